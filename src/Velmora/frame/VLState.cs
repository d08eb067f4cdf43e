using QF;

namespace Velmora;

/// <summary>
/// The global game state of one career: week, fixtures, results, the four memories that keep the
/// game from repeating itself, the current story step and the development shortcuts. It sits on the
/// game manager, so <c>VLManager.I</c> carries it, and the story reads it as its <see cref="IStoryState"/>.
/// </summary>
public abstract class VLState : SimpleGameManager, IStoryState
{
    public enum TutorialState
    {
        TO_BE_SHOWN = 0,
        SHOWN_NOW = 1,
        SHOWN_BEFORE = 2,
        SHOWN_ALSO_CARD_PLAY = 3,
        SHOWN_ALSO_VUVUZELAS_TIP = 4,
    }

    public Memory CardsGained { get; set; } = new(0.01f);
    public Memory AudioPlayed { get; set; } = new(0.01f);
    public Memory EmulatorActionsShown { get; set; } = new(0.01f);
    public Memory PressQuestionAsked { get; set; } = new(0.01f);

    public List<List<ClubInstance.ClubName[]>> AllFixtures { get; set; } = new();
    public int AtChampionshipWeek { get; set; } = 1;
    public Match?[][] PlayedMatches { get; set; } = ChampionshipGenerator.EmptyTable();
    public bool SingleMatch { get; set; }

    /// <summary>
    /// Always holds an entry; an entry whose step is NONE means there is no current step. Code that
    /// asks whether a step is current reads <see cref="CurrentStoryStep"/> instead.
    /// </summary>
    public StoryStepConfig.StoryStep currentStoryStep { get; set; } = new() { Step = StoryStepConfig.StepName.NONE };

    public Match? LatestCompletedCalcMatch { get; set; }
    public List<ClubInstance.ClubName> LeagueTeams { get; set; } = new();
    public string CurrentStoryStepDebug { get; set; } = "";

    public bool DialogueJumpNodes { get; set; }
    public bool DialogueJumpTheme { get; set; }
    public bool DialogueJumpIntros { get; set; }
    public bool DialogueJumpFillers { get; set; }
    public bool DialogueJumpDramaPress { get; set; }
    public IStoryState.JumpedMatchResult DialogueJumpMatch { get; set; }
    public bool MatchJumpToMatch { get; set; }
    public StoryStepConfig.StepName ForceNextStep { get; set; }

    /// <summary>The story loop's own bookkeeping, saved with the career.</summary>
    public StoryProgress Progress { get; set; } = new();

    public static bool ChoseLanguage { get; set; }
    public static TutorialState ShowTutorials { get; set; }
    public static bool ScoredAtFirstMatch { get; set; }
    public static bool DidGoToFullScreenAtStart { get; set; }

    /// <summary>The running step, or nothing when the field's entry is the NONE placeholder.</summary>
    public StoryStepConfig.StoryStep? CurrentStoryStep
    {
        get => currentStoryStep is { Step: not StoryStepConfig.StepName.NONE } step ? step : null;
        set => currentStoryStep = value ?? new StoryStepConfig.StoryStep { Step = StoryStepConfig.StepName.NONE };
    }
}
