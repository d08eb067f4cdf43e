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

    /// <summary>Whether the career's saves reach the disk; the frame's notice shows it to the player.</summary>
    public static CareerSaveHealth Health { get; } = new();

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

    /// <summary>
    /// A setting from the save, or <paramref name="fallback"/> with one warning when it is missing, not a
    /// number, not finite or outside its range: a bad setting must not stop the start-up or reach the mixer.
    /// </summary>
    public static float SettingFloat(string key, float fallback, float min, float max)
    {
        try
        {
            if (!KeyExists(key))
            {
                return fallback;
            }
            var value = Store.Load<float>(key);
            if (float.IsFinite(value) && value >= min && value <= max)
            {
                return value;
            }
            Kalogger.LogWarning("LocalAndCloudSaveLoad", $"{SaveKeys.FileName}: the setting {key} of {value} is outside {min} to {max}; {fallback} applies");
        }
        catch (SaveFileException e)
        {
            Kalogger.LogWarning("LocalAndCloudSaveLoad", $"{e.Message}; {fallback} applies");
        }
        return fallback;
    }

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

    /// <summary>
    /// A write; a damaged file is first put aside so the write cannot destroy it, and the player is told
    /// on the title screen as after a failed continue: a quiet rename left them with no career to continue
    /// and no word of where it went.
    /// </summary>
    private static void Saving(Action<SaveFile> write)
    {
        string? problem = null;
        var label = "damaged";
        try
        {
            _ = Store.Keys;
            // A newer build's career is never written over: it goes aside whole, for that build.
            if (CareerSaveFile.FormatOf(Store) > CareerSaveFile.CurrentFormat)
            {
                problem = $"{SaveKeys.SaveFormat}: it was saved by a newer build of Velmora";
                label = CareerSaveFile.NewerLabel;
            }
        }
        catch (SaveFileException e)
        {
            problem = e.Message;
        }
        if (problem != null)
        {
            KeepAside(problem, label: label);
        }
        write(Store);
    }

    private static BrokenSave KeepAside(string problem, string? alsoKept = null, string label = "damaged")
    {
        var keptAs = CareerSaveFile.MoveAside(Store, label);
        if (alsoKept != null)
        {
            keptAs += ", " + alsoKept;
        }
        LastBrokenSave = new BrokenSave(keptAs, problem, label == CareerSaveFile.NewerLabel);
        Kalogger.LogError("LocalAndCloudSaveLoad", $"saved career unreadable ({problem}); kept as {keptAs}");
        return LastBrokenSave;
    }

    /// <summary>
    /// A damaged file counts as a saved game, so the title screen offers to continue it and the
    /// restore can put it aside and tell the player, instead of a new save quietly replacing it.
    /// </summary>
    /// <summary>The save file is there but cannot be read.</summary>
    public static bool IsSaveDamaged() => CareerSaveFile.IsDamaged(Store);

    public static bool ExistsSavedGame() => KeyExists(SaveKeys.AtChampionshipWeek) || CareerSaveFile.IsDamaged(Store);

    /// <summary>Ends the career: without "AtChampionshipWeek" the file holds no saved game.</summary>
    public static void DeleteSavedGame()
    {
        DeleteKey(SaveKeys.AtChampionshipWeek);
        ParleynSaveManager.DeleteSaveData(SaveKeys.ParleynSaveId);
        // A new career must not take the old one's dialogue state when the dialogues load.
        ForgetPendingDialogue();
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

    /// <summary>
    /// A save point: the career is written or the reason it was not goes to <see cref="Health"/>, for the
    /// player to see; the next save point tries again. Nothing reports a save that did not reach the disk.
    /// </summary>
    private static void WriteAtSavePoint(VLManager game)
    {
        try
        {
            Write(game);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or InvalidOperationException
                                      or System.Text.Json.JsonException)
        {
            Health.Failed(e.Message);
            Kalogger.LogError("LocalAndCloudSaveLoad", $"career not saved: {e.Message}");
        }
    }

    public IEnumerator DoSaveState()
    {
        yield return new WaitForSeconds(SaveDelay);
        // Read after the wait on purpose: the save holds the state of 0.2 s after the request, so a
        // week advanced in between is saved as advanced.
        if (VLManager.I is { CurrentStoryStep: not null } game)
        {
            WriteAtSavePoint(game);
        }
    }

    private static void Write(VLManager game)
    {
        var lang = KeyExists(SaveKeys.Lang) ? GetString(SaveKeys.Lang) : I18n.CurrentLanguage;
        var snapshot = CareerSnapshot.Capture(game, lang);
        // The dialogue state goes into the career's own batch: written as two files, a write that failed
        // between them left a career with another save's dialogue variables.
        snapshot.Dialogue = DialogueToSave();
        Saving(file => CareerSaveFile.WriteCareer(file, snapshot));
        Health.Saved();
        // The engine's own file follows, for readers of the older form; a continue reads the career's copy.
        if (FileManager.IsAnyProjectLoaded())
        {
            ParleynSaveManager.Save(SaveKeys.ParleynSaveId, null, null, true);
        }
    }

    /// <summary>
    /// Replaces the game state with the saved career, all or nothing: every key, and the dialogue state
    /// saved with them, is read and checked before anything changes. A save that cannot be read is renamed
    /// aside, kept for the player, and reported; the game then goes on as a new career.
    /// </summary>
    public static RestoreResult RestoreState()
    {
        var game = VLManager.I ?? throw new InvalidOperationException("RestoreState: no game manager");
        CareerSnapshot snapshot;
        ParleynSaveRead dialogue;
        try
        {
            snapshot = CareerSaveFile.ReadCareer(Store);
            var problem = snapshot.Problem(game.StoryStepsDialogues, game.Cast.SaveRecords());
            if (problem != null && snapshot.Version > CareerSaveFile.CurrentFormat)
            {
                return RestoreResult.BrokenBy(KeepAside(problem, label: CareerSaveFile.NewerLabel));
            }
            if (problem != null)
            {
                throw new InvalidDataException(problem);
            }
            // Read even before the dialogue project has loaded: a broken state found only when the title
            // screen loads the project would come after the career had been committed.
            dialogue = ReadDialogue(snapshot);
            if (dialogue.IsBroken && !snapshot.DialogueInCareer)
            {
                return RestoreResult.BrokenBy(KeepPairAside(dialogue));
            }
            if (dialogue.IsBroken)
            {
                throw new InvalidDataException($"{SaveKeys.ParleynSave}: {dialogue.Problem}");
            }
            snapshot.CommitTo(game);
        }
        catch (Exception e) when (e is InvalidDataException or KeyNotFoundException or SaveFileException
                                      or System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return RestoreResult.BrokenBy(KeepAside(e.Message));
        }

        game.SingleMatch = false;
        // A save from an older build may name cards or story objects this one no longer has.
        if (StoryWorld.Current is { } world)
        {
            game.Rocco.DropUnknown(world);
        }
        VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
        VLState.ScoredAtFirstMatch = true;
        I18n.CurrentLanguage = LanguageOf(snapshot.Lang);
        RestoreDialogue(dialogue, snapshot.Lang);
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
        // Nor another run's save set aside or its failed saves: this one has not tried yet.
        LastBrokenSave = null;
        Health.Saved();
        ForgetPendingDialogue();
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
