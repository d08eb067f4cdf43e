namespace Velmora;

/// <summary>
/// What the training screen says: the introduction's line on the athletic condition, the caption
/// keys, the art of a choice, and the coach's thought with the match's placeholders filled.
/// </summary>
public static class TrainingScreen
{
    public const string LastTrainingKey = "LAST_TRAINING";
    public const string PickTrainingKey = "PICK_TRAINING";
    public const string DoThisKey = "DO_THIS";
    public const string EffectKey = "TRAINING_EFFECT";

    /// <summary>The kind whose choice and result use the beer backgrounds.</summary>
    public const string Beer = "TRAIN_BEER";

    public static string ConditionKey(float athleticCondition) => TrainingConditionText.KeyFor(athleticCondition);

    public static bool IsBeer(string typeName) => typeName == Beer;

    public const string BackgroundDefault = "training_background_default";
    public const string BackgroundBeer = "training_background_beer";

    /// <summary>The picture of a training kind: "card_" and its type name in lower case.</summary>
    public static string PictureOf(string typeName) => "card_" + typeName.ToLowerInvariant();

    /// <summary>The background of a choice and of the result card: the beer one for the beer training.</summary>
    public static string BackgroundOf(string typeName) => IsBeer(typeName) ? BackgroundBeer : BackgroundDefault;

    /// <summary>The description in the language's quotation marks, as the coach reads it out.</summary>
    public static string Quoted(string description, Func<string, string> translate) =>
        FrameTexts.Quoted(description, translate);

    /// <summary>
    /// The success text of a training kind as the coach's thought: the sheet writes it for the
    /// commentators, so its club placeholders name the two clubs and the commentators' part is dropped.
    /// </summary>
    public static string CoachThought(string successText, string clubName, string opponentName)
    {
        var text = successText
            .Replace("BALL_CONTROLLER_TEAM", clubName)
            .Replace("BALL_NONCONTROLLER_TEAM", opponentName);
        var commentators = text.IndexOf("(C)", StringComparison.Ordinal);
        return (commentators >= 0 ? text[..commentators] : text).Trim();
    }
}
