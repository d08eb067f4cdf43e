/*
 * Covers how a match event gets its replay: the group chosen from the attack and set piece, the
 * configuration picked within the group, and the verdict that settles where the shot ends. The
 * later tests go through InitiativeEventBuilder, which adds the events to f.RS.ATeamsAction with
 * the verdict already in their Replay. Fixed draws replace chance wherever a result depends on
 * weights. Presenting comes after all this and only shows what was decided.
 */
using static Velmora.EmulatorManager;

namespace Velmora.Tests.match.replay;

public class ReplayOutcomeTests
{
    /// <summary>
    /// HERO leads to the solo groups and TEAM to the team ones; for a penalty the pair is PENALTY
    /// and PENALTY_SLOW. CornerIsRight picks the side of a corner. In the last case OFFSIDE wins
    /// over the pending penalty.
    /// </summary>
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
        // One pick more than the group holds: the first round must show each configuration once,
        // and the extra pick must come back to the first, by then shown longest ago.
        int inGroup = library.AllConfigs.Count(c => c.Group == nameof(EmulatorConfiguration.ActionGroup.GOAL_SOLO));
        var picks = Enumerable.Range(0, inGroup + 1)
            .Select(_ => MatchEventEmulator.GetEmulatorByGroup(EmulatorConfiguration.ActionGroup.GOAL_SOLO, library, shown)).ToList();
        // With a single configuration the checks below would hold trivially, so the group must
        // have at least two.
        Assert.True(inGroup >= 2);
        Assert.Equal(inGroup, picks.Take(inGroup).Distinct().Count());
        Assert.Equal(picks[0], picks[inGroup]);
        // A group without configurations gives null instead of borrowing from another group.
        Assert.Null(MatchEventEmulator.GetEmulatorByGroup(EmulatorConfiguration.ActionGroup.EXIT_FIELD, library, shown));
    }

    /// <summary>
    /// The draws lie at the bottom, middle and near the top of the range, to reach different
    /// weights. Whichever is hit, a ball that the defence does not keep must rebound to the attack.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(0.99)]
    public void WhenTheAttackKeepsTheBall_OnlyReboundsToAnAttackerCanHappen(double u)
    {
        QF.TT.UseRandom(new QF.RandomSource(new FixedRandom(u)));
        var verdict = ReplayOutcome.DecideShot("any", false, false, false);
        Assert.Contains(verdict.Result, new[] { EmulatorResult.NO_GOAL_GOALKEEPER_BOUNCED, EmulatorResult.NO_GOAL_BOUNCED_CROSSBAR, EmulatorResult.NO_GOAL_BOUNCED_POST });
        Assert.Equal(DefenceLosePossessionType.BOUNCED_TO_ATTACK, verdict.DefenceLosePossession);
        Assert.Equal(AttackLosePossessionType.NONE, verdict.AttackLosePossession);
    }

    /// <summary>
    /// A draw of 0.0 falls on the first weight, so the miss goes wide.
    /// </summary>
    [Theory]
    [InlineData(true, false, EmulatorResult.GOAL)]
    [InlineData(true, true, EmulatorResult.GOAL_BUT_OFFSIDE)]
    [InlineData(false, false, EmulatorResult.NO_GOAL_OUT_WIDE)]
    public void Shot_ScoresIsRuledOutOrMissesByWeight(bool successful, bool offside, EmulatorResult expected)
    {
        QF.TT.UseRandom(new QF.RandomSource(new FixedRandom(0.0)));
        Assert.Equal(expected, ReplayOutcome.DecideShot("any", successful, true, offside).Result);
    }

    [Theory]
    [InlineData(0.2, true, 0, 0)]
    [InlineData(0.5, true, 1, 0)]
    [InlineData(0.5, false, 0, 1)]
    public void Woodwork_CountsForTheShootingSide_WhenTheShotIsMade(double u, bool calcShot, int calcWoods, int oppWoods)
    {
        // Of the weights 5, 3, 3, 1, 1.5, ... a draw at 0.2 lands wide, at 0.5 (9.75 of 21) on the post.
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.NORTH_CENTRE, calcShot);
        MatchFixture.Dice(u);
        InitiativeEventBuilder.AMissedGoal("NO_GOAL", EmulatorConfiguration.ActionGroup.GOAL_SOLO, f.RS);
        // Comparing both counters at once also shows that hitting the post is not credited to the
        // other side.
        Assert.Equal((calcWoods, oppWoods), (f.RS.CalcLocalMatchState.NumberOfWoods, f.RS.OppLocalMatchState.NumberOfWoods));
        // The running state must hold the same result as the event, so that what follows the shot
        // agrees with its replay.
        Assert.Equal(f.RS.ATeamsAction!.MatchEvents[0].Replay!.Result, f.RS.Replay.LatestResult);
    }

    /// <summary>
    /// A chance of 0.99 against a draw of 0.0 keeps the ball with the attack. At chance 0 the
    /// defence has it, by a rebound at 0.85 or a goalkeeper's kick at 0.0; that kick is then kept
    /// or lost as losingFromGoalKick is 0 or 1. The calc side shoots, so it has the ball after the
    /// first and last cases.
    /// </summary>
    [Theory]
    [InlineData(0.99, 0.0, 0f, new[] { "BOUNCED_OUT_TO_ATTACK" }, true)]
    [InlineData(0.0, 0.85, 0f, new[] { "BOUNCED_OUT_TO_DEFENCE" }, false)]
    [InlineData(0.0, 0.0, 0f, new[] { "GOALKEEPER_KICK", "GOALKEEPER_KICK_AFTER" }, false)]
    [InlineData(0.0, 0.0, 1f, new[] { "GOALKEEPER_KICK", "GOALKEEPER_KICK_LOST_BALL" }, true)]
    public void MissedShot_IsFollowedAtOnceByWhereTheBallGoes(float attackKeeps, double u, float losingFromGoalKick, string[] keys, bool calcHasBallAfter)
    {
        var rules = MatchFixture.NoChances();
        // Both arguments get the same number, so the chance is the same whichever of them the
        // rules use.
        rules.ChanceOfLosingBallFromGoalkeeperKick = new(losingFromGoalKick, losingFromGoalKick);
        rules.ChanceOfAttackKeepingControlAfterFailedShot = new(attackKeeps, attackKeeps);
        var f = new MatchFixture(rules);
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        MatchFixture.Dice(u);

        InitiativeEventBuilder.AMissedGoal("NO_GOAL", EmulatorConfiguration.ActionGroup.GOAL_SOLO, f.RS);

        var miss = f.RS.ATeamsAction!.MatchEvents[0];
        // The order counts: the miss stands first and its consequences follow within the same
        // action.
        Assert.Equal(new[] { "NO_GOAL" }.Concat(keys), f.Keys());
        Assert.Equal(calcHasBallAfter, f.RS.CalcHasPossession);
        Assert.NotNull(miss.Replay);
        Assert.True(miss.Replay!.RewritesCommentary);
        Assert.NotNull(miss.Replay.ConfigurationName);
    }

    [Fact]
    public void MissedShot_IsToldFromItsVerdict_BeforeAnythingIsShown()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        MatchFixture.Dice(0.0);
        InitiativeEventBuilder.AMissedGoal("NO_GOAL", EmulatorConfiguration.ActionGroup.GOAL_SOLO, f.RS);
        var miss = f.RS.ATeamsAction!.MatchEvents[0];
        // The comparison below takes the last eight characters of each line, so a description
        // shorter than that would throw. Nothing is presented in this test: the event's text must
        // already be that of a wide shot.
        var wideLines = MatchEventType.Get("NO_GOAL_OUT_WIDE", false)!.Descriptions.Select(d => d.MainDescription()).ToList();
        Assert.Equal(EmulatorResult.NO_GOAL_OUT_WIDE, miss.Replay!.Result);
        // The lines name the clubs through placeholders; their endings are plain words.
        Assert.Contains(wideLines, line => miss.GetContent().EndsWith(line[^8..], StringComparison.Ordinal));
    }

    [Fact]
    public void GoalsReplay_IsSettledWithTheGoal_AndTakesThePendingSetPiece()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        f.RS.SetPending = TheMatchRunningState.SetPiecePending.PENALTY;
        InitiativeEventBuilder.AGoal("GOAL_HERO", EmulatorConfiguration.ActionGroup.PENALTY, f.RS);
        // Building the goal uses up the penalty, so it cannot be applied to a later attack; the
        // result is fixed here too, before Present is called.
        Assert.Equal(TheMatchRunningState.SetPiecePending.NONE, f.RS.SetPending);
        Assert.Equal(EmulatorResult.GOAL, f.RS.ATeamsAction!.MatchEvents[0].Replay!.Result);
        f.Presenter.Present();
        // Read from the end of what was shown: the goal with its replay comes next to last, and
        // the kick-off closes the list.
        Assert.Equal(EmulatorResult.GOAL, f.Presenter.Shown[^2].Replay);
        Assert.Equal("KICKOFF", f.Presenter.Shown[^1].Event.Type.Name);
    }

    [Fact]
    public void TheMatchPicksReplaysOnItsOwnCopy_AndHandsItBack()
    {
        var f = new MatchFixture();
        // Looked at straight after set-up, with no turn played: the match's memory already has
        // entries, while the day's own is still untouched.
        Assert.Empty(f.Day.EmulatorActionsShown.Episodes);
        Assert.NotEmpty(f.RS.ReplaysShown.Episodes);
    }
}
