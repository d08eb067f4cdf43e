/*
 * Each public logging method tests the enabled switch and the current level, then hands its line
 * to DoLog, which does all the formatting. DoLog builds a rich-text string in one shared builder,
 * sends it to ParleynPlatform.Log and, when the loaded data's options allow it, prepends it to the
 * console. The last frame number and the colour index persist between calls, which is how DoLog
 * notices that a new frame has begun. The switches are plain mutable statics that ResetToDefaults
 * puts back by hand, so a new one needs a line there too.
 */
using System.Text;
using System.Text.RegularExpressions;
using KX.Parleyn.ParleynConsole;

namespace KX.Parleyn;

/// <summary>
/// The engine's logger. The engine never throws to its callers: every problem becomes one line here, filtered
/// by level, coloured per frame so that the lines of one frame read as a group, and also shown in the
/// development console when that is allowed.
/// </summary>
public static partial class Parlogger
{
    public static bool enabled = true;
    public static LogLevel logLevel = LogLevel.Normal;
    public static bool logFlowIfverbose = true;
    public static bool logWebRequestsIfVerbose = true;
    public static bool stripHtmlTags;

    const string _Prefix = "Parleyn :: ";
    const string _EditorPrefix = "Parleyn Editor :: ";
    const string _VerboseColor = "<color=#666666>";
    const string _SenderColor = "<color=#6b854a>";
    const string _VerboseSenderColor = "<color=#6b854a>";
    const string _ExternalColor = "<color=#cccccc>";
    /// <summary>
    /// Shared by all DoLog calls and cleared at the start of each, so a line must be turned into a
    /// string before the next one is built.
    /// </summary>
    static readonly StringBuilder _Strb = new();
    [GeneratedRegex("<[^>]*>", RegexOptions.Multiline)]
    private static partial Regex TagsPattern();
    static readonly string[] _FrameColors = ["<color=#19a5f6>", "<color=#a67bfa>"];
    static int _lastFrameLogged = -1;
    static int _frameColorIndex;

    public static bool enabledAndVerbose => enabled && logLevel == LogLevel.Verbose;
    public static bool logFlow => enabledAndVerbose && logFlowIfverbose;
    public static bool logWebRequests => enabledAndVerbose && logWebRequestsIfVerbose;

    /// <summary>
    /// Levels are matched one by one, not as a rising scale, so a newly added level lets no normal
    /// line through until it is listed here.
    /// </summary>
    static bool NormalGate => logLevel is LogLevel.Normal or LogLevel.Verbose or LogLevel.Debug or LogLevel.DebugVerbose;

    public static void IntLog(object? sender, string message, bool isEditorLog = false, string? senderColor = null)
    {
        if (enabled && NormalGate) DoLog(false, LogType.Normal, sender, message, false, isEditorLog, senderColor);
    }

    public static void IntLogVerbose(object? sender, string message, bool isEditorLog = false, string? senderColor = null)
    {
        if (enabled && logLevel == LogLevel.Verbose) DoLog(false, LogType.Normal, sender, message, true, isEditorLog, senderColor);
    }

    /// <summary>
    /// The match is exact: these lines appear at Debug but not at DebugVerbose, and IntLogVerbose
    /// lines appear at neither.
    /// </summary>
    public static void IntLogDebug(object? sender, string message, bool isEditorLog = false)
    {
        if (enabled && logLevel == LogLevel.Debug) DoLog(false, LogType.Normal, sender, message, true, isEditorLog, null);
    }

    public static void IntLogDebugVerbose(object? sender, string message, bool isEditorLog = false)
    {
        if (enabled && logLevel == LogLevel.DebugVerbose) DoLog(false, LogType.Normal, sender, message, true, isEditorLog, null);
    }

    public static void IntLogWarning(object? sender, string message, bool isEditorLog = false)
    {
        if (enabled && logLevel != LogLevel.ErrorsOnly) DoLog(false, LogType.Warning, sender, message, false, isEditorLog, null);
    }

    public static void IntLogError(object? sender, string message, bool isEditorLog = false)
    {
        if (enabled) DoLog(false, LogType.Error, sender, message, false, isEditorLog, null);
    }

    /// <summary>A line on behalf of a caller outside the engine: no engine prefix, grey.</summary>
    public static void Log(object? sender, string message)
    {
        if (enabled && NormalGate) DoLog(true, LogType.Normal, sender, message, false, false, null);
    }

    static void DoLog(bool isExternalCall, LogType logType, object? sender, string message, bool isVerbose,
        bool isEditorLog, string? senderColor)
    {
        int frame = ParleynPlatform.FrameCount();
        // The colour moves on at the first line logged in a new frame; frames that log nothing use
        // up no colour, so neighbouring groups differ. From the start values -1 and 0, the first
        // line takes index (0 + 1) % 2 = 1, the second colour.
        if (frame != _lastFrameLogged)
        {
            _lastFrameLogged = frame;
            _frameColorIndex = (_frameColorIndex + 1) % _FrameColors.Length;
        }
        _Strb.Clear();
        _Strb.Append(isExternalCall ? _ExternalColor : _FrameColors[_frameColorIndex]);
        _Strb.Append(isVerbose ? "■ " : "█ ");
        // Decides how far the frame colour reaches. A normal line leaves it open until the last
        // closing tag, while a warning, an error or a verbose line closes it right after the mark.
        // A verbose line then opens grey, which needs a closing tag of its own at the end; a plain
        // warning has nothing left to close.
        bool closesEarly = logType != LogType.Normal || isVerbose;
        if (closesEarly) _Strb.Append("</color>");
        if (isVerbose) _Strb.Append(_VerboseColor);
        if (ParleynPlatform.IsPlaying) _Strb.Append(frame).Append(" : ");
        if (!isExternalCall) _Strb.Append(isEditorLog ? _EditorPrefix : _Prefix);
        _Strb.Append(senderColor != null ? "<color=#" + senderColor + ">" : isVerbose ? _VerboseSenderColor : _SenderColor);
        _Strb.Append(sender).Append("</color> ► ").Append(message);
        // A normal line closes the frame colour it left open; a verbose line closes its grey.
        if (!closesEarly || isVerbose) _Strb.Append("</color>");
        string built = _Strb.ToString();
        // Stripping affects the platform log alone, since the console below gets the tagged
        // string. The pattern also removes anything in angle brackets that the message itself
        // contains.
        ParleynPlatform.Log(logType, stripHtmlTags ? TagsPattern().Replace(built, "") : built);
        // While ParleynData.I is null the comparison with true fails, so the console is simply
        // left out.
        if (ParleynData.I?.options.consoleAllowed == true) ParConsole.Prepend(built, logType);
    }

    /// <summary>Back to the state of a fresh start; hosts call it between independent runs.</summary>
    internal static void ResetToDefaults()
    {
        _lastFrameLogged = -1;
        _frameColorIndex = 0;
        enabled = true;
        logLevel = LogLevel.Normal;
        logFlowIfverbose = true;
        logWebRequestsIfVerbose = true;
        stripHtmlTags = false;
    }
}
