/*
 * Holds a picture as one array of pixels and paints shapes into it. Paint asks a shape function
 * which parts of a pixel are covered and scales the colour's alpha by that; Blend lays the result
 * over what is there, so later shapes cover earlier ones.
 */
namespace Velmora.Tools.KayprobeArtGen;

/// <summary>A picture being painted: straight RGBA pixels, with coverage-blended shapes.</summary>
public sealed class Canvas(int width, int height)
{
    private readonly Pixel[] _pixels = new Pixel[width * height];

    public int Width => width;
    public int Height => height;
    public Pixel this[int x, int y] => _pixels[y * width + x];

    /// <summary>Paints with a shape's coverage function, sampled 4x4 a pixel so edges stay smooth.</summary>
    public void Paint(Func<float, float, bool> inside, Func<float, float, Pixel> colour)
    {
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var hits = 0;
            for (var sy = 0; sy < 4; sy++)
            for (var sx = 0; sx < 4; sx++)
                if (inside(x + (sx + 0.5f) / 4, y + (sy + 0.5f) / 4))
                    hits++;
            // The colour is asked for once, at the pixel's centre, and only where the shape
            // touches. With 8 of 16 samples hit, an alpha of 255 becomes 127.
            if (hits == 0) continue;
            var c = colour(x + 0.5f, y + 0.5f);
            Blend(x, y, c with { A = (byte)(c.A * hits / 16) });
        }
    }

    private void Blend(int x, int y, Pixel top)
    {
        var under = _pixels[y * width + x];
        var a = top.A / 255f;
        var outA = a + under.A / 255f * (1 - a);
        // Nothing visible on either side; going on would divide by zero.
        if (outA <= 0) return;
        byte Mix(byte t, byte u) => (byte)Math.Round((t * a + u * (under.A / 255f) * (1 - a)) / outA);
        _pixels[y * width + x] = new Pixel(Mix(top.R, under.R), Mix(top.G, under.G), Mix(top.B, under.B), (byte)Math.Round(outA * 255));
    }
}

/// <summary>One straight-alpha RGBA pixel.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255);
