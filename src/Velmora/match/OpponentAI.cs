using QF;

namespace Velmora;

/// <summary>The opponent's choice each turn: it tackles and risks until its effort passes a boundary set by the score.</summary>
public static class OpponentAI
{
    public static bool Exhausted(TheMatchRunningState rs)
    {
        var config = rs.OppConfig;
        // The boundary is chosen from the opponent's side of the score, so the player's lead is its deficit.
        float boundary = rs.CurrentWinState switch
        {
            TheMatchRunningState.WinState.DRAW => config.RiskBoundaryWhenDraw,
            TheMatchRunningState.WinState.CALC_ADVANTAGE => config.RiskBoundaryWhenDisadvantage,
            TheMatchRunningState.WinState.CALC_WINNING => config.RiskBoundaryWhenLoosing,
            TheMatchRunningState.WinState.CALC_DISADVANTAGE => config.RiskBoundaryWhenAdvantage,
            _ => config.RiskBoundaryWhenWinning,
        };
        return Math.Abs(config.AverageMalus()) > boundary * 1.25f;
    }

    public static TheMatch.TypeOfDefence Defend(TheMatchRunningState rs) =>
        Exhausted(rs) ? TheMatch.TypeOfDefence.MARK : TheMatch.TypeOfDefence.TACKLE;

    public static TheMatch.TypeOfManoeuvre Manoeuvre(TheMatchRunningState rs) =>
        Exhausted(rs) ? TheMatch.TypeOfManoeuvre.CONTROL : TheMatch.TypeOfManoeuvre.RISK;

    public static TheMatch.TypeOfAttack Attack(TheMatchRunningState rs) =>
        (float)TT.Rng.NextDouble() > 0.5f ? TheMatch.TypeOfAttack.TEAM : TheMatch.TypeOfAttack.HERO;
}
