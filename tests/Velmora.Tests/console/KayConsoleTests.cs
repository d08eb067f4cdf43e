/*
 * Exercises activation of the console and each way its window opens or closes: key, gesture,
 * logged error and Escape. Tests build a ConsoleHost, call Enable, cause an event through Log or
 * simulated input, then read KayConsole.isOpen and the global Time.TimeScale. Frames advance only
 * when the host steps, so an assertion placed before a step shows what happened immediately and
 * one after it shows what waited for the main loop.
 */
using System.Numerics;
using KX.KayprobeLib;
using KX.KayprobeLib.RuntimeConsole;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using static KX.KayprobeLib.RuntimeConsole.KayGesture;

namespace Velmora.Tests.console;

public class KayConsoleTests
{
    [Theory]
    [InlineData(true, GestureTolerance.Tolerant)]
    [InlineData(false, GestureTolerance.Precise)]
    public void TheGamesCall_TakesEverySettingFromTheRecord_OrTheConsolesOwnDefaults(bool withRecord, GestureTolerance tolerance)
    {
        // The two cases differ only in tolerance: Tolerant comes from the packaged record, Precise
        // from the console's own default. The other settings read the same either way.
        using var c = new ConsoleHost(withRecord: withRecord);
        var console = c.Enable();
        Assert.Equal(Key.F8, console.toggleOpenKey);
        Assert.Equal(KayConsole.Gesture.Circle, console.toggleOpenGesture);
        Assert.Equal(tolerance, console.gestureTolerance);
        Assert.True(console.autoOpenOnError);
        Assert.False(console.showPopupOnError);
        Assert.False(console.canSendMail);
        Assert.True(console.showTimeLabels);
        Assert.False(console.showSceneLabel);
        Assert.Equal([true, true, true], console.trackedLogTypes);
        Assert.True(console.showNormalLogs && console.showWarningLogs && console.showErrorLogs);
        Assert.True(Kayprobe.isConsoleActive);
    }

    [Fact]
    public void AGivenArgument_WinsOverTheRecord_AndASecondActivationChangesNothing()
    {
        // The record turns automatic opening on so that the false argument below visibly overrides
        // it. No argument carries extraReportInfo, so that comes from the record.
        using var c = new ConsoleHost("""{ "console": { "extraReportInfo": "from the record", "autoOpenOnError": true } }""");
        var console = c.Enable(key: Key.None, autoOpen: false);
        Assert.False(console.hasToggleOpenKey);
        Assert.False(console.autoOpenOnError);
        Assert.Equal("from the record", LogData.extraReportInfo);
        console.AddExtraReportInfo("BUILD: 1").AddExtraReportInfo("BUILD: 2");
        // Each call replaces the text instead of appending to it.
        Assert.Equal("BUILD: 2", LogData.extraReportInfo);
        // F8 is the default key, and it is dead here because Key.None was passed.
        c.Host.PressKey(Key.F8);
        Assert.False(KayConsole.isOpen);
        // The second activation asks for F2, yet returns the same console without a toggle key and
        // only logs a warning.
        var again = Kayprobe.EnableConsole(Key.F2);
        Assert.Same(console, again);
        Assert.False(again.hasToggleOpenKey);
        Assert.Contains(console.logDB.AllLogs(), l => l.type == LogType.Warning && l.message.StartsWith("KayConsole.Activate ► KayConsole has already been activated"));
    }

