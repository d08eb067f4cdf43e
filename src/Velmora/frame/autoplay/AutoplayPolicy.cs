namespace Velmora;

/// <summary>
/// How the player plays for a wanted ending: how often it goes for the risky action in a match, and how often
/// it opens the hand of cards when a turn is asked. The endings a
/// season reaches by play are the finished season and the sack; the others are set up by the development
/// build's jump (<see cref="JumpTo"/>), and the run says so.
/// </summary>
public sealed record AutoplayPolicy(string Name, double RiskChance, StoryStepConfig.StepName? JumpTo, double HandChance = 0.08)
{
    public static readonly AutoplayPolicy Mixed = new("mixed", 0.5, null);

    /// <summary>The endings asked by name with --ending, and how each is played for.</summary>
    public static readonly IReadOnlyDictionary<string, AutoplayPolicy> ForEnding = new Dictionary<string, AutoplayPolicy>
    {
        ["finished"] = new("finished", 0.5, null),
        ["sacked"] = new("sacked", 0.0, null),
        ["resigned"] = new("resigned", 0.5, StoryStepConfig.StepName.GAME_OVER_RESIGNED_BY_SPLATTER),
        ["champions"] = new("champions", 0.5, StoryStepConfig.StepName.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE),
        ["celebrated"] = new("celebrated", 0.5, StoryStepConfig.StepName.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE),
    };

    /// <summary>The ending steps by the names the report uses.</summary>
    public static readonly IReadOnlyDictionary<StoryStepConfig.StepName, string> EndingNames = new Dictionary<StoryStepConfig.StepName, string>
    {
        [StoryStepConfig.StepName.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE] = "finished",
        [StoryStepConfig.StepName.GAME_OVER_SIMPLY_GOT_AXED] = "sacked",
        [StoryStepConfig.StepName.GAME_OVER_RESIGNED_BY_SPLATTER] = "resigned",
        [StoryStepConfig.StepName.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE] = "champions",
        [StoryStepConfig.StepName.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE] = "celebrated",
    };
}
