namespace Velmora;

/// <summary>The tour's states, in the order the screens registered them; names are unique.</summary>
public sealed class TourRegistry
{
    private readonly List<TourState> _states = [];

    public IReadOnlyList<TourState> States => _states;

    /// <summary>Adds a state; a second state of the same screen and name is a mistake in the registration.</summary>
    public TourRegistry Add(string screen, string state, Action<TourDriver> setUp, bool development = false, bool showsPlaceholders = false)
    {
        if (_states.Exists(s => s.Screen == screen && s.State == state))
        {
            throw new ArgumentException($"The tour already has {screen}/{state}");
        }
        _states.Add(new TourState(screen, state, setUp, development, showsPlaceholders));
        return this;
    }

    /// <summary>The states whose "screen-state" name starts with the prefix (all for an empty one).</summary>
    public IEnumerable<TourState> Matching(string? prefix) =>
        string.IsNullOrEmpty(prefix) ? _states : _states.Where(s => $"{s.Screen}-{s.State}".StartsWith(prefix, StringComparison.Ordinal));
}
