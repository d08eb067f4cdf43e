using Velmora.Runtime;

namespace Velmora.App;

/// <summary>The executable: reads the command line, then hands over to the mode it names (the game when none).</summary>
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
        Application.IsDevelopmentBuild = options.Development;
        // One line per tool: each mode word runs a class of its own.
        switch (options.Mode)
        {
            case "--help":
                Console.WriteLine(LaunchOptions.Usage);
                return 0;
            case "--simulate": return SimulateCommand.Run(args);
            case "--simulate-season": return Velmora.SeasonSimulator.Run(args, Console.Out);
            case "--gallery": return GalleryRun.Run(options);
            case KX.Parleyn.DialogueWalkCommand.Switch: return KX.Parleyn.DialogueWalkCommand.Run(args);
            case null:
                return DemoRun.Run(options);
            default:
                Console.Error.WriteLine($"Unknown switch {options.Mode}");
                Console.Error.WriteLine(LaunchOptions.Usage);
                return 64;
        }
    }
}
