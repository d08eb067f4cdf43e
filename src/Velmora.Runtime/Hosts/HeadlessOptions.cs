namespace Velmora.Runtime;

/// <summary>Settings of a headless run: the fixed frame step, the seed, the simulated screen and the folders.</summary>
public sealed record HeadlessOptions
{
    /// <summary>One frame of the game's own frame rate, so timings run as they do in the window.</summary>
    public float FrameStep { get; init; } = 1f / GameLoop.DefaultFrameRate;

    public int Seed { get; init; }

    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>Null gives a fresh temporary folder that is deleted when the host is disposed.</summary>
    public string? PersistentDataPath { get; init; }

    /// <summary>Null keeps the content folder beside the test assembly.</summary>
    public string? ContentPath { get; init; }

    /// <summary>When true an error or exception logged during a frame fails that frame's call with its records (see <see cref="HeadlessHost.FailOnError"/>).</summary>
    public bool FailOnError { get; init; } = true;

    /// <summary>
    /// When true every frame is also drawn into the open <see cref="TourWindow"/> (sized as the screen here),
    /// so a tour can photograph real frames of a run on the simulated clock.
    /// </summary>
    public bool InWindow { get; init; }

    /// <summary>When true a picture or a sound that cannot be found is logged as an error, so a test fails on it.</summary>
    public bool MissingContentIsError { get; init; } = true;
}
