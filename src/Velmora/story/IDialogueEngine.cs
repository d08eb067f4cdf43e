namespace Velmora;

/// <summary>The engine's step kinds, in its own numbering.</summary>
public enum DialogueStepKind
{
    Start = 0,
    Enter = 1,
    Exit = 2,
    End = 3,
}

/// <summary>
/// A node as the dialogue run sees it: its kind (the engine's numbering: text 2, choice 3), actor,
/// evaluated texts, the mood symbol the speaker says it with (empty for none), and its id in the dialogue.
/// </summary>
public sealed record DialogueRunNode(int Kind, string ActorGuid, IReadOnlyList<string> Texts, bool HasNextContent, string Mood = "", string Guid = "")
{
    public const int TextKind = 2;
    public const int ChoiceKind = 3;

    public bool IsText => Kind == TextKind;

    public bool IsChoice => Kind == ChoiceKind;
}

/// <summary>
/// The dialogue engine's facade as the dialogue run drives it, one node per call: load a dialogue,
/// start it, move along a connection; the engine answers synchronously with its step and trigger
/// events. The game's engine answers it; the season driver uses a stand-in.
/// </summary>
public interface IDialogueEngine
{
    event Action<DialogueStepKind, DialogueRunNode?>? StepRaised;

    /// <summary>A node's trigger: the trigger type's value and its text.</summary>
    event Action<int, string>? TriggerRaised;

    /// <summary>Loads (without starting) the dialogue; its title, or none when it cannot be loaded.</summary>
    string? Load(string dialogueId);

    void Start();

    /// <summary>Leaves the current node along the connection (for a choice, the chosen option).</summary>
    void Next(int connection);

    DialogueRunNode? CurrentNode { get; }

    void Unload();
}

/// <summary>What the dialogue run asks of the screen that shows it.</summary>
public interface IDialogueScreen
{
    /// <summary>Shows a text or choice node under the layout the latest trigger set.</summary>
    void DisplayNode(DialogueRunNode node, int layout);

    /// <summary>The dialogue is over: the screen's end chain starts.</summary>
    void EndDialogue();
}
