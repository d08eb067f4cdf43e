using System.Text;
using System.Text.RegularExpressions;

namespace KX.Parleyn;

/// <summary>
/// Entry of the dialogue text language: evaluates a node's text (statements in braces, blocks in
/// brackets, "\" before a bracket or brace to write it) into what the player reads, and a condition
/// text into true or false. Nothing here throws; what cannot be parsed is shown as written.
/// The state is static and shared, so evaluations must not overlap.
/// </summary>
public static partial class SPParser
{
    /// <summary>The variables the current evaluation changed; listeners get this same object, emptied by the next evaluation.</summary>
    public static ChangedVarsSummary ChangedVarsSummary { get; } = new();

    /// <summary>Set while a dialogue runs as set-up: the summary then covers the whole run.</summary>
    public static bool setupDialogueMode;

    private static readonly SPString _ReusableSPString = new();
    private static readonly List<StringBuilder> _StrbsPool = new();
    private static int _nextFreeStrbIndex;
    private static Regex? _autoRemoveCharsPattern;

    // Deeper nesting than any author writes; past it a text is shown as written instead of
    // recursing until the stack gives out.
    private const int MaxBlockDepth = 64;

    /// <summary>Prepares the removal of the characters the engine's options name.</summary>
    public static void Init() => Init(ParleynData.I?.options.charsToRemove);

    /// <summary>Prepares the removal of the configured characters from every text ("#*" removes both).</summary>
    public static void Init(string? charsToRemove)
    {
        _autoRemoveCharsPattern = null;
        if (string.IsNullOrWhiteSpace(charsToRemove)) return;
        try
        {
            _autoRemoveCharsPattern = new Regex("[" + charsToRemove + "]", RegexOptions.CultureInvariant);
        }
        catch (ArgumentException e)
        {
            Parlogger.IntLogError("SPParser.Init", $"charsToRemove \"{charsToRemove}\" is not a valid character set, nothing will be removed: {e.Message}");
        }
    }

    public static string AutoRemoveChars(string s) => _autoRemoveCharsPattern is null ? s : _autoRemoveCharsPattern.Replace(s, "");

    /// <summary>
    /// The text as the player reads it. <paramref name="node"/> answers the special variables,
    /// <paramref name="currNodeData"/> keeps what IgnoreAssignments holds back for the choice being evaluated.
    /// </summary>
    public static string Evaluate(DialogueNode? node, ParleynVars? globalVars, ParleynLocalVars? localVars, string? str, StringParserMode parseMode, CurrentNodeData? currNodeData)
    {
        if (!setupDialogueMode) ChangedVarsSummary.Clear();
        var input = AutoRemoveChars(str ?? "");
        Parse(node, globalVars, localVars, input, _ReusableSPString, false, false);
        var output = _ReusableSPString.Evaluate(parseMode, null, currNodeData).output;
        if (!string.IsNullOrWhiteSpace(output))
        {
            output = Unescape(output).Trim();
        }
        else if (input.Length < 3 || string.IsNullOrWhiteSpace(input))
        {
            return output;
        }
        if (!setupDialogueMode) FinalizeChangedVarsProcess(true);
        return output;
    }

    /// <summary>
    /// Whether a whole condition text (no braces) holds. An empty text, an invalid statement or
    /// anything but a condition counts as false.
    /// </summary>
    public static bool EvaluateAsSingleCondition(DialogueNode? node, ParleynVars? globalVars, ParleynLocalVars? localVars, string? str)
    {
        Parse(node, globalVars, localVars, str ?? "", _ReusableSPString, true, true);
        if (_ReusableSPString.unparsable)
        {
            Parlogger.IntLogWarning("EvaluateAsSingleCondition", $"string \"{str}\" is unparsable");
            return false;
        }
        return _ReusableSPString.EvaluateAsSingleCondition();
    }

    public static void FinalizeChangedVarsProcess(bool dispatchEvents)
    {
        ChangedVarsSummary.Sanitize();
        if (!ChangedVarsSummary.hasChangedVars) return;
        if (Parlogger.enabledAndVerbose)
        {
            Parlogger.IntLogVerbose("Changed Vars" + (dispatchEvents ? "" : " (event dispatching disabled)"), "\n" + ChangedVarsSummary, false, "e0b428");
        }
        if (dispatchEvents) EngineSeams.VarsChanged?.Invoke(ChangedVarsSummary);
    }

    // A "\" is dropped; before a bracket or brace it keeps that character, and at the very end it stays.
    private static string Unescape(string s)
    {
        if (!s.Contains('\\')) return s;
        var sb = GetFreeStrb(true);
        for (var i = 0; i < s.Length; i++)
        {
            var c = s[i];
            if (c == '\\' && i < s.Length - 1)
            {
                var next = s[i + 1];
                if (next is '[' or ']' or '{' or '}')
                {
                    sb.Append(next);
                    i++;
                }
                continue;
            }
            sb.Append(c);
        }
        return sb.ToString();
    }

    public static StringBuilder GetFreeStrb(bool clear)
    {
        if (clear)
        {
            foreach (var b in _StrbsPool) b.Clear();
            _nextFreeStrbIndex = 0;
        }
        if (_nextFreeStrbIndex >= _StrbsPool.Count) _StrbsPool.Add(new StringBuilder());
        return _StrbsPool[_nextFreeStrbIndex++];
    }
}
