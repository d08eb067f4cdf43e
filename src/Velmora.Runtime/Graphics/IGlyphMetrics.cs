namespace Velmora.Runtime.Graphics;

/// <summary>What text layout asks of fonts: how far a character advances and where its baseline sits.</summary>
public interface IGlyphMetrics
{
    /// <summary>Advance of a code point at a size (the ascender-to-descender height of the line box).</summary>
    float Advance(int codePoint, FontStyle style, float size);

    /// <summary>Distance from the top of the line box to the baseline, as a share of the size.</summary>
    float AscentRatio(int codePoint, FontStyle style);
}
