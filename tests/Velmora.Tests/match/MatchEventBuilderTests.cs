/*
 * Drives the event builders from a placed ball and checks the events they queue in
 * RS.ATeamsAction, together with the match state those events change. Most tests follow one path:
 * build a fixture, use Place to set zone and possession and clear earlier events, fix the dice if
 * a draw matters, call one builder, then read the queue. The order counts, because Place empties
 * the queue and Dice replaces the shared random source that the fixture has just seeded.
 */
namespace Velmora.Tests.match;

public class MatchEventBuilderTests
{
    [Fact]
    public void Goal_IsTheGoalThenTheOtherSidesKickOff()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        InitiativeEventBuilder.AGoal("GOAL_HERO", EmulatorConfiguration.ActionGroup.GOAL_SOLO, f.RS);

        // Each event carries its own score, so the goal already shows 1-0 for the home club. The
        // kick-off that follows belongs to the side that conceded, hence the visitors' name in its
        // text.
        var events = f.RS.ATeamsAction!.MatchEvents;
        Assert.Equal(new[] { "GOAL_HERO", "KICKOFF" }, f.Keys());
        Assert.Equal((1, 0), (events[0].HomeScore, events[0].VisitorsScore));
        Assert.True(events[0].ConcerningCalc);
        Assert.Equal(MatchEvent.SupportersState.CELEBRATE, events[0].BallOwnerStandState);
        Assert.True(events[0].DoPowerFlashes && events[0].EmulatorSuccessfull);
        Assert.Contains("Calchester", events[0].GetContent());
        Assert.False(events[1].ConcerningCalc);
        Assert.Equal(PitchState.FieldZone.MIDFIELD_MIDFIELD, events[1].Position);
        Assert.Equal(("REFEREE_WHISTLE_SHORT", 1), (events[1].GetRefereeWhistle(), events[1].WhistleTimes));
        Assert.Contains("Barcina", events[1].GetContent());
        Assert.Equal(TheMatchRunningState.WinState.CALC_ADVANTAGE, f.RS.CurrentWinState);
    }

    [Fact]
    public void ApplyingAnEvent_StampsTheMinuteBeforeItsTimePassesAndMovesTheWavesByTheSameTime()
    {
        var config = MatchFixture.QuietConfig();
        // Both ends of the range are 2, so the factor is exactly 2 whatever is drawn.
        // GAINED_CONTROL lasts 1.5 minutes, which moves the clock by 3, from 10 to 13, while the
        // event keeps the 10 at which it began.
        config.EventDurationFactorizer = new(2, 2);
        var f = new MatchFixture(config: config);
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        f.RS.playMinuteFirstHalf = 10;
        float clockBefore = f.RS.CalcConfig.Pressure.TeamTime;
        var me = MatchEventBuilder.Make(f.RS, "GAINED_CONTROL", MatchEvent.HowExcitingKind.SO_SO);

        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(me, f.RS);

        Assert.Equal(10, me.HappenedAtMinute);
        Assert.Equal(10 + 1.5f * 2, f.RS.playMinuteFirstHalf, 3);
        // The wave's own clock runs at its rate, give or take a twentieth, for the 3 minutes.
        Assert.InRange(f.RS.CalcConfig.Pressure.TeamTime - clockBefore, 3 * 0.95f, 3 * 1.05f);
        Assert.NotNull(me.content);
        Assert.Same(me, f.RS.ATeamsAction!.MatchEvents[^1]);
    }

    [Theory]
    [InlineData(false, "FailureDescriptions")]
    [InlineData(true, "SuccessDescriptions")]
    public void PlayedCard_IsTestedBeforeItsCommentaryIsChosen(bool succeeds, string texts)
    {
        var f = new MatchFixture();
        var card = CardType.Lookup("HUG_THE_CAPTAIN");
        // A different card is needed to fail, since the dice are the same in both cases and the
        // easy card passes even on a roll of 0.
        if (!succeeds)
            card = CardType.Lookup("FORMATION_433");
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        // Difficulty 2 fails against a roll of 0; difficulty 0 always succeeds.
        MatchFixture.Dice(0.0);
        var move = new TriggerableCoachMove { Card = card };
        f.RS.CoachPendingMoves.Add(move);
        f.Match.FireCoachMove(move);

        var me = f.RS.ATeamsAction!.MatchEvents[^1];
        var source = texts == "SuccessDescriptions" ? card.SuccessDescriptions : card.FailureDescriptions;
        // The main line is the part of the English text before the "(C)" marker, with the team
        // placeholder filled in. The card text must contain that marker, or the slice throws.
        string expectedMain = source["EN"][..source["EN"].IndexOf("(C)", StringComparison.Ordinal)].Trim().Replace("BALL_CONTROLLER_TEAM", "Calchester");
        Assert.Equal(succeeds, me.CardSuccessfull);
        Assert.Equal(expectedMain, me.GetContent());
        Assert.Equal(succeeds ? 1 : 0, f.RS.CurrentMatch.NumberOfCalcCardsPlayedSuccess);
        Assert.Equal(succeeds ? 0 : 1, f.RS.CurrentMatch.NumberOfCalcCardsPlayedFailure);
        Assert.Equal(succeeds ? 1 : 0, f.RS.CalcLocalMatchState.Karma);
        // The move leaves the pending list whether the card succeeded or failed.
        Assert.Empty(f.RS.CoachPendingMoves);
    }

    [Fact]
    public void SuccessfulFormation_BecomesTheLastAdoptedOne()
    {
        var f = new MatchFixture();
        f.RS.CalcLocalMatchState.Attack = QF.TT.FinNum.Three;
        var card = CardType.Lookup("FORMATION_442");
        // A roll close to 1 lets the card through, where a roll of 0 would fail a hard one. Only a
        // success may replace the last adopted formation, and only for the side that played it.
        MatchFixture.Dice(0.99);
        f.Match.FireCoachMove(new TriggerableCoachMove { Card = card });
        Assert.Same(card, f.RS.LastAdoptedFormationCalc);
        Assert.Null(f.RS.LastAdoptedFormationOpp);
    }

    /// <summary>
    /// The ball's zone decides which end the corner is at, and the draw decides the side: 0.99
    /// gives east, 0.0 west. CornerIsRight is as seen from the goal looking out over the pitch, so
    /// north-west and south-east are both right.
    /// </summary>
    [Theory]
    [InlineData(PitchState.FieldZone.NORTH_CENTRE, 0.99, PitchState.FieldZone.NORTH_EAST, false)]
    [InlineData(PitchState.FieldZone.NORTH_CENTRE, 0.0, PitchState.FieldZone.NORTH_WEST, true)]
    [InlineData(PitchState.FieldZone.MIDFIELD_SOUTH, 0.99, PitchState.FieldZone.SOUTH_EAST, true)]
    [InlineData(PitchState.FieldZone.MIDFIELD_SOUTH, 0.0, PitchState.FieldZone.SOUTH_WEST, false)]
    public void Corner_IsTakenFromACornerZoneThenPlayedIntoTheZoneOfTheAttack(PitchState.FieldZone from, double u, PitchState.FieldZone corner, bool right)
    {
        var f = new MatchFixture();
        f.Place(from, true);
        MatchFixture.Dice(u);
        InitiativeEventBuilder.Corner(f.RS);
        var events = f.RS.ATeamsAction!.MatchEvents;
        Assert.Equal(new[] { "CORNER", "CORNER_IN_AREA" }, f.Keys());
        Assert.Equal(corner, events[0].Position);
        // The second event returns to the zone the attack came from, and the set piece stays
        // pending after both.
        Assert.Equal(from, events[1].Position);
        Assert.Equal(right, f.RS.CornerIsRight);
        Assert.Equal(TheMatchRunningState.SetPiecePending.CORNER, f.RS.SetPending);
    }

    /// <summary>
    /// Zones are turned round for the side attacking south. Visitors staying in SOUTH_CENTRE get
    /// the NORTH_CENTRE key, and their advance from midfield, which heads south, is keyed
    /// MIDFIELD_NORTH. Going backwards uses a key without a zone.
    /// </summary>
    [Theory]
    [InlineData(true, PitchState.FieldZone.SOUTH_CENTRE, MatchEventBuilder.Direction.STAY, "SOUTH_CENTRE_C")]
    [InlineData(false, PitchState.FieldZone.SOUTH_CENTRE, MatchEventBuilder.Direction.STAY, "NORTH_CENTRE_C")]
    [InlineData(false, PitchState.FieldZone.MIDFIELD_MIDFIELD, MatchEventBuilder.Direction.ADVANCE, "MIDFIELD_NORTH_R")]
    [InlineData(true, PitchState.FieldZone.MIDFIELD_MIDFIELD, MatchEventBuilder.Direction.BACKWARDS, "CONTROL_BACKWARDS")]
    public void ZoneKeys_AreSeenFromASideAttackingNorth(bool calcHasBall, PitchState.FieldZone zone, MatchEventBuilder.Direction direction, string key)
    {
        // At home in the first half the player's club attacks north, the visitors south.
        var f = new MatchFixture();
        f.Place(zone, calcHasBall);
        ManoeuvreEventBuilder.Control(direction, false, f.RS);
        Assert.Equal(new[] { key }, f.Keys());
    }

    [Fact]
    public void MissedShot_IsKeyedByItsOwnOutcome_NotByThePreviousReplay()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        MatchFixture.Dice(0.0);
        // This first miss leaves NO_GOAL_OUT_WIDE behind as the latest replay result. Place clears
        // the events but not that result, so the offside that follows would take the wrong key if
        // it read the old value.
        InitiativeEventBuilder.AMissedGoal("NO_GOAL", EmulatorConfiguration.ActionGroup.GOAL_SOLO, f.RS);
        Assert.Equal(EmulatorManager.EmulatorResult.NO_GOAL_OUT_WIDE, f.RS.Replay.LatestResult);
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);

        InitiativeEventBuilder.AMissedGoal("OFFSIDE", EmulatorConfiguration.ActionGroup.GOAL_OFFSIDE, f.RS);

        var miss = f.RS.ATeamsAction!.MatchEvents[0];
        Assert.Equal("OFFSIDE", miss.Type.Name);
        Assert.True(miss.EmulatorSuccessfull);
        Assert.Contains("GOALKEEPER_KICK", f.Keys());
    }

    [Fact]
    public void UnknownKey_FailsBeforeAnythingIsApplied()
    {
        var f = new MatchFixture();
        // Read before the failing call, to show that the lookup throws before the clock has moved.
        float minute = f.RS.playMinuteFirstHalf;
        var e = Assert.Throws<KeyNotFoundException>(() => MatchEventBuilder.Make(f.RS, "NO_SUCH_THING", MatchEvent.HowExcitingKind.SO_SO));
        Assert.Equal("MatchEventType Get: No such event NO_SUCH_THING", e.Message);
        Assert.Equal(minute, f.RS.playMinuteFirstHalf);
    }
}
