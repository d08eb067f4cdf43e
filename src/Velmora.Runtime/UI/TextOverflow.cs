namespace Velmora.Runtime.UI;

/// <summary>What happens to lines that do not fit the box's height.</summary>
public enum TextOverflow : byte
{
    /// <summary>They are drawn past the box.</summary>
    Overflow,
    /// <summary>Lines whose bottom falls below the box are left out.</summary>
    Truncate,
}
