/*
 * Drives TapSpeedUp with plain clock values: a tap returns the factor when it starts a speed-up
 * and null when it only prolongs one.
 */
namespace Velmora.Tests.match_screen.screen;

public class TapSpeedUpTests
{
    [Fact]
    public void ThreeTapsHalfASecondApart_KeepTheSpeedUpUntilTwiceTheFactorAfterTheLast()
    {
        var speedUp = new TapSpeedUp(2);
        Assert.Equal(2f, speedUp.Tap(0));
        Assert.Null(speedUp.Tap(0.5f));
        Assert.Null(speedUp.Tap(1f));
        // The last tap at 1 plus twice the factor 2 gives 5, and 5 itself counts as expired.
        Assert.False(speedUp.Expired(4.9f));
        Assert.True(speedUp.Expired(5f));
        Assert.False(speedUp.SpeedingUp);
    }

    [Fact]
    public void ARestoreEndsTheWindow_SoTheNextTapSpeedsUpAgain()
    {
        var speedUp = new TapSpeedUp(2);
        speedUp.Tap(0);
        speedUp.RestoreScale();
        Assert.False(speedUp.SpeedingUp);
        Assert.Equal(2f, speedUp.Tap(1));
        Assert.False(speedUp.Expired(4.9f));
    }
}
