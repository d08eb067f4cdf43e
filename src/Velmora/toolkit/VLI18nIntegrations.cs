using System.Globalization;

namespace QF;

/// <summary>
/// Fills the after-match placeholders of an already translated text. The game reads the facts
/// (the coach's name, the opponent, the score) from its state and hands them over here.
/// </summary>
public static class VLI18nIntegrations
{
    /// <summary>
    /// Replaces, in this order, "CALC_COACH" with the coach's name in bold, "OPPONENT_COACH" with
    /// the opponent's coach in bold, "GOAL_PASSIVE" with the goal difference without sign and
    /// "OPPONENTS" with the opponent club's name.
    /// </summary>
    public static string AfterMatchT(string alreadyTranslatedText, string coachName, string opponentCoach,
        int playerGoals, int opponentGoals, string opponents) =>
        alreadyTranslatedText
            .Replace("CALC_COACH", "<b>" + coachName + "</b>", StringComparison.Ordinal)
            .Replace("OPPONENT_COACH", "<b>" + opponentCoach + "</b>", StringComparison.Ordinal)
            .Replace("GOAL_PASSIVE", Math.Abs(playerGoals - opponentGoals).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("OPPONENTS", opponents, StringComparison.Ordinal);
}
