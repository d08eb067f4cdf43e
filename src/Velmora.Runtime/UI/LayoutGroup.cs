using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>
/// Places its active children (those being destroyed left out) one after another along an axis, from the top or the left, with padding
/// and spacing. Each child keeps its own size unless a layout element or the group says otherwise
/// (a text's preferred height counts as its own). With <see cref="FitContent"/> the group sizes itself
/// to its children along the axis, as the content of a scroll view does. Runs after LateUpdate.
/// </summary>
public abstract class LayoutGroup : Component
{
    public float PaddingLeft { get; set; }
    public float PaddingRight { get; set; }
    public float PaddingTop { get; set; }
    public float PaddingBottom { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where children sit across the axis: 0 start (left or top), 0.5 centre, 1 end.</summary>
    public float CrossAlignment { get; set; }

    /// <summary>Children are stretched across the axis to the group's inner size.</summary>
    public bool StretchAcross { get; set; } = true;

    public bool FitContent { get; set; }

    protected abstract bool IsVertical { get; }

    // Every group arranges every frame: the list of placed children is borrowed, not made each time.
    private static readonly ScratchLists<(RectTransform Rect, Vector2 Size, float Flexible)> Placed = new();

    public void Arrange()
    {
        if (Transform is not RectTransform group) return;
        var children = Placed.Rent();
        try
        {
            Arrange(group, children);
        }
        finally
        {
            Placed.Return(children);
        }
    }

    private void Arrange(RectTransform group, List<(RectTransform Rect, Vector2 Size, float Flexible)> children)
    {
        var count = group.ChildCount;
        for (var i = 0; i < count && i < group.ChildCount; i++)
        {
            var child = group.GetChild(i);
            // A child destroyed this frame is still here until the frame ends, after this pass.
            if (child is not RectTransform rect || !child.GameObject.ActiveInHierarchy || child.GameObject.IsDestroyed) continue;
            var element = child.GameObject.GetComponent<LayoutElement>();
            if (element is { IgnoreLayout: true }) continue;
            children.Add((rect, SizeOf(rect, element, group), IsVertical ? element?.FlexibleHeight ?? 0 : element?.FlexibleWidth ?? 0));
        }
        var inner = group.Size - new Vector2(PaddingLeft + PaddingRight, PaddingTop + PaddingBottom);
        // Summed in double, as before, so that a row of many children lands on the same pixel.
        double sizes = 0, flexibles = 0;
        foreach (var (_, childSize, childFlexible) in children)
        {
            sizes += IsVertical ? childSize.Y : childSize.X;
            flexibles += childFlexible;
        }
        var along = (float)sizes + Spacing * Math.Max(0, children.Count - 1);
        var flexible = (float)flexibles;
        var spare = Math.Max(0, (IsVertical ? inner.Y : inner.X) - along);

        var cursor = IsVertical ? PaddingTop : PaddingLeft;
        foreach (var (rect, size0, flex) in children)
        {
            var size = size0;
            if (flexible > 0 && flex > 0 && !FitContent)
                size = IsVertical ? size with { Y = size.Y + spare * flex / flexible } : size with { X = size.X + spare * flex / flexible };
            if (StretchAcross)
                size = IsVertical ? size with { X = inner.X } : size with { Y = inner.Y };
            var across = IsVertical
                ? PaddingLeft + (inner.X - size.X) * CrossAlignment
                : PaddingTop + (inner.Y - size.Y) * CrossAlignment;
            var topLeft = IsVertical ? new Vector2(across, cursor) : new Vector2(cursor, across);
            PlaceTopLeft(rect, topLeft, size);
            cursor += (IsVertical ? size.Y : size.X) + Spacing;
        }

        if (FitContent)
        {
            var total = along + (IsVertical ? PaddingTop + PaddingBottom : PaddingLeft + PaddingRight);
            group.SetSize(IsVertical ? new Vector2(group.Size.X, total) : new Vector2(total, group.Size.Y));
        }
    }

    private Vector2 SizeOf(RectTransform rect, LayoutElement? element, RectTransform group)
    {
        var size = rect.Size;
        if (element is { PreferredWidth: >= 0 }) size.X = element.PreferredWidth;
        if (element is { PreferredHeight: >= 0 }) size.Y = element.PreferredHeight;
        else if (IsVertical && rect.GameObject.GetComponent<Text>() is { } text && text.IsActiveAndEnabled)
        {
            if (StretchAcross) rect.SetSize(group.Size.X - PaddingLeft - PaddingRight, size.Y);
            size.Y = text.PreferredHeight;
        }
        return size;
    }

    // Children are pinned to the group's top-left corner so that a group resized by its content keeps
    // them in place; the anchored position then moves the child's pivot to where its top-left should be.
    private static void PlaceTopLeft(RectTransform rect, Vector2 topLeft, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(topLeft.X + size.X * rect.Pivot.X, -topLeft.Y - size.Y * (1 - rect.Pivot.Y));
    }
}
