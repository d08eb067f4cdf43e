namespace KX.Parleyn;

/// <summary>
/// The engine's events: project and dialogue loaded, a walk step, variables changed, a node trigger, the
/// language changed. Subscribing is safe from any thread (the event swaps its list atomically); raising
/// calls every subscriber in subscription order on the raising thread.
/// </summary>
public static partial class ParleynNotifier
{
    public static event Action<ProjectIndex, string>? OnProjectLoad;
    public static event Action<Dialogue>? OnDialogueLoad;
    public static event Action<DialogueNodeStepType, Dialogue, DialogueNode>? OnDialogueStep;
    public static event Action<TriggerType, string>? OnTrigger;
    public static event Action<string>? OnLanguageChanged;

    public static void DispatchOnProjectLoad(ProjectIndex projectIndex, string adbProjectDir) =>
        OnProjectLoad?.Invoke(projectIndex, adbProjectDir);

    public static void DispatchOnDialogueLoad(Dialogue dialogue) => OnDialogueLoad?.Invoke(dialogue);

    public static void DispatchOnDialogueStep(DialogueNodeStepType stepType, Dialogue dialogue, DialogueNode node) =>
        OnDialogueStep?.Invoke(stepType, dialogue, node);

    public static void DispatchOnTrigger(TriggerType triggerType, string actionString) =>
        OnTrigger?.Invoke(triggerType, actionString);

    public static void DispatchOnLanguageChanged(string newLanguage) => OnLanguageChanged?.Invoke(newLanguage);

    /// <summary>Drops every subscriber; for hosts that start the engine afresh (tests, tools).</summary>
    internal static void ClearAll()
    {
        OnProjectLoad = null;
        OnDialogueLoad = null;
        OnDialogueStep = null;
        OnTrigger = null;
        OnLanguageChanged = null;
        ClearVarsChanged();
    }

    static partial void ClearVarsChanged();
}
