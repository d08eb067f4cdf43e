namespace QF;

public static partial class TT
{
    /// <summary>The one random source of the game; seed it with <see cref="SeedRandom"/>.</summary>
    public static RandomSource Rng { get; private set; } = new();

    /// <summary>
    /// Restarts the game's random numbers from a seed. The game manager seeds from the clock at
    /// start-up; tests seed with a constant so every pick, shuffle included, repeats.
    /// </summary>
    public static void SeedRandom(int seed) => Rng = new RandomSource(seed);

    /// <summary>Replaces the game's random source, for a test that needs a particular draw.</summary>
    public static void UseRandom(RandomSource source) => Rng = source;

    public static int PosOrNegRND() => Rng.Value() > 0.5f ? 1 : -1;

    public static bool BoolRND() => Rng.Value() > 0.5f;

    public static T OneRnd<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static T OneRndExcluding<T>(IReadOnlyList<T> list, T excluded)
    {
        var others = new List<T>(list.Count);
        foreach (T item in list)
        {
            if (!Equals(item, excluded))
            {
                others.Add(item);
            }
        }

        return others[Rng.Range(0, others.Count)];
    }

    /// <summary>
    /// One item with a chance proportional to its weight. The draw stays below the total: a draw
    /// equal to the total matched no item and handed back nothing even though every weight was
    /// positive. With no weights, or only zero weights, the answer is the type's default.
    /// </summary>
    public static T? GetRandomWeightObject<T>(IEnumerable<KeyValuePair<T, float>> spectrumOfChancesForEach) =>
        GetRandomWeightObject(spectrumOfChancesForEach.Select(e => new KeyValuePair<T, double>(e.Key, e.Value)));

    public static T? GetRandomWeightObject<T>(IEnumerable<KeyValuePair<T, double>> spectrumOfChancesForEach)
    {
        var cumulative = new List<KeyValuePair<T, double>>();
        double total = 0;
        foreach (KeyValuePair<T, double> entry in spectrumOfChancesForEach)
        {
            total += entry.Value;
            cumulative.Add(new KeyValuePair<T, double>(entry.Key, total));
        }

        double r = Rng.NextDouble() * total;

        // The smallest running total above the draw wins; for non-negative weights that is the
        // first one, and a zero weight never wins because it repeats the total before it.
        T? chosen = default;
        double best = float.MaxValue;
        foreach (KeyValuePair<T, double> entry in cumulative)
        {
            if (entry.Value > r && entry.Value < best)
            {
                chosen = entry.Key;
                best = entry.Value;
            }
        }

        return chosen;
    }

    /// <summary>Fisher–Yates from the end, drawing from the game's random source.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        int n = list.Count;
        while (n > 1)
        {
            int k = Rng.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static bool Between(int num, int lower, int upper, bool inclusive) =>
        inclusive ? lower <= num && num <= upper : lower < num && num < upper;

    public static bool Betweenf(float num, float lower, float upper, bool inclusive) =>
        inclusive ? lower <= num && num <= upper : lower < num && num < upper;

    public static bool IsEven(int x) => (x & 1) == 0;
}
