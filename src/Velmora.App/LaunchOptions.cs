using Velmora.Runtime;

namespace Velmora.App;

/// <summary>
/// The command line: the common switches (--dev, --headless, --screenshot PATH, --frames N) anywhere, and at
/// most one mode word (the first other switch, e.g. --gallery) that picks what runs, with the words after it.
/// </summary>
public sealed record LaunchOptions
{
    public const int DefaultScreenshotFrames = 30;

    public bool Development { get; init; }

    public bool Headless { get; init; }

    public string? ScreenshotPath { get; init; }

    public int? Frames { get; init; }

    /// <summary>The mode switch, lower case with its dashes ("--gallery"); null for the game itself.</summary>
    public string? Mode { get; init; }

    /// <summary>Words that follow the mode and are not common switches, for the mode to read.</summary>
    public IReadOnlyList<string> Rest { get; init; } = [];

    public string? Error { get; init; }

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        var rest = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--dev":
                    options = options with { Development = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--screenshot":
                    if (i + 1 >= args.Count)
                    {
                        return options with { Error = "--screenshot needs a file path" };
                    }
                    options = options with { ScreenshotPath = args[++i] };
                    break;
                case "--frames":
                    if (i + 1 >= args.Count || !int.TryParse(args[i + 1], out var frames) || frames < 1)
                    {
                        return options with { Error = "--frames needs a whole number of at least 1" };
                    }
                    options = options with { Frames = frames };
                    i++;
                    break;
                default:
                    if (options.Mode is null && arg.StartsWith("--", StringComparison.Ordinal))
                    {
                        options = options with { Mode = arg.ToLowerInvariant() };
                    }
                    else
                    {
                        rest.Add(arg);
                    }
                    break;
            }
        }
        return options with { Rest = rest };
    }

    /// <summary>The window every mode opens: the default size, with this run's screenshot request.</summary>
    public WindowOptions Window() => new()
    {
        ScreenshotPath = ScreenshotPath,
        ScreenshotAfterFrames = Frames ?? DefaultScreenshotFrames,
    };

    public const string Usage =
        """
        Velmora [--dev] [--headless] [--screenshot PATH] [--frames N] [MODE ...]
          --dev              development build: debug keys, panels and logs
          --headless         run without a window (for N frames, default 600)
          --screenshot PATH  save a PNG of the window after N frames (default 30), then quit
          --frames N         how many frames the screenshot or headless run lasts
          --help             this text
        Modes:
          (none)             the game
          --gallery [--size WxH]          every widget of the runtime on one screen
          --demo                          the runtime's demo scene
          --simulate N --seed S [--policy mixed|cautious|daring|sensible] [--cards] [--week W] [--quiet] [--log]
                                          plays N matches headless and prints their figures
          --simulate-season N --seed S [--random-results] [--verbose]
                                          plays N whole seasons headless and counts the endings
          --dialogue-walks [PROJECT] [N]  walks a dialogue project N times with random choices
        """;
}
