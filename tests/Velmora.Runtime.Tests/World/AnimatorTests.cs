using Velmora.Runtime.World;

namespace Velmora.Runtime.Tests.World;

public class AnimatorTests
{
    // Idle loops frames 0-3 at 4 fps (one second) with a "step" event at 0.5 s; Cheer plays 4-7 once
    // when StandState is 2, with "clap" at 0.25 s and "done" at its end.
    private static Animator Stand()
    {
        var animator = new GameObject("Stand").AddComponent<Animator>();
        animator.States.Add(new AnimatorState("Idle") { FirstFrame = 0, FrameCount = 4, FramesPerSecond = 4 }.At(0.5f, "step"));
        animator.States.Add(new AnimatorState("Cheer") { FirstFrame = 4, FrameCount = 4, FramesPerSecond = 4, Loop = false }
            .When("StandState", 2).At(0.25f, "clap").At(1f, "done"));
        return animator;
    }

    [Theory]
    [InlineData(0, "Idle")]
    [InlineData(1, "Idle")]
    [InlineData(2, "Cheer")]
    public void State_IsChosenByTheIntegerParameter(int value, string expected)
    {
        using var host = new HeadlessHost();
        var animator = Stand();
        animator.SetInteger("StandState", value);
        Assert.Equal(expected, animator.Current?.Name);
    }

    [Fact]
    public void Events_FireAtTheirTimes_OncePerLoop_AndOnAFrameBoundary()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.25f });
        var animator = Stand();
        var heard = new List<(string, int)>();
        animator.EventRaised += name => heard.Add((name, Time.FrameCount));
        host.Step(9);
        // Frames 1.. are 0.25 s each: "step" at 0.5 s, 1.5 s, 2.5 s of clip time.
        Assert.Equal([("step", 2), ("step", 6)], heard);
    }

    // A kick raised on a looping run-up's last instant fired never: an event at the clip's very end must
    // come once a loop like any other, and one at its start once a loop too.
    [Theory]
    [InlineData(1f, new[] { 4, 8 })]
    [InlineData(0f, new[] { 1, 4, 8 })]
    [InlineData(0.75f, new[] { 3, 7 })]
    public void LoopEvents_AtTheStartOrTheVeryEnd_FireOncePerLoop(float at, int[] frames)
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.25f });
        var animator = new GameObject("Runner").AddComponent<Animator>();
        animator.States.Add(new AnimatorState("Run") { FrameCount = 4, FramesPerSecond = 4 }.At(at, "kick"));
        var heard = new List<int>();
        animator.On("kick", () => heard.Add(Time.FrameCount));
        host.Step(9);
        Assert.Equal(frames, heard);
    }

    [Fact]
    public void ChangingState_RestartsTheClip_AndAOneShotHoldsItsLastFrame()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.25f });
        var animator = Stand();
        var heard = new List<string>();
        animator.On("clap", () => heard.Add("clap"));
        animator.On("done", () => heard.Add("done"));
        host.Step(3);
        animator.SetInteger("StandState", 2);
        Assert.Equal(0, animator.StateTime);
        host.Step(8);
        Assert.Equal(["clap", "done"], heard);
        Assert.Equal(7, animator.Frame);
        animator.SetInteger("StandState", 2);
        host.Step();
        Assert.Equal(["clap", "done"], heard);
    }

    [Fact]
    public void Frame_ReachesTheSpriteRenderer()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.25f });
        var animator = Stand();
        var renderer = animator.GameObject.AddComponent<SpriteRenderer>();
        host.Step(3);
        Assert.Equal(3, renderer.Frame);
        host.Step();
        Assert.Equal(0, renderer.Frame);
    }
}
