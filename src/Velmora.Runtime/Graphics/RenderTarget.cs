namespace Velmora.Runtime.Graphics;

/// <summary>
/// An off-screen picture a camera draws into, shown elsewhere as an inset (a replay in a corner of the
/// screen). Headless it only keeps its size.
/// </summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Slot the window keeps its off-screen texture in.</summary>
    internal object? Native { get; set; }
}
