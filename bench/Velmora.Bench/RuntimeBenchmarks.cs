using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Runtime;

namespace Velmora.Bench;

/// <summary>
/// Cost of one headless frame: the empty loop as the baseline, then 1,000 objects with an updating component
/// and 1,000 running tweens, the load of a busy match screen.
/// </summary>
[MemoryDiagnoser]
public class RuntimeBenchmarks
{
    private HeadlessHost? _host;

    private sealed class Drifter : Component
    {
        private float _phase;

        protected override void Update()
        {
            _phase += Time.DeltaTime;
            Transform.LocalPosition = new Vector3(MathF.Sin(_phase), 0, 0);
        }
    }

    [GlobalSetup(Target = nameof(EmptyFrame))]
    public void SetupEmpty() => _host = new HeadlessHost();

    [GlobalSetup(Target = nameof(ThousandObjectsAndTweens))]
    public void SetupBusy()
    {
        _host = new HeadlessHost();
        for (var i = 0; i < 1000; i++)
        {
            var go = new GameObject($"o{i}");
            go.AddComponent<Drifter>();
            go.Transform.TweenLocalScale(new Vector3(2, 2, 1), 1f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo);
        }
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => _host!.Step();

    [Benchmark]
    public void ThousandObjectsAndTweens() => _host!.Step();
}
