using System.Numerics;
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI;

/// <summary>
/// A picture or a flat colour in a rectangle, tinted by its colour: simple (optionally keeping the
/// picture's shape), nine-sliced, or filled to a share by a bar or a sweep around its centre. With no
/// picture it is a coloured rectangle. It can also show a camera's off-screen picture (an inset).
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1;

    public Sprite? Sprite { get; set; }

    /// <summary>Sets the picture by its name in <c>content/images/</c> (a missing one draws a placeholder).</summary>
    public string? SpriteName
    {
        get => Sprite?.Name;
        set => Sprite = value is null ? null : UiSystem.SpritesNow.Get(value);
    }

    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public FillOrigin FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0, 1);
    }

    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units per picture pixel of a nine-slice's borders.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Frame of a picture strip to show (an animator sets it).</summary>
    public int Frame { get; set; }

    /// <summary>An off-screen picture shown instead of the sprite (a replay inset).</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The rectangle actually drawn: the object's, or the largest of the picture's shape inside it.</summary>
    public CanvasRect DrawnRect
    {
        get
        {
            var rect = RectTransform.WorldRect;
            if (!PreserveAspect || Sprite is null || Type == ImageType.Sliced || rect.Height <= 0)
                return rect;
            var aspect = Sprite.Aspect;
            var size = rect.Width / rect.Height > aspect ? new Vector2(rect.Height * aspect, rect.Height) : new Vector2(rect.Width, rect.Width / aspect);
            var pivot = RectTransform.Pivot;
            var min = rect.Min + (rect.Size - size) * pivot;
            return new CanvasRect(min.X, min.Y, size.X, size.Y);
        }
    }

    public override bool Contains(Vector2 canvasPoint) => DrawnRect.Contains(canvasPoint);

    protected internal override void Draw(in DrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0) return;
        var drawn = DrawnRect;
        var screen = context.ToScreen(drawn);
        if (screen.Width <= 0 || screen.Height <= 0) return;
        if (Target is { } target)
        {
            context.Painter.DrawTarget(target, screen, color);
            return;
        }
        var painter = context.Painter;
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { } sliced && !sliced.Border.IsEmpty:
                painter.DrawNineSlice(sliced, screen, color, BorderScale * context.Scale);
                break;
            case ImageType.Filled:
                DrawFilled(painter, screen, color);
                break;
            default:
                if (Sprite is { } sprite)
                    painter.DrawSprite(sprite, screen, color, FrameSource(sprite));
                else
                    painter.FillRect(screen, color);
                break;
        }
    }

    private void DrawFilled(IPainter painter, Rect screen, Color color)
    {
        if (_fillAmount <= 0) return;
        if (FillMethod == FillMethod.Radial360)
        {
            painter.DrawRadial(Sprite, screen, color, _fillAmount, FillClockwise);
            return;
        }
        var source = Sprite is { } s ? FrameSource(s) : default;
        Rect part;
        Rect sourcePart;
        if (FillMethod == FillMethod.Horizontal)
        {
            var w = screen.Width * _fillAmount;
            var sw = source.Width * _fillAmount;
            var fromEnd = FillOrigin == FillOrigin.End;
            part = new Rect(fromEnd ? screen.XMax - w : screen.X, screen.Y, w, screen.Height);
            sourcePart = new Rect(fromEnd ? source.XMax - sw : source.X, source.Y, sw, source.Height);
        }
        else
        {
            // Window y runs down: a fill from the bottom keeps the lower part of rectangle and picture.
            var h = screen.Height * _fillAmount;
            var sh = source.Height * _fillAmount;
            var fromTop = FillOrigin == FillOrigin.End;
            part = new Rect(screen.X, fromTop ? screen.Y : screen.YMax - h, screen.Width, h);
            sourcePart = new Rect(source.X, fromTop ? source.Y : source.YMax - sh, source.Width, sh);
        }
        if (Sprite is { } sprite)
            painter.DrawSprite(sprite, part, color, sourcePart);
        else
            painter.FillRect(part, color);
    }

    private Rect FrameSource(Sprite sprite)
    {
        var frame = Math.Clamp(Frame, 0, sprite.Frames - 1);
        return new Rect(frame * sprite.FrameWidth, 0, sprite.FrameWidth, sprite.Height);
    }
}
