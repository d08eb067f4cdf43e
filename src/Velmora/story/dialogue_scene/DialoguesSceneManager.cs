using KX.Parleyn;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The "Dialogues" scene's manager: on the first frame the game is ready it makes sure a step is
/// current (the cat's dialogue when none is), shows the story-state panel first when the step asks
/// for it, and hands the step's dialogue to the dialogue run and the screen. It does nothing at the
/// dialogue's end: the screen's end chain hands back to the story.
/// </summary>
public sealed partial class DialoguesSceneManager : SceneSingleton<DialoguesSceneManager>
{
    public const string ProjectRoot = "Assets/StreamingAssets/";

    // A dialogue project or a dialogue loads in a handful of engine ticks; one still busy after this many never finishes.
    private const int MaxTicks = 10_000;

    public Setuppable Setup = null!;
    public string VarDebug = "";

    private ParleynDialogueEngine? _engine;

    /// <summary>Puts the dialogue scene's screens into the scene: the story-state panel, the dialogue screen, its layouts and the won-card panel.</summary>
    public static void BuildScene(SceneBuilder builder)
    {
        var manager = builder.Create<DialoguesSceneManager>("[DialoguesSceneManager]");
        var canvas = Ui.Canvas("[DialogueCanvas]", 0);
        canvas.Transform.SetParent(manager.Transform);
        var elements = DialogueView.Build(canvas.Transform);
        SpecialLayoutView.Build(canvas.Transform);
        canvas.GameObject.AddComponent<DialogueUIManager>();
        canvas.GameObject.AddComponent<DialogueAudioManager>();
        canvas.GameObject.AddComponent<InfoSymbolsPanel>().OutlinePanelBorder = elements.OutlinePanelBorder;
        StoryStateView.Build(manager.Transform);
        WonCardView.Build(manager.Transform);
    }

    protected override void Awake()
    {
        if (!Claim())
        {
            return;
        }
        Setup = Setuppable.NewInstance();
    }

