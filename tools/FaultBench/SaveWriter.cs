using Velmora.Runtime;

namespace Velmora.FaultBench;

/// <summary>
/// The child the kill bench kills: holds the data folder as the game does and writes saves through the
/// game's save file without pause, each with a checksum over its contents, of sizes from 1 KB to 300 KB.
/// </summary>
public static class SaveWriter
{
    public const int Refused = 75;

    public static int Run(string folder)
    {
        using var held = DataFolderLock.TryTake(folder);
        if (held is null)
        {
            Console.WriteLine("refused");
            return Refused;
        }
        Console.WriteLine("holding");
        var random = new Random(Environment.ProcessId);
        var file = new SaveFile(Path.Combine(folder, "Velmora.es3"));
        var start = file.Load("n", 0);
        for (var i = start + 1; ; i++)
        {
            var payload = new string((char)('a' + i % 26), random.Next(1_000, 300_000));
            using (file.Batch())
            {
                file.Save("n", i);
                file.Save("payload", payload);
                file.Save("check", SaveCheck.Of(i, payload));
            }
        }
    }
}
