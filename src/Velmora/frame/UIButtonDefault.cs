using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The feel of every button of the game, put beside each button the builder makes: a click sound
/// (its own or "CLICK"), a haptic pulse, a short squash when pressed, a dimmed label while disabled,
/// and for a button marked to click rarely, that feedback at most once every five seconds (its action
/// still runs every time).
/// </summary>
public sealed class UIButtonDefault : Component, IStateTransition
{
    public const string ClickSound = "CLICK";
    public const float DisabledLabelAlpha = 0.3f;
    public static readonly Vector3 PressSquash = new(-0.05f, -0.05f, 0);
    public const float PressSquashDuration = 0.2f;

    private readonly ClickFeedbackGuard _guard = new();
    private SoundClip? _click;
    private bool _feedback;

    /// <summary>A medium impact instead of a heavy one.</summary>
    public bool LightImpact { get; set; }

    /// <summary>The sound played instead of "CLICK", by name; none plays "CLICK".</summary>
    public string? CustomSound { get; set; }

    public bool RarelyClick
    {
        get => _guard.RarelyClick;
        set => _guard.RarelyClick = value;
    }

    public bool HoldsTransition => _guard.Quiet(Time.TotalTime);

    /// <summary>Gives every button the builder makes from now on this feel.</summary>
    public static void GiveEveryButton() => Ui.ButtonMade = button => button.GameObject.AddComponent<UIButtonDefault>();

    protected override void Start()
    {
        // A scene started without the game manager has silent buttons.
        if (VLManager.I is null)
        {
            return;
        }
        if (GetComponent<Button>() is { } button)
        {
            button.OnClick.AddListener(Clicked);
            _feedback = true;
        }
    }

    public void StateEntered(SelectionState state)
    {
        var label = GameObject.GetComponentInChildren<Text>(includeInactive: true);
        switch (state)
        {
            case SelectionState.Normal when label != null:
                label.Alpha = 1;
                break;
            case SelectionState.Pressed:
                // On real time: a press on a panel over a held match (game time stopped) ends its squash too.
                // A press during the last squash ends that one first: started from the squashed size, the new
                // one would come back to it and leave the button smaller for good.
                Tweens.Kill(this, complete: true);
                Transform.PunchLocalScale(PressSquash, PressSquashDuration, 1, 0.5f).SetUnscaled().SetTarget(this);
                break;
            case SelectionState.Disabled when label != null:
                label.Alpha = DisabledLabelAlpha;
                break;
        }
    }

    private void Clicked()
    {
        if (!_feedback || !_guard.Accept(Time.TotalTime))
        {
            return;
        }
        // Looked up at the first click: the buttons of the first scene start before the audio record is read.
        if (_click is null && VLManager.I is { } game && game.Audios.All().Count > 0)
        {
            _click = game.Audios.GetAudioByName(ClickSound);
        }
        if (LightImpact)
        {
            PlatformHapticManager.I?.TriggerImpactMedium();
        }
        else
        {
            PlatformHapticManager.I?.TriggerImpactHeavy();
        }
        var sound = CustomSound is { Length: > 0 } name ? VLManager.I?.Audios.GetAudioByName(name) : _click;
        if (sound != null)
        {
            VLAudioManager.PlayClip(sound);
        }
    }
}
