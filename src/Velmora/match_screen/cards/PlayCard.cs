/*
 * Runs the hand of cards during a match, pausing the match while the hand is open. Build must come
 * first, then SetupCards, which makes the card views; ShowSpecialCards opens the hand and
 * PickedSelectedCard offers a card to the match. An accepted card goes on to
 * ConfirmedCardFeedbackRead, at once or after a panel of marks, and that closes the hand and lets
 * the match screen continue. CardResult later replaces the pending mark with the outcome. The
 * flags _open, _explaining, _closing and _confirmCloseEnabled decide which taps count while
 * animations run.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using static Velmora.CardPanels;

namespace Velmora;

/// <summary>
/// The hand of cards behind the <c>Special</c> button: the match's deck in a carousel, each card
/// turned over to read what it does and played with one button. The match is held while the hand
/// is open; a played card reaches the engine once, leaves the inventory and waits with its pending
/// mark until its message tells whether it worked. What it decides is <see cref="HandOfCards"/>'s.
/// </summary>
public sealed class PlayCard : CardPanel<PlayCard>
{
    public Canvas HandCanvas = null!;
    public CanvasGroup CardsContainer = null!, DrawnFeedback = null!;
    public RectTransform SpecialCardsContainer = null!;
    public Text CardsContainerTitle = null!, CoachCommentText = null!, DrawnFeedbackText = null!;
    public Text DrawnSuccessLabel = null!, DrawnFailureLabel = null!, DrawnPendingLabel = null!;
    public Image NoCardsImage = null!, DrawnSuccessImage = null!, DrawnFailureImage = null!, DrawnPendingImage = null!;
    public Button CloseHand = null!, DrawnFeedbackOk = null!;
    public UICardRoller UIManager = null!;

    public HandOfCards Hand { get; private set; } = new(new List<CardType>());

    private readonly Dictionary<string, CardView> _views = new();
    private TheMatch? _match;
    /// <summary>
    /// The kind last turned over. It isn't cleared when the card turns back, so its readers also
    /// check that the card's back is active.
    /// </summary>
    private string _openExplanation = "";
    /// <summary>
    /// _explaining and _closing cover the 0.2 seconds of a turn. _open is set as soon as opening
    /// starts but cleared after the closing fade, and _confirmCloseEnabled lets
    /// ConfirmedCardFeedbackRead run once for a played card.
    /// </summary>
    private bool _explaining, _closing, _confirmCloseEnabled, _open;
    private CardType? _selected;

    private static GlobalUISettings UI => GlobalUISettings.Current;

    public bool IsOpen => _open;

    /// <summary>The parts of one card view.</summary>
    private sealed record CardView(RectTransform View, GameObject PlayArea, GameObject Back, GameObject Pending, GameObject Succeeded, GameObject Failed);

    /// <summary>Once a match, after the deck is built: a card view for each card of the game deck.</summary>
    public void SetupCards(TheMatch match)
    {
        _match = match;
        Hand = new HandOfCards(match.RS.CalcesterGameDeck.ToList());
        foreach (var child in SpecialCardsContainer.Children.ToList())
            GameObject.Destroy(child.GameObject);
        _views.Clear();
        CardsContainerTitle.Value = I18n.T("DECK_YOUR");
        CoachCommentText.Value = I18n.T(Hand.CoachComment);
        // The card strip and the blank picture exclude each other, both following CanOpen.
        SpecialCardsContainer.GameObject.SetActive(Hand.CanOpen);
        NoCardsImage.GameObject.SetActive(!Hand.CanOpen);
        DrawnFailureLabel.Value = I18n.T("DRAWN_FAILURE");
        DrawnPendingLabel.Value = I18n.T("DRAWN_PENDING");
        DrawnSuccessLabel.Value = I18n.T("DRAWN_SUCCESS");
        DrawnFeedbackText.Value = I18n.T("CARD_DRAWN");
        // The views are found by kind later on, so two cards of one kind would share the entry of
        // the later one.
        foreach (var card in Hand.Cards)
            _views[card.Type] = MakeCard(card);
    }

    /// <summary>The special button: the hand opens over the held match.</summary>
    public void ShowSpecialCards()
    {
        // An opening hand already counts as open, so a second press can't pause the match or ask
        // for a sample card again.
        if (_open || _match == null || !Hand.CanOpen)
            return;
        _open = true;
        MatchActionDetailManager.I?.Close();
        VoidTapCollector.RestoreScale();
        DrawnFeedback.GameObject.SetActive(false);
        VLAudioManager.Play("CLICK");
        Haptics.Medium();
        Show(HandCanvas, CloseSpecialCards);
        UIManager.Setup(Hand.Cards.Count, false);
        // Paired with UnpauseMatch in CloseSpecialCards(Action); hiding the hand by another path
        // would leave the match held.
        _match.PauseMatch();
        CardsContainer.Alpha = 0;
        // Asked once per opening and kept for the callback below, where a negative index means
        // that no sample card is turned over.
        int sample = Hand.Opened();
        CardsContainer.TweenAlpha(1, 0.5f).Panel().OnComplete(() =>
        {
            if (sample < 0)
                return;
            string type = Hand.Cards[sample].Type;
            // Counted from the opening, the fade ends at 0.5 seconds, the sample card turns over
            // at 1.0 and starts to turn back at 2.0.
            After(0.5f, () =>
            {
                ExplainCard(type);
                After(1, () => CloseExplanation(type, false));
            });
        });
    }

    public void ExplainCard(string type)
    {
        // A tap during a running turn is dropped and not queued, as two turns would work against
        // each other on the same scale.
        if (_explaining || _closing || !_views.TryGetValue(type, out var view))
            return;
        _explaining = true;
        // The card turned over before goes back while the new one turns, provided its back still
        // shows. The key check is needed because _openExplanation starts empty and may still name
        // a card of an earlier match.
        if (_openExplanation != type && _views.ContainsKey(_openExplanation) && _views[_openExplanation].Back.ActiveSelf)
            TurnBack(_views[_openExplanation], false, null);
        Tweens.Kill("CardAnimation");
        view.View.LocalScale = Vector3.One;
        VLAudioManager.Play("WHOOSH");
        // The turn is faked with the width: the view narrows to nothing in 0.1 seconds, the back
        // is switched on while it can't be seen, and the view widens again in another 0.1.
        view.View.TweenLocalScale(new Vector3(0, 1, 1), 0.1f).Panel().SetEase(Ease.OutQuad).OnComplete(() =>
        {
            view.Back.SetActive(true);
            view.View.TweenLocalScale(Vector3.One, 0.1f).Panel().SetEase(Ease.OutQuad).OnComplete(() =>
            {
                _explaining = false;
                _openExplanation = type;
            });
        });
    }

    public void CloseExplanation(string type, bool silent)
    {
        // Callers may pass the empty starting value or a card that already shows its front; both
        // end here without a sound or a tween.
        if (string.IsNullOrEmpty(type) || _closing || !_views.TryGetValue(type, out var view) || !view.Back.ActiveSelf)
            return;
        TurnBack(view, silent, null);
    }

    /// <summary>
    /// The same narrowing and widening as in ExplainCard, with the back switched off at the middle.
    /// The silent flag drops the sound and leaves the movement. _closing holds until the card is
    /// wide again, and done, when given, runs after that.
    /// </summary>
    private void TurnBack(CardView view, bool silent, Action? done)
    {
        _closing = true;
        if (!silent)
            VLAudioManager.Play("WHOOSH2");
        view.View.TweenLocalScale(new Vector3(0, 1, 1), 0.1f).Panel().SetEase(Ease.OutQuad).OnComplete(() =>
        {
            view.Back.SetActive(false);
            view.View.TweenLocalScale(Vector3.One, 0.1f).Panel().SetEase(Ease.OutQuad).OnComplete(() =>
            {
                _closing = false;
                done?.Invoke();
            });
        });
    }

    /// <summary>A card's play button: the match takes it (or refuses it, and it stays in the hand).</summary>
    public void PickedSelectedCard(string type)
    {
        if (_match == null || !_open)
            return;
        _confirmCloseEnabled = false;
        var scene = TheMatchScene.I;
        var match = _match;
        // With a career in the scene the card is played through it, otherwise directly on the
        // match. The answer tells Hand.Press whether the card was taken.
        bool Takes(CardType card) => scene?.Career is { } career ? career.PlayCard(match, card) : match.PlayCard(card);
        var played = Hand.Press(type, Takes);
        // A refused card shakes and the hand stays open. The method leaves before _selected or the
        // tutorial state changes, so another card can be tried.
        if (played == HandOfCards.Play.REFUSED)
        {
            Haptics.Error();
            _views[type].View.PunchLocalPosition(new Vector3(20, 0, 0), 0.3f, 6, 0.5f).Panel();
            return;
        }
        _selected = CardType.Lookup(type);
        VLState.ShowTutorials = HandOfCards.TutorialAfterPlay(VLState.ShowTutorials);
        VLAudioManager.Play("COACH_BENCH");
        if (played == HandOfCards.Play.CLOSE_AT_ONCE)
        {
            // ConfirmedCardFeedbackRead refuses to run without this flag, and on this path there
            // is no timer to set it.
            _confirmCloseEnabled = true;
            ConfirmedCardFeedbackRead();
            return;
        }
        DrawnFeedback.GameObject.SetActive(true);
        DrawnFeedback.Alpha = 0;
        DrawnFeedback.TweenAlpha(1, UI.FadeMedium).Panel();
        // The OK button is blocked for 1.5 seconds so that the marks are seen. Their punches start
        // at 0, 0.2 and 0.4 seconds and last 0.5, so the last one ends at 0.9.
        DrawnFeedbackOk.Interactable = false;
        foreach (var (mark, delay) in new[] { (DrawnFailureImage, 0f), (DrawnSuccessImage, 0.2f), (DrawnPendingImage, 0.4f) })
            mark.Transform.PunchLocalScale(new Vector3(0.5f, 0.5f, 0), 0.5f, 3, 1).SetDelay(delay).Panel();
        After(1.5f, () =>
        {
            _confirmCloseEnabled = true;
            DrawnFeedbackOk.Interactable = true;
        });
        // Turned back under the marks panel, hence without the sound.
        CloseExplanation(type, true);
    }

    /// <summary>The result-marks panel's OK, or at once for a later play: the hand closes and the card's event is shown.</summary>
    public void ConfirmedCardFeedbackRead()
    {
        // The flag is dropped right away below, so a second press on OK can't close the hand twice
        // or report the card again.
        if (!_confirmCloseEnabled || _selected == null)
            return;
        _confirmCloseEnabled = false;
        var card = _selected;
        VLAudioManager.FadeOut("COACH_BENCH");
        VLAudioManager.Play("CROWD_APPLAUSE");
        DrawnFeedback.GameObject.SetActive(false);
        // No turn may be chosen while the hand fades: the card's event is shown first.
        MatchUIButtonsManager.I?.TurnPlayerButtonsOff(true);
        var view = _views[card.Type];
        // The pending mark takes the place of the play button, so the card can't be played from
        // its view a second time.
        view.PlayArea.SetActive(false);
        view.Pending.SetActive(true);
        // The callback runs after the fade, when the hand is hidden and the match released. The
        // turn buttons are given back just before the event writer updates the screen.
        CloseSpecialCards(() =>
        {
            CloseExplanation(_openExplanation, true);
            if (MatchUIManager.I is { } ui)
            {
                ui.AtCoachCards = Hand.SlotOf(card.Type);
                ui.UsedACoachCard();
            }
            if (TheMatchScene.I != null)
            {
                MatchUIButtonsManager.I!.TurnPlayerButtonsOff(false);
                MatchEventUIWriter.UpdateUIAndDoCallbacks();
            }
        });
    }

    /// <summary>The hand's close control: only once the sample card has been shown.</summary>
    public void CloseSpecialCards()
    {
        // The marks panel has its own way out through OK, so this control does nothing while that
        // panel is active.
        if (Hand.MayClose && !DrawnFeedback.GameObject.ActiveSelf)
            CloseSpecialCards(() => CloseExplanation(_openExplanation, true));
    }

    public void CloseSpecialCards(Action callback)
    {
        if (!_open)
            return;
        VLAudioManager.Play("CLICK");
        Haptics.Medium();
        // _open stays true during the half second of fading, which keeps ShowSpecialCards from
        // opening the hand again meanwhile. Then the order counts: the canvas is hidden and the
        // match released before the callback, which may already start the next step of the match.
        CardsContainer.TweenAlpha(0, 0.5f).Panel().OnComplete(() =>
        {
            _open = false;
            Hide(HandCanvas);
            _match?.UnpauseMatch();
            callback();
        });
    }

    /// <summary>The message of a played card's event has closed: its mark, and the slot on the match screen.</summary>
    public void CardResult(CardType card, bool successful)
    {
        // The hand records the result even when there is no view or match screen to show it on;
        // the two parts below are skipped separately.
        Hand.Result(card.Type, successful);
        if (_views.TryGetValue(card.Type, out var view))
        {
            view.Pending.SetActive(false);
            view.Succeeded.SetActive(successful);
            view.Failed.SetActive(!successful);
        }
        int slot = Hand.SlotOf(card.Type);
        // The slot is checked at both ends, since the match screen's row of pictures is a separate
        // list from the hand and need not have a place for this card.
        if (MatchUIManager.I is { } ui && slot >= 0 && slot < ui.CalcCards.Count)
        {
            ui.CalcCards[slot].SpriteName = successful ? CardPanelPictures.SlotSucceeded : CardPanelPictures.SlotFailed;
            ui.CalcCards[slot].Color = Color.White;
        }
    }

    private CardView MakeCard(CardType card)
    {
        var view = Ui.Rect("DECK_CARD_" + card.Type, SpecialCardsContainer);
        var background = Ui.Button("BackgroundImage", view, "", UI.SecondaryButton with { Fill = UI.Paper }, () => ExplainCard(card.Type));
        background.Caption().GameObject.SetActive(false);
        Picture("CardImage", view, CardPanelPictures.Face(card), 20, 20, 520, 560);
        // Up to three lines of a long name ("Serrer le capitaine dans ses bras") above the play button.
        Label("Title", view, card.Description(), UI.Heading with { Colour = UI.InkOnLight, Size = 48 }, 20, 590, 520, 155);
        var playArea = Ui.Rect("PlayArea", view).At(0, 750, 560, 130);
        Button("DoThis", playArea, I18n.T("DO_THIS"), UI.PrimaryButton, () => PickedSelectedCard(card.Type), 60, 0, 440, 120);
        Button("Zoom", view, "+", UI.PrimaryButton, () => CardImageZoomer.I?.ShowCard(card), 440, 30, 90, 90);

        // The back is made after the picture, title and play button so that it covers them when
        // active, and a tap on it turns the card round again. It starts inactive, which is the
        // state CloseExplanation reads as showing the front.
        var back = Ui.Button("CardBack", view, "", UI.SecondaryButton with { Fill = UI.PanelFill }, () => CloseExplanation(card.Type, false));
        back.Caption().GameObject.SetActive(false);
        Label("ExplainTitle", back.RectTransform, card.Description(), UI.Heading with { Size = 44 }, 20, 15, 520, 140);
        Label("Explanation", back.RectTransform, card.Explanation(), UI.Body, 30, 160, 500, 420);
        Label("DimensionsTitle", back.RectTransform, I18n.T("CARD_EXPLAIN_MAGIC_TITLE"), UI.Caption with { Colour = UI.Accent, Size = 34 }, 20, 600, 520, 70);
        var row = Ui.Rect("ExplainRow", back.RectTransform).At(10, 690, 540, 90);
        var effects = card.GetAlteredDimensions();
        // The row has a fixed number of places in steps of 90, so the third effect sits at 180.
        // Fewer effects leave places empty, and effects beyond the last place aren't drawn.
        for (int i = 0; i < EffectSymbolsView.Slots; i++)
        {
            if (i >= effects.Count)
                continue;
            var slot = Picture("Symbol", row, CardPanelPictures.Symbol(effects[i].Key), i * 90, 0, 80, 80);
            Label("Value", slot.RectTransform, CardEffectList.SignedValue((int)effects[i].Value), UI.Small with { Bold = true }, 40, 50, 50, 40);
        }
        back.GameObject.SetActive(false);

        // The three marks lie on the same spot, over the play area, so at most one may be active.
        // They start inactive; ConfirmedCardFeedbackRead shows the first and CardResult swaps it
        // for one of the others.
        var pending = Picture("Pending", view, "icon_star", 200, 740, 160, 140).GameObject;
        var succeeded = Picture("Succeeded", view, CardPanelPictures.SlotSucceeded, 200, 740, 160, 140).GameObject;
        var failed = Picture("Failed", view, CardPanelPictures.SlotFailed, 200, 740, 160, 140).GameObject;
        pending.SetActive(false);
        succeeded.SetActive(false);
        failed.SetActive(false);
        return new CardView(view, playArea.GameObject, back.GameObject, pending, succeeded, failed);
    }

    protected override void Build()
    {
        var root = Canvas("HandCanvas", out HandCanvas);
        var container = Backdrop("CardsContainer", root, 0.94f);
        // The group sits on the backdrop that holds the hand's content, so one alpha fades the
        // whole hand in and out.
        CardsContainer = container.GameObject.AddComponent<CanvasGroup>();
        var content = Ui.Rect("HandContent", container.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        CardsContainerTitle = Label("CardsContainerTitle", content, "", UI.Heading, 100, 40, 880, 120);
        CoachCommentText = Label("CoachCommentText", content, "", UI.Body, 60, 180, 960, 150);
        // The mask clips the strip to this area without being drawn itself, while the box still
        // catches taps between the cards.
        var viewport = Box("CardsViewport", content, UI.Backdrop.WithAlpha(0.01f), 0, 360, 1080, 900, catchesTaps: true);
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        SpecialCardsContainer = RectTransform.Create("SpecialCardsContainer", viewport.Transform);
        SpecialCardsContainer.Pin(new Vector2(0.5f), new Vector2(560, 880));
        UIManager = viewport.GameObject.AddComponent<UICardRoller>();
        UIManager.Strip = SpecialCardsContainer;
        // Both arrows are 140 high from 740, so their middle at 810 matches that of the viewport,
        // which runs from 360 to 1260.
        UIManager.Left = Button("Left", content, "<", UI.PrimaryButton, () => UIManager.MoveLeft(), 20, 740, 120, 140);
        UIManager.Right = Button("Right", content, ">", UI.PrimaryButton, () => UIManager.MoveRight(), 940, 740, 120, 140);
        NoCardsImage = Picture("NoCardsImage", content, CardPanelPictures.BlankFace, 340, 500, 400, 540);
        CloseHand = Button("CloseHand", content, I18n.T("CLOSE_HAND"), UI.SecondaryButton, CloseSpecialCards, 240, 1650, 600, 160);

        var marks = Ui.Panel("DrawnFeedback", root, UI.Backdrop.WithAlpha(0.9f));
        marks.RectTransform.Pin(new Vector2(0.5f), new Vector2(4000, 4000));
        DrawnFeedback = marks.GameObject.AddComponent<CanvasGroup>();
        var marksContent = Ui.Rect("DrawnFeedbackContent", marks.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        DrawnFeedbackText = Label("DrawnFeedbackText", marksContent, "", UI.Heading, 60, 360, 960, 300);
        (Image, Text) Mark(string name, string sprite, float x)
        {
            // The picture is 200 wide and its label 280, so an offset of 40 centres one above the
            // other. The columns at 60, 400 and 740 end at 1020, leaving 60 free on both sides of
            // 1080.
            var image = Picture("Drawn" + name + "Image", marksContent, sprite, x + 40, 760, 200, 200);
            var label = Label("Drawn" + name + "Label", marksContent, "", UI.Caption, x, 980, 280, 90);
            return (image, label);
        }
        (DrawnSuccessImage, DrawnSuccessLabel) = Mark("Success", CardPanelPictures.SlotSucceeded, 60);
        (DrawnPendingImage, DrawnPendingLabel) = Mark("Pending", "icon_star", 400);
        (DrawnFailureImage, DrawnFailureLabel) = Mark("Failure", CardPanelPictures.SlotFailed, 740);
        DrawnFeedbackOk = Button("DrawnFeedbackOk", marksContent, I18n.T("GOT_IT"), UI.PrimaryButton, ConfirmedCardFeedbackRead, 240, 1300, 600, 160);
        PressedByKeys.Attach(DrawnFeedbackOk);
        // CloseSpecialCards reads this active state, so a panel left on here would block the close
        // control.
        DrawnFeedback.GameObject.SetActive(false);
    }
}
