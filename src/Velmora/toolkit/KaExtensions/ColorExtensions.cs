using System.Globalization;
using Velmora.Runtime;

namespace QF;

/// <summary>One-line conveniences on colours.</summary>
public static class ColorExtensions
{
    /// <summary>
    /// The colour with its HSV value multiplied by the factor (clamped to 1). The alpha is the
    /// one given, or 1: the source alpha is not kept, which the brightened highlights rely on.
    /// </summary>
    public static Color ChangeBrightness(this Color color, float brightnessFactor, float? alpha = null)
    {
        (float h, float s, float v) = ColorSpace.ToHsv(color);
        return ColorSpace.FromHsv(h, s, Math.Clamp(v * brightnessFactor, 0f, 1f), alpha ?? 1f);
    }

    /// <summary>Lower-case hex, red green blue (and alpha); each channel clamped, scaled to 255, fraction dropped.</summary>
    public static string ToHex(this Color color, bool includeAlpha)
    {
        string hex = TT.ToByte(color.R).ToString("x2", CultureInfo.InvariantCulture)
            + TT.ToByte(color.G).ToString("x2", CultureInfo.InvariantCulture)
            + TT.ToByte(color.B).ToString("x2", CultureInfo.InvariantCulture);
        return includeAlpha ? hex + TT.ToByte(color.A).ToString("x2", CultureInfo.InvariantCulture) : hex;
    }
}
