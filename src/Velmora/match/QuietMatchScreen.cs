namespace Velmora;

/// <summary>The screen of a match played without a window: it shows nothing and remembers the trace when asked.</summary>
public sealed class QuietMatchScreen : IMatchScreen, IDimensionGauge
{
    public List<string>? TraceLines { get; init; }

    public void MatchSetUp(TheMatchRunningState rs)
    {
    }

    public void MatchStarted(TheMatchRunningState rs)
    {
    }

    public IDimensionGauge Gauge(bool calc, string dimension) => this;

    public void Show(string label, float level)
    {
    }

    public string BasicMatchData(TheMatchRunningState rs) =>
        rs.CurrentMatch.HomeScore + "-" + rs.CurrentMatch.VisitorsScore + " " + rs.PlayMinute() + "'";

    public void ActionValues(int calcMax, int oppMax, int calcRoll, int oppRoll)
    {
    }

    public void Trace(string line) => TraceLines?.Add(line);

    public void SidesSwitched()
    {
    }

    public void ScoreChanged()
    {
    }
}
