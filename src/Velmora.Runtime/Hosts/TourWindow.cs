using Raylib_cs;
using Velmora.Runtime.Rendering;

namespace Velmora.Runtime;

/// <summary>
/// One real window that headless hosts draw into, for a tour that photographs screens: the game runs
/// on the host's simulated clock with simulated input, and every frame also lands in the window, so
/// each picture shows what the window host would. It stays open across hosts until closed.
/// </summary>
public static class TourWindow
{
    private static RaylibSurface? _surface;

    public static bool IsOpen => _surface is not null;

    /// <summary>Opens the window at that size; false when no display can be had.</summary>
    public static bool Open(int width, int height, string title = "Velmora tour")
    {
        if (_surface is not null)
        {
            return true;
        }
        if (!DesktopDisplay.Present)
        {
            return false;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The tour window could not be opened (is there a display?)");
            return false;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        _surface = new RaylibSurface();
        return true;
    }

    public static void Close()
    {
        if (_surface is null)
        {
            return;
        }
        _surface.UnloadAll();
        _surface = null;
        Raylib.CloseWindow();
    }

    private static int _framesSincePoll;

    /// <summary>Lets the window system hear from the window now and then while frames run undrawn.</summary>
    internal static void KeepAlive()
    {
        if (_surface is null || ++_framesSincePoll < 60)
        {
            return;
        }
        _framesSincePoll = 0;
        Raylib.PollInputEvents();
    }

    /// <summary>Draws the loop into the window once, for someone watching a run that draws only now and then.</summary>
    public static void Show(GameLoop loop)
    {
        if (_surface is null)
        {
            return;
        }
        _framesSincePoll = 0;
        Raylib.PollInputEvents();
        Raylib.BeginDrawing();
        loop.Drawing.Draw(_surface);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the loop and saves that frame as PNG; false when it could not be written or shows one colour only.</summary>
    public static bool Photograph(GameLoop loop, string path)
    {
        var saved = Capture(loop, path, out var colours);
        if (saved && colours < 2)
        {
            Log.Error($"The picture {path} shows one colour only");
        }
        return saved && colours >= 2;
    }

    /// <summary>As above, but a frame of one colour is deleted again and told by <paramref name="blank"/>, not logged.</summary>
    public static bool Photograph(GameLoop loop, string path, out bool blank)
    {
        var saved = Capture(loop, path, out var colours);
        blank = saved && colours < 2;
        if (blank)
        {
            File.Delete(path);
        }
        return saved && !blank;
    }

    private static bool Capture(GameLoop loop, string path, out int colours)
    {
        colours = 0;
        if (_surface is null)
        {
            return false;
        }
        // A first frame lets pictures, glyph atlases and off-screen insets load; the second is the one kept.
        Raylib.BeginDrawing();
        loop.Drawing.Draw(_surface);
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
        loop.Drawing.Draw(_surface);
        var saved = WindowCapture.Save(path, out colours);
        Raylib.EndDrawing();
        return saved;
    }
}
