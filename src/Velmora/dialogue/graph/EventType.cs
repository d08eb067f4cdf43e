namespace KX.Parleyn;

/// <summary>When a trigger fires: as its node is entered or left.</summary>
public enum EventType
{
    None = 0,
    Enter = 1,
    Exit = 2,
}
