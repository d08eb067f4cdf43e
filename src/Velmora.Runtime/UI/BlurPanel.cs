using System.Numerics;
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI;

/// <summary>
/// A panel that shows what lies behind it blurred: each frame it draws the canvases below its own into
/// an off-screen picture the size of the window and paints its rectangle of that picture through a
/// Gaussian blur of <see cref="Size"/> canvas units, tinted by its colour. It does not catch the pointer.
/// </summary>
public sealed class BlurPanel : Graphic
{
    private RenderTarget? _target;
    private bool _drawing;

    public BlurPanel() => RaycastTarget = false;

    /// <summary>How far the blur spreads, in canvas units; 0 shows the scene behind as it is.</summary>
    public float Size { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        if (_drawing) return;
        var screen = UiSystem.Current.ScreenSize;
        var width = Math.Max(1, (int)screen.X);
        var height = Math.Max(1, (int)screen.Y);
        // Resized in place, so the window lets the old texture go now rather than when the target is collected.
        if (_target is null)
            _target = new RenderTarget(width, height);
        else
            _target.Resize(width, height);
        _drawing = true;
        try
        {
            context.Painter.BeginTarget(_target);
            UiSystem.Current.DrawCanvasesBelow(context.Painter, canvas.SortOrder);
            context.Painter.EndTarget();
        }
        finally
        {
            _drawing = false;
        }
        var destination = context.ToScreen(RectTransform.WorldRect);
        context.Painter.DrawBlurred(_target, destination, DrawColor(context), Size * context.Scale);
    }
}
