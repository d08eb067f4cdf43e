/*
 * Covers single tweens: killing, time scales, delays, loops, punch and shake, easing by curve, and
 * waiting on a tween from a routine. Tweens read and write locals through a getter and a setter,
 * and advance only when the headless host steps, so a number of steps fixes the elapsed time.
 * Tests that create objects or change Time.TimeScale do so after the host exists and dispose it at
 * the end. Most check the value or the callbacks after those steps.
 */
using System.Numerics;

namespace Velmora.Runtime.Tests.Tweening;

public class TweenTests
{
    // A 0.1 s frame makes the arithmetic of these tests easy to follow.
    private static HeadlessHost Host() => new(new HeadlessOptions { FrameStep = 0.1f });

    [Fact]
    public void KillById_RunsNoCompletion_AndLeavesOtherIdsRunning()
    {
        using var host = Host();
        float a = 0, b = 0;
        var calls = new List<string>();
        Tweens.To(() => a, v => a = v, 1f, 1f).SetId("CardAnimation").OnComplete(() => calls.Add("a"));
        Tweens.DelayedCall(0.5f, () => calls.Add("delayed")).SetId("CardAnimation");
        Tweens.To(() => b, v => b = v, 1f, 1f).SetId("MADM").OnComplete(() => calls.Add("b"));
        host.Step(3);
        var frozenAt = a;

        // Kill returns how many tweens it stopped: the value tween and the delayed call share the
        // id.
        Assert.Equal(2, Tweens.Kill("CardAnimation"));
        host.Step(20);

        Assert.Equal(["b"], calls);
        Assert.Equal(frozenAt, a);
        Assert.Equal(1f, b);
    }

    [Fact]
    public void KillByObject_StopsTweensOfItsTransform_Only()
    {
        using var host = Host();
        var card = new GameObject("card");
        var other = new GameObject("other");
        // The tween is made through the transform but killed through its GameObject, so a target
        // has to be matched to the object that owns it.
        var mine = card.Transform.TweenLocalScale(2f, 1f);
        var theirs = other.Transform.TweenLocalScale(2f, 1f);
        Assert.True(Tweens.IsTweening(card));
        Assert.Equal(1, Tweens.Kill(card));
        Assert.False(mine.IsActive);
        Assert.True(theirs.IsActive);
    }

    [Fact]
    public void KillWithCompletion_JumpsToTheEnd_AndCallsBack()
    {
        using var host = Host();
        float a = 0;
        var completed = 0;
        Tweens.To(() => a, v => a = v, 5f, 10f).SetId("x").OnComplete(() => completed++);
        host.Step();
        // After one frame of a 10 s tween, completing must set exactly 5 and call back at once;
        // the later steps show that it does not call back again.
        Tweens.KillAll(complete: true);
        host.Step(3);
        Assert.Equal(5f, a);
        Assert.Equal(1, completed);
        Assert.Empty(Tweens.Active);
    }

    [Fact]
    public void UnscaledDelayedCall_FiresWhileTimeIsFrozen_AndAScaledOneDoesNot()
    {
        using var host = Host();
        // With the scale at 0 only the call made with realTime gets any time, and ten frames give
        // it a full second.
        Time.TimeScale = 0f;
        var real = 0;
        var scaled = 0;
        Tweens.DelayedCall(0.5f, () => real++, realTime: true);
        Tweens.DelayedCall(0.5f, () => scaled++);
        host.Step(10);
        Assert.Equal(1, real);
        Assert.Equal(0, scaled);
    }

    /// <summary>
    /// An unscaled tween ignores the runtime scale but still obeys the tween scale. In the sixth
    /// row, 1 s of frames times 2 covers the whole 2 s, giving 10; in the fifth, half speed gives
    /// 0.5 / 2 of 10, which is 2.5.
    /// </summary>
    public static TheoryData<float, float, bool, float> Scales => new()
    {
        // runtime scale, tween scale, unscaled tween, value after 1 s of frames (tween of 0 -> 10 over 2 s, linear)
        { 1f, 1f, false, 5f },
        { 0f, 1f, false, 0f },
        { 0f, 1f, true, 5f },
        { 1f, 0.5f, false, 2.5f },
        { 0.5f, 1f, false, 2.5f },
        { 0.5f, 2f, true, 10f },
        { 2f, 0f, false, 0f },
    };

