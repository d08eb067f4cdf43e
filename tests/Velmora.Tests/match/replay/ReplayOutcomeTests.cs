using static Velmora.EmulatorManager;

namespace Velmora.Tests.match.replay;

public class ReplayOutcomeTests
{
    [Theory]
    [InlineData(TheMatch.TypeOfAttack.HERO, TheMatchRunningState.SetPiecePending.CORNER, true, InitiativeHandler.InitiativeOutcome.GOAL_HERO, EmulatorConfiguration.ActionGroup.CORNER_RIGHT_SOLO)]
    [InlineData(TheMatch.TypeOfAttack.TEAM, TheMatchRunningState.SetPiecePending.CORNER, false, InitiativeHandler.InitiativeOutcome.NO_GOAL, EmulatorConfiguration.ActionGroup.CORNER_LEFT_TEAM)]
    [InlineData(TheMatch.TypeOfAttack.HERO, TheMatchRunningState.SetPiecePending.PENALTY, false, InitiativeHandler.InitiativeOutcome.GOAL_HERO, EmulatorConfiguration.ActionGroup.PENALTY)]
    [InlineData(TheMatch.TypeOfAttack.TEAM, TheMatchRunningState.SetPiecePending.PENALTY, false, InitiativeHandler.InitiativeOutcome.GOAL_TEAM, EmulatorConfiguration.ActionGroup.PENALTY_SLOW)]
    [InlineData(TheMatch.TypeOfAttack.TEAM, TheMatchRunningState.SetPiecePending.FREE_KICK, false, InitiativeHandler.InitiativeOutcome.NO_GOAL, EmulatorConfiguration.ActionGroup.FREE_KICK_TEAM_GOALSHOT)]
    [InlineData(TheMatch.TypeOfAttack.HERO, TheMatchRunningState.SetPiecePending.NONE, false, InitiativeHandler.InitiativeOutcome.GOAL_HERO, EmulatorConfiguration.ActionGroup.GOAL_SOLO)]
    [InlineData(TheMatch.TypeOfAttack.HERO, TheMatchRunningState.SetPiecePending.PENALTY, false, InitiativeHandler.InitiativeOutcome.OFFSIDE, EmulatorConfiguration.ActionGroup.GOAL_OFFSIDE)]
    public void Group_FollowsTheSetPieceAndTheAttack(TheMatch.TypeOfAttack attack, TheMatchRunningState.SetPiecePending pending, bool right,
        InitiativeHandler.InitiativeOutcome outcome, EmulatorConfiguration.ActionGroup expected)
    {
        var f = new MatchFixture();
        f.RS.SetPending = pending;
        f.RS.CornerIsRight = right;
        Assert.Equal(expected, MatchEventEmulator.GetActionForEvent(attack, f.RS, outcome));
    }

    [Fact]
    public void Configuration_IsTheLeastRecentlyShownOfItsGroup()
    {
        var library = MatchFixture.Content.Replays;
        var shown = new QF.Memory(0.01f);
        string? first = MatchEventEmulator.GetEmulatorByGroup(EmulatorConfiguration.ActionGroup.GOAL_SOLO, library, shown);
        string? second = MatchEventEmulator.GetEmulatorByGroup(EmulatorConfiguration.ActionGroup.GOAL_SOLO, library, shown);
        string? third = MatchEventEmulator.GetEmulatorByGroup(EmulatorConfiguration.ActionGroup.GOAL_SOLO, library, shown);
        Assert.NotEqual(first, second);
        Assert.Equal(first, third);
        Assert.Null(MatchEventEmulator.GetEmulatorByGroup(EmulatorConfiguration.ActionGroup.EXIT_FIELD, library, shown));
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(0.99)]
    public void WhenTheAttackKeepsTheBall_OnlyReboundsToAnAttackerCanHappen(double u)
    {
        QF.TT.UseRandom(new QF.RandomSource(new FixedRandom(u)));
        var outcome = new ReplayOutcome();
        outcome.Begin(false, false);
        var result = outcome.DecideShot(false);
        Assert.Contains(result, new[] { EmulatorResult.NO_GOAL_GOALKEEPER_BOUNCED, EmulatorResult.NO_GOAL_BOUNCED_CROSSBAR, EmulatorResult.NO_GOAL_BOUNCED_POST });
        Assert.Equal(DefenceLosePossessionType.BOUNCED_TO_ATTACK, outcome.DefenceLosePossession);
        Assert.Equal(AttackLosePossessionType.NONE, outcome.AttackLosePossession);
    }

