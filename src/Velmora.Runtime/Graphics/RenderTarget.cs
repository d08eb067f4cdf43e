namespace Velmora.Runtime.Graphics;

/// <summary>
/// An off-screen picture a camera draws into, shown elsewhere as an inset (a replay in a corner of the
/// screen). It can be given a new size, as the inset it is shown in grows or shrinks with the window; the
/// window then drops its texture and makes one of the new size. Headless it only keeps its size.
/// </summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width { get; private set; } = Math.Max(1, width);
    public int Height { get; private set; } = Math.Max(1, height);

    /// <summary>How many times the picture has taken a new size.</summary>
    public int Resizes { get; private set; }

    /// <summary>Slot the window keeps its off-screen texture in.</summary>
    internal object? Native { get; set; }

    /// <summary>Gives the picture a new size, at least 1 x 1; false when it already had that size.</summary>
    public bool Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
            return false;
        Width = width;
        Height = height;
        Resizes++;
        return true;
    }
}
