namespace Velmora.Runtime.UI;

/// <summary>What a layout group should make of one child: its preferred size, or to leave it alone.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Width the group gives the child; negative keeps its own.</summary>
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    /// <summary>A share of the space left over, given out in proportion among children that ask for it.</summary>
    public float FlexibleWidth { get; set; }
    public float FlexibleHeight { get; set; }
    public bool IgnoreLayout { get; set; }
}
