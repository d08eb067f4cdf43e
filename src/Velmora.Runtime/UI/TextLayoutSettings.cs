namespace Velmora.Runtime.UI;

/// <summary>The box and rules a rich text is laid out in.</summary>
/// <param name="Width">Width of the box in canvas units; lines wrap at it when wrapping is on.</param>
/// <param name="LineSpacing">Line height as a share of the largest size on the line.</param>
/// <param name="SpriteAspect">Width over height of an inline sprite; square when not given.</param>
public readonly record struct TextLayoutSettings(
    float Width,
    bool Wrap = true,
    HorizontalAlignment Alignment = HorizontalAlignment.Left,
    float LineSpacing = 1f,
    Func<RichTextItem, float>? SpriteAspect = null);
