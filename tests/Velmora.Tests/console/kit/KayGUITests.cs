/*
 * Checks KayGUI's scaling, its style rebuild event and its tweens without a real screen or clock.
 * KayGUI and KayUtils hold static state, so the constructor resets it and points RealTime at _now,
 * and Dispose puts everything back. A test moves time only by assigning _now, and a tween notices
 * it at its next Update.
 */
using KX.KayprobeLib.Extensions;
using KX.KayprobeLib.GUISystems;

namespace Velmora.Tests.console.kit;

public class KayGUITests : IDisposable
{
    // The game's own clock and screen, put back afterwards: a later run of the console in this process reads them.
    private readonly Func<float> _realTime = KayGUI.RealTime;
    private readonly Func<(int Width, int Height)> _screenSize = KayGUI.ScreenSize;
    private float _now;

    public KayGUITests()
    {
        KayGUI.Reset();
        KayGUI.RealTime = () => _now;
    }

    public void Dispose()
    {
        KayUtils.DpiOverride = null;
        KayGUI.RealTime = _realTime;
        KayGUI.ScreenSize = _screenSize;
        KayGUI.Reset();
    }

    [Theory]
    [InlineData(96f, 1f)]
    [InlineData(120f, 1f)]
    [InlineData(150f, 1f)]
    [InlineData(420f, 2.8f)]
    public void TheScale_FollowsTheDensityAbove150(float dpi, float scale)
    {
        // Up to 150 dpi the scale stays 1; above that it is dpi / 150, so 420 gives 2.8 and 40
        // scales to 112.
        KayUtils.DpiOverride = dpi;
        KayGUI.ScreenSize = () => (1080, 1920);
        KayGUI.RefreshGUIScale();
        Assert.Equal(scale, KayGUI.guiScale, 3);
        if (dpi == 420f)
            Assert.Equal(112, 40.ScaledInt());
    }

    [Fact]
    public void TheFullRefresh_RebuildsStylesOnlyWhenTheScreenSizeChanged()
    {
        KayUtils.DpiOverride = 300;
        var size = (540, 960);
        KayGUI.ScreenSize = () => size;
        // The refresh and two frames at one size must add up to a single rebuild; only the swapped
        // size brings the second.
        var rebuilt = 0;
        void Count() => rebuilt++;
        KayGUI.StylesNeedRebuild += Count;
        try
        {
            KayGUI.RefreshGUIScale();
            KayGUI.BeginGUI();
            KayGUI.BeginGUI();
            Assert.Equal(1, rebuilt);
            size = (960, 540);
            KayGUI.BeginGUI();
            Assert.Equal(2, rebuilt);
            Assert.Equal(2, KayGUI.guiScale);
        }
        finally
        {
            // The event is static, so a handler left behind by a failed assertion could outlive
            // this test.
            KayGUI.StylesNeedRebuild -= Count;
        }
    }

    [Fact]
    public void ATween_EasesOnRealTime_AndRunsItsCompletionOnce()
    {
        var tween = new KayGUI.TweenUnit(0.3f);
        var completed = 0;
        tween.PlayForward(() => completed++);
        // Half of the 0.3 seconds gives 0.75, not 0.5, which fits an ease-out of 1 - (1 - 0.5)².
        _now = 0.15f;
        tween.Update();
        Assert.Equal(0.75f, tween.value, 3);
        _now = 1f;
        tween.Update();
        _now = 2f;
        tween.Update();
        Assert.Equal(1f, tween.value);
        Assert.Equal(1, completed);
        tween.PlayBackwards();
        _now = 2.15f;
        tween.Update();
        Assert.Equal(0.75f, tween.value, 3);
        tween.Rewind();
        Assert.Equal(0f, tween.value);
    }
}
