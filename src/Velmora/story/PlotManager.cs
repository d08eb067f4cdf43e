using QF;

namespace Velmora;

/// <summary>
/// The story loop: when the current step ends it requests a save, chooses the next step by a fixed
/// chain of rules, makes it current and runs it. The rules are plain methods over a
/// <see cref="StoryWorld"/>, so a season runs headless.
/// </summary>
public static partial class PlotManager
{
    /// <summary>The scenes; a member's name is the name of the scene loaded.</summary>
    public enum Scene
    {
        NONE = 0,
        Intro = 1,
        Dialogues = 2,
        Theme = 3,
        MatchReport = 4,
        PostMatch = 5,
        PlotEvents = 6,
    }

    /// <summary>Trail of the step changes since the application started, for the debug panel; not saved.</summary>
    public static List<string>? PlotDebug { get; private set; }

    /// <summary>Loads a scene by name, fading the audio out when asked; the game frame sets it.</summary>
    public static Action<string, bool> ChangeScene { get; set; } = (_, _) => { };

    /// <summary>Every trail entry followed by one blank; empty when there is none.</summary>
    public static string DebugPlot() => PlotDebug is null ? "" : string.Concat(PlotDebug.Select(e => e + " "));

    public static void SetNextStoryStep() => SetNextStoryStep(World());

    public static void EndCurrentAndSetNextStoryStep() => EndCurrentAndSetNextStoryStep(World());

    public static void EndCurrentSetNextStoryStepAndChangeScene() => EndCurrentSetNextStoryStepAndChangeScene(World());

    private static StoryWorld World() => StoryWorld.Current ?? throw new InvalidOperationException("the story has no world yet");

    /// <summary>
    /// Saves, then, if the current step has ended, chooses, sets and runs the next one. A call while
    /// the step still runs only saves, so a scene may call it freely when it starts.
    /// </summary>
    public static void SetNextStoryStep(StoryWorld world)
    {
        var state = world.State;
        world.RequestSave();
        if (state.Production)
        {
            state.DialogueJumpNodes = false;
            state.DialogueJumpTheme = false;
            state.DialogueJumpIntros = false;
            state.DialogueJumpFillers = false;
            state.DialogueJumpDramaPress = false;
            state.DialogueJumpMatch = IStoryState.JumpedMatchResult.DO_NOT_JUMP;
        }
        if (DebugForceNextStep(world))
        {
            return;
        }
        var current = state.CurrentStoryStep;
        if (current is null)
        {
            PlotDebug = new List<string>();
            world.SetStoryStep(StoryStepConfig.StepName.INTRO);
            state.CurrentStoryStep!.Run();
            return;
        }
        var from = current.Step.ToString();
        if (!current.IsEnded())
        {
            return;
        }
        if (current.IsANonFiringPresidentMeeting() || state.Progress.HasToJumpWeek)
        {
            state.AtChampionshipWeek++;
            state.Progress.HasToJumpWeek = false;
        }
        var championshipIsOver = false;
        if (state.AtChampionshipWeek > ChampionshipGenerator.Weeks)
        {
            state.AtChampionshipWeek = ChampionshipGenerator.Weeks;
            championshipIsOver = true;
        }
        var next = ChooseNext(world, current, championshipIsOver);
        world.SetStoryStep(next);
        state.CurrentStoryStep!.Run();
        PlotDebug ??= new List<string>();
        PlotDebug.Add(from + "->" + state.CurrentStoryStep.Name);
    }

    private static StoryStepConfig.StepName ChooseNext(StoryWorld world, StoryStepConfig.StoryStep ended, bool championshipIsOver)
    {
        var state = world.State;
        var next = EndGame(world, championshipIsOver);
        if (next != StoryStepConfig.StepName.NONE)
        {
            return next;
        }
        if (ended.LeadsToMatch)
        {
            return MatchOrJump(world);
        }
        next = ForcedSteps(world);
        if (next != StoryStepConfig.StepName.NONE)
        {
            return next;
        }
        if (!state.Progress.HasToJumpWeek)
        {
            next = PlotTurns(world);
            if (next != StoryStepConfig.StepName.NONE)
            {
                return next;
            }
        }
        next = FillerSteps(world);
        if (next != StoryStepConfig.StepName.NONE)
        {
            return next;
        }
        if (state.Progress.HasToJumpWeek)
        {
            state.AtChampionshipWeek++;
            state.Progress.HasToJumpWeek = false;
        }
        return MatchOrJump(world);
    }

    public static void EndCurrentAndSetNextStoryStep(StoryWorld world)
    {
        world.State.CurrentStoryStep?.End();
        SetNextStoryStep(world);
    }

    /// <summary>
    /// Ends the current step and moves on: a game-over step goes to the endings scene (and stays
    /// current for it), any other chooses the next step and loads its scene.
    /// </summary>
    public static void EndCurrentSetNextStoryStepAndChangeScene(StoryWorld world)
    {
        var current = world.State.CurrentStoryStep;
        current?.End();
        if (current is { IsGameOver: true })
        {
            world.ChangeScene(nameof(Scene.PlotEvents), false);
            return;
        }
        SetNextStoryStep(world);
        world.ChangeScene((world.State.CurrentStoryStep?.Scene ?? Scene.Intro).ToString(), true);
    }

    /// <summary>Development builds: a forced step is taken at once, ended step or not, without a week advance.</summary>
    public static bool DebugForceNextStep(StoryWorld world)
    {
        var state = world.State;
        if (state.Production || state.ForceNextStep == StoryStepConfig.StepName.NONE)
        {
            return false;
        }
        world.SetStoryStep(state.ForceNextStep);
        state.CurrentStoryStep!.Run();
        state.ForceNextStep = StoryStepConfig.StepName.NONE;
        return true;
    }

    internal static bool Lived(StoryWorld world, StoryStepConfig.StepName step) => world.Cast.Rocco.DidExperience(step);

    internal static bool IsGood(StoryStepConfig.StepName s) => s == StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_GOOD;

    internal static bool CoinToss() => TT.BoolRND();
}
