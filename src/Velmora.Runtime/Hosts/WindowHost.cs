using Raylib_cs;
using Velmora.Runtime.Rendering;

namespace Velmora.Runtime;

/// <summary>
/// Runs the game in a Raylib window: reads input, runs a frame of the loop on the real clock, draws the loop's
/// passes, and repeats at the target frame rate until the window closes or the game quits. Sound goes to the
/// default device, or to the silent backend when none opens.
/// </summary>
public sealed class WindowHost(WindowOptions? options = null)
{
    /// <summary>A frame longer than this (a dragged window, a breakpoint) counts as this long, so nothing leaps.</summary>
    public const float MaximumFrameSeconds = 1f / 3f;

    public WindowOptions Options { get; } = options ?? new WindowOptions();

    // A missing or unreadable icon is no reason not to play: the desktop's default stays.
    private void SetIcon()
    {
        if (Options.IconPath is not { } path)
        {
            return;
        }
        if (!File.Exists(path))
        {
            Log.Warning($"The window icon {path} is missing");
            return;
        }
        var icon = Raylib.LoadImage(path);
        if (icon.Width == 0)
        {
            Log.Warning($"The window icon {path} could not be read");
            return;
        }
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>Opens the window, lets <paramref name="setup"/> register and load scenes, and runs; returns the exit code.</summary>
    public int Run(Action<GameLoop> setup)
    {
        if (!DesktopDisplay.Present)
        {
            Console.Error.WriteLine(DesktopDisplay.Missing);
            return 2;
        }
        StartLogFile();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = Options.AntiAliasing ? ConfigFlags.Msaa4xHint : 0;
        if (Options.Resizable)
        {
            flags |= ConfigFlags.ResizableWindow;
        }
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Options.Width, Options.Height, Options.Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened (is there a display?)");
            return 2;
        }
        SetIcon();
        Raylib.SetExitKey(KeyboardKey.Null);
        // With the frame log on, the host paces the frames itself (RunFrames), so that a frame's figure holds
        // the buffer swap, where software GL does much of its work, and not the wait for the next frame.
        Raylib.SetTargetFPS(Options.FrameLogPath is null ? Math.Max(0, Options.TargetFrameRate) : 0);
        var surface = new RaylibSurface();
        var device = RaylibAudio.TryOpen();
        IAudioBackend backend = device is not null ? device : new SilentAudio();
        Log.Info($"Sound: {backend.Name}");
        var loop = new GameLoop(Options.Seed ?? Environment.TickCount)
        {
            InputSource = new RaylibInput(),
            Display = new RaylibDisplay(Options.TargetFrameRate) { HostPaces = Options.FrameLogPath is not null },
            Clipboard = new RaylibClipboard(),
            LinkOpener = new DesktopLinkOpener(),
            WebClient = new HttpWebClient(),
            Audio = new AudioManager(backend),
        };
        loop.MakeCurrent();
        var exitCode = 0;
        try
        {
            setup(loop);
            exitCode = RunFrames(loop, surface);
        }
        catch (Exception e)
        {
            Log.Exception(e, "window host");
            exitCode = 1;
        }
        finally
        {
            loop.Shutdown();
            loop.Audio.Dispose();
            surface.UnloadAll();
            Raylib.CloseWindow();
        }
        return exitCode;
    }

    private int RunFrames(GameLoop loop, RaylibSurface surface)
    {
        var frames = 0;
        var step = 1f / Math.Max(1, Options.TargetFrameRate);
        using var frameLog = Options.FrameLogPath is { } logPath ? new StreamWriter(logPath) { AutoFlush = false } : null;
        frameLog?.WriteLine("frame\tms\tscissors\tupdate\tdraw\tswap\tcpu\tallocated_kb\tcollections");
        var work = new System.Diagnostics.Stopwatch();
        // Frame to frame, when the host paces itself: Raylib's frame time then leaves the host's wait out.
        var sinceLastFrame = new System.Diagnostics.Stopwatch();
        while (!Raylib.WindowShouldClose() && !loop.QuitRequested)
        {
            var delta = frameLog is null ? Raylib.GetFrameTime() : (float)sinceLastFrame.Elapsed.TotalSeconds;
            sinceLastFrame.Restart();
            // The first frame reports 0 and a stall reports seconds; neither is a useful step.
            delta = delta <= 0f ? step : Math.Min(delta, MaximumFrameSeconds);
            work.Restart();
            var cpuBefore = frameLog is null ? null : ThreadCpuClock.Milliseconds();
            var scissorsBefore = frameLog is null ? 0 : ScissorChanges(loop, surface);
            var allocatedBefore = frameLog is null ? 0 : GC.GetAllocatedBytesForCurrentThread();
            var collectionsBefore = frameLog is null ? 0 : GC.CollectionCount(0);
            loop.RunFrame(delta);
            var updated = work.Elapsed.TotalMilliseconds;
            frames++;
            Raylib.BeginDrawing();
            loop.Drawing.Draw(surface);
            // What was batched goes to GL here, so the swap's share is the rasterising and the showing.
            if (frameLog is not null)
            {
                Rlgl.DrawRenderBatchActive();
            }
            var drawn = work.Elapsed.TotalMilliseconds;
            var scissors = frameLog is null ? 0 : ScissorChanges(loop, surface) - scissorsBefore;
            int? exitCode = null;
            if (Options.ScreenshotPath is { } path && frames >= Options.ScreenshotAfterFrames)
            {
                work.Stop();
                exitCode = WindowCapture.Save(path) ? 0 : 3;
                work.Start();
            }
            Raylib.EndDrawing();
            if (frameLog is not null)
            {
                // The capture of a screenshot is left out; the drawing, the flush and the swap are in.
                var ms = work.Elapsed.TotalMilliseconds;
                // The main thread's own CPU for the frame, the capture included when there is one: "-" where
                // the clock cannot be read.
                var cpu = ThreadCpuClock.Milliseconds() - cpuBefore is { } spent ? FormattableString.Invariant($"{spent:0.000}") : "-";
                // What the frame allocated on this thread, and the collections it paid for: a slow frame
                // that holds a collection is the garbage's, not the drawing's.
                var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / 1024.0;
                var collections = GC.CollectionCount(0) - collectionsBefore;
                frameLog.WriteLine(FormattableString.Invariant(
                    $"{frames}\t{ms:0.000}\t{scissors}\t{updated:0.000}\t{drawn - updated:0.000}\t{ms - drawn:0.000}\t{cpu}\t{allocated:0.0}\t{collections}"));
                // At the rate the game asked for, as Raylib's own cap would have kept it.
                if (loop.Display.TargetFrameRate is > 0 and var rate && 1.0 / rate - ms / 1000 is var rest and > 0)
                {
                    Raylib.WaitTime(rest);
                }
            }
            if (exitCode is { } code)
            {
                return code;
            }
        }
        return 0;
    }

    private static int ScissorChanges(GameLoop loop, RaylibSurface surface) =>
        Graphics.Painters.For(surface, UI.UiSystem.For(loop).Fonts) is Graphics.RaylibPainter painter ? painter.ScissorChanges : 0;

    /// <summary>Each run writes a fresh "velmora.log"; the one before is kept as "velmora-previous.log" for a bug report.</summary>
    private static void StartLogFile()
    {
        if (Log.FilePath is not null)
        {
            return;
        }
        var path = Folders.PersistentFile("velmora.log");
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Folders.PersistentFile("velmora-previous.log"), overwrite: true);
            }
        }
        catch (IOException)
        {
            // Another copy of the game holds it; appending to it is the next best thing.
        }
        Log.FilePath = path;
    }
}
