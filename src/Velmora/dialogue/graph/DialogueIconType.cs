namespace KX.Parleyn;

/// <summary>Authoring icon of a dialogue.</summary>
public enum DialogueIconType
{
    None = 0,
    Dot = 1,
    Checkmark = 2,
    Review = 3,
}
