using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>
/// A viewport onto larger content, moved by dragging and by the wheel. The content is held so that it
/// always covers the viewport (or rests at its top-left when smaller), after every drag and every frame's
/// layout. The normalised position reads and sets where the view is: 0 left and bottom, 1 right and top.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units one wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 80;

    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    protected internal override void OnCloned(Component original)
    {
        OnValueChanged = OnValueChanged.Copy();
        IsDragging = false;
    }

    public bool IsDragging { get; private set; }

    private RectTransform View => Viewport ?? (RectTransform)Transform;

    public Vector2 NormalizedPosition
    {
        get => Content is { } content ? ScrollMath.NormalizedPosition(View.WorldRect, content.WorldRect) : new Vector2(0, 1);
        set
        {
            if (Content is not { } content) return;
            Move(ScrollMath.OffsetForPosition(View.WorldRect, content.WorldRect, value));
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public void OnBeginDrag(PointerEventData eventData) => IsDragging = true;

    public void OnDrag(PointerEventData eventData)
    {
        var delta = eventData.Delta;
        Move(new Vector2(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0));
        Clamp();
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnScroll(PointerEventData eventData, float notches)
    {
        // Turning the wheel away from the user shows what is above: the content moves down.
        Move(new Vector2(0, Vertical ? -notches * WheelStep : 0));
        Clamp();
    }

    /// <summary>Brings the content back within its limits.</summary>
    public void Clamp()
    {
        if (Content is not { } content) return;
        var offset = ScrollMath.ClampOffset(View.WorldRect, content.WorldRect);
        if (!Horizontal) offset.X = 0;
        if (!Vertical) offset.Y = 0;
        if (offset != Vector2.Zero) Move(offset);
    }

    // Offsets are in canvas units; the content's own position is in its parent's layout space.
    private void Move(Vector2 canvasOffset)
    {
        if (Content is not { } content || canvasOffset == Vector2.Zero) return;
        var origin = content.CanvasToLayout(Vector2.Zero);
        var moved = content.CanvasToLayout(canvasOffset) - origin;
        content.AnchoredPosition += moved;
        OnValueChanged.Invoke(NormalizedPosition);
    }
}
