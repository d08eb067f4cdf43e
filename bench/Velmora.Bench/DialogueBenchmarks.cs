/*
 * Writes a made-up dialogue project of 33 text files to a temp folder and times two ways of
 * reading it. Setup writes the index and the dialogues through the engine's own JSON writer,
 * points the engine's platform hooks at the folder and keeps the list of files. The baseline walks
 * that list with JsonDocument, while the other benchmark has the engine load the project by path
 * and ticks its runner until the load ends. Cleanup shuts the engine down before it deletes the
 * folder.
 */
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using KX.Parleyn;

namespace Velmora.Bench;

/// <summary>
/// Loading a 30-dialogue project from disk through the engine (index, variables, actors, every dialogue,
/// parsed and set up), against the baseline of merely reading and parsing the same files as JSON.
/// </summary>
[MemoryDiagnoser]
public class DialogueBenchmarks
{
    /// <summary>
    /// 3 collections of 10 make the 30 dialogues that LoadProjectWithAllDialogues demands before it
    /// returns.
    /// </summary>
    const int Collections = 3;
    const int DialoguesPerCollection = 10;
    const int NodesPerDialogue = 24;
    string _root = "";
    string[] _files = [];

    [GlobalSetup]
    public void Setup()
    {
        _root = Path.Combine(Path.GetTempPath(), "velmora-bench-" + Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(_root, "bench");
        var collections = new List<CollectionIndex>();
        for (int c = 0; c < Collections; c++)
        {
            var dialogues = new List<DialogueIndex>();
            Directory.CreateDirectory(Path.Combine(folder, $"C{c}"));
            for (int d = 0; d < DialoguesPerCollection; d++)
            {
                var guid = $"d-{c}-{d}";
                dialogues.Add(new DialogueIndex("", guid, $"D{c}{d}", "", default));
                File.WriteAllText(Path.Combine(folder, $"C{c}", $"D{c}{d}.txt"), ParleynJson.Write(MakeDialogue(guid, $"c{c}")));
            }
            collections.Add(new CollectionIndex(CollectionType.Default, "", $"c{c}", $"C{c}", "", default, default, default, "")
            {
                dialogues = [.. dialogues],
            });
        }
        var index = new ProjectIndex { projectName = "Bench", languages = ["English"], collections = [.. collections] };
        File.WriteAllText(Path.Combine(folder, "index.txt"), ParleynJson.Write(index));
        File.WriteAllText(Path.Combine(folder, "vars.txt"),
            """{"globalVars":[{"type":4,"guid":"00000000-0000-0000-0000-000000000001","id":"Karma","index":0}],"intVals":[0]}""");
        File.WriteAllText(Path.Combine(folder, "actors.txt"), """{"actors":[{"type":1,"guid":"a","name":"Coach"}]}""");
        // Listed only after the last write, so the baseline reads the whole project: 30 dialogues
        // plus index, variables and actors.
        _files = Directory.GetFiles(folder, "*.txt", SearchOption.AllDirectories);

        ParleynPlatform.StreamingAssetsPath = _root;
        ParleynPlatform.ReadResource = id => id == ParleynData.ResourceId ? """{"options":{"logLevel":3}}""" : null;
        ParleynPlatform.Log = (_, _) => { };
    }

    /// <summary>
    /// Chains the nodes by guid: in dialogue d-0-0 the entry node leads to d-0-0-0, that to
    /// d-0-0-1, and so on. Nodes with i = 2, 5, ... 23 are choices, which gives 8 choices and 16
    /// text nodes.
    /// </summary>
    static Dialogue MakeDialogue(string guid, string collection)
    {
        var d = new Dialogue(collection) { guid = guid, title = guid };
        d.entryNode.nodeConnectionsGuids = [guid + "-0"];
        for (int i = 0; i < NodesPerDialogue; i++)
        {
            // The last node, i = 23, has no successor and gets an empty guid, which ends the
            // chain.
            var next = i + 1 < NodesPerDialogue ? $"{guid}-{i + 1}" : "";
            d.nodes.Add(i % 3 == 2
                ? new DialogueNode(i * 10, 0, DialogueNodeType.Choice, "a")
                {
                    guid = $"{guid}-{i}",
                    texts = ["(+)Keep going {Karma += 1}", "Stop here", "[Maybe|Perhaps] later"],
                    nodeConnectionsGuids = [next, "", next],
                }
                : new DialogueNode(i * 10, 0, DialogueNodeType.Text, "a")
                {
                    guid = $"{guid}-{i}",
                    texts = [$"Line {i} of {guid}, karma {{Karma}}"],
                    nodeConnectionsGuids = [next],
                    accessory = [new DialogueNodeAccessory { triggers = [new Trigger { type = TriggerType.NodeStyle__SPEECH_T0 }] }],
                });
        }
        return d;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ParleynManager.Shutdown();
        Directory.Delete(_root, true);
    }

    [Benchmark(Baseline = true)]
    public int ReadAndParseFilesOnly()
    {
        int total = 0;
        foreach (var f in _files)
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(f));
            // Valid JSON has a root with some raw text, so each file adds 1 and the result is 33;
            // malformed JSON throws in Parse. GetRawText builds a string of the whole document,
            // which counts towards the baseline's memory.
            total += doc.RootElement.GetRawText().Length > 0 ? 1 : 0;
        }
        return total;
    }

    [Benchmark]
    public int LoadProjectWithAllDialogues()
    {
        // Drops what the previous call loaded, so that every call measures a full load.
        ParleynManager.Shutdown();
        var handle = ParleynManager.LoadProject("Assets/StreamingAssets/bench", true)!;
        var runner = ParleynManager.component!.runner;
        // No frame loop runs here, so the load moves on only through these ticks. The cap keeps a
        // load that never finishes from hanging the run; the count below then catches missing
        // dialogues.
        for (int frame = 0; frame < 10_000 && !handle.isDone; frame++) runner.Tick();
        if (FileManager.LoadedDialogues.Count != Collections * DialoguesPerCollection)
            throw new InvalidOperationException("the project did not load whole");
        return FileManager.LoadedDialogues.Count;
    }
}
