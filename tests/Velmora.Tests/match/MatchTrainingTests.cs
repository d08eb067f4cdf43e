/*
 * Checks the training step that stands between the match information and the deck. AtTraining
 * brings a match to that point, and the tests then apply a training, end the phase and read the
 * club's state and the phase reached. The last test goes through the headless driver instead and
 * looks at which training it reports.
 */
using QF;

namespace Velmora.Tests.match;

/// <summary>The week's training: offered before the deck, applied once to the player's club, skipped by a single match.</summary>
public class MatchTrainingTests
{
    /// <summary>
    /// Both calls are needed in this order: the match is set up first, and closing its information
    /// moves the phase on. A career match then stands at TRAINING, a single match already at
    /// DECK_BUILDING.
    /// </summary>
    private static TheMatch AtTraining(bool singleMatch = false)
    {
        var f = new MatchFixture(singleMatch: singleMatch);
        var match = new TheMatch(f.Day);
        match.SetupMatch();
        match.EndMatchInformation();
        return match;
    }

    [Fact]
    public void Training_AddsTheKindsEffectsToThePlayersClubOnce()
    {
        var match = AtTraining();
        var kind = CardType.Lookup("TRAINING_STAMINA");
        // Applying the training changes this state in place, so the comparison needs a copy taken
        // before.
        var before = match.RS.CalcLocalMatchState.Clone();
        var opponent = match.RS.OppLocalMatchState.AthleticCondition;

        Assert.True(match.ApplyTraining(kind.Type));
        // A second training is refused even when it is another kind, and Applied keeps the first.
        Assert.False(match.ApplyTraining("TRAINING_TACTICS"));

        // With a delta of zero the next check would pass without any training applied.
        Assert.NotEqual(0, (int)kind.AthleticConditionDelta);
        Assert.Equal(before.AthleticCondition + (int)kind.AthleticConditionDelta, match.RS.CalcLocalMatchState.AthleticCondition);
        Assert.Equal(opponent, match.RS.OppLocalMatchState.AthleticCondition);
        Assert.Same(kind, match.Training.Applied);
    }

    [Theory]
    [InlineData(true, TheMatch.MatchPhase.DECK_BUILDING)]
    [InlineData(false, TheMatch.MatchPhase.TRAINING)]
    public void SingleMatch_HasNoTrainingPhase(bool singleMatch, TheMatch.MatchPhase phase)
    {
        var match = AtTraining(singleMatch);

        Assert.Equal(phase, match.Phase);
        Assert.Equal(!singleMatch, match.ApplyTraining("TRAINING_STAMINA"));
        // For the single match this is called outside the training phase and must leave the phase
        // at DECK_BUILDING.
        match.EndTraining();
        Assert.Equal(TheMatch.MatchPhase.DECK_BUILDING, match.Phase);
        // Once the phase is over the answer is false for both sorts of match, also for a career
        // match that has used its training.
        Assert.False(match.ApplyTraining("TRAINING_TACTICS"));
    }

    /// <summary>
    /// The first name is in no sheet; the second is a real card of another category. Both must
    /// throw, not return false, and leave nothing applied.
    /// </summary>
    [Theory]
    [InlineData("NO_SUCH_TRAINING")]
    [InlineData("HUG_THE_CAPTAIN")]
    public void ANameThatIsNoTrainingKind_FailsNamingIt(string name)
    {
        var match = AtTraining();

        var e = Assert.ThrowsAny<Exception>(() => match.ApplyTraining(name));
        Assert.Contains(name, e.Message);
        Assert.Null(match.Training.Applied);
    }

    [Fact]
    public void Offer_HoldsEveryTrainingKindOfTheSheet()
    {
        // No match is built here, so the card types must be loaded before the offer is read.
        MatchFixture.LoadContent();
        var offer = MatchTraining.Offer().Select(k => k.Type).Order().ToList();

        // Both sides are sorted, so only the kinds count and not their order. The check after it
        // keeps two empty lists from passing.
        Assert.Equal(CardType.GetAllCardsOfCategory(CardType.CardCategory.TRAINING).Select(k => k.Type).Order(), offer);
        Assert.NotEmpty(offer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeadlessDriver_TrainsBeforeACareerMatchOnly(bool singleMatch)
    {
        TT.SeedRandom(5);
        var content = MatchSimulation.LoadContent(MatchContent.DefaultRoot);
        var single = MatchSimulation.DayFor(0, content, new List<string>(), new Memory(0.01f), true);
        // The day is built anew from the parts of a generated one, so that only the week and the
        // single match flag are set by the test.
        var day = new MatchDay
        {
            Config = single.Config, Likelyhoods = single.Likelyhoods, Production = single.Production, Week = 3,
            Fixtures = single.Fixtures, Clubs = single.Clubs, ScoredAtFirstMatch = true, SingleMatch = singleMatch,
            Replays = single.Replays,
        };

        var played = MatchSimulation.Play(day, MatchSimulation.ButtonPolicy.CAUTIOUS, false);

        if (singleMatch)
            Assert.Equal("", played.Trained);
        else
            Assert.Equal(CardType.CardCategory.TRAINING, CardType.Lookup(played.Trained).Category);
    }
}
