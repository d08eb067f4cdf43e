namespace Velmora;

/// <summary>
/// What the deck picker decides: the owned kinds on offer in their shuffled order, laid out in rows
/// of two, the kinds picked in the order of picking (at most <see cref="MatchDeck.Limit"/>), the
/// counter and the summary's title.
/// </summary>
public sealed class DeckSelection
{
    /// <summary>What a press on a small card did.</summary>
    public enum Toggle { SELECTED, UNSELECTED, REFUSED, SELECTED_LAST }

    private readonly List<string> _selected = new();

    public DeckSelection(IReadOnlyList<string> offered)
    {
        Offered = offered;
    }

    /// <summary>The kinds on offer, in the order they are drawn.</summary>
    public IReadOnlyList<string> Offered { get; }

    public IReadOnlyList<string> Selected => _selected;

    public int Remaining => Offered.Count - _selected.Count;

    public bool IsSelected(string type) => _selected.Contains(type);

    /// <summary>
    /// A press on a kind: a picked one is put back; a sixth is refused and nothing changes; the
    /// fifth picked says the picker offers to play at once.
    /// </summary>
    public Toggle Press(string type)
    {
        if (_selected.Remove(type))
            return Toggle.UNSELECTED;
        if (_selected.Count >= MatchDeck.Limit || !Offered.Contains(type))
            return Toggle.REFUSED;
        _selected.Add(type);
        return _selected.Count == MatchDeck.Limit ? Toggle.SELECTED_LAST : Toggle.SELECTED;
    }

    /// <summary>The height of the rows' container for that many kinds: 670 a row of two and 500 more.</summary>
    public static int ContainerHeight(int kinds) => (kinds + 1) / 2 * 670 + 500;

    /// <summary>The number of rows of two that many kinds need.</summary>
    public static int Rows(int kinds) => (kinds + 1) / 2;

    /// <summary>An odd count of three or more gets an empty slot beside the last card, so the last row keeps its two places.</summary>
    public static bool NeedsFiller(int kinds) => kinds % 2 == 1 && kinds >= 3;

    /// <summary>The picker's count of the kinds on offer: one reads in the singular.</summary>
    public static string DrawerCount(int kinds) => kinds == 1 ? "BUILD_DECK_SELECT_TITLE_ONE_%%" : "BUILD_DECK_SELECT_TITLE_%%";

    /// <summary>The summary's title key for the number picked.</summary>
    public static string SummaryTitle(int picked) => picked switch
    {
        0 => "NO_CARDS_PICKED_FOR_MATCH_TITLE",
        1 => "CARD_PICKED_FOR_MATCH",
        _ => "CARDS_PICKED_FOR_MATCH",
    };

    /// <summary>A screen whose unsafe area is taller than 100 pixels starts the rows 100 lower.</summary>
    public static int ExtraTopInset(float unsafeHeight) => unsafeHeight > 100 ? 100 : 0;
}
