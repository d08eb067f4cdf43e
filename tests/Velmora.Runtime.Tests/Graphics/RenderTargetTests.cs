/*
 * Checks that resizing a render target holds each side to at least one pixel, and that a change is
 * reported and counted only when the size really differs.
 */
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.Tests.Graphics;

public class RenderTargetTests
{
    [Theory]
    [InlineData(460, 650, true, 460, 650)]
    [InlineData(920, 1300, false, 920, 1300)]
    [InlineData(0, -3, true, 1, 1)]
    public void Resize_TakesANewSizeOfAtLeastOnePixel_AndCountsOnlyRealChanges(int width, int height, bool changed, int wide, int high)
    {
        var target = new RenderTarget(920, 1300);

        Assert.Equal(changed, target.Resize(width, height));
        // The size is compared after it is held to the minimum: asking for 0 by -3 again means 1
        // by 1 again, so nothing changes.
        Assert.False(target.Resize(width, height));
        Assert.Equal((wide, high, changed ? 1 : 0), (target.Width, target.Height, target.Resizes));
    }
}
