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

    /// <summary>Development builds: the story step a new career jumps to ("--step NAME").</summary>
    public string? Step { get; init; }
    /// <summary>The window size asked with --size WxH; null keeps the mode's own.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Where the window writes its per-frame timings (--frame-log FILE).</summary>
    public string? FrameLogPath { get; init; }

    /// <summary>The language asked with --lang XX ("EN", "RU", "CH"...); null keeps the game's choice.</summary>
    public string? Language { get; init; }

    /// <summary>The mode switch as written, with its dashes ("--gallery"); null for the game itself.</summary>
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
                case "--step":
                    if (i + 1 >= args.Count)
                    {
                        return options with { Error = "--step needs a story step name" };
                    }
                    options = options with { Step = args[++i] };
                    break;
                case "--frames":
                    if (i + 1 >= args.Count || !int.TryParse(args[i + 1], out var frames) || frames < 1)
                    {
                        return options with { Error = "--frames needs a whole number of at least 1" };
                    }
                    options = options with { Frames = frames };
                    i++;
                    break;
                case "--size":
                    if (i + 1 >= args.Count || ReadSize(args[i + 1]) is not { } size)
                    {
                        return options with { Error = "--size needs a window size such as 540x960 (each side 100 to 8192)" };
                    }
                    options = options with { Size = size };
                    i++;
                    break;
                case "--frame-log":
                    if (i + 1 >= args.Count)
                    {
                        return options with { Error = "--frame-log needs a file path" };
                    }
                    options = options with { FrameLogPath = args[++i] };
                    break;
                case "--lang":
                    if (i + 1 >= args.Count || !Languages.Contains(args[i + 1].ToUpperInvariant()))
                    {
                        return options with { Error = "--lang needs one of " + string.Join(", ", Languages) };
                    }
                    options = options with { Language = args[++i].ToUpperInvariant() };
                    break;
                // The usual ways of asking for help print it instead of opening the game's window.
                case "-h" or "help" or "-" when options.Mode is null:
                    options = options with { Mode = "--help" };
                    break;
                default:
                    // Matched as written, like every other switch: "--SIMULATE" is no mode.
                    if (options.Mode is null && arg.StartsWith("--", StringComparison.Ordinal))
                    {
                        options = options with { Mode = arg };
                    }
                    else
                    {
                        rest.Add(arg);
                    }
                    break;
            }
        }
        if (options.Mode is null && rest.Count > 0)
        {
            return options with { Error = $"\"{rest[0]}\" is no switch of Velmora" };
        }
        if (options.Headless && options.ScreenshotPath is not null && options.Mode != "--tour")
        {
            return options with { Error = "--screenshot needs a window: it cannot go with --headless" };
        }
        return options with { Rest = rest };
    }

    /// <summary>The languages of the translation sheet's columns.</summary>
    public static readonly IReadOnlyList<string> Languages = ["EN", "ES", "DE", "PT", "IT", "RU", "FR", "CH"];

    private static (int Width, int Height)? ReadSize(string text)
    {
        var parts = text.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var h)
            && w is >= 100 and <= 8192 && h is >= 100 and <= 8192
            ? (w, h)
            : null;
    }

    /// <summary>The window every mode opens: the default size, with this run's screenshot request.</summary>
    public WindowOptions Window() => new()
    {
        Width = Size?.Width ?? 540,
        Height = Size?.Height ?? 960,
        ScreenshotPath = ScreenshotPath,
        ScreenshotAfterFrames = Frames ?? DefaultScreenshotFrames,
        IconPath = Velmora.Runtime.Folders.ContentFile("images/" + WindowPictures.Icon + ".png"),
        FrameLogPath = FrameLogPath,
    };

    public const string Usage =
        """
        Velmora [--dev] [--headless] [--screenshot PATH] [--frames N] [--size WxH] [--lang XX] [MODE ...]
          --dev              development build: debug keys, panels and logs
          --headless         run without a window (for N frames, default 600)
          --screenshot PATH  save a PNG of the window after N frames (default 30), then quit
          --frames N         how many frames the screenshot or headless run lasts
          --step NAME        with --dev: a new career jumps to that story step (POST_MATCH, an ending...)
          --size WxH         the window's size (default 540x960)
          --lang XX          start in a language: EN ES DE PT IT RU FR CH
          --frame-log FILE   the window writes each frame's main-thread milliseconds and batch flushes here
          --help             this text
        Modes:
          (none)             the game
          --gallery                       every widget of the runtime on one screen
          --tour DIR [--only PREFIX]      photographs every screen state into DIR (with --headless: visits them, no pictures)
          --demo                          the runtime's demo scene
          --simulate N --seed S [--policy mixed|cautious|daring|sensible] [--cards] [--week W] [--quiet] [--log]
                                          plays N matches headless and prints their figures
          --simulate-season N --seed S [--random-results] [--verbose]
                                          plays N whole seasons headless and counts the endings
          --dialogue-walks [PROJECT] [N]  walks a dialogue project N times with random choices
          --autoplay N --seed S [--ending finished|sacked|resigned|champions|celebrated] [--quit-chance P]
                     [--window] [--shots DIR] [--first-match]
                                          plays N seasons through the screens, tapping by name; quits and continues
                                          at random with --quit-chance; --first-match stops at its full time
        """;
}
