/*
 * Checks MatchReveal, which hands out a turn's queued events one at a time and then says what
 * comes next. The caller takes each event with NextEvent, reports it through Shown, which is when
 * its effects on phase and boredom happen, and calls EndTurn once the queue is empty. EndTurn
 * answers with the buttons, perhaps with a chant, or with the half-time report, after which
 * StartSecondHalf must be called to go on.
 */
namespace Velmora.Tests.match;

public class MatchRevealTests
{
    [Fact]
    public void Events_ComeInOrder_TheLastStaysVisible_AndOnesAddedMeanwhileFollow()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        ManoeuvreEventBuilder.Control(MatchEventBuilder.Direction.STAY, false, f.RS);
        ManoeuvreEventBuilder.Control(MatchEventBuilder.Direction.STAY, false, f.RS);
        var reveal = new MatchReveal(f.Match);

        var first = reveal.NextEvent()!;
        var second = reveal.NextEvent()!;
        Assert.False(first.WillRemainVisible);
        Assert.True(second.WillRemainVisible);
        // Added after the queue had run dry, yet the same reveal picks it up; null means nothing
        // for now, not that the turn is over.
        ManoeuvreEventBuilder.Control(MatchEventBuilder.Direction.STAY, false, f.RS);
        Assert.NotNull(reveal.NextEvent());
        Assert.Null(reveal.NextEvent());

        var end = reveal.EndTurn();
        Assert.Equal(MatchReveal.Next.BUTTONS, end.Next);
        // Ending the turn discards its events, so asking again gives null instead of repeating
        // them.
        Assert.Null(f.RS.ATeamsAction);
        Assert.Null(reveal.NextEvent());
    }

    [Theory]
    [InlineData(MatchEvent.HowExcitingKind.BORING, "KICKOFF", 0.2f)]
    [InlineData(MatchEvent.HowExcitingKind.BORING, "GOAL_HERO", 0f)]
    [InlineData(MatchEvent.HowExcitingKind.SO_SO, "KICKOFF", 0.05f)]
    public void ACommentaryLineCountsTowardsBoredom_AMessageDoesNot(MatchEvent.HowExcitingKind howExciting, string key, float boredom)
    {
        var f = new MatchFixture();
        f.RS.BoredomLevel = 0;
        var me = MatchEventBuilder.Make(f.RS, key, howExciting);
        // The type's BreaksUpAction flag separates the two cases: a kick-off adds 0.2 when boring
        // and 0.05 when so-so, while a goal adds nothing even if rated boring.
        Assert.Equal(key == "GOAL_HERO", me.Type.BreaksUpAction);
        new MatchReveal(f.Match).Shown(me);
        Assert.Equal(boredom, f.RS.BoredomLevel, 3);
    }

    [Fact]
    public void TheWhistleMovesThePhaseWhenShown_TheReportIsMadeOnce_AndTheSecondHalfWaitsForThePanel()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_NORTH, true);
        f.RS.playMinuteFirstHalf = 47;
        MatchHalfTimeEvents.FirstSecondHalfEvents(f.Match);
        var reveal = new MatchReveal(f.Match);

        var whistle = reveal.NextEvent()!;
        Assert.Equal(TheMatch.MatchPhase.FIRST_HALF, f.Match.Phase);
        reveal.Shown(whistle);
        Assert.Equal(TheMatch.MatchPhase.HALF_TIME, f.Match.Phase);
        var end = reveal.EndTurn();
        Assert.Equal(MatchReveal.Next.HALF_TIME, end.Next);
        Assert.False(end.Report!.FullTime);
        // A second EndTurn returns the same report object and does not add another to the list.
        Assert.Same(end.Report, reveal.EndTurn().Report);
        Assert.Single(reveal.Reports);
        Assert.Equal(TheMatch.MatchPhase.HALF_TIME, f.Match.Phase);

        reveal.StartSecondHalf();
        Assert.Equal(TheMatch.MatchPhase.SECOND_HALF, f.Match.Phase);
        Assert.Equal("START_SECOND_HALF", reveal.NextEvent()!.Type.Name);
    }

    [Fact]
    public void BoredStands_StartAChant_WhenTheButtonsComeBack()
    {
        var f = new MatchFixture();
        f.RS.ResetAteamsAction();
        // High enough to set off a chant, which uses the boredom up and puts it back to 0.
        f.RS.BoredomLevel = 1.5f;
        var end = new MatchReveal(f.Match).EndTurn();
        Assert.Equal(MatchReveal.Next.BUTTONS, end.Next);
        Assert.NotNull(end.Chant);
        Assert.Equal(0, f.RS.BoredomLevel);
    }
}
