namespace KX.Parleyn;

/// <summary>Authoring mark on a node; RedBars also keeps the node out of set-up runs.</summary>
public enum GUINodeOverlay
{
    None = 0,
    RedBars = 1,
    Attention = 2,
    Review = 3,
    Checkmark = 4,
}
