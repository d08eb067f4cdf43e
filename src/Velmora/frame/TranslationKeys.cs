namespace Velmora;

/// <summary>
/// Every translation key the code asks for, by the part of the game that asks: keys named outright
/// and keys built from a prefix and an enumeration's members (so renaming a member renames a key).
/// The content check holds the translation sheet to this list; a key the code starts asking for
/// belongs here too, and the tests that play matches and story steps on a sheet made of this list
/// alone catch one that was forgotten. Character names and step descriptions come from the
/// configuration records, not from the code, and are gathered from them (<see cref="ContentCheck.TextKeys"/>).
/// </summary>
public static class TranslationKeys
{
    /// <summary>The match card before kick-off: "From" stadium, the two clubs, their managers.</summary>
    public static IReadOnlyList<string> MatchCard { get; } = ["FROM", "(HOME)", "MANAGER", "VS."];

    /// <summary>The tunnel announcement, filled with the home and the visiting club's codes.</summary>
    public const string MatchPromo = "ANNOUNCEMENT_MATCH_PROMO_%%_%%";

    /// <summary>Pieces of commentary lines: "stadium in town" and the tail of a line that opens a chance.</summary>
    public static IReadOnlyList<string> Commentary { get; } = ["IN", "IS_OPENING"];

    /// <summary>The weather remark of a commentary line is the weather's own member name.</summary>
    public static IEnumerable<string> Weather => Enum.GetNames<TheMatchRunningState.Weather>();

    /// <summary>A replayed shot's announcement, once the replay screen shows it: this prefix and the result's member name.</summary>
    public const string AnnouncementPrefix = "ANNOUNCEMENT_";

    public static IEnumerable<string> ReplayAnnouncements =>
        Enum.GetValues<EmulatorManager.EmulatorResult>()
            .Where(r => r != EmulatorManager.EmulatorResult.NONE)
            .Select(r => AnnouncementPrefix + r);

    /// <summary>The chants a bored crowd starts; each text is split into lines, sung one after the other.</summary>
    public static IReadOnlyList<string> SupportersChants { get; } =
    [
        "SUPPORTERS_PENALTY_AGAINST_1", "SUPPORTERS_WE_LOSE_1", "SUPPORTERS_WE_LOSE_2", "SUPPORTERS_NO_GOAL_1",
        "SUPPORTERS_NO_GOAL_2", "SUPPORTERS_NO_GOAL_3", "SUPPORTERS_WINNING_1", "SUPPORTERS_INSULTING_1",
        "SUPPORTERS_INSULTING_2",
    ];

    public static IReadOnlyList<string> AthleticConditions { get; } =
        [TrainingConditionText.Bad, TrainingConditionText.Medium, TrainingConditionText.Good];

    /// <summary>How the coach is doing; each text holds comma-separated variants, shown in turn.</summary>
    public static IReadOnlyList<string> CoachStates { get; } =
        ["COACH_STATE_NEUTRAL", "COACH_STATE_KAOTIC", "COACH_STATE_KARMATIC", "COACH_STATE_DISTRESSED"];

    /// <summary>Why the plan against the federation president works, or does not.</summary>
    public static IReadOnlyList<string> BringDownSplatter { get; } =
        ["SPLATTER_BRING_DOWN_BY_PROOF", "SPLATTER_BRING_DOWN_BY_AUTHORITY", "SPLATTER_BRING_DOWN_FAILURE"];

    private const string ConsequencesAgainst = "CONSEQUENCES_NPC_NEG_%%_";
    private const string ConsequencesFor = "CONSEQUENCES_NPC_POS_%%_";

    /// <summary>
    /// The paragraphs after a dialogue: karma, chaos, one of three changes of heart each way (the
    /// character's name in place of "%%") and one of two mysterious ones when nothing changed.
    /// </summary>
    public static IEnumerable<string> Consequences =>
    [
        "CONSEQUENCES_KARMA", "CONSEQUENCES_CHAOS",
        .. Numbered(ConsequencesAgainst, 3), .. Numbered(ConsequencesFor, 3),
        .. Numbered("CONSEQUENCES_MYSTERIOUS_", 2),
    ];

    /// <summary>
    /// Keys whose text the code fills, with how many values: a text with fewer placeholders loses
    /// a value, one with more shows a bare "%%" to the player.
    /// </summary>
    public static IReadOnlyDictionary<string, int> Filled { get; } =
        new[] { FrameTexts.Quotation, FrameTexts.SaveBrokenBody, FrameTexts.SaveNewerBody, FrameTexts.SaveFailingBody, OuterCanvasTexts.PointsKey, OuterCanvasTexts.StandingKey }
            .Concat(Numbered(ConsequencesAgainst, 3)).Concat(Numbered(ConsequencesFor, 3))
            .Concat(DialogueSceneTexts.Filled)
            .Select(k => (Key: k, Values: 1))
            .Append((Key: MatchPromo, Values: 2))
            .Concat(BetweenMatchesTexts.Filled)
            .Append((Key: OuterCanvasTexts.WeekKey, Values: 2))
            .Concat(CardTexts.Filled.Select(p => (Key: p.Key, Values: p.Value)))
            .ToDictionary(p => p.Key, p => p.Values);

    public static IEnumerable<string> All =>
        FrameTexts.All
            .Concat(TitleTexts.All).Concat(SettingsTexts.All).Concat(OuterCanvasTexts.Keys).Append(ThemeManager.CloseKey)
            .Concat(MatchCard).Append(MatchPromo).Concat(Commentary).Concat(Weather).Concat(ReplayAnnouncements)
            .Concat(SupportersChants)
            .Concat(AthleticConditions).Concat(CoachStates).Concat(BringDownSplatter).Concat(Consequences)
            .Concat(DialogueSceneTexts.All)
            .Concat(BetweenMatchesTexts.All)
            .Concat(CardTexts.All)
            .Distinct();

    private static IEnumerable<string> Numbered(string prefix, int last) =>
        Enumerable.Range(1, last).Select(n => prefix + n);
}
