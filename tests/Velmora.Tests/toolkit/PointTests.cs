/*
 * Checks that Point compares by value, adds, measures distances, and survives a round trip through
 * both its text form and JSON.
 */
using System.Numerics;
using System.Text.Json;
using QF;

namespace Velmora.Tests.toolkit;

public class PointTests
{
    [Fact]
    public void Points_CompareAddAndWriteThemselves()
    {
        var p = new Point(3, -4);
        Assert.Equal(new Point(3, -4), p);
        Assert.True(p != new Point(-4, 3));
        Assert.Equal(new Point(4, -4), p + Point.East);
        Assert.Equal("3 -4", p.ToString());
        Assert.Equal(p, Point.FromString(p.ToString()));
        // For (3, -4) the straight distance is 5 and the sum of the absolute differences is 7.
        Assert.Equal(5f, p.Distance(new Point(0, 0)));
        Assert.Equal(7, p.DeltaXY(new Point(0, 0)));
        // Fractions are cut off towards zero: -2.9 becomes -2, where rounding down would give -3.
        Assert.Equal(new Point(1, -2), new Point(new Vector2(1.9f, -2.9f)));
    }

    [Theory]
    [InlineData("12")]
    [InlineData("a 1")]
    public void FromString_RefusesMalformedText(string text) =>
        Assert.ThrowsAny<FormatException>(() => Point.FromString(text));

    [Fact]
    public void SavedPoint_ReadsBackTheSame()
    {
        var p = new Point(7, 2);
        Assert.Equal(p, JsonSerializer.Deserialize<Point>(JsonSerializer.Serialize(p)));
    }
}
