namespace Velmora.Runtime.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType : byte
{
    /// <summary>The whole picture stretched over the rectangle (or fitted inside it, keeping its shape).</summary>
    Simple,
    /// <summary>Nine-slice: corners keep their size, edges and middle stretch.</summary>
    Sliced,
    /// <summary>Only a share of the picture, cut by the fill method and amount.</summary>
    Filled,
}
