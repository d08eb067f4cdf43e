/*
 * Holds a colour as four bytes and converts it to and from floats, a packed integer and hex text.
 * The packed order, red in the top byte and alpha in the lowest, is shared by FromRgba, ToRgba and
 * TryParse, so they must change together. Float channels pass through ToByte.
 */
using System.Globalization;

namespace Velmora.Runtime.Graphics;

/// <summary>A straight-alpha RGBA colour, eight bits a channel, as pictures and fonts are drawn with.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(128, 128, 128);
    public static readonly Color Red = new(230, 41, 55);
    public static readonly Color Yellow = new(253, 249, 0);

    /// <summary>Alpha as 0 to 1, the scale fades work in.</summary>
    public float Alpha => A / 255f;

    public Color WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    /// <summary>Channel-wise product, as a tint multiplies a picture.</summary>
    public Color Multiply(Color other) => new(
        (byte)(R * other.R / 255), (byte)(G * other.G / 255), (byte)(B * other.B / 255), (byte)(A * other.A / 255));

    /// <summary>
    /// Scales the present alpha, where WithAlpha replaces it: 128 faded by 0.5 gives 64.
    /// </summary>
    public Color Fade(float factor) => this with { A = ToByte(Alpha * factor) };

    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        // The subtraction is done in int, so a falling channel goes negative instead of wrapping:
        // 200 to 100 at 0.25 gives 175.
        byte Mix(byte a, byte b) => (byte)Math.Round(a + (b - a) * t);
        return new Color(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));
    }

    public static Color FromRgba(uint rgba) => new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    public uint ToRgba() => ((uint)R << 24) | ((uint)G << 16) | ((uint)B << 8) | A;

    public static Color FromFloats(float r, float g, float b, float a = 1) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA" (the sheets' form).</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        // Null text becomes an empty span and fails the length check below.
        var hex = text.AsSpan().Trim().TrimStart('#');
        if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var raw))
            return false;
        // Six digits move up a byte to make room for full alpha: E62937 becomes E62937FF.
        color = FromRgba(hex.Length == 6 ? (raw << 8) | 0xFF : raw);
        return true;
    }

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    /// <summary>
    /// Clamping first keeps the cast within 0 to 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Round(Math.Clamp(v, 0, 1) * 255);
}
