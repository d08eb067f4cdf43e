namespace Velmora.Runtime;

/// <summary>
/// The running game's time: scaled delta and totals (the time scale stretches them; 0 freezes game time),
/// unscaled ones for real-time work, the frame count and the time since the last scene load.
/// In the headless host "real" time is the simulated clock, so real-time waits are deterministic too.
/// </summary>
public static class Time
{
    private static TimeState Clock => GameLoop.Current.Clock;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Scaled seconds since the loop started.</summary>
    public static float TotalTime => (float)Clock.ScaledTotal;

    public static float UnscaledTotalTime => (float)Clock.UnscaledTotal;

    public static float RealTimeSinceStartup => (float)Clock.UnscaledTotal;

    public static float TimeSinceSceneLoad => (float)(Clock.ScaledTotal - Clock.SceneLoadedAt);

    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
