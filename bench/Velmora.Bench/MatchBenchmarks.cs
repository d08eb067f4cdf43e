using BenchmarkDotNet.Attributes;
using QF;
using Velmora;

namespace Velmora.Bench;

/// <summary>
/// Whole matches played without a window, set-up to full time, on the shipped content. The
/// baseline is the plainest match (the cautious button, no cards); the others show what risk, cards
/// and the replays' follow-ups cost on top. One operation is one match, so operations per second
/// are simulated matches per second.
/// </summary>
[MemoryDiagnoser]
public class MatchBenchmarks
{
    private MatchContent _content = null!;
    private Memory _shown = null!;
    private List<string> _cards = null!;
    private int _n;

    [GlobalSetup]
    public void Setup()
    {
        TT.SeedRandom(1234);
        Kalogger.enabled = false;
        _content = MatchSimulation.LoadContent(Path.Combine(AppContext.BaseDirectory, "content"));
        _shown = new Memory(0.01f);
        _cards = CardType.CardTypes.Keys.Take(5).ToList();
    }

    private SimulatedMatch Play(MatchSimulation.ButtonPolicy policy, bool cards)
    {
        // Card plays leave generated event types in the registry; keep it from growing run after run.
        if (MatchEventType.MatchEvents.Count > 2000)
            MatchContent.Load(Path.Combine(AppContext.BaseDirectory, "content"), true);
        var day = MatchSimulation.DayFor(_n++, _content, cards ? _cards : Array.Empty<string>(), _shown, true);
        return MatchSimulation.Play(day, policy, cards);
    }

    [Benchmark(Baseline = true)]
    public SimulatedMatch CautiousMatch() => Play(MatchSimulation.ButtonPolicy.CAUTIOUS, false);

    [Benchmark]
    public SimulatedMatch MixedMatchWithCards() => Play(MatchSimulation.ButtonPolicy.MIXED, true);

    [Benchmark]
    public SimulatedMatch DaringMatch() => Play(MatchSimulation.ButtonPolicy.DARING, false);

    [Benchmark]
    public SimulatedMatch SensibleMatchWithCards() => Play(MatchSimulation.ButtonPolicy.SENSIBLE, true);
}
