using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;
using RRectangle = Raylib_cs.Rectangle;

namespace Velmora.Runtime.Graphics;

/// <summary>
/// Paints into the open window. Text is drawn from atlases rasterised at the exact pixel size asked for,
/// holding only the code points the game's texts use, so scaled text stays sharp and Chinese stays cheap;
/// a text whose size is in motion is drawn scaled from the nearest atlas instead.
/// </summary>
public sealed class RaylibPainter : IPainter, IDisposable
{
    private readonly FontLibrary _fonts;
    // Enough for every face at every size a few screens use at once; scale tweens churn through the rest.
    private const int KeptAtlases = 48;
    private readonly AtlasShelf<(FontFace Face, int Size), GlyphAtlas> _atlases = new(KeptAtlases);
    private readonly Stack<Rect> _clips = new();
    private readonly Stack<RenderTarget> _targets = new();
    // The scissor in force, in whole pixels; null when none is. Every scissor change flushes the draw
    // batch, so a clip that cuts nothing, or one equal to the scissor in force, changes nothing.
    private (int X, int Y, int Width, int Height)? _scissor;
    private readonly List<Texture2D> _textures = new();
    private readonly HashSet<Sprite> _unloadable = new(ReferenceEqualityComparer.Instance);
    // Off-screen pictures by their owner, weakly: a replay inset made for each match is let go with its
    // match, and its video memory with it the next time a picture is made.
    private readonly List<(WeakReference<RenderTarget> Owner, RenderTexture2D Texture)> _targetTextures = new();

    // Made once: a lambda at the call would be a new delegate for every glyph drawn.
    private readonly Func<(FontFace Face, int Size), GlyphAtlas> _makeAtlas;

    public RaylibPainter(FontLibrary fonts)
    {
        _fonts = fonts;
        _makeAtlas = key =>
        {
            var atlas = new GlyphAtlas(key.Size);
            atlas.Rebuild(_fonts, key.Face);
            return atlas;
        };
    }

    public Vector2 ScreenSize => _targets.Count > 0
        ? new Vector2(_targets.Peek().Width, _targets.Peek().Height)
        : new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Scissor changes since the painter was made: each one flushes the draw batch.</summary>
    public int ScissorChanges { get; private set; }

    public void FillRect(Rect rect, Color color)
    {
        if (!IsVisible(rect)) return;
        Raylib.DrawRectangleRec(R(rect), C(color));
    }

