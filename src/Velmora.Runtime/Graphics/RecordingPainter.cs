using System.Numerics;

namespace Velmora.Runtime.Graphics;

/// <summary>
/// The headless painter: it draws nothing and keeps a list of the calls a frame made, clipped the way
/// the window would clip them, so tests can ask what reached the screen.
/// </summary>
public sealed class RecordingPainter : IPainter
{
    private readonly Stack<Rect> _clips = new();
    private readonly Stack<Vector2> _targets = new();
    // The names of calls are kept once made: a frame draws the same glyphs and pictures as the last.
    private readonly Dictionary<int, string> _glyphNames = new();
    private readonly Dictionary<(string Prefix, string Name), string> _pictureNames = new();

    public List<PaintCall> Calls { get; } = new();
    public Vector2 ScreenSize => _targets.Count > 0 ? _targets.Peek() : WindowSize;
    public Vector2 WindowSize { get; set; }

    public RecordingPainter(Vector2 windowSize) => WindowSize = windowSize;

    public void Clear() => Calls.Clear();

    public void FillRect(Rect rect, Color color) => Record("rect", rect, color);

    public void DrawSprite(Sprite sprite, Rect destination, Color tint, Rect? source, float rotationDegrees, bool flipX) =>
        Record(Named("sprite:", sprite.Name), destination, tint);

    public void DrawNineSlice(Sprite sprite, Rect destination, Color tint, float borderScale) =>
        Record(Named("slice:", sprite.Name), destination, tint);

    public void DrawRadial(Sprite? sprite, Rect destination, Color tint, float fill, bool clockwise) =>
        Record(Named("radial:", sprite?.Name ?? ""), destination, tint);

    public void DrawGlyph(FontFace face, int codePoint, int pixelSize, Vector2 topLeft, Color tint) =>
        Record(GlyphName(codePoint), new Rect(topLeft.X, topLeft.Y, pixelSize / 2f, pixelSize), tint);

    /// <summary>Glyphs drawn for a text whose size was in motion.</summary>
    public int GlyphsInMotion { get; private set; }

    public void DrawGlyph(FontFace face, int codePoint, int pixelSize, Vector2 topLeft, Color tint, bool sizeInMotion)
    {
        if (sizeInMotion) GlyphsInMotion++;
        DrawGlyph(face, codePoint, pixelSize, topLeft, tint);
    }

    public void DrawTarget(RenderTarget target, Rect destination, Color tint) => Record("target", destination, tint);

    public void DrawBlurred(RenderTarget target, Rect destination, Color tint, float radius) =>
        Record("blur:" + MathF.Round(radius).ToString(System.Globalization.CultureInfo.InvariantCulture), destination, tint);

    public void PushClip(Rect rect) =>
        _clips.Push(_clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect);

    public void PopClip() => _clips.TryPop(out _);

    public void BeginTarget(RenderTarget target) => _targets.Push(new Vector2(target.Width, target.Height));

    public void EndTarget() => _targets.TryPop(out _);

    /// <summary>The characters drawn this frame, in drawing order.</summary>
    public string DrawnText() => string.Concat(Calls.Where(c => c.What.StartsWith("glyph:", StringComparison.Ordinal)).Select(c => c.What[6..]));

    private string GlyphName(int codePoint)
    {
        if (!_glyphNames.TryGetValue(codePoint, out var name))
            _glyphNames[codePoint] = name = "glyph:" + char.ConvertFromUtf32(codePoint);
        return name;
    }

    private string Named(string prefix, string name)
    {
        if (!_pictureNames.TryGetValue((prefix, name), out var named))
            _pictureNames[(prefix, name)] = named = prefix + name;
        return named;
    }

    // A call wholly outside the clip is dropped, as the window's scissor would leave no pixel of it.
    private void Record(string what, Rect where, Color color)
    {
        if (_clips.Count > 0)
        {
            var clipped = _clips.Peek().Intersect(where);
            if (clipped.Width <= 0 || clipped.Height <= 0)
                return;
            where = clipped;
        }
        if (color.A == 0)
            return;
        Calls.Add(new PaintCall(what, where, color));
    }
}
