namespace Velmora.Runtime.UI;

/// <summary>Where a horizontal or vertical fill starts.</summary>
public enum FillOrigin : byte
{
    /// <summary>The left edge of a horizontal fill, the bottom of a vertical one.</summary>
    Start,
    /// <summary>The right edge of a horizontal fill, the top of a vertical one.</summary>
    End,
}
