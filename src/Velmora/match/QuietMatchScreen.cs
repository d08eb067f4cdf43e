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

    // Events of one minute at one score share their summary.
    private (int Home, int Visitors, int Minute, string Text)? _lastSummary;

    public string BasicMatchData(TheMatchRunningState rs)
    {
        var key = (rs.CurrentMatch.HomeScore, rs.CurrentMatch.VisitorsScore, rs.PlayMinute());
        if (_lastSummary is { } last && (last.Home, last.Visitors, last.Minute) == key)
            return last.Text;
        string text = $"{key.Item1}-{key.Item2} {key.Item3}'";
        _lastSummary = (key.Item1, key.Item2, key.Item3, text);
        return text;
    }

    public void ActionValues(int calcMax, int oppMax, int calcRoll, int oppRoll)
    {
    }

    public void Trace(string line) => TraceLines?.Add(line);

    public bool KeepsTrace => TraceLines != null;

    public void SidesSwitched()
    {
    }

    public void ScoreChanged()
    {
    }
}
