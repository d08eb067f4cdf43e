/*
 * Drives single turns and calls of the match engine and checks the state they leave. MatchFixture
 * supplies a match past its kick-off, with the running state as RS; a test places the ball, sets
 * pending pieces, dice or a forced outcome, and then makes one call. The order matters, since the
 * placed zone, the direction of play and the pending set piece together decide whether a press
 * becomes a shot or a manoeuvre.
 */
namespace Velmora.Tests.match;

public class TheMatchTests
{
    [Fact]
    public void RightButtonWhileRiskIsBlocked_PlaysNoTurn()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        // All three waves are lowered together, which is what blocks the risky choice here.
        f.RS.CalcConfig.Pressure.BonusMalusForThisMatch = -0.5f;
        f.RS.CalcConfig.Focus.BonusMalusForThisMatch = -0.5f;
        f.RS.CalcConfig.Surprise.BonusMalusForThisMatch = -0.5f;
        float condition = f.RS.CalcLocalMatchState.AthleticCondition;

        Assert.False(f.Match.ATeamAction(true));
        // No action and an unchanged condition show that the refusal comes before the press costs
        // anything. The left button is still accepted afterwards and adds its 0.1.
        Assert.Null(f.RS.ATeamsAction);
        Assert.Equal(condition, f.RS.CalcLocalMatchState.AthleticCondition);
        Assert.True(f.Match.ATeamAction(false));
        Assert.Equal(condition + 0.1f, f.RS.CalcLocalMatchState.AthleticCondition, 4);
    }

    [Theory]
    [InlineData(false, TheMatch.TypeOfAttack.TEAM, TheMatch.TypeOfManoeuvre.CONTROL, TheMatch.TypeOfDefence.MARK)]
    [InlineData(true, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.TACKLE)]
    public void TheRightButton_GoesAlone_Risks_OrTackles(bool right, TheMatch.TypeOfAttack attack, TheMatch.TypeOfManoeuvre manoeuvre, TheMatch.TypeOfDefence defence)
    {
        Assert.Equal((attack, manoeuvre, defence), (TheMatch.AttackOf(right), TheMatch.ManoeuvreOf(right), TheMatch.DefenceOf(right)));
    }

    /// <summary>
    /// MIDFIELD_NORTH is no shooting zone by itself; the pending free kick makes this turn a shot.
    /// The button then picks the animation, by the team or by one player.
    /// </summary>
    [Theory]
    [InlineData(false, EmulatorConfiguration.ActionGroup.FREE_KICK_TEAM_GOALSHOT)]
    [InlineData(true, EmulatorConfiguration.ActionGroup.FREE_KICK_GOALSHOT)]
    public void AFreeKickShot_IsTakenTheWayThePressedButtonSays(bool right, EmulatorConfiguration.ActionGroup group)
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_NORTH, true);
        f.RS.SetPending = TheMatchRunningState.SetPiecePending.FREE_KICK;
        // The forced outcome makes sure that a NO_GOAL event exists to read the animation from.
        f.Match.InitiativeOutcomeForcedForDebug = InitiativeHandler.InitiativeOutcome.NO_GOAL;
        Assert.True(f.Match.ATeamAction(right));
        Assert.Equal(group, f.RS.ATeamsAction!.MatchEvents.First(e => e.Type.Name == "NO_GOAL").EmulatorAnimation);
    }

    /// <summary>
    /// Left adds 0.1 up to 3 and right takes 0.05 down to 0: 2.95 + 0.1 stops at 3.0, and 0.02 -
    /// 0.05 stops at 0. A value already outside, such as 4.0 or -1.0, is left as it is and not
    /// pulled back to the limit.
    /// </summary>
    [Theory]
    [InlineData(2.0f, false, 2.1f)]
    [InlineData(2.95f, false, 3.0f)]
    [InlineData(3.0f, false, 3.0f)]
    [InlineData(4.0f, false, 4.0f)]
    [InlineData(0.02f, true, 0.0f)]
    [InlineData(0.0f, true, 0.0f)]
    [InlineData(-1.0f, true, -1.0f)]
    [InlineData(1.0f, true, 0.95f)]
    public void APress_MovesTheConditionWithinTheRulesRange_AndNeverPushesAnOutsideValueFurther(float before, bool right, float after)
    {
        var state = new TeamMatchState { AthleticCondition = before };
        TheMatch.PressCondition(state, right);
        Assert.Equal(after, state.AthleticCondition, 4);
    }

    [Fact]
    public void ACautiousMatch_LeavesTheConditionWithinTheRange()
    {
        var f = new MatchFixture();
        // Up to 80 cautious presses of 0.1 would add as much as 8 without the cap. The loop also
        // ends with the half, since no turn is played after it.
        for (int i = 0; i < 80 && f.Match.IsHalfRunning; i++)
        {
            f.Match.ATeamAction(false);
            // Shows what the turn has queued before the next press.
            f.Presenter.Present();
        }
        Assert.InRange(f.RS.CalcLocalMatchState.AthleticCondition, TheMatch.MinCondition, TheMatch.MaxCondition);
    }

    [Theory]
    [InlineData(TheMatchRunningState.SetPiecePending.FREE_KICK, PitchState.FieldZone.MIDFIELD_MIDFIELD, true)]
    [InlineData(TheMatchRunningState.SetPiecePending.NONE, PitchState.FieldZone.NORTH_CENTRE, true)]
    [InlineData(TheMatchRunningState.SetPiecePending.NONE, PitchState.FieldZone.MIDFIELD_NORTH, false)]
    public void Turn_IsAShotFromAFreeKickOrTheAttackedGoalZone_ElseAManoeuvre(TheMatchRunningState.SetPiecePending pending, PitchState.FieldZone zone, bool shot)
    {
        var f = new MatchFixture();
        // The club with the ball attacks north, so NORTH_CENTRE is the goal zone it can shoot
        // from.
        f.Place(zone, true);
        f.RS.SetPending = pending;
        MatchFixture.Dice(0.0);
        f.Match.ATeamAction(false);
        // The shot counter tells the two kinds of turn apart, whatever the outcome of the roll.
        Assert.Equal(shot ? 1 : 0, f.RS.CalcLocalMatchState.NumberOfShots);
    }

    [Theory]
    [InlineData(10f, 11, false)]
    [InlineData(10f, 14, true)]
    public void CoachMove_TakesEffectOneToThreeMinutesAfterTheOrder(float orderedAt, int minute, bool fires)
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        f.RS.CoachPendingMoves.Add(new TriggerableCoachMove { Card = CardType.Lookup("HUG_THE_CAPTAIN"), GaveOrderAtMinute = orderedAt });
        f.RS.playMinuteFirstHalf = minute;
        // The top of the delay's range: 3 minutes.
        MatchFixture.Dice(0.99);
        // With the longest delay the order of minute 10 is due at about 13, so it still waits at
        // 11 and fires at 14. Firing also takes it off the queue.
        f.Match.BeforeTeamPerformed(false);
        Assert.Equal(fires, f.Keys().Contains("HUG_THE_CAPTAIN"));
        Assert.Equal(fires ? 0 : 1, f.RS.CoachPendingMoves.Count);
    }

    [Fact]
    public void CoachMove_WaitsWhileTheBallIsInAShootingZone()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_NORTH, true);
        // The order has no minute set and the clock is put at 30, so its delay has long run out
        // and only the zone holds it back.
        f.RS.CoachPendingMoves.Add(new TriggerableCoachMove { Card = CardType.Lookup("HUG_THE_CAPTAIN") });
        f.RS.playMinuteFirstHalf = 30;
        f.Match.BeforeTeamPerformed(false);
        Assert.Single(f.RS.CoachPendingMoves);
    }

    [Fact]
    public void PlayingACard_QueuesTheOrderAndIsRefusedBetweenHalves()
    {
        var f = new MatchFixture();
        f.RS.playMinuteFirstHalf = 12.7f;
        var card = CardType.Lookup("HUG_THE_CAPTAIN");
        Assert.True(f.Match.PlayCard(card));
        Assert.Equal(new[] { "COACH_MOVE" }, f.Keys());
        // The order keeps the whole minute, 12 out of 12.7.
        Assert.Equal(12f, f.RS.CoachPendingMoves.Single().GaveOrderAtMinute);
        Assert.Contains(card, f.RS.CardsPlayedInThisSession);

        f.Match.EndFirstHalfState();
        Assert.False(f.Match.PlayCard(card));
        // The refused card leaves the queue as it was, with only the order from the first half.
        Assert.Single(f.RS.CoachPendingMoves);
    }

    [Fact]
    public void CornerNotTaken_IsClearedByAManoeuvreOrAChangeOfPossession()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_NORTH, true);
        f.RS.SetPending = TheMatchRunningState.SetPiecePending.CORNER;
        f.Match.Manoeuvre(TheMatch.TypeOfManoeuvre.CONTROL, TheMatch.TypeOfDefence.MARK);
        // Only the corner has to be gone; the test leaves open what is pending in its place.
        Assert.NotEqual(TheMatchRunningState.SetPiecePending.CORNER, f.RS.SetPending);

        f.RS.SetPending = TheMatchRunningState.SetPiecePending.CORNER;
        f.RS.SwitchControl();
        Assert.Equal(TheMatchRunningState.SetPiecePending.NONE, f.RS.SetPending);
        // A penalty outlives the change of possession that clears a corner.
        f.RS.SetPending = TheMatchRunningState.SetPiecePending.PENALTY;
        f.RS.SwitchControl();
        Assert.Equal(TheMatchRunningState.SetPiecePending.PENALTY, f.RS.SetPending);
    }

    [Fact]
    public void ForcedOutcomes_InitiativeOnceManoeuvreWhileSet()
    {
        var f = new MatchFixture();
        f.Match.InitiativeOutcomeForcedForDebug = InitiativeHandler.InitiativeOutcome.CORNER;
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        // The forced outcome is used up by one initiative and falls back to NONE, so the next one
        // is rolled again.
        f.Match.Initiative(TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, false);
        Assert.Equal(new[] { "CORNER", "CORNER_IN_AREA" }, f.Keys());
        Assert.Equal(InitiativeHandler.InitiativeOutcome.NONE, f.Match.InitiativeOutcomeForcedForDebug);

        f.Match.ManoeuvreOutcomeForcedForDebug = ManoeuvreHandler.ManoeuvreOutcome.LOST_CONTROL;
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        f.Match.Manoeuvre(TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.MARK);
        f.Match.Manoeuvre(TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.MARK);
        // The forced manoeuvre outcome stays set, so both calls give the same event. LOST_CONTROL
        // is logged from the other side, as GAINED_CONTROL.
        Assert.Equal(new[] { "GAINED_CONTROL", "GAINED_CONTROL" }, f.Keys());
    }

    [Fact]
    public void SettingUpAMatch_StartsTheCountersThatUsedToCarryOverFromZero()
    {
        // The same running state is set up a second time, so a counter that the setup forgets
        // would keep the odd value given here.
        var f = new MatchFixture();
        f.RS.StaysInARow = 2;
        f.RS.BoredomLevel = 1.4f;
        f.RS.LatestBoredomIncrease = 1.6f;
        f.RS.SetPending = TheMatchRunningState.SetPiecePending.PENALTY;
        // The flag is turned against the day's, so the last check passes only if the setup takes
        // it over again.
        f.RS.ScoredAtFirstMatch = !f.Day.ScoredAtFirstMatch;

        f.RS.SetupMatchBeforeCards(f.Day);

        Assert.Equal(0, f.RS.StaysInARow);
        Assert.Equal(0, f.RS.BoredomLevel);
        Assert.Equal(BoredomManager.BoredomIncrease, f.RS.LatestBoredomIncrease);
        Assert.Equal(TheMatchRunningState.SetPiecePending.NONE, f.RS.SetPending);
        Assert.Equal(f.Day.ScoredAtFirstMatch, f.RS.ScoredAtFirstMatch);
    }

    /// <summary>
    /// The roll 0.99 takes the last weather open in that week: sun in week 1, storm in week 3, snow
    /// in week 5. The roll 0.0 gives sun even when all are open.
    /// </summary>
    [Theory]
    [InlineData(1, 0.99, TheMatchRunningState.Weather.SUNNY)]
    [InlineData(3, 0.99, TheMatchRunningState.Weather.STORM)]
    [InlineData(5, 0.99, TheMatchRunningState.Weather.SNOWING)]
    [InlineData(5, 0.0, TheMatchRunningState.Weather.SUNNY)]
    public void Weather_IsSunnyInWeekOneAndNeverFogOrSnowBeforeWeekFive(int week, double u, TheMatchRunningState.Weather expected)
    {
        var f = new MatchFixture(week: week);
        MatchFixture.Dice(u);
        // The fixture has already drawn a weather while it was built, so the setup is run again
        // under the fixed roll.
        f.RS.SetupMatchBeforeCards(f.Day);
        Assert.Equal(expected, f.RS.MatchWeather);
    }

    [Fact]
    public void KickOff_OpensWithTheCommentatorsAndTheEntranceReplay()
    {
        var f = new MatchFixture();
        var shown = f.Presenter.Shown.Select(s => s.Event).ToList();
        Assert.Equal(new[] { "COMMENTATORS", "ENTER_FIELD" }, shown.Select(e => e.Type.Name));
        var entrance = shown[1];
        Assert.True(entrance.EmulatorHasTunnel && entrance.EmulatorAnimationCloseByHand);
        // Either club's entrance may be the one shown, so both animations are accepted.
        Assert.Contains(entrance.EmulatorAnimation, new[] { EmulatorConfiguration.ActionGroup.ENTER_FIELD_ATTACKERS, EmulatorConfiguration.ActionGroup.ENTER_FIELD_DEFENDERS });
        Assert.Equal(EmulatorManager.EmulatorResult.NONE, f.Presenter.Shown[1].Replay);
    }
}
