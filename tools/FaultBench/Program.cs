namespace Velmora.FaultBench;

/// <summary>
/// The fault bench, run by hand (never by CI): "kills [N]" kills a saving process N times mid-write,
/// alone and with a second instance on the same folder, and checks every save left behind;
/// "content" breaks every content file in turn and starts the game and both drivers on it.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "all";
        var count = args.Length > 1 && int.TryParse(args[1], out var n) ? n : 1000;
        return mode switch
        {
            "writer" => SaveWriter.Run(args[1]),
            "kills" => KillBench.Run(count),
            "content" => ContentBench.Run(),
            "all" => Math.Max(KillBench.Run(count), ContentBench.Run()),
            _ => Usage(),
        };
    }

    private static int Usage()
    {
        Console.Error.WriteLine("FaultBench [kills [N] | content | all [N]]");
        return 64;
    }
}
