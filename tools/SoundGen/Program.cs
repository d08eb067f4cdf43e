using Velmora.SoundGen;

// Writes every sound of the game into content/audio. Run from anywhere inside the repository:
//   dotnet run --project tools/SoundGen
// The output is committed; rerunning gives the same files, because every recipe has its own seed.
var root = args.Length > 0 ? args[0] : FindRepositoryRoot(Directory.GetCurrentDirectory());
var folder = Path.Combine(root, "content", "audio");
Directory.CreateDirectory(folder);
foreach (var (file, make) in Sounds.All)
{
    var synth = make();
    if (Music.All.Any(m => m.File == file))
    {
        synth.NormaliseLoudness(Music.Loudness, Music.PeakLimit);
    }
    else
    {
        synth.Normalise(0.7);
    }
    WavFile.Write(Path.Combine(folder, file), synth.Samples, Synth.Rate);
    Console.WriteLine($"{file,-34} {synth.Seconds:0.00} s");
}
return 0;

static string FindRepositoryRoot(string start)
{
    for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Velmora.sln")))
        {
            return dir.FullName;
        }
    }
    throw new InvalidOperationException("Run SoundGen inside the repository, or pass its root folder.");
}
