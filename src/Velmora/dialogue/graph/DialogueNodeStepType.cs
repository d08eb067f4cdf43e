namespace KX.Parleyn;

/// <summary>What a step listener is told: a dialogue started, a node was entered or left, the dialogue ended.</summary>
public enum DialogueNodeStepType
{
    Start = 0,
    Enter = 1,
    Exit = 2,
    End = 3,
}
