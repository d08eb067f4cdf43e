namespace Velmora.Runtime;

/// <summary>
/// Runs the game without a window on a simulated clock: every frame lasts exactly <see cref="FrameStep"/>
/// seconds, scaled and real alike, and the runtime's random source is seeded, so a run is the same every time.
/// Tests drive it like a player would: advance frames or seconds, wait for a condition, tap, read the screen.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    /// <summary>Records kept for <see cref="LogRecords"/>; older ones go, so a long headless run does not grow without end.</summary>
    public const int KeptLogRecords = 20_000;

    private readonly Queue<LogRecord> _records = new();
    private readonly List<LogRecord> _unreportedErrors = [];
    private readonly object _recordsLock = new();
    private readonly string? _temporaryFolder;
    private readonly string _previousPersistent;
    private readonly string _previousContent;
    private readonly LogLevel _previousStandardErrorLevel;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        FailOnError = Options.FailOnError;
        if (!(Options.FrameStep > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(options), Options.FrameStep, "The frame step must be more than 0");
        }
        _previousPersistent = Folders.PersistentData;
        _previousContent = Folders.Content;
        if (Options.PersistentDataPath is null)
        {
            _temporaryFolder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "velmora-headless", Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(_temporaryFolder);
        }
        Folders.PersistentData = Options.PersistentDataPath ?? _temporaryFolder!;
        if (Options.ContentPath is not null)
        {
            Folders.Content = Options.ContentPath;
        }
        _previousStandardErrorLevel = Log.StandardErrorLevel;
        Log.StandardErrorLevel = LogLevel.Warning;
        Log.Received += OnLog;
        Loop = new GameLoop(Options.Seed);
        Loop.MakeCurrent();
        InstallServices();
    }

    public HeadlessOptions Options { get; }

    public GameLoop Loop { get; }

    public float FrameStep => Options.FrameStep;

    /// <summary>Whether errors logged during a frame fail it; a test about error handling turns this off.</summary>
    public bool FailOnError { get; set; }

    public IReadOnlyList<LogRecord> LogRecords
    {
        get
        {
            lock (_recordsLock)
            {
                return [.. _records];
            }
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunOneFrame();
        }
    }

    /// <summary>Runs as many whole frames as cover the given seconds of real time.</summary>
    public void Advance(float seconds) => Step(FramesFor(seconds));

    public int FramesFor(float seconds) => Math.Max(0, (int)Math.Ceiling(seconds / FrameStep - 1e-4));

    /// <summary>
    /// Runs frames until the condition holds (checked before each frame) and returns how many ran; past the
    /// limit it fails with a message that names what it was waiting for.
    /// </summary>
    public int RunUntil(Func<bool> condition, string waitingFor, float timeoutSeconds = 30f)
    {
        var limit = FramesFor(timeoutSeconds);
        for (var frames = 0; frames <= limit; frames++)
        {
            if (condition())
            {
                return frames;
            }
            if (frames < limit)
            {
                RunOneFrame();
            }
        }
        throw new HeadlessFailure($"Gave up waiting for {waitingFor} after {timeoutSeconds:0.###} s ({limit} frames)");
    }

    /// <summary>Loads a registered scene and runs until it is built and awake.</summary>
    public void LoadScene(string name, float timeoutSeconds = 30f)
    {
        var load = SceneManager.LoadSceneAsync(name);
        RunUntil(() => load.IsDone, $"scene \"{name}\" to load", timeoutSeconds);
    }

    public void Dispose()
    {
        try
        {
            if (!Loop.IsShutDown)
            {
                Loop.MakeCurrent();
                Loop.Shutdown();
            }
            DisposeServices();
        }
        finally
        {
            Log.Received -= OnLog;
            Log.StandardErrorLevel = _previousStandardErrorLevel;
            Folders.PersistentData = _previousPersistent;
            Folders.Content = _previousContent;
            if (_temporaryFolder is not null)
            {
                try
                {
                    Directory.Delete(_temporaryFolder, recursive: true);
                }
                catch (IOException)
                {
                    // A file still held open only leaves a stray folder in /tmp.
                }
            }
        }
    }

    private void RunOneFrame()
    {
        Loop.MakeCurrent();
        BeforeFrame();
        Loop.RunFrame(FrameStep);
        AfterFrame();
        if (Loop.QuitRequested && !Loop.IsShutDown)
        {
            Loop.Shutdown();
        }
        ReportErrors();
    }

    private void ReportErrors()
    {
        LogRecord[] fresh;
        lock (_recordsLock)
        {
            fresh = [.. _unreportedErrors];
            _unreportedErrors.Clear();
        }
        if (fresh.Length > 0 && FailOnError)
        {
            throw new HeadlessFailure("The frame logged errors:" + Environment.NewLine + string.Join(Environment.NewLine, fresh.Select(r => r.ToString())));
        }
    }

    private void OnLog(LogRecord record)
    {
        lock (_recordsLock)
        {
            _records.Enqueue(record);
            if (_records.Count > KeptLogRecords)
            {
                _records.Dequeue();
            }
            if (record.Level >= LogLevel.Error)
            {
                _unreportedErrors.Add(record);
            }
        }
    }
}
