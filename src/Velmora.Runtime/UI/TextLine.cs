namespace Velmora.Runtime.UI;

/// <summary>One laid-out line: its top, height, left edge and width (trailing spaces left out).</summary>
public readonly record struct TextLine(float Top, float Height, float X, float Width, int FirstGlyph, int GlyphCount);
