namespace Velmora;

/// <summary>The translation keys of the dialogue scene's screens: the dialogue's end panels, the won card and the story-state panel.</summary>
public static class DialogueSceneTexts
{
    public const string GoOn = "DIALOGUE_GO_ON";
    public const string ConsequencesTitle = "CONSEQUENCES_TITLE";
    public const string ShortNewsTitle = "GAZZETTINO_SHORT_NEWS_DRAMA";
    public const string WonCard = "WON_CARD";
    public const string CardExplainTitle = "CARD_EXPLAIN_MAGIC_TITLE";
    public const string StoryStateClose = "STORY_STATE_CLOSE";

    /// <summary>The story-state panel's keys; the four ending in "%%" are filled with a number.</summary>
    public static IReadOnlyList<string> StoryState { get; } =
    [
        "YOUR_STATE", "YOUR_PERSONAL_STATE", "KARMA_EXPLAIN", "CHAOS_EXPLAIN", "COINS_EXPLAIN", "WEEK_1", "WEEK_2", "WEEK_3",
        "WEEK_%%", "OF_CHAMPIONSHIP", "KARMA", "KARMA_%%", "CHAOS", "CHAOS_%%", "NO_COINS", "COINS", "COINS_%%", "CARD_LIST",
        "NO_CARDS", "INVENTORY_LIST", "INVENTORY_EMPTY", "STORY_WHERE_WERE_WE", StoryStateClose,
    ];

    public static IEnumerable<string> Filled => ["WEEK_%%", "KARMA_%%", "CHAOS_%%", "COINS_%%"];

    /// <summary>A story item is named by its member name, when the panel zooms on it.</summary>
    public static IEnumerable<string> Items => Enum.GetNames<CoachBase.InventoryItem>();

    public static IEnumerable<string> All =>
        [GoOn, ConsequencesTitle, ShortNewsTitle, WonCard, CardExplainTitle, .. StoryState, .. Items];
}
