/*
 * Checks what other tests rely on in the headless host: waits that time out by frame time, a fixed
 * time step, a seeded random source and a persistent folder of its own. Time and Folders are
 * static and follow the current host, so each test keeps its host in a using.
 */
namespace Velmora.Runtime.Tests.Hosts;

public class HeadlessHostTests
{
    [Fact]
    public void RunUntil_TimesOut_NamingWhatItWaitedFor()
    {
        using var host = new HeadlessHost();
        var failure = Assert.Throws<HeadlessFailure>(() => host.RunUntil(() => false, "the whistle", timeoutSeconds: 0.5f));
        Assert.Contains("the whistle", failure.Message);
        // Half a second ran out after 30 frames, so a default frame is a sixtieth of a second.
        Assert.Equal(30, Time.FrameCount);
    }

    [Fact]
    public void RunUntil_ReturnsFramesRun_AndAdvanceCoversTheSeconds()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.1f });
        Assert.Equal(4, host.RunUntil(() => Time.FrameCount == 4, "four frames"));
        host.Advance(1f);
        // One second at 0.1 a frame adds 10 frames to the 4 already run.
        Assert.Equal(14, Time.FrameCount);
        Assert.Equal(1.4f, Time.UnscaledTotalTime, 4);
    }

    [Fact]
    public void Seed_MakesTheRuntimeRandomRepeatable()
    {
        int Draw(int seed)
        {
            using var host = new HeadlessHost(new HeadlessOptions { Seed = seed });
            return host.Loop.Random.Next();
        }
        Assert.Equal(Draw(42), Draw(42));
        Assert.NotEqual(Draw(42), Draw(43));
    }

    [Fact]
    public void PersistentFolder_IsFreshPerHost_AndRestoredAfter()
    {
        var before = Folders.PersistentData;
        string inside;
        // The block ends before the asserts because disposing the host restores the path and
        // deletes the folder.
        using (var host = new HeadlessHost())
        {
            inside = Folders.PersistentData;
            File.WriteAllText(Folders.PersistentFile("x.txt"), "x");
        }
        Assert.NotEqual(before, inside);
        Assert.Equal(before, Folders.PersistentData);
        Assert.False(Directory.Exists(inside));
    }
}
