/*
 * Checks the random helpers of TT and a few small number tests beside them. The helpers draw from
 * one shared source, which a test replaces through UseRandom or SeedRandom before it draws.
 * ExtremeRandom pins the draws to the top or bottom of their range, so bounds can be checked
 * exactly, while seeded sources serve the repeatable and statistical checks. Tests that install an
 * extreme source finish by seeding a normal one, so that later draws aren't stuck at an end.
 */
using QF;

namespace Velmora.Tests.toolkit;

public class RandomPickTests
{
    [Fact]
    public void Draws_KeepTheirBounds_AtBothExtremes()
    {
        TT.UseRandom(new RandomSource(new ExtremeRandom(high: true)));
        // The upper bound is left out for whole numbers, so the top draw gives 3, but floats can
        // reach it, as the next two lines show.
        Assert.Equal(3, TT.Rng.Range(0, 4));
        Assert.Equal(5f, TT.Rng.Range(2f, 5f));
        Assert.Equal(1f, TT.Rng.Value());
        Assert.Equal(TT.FinNum.Three, TT.RandomFinNum());
        Assert.Equal("c", TT.OneRnd(new[] { "a", "b", "c" }));
        Assert.Equal(1, TT.PosOrNegRND());
        Assert.True(TT.BoolRND());

        TT.UseRandom(new RandomSource(new ExtremeRandom(high: false)));
        Assert.Equal(0, TT.Rng.Range(0, 4));
        Assert.Equal(2f, TT.Rng.Range(2f, 5f));
        Assert.Equal(TT.FinNum.One, TT.RandomPosFinNum());
        Assert.False(TT.BoolRND());
        Assert.Equal(-1, TT.PosOrNegRND());
        TT.SeedRandom(1);
    }

    [Fact]
    public void WeightedPick_AtTheTopOfTheDraw_StillPicksTheLastWeightedItem()
    {
        // A draw equal to the total used to match no running total and gave back nothing.
        TT.UseRandom(new RandomSource(new ExtremeRandom(high: true)));
        // The weights total 3. A top draw of 3 must land on b and not run on to the zero weight
        // behind it; a draw of 0 lands on a.
        var weights = new Dictionary<string, float> { ["a"] = 1, ["b"] = 2, ["zero"] = 0 };
        Assert.Equal("b", TT.GetRandomWeightObject(weights));

        TT.UseRandom(new RandomSource(new ExtremeRandom(high: false)));
        Assert.Equal("a", TT.GetRandomWeightObject(weights));
        TT.SeedRandom(1);
    }

    [Fact]
    public void WeightedPick_NeverPicksZeroWeights_AndFavoursHeavyOnes()
    {
        TT.SeedRandom(11);
        var weights = new Dictionary<string, float> { ["a"] = 1, ["b"] = 0, ["c"] = 3 };
        var picks = Enumerable.Range(0, 400).Select(_ => TT.GetRandomWeightObject(weights)).ToList();

        Assert.DoesNotContain("b", picks);
        Assert.DoesNotContain(null, picks);
        // C holds 3 of the 4 parts, so about 300 of 400 picks are expected, and the range allows
        // 40 either way.
        Assert.InRange(picks.Count(p => p == "c"), 260, 340);
    }

    [Theory]
    [InlineData(new float[0])]
    [InlineData(new float[] { 0, 0 })]
    public void WeightedPick_WithNothingToWeigh_GivesTheEmptyValue(float[] weights)
    {
        // Keys start at 1, so the default value 0 can't be mistaken for an item that was picked.
        var map = weights.Select((w, i) => new KeyValuePair<DayOfWeek, float>((DayOfWeek)(i + 1), w));
        Assert.Equal(default(DayOfWeek), TT.GetRandomWeightObject(map));
    }

    [Fact]
    public void Shuffle_SwapsFromTheEnd_WithTheGameRandomSource()
    {
        TT.UseRandom(new RandomSource(new ExtremeRandom(high: false)));
        var list = new List<string> { "a", "b", "c" };
        TT.Shuffle(list);
        // With low draws each swap partner is index 0: the last item swaps first, giving c, b, a,
        // and then the middle one, giving b, c, a.
        Assert.Equal(new[] { "b", "c", "a" }, list);

        // Seeding the game's source makes shuffles repeat.
        TT.SeedRandom(42);
        var first = Enumerable.Range(0, 20).ToList();
        TT.Shuffle(first);
        TT.SeedRandom(42);
        var second = Enumerable.Range(0, 20).ToList();
        TT.Shuffle(second);
        Assert.Equal(first, second);
        Assert.NotEqual(Enumerable.Range(0, 20), first);
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
    }

    [Fact]
    public void OneRndExcluding_NeverGivesTheExcludedOne()
    {
        TT.SeedRandom(5);
        var list = new[] { "x", "y", "x", "z" };
        // Both copies of x are left out, not just the first. When nothing remains to choose from,
        // the call throws.
        var picks = Enumerable.Range(0, 100).Select(_ => TT.OneRndExcluding(list, "x")).ToHashSet();
        Assert.Equal(new HashSet<string> { "y", "z" }, picks);
        Assert.Throws<ArgumentOutOfRangeException>(() => TT.OneRndExcluding(new[] { "x" }, "x"));
    }

    /// <summary>
    /// The flag covers both bounds at once: without it, 1 and 3 fall outside 1 to 3 and only 2 is
    /// inside.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, true, true)]
    [InlineData(3, 1, 3, false, false)]
    [InlineData(1, 1, 3, false, false)]
    [InlineData(2, 1, 3, false, true)]
    [InlineData(0, 1, 3, true, false)]
    public void Between_IncludesBoundsOnlyWhenAsked(int num, int lower, int upper, bool inclusive, bool expected)
    {
        Assert.Equal(expected, TT.Between(num, lower, upper, inclusive));
        Assert.Equal(expected, TT.Betweenf(num, lower, upper, inclusive));
    }

    /// <summary>
    /// Negative numbers are covered because the remainder of -3 by 2 is -1 in C#, so a test for 1
    /// would miss it.
    /// </summary>
    [Theory]
    [InlineData(-4, true)]
    [InlineData(-3, false)]
    [InlineData(0, true)]
    [InlineData(7, false)]
    public void IsEven_ReadsTheLowestBit(int x, bool expected) => Assert.Equal(expected, TT.IsEven(x));
}
