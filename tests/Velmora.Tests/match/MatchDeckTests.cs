/*
 * Checks how a deck is held to MatchDeck.Limit on four routes: the automatic pick, a season match
 * given no pick, a list chosen by hand and a whole simulated match. The routes differ in what they
 * do with a surplus: the automatic ones cut it to five, while BuildDeck throws on a longer list.
 * Card names are resolved through shared registries, which building a MatchFixture reloads.
 */
namespace Velmora.Tests.match;

public class MatchDeckTests
{
    private static readonly string[] SevenOwned =
    {
        "THROW_THE_WATER_BOTTLE", "BRIBE_THE_BALLBOY", "HIGH_PRESS", "SHOUT_AT_THE_REFEREE", "HUG_THE_CAPTAIN", "LONG_BALLS", "BREATHING_EXERCISE",
    };

    [Fact]
    public void APlayersPick_TakesFiveOfSeven_TheSurestFirst_ThenTheOnesThatChangeMost()
    {
        // Built only for its side effects: it reloads the shipped cards that the names below are
        // looked up in.
        _ = new MatchFixture();

        // The unknown name must be dropped and the repeated one counted once; neither may use up
        // one of the five places.
        var deck = MatchDeck.AsAPlayerWould(SevenOwned.Append("NO_SUCH_CARD").Append("HUG_THE_CAPTAIN"));

        // Difficulty 0: hug and long balls (two effects each) in owned order; difficulty 1: shout and
        // breathing (three each), shout owned first; then bribe, the first of difficulty 2 with three.
        Assert.Equal(new[] { "HUG_THE_CAPTAIN", "LONG_BALLS", "SHOUT_AT_THE_REFEREE", "BREATHING_EXERCISE", "BRIBE_THE_BALLBOY" }, deck);
    }

    [Fact]
    public void ASeasonMatchWithoutAPick_TakesFiveOfTheOwnedCards_NotAllOfThem()
    {
        var f = new MatchFixture(ownedCards: SevenOwned);

        Assert.Equal(7, f.RS.CalcesterFullDeck.Count);
        Assert.Equal(MatchDeck.Limit, f.RS.CalcesterGameDeck.Count);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ThePickersDeck_OfMoreThanFive_IsRefused(int picked, bool taken)
    {
        // The fixture has already built its own deck, so a second match on the same day is walked
        // up to the deck step.
        var f = new MatchFixture(ownedCards: SevenOwned);
        var match = new TheMatch(f.Day);
        match.SetupMatch();
        match.EndMatchInformation();
        match.EndTraining();

        var pick = SevenOwned.Take(picked).ToList();
        if (taken)
        {
            match.BuildDeck(pick);
            Assert.Equal(pick, match.RS.CalcesterGameDeck.Select(c => c.Type));
        }
        else
            Assert.Throws<ArgumentException>(() => match.BuildDeck(pick));
    }

    [Fact]
    public void TheHeadlessCareer_PlaysNoMoreThanFiveCardsInAMatch()
    {
        _ = new MatchFixture();
        var owned = CardType.CardTypes.Values.Where(c => c.Category != CardType.CardCategory.TRAINING).Select(c => c.Type).ToList();
        Assert.True(owned.Count > MatchDeck.Limit);
        var content = MatchSimulation.LoadContent(MatchContent.DefaultRoot);
        QF.TT.SeedRandom(3);
        var day = MatchSimulation.DayFor(0, content, owned, new QF.Memory(0.01f), true);

        var played = MatchSimulation.Play(day, MatchSimulation.ButtonPolicy.SENSIBLE, playCards: true);

        // The lower bound of 1 matters: a run that played no cards would otherwise pass.
        Assert.InRange(played.CardsPlayed, 1, MatchDeck.Limit);
    }
}
