/*
 * Checks Easing.Evaluate at its ends and midpoints, and EaseCurve at and beyond its keys,
 * comparing to four decimal places.
 */
namespace Velmora.Runtime.Tests.Tweening;

public class EasingTests
{
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEase_StartsAtZero_AndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
    }

    /// <summary>
    /// At 0.5, InQuad gives 0.5 squared, 0.25, and OutQuad mirrors it as 1 - 0.25 = 0.75; InCubic
    /// gives 0.5 cubed, 0.125.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    public void Midpoints_MatchTheirFormula(Ease ease, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, 0.5f), 4);
    }

    [Fact]
    public void OutBack_Overshoots_AndInBack_PullsBackFirst()
    {
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
    }

    [Fact]
    public void KeyedCurve_PassesThroughItsKeys_AndClampsOutside()
    {
        // The middle key sits at 0.8, off the straight line, so a curve that ignored it would
        // fail.
        var curve = new EaseCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(0.5f, 0.8f, 0f, 0f), new Keyframe(1f, 1f));
        Assert.Equal(0.8f, curve.Evaluate(0.5f), 4);
        Assert.Equal(1f, curve.Evaluate(2f), 4);
        Assert.Equal(0f, curve.Evaluate(-1f), 4);
    }
}
