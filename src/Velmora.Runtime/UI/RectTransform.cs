using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>
/// Places a UI object in a rectangle of its parent: anchors (two points of the parent, as shares of its
/// size), a pivot (the point of the object that is placed and that it scales about), a size delta and an
/// anchored position, all in canvas units with y up. The local scale scales the object and its children
/// about the pivot; the local position, normally zero, adds to the anchored position.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin { get => _anchorMin; set => _anchorMin = value; }
    public Vector2 AnchorMax { get => _anchorMax; set => _anchorMax = value; }
    public Vector2 Pivot { get => _pivot; set => _pivot = value; }
    public Vector2 SizeDelta { get => _sizeDelta; set => _sizeDelta = value; }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => _anchoredPosition = value; }

    /// <summary>Makes a UI object under a parent (a canvas or another UI object).</summary>
    public static RectTransform Create(string name, Transform parent) => (RectTransform)new GameObject(name, parent, new RectTransform()).Transform;

    /// <summary>The parent rectangle, or null at the top of a canvas (whose canvas gives the root rectangle).</summary>
    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>The rectangle in the parent's unscaled layout space: what anchors, pivot and sizes give.</summary>
    public CanvasRect LocalRect
    {
        get
        {
            var parent = ParentRect is { } p ? p.LocalRect : RootRect();
            var position = _anchoredPosition + new Vector2(LocalPosition.X, LocalPosition.Y);
            return RectLayout.Place(parent, _anchorMin, _anchorMax, _pivot, _sizeDelta, position);
        }
    }

    /// <summary>Width and height before any scale.</summary>
    public Vector2 Size => LocalRect.Size;

    /// <summary>The rectangle in canvas space, scales of this object and its parents applied.</summary>
    public CanvasRect WorldRect
    {
        get
        {
            var (scale, offset) = ParentMapping();
            var local = LocalRect;
            var pivotAt = local.Min + local.Size * _pivot;
            var own = new Vector2(LocalScale.X, LocalScale.Y);
            var min = pivotAt + (local.Min - pivotAt) * own;
            var max = pivotAt + (local.Max - pivotAt) * own;
            var a = min * scale + offset;
            var b = max * scale + offset;
            return CanvasRect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>The four corners in canvas space, clockwise from the bottom-left.</summary>
    public Vector2[] WorldCorners => RectLayout.Corners(WorldRect);

    /// <summary>Sets the size, whatever the anchors, by adjusting the size delta.</summary>
    public void SetSize(Vector2 size) => _sizeDelta = RectLayout.SizeDeltaFor(ParentSize(), _anchorMin, _anchorMax, size);

    public void SetSize(float width, float height) => SetSize(new Vector2(width, height));

    /// <summary>Stretches over the whole parent, inset by a margin on every side.</summary>
    public RectTransform Stretch(float margin = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = new Vector2(-2 * margin);
        _anchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Pins the object to one point of the parent with a size, placed by its pivot at an offset.</summary>
    public RectTransform Pin(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        _anchorMin = _anchorMax = anchor;
        _pivot = pivot ?? anchor;
        _sizeDelta = size;
        _anchoredPosition = position;
        return this;
    }

    /// <summary>
    /// A band across the parent whose top edge lies <paramref name="fromTop"/> units below the parent's top:
    /// full width when <paramref name="width"/> is 0, else that wide and centred.
    /// </summary>
    public RectTransform Band(float fromTop, float height, float width = 0)
    {
        _anchorMin = new Vector2(width > 0 ? 0.5f : 0f, 1f);
        _anchorMax = new Vector2(width > 0 ? 0.5f : 1f, 1f);
        _pivot = new Vector2(0.5f, 1f);
        _sizeDelta = new Vector2(width > 0 ? width : 0, height);
        _anchoredPosition = new Vector2(0, -fromTop);
        return this;
    }

    /// <summary>Spans the share of the parent between two anchor points, with no offsets: (0,0)-(1,0.5) is the lower half.</summary>
    public RectTransform Anchor(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        _anchorMax = max;
        _pivot = new Vector2(0.5f);
        _sizeDelta = Vector2.Zero;
        _anchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Sets the size, whatever the anchors, and returns the rect for further placing.</summary>
    public RectTransform Resize(float width, float height)
    {
        SetSize(width, height);
        return this;
    }

    /// <summary>Maps a canvas point into this object's unscaled layout space (the space its LocalRect is in).</summary>
    public Vector2 CanvasToLayout(Vector2 canvasPoint)
    {
        var (scale, offset) = ParentMapping();
        return new Vector2(scale.X == 0 ? 0 : (canvasPoint.X - offset.X) / scale.X, scale.Y == 0 ? 0 : (canvasPoint.Y - offset.Y) / scale.Y);
    }

    // A child's layout space is its parent's, scaled about the parent's pivot by the parent's scale and
    // so on up; this returns the mapping from this object's layout space to canvas space.
    private (Vector2 Scale, Vector2 Offset) ParentMapping()
    {
        if (ParentRect is not { } parent)
            return (Vector2.One, Vector2.Zero);
        var (scale, offset) = parent.ParentMapping();
        var local = parent.LocalRect;
        var pivotAt = local.Min + local.Size * parent._pivot;
        var own = new Vector2(parent.LocalScale.X, parent.LocalScale.Y);
        return (scale * own, offset + scale * pivotAt * (Vector2.One - own));
    }

    private Vector2 ParentSize() => ParentRect is { } p ? p.Size : RootRect().Size;

    private CanvasRect RootRect() => GameObject.GetComponent<Canvas>() is { } canvas ? canvas.LayoutRect : default;
}
