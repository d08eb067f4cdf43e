/*
 * Resolves a turn without a shot by setting an attack total against a defence total, rolling
 * within each and comparing. DetermineManoeuvreOutcome is the outer step: it takes the result of
 * DetermineManoeuvreOutcomeByFactors and applies the limit on repeated stays through StaysInARow.
 * Calling the inner method directly leaves that counter untouched. Fouls, advances, back passes
 * and openings are considered only once the ball has been kept. No events are queued here; the
 * outcome is returned to the caller.
 */
using QF;

namespace Velmora;

/// <summary>
/// Decides an ordinary turn: whether the side in possession keeps the ball, advances, plays back,
/// finds an opening, is fouled or loses it; three stays in a row lose the ball.
/// </summary>
public static class ManoeuvreHandler
{
    public enum ManoeuvreOutcome
    {
        NONE = 0, SUCCESS_STAY = 1, SUCCESS_STAY_OPENING = 2, SUCCESS_BACKWARDS = 3, SUCCESS_ADVANCE = 4,
        SUCCESS_FOULED = 5, SUCCESS_FOULED_FREE_KICK = 6, LOST_CONTROL = 7, LOST_CONTROL_FOULED = 8,
    }

    public static ManoeuvreOutcome DetermineManoeuvreOutcome(TheMatch.TypeOfManoeuvre manoeuvre, TheMatch.TypeOfDefence defence, TheMatchRunningState rs)
    {
        var outcome = DetermineManoeuvreOutcomeByFactors(manoeuvre, defence, rs);
        if (outcome is ManoeuvreOutcome.SUCCESS_STAY or ManoeuvreOutcome.SUCCESS_STAY_OPENING)
        {
            rs.StaysInARow++;
            // Two stays bring the counter to 2 and stand; the third makes it 3, loses the ball and
            // starts the count again. Any outcome other than a stay also clears it.
            if (rs.StaysInARow > 2)
            {
                if (rs.Day.Screen.KeepsTrace)
                    rs.Day.Screen.Trace("Too many repetitions manouvreResult " + ManoeuvreOutcome.LOST_CONTROL);
                rs.StaysInARow = 0;
                outcome = ManoeuvreOutcome.LOST_CONTROL;
            }
        }
        else
            rs.StaysInARow = 0;
        if (rs.Day.Screen.KeepsTrace)
            rs.Day.Screen.Trace("end manouvreResult " + outcome);
        return outcome;
    }

