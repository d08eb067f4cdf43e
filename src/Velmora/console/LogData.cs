using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>
/// One captured log record, never changed once made, and the three texts made from it: its time stamp,
/// its stack trace coloured for the detail panel and the plain report that is copied or mailed.
/// Two records are the same record when their ids are: ids come from one sequence that never restarts.
/// </summary>
public sealed class LogData : IEquatable<LogData>
{
    /// <summary>Full name of the runtime's logging class, as it shows in stack frames.</summary>
    public const string RuntimeLogClass = "Velmora.Runtime.Log";

    /// <summary>The extension the game's scripts carry in stack frames.</summary>
    public const string SourceExtension = ".cs";

    /// <summary>Extra text appended to every report (the build line).</summary>
    public static string extraReportInfo = "";

    // Display and report texts are made on the main thread only (while drawing or from a button).
    [ThreadStatic] private static StringBuilder? _Strb;

    public readonly long id;
    public readonly LogType type;
    public readonly string scene;
    public readonly string message;
    public readonly string stackTrace;
    public readonly float time;
    public readonly string timeStr;
    public readonly int frame;
    public readonly string frameStr;

    public LogData(long id, LogType type, string? message, string? stackTrace, LogMoment? moment = null)
    {
        moment ??= LogMoment.Now;
        this.id = id;
        this.type = type;
        this.message = message ?? "";
        time = moment.Time;
        timeStr = ConvertToTimeString((long)(time * 1000d));
        frame = moment.Frame;
        frameStr = frame.ToString("N0", CultureInfo.InvariantCulture);
        scene = moment.Scene;
        this.stackTrace = IsBlank(stackTrace) ? OwnStackTrace(new StackTrace(1, true).ToString()) : stackTrace!;
    }

    public static bool IsBlank(string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>"HH:MM:SS.mmm", hours growing past two digits when they must.</summary>
    public static string ConvertToTimeString(long millisecs)
    {
        var hours = millisecs / 3_600_000;
        var minutes = millisecs % 3_600_000 / 60_000;
        var seconds = millisecs % 60_000 / 1_000;
        var milliseconds = millisecs % 1_000;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}.{3:D3}", hours, minutes, seconds, milliseconds);
    }

    /// <summary>
    /// A captured call stack cut to start at the code that wrote the log. Frames list innermost first, so
    /// the capture's own frames and the runtime log's come before the writer: the cut is after the last
    /// frame of the runtime's log class.
    /// </summary>
    public static string OwnStackTrace(string captured)
    {
        var marker = "at " + RuntimeLogClass + ".";
        var at = captured.LastIndexOf(marker, StringComparison.Ordinal);
        if (at < 0)
            return captured;
        var lineBreak = captured.IndexOf('\n', at + 3);
        if (lineBreak < 0)
            return captured;
        return "  " + captured[(lineBreak + 1)..].Trim();
    }

    /// <summary>The stack trace as rich text: a bullet a frame and the file names picked out; none when blank.</summary>
    public string? GetFormattedStackTrace()
    {
        if (IsBlank(stackTrace))
            return null;
        var trace = stackTrace.TrimEnd();
        if (trace.StartsWith(RuntimeLogClass, StringComparison.Ordinal))
        {
            var firstBreak = trace.IndexOf('\n');
            if (firstBreak >= 0)
                trace = trace[(firstBreak + 1)..];
        }
        var builder = _Strb ??= new StringBuilder();
        var lines = trace.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (i > 0)
                builder.Append('\n');
            AppendFrame(builder, lines[i].TrimEnd('\r'));
        }
        var text = builder.ToString();
        builder.Clear();
        return text;
    }

    private static void AppendFrame(StringBuilder builder, string line)
    {
        builder.Append("<color=#f3aa0e>●</color> ");
        var extension = line.LastIndexOf(SourceExtension, StringComparison.Ordinal);
        if (extension < 0)
        {
            builder.Append(line);
            return;
        }
        var start = StartOfFileName(line, extension);
        if (start < 0)
        {
            builder.Append(line);
            return;
        }
        var end = extension + SourceExtension.Length;
        builder.Append(line, 0, start).Append("<color=#f3aa0e>").Append(line, start, end - start).Append("</color>").Append(line, end, line.Length - end);
    }

    private static int StartOfFileName(string line, int extension)
    {
        var backslash = line.LastIndexOf('\\', extension);
        if (backslash >= 0)
            return backslash + 1;
        var slash = line.LastIndexOf('/', extension);
        if (slash >= 0)
            return slash + 1;
        var at = line.LastIndexOf("at ", extension, StringComparison.Ordinal);
        return at >= 0 ? at + 3 : -1;
    }

    /// <summary>The plain report of the record: header, message, stack, the extra text and the device facts.</summary>
    public string ConverToMailFormat()
    {
        var b = _Strb ??= new StringBuilder();
        var c = CultureInfo.InvariantCulture;
        b.Append("::: LOG (").Append(type).Append(')');
        b.Append("\ntime: ").Append(timeStr).Append(", frame: ").Append(frameStr).Append("\nscene: ").Append(scene);
        b.Append("\n\n").Append(message);
        if (!IsBlank(stackTrace))
            b.Append("\n\n").Append(stackTrace.TrimEnd());
        if (!IsBlank(extraReportInfo))
            b.Append("\n\n").Append(extraReportInfo);
        DeviceFacts.AppendTo(b, c);
        var text = b.ToString();
        b.Clear();
        return text;
    }

    public bool Equals(LogData? other) => other is not null && other.id == id;

    public override bool Equals(object? obj) => obj is LogData other && Equals(other);

    public override int GetHashCode() => id.GetHashCode();

    public static bool operator ==(LogData? a, LogData? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(LogData? a, LogData? b) => !(a == b);
}
