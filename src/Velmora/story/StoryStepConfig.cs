namespace Velmora;

/// <summary>
/// The configuration record of every story step: which scene shows it, which dialogue it runs and
/// between which two characters, and the flags the story loop and the dialogue scene read.
/// </summary>
public partial class StoryStepConfig
{
    /// <summary>
    /// Story-step numbers. They are saved (the current step, the coach's intentions and experiences)
    /// and compared inside dialogues, so a value is never renumbered; 8, 9 and 20 belong to no step.
    /// Member names are part of the translation keys ("STEP_SHORT_DESC_" + name).
    /// </summary>
    public enum StepName
    {
        NONE = 0,
        INTRO = 1,
        CAT_DIALOGUE = 2,
        THEME = 3,
        MEET_PRESIDENT = 4,
        MATCH = 5,
        POST_MATCH = 6,
        MATCH_MEET_THE_PRESIDENT_BAD = 7,
        MATCH_MEET_THE_PRESIDENT_GOOD = 10,
        MEET_LADY = 11,
        MEET_SILVIO = 12,
        CONSULT_ICHING = 13,
        MATCH_MEET_THE_PRESIDENT_FIRED = 14,
        WHAT_IS_FOOTBALL = 15,
        SPLATTER_CALL = 16,
        GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE = 17,
        GAME_OVER_SIMPLY_GOT_AXED = 18,
        MEMORABLE_MATCHES = 19,
        LADY_FLIRT = 21,
        GAME_OVER_WON_CHAMPIONSHIP_SIMPLE = 22,
        SILVIO_DEAL = 23,
        PRE_MATCH_JOURNO_MEETING = 24,
        POST_MATCH_FIXED_CAT_DIALOGUE = 25,
        EVENT_BRING_SPLATTER_DOWN = 26,
        GAME_OVER_RESIGNED_BY_SPLATTER = 27,
        ROCCOS_STORY = 28,
        LADY_DESCRIBE_STATE = 29,
        PRESS_MEETING = 30,
        POST_PRESS_MEETING = 31,
        COACH_DRAMA = 32,
        EVENT_BRING_SPLATTER_DOWN_RESULT = 33,
        TESSARIN = 34,
        GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE = 35,
    }

    /// <summary>Animation a dialogue asks of an actor's portrait, written by member name into a dialogue variable.</summary>
    public enum ActorAnimation
    {
        NONE = 0,
        ICHING = 1,
    }

    /// <summary>Animation a dialogue asks of the pop-up picture, written by member name into a dialogue variable.</summary>
    public enum PopupAnimation
    {
        NONE = 0,
        ICHING = 1,
    }

    /// <summary>The record in use; the game manager sets it at start-up from <c>content/config/story_steps.json</c>.</summary>
    public static StoryStepConfig? Current { get; set; }

    /// <summary>One entry per step, in any order; of two entries for one step the later one wins.</summary>
    public List<StoryStep> StorySteps { get; set; } = new();

    /// <summary>
    /// Start-up check: every step but NONE must have an entry. Steps are looked up in ascending value
    /// order, so the failure names the lowest missing step.
    /// </summary>
    public void Setup()
    {
        foreach (var step in Enum.GetValues<StepName>().OrderBy(s => (int)s))
        {
            if (step != StepName.NONE)
            {
                Find(step);
            }
        }
    }

    /// <summary>The last entry for the step, or a throw with the step's member name (or bare number).</summary>
    public StoryStep Find(StepName step)
    {
        StoryStep? found = null;
        foreach (var entry in StorySteps)
        {
            if (entry.Step == step)
            {
                found = entry;
            }
        }
        return found ?? throw new InvalidOperationException("no StoryStep for " + step);
    }

    /// <summary>
    /// Reads the record from its JSON text. Steps, scenes and types are written by member name so a
    /// typo fails here, naming the file and the line, instead of silently meaning step 0.
    /// </summary>
    public static StoryStepConfig Parse(string json, string fileName) =>
        StoryRecords.Read<StoryStepConfig>(json, fileName, "story-step configuration", StoryRecords.Config);

    /// <summary>Reads <c>content/config/story_steps.json</c> beside the executable.</summary>
    public static StoryStepConfig LoadFromContent() => StoryRecords.LoadConfig("story_steps.json", Parse);
}
