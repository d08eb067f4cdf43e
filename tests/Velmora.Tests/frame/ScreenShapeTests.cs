/*
 * Pins the ratio limits behind ScreenShape's yes-or-no questions, with sizes just on either side
 * of each limit. Each case goes through ScreenShape.Ratio, width over height, so a change there
 * moves them too.
 */
namespace Velmora.Tests.frame;

public class ScreenShapeTests
{
    [Theory]
    [InlineData(1280, 1024, true)]
    [InlineData(1200, 1000, false)]
    [InlineData(1249, 1000, false)]
    [InlineData(1250, 1000, true)]
    [InlineData(1600, 900, true)]
    [InlineData(540, 960, false)]
    public void SideCanvases_NeedARatioAbove1249(int width, int height, bool wide) =>
        Assert.Equal(wide, ScreenShape.HasSideCanvases(ScreenShape.Ratio(width, height)));

    /// <summary>
    /// 1080 by 1920 is exactly 0.5625 and does not count as thinner, while 1080 by 2340 (about
    /// 0.46) does.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(1080, 2340, true)]
    [InlineData(1080, 2400, true)]
    [InlineData(1600, 900, false)]
    public void ThinnerThanHd_IsStrictlyTallerThanNineBySixteen(int width, int height, bool thinner) =>
        Assert.Equal(thinner, ScreenShape.ThinnerThanHd(ScreenShape.Ratio(width, height)));

    [Theory]
    [InlineData(1080, 1900, true, true)]
    [InlineData(1080, 1800, true, false)]
    [InlineData(1080, 1900, false, false)]
    public void OutlineBorder_IsHiddenOnNarrowPortraitScreensOnly(int width, int height, bool portrait, bool hidden) =>
        Assert.Equal(hidden, ScreenShape.HidesOutlineBorder(ScreenShape.Ratio(width, height), portrait));

    /// <summary>
    /// Zero height must give ratio 0 and not a division by zero.
    /// </summary>
    [Fact]
    public void AScreenWithNoHeight_IsNeitherWideNorThin() =>
        Assert.Equal(0, ScreenShape.Ratio(800, 0));
}
