namespace Velmora;

/// <summary>
/// The text key that tells how the last training left the club's athletic condition. Below 1 is
/// bad, 1 to 2 medium, above 2 good: a condition of 0.5 is not a good one.
/// </summary>
public static class TrainingConditionText
{
    public const string Bad = "ATHLETIC_CONDITIONS_BAD";
    public const string Medium = "ATHLETIC_CONDITIONS_MEDIUM";
    public const string Good = "ATHLETIC_CONDITIONS_GOOD";

    public static string KeyFor(float athleticCondition) =>
        athleticCondition < 1f ? Bad : athleticCondition <= 2f ? Medium : Good;
}
