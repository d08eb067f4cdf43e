using System.Text.Json;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using KX.Parleyn;

namespace Velmora.Bench;

/// <summary>
/// The first load of the game's own dialogue project in a fresh process: each launch is a new process
/// that measures one call, so the figure holds the code's first run (JIT, static set-up, the JSON
/// contracts) as a player's start does. The project is read as the game reads it (index, variables,
/// actors) and then with every dialogue of its first language; the baseline reads and parses the
/// same files as plain JSON, also first in its process.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 15, warmupCount: 0, iterationCount: 1, invocationCount: 1)]
public class DialogueColdLoadBenchmarks
{
    const string ProjectPath = "Assets/StreamingAssets/dialogue";

    string _content = "";
    string[] _projectFiles = [];
    string[] _allFiles = [];
    string _persistent = "";

    [GlobalSetup]
    public void Setup()
    {
        // Only paths here: anything of the engine or of System.Text.Json touched now would be warm when measured.
        _content = ContentFolder();
        var folder = Path.Combine(_content, "dialogue");
        _projectFiles = [.. new[] { "index.txt", "vars.txt", "actors.txt" }.Select(f => Path.Combine(folder, f))];
        _allFiles = [.. _projectFiles, .. Directory.GetFiles(Path.Combine(folder, "Season"), "*.txt"), .. Directory.GetFiles(Path.Combine(folder, "Endings"), "*.txt")];
        _persistent = Path.Combine(Path.GetTempPath(), "velmora-bench-cold-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_persistent);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_persistent, true);

    /// <summary>The repository's content folder, found upwards from the benchmark's own folder.</summary>
    static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var content = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(content, "dialogue", "index.txt")))
                return content;
        }
        throw new DirectoryNotFoundException("no content/dialogue/index.txt above " + AppContext.BaseDirectory);
    }

    [Benchmark(Baseline = true)]
    public int SameFilesAsPlainJson() => ParseAll(_allFiles);

    [Benchmark]
    public int ProjectFilesAsPlainJson() => ParseAll(_projectFiles);

    [Benchmark]
    public int GameProjectAsTheGameLoadsIt() => Load(false);

    [Benchmark]
    public int GameProjectWithAllDialogues() => Load(true);

    static int ParseAll(string[] files)
    {
        int total = 0;
        foreach (var f in files)
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(f));
            total += doc.RootElement.ValueKind == JsonValueKind.Object ? 1 : 0;
        }
        return total;
    }

    int Load(bool allDialogues)
    {
        ParleynPlatform.StreamingAssetsPath = _content;
        ParleynPlatform.PersistentDataPath = _persistent;
        ParleynPlatform.Log = (_, _) => { };
        // The memory diagnoser calls once more after the measured call; the first call finds nothing loaded.
        if (ParleynManager.IsAnyProjectLoaded()) ParleynManager.Shutdown();
        var handle = ParleynManager.LoadProject(ProjectPath, allDialogues)!;
        var runner = ParleynManager.component!.runner;
        for (int frame = 0; frame < 10_000 && !handle.isDone; frame++) runner.Tick();
        if (!ParleynManager.IsAnyProjectLoaded() || allDialogues && FileManager.LoadedDialogues.Count != _allFiles.Length - _projectFiles.Length)
            throw new InvalidOperationException("the game's dialogue project did not load whole: " + FileManager.LoadedDialogues.Count + " dialogues");
        return FileManager.LoadedDialogues.Count;
    }
}
