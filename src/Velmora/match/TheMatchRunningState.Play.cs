using QF;

namespace Velmora;

public partial class TheMatchRunningState
{
    /// <summary>Moves the running half's clock; added time past minute 45 passes slower, as the real thing feels.</summary>
    public void AddPlayMinutes(float delta, float extraTime)
    {
        if (IsFirstHalf())
        {
            if (playMinuteFirstHalf > 45)
            {
                delta /= 5;
                extraTime /= 5;
            }
            playMinuteFirstHalf += delta;
        }
        else
        {
            if (playMinuteSecondHalf > 45)
            {
                delta /= 3;
                extraTime /= 3;
            }
            playMinuteSecondHalf += delta;
        }
        TotalHalfDurationPlusExtra += extraTime;
    }

    /// <summary>A goal for the side in possession: score, goal count and the score seen from the player's club.</summary>
    public void UpdateGoalStats()
    {
        if (IsControllerHomeTeam())
            CurrentMatch.HomeScore++;
        else
            CurrentMatch.VisitorsScore++;
        AttackerState().Initiatives++;
        int lead = CalcScore() - OppScore();
        CurrentWinState = lead >= 2 ? WinState.CALC_WINNING
            : lead == 1 ? WinState.CALC_ADVANTAGE
            : lead == 0 ? WinState.DRAW
            : lead == -1 ? WinState.CALC_DISADVANTAGE
            : WinState.CALC_LOSING;
    }

    /// <summary>What a turn costs both sides: the attacker's turn in control and a draw on each dimension's cost.</summary>
    public void UpdateBothTeamStatsOnManoeuvreEffort(bool attackIsStrained, bool defenseIsActive)
    {
        bool p = Config.Production;
        AttackerState().TurnsInControl++;
        var attacker = AttackerConfig();
        attacker.Pressure.BonusMalusForThisMatch += TT.Rng.Range(0f, (attackIsStrained ? Config.PressureRiskCost : Config.PressureControlCost).For(p));
        attacker.Focus.BonusMalusForThisMatch += TT.Rng.Range(0f, (attackIsStrained ? Config.FocusRiskCost : Config.FocusControlCost).For(p));
        attacker.Surprise.BonusMalusForThisMatch += TT.Rng.Range(0f, (attackIsStrained ? Config.SurpriseRiskCost : Config.SurpriseControlCost).For(p));
        var defender = DefenderConfig();
        defender.Pressure.BonusMalusForThisMatch += TT.Rng.Range(0f, (defenseIsActive ? Config.PressureTackleCost : Config.PressureMarkCost).For(p));
        defender.Focus.BonusMalusForThisMatch += TT.Rng.Range(0f, (defenseIsActive ? Config.FocusTackleCost : Config.FocusMarkCost).For(p));
        defender.Surprise.BonusMalusForThisMatch += TT.Rng.Range(0f, (defenseIsActive ? Config.SurpriseTackleCost : Config.SurpriseMarkCost).For(p));
    }

    /// <summary>Both sides' dominance and total power for this resolution; the opponent grows with the season and the minutes.</summary>
    public void RecomputeDominance()
    {
        int calc = CalcLocalMatchState.DominanceScore() + (int)CurrentWinState + (IsCalcHome ? 2 : 0);
        LastComputedDominanceCalc = calc;
        LastComputedTotalPowerCalc = calc + CalcLocalMatchState.DefensivePower() + CalcLocalMatchState.ScoringPower();

        int bonus = TT.Rng.Range(0, Day.Week);
        if (Day.Screen.KeepsTrace)
            Day.Screen.Trace(" bonusForAI " + bonus);
        int d = OppLocalMatchState.DominanceScore() + bonus + (IsCalcHome ? 0 : 2) - (int)CurrentWinState;
        int m = (int)(PlayMinuteSummed() / 10);
        LastComputedDominanceOpp = d + m;
        LastComputedTotalPowerOpp = d + bonus + OppLocalMatchState.DefensivePower() + OppLocalMatchState.ScoringPower() + m;
    }

    public int AttackerDominance() => CalcHasPossession ? LastComputedDominanceCalc : LastComputedDominanceOpp;

    public int DefenderDominance() => CalcHasPossession ? LastComputedDominanceOpp : LastComputedDominanceCalc;
}
