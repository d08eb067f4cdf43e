namespace Velmora;

/// <summary>
/// The bench of the clubs' dimension waves: two clubs' pressure, focus and surprise moved on minute by
/// minute, counting the minutes in which each club's levels add up higher.
/// </summary>
public sealed class MatchFlowBench
{
    public const int LastMinute = 90;

    private readonly ClubInstanceConfig player, opponent;

    public ClubInstanceConfig Player => player;
    public ClubInstanceConfig Opponent => opponent;

    /// <summary>Binds both clubs' three dimensions to the bench's gauges, labelled as the bench shows them.</summary>
    public MatchFlowBench(ClubInstanceConfig player, ClubInstanceConfig opponent, Func<string, IDimensionGauge> gaugeFor)
    {
        this.player = player;
        this.opponent = opponent;
        foreach (var (club, suffix) in new[] { (player, ""), (opponent, "Opponent") })
        {
            club.Pressure.Setup("Pressure", gaugeFor("Pressure" + suffix));
            club.Focus.Setup("Focus", gaugeFor("Focus" + suffix));
            club.Surprise.Setup("Surprise", gaugeFor("Surprise" + suffix));
        }
    }

    public int Minute { get; private set; }
    public int DominanceCalc { get; private set; }
    public int DominanceBarc { get; private set; }
    public string Button { get; private set; } = "";

    public bool IsOver => Minute >= LastMinute;

    public void PassMinute()
    {
        if (IsOver)
            return;
        Minute++;
        Button = "M." + Minute + " Possession C:" + DominanceCalc + " B:" + DominanceBarc;
        player.RecomputeAllAtNewMinute(1);
        opponent.RecomputeAllAtNewMinute(1);
        var a = Sum(player);
        var b = Sum(opponent);
        if (MathF.Abs(a - b) < 1e-4f)
            return;
        if (a > b)
            DominanceCalc++;
        else
            DominanceBarc++;
    }

    private static float Sum(ClubInstanceConfig club) => club.Pressure.CurrentLevelPerc + club.Focus.CurrentLevelPerc + club.Surprise.CurrentLevelPerc;
}
