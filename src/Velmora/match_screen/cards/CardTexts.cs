/*
 * Lists translation keys as plain strings, grouped by the screen that asks for them. `All` joins
 * the groups with the effect labels, which are built from the names in `CardType`. `Filled` tells
 * how many values the code puts into a key that has places for them.
 */
namespace Velmora;

/// <summary>The translation keys the card panels, the captain's hint, the detail panel and the tutorial ask for.</summary>
public static class CardTexts
{
    /// <summary>
    /// `%%` stands for a filled-in value: `BUILD_DECK_SELECT_TITLE_%%_%%` takes two, as `Filled`
    /// records.
    /// </summary>
    public static IReadOnlyList<string> DeckPicker { get; } =
    [
        "BUILD_DECK_INTRO", "BUILD_DECK_INTRO_SUB", "BUILD_DECK_SELECT_TITLE", "BUILD_DECK_SELECT_TITLE_%%", "BUILD_DECK_SELECT_TITLE_ONE_%%",
        "BUILD_DECK_SELECT_TITLE_%%_%%",
        "PICKER_DONE", "CARD_SELECT_CANCEL", "CARD_SELECT_OK", "CARD_UNSELECT", "NO_CARDS_PICKED_FOR_MATCH_TITLE", "NO_CARDS_PICKED_FOR_MATCH",
        "CARD_PICKED_FOR_MATCH", "CARDS_PICKED_FOR_MATCH", "CARD_EXPLAIN_MAGIC_TITLE", "WHY_INFO_TITLE",
    ];

    public static IReadOnlyList<string> Hand { get; } =
    [
        "DECK_YOUR", "DECK_COACH_IDEA", "DECK_COACH_NO_IDEA", "DRAWN_FAILURE", "DRAWN_PENDING", "DRAWN_SUCCESS", "CARD_DRAWN", "DO_THIS",
        "CLOSE_HAND", "CARD_ZOOM", "CARD_EFFECT",
    ];

    public static IReadOnlyList<string> CaptainsHint { get; } =
    [
        "CAPTAIN_MEET", "CAPTAIN_HINT_QUESTION_KAOS", "CAPTAIN_HINT_QUESTION_KARMA", "CAPTAIN_HINT_%%", "CAPTAIN_HINT_NONE_OK",
        "CAPTAIN_HINT_NONE_KO", "TAP_TO_GO_ON",
    ];

    /// <summary>
    /// The detail panel also asks for `WHY_INFO_TITLE` and `GOT_IT`, which stand under `DeckPicker`
    /// and `Tutorial`.
    /// </summary>
    public static IReadOnlyList<string> ActionDetail { get; } = ["WHY_LATEST_RESULT", "WHY_POWER", "WHY_DRAW"];

    /// <summary>The tutorial's panels, in the order they show.</summary>
    public static IReadOnlyList<string> TutorialPanels { get; } = ["TUT_PANEL_1", "TUT_PANEL_2", "TUT_PANEL_3", "TUT_PANEL_4"];

    /// <summary>
    /// Spreads `TutorialPanels`, so that property must stay declared above this one: static
    /// initializers run in textual order, and the list would still be null here.
    /// </summary>
    public static IReadOnlyList<string> Tutorial { get; } =
        ["TUT_TITLE", "GOT_IT", "TUTORIAL_NOW_PLAY", "TUT_HOME", "TUT_AWAY", "TUT_CARDS_LATER", "TUT_VUVUZELAS", .. TutorialPanels];

    /// <summary>An effect's label: this prefix and the effect's field name.</summary>
    public const string EffectLabelPrefix = "CARD_FEEDBACK_LABEL_";

    /// <summary>
    /// Worked out anew on each enumeration, so it follows `CardType.EffectNames`.
    /// </summary>
    public static IEnumerable<string> EffectLabels => CardType.EffectNames.Select(n => EffectLabelPrefix + n);

    /// <summary>Keys the code fills, with how many values.</summary>
    public static IReadOnlyDictionary<string, int> Filled { get; } = new Dictionary<string, int>
    {
        ["BUILD_DECK_SELECT_TITLE_%%"] = 1, ["BUILD_DECK_SELECT_TITLE_ONE_%%"] = 1, ["BUILD_DECK_SELECT_TITLE_%%_%%"] = 2, ["CAPTAIN_HINT_%%"] = 1,
    };

    /// <summary>
    /// `Concat` keeps duplicates, so a key put into two groups would come out twice.
    /// </summary>
    public static IEnumerable<string> All =>
        DeckPicker.Concat(Hand).Concat(CaptainsHint).Concat(ActionDetail).Concat(Tutorial).Concat(EffectLabels);
}
