using System.Runtime.CompilerServices;
using Velmora.Runtime.Rendering;

namespace Velmora.Runtime.Graphics;

/// <summary>
/// The painter for a drawing surface, made once per surface: the window's own painter on the Raylib
/// surface (sharp glyph atlases, radial fills, off-screen pictures), the plain one on any other.
/// </summary>
public static class Painters
{
    private static readonly ConditionalWeakTable<IDrawSurface, IPainter> Made = new();

    public static IPainter For(IDrawSurface surface, FontLibrary fonts) =>
        Made.GetValue(surface, s => s is RaylibSurface ? new RaylibPainter(fonts) : new SurfacePainter(s));

    /// <summary>Ends a pass: pending text runs go out.</summary>
    public static void Finish(IPainter painter)
    {
        if (painter is SurfacePainter surface) surface.Flush();
    }
}