    [Theory]
    [MemberData(nameof(Scales))]
    public void TweenTimeScale_AndRuntimeTimeScale_AreIndependent(float runtimeScale, float tweenScale, bool unscaled, float expected)
    {
        using var host = Host();
        Time.TimeScale = runtimeScale;
        Tweens.TimeScale = tweenScale;
        float value = 0;
        Tweens.To(() => value, v => value = v, 10f, 2f).SetEase(Ease.Linear).SetUnscaled(unscaled);
        host.Step(10);
        Assert.Equal(expected, value, 3);
        Assert.Equal(runtimeScale, Time.TimeScale);
    }

    [Fact]
    public void TweenOnADestroyedTarget_IsDroppedSilently()
    {
        using var host = Host();
        var box = new GameObject("box");
        var completed = false;
        // Both callbacks set the same flag, so the test fails if either one runs after the target
        // is gone.
        var tween = box.Transform.TweenLocalPosition(new Vector3(10, 0, 0), 1f).OnComplete(() => completed = true).OnKill(() => completed = true);
        host.Step(2);
        GameObject.Destroy(box);
        host.Step(20);
        Assert.False(tween.IsActive);
        Assert.False(completed);
        Assert.DoesNotContain(host.LogRecords, r => r.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Each frame is half of a 1 s cycle. With Restart, the second frame already shows 0, the start
    /// of the next cycle, and only the last cycle rests on 1. With Yoyo, the second loop is the way
    /// back, so the value ends on 0 and stays there for the two spare frames.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, new[] { 0.5f, 0f, 0.5f, 0f, 0.5f, 1f })]
    [InlineData(LoopType.Yoyo, 2, new[] { 0.5f, 1f, 0.5f, 0f, 0f, 0f })]
    public void Loops_RestartOrComeBack(LoopType type, int loops, float[] expected)
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.5f });
        float value = 0;
        var steps = 0;
        Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type).OnStepComplete(() => steps++);
        var seen = new List<float>();
        for (var i = 0; i < expected.Length; i++)
        {
            host.Step();
            seen.Add(value);
        }
        // A restart cycle ends on the end value and the next frame is already half into the next cycle.
        Assert.Equal(expected.Select(v => MathF.Round(v, 3)), seen.Select(v => MathF.Round(v, 3)));
        // Every pass counts as a step, the Yoyo way back included.
        Assert.Equal(loops, steps);
    }

    [Fact]
    public void EndlessYoyo_KeepsGoing_UntilKilled()
    {
        using var host = Host();
        float value = 0;
        // A loop count of -1 never ends; 100 frames are 10 s, or more than thirty passes of 0.3 s.
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.3f).SetLoops(-1, LoopType.Yoyo);
        host.Step(100);
        Assert.True(tween.IsActive);
        Assert.InRange(value, 0f, 1f);
        tween.Kill();
        Assert.False(Tweens.IsTweening(tween));
    }

    [Fact]
    public void DelayedCall_RepeatsItsCount_OrForEver()
    {
        using var host = Host();
        var thrice = 0;
        var forever = 0;
        // The repeat count excludes the first call, so 2 gives three calls. In 2 s the endless one
        // fires every 0.2 s, ten times.
        Tweens.DelayedCall(0.2f, () => thrice++, repeat: 2);
        var endless = Tweens.DelayedCall(0.2f, () => forever++, repeat: -1);
        host.Step(20);
        Assert.Equal(3, thrice);
        Assert.Equal(10, forever);
        Assert.True(endless.IsActive);
    }

    [Fact]
    public void Delay_HoldsTheStart_AndTheStartValueIsReadWhenItEnds()
    {
        using var host = Host();
        float value = 0;
        var started = false;
        Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started = true);
        host.Step(4);
        Assert.False(started);
        // Changed during the delay, after 0.4 of its 0.5 s. Had the start value been read when the
        // tween was created, the result would be 5; read at the end of the delay, it runs from 5
        // to 10 and is halfway, at 7.5, after six more frames.
        value = 5f;
        host.Step(6);
        Assert.True(started);
        Assert.Equal(5f + 5f * 0.5f, value, 3);
    }

    [Fact]
    public void Punch_ComesBackToTheStart_AfterSwingingBothWays()
    {
        using var host = new HeadlessHost();
        var scale = Vector3.One;
        var seen = new List<float>();
        Tweens.Punch(() => scale, v => scale = v, new Vector3(0.5f, 0, 0), 1f, vibrato: 4).OnUpdate(() => seen.Add(scale.X));
        host.Advance(1.2f);
        // An exact match is required, since any remainder would add up over repeated punches.
        Assert.Equal(Vector3.One, scale);
        Assert.True(seen.Max() > 1.2f);
        Assert.True(seen.Min() < 0.95f);
    }

    [Fact]
    public void Shake_IsTheSameForTheSameSeed_AndEndsAtRest()
    {
        // Each run has a host of its own, so the seed alone can make two runs differ.
        List<Vector3> Run(int seed)
        {
            using var host = new HeadlessHost(new HeadlessOptions { Seed = seed });
            var position = new Vector3(3, 3, 0);
            var seen = new List<Vector3>();
            Tweens.Shake(() => position, v => position = v, 0.5f, new Vector3(2, 2, 0)).OnUpdate(() => seen.Add(position));
            host.Advance(0.6f);
            Assert.Equal(new Vector3(3, 3, 0), position);
            Assert.Contains(seen, p => Vector3.Distance(p, new Vector3(3, 3, 0)) > 0.5f);
            return seen;
        }
        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void SampledCurve_ShapesTheTween()
    {
        using var host = Host();
        float value = 0;
        // The three samples lie at 0, 0.5 and 1 of the tween, so halfway the value overshoots to
        // 150 before settling at 100.
        Tweens.To(() => value, v => value = v, 100f, 1f).SetEase(EaseCurve.FromSamples(0f, 1.5f, 1f));
        host.Step(5);
        Assert.Equal(150f, value, 2);
        host.Step(5);
        Assert.Equal(100f, value, 2);
    }

    [Fact]
    public void TweenYieldedByARoutine_ResumesItAtItsEnd()
    {
        using var host = Host();
        var waiter = new GameObject("w").AddComponent<Waiter>();
        float value = 0;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.5f);
        waiter.StartRoutine(waiter.WaitFor(tween));
        // Four frames reach 0.4 s of the 0.5 s tween; two more pass its end and leave the routine
        // a frame to resume.
        host.Step(4);
        Assert.False(waiter.Done);
        host.Step(2);
        Assert.True(waiter.Done);
    }

    [Fact]
    public void IntegerTween_PassesEveryValue()
    {
        using var host = new HeadlessHost();
        var shown = new List<int>();
        var current = 3;
        Tweens.ToInt(() => current, v => current = v, 7, 0.4f).SetEase(Ease.Linear).OnUpdate(() =>
        {
            // Several frames can show the same integer, so only changes are kept; a skipped value
            // would leave a gap in the list.
            if (shown.Count == 0 || shown[^1] != current)
            {
                shown.Add(current);
            }
        });
        host.Advance(0.5f);
        Assert.Equal([3, 4, 5, 6, 7], shown);
    }

    private sealed class Waiter : Component
    {
        public bool Done;

        /// <summary>
        /// Yielding the tween itself suspends the routine, so Done is set only if the tween's end
        /// resumes it.
        /// </summary>
        public System.Collections.IEnumerator WaitFor(Tween tween)
        {
            yield return tween;
            Done = true;
        }
    }
}
