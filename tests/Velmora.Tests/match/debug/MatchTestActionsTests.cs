/*
 * Drives MatchTestActions, the debug actions of a match, on a match built by MatchFixture, and the
 * separate MatchFlowBench. The skipping actions only move the clock: a following
 * ATeamAction(false) queues the whistle, and Presenter.Present() then brings the report, so the
 * tests keep to that order. The trace tests feed lines to Trace and read back the five panel
 * texts, which needs a fixture made with production: false. Fixtures belong to one test, but
 * VLState.ShowTutorials and the random source behind QF.TT are static.
 */
namespace Velmora.Tests.match.debug;

public class MatchTestActionsTests
{
    [Fact]
    public void SetAdvanceSuccess_PressedTwice_RestoresNormalResolution()
    {
        var f = new MatchFixture();
        var actions = new MatchTestActions(f.Match);
        // The action is a toggle: the returned text and the forced outcome on the match change
        // together, and a second press goes back to NONE instead of forcing the outcome again.
        Assert.Equal("Manoeuvre Outcome SUCCESS ADVANCE", actions.SetAdvanceSuccess());
        Assert.Equal(ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_ADVANCE, f.Match.ManoeuvreOutcomeForcedForDebug);
        Assert.Equal("Manoeuvre Outcome NONE", actions.SetAdvanceSuccess());
        Assert.Equal(ManoeuvreHandler.ManoeuvreOutcome.NONE, f.Match.ManoeuvreOutcomeForcedForDebug);
    }

    /// <summary>
    /// From minute 10 the skip lands on 50, past the regular 45, so that the next turn can end the
    /// half.
    /// </summary>
    [Fact]
    public void EndHalf_AtMinute10_MakesTheHalfsMinute50()
    {
        var f = new MatchFixture();
        f.RS.CurrentPeriod = TheMatchRunningState.Period.FIRST_HALF;
        f.RS.playMinuteFirstHalf = 10;
        new MatchTestActions(f.Match).EndHalf();
        Assert.Equal(50, f.RS.playMinuteFirstHalf);
    }

    [Fact]
    public void EndHalf_AtMinute10_ThenATurn_BlowsTheHalfTimeWhistle()
    {
        var f = new MatchFixture();
        f.RS.CurrentPitchState.SetCurrentPosition(PitchState.FieldZone.MIDFIELD_MIDFIELD);
        f.RS.playMinuteFirstHalf = 10;
        // True tells that the skip was taken; it blows no whistle itself. The turn after it queues
        // the whistle, and the report exists once the presenter has run.
        Assert.True(new MatchTestActions(f.Match).EndHalf());
        f.Match.ATeamAction(false);
        Assert.True(f.Match.WhistleQueued);
        f.Presenter.Present();
        Assert.False(Assert.Single(f.Presenter.Reports).FullTime);
    }

