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
        Application.IsDevelopmentBuild = options.Development;
        // One line per tool: each mode word runs a class of its own.
        switch (options.Mode)
        {
            case "--help":
                Console.WriteLine(LaunchOptions.Usage);
                return 0;
            case "--simulate": return SimulateCommand.Run(args);
            case "--simulate-season": return Velmora.SeasonSimulator.Run(args, Console.Out);
            case KX.Parleyn.DialogueWalkCommand.Switch: return KX.Parleyn.DialogueWalkCommand.Run(args);
            case "--demo": return DemoRun.Run(options);
            case "--gallery": return GalleryRun.Run(options);
            case null:
                return GameRun.Run(options);
            default:
                Console.Error.WriteLine($"Unknown switch {options.Mode}");
                Console.Error.WriteLine(LaunchOptions.Usage);
                return 64;
        }
    }
}
