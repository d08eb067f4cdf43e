using QF;

namespace Velmora.Tests.toolkit;

/// <summary>Collects what the game logs while a test runs, and puts the log back afterwards.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<Kalogger.LogType, string, object?> _previous;

    public LogCapture()
    {
        _previous = Kalogger.Output;
        Kalogger.Output = (type, text, _) => Records.Add((type, text));
    }

    public List<(Kalogger.LogType Type, string Text)> Records { get; } = new();

    public IEnumerable<string> Texts => Records.Select(r => r.Text);

    public void Dispose()
    {
        Kalogger.Output = _previous;
    }
}