    protected override void Start()
    {
        if (StoryStateManager.I is { } panel)
        {
            panel.Panel.GameObject.SetActive(true);
            panel.Root.Alpha = 1;
            panel.Root.GameObject.SetActive(true);
            panel.Container.GameObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        Release();
        if (DialogueManager.I is { } run && _engine is not null)
        {
            DialogueManager.I = null;
        }
        _engine?.Dispose();
    }

    protected override void Update()
    {
        PortraitLayout.Fit(DialogueUIManager.I?.GetComponent<Canvas>(), StoryStateManager.I?.Panel, WonCardManager.I?.WonCardCanvas);
        if (!SimpleGameManager.ReadyToSetUp(Setup))
        {
            return;
        }
        Setup.SetupCompleted();
        var world = WorldOverTheEngine();
        if (world.State.CurrentStoryStep is not { Step: not StoryStepConfig.StepName.NONE })
        {
            world.SetStoryStep(StoryStepConfig.StepName.CAT_DIALOGUE);
            world.State.CurrentStoryStep!.Run();
        }
        var step = world.State.CurrentStoryStep!;
        if (step.ShowStateBefore && StoryStateManager.I is { } panel)
        {
            panel.ShowStoryState(true, RunStepDialogue);
        }
        else
        {
            if (StoryStateManager.I is { } hidden)
            {
                hidden.Root.GameObject.SetActive(false);
                hidden.Panel.GameObject.SetActive(false);
            }
            RunStepDialogue();
        }
    }

    /// <summary>
    /// The story's world over the dialogue engine's own variables, so what a dialogue writes is what
    /// the story reads; the project is loaded here if nothing loaded it before.
    /// </summary>
    private static StoryWorld WorldOverTheEngine()
    {
        var world = StoryWorld.Current ?? throw new InvalidOperationException("the dialogue scene has no story");
        // The start-up loads the project alongside its stages and may still be at it when this scene
        // opens: wait for that load rather than find no actors.
        if (!ParleynManager.IsAnyProjectLoaded() && ParleynManager.ProjectLoadInFlight is { } inFlight)
        {
            TickUntilDone(inFlight);
        }
        var project = world.Steps.StorySteps.FirstOrDefault(s => s.Step == StoryStepConfig.StepName.CAT_DIALOGUE)?.DialogueProject;
        // Another project may still be loaded (a tool's, an earlier run's in the same process): the season's is the one played.
        if (project is { Length: > 0 } && !TT.IsNullOrWhitespace(project) && !IsLoaded(project))
        {
            if (ParleynManager.IsAnyProjectLoaded())
            {
                ParleynManager.UnloadProject();
            }
            if (ParleynManager.LoadProject(ProjectRoot + project) is { } load)
            {
                TickUntilDone(load);
            }
        }
        if (world.Vars is ParVarDialogueVariables || !ParleynManager.IsAnyProjectLoaded())
        {
            return world;
        }
        var engineVars = new ParVarDialogueVariables();
        if (VLManager.I is { } manager)
        {
            manager.DialogueVars = engineVars;
        }
        StoryWorld.Current = new StoryWorld(world.State, world.Cast, engineVars, world.Steps)
        {
            Cards = world.Cards,
            RequestSave = world.RequestSave,
            ChangeScene = world.ChangeScene,
            Translate = world.Translate,
            Log = world.Log,
        };
        return StoryWorld.Current;
    }

    private static bool IsLoaded(string project) =>
        ParleynManager.IsAnyProjectLoaded() && FileManager.currProjectFolder is { } folder
        && string.Equals(Path.GetFullPath(folder).TrimEnd('/', '\\'), Path.GetFullPath(Path.Combine(Folders.Content, project)).TrimEnd('/', '\\'),
            StringComparison.Ordinal);

    private void RunStepDialogue()
    {
        var world = StoryWorld.Current!;
        var step = world.State.CurrentStoryStep!;
        var screen = DialogueUIManager.I ?? throw new InvalidOperationException("the dialogue scene has no screen");
        _engine?.Dispose();
        _engine = new ParleynDialogueEngine(TickUntilDone);
        DialogueManager.I = new DialogueManager(world, _engine, screen);
        if (!DialogueStepFlow.Prepare(world))
        {
            screen.ShowEndScreensOnly();
            return;
        }
        if (!DialogueManager.I.RunDialogue(step.Dialogue) && !RetryOnAFreshProject(screen, step))
        {
            // A dialogue that cannot be read must not hold the player: its end screens follow at once.
            Kalogger.LogError("DialoguesSceneManager", $"the dialogue \"{step.Dialogue}\" could not be loaded; its end screens follow");
            screen.ShowEndScreensOnly();
            return;
        }
        screen.SetupDialogueUI();
    }

    /// <summary>
    /// A dialogue that would not load from the project in memory gets one more try on the project
    /// loaded afresh: what an earlier run left in the engine must not cost the player the dialogue.
    /// </summary>
    private bool RetryOnAFreshProject(DialogueUIManager screen, StoryStepConfig.StoryStep step)
    {
        ParleynManager.UnloadProject();
        var fresh = WorldOverTheEngine();
        _engine?.Dispose();
        _engine = new ParleynDialogueEngine(TickUntilDone);
        DialogueManager.I = new DialogueManager(fresh, _engine, screen);
        return DialogueManager.I.RunDialogue(step.Dialogue);
    }

    /// <summary>Ticks the engine's routines until the wait is over; false when it did not finish or failed.</summary>
    public static bool TickUntilDone(ParleynWait wait)
    {
        var runner = ParleynManager.component?.runner;
        for (var i = 0; i < MaxTicks && !wait.isDone && runner is not null; i++)
        {
            runner.Tick();
        }
        return wait.isDone && !wait.failed;
    }
}
