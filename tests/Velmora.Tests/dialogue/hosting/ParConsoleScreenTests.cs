/*
 * Drives the on-screen console through the headless runtime: a logged error must appear as visible
 * text, and taps on the buttons must reach the console's handlers. The bridge is connected before
 * the manager starts, and a step follows each action so that the screen can catch up.
 */
using KX.Parleyn;
using KX.Parleyn.ParleynConsole;
using Velmora.Runtime;

namespace Velmora.Tests.dialogue.hosting;

public class ParConsoleScreenTests
{
    [Fact]
    public void Console_ShowsTheLogOnScreen_AndItsButtonsWork()
    {
        using var engine = new EngineHost("""{"options":{"isDebug":true,"fooConsoleAllowed":true,"consoleBGAlpha":0.5}}""");
        using var runtime = new HeadlessHost(new HeadlessOptions { ContentPath = EngineHost.Fixtures });
        // The test logs an error on purpose below, which must not fail the run.
        runtime.FailOnError = false;
        ParleynRuntimeBridge.Connect();
        ParleynManager.Init();
        ParConsole.Open();
        Parlogger.IntLogError("Tester", "boom");
        runtime.Step();
        Assert.True(GameObject.Find(ParConsoleScreen.ObjectName)?.ActiveSelf);
        Assert.Contains(runtime.VisibleTexts(), t => t.Contains("Tester") && t.Contains("boom"));
        runtime.Tap("ClearLogs");
        runtime.Step();
        Assert.Equal("", ParConsole.Log.ToString());
        runtime.Tap("LogAllAudioClips");
        runtime.Step();
        Assert.Contains(runtime.VisibleTexts(), t => t.Contains("No dialogue project loaded"));
        ParConsole.Close();
        // Assert.False rejects null, so the screen object must still exist after closing and
        // merely be inactive.
        Assert.False(GameObject.Find(ParConsoleScreen.ObjectName, true)?.ActiveSelf);
    }
}
