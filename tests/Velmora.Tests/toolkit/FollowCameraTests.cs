/*
 * Checks the camera's two ways of moving: easing towards a target, and following a drag with a
 * small bump at a boundary. Each axis is handled by itself, so a boundary in view stops one and
 * leaves the other free.
 */
using System.Numerics;
using QF;

namespace Velmora.Tests.toolkit;

public class FollowCameraTests
{
    private static readonly FollowCamera.InView Free = new(false, false, false, false);

    [Fact]
    public void ATargetBeyondAnEastBoundaryInView_HoldsTheCamerasX_WhileYStillFollows()
    {
        var camera = new Vector3(0, 0, -10);
        var next = FollowCamera.TowardsPosition(camera, new Vector3(5, 5, 0), Vector3.Zero, 1f / 60, Free with { East = true });
        Assert.Equal(0, next.X);
        Assert.True(next.Y > 0);
        // The camera keeps its own depth and does not take the target's Z of 0.
        Assert.Equal(-10, next.Z);
    }

    [Fact]
    public void Following_ClosesAQuarterOfTheGapEachFrame_TowardsTheTarget()
    {
        var camera = Vector3.Zero;
        var next = FollowCamera.TowardsPosition(camera, new Vector3(4, 0, 0), Vector3.Zero, 0.1f, Free);
        // Moved 4 x 5 x 0.1 = 2 units towards the target, then a quarter of that.
        Assert.Equal(0.5f, next.X, 4);
    }

    [Fact]
    public void DraggingAgainstTheWestBoundary_BumpsOncePerAxisAtATime()
    {
        var follow = new FollowCamera();
        var first = follow.FollowPosition(Vector3.Zero, new Vector2(-1, 0), Free with { West = true });
        Assert.Equal(0, first.Position.X);
        Assert.Equal(-0.1f, first.BumpX);
        Assert.True(follow.XTweening);
        // The same follower, after its X bump, still moves Y by the full drag and starts no bump
        // there.
        var free = follow.FollowPosition(Vector3.Zero, new Vector2(0, 1), Free);
        Assert.Equal(1, free.Position.Y);
        Assert.False(follow.YTweening);
    }
}
