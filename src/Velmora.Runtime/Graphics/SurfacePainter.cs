using System.Numerics;
using System.Text;
using Velmora.Runtime.Rendering;

namespace Velmora.Runtime.Graphics;

/// <summary>
/// Paints through any drawing surface with its plain primitives: the headless host's recording surface
/// above all, so its record shows the UI's rectangles, pictures and text runs. Glyphs that follow each
/// other on one line in one size and colour go out as one text, as a reader would see them.
/// </summary>
public sealed class SurfacePainter(IDrawSurface surface) : IPainter
{
    private readonly Dictionary<Sprite, TextureId> _textures = new();
    private readonly StringBuilder _run = new();
    private Vector2 _runStart;
    private Vector2 _runNext;
    private int _runSize;
    private Color _runColor;

    public IDrawSurface Surface => surface;

    public Vector2 ScreenSize => new(surface.Width, surface.Height);

    public void FillRect(Rect rect, Color color)
    {
        Flush();
        surface.FillRect(rect, color);
    }

    public void DrawSprite(Sprite sprite, Rect destination, Color tint, Rect? source = null, float rotationDegrees = 0, bool flipX = false)
    {
        Flush();
        var texture = Texture(sprite);
        var src = source ?? new Rect(0, 0, sprite.FrameWidth, sprite.Height);
        if (flipX) src = src with { Width = -src.Width };
        surface.Texture(texture, src, destination, Vector2.Zero, rotationDegrees, tint);
    }

    public void DrawNineSlice(Sprite sprite, Rect destination, Color tint, float borderScale) =>
        DrawSprite(sprite, destination, tint);

    public void DrawRadial(Sprite? sprite, Rect destination, Color tint, float fill, bool clockwise)
    {
        Flush();
        var radius = Math.Min(destination.Width, destination.Height) / 2;
        var sweep = 360 * Math.Clamp(fill, 0, 1);
        var (start, end) = clockwise ? (-90f, -90 + sweep) : (-90 - sweep, -90f);
        surface.FillRing(destination.Center, 0, radius, start, end, tint);
    }

    public void DrawGlyph(FontFace face, int codePoint, int pixelSize, Vector2 topLeft, Color tint)
    {
        var continues = _run.Length > 0 && pixelSize == _runSize && tint == _runColor
            && MathF.Abs(topLeft.Y - _runStart.Y) < 0.5f && MathF.Abs(topLeft.X - _runNext.X) < pixelSize * 0.6f;
        if (!continues)
        {
            Flush();
            _runStart = topLeft;
            _runSize = pixelSize;
            _runColor = tint;
        }
        if (continues && topLeft.X - _runNext.X > pixelSize * 0.15f)
            _run.Append(' ');
        Span<char> utf16 = stackalloc char[2];
        _run.Append(utf16[..new Rune(codePoint).EncodeToUtf16(utf16)]);
        _runNext = topLeft + new Vector2(face.Metrics.Advance(codePoint, pixelSize), 0);
    }

    public void DrawTarget(RenderTarget target, Rect destination, Color tint)
    {
        Flush();
        surface.OutlineRect(destination, 1, tint);
    }

    // A surface without pictures of its own marks where the blur would lie.
    public void DrawBlurred(RenderTarget target, Rect destination, Color tint, float radius) => DrawTarget(target, destination, tint);

    public void PushClip(Rect rect)
    {
        Flush();
        surface.PushScissor(rect);
    }

    public void PopClip()
    {
        Flush();
        surface.PopScissor();
    }

    public void BeginTarget(RenderTarget target) => Flush();

    public void EndTarget() => Flush();

    /// <summary>Sends the pending text run; the draw passes call it when they finish.</summary>
    public void Flush()
    {
        if (_run.Length == 0) return;
        surface.Text(_run.ToString(), _runStart, _runSize, _runColor);
        _run.Clear();
    }

    private TextureId Texture(Sprite sprite)
    {
        if (!_textures.TryGetValue(sprite, out var texture))
        {
            texture = sprite.Path is null ? TextureId.Missing : surface.LoadTexture(sprite.Path);
            _textures[sprite] = texture;
        }
        return texture;
    }
}
