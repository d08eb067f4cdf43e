using Raylib_cs;

namespace Velmora.Runtime;

/// <summary>Saves the frame being drawn in the window as PNG.</summary>
internal static class WindowCapture
{
    /// <summary>
    /// Reads the frame back and writes it as PNG. Raylib's own screenshot call writes relative to the
    /// working folder; reading the screen into an image and exporting it honours an absolute path.
    /// </summary>
    public static bool Save(string path) => Save(path, out _);

    /// <summary>Saves the frame as <see cref="Save(string)"/> does and counts the colours of a grid of its pixels: one means a blank frame.</summary>
    public static bool Save(string path, out int sampledColours)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        sampledColours = SampledColours(image);
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (saved)
        {
            Log.Info($"Screenshot saved to {full}");
        }
        else
        {
            Log.Error($"Screenshot could not be written to {full}");
        }
        return saved;
    }

    private static int SampledColours(Image image)
    {
        const int Grid = 48;
        var colours = new HashSet<uint>();
        for (var gy = 0; gy < Grid; gy++)
        {
            for (var gx = 0; gx < Grid; gx++)
            {
                var c = Raylib.GetImageColor(image, gx * image.Width / Grid, gy * image.Height / Grid);
                colours.Add((uint)c.R << 24 | (uint)c.G << 16 | (uint)c.B << 8 | c.A);
            }
        }
        return colours.Count;
    }
}
