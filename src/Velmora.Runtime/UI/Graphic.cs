using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>
/// Something a canvas draws in its object's rectangle: a colour (whose alpha fades it), whether it
/// catches the pointer, and the drawing itself. Graphics draw parents before children and earlier
/// siblings first, so the last drawn is on top and takes the pointer.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic; a transparent one still stops it.</summary>
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The tint a control's state transition lays over the colour (pressed, disabled...).</summary>
    public Color StateTint { get; set; } = Color.White;

    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>Whether a canvas point is on this graphic; the rectangle by default.</summary>
    public virtual bool Contains(Vector2 canvasPoint) => RectTransform.WorldRect.Contains(canvasPoint);

    /// <summary>The colour to draw with: colour, state tint and the groups' alpha.</summary>
    protected Color DrawColor(in DrawContext context)
    {
        var c = Color;
        var t = StateTint;
        return new Color(c.R * t.R, c.G * t.G, c.B * t.B, c.A * t.A * context.Alpha);
    }

    protected internal abstract void Draw(in DrawContext context);
}
