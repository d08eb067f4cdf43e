using Raylib_cs;

namespace Velmora.Runtime.Graphics;

/// <summary>
/// Asks the native rasteriser for glyph advances without a window, which its loader allows; kept to check
/// that the managed metrics measure what the window will draw.
/// </summary>
internal static class RasterisedGlyphs
{
    public static unsafe int[] Advances(FontFace face, int size, int[] codePoints)
    {
        fixed (byte* data = face.Data)
        fixed (int* cps = codePoints)
        {
            var glyphs = Raylib.LoadFontData(data, face.Data.Length, size, cps, codePoints.Length, FontType.Default);
            try
            {
                var advances = new int[codePoints.Length];
                for (var i = 0; i < codePoints.Length; i++)
                    advances[i] = glyphs[i].AdvanceX;
                return advances;
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, codePoints.Length);
            }
        }
    }
}
