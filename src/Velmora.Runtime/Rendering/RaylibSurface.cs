/*
 * Draws through Raylib and keeps the textures and fonts it has loaded in tables keyed by id, so
 * callers hold plain numbers and never Raylib structs. An id that is not in its table still draws:
 * a texture as a placeholder, a font as the built-in one. Clips live on a stack of already
 * intersected rectangles, because Raylib holds a single scissor at a time; each push needs its
 * pop, and Clear empties the stack. UnloadAll releases what is still loaded and needs the window
 * to be open.
 */
using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Velmora.Runtime.Rendering;

/// <summary>The window's surface: each primitive is one Raylib call. Needs an open window (a GL context).</summary>
internal sealed class RaylibSurface : IDrawSurface
{
    private readonly Dictionary<int, Texture2D> _textures = [];
    private readonly Dictionary<int, Font> _fonts = [];
    private readonly Stack<Rect> _clips = new();
    /// <summary>
    /// Textures and fonts draw from one counter. It starts at 1 so that 0, the value of
    /// FontId.Default, is never handed out.
    /// </summary>
    private int _nextId = 1;

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public void Clear(Color color)
    {
        // A clip left on the stack would otherwise narrow every later push.
        _clips.Clear();
        Raylib.ClearBackground(ToRaylib(color));
    }

    public void FillRect(Rect rect, Color color) => Raylib.DrawRectangleRec(ToRaylib(rect), ToRaylib(color));

    /// <summary>
    /// Raylib puts the origin point at the rectangle's X and Y, so the origin is added back to keep
    /// the corner in place. A 40x20 rectangle at (100, 50) with origin (20, 10) is passed as (120,
    /// 60) and, unturned, still covers (100, 50) to (140, 70).
    /// </summary>
    public void FillRect(Rect rect, Vector2 origin, float rotationDegrees, Color color) =>
        Raylib.DrawRectanglePro(new Rectangle(rect.X + origin.X, rect.Y + origin.Y, rect.Width, rect.Height), origin, rotationDegrees, ToRaylib(color));

    public void OutlineRect(Rect rect, float thickness, Color color) => Raylib.DrawRectangleLinesEx(ToRaylib(rect), thickness, ToRaylib(color));

