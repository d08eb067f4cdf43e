/*
 * Checks the feel that UIButtonDefault adds to a button: haptic pulse, click sound, dimmed label
 * and squash. Each test builds one button on its own canvas in a headless game, taps it by name
 * through the host, and reads the result from the host's haptic and audio records or from the
 * button itself. The host's clock moves only when a test steps or advances it, so the waits
 * between taps are exact.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.frame;

public sealed class UIButtonDefaultTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().StartIntro();
    private int _clicks;

    /// <summary>
    /// The intro is run until idle first, so its own activity does not mix with what a test does
    /// next.
    /// </summary>
    public UIButtonDefaultTests() => _game.Host.RunUntilIdle();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The settings are applied before the two frames run, so the component already has them when
    /// its first frame comes.
    /// </summary>
    private Button MakeButton(Action<UIButtonDefault>? configure = null)
    {
        var canvas = Ui.Canvas("TestCanvas", 900);
        var button = Ui.Button("TestButton", canvas.Transform, "Press", GlobalUISettings.Current.PrimaryButton, () => _clicks++);
        button.RectTransform.Pin(new Vector2(0.5f, 0.5f), new Vector2(400, 200), Vector2.Zero);
        configure?.Invoke(button.GetComponent<UIButtonDefault>()!);
        _game.Host.Step(2);
        return button;
    }

    /// <summary>
    /// The records cover the whole run of the host, so a test takes the count first and compares
    /// the difference.
    /// </summary>
    private int Pulses(HapticKind kind) => _game.Host.HapticRecords.Count(r => r.Kind == kind);

    private int Clicks() => _game.Host.Audio.Records.Count(r => r.Action == "play" && r.Clip == "click");

    [Fact]
    public void ARarelyClickingButton_GivesFeedbackAtZeroAndSixSeconds_ButActsEveryTime()
    {
        MakeButton(b => b.RarelyClick = true);
        var heavy = Pulses(HapticKind.Heavy);
        var sounds = Clicks();
        // The waits add up to taps at about 0, 3 and 6 seconds. The middle one comes too soon
        // after the first to pulse or click, yet its action still runs: three actions, two pulses,
        // two sounds.
        foreach (var wait in new[] { 0f, 3f, 3f })
        {
            _game.Host.Advance(wait);
            _game.Host.Tap("TestButton");
        }
        Assert.Equal(3, _clicks);
        Assert.Equal(heavy + 2, Pulses(HapticKind.Heavy));
        Assert.Equal(sounds + 2, Clicks());
    }

    [Theory]
    [InlineData(true, HapticKind.Medium)]
    [InlineData(false, HapticKind.Heavy)]
    public void ALightImpactButton_GivesAMediumPulse_OthersAHeavyOne(bool light, HapticKind kind)
    {
        MakeButton(b => b.LightImpact = light);
        var before = Pulses(kind);
        _game.Host.Tap("TestButton");
        Assert.Equal(before + 1, Pulses(kind));
    }

    [Fact]
    public void ADisabledButton_DimsItsLabel_AndBringsItBackWhenEnabled()
    {
        var button = MakeButton();
        var label = button.GetComponentInChildren<Text>()!;
        button.Interactable = false;
        _game.Host.Step();
        Assert.Equal(UIButtonDefault.DisabledLabelAlpha, label.Color.A, 3);
        button.Interactable = true;
        _game.Host.Step();
        Assert.Equal(1, label.Color.A, 3);
    }

    /// <summary>
    /// The second tap comes at once, or 0.05 or 0.15 seconds into the first tap's animation. If it
    /// took the squashed size as its resting size, the button would stay small, so the scale must
    /// be exactly one afterwards.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    public void ButtonPressedAgainWhileSquashed_ComesBackToItsSize(float between)
    {
        var button = MakeButton();
        _game.Host.Tap("TestButton");
        _game.Host.Advance(between);
        _game.Host.Tap("TestButton");
        _game.Host.Advance(1);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void EveryButtonTheBuilderMakes_HasTheFeel() =>
        Assert.All(GameObject.FindObjectsOfType<Button>(includeInactive: true), b => Assert.NotNull(b.GetComponent<UIButtonDefault>()));
}
