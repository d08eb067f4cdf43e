using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>
/// The arithmetic of anchored rectangles: where a child sits in its parent given its anchors, pivot,
/// size delta and anchored position. Pure functions, shared by the rect transform and the tests.
/// </summary>
public static class RectLayout
{
    /// <summary>
    /// The child's rectangle in the parent's space. The anchors mark two points of the parent (equal
    /// anchors pin the child to one point); the size is the anchors' span plus the size delta; the
    /// anchored position places the pivot relative to the point between the anchors that the pivot picks.
    /// </summary>
    public static CanvasRect Place(CanvasRect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector2 anchoredPosition)
    {
        var anchorLow = parent.Min + parent.Size * anchorMin;
        var anchorHigh = parent.Min + parent.Size * anchorMax;
        var size = anchorHigh - anchorLow + sizeDelta;
        var pivotAt = Vector2.Lerp(anchorLow, anchorHigh, pivot) + anchoredPosition;
        var min = pivotAt - size * pivot;
        return new CanvasRect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The size delta that gives a child this size under its anchors in a parent of this size.</summary>
    public static Vector2 SizeDeltaFor(Vector2 parentSize, Vector2 anchorMin, Vector2 anchorMax, Vector2 size) =>
        size - parentSize * (anchorMax - anchorMin);

    /// <summary>The four corners, clockwise from the bottom-left (y up).</summary>
    public static Vector2[] Corners(CanvasRect rect) =>
        [rect.Min, new(rect.X, rect.YMax), rect.Max, new(rect.XMax, rect.Y)];
}