    [Theory]
    [InlineData(true, false, EmulatorResult.GOAL)]
    [InlineData(true, true, EmulatorResult.GOAL_BUT_OFFSIDE)]
    [InlineData(false, false, EmulatorResult.NO_GOAL_OUT_WIDE)]
    public void Shot_ScoresIsRuledOutOrMissesByWeight(bool successful, bool offside, EmulatorResult expected)
    {
        QF.TT.UseRandom(new QF.RandomSource(new FixedRandom(0.0)));
        var outcome = new ReplayOutcome();
        outcome.Begin(successful, true);
        Assert.Equal(expected, outcome.DecideShot(offside));
    }

    [Theory]
    [InlineData(EmulatorResult.NO_GOAL_OUT_HIT_POST, true, 1, 0)]
    [InlineData(EmulatorResult.NO_GOAL_BOUNCED_CROSSBAR, false, 0, 1)]
    [InlineData(EmulatorResult.NO_GOAL_GOALKEEPER_BOUNCED, true, 0, 0)]
    public void Woodwork_CountsForTheAttackingSide(EmulatorResult result, bool calcShot, int calcWoods, int oppWoods)
    {
        var f = new MatchFixture();
        var me = MatchEventBuilder.Make(f.RS, "NO_GOAL", MatchEvent.HowExcitingKind.EXCITING);
        me.ConcerningCalc = calcShot;
        f.RS.Replay.Complete(result, me, f.RS);
        Assert.Equal((calcWoods, oppWoods), (f.RS.CalcLocalMatchState.NumberOfWoods, f.RS.OppLocalMatchState.NumberOfWoods));
        Assert.Equal(result, f.RS.Replay.LatestAnimatorMessage);
    }

    [Theory]
    [InlineData(false, 0.0, 0f, new[] { "BOUNCED_OUT_TO_ATTACK" }, true)]
    [InlineData(true, 0.85, 0f, new[] { "BOUNCED_OUT_TO_DEFENCE" }, false)]
    [InlineData(true, 0.0, 0f, new[] { "GOALKEEPER_KICK", "GOALKEEPER_KICK_AFTER" }, false)]
    [InlineData(true, 0.0, 1f, new[] { "GOALKEEPER_KICK", "GOALKEEPER_KICK_LOST_BALL" }, true)]
    public void MissedShot_IsFollowedByWhereTheBallGoes(bool defenceKeeps, double u, float losingFromGoalKick, string[] keys, bool calcHasBallAfter)
    {
        var rules = MatchFixture.NoChances();
        rules.ChanceOfLosingBallFromGoalkeeperKick = new(losingFromGoalKick, losingFromGoalKick);
        var f = new MatchFixture(rules);
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        InitiativeEventBuilder.AMissedGoal("NO_GOAL", EmulatorConfiguration.ActionGroup.GOAL_SOLO, f.RS);
        var miss = f.RS.ATeamsAction!.MatchEvents[0];
        miss.EmulatorDefenceKeepsPossession = defenceKeeps;
        MatchFixture.Dice(u);

        var verdict = f.RS.Replay.PlayHeadless(miss, f.RS);

        Assert.Equal(new[] { "NO_GOAL" }.Concat(keys), f.Keys());
        Assert.Equal(calcHasBallAfter, f.RS.CalcHasPossession);
        Assert.False(f.RS.Replay.AwaitingVerdict);
        Assert.True(ReplayOutcome.RewritesCommentary(verdict));
    }

    [Fact]
    public void GoalsReplay_AddsNothingAndTakesThePendingSetPiece()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        f.RS.SetPending = TheMatchRunningState.SetPiecePending.PENALTY;
        InitiativeEventBuilder.AGoal("GOAL_HERO", EmulatorConfiguration.ActionGroup.PENALTY, f.RS);
        f.Presenter.Present();
        Assert.Equal(EmulatorResult.GOAL, f.Presenter.Shown[^2].Replay);
        Assert.Equal("KICKOFF", f.Presenter.Shown[^1].Event.Type.Name);
        Assert.Equal(TheMatchRunningState.SetPiecePending.NONE, f.RS.SetPending);
    }
}
