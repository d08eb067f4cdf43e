using System.Text.Json.Serialization;

namespace KX.Parleyn;

public partial class Dialogue
{
    /// <summary>This dialogue's own steps; raised right after the engine-wide event for the same step.</summary>
    public event Action<DialogueNodeStepType, Dialogue, DialogueNode>? OnDialogueStep;

    /// <summary>The engine-wide listeners hear a step before the dialogue's own listeners do; the game relies on that order.</summary>
    public void DispatchOnDialogueStep(DialogueNodeStepType stepType, Dialogue dialogue, DialogueNode node)
    {
        if (Parlogger.enabledAndVerbose) LogStep(stepType, node);
        ParleynNotifier.DispatchOnDialogueStep(stepType, dialogue, node);
        ParleynNotifier.Raise(OnDialogueStep, "Dialogue.OnDialogueStep", h => h(stepType, dialogue, node));
    }

    void LogStep(DialogueNodeStepType stepType, DialogueNode node)
    {
        switch (stepType)
        {
            case DialogueNodeStepType.Enter or DialogueNodeStepType.Exit:
                var message = $"<b>{node.type}</b>, playState: {playState}, customId: \"{node.customId}\", audioClip: \"{node.audioClip?.name}\"";
                if (stepType == DialogueNodeStepType.Enter)
                    message += $", text[0]: \"{(node.parsedContents is { Count: > 0 } p ? p[0].parsedText : "")}\"";
                Parlogger.IntLogVerbose($"DialogueNode.{stepType} [{title}]", message);
                break;
            default:
                Parlogger.IntLogVerbose($"Dialogue.{stepType} [{title}]", $"playState: {playState}");
                break;
        }
    }

    [JsonIgnore] public DialoguePlayState playState { get; private set; }
}
