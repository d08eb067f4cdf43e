/*
 * Resolves a shot in stages and returns an outcome, without queueing events for it. Two rolls,
 * bounded by dominance and dimension levels, decide whether the attack gets through; a failed
 * attack ends as offside, a corner or nothing. An attack that gets through is tested against a
 * goal chance, and a miss may still become a penalty or a corner. Shot and corner counts, the last
 * penalty minute and the first-goal flag are updated in TheMatchRunningState on the way.
 * HandlePenalty is the step that queues events, with any red card first.
 */
using QF;

namespace Velmora;

/// <summary>
/// Decides a shot at goal: dominance and dimension waves give each side a maximum, two rolls settle
/// whether the attack gets through, a scoring chance whether it goes in; a tackle in the area may
/// give a penalty and a red card.
/// </summary>
public static class InitiativeHandler
{
    public enum InitiativeOutcome { NONE = 0, GOAL_HERO = 1, GOAL_TEAM = 2, NO_GOAL = 3, CORNER = 4, OFFSIDE = 5, PENALTY = 6 }

    public static InitiativeOutcome DetermineInitiativeOutcome(TheMatch.TypeOfAttack attack, TheMatch.TypeOfDefence defence, TheMatchRunningState rs)
    {
        var screen = rs.Day.Screen;
        bool p = rs.Config.Production;
        rs.RecomputeDominance();
        int a = rs.AttackerDominance(), d = rs.DefenderDominance();
        var attacker = rs.AttackerConfig();
        var defender = rs.DefenderConfig();
        // Counted before anything is decided, so an attack that ends offside or blocked is a shot
        // in the statistics too.
        rs.AttackerState().NumberOfShots++;

        float surpriseAndFocus = (attacker.Surprise.CurrentLevelPerc + attacker.Focus.CurrentLevelPerc) / 2;
        float attackWave = Math.Max(attack == TheMatch.TypeOfAttack.HERO ? attacker.Surprise.CurrentLevelPerc : surpriseAndFocus, 0.1f);
        // A wave of 0.5 with dominance 6 gives 6, and 60 summed minutes add 6 more, for a maximum
        // of 12. Late attacks are therefore stronger.
        int attackMax = (int)(attackWave * 2 * a) + (int)(rs.PlayMinuteSummed() / 10);

        float surpriseAndPressure = (defender.Surprise.CurrentLevelPerc + defender.Pressure.CurrentLevelPerc) / 2;
        float defenceWave = Math.Max(defence == TheMatch.TypeOfDefence.TACKLE ? surpriseAndPressure : defender.Focus.CurrentLevelPerc, 0.1f);
        // The bonus is added before the wave is applied: wave 0.5, bonus 2 and dominance 5 give 7.
        int defenceMax = (int)(defenceWave * 2 * (rs.Config.DefenseControlBonus.For(p) + d));
        if (screen.KeepsTrace)
            screen.Trace("A Dominance " + a + " D Dominance " + d + " attackWave " + attackWave + " defenceWave " + defenceWave);

        int attackRoll = TT.Rng.Range(0, attackMax);
        int defenceRoll = TT.Rng.Range(0, defenceMax);

        bool forcedGoal = false;
        // Until the player's club has scored once in the career, this watches for its first goal.
        // The flag is set together with the forced goal, so that gift cannot come twice; it
        // overrides both the rolls and the scoring chance below.
        if (!rs.ScoredAtFirstMatch)
        {
            if (rs.CalcScore() > 0)
                rs.ScoredAtFirstMatch = true;
            else if (!rs.IsFirstHalf() && rs.PlayMinute() >= 16 && rs.CalcHasPossession)
            {
                rs.ScoredAtFirstMatch = true;
                screen.Trace("forcedCalcScore true");
                forcedGoal = true;
            }
        }

        bool penaltyPending = rs.SetPending == TheMatchRunningState.SetPiecePending.PENALTY;
        if (penaltyPending)
        {
            attackRoll += 5;
            // The keeper guesses right when both sides pick the same side of their buttons.
            if ((attack == TheMatch.TypeOfAttack.HERO) == (defence == TheMatch.TypeOfDefence.TACKLE))
            {
                // A defence roll of 3 becomes 8, which stops an attack roll of 2 raised to 7;
                // after a wrong guess the same 7 beats the 3.
                defenceRoll = 2 * defenceRoll + 2;
                screen.Trace("RS.PenaltyPending goalkeeper guessed right");
            }
            else
                screen.Trace("RS.PenaltyPending goalkeeper guessed wrong");
        }

        // The player's side goes first. Ties go to the defence, so its roll is shown one higher: 5
        // against 5 appears as 5 against 6.
        if (rs.CalcHasPossession)
            screen.ActionValues(attackMax, defenceMax, attackRoll, defenceRoll + 1);
        else
            screen.ActionValues(defenceMax, attackMax, defenceRoll + 1, attackRoll);

        if (!forcedGoal && attackRoll <= defenceRoll)
        {
            // Offside needs a run behind the line: a penalty or a direct free kick is shot from a dead ball.
            bool deadBall = penaltyPending || rs.SetPending == TheMatchRunningState.SetPiecePending.FREE_KICK;
            var failed = InitiativeOutcome.NO_GOAL;
            if (!deadBall && (float)TT.Rng.NextDouble() < rs.Likelyhoods.FailingBecauseOffside())
                failed = InitiativeOutcome.OFFSIDE;
            // Most corners come from blocked attacks. With only a saved-but-missed shot earning one, a
            // balance that keeps the season winnable left well under one corner a match. A missed
            // penalty never gives a corner.
            else if (!penaltyPending && (float)TT.Rng.NextDouble() < rs.Likelyhoods.CornerAfterBlockedAttack())
            {
                rs.AttackerState().NumberOfCorners++;
                failed = InitiativeOutcome.CORNER;
            }
            rs.DefenceGrabOnInitiatives.AddEpisode(EnumNames<InitiativeOutcome>.Of(failed));
            return failed;
        }

        // Bonuses add up and are not capped; a sum of 1 or more scores for certain. In week 10 the
        // opponent gains 0.1, and 0.3 more if its Surprise exceeds the player's Focus.
        float chance = rs.Likelyhoods.GoalChance();
        if (rs.CalcHasPossession)
        {
            var persistent = rs.Calc.MatchStatePersistent;
            if (Math.Abs(persistent.Karma - persistent.Chaos) >= 3)
                chance += 0.2f;
        }
        else
        {
            if (rs.OppConfig.Surprise.CurrentLevelPerc > rs.CalcConfig.Focus.CurrentLevelPerc)
                chance += 0.3f;
            chance += rs.Day.Week / 100f;
        }
        if (penaltyPending)
            chance += 0.4f;
        bool scored = (float)TT.Rng.NextDouble() < chance;
        if (screen.KeepsTrace)
            screen.Trace("actuallyScored " + scored + " attack " + attack);

        if (scored || forcedGoal)
            return attack == TheMatch.TypeOfAttack.HERO ? InitiativeOutcome.GOAL_HERO : InitiativeOutcome.GOAL_TEAM;
        // Reached only when the shot missed, so a foul in the area never cancels a goal.
        if (!penaltyPending && IsPenalty(defence == TheMatch.TypeOfDefence.TACKLE, rs))
        {
            rs.LastPenaltyAtMinute = rs.PlayMinute();
            return InitiativeOutcome.PENALTY;
        }
        if (!penaltyPending && TT.Rng.Range(0, 2) == 1)
        {
            rs.AttackerState().NumberOfCorners++;
            return InitiativeOutcome.CORNER;
        }
        return InitiativeOutcome.NO_GOAL;
    }

