/*
 * Checks when routines start, resume and stop, counted in frames of a HeadlessHost. The components
 * here write to Steps or Ticks as their iterators advance, and the tests compare those records
 * after a known number of steps. StartRoutine runs the body at once up to its first wait, so one
 * entry exists before any frame has passed. Each test makes its host first, since the game objects
 * and the clock are used through static members.
 */
using System.Collections;

namespace Velmora.Runtime.Tests.Routines;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public List<string> Steps { get; } = [];

        public IEnumerator Counting()
        {
            // There is no end condition: this routine stops only when something outside it does
            // so, which is what the stopping tests rely on.
            for (var i = 0; ; i++)
            {
                Steps.Add($"tick{i}");
                yield return null;
            }
        }

        public IEnumerator Waiting(YieldInstruction wait)
        {
            Steps.Add("before");
            yield return wait;
            // The frame number goes into the entry, so a test can check the exact frame on which
            // the wait ended.
            Steps.Add($"after@{Time.FrameCount}");
        }

        public IEnumerator Outer()
        {
            Steps.Add("outer-start");
            yield return Inner();
            Steps.Add("outer-end");
        }

        private IEnumerator Inner()
        {
            Steps.Add("inner");
            yield return new WaitForFrames(2);
            Steps.Add("inner-end");
        }
    }

    private sealed class StartsInAwake : Component
    {
        public int Ticks;

        protected override void Awake() => StartRoutine(Tick());

        private IEnumerator Tick()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void RoutineStartedInAwake_Runs_ButNotOnAnInactiveObject()
    {
        using var host = new HeadlessHost();
        var awake = new GameObject("a").AddComponent<StartsInAwake>();
        var runner = new GameObject("r").AddComponent<Runner>();
        runner.GameObject.SetActive(false);
        var refused = runner.StartRoutine(runner.Counting());
        host.Step(3);
        // One tick inside Awake, when the routine starts, plus one for each of the three frames.
        Assert.Equal(4, awake.Ticks);
        // A routine started on an inactive object comes back already finished, and its body has
        // not run even to the first yield.
        Assert.True(refused.IsDone);
        Assert.Empty(runner.Steps);
    }

    [Fact]
    public void Routine_StopsWhenItsObjectIsDestroyed()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject("r").AddComponent<Runner>();
        var routine = runner.StartRoutine(runner.Counting());
        host.Step(2);
        GameObject.Destroy(runner.GameObject);
        host.Step(3);

        // tick0 comes from the start and the next two from the two steps; the three frames after
        // Destroy add nothing.
        Assert.Equal(["tick0", "tick1", "tick2"], runner.Steps);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Routine_StopsWhenItsComponentIsDisabled()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject("r").AddComponent<Runner>();
        runner.StartRoutine(runner.Counting());
        host.Step();
        runner.Enabled = false;
        // Enabling the component again does not revive the routine. Without this line the test
        // could not tell a stopped routine from a paused one.
        runner.Enabled = true;
        host.Step(3);
        Assert.Equal(["tick0", "tick1"], runner.Steps);
    }

    public static TheoryData<string, float, int> Waits => new()
    {
        // 60 frames a second: one scaled second at time scale 0.5 takes 120 frames, one real second 60.
        { "scaled", 0.5f, 120 },
        { "real", 0.5f, 60 },
        { "real", 0f, 60 },
        { "scaled", 1f, 60 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void SecondsWaits_FollowTheirClock(string clock, float timeScale, int expectedFrame)
    {
        using var host = new HeadlessHost();
        var runner = new GameObject("r").AddComponent<Runner>();
        Time.TimeScale = timeScale;
        runner.StartRoutine(runner.Waiting(clock == "scaled" ? new WaitForSeconds(1f) : new WaitForRealSeconds(1f)));
        // 200 frames leave room for the longest case, which ends at frame 120.
        host.Step(200);
        Assert.Equal(["before", $"after@{expectedFrame}"], runner.Steps);
    }

    [Fact]
    public void ScaledWait_NeverEnds_WhileTimeIsFrozen()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject("r").AddComponent<Runner>();
        Time.TimeScale = 0f;
        runner.StartRoutine(runner.Waiting(new WaitForSeconds(0.1f)));
        // At 60 frames a second and normal scale this wait would be over after about 6 frames, so
        // 300 are ample to show that scaled time stands still.
        host.Step(300);
        Assert.Equal(["before"], runner.Steps);
    }

    [Fact]
    public void NestedRoutine_RunsInline_AndTheOuterGoesOnAfterIt()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject("r").AddComponent<Runner>();
        runner.StartRoutine(runner.Outer());
        // Inner has run to its own wait before StartRoutine returns, without a frame in between.
        Assert.Equal(["outer-start", "inner"], runner.Steps);
        host.Step(2);
        // Both endings fall in the same step: when Inner finishes, Outer goes on at once instead
        // of waiting one more frame.
        Assert.Equal(["outer-start", "inner", "inner-end", "outer-end"], runner.Steps);
    }

    [Fact]
    public void UntilAndWhile_AreAskedEveryFrame()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject("r").AddComponent<Runner>();
        var open = false;
        runner.StartRoutine(runner.Waiting(new WaitUntil(() => open)));
        var other = new GameObject("o").AddComponent<Runner>();
        other.StartRoutine(other.Waiting(new WaitWhile(() => !open)));
        host.Step(5);
        open = true;
        host.Step();
        // Five frames pass with the condition unmet. It changes between frames 5 and 6, so both
        // waits end on the very next one.
        Assert.Equal(["before", "after@6"], runner.Steps);
        Assert.Equal(["before", "after@6"], other.Steps);
    }

    [Fact]
    public void YieldingARoutine_WaitsForItToEnd()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject("r").AddComponent<Runner>();
        var inner = runner.StartRoutine(runner.Waiting(new WaitForFrames(3)));
        var waiter = new GameObject("w").AddComponent<Runner>();
        // A local iterator, because it has to wait on the routine handle itself. Yielding a fresh
        // iterator would run a nested copy instead.
        IEnumerator WaitFor()
        {
            yield return inner;
            waiter.Steps.Add($"done@{Time.FrameCount}");
        }
        waiter.StartRoutine(WaitFor());
        host.Step(5);
        // The inner wait ends at frame 3 and the waiter resumes in that same frame. The inner
        // routine's own entries go to runner.Steps, so they do not show here.
        Assert.Equal(["done@3"], waiter.Steps);
    }
}
