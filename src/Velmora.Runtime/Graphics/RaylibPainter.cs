using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;
using RRectangle = Raylib_cs.Rectangle;

namespace Velmora.Runtime.Graphics;

/// <summary>
/// Paints into the open window. Text is drawn from atlases rasterised at the exact pixel size asked for,
/// holding only the code points the game's texts use, so scaled text stays sharp and Chinese stays cheap.
/// </summary>
public sealed class RaylibPainter : IPainter, IDisposable
{
    private readonly FontLibrary _fonts;
    private readonly Dictionary<(FontFace Face, int Size), GlyphAtlas> _atlases = new();
    private readonly Stack<Rect> _clips = new();
    private readonly Stack<RenderTarget> _targets = new();
    private readonly List<Texture2D> _textures = new();

    public RaylibPainter(FontLibrary fonts) => _fonts = fonts;

    public Vector2 ScreenSize => _targets.Count > 0
        ? new Vector2(_targets.Peek().Width, _targets.Peek().Height)
        : new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void FillRect(Rect rect, Color color) => Raylib.DrawRectangleRec(R(rect), C(color));

    public void DrawSprite(Sprite sprite, Rect destination, Color tint, Rect? source, float rotationDegrees, bool flipX)
    {
        if (!TryTexture(sprite, out var texture))
        {
            DrawPlaceholder(sprite, destination);
            return;
        }
        var src = source is { } s ? R(s) : new RRectangle(0, 0, sprite.FrameWidth, sprite.Height);
        if (flipX) src.Width = -src.Width;
        var centre = new Vector2(destination.Width / 2, destination.Height / 2);
        var dest = new RRectangle(destination.X + centre.X, destination.Y + centre.Y, destination.Width, destination.Height);
        Raylib.DrawTexturePro(texture, src, dest, centre, rotationDegrees, C(tint));
    }

