namespace Velmora.Runtime.UI;

/// <summary>How a button looks: its fill (or a picture, nine-sliced when it has borders) and its caption.</summary>
public sealed record ButtonStyle(Color Fill, TextStyle Caption)
{
    /// <summary>A picture under the caption in place of the plain fill; the fill then tints it.</summary>
    public string? Sprite { get; init; }

    /// <summary>Inset of the caption from the button's edges, in canvas units.</summary>
    public float CaptionMargin { get; init; } = 16;
}
