/*
 * Checks the screen-fitting arithmetic, which chooses between matching width and height and sizes
 * the camera, and the offsets of the circular reveal. These are static calculations, so no canvas
 * or camera is needed.
 */
using QF;

namespace Velmora.Tests.toolkit;

public class CanvasFittingTests
{
    /// <summary>
    /// 1000 by 2000 is exactly one by two and still matches the width; only a wider shape matches
    /// the height.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, CanvasFitting.MatchHeight)]
    [InlineData(1000, 2000, CanvasFitting.MatchWidth)]
    [InlineData(1600, 900, CanvasFitting.MatchHeight)]
    public void MatchForScreen_MatchesHeightAboveOneByTwo(float width, float height, float match) =>
        Assert.Equal(match, CanvasFitting.MatchForScreen(width, height));

    /// <summary>
    /// 0.5625 is exactly 1080 / 1920, and an equal shape counts as not wider.
    /// </summary>
    [Theory]
    [InlineData(0.6f, CanvasFitting.MatchHeight)]
    [InlineData(0.5625f, CanvasFitting.MatchWidth)]
    [InlineData(0.46f, CanvasFitting.MatchWidth)]
    public void MatchForAspect_MatchesHeightOnlyOnACameraWiderThanTheReference(float aspect, float match) =>
        Assert.Equal(match, CanvasFitting.MatchForAspect(aspect, 1080, 1920));

    [Fact]
    public void CameraSize_FollowsTheDistanceFromTheReferenceShape()
    {
        var reference = CanvasFitting.SideRatio(1080, 1920);
        var current = CanvasFitting.SideRatio(2340, 1080);
        Assert.Equal(0.899f, CanvasFitting.CameraSize(1, 1, true, reference, current), 3);
        Assert.Equal(10f, CanvasFitting.CameraSize(5, 2, false, reference, current));
    }

    [Fact]
    public void CircularReveal_RunsDownInSmallSteps_AndStartsAgainAtOne()
    {
        var offsets = new List<float> { CircularReveal.Start };
        // The count check lets the first step run even from a start of 1; the cap of 500 ends the
        // loop if the offset never returns to 1.
        while (offsets.Count < 500 && (offsets.Count == 1 || offsets[^1] < 1f))
        {
            offsets.Add(CircularReveal.Next(offsets[^1]));
        }
        Assert.Equal(0.995f, offsets[1], 4);
        Assert.Equal(0.99f, offsets[2], 4);
        Assert.Equal(1f, offsets[^1]);
        Assert.InRange(offsets[^2], 0.009f, 0.015f);
        // Steps of 0.005 from 0.995 to about 0.01 give some 198 offsets; the start and the closing
        // 1 make about 200.
        Assert.InRange(offsets.Count, 198, 201);
    }
}