    public void DrawNineSlice(Sprite sprite, Rect destination, Color tint, float borderScale)
    {
        if (!TryTexture(sprite, out var texture))
        {
            DrawPlaceholder(sprite, destination);
            return;
        }
        var b = sprite.Border;
        // Borders shrink together when the box is smaller than both of them, instead of overlapping.
        var fit = Math.Min(1f, Math.Min(destination.Width / Math.Max(1, (b.Left + b.Right) * borderScale),
            destination.Height / Math.Max(1, (b.Top + b.Bottom) * borderScale)));
        float[] srcX = [0, b.Left, sprite.Width - b.Right, sprite.Width];
        float[] srcY = [0, b.Top, sprite.Height - b.Bottom, sprite.Height];
        var s = borderScale * fit;
        float[] dstX = [destination.X, destination.X + b.Left * s, destination.XMax - b.Right * s, destination.XMax];
        float[] dstY = [destination.Y, destination.Y + b.Top * s, destination.YMax - b.Bottom * s, destination.YMax];
        var color = C(tint);
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var src = new RRectangle(srcX[col], srcY[row], srcX[col + 1] - srcX[col], srcY[row + 1] - srcY[row]);
            var dst = new RRectangle(dstX[col], dstY[row], dstX[col + 1] - dstX[col], dstY[row + 1] - dstY[row]);
            if (src.Width > 0 && src.Height > 0 && dst.Width > 0 && dst.Height > 0)
                Raylib.DrawTexturePro(texture, src, dst, Vector2.Zero, 0, color);
        }
    }

    public void DrawRadial(Sprite? sprite, Rect destination, Color tint, float fill, bool clockwise)
    {
        fill = Math.Clamp(fill, 0, 1);
        if (fill <= 0) return;
        var hasTexture = sprite is not null && TryTexture(sprite, out _);
        var texture = hasTexture ? (Texture2D)sprite!.Texture! : default;
        var centre = new Vector2(destination.X + destination.Width / 2, destination.Y + destination.Height / 2);
        var segments = Math.Max(3, (int)MathF.Ceiling(64 * fill));
        // Quads, as the picture calls use: starting another primitive kind resets the batch's texture.
        // Each slice is a quad folded into a triangle from the centre, its texture coordinates taken from
        // where its corners fall in the picture's rectangle; the sweep starts at twelve o'clock.
        Rlgl.SetTexture(hasTexture ? texture.Id : Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(ColorBlending.Byte(tint.R), ColorBlending.Byte(tint.G), ColorBlending.Byte(tint.B), ColorBlending.Byte(tint.A));
        for (var i = 0; i < segments; i++)
        {
            var p0 = EdgePoint(Angle(i / (float)segments * fill));
            var p1 = EdgePoint(Angle((i + 1) / (float)segments * fill));
            var (first, second) = clockwise ? (p1, p0) : (p0, p1);
            Vertex(centre);
            Vertex(first);
            Vertex(second);
            Vertex(second);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        float Angle(float t) => (clockwise ? t : -t) * MathF.Tau - MathF.PI / 2;

        Vector2 EdgePoint(float angle)
        {
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var half = new Vector2(destination.Width / 2, destination.Height / 2);
            var scale = Math.Min(Math.Abs(dir.X) > 1e-6f ? half.X / Math.Abs(dir.X) : float.MaxValue,
                Math.Abs(dir.Y) > 1e-6f ? half.Y / Math.Abs(dir.Y) : float.MaxValue);
            return centre + dir * scale;
        }

        void Vertex(Vector2 p)
        {
            var u = (p.X - destination.X) / destination.Width;
            var v = (p.Y - destination.Y) / destination.Height;
            Rlgl.TexCoord2f(hasTexture ? u * sprite!.FrameWidth / texture.Width : u, v);
            Rlgl.Vertex2f(p.X, p.Y);
        }
    }

    public void DrawGlyph(FontFace face, int codePoint, int pixelSize, Vector2 topLeft, Color tint)
    {
        if (pixelSize <= 0 || codePoint == ' ') return;
        var atlas = Atlas(face, pixelSize);
        if (!atlas.Has(codePoint))
        {
            if (!face.Metrics.HasGlyph(codePoint))
                codePoint = '?';
            else if (_fonts.UsedCodePoints.Add(codePoint) || !atlas.Has(codePoint))
                atlas.Rebuild(_fonts, face);
        }
        Raylib.DrawTextCodepoint(atlas.Font, codePoint, new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y)), pixelSize, C(tint));
    }

    public void DrawTarget(RenderTarget target, Rect destination, Color tint)
    {
        if (target.Native is not RenderTexture2D texture) return;
        // Off-screen pictures are stored bottom-up; a negative source height turns them the right way.
        var src = new RRectangle(0, 0, target.Width, -target.Height);
        Raylib.DrawTexturePro(texture.Texture, src, R(destination), Vector2.Zero, 0, C(tint));
    }

    public void PushClip(Rect rect)
    {
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        _clips.TryPop(out _);
        if (_clips.Count > 0) Scissor(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    public void BeginTarget(RenderTarget target)
    {
        if (target.Native is not RenderTexture2D)
            target.Native = Raylib.LoadRenderTexture(target.Width, target.Height);
        _targets.Push(target);
        Raylib.BeginTextureMode((RenderTexture2D)target.Native!);
        Raylib.ClearBackground(new RColor(0, 0, 0, 0));
    }

    public void EndTarget()
    {
        Raylib.EndTextureMode();
        _targets.TryPop(out _);
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values) atlas.Dispose();
        _atlases.Clear();
        foreach (var texture in _textures) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    private GlyphAtlas Atlas(FontFace face, int size)
    {
        if (!_atlases.TryGetValue((face, size), out var atlas))
        {
            atlas = new GlyphAtlas(size);
            atlas.Rebuild(_fonts, face);
            _atlases[(face, size)] = atlas;
        }
        else if (atlas.BuiltFrom < _fonts.UsedCodePoints.Count)
        {
            atlas.RebuildIfMissing(_fonts, face);
        }
        return atlas;
    }

    private bool TryTexture(Sprite sprite, out Texture2D texture)
    {
        if (sprite.Texture is Texture2D loaded)
        {
            texture = loaded;
            return true;
        }
        texture = default;
        if (sprite.Path is null) return false;
        texture = Raylib.LoadTexture(sprite.Path);
        if (!Raylib.IsTextureValid(texture)) return false;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        sprite.Texture = texture;
        _textures.Add(texture);
        return true;
    }

    private void DrawPlaceholder(Sprite sprite, Rect destination)
    {
        Raylib.DrawRectangleRec(R(destination), new RColor(255, 0, 200, 120));
        Raylib.DrawRectangleLinesEx(R(destination), 2, new RColor(255, 0, 200, 255));
        var size = (int)Math.Clamp(destination.Height / 4, 8, 24);
        var x = destination.X + 4;
        foreach (var c in sprite.Name)
        {
            var face = _fonts.FaceFor(c, FontStyle.Regular);
            DrawGlyph(face, c, size, new Vector2(x, destination.Y + 4), Color.FromBytes(255, 255, 255));
            x += face.Metrics.Advance(c, size);
        }
    }

    private void Scissor(Rect clip) =>
        Raylib.BeginScissorMode((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y),
            Math.Max(0, (int)MathF.Ceiling(clip.Width)), Math.Max(0, (int)MathF.Ceiling(clip.Height)));

    private static RRectangle R(Rect r) => new(r.X, r.Y, r.Width, r.Height);
    private static RColor C(Color c) => new(ColorBlending.Byte(c.R), ColorBlending.Byte(c.G), ColorBlending.Byte(c.B), ColorBlending.Byte(c.A));
}
