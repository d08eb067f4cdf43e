/*
 * Converts colours to hue, saturation and value and back, with hue as a fraction of the colour
 * circle. ToHsv drops alpha, so callers pass it to FromHsv themselves.
 */
using Velmora.Runtime;

namespace QF;

/// <summary>Conversions between RGB and hue, saturation and value, hue in [0, 1).</summary>
public static class ColorSpace
{
    public static (float H, float S, float V) ToHsv(Color c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        float min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        float delta = max - min;
        float h = 0f;
        // Greys have no spread between channels; skipping them avoids dividing by zero and leaves
        // hue 0.
        if (delta > 0f)
        {
            if (max == c.R)
            {
                h = (c.G - c.B) / delta / 6f;
            }
            else if (max == c.G)
            {
                h = (2f + ((c.B - c.R) / delta)) / 6f;
            }
            else
            {
                h = (4f + ((c.R - c.G) / delta)) / 6f;
            }

            // Reds leaning to blue come out negative: (1, 0, 0.5) gives -0.083, wrapped to 0.917.
            if (h < 0f)
            {
                h += 1f;
            }
        }

        float s = max > 0f ? delta / max : 0f;
        return (h, s, max);
    }

    public static Color FromHsv(float h, float s, float v, float alpha = 1f)
    {
        if (s <= 0f)
        {
            return new Color(v, v, v, alpha);
        }

        // Whole turns drop out, so hue 1.25 and -0.75 both act as 0.25.
        float sector = (h - MathF.Floor(h)) * 6f;
        // A tiny negative hue can round up to sector 6; the remainder brings it back to 0.
        int i = (int)MathF.Floor(sector) % 6;
        float f = sector - MathF.Floor(sector);
        float p = v * (1f - s);
        float q = v * (1f - (s * f));
        float t = v * (1f - (s * (1f - f)));
        // Hue 0.25 at full saturation and value has sector 1.5, so case 1 with q = 0.5 yields
        // (0.5, 1, 0).
        return i switch
        {
            0 => new Color(v, t, p, alpha),
            1 => new Color(q, v, p, alpha),
            2 => new Color(p, v, t, alpha),
            3 => new Color(p, q, v, alpha),
            4 => new Color(t, p, v, alpha),
            _ => new Color(v, p, q, alpha),
        };
    }
}
