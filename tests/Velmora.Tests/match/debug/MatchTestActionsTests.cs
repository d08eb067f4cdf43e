namespace Velmora.Tests.match.debug;

public class MatchTestActionsTests
{
    [Fact]
    public void SetAdvanceSuccess_PressedTwice_RestoresNormalResolution()
    {
        var f = new MatchFixture();
        var actions = new MatchTestActions(f.Match);
        Assert.Equal("Manoeuvre Outcome SUCCESS ADVANCE", actions.SetAdvanceSuccess());
        Assert.Equal(ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_ADVANCE, f.Match.ManoeuvreOutcomeForcedForDebug);
        Assert.Equal("Manoeuvre Outcome NONE", actions.SetAdvanceSuccess());
        Assert.Equal(ManoeuvreHandler.ManoeuvreOutcome.NONE, f.Match.ManoeuvreOutcomeForcedForDebug);
    }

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
    public void TestPitch_WritesOneLineAZone()
    {
        QF.TT.SeedRandom(3);
        var actions = new MatchTestActions(new MatchFixture().Match);
        var line = actions.TestPitch();
        actions.TestPitch();
        Assert.Matches(@"^from \w+ >[NS] \w+\n$", line);
        Assert.Equal(2, actions.TestText.Count(c => c == '\n'));
    }

    [Fact]
    public void TheFlowBench_CountsWhichClubLeadsEachMinute_UpTo90()
    {
        var shown = new Dictionary<string, float>();
        var bench = new MatchFlowBench(new ClubInstanceConfig(), new ClubInstanceConfig { Pressure = new TeamDimensionConfig { PeriodWidth = 3 } },
            name => new Gauge(level => shown[name] = level));
        while (!bench.IsOver)
            bench.PassMinute();
        bench.PassMinute();
        Assert.Equal(90, bench.Minute);
        Assert.True(bench.DominanceCalc + bench.DominanceBarc <= 90);
        Assert.StartsWith("M.90 Possession C:", bench.Button);
        Assert.Equal(6, shown.Count);
        Assert.True(bench.DominanceBarc > 0);
    }

    private sealed class Gauge(Action<float> show) : IDimensionGauge
    {
        public void Show(string label, float level) => show(level);
    }
}
