namespace Velmora.Runtime;

/// <summary>Settings of a headless run: the fixed frame step, the seed, the simulated screen and the folders.</summary>
public sealed record HeadlessOptions
{
    public float FrameStep { get; init; } = 1f / 60f;

    public int Seed { get; init; }

    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>Null gives a fresh temporary folder that is deleted when the host is disposed.</summary>
    public string? PersistentDataPath { get; init; }

    /// <summary>Null keeps the content folder beside the test assembly.</summary>
    public string? ContentPath { get; init; }

    /// <summary>When true an error or exception logged during a frame fails that frame's call with its records (see <see cref="HeadlessHost.FailOnError"/>).</summary>
    public bool FailOnError { get; init; } = true;
}
