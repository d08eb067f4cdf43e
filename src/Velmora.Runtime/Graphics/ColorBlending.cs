namespace Velmora.Runtime.Graphics;

/// <summary>The colour arithmetic drawing needs: tints multiply, fades scale alpha, packed forms for text runs.</summary>
public static class ColorBlending
{
    /// <summary>Channel-wise product, as a tint multiplies a picture.</summary>
    public static Color Multiply(this Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Fade(this Color color, float factor) => color with { A = color.A * factor };

    public static Color FromRgba(uint rgba) => Color.FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    public static uint ToRgba(this Color color) =>
        ((uint)Byte(color.R) << 24) | ((uint)Byte(color.G) << 16) | ((uint)Byte(color.B) << 8) | Byte(color.A);

    public static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
