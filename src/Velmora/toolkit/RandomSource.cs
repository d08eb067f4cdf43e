namespace QF;

/// <summary>
/// The game's random numbers with the bounds every pick relies on: whole numbers from the lower
/// bound up to, not including, the upper one; real numbers with both bounds included.
/// One instance (<see cref="TT.Rng"/>) serves the whole game so that a seed makes a run repeatable.
/// </summary>
public sealed class RandomSource
{
    // Real draws are k / 2^24 for k in [0, 2^24]: every value is exact in single precision and
    // both ends can come out, which a plain NextDouble (never 1) cannot give.
    private const int RealSteps = 1 << 24;

    private readonly Random _random;

    public RandomSource()
    {
        _random = new Random();
    }

    public RandomSource(int seed)
    {
        _random = new Random(seed);
    }

    /// <summary>Draws from the given generator (tests pass one that answers the extremes).</summary>
    public RandomSource(Random random)
    {
        _random = random;
    }

    /// <summary>A whole number in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A real number in [minInclusive, maxInclusive].</summary>
    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + ((maxInclusive - minInclusive) * Value());

    /// <summary>A real number in [0, 1], both ends included.</summary>
    public float Value() => _random.Next(RealSteps + 1) / (float)RealSteps;

    /// <summary>A real number in [0, 1), for draws that must stay below their total.</summary>
    public double NextDouble() => _random.NextDouble();
}
