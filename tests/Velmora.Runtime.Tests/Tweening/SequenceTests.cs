/*
 * Drives tween sequences through a headless host with 0.1 s frames, so ten steps make one second.
 * Sequences start playing once built, and the tests read the tweened locals and a log of callbacks
 * after a known number of steps. They cover placement on the timeline, looping, killing, and
 * completing early.
 */
namespace Velmora.Runtime.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void AppendJoinInsertAndCallbacks_PlayOnOneTimeline()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.1f });
        float a = 0, b = 0, c = 0;
        var journal = new List<string>();
        // Tween a runs from 0 to 1 s with b joined at its start. The callback falls at 1 s, the
        // interval lasts until 1.5 s and c runs from there to 2 s. The insert at 0.2 s adds no
        // length.
        var sequence = Tweens.Sequence()
            .Append(Tweens.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .Join(Tweens.To(() => b, v => b = v, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => journal.Add($"call@{Time.TotalTime:0.0} a={a:0.0}"))
            .AppendInterval(0.5f)
            .Append(Tweens.To(() => c, v => c = v, 1f, 0.5f).SetEase(Ease.Linear))
            .Insert(0.2f, Tweens.DelayedCall(0f, () => journal.Add($"inserted@{Time.TotalTime:0.0}")));
        sequence.OnComplete(() => journal.Add($"done@{Time.TotalTime:0.0}"));

        host.Step(5);
        Assert.Equal((0.5f, 1f, 0f), (MathF.Round(a, 3), MathF.Round(b, 3), c));
        // Now at 1.5 s, the very moment c starts, so it must still be 0.
        host.Step(10);
        Assert.Equal(0f, c);
        host.Step(5);

        Assert.Equal(1f, c, 3);
        Assert.Equal(["inserted@0.2", "call@1.0 a=1.0", "done@2.0"], journal);
        Assert.Equal(2f, sequence.Duration, 3);
    }

    [Fact]
    public void RestartLoops_FireCallbacksEveryCycle()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.1f });
        var calls = 0;
        // Both callbacks sit at the very end of the 0.3 s cycle, where a restart could skip them.
        // Three cycles of 1 + 10 give 33, and the spare frames show that no fourth cycle runs.
        Tweens.Sequence().AppendInterval(0.3f).AppendCallback(() => calls++).InsertCallback(0.3f, () => calls += 10).SetLoops(3);
        host.Step(20);
        Assert.Equal(33, calls);
    }

    [Fact]
    public void KillingASequence_StopsItsTweensAndCallbacks()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.1f });
        float a = 0;
        var calls = 0;
        Tweens.Sequence()
            .Append(Tweens.To(() => a, v => a = v, 1f, 1f))
            .AppendCallback(() => calls++)
            .SetId("EMULATOR");
        host.Step(3);
        Tweens.Kill("EMULATOR");
        var frozen = a;
        host.Step(20);
        Assert.Equal(frozen, a);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void YoyoSequence_PlaysBackToTheStart()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.1f });
        float a = 0, b = 0;
        Tweens.Sequence()
            .Append(Tweens.To(() => a, v => a = v, 1f, 0.5f).SetEase(Ease.Linear))
            .Append(Tweens.To(() => b, v => b = v, 1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        host.Step(10);
        Assert.Equal((1f, 1f), (a, b));
        // At 1.3 s the sequence is 0.3 s into its way back, so b is at 1 - 0.3 / 0.5 = 0.4 while a
        // has not begun to return.
        host.Step(3);
        Assert.Equal(1f, a, 3);
        Assert.Equal(0.4f, b, 3);
        host.Step(8);
        Assert.Equal((0f, 0f), (MathF.Round(a, 3), MathF.Round(b, 3)));
    }

    [Fact]
    public void CompletingASequence_PutsEveryTweenAtItsEnd_AndRunsItsCallbacks()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.1f });
        float a = 0, b = 0;
        var calls = new List<string>();
        var inner = Tweens.Sequence().Append(Tweens.To(() => b, v => b = v, 3f, 1f)).AppendCallback(() => calls.Add("inner"));
        Tweens.Sequence()
            .Append(Tweens.To(() => a, v => a = v, 2f, 1f))
            .Append(inner)
            .AppendCallback(() => calls.Add("outer"))
            .SetId("MADM")
            .OnComplete(() => calls.Add("done"));
        host.Step();
        // After one frame the inner sequence has not started, yet completing must still bring b to
        // 3 and run the callbacks in timeline order, with OnComplete last.
        Tweens.Kill("MADM", complete: true);
        Assert.Equal((2f, 3f), (a, b));
        Assert.Equal(["inner", "outer", "done"], calls);
    }
}