    [Fact]
    public void EndGame_InTheFirstHalf_EndsTheMatchAfterTheNextTurn()
    {
        var f = new MatchFixture();
        f.RS.CurrentPitchState.SetCurrentPosition(PitchState.FieldZone.MIDFIELD_MIDFIELD);
        // Called in the first half, the skip crosses the interval at once: the phase is already
        // SECOND_HALF and the minute 100 before a turn is played. FULL_TIME still waits for one
        // turn and its presentation.
        Assert.True(new MatchTestActions(f.Match).EndGame());
        Assert.Equal(TheMatch.MatchPhase.SECOND_HALF, f.Match.Phase);
        Assert.Equal(100, f.RS.PlayMinute());
        f.Match.ATeamAction(false);
        f.Presenter.Present();
        Assert.Equal(TheMatch.MatchPhase.FULL_TIME, f.Match.Phase);
        Assert.True(f.Presenter.Reports.Last().FullTime);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skips_OnceTheWhistleIsMade_LeaveTheClockAlone(bool endGame)
    {
        var f = new MatchFixture();
        f.RS.CurrentPitchState.SetCurrentPosition(PitchState.FieldZone.MIDFIELD_MIDFIELD);
        // Minute 46 lets an ordinary turn queue the whistle, so the skips below meet a half that
        // is already ending.
        f.RS.playMinuteFirstHalf = 46;
        f.Match.ATeamAction(false);
        Assert.True(f.Match.WhistleQueued);
        // Read after the turn, because a turn may move the clock itself; the later comparison then
        // shows what the skip alone did.
        var minute = f.RS.playMinuteFirstHalf;
        var actions = new MatchTestActions(f.Match);

        Assert.False(endGame ? actions.EndGame() : actions.EndHalf());

        Assert.Equal(minute, f.RS.playMinuteFirstHalf);
        Assert.Equal(TheMatchRunningState.Period.FIRST_HALF, f.RS.CurrentPeriod);
        // The refused skip must not disturb the queued whistle: it still gives exactly one report,
        // for half time, and leads into the second half.
        f.Presenter.Present();
        Assert.False(Assert.Single(f.Presenter.Reports).FullTime);
        Assert.Equal(TheMatch.MatchPhase.SECOND_HALF, f.Match.Phase);
    }

    [Fact]
    public void SetTutorial_ShowsTheTutorialAgain()
    {
        // The setting is static, so it is put back in the finally block; a failing assertion would
        // otherwise leave it changed for other tests.
        var before = VLState.ShowTutorials;
        try
        {
            VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
            Assert.Equal("Show Tutorials TO_BE_SHOWN", MatchTestActions.SetTutorial());
            Assert.Equal(VLState.TutorialState.TO_BE_SHOWN, VLState.ShowTutorials);
        }
        finally
        {
            VLState.ShowTutorials = before;
        }
    }

    /// <summary>The engine's trace lines of one turn, and what each of the panel's texts holds after them.</summary>
    public static TheoryData<string[], string, string, string, string, string> TraceRoutes() => new()
    {
        {
            ["Defend MARK", " bonusForAI 2", "A Dominance 5 D Dominance 3 attackWave 0.5 defenceWave 0.25", "forcedCalcScore true", "actuallyScored True attack HERO"],
            "Defend MARK bonusForAI 2", "A Dominance 5 D Dominance 3", "attackWave 0.5", "defenceWave 0.25", "forcedCalcScore true\nactuallyScored True attack HERO"
        },
        {
            [" bonusForAI 0", "Stamina dominance +1 bonus (STORM)", " manoeuvreResult 3 defenceResult 1", "end manouvreResult SUCCESS_STAY"],
            "bonusForAI 0", "Stamina dominance +1 bonus (STORM)", "", "", "manoeuvreResult 3 defenceResult 1\nend manouvreResult SUCCESS_STAY"
        },
        {
            [" bonusForAI 1", "control & stay direct 0.05", "end manouvreResult SUCCESS_STAY"],
            "bonusForAI 1", "", "control & stay direct 0.05", "", "end manouvreResult SUCCESS_STAY"
        },
    };

    /// <summary>
    /// In the first case the dominance line is cut in three: "A Dominance 5 D Dominance 3" goes to
    /// the factors, "attackWave 0.5" to the attack and "defenceWave 0.25" to the defence. "Defend
    /// MARK" and " bonusForAI 2" join on one line, while result lines are stacked with a line
    /// break.
    /// </summary>
    [Theory]
    [MemberData(nameof(TraceRoutes))]
    public void Trace_PutsEachLineWhereThePanelShowsIt(string[] lines, string ai, string factors, string attack, string defence, string results)
    {
        var actions = new MatchTestActions(new MatchFixture(production: false).Match);
        foreach (var line in lines)
            actions.Trace(line);
        // Trim ignores space around a text, but spacing and line breaks inside it are still
        // compared.
        Assert.Equal(ai, actions.AI.Trim());
        Assert.Equal(factors, actions.Factors.Trim());
        Assert.Equal(attack, actions.Attack.Trim());
        Assert.Equal(defence, actions.Defence.Trim());
        Assert.Equal(results, actions.Results.Trim());
    }

    [Fact]
    public void Trace_ANewResolution_EmptiesThePreviousTurnsTexts_AndBlinks()
    {
        var actions = new MatchTestActions(new MatchFixture(production: false).Match);
        // Counts TraceReset. The five lines below belong to two resolutions, so two blinks are
        // expected, not one a line.
        int blinks = 0;
        actions.TraceReset += () => blinks++;
        foreach (var line in new[] { "Defend TACKLE", " bonusForAI 2", "A Dominance 5 D Dominance 3 attackWave 0.5 defenceWave 0.25", "actuallyScored False attack TEAM" })
            actions.Trace(line);
        // The opponent's manoeuvre tells no choice: its line starts afresh instead of growing turn after turn.
        actions.Trace(" bonusForAI 0");
        Assert.Equal("bonusForAI 0", actions.AI.Trim());
        // Joining the four texts checks them together: the sum is empty only if none of them kept
        // anything from the turn before.
        Assert.Equal("", actions.Factors + actions.Attack + actions.Defence + actions.Results);
        Assert.Equal(2, blinks);
    }

    [Fact]
    public void Trace_InAProductionBuild_KeepsNothing()
    {
        // The fixture is a production build unless told otherwise, and there Trace must leave the
        // five texts empty even for lines that are shown elsewhere.
        var actions = new MatchTestActions(new MatchFixture().Match);
        foreach (var line in new[] { "Defend MARK", " bonusForAI 2", "A Dominance 5 D Dominance 3 attackWave 0.5 defenceWave 0.25", "end manouvreResult LOST_CONTROL" })
            actions.Trace(line);
        Assert.Equal("", actions.AI + actions.Factors + actions.Attack + actions.Defence + actions.Results);
    }

    [Fact]
    public void TestPitch_WritesOneLineAZone()
    {
        QF.TT.SeedRandom(3);
        var actions = new MatchTestActions(new MatchFixture().Match);
        // The return value holds just this call's line, while TestText gathers the lines of both
        // calls, hence two line breaks at the end.
        var line = actions.TestPitch();
        actions.TestPitch();
        Assert.Matches(@"^from \w+ >[NS] \w+\n$", line);
        Assert.Equal(2, actions.TestText.Count(c => c == '\n'));
    }

    [Fact]
    public void TheFlowBench_CountsWhichClubLeadsEachMinute_UpTo90()
    {
        // Keyed by the name given to the gauge factory, so the count of six below means six
        // differently named gauges that were shown at least once.
        var shown = new Dictionary<string, float>();
        var bench = new MatchFlowBench(new ClubInstanceConfig(), new ClubInstanceConfig { Pressure = new TeamDimensionConfig { PeriodWidth = 3 } },
            name => new Gauge(level => shown[name] = level));
        while (!bench.IsOver)
            bench.PassMinute();
        // One minute more after the end must change nothing: the bench stays at 90.
        bench.PassMinute();
        Assert.Equal(90, bench.Minute);
        // The sum may stay below 90, which leaves room for minutes credited to neither club.
        Assert.True(bench.DominanceCalc + bench.DominanceBarc <= 90);
        Assert.StartsWith("M.90 Possession C:", bench.Button);
        Assert.Equal(6, shown.Count);
        Assert.True(bench.DominanceBarc > 0);
    }

    /// <summary>
    /// Drops the label and passes the level on, so a test can record levels under a key of its own.
    /// </summary>
    private sealed class Gauge(Action<float> show) : IDimensionGauge
    {
        public void Show(string label, float level) => show(level);
    }
}
