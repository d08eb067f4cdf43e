namespace Velmora;

/// <summary>
/// Everything the story engine works on: the game state as the story sees it, the characters, the
/// dialogue variables, the step configuration and the card shelf, plus the few services it calls
/// (save request, translation, log). The running game builds one over its game manager; a headless
/// season or a test builds one over plain records.
/// </summary>
public sealed class StoryWorld
{
    public StoryWorld(IStoryState state, StoryCast cast, IDialogueVariables vars, StoryStepConfig steps)
    {
        State = state;
        Cast = cast;
        Vars = vars;
        Steps = steps;
    }

    /// <summary>The world of the running game, when there is one.</summary>
    public static StoryWorld? Current { get; set; }

    public IStoryState State { get; }
    public StoryCast Cast { get; }
    public IDialogueVariables Vars { get; }
    public StoryStepConfig Steps { get; }

    /// <summary>The card kinds; none when no card sheet is loaded (a dialogue's card is then skipped and logged).</summary>
    public ICardShelf? Cards { get; set; }

    /// <summary>Requests the delayed save of the whole game.</summary>
    public Action RequestSave { get; set; } = () => { };

    /// <summary>Loads a scene by name, fading the audio out when asked; the game's scene changer unless replaced.</summary>
    public Action<string, bool> ChangeScene { get; set; } = (scene, fadeOut) => PlotManager.ChangeScene(scene, fadeOut);

    public Func<string, string> Translate { get; set; } = key => key;

    /// <summary>Sender and message of a log record.</summary>
    public Action<string, string> Log { get; set; } = (_, _) => { };

    /// <summary>
    /// Makes the step current with a fresh lifecycle and records it among the coach's experiences;
    /// it does not run the step. Every call is a new visit, which is what the outcome's apply-once
    /// check keys on.
    /// </summary>
    public void SetStoryStep(StoryStepConfig.StepName step)
    {
        Cast.Rocco.MoveToExperiences(step);
        State.CurrentStoryStep = StoryStepConfig.StoryStep.Get(step, Steps);
        State.Progress.StepVisit++;
    }
}
