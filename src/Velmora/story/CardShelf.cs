namespace Velmora;

/// <summary>
/// A card shelf from plain lists of names by category, with its own least-recently-won memory:
/// the headless season and the tests use it where the card registry is not loaded.
/// </summary>
public sealed class CardShelf : ICardShelf
{
    private readonly Dictionary<string, List<string>> _byCategory;
    private readonly Dictionary<string, int> _lastWonAt = new();
    private int _episode;

    public CardShelf(Dictionary<string, List<string>> byCategory)
    {
        _byCategory = byCategory;
    }

    public bool Knows(string cardTypeName) => _byCategory.Values.Any(l => l.Contains(cardTypeName));

    public string? PickByCategory(string category)
    {
        if (!_byCategory.TryGetValue(category, out var names) || names.Count == 0)
        {
            return null;
        }
        // Never-won kinds first, then the one won longest ago; list order breaks ties so a seed repeats.
        var pick = names.OrderBy(n => _lastWonAt.TryGetValue(n, out var at) ? at : -1).First();
        RecordGained(pick);
        return pick;
    }

    public void RecordGained(string cardTypeName) => _lastWonAt[cardTypeName] = ++_episode;
}
