using KX.Parleyn;
using QF;

namespace Velmora;

/// <summary>
/// The season's dialogue project loaded once through the dialogue engine without a window, for
/// careers played headless: the engine's routines are ticked by hand, its log is kept, and every
/// dialogue a career runs is counted as visited.
/// </summary>
public sealed class SeasonDialogueProject : IDisposable
{
    public const string ProjectPath = "Assets/StreamingAssets/dialogue";

    // A dialogue loads in a handful of frames; a routine still busy after this many never finishes.
    private const int MaxFramesPerWait = 10_000;

    private readonly List<(LogType Type, string Line)> _logs = [];
    private readonly Dictionary<string, int> _visits = [];
    private readonly string _persistent;
    private SDGlobalVars _freshVariables = new();
    private int _frame;

    private SeasonDialogueProject(string contentRoot)
    {
        ParleynManager.CreateRunnerObject = null;
        KX.Parleyn.ParleynConsole.ParConsole.View = null;
        ParleynManager.Shutdown();
        // The engine may write its dialogue save; a simulated career must never touch the player's.
        _persistent = Path.Combine(Path.GetTempPath(), "velmora-season-dialogues-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_persistent);
        ParleynPlatform.StreamingAssetsPath = contentRoot;
        ParleynPlatform.PersistentDataPath = _persistent;
        ParleynPlatform.FrameCount = () => _frame;
        ParleynPlatform.RealTimeSinceStartup = () => _frame / 60.0;
        // Information lines are dropped: a thousand seasons would keep every dialogue's load notice.
        ParleynPlatform.Log = (type, line) =>
        {
            if (type is LogType.Warning or LogType.Error)
            {
                _logs.Add((type, line));
            }
        };
        ParleynPlatform.Prefs = new MemoryPrefs();
        ParleynPlatform.IsPlaying = true;
    }

    /// <summary>Every dialogue the project's index names.</summary>
    public IReadOnlyList<string> DialogueNames { get; private set; } = [];

    /// <summary>How often each dialogue was run, by name.</summary>
    public IReadOnlyDictionary<string, int> Visits => _visits;

    public IEnumerable<string> Errors => _logs.Where(l => l.Type == LogType.Error).Select(l => l.Line);

    public IEnumerable<string> Warnings => _logs.Where(l => l.Type == LogType.Warning).Select(l => l.Line);

    /// <summary>
    /// Loads the project under the content folder, in the dialogue engine's <paramref name="language"/>
    /// (its first language when none); none when it does not load, with the reason written to
    /// <paramref name="output"/>.
    /// </summary>
    public static SeasonDialogueProject? Load(string contentRoot, TextWriter? output, string? language = null)
    {
        var project = new SeasonDialogueProject(contentRoot);
        try
        {
            var load = ParleynManager.LoadProject(ProjectPath, language);
            if (load is not null && !project.Wait(load) || !ParleynManager.IsAnyProjectLoaded())
            {
                output?.WriteLine($"the dialogue project \"{ProjectPath}\" did not load: " + string.Join(" | ", project.Errors.Take(3)));
                project.Dispose();
                return null;
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or FormatException or InvalidOperationException)
        {
            output?.WriteLine($"the dialogue project \"{ProjectPath}\" did not load: {e.Message}");
            project.Dispose();
            return null;
        }
        project.DialogueNames = ParleynManager.GetProjectDialogueNames() ?? [];
        project._freshVariables = SDGlobalVars.FromLoadedProject();
        return project;
    }

    /// <summary>Ticks the engine until the routine is done; false when it did not finish or failed.</summary>
    public bool Wait(ParleynWait wait)
    {
        var runner = ParleynManager.component?.runner;
        for (var i = 0; i < MaxFramesPerWait && !wait.isDone && runner is not null; i++)
        {
            _frame++;
            runner.Tick();
        }
        return wait.isDone && !wait.failed;
    }

    /// <summary>
    /// A new career starts from the project's declared values, with the engine's own random draws
    /// seeded from the game's, so a season plays the same for the same seed.
    /// </summary>
    public void StartCareer()
    {
        ParleynVars.LoadFrom(_freshVariables);
        LocalDataStore.ResetAllToDefault();
        ParleynUtils.Random.Seed(TT.Rng.Range(0, int.MaxValue));
    }

    /// <summary>An engine for one dialogue of the project; disposed once the dialogue is over.</summary>
    public ParleynDialogueEngine NewEngine() => new(Wait);

    public void Visited(string dialogue) => _visits[dialogue] = _visits.GetValueOrDefault(dialogue) + 1;

    public void Dispose()
    {
        ParleynManager.Shutdown();
        try
        {
            if (Directory.Exists(_persistent))
            {
                Directory.Delete(_persistent, true);
            }
        }
        catch (IOException)
        {
        }
    }
}
