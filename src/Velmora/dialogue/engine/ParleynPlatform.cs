namespace KX.Parleyn;

/// <summary>
/// What the engine needs of the machine it runs on: folders, resources, the frame clock, the log, web fetches
/// and preferences. The defaults are plain files and a quiet clock; the game points them at its runtime, tests
/// at temporary folders and fakes.
/// </summary>
public static class ParleynPlatform
{
    /// <summary>Root of the read-only game data (project paths are resolved under it).</summary>
    public static string StreamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Per-user folder where the dialogue save lives.</summary>
    public static string PersistentDataPath { get; set; } = DefaultPersistentPath();

    /// <summary>Configuration records by resource name; null when there is none.</summary>
    public static Func<string, string?> ReadResource { get; set; } = ReadContentConfig;

    public static Func<int> FrameCount { get; set; } = () => 0;
    public static Func<double> RealTimeSinceStartup { get; set; } = () => 0;

    /// <summary>False in authoring tools: note nodes are then never content and log lines carry no frame number.</summary>
    public static bool IsPlaying { get; set; } = true;

    /// <summary>The platform's log: information, warning or error lines.</summary>
    public static Action<LogType, string> Log { get; set; } = (_, line) => Console.Error.WriteLine(line);

    public static IParleynWeb Web { get; set; } = new NoWeb();
    public static IParleynPrefs Prefs { get; set; } = new MemoryPrefs();

    /// <summary>Longest wait for one fetched project file, and the largest body accepted.</summary>
    public static double WebTimeoutSeconds { get; set; } = 15;
    public static int WebMaxBytes { get; set; } = 4 * 1024 * 1024;

    static string? ReadContentConfig(string id)
    {
        if (!ProjectPaths.IsSafeRelative(id)) return null;
        var path = Path.Combine(StreamingAssetsPath, "config", id + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    static string DefaultPersistentPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "velmora");
    }

    sealed class NoWeb : IParleynWeb
    {
        public IParleynWebFetch Get(string url, double timeoutSeconds, int maxBytes) => new Refused();

        sealed class Refused : IParleynWebFetch
        {
            public bool isDone => true;
            public bool error => true;
            public byte[]? body => null;
        }
    }
}
