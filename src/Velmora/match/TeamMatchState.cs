/*
 * Holds one side's skills and counters for a match and derives its strength from them.
 * FromPersistent takes the skills from the club's state, cards and training then change them
 * through SuccessfullyApplyCard, and other match code writes the public counters directly. The
 * scores are recomputed from the current fields on each call, so a change counts at once.
 * TryCardOnThisState only tests a card; applying it is a separate call. Pressure and Intensity
 * also need the other side's state.
 */
using QF;

namespace Velmora;

/// <summary>
/// A side's state in one match: the club's persistent team state copied at set-up, plus what the
/// match adds (dominance from cards, goals, turns in control, shots, corners, woodwork, bookings).
/// </summary>
public class TeamMatchState : TeamState
{
    /// <summary>
    /// Goes into DominanceScore unscaled, so one point here weighs as much as one point of
    /// PassingSkill.
    /// </summary>
    public int DominanceBonus;
    public int Initiatives;
    public int TurnsInControl;
    public int NumberOfShots;
    public int NumberOfCorners;
    public int NumberOfWoods;
    public int YellowCarded;
    public int RedCarded;

    /// <summary>The match's copy of a club's persistent state; everything the match adds starts at 0.</summary>
    public static TeamMatchState FromPersistent(TeamState persistent) => new()
    {
        Karma = persistent.Karma,
        Chaos = persistent.Chaos,
        AthleticCondition = persistent.AthleticCondition,
        InjuredFirstTeamPlayers = persistent.InjuredFirstTeamPlayers,
        PassingSkill = persistent.PassingSkill,
        TechnicalSkill = persistent.TechnicalSkill,
        TacticalSkill = persistent.TacticalSkill,
        Stamina = persistent.Stamina,
        Aerial = persistent.Aerial,
        Attack = persistent.Attack,
        Midfield = persistent.Midfield,
        Defense = persistent.Defense,
        Goalkeeping = persistent.Goalkeeping,
        FreeKickPenalty = persistent.FreeKickPenalty,
        TeamHarmony = persistent.TeamHarmony,
        Robustness = persistent.Robustness,
    };

    /// <summary>A member-wise copy that starts a match: goals and turns in control begin at 0.</summary>
    public TeamMatchState Clone()
    {
        // Only the two fields below are reset; DominanceBonus, shots, corners, woodwork and
        // bookings carry over into the copy.
        var copy = (TeamMatchState)MemberwiseClone();
        copy.Initiatives = 0;
        copy.TurnsInControl = 0;
        return copy;
    }

    /// <summary>
    /// Each compared field is a minimum, and one below it fails the whole test. Injuries and the
    /// match counters are not compared.
    /// </summary>
    public bool Satisfies(TeamMatchState? condition)
    {
        // No condition means nothing to meet.
        if (condition == null)
            return true;
        return Karma >= condition.Karma && Chaos >= condition.Chaos
            && AthleticCondition >= condition.AthleticCondition
            && PassingSkill >= condition.PassingSkill && TechnicalSkill >= condition.TechnicalSkill
            && TacticalSkill >= condition.TacticalSkill && Stamina >= condition.Stamina
            && Aerial >= condition.Aerial && Attack >= condition.Attack && Midfield >= condition.Midfield
            && Defense >= condition.Defense && Goalkeeping >= condition.Goalkeeping
            && FreeKickPenalty >= condition.FreeKickPenalty && TeamHarmony >= condition.TeamHarmony
            && Robustness >= condition.Robustness;
    }

    /// <summary>The card success test: requirement, then difficulty against a roll of 0 to 5.</summary>
    public bool TryCardOnThisState(CardType card)
    {
        if (!Satisfies(card.Requires))
            return false;
        // Returns before the roll, because a roll of 0 would fail even a difficulty of 0.
        if (card.Difficulty == TT.FinNum.Zero)
            return true;
        var difficulty = card.Difficulty;
        if (Satisfies(card.AmplifiedBy))
            difficulty = TT.DecreaseFinNum(difficulty);
        // The roll must beat the difficulty, not equal it: 3 succeeds on 4 or 5, two rolls in six.
        return (int)difficulty < TT.Rng.Range(0, 6);
    }

