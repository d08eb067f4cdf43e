namespace Velmora.Runtime;

/// <summary>
/// One line of the runtime log as every sink and the threaded hook receive it. Context is the name path
/// of the object the message is about (or the text of whatever else was passed), empty when none.
/// </summary>
public sealed record LogRecord(LogLevel Level, string Message, string Context, string? StackTrace, int Frame, int ThreadId)
{
    /// <summary>When it was logged, local time; shown by the log file and the console, never compared by tests.</summary>
    public DateTime Timestamp { get; init; } = DateTime.Now;

    public override string ToString()
    {
        var head = Context.Length == 0 ? $"[{Level}] {Message}" : $"[{Level}] {Message} ({Context})";
        return StackTrace is null ? head : head + Environment.NewLine + StackTrace;
    }
}
