namespace KX.Parleyn;

/// <summary>
/// The one entry point through which the game drives the dialogue engine: it starts the engine on first use,
/// owns the runner on which every loading routine runs, and forwards project and dialogue operations to the
/// loader. Without its configuration record the engine stays inert and every load is refused.
/// </summary>
public sealed partial class ParleynManager
{
    public const string Version = "1.2.660";
    public const string RunnerObjectName = "[Parleyn]";

    /// <summary>
    /// Called once when the runner exists, with its name and the tick to run every frame; the game makes the
    /// persistent "[Parleyn]" object there. Without it the host ticks <see cref="runner"/> itself.
    /// </summary>
    public static Action<string, Action>? CreateRunnerObject { get; set; }

    public readonly ParleynRunner runner = new();
    public int refresh;

    static bool _started;
    static ParleynManager? _component;

    public static ParleynManager? component
    {
        get
        {
            EnsureStarted();
            return _component;
        }
    }

    public static DialogueProject? currProject => Started(FileManager.currProject);
    public static string? currLanguage => Started(FileManager.currProjectLanguage);
    public static int maxChoicesReturned => Started(ParleynData.I?.maxChoicesToReturn ?? 0);

    static T Started<T>(T value)
    {
        EnsureStarted();
        return value;
    }

    /// <summary>Only causes the start-up; every other member does so too.</summary>
    public static void Init() => EnsureStarted();

    static void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        if (ParleynData.isEditorPreviewMode)
        {
            OnStartup();
            return;
        }
        if (!ParleynData.Init())
        {
            Parlogger.IntLogError("ParleynManager", "Exit with startup error. Beware, nothing will work");
            return;
        }
        _component = new ParleynManager { refresh = 0 };
        CreateRunnerObject?.Invoke(RunnerObjectName, _component.runner.Tick);
        OnStartup();
        var options = ParleynData.I!.options;
        Parlogger.logLevel = options.logLevel;
        Parlogger.logFlowIfverbose = options.logFlowIfVerbose;
        Parlogger.logWebRequestsIfVerbose = options.logWebRequestsIfVerbose;
        Parlogger.stripHtmlTags = options.stripHtmlTagsFromBuildLogs;
        if (options.showConsole) ParleynConsole.ParConsole.Open();
    }

    /// <summary>Prepares the text language once the configuration is known.</summary>
    static partial void OnStartup();

    /// <summary>The runner when the engine has started; never starts it (unloading must not wake an engine that is shutting down).</summary>
    internal static ParleynRunner? RunnerIfStarted => _component?.runner;

    /// <summary>The runner, or null with an error naming the refused operation when the engine did not start.</summary>
    internal static ParleynRunner? Runner(string sender)
    {
        var c = component;
        if (c != null) return c.runner;
        Parlogger.IntLogError(sender, "The dialogue engine did not start (no configuration record): nothing is loaded");
        return null;
    }

    /// <summary>
    /// Back to before the first use: project unloaded, routines stopped, configuration forgotten, every
    /// subscriber dropped. For hosts that run the engine several times in one process (tests, tools).
    /// </summary>
    internal static void Shutdown()
    {
        FileManager.UnloadProject();
        _component?.runner.StopAll();
        _component = null;
        _started = false;
        FileManager.poolLimit = -1;
        Flow.Reset();
        ParleynData.Forget();
        ParleynNotifier.ClearAll();
        ParleynConsole.ParConsole.Close();
        ParleynConsole.ParConsole.ClearLogs();
        Parlogger.ResetToDefaults();
        OnShutdown();
    }

    static partial void OnShutdown();
}
