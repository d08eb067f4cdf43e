/*
 * Checks how a half ends: when the whistle event is made, what must come before it, and what
 * changes only once it is shown. FirstSecondHalfEvents compares the current half's clock with its
 * length and queues END_FIRST_HALF or END_GAME. The phase moves later, when the event's display
 * callback runs, either called directly or through Presenter.Present. Between those two moments
 * the match takes no cards and no turns.
 */
namespace Velmora.Tests.match;

public class MatchHalfTimeEventsTests
{
    /// <summary>
    /// Gives a match that is ready for the whistle: minute 47 is past the 45-minute length, and the
    /// ball is outside the goal zone, where an attack would hold the whistle back.
    /// </summary>
    private static MatchFixture TimeUp(TheMatchRunningState.SetPiecePending pending = TheMatchRunningState.SetPiecePending.NONE)
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_NORTH, true);
        f.RS.playMinuteFirstHalf = 47;
        f.RS.SetPending = pending;
        return f;
    }

    [Theory]
    [InlineData(TheMatchRunningState.SetPiecePending.CORNER)]
    [InlineData(TheMatchRunningState.SetPiecePending.FREE_KICK)]
    public void SetPieceNotTakenAtTheWhistle_IsGone(TheMatchRunningState.SetPiecePending pending)
    {
        var f = TimeUp(pending);
        MatchHalfTimeEvents.FirstSecondHalfEvents(f.Match);
        Assert.Equal(new[] { "END_FIRST_HALF" }, f.Keys());
        Assert.Equal(TheMatchRunningState.SetPiecePending.NONE, f.RS.SetPending);
    }

    [Fact]
    public void Whistle_GoesToTheSideThatDidNotKickOff_AndEndsTheHalfWhenShown()
    {
        var f = TimeUp();
        MatchHalfTimeEvents.FirstSecondHalfEvents(f.Match);
        var end = f.RS.ATeamsAction!.MatchEvents.Single();
        // The fixture lets the player's club kick off, so the whistle hands possession to the
        // visitors for the second half.
        Assert.False(end.ConcerningCalc);
        Assert.False(f.RS.CalcHasPossession);
        Assert.Equal(("REFEREE_WHISTLE_TWO", 2), (end.GetRefereeWhistle(), end.WhistleTimes));
        Assert.Equal(TheMatch.MatchPhase.FIRST_HALF, f.Match.Phase);
        // Making the event leaves the phase alone; running its callback, as a display would, is
        // what moves it to half-time.
        end.CallbackOnDisplay!();
        Assert.Equal(TheMatch.MatchPhase.HALF_TIME, f.Match.Phase);
    }

    /// <summary>
    /// The comparison is strict: with a length of 45, minute 45 plays on and minute 46 ends the
    /// half.
    /// </summary>
    [Theory]
    [InlineData(45, false)]
    [InlineData(46, true)]
    public void Half_EndsOnceItsMinuteExceedsItsLength(int minute, bool ends)
    {
        var f = TimeUp();
        f.RS.playMinuteFirstHalf = minute;
        MatchHalfTimeEvents.FirstSecondHalfEvents(f.Match);
        Assert.Equal(ends, f.Keys().Contains("END_FIRST_HALF"));
    }

    [Fact]
    public void AttackInTheArea_HoldsTheWhistle()
    {
        var f = TimeUp();
        // Moves the ball to the goal zone the home side attacks in the first half, so the same
        // late minute no longer ends it.
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        MatchHalfTimeEvents.FirstSecondHalfEvents(f.Match);
        Assert.Empty(f.Keys());
    }

    [Fact]
    public void AMissedShotAtTheEnd_HasItsGoalKickBeforeTheWhistle()
    {
        var f = TimeUp();
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        MatchFixture.Dice(0.0);
        // A draw of 0 makes the shot miss. Initiative queues the miss and the goal kick, then
        // checks the time itself, so the whistle comes last without a separate call.
        f.Match.Initiative(TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, false);
        var keys = f.Keys();
        Assert.Equal("END_FIRST_HALF", keys[^1]);
        Assert.True(keys.IndexOf("GOALKEEPER_KICK") is > 0 and var kick && kick < keys.Count - 1, string.Join(",", keys));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnceTheWhistleIsMade_NoCardIsTakenAndNoTurnPlayed_UntilTheNextHalfKicksOff(bool secondHalf)
    {
        var f = TimeUp();
        if (secondHalf)
        {
            // Each half has its own clock, so the period and the second-half minute must both be
            // set for END_GAME to be chosen.
            f.RS.CurrentPeriod = TheMatchRunningState.Period.SECOND_HALF;
            f.RS.playMinuteSecondHalf = 47;
        }
        var card = CardType.Lookup("HUG_THE_CAPTAIN");
        MatchHalfTimeEvents.FirstSecondHalfEvents(f.Match);

        // The whistle is queued but not yet shown. Cards and turns are refused already, and
        // neither refusal may leave a trace in the pending moves, the played cards or the queue.
        Assert.False(f.Match.PlayCard(card));
        Assert.False(f.Match.ATeamAction(false));
        Assert.Empty(f.RS.CoachPendingMoves);
        Assert.Empty(f.RS.CardsPlayedInThisSession);
        Assert.Equal(new[] { secondHalf ? "END_GAME" : "END_FIRST_HALF" }, f.Keys());

        if (secondHalf)
            return;
        // Presenting shows the whistle and carries the match through half-time into the second
        // half, where cards are accepted again.
        f.Presenter.Present();
        Assert.Equal(TheMatch.MatchPhase.SECOND_HALF, f.Match.Phase);
        Assert.True(f.Match.PlayCard(card));
    }

    [Fact]
    public void CoachMoveStillWaiting_TakesEffectBeforeTheWhistle()
    {
        var f = TimeUp();
        var card = CardType.Lookup("HUG_THE_CAPTAIN");
        // Ordered at minute 46 but not yet fired; the end of the half must fire it first, so its
        // event stands ahead of the whistle.
        f.RS.CoachPendingMoves.Add(new TriggerableCoachMove { Card = card, GaveOrderAtMinute = 46 });
        MatchHalfTimeEvents.FirstSecondHalfEvents(f.Match);
        Assert.Equal(new[] { "HUG_THE_CAPTAIN", "END_FIRST_HALF" }, f.Keys());
        Assert.Empty(f.RS.CoachPendingMoves);
        Assert.True(f.RS.ATeamsAction!.MatchEvents[0].CardSuccessfull);
    }

    [Fact]
    public void SecondHalf_HasItsOwnAddedTime_AndResetsTheMalusWhenShown()
    {
        var f = TimeUp();
        // The clock at 50 has passed a half stretched to 49. The report gives 49, the half's
        // length, not the clock's 50, and the second half starts again from a length of 45.
        f.RS.TotalHalfDurationPlusExtra = 49;
        f.RS.playMinuteFirstHalf = 50;
        f.RS.CalcConfig.Focus.BonusMalusForThisMatch = -0.4f;
        MatchHalfTimeEvents.FirstSecondHalfEvents(f.Match);
        f.Presenter.Present();

        Assert.Equal(TheMatch.MatchPhase.SECOND_HALF, f.Match.Phase);
        Assert.Equal(TheMatchRunningState.Period.SECOND_HALF, f.RS.CurrentPeriod);
        Assert.Equal(45f, f.RS.TotalHalfDurationPlusExtra, 3);
        Assert.Equal(0, f.RS.CalcConfig.Focus.BonusMalusForThisMatch);
        var report = Assert.Single(f.Presenter.Reports);
        Assert.False(report.FullTime);
        Assert.Equal(49, report.Minute);
    }

    [Fact]
    public void AddedTime_PassesAtAFifthPastMinute45OfTheFirstHalfAndAThirdInTheSecond()
    {
        var f = new MatchFixture();
        f.RS.playMinuteFirstHalf = 46;
        f.RS.TotalHalfDurationPlusExtra = 45;
        // The first argument moves the clock and the second lengthens the half, both slowed in
        // added time. At a fifth, 1.5 adds 0.3 (46 to 46.3) and 1 adds 0.2 (45 to 45.2).
        f.RS.AddPlayMinutes(1.5f, 1);
        Assert.Equal(46.3f, f.RS.playMinuteFirstHalf, 3);
        Assert.Equal(45.2f, f.RS.TotalHalfDurationPlusExtra, 3);

        // The period is set by hand, so the length stays at 45.2. At a third, 1.5 adds 0.5 to
        // each: 46 becomes 46.5 and 45.2 becomes 45.7.
        f.RS.CurrentPeriod = TheMatchRunningState.Period.SECOND_HALF;
        f.RS.playMinuteSecondHalf = 46;
        f.RS.AddPlayMinutes(1.5f, 1.5f);
        Assert.Equal(46.5f, f.RS.playMinuteSecondHalf, 3);
        Assert.Equal(45.7f, f.RS.TotalHalfDurationPlusExtra, 3);
    }
}
