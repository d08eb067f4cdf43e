namespace Velmora.Tests.match;

/// <summary>
/// A generator that answers every draw at the same point u of its range (0 the bottom, just under 1
/// the top), so a resolver's rolls follow from the maxima the test sets up.
/// </summary>
public sealed class FixedRandom(double u) : Random
{
    public override int Next() => (int)(u * int.MaxValue);

    public override int Next(int maxValue) => (int)(u * maxValue);

    public override int Next(int minValue, int maxValue) => minValue + (int)(u * (maxValue - minValue));

    public override double NextDouble() => u;
}
