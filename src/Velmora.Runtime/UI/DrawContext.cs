using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI;

/// <summary>What a graphic draws with: the painter, its canvas (for the pixel scale) and the alpha its groups leave.</summary>
public readonly record struct DrawContext(IPainter Painter, Canvas Canvas, float Alpha, FontLibrary Fonts, SpriteLibrary Sprites)
{
    public float Scale => Canvas.Scale;

    public Rect ToScreen(CanvasRect rect) => Canvas.ToScreen(rect);
}
