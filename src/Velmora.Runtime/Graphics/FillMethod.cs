namespace Velmora.Runtime.Graphics;

/// <summary>How a partly filled picture is cut: a bar along an axis or a sweep around its centre.</summary>
public enum FillMethod : byte
{
    Horizontal,
    Vertical,
    Radial360,
}
