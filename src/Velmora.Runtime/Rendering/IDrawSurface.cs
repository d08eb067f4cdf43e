using System.Numerics;

namespace Velmora.Runtime.Rendering;

/// <summary>
/// The few primitives everything on screen is drawn with, in window pixels (origin top left, Y down).
/// The window host draws them with Raylib; the headless host records them. Loading never throws: a missing
/// file logs a warning and gives <see cref="TextureId.Missing"/> or <see cref="FontId.Default"/>.
/// </summary>
public interface IDrawSurface
{
    int Width { get; }

    int Height { get; }

    void Clear(Color color);

    void FillRect(Rect rect, Color color);

    /// <summary>A rectangle turned by <paramref name="rotationDegrees"/> about <paramref name="origin"/> (relative to its corner).</summary>
    void FillRect(Rect rect, Vector2 origin, float rotationDegrees, Color color);

    void OutlineRect(Rect rect, float thickness, Color color);

    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>A ring or pie slice from <paramref name="startDegrees"/> to <paramref name="endDegrees"/> (0 is to the right, clockwise).</summary>
    void FillRing(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    void Text(string text, Vector2 position, float size, Color color);

    void Text(FontId font, string text, Vector2 position, float size, float spacing, Color color);

    Vector2 MeasureText(FontId font, string text, float size, float spacing);

    TextureId LoadTexture(string path);

    /// <summary>A texture from raw RGBA bytes, four a pixel, rows from the top.</summary>
    TextureId CreateTexture(int width, int height, ReadOnlySpan<byte> rgba);

    Vector2 TextureSize(TextureId texture);

    void UnloadTexture(TextureId texture);

    void Texture(TextureId texture, Rect source, Rect destination, Vector2 origin, float rotationDegrees, Color tint);

    /// <summary>Loads a TTF at a base size with the given code points in its atlas (printable ASCII when null).</summary>
    FontId LoadFont(string path, int baseSize, IReadOnlyCollection<int>? codepoints = null);

    void UnloadFont(FontId font);

    /// <summary>Clips drawing to the rectangle, within any clip already pushed.</summary>
    void PushScissor(Rect rect);

    void PopScissor();

    /// <summary>Draws in world space until <see cref="EndWorld"/>: <paramref name="target"/> lands on <paramref name="offset"/> of the screen.</summary>
    void BeginWorld(Vector2 offset, Vector2 target, float rotationDegrees, float zoom);

    void EndWorld();
}
