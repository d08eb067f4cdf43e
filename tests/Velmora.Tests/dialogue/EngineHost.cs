using KX.Parleyn;

namespace Velmora.Tests.dialogue;

/// <summary>
/// Runs the dialogue engine headless for one test: fixture folders as streaming assets, a temporary
/// persistent folder, a fake web, a frame counter the test advances, and every log line kept. Disposing it
/// shuts the engine down so the next test starts from nothing.
/// </summary>
public sealed class EngineHost : IDisposable
{
    public static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "dialogue", "fixtures");

    public readonly List<(LogType type, string line)> Logs = [];
    public readonly FakeWeb Web = new();
    public readonly string Persistent;
    public int Frame;
    string _config;
    readonly string? _copiedFixture;
    // Put back on dispose: a host left the fixtures' records in place for every later engine of the run.
    readonly Func<string, string?> _readResource = ParleynPlatform.ReadResource;
    readonly string _streamingAssets = ParleynPlatform.StreamingAssetsPath;

    public EngineHost(string? config = null, string? streamingAssets = null)
    {
        ParleynRuntimeBridge.Disconnect();
        KX.Parleyn.ParleynConsole.ParConsole.View = null;
        ParleynManager.Shutdown();
        _config = config ?? """{"options":{"logLevel":1,"stripHtmlTagsFromBuildLogs":true}}""";
        Persistent = Path.Combine(Path.GetTempPath(), "velmora-parleyn-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Persistent);
        ParleynPlatform.StreamingAssetsPath = streamingAssets ?? Fixtures;
        // Fixture copies made for one test are removed with it.
        if (streamingAssets != null && Path.GetFileName(streamingAssets).StartsWith("velmora-fixture-")) _copiedFixture = streamingAssets;
        ParleynPlatform.PersistentDataPath = Persistent;
        ParleynPlatform.ReadResource = id => id == ParleynData.ResourceId ? _config : ReadFixtureResource(id);
        ParleynPlatform.FrameCount = () => Frame;
        ParleynPlatform.RealTimeSinceStartup = () => Frame / 60.0;
        ParleynPlatform.Log = (t, l) => Logs.Add((t, l));
        ParleynPlatform.Web = Web;
        ParleynPlatform.Prefs = new MemoryPrefs();
        ParleynPlatform.IsPlaying = true;
        ParleynUtils.Random.Seed(1234);
    }

    /// <summary>Configuration records other than the engine's own come from a fixture "resources" folder.</summary>
    static string? ReadFixtureResource(string id)
    {
        var path = Path.Combine(Fixtures, "resources", id + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public string Config
    {
        set => _config = value;
    }

    public void Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Frame++;
            ParleynManager.component?.runner.Tick();
        }
    }

    /// <summary>Runs frames until the handle is done; fails naming what it waited for when it takes too long.</summary>
    public void Run(ParleynWait? handle, string what = "the engine's routine", int maxFrames = 200)
    {
        Assert.NotNull(handle);
        for (int i = 0; i < maxFrames && !handle.isDone; i++) Tick();
        Assert.True(handle.isDone, $"gave up waiting for {what} after {maxFrames} frames");
    }

    public void LoadProject(string project, string? lang = null, bool all = false)
    {
        Run(ParleynManager.LoadProject("Assets/StreamingAssets/" + project, all, lang), "project " + project);
        Assert.True(ParleynManager.IsAnyProjectLoaded(), "project " + project + " did not load:\n" + LogText);
    }

    public Dialogue Load(string guid, LoadDialogueOptions options = LoadDialogueOptions.None)
    {
        var h = ParleynManager.LoadDialogue(guid, out var d, options);
        if (h != null) Run(h, "dialogue " + guid);
        Assert.NotNull(d);
        Assert.True(d.isFilled, "dialogue " + guid + " did not load:\n" + LogText);
        return d;
    }

    public IEnumerable<string> Errors => Logs.Where(l => l.type == LogType.Error).Select(l => l.line);
    public IEnumerable<string> Warnings => Logs.Where(l => l.type == LogType.Warning).Select(l => l.line);
    public string LogText => string.Join("\n", Logs.Select(l => l.line));

    public void Dispose()
    {
        KX.Parleyn.ParleynConsole.ParConsole.View = null;
        ParleynRuntimeBridge.Disconnect();
        ParleynManager.Shutdown();
        ParleynPlatform.ReadResource = _readResource;
        ParleynPlatform.StreamingAssetsPath = _streamingAssets;
        foreach (var folder in new[] { Persistent, _copiedFixture })
        {
            try
            {
                if (folder != null && Directory.Exists(folder)) Directory.Delete(folder, true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>Answers fetches from a table of URL to body; anything else is a network error.</summary>
    public sealed class FakeWeb : IParleynWeb
    {
        public readonly Dictionary<string, byte[]> Bodies = [];
        public readonly List<string> Asked = [];

        public IParleynWebFetch Get(string url, double timeoutSeconds, int maxBytes)
        {
            Asked.Add(url);
            return new Fetch(Bodies.TryGetValue(url, out var b) ? b : null);
        }

        sealed class Fetch(byte[]? body) : IParleynWebFetch
        {
            public bool isDone => true;
            public bool error => body == null;
            public byte[]? body { get; } = body;
        }
    }
}
