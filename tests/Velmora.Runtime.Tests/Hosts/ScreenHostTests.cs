/*
 * Builds small screens in code and drives them through a headless host. Buttons are addressed by
 * object path, with an index to tell siblings of the same name apart, and the host either delivers
 * a tap or throws a HeadlessFailure whose message has to point at the cause. The host is created
 * before any canvas or timer, and a screen gets one Step before it is tapped. Other tests cover
 * waiting for timers, missing pictures and key presses.
 */
using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.Hosts;

/// <summary>What screen tests lean on: taps by path, refusals that name the cover, settling, strict content.</summary>
public class ScreenHostTests
{
    private static readonly TextStyle Plain = new(40, Color.White);
    private static readonly ButtonStyle Flat = new(Color.Black, Plain);

    /// <summary>
    /// All three buttons are named Card, so only the index that each one adds to tapped tells which
    /// was reached.
    /// </summary>
    private static Canvas Hand(List<int> tapped)
    {
        var canvas = Ui.Canvas("Screen", 0);
        var hand = Ui.Row("Hand", canvas.Transform, spacing: 10);
        hand.RectTransform.Band(1200, 300);
        for (var i = 0; i < 3; i++)
        {
            // The loop's closures share one i, so without this copy each card would add 3.
            var index = i;
            Ui.Button("Card", hand.Transform, $"Card {i}", Flat, () => tapped.Add(index)).RectTransform.Resize(300, 300);
        }
        return canvas;
    }

    [Fact]
    public void TapByIndex_ReachesTheThirdOfThreeSameNamedCards()
    {
        using var host = new HeadlessHost();
        var tapped = new List<int>();
        Hand(tapped);
        host.Step();

        host.Tap("Hand/Card[2]");
        // The parent may be left out of a path; indexes count from zero.
        host.Tap("Card[0]");

        Assert.Equal([2, 0], tapped);
        Assert.Equal("Card 2", host.TextOf("Hand/Card[2]"));
    }

    [Fact]
    public void TapUnderAnOpenPanel_FailsNamingThePanel_AndReachesNothing()
    {
        using var host = new HeadlessHost();
        var tapped = new List<int>();
        Hand(tapped);
        var settings = Ui.Canvas("[SettingsCanvas]", 0);
        ScreenStack.Push(settings, () => { });
        host.Step();

        // The pushed panel covers the hand, so the tap must be refused rather than reach the card
        // beneath.
        var failure = Assert.Throws<HeadlessFailure>(() => host.Tap("Hand/Card[1]"));

        Assert.Contains("[SettingsCanvas]", failure.Message);
        Assert.Empty(tapped);
    }

    [Fact]
    public void TapOnAMissingPath_SaysWhatCanBeTapped()
    {
        using var host = new HeadlessHost();
        Hand([]);
        host.Step();
        // Three cards have the indexes 0 to 2, so this is one past the end.
        var failure = Assert.Throws<HeadlessFailure>(() => host.Tap("Hand/Card[3]"));
        Assert.Contains("\"Card\"", failure.Message);
    }

    [Fact]
    public void RunUntilIdle_WaitsForADelayedCallOnRealTime_EvenWithTimeFrozen()
    {
        using var host = new HeadlessHost();
        var called = false;
        Time.TimeScale = 0;
        Tweens.DelayedCall(2f, () => called = true, realTime: true);
        // With the scale at 0 this call cannot come due, and it must not keep the host from being
        // idle.
        Tweens.DelayedCall(0.5f, () => { }, repeat: -1);

        var frames = host.RunUntilIdle();

        Assert.True(called);
        // Two seconds at 60 frames a second are 120 frames; the range allows for rounding in the
        // summed steps.
        Assert.InRange(frames, 119, 122);
    }

    [Fact]
    public void RunUntilIdle_NamesWhatKeptRunning()
    {
        using var host = new HeadlessHost();
        Tweens.DelayedCall(100f, () => { });
        // The call is due after 100 seconds, so the wait gives up first and must name the kind of
        // work still pending.
        var failure = Assert.Throws<HeadlessFailure>(() => host.RunUntilIdle(timeoutSeconds: 1f));
        Assert.Contains("delayed call", failure.Message);
    }

    [Fact]
    public void AMissingPicture_FailsTheFrameUnderTheHost()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas("Screen", 0);
        Ui.Picture("Crest", canvas.Transform, "no_such_crest");
        // The failure is expected from the frame, not from building the screen, so a test that
        // never steps would not notice the missing picture.
        var failure = Assert.Throws<HeadlessFailure>(() => host.Step());
        Assert.Contains("no_such_crest", failure.Message);
    }

    [Fact]
    public void PressKey_IsDownForOneFrame()
    {
        using var host = new HeadlessHost();
        var downs = 0;
        var canvas = Ui.Canvas("Screen", 0);
        canvas.GameObject.AddComponent<KeyCounter>().Pressed = () => downs++;
        host.Step();
        host.PressKey(Key.Space);
        // Extra frames run so that a key still reading as down after its first frame would be
        // counted again.
        host.Step(3);
        Assert.Equal(1, downs);
    }

    private sealed class KeyCounter : Component
    {
        public Action? Pressed { get; set; }

        protected override void Update()
        {
            if (Runtime.Input.GetKeyDown(Key.Space))
            {
                Pressed?.Invoke();
            }
        }
    }
}
