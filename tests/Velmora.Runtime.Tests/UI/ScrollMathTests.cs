using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class ScrollMathTests
{
    private static readonly CanvasRect View = new(0, 0, 100, 200);

    public static TheoryData<CanvasRect, Vector2> Clamps => new()
    {
        // Tall content pulled down past its top: lifted back so its top meets the view's.
        { new(0, -300, 100, 400), new(0, 100) },
        // Tall content pushed up past its bottom: lowered so its bottom meets the view's.
        { new(0, 50, 100, 400), new(0, -50) },
        // Tall content inside its range: untouched.
        { new(0, -100, 100, 400), Vector2.Zero },
        // Short content anywhere: back to the view's top-left.
        { new(30, -70, 50, 120), new(-30, 150) },
        // Wide content dragged left beyond its right edge.
        { new(-250, 0, 300, 200), new(50, 0) },
    };

    [Theory]
    [MemberData(nameof(Clamps))]
    public void ClampOffset_KeepsContentCoveringTheView(CanvasRect content, Vector2 expected)
    {
        Assert.Equal(expected, ScrollMath.ClampOffset(View, content));
    }

    [Theory]
    [InlineData(-200f, 1f)]
    [InlineData(0f, 0f)]
    [InlineData(-100f, 0.5f)]
    public void NormalizedPosition_OneAtTheTopZeroAtTheBottom(float contentY, float expected)
    {
        var content = new CanvasRect(0, contentY, 100, 400);
        Assert.Equal(expected, ScrollMath.NormalizedPosition(View, content).Y, 4);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f)]
    [InlineData(1.7f)]
    [InlineData(-3f)]
    public void OffsetForPosition_RoundTripsThroughNormalizedPosition(float wanted)
    {
        var content = new CanvasRect(0, -40, 100, 400);
        var offset = ScrollMath.OffsetForPosition(View, content, new Vector2(0, wanted));
        var moved = content with { Y = content.Y + offset.Y };
        Assert.Equal(Math.Clamp(wanted, 0, 1), ScrollMath.NormalizedPosition(View, moved).Y, 4);
        Assert.Equal(Vector2.Zero, ScrollMath.ClampOffset(View, moved));
    }
}
