using Velmora.Runtime;

namespace Velmora.App;

/// <summary>
/// <c>--autoplay N --seed S [--ending finished|sacked|resigned|champions|celebrated] [--quit-chance P] [--window]
/// [--shots DIR] [--first-match]</c>: plays N seasons through the real screens, headless or in the window, and
/// prints their figures. Exits 1 when a season failed, 64 on a bad switch (naming it), 2 with no display.
/// </summary>
public static class AutoplayCommand
{
    public const string Switch = "--autoplay";

    public static int Run(LaunchOptions launch)
    {
        var (width, height) = launch.Size ?? (540, 960);
        var (options, error) = AutoplaySwitches.Parse(launch.Rest, width, height);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 64;
        }
        if (launch.Language is { } language)
        {
            HeadlessGame.ChooseLanguage(language);
        }
        if (options.InWindow && !TourWindow.Open(width, height, "Velmora autoplay"))
        {
            Console.Error.WriteLine("no display: run without --window or under xvfb-run");
            return 2;
        }
        if (options.ShotsFolder is { } shots)
        {
            Directory.CreateDirectory(shots);
        }
        try
        {
            return AutoplayRun.Run(options, Console.Out).All(s => s.Failure is null) ? 0 : 1;
        }
        finally
        {
            TourWindow.Close();
        }
    }
}