    /// <summary>
    /// Tests neither requirement nor difficulty, so the caller decides beforehand; MatchTraining
    /// applies its kind without a roll.
    /// </summary>
    public void SuccessfullyApplyCard(CardType card)
    {
        DominanceBonus += (int)card.DominanceBonusIfSucceeds;
        // No cap here: the condition may pass 3, and Condition() limits it only when a score is
        // taken.
        AthleticCondition += (int)card.AthleticConditionDelta;
        Karma += (int)card.KarmaLevelDelta;
        Chaos += (int)card.ChaosLevelDelta;
        PassingSkill = TT.ModifyBy(PassingSkill, card.PassingSkillDelta);
        TechnicalSkill = TT.ModifyBy(TechnicalSkill, card.TechnicalSkillDelta);
        TacticalSkill = TT.ModifyBy(TacticalSkill, card.TacticalSkillDelta);
        Stamina = TT.ModifyBy(Stamina, card.StaminaDelta);
        Aerial = TT.ModifyBy(Aerial, card.AerialDelta);
        Attack = TT.ModifyBy(Attack, card.AttackDelta);
        Midfield = TT.ModifyBy(Midfield, card.MidfieldDelta);
        Defense = TT.ModifyBy(Defense, card.DefenseDelta);
        Goalkeeping = TT.ModifyBy(Goalkeeping, card.GoalkeepingDelta);
        FreeKickPenalty = TT.ModifyBy(FreeKickPenalty, card.FreeKickPenaltyDelta);
        TeamHarmony = TT.ModifyBy(TeamHarmony, card.TeamHarmonyDelta);
        Robustness = TT.ModifyBy(Robustness, card.RobustnessLikelihoodDelta);
    }

    // The level bonus rewards a clear character: nothing below 3, then 2 and one more every 5.
    private static int LevelBonus(int x) => x >= 3 ? x / 5 + 2 : 0;

    // Truncated before the cap, so a condition of 2.9 counts as 2.
    private int Condition() => Math.Min((int)AthleticCondition, 3);

    /// <summary>
    /// Leaning either way earns the same bonus: Karma 9 and Chaos 2 differ by 7, which gives 7 / 5
    /// + 2 = 3.
    /// </summary>
    public int DominanceScore() =>
        DominanceBonus + Condition() + (int)PassingSkill - InjuredFirstTeamPlayers - 4 * RedCarded
        + LevelBonus(Math.Abs(Karma - Chaos)) + (int)TechnicalSkill + 3 * (int)TacticalSkill + (int)Stamina
        + (int)Attack + (int)Midfield + (int)Defense + (int)Goalkeeping + (int)TeamHarmony - YellowCarded;

    /// <summary>
    /// Chaos feeds the attack as Karma feeds DefensivePower; bookings and condition cost nothing
    /// here.
    /// </summary>
    public int ScoringPower() =>
        LevelBonus(Chaos) + (int)PassingSkill + (int)Aerial + (int)Attack + (int)Midfield + (int)TeamHarmony
        + 2 * ((int)TechnicalSkill + (int)FreeKickPenalty);

    public int DefensivePower() =>
        Condition() + LevelBonus(Karma) + (int)TacticalSkill + (int)Stamina + (int)Aerial + (int)Midfield
        + (int)Defense + (int)Goalkeeping + (int)TeamHarmony - YellowCarded - 2 * RedCarded;

    /// <summary>
    /// Shared terms add up: Midfield and TeamHarmony count three times, a yellow card costs 2 and a
    /// red card 4 + 2 = 6.
    /// </summary>
    public int TotalScore() => DominanceScore() + ScoringPower() + DefensivePower();

    /// <summary>
    /// Zero or negative: two yellows and one red give -4, the same deduction DefensivePower makes.
    /// </summary>
    public int YellowRedMalus() => -YellowCarded - 2 * RedCarded;

    /// <summary>
    /// This side's share of all turns in control, in percent: 6 turns against 4 give 60.
    /// </summary>
    public float Pressure(TeamMatchState opposition)
    {
        // Also keeps 0 / 0 out of the division when neither side has had a turn.
        if (TurnsInControl == 0)
            return 0;
        return 100f * TurnsInControl / (TurnsInControl + opposition.TurnsInControl);
    }

    /// <summary>
    /// Starts at 90 and loses one per turn in control, with no lower limit.
    /// </summary>
    public int Focus() => 90 - TurnsInControl;

    public int Intensity(TeamMatchState opposition)
    {
        int mine = TotalScore(), theirs = opposition.TotalScore();
        // The integer division runs first: 20 against 30 gives 100 / 30 = 3, then 3 * 20 = 60. The
        // zero check prevents a division by zero.
        int basis = mine > theirs ? 100 : (theirs == 0 ? 0 : 100 / theirs) * mine;
        // Activity wears it down: a basis of 60 with 10 turns and 2 initiatives leaves 46.
        return basis - (TurnsInControl + 2 * Initiatives);
    }

    public string StateReport(bool production)
    {
        // Reads the raw condition, so 2.9 is reported as good although the scores count it as 2.
        string report = AthleticCondition > 2 ? "Team has a good athletic condition.\n"
            : AthleticCondition >= 0 ? "Team has an average athletic condition.\n"
            : "Team is in bad athletic shape.\n";
        // The score figures are added only outside production.
        if (!production)
            report += "(DominanceScore: " + DominanceScore() + " ScoringPower: " + ScoringPower()
                + " DefensivePower: " + DefensivePower() + ")";
        return report;
    }
}
