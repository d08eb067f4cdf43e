/*
 * Walks MatchPhaseDriver through the phases before kick-off. Next hands out a step once, then
 * returns NONE until the matching callback (InfoClosed, TrainingEnded or DeckBuilt) reports that
 * the phase has ended. A career match goes through training and the deck picker, a single match
 * through an intro instead.
 */
using Velmora.Tests.match;
using Step = Velmora.MatchPhaseDriver.Step;

namespace Velmora.Tests.match_screen.screen;

public class MatchPhaseDriverTests
{
    /// <summary>
    /// Rebuilds the fixture's day with exactly one owned card, so the deck's content can be checked
    /// by name.
    /// </summary>
    private static (MatchPhaseDriver Driver, TheMatch Match) Fresh(bool singleMatch)
    {
        var f = new MatchFixture(singleMatch: singleMatch);
        var day = new MatchDay
        {
            Config = f.Day.Config, Likelyhoods = f.Day.Likelyhoods, Fixtures = f.Day.Fixtures, Clubs = f.Day.Clubs,
            SingleMatch = singleMatch, Replays = f.Day.Replays, OwnedCards = new[] { "HUG_THE_CAPTAIN" },
        };
        var match = new TheMatch(day);
        return (new MatchPhaseDriver(match), match);
    }

    [Fact]
    public void ACareerMatch_WalksEveryPhaseOnce_EachAfterThePreviousEnded()
    {
        var (driver, match) = Fresh(false);
        // Passing false holds the driver without using up a step: set-up still comes on the next
        // call.
        Assert.Equal(Step.NONE, driver.Next(false));
        Assert.Equal(Step.SET_UP, driver.Next(true));
        Assert.Equal(Step.SHOW_INFO, driver.Next(true));
        Assert.Equal(Step.NONE, driver.Next(true));
        driver.InfoClosed();
        Assert.Equal(Step.OPEN_TRAINING, driver.Next(true));
        Assert.Equal(Step.NONE, driver.Next(true));
        driver.TrainingEnded();
        Assert.Equal(Step.OPEN_DECK_PICKER, driver.Next(true));
        Assert.Equal(Step.NONE, driver.Next(true));
        driver.DeckBuilt(new[] { "HUG_THE_CAPTAIN" });
        Assert.Equal(Step.KICK_OFF, driver.Next(true));
        Assert.Equal(TheMatch.MatchPhase.FIRST_HALF, match.Phase);
        Assert.Single(match.RS.CalcesterGameDeck);
        Assert.Equal(Step.NONE, driver.Next(true));
    }

    [Fact]
    public void ASingleMatch_SkipsTheTraining_AndPlaysEveryOwnedCardAfterItsIntro()
    {
        var (driver, match) = Fresh(true);
        driver.Next(true);
        Assert.Equal(Step.SHOW_INFO, driver.Next(true));
        driver.InfoClosed();
        Assert.Equal(Step.SHOW_SINGLE_MATCH_INTRO, driver.Next(true));
        Assert.Equal(Step.NONE, driver.Next(true));
        // Null stands for no choice made, and the deck becomes all owned cards. The repeated call
        // must neither add the card twice nor upset the phase.
        driver.DeckBuilt(null);
        driver.DeckBuilt(null);
        Assert.Equal(Step.KICK_OFF, driver.Next(true));
        Assert.Equal(new[] { "HUG_THE_CAPTAIN" }, match.RS.CalcesterGameDeck.Select(c => c.Type));
    }
}
