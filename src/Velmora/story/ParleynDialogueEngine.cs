using KX.Parleyn;

namespace Velmora;

/// <summary>
/// The dialogue engine behind the dialogue run's facade: loads a dialogue of the current project by
/// its name, walks it node by node and relays the engine's step and trigger events of that dialogue.
/// Loading takes frames; the caller says how to wait for it.
/// </summary>
public sealed class ParleynDialogueEngine : IDialogueEngine, IDisposable
{
    private readonly Func<ParleynWait, bool> _waitUntilDone;
    private Dialogue? _dialogue;

    /// <param name="waitUntilDone">Waits for an engine routine; false when it did not finish.</param>
    public ParleynDialogueEngine(Func<ParleynWait, bool> waitUntilDone)
    {
        _waitUntilDone = waitUntilDone;
        ParleynNotifier.OnDialogueStep += OnStep;
        ParleynNotifier.OnTrigger += OnTrigger;
    }

    public event Action<DialogueStepKind, DialogueRunNode?>? StepRaised;
    public event Action<int, string>? TriggerRaised;

    public DialogueRunNode? CurrentNode => Map(_dialogue?.GetCurrNode());

    public string? Load(string dialogueId)
    {
        var handle = ParleynManager.LoadDialogueByName(dialogueId, out var dialogue);
        if (handle is not null && !_waitUntilDone(handle))
        {
            return null;
        }
        _dialogue = dialogue ?? handle?.dialogue;
        return _dialogue is { isFilled: true } ? _dialogue.title : null;
    }

    public void Start() => _dialogue?.Start(null, false);

    public void Next(int connection) => _dialogue?.Next(connection);

    public void Unload()
    {
        if (_dialogue is not null)
        {
            ParleynManager.UnloadDialogue(_dialogue.guid);
        }
    }

    public void Dispose()
    {
        ParleynNotifier.OnDialogueStep -= OnStep;
        ParleynNotifier.OnTrigger -= OnTrigger;
    }

    private void OnStep(DialogueNodeStepType step, Dialogue dialogue, DialogueNode node)
    {
        if (ReferenceEquals(dialogue, _dialogue))
        {
            StepRaised?.Invoke((DialogueStepKind)(int)step, step == DialogueNodeStepType.End ? null : Map(node));
        }
    }

    private void OnTrigger(TriggerType type, string text) => TriggerRaised?.Invoke((int)type, text);

    private static DialogueRunNode? Map(DialogueNode? node) => node is null
        ? null
        : new DialogueRunNode((int)node.type, node.actorGuid,
            (node.parsedContents ?? []).Select(c => c.parsedText ?? "").ToList(), node.HasNext(true), node.mood ?? "", node.guid ?? "");
}
