using QF;

namespace Velmora;

/// <summary>
/// One of a club's three team dimensions (pressure, focus, surprise): a wave that rises and falls over
/// the match's minutes, shifted by the effort the side spends.
/// </summary>
public class TeamDimensionConfig
{
    public int PeriodWidth { get; set; } = 5;
    public float TeamConsumptionRateWhenHigh { get; set; } = 1;
    public float TeamConsumptionRateWhenLow { get; set; } = 1;
    public float TeamTime { get; set; }
    public float BonusMalusForThisMatch { get; set; }
    public float CurrentLevelPerc { get; set; }
    public string label { get; set; } = "";

    private IDimensionGauge? _gauge;

    /// <summary>Binds the display and starts the wave from rest for a new match.</summary>
    public void Setup(string label, IDimensionGauge gauge)
    {
        this.label = label;
        _gauge = gauge;
        TeamTime = 0;
        BonusMalusForThisMatch = 0;
        CurrentLevelPerc = 0;
    }

    public void RecomputeAtNewMinute(float minutes)
    {
        // A malus heals by a fifth of itself every time the wave moves, before anything else reads it.
        if (BonusMalusForThisMatch < 0)
            BonusMalusForThisMatch += Math.Abs(BonusMalusForThisMatch) / 5;
        if (_gauge == null)
            throw new InvalidOperationException("No UI");
        float width = PeriodWidth;
        int n = (int)(TeamTime / width);
        float phase = n % 2 == 0 ? TeamTime % width : width - TeamTime % width;
        CurrentLevelPerc = Math.Max(SineMe(phase / width) + BonusMalusForThisMatch, 0);
        float rate = CurrentLevelPerc >= 0.5f ? TeamConsumptionRateWhenHigh : TeamConsumptionRateWhenLow;
        TeamTime += (rate + TT.Rng.Range(-0.05f, 0.05f)) * minutes;
        _gauge.Show(label, Math.Max(CurrentLevelPerc, 0.01f));
    }

    /// <summary>A smooth step from 0 at x = 0 to 1 at x = 1.</summary>
    public static float SineMe(float x) => (MathF.Sin((180 * x - 90) * MathF.PI / 180) + 1) / 2;
}
