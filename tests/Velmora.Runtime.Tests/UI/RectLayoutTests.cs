using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class RectLayoutTests
{
    private static readonly CanvasRect Parent = new(100, 200, 1000, 2000);

    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, CanvasRect> Placements => new()
    {
        // Pinned to the centre, centred pivot: a 200x100 box around the parent's middle.
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(200, 100), Vector2.Zero, new(500, 1150, 200, 100) },
        // Pinned to the top-left corner with a top-left pivot, moved 10 right and 20 down.
        { new(0, 1), new(0, 1), new(0, 1), new(200, 100), new(10, -20), new(110, 2080, 200, 100) },
        // Bottom-right pivot at the bottom-right corner.
        { new(1, 0), new(1, 0), new(1, 0), new(50, 50), Vector2.Zero, new(1050, 200, 50, 50) },
        // Stretched over the whole parent with a 20-unit margin on every side.
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(-40, -40), Vector2.Zero, new(120, 220, 960, 1960) },
        // Stretched across the top fifth, 100 high at its bottom pivot offset: the anchors give the width only.
        { new(0, 0.8f), new(1, 0.8f), new(0.5f, 0), new(0, 100), Vector2.Zero, new(100, 1800, 1000, 100) },
        // Stretched horizontally, pivot off-centre: the anchored position moves the pivot, not the edges.
        { new(0.25f, 0), new(0.75f, 1), new(0, 0), new(0, 0), new(30, 40), new(380, 240, 500, 2000) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Place_FollowsAnchorsPivotSizeAndPosition(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector2 position, CanvasRect expected)
    {
        var rect = RectLayout.Place(Parent, anchorMin, anchorMax, pivot, sizeDelta, position);
        Assert.Equal(expected.X, rect.X, 3);
        Assert.Equal(expected.Y, rect.Y, 3);
        Assert.Equal(expected.Width, rect.Width, 3);
        Assert.Equal(expected.Height, rect.Height, 3);
    }

    [Fact]
    public void SizeDeltaFor_GivesBackTheAskedSizeUnderStretchedAnchors()
    {
        var delta = RectLayout.SizeDeltaFor(Parent.Size, new(0.1f, 0), new(0.6f, 1), new(300, 500));
        var rect = RectLayout.Place(Parent, new(0.1f, 0), new(0.6f, 1), new(0.5f, 0.5f), delta, Vector2.Zero);
        Assert.Equal(300, rect.Width, 3);
        Assert.Equal(500, rect.Height, 3);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(9.99f, 9.99f, true)]
    [InlineData(10, 5, false)]
    [InlineData(5, 10, false)]
    [InlineData(-0.01f, 5, false)]
    public void Contains_CountsLowEdgesOnly(float x, float y, bool expected)
    {
        Assert.Equal(expected, new CanvasRect(0, 0, 10, 10).Contains(new Vector2(x, y)));
    }
}
