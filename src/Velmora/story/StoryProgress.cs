namespace Velmora;

/// <summary>
/// The story loop's bookkeeping that must survive a quit and continue. Without it a continue would
/// lose a pending week advance (and replay a fixture), redraw a week's results, or apply a
/// dialogue's karma, coins and cards a second time.
/// </summary>
public sealed class StoryProgress
{
    /// <summary>A week advance is pending: a good meeting of a middle week was skipped.</summary>
    public bool HasToJumpWeek { get; set; }

    /// <summary>Counts the steps made current; one number per visit of a step.</summary>
    public int StepVisit { get; set; }

    /// <summary>The visit whose dialogue outcome has been applied; 0 for none.</summary>
    public int OutcomeAppliedAtVisit { get; set; }

    /// <summary>The card the applied outcome granted, kept so a continue shows it without granting it again.</summary>
    public string OutcomeCard { get; set; } = "";

    /// <summary>Index of the last week whose results were filled; -1 before the first.</summary>
    public int LastWeekFilled { get; set; } = -1;

    /// <summary>The trail of step changes, for the debug panel.</summary>
    public List<string> PlotDebug { get; set; } = new();

    public bool OutcomeAppliedForCurrentVisit => StepVisit > 0 && OutcomeAppliedAtVisit == StepVisit;
}
