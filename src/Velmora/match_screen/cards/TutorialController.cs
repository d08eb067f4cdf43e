/*
 * Runs four overlays on three canvases: the kick-off tutorial, two tips that share one canvas, and
 * the clubs' power badges. Update polls the match and starts at most one of them a frame, choosing
 * by match phase, the saved VLState.ShowTutorials and the flags of this instance. Inside the
 * tutorial, a press goes through NextOrClose to the Sequence, which names the step; the step's
 * tween ends in Settled, which lets the next press count. The panels, labels and buttons come from
 * Build, so it has to run before anything is shown.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using static Velmora.CardPanels;

namespace Velmora;

/// <summary>
/// The first match's tutorial over the match screen: at kick-off its panels one press at a time, a
/// closing screen and the start of play; at half time the note that cards can still be played; past
/// the second half's second minute the crowd's tip. In every other match the two clubs' power shows
/// once before the first choice. The progress is the game's <see cref="VLState.ShowTutorials"/>; what
/// to show when is <see cref="TutorialSequence"/>'s.
/// </summary>
public sealed class TutorialController : CardPanel<TutorialController>
{
    public Canvas TutorialCanvas = null!, TipCanvas = null!, PowerCanvas = null!;
    public CanvasGroup Root = null!, StartEndMask = null!, LateContainer = null!, VuvuzelasContainer = null!;
    public Text Title = null!, ButtonText = null!, HomeText = null!, AwayText = null!, LateCardsText = null!, VuvuzelasText = null!;
    public Button Button = null!, TipClose = null!;
    public Image StartEndToBeFilled1 = null!, StartEndToBeFilled2 = null!;
    /// <summary>
    /// Entry i shows the text of CardTexts.TutorialPanels[i] and is faded in by the press that
    /// makes Sequence.Shown equal i, so list, texts and sequence must keep the same length. The
    /// closing step reads the last entry, which needs at least one panel.
    /// </summary>
    public List<(CanvasGroup Panel, Text Text, Image ToBeFilled)> Panels = new();
    public CanvasGroup HomePowerBadge = null!, VisitorsPowerBadge = null!;
    public Text HomePowerText = null!, VisitorsPowerText = null!, HomePowerScore = null!, VisitorsPowerScore = null!;

    public TutorialSequence Sequence { get; private set; } = new(CardTexts.TutorialPanels.Count);

    /// <summary>
    /// One-shot latches, each raised just before its action starts, so the next frame's Update does
    /// not start it again. Nothing here lowers them; SetupAndNext can still be called directly to
    /// run the panels again.
    /// </summary>
    private bool _setUp, _started, _lateShown, _tipShown, _powerShown;

    private static GlobalUISettings UI => GlobalUISettings.Current;

    protected override void Update()
    {
        if (!CardsInTheMatch.Active || TheMatchScene.I?.Match is not { } match || MatchUIButtonsManager.I is not { } buttons)
            return;
        // The comparison is by order, not equality, so the step still runs if the phase has
        // already moved past MATCH_INFORMATION when first seen. It comes before the state is read
        // below, so the checks of this same frame already see SHOWN_NOW turned into SHOWN_BEFORE.
        if (!_setUp && match.Phase >= TheMatch.MatchPhase.MATCH_INFORMATION)
        {
            _setUp = true;
            VLState.ShowTutorials = TutorialSequence.AtMatchSetUp(VLState.ShowTutorials);
        }
        var state = VLState.ShowTutorials;
        // The jump suppresses the panels only when the day is not a production one; in production
        // the flag has no effect here.
        bool jump = match.Day.JumpToMatch && !match.Day.Production;
        if (!_started && match.Phase == TheMatch.MatchPhase.FIRST_HALF && TutorialSequence.ShowsPanels(state, jump))
        {
            _started = true;
            // The report must exist and not be at full time: a missing manager or report fails the
            // pattern, and the note waits for a later frame.
            SetupAndNext();
        }
        else if (!_lateShown && match.Phase == TheMatch.MatchPhase.HALF_TIME && MatchStatsManager.I?.Report is { FullTime: false }
                 && TutorialSequence.ShowsLateNote(state))
        {
            _lateShown = true;
            ShowLateFeedback();
        }
        else if (!_tipShown && buttons.AcceptsPress && TutorialSequence.ShowsVuvuzelasTip(state, match.Phase == TheMatch.MatchPhase.SECOND_HALF, match.RS.PlayMinute()))
        {
            // Both this tip and the power badges also wait for AcceptsPress, so neither opens
            // while the match buttons are not taking presses.
            _tipShown = true;
            ShowVuvuzelasFeedback();
        }
        else if (!_powerShown && buttons.AcceptsPress && TutorialSequence.ShowsPowerAtFirstChoice(state, match.RS.ShownPowerBalance))
        {
            _powerShown = true;
            ShowPower();
        }
    }

    /// <summary>Runs the tutorial again from its first panel.</summary>
    public void SetupAndNext()
    {
        // A fresh sequence has taken no press, so the NextOrClose call at the end of this method
        // counts as the first one and brings up panel 0 without the player touching the button.
        Sequence = new TutorialSequence(CardTexts.TutorialPanels.Count);
        foreach (var (panel, _, fill) in Panels)
        {
            panel.Alpha = 0;
            fill.FillAmount = 0;
        }
        StartEndMask.GameObject.SetActive(false);
        StartEndToBeFilled1.FillAmount = StartEndToBeFilled2.FillAmount = 0;
        Root.Alpha = 0;
        // Comparing with false keeps a missing match from counting as away: null == false is
        // false, so the home wording is used.
        bool away = TheMatchScene.I?.Match.RS.IsCalcHome == false;
        // HomeText carries the calc side's wording wherever that side plays: with IsCalcHome false
        // it reads TUT_AWAY and AwayText reads TUT_HOME. The colours set in Build therefore stay
        // with the side, not with the ground.
        HomeText.Value = I18n.T(away ? "TUT_AWAY" : "TUT_HOME");
        AwayText.Value = I18n.T(away ? "TUT_HOME" : "TUT_AWAY");
        Show(TutorialCanvas, () => { });
        Root.TweenAlpha(1, UI.FadeFast).Panel();
        VLAudioManager.FadeIn("META_SPACE_DRONE_01");
        NextOrClose();
    }

    /// <summary>The tutorial's button: the next panel, the closing screen, or the close.</summary>
    public void NextOrClose()
    {
        // With three panels, presses 1 to 3 return PANEL, the fourth CLOSING_SCREEN and the fifth
        // CLOSE; later ones are IGNORED until a new sequence is made.
        var step = Sequence.Press();
        if (step == TutorialSequence.Step.IGNORED)
            return;
        VLAudioManager.Play("CLICK");
        // Locks the button in step with the sequence's own Clicked flag. After CLOSE no Settled
        // follows, so it stays locked until a rerun's first panel has faded in.
        Button.Interactable = false;
        // Read after the press, this is the zero-based index of the panel to show. On the closing
        // screen it equals the panel count, one past the list, which is why that case uses the
        // last entry instead.
        int shown = Sequence.Shown;
        switch (step)
        {
            case TutorialSequence.Step.PANEL:
                Title.Value = shown == 0 ? I18n.T(TutorialSequence.TitleKey(shown)) : "";
                ButtonText.Value = I18n.T("GOT_IT");
                if (shown > 0)
                    Panels[shown - 1].Panel.TweenAlpha(0, UI.FadeFast).Panel();
                var (panel, text, fill) = Panels[shown];
                text.Value = I18n.T(CardTexts.TutorialPanels[shown]);
                fill.FillAmount = 0;
                fill.TweenFillAmount(1, 0.5f).Panel();
                // The next press is unlocked by the end of this fade, not by the half-second fill
                // bar above.
                panel.TweenAlpha(1, UI.FadeFast).Panel().OnComplete(Settled);
                break;
            case TutorialSequence.Step.CLOSING_SCREEN:
                Panels[^1].Panel.TweenAlpha(0, UI.FadeFast).Panel();
                Title.Value = "";
                ButtonText.Value = I18n.T("TUTORIAL_NOW_PLAY");
                StartEndMask.GameObject.SetActive(true);
                StartEndMask.Alpha = 0;
                StartEndMask.TweenAlpha(1, UI.FadeFast).Panel();
                StartEndToBeFilled1.TweenFillAmount(1, 0.5f).Panel();
                StartEndToBeFilled2.TweenFillAmount(1, 0.5f).Panel().OnComplete(Settled);
                Button.Transform.TweenLocalScale(1.3f, UI.FadeMedium).Panel().OnComplete(() => Button.Transform.TweenLocalScale(1, UI.FadeMedium).Panel());
                break;
            case TutorialSequence.Step.CLOSE:
                // Saved at the press, before the fade ends. Leaving TO_BE_SHOWN is what allows the
                // half-time note and the power badges in Update.
                VLState.ShowTutorials = VLState.TutorialState.SHOWN_NOW;
                Root.TweenAlpha(0, UI.FadeMedium).Panel().OnComplete(() =>
                {
                    VLAudioManager.FadeOut("META_SPACE_DRONE_01");
                    // The clubs' power follows at the first choice, once the kick-off has been told.
                    Hide(TutorialCanvas);
                });
                break;
        }
    }

    /// <summary>
    /// Releases the sequence and the button together: with the button alone, presses would come
    /// back IGNORED, and with the sequence alone, the button would stay disabled.
    /// </summary>
    private void Settled()
    {
        Sequence.Settled();
        Button.Interactable = true;
    }

    public void ShowLateFeedback()
    {
        // Saved on opening, not on closing. The new state rules out a second note and is the one
        // the second-half tip requires.
        VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_CARD_PLAY;
        OpenTip(LateContainer, LateCardsText, "TUT_CARDS_LATER");
    }

    public void ShowVuvuzelasFeedback()
    {
        VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
        OpenTip(VuvuzelasContainer, VuvuzelasText, "TUT_VUVUZELAS");
    }

    /// <summary>
    /// The container must be one of the two tip groups: they share a canvas and a place, and the
    /// reference comparison leaves just the requested one active.
    /// </summary>
    private void OpenTip(CanvasGroup container, Text text, string key)
    {
        LateContainer.GameObject.SetActive(container == LateContainer);
        VuvuzelasContainer.GameObject.SetActive(container == VuvuzelasContainer);
        text.Value = I18n.T(key);
        container.Alpha = 0;
        Show(TipCanvas, CloseTip);
        container.TweenAlpha(1, 0.5f).Panel();
        VLAudioManager.FadeIn("META_SPACE_DRONE_01");
    }

    /// <summary>The note's or the tip's close.</summary>
    public void CloseTip()
    {
        if (!TipCanvas.GameObject.ActiveSelf)
            return;
        VLAudioManager.FadeOut("META_SPACE_DRONE_01");
        // Which tip is open is not recorded, so both groups are faded; the inactive one is not on
        // show anyway.
        foreach (var container in new[] { LateContainer, VuvuzelasContainer })
            container.TweenAlpha(0, UI.FadeFast).Panel();
        // The canvas is hidden after the same time as the fade, since hiding it at once would cut
        // the fade off.
        After(UI.FadeFast, () => Hide(TipCanvas));
    }

    /// <summary>The clubs' power, home first, each badge for 2 s after it has grown; then the choice is the player's.</summary>
    public void ShowPower()
    {
        if (TheMatchScene.I?.Match.RS is not { } rs)
            return;
        // Marks the match's state as well as this instance's flag, so ShowsPowerAtFirstChoice
        // answers false from here on.
        rs.ShownPowerBalance = true;
        // Paired with DoRestore at the end of the badge chain below; the chain has to finish for
        // the player's buttons to come back.
        MatchUIButtonsManager.I?.TurnPlayerButtonsOff(false);
        VLAudioManager.Play("REFEREE_WHISTLE_LONG");
        // The two states are held by calc and opponent, not by ground. With IsCalcHome false, the
        // home score comes from OppLocalMatchState and the visitors' from CalcLocalMatchState; the
        // badge colours below swap in the same way.
        var home = rs.IsCalcHome ? rs.CalcLocalMatchState : rs.OppLocalMatchState;
        var visitors = rs.IsCalcHome ? rs.OppLocalMatchState : rs.CalcLocalMatchState;
        HomePowerText.Value = VisitorsPowerText.Value = I18n.T("MATCH_POWER");
        HomePowerScore.Value = home.TotalScore().ToString();
        VisitorsPowerScore.Value = visitors.TotalScore().ToString();
        HomePowerBadge.GetComponent<Image>()!.Color = rs.IsCalcHome ? UI.PaleReddish : UI.Blueish;
        VisitorsPowerBadge.GetComponent<Image>()!.Color = rs.IsCalcHome ? UI.Blueish : UI.PaleReddish;
        Show(PowerCanvas, () => { });
        VisitorsPowerBadge.GameObject.SetActive(false);
        // The badges occupy the same spot, so the visitors' one starts in the callback that runs
        // once the home one has shrunk and been deactivated.
        Grow(HomePowerBadge, () =>
        {
            Grow(VisitorsPowerBadge, () =>
            {
                Hide(PowerCanvas);
                MatchUIButtonsManager.I?.DoRestore(rs);
            });
        });
    }

    /// <summary>
    /// Takes UI.FadeSlow to grow, 2 s to hold and UI.FadeFast to shrink, then deactivates the badge
    /// and calls the continuation. ShowPower chains two of these, so the whole show lasts twice
    /// that sum.
    /// </summary>
    private void Grow(CanvasGroup badge, Action then)
    {
        badge.GameObject.SetActive(true);
        badge.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1);
        badge.Transform.TweenLocalScale(1, UI.FadeSlow).SetEase(Ease.InOutBack).Panel().OnComplete(() =>
            After(2, () => badge.Transform.TweenLocalScale(new Vector3(0.1f, 0.1f, 1), UI.FadeFast).SetEase(Ease.InBack).Panel().OnComplete(() =>
            {
                badge.GameObject.SetActive(false);
                then();
            })));
    }

    protected override void Build()
    {
        var root = Canvas("TutorialCanvas", out TutorialCanvas);
        Backdrop("LargeCovering", root, 0.86f);
        var frame = Box("Root", root, UI.PanelFill, 60, 260, 960, 1400, catchesTaps: true).RectTransform;
        Root = frame.GameObject.AddComponent<CanvasGroup>();
        // Sized so the longest language's title takes two lines above the panels without crossing the frame.
        Title = Label("Title", frame, "", UI.Title with { Size = 76, Colour = UI.Accent }, 30, 10, 900, 180);
        for (int i = 0; i < CardTexts.TutorialPanels.Count; i++)
        {
            var panel = Ui.Rect("TutorialPanel" + (i + 1), frame).At(0, 190, 960, 950);
            var group = panel.GameObject.AddComponent<CanvasGroup>();
            group.Alpha = 0;
            // All panels stay active in one shared rectangle and are told apart by alpha alone, so
            // none of them may take pointer input, visible or not.
            group.BlocksRaycasts = false;
            var text = Label("PanelText", panel, "", UI.Heading, 50, 240, 860, 600);
            var fill = Box("ToBeFilled", panel, UI.Accent, 50, 880, 860, 20);
            fill.Type = ImageType.Filled;
            // The two side captions are children of the first panel, so they fade in and out with
            // it.
            if (i == 0)
            {
                HomeText = Label("HomeText", panel, "", UI.Caption with { Colour = UI.PaleReddish }, 50, 40, 400, 160);
                AwayText = Label("AwayText", panel, "", UI.Caption with { Colour = UI.Blueish }, 510, 40, 400, 160);
            }
            Panels.Add((group, text, fill));
        }
        var mask = Ui.Rect("StartEndMask", frame).At(0, 190, 960, 950);
        StartEndMask = mask.GameObject.AddComponent<CanvasGroup>();
        StartEndMask.BlocksRaycasts = false;
        Picture("StartEndBall", mask, "icon_ball", 330, 260, 300, 300);
        StartEndToBeFilled1 = Box("StartEndToBeFilled1", mask, UI.PaleReddish, 50, 640, 860, 30);
        StartEndToBeFilled1.Type = ImageType.Filled;
        StartEndToBeFilled2 = Box("StartEndToBeFilled2", mask, UI.Blueish, 50, 700, 860, 30);
        StartEndToBeFilled2.Type = ImageType.Filled;
        // Makes this bar fill from the opposite end to StartEndToBeFilled1, which keeps the
        // default origin.
        StartEndToBeFilled2.FillOrigin = FillOrigin.End;
        StartEndMask.GameObject.SetActive(false);
        Button = Button("TutorialButton", frame, "", UI.PrimaryButton, NextOrClose, 230, 1180, 500, 160);
        PressedByKeys.Attach(Button);
        ButtonText = Button.Caption();

        var tips = Canvas("TutorialTipCanvas", out TipCanvas);
        Backdrop("TipCovering", tips, 0.8f);
        LateContainer = Tip(tips, "LateContainer", "LateContainerCat", out LateCardsText, "LateCardsText");
        VuvuzelasContainer = Tip(tips, "VuvuzelasContainer", "VuvuzelasContainerCat", out VuvuzelasText, "VuvuzelasText");
        // Belongs to the canvas, not to either container, so one button closes whichever tip is
        // open.
        TipClose = Button("TipClose", tips, I18n.T("GOT_IT"), UI.PrimaryButton, CloseTip, 290, 1400, 500, 150);
        PressedByKeys.Attach(TipClose);

        var power = Canvas("PowerCanvas", out PowerCanvas);
        Backdrop("PowerCovering", power, 0.5f);
        HomePowerBadge = Badge(power, "HomePowerBadge", out HomePowerText, out HomePowerScore, "HomePower");
        VisitorsPowerBadge = Badge(power, "VisitorsPowerBadge", out VisitorsPowerText, out VisitorsPowerScore, "VisitorsPower");
    }

    private static CanvasGroup Tip(RectTransform parent, string name, string cat, out Text text, string textName)
    {
        var box = Box(name, parent, UI.PanelFill, 90, 560, 900, 760).RectTransform;
        var group = box.GameObject.AddComponent<CanvasGroup>();
        Picture(cat, box, "icon_star", 360, 40, 180, 180);
        text = Label(textName, box, "", UI.Heading with { Size = 64 }, 40, 250, 820, 480);
        group.GameObject.SetActive(false);
        return group;
    }

    private static CanvasGroup Badge(RectTransform parent, string name, out Text caption, out Text score, string prefix)
    {
        var badge = Ui.Panel(name, parent, UI.PaleReddish);
        badge.RectTransform.Around(540, 900, 560, 440);
        // Must sit on the same object as the panel's image: ShowPower reaches the Image through
        // this group to replace the colour given here.
        var group = badge.GameObject.AddComponent<CanvasGroup>();
        caption = Label(prefix + "Text", badge.RectTransform, "", UI.Heading with { Colour = UI.InkOnLight }, 20, 40, 520, 110);
        score = Label(prefix + "Score", badge.RectTransform, "", UI.Title with { Size = 200, Colour = UI.InkOnLight }, 20, 160, 520, 240);
        group.GameObject.SetActive(false);
        return group;
    }
}
