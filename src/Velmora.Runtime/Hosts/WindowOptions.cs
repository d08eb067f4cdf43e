namespace Velmora.Runtime;

/// <summary>Settings of the window host: size (portrait by default), title, frame-rate target, and an optional screenshot run.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Title { get; init; } = "Velmora";

    public bool Resizable { get; init; } = true;

    public int TargetFrameRate { get; init; } = 60;

    /// <summary>When set, the host saves a PNG of the window here after <see cref="ScreenshotAfterFrames"/> frames and closes.</summary>
    public string? ScreenshotPath { get; init; }

    public int ScreenshotAfterFrames { get; init; } = 30;

    /// <summary>Seed of the runtime's random source; null takes one from the clock.</summary>
    public int? Seed { get; init; }
}
