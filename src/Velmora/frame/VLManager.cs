using System.Collections;
using System.Globalization;
using QF;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The game manager placed in "Intro". It survives every scene change, runs the staged start-up one
/// frame at a time and then holds the running game; every manager reaches it as <see cref="I"/>.
/// </summary>
public partial class VLManager : VLManagerSetupper
{
    /// <summary>The coach's starting cards come this long after the start-up, in unscaled seconds.</summary>
    public const float StartingCardsDelay = 2f;

    private float _lastTimeUpdatedTimeSpeeder;
    private float _lastTimeUpdatedDebug;
    private bool _beingSpeeduppedByKeyboard;
    private bool _careerRestoredThisRun;

    public static VLManager? I => InjectedReferrableInstance as VLManager;

    /// <summary>Set when a stage failed; the error screen shows it and the start-up goes no further.</summary>
    public StartupFailure? Failure { get; private set; }

    /// <summary>Whether the coach's starting cards have been handed out in this run.</summary>
    public bool StartingCardsGiven { get; private set; }

    /// <summary>Raised once when a stage fails, with what the error screen shows.</summary>
    public static event Action<StartupFailure>? StartupFailed;

    protected override void SetConcreteInstance()
    {
        InjectedReferrableInstance = this;
        ReferenceMasterAudioVolume = 1;
        ShowTutorials = TutorialState.TO_BE_SHOWN;
        ScoredAtFirstMatch = false;
        if (LocalAndCloudSaveLoad.KeyExists(SaveKeys.Lang))
        {
            DidGoToFullScreenAtStart = true;
        }
        // A restart reads the translation sheet afresh but keeps a language the player chose in this run.
        var language = I18n.CurrentLanguage;
        I18n.Reset();
        if (ChoseLanguage)
        {
            I18n.CurrentLanguage = language;
        }
        PlotManager.ChangeScene = (scene, fadeOut) => SceneChanger.ChangeScene(scene, fadeOut);
        PrepareModulesSetuppableTestimonies();
        if (!Production)
        {
            // Every setting comes from the console's configuration record; production builds never make one.
            KX.KayprobeLib.Kayprobe.EnableConsole().AddExtraReportInfo("BUILD: " + Build);
        }
    }

    protected override void OnStart()
    {
        if (!ChoseLanguage)
        {
            I18n.CurrentLanguage = I18n.English;
        }
        ReferenceMasterAudioVolume = LocalAndCloudSaveLoad.SettingFloat(SaveKeys.ReferenceMasterAudioVolume, ReferenceMasterAudioVolume, 0f, 1f);
        VLAudioManager.SetGlobalVolume(ReferenceMasterAudioVolume);
        currentStoryStep.Step = StoryStepConfig.StepName.NONE;
    }

    public override void SetPlayStateToRunAndFirstStartTime()
    {
        VLTimeManager.I?.StartCounting(0);
        FrameworkAndPlayState.Run();
    }

    /// <summary>Makes the step current (the coach lives it) without running it.</summary>
    public void SetStoryStep(StoryStepConfig.StepName stepName)
    {
        // Without the game's own world (a scene run on its own) a world over this manager does the
        // same: the step looked up before the coach lives it, and a new visit counted, or the next
        // dialogue's outcome would be taken as already applied.
        var world = StoryWorld.Current is { } current && ReferenceEquals(current.State, this)
            ? current
            : new StoryWorld(this, Cast, DialogueVars, StoryStepsDialogues);
        world.SetStoryStep(stepName);
    }

    /// <summary>Tells the start-up that a saved career replaced the new one, so no starting cards go onto it.</summary>
    internal void NoteCareerRestored() => _careerRestoredThisRun = true;

