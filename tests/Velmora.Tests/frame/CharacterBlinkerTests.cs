/*
 * Checks the blinker of a portrait on a headless host: the interval it draws from its bounds and
 * the rhythm in which it shows the eyes image. Both tests get their portrait from the same
 * builder, which steps the host once after setting the bounds, so the component has run before
 * anything is asserted.
 */
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.frame;

public sealed class CharacterBlinkerTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions());

    public void Dispose() => _host.Dispose();

    private (CharacterBlinker Blinker, Image Eyes) Portrait(int min, int max, int loops)
    {
        var canvas = Ui.Canvas("Canvas", 0);
        var portrait = Ui.Rect("Portrait", canvas.Transform);
        var eyes = Ui.Panel("Eyes", portrait, Color.White);
        eyes.GameObject.Tag = TT.FirstImage;
        var blinker = portrait.GameObject.AddComponent<CharacterBlinker>();
        (blinker.DelayMin, blinker.DelayMax, blinker.Loops) = (min, max, loops);
        _host.Step();
        return (blinker, eyes);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheInterval_IsDrawnOnceFromTheBounds_UpperExcluded(int seed)
    {
        TT.SeedRandom(seed);
        var (blinker, _) = Portrait(3, 6, -1);
        Assert.InRange(blinker.Delay, 3, 5);
    }

    [Fact]
    public void ThePortrait_BlinksAtEveryInterval_ForEver()
    {
        var (blinker, eyes) = Portrait(2, 2, -1);
        Assert.Equal(0, eyes.Color.A);
        var blinks = 0;
        var wasOpen = false;
        // The loop covers nine seconds at 60 frames a second. With an interval of 2 the eyes show
        // near 2, 4, 6 and 8 seconds, hence four blinks; counting only the change from hidden to
        // shown keeps a blink of several frames from counting twice.
        for (var frame = 0; frame < 60 * 9; frame++)
        {
            _host.Step();
            var open = eyes.Color.A > 0.5f;
            if (open && !wasOpen)
            {
                blinks++;
            }
            wasOpen = open;
        }
        Assert.Equal(2, blinker.Delay);
        Assert.Equal(4, blinks);
        Assert.Equal(0, eyes.Color.A);
    }
}
