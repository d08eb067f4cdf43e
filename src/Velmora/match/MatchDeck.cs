namespace Velmora;

/// <summary>
/// The cards a coach takes into a match: at most <see cref="Limit"/> kinds of those owned. Without
/// the deck picker (a single match, a development jump, the headless drivers) the pick is the one a
/// sensible player makes: the surest cards first, then the ones that change most.
/// </summary>
public static class MatchDeck
{
    public const int Limit = 5;

    /// <summary>
    /// Up to five of the owned kinds: the lowest difficulty first, then the most effects; equal
    /// cards keep the order they are owned in. Unknown names are left out.
    /// </summary>
    public static List<string> AsAPlayerWould(IEnumerable<string> owned)
    {
        // Every match builds its deck: one list, sorted in place (the owned order settles ties).
        var cards = new List<(CardType Card, int Effects, int Order)>();
        var seen = new List<string>();
        foreach (var type in owned)
        {
            if (seen.Contains(type))
                continue;
            seen.Add(type);
            if (CardType.CardTypes.TryGetValue(type, out var card))
                cards.Add((card, card.AlteredDimensionCount(), cards.Count));
        }
        cards.Sort(static (a, b) =>
            a.Card.Difficulty != b.Card.Difficulty ? ((int)a.Card.Difficulty).CompareTo((int)b.Card.Difficulty)
            : a.Effects != b.Effects ? b.Effects.CompareTo(a.Effects)
            : a.Order.CompareTo(b.Order));
        var deck = new List<string>(Math.Min(Limit, cards.Count));
        for (int i = 0; i < cards.Count && i < Limit; i++)
            deck.Add(cards[i].Card.Type);
        return deck;
    }
}
