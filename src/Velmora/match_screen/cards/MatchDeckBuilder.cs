/*
 * Lets the player choose, before a match, which owned card kinds to take, and hands the choice to
 * a callback. Build makes the widgets and must run before SetupCards, which shuffles the owned
 * kinds into a fresh DeckSelection and draws the grid. Taps go through CardClicked to that
 * selection, whose answer decides whether a card is marked, a message shows or the summary opens.
 * The summary's play button leads to DoPlay, which hides the canvas and calls back once per setup.
 * The methods share Selection, the card views in _views and the summary lines in _lines.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using static Velmora.CardPanels;

namespace Velmora;

/// <summary>
/// The deck picker before kick-off of a season match: the owned kinds in a shuffled grid of rows of
/// two, picked and put back with a tap, explained with their "?" button, summed up once five are
/// picked or the player is done, and handed to the match. What it decides is <see cref="DeckSelection"/>'s.
/// </summary>
public sealed class MatchDeckBuilder : CardPanel<MatchDeckBuilder>
{
    public Canvas DeckCanvas = null!;
    public CanvasGroup IntroPanel = null!, IntroPanelContents = null!, PickedPanel = null!, MessagePanel = null!, NoCardsFeedbackPanel = null!, Explain = null!;
    public Text IntroText = null!, IntroTextSub = null!, PickerTitle = null!, PickerCardsAvailable = null!, PickerButtonOkText = null!;
    public Text ExplainTitle = null!, Explanation = null!, DimensionsTitle = null!, Title = null!, MessageText = null!, NoCardsFeedbackText = null!;
    public Button IntroCloseButton = null!, PickerButtonOk = null!, Cancel = null!, Play = null!;
    public RectTransform DeckRowsContainer = null!, ButtonsContainer = null!;
    public ScrollRect Viewport = null!;
    public Image ExplainCardImage = null!;
    public List<Image> ExplainSymbols = new();
    public List<RectTransform> CardRows = new();

    /// <summary>
    /// Starts as an empty selection, so a read before SetupCards finds no kinds instead of null.
    /// SetupCards replaces it, so picks don't carry over from one match to the next.
    /// </summary>
    public DeckSelection Selection { get; private set; } = new(Array.Empty<string>());

    /// <summary>
    /// Keyed by kind, so a tap finds its button and mark directly. DrawCards must clear it together
    /// with the rows, or entries would point at destroyed views.
    /// </summary>
    private readonly Dictionary<string, (Button View, GameObject Mark)> _views = new();
    /// <summary>
    /// Filled once by BuildPicked, from the top line down; its length bounds how many picks the
    /// summary can list.
    /// </summary>
    private readonly List<(CanvasGroup Group, Text Text, Image Thumb)> _lines = new();
    private Action<IEnumerable<string>>? _done;
    /// <summary>
    /// Set by DoPlay and cleared by SetupCards, so a second press on play can't call back twice.
    /// </summary>
    private bool _playing;

    private static GlobalUISettings UI => GlobalUISettings.Current;

    /// <summary>The deck-building phase starts: the picker over the match, or at once an empty deck when nothing is owned.</summary>
    public void SetupCards(TheMatch match, Action<IEnumerable<string>> done)
    {
        _done = done;
        _playing = false;
        // ToList builds a new list, so the shuffle changes the order on screen and leaves the
        // match's own deck as it was.
        var offered = match.RS.CalcesterFullDeck.Select(c => c.Type).ToList();
        TT.Shuffle(offered);
        Selection = new DeckSelection(offered);
        Cancel.Caption().Value = I18n.T("CARD_SELECT_CANCEL");
        Play.Caption().Value = I18n.T("CARD_SELECT_OK");
        PickerButtonOkText.Value = I18n.T("PICKER_DONE");
        // These panels may still be active from an earlier match. They are made clear and inactive
        // here, and the later fades start from that state.
        foreach (var panel in new[] { NoCardsFeedbackPanel, MessagePanel, PickedPanel, Explain })
        {
            panel.Alpha = 0;
            panel.GameObject.SetActive(false);
        }
        // DoPlay hands over an empty list straight away, so the caller goes on as after a normal
        // pick. It reads _done and Selection, which is why both are set above.
        if (offered.Count == 0)
        {
            DoPlay();
            return;
        }
        Show(DeckCanvas, () => { });
        DeckCanvas.GameObject.SetActive(true);
        DrawCards();
        if (VLState.ShowTutorials != VLState.TutorialState.TO_BE_SHOWN)
        {
            IntroPanel.GameObject.SetActive(false);
            return;
        }
        IntroPanel.GameObject.SetActive(true);
        IntroPanel.Alpha = 1;
        // The close button appears when Write calls back, so the player can't leave the intro
        // while its text is still being written.
        IntroCloseButton.GameObject.SetActive(false);
        IntroPanelContents.Alpha = 0;
        IntroPanelContents.TweenAlpha(1, UI.FadeMedium).Panel();
        IntroTextSub.Value = I18n.T("BUILD_DECK_INTRO_SUB");
        Write(IntroText, I18n.T("BUILD_DECK_INTRO"), UI.TextCharWriteSpeedFast, () => IntroCloseButton.GameObject.SetActive(true));
    }

    /// <summary>
    /// The fades run one after the other: the text goes first, then the backdrop uncovers the
    /// picker. The panel is switched off at the end, so that it doesn't lie clear but active over
    /// the cards.
    /// </summary>
    public void CloseInfo() =>
        IntroPanelContents.TweenAlpha(0, UI.FadeFast).Panel().OnComplete(() =>
            IntroPanel.TweenAlpha(0, UI.FadeFast).Panel().OnComplete(() => IntroPanel.GameObject.SetActive(false)));

    private void DrawCards()
    {
        // The children are copied to a list first, since destroying them may change the collection
        // being walked.
        foreach (var child in DeckRowsContainer.Children.ToList())
            GameObject.Destroy(child.GameObject);
        _views.Clear();
        int n = Selection.Offered.Count;
        DeckRowsContainer.SizeDelta = new Vector2(DeckRowsContainer.SizeDelta.X, DeckSelection.ContainerHeight(n));
        RectTransform? row = null;
        for (int i = 0; i < n; i++)
        {
            // An even index opens a row and the odd one after it fills the right half. Rows are
            // 640 high in steps of 670, so 30 stays free between them: with five kinds, indices 0,
            // 2 and 4 open rows at 60, 730 and 1400.
            if (i % 2 == 0)
                row = Ui.Rect("DeckRow", DeckRowsContainer).At(0, 60 + i / 2 * 670, 1080, 640);
            SmallCard(row!, CardType.Lookup(Selection.Offered[i]), i % 2);
        }
        // The filler has the place and size of a right-hand card. A row exists by now, because
        // SetupCards leaves before drawing when nothing is offered.
        if (DeckSelection.NeedsFiller(n))
            Ui.Rect("Filler", row!).At(570, 0, 430, 620);
        Viewport.VerticalNormalizedPosition = 1;
        PickerTitle.Value = I18n.T("BUILD_DECK_SELECT_TITLE");
        PickerCardsAvailable.Value = I18n.T(DeckSelection.DrawerCount(n), n.ToString());
    }

    private void SmallCard(RectTransform row, CardType card, int slot)
    {
        var view = Ui.Button(card.Type, row, "", UI.SecondaryButton with { Fill = UI.Paper }, () => CardClicked(card.Type));
        // On a width of 1080 the two cards span 80 to 510 and 570 to 1000, which leaves 80 at the
        // sides and 60 between them.
        view.RectTransform.At(slot == 0 ? 80 : 570, 0, 430, 620);
        view.Caption().GameObject.SetActive(false);
        Picture("CardImage", view.RectTransform, CardPanelPictures.Face(card), 15, 15, 400, 460);
        Label("Title", view.RectTransform, card.Description(), UI.Caption with { Colour = UI.InkOnLight, Size = 42 }, 15, 478, 400, 132);
        var mark = Box("CardSelected", view.RectTransform, UI.Accent.WithAlpha(0.35f), 0, 0, 430, 620);
        Picture("CardSelectedTick", mark.RectTransform, "ui_check", 310, 20, 100, 100);
        mark.GameObject.SetActive(false);
        // A kind offered twice would keep just its later view here, so the offered kinds need to
        // be distinct.
        _views[card.Type] = (view, mark.GameObject);
        Button("Info", view.RectTransform, "?", UI.PrimaryButton, () => ExplainCard(card.Type), 20, 20, 100, 100);
    }

    /// <summary>Scrolls the grid so that the kind's row is in view.</summary>
    public void ScrollTo(string type)
    {
        // The index is in the shuffled order that DrawCards used; a kind that isn't offered gives
        // -1 and the grid stays where it is.
        int at = Selection.Offered.ToList().IndexOf(type);
        if (at < 0)
            return;
        float maxOffset = DeckSelection.ContainerHeight(Selection.Offered.Count) - ViewportHeight;
        // The position runs from 1 at the top to 0 at the bottom, and at / 2 is an integer
        // division that gives the row. Index 5 is in row 2, which is 1340 down; with a maxOffset
        // of 2000 the position becomes 1 - 0.67 = 0.33. The clamp stops the last rows at the
        // bottom end. A grid no taller than the viewport stays at the top, which also keeps zero
        // out of the division.
        Viewport.VerticalNormalizedPosition = maxOffset <= 0 ? 1 : 1 - Math.Clamp(at / 2 * 670 / maxOffset, 0, 1);
    }

    /// <summary>
    /// Build sizes the viewport with this value and ScrollTo calculates with it, so both follow a
    /// change made here.
    /// </summary>
    private const float ViewportHeight = 1380;

    public void CardClicked(string type)
    {
        VLAudioManager.Play("BAR");
        Haptics.Medium();
        // An unknown kind leaves before Press, so the selection isn't changed for a kind without a
        // card on screen.
        if (!_views.TryGetValue(type, out var view))
            return;
        // The selection decides and the view follows: REFUSED leaves the mark alone and shows a
        // passing message, UNSELECTED clears the mark, and the other answers set it. SELECTED_LAST
        // opens the summary as well.
        var pressed = Selection.Press(type);
        if (pressed == DeckSelection.Toggle.REFUSED)
            DoMessage(I18n.T("CARD_UNSELECT"), true);
        else
        {
            view.Mark.SetActive(pressed != DeckSelection.Toggle.UNSELECTED);
            // Quick taps can overlap two punches, so the scale is set to exactly one at the end.
            view.View.Transform.PunchLocalScale(new Vector3(-0.05f, -0.05f, 0), 0.2f, 1, 0.5f).Panel()
                .OnComplete(() => view.View.Transform.LocalScale = Vector3.One);
            if (pressed == DeckSelection.Toggle.SELECTED_LAST)
                DoOfferPlay();
        }
        PickerCardsAvailable.Value = I18n.T("BUILD_DECK_SELECT_TITLE_%%_%%", Selection.Selected.Count.ToString(), Selection.Remaining.ToString());
    }

    public void DoMessage(string text, bool alsoClose)
    {
        MessageText.Value = text;
        MessagePanel.GameObject.SetActive(true);
        // An earlier message may still have its hide waiting, which would close the new one too
        // soon. Both tweens below name the panel as their target so that this Kill reaches them.
        Tweens.Kill(MessagePanel);
        MessagePanel.TweenAlpha(1, 0.4f).Panel().SetTarget(MessagePanel);
        // The hide starts after 2 seconds, well after the 0.4 second fade-in, and the panel goes
        // inactive at about 2.3. Without alsoClose this method leaves the message up.
        if (alsoClose)
            MessagePanel.TweenAlpha(0, 0.3f).SetDelay(2).Panel().SetTarget(MessagePanel).OnComplete(() => MessagePanel.GameObject.SetActive(false));
    }

    /// <summary>The done button, or the fifth pick: the summary of what goes to the bench.</summary>
    public void DoOfferPlay()
    {
        DescribeAllSelectedCards();
        PickedPanel.GameObject.SetActive(true);
        PickedPanel.TweenAlpha(1, 0.4f).Panel();
    }

    /// <summary>
    /// Selection isn't touched, so the player comes back to the grid with the picks still marked.
    /// </summary>
    public void ClosePicked() =>
        PickedPanel.TweenAlpha(0, 0.2f).Panel().OnComplete(() => PickedPanel.GameObject.SetActive(false));

    private void DescribeAllSelectedCards()
    {
        MessageText.Value = "";
        int picked = Selection.Selected.Count;
        Title.Value = I18n.T(DeckSelection.SummaryTitle(picked));
        NoCardsFeedbackPanel.GameObject.SetActive(picked == 0);
        if (picked == 0)
        {
            NoCardsFeedbackText.Value = I18n.T("NO_CARDS_PICKED_FOR_MATCH");
            NoCardsFeedbackPanel.TweenAlpha(1, 0.5f).Panel();
        }
        for (int i = 0; i < _lines.Count; i++)
        {
            var (group, text, thumb) = _lines[i];
            group.GameObject.SetActive(i < picked);
            if (i >= picked)
                continue;
            var card = CardType.Lookup(Selection.Selected[i]);
            text.Value = card.Description();
            thumb.SpriteName = CardPanelPictures.Thumb(card);
            group.Alpha = 0;
            // The delay staggers the lines: the third (i = 2) starts 0.3 seconds in, and its sound
            // comes when its fade ends.
            group.TweenAlpha(1, UI.FadeFast).SetDelay(i * 0.15f).Panel().OnComplete(() => VLAudioManager.Play("PRRR"));
        }
    }

    public void ExplainCard(string type)
    {
        var card = CardType.Lookup(type);
        ExplainCardImage.SpriteName = CardPanelPictures.Face(card);
        ExplainTitle.Value = card.Description();
        Explanation.Value = card.Explanation();
        DimensionsTitle.Value = I18n.T("CARD_EXPLAIN_MAGIC_TITLE");
        EffectSymbolsView.Fill(ExplainSymbols, card);
        Explain.GameObject.SetActive(true);
        Explain.TweenAlpha(1, UI.FadeFast).Panel();
        // The last opening left the picture at full size, so it is made small again for the growth
        // to be seen.
        ExplainCardImage.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        ExplainCardImage.Transform.TweenLocalScale(1, 0.3f).Panel();
        VLAudioManager.Play("WHOOSH");
    }

    public void CloseExplanation()
    {
        Explain.TweenAlpha(0, UI.FadeFast).Panel().OnComplete(() => Explain.GameObject.SetActive(false));
        VLAudioManager.Play("PRRR");
    }

    /// <summary>The summary's play: the picked kinds, in the order of picking, become the match's deck.</summary>
    public void DoPlay()
    {
        if (_playing)
            return;
        _playing = true;
        var picked = Selection.Selected.ToList();
        var done = _done;
        // Cleared before the call, because a callback that runs SetupCards again stores a new
        // _done, which clearing afterwards would wipe.
        _done = null;
        Hide(DeckCanvas);
        done?.Invoke(picked);
    }

    protected override void Build()
    {
        var root = Canvas("DeckCanvas", out DeckCanvas);
        Backdrop("DeckBackdrop", root, 0.96f);
        var picker = Ui.Rect("PickerPanel", root);
        PickerTitle = Label("PickerTitle", picker, "", UI.Heading with { Size = 60 }, 40, 30, 1000, 130);
        PickerCardsAvailable = Label("PickerCardsAvailable", picker, "", UI.Caption with { Colour = UI.Accent }, 40, 170, 1000, 70);
        var view = Box("Viewport", picker, UI.PanelFill.WithAlpha(0.4f), 0, 260, 1080, ViewportHeight, catchesTaps: true);
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = true;
        Viewport = view.GameObject.AddComponent<ScrollRect>();
        DeckRowsContainer = RectTransform.Create("DeckRowsContainer", view.Transform);
        // Anchored across the viewport's top edge with the pivot at the top, the container takes
        // its width from the viewport and grows downwards. A SizeDelta of zero in X therefore
        // means full width, and DrawCards replaces the starting height.
        DeckRowsContainer.AnchorMin = new Vector2(0, 1);
        DeckRowsContainer.AnchorMax = new Vector2(1, 1);
        DeckRowsContainer.Pivot = new Vector2(0.5f, 1);
        DeckRowsContainer.SizeDelta = new Vector2(0, 1170);
        Viewport.Content = DeckRowsContainer;
        PickerButtonOk = Button("PickerButtonOk", picker, "", UI.PrimaryButton, DoOfferPlay, 240, 1690, 600, 160);
        PressedByKeys.Attach(PickerButtonOk);
        PickerButtonOkText = PickerButtonOk.Caption();

        var message = Box("MessagePanel", root, UI.Warning, 90, 1480, 900, 160).RectTransform;
        MessagePanel = message.GameObject.AddComponent<CanvasGroup>();
        // The message lies over the grid, so it lets taps through to the cards beneath.
        MessagePanel.BlocksRaycasts = false;
        MessageText = Label("MessageText", message, "", UI.Body, 20, 10, 860, 140);

        BuildExplain(root);
        BuildPicked(root);

        var intro = Ui.Panel("IntroPanel", root, UI.Backdrop.WithAlpha(0.97f));
        intro.RectTransform.Pin(new Vector2(0.5f), new Vector2(4000, 4000));
        IntroPanel = intro.GameObject.AddComponent<CanvasGroup>();
        var contents = Ui.Rect("IntroPanelContents", intro.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        IntroPanelContents = contents.GameObject.AddComponent<CanvasGroup>();
        IntroText = Label("IntroText", contents, "", UI.Heading, 80, 420, 920, 520);
        IntroTextSub = Label("IntroTextSub", contents, "", UI.Body, 80, 960, 920, 300);
        IntroCloseButton = Button("IntroCloseButton", contents, "OK", UI.PrimaryButton, CloseInfo, 290, 1380, 500, 160);
        PressedByKeys.Attach(IntroCloseButton);
    }

    private void BuildExplain(RectTransform root)
    {
        // The whole backdrop is a button, so a tap beside the text closes the explanation.
        var explain = Ui.Button("Explain", root, "", UI.SecondaryButton with { Fill = UI.Backdrop.WithAlpha(0.94f) }, CloseExplanation);
        explain.RectTransform.Pin(new Vector2(0.5f), new Vector2(4000, 4000));
        explain.Caption().GameObject.SetActive(false);
        Explain = explain.GameObject.AddComponent<CanvasGroup>();
        var content = Ui.Rect("ExplainContent", explain.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        ExplainCardImage = Picture("ExplainCardImage", content, CardPanelPictures.BlankFace, 340, 140, 400, 540);
        ExplainTitle = Label("ExplainTitle", content, "", UI.Heading, 60, 720, 960, 130);
        Explanation = Label("Explanation", content, "", UI.Body, 80, 860, 920, 380);
        DimensionsTitle = Label("DimensionsTitle", content, "", UI.Caption with { Colour = UI.Accent }, 60, 1260, 960, 80);
        ExplainSymbols = EffectSymbolsView.Build("ExplainSymbols", content, 90, 1360);
    }

    private void BuildPicked(RectTransform root)
    {
        // Opaque: the picker's title and count beneath would read through a translucent summary.
        var picked = Ui.Panel("PickedPanel", root, UI.Backdrop);
        picked.RectTransform.Pin(new Vector2(0.5f), new Vector2(4000, 4000));
        PickedPanel = picked.GameObject.AddComponent<CanvasGroup>();
        var content = Ui.Rect("PickedContent", picked.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        Title = Label("Title", content, "", UI.Heading, 60, 160, 960, 140);
        for (int i = 0; i < MatchDeck.Limit; i++)
        {
            // Lines are 170 high in steps of 190: the fifth (i = 4) runs from 1090 to 1260 and
            // ends above the buttons at 1340.
            var line = Box("CardLayoutLine", content, UI.PanelFill, 110, 330 + i * 190, 860, 170).RectTransform;
            var group = line.GameObject.AddComponent<CanvasGroup>();
            var thumb = Picture("CardLayoutLineImage", line, CardPanelPictures.BlankThumb, 20, 15, 140, 140);
            var text = Label("CardLayoutLineText", line, "", UI.Body with { Alignment = HorizontalAlignment.Left }, 190, 10, 650, 150);
            CardRows.Add(line);
            _lines.Add((group, text, thumb));
        }
        // Shares its place with the lines; DescribeAllSelectedCards shows it at zero picks, when
        // the lines are inactive.
        var none = Box("NoCardsFeedbackPanel", content, UI.PanelFill, 110, 420, 860, 500).RectTransform;
        NoCardsFeedbackPanel = none.GameObject.AddComponent<CanvasGroup>();
        NoCardsFeedbackText = Label("NoCardsFeedbackText", none, "", UI.Body, 40, 20, 780, 460);
        ButtonsContainer = Ui.Rect("ButtonsContainer", content).At(60, 1340, 960, 180);
        Cancel = Button("Cancel", ButtonsContainer, "", UI.SecondaryButton, ClosePicked, 0, 0, 440, 170);
        Play = Button("Play", ButtonsContainer, "", UI.PrimaryButton, DoPlay, 520, 0, 440, 170);
        PressedByKeys.Attach(Play);
    }
}
