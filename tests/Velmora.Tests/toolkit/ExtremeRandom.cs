namespace Velmora.Tests.toolkit;

/// <summary>A generator that always answers the top (or the bottom) of every range it is asked for.</summary>
public sealed class ExtremeRandom(bool high) : Random
{
    public override int Next() => high ? int.MaxValue - 1 : 0;

    public override int Next(int maxValue) => high ? Math.Max(0, maxValue - 1) : 0;

    public override int Next(int minValue, int maxValue) => high ? Math.Max(minValue, maxValue - 1) : minValue;

    public override double NextDouble() => high ? Math.BitDecrement(1.0) : 0.0;
}
