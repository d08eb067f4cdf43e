using QF;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The base of the one game manager: holds the play state that every other manager waits on, the
/// production switch and the build string. Only the concrete <see cref="VLManager"/> is placed in a scene.
/// </summary>
public abstract partial class SimpleGameManager : Component
{
    /// <summary>The build number read from content; empty when the game ships without one.</summary>
    public string? BuildFile { get; set; }

    public bool UseDefaultI18n { get; set; } = true;
    public string I18nSpreadsheetId { get; set; } = "packaged";
    public string I18nTabId { get; set; } = "0";
    public I18n? I18N { get; set; }

    /// <summary>The master volume the player chose; a scene's opening fades the sound back up to it.</summary>
    public float ReferenceMasterAudioVolume { get; set; } = 1;

    public State FrameworkAndPlayState { get; set; } = State.NewInstance();

    /// <summary>Released build: every development path (debug keys, jump flags, panels, downloads) is off.</summary>
    public bool Production { get; set; } = true;

    public bool DebugSpecific { get; set; }
    public bool NoDownloadData { get; set; } = true;
    public bool DownloadDataAlsoOutsideEditor { get; set; }

    public static string Build { get; protected set; } = "";

    public static SimpleGameManager? InjectedReferrableInstance { get; protected set; }

    /// <summary>
    /// The seed of the game's random source, and through it of the dialogue engine's; none takes the
    /// milliseconds of the clock as a player's run does. Tests and benchmarks set it so a start-up
    /// picks the same cards every time.
    /// </summary>
    public static int? StartupSeed { get; set; }

    /// <summary>True while there is no live manager or its play state is not running (start-up, pause).</summary>
    public static bool NotReadyYet() =>
        InjectedReferrableInstance is not { } manager || !manager.FrameworkAndPlayState.IsRunning();

    /// <summary>A manager's moment to set up: the game runs and <paramref name="setup"/> has not begun.</summary>
    public static bool ReadyToSetUp(Setuppable setup) => !NotReadyYet() && setup.IsToBeSetupped();

    public static bool IsDebuggingSpecific() =>
        InjectedReferrableInstance is { Production: false, DebugSpecific: true };

    /// <summary>
    /// Whether the sheets come from the online spreadsheet. This game never downloads: production
    /// builds must not, and there is no editor for a development build to be running inside, so the
    /// packaged sheets are always the ones read.
    /// </summary>
    public bool DownloadData() => false;

    /// <summary>Whether this object is the live manager; a later copy (from reloading "Intro") is not.</summary>
    protected bool IsLiveManager => ReferenceEquals(InjectedReferrableInstance, this);

    protected override void Awake()
    {
        // Reloading "Intro" brings a second copy: the first one stays and keeps the career.
        if (InjectedReferrableInstance is { IsDestroyed: false } && !IsLiveManager)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        int seed = StartupSeed ?? DateTime.Now.Millisecond;
        TT.SeedRandom(seed);
        // The dialogue engine draws on its own generator: seeded from the game's seed, a seeded run
        // picks the same dialogue variants too. Taken from the seed, not drawn from our source, so
        // the game's own draws stay as they were; the factor keeps the two sequences apart.
        KX.Parleyn.ParleynUtils.Random.Seed(unchecked(seed * 7919 + 1));
        Build = AppVersion + "." + (string.IsNullOrWhiteSpace(BuildFile) ? "no-build-info" : BuildFile.Trim());
        if (!Production)
        {
            Kalogger.Log("SimpleGameManager", "BUILD: " + Build);
        }
        SetConcreteInstance();
        FrameworkAndPlayState = State.NewInstance();
        FrameworkAndPlayState.Setupping(1);
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        if (!IsLiveManager)
        {
            return;
        }
        if (UseDefaultI18n)
        {
            if (string.IsNullOrEmpty(I18nSpreadsheetId))
            {
                throw new InvalidOperationException("UseDefaultI18n active without I18nSpreadsheetId");
            }
            I18N = GetComponent<I18n>() ?? throw new InvalidOperationException("the game manager's object has no I18n");
            try
            {
                I18N.I18nFile = ReadTranslationSheet();
                I18N.SetupI18n(I18nSpreadsheetId, I18nTabId, DownloadData());
            }
            catch (Exception e)
            {
                // A translation sheet that cannot be read (a key given twice) stops the start-up here,
                // and the error screen names it rather than the game waiting for a table forever.
                OnStartupFailed(e, TranslationSheetName);
                return;
            }
        }
        if (!Production)
        {
            Kalogger.Log("SimpleGameManager", "Development release");
        }
        OnStart();
    }

    protected override void OnDestroy()
    {
        if (IsLiveManager)
        {
            InjectedReferrableInstance = null;
        }
    }

    /// <summary>The application's version, the first half of the build string.</summary>
    public static string AppVersion =>
        typeof(SimpleGameManager).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    protected abstract string ReadTranslationSheet();

    protected abstract string TranslationSheetName { get; }

    protected abstract void OnStartupFailed(Exception e, string file);

    protected abstract void SetConcreteInstance();

    protected abstract void OnStart();

    public abstract void SetPlayStateToRunAndFirstStartTime();
}
