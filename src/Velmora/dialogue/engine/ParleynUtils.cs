using System.Text;

namespace KX.Parleyn;

/// <summary>Shared pieces of the engine: its own random generator and one scratch text builder.</summary>
public static partial class ParleynUtils
{
    /// <summary>Scratch space for building messages; never held across a call into other engine code.</summary>
    public static readonly StringBuilder ReusableStrb = new();

    /// <summary>
    /// The engine's one random generator. Seeded from the clock at first use so play differs between runs;
    /// tests and tools seed it to replay a walk exactly.
    /// </summary>
    public static class Random
    {
        static System.Random? _generator;

        static System.Random Generator => _generator ??= new System.Random();

        public static void Seed(int seed) => _generator = new System.Random(seed);

        /// <summary>At least <paramref name="minIncluded"/> and below <paramref name="maxExcluded"/>; the minimum when the range is empty.</summary>
        public static int Range(int minIncluded, int maxExcluded) =>
            maxExcluded <= minIncluded ? minIncluded : Generator.Next(minIncluded, maxExcluded);
    }
}
