using System.Globalization;

namespace Velmora;

/// <summary>
/// What the story-state panel shows of the game state, decided without drawing: the week's title,
/// the state of each cell of the 18-week strip, karma, chaos and coins as marked-up texts, the card
/// thumbnails with the strip's width and whether it wiggles, and the story items held. It reads the
/// state and never changes it.
/// </summary>
public sealed class StoryStateSummary
{
    /// <summary>The width of one card thumbnail on the strip.</summary>
    public const float ThumbnailWidth = 220;

    /// <summary>More thumbnails than this do not fit, and the strip wiggles to say it scrolls.</summary>
    public const int ThumbnailsThatFit = 4;

    public const int Weeks = 18;

    public enum WeekCell
    {
        Future = 0,
        Past = 1,
        Current = 2,
    }

    public required string WeekTitle { get; init; }
    public required int Week { get; init; }
    public required string Karma { get; init; }
    public required string Chaos { get; init; }
    public required string Coins { get; init; }
    public required string CardsTitle { get; init; }

    /// <summary>One card type name per thumbnail, copies one after the other.</summary>
    public required IReadOnlyList<string> Thumbnails { get; init; }

    public required string NoCards { get; init; }
    public required string InventoryTitle { get; init; }
    public required IReadOnlyList<CoachBase.InventoryItem> Items { get; init; }
    public required string NoInventory { get; init; }

    public float StripWidth => Thumbnails.Count * ThumbnailWidth;

    public bool StripWiggles => Thumbnails.Count > ThumbnailsThatFit;

    public WeekCell Cell(int week) => week < Week ? WeekCell.Past : week == Week ? WeekCell.Current : WeekCell.Future;

    /// <summary>
    /// The panel's contents for the coach's state. <paramref name="translate"/> is the game's
    /// translation (the key, then the values for its "%%"); <paramref name="valueColourHex"/> is the
    /// theme's ink for the values, written into their markup (size and colour as two tags, which our
    /// rich text reads, where one tag with both would show as text).
    /// </summary>
    public static StoryStateSummary Of(int week, int karma, int chaos, int coins, IReadOnlyDictionary<string, int> cards,
        IReadOnlyList<CoachBase.InventoryItem> items, Func<string[], string> translate, string valueColourHex)
    {
        string T(params string[] keys) => translate(keys);
        string N(int n) => n.ToString(CultureInfo.InvariantCulture);
        string Value(string label, string valueKey, int n) =>
            T(label) + $" <size=100><color={valueColourHex}><b>" + T(valueKey, N(n)) + "</b></color></size>";
        var weekTitle = (week is >= 1 and <= 3 ? T("WEEK_" + N(week)) : T("WEEK_%%", N(week))) + " " + T("OF_CHAMPIONSHIP");
        var thumbnails = cards.Where(c => c.Value > 0).SelectMany(c => Enumerable.Repeat(c.Key, c.Value)).ToList();
        return new StoryStateSummary
        {
            WeekTitle = weekTitle,
            Week = week,
            Karma = Value("KARMA", "KARMA_%%", karma),
            Chaos = Value("CHAOS", "CHAOS_%%", chaos),
            Coins = coins < 1
                ? "<align=\"left\">" + T("NO_COINS")
                : Value("COINS", "COINS_%%", coins),
            CardsTitle = T("CARD_LIST"),
            Thumbnails = thumbnails,
            NoCards = thumbnails.Count == 0 ? T("NO_CARDS") : "",
            InventoryTitle = T("INVENTORY_LIST"),
            Items = items,
            NoInventory = items.Count == 0 ? T("INVENTORY_EMPTY") : "",
        };
    }
}
