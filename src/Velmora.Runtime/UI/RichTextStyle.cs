using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI;

/// <summary>The look in force at one character: what the open tags add up to.</summary>
/// <param name="Size">Font size in canvas units.</param>
/// <param name="Color">Colour packed as 0xRRGGBBAA.</param>
/// <param name="Align">Alignment asked by an open align tag; null keeps the text's own.</param>
/// <param name="LineHeight">Line height as a share of the size asked by an open line-height tag; 0 keeps the text's spacing.</param>
public readonly record struct RichTextStyle(float Size, uint Color, FontStyle Font, HorizontalAlignment? Align, float LineHeight);
