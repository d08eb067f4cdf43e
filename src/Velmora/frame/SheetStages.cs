using QF;

namespace Velmora;

/// <summary>
/// The registries the sheet stages fill, reached in one place so the stages read as the order they
/// run in: cards first (the clubs sheet names card kinds), then commentary, then clubs. What a sheet
/// reader reports as wrong is logged with its file and row; a development build stops on it.
/// </summary>
internal static class SheetStages
{
    /// <summary>The categories of the coach's starting cards, in the order they are dealt.</summary>
    public static readonly CardType.CardCategory[] StartingCategories =
    [
        CardType.CardCategory.CHAOTIC_BEHAVIOUR, CardType.CardCategory.TECHNICAL, CardType.CardCategory.KARMISH_BEHAVIOUR,
    ];

    public static void FillUpCards(string text, string fileName, bool production)
    {
        CardType.CardTypes = new Dictionary<string, CardType>();
        Report(CardType.FillUpCards(text, fileName), production);
    }

    public static void ResetEvents() => MatchEventType.MatchEvents = new List<MatchEventType>();

    public static void SetupCommentary(string text, bool isMeta, string fileName, bool production) =>
        Report(MatchEventType.SetupCommentary(text, isMeta, fileName), production);

    public static ICardShelf CardShelf(Func<Memory> cardsGained) => new CardRegistryShelf(cardsGained);

    /// <summary>The coach's three starting cards: the least recently gained kind of each category.</summary>
    public static IEnumerable<string> StartingCards(Memory cardsGained)
    {
        foreach (var category in StartingCategories)
        {
            if (CardType.GetCardByCategory(category, cardsGained) is { } card)
            {
                yield return card.Type;
            }
        }
    }

    private static void Report(List<MatchContentFault> faults, bool production)
    {
        if (faults.Count == 0)
        {
            return;
        }
        if (!production)
        {
            var first = faults[0];
            throw new ContentException(first.File, first.Row, first.Column + 1, first.Code + " " + first.Message);
        }
        foreach (var fault in faults)
        {
            Kalogger.LogWarning("Content", fault.ToString());
        }
    }

    /// <summary>The story's view of the card registry; a won card is recorded in the career's memory.</summary>
    private sealed class CardRegistryShelf(Func<Memory> cardsGained) : ICardShelf
    {
        public bool Knows(string cardTypeName) => CardType.CardTypes.ContainsKey(cardTypeName);

        public string? PickByCategory(string category) =>
            Enum.TryParse<CardType.CardCategory>(category, out var c)
                ? CardType.GetCardByCategory(c, cardsGained())?.Type
                : null;

        public void RecordGained(string cardTypeName) => cardsGained().AddEpisode(cardTypeName);
    }
}
