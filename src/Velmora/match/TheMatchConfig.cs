namespace Velmora;

/// <summary>
/// The match's tuning record, read from content/config/match.json: side colours, commentator
/// portraits, replay timings, the time factor of events, the twelve effort costs and the four
/// control bonuses.
/// </summary>
public class TheMatchConfig
{
    public string CalcesterColor { get; set; } = "#C8463C";
    public string OppositionColor { get; set; } = "#3C64C8";
    public string MainCommentator { get; set; } = "";
    public string ColourCommentator { get; set; } = "";
    public float EmulatorCelebrationDuration { get; set; }
    public float EmulatorDescriptionPostPause { get; set; }
    public float EmulatorShakeMajorEventDuration { get; set; }
    public float EmulatorShakeMajorEventStrength { get; set; }
    public int EmulatorShakeMajorEventVibrato { get; set; }

    public Tuned<float> EventDurationFactorizer { get; set; } = new(1, 1);

    public Tuned<float> PressureControlCost { get; set; }
    public Tuned<float> FocusControlCost { get; set; }
    public Tuned<float> SurpriseControlCost { get; set; }
    public Tuned<float> PressureRiskCost { get; set; }
    public Tuned<float> FocusRiskCost { get; set; }
    public Tuned<float> SurpriseRiskCost { get; set; }
    public Tuned<float> PressureMarkCost { get; set; }
    public Tuned<float> FocusMarkCost { get; set; }
    public Tuned<float> SurpriseMarkCost { get; set; }
    public Tuned<float> PressureTackleCost { get; set; }
    public Tuned<float> FocusTackleCost { get; set; }
    public Tuned<float> SurpriseTackleCost { get; set; }

    public Tuned<int> DefenseControlBonus { get; set; }
    public Tuned<int> MidfieldControlBonus { get; set; }
    public Tuned<int> CautiousControlBonus { get; set; }
    public Tuned<int> KeepingControlBonus { get; set; }

    /// <summary>Set by the loader from the build: which of each pair the rules read.</summary>
    public bool Production { get; set; } = true;

    public void RecomputeAllAtNewMinute(float minutes, ClubInstanceConfig a, ClubInstanceConfig b)
    {
        a.RecomputeAllAtNewMinute(minutes);
        b.RecomputeAllAtNewMinute(minutes);
    }
}
