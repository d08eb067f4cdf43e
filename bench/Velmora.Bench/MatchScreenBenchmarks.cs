using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Velmora.Runtime;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;

namespace Velmora.Bench;

/// <summary>
/// One frame of the match screen at its busiest: a storm over the stadium (its full rain), the match
/// in play turn after turn with its messages, commentary, board moves and tweens, each frame updated,
/// laid out and drawn into the recording painter that stands in for the window. One operation is one
/// frame, so the percentiles are per frame; the baseline is a frame of the same game with the match
/// held still.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(FramePercentiles))]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 200, iterationCount: 3000, invocationCount: 1)]
public class MatchScreenBenchmarks
{
    private HeadlessGame _game = null!;
    private RecordingPainter _painter = null!;

    [GlobalSetup]
    public void Setup()
    {
        QF.Kalogger.enabled = false;
        _game = new HeadlessGame(new HeadlessOptions { Seed = 5, FailOnError = false }, false, 5).StartTitle();
        var host = _game.Host;
        // The week's training and the first match's tutorial come before the first choice; a player who has
        // seen them goes from the information panel to the deck picker.
        MatchScreenSeams.OpenTraining = null;
        VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
        host.LoadScene(SceneNames.MatchReport);
        host.RunUntil(() => TheMatchScene.I?.Match?.Phase >= TheMatch.MatchPhase.MATCH_INFORMATION, "the match to be set up");
        TheMatchScene.I!.Match.RS.MatchWeather = TheMatchRunningState.Weather.STORM;
        host.RunUntil(() => Usable("InfoOKButton"), "the information panel", 30);
        host.Tap("InfoOKButton");
        CardsTour.ThroughThePicker(host);
        // The clubs' power shows once at the first choice and holds the buttons while it does.
        while (!(MatchUIButtonsManager.I!.AcceptsPress && !host.Exists("PowerCovering") && PanelToClose() is null))
        {
            host.RunUntil(() => MatchUIButtonsManager.I!.AcceptsPress || PanelToClose() != null, "the first choice", 120);
            if (PanelToClose() is { } panel)
                host.Tap(panel);
            host.Step();
        }
        _painter = new RecordingPainter(new Vector2(540, 960));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // What the frames measured: a match that went on, not one stuck behind a panel.
        var match = TheMatchScene.I?.Match;
        Console.WriteLine($"// match screen: {_turns} turns pressed, {_panels} panels closed, phase {match?.Phase}, minute {match?.RS.PlayMinute():0}");
        _game.Dispose();
    }

    private int _turns;
    private int _panels;

    [IterationSetup(Target = nameof(StormyMatchInPlay))]
    public void KeepPlaying()
    {
        _game.Host.Loop.MakeCurrent();
        if (PanelToClose() is { } panel)
        {
            // A tip, a hint or a card's panel waits for its tap, as it would for the player's.
            _game.Host.Tap(panel);
            _panels++;
        }
        else if (MatchUIButtonsManager.I is { AcceptsPress: true })
        {
            TheMatchScene.I!.ATeamAction(QF.TT.Rng.Range(0, 2) == 1 && !TheMatchScene.I.Match.RS.RiskIsBlocked());
            _turns++;
        }
        else if (MatchStatsManager.I is { OkButton.Interactable: true, Report.FullTime: false } stats)
            stats.Ok();
    }

    private static bool Usable(string path) =>
        ObjectPath.Find(path) is { ActiveInHierarchy: true } found && (found.GetComponent<Button>()?.IsInteractable() ?? false);

    /// <summary>A panel of the cards that waits for the player's tap, by the name to tap; none when there is none.</summary>
    private static string? PanelToClose()
    {
        foreach (var name in new[] { "TutorialButton", "TipClose", "CloserButton", "DrawnFeedbackOk" })
        {
            if (Usable(name))
                return name;
        }
        return CardHintManager.I is { CloseHintEnabled: true } ? "HintContainer" : null;
    }

    [Benchmark]
    public int StormyMatchInPlay() => Frame();

    [IterationSetup(Target = nameof(HeldMatch))]
    public void Hold()
    {
        _game.Host.Loop.MakeCurrent();
        TheMatchScene.I!.HoldForPicture();
    }

    [Benchmark(Baseline = true)]
    public int HeldMatch() => Frame();

    private int Frame()
    {
        _game.Host.Step();
        var ui = UiSystem.Current;
        ui.LayOut();
        _painter.Clear();
        ui.DrawCanvases(_painter);
        return _painter.Calls.Count;
    }
}

/// <summary>The frame-time percentiles a frame budget is judged by: the 95th, the 99th and the worst.</summary>
public sealed class FramePercentiles : ManualConfig
{
    public FramePercentiles()
    {
        AddColumn(StatisticColumn.P95, new P99Column(), StatisticColumn.Max);
    }

    private sealed class P99Column : IColumn
    {
        public string Id => "P99";
        public string ColumnName => "P99";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Statistics;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Time;
        public string Legend => "99th percentile of the frame times";

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
            summary[benchmarkCase]?.ResultStatistics is { } s ? (s.Percentiles.Percentile(99) / 1000).ToString("0.0") + " μs" : "-";

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

        public bool IsAvailable(Summary summary) => true;
    }
}
