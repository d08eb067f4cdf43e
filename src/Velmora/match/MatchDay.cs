using QF;

namespace Velmora;

/// <summary>
/// Everything a match takes from outside: the tuning records, the build, the season's week and the
/// week's fixtures, the coach's cards, the clubs' configurations, the replays on offer and the
/// screens. The match only reads it; what a match changes (coins, kept state, the first goal, the
/// replays shown) comes back in its <see cref="HalfReport"/>s for the caller to apply.
/// </summary>
/// <remarks>
/// The empty defaults are made when first read: every simulated match builds a day with its own
/// records, and making and dropping a set of empty ones each time cost more than the match's turns.
/// </remarks>
public sealed class MatchDay
{
    public TheMatchConfig Config { get => field ??= new(); init; }
    public EndogenousLikelyhoods Likelyhoods { get => field ??= new(); init; }
    public bool Production { get; init; } = true;

    /// <summary>The season's week, 1 to 18.</summary>
    public int Week { get; init; } = 1;

    /// <summary>The week's five fixtures, home club first.</summary>
    public IReadOnlyList<(ClubInstance.ClubName Home, ClubInstance.ClubName Visitors)> Fixtures { get; init; } =
        Array.Empty<(ClubInstance.ClubName, ClubInstance.ClubName)>();

    /// <summary>The card kinds the coach owns at least one of, in inventory order.</summary>
    public IReadOnlyList<string> OwnedCards { get; init; } = Array.Empty<string>();

    public ClubInstancesConfig Clubs { get => field ??= new(); init; }

    /// <summary>The player's club has scored in some match of the career (a goal may be forced until it has).</summary>
    public bool ScoredAtFirstMatch { get; init; }

    /// <summary>A match started from the title screen: no training, every owned card in the deck, nothing kept.</summary>
    public bool SingleMatch { get; init; }

    /// <summary>Development: straight into the match, no commentators' opening.</summary>
    public bool JumpToMatch { get; init; }

    /// <summary>Which replays were shown lately; one memory for all groups, kept with the career. The match picks on its own copy.</summary>
    public Memory EmulatorActionsShown { get => field ??= new(0.01f); init; }

    public ReplayLibrary Replays { get => field ??= new(); init; }

    public IMatchScreen Screen { get => field ??= new QuietMatchScreen(); init; }
}
