namespace Velmora.Runtime.UI;

/// <summary>Where a line of text sits across its box.</summary>
public enum HorizontalAlignment : byte
{
    Left,
    Center,
    Right,
}
