namespace Velmora.Runtime.UI;

/// <summary>
/// Clips the object's children to its rectangle, for drawing and for the pointer alike: a child scrolled
/// out of a list's viewport is neither seen nor clicked.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>Whether the masking object's own graphic is drawn (a viewport is often an invisible image).</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
