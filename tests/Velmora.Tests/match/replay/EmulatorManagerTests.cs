/*
 * Plays shipped replays through RecordingDirector and checks how they end: by their shot, by hand
 * or by the watchdog. Loaded seeds the random source, names a configuration and restores it; a
 * test then calls Run with the decision and advances time with Update or PlayOut in steps of 1/60
 * second. What the director reports is read from Results, BallInNet and ActionPhase. The last two
 * tests need no director and check the arithmetic of Ball alone.
 */
using System.Numerics;
using QF;
using static Velmora.EmulatorManager;

namespace Velmora.Tests.match.replay;

public class EmulatorManagerTests
{
    private static readonly ReplayLibrary Library = MatchFixture.Content.Replays;

    /// <summary>
    /// Crosses the configurations with both decisions, giving four cases for each. The name is
    /// passed rather than the configuration, and the test looks it up again.
    /// </summary>
    public static IEnumerable<object[]> EveryConfigurationAndDecision() =>
        from c in Library.AllConfigs
        from success in new[] { true, false }
        from keeps in new[] { true, false }
        select new object[] { c.Name, success, keeps };

    /// <summary>
    /// Seeds before restoring, so that draws made from then on repeat from run to run.
    /// RestoreConfig must come before Run, since it puts the named configuration's actors in place.
    /// </summary>
    private static RecordingDirector Loaded(string name, int seed = 7)
    {
        TT.SeedRandom(seed);
        var director = new RecordingDirector(Library) { ConfigToLoad = name };
        director.RestoreConfig();
        return director;
    }

    [Theory]
    [MemberData(nameof(EveryConfigurationAndDecision))]
    public void EveryReplay_PlaysItsShotToTheEnd_BeforeTheWatchdog(string name, bool success, bool defenceKeeps)
    {
        var director = Loaded(name);
        var config = Library.Find(name)!;
        var verdict = ReplayOutcome.DecideShot(name, success, defenceKeeps, config.InvalidGoalOffside);
        // An entrance has no shot: it runs without a verdict, is closed by hand and must report
        // NONE.
        bool entrance = config.Group.StartsWith("ENTER_FIELD", StringComparison.Ordinal);
        director.Run(success, defenceKeeps, entrance ? null : verdict, closeByHand: entrance);

        // The limit lies beyond the watchdog on purpose. A replay that hangs is then seen to take
        // too long, instead of being cut short by the test itself.
        float played = director.PlayOut(WatchdogSeconds + config.ExpiryTime + 1);

        Assert.Equal(ActionPhaseConst.COMPLETED, director.ActionPhase);
        var result = Assert.Single(director.Results);
        Assert.True(played < WatchdogSeconds, name + " took " + played + " s");
        Assert.Equal(entrance ? EmulatorResult.NONE : verdict.Result, result);
        // A successful shot must reach the net even when the goal is ruled out; the next check
        // lets a miss touch the net, but not as a GOAL.
        if (!entrance && success)
            Assert.NotEmpty(director.BallInNet);
        if (!entrance && !success)
            Assert.DoesNotContain(EmulatorResult.GOAL, director.BallInNet);
        Assert.Equal(0, director.Timeline.RunningCount("EMULATOR_TIMERS"));
    }

    [Fact]
    public void AClosedReplay_StopsEveryMovementAndCompletesOnce()
    {
        var director = Loaded("GOAL_TEAM_1");
        director.Run(true, true, new ReplayVerdict("GOAL_TEAM_1", EmulatorResult.GOAL, AttackLosePossessionType.NONE, DefenceLosePossessionType.NONE));
        // Ninety frames are 1.5 seconds of play. Movements must be running at this point, or the
        // zero count after Close would prove nothing.
        for (int i = 0; i < 90; i++)
            director.Update(RecordingDirector.Frame);
        Assert.True(director.Timeline.RunningCount(TweenId) > 0);

        director.Close();
        director.PlayOut(WatchdogSeconds * 2);

        Assert.Equal(0, director.Timeline.RunningCount(TweenId));
        // Closing reports NONE although the verdict was GOAL, and the one-element list also rules
        // out a second completion.
        Assert.Equal(new[] { EmulatorResult.NONE }, director.Results);
    }

    [Fact]
    public void AReplayWhoseBallNeverComes_IsClosedByTheWatchdog()
    {
        var director = Loaded("GOAL_SOLO_1");
        // The ball is sent far from the shooter, who waits for it for ever.
        director.Ball.Position = new Vector3(-12, -18, 0);
        director.Actor(ReplayCast.Attacker(1))!.EditorLines = new() { new FieldActor.FieldActorConfigLine { Action = FieldActor.Act.SHOT_TO_GOAL_POWER } };
        director.Run(true, false);

        float played = director.PlayOut(WatchdogSeconds + 2);

        Assert.Equal(new[] { EmulatorResult.NONE }, director.Results);
        // Time is added up in frames of 1/60 second, so the end is expected within a window around
        // the watchdog's limit rather than exactly on it.
        Assert.InRange(played, WatchdogSeconds - 0.1f, WatchdogSeconds + 0.5f);
    }

