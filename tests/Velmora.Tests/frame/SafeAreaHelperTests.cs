/*
 * Checks that a safe area in pixels becomes anchors from 0 to 1, by dividing its near and far
 * edges by the screen size.
 */
using Velmora.Runtime;

namespace Velmora.Tests.frame;

public class SafeAreaHelperTests
{
    /// <summary>
    /// In the second case the bottom edge is 80 / 1920 = 0.041667 and the top edge (80 + 1760) /
    /// 1920 = 0.958333; the third does the same across the width of 1080.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1080, 1920, 0, 0, 1, 1)]
    [InlineData(0, 80, 1080, 1760, 0, 0.041667f, 1, 0.958333f)]
    [InlineData(40, 0, 1000, 1920, 0.037037f, 0, 0.962963f, 1)]
    public void TheSafeArea_BecomesTheRectsAnchors(float x, float y, float w, float h, float minX, float minY, float maxX, float maxY)
    {
        var (min, max) = SafeAreaHelper.Anchors(new Rect(x, y, w, h), 1080, 1920);
        Assert.Equal(minX, min.X, 4);
        Assert.Equal(minY, min.Y, 4);
        Assert.Equal(maxX, max.X, 4);
        Assert.Equal(maxY, max.Y, 4);
    }
}
