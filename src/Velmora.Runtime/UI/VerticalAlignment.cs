namespace Velmora.Runtime.UI;

/// <summary>Where the block of lines sits down its box.</summary>
public enum VerticalAlignment : byte
{
    Top,
    Middle,
    Bottom,
}
