namespace Velmora.App;

public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "--simulate-season": return Velmora.SeasonSimulator.Run(args, Console.Out);
        }
        Console.WriteLine("Velmora");
        return 0;
    }
}
