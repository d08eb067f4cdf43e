using Velmora.Runtime;
using Velmora.Runtime.UI;
using Velmora.Runtime.World;

namespace QF;

/// <summary>A labelled cell placed below a virtual grid, to see where cells fall while laying out a scene.</summary>
public class VirtualGridTile : Component
{
    public int X { get; set; }

    public int Y { get; set; }

    public Text? Label { get; set; }

    public SpriteRenderer? Square { get; set; }

    /// <summary>Writes the cell and, in brackets, the cell its position maps back to: the two must agree.</summary>
    public void Test()
    {
        if (Label != null && VirtualGrid.I != null)
        {
            Label.Value = X + " " + Y + " (" + VirtualGrid.I.FindPointAtPosition(Transform.Position) + ")";
        }
    }
}
