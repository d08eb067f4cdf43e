/*
 * Each test starts an effect on a panel under a canvas, advances the host by set amounts and
 * checks what is visible and when callbacks fire. Recorder notes the clock at each callback, so
 * one list shows both how often and when it ran. FakeSound notes the text on display at each play,
 * which ties the sound to the text update. Checks are placed shortly before and after an expected
 * moment, and the frame step is small enough to tell the two apart.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.toolkit;

/// <summary>Fades, the button guard, the typewriter reveal and rolling numbers on the headless clock.</summary>
public sealed class TimedEffectsTests : IDisposable
{
    /// <summary>
    /// The time tolerances of 0.03 s used below amount to three of these frames.
    /// </summary>
    private const float Step = 0.01f;
    private readonly HeadlessHost _host = new(new HeadlessOptions { FrameStep = Step });
    private readonly RectTransform _panel;

    public TimedEffectsTests()
    {
        var canvas = new GameObject("canvas", null, new RectTransform());
        canvas.AddComponent<Canvas>();
        _panel = RectTransform.Create("panel", canvas.Transform);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Unscaled time keeps measurements in real seconds when a test slows or stops the game's time.
    /// </summary>
    private float Now => Time.UnscaledTotalTime;

    private sealed class Recorder
    {
        public List<float> Calls { get; } = new();

        /// <summary>
        /// The clock is passed as a function and read when the callback runs; a plain value would
        /// freeze the time at which the effect was started.
        /// </summary>
        public Action Callback(Func<float> now) => () => Calls.Add(now());
    }

    [Fact]
    public void FadeIn_ShowsAtZero_ReachesTheValue_ThenCallsBackOnce()
    {
        var group = _panel.GameObject.AddComponent<CanvasGroup>();
        // Hidden beforehand so that the next check proves FadeIn itself activates the object,
        // without waiting for a frame.
        _panel.GameObject.SetActive(false);
        var done = new Recorder();

        TT.FadeIn(group, 0.5f, fadeToValue: 0.8f, callback: done.Callback(() => Now));
        Assert.True(_panel.GameObject.ActiveSelf);
        Assert.Equal(0f, group.Alpha);

        _host.Advance(0.45f);
        Assert.Empty(done.Calls);
        Assert.InRange(group.Alpha, 0.1f, 0.7999f);

        _host.Advance(0.5f);
        Assert.Equal(0.8f, group.Alpha, 4);
        Assert.Equal(0.5f, Assert.Single(done.Calls), 0.03f);
    }

    [Fact]
    public void FadeInAndOut_HoldsInRealTime_HidesThenCallsBackOnce()
    {
        var group = _panel.GameObject.AddComponent<CanvasGroup>();
        var done = new Recorder();

        // The game's time runs at half speed: the fades take twice as long, the hold does not.
        Time.TimeScale = 0.5f;
        TT.FadeIn(group, 0.25f, alsoFadeOut: true, timeBeforeFadeOut: 2f, fadeOutDuration: 0.25f, callback: done.Callback(() => Now));

        // At half speed the 0.25 s fade takes 0.5 s of real time, so by 0.55 s the group is fully
        // visible and the hold has begun.
        _host.Advance(0.55f);
        Assert.Equal(1f, group.Alpha, 4);
        Assert.Empty(done.Calls);

        // Now at 2.55 s: the hold ended at about 2.5 s and the fade-out is under way, so the panel
        // is still active and no callback has come.
        _host.Advance(2f);
        Assert.True(_panel.GameObject.ActiveSelf);
        Assert.Empty(done.Calls);

        _host.Advance(1f);
        Assert.False(_panel.GameObject.ActiveSelf);
        Assert.Equal(0f, group.Alpha, 4);
        Assert.Equal(0.5f + 2f + 0.5f, Assert.Single(done.Calls), 0.05f);
    }

    [Fact]
    public void FadeOutOfAnImage_FadesHidesThenCallsBack()
    {
        var image = _panel.GameObject.AddComponent<Image>();
        var done = new Recorder();
        // The callback records -1 if the image is still active, so a recorded time near 0.3 s also
        // proves that hiding comes first.
        TT.FadeInOut(new TT.FadeConfiguration(TT.FadeConfiguration.FadeType.OUT)
        {
            ImageUI = image,
            FadeOutDuration = 0.3f,
            Callback = done.Callback(() => image.GameObject.ActiveSelf ? -1f : Now),
        });

        _host.Advance(0.5f);
        Assert.Equal(0f, image.Alpha, 4);
        Assert.False(image.GameObject.ActiveSelf);
        Assert.Equal(0.3f, Assert.Single(done.Calls), 0.03f);
    }

    [Fact]
    public void TreeFades_CallBackAtOnceWhenFadingIn_AndAfterTheHoldWhenFadingInAndOut()
    {
        var first = RectTransform.Create("a", _panel).GameObject.AddComponent<Image>();
        // The text is a child of the image, so the fade has to reach below the panel's direct
        // children.
        var second = RectTransform.Create("b", first.Transform).GameObject.AddComponent<Text>();
        first.Alpha = 0f;
        second.Alpha = 0f;
        var fadeIn = new Recorder();
        TT.FadeIn(_panel, 0.2f, callback: fadeIn.Callback(() => Now));
        // Fading in a whole tree calls back at the start, unlike the group fade, which waits until
        // its value is reached.
        Assert.Equal(0f, Assert.Single(fadeIn.Calls), 0.001f);

        _host.Advance(0.3f);
        Assert.Equal(1f, first.Alpha, 4);
        Assert.Equal(1f, second.Alpha, 4);

        var inAndOut = new Recorder();
        float started = Now;
        TT.FadeIn(_panel, 0.2f, alsoFadeOut: true, timeBeforeFadeOut: 1f, fadeOutDuration: 0.2f, callback: inAndOut.Callback(() => Now));
        _host.Advance(1.1f);
        Assert.Empty(inAndOut.Calls);
        _host.Advance(0.5f);
        // The callback is due after the fade-in and the hold, 0.2 + 1 = 1.2 s, and does not wait
        // for the fade-out.
        Assert.Equal(started + 1.2f, Assert.Single(inAndOut.Calls), 0.05f);
        Assert.Equal(0f, first.Alpha, 4);
        // A tree fade-out ends at zero alpha but leaves the objects active, whereas the group and
        // image fades deactivate theirs.
        Assert.True(first.GameObject.ActiveSelf);
    }

    [Fact]
    public void BlankIdentifier_BecomesTheDefault_AndStopsTheWholeEffect()
    {
        var group = _panel.GameObject.AddComponent<CanvasGroup>();
        var done = new Recorder();
        var fc = new TT.FadeConfiguration(TT.FadeConfiguration.FadeType.IN_OUT)
        {
            Canvas = group,
            FadeInDuration = 0.2f,
            TimeBeforeFadeOut = 0.5f,
            TweendId = "  ",
            Callback = done.Callback(() => Now),
        };
        TT.FadeInOut(fc);
        Assert.Equal("QF_TWEEN", fc.TweendId);

        _host.Advance(0.4f);
        // At 0.4 s the fade-in is over and the hold runs until 0.7 s. Killing by the default
        // identifier must therefore stop the steps still to come: no fade-out, no hiding and no
        // callback.
        Tweens.Kill(TT.DEFAULT_TWEEN_ID);
        _host.Advance(2f);
        Assert.Empty(done.Calls);
        Assert.True(_panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void GroupSlidesIn_FromItsRestLessTheDelta()
    {
        var group = _panel.GameObject.AddComponent<CanvasGroup>();
        _panel.AnchoredPosition = new Vector2(10, 20);
        TT.FadeInOut(new TT.FadeConfiguration(TT.FadeConfiguration.FadeType.IN)
        {
            Canvas = group,
            FadeInDuration = 0.4f,
            DeltaMovingIn = new Vector3(100, -50, 0),
        });
        // The start is the resting position minus the delta: (10, 20) - (100, -50) = (-90, 70). It
        // is applied at once, before a frame passes.
        Assert.Equal(new Vector2(-90, 70), _panel.AnchoredPosition);

        _host.Advance(0.2f);
        Assert.InRange(_panel.AnchoredPosition.X, -89f, 9f);
        _host.Advance(0.3f);
        Assert.Equal(new Vector2(10, 20), _panel.AnchoredPosition);
    }

    [Fact]
    public void ButtonGuard_DisablesTheSelectedButtonForItsDeadTime_EvenWithTimeStopped()
    {
        var button = _panel.GameObject.AddComponent<Button>();
        // MakeButtonSafe takes no button argument; it finds the one to disable through the current
        // selection, so this must be set first.
        UiSystem.Current.Events.CurrentSelectedGameObject = button.GameObject;
        // With game time stopped, the button can come back only if the dead time is measured in
        // unscaled time.
        Time.TimeScale = 0f;

        TT.MakeButtonSafe(0.5f);
        Assert.False(button.Enabled);
        // 0.45 s is just inside the 0.5 s dead time, and the following 0.1 s carries the clock
        // past it.
        _host.Advance(0.45f);
        Assert.False(button.Enabled);
        _host.Advance(0.1f);
        Assert.True(button.Enabled);

        TT.MakeButtonSafeForOneSec();
        _host.Advance(0.95f);
        Assert.False(button.Enabled);
        _host.Advance(0.1f);
        Assert.True(button.Enabled);
    }

    [Fact]
    public void ButtonGuard_WithNothingToGuard_OnlyLogs()
    {
        UiSystem.Current.Events.CurrentSelectedGameObject = null;
        TT.MakeButtonSafe(1f);
        // The panel has no Button in this test, which separates this case from having no selection
        // at all.
        UiSystem.Current.Events.CurrentSelectedGameObject = _panel.GameObject;
        TT.MakeButtonSafe(1f);
        _host.Step();

        string[] logged = _host.LogRecords.Select(r => r.Message).ToArray();
        Assert.Contains("MakeButtonSafe no object", logged);
        Assert.Contains("MakeButtonSafe no button", logged);
    }

    [Fact]
    public void Reveal_TypesOverItsLength_ThenPausesPerCharacter()
    {
        // The text sits under the panel because DisableParentOnEnd acts on the parent, which the
        // last check expects to be inactive.
        var text = RectTransform.Create("line", _panel).GameObject.AddComponent<Text>();
        _panel.GameObject.SetActive(false);
        var typed = new Recorder();
        var after = new Recorder();
        var sound = new FakeSound(() => text.Value);
        float started = Now;
        TT.RevealCharacters(new TT.RevealCharactersConfig(text, "0123456789", 0.05f, 0.1f)
        {
            AdditionalDelayOnCompletionCallback = 0.3f,
            DisableParentOnEnd = true,
            CallbackOnTypeEnded = typed.Callback(() => Now),
            CallbackOnCompletionAfterPause = after.Callback(() => Now),
            Feedback = sound,
        });

        Assert.True(_panel.GameObject.ActiveSelf);
        Assert.Equal(0, text.VisibleCharacters);
        // The sound starts together with the reveal, before a character is visible, and plays once
        // for the whole text.
        Assert.Single(sound.Plays);
        _host.Advance(0.25f);
        Assert.InRange(text.VisibleCharacters, 1, 9);

        _host.Advance(2f);
        float typeEnd = Assert.Single(typed.Calls) - started;
        // Typing lasts length times the per-character time: 10 × 0.05 = 0.5 s.
        Assert.Equal(0.5f, typeEnd, 0.03f);
        // The pause also grows with the length: 10 × 0.1 = 1 s, plus the additional 0.3 s, gives
        // 1.3 s after typing ends.
        Assert.Equal(1.3f, Assert.Single(after.Calls) - started - typeEnd, 0.03f);
        Assert.Equal(1, sound.Stops);
        Assert.Equal(string.Empty, text.Value);
        Assert.False(_panel.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(3, 7, "%", "4%,5%,6%,7%")]
    [InlineData(7, 3, "%", "6%,5%,4%,3%")]
    [InlineData(5, 5, null, "")]
    [InlineData(-1, 1, " pts", "0 pts,1 pts")]
    public void Roll_CountsEveryUnitAtATenthOfASecond_AndEndsOnTheTarget(int start, int end, string? postfix, string ticks)
    {
        var text = _panel.GameObject.AddComponent<Text>();
        var done = new Recorder();
        var tick = new FakeSound(() => text.Value);
        float started = Now;
        TT.RollToScore(new TT.RollToScoreConfig
        {
            textComponent = text,
            start = start,
            end = end,
            numberpostfix = postfix,
            feedback = tick,
            callback = done.Callback(() => Now),
        });
        // The starting number is shown at once and makes no tick; a null postfix adds nothing.
        Assert.Equal(start + (postfix ?? string.Empty), text.Value);

        // From 3 to 7 there are four steps of 0.1 s, so 0.4 s plus a margin of 0.1 s.
        _host.Advance((Math.Abs(end - start) * 0.1f) + 0.1f);
        Assert.Equal(end + (postfix ?? string.Empty), text.Value);
        // Each tick comes after its text update, so 3 to 7 records 4% to 7%. Equal ends give no
        // tick, yet the callback still runs once.
        Assert.Equal(ticks, string.Join(",", tick.Plays));
        Assert.Equal(Math.Abs(end - start) * 0.1f, Assert.Single(done.Calls) - started, 0.03f);
    }

    private sealed class FakeSound(Func<string> shown) : IFeedbackSound
    {
        public List<string> Plays { get; } = new();

        public int Stops { get; private set; }

        /// <summary>
        /// Reads the text at the moment of playing, so a sound played before its text update would
        /// record the old value.
        /// </summary>
        public void Play() => Plays.Add(shown());

        public void Stop() => Stops++;
    }
}