    public static bool IsPenalty(bool isTackle, TheMatchRunningState rs)
    {
        if (!isTackle || !rs.IsActionAnAttackInPenaltyArea())
            return false;
        // The gap must be exceeded, not just met: with a gap of 10 and a penalty at minute 20,
        // minute 30 is refused and 31 allowed.
        if (rs.PlayMinute() - rs.LastPenaltyAtMinute <= rs.Likelyhoods.PenaltyGap())
            return false;
        return (float)TT.Rng.NextDouble() < rs.Likelyhoods.PenaltyChance();
    }

    public static void HandlePenalty(TheMatch.TypeOfDefence defence, TheMatchRunningState rs)
    {
        if (IsRedCard(rs))
            SpecialEventBuilder.RedCard(!rs.CalcHasPossession, "RED_CARD_PENALTY", rs);
        InitiativeEventBuilder.Penalty(rs);
    }

    /// <summary>
    /// The defenders' Chaos sets the odds: 2 against a range of 18 gives about 2 in 20, and 0 never
    /// gives a card.
    /// </summary>
    public static bool IsRedCard(TheMatchRunningState rs)
    {
        int c = rs.DefenderState().Chaos;
        return TT.Rng.Range(0, c + rs.Likelyhoods.RedCardRange()) < c;
    }
}