    [Fact]
    public void AGoalRuledOutForOffside_ReportsTheNetAndEndsOffside()
    {
        var director = Loaded("GOAL_OFFSIDE_1");
        director.Run(true, true, ReplayOutcome.DecideShot("GOAL_OFFSIDE_1", true, true, true));
        director.PlayOut(WatchdogSeconds);
        // Both the result and the net report carry GOAL_BUT_OFFSIDE, so neither can be taken for a
        // counted goal.
        Assert.Equal(new[] { EmulatorResult.GOAL_BUT_OFFSIDE }, director.Results);
        Assert.Contains(EmulatorResult.GOAL_BUT_OFFSIDE, director.BallInNet);
        Assert.NotEqual(ActionPhaseConst.GOAL_CELEBRATING, director.ActionPhase);
    }

    [Fact]
    public void AtAGoal_TheScorerStaysAndTheOthersGatherRoundThem()
    {
        var director = Loaded("GOAL_SOLO_1");
        director.Run(true, true, ReplayOutcome.DecideShot("GOAL_SOLO_1", true, true, false));
        while (director.ActionPhase != ActionPhaseConst.GOAL_CELEBRATING)
            director.Update(RecordingDirector.Frame);
        var scorer = director.Ball.LastKickedByActor!;
        var mate = director.Actor(ReplayCast.Attacker(2))!;
        // Measured as the celebration begins; after 180 frames, or three seconds, the team mate
        // must have covered more than half of the way.
        float before = Vector3.Distance(mate.Position, scorer.Position);
        for (int i = 0; i < 60 * 3; i++)
            director.Update(RecordingDirector.Frame);
        Assert.Equal(ReplayCast.Attacker(1), scorer.Name);
        Assert.True(Vector3.Distance(mate.Position, scorer.Position) < before / 2);
    }

    [Fact]
    public void PressingAConfigurationTwice_PutsTheActorsBackAtTheirStart()
    {
        var director = Loaded("CORNER_LEFT_TEAM_1");
        // Vector3 is a value type, so the dictionary keeps the starting positions even while the
        // actors move.
        var starts = director.AllActors.ToDictionary(a => a.Name, a => a.Position);
        director.Run(false, true);
        director.PlayOut(2);

        director.ConfigToLoad = "CORNER_LEFT_TEAM_1";
        director.RestoreConfig();

        Assert.All(director.AllActors, a => Assert.Equal(starts[a.Name], a.Position));
        Assert.Equal(ActionPhaseConst.SETUP, director.ActionPhase);
        // At -1 an actor stands before its first line, index 0, so the replay would begin from the
        // top again.
        Assert.All(director.AllActors, a => Assert.Equal(-1, a.AtCurrentLine));
    }

    [Fact]
    public void OnTheBench_AMissIsDrawnByItsWeights_AndOnlyReported()
    {
        var counts = new Dictionary<EmulatorResult, int>();
        // No verdict is passed to Run, so the director draws the miss itself. The seeds are fixed,
        // which makes the 120 draws, and therefore the counts compared below, the same on each
        // run.
        for (int seed = 0; seed < 120; seed++)
        {
            var director = Loaded("GOAL_TEAM_2", seed);
            director.TestCurrent();
            director.ActionSuccessful = false;
            director.Run(false, true);
            director.PlayOut(WatchdogSeconds);
            var result = Assert.Single(director.Results);
            counts[result] = counts.GetValueOrDefault(result) + 1;
        }
        Assert.DoesNotContain(EmulatorResult.GOAL, counts.Keys);
        Assert.DoesNotContain(EmulatorResult.NONE, counts.Keys);
        // Wide (weight 5 of 22) comes up far more often than the crossbar (1 of 22).
        Assert.True(counts.GetValueOrDefault(EmulatorResult.NO_GOAL_OUT_WIDE) > counts.GetValueOrDefault(EmulatorResult.NO_GOAL_OUT_HIT_CROSSBAR));
        Assert.True(counts.Count >= 6);
    }

    /// <summary>
    /// Without a forced time, 8 of distance at pace 1 and speed 1 last 8 seconds. With 2 seconds
    /// forced, the distance of 100 is ignored and half speed doubles the time to 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 8f, 1f, 8f)]
    [InlineData(2f, 100f, 0.5f, 4f)]
    public void AFlightLasts_ItsDistanceAtItsPace_OrItsForcedTime_OverThePlaybackSpeed(float forced, float distance, float speed, float seconds) =>
        Assert.Equal(seconds, Ball.FlightDuration(forced, distance, 1, speed), 3);

    /// <summary>
    /// A negative dot product means that the offset points back against the flight from start to
    /// target, at whatever angle; its length must equal the one asked for.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 0, 0, 1)]
    [InlineData(0, 0, 14, 39, 0.7f)]
    public void ALooseReboundGoesBackTheWayTheBallCame(float sx, float sy, float tx, float ty, float length)
    {
        var start = ReplayGrid.FindPositionAtPoint((int)sx, (int)sy);
        var target = ReplayGrid.FindPositionAtPoint((int)tx, (int)ty);
        var v = Ball.ReboundOffset(start, target, length);
        Assert.Equal(length, v.Length(), 3);
        Assert.True(Vector3.Dot(v, target - start) < 0);
    }
}