    public void DrawSprite(Sprite sprite, Rect destination, Color tint, Rect? source, float rotationDegrees, bool flipX)
    {
        // A turned picture may reach beyond its rectangle; only upright ones are culled.
        if (rotationDegrees == 0 && !IsVisible(destination)) return;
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
        if (!IsVisible(destination)) return;
        if (!TryTexture(sprite, out var texture))
        {
            DrawPlaceholder(sprite, destination);
            return;
        }
        var b = sprite.Border;
        // Borders shrink together when the box is smaller than both of them, instead of overlapping.
        var fit = Math.Min(1f, Math.Min(destination.Width / Math.Max(1, (b.Left + b.Right) * borderScale),
            destination.Height / Math.Max(1, (b.Top + b.Bottom) * borderScale)));
        // On the stack: a screen draws dozens of sliced panels a frame.
        ReadOnlySpan<float> srcX = [0, b.Left, sprite.Width - b.Right, sprite.Width];
        ReadOnlySpan<float> srcY = [0, b.Top, sprite.Height - b.Bottom, sprite.Height];
        var s = borderScale * fit;
        ReadOnlySpan<float> dstX = [destination.X, destination.X + b.Left * s, destination.XMax - b.Right * s, destination.XMax];
        ReadOnlySpan<float> dstY = [destination.Y, destination.Y + b.Top * s, destination.YMax - b.Bottom * s, destination.YMax];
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

    public void DrawGlyph(FontFace face, int codePoint, int pixelSize, Vector2 topLeft, Color tint) =>
        DrawGlyph(face, codePoint, pixelSize, topLeft, tint, false);

    public void DrawGlyph(FontFace face, int codePoint, int pixelSize, Vector2 topLeft, Color tint, bool sizeInMotion)
    {
        if (pixelSize <= 0 || codePoint == ' ') return;
        if (!IsVisible(new Rect(topLeft.X, topLeft.Y, pixelSize * 2, pixelSize * 2))) return;
        var atlas = Atlas(face, pixelSize, sizeInMotion);
        if (!atlas.Has(codePoint))
        {
            // Rebuilt only for a glyph the atlas is to hold; any other would be missing again next frame.
            _fonts.UsedCodePoints.Add(codePoint);
            if (_fonts.AtlasHolds(face, codePoint))
                atlas.Rebuild(_fonts, face);
            if (!atlas.Has(codePoint))
                codePoint = '?';
        }
        Raylib.DrawTextCodepoint(atlas.Font, codePoint, new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y)), pixelSize, C(tint));
    }

    public void DrawTarget(RenderTarget target, Rect destination, Color tint)
    {
        if (target.Native is not RenderTexture2D texture) return;
        // Off-screen pictures are stored bottom-up; a negative source height turns them the right way.
        // The texture's own size: a picture resized since it was last drawn into still has its old one.
        var src = new RRectangle(0, 0, texture.Texture.Width, -texture.Texture.Height);
        Raylib.DrawTexturePro(texture.Texture, src, R(destination), Vector2.Zero, 0, C(tint));
    }

    public void DrawBlurred(RenderTarget target, Rect destination, Color tint, float radius)
    {
        if (target.Native is not RenderTexture2D texture) return;
        var blur = BlurShader();
        Raylib.BeginShaderMode(blur);
        var size = new Vector2(texture.Texture.Width, texture.Texture.Height);
        Raylib.SetShaderValue(blur, _blurTexel, new Vector2(1f / size.X, 1f / size.Y), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(blur, _blurRadius, Math.Max(0, radius), ShaderUniformDataType.Float);
        // Only the part under the destination, the right way up (off-screen pictures are stored bottom-up).
        var src = new RRectangle(destination.X, size.Y - destination.Y - destination.Height, destination.Width, -destination.Height);
        Raylib.DrawTexturePro(texture.Texture, src, R(destination), Vector2.Zero, 0, C(tint));
        Raylib.EndShaderMode();
    }

    private Shader BlurShader()
    {
        if (_blur is { } made) return made;
        var shader = Raylib.LoadShaderFromMemory(BlurVertex, BlurFragment);
        _blurTexel = Raylib.GetShaderLocation(shader, "texel");
        _blurRadius = Raylib.GetShaderLocation(shader, "radius");
        _blur = shader;
        return shader;
    }

    private Shader? _blur;
    private int _blurTexel;
    private int _blurRadius;

    private const string BlurVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // A 9 x 9 Gaussian whose taps spread over the radius: wide blurs stay smooth at one pass.
    private const string BlurFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 texel;
        uniform float radius;
        out vec4 finalColor;
        void main()
        {
            vec4 sum = vec4(0.0);
            float total = 0.0;
            for (int x = -4; x <= 4; x++)
            {
                for (int y = -4; y <= 4; y++)
                {
                    float w = exp(-float(x * x + y * y) / 8.0);
                    sum += texture(texture0, fragTexCoord + vec2(float(x), float(y)) * (radius / 4.0) * texel) * w;
                    total += w;
                }
            }
            finalColor = sum / total * colDiffuse * fragColor;
        }
        """;

    public void PushClip(Rect rect)
    {
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        _clips.TryPop(out _);
        Scissor(_clips.Count > 0 ? _clips.Peek() : null);
    }

    public void BeginTarget(RenderTarget target)
    {
        // A picture given a new size (its inset resized with the window) lets its old texture go at once,
        // so resizing again and again holds one texture, not one of every size it passed through.
        if (target.Native is RenderTexture2D old && (old.Texture.Width != target.Width || old.Texture.Height != target.Height))
        {
            Raylib.UnloadRenderTexture(old);
            _targetTextures.RemoveAll(t => t.Texture.Id == old.Id);
            target.Native = null;
        }
        if (target.Native is not RenderTexture2D)
        {
            ReleaseForgottenTargets();
            var made = Raylib.LoadRenderTexture(target.Width, target.Height);
            target.Native = made;
            _targetTextures.Add((new WeakReference<RenderTarget>(target), made));
        }
        _targets.Push(target);
        Raylib.BeginTextureMode((RenderTexture2D)target.Native!);
        Raylib.ClearBackground(new RColor(0, 0, 0, 0));
    }

    public void EndTarget()
    {
        Raylib.EndTextureMode();
        _targets.TryPop(out _);
    }

    private void ReleaseForgottenTargets()
    {
        for (var i = _targetTextures.Count - 1; i >= 0; i--)
        {
            if (_targetTextures[i].Owner.TryGetTarget(out _)) continue;
            Raylib.UnloadRenderTexture(_targetTextures[i].Texture);
            _targetTextures.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, texture) in _targetTextures) Raylib.UnloadRenderTexture(texture);
        _targetTextures.Clear();
        _atlases.Dispose();
        foreach (var texture in _textures) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    private GlyphAtlas Atlas(FontFace face, int size, bool sizeInMotion)
    {
        // A size in motion is drawn scaled from the nearest atlas of its face: rasterised, it would last a frame.
        var atlas = _atlases.GetOrStandIn((face, size), _makeAtlas, sizeInMotion, SizeDistance);
        if (atlas.BuiltFrom < _fonts.UsedCodePoints.Count)
            atlas.RebuildIfMissing(_fonts, face);
        return atlas;
    }

    // How far one atlas's size is from another's, as a ratio; none across faces.
    private static readonly Func<(FontFace Face, int Size), (FontFace Face, int Size), float?> SizeDistance =
        static (wanted, key) => key.Face == wanted.Face ? MathF.Abs(MathF.Log((float)key.Size / wanted.Size)) : null;

    private bool TryTexture(Sprite sprite, out Texture2D texture)
    {
        if (sprite.Texture is Texture2D loaded)
        {
            texture = loaded;
            return true;
        }
        texture = default;
        if (sprite.Path is null || _unloadable.Contains(sprite)) return false;
        texture = Raylib.LoadTexture(sprite.Path);
        if (!Raylib.IsTextureValid(texture))
        {
            // Tried once: a picture the loader refuses would otherwise be read from disk every frame.
            _unloadable.Add(sprite);
            Log.Warning($"Sprite '{sprite.Name}' could not be loaded from {sprite.Path}, drawing a placeholder");
            return false;
        }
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

    private void Scissor(Rect? clip)
    {
        var screen = ScreenSize;
        (int X, int Y, int Width, int Height)? wanted = null;
        if (clip is { } c)
        {
            var x = (int)MathF.Floor(c.X);
            var y = (int)MathF.Floor(c.Y);
            var box = (x, y, Math.Max(0, (int)MathF.Ceiling(c.XMax) - x), Math.Max(0, (int)MathF.Ceiling(c.YMax) - y));
            var cutsNothing = box.x <= 0 && box.y <= 0 && box.x + box.Item3 >= screen.X && box.y + box.Item4 >= screen.Y;
            wanted = cutsNothing ? null : box;
        }
        if (wanted == _scissor) return;
        _scissor = wanted;
        ScissorChanges++;
        if (wanted is { } w) Raylib.BeginScissorMode(w.X, w.Y, w.Width, w.Height);
        else Raylib.EndScissorMode();
    }

    /// <summary>Whether any of a rectangle lies inside the screen and the clip in force: what does not is not drawn.</summary>
    private bool IsVisible(Rect rect)
    {
        var screen = ScreenSize;
        var area = _clips.Count > 0 ? _clips.Peek() : new Rect(0, 0, screen.X, screen.Y);
        return rect.Width != 0 && rect.Height != 0 && Normalised(rect).Overlaps(area);
    }

    private static Rect Normalised(Rect r) => new(
        r.Width < 0 ? r.X + r.Width : r.X, r.Height < 0 ? r.Y + r.Height : r.Y, Math.Abs(r.Width), Math.Abs(r.Height));

    private static RRectangle R(Rect r) => new(r.X, r.Y, r.Width, r.Height);
    private static RColor C(Color c) => new(ColorBlending.Byte(c.R), ColorBlending.Byte(c.G), ColorBlending.Byte(c.B), ColorBlending.Byte(c.A));
}
