/*
 * Keeps the stored switches beside the effective values derived from them, which are left out of
 * the JSON.
 */
using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>The engine's options, part of its configuration record. The debug switches only count under isDebug.</summary>
public sealed class ParleynOptions
{
    public LogLevel logLevel = LogLevel.Normal;
    public bool logFlowIfVerbose = true;
    public bool logWebRequestsIfVerbose = true;
    public bool stripHtmlTagsFromBuildLogs = true;
    public InvalidConditionBehaviour invalidConditionBehaviour = InvalidConditionBehaviour.BreakWithError;
    public SaveFileMode saveFileMode = SaveFileMode.Minified;
    /// <summary>
    /// A null written in the record is turned into an empty text by ParleynData.Normalise.
    /// </summary>
    public string charsToRemove = "";
    public DialogueNextBehaviourWithNullNode dialogueNextBehaviourWithNullNode;
    public bool isDebug;
    public bool fooSimulateLoadingTimes;
    public float loadingTimePerDialogue = 1;
    public bool fooConsoleAllowed;
    public float consoleBGAlpha = 0.9f;
    public bool fooShowConsole;
    public bool forceUseWebRequestInEditor;

    /// <summary>
    /// Read this rather than the stored foo switch, which ignores isDebug.
    /// </summary>
    [JsonIgnore] public bool simulateLoadingTimes => isDebug && fooSimulateLoadingTimes;
    [JsonIgnore] public bool consoleAllowed => isDebug && fooConsoleAllowed;
    /// <summary>
    /// Needs all three switches: with fooShowConsole on but fooConsoleAllowed off, it is false.
    /// </summary>
    [JsonIgnore] public bool showConsole => isDebug && fooConsoleAllowed && fooShowConsole;
}
