/*
 * Takes the player's choice of a turn through a cycle: Setup locks the buttons with opening
 * captions, UpdatePlayerButtons relabels them for the coming choice, DoRestore unlocks them, and
 * AButtonPressed shows the press and locks them again. AcceptsPress is the gate of that cycle; it
 * turns true at the end of DoRestore and false on an accepted press or in TurnPlayerButtonsOff. A
 * blocked right press leaves the gate open, so the left choice can still be made. The tweens
 * started here carry the match screen's id, so MatchTimers can hold or kill them with the rest.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The two action buttons, <c>Control</c> on the left and <c>Risk</c> on the right, and the hand
/// button <c>Special</c>: their captions for the turn (<see cref="ActionButtonLabels"/>), the pressed
/// and released looks, the lock while a turn is shown and the strain that blocks the right one.
/// </summary>
public sealed class MatchUIButtonsManager : SceneSingleton<MatchUIButtonsManager>
{
    public enum LastButtonPressed { LEFT = 0, RIGHT = 1, NONE = 2 }

    public CanvasGroup ControlGroup = null!, RiskGroup = null!, RiskTooltip = null!;
    public Button Control = null!, Risk = null!, Special = null!;
    public Text ControlText = null!, RiskText = null!, RiskTooltipText = null!, SpecialText = null!;
    public Image ControlGlow = null!, RiskGlow = null!, NotInteractiveSpecial = null!, SpecialRightShadow = null!, SpecialLeftShadow = null!;
    /// <summary>
    /// The last press told to AButtonPressed, blocked right presses included; Setup puts it back to
    /// NONE, while locking and restoring the buttons leave it alone.
    /// </summary>
    public LastButtonPressed LastPressed = LastButtonPressed.NONE;

    /// <summary>
    /// The glow pulses started by RestoreButton, kept so that the next accepted press can finish
    /// them early.
    /// </summary>
    private readonly List<Tween> _runningTweens = new();
    /// <summary>
    /// The translation key of the left caption, not the shown text, so that UpdatePlayerButtons can
    /// compare the old caption with the next one in any language.
    /// </summary>
    private string _leftKey = "";

    private static GlobalUISettings UI => GlobalUISettings.Current;

    /// <summary>A press counts only while a turn is offered: the buttons are usable and no turn is being shown.</summary>
    public bool AcceptsPress { get; private set; }

    protected override void Awake() => Claim(onlyInThisScene: true);

    public void Setup()
    {
        // Must name the same caption as the text set below, because the first UpdatePlayerButtons
        // decides from it whether the buttons flip.
        _leftKey = "BUTTON_MARK";
        ControlText.Value = I18n.T("BUTTON_MARK");
        RiskText.Value = I18n.T("BUTTON_TACKLE");
        SpecialText.Value = I18n.T("BUTTON_DECK");
        RiskTooltipText.Value = I18n.T("RISK_WHY_DISABLED");
        RiskTooltip.Alpha = 0;
        TurnPlayerButtonsOff(false);
        LastPressed = LastButtonPressed.NONE;
    }

    /// <summary>A press, told before the turn is played.</summary>
    public void AButtonPressed(bool rightButton, bool rightIsBlocked)
    {
        LastPressed = rightButton ? LastButtonPressed.RIGHT : LastButtonPressed.LEFT;
        // The order of the cases matters: a blocked right press gets the error pulse and skips
        // PressedButton, so nothing is locked and the choice stays open.
        if (!rightButton)
            PressedControl();
        else if (rightIsBlocked)
            RedOutRisk();
        else
            PressedRisk();
    }

    private void PressedControl()
    {
        VLAudioManager.Play("COACH_LEFT");
        Haptics.Medium();
        PressedButton(true);
    }

    private void PressedRisk()
    {
        VLAudioManager.Play("COACH_RIGHT");
        Haptics.Heavy();
        PressedButton(false);
    }

    /// <summary>
    /// Shared by both accepted presses: closes the gate first, ends the waiting glows, then accents
    /// the pressed button and dims the other. The buttons stay locked until a restore.
    /// </summary>
    private void PressedButton(bool isLeft)
    {
        AcceptsPress = false;
        BallAnimationManager.I?.SetAnimationTo(BallAnimationState.NONE);
        PitchManager.I?.QuietStands();
        VLAudioManager.FadeOut("DRUM_RITUAL");
        VLAudioManager.FadeOut("CROWD_APPLAUSE");
        // The shadow on the pressed side shows which choice was made until DoRestore or a full
        // TurnPlayerButtonsOff hides it.
        SpecialRightShadow.GameObject.SetActive(!isLeft);
        SpecialLeftShadow.GameObject.SetActive(isLeft);
        // A glow may still be in its delay or mid-pulse; completing it puts it at its end, which
        // after four yoyo legs is transparent again, so it cannot light up during the turn.
        foreach (var tween in _runningTweens)
            tween.Complete();
        _runningTweens.Clear();
        Control.Interactable = false;
        Risk.Interactable = false;
        // Picks the two roles once so that the steps below serve both sides. The pressed button's
        // own glow is not needed, as it has just been completed.
        var (pressed, pressedText, other, otherText, otherGlow) = isLeft
            ? (Control, ControlText, Risk, RiskText, RiskGlow)
            : (Risk, RiskText, Control, ControlText, ControlGlow);
        Punch(pressed);
        pressed.TargetGraphic!.TweenColor(UI.Accent, UI.FadeFast).Own();
        pressedText.TweenAlpha(0.4f, UI.FadeFast).Own();
        Punch(other);
        other.TargetGraphic!.TweenColor(UI.PanelFill, UI.FadeFast).Own();
        otherText.TweenAlpha(0.4f, UI.FadeFast).Own();
        otherGlow.GameObject.SetActive(false);
    }

    /// <summary>The right button while the club is strained: it stays pressable only to give the error pulse again.</summary>
    public void RedOutRisk()
    {
        // A press has to reach the button for the pulse to be given again, so it is made
        // interactable although the choice is blocked.
        Risk.Interactable = true;
        Punch(Risk);
        Risk.TargetGraphic!.Color = UI.Warning;
        RiskText.TweenAlpha(0.5f, UI.FadeFast).Own();
        RiskGlow.GameObject.SetActive(false);
        var ui = MatchUIManager.I!;
        // Starts the strain read-out from the dark colour so that the pulse is visible even when
        // it is already red; five legs leave it red. The glow's six legs bring it back to the
        // alpha it had.
        ui.FlashFeedbackStrainBackgroundCalc.Color = UI.Dark;
        ui.TintRed(ui.FlashFeedbackStrainBackgroundCalc, 5);
        ui.FlashFeedbackStrainBackgroundCalcGlow.TweenAlpha(0.8f, 0.3f).SetLoops(6, LoopType.Yoyo).Own();
    }

    /// <summary>
    /// Locks both buttons and the hand button. With onlyInteractivity true the two action buttons
    /// keep their looks, but the hand button is still dimmed through UpdateSpecial.
    /// </summary>
    public void TurnPlayerButtonsOff(bool onlyInteractivity)
    {
        AcceptsPress = false;
        Control.Interactable = false;
        Risk.Interactable = false;
        if (!onlyInteractivity)
        {
            SpecialRightShadow.GameObject.SetActive(false);
            SpecialLeftShadow.GameObject.SetActive(false);
            foreach (var (group, button, caption, glow) in new[] { (ControlGroup, Control, ControlText, ControlGlow), (RiskGroup, Risk, RiskText, RiskGlow) })
            {
                group.TweenAlpha(0.4f, UI.FadeFast).Own();
                button.TargetGraphic!.TweenColor(UI.PanelFill, UI.FadeFast).Own();
                caption.TweenAlpha(0.5f, UI.FadeFast).Own();
                glow.GameObject.SetActive(false);
            }
        }
        UpdateSpecial(false);
    }

    /// <summary>All of a turn's events are shown and the half goes on: captions for the next choice, then the buttons back.</summary>
    public void UpdatePlayerButtons(TheMatchRunningState rs)
    {
        // Captions follow from the possession state and from which side has the ball. The old key
        // is compared before it is overwritten; without a flip the texts change at once and the
        // buttons come back immediately.
        var captions = ActionButtonLabels.For(rs.GetPossessionState(), rs.CalcHasPossession);
        BallAnimationManager.I?.SetAnimationTo(captions.Ball);
        bool flips = ActionButtonLabels.Flips(_leftKey, captions.Left);
        _leftKey = captions.Left;
        if (!flips)
        {
            ControlText.Value = I18n.T(captions.Left);
            RiskText.Value = I18n.T(captions.Right);
            DoRestore(rs);
            return;
        }
        // The two flips split their time in opposite ways, 0.3 s plus FadeFast against FadeFast
        // plus 0.3 s, so they change captions at different moments but take equally long.
        // DoRestore hangs on the left one alone, so it runs once.
        Flip(Control.Transform, 0.3f, UI.FadeFast, () => ControlText.Value = I18n.T(captions.Left), () => DoRestore(rs));
        Flip(Risk.Transform, UI.FadeFast, 0.3f, () => RiskText.Value = I18n.T(captions.Right), null);
    }

    /// <summary>
    /// Turns the button away, swaps the caption and turns it back. An angle of -260 degrees equals
    /// 100, ten past edge-on, and 80 is ten before it, so the jump between them happens while the
    /// button is almost a line.
    /// </summary>
    private static void Flip(Transform button, float away, float back, Action relabel, Action? done) =>
        button.TweenLocalRotation(new Vector3(-260, 0, 0), away).Own().OnComplete(() =>
        {
            relabel();
            button.LocalEulerAngles = new Vector3(80, 0, 0);
            button.TweenLocalRotation(Vector3.Zero, back).Own().OnComplete(() => done?.Invoke());
        });

    /// <summary>
    /// Gives the choice back to the player. The gate opens on the last line, without waiting for
    /// the fades started here.
    /// </summary>
    public void DoRestore(TheMatchRunningState rs)
    {
        SpecialRightShadow.GameObject.SetActive(false);
        SpecialLeftShadow.GameObject.SetActive(false);
        RestoreButton(ControlGroup, Control, ControlText, ControlGlow);
        if (rs.RiskIsBlocked())
        {
            // The button is restored first and reddened after, because RedOutRisk has to switch
            // off the glow that RestoreButton switches on. The tooltip fades in for 0.3 s, stays
            // 1.5 s of real time and fades out in 0.5 s.
            RestoreButton(RiskGroup, Risk, RiskText, RiskGlow);
            RedOutRisk();
            RiskTooltip.Alpha = 0;
            RiskTooltip.TweenAlpha(1, 0.3f).Own().OnComplete(() =>
                MatchTimers.After(1.5f, () => RiskTooltip.TweenAlpha(0, 0.5f).Own()));
        }
        else
            RestoreButton(RiskGroup, Risk, RiskText, RiskGlow);
        // An empty deck leaves the hand button locked.
        UpdateSpecial(rs.CalcesterGameDeck.Count > 0);
        VLAudioManager.Play("ROLLER_DRUMS");
        AcceptsPress = true;
    }

    /// <summary>
    /// Brings back one button's look and interactivity; AcceptsPress stays as it was.
    /// </summary>
    public void RestoreControl() => RestoreButton(ControlGroup, Control, ControlText, ControlGlow);

    /// <summary>
    /// Does not ask whether strain blocks the right button; DoRestore does that.
    /// </summary>
    public void RestoreRisk() => RestoreButton(RiskGroup, Risk, RiskText, RiskGlow);

    private void RestoreButton(CanvasGroup group, Button button, Text caption, Image glow)
    {
        button.Interactable = true;
        caption.TweenAlpha(1, UI.FadeFast).Own();
        Punch(button);
        button.TargetGraphic!.TweenColor(UI.PanelFill, UI.FadeFast).Own();
        group.TweenAlpha(1, UI.FadeFast).Own();
        glow.GameObject.SetActive(true);
        glow.Alpha = 0;
        // After 3 s without a press the glow pulses as a reminder: four legs of 0.5 s, 0 to 0.8
        // and back twice, ending transparent.
        _runningTweens.Add(glow.TweenAlpha(0.8f, 0.5f).SetDelay(3).SetLoops(4, LoopType.Yoyo).Own());
    }

    public void UpdateSpecial(bool specialInteractable)
    {
        Special.Interactable = specialInteractable;
        NotInteractiveSpecial.GameObject.SetActive(!specialInteractable);
        SpecialText.TweenAlpha(specialInteractable ? 1 : 0.5f, UI.FadeFast).Own();
        if (specialInteractable)
            Punch(Special);
    }

    /// <summary>The hand of cards, when its screen has registered; the match goes on without one.</summary>
    public void SpecialPressed()
    {
        // Checks the lock itself, so a call that does not come through the button is refused too.
        // Without a match scene or a registered card screen nothing happens.
        if (Special.Interactable && TheMatchScene.I is { } scene)
            MatchScreenSeams.ShowSpecialCards?.Invoke(scene.Match);
    }

    /// <summary>
    /// The scale is set to exactly one at the end, so punches that overlap leave no lasting change
    /// of size.
    /// </summary>
    private static void Punch(Component button) =>
        button.Transform.PunchLocalScale(new Vector3(0.1f, 0.1f, 0), 0.2f, 1, 0.5f).Own().OnComplete(() => button.Transform.LocalScale = Vector3.One);
}
