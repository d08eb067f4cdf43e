/*
 * Turns drawing calls into DrawCommand records, each with a kind, an unrotated area, a colour and
 * the clip in force, and appends them to one list. Clear empties that list and the clip stack, so
 * it belongs at the start of a frame; what follows can be read through Commands and Texts until
 * the next Clear. Textures live apart from the frame: an id maps to a size only, pixels are not
 * kept, and Clear leaves the ids valid.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Velmora.Runtime.Rendering;

/// <summary>
/// The headless surface: draws nothing, remembers what the last frame drew so tests can look at it, and
/// knows texture sizes (read from the PNG header) so layouts come out as they would in a window. Text is
/// measured with fixed proportions, the same on every machine.
/// </summary>
public sealed class RecordingSurface(int width, int height) : IDrawSurface
{
    /// <summary>Width of one character relative to the font size in the headless measure.</summary>
    public const float CharacterWidth = 0.55f;

    private readonly List<DrawCommand> _commands = [];
    private readonly Dictionary<int, Vector2> _textures = [];
    private readonly Stack<Rect> _clips = new();
    /// <summary>
    /// Starts at 1 because TextureId 0 means Missing. Textures and fonts share the counter and it
    /// never goes back, so an unloaded id is not handed out again.
    /// </summary>
    private int _nextId = 1;

    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    /// <summary>
    /// A live view of the list, not a snapshot: the next Clear empties it under a caller who kept
    /// it.
    /// </summary>
    public IReadOnlyList<DrawCommand> Commands => _commands;

    public IEnumerable<string> Texts => _commands.Where(c => c.Kind == "text").Select(c => c.Text!);

    public void Clear(Color color)
    {
        _commands.Clear();
        // A push left without its pop ends here, and the clear command itself is recorded without
        // a clip.
        _clips.Clear();
        Add("clear", new Rect(0, 0, Width, Height), color);
    }

    public void FillRect(Rect rect, Color color) => Add("rect", rect, color);

    public void FillRect(Rect rect, Vector2 origin, float rotationDegrees, Color color) => Add("rect", rect, color);

    public void OutlineRect(Rect rect, float thickness, Color color) => Add("outline", rect, color);

    public void FillCircle(Vector2 center, float radius, Color color) =>
        Add("circle", new Rect(center.X - radius, center.Y - radius, radius * 2, radius * 2), color);

    /// <summary>
    /// The area is the box of the whole outer circle, whatever the angles: center (50, 50) with
    /// outer radius 10 gives (40, 40, 20, 20) even for a quarter ring.
    /// </summary>
    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color) =>
        Add("ring", new Rect(center.X - outerRadius, center.Y - outerRadius, outerRadius * 2, outerRadius * 2), color);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Add("triangle", Rect.FromMinMax(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c))), color);

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        Add("line", Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to)), color);

    public void Text(string text, Vector2 position, float size, Color color) => Text(FontId.Default, text, position, size, size / 10f, color);

    public void Text(FontId font, string text, Vector2 position, float size, float spacing, Color color)
    {
        var measured = MeasureText(font, text, size, spacing);
        Add("text", new Rect(position.X, position.Y, measured.X, measured.Y), color, text);
    }

    /// <summary>
    /// The font plays no part; the longest line sets the width. "ab\ncde" at size 20 with spacing 2
    /// has longest 3 and 2 lines: 3 * 20 * 0.55 + 2 * 2 = 37 wide, 40 high. Empty text is 0 wide
    /// and one line high.
    /// </summary>
    public Vector2 MeasureText(FontId font, string text, float size, float spacing)
    {
        // Measured in place: the headless host measures every text run of every frame.
        int longest = 0, lines = 1, lineStart = 0;
        // Runs one step past the last character so that the final line is closed by the same code
        // as one ended by a newline.
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            longest = Math.Max(longest, i - lineStart);
            if (i < text.Length) lines++;
            lineStart = i + 1;
        }
        var width = longest * size * CharacterWidth + Math.Max(0, longest - 1) * spacing;
        return new Vector2(width, size * lines);
    }

    public TextureId LoadTexture(string path)
    {
        var size = ReadPngSize(path);
        if (size is null)
        {
            Log.Warning($"Picture not found or not a PNG: {path}");
            return TextureId.Missing;
        }
        var id = _nextId++;
        _textures[id] = size.Value;
        return new TextureId(id);
    }

    public TextureId CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var id = _nextId++;
        _textures[id] = new Vector2(width, height);
        return new TextureId(id);
    }

    /// <summary>
    /// Missing, unloaded and unknown ids all report 64 x 64, so a layout still gets a usable size.
    /// </summary>
    public Vector2 TextureSize(TextureId texture) => _textures.TryGetValue(texture.Value, out var size) ? size : new Vector2(64, 64);

    public void UnloadTexture(TextureId texture) => _textures.Remove(texture.Value);

    public void Texture(TextureId texture, Rect source, Rect destination, Vector2 origin, float rotationDegrees, Color tint) =>
        Add(texture.IsMissing ? "missing-texture" : "texture", destination, tint, texture: texture);

    /// <summary>
    /// The file is only checked for existence, not opened, as measuring needs nothing from it.
    /// </summary>
    public FontId LoadFont(string path, int baseSize, IReadOnlyCollection<int>? codepoints = null)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"Font not found: {path}");
            return FontId.Default;
        }
        return new FontId(_nextId++);
    }

    public void UnloadFont(FontId font) { }

    /// <summary>
    /// Each entry is already cut by those below it, so the top alone is the effective clip and a
    /// pop brings back the enclosing one.
    /// </summary>
    public void PushScissor(Rect rect) => _clips.Push(_clips.Count == 0 ? rect : _clips.Peek().Intersect(rect));

    public void PopScissor()
    {
        if (_clips.Count > 0)
        {
            _clips.Pop();
        }
    }

    /// <summary>
    /// Only a marker: commands up to world-end keep the coordinates they were given, without
    /// offset, rotation or zoom.
    /// </summary>
    public void BeginWorld(Vector2 offset, Vector2 target, float rotationDegrees, float zoom) => Add("world-begin", default, Color.Clear);

    public void EndWorld() => Add("world-end", default, Color.Clear);

    private void Add(string kind, Rect area, Color color, string? text = null, TextureId texture = default) =>
        _commands.Add(new DrawCommand(kind, area, color, _clips.Count == 0 ? null : _clips.Peek(), text, texture));

    private static Vector2? ReadPngSize(string path)
    {
        try
        {
            // A PNG has an 8-byte signature, then the IHDR chunk's length and type at 8 and 12,
            // then width at 16 and height at 20, both big-endian; 24 bytes cover it all.
            Span<byte> header = stackalloc byte[24];
            using var stream = File.OpenRead(path);
            if (stream.Read(header) < 24 || header[1] != 'P' || header[2] != 'N' || header[3] != 'G')
            {
                return null;
            }
            return new Vector2(BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
        }
        catch (IOException)
        {
            // A missing file or folder also lands here, since both exceptions derive from
            // IOException; LoadTexture then warns and returns Missing.
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
