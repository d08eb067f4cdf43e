namespace KX.Parleyn;

/// <summary>What a note node needs to be stopped at under EnterIf.</summary>
public enum NoteNodeEnterCondition
{
    HasAttributes = 0,
}
