namespace Velmora.App;

public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.Length > 0 ? args[0] : "")
        {
            case KX.Parleyn.DialogueWalkCommand.Switch: return KX.Parleyn.DialogueWalkCommand.Run(args);
        }
        Console.WriteLine("Velmora");
        return 0;
    }
}