    public void FillCircle(Vector2 center, float radius, Color color) => Raylib.DrawCircleV(center, radius, ToRaylib(color));

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color)
    {
        // One segment for each 6 degrees, at least 8: a full circle gets 60, while a 30 degree
        // slice would get 5 and is raised to 8.
        var segments = Math.Max(8, (int)(MathF.Abs(endDegrees - startDegrees) / 6f));
        Raylib.DrawRing(center, innerRadius, outerRadius, startDegrees, endDegrees, segments, ToRaylib(color));
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Raylib fills only counter-clockwise triangles (as seen with Y down); turn the others round.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        // For a (0, 0), b (10, 0), c (0, 10) the cross product is 100, so b and c swap.
        if (cross > 0)
        {
            (b, c) = (c, b);
        }
        Raylib.DrawTriangle(a, b, c, ToRaylib(color));
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Raylib.DrawLineEx(from, to, thickness, ToRaylib(color));

    /// <summary>
    /// Letter spacing is a tenth of the size: 2 pixels for size 20.
    /// </summary>
    public void Text(string text, Vector2 position, float size, Color color) =>
        Raylib.DrawTextEx(Raylib.GetFontDefault(), text, position, size, size / 10f, ToRaylib(color));

    public void Text(FontId font, string text, Vector2 position, float size, float spacing, Color color) =>
        Raylib.DrawTextEx(FontOf(font), text, position, size, spacing, ToRaylib(color));

    public Vector2 MeasureText(FontId font, string text, float size, float spacing) => Raylib.MeasureTextEx(FontOf(font), text, size, spacing);

    public TextureId LoadTexture(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"Picture not found: {path}");
            return TextureId.Missing;
        }
        var texture = Raylib.LoadTexture(path);
        if (texture.Id == 0)
        {
            Log.Warning($"Picture could not be read: {path}");
            return TextureId.Missing;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var id = _nextId++;
        _textures[id] = texture;
        return new TextureId(id);
    }

    public unsafe TextureId CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        // Extra bytes are allowed and ignored by the slice below; too few throw before anything is
        // allocated.
        if (rgba.Length < width * height * 4)
        {
            throw new ArgumentException($"A {width}x{height} texture needs {width * height * 4} bytes, got {rgba.Length}", nameof(rgba));
        }
        // The blank image supplies a native buffer of four bytes a pixel, which the copy then
        // overwrites in full.
        var image = Raylib.GenImageColor(width, height, RColor.Blank);
        rgba[..(width * height * 4)].CopyTo(new Span<byte>(image.Data, width * height * 4));
        var texture = Raylib.LoadTextureFromImage(image);
        // The texture has its own copy on the graphics card by now, so the native image must be
        // freed here or it leaks.
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var id = _nextId++;
        _textures[id] = texture;
        return new TextureId(id);
    }

    /// <summary>
    /// An unknown id measures 64x64 rather than zero, so an area sized from it has room for the
    /// placeholder.
    /// </summary>
    public Vector2 TextureSize(TextureId texture) =>
        _textures.TryGetValue(texture.Value, out var t) ? new Vector2(t.Width, t.Height) : new Vector2(64, 64);

    public void UnloadTexture(TextureId texture)
    {
        // Removing the entry first makes a second unload of the same id do nothing.
        if (_textures.Remove(texture.Value, out var t))
        {
            Raylib.UnloadTexture(t);
        }
    }

    public void Texture(TextureId texture, Rect source, Rect destination, Vector2 origin, float rotationDegrees, Color tint)
    {
        if (!_textures.TryGetValue(texture.Value, out var t))
        {
            DrawPlaceholder(destination);
            return;
        }
        var dest = new Rectangle(destination.X + origin.X, destination.Y + origin.Y, destination.Width, destination.Height);
        Raylib.DrawTexturePro(t, ToRaylib(source), dest, origin, rotationDegrees, ToRaylib(tint));
    }

    public FontId LoadFont(string path, int baseSize, IReadOnlyCollection<int>? codepoints = null)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"Font not found: {path}");
            return FontId.Default;
        }
        // Null stays null with a count of 0, which tells Raylib to load its default characters.
        var points = codepoints?.Distinct().Order().ToArray();
        var font = Raylib.LoadFontEx(path, baseSize, points, points?.Length ?? 0);
        if (font.Texture.Id == 0)
        {
            Log.Warning($"Font could not be read: {path}");
            return FontId.Default;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var id = _nextId++;
        _fonts[id] = font;
        return new FontId(id);
    }

    public void UnloadFont(FontId font)
    {
        if (_fonts.Remove(font.Value, out var f))
        {
            Raylib.UnloadFont(f);
        }
    }

    public void PushScissor(Rect rect)
    {
        // The stack stores the intersection, not the raw rectangle: (0, 0, 100, 100) followed by
        // (50, 50, 100, 100) stores (50, 50, 50, 50). Peek is therefore the whole clip in force.
        var clip = _clips.Count == 0 ? rect : _clips.Peek().Intersect(rect);
        _clips.Push(clip);
        ApplyScissor(clip);
    }

    public void PopScissor()
    {
        // A pop without a push is ignored, as can happen after Clear has emptied the stack.
        if (_clips.Count == 0)
        {
            return;
        }
        _clips.Pop();
        // Ending scissor mode lifts clipping altogether, so the enclosing clip has to be applied
        // again.
        Raylib.EndScissorMode();
        if (_clips.Count > 0)
        {
            ApplyScissor(_clips.Peek());
        }
    }

    /// <summary>
    /// The camera does not move scissors: clips pushed before EndWorld are still in window pixels.
    /// </summary>
    public void BeginWorld(Vector2 offset, Vector2 target, float rotationDegrees, float zoom) =>
        Raylib.BeginMode2D(new Camera2D(offset, target, rotationDegrees, zoom));

    public void EndWorld() => Raylib.EndMode2D();

    public void UnloadAll()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }
        foreach (var font in _fonts.Values)
        {
            Raylib.UnloadFont(font);
        }
        // The id counter is not reset, so an id from before this call stays unknown instead of
        // naming a later texture or font.
        _textures.Clear();
        _fonts.Clear();
    }

    /// <summary>
    /// Raylib takes whole pixels: the corner is cut down and the size rounded up, so X 10.6 and
    /// width 20.2 become 10 and 21.
    /// </summary>
    private static void ApplyScissor(Rect clip) =>
        Raylib.BeginScissorMode((int)clip.X, (int)clip.Y, (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));

    /// <summary>
    /// Fills the unturned destination; origin, rotation and tint are not applied.
    /// </summary>
    private void DrawPlaceholder(Rect area)
    {
        Raylib.DrawRectangleRec(ToRaylib(area), new RColor(200, 0, 200, 160));
        Raylib.DrawRectangleLinesEx(ToRaylib(area), 2, RColor.White);
        Raylib.DrawText("missing", (int)area.X + 4, (int)area.Y + 4, 10, RColor.White);
    }

    private Font FontOf(FontId font) => _fonts.TryGetValue(font.Value, out var f) ? f : Raylib.GetFontDefault();

    /// <summary>
    /// Clamping after scaling keeps the byte cast from wrapping: 1.2 scales to 306 and becomes 255,
    /// not 50.
    /// </summary>
    internal static RColor ToRaylib(Color c)
    {
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new RColor(B(c.R), B(c.G), B(c.B), B(c.A));
    }

    private static Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);
}
