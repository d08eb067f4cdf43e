namespace KX.Parleyn;

/// <summary>
/// The engine's events: project and dialogue loaded, a walk step, variables changed, a node trigger, the
/// language changed. Subscribing is safe from any thread (the event swaps its list atomically); raising
/// calls every subscriber in subscription order on the raising thread. A subscriber that throws is logged
/// and the others still hear the event: the walk raises these halfway through a step, and an exception
/// out of game code would leave it half-moved and throw at whoever asked for the step.
/// </summary>
public static partial class ParleynNotifier
{
    public static event Action<ProjectIndex, string>? OnProjectLoad;
    public static event Action<Dialogue>? OnDialogueLoad;
    public static event Action<DialogueNodeStepType, Dialogue, DialogueNode>? OnDialogueStep;
    public static event Action<TriggerType, string>? OnTrigger;
    public static event Action<string>? OnLanguageChanged;

    public static void DispatchOnProjectLoad(ProjectIndex projectIndex, string adbProjectDir) =>
        Raise(OnProjectLoad, nameof(OnProjectLoad), h => h(projectIndex, adbProjectDir));

    public static void DispatchOnDialogueLoad(Dialogue dialogue) => Raise(OnDialogueLoad, nameof(OnDialogueLoad), h => h(dialogue));

    public static void DispatchOnDialogueStep(DialogueNodeStepType stepType, Dialogue dialogue, DialogueNode node) =>
        Raise(OnDialogueStep, nameof(OnDialogueStep), h => h(stepType, dialogue, node));

    public static void DispatchOnTrigger(TriggerType triggerType, string actionString) =>
        Raise(OnTrigger, nameof(OnTrigger), h => h(triggerType, actionString));

    public static void DispatchOnLanguageChanged(string newLanguage) =>
        Raise(OnLanguageChanged, nameof(OnLanguageChanged), h => h(newLanguage));

    /// <summary>Calls each subscriber of <paramref name="handlers"/> in turn, logging any that throws.</summary>
    internal static void Raise<T>(T? handlers, string eventName, Action<T> call) where T : Delegate
    {
        if (handlers == null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try
            {
                call((T)d);
            }
            catch (Exception e)
            {
                Parlogger.IntLogError("ParleynNotifier." + eventName,
                    $"A listener ({d.Method.DeclaringType?.Name}.{d.Method.Name}) failed: {e.GetType().Name}: {e.Message}");
            }
        }
    }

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