    [Fact]
    public void AnError_OpensTheWindow_FreezesTime_AndEscapeClosesIt()
    {
        using var c = new ConsoleHost();
        var console = c.Enable();
        // Half speed, unlike the usual 1, lets the later check tell restoring the old scale from
        // resetting it.
        Time.TimeScale = 0.5f;
        Log.Error("the referee fell over");
        Assert.True(KayConsole.isOpen);
        Assert.Equal(0, Time.TimeScale);
        Assert.Equal(1, ScreenStack.Count);
        var log = Assert.Single(console.logDB.AllLogs(), l => l.type == LogType.Error);
        Assert.Contains(nameof(AnError_OpensTheWindow_FreezesTime_AndEscapeClosesIt), log.stackTrace);
        // An error while the window is open must not push a second screen, or one Escape would not
        // empty the stack.
        Log.Error("a second one");
        Assert.Equal(1, ScreenStack.Count);
        // The opening reaches 1 although TimeScale is 0, so its animation cannot depend on scaled
        // time.
        c.Host.Advance(0.5f);
        Assert.Equal(1, console.gui.openValue);
        c.Host.PressKey(Key.Escape);
        Assert.False(KayConsole.isOpen);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Equal(0, ScreenStack.Count);
        // isOpen turns false at once, while closeComplete needs the closing animation to run out.
        c.Host.Advance(0.5f);
        Assert.True(console.gui.closeComplete);
    }

    [Fact]
    public void ATimeScaleTheGameSetWhileOpen_IsLeftWhenTheWindowCloses()
    {
        using var c = new ConsoleHost();
        var console = c.Enable();
        c.Host.PressKey(Key.F8);
        Assert.True(KayConsole.isOpen);
        // Closing restores the saved scale only if the game left it alone; here 2 must survive.
        Time.TimeScale = 2;
        c.Host.PressKey(Key.F8);
        Assert.False(KayConsole.isOpen);
        Assert.Equal(2, Time.TimeScale);
    }

    [Fact]
    public void WhilePausedOrUntracked_AnErrorOpensNothing()
    {
        // The first flag stands for normal logs, so Log.Info is not even counted.
        using var c = new ConsoleHost("""{ "console": { "trackedLogTypes": [false, true, true] } }""");
        var console = c.Enable();
        Log.Info("not tracked");
        Assert.Equal(0, console.logDB.Counts.totNormalLogs);
        console.logDB.Pause();
        Log.Error("while paused");
        Assert.False(KayConsole.isOpen);
        // A paused store still counts the error; only the opening is held back.
        Assert.Equal(1, console.logDB.Counts.totErrorLogs);
    }

    [Fact]
    public void AnErrorFromAnotherThread_OpensTheWindowOnTheMainThread()
    {
        using var c = new ConsoleHost();
        var console = c.Enable();
        var worker = new Thread(() => Log.Error("from a worker"));
        worker.Start();
        // Join guarantees the record is stored before the checks, while no frame has run yet to
        // open the window.
        worker.Join();
        Assert.False(KayConsole.isOpen);
        Assert.Equal(1, console.logDB.Counts.totErrorLogs);
        c.Host.Step();
        Assert.True(KayConsole.isOpen);
        Assert.Equal(0, Time.TimeScale);
    }

    [Fact]
    public void ACircleDrawnOnTheScreen_OpensTheWindow_AndALineDoesNot()
    {
        using var c = new ConsoleHost();
        c.Enable();
        // The line is 340 pixels long, more than the 300 across the circle below, so size alone
        // cannot explain its refusal.
        c.Host.Drag(new Vector2(100, 500), new Vector2(440, 500), 20);
        Assert.False(KayConsole.isOpen);
        DrawCircle(c.Host, new Vector2(270, 480), 150);
        Assert.True(KayConsole.isOpen);
    }

    /// <summary>
    /// Presses at the rightmost point, then moves in 36 steps of 10 degrees, ending where it began.
    /// Each point gets its own frame, so the console can sample the whole path; the pointer is
    /// placed before the press so that no stray approach joins the stroke.
    /// </summary>
    internal static void DrawCircle(HeadlessHost host, Vector2 centre, float radius)
    {
        host.Input.MovePointer(centre + new Vector2(radius, 0));
        host.Step();
        host.Input.PressPointer();
        host.Step();
        for (var i = 1; i <= 36; i++)
        {
            var a = i * MathF.Tau / 36;
            host.Input.MovePointer(centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            host.Step();
        }
        host.Input.ReleasePointer();
        host.Step();
    }
}
