/*
 * Parses the command line once, then passes control to the one mode it names, whose return value
 * becomes the process's exit code. Bad switches and unknown modes print the usage text and give
 * 64.
 */
using Velmora.Runtime;

namespace Velmora.App;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args);
        if (options.Error is not null)
        {
            Console.Error.WriteLine(options.Error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 64;
        }
        // Set before any mode starts, so the code it runs already sees the right kind of build.
        Application.IsDevelopmentBuild = options.Development;
        // One line per tool: each mode word runs a class of its own.
        switch (options.Mode)
        {
            case "--help":
                Console.WriteLine(LaunchOptions.Usage);
                return 0;
            // Parsing took the mode word out of Rest, so it is put back in front: the driver
            // receives "--simulate", "5", "--quiet".
            case SimulateCommand.Switch: return SimulateCommand.Run([options.Mode, .. options.Rest]);
            case Velmora.SeasonSimulator.Switch: return Velmora.SeasonSimulator.Run([options.Mode, .. options.Rest], Console.Out);
            case KX.Parleyn.DialogueWalkCommand.Switch: return KX.Parleyn.DialogueWalkCommand.Run([options.Mode, .. options.Rest]);
            case "--demo": return DemoRun.Run(options);
            case "--gallery": return GalleryRun.Run(options);
            case TourCommand.Switch: return TourCommand.Run(options);
            case AutoplayCommand.Switch: return AutoplayCommand.Run(options);
            // Rest is empty here, since parsing rejects stray words without a mode.
            case null:
                return GameRun.Run(options);
            default:
                // Parsing accepts any first unknown "--" word as the mode, so a misspelt
                // "--headles" ends up here.
                Console.Error.WriteLine($"Unknown switch {options.Mode}");
                Console.Error.WriteLine(LaunchOptions.Usage);
                return 64;
        }
    }
}
