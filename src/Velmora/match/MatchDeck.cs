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
    public static List<string> AsAPlayerWould(IEnumerable<string> owned) =>
        owned.Distinct()
            .Where(CardType.CardTypes.ContainsKey)
            .Select((type, order) => (Card: CardType.CardTypes[type], Order: order))
            .OrderBy(c => (int)c.Card.Difficulty)
            .ThenByDescending(c => c.Card.GetAlteredDimensions().Count)
            .ThenBy(c => c.Order)
            .Take(Limit)
            .Select(c => c.Card.Type)
            .ToList();
}
