namespace Velmora.Runtime.Tests.Hosts;

public class ThreadCpuClockTests
{
    // The frame log's CPU column counts this thread's work and not its sleep: a wrong clock number or a
    // broken binding would read wall time, the process's time or nothing.
    [Fact]
    public void OnLinux_CountsTheThreadsWork_AndNotItsSleep()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Null(ThreadCpuClock.Milliseconds());
            return;
        }
        var start = ThreadCpuClock.Milliseconds()!.Value;
        Thread.Sleep(200);
        var afterSleep = ThreadCpuClock.Milliseconds()!.Value;
        var spin = System.Diagnostics.Stopwatch.StartNew();
        while (spin.ElapsedMilliseconds < 300) { }
        var afterWork = ThreadCpuClock.Milliseconds()!.Value;

        Assert.InRange(afterSleep - start, 0, 50);
        // Generous: a busy machine may give the spinning thread a fraction of those 300 ms.
        Assert.InRange(afterWork - afterSleep, 10, 2000);
    }
}
