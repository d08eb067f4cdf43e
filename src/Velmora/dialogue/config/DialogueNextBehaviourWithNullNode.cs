namespace KX.Parleyn;

/// <summary>What Next does when the dialogue stands on no node.</summary>
public enum DialogueNextBehaviourWithNullNode
{
    DoNothingAndReturnNull = 0,
    RestartDialogueAndReturnFirstNode = 1,
}
