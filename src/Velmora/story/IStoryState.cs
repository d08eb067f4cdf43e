namespace Velmora;

/// <summary>
/// What the story reads and writes of the global game state. The game's state answers it for the
/// running game; a headless season (the season driver, the tests) answers it with a plain record.
/// </summary>
public interface IStoryState
{
    /// <summary>Development shortcut over the player's match; the values match the game state's own.</summary>
    enum JumpedMatchResult
    {
        DO_NOT_JUMP = 0,
        JUMP_WINNING = 1,
        JUMP_LOSING = 2,
        JUMP_RANDOM = 3,
    }

    /// <summary>The current week, 1 to 18.</summary>
    int AtChampionshipWeek { get; set; }

    /// <summary>Per week (index week - 1) the five fixtures as pairs of clubs, home first.</summary>
    List<List<ClubInstance.ClubName[]>> AllFixtures { get; set; }

    /// <summary>Results by week and slot; a slot stays empty until its match is filled.</summary>
    Match?[][] PlayedMatches { get; set; }

    Match? LatestCompletedCalcMatch { get; set; }

    /// <summary>The running step, or none when no step is set.</summary>
    StoryStepConfig.StoryStep? CurrentStoryStep { get; set; }

    StoryStepConfig.StepName ForceNextStep { get; set; }

    bool DialogueJumpNodes { get; set; }
    bool DialogueJumpTheme { get; set; }
    bool DialogueJumpIntros { get; set; }
    bool DialogueJumpFillers { get; set; }
    bool DialogueJumpDramaPress { get; set; }
    JumpedMatchResult DialogueJumpMatch { get; set; }

    /// <summary>True in production builds: every development path is off.</summary>
    bool Production { get; }

    /// <summary>The story's own saved progress (pending week advance, applied outcomes, filled weeks).</summary>
    StoryProgress Progress { get; set; }
}
