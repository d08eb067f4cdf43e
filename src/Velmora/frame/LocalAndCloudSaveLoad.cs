using System.Collections;
using KX.Parleyn;
using QF;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The only code that touches the career save "Velmora.es3": whether a career exists, the delayed
/// save the story loop asks for, the restore on continue, and single-key reads and writes for the
/// settings and title screens.
/// </summary>
public sealed partial class LocalAndCloudSaveLoad : Component
{
    /// <summary>A requested save is written this long after the request, in game seconds.</summary>
    public const float SaveDelay = 0.2f;

    public static LocalAndCloudSaveLoad? I { get; private set; }

    /// <summary>The save file in use, made by <see cref="Setup"/> in the persistent data folder.</summary>
    public static SaveFile? File { get; private set; }

    /// <summary>What the last restore that failed left for the player to read, or nothing.</summary>
    public static BrokenSave? LastBrokenSave { get; private set; }

    public static void Setup()
    {
        var path = Folders.PersistentFile(SaveKeys.FileName);
        if (File is null || File.Path != path)
        {
            File = new SaveFile(path);
        }
    }

    private static SaveFile Store
    {
        get
        {
            Setup();
            return File!;
        }
    }

    public static bool KeyExists(string key) => CareerSaveFile.KeyExists(Store, key);

    public static float GetFloat(string key) => Store.Load<float>(key);

    public static string GetString(string key) => Store.Load<string>(key);

    public static void SaveFloat(string key, float value) => Saving(f => f.Save(key, value));

    public static void SaveString(string key, string value) => Saving(f => f.Save(key, value));

    public static void DeleteKey(string key)
    {
        if (KeyExists(key))
        {
            Store.DeleteKey(key);
        }
    }

    /// <summary>A write; a damaged file is first put aside so the write cannot destroy it.</summary>
    private static void Saving(Action<SaveFile> write)
    {
        Store.SetAsideDamaged();
        write(Store);
    }

    /// <summary>
    /// A damaged file counts as a saved game, so the title screen offers to continue it and the
    /// restore can put it aside and tell the player, instead of a new save quietly replacing it.
    /// </summary>
    public static bool ExistsSavedGame() => KeyExists(SaveKeys.AtChampionshipWeek) || CareerSaveFile.IsDamaged(Store);

    /// <summary>Ends the career: without "AtChampionshipWeek" the file holds no saved game.</summary>
    public static void DeleteSavedGame()
    {
        DeleteKey(SaveKeys.AtChampionshipWeek);
        ParleynSaveManager.DeleteSaveData(SaveKeys.ParleynSaveId);
    }

    /// <summary>
    /// Requests a save, written <see cref="SaveDelay"/> later. Nothing is written unless a story step is
    /// current by then: the title screen has none, and a save from there would overwrite a saved career
    /// with one that has nowhere to continue from. The test is made at the write, not the request,
    /// because the story loop asks for its save just before it sets the step it moves to.
    /// </summary>
    public void SaveState()
    {
        if (VLManager.I is not { } game)
        {
            return;
        }
        try
        {
            StartRoutine(DoSaveState());
        }
        catch (Exception e) when (game.Production)
        {
            Kalogger.Log("SaveState() " + e.Message, e);
        }
    }

    /// <summary>
    /// The save on quit, written at once: the process is about to end, so a delayed write would never
    /// happen. Same rule as <see cref="SaveState"/>: only with a current story step.
    /// </summary>
    public void SaveNow()
    {
        if (VLManager.I is { CurrentStoryStep: not null } game)
        {
            Write(game);
        }
    }

    public IEnumerator DoSaveState()
    {
        yield return new WaitForSeconds(SaveDelay);
        // Read after the wait on purpose: the save holds the state of 0.2 s after the request, so a
        // week advanced in between is saved as advanced.
        if (VLManager.I is { CurrentStoryStep: not null } game)
        {
            Write(game);
        }
    }

    private static void Write(VLManager game)
    {
        // The dialogue engine can only save the variables of a project it has loaded; the title
        // screen loads it, so a career always has one by the time it is saved.
        if (FileManager.IsAnyProjectLoaded())
        {
            ParleynSaveManager.Save(SaveKeys.ParleynSaveId, null, null, true);
        }
        var lang = KeyExists(SaveKeys.Lang) ? GetString(SaveKeys.Lang) : I18n.CurrentLanguage;
        CareerSaveFile.WriteCareer(Store, CareerSnapshot.Capture(game, lang));
    }

    /// <summary>
    /// Replaces the game state with the saved career, all or nothing: every key is read into a
    /// snapshot and checked before anything changes. A save that cannot be read is renamed aside,
    /// kept for the player, and reported; the game then goes on as a new career.
    /// </summary>
    public static RestoreResult RestoreState()
    {
        var game = VLManager.I ?? throw new InvalidOperationException("RestoreState: no game manager");
        CareerSnapshot snapshot;
        try
        {
            snapshot = CareerSaveFile.ReadCareer(Store);
            var problem = snapshot.Problem(game.StoryStepsDialogues);
            if (problem != null)
            {
                throw new InvalidDataException(problem);
            }
            snapshot.CommitTo(game);
        }
        catch (Exception e) when (e is InvalidDataException or KeyNotFoundException or SaveFileException
                                      or System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            var keptAs = CareerSaveFile.MoveAside(Store);
            LastBrokenSave = new BrokenSave(keptAs, e.Message);
            Kalogger.LogError("LocalAndCloudSaveLoad", $"saved career unreadable ({e.Message}); kept as {keptAs}");
            return RestoreResult.BrokenBy(LastBrokenSave);
        }

        game.SingleMatch = false;
        VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
        VLState.ScoredAtFirstMatch = true;
        I18n.CurrentLanguage = LanguageOf(snapshot.Lang);
        if (FileManager.IsAnyProjectLoaded())
        {
            // The dialogue save checks itself whole before it applies anything, like the career.
            ParleynSaveManager.Load(SaveKeys.ParleynSaveId, true);
            ParleynManager.SwitchLanguage(DialogueLanguage(snapshot.Lang));
        }
        game.NoteCareerRestored();
        LastBrokenSave = null;
        return RestoreResult.Restored;
    }

    /// <summary>
    /// The interface language for a saved code: the code itself when the translation sheet has its
    /// column, else English, so an old or hand-edited code never leaves every text falling through.
    /// </summary>
    public static string LanguageOf(string code) =>
        I18n.LangKeyValue.ContainsKey(code) ? code : I18n.English;

    /// <summary>The dialogue engine's language for an interface code; any other code reads English.</summary>
    public static string DialogueLanguage(string code) => code switch
    {
        "ES" => "Spanish",
        "DE" => "German",
        "PT" => "Portuguese",
        "IT" => "Italian",
        "RU" => "Russian",
        "FR" => "French",
        "CH" => "Chinese",
        _ => "English",
    };

    protected override void Awake()
    {
        if (I is { IsDestroyed: false } && !ReferenceEquals(I, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }
        I = this;
        // A new run reads the file afresh: what another run (or the player) left there is what counts.
        File = null;
        Setup();
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
        {
            I = null;
        }
    }
}
