using Velmora.Runtime;

namespace Velmora.App;

/// <summary>
/// <c>--tour DIR [--only PREFIX]</c> with the common <c>--size WxH</c> and <c>--lang XX</c>: visits every
/// registered screen state on a fresh seeded game and writes DIR/&lt;screen&gt;-&lt;state&gt;.png from a real
/// window (run it under xvfb-run where there is no desktop). With --headless it visits them without pictures.
/// Exits 1 when a state failed, naming it.
/// </summary>
public static class TourCommand
{
    public const string Switch = "--tour";

    public static int Run(LaunchOptions options)
    {
        if (options.Rest.Count == 0 || options.Rest[0].StartsWith("--", StringComparison.Ordinal))
        {
            return Usage("--tour needs a folder for the pictures");
        }
        var folder = Path.GetFullPath(options.Rest[0]);
        string? only = null;
        for (var i = 1; i < options.Rest.Count; i++)
        {
            if (options.Rest[i] == "--only" && i + 1 < options.Rest.Count)
            {
                only = options.Rest[++i];
            }
            else
            {
                return Usage($"--tour does not take \"{options.Rest[i]}\"");
            }
        }
        var (width, height) = options.Size ?? (540, 960);
        var tourOptions = new TourRun.Options(folder, width, height, options.Language ?? "EN", only, InWindow: !options.Headless);
        if (tourOptions.InWindow && !TourWindow.Open(width, height))
        {
            Console.Error.WriteLine("no display: run with --headless or under xvfb-run");
            return 2;
        }
        Directory.CreateDirectory(folder);
        try
        {
            var results = TourRun.Run(TourCatalogue.All(), tourOptions, Console.Out);
            var failed = results.Count(r => r.Failure is not null);
            Console.WriteLine($"tour: {results.Count - failed} of {results.Count} states{(tourOptions.InWindow ? " photographed into " + folder : " visited")}");
            return results.Count == 0 ? Usage($"no tour state starts with \"{only}\"") : failed == 0 ? 0 : 1;
        }
        finally
        {
            TourWindow.Close();
        }
    }

    private static int Usage(string problem)
    {
        Console.Error.WriteLine(problem);
        Console.Error.WriteLine(LaunchOptions.Usage);
        return 64;
    }
}
