namespace KX.Parleyn;

/// <summary>Kind of node the walk stands on.</summary>
public enum DialoguePlayState
{
    None = 0,
    AtNavigationNode = 1,
    AtTextNode = 2,
    AtChoiceNode = 3,
    AtItemNode = 4,
    AtPauseNode = 5,
    AtNoteNode = 6,
}
