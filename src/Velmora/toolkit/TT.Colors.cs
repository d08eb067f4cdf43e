using System.Globalization;
using Velmora.Runtime;

namespace QF;

public static partial class TT
{
    /// <summary>Six upper-case hex digits for red, green and blue; alpha is not written.</summary>
    public static string ColorToHex(Color color) =>
        ToByte(color.R).ToString("X2", CultureInfo.InvariantCulture)
        + ToByte(color.G).ToString("X2", CultureInfo.InvariantCulture)
        + ToByte(color.B).ToString("X2", CultureInfo.InvariantCulture);

    /// <summary>Reads "RRGGBB" (no number sign) as an opaque colour.</summary>
    public static Color HexToColor(string hex)
    {
        if (hex.Length < 6
            || !byte.TryParse(hex.AsSpan(0, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out byte r)
            || !byte.TryParse(hex.AsSpan(2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out byte g)
            || !byte.TryParse(hex.AsSpan(4, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out byte b))
        {
            throw new FormatException($"\"{hex}\" is not a colour written as RRGGBB");
        }

        return Color.FromBytes(r, g, b);
    }

    /// <summary>Black over light colours, white over dark ones (BT.709 luma above 0.5 counts as light).</summary>
    public static Color ContrastColor(Color c) =>
        (0.2126f * c.R) + (0.7152f * c.G) + (0.0722f * c.B) > 0.5f ? Color.Black : Color.White;

    /// <summary>A washed-out colour (saturation below 0.5) is saturated to 0.8; alpha kept.</summary>
    public static Color BrightenColor(Color c)
    {
        (float h, float s, float v) = ColorSpace.ToHsv(c);
        if (s < 0.5f)
        {
            s = 0.8f;
        }

        return ColorSpace.FromHsv(h, s, v, c.A);
    }

    // Channels as bytes the way the colour pickers write them: clamped, scaled, fraction dropped.
    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f);
}