    protected override void Update()
    {
        if (!IsLiveManager)
        {
            return;
        }
        if (!Production)
        {
            PollTimeKeys();
        }
        if (FrameworkAndPlayState.IsRunning() || Failure is not null)
        {
            return;
        }
        try
        {
            AdvanceStartup();
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    /// <summary>
    /// One frame of the staged start-up. Each sheet stage stops the chain for the frame while it is
    /// pending, so a stage never reads a registry an earlier one has not finished; with the packaged
    /// sheets every stage completes at once and the whole chain runs in the first frame.
    /// </summary>
    private void AdvanceStartup()
    {
        // A build that downloads its sheets waits for the translation table before any stage reads.
        if (!Production && !NoDownloadData && !I18n.Setup.IsSetupped())
        {
            return;
        }

        // The dialogue project loads when the title screen sets the language, so in this first scene
        // the dialogue-data stage never has anything to load and never holds the chain. It points the
        // engine at this run's folders first: without it the engine would read and save wherever it
        // was last pointed, and its runner would not survive the scene change to the title.
        if (ParleynSetup_2.IsToBeSetupped())
        {
            ParleynSetup_2.Setupping(1);
            KX.Parleyn.ParleynRuntimeBridge.Connect();
            ParleynSetup_2.SetupCompleted();
        }

        if (GlobalStateSetup_3.IsToBeSetupped())
        {
            GlobalStateSetup_3.Setupping(1);
            SetupGlobalState();
            GlobalStateSetup_3.SetupCompleted();
        }
        if (GlobalStateSetup_3.IsSetupping())
        {
            return;
        }

        if (CardsSetup_5.IsToBeSetupped())
        {
            CardsSetup_5.Setupping(1);
            CardsSetup();
        }
        if (CardsSetup_5.IsSetupping())
        {
            return;
        }

        if (EventsAndMetaSetup_6.IsToBeSetupped())
        {
            EventsAndMetaSetup_6.Setupping(2);
            EventsAndMetaSetup();
        }
        if (EventsAndMetaSetup_6.IsSetupping())
        {
            return;
        }

        if (TeamDataSetup_7.IsToBeSetupped())
        {
            TeamDataSetup_7.Setupping(1);
            TeamsSetup();
            if (!Production)
            {
                foreach (var problem in ContentCheck.Loaded(this))
                {
                    Kalogger.LogError("ContentCheck", problem);
                }
                // Pictures are a warning here, while screens land one by one; the suite's check fails on them.
                foreach (var problem in PictureCheck.ProblemsOnce(Velmora.Runtime.Folders.Content))
                {
                    Kalogger.LogWarning("PictureCheck", problem);
                }
            }
        }
        if (TeamDataSetup_7.IsSetupping())
        {
            return;
        }

        if (!Production && Time.TotalTime - _lastTimeUpdatedDebug > 0.7f)
        {
            _lastTimeUpdatedDebug = Time.TotalTime;
            if (CurrentStoryStep is { } step)
            {
                CurrentStoryStepDebug = step.Name + " STEP " + step.Step + "\nDialogue " + step.Dialogue;
            }
        }

        if (!FrameworkAndPlayState.IsSetupped())
        {
            StartRoutine(GiveStartingCards());
            FrameworkAndPlayState.SetupCompleted();
        }
        if (FrameworkAndPlayState.IsSetupped() && !FrameworkAndPlayState.IsPaused() && !FrameworkAndPlayState.IsRunning())
        {
            SetPlayStateToRunAndFirstStartTime();
        }
    }

    private void SetupGlobalState()
    {
        LoadConfigurationRecords();
        EmulatorActionsShown = new Memory(0.01f);
        AudioPlayed = new Memory(0.01f);
        PressQuestionAsked = new Memory(0.01f);
        CardsGained = new Memory(0.01f);
        AllFixtures = ChampionshipGenerator.Setup10Teams();
        MemorableMatchesManager.ClassifiedMatches = new List<ClassifiedGame>();
        PlayedMatches = ChampionshipGenerator.EmptyTable();
        AtChampionshipWeek = 1;
        Progress = new StoryProgress();
        Guard(StoryStepsRecord, () => StoryStepsDialogues.Setup());
        NPC.AllNPCs = new HashSet<NPC>();
        // The radio is configured but never set up at start: it only speaks in scenes that set it up.
        foreach (var (_, character) in Cast.All())
        {
            if (character is not Radio)
            {
                character.Setup();
            }
        }
        StoryWorld.Current = new StoryWorld(this, Cast, DialogueVars, StoryStepsDialogues)
        {
            RequestSave = () => LocalAndCloudSaveLoad.I?.SaveState(),
            Translate = key => I18n.Setup.IsSetupped() ? I18n.T(key) : key,
            Log = (sender, message) => Kalogger.Log(sender, message),
            Cards = SheetStages.CardShelf(() => CardsGained),
        };
    }

    private IEnumerator GiveStartingCards()
    {
        yield return new WaitForRealSeconds(StartingCardsDelay);
        // A career restored in the meantime keeps its own inventory: the three cards are a new
        // career's welcome, and adding them to a saved one would hand out cards on every continue.
        if (_careerRestoredThisRun)
        {
            yield break;
        }
        foreach (var name in SheetStages.StartingCards(CardsGained))
        {
            Rocco.AddCardToInventory(name);
        }
        StartingCardsGiven = true;
    }

    protected override void OnStartupFailed(Exception e, string file) =>
        Fail(e switch
        {
            ContentException => e,
            SheetFormatException sheet => new ContentException(file, sheet.Row, sheet.Column, sheet.Problem),
            _ => new ContentException(file, 0, 0, e.Message),
        });

    private void Fail(Exception e)
    {
        Failure = StartupFailure.From(e);
        Kalogger.LogError("VLManager", "Start-up stopped: " + Failure.Describe());
        Log.Exception(e, this);
        StartupFailed?.Invoke(Failure);
    }

    private void PollTimeKeys()
    {
        if (Time.TotalTime - _lastTimeUpdatedTimeSpeeder <= 1f)
        {
            return;
        }
        _lastTimeUpdatedTimeSpeeder = Time.TotalTime;
        var scale = DebugKeys.HeldTimeScale();
        if (scale is { } s)
        {
            DebugKeys.SetTimeScale(s);
            _beingSpeeduppedByKeyboard = true;
        }
        else if (_beingSpeeduppedByKeyboard)
        {
            DebugKeys.SetTimeScale(1);
            _beingSpeeduppedByKeyboard = false;
        }
    }

    protected override void OnApplicationQuit()
    {
        if (!IsLiveManager)
        {
            return;
        }
        LocalAndCloudSaveLoad.I?.SaveNow();
        Kalogger.Log("VLManager", "Application ending after "
            + SimpleGameTimeManager.GameElapsedTime.ToString(CultureInfo.CurrentCulture) + " seconds");
    }

    private static void Guard(string file, Action load)
    {
        try
        {
            load();
        }
        catch (InvalidOperationException e)
        {
            throw new ContentException(file, 0, 0, e.Message);
        }
    }
}
