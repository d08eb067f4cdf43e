using BenchmarkDotNet.Attributes;
using Velmora.Runtime;

namespace Velmora.Bench;

/// <summary>
/// Start-up from loading "Intro" to the play state running, headless: the five stages read every
/// packaged sheet and record. The baseline loads a scene with one object on the same host, so the
/// ratio is the cost of our start-up over the runtime's own scene load.
/// </summary>
[MemoryDiagnoser]
public class StartupBenchmarks
{
    [Benchmark(Baseline = true)]
    public int EmptySceneLoad()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Seed = 3 });
        SceneManager.Register("Empty", b => b.Create("[Object]"));
        host.LoadScene("Empty");
        return Time.FrameCount;
    }

    [Benchmark]
    public int IntroToPlayStateRunning()
    {
        SimpleGameManager.StartupSeed = 3;
        using var host = new HeadlessHost(new HeadlessOptions { Seed = 3 });
        GameScenes.RegisterAll();
        host.LoadScene(SceneNames.Intro);
        host.RunUntil(() => !SimpleGameManager.NotReadyYet(), "the play state to run");
        return Time.FrameCount;
    }
}
