using Velmora.Runtime;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>
/// When a record was captured: real seconds since start, the frame and the active scene. The runtime's
/// clock and scenes belong to the main thread, so a record written on another thread takes the values the
/// main thread last published instead of reading them itself.
/// </summary>
public sealed record LogMoment(float Time, int Frame, string Scene)
{
    private static volatile LogMoment _published = new(0, 0, "");
    private static int _mainThreadId = -1;

    /// <summary>The main thread's latest values, as published each frame by the console.</summary>
    public static LogMoment Published => _published;

    /// <summary>Called on the main thread every frame: remembers which thread that is and its values now.</summary>
    public static void Publish()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        _published = ReadLive();
    }

    /// <summary>Whether the caller runs on the thread that last published (the main one).</summary>
    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>The values now: read live on the main thread, the published ones on any other.</summary>
    public static LogMoment Now =>
        Environment.CurrentManagedThreadId == _mainThreadId && GameLoop.HasCurrent ? ReadLive() : _published;

    private static LogMoment ReadLive() =>
        GameLoop.HasCurrent ? new LogMoment(Velmora.Runtime.Time.RealTimeSinceStartup, Velmora.Runtime.Time.FrameCount, SceneManager.ActiveSceneName) : new LogMoment(0, 0, "");
}
