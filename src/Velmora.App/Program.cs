namespace Velmora.App;

public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.Length > 0 ? args[0] : "")
        {
            case "--simulate": return SimulateCommand.Run(args);
            case "--simulate-season": return Velmora.SeasonSimulator.Run(args, Console.Out);
        }
        Console.WriteLine("Velmora");
        return 0;
    }
}
