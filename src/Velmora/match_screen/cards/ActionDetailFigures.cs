using QF;

namespace Velmora;

/// <summary>
/// The figures of the action detail panel and its button: the two strength bars, the result bar's
/// start, end and colour side, the winner, which club stands on the left, and the sixteen value rows
/// with their bar fills. Every fill is held to 0..1, and a bar of nothing (both strengths 0, or a
/// row whose scale is 0) stays empty instead of dividing by zero.
/// </summary>
public sealed class ActionDetailFigures
{
    /// <summary>One value row: the label key, the icon key, both clubs' values and the bar scale.</summary>
    public sealed record ValueRow(string Key, int Calc, int Opp, int Scale)
    {
        public string LabelKey => "CARD_FEEDBACK_LABEL_" + Key;

        public float CalcFill => Fill(Calc, Scale);

        public float OppFill => Fill(Opp, Scale);
    }

    public ActionDetailFigures(int calcMax, int oppMax, int calcRoll, int oppRoll, bool calcOnLeft)
    {
        CalcMax = calcMax;
        OppMax = oppMax;
        CalcRoll = calcRoll;
        OppRoll = oppRoll;
        CalcOnLeft = calcOnLeft;
    }

    public int CalcMax { get; }
    public int OppMax { get; }
    public int CalcRoll { get; }
    public int OppRoll { get; }

    /// <summary>The player's club is drawn on the left (red on the left).</summary>
    public bool CalcOnLeft { get; }

    /// <summary>Nothing decided yet: all four figures are 0.</summary>
    public bool NoActionYet => CalcMax + OppMax + CalcRoll + OppRoll == 0;

    /// <summary>The player's club is on the left at home in the first half or away in the second.</summary>
    public static bool CalcIsOnLeft(bool calcHome, bool firstHalf) => calcHome == firstHalf;

    /// <summary>The player's side bar: the stronger side fills half of its bar.</summary>
    public float CalcBar => Fill(CalcMax, 2 * Math.Max(CalcMax, OppMax));

    public float OppBar => Fill(OppMax, 2 * Math.Max(CalcMax, OppMax));

    /// <summary>The result bar starts at the left club's share of both strengths (the middle when both are 0).</summary>
    public float ResultStart
    {
        get
        {
            int sum = CalcMax + OppMax;
            if (sum == 0)
                return 0.5f;
            return Fill(CalcOnLeft ? CalcMax : OppMax, sum);
        }
    }

    /// <summary>The player's club wins only with a strictly higher draw; a tie goes to the opponent.</summary>
    public bool CalcWon => CalcRoll > OppRoll;

    /// <summary>The result bar swings to 1 when the winner stands on the left, to 0 when on the right.</summary>
    public float ResultEnd => CalcWon == CalcOnLeft ? 1 : 0;

    /// <summary>The sixteen rows in the panel's order: eight in the left column, eight in the right.</summary>
    public static List<ValueRow> Rows(TeamMatchState calc, TeamMatchState opp)
    {
        ValueRow Larger(string key, int c, int o) => new(key, c, o, Math.Max(c, o));
        ValueRow Of3(string key, TT.FinNum c, TT.FinNum o) => new(key, (int)c, (int)o, 3);
        return new List<ValueRow>
        {
            Larger("DominanceBonusIfSucceeds", calc.DominanceBonus, opp.DominanceBonus),
            Of3("PassingSkillDelta", calc.PassingSkill, opp.PassingSkill),
            Larger("AthleticConditionDelta", (int)calc.AthleticCondition, (int)opp.AthleticCondition),
            Larger("KarmaLevelDelta", calc.Karma, opp.Karma),
            Larger("ChaosLevelDelta", calc.Chaos, opp.Chaos),
            Of3("TechnicalSkillDelta", calc.TechnicalSkill, opp.TechnicalSkill),
            Of3("TacticalSkillDelta", calc.TacticalSkill, opp.TacticalSkill),
            Of3("StaminaDelta", calc.Stamina, opp.Stamina),
            Of3("AerialDelta", calc.Aerial, opp.Aerial),
            Of3("AttackDelta", calc.Attack, opp.Attack),
            Of3("MidfieldDelta", calc.Midfield, opp.Midfield),
            Of3("DefenseDelta", calc.Defense, opp.Defense),
            Of3("GoalkeepingDelta", calc.Goalkeeping, opp.Goalkeeping),
            Of3("FreeKickPenaltyDelta", calc.FreeKickPenalty, opp.FreeKickPenalty),
            Of3("TeamHarmonyDelta", calc.TeamHarmony, opp.TeamHarmony),
            Of3("RobustnessLikelihoodDelta", calc.Robustness, opp.Robustness),
        };
    }

    /// <summary>value / scale held to 0..1; a scale of 0 or less gives an empty bar.</summary>
    public static float Fill(float value, float scale) => scale <= 0 ? 0 : Math.Clamp(value / scale, 0, 1);
}
