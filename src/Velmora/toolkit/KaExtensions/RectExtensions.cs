/*
 * Expand and Contract go through Shift, which adds to position and size alike; the others replace
 * or move single values. Sizes are not clamped: contracting a width of 10 by 6 gives -2.
 */
using Velmora.Runtime;

namespace QF;

/// <summary>Rectangle arithmetic for the debug console's drawing; every operation returns a new rectangle.</summary>
public static class RectExtensions
{
    public static Rect Shift(this Rect r, float x, float y, float width, float height) =>
        new(r.X + x, r.Y + y, r.Width + width, r.Height + height);

    /// <summary>
    /// The size grows by twice the amount because both sides move, so the centre stays: x 10, width
    /// 20 expanded by 2 gives x 8, width 24.
    /// </summary>
    public static Rect Expand(this Rect r, float amount) => r.Shift(-amount, -amount, 2 * amount, 2 * amount);

    public static Rect Contract(this Rect r, float amount) => r.Shift(amount, amount, -2 * amount, -2 * amount);

    /// <summary>
    /// The right edge stays put: x 0, width 100 moved by 30 gives x 30, width 70.
    /// </summary>
    public static Rect ShiftXAndResize(this Rect r, float x) => new(r.X + x, r.Y, r.Width - x, r.Height);

    public static Rect ShiftYAndResize(this Rect r, float y) => new(r.X, r.Y + y, r.Width, r.Height - y);

    /// <summary>Scaled, proportions kept, to fit w × h; with shrinkOnly a rectangle that already fits stays.</summary>
    public static Rect Fit(this Rect r, float w, float h, bool shrinkOnly)
    {
        if (shrinkOnly && r.Width <= w && r.Height <= h)
        {
            return r;
        }

        // The smaller ratio makes both sides fit: 200 × 100 into 100 × 100 takes 0.5 and gives 100
        // × 50. X and Y are kept.
        float factor = MathF.Min(w / r.Width, h / r.Height);
        return new Rect(r.X, r.Y, r.Width * factor, r.Height * factor);
    }

    public static Rect SetY(this Rect r, float value) => r with { Y = value };

    public static Rect SetWidth(this Rect r, float value) => r with { Width = value };

    public static Rect SetHeight(this Rect r, float value) => r with { Height = value };

    public static Rect SetCenter(this Rect r, float x, float y) => r with { X = x - (r.Width / 2), Y = y - (r.Height / 2) };

    public static Rect SetCenterY(this Rect r, float value) => r with { Y = value - (r.Height / 2) };
}
