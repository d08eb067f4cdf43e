using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>
/// The season's state held in a plain record, for a season played without the game manager: the
/// season driver and the tests. The current step is kept by number, as the save keeps it.
/// </summary>
public sealed class SeasonRecord : IStoryState
{
    public int AtChampionshipWeek { get; set; } = 1;
    public List<List<ClubInstance.ClubName[]>> AllFixtures { get; set; } = new();
    public Match?[][] PlayedMatches { get; set; } = ChampionshipGenerator.EmptyTable();
    public Match? LatestCompletedCalcMatch { get; set; }

    [JsonIgnore]
    public StoryStepConfig.StoryStep? CurrentStoryStep
    {
        get => _current is { Step: not StoryStepConfig.StepName.NONE } ? _current : null;
        set
        {
            _current = value;
            _savedStep = value?.Step ?? StoryStepConfig.StepName.NONE;
        }
    }

    /// <summary>
    /// The saved form of the current step: its number (NONE for none). A record read back and not yet
    /// restored still writes the step it read.
    /// </summary>
    public StoryStepConfig.StepName CurrentStep
    {
        get => _current?.Step ?? _savedStep;
        set => _savedStep = value;
    }

    /// <summary>The step a loaded record holds, before it is restored.</summary>
    [JsonIgnore]
    internal StoryStepConfig.StepName SavedStep => _savedStep;

    public StoryStepConfig.StepName ForceNextStep { get; set; }
    public bool DialogueJumpNodes { get; set; }
    public bool DialogueJumpTheme { get; set; }
    public bool DialogueJumpIntros { get; set; }
    public bool DialogueJumpFillers { get; set; }
    public bool DialogueJumpDramaPress { get; set; }
    public IStoryState.JumpedMatchResult DialogueJumpMatch { get; set; }
    public bool Production { get; set; } = true;
    public StoryProgress Progress { get; set; } = new();

    private StoryStepConfig.StoryStep? _current;
    private StoryStepConfig.StepName _savedStep;

    /// <summary>After a load: the saved step becomes current again with a running lifecycle.</summary>
    public void RestoreCurrentStep(StoryStepConfig steps)
    {
        _current = null;
        if (_savedStep != StoryStepConfig.StepName.NONE)
        {
            _current = StoryStepConfig.StoryStep.Get(_savedStep, steps);
            _current.Run();
        }
    }

    /// <summary>A new career: fixtures for the ten clubs, an empty results table, week 1.</summary>
    public static SeasonRecord NewCareer() => new()
    {
        AllFixtures = ChampionshipGenerator.Setup10Teams(),
        PlayedMatches = ChampionshipGenerator.EmptyTable(),
        AtChampionshipWeek = 1,
    };
}
