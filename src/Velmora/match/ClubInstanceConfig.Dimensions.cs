/*
 * Holds a club's three match dimensions and handles them as a set: their waves advance together,
 * and their bonus or malus for the match is cleared and averaged together.
 */
namespace Velmora;

public partial class ClubInstanceConfig
{
    public TeamDimensionConfig Pressure { get; set; } = new();
    public TeamDimensionConfig Focus { get; set; } = new();
    public TeamDimensionConfig Surprise { get; set; } = new();

    /// <summary>Moves the three waves on by the minutes an event took, always in this order.</summary>
    public void RecomputeAllAtNewMinute(float minuteElapsed)
    {
        Pressure.RecomputeAtNewMinute(minuteElapsed);
        Focus.RecomputeAtNewMinute(minuteElapsed);
        Surprise.RecomputeAtNewMinute(minuteElapsed);
    }

    public void ResetMalus()
    {
        Pressure.BonusMalusForThisMatch = 0;
        Focus.BonusMalusForThisMatch = 0;
        Surprise.BonusMalusForThisMatch = 0;
    }

    /// <summary>
    /// Values of opposite sign cancel out: 6, -3 and 0 average to 1.
    /// </summary>
    public float AverageMalus() =>
        (Focus.BonusMalusForThisMatch + Surprise.BonusMalusForThisMatch + Pressure.BonusMalusForThisMatch) / 3;
}
