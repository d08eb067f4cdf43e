using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>
/// The root of a UI tree. Its children are laid out on a reference resolution (portrait 1080 x 1920)
/// scaled to the window: the scale blends matching the width and matching the height, so a window of
/// the reference shape shows exactly the reference area. Canvases draw in sort order, lowest first, and
/// the highest takes the pointer first. Put it on an object made with a <see cref="RectTransform"/>.
/// A portrait-column canvas instead fits the reference inside the window: on a window wider than the
/// reference its tree is laid out in a column of the reference's width in the middle, at the scale that
/// matches the height, so a resized or maximised window keeps the portrait layout undistorted.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>0 matches the width, 1 the height, between blends the two (in log space).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    public int SortOrder { get; set; }

    /// <summary>Keeps the tree in a centred column of the reference's shape; the blend above is then not used.</summary>
    public bool PortraitColumn { get; set; }

    /// <summary>Makes a root object with a canvas on it, in the active scene.</summary>
    public static Canvas Create(string name = "Canvas", int sortOrder = 0)
    {
        var canvas = new GameObject(name, null, new RectTransform()).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => ScaleFor(UiSystem.Current.ScreenSize);

    /// <summary>The canvas area in canvas units: the window's size over the scale.</summary>
    public Vector2 Size => UiSystem.Current.ScreenSize / Scale;

    /// <summary>
    /// Where the tree is laid out, in canvas units: the whole canvas, or for a portrait column on a wide
    /// window the centred band of the reference's width.
    /// </summary>
    public CanvasRect LayoutRect
    {
        get
        {
            var size = Size;
            if (!PortraitColumn || size.X <= ReferenceResolution.X)
                return new CanvasRect(0, 0, size.X, size.Y);
            return new CanvasRect((size.X - ReferenceResolution.X) / 2, 0, ReferenceResolution.X, size.Y);
        }
    }

    public float ScaleFor(Vector2 screen)
    {
        if (screen.X <= 0 || screen.Y <= 0)
            return 1;
        if (PortraitColumn)
            return MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);
        var logWidth = MathF.Log2(screen.X / ReferenceResolution.X);
        var logHeight = MathF.Log2(screen.Y / ReferenceResolution.Y);
        return MathF.Pow(2, logWidth + (logHeight - logWidth) * MatchWidthOrHeight);
    }

    /// <summary>Window pixel (y down) to canvas point (y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var scale = Scale;
        return new Vector2(screen.X / scale, (UiSystem.Current.ScreenSize.Y - screen.Y) / scale);
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var scale = Scale;
        return new Vector2(canvas.X * scale, UiSystem.Current.ScreenSize.Y - canvas.Y * scale);
    }

    /// <summary>A canvas rectangle in window pixels.</summary>
    public Rect ToScreen(CanvasRect rect)
    {
        var scale = Scale;
        var height = UiSystem.Current.ScreenSize.Y;
        return new Rect(rect.X * scale, height - rect.YMax * scale, rect.Width * scale, rect.Height * scale);
    }

    protected override void Awake()
    {
        RectTransform.Stretch();
        RectTransform.Pivot = Vector2.Zero;
    }

    // The canvas's own loop, not whichever is current: a loop being shut down disables its objects.
    protected override void OnEnable() => UiSystem.For(GameObject.Loop!).Add(this);

    protected override void OnDisable() => UiSystem.For(GameObject.Loop!).Remove(this);
}
