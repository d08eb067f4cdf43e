using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The tap on the empty pitch (or Space): a horn, a flash and a short speed-up of the whole game,
/// game time and tweens alike (<see cref="TapSpeedUp"/>). Ignored while a match message is open.
/// </summary>
public sealed class VoidTapCollector : SceneSingleton<VoidTapCollector>
{
    public Image VoidTapImage = null!;
    public float SpeedUpFactor = 2.5f;
    public float CurrentTimeScale { get; private set; } = 1;

    private TapSpeedUp _speedUp = new(2.5f);
    private Tween? _fader;

    protected override void Awake()
    {
        if (!Claim(onlyInThisScene: true))
            return;
        _speedUp = new TapSpeedUp(SpeedUpFactor);
    }

    public TapSpeedUp SpeedUpWindow => _speedUp;

    protected override void Update()
    {
        CurrentTimeScale = Time.TimeScale;
        if (TheMatchScene.I is { Held: true })
            return;
        if (_speedUp.Expired(Time.RealTimeSinceStartup))
            SetScales(1);
    }

    public void VoidTap()
    {
        if (MatchMessageWriter.I is { IsOpen: true })
            return;
        VLAudioManager.Play("VUVUZELA");
        _fader?.Kill();
        VoidTapImage.Alpha = 0;
        _fader = VoidTapImage.TweenAlpha(0.3f, SpeedUpFactor * 0.1f).SetUnscaled().Own()
            .OnComplete(() => _fader = VoidTapImage.TweenAlpha(0, SpeedUpFactor).SetUnscaled().Own());
        SpeedUp();
    }

    public void SpeedUp()
    {
        if (_speedUp.Tap(Time.RealTimeSinceStartup) is { } scale)
            SetScales(scale);
    }

    /// <summary>Normal time at once, and the speed-up's window ends with it.</summary>
    public static void RestoreScale()
    {
        I?._speedUp.RestoreScale();
        SetScales(1);
    }

    private static void SetScales(float scale)
    {
        if (TheMatchScene.I is { Held: true })
            return;
        Time.TimeScale = scale;
        Tweens.TimeScale = scale;
    }
}
