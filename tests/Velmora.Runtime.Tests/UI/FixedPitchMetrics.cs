using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.Tests.UI;

/// <summary>Every character half as wide as its size: wrap positions can be worked out by hand.</summary>
internal sealed class FixedPitchMetrics : IGlyphMetrics
{
    public float Advance(int codePoint, FontStyle style, float size) => size / 2;
    public float AscentRatio(int codePoint, FontStyle style) => 0.75f;
}
