/*
 * Checks small extension methods on colours, rectangles, strings and transforms, each by comparing
 * its result with values worked out by hand. The cases are independent of each other; only the
 * transform test needs a HeadlessHost, which it creates and disposes itself.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;

namespace Velmora.Tests.toolkit.KaExtensions;

public class KaExtensionsTests
{
    /// <summary>
    /// Channels are clamped to 0..1, multiplied by 255 and cut off: 0.5 gives 127.5 and so 7f, 2
    /// gives ff and -1 gives 00.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, false, "ff0000")]
    [InlineData(1f, 0f, 0f, 1f, true, "ff0000ff")]
    [InlineData(0.5f, 2f, -1f, 0.5f, true, "7fff007f")]
    public void ToHex_WritesLowerCaseBytesWithTheFractionDropped(float r, float g, float b, float a, bool alpha, string expected) =>
        Assert.Equal(expected, new Color(r, g, b, a).ToHex(alpha));

    [Fact]
    public void ChangeBrightness_ScalesTheValueAndSetsTheAlpha()
    {
        // The brightest channel becomes 0.8 * 1.5 = 1.2 and is capped at 1, while the others keep
        // their ratio to it, so green is 0.5 and not 0.6. Alpha comes from the optional argument,
        // 1 by default, and replaces the 0.3.
        Color bright = new Color(0.8f, 0.4f, 0.2f, 0.3f).ChangeBrightness(1.5f);
        Assert.Equal(1f, bright.R, 4);
        Assert.Equal(0.5f, bright.G, 4);
        Assert.Equal(0.25f, bright.B, 4);
        Assert.Equal(1f, bright.A);

        Color dim = new Color(0.8f, 0.4f, 0.2f).ChangeBrightness(0.5f, 0.6f);
        Assert.Equal(new Color(0.4f, 0.2f, 0.1f, 0.6f), Rounded(dim));
    }

    [Fact]
    public void Rectangles_MoveAndResize()
    {
        var r = new Rect(0, 0, 10, 10);
        // Expand moves the corner by 2 and adds 4 to each size, so the centre stays.
        // ShiftXAndResize and ShiftYAndResize keep the far edge where it was.
        Assert.Equal(new Rect(-2, -2, 14, 14), r.Expand(2));
        Assert.Equal(new Rect(2, 2, 6, 6), r.Contract(2));
        Assert.Equal(new Rect(1, 2, 13, 14), r.Shift(1, 2, 3, 4));
        Assert.Equal(new Rect(3, 0, 7, 10), r.ShiftXAndResize(3));
        Assert.Equal(new Rect(0, 4, 10, 6), r.ShiftYAndResize(4));
        Assert.Equal(new Rect(0, 5, 10, 10), r.SetY(5));
        Assert.Equal(new Rect(0, 0, 3, 10), r.SetWidth(3));
        Assert.Equal(new Rect(0, 0, 10, 3), r.SetHeight(3));
        Assert.Equal(new Rect(15, 15, 10, 10), r.SetCenter(20, 20));
        Assert.Equal(new Rect(0, -5, 10, 10), r.SetCenterY(0));
    }

    /// <summary>
    /// One scale serves both sides, the smaller of 100 / w and 100 / h: 200 by 100 gives 0.5. With
    /// shrinkOnly the scale can't exceed 1, so 50 by 50 stays. The position is kept.
    /// </summary>
    [Theory]
    [InlineData(200, 100, false, 100, 50)]
    [InlineData(50, 50, true, 50, 50)]
    [InlineData(50, 50, false, 100, 100)]
    [InlineData(400, 100, true, 100, 25)]
    public void Fit_KeepsProportions(float w, float h, bool shrinkOnly, float fitW, float fitH)
    {
        Rect fitted = new Rect(5, 6, w, h).Fit(100, 100, shrinkOnly);
        Assert.Equal(new Rect(5, 6, fitW, fitH), fitted);
    }

    [Theory]
    [InlineData(null, false, true)]
    [InlineData("", false, true)]
    [InlineData("   ", false, false)]
    [InlineData("   ", true, true)]
    [InlineData(" a ", true, false)]
    public void IsNullOrEmpty_TrimsOnlyWhenAsked(string? s, bool trim, bool expected) =>
        Assert.Equal(expected, s.IsNullOrEmpty(trim));

    [Fact]
    public void Transforms_ChangeOneMember()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(0, 10, 0);
        var child = new GameObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        child.Transform.LocalScale = new Vector3(1, 2, 3);

        child.Transform.SetY(4);
        Assert.Equal(new Vector3(1, 4, 3), child.Transform.Position);
        // SetY works in world space: under a parent at y 10, a world y of 4 is a local y of -6.
        Assert.Equal(new Vector3(1, -6, 3), child.Transform.LocalPosition);
        child.Transform.SetLocalZ(9);
        Assert.Equal(new Vector3(1, -6, 9), child.Transform.LocalPosition);
        child.Transform.SetLocalScaleY(5);
        Assert.Equal(new Vector3(1, 5, 3), child.Transform.LocalScale);
        child.Transform.SetLocalScale(2);
        Assert.Equal(new Vector3(2, 2, 2), child.Transform.LocalScale);
    }

    /// <summary>
    /// Removes the float error left by scaling, so that whole colours can be compared for equality.
    /// </summary>
    private static Color Rounded(Color c) =>
        new(MathF.Round(c.R, 4), MathF.Round(c.G, 4), MathF.Round(c.B, 4), MathF.Round(c.A, 4));
}
