using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>
/// Where scrolled content may sit under its viewport. Content larger than the view must cover it;
/// content smaller than the view rests at the view's top-left. Positions run 0 to 1: 0 is the left
/// and the bottom, 1 the right and the top, so a fresh vertical list reads 1.
/// </summary>
public static class ScrollMath
{
    /// <summary>How far the content must move so that it obeys the rule above.</summary>
    public static Vector2 ClampOffset(CanvasRect view, CanvasRect content)
    {
        float dx;
        if (content.Width <= view.Width) dx = view.X - content.X;
        else if (content.X > view.X) dx = view.X - content.X;
        else if (content.XMax < view.XMax) dx = view.XMax - content.XMax;
        else dx = 0;

        float dy;
        if (content.Height <= view.Height) dy = view.YMax - content.YMax;
        else if (content.YMax < view.YMax) dy = view.YMax - content.YMax;
        else if (content.Y > view.Y) dy = view.Y - content.Y;
        else dy = 0;
        return new Vector2(dx, dy);
    }

    public static Vector2 NormalizedPosition(CanvasRect view, CanvasRect content)
    {
        var excess = content.Size - view.Size;
        var x = excess.X > 0 ? (view.X - content.X) / excess.X : 0f;
        var y = excess.Y > 0 ? (view.Y - content.Y) / excess.Y : 1f;
        return new Vector2(Math.Clamp(x, 0, 1), Math.Clamp(y, 0, 1));
    }

    /// <summary>How far the content must move to show the given position (clamped to 0..1).</summary>
    public static Vector2 OffsetForPosition(CanvasRect view, CanvasRect content, Vector2 normalized)
    {
        normalized = Vector2.Clamp(normalized, Vector2.Zero, Vector2.One);
        var excess = Vector2.Max(Vector2.Zero, content.Size - view.Size);
        var wantedMin = view.Min - excess * normalized;
        var offset = wantedMin - content.Min;
        if (content.Width <= view.Width) offset.X = view.X - content.X;
        if (content.Height <= view.Height) offset.Y = view.YMax - content.YMax;
        return offset;
    }
}
