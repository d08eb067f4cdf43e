namespace Velmora;

/// <summary>
/// A coach who reads the gauges before pressing: risks and tackles while the side is fresh and the
/// wave the move plays on is up, keeps the ball or marks while it is tired, marks in front of the
/// own goal so no penalty or shot from a free kick is given away, and never wastes a third stay.
/// The match driver and the balance test play it as the player a fair season is tuned for.
/// </summary>
public static class SensibleCoach
{
    /// <summary>Below this average malus the side is tired: it keeps the ball and marks until it has its legs back.</summary>
    public const float Tired = -0.3f;

    /// <summary>The risk wave (focus and pressure) worth a run forward even in the own half.</summary>
    public const float FreshWave = 0.35f;

    /// <summary>True for the right-hand button (risk, tackle or a solo shot), false for the left.</summary>
    public static bool PressesRight(TheMatchRunningState rs)
    {
        var own = rs.CalcConfig;
        bool tired = own.AverageMalus() <= Tired;
        if (rs.CalcHasPossession)
        {
            // A shot: a solo effort plays on surprise alone, a team move on surprise and focus.
            if (rs.SetPending != TheMatchRunningState.SetPiecePending.NONE || rs.IsActionAnAttackInPenaltyArea())
                return own.Surprise.CurrentLevelPerc > own.Focus.CurrentLevelPerc;
            // A third stay in a row loses the ball, so the third press has to go forward.
            if (rs.StaysInARow >= 2)
                return true;
            if (tired)
                return false;
            float riskWave = (own.Focus.CurrentLevelPerc + own.Pressure.CurrentLevelPerc) / 2;
            bool ownEnd = rs.IsCurrentZoneDefenseOfController();
            return !ownEnd || riskWave >= FreshWave || riskWave >= own.Surprise.CurrentLevelPerc;
        }
        // Defending: a tackle in front of the own goal can give a penalty or a shot from a free kick.
        if (rs.IsActionAnAttackInPenaltyArea() || rs.IsActionInFreeKickShotArea() || rs.SetPending != TheMatchRunningState.SetPiecePending.NONE)
            return false;
        if (tired)
            return false;
        return own.Pressure.CurrentLevelPerc >= own.Focus.CurrentLevelPerc;
    }
}