    public static ManoeuvreOutcome DetermineManoeuvreOutcomeByFactors(TheMatch.TypeOfManoeuvre manoeuvre, TheMatch.TypeOfDefence defence, TheMatchRunningState rs)
    {
        var config = rs.Config;
        bool p = config.Production;
        rs.RecomputeDominance();
        int a = rs.AttackerDominance(), d = rs.DefenderDominance();
        var attacker = rs.AttackerConfig();
        var defender = rs.DefenderConfig();

        float r1 = (float)TT.Rng.NextDouble();
        float r2 = (float)TT.Rng.NextDouble();
        // A cautious side can keep the ball without a contest: this exit skips the totals, the
        // foul checks and the action panel, but still counts as a stay.
        if (manoeuvre == TheMatch.TypeOfManoeuvre.CONTROL && r1 < rs.Likelyhoods.Range())
        {
            if (rs.Day.Screen.KeepsTrace)
                rs.Day.Screen.Trace("control & stay direct " + r1);
            return ManoeuvreOutcome.SUCCESS_STAY;
        }

        float pressureAndFocus = (attacker.Focus.CurrentLevelPerc + attacker.Pressure.CurrentLevelPerc) / 2;
        float attackWave = Math.Max(manoeuvre == TheMatch.TypeOfManoeuvre.CONTROL ? attacker.Surprise.CurrentLevelPerc : pressureAndFocus, 0.1f);
        // A bonus of 2, wave 0.5 and dominance 7 give 2 + 3 = 5, as the fraction is cut off. The
        // 0.1 floor keeps a drained dimension from cancelling dominance altogether.
        int attackTotal = config.KeepingControlBonus.For(p) + (int)(attackWave * a);
        if (manoeuvre == TheMatch.TypeOfManoeuvre.CONTROL)
            attackTotal += config.CautiousControlBonus.For(p);
        if (rs.IsCurrentZoneDefenseOfController())
            attackTotal += config.DefenseControlBonus.For(p);
        else if (PitchState.IsMidfieldZone(rs.CurrentPitchState.CurrentPosition()))
            attackTotal += config.MidfieldControlBonus.For(p);

        float defenceWave = defence == TheMatch.TypeOfDefence.TACKLE
            ? (defender.Focus.CurrentLevelPerc + defender.Pressure.CurrentLevelPerc) / 2
            : defender.Focus.CurrentLevelPerc;

        // Heavy going favours the fitter side: a point on the attack total, or on D before its wave.
        if (rs.MatchWeather is TheMatchRunningState.Weather.STORM or TheMatchRunningState.Weather.SNOWING)
        {
            var attackerStamina = rs.AttackerState().Stamina;
            var defenderStamina = rs.DefenderState().Stamina;
            if (attackerStamina > defenderStamina)
                attackTotal++;
            else if (defenderStamina > attackerStamina)
                d++;
            if (rs.Day.Screen.KeepsTrace)
                rs.Day.Screen.Trace("Stamina dominance +1 bonus (" + rs.MatchWeather + ")");
        }
        int defenceTotal = (int)(Math.Max(0.1f, defenceWave) * d);

        int manoeuvreRoll = TT.Rng.Range(0, attackTotal);
        int defenceRoll = TT.Rng.Range(0, defenceTotal);
        if (rs.Day.Screen.KeepsTrace)
            rs.Day.Screen.Trace(" manoeuvreResult " + manoeuvreRoll + " defenceResult " + defenceRoll);
        // Ties keep the ball, the reverse of a shot at goal, so the roll of the side in possession
        // is shown one higher. The player's side comes first.
        if (rs.CalcHasPossession)
            rs.Day.Screen.ActionValues(attackTotal, defenceTotal, manoeuvreRoll + 1, defenceRoll);
        else
            rs.Day.Screen.ActionValues(defenceTotal, attackTotal, defenceRoll, manoeuvreRoll + 1);

        if (manoeuvreRoll < defenceRoll)
            return ManoeuvreOutcome.LOST_CONTROL;
        // Tested before the ordinary foul, so a free kick with a shot takes precedence when both
        // could apply.
        if (EndogenousAI.IsFreeKickWithGoalChance(defence, rs))
            return ManoeuvreOutcome.SUCCESS_FOULED_FREE_KICK;
        if (rs.PlayMinute() > 5 && EndogenousAI.IsStandardFoul(defence, rs))
        {
            // Kept so that later fouls can be spaced out; MatchBookkeeping.EndHalf sets it back to
            // 0.
            rs.LastFoulAtMinute = rs.PlayMinute();
            return ManoeuvreOutcome.SUCCESS_FOULED;
        }
        if (manoeuvre == TheMatch.TypeOfManoeuvre.RISK)
            return ManoeuvreOutcome.SUCCESS_ADVANCE;
        // Only CONTROL gets this far, since a RISK that keeps the ball has already advanced. About
        // one in four goes backwards.
        if (TT.Rng.Range(0, 4) == 0)
            return ManoeuvreOutcome.SUCCESS_BACKWARDS;
        // The defender's Focus closes openings: at 0.7, only an r2 above 0.7 finds one, about
        // three times in ten.
        return r2 > defender.Focus.CurrentLevelPerc ? ManoeuvreOutcome.SUCCESS_STAY_OPENING : ManoeuvreOutcome.SUCCESS_STAY;
    }
}
