namespace KX.Parleyn;

/// <summary>Kind of a dialogue node; the values are stored in dialogue files.</summary>
public enum DialogueNodeType
{
    None = 0,
    Entry = 1,
    Text = 2,
    Choice = 3,
    Condition = 4,
    Random = 5,
    JumpToDialogue = 6,
    Note = 7,
    Pause = 8,
    Item = 9,
    Switch = 10,
    MultiCondition = 11,
    Layout = 12,
}
