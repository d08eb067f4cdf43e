using System.Text;
using System.Text.RegularExpressions;

namespace QF;

/// <summary>
/// The game's log facade: decorates a message with its sender, an importance star and colours in
/// the log's rich-text tags, filters it by verbosity and hands it to <see cref="Output"/> as a
/// normal message, a warning or an error. Main thread only: one text builder serves every call.
/// </summary>
public static partial class Kalogger
{
    public enum Verbosity
    {
        None = 0,
        Verbose = 1,
        Normal = 2,
        Errors = 3,
        ErrorsAndWarnings = 4,
    }

    public enum LogType
    {
        Normal = 0,
        Warning = 1,
        Error = 2,
    }

    private const string StarMark = "<b><color=#f4c560><size=14>★ </size></color></b>";
    private const string VerboseGrey = "<color=#666666>";

    public static Verbosity verbosity = Verbosity.Normal;
    public static Verbosity editorVerbosity = Verbosity.Normal;
    public static bool enabled = true;
    public static bool stripHtmlTags;

    [GeneratedRegex("<[^>]*>", RegexOptions.Multiline)]
    private static partial Regex TagsPattern();
    private static readonly StringBuilder _Strb = new();

    /// <summary>
    /// Where finished records go: the kind, the decorated text and the context object. The
    /// runtime's log by default, which the debug console captures; tests point it at a list.
    /// </summary>
    public static Action<LogType, string, object?> Output { get; set; } = WriteToRuntimeLog;

    public static void Log(object? sender, object? message, object? context = null, string? hexColor = null) =>
        Log(-1, false, LogType.Normal, sender, message, context, false, hexColor, false);

    public static void LogWarning(object? sender, object? message, object? context = null) =>
        Log(-1, false, LogType.Warning, sender, message, context, false, null, false);

    public static void LogError(object? sender, object? message, object? context = null) =>
        Log(-1, false, LogType.Error, sender, message, context, false, null, false);

    /// <summary>
    /// The full form. An importance of 0 or more marks the message as important (1 is the lighter
    /// mark); a verbose message is greyed and dropped unless the verbosity is Verbose.
    /// </summary>
    public static void Log(int importance, bool isEditorLog, LogType logType, object? sender, object? message,
        object? context, bool isVerbose, string? hexColor, bool force)
    {
        if (!Passes(isEditorLog ? editorVerbosity : verbosity, logType, isVerbose, force))
        {
            return;
        }

        // Printed first, so a value whose ToString fails neither throws from the log nor leaves half a
        // line in the shared builder for the next message to start with.
        string? senderText = Printed(sender);
        string? messageText = Printed(message);
        bool important = importance >= 0;
        bool colourOpened = false;
        if (isVerbose)
        {
            if (important)
            {
                _Strb.Append(StarMark).Append(importance == 1 ? "<b>" : "<size=14><b>");
            }

            _Strb.Append(VerboseGrey);
            colourOpened = true;
        }
        else
        {
            if (important)
            {
                _Strb.Append(StarMark).Append(importance == 1 ? "<b>" : "<size=14><b>");
            }

            if (!string.IsNullOrEmpty(hexColor))
            {
                _Strb.Append("<color=");
                if (!hexColor.StartsWith('#'))
                {
                    _Strb.Append('#');
                }

                _Strb.Append(hexColor).Append('>');
                colourOpened = true;
            }
        }

        if (isEditorLog)
        {
            _Strb.Append("[Editor] ");
        }

        if (senderText != null)
        {
            _Strb.Append(important && !isVerbose ? "<color=#785814>" : "<color=#6b854a>")
                .Append(senderText)
                .Append("</color> ► ");
        }

        _Strb.Append(messageText);
        if (colourOpened)
        {
            _Strb.Append("</color>");
        }

        if (important)
        {
            _Strb.Append(importance == 1 ? "</b>" : "</b></size>");
        }

        string text = _Strb.ToString();
        _Strb.Clear();
        if (stripHtmlTags)
        {
            text = TagsPattern().Replace(text, string.Empty);
        }

        Output(logType, text, context);
    }

    private static string? Printed(object? value)
    {
        try
        {
            return value?.ToString();
        }
        catch (Exception e)
        {
            return $"({value!.GetType().Name}: {e.GetType().Name} printing it)";
        }
    }

    private static bool Passes(Verbosity v, LogType logType, bool isVerbose, bool force)
    {
        if (!enabled)
        {
            return false;
        }

        return v switch
        {
            Verbosity.None => force,
            // Forcing does not bring verbose chatter back at the ordinary level.
            Verbosity.Normal => !isVerbose,
            Verbosity.ErrorsAndWarnings => logType != LogType.Normal || force,
            Verbosity.Errors => logType == LogType.Error || force,
            _ => true,
        };
    }

    private static void WriteToRuntimeLog(LogType logType, string text, object? context)
    {
        switch (logType)
        {
            case LogType.Error:
                Velmora.Runtime.Log.Error(text, context);
                break;
            case LogType.Warning:
                Velmora.Runtime.Log.Warning(text, context);
                break;
            default:
                Velmora.Runtime.Log.Info(text, context);
                break;
        }
    }
}
