namespace Velmora.Runtime;

/// <summary>Settings of the window host: size (portrait by default), title, frame-rate target, and an optional screenshot run.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Title { get; init; } = "Velmora";

    public bool Resizable { get; init; } = true;

    /// <summary>Multisampled edges; a flat portrait UI does not need them, and they cost start-up time and memory.</summary>
    public bool AntiAliasing { get; init; }

    public int TargetFrameRate { get; init; } = GameLoop.DefaultFrameRate;

    /// <summary>When set, the host saves a PNG of the window here after <see cref="ScreenshotAfterFrames"/> frames and closes.</summary>
    public string? ScreenshotPath { get; init; }

    public int ScreenshotAfterFrames { get; init; } = 30;

    /// <summary>A PNG the window shows as its icon; none keeps the desktop's default.</summary>
    public string? IconPath { get; init; }

    /// <summary>
    /// When set, each frame appends a line here: frame, milliseconds of main-thread work (the loop's frame, its
    /// drawing and the buffer swap, software GL included; the wait for the next frame and a screenshot's capture
    /// left out), the draw batch's scissor changes, each of which flushes it, and that frame's time in three parts:
    /// the loop's frame, the drawing with its flush into GL, and the swap.
    /// </summary>
    public string? FrameLogPath { get; init; }

    /// <summary>Seed of the runtime's random source; null takes one from the clock.</summary>
    public int? Seed { get; init; }
}
