/*
 * Decides by guards and a random draw what a tackle leads to, taking gaps and odds from the
 * running state's Likelyhoods. The Is methods give the answers; HandleStandardFoul then records
 * any booking and has the events built.
 */
using QF;

namespace Velmora;

/// <summary>Whether a tackle is a foul, whether a foul is booked, and whether a tackle before the goal gives a free kick with a shot.</summary>
public static class EndogenousAI
{
    public static bool IsStandardFoul(TheMatch.TypeOfDefence defence, TheMatchRunningState rs)
    {
        if (defence != TheMatch.TypeOfDefence.TACKLE)
            return false;
        // A distance equal to the gap is still too soon: with a gap of 5 and a foul at minute 10,
        // minute 15 is refused.
        if (rs.PlayMinute() - rs.LastFoulAtMinute <= rs.Likelyhoods.FoulGap())
            return false;
        if (rs.IsActionAnAttackInPenaltyArea())
            return false;
        int c = rs.DefenderState().Chaos;
        // The chance is about c in c plus the range: 10 against 30 gives one in four, and a Chaos
        // of 0 never fouls.
        return TT.Rng.Range(0, c + rs.Likelyhoods.FoulRange()) < c;
    }

    public static bool IsFreeKickWithGoalChance(TheMatch.TypeOfDefence defence, TheMatchRunningState rs)
    {
        if (defence != TheMatch.TypeOfDefence.TACKLE || !rs.IsActionInFreeKickShotArea())
            return false;
        return (float)TT.Rng.NextDouble() < rs.Likelyhoods.FreeKickWithGoalChance();
    }

    public static bool IsYellowCard(TheMatchRunningState rs)
    {
        if (rs.DefenderState().YellowCarded > 4)
            return false;
        if (rs.PlayMinute() - rs.LastYellowAtMinute <= rs.Likelyhoods.YellowGap())
            return false;
        int c = rs.DefenderState().Chaos;
        return TT.Rng.Range(0, c + rs.Likelyhoods.YellowRange()) < c;
    }

    public static void HandleStandardFoul(TheMatchRunningState rs)
    {
        if (IsYellowCard(rs))
        {
            // Set only after IsYellowCard has measured its gap from the previous booking's minute.
            rs.LastYellowAtMinute = rs.PlayMinute();
            rs.DefenderState().YellowCarded++;
            SpecialEventBuilder.YellowCard(rs);
        }
        ManoeuvreEventBuilder.FreeKickNoShot(rs);
    }
}
