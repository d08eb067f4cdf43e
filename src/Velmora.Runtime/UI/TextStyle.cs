namespace Velmora.Runtime.UI;

/// <summary>How a label looks: size in canvas units, colour, alignment both ways, wrapping and weight.</summary>
public sealed record TextStyle(float Size, Color Colour)
{
    public HorizontalAlignment Alignment { get; init; } = HorizontalAlignment.Center;

    public VerticalAlignment Vertical { get; init; } = VerticalAlignment.Middle;

    public bool Wrap { get; init; } = true;

    public bool Bold { get; init; }

    /// <summary>Puts this look on a text, leaving its words alone.</summary>
    public void ApplyTo(Text text)
    {
        text.FontSize = Size;
        text.Color = Colour;
        text.Alignment = Alignment;
        text.VerticalAlignment = Vertical;
        text.Wrap = Wrap;
        text.Bold = Bold;
    }
}
