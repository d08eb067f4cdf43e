namespace KX.Parleyn;

/// <summary>Whether the walk stops at note nodes.</summary>
public enum NoteNodeBehaviour
{
    Traverse = 0,
    Enter = 1,
    EnterIf = 2,
}
