using QF;

namespace Velmora;

/// <summary>
/// The captain's advice at half time: which unplayed card of the hand would help most, judged by
/// the score and by how the player's club compares with the opponent in the quality each card
/// improves, or that none is needed. And the question he opens with, coloured by karma or chaos.
/// </summary>
public static class CaptainsHint
{
    /// <summary>One candidate piece of advice: a card and the quality it improves, for both clubs.</summary>
    public sealed record Desiderata(CardType Card, int CalcPower, int OppPower, int AttackAdditionalValue, int DefenceAdditionalValue)
    {
        public int AttackScore() => OppPower + AttackAdditionalValue - CalcPower;

        public int DefenceScore() => OppPower + DefenceAdditionalValue - CalcPower;
    }

    /// <summary>The advice: its text key and the card it names (none for the two fallbacks).</summary>
    public sealed record Advice(string Key, CardType? Card);

    /// <summary>The ten effects a captain reads, with the quality they improve and its two weights.</summary>
    private static readonly (Func<CardType, int> Effect, Func<TeamMatchState, int> Quality, int Attack, int Defence)[] Qualities =
    {
        (c => (int)c.AerialDelta, s => (int)s.Aerial, 2, 0),
        (c => (int)c.AttackDelta, s => (int)s.Attack, 3, 0),
        (c => (int)c.FreeKickPenaltyDelta, s => (int)s.FreeKickPenalty, 2, 0),
        (c => (int)c.GoalkeepingDelta, s => (int)s.Goalkeeping, 0, 2),
        (c => (int)c.MidfieldDelta, s => (int)s.Midfield, 1, 1),
        (c => (int)c.StaminaDelta, s => (int)s.Stamina, 1, 1),
        (c => (int)c.TacticalSkillDelta, s => (int)s.TacticalSkill, 1, 1),
        (c => (int)c.AthleticConditionDelta, s => (int)s.AthleticCondition, 1, 1),
        (c => (int)c.DefenseDelta, s => (int)s.Defense, 0, 3),
        (c => (int)c.TeamHarmonyDelta, s => (int)s.TeamHarmony, 0, 3),
    };

    /// <summary>Every candidate of the unplayed cards, card by card in deck order, effect by effect in the table's order.</summary>
    public static List<Desiderata> Candidates(IEnumerable<CardType> deck, ICollection<CardType> played, TeamMatchState calc, TeamMatchState opp)
    {
        var candidates = new List<Desiderata>();
        foreach (var card in deck.Where(c => !played.Contains(c)))
        {
            foreach (var (effect, quality, attack, defence) in Qualities)
            {
                if (effect(card) > 0)
                    candidates.Add(new Desiderata(card, quality(calc), quality(opp), attack, defence));
            }
        }
        return candidates;
    }

    /// <summary>
    /// Winning, the best defence score; drawing or losing, the best attack score. Only a strictly
    /// higher score replaces the best, from 0, so the first of equals wins; a best of 2 or more is advised.
    /// </summary>
    public static Advice Choose(List<Desiderata> candidates, Match.ResultType result)
    {
        bool winning = result == Match.ResultType.VICTORY;
        Desiderata? best = null;
        int bestScore = 0;
        foreach (var candidate in candidates)
        {
            int score = winning ? candidate.DefenceScore() : candidate.AttackScore();
            if (score > bestScore)
            {
                best = candidate;
                bestScore = score;
            }
        }
        if (best != null && bestScore > 1)
            return new Advice("CAPTAIN_HINT_%%", best.Card);
        return new Advice(winning ? "CAPTAIN_HINT_NONE_OK" : "CAPTAIN_HINT_NONE_KO", null);
    }

    /// <summary>The advice for the running match.</summary>
    public static Advice For(TheMatchRunningState rs) =>
        Choose(Candidates(rs.CalcesterGameDeck, rs.CardsPlayedInThisSession, rs.CalcLocalMatchState, rs.OppLocalMatchState), rs.CurrentMatch.CalcResult());

    /// <summary>The captain's answer as the player reads it.</summary>
    public static string GiveHint(TheMatchRunningState rs)
    {
        var advice = For(rs);
        return advice.Card is { } card ? I18n.T(advice.Key, card.Description()) : I18n.T(advice.Key);
    }

    /// <summary>The captain's question: the chaos one when karma is lower than chaos, else the karma one.</summary>
    public static string QuestionKey(int karma, int chaos) => karma < chaos ? "CAPTAIN_HINT_QUESTION_KAOS" : "CAPTAIN_HINT_QUESTION_KARMA";
}
