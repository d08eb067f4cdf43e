namespace Velmora;

/// <summary>
/// The player's own choices: which answer, which button, when to open a page a person might look at. It has
/// a random source of its own, seeded from the run's seed, so the game's draws are not moved by the player's.
/// </summary>
public sealed class AutoplayChoices
{
    private readonly Random _random;

    public AutoplayChoices(int seed, AutoplayPolicy policy)
    {
        _random = new Random(seed);
        Policy = policy;
    }

    public AutoplayPolicy Policy { get; }

    /// <summary>Set after a quit with a career saved: the title must offer to continue it.</summary>
    public bool ContinueCareer { get; set; }

    /// <summary>Set while a quit goes through the settings panel's quit button.</summary>
    public bool QuitFromSettings { get; set; }

    /// <summary>Moves made in the hand of cards since "Special" opened it.</summary>
    public int MovesInHand { get; set; }

    /// <summary>How many taps on the deck picker's cards this match's picking makes; null until the picker is met.</summary>
    public int? CardsToPick { get; set; }

    /// <summary>Taps made on the deck picker's cards so far.</summary>
    public int CardsPicked { get; set; }

    public T Pick<T>(IReadOnlyList<T> among) =>
        among.Count == 0 ? throw new ArgumentException("nothing to pick from", nameof(among)) : among[_random.Next(among.Count)];

    /// <summary>True with that probability.</summary>
    public bool Chance(double probability) => _random.NextDouble() < probability;

    /// <summary>A whole number from 0 up to, not including, the bound.</summary>
    public int Below(int bound) => _random.Next(bound);
}
