/*
 * Checks components that scenes carry: the in-scene test runner, the frame rate settings and the
 * debug panel. Each test starts the intro in a headless game and, where needed, adds a small
 * subclass of the component to a new object. It then runs the host for a few frames before calling
 * the component's methods directly.
 */
using Velmora.Runtime;

namespace Velmora.Tests.frame;

public class SceneComponentsTests
{
    /// <summary>
    /// The middle check fails on purpose, so the totals also show that a failure does not stop the
    /// checks after it: 2 passed and 1 failed.
    /// </summary>
    private sealed class Checks : SceneTester
    {
        protected override void AddTests()
        {
            AddTest("first", () => LogTest(true, "first"));
            AddTest("second", () => LogTest(false, "second"));
            AddTest("third", () => LogTest(true, "third"));
        }
    }

    private sealed class Panel : DebugManager
    {
        /// <summary>
        /// Does nothing at the start, since the test hands over the canvas and the panel itself.
        /// </summary>
        protected override void OnStart()
        {
        }
    }

    [Fact]
    public void SceneTester_OneFailedCheck_FailsTheRun_AndTheTotalsCountEach()
    {
        using var game = new GameHarness().StartIntro();
        var checks = new GameObject("[Checks]").AddComponent<Checks>();
        game.Host.Step();

        checks.RunAllSceneTests();

        Assert.False(checks.Passed);
        Assert.Equal(2, checks.totalPassed);
        Assert.Equal(1, checks.totalFailed);
        Assert.Contains(game.Host.LogRecords, r => r.Message == "<color=#ff0000>FAILED</color> second");
    }

    [Fact]
    public void EveryScene_RunsAtFortyFramesWithoutVSync()
    {
        using var game = new GameHarness().StartIntro();

        Assert.Equal(VLSceneManager.FrameRate, Screen.TargetFrameRate);
        Assert.False(Screen.VSync);
    }

    /// <summary>
    /// Key 4 sets the speed to 2 only in a development build with the panel open. With the panel
    /// closed, or in production even after the call to open it, the speed stays 1.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2f)]
    [InlineData(false, false, 1f)]
    [InlineData(true, true, 1f)]
    public void DebugPanel_DigitKeysSetTheTimeScale_OnlyWhenOpenInADevelopmentBuild(bool production, bool open, float expected)
    {
        using var game = new GameHarness(development: !production).StartIntro();
        var canvas = new GameObject("[DebugCanvas]");
        var panel = new GameObject("[DebugPanel]", canvas.Transform);
        var debug = canvas.AddComponent<Panel>();
        debug.DebugCanvas = canvas;
        debug.DebugPanel = panel;
        // Starts closed, so that a single OpenCloseDebug opens it.
        panel.SetActive(false);
        game.Host.Step(2);
        if (open)
        {
            debug.OpenCloseDebug();
        }

        game.Host.Input.PressKey(Key.Four);
        // The step brings the key press into the current frame, where ChangeTimeScale looks for
        // it.
        game.Host.Step();
        debug.ChangeTimeScale();

        Assert.Equal(expected, Time.TimeScale);
        // The whole canvas goes in production, whether or not anyone tried to open the panel.
        Assert.Equal(!production, canvas.ActiveSelf);
    }
}
