/*
 * Shows one picture over the screen and steps through its states by taps on a single large button.
 * ShowCard remembers the card and ShowAnImage fades the picture in; CloseCard then either calls
 * ExplainCard to lay the explanation over it or CloseExplanation to fade everything out. Which of
 * the two happens depends on _focusedCard and on whether the explanation is active. The symbol
 * legend is independent of that path and has its own guard, _openingSymbols.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using static Velmora.CardPanels;

namespace Velmora;

/// <summary>
/// One card, or any picture with a caption, enlarged over the current screen: a tap turns a card
/// over to its explanation, a tap on the explanation (or on a plain picture) closes it. The legend
/// button explains the effect symbols.
/// </summary>
public sealed class CardImageZoomer : CardPanel<CardImageZoomer>
{
    public Canvas ZoomCanvas = null!;
    public CanvasGroup Root = null!, Explain = null!, InfoSymbolsPanel = null!;
    public Image CardImage = null!, SmallImage = null!;
    public Text CardTitle = null!, ExplainTitle = null!, Explanation = null!, DimensionsTitle = null!, InfoSymbolsTitle = null!;
    public List<Image> ExplainSymbols = new();

    /// <summary>
    /// Null means a plain picture, which has no explanation to turn to. CloseExplanation clears it,
    /// so a picture shown afterwards does not inherit the last card.
    /// </summary>
    private CardType? _focusedCard;
    private bool _closeCardEnabled, _openingSymbols;

    private static GlobalUISettings UI => GlobalUISettings.Current;

    public CardType? FocusedCard => _focusedCard;

    /// <summary>
    /// Stays true during the closing fade, because the canvas is hidden only when that fade
    /// completes.
    /// </summary>
    public bool IsOpen => ZoomCanvas.GameObject.ActiveSelf;

    public void ShowCard(CardType card)
    {
        Haptics.Medium();
        _focusedCard = card;
        ShowAnImage(CardPanelPictures.Face(card), card.Description(), false);
    }

    /// <summary>
    /// Leaves _focusedCard as it is: ShowCard sets it beforehand, while a direct call relies on the
    /// last close having emptied it. A null image keeps the sprite the target already has.
    /// </summary>
    public void ShowAnImage(string? image, string content, bool useSmall)
    {
        _closeCardEnabled = false;
        Show(ZoomCanvas, CloseExplanation);
        Root.Alpha = 0;
        Explain.GameObject.SetActive(false);
        SmallImage.GameObject.SetActive(useSmall);
        var target = useSmall ? SmallImage : CardImage;
        if (image != null)
            target.SpriteName = image;
        // The large image is made transparent rather than inactive when the small one is used, so
        // it must get its alpha back on each large showing.
        CardImage.Alpha = useSmall ? 0 : 1;
        if (!useSmall)
        {
            CardImage.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);
            CardImage.Transform.TweenLocalScale(1, 0.3f).SetEase(Ease.OutQuad).Panel();
        }
        CardTitle.Value = content;
        Root.TweenAlpha(1, UI.FadeFast).Panel();
        // Taps count at once, without waiting for the fade or the growth from 0.4 to full size.
        _closeCardEnabled = true;
    }

    /// <summary>A tap on the zoom: a card turns over, a plain picture closes.</summary>
    public void CloseCard()
    {
        if (!_closeCardEnabled)
            return;
        Haptics.Medium();
        // The active explanation marks a card as already turned over: the first tap finds it
        // inactive and explains the card, the second finds it active and closes.
        if (_focusedCard != null && !Explain.GameObject.ActiveSelf)
            ExplainCard(_focusedCard);
        else
            CloseExplanation();
    }

    public void ExplainCard(CardType card)
    {
        ExplainTitle.Value = card.Description();
        Explanation.Value = card.Explanation();
        DimensionsTitle.Value = I18n.T("CARD_EXPLAIN_MAGIC_TITLE");
        EffectSymbolsView.Fill(ExplainSymbols, card);
        // Activated before its delayed fade starts, so a tap during the fade already closes the
        // zoom.
        Explain.GameObject.SetActive(true);
        Explain.Alpha = 0;
        Explain.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);
        Explain.TweenAlpha(1, UI.FadeMedium).SetDelay(0.05f).Panel();
        Explain.Transform.TweenLocalScale(1, 0.1f).SetDelay(0.05f).SetEase(Ease.OutQuad).Panel();
        VLAudioManager.Play("WHOOSH");
    }

    public void CloseExplanation()
    {
        _focusedCard = null;
        // Cleared before the fade, so further taps on the fading picture do nothing and the
        // closing sound is not repeated by them.
        _closeCardEnabled = false;
        VLAudioManager.Play("PRRR");
        Root.TweenAlpha(0, UI.FadeFast).Panel().OnComplete(() => Hide(ZoomCanvas));
    }

    /// <summary>
    /// Toggles the legend. Presses during its fade are dropped, since the direction is read from
    /// the alpha and a half-faded panel would give a misleading answer.
    /// </summary>
    public void OpenCloseInfoSymbols()
    {
        if (_openingSymbols)
            return;
        _openingSymbols = true;
        Haptics.Medium();
        VLAudioManager.Play("CLICK");
        // At alpha 0 the press opens towards 1; at alpha 1 it closes towards 0, after which the
        // panel is deactivated.
        bool opening = InfoSymbolsPanel.Alpha < 0.1f;
        InfoSymbolsPanel.GameObject.SetActive(true);
        InfoSymbolsPanel.TweenAlpha(opening ? 1 : 0, UI.FadeFast).Panel().OnComplete(() =>
        {
            _openingSymbols = false;
            InfoSymbolsPanel.GameObject.SetActive(opening);
        });
    }

    protected override void Build()
    {
        var root = Canvas("ZoomCanvas", out ZoomCanvas);
        var zoom = Ui.Button("Zoom", root, "", UI.SecondaryButton with { Fill = UI.Backdrop.WithAlpha(0.94f) }, CloseCard);
        zoom.RectTransform.Pin(new Vector2(0.5f), new Vector2(4000, 4000));
        zoom.Caption().GameObject.SetActive(false);
        Root = zoom.GameObject.AddComponent<CanvasGroup>();
        var content = Ui.Rect("ZoomContent", zoom.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        CardImage = Picture("CardImage", content, CardPanelPictures.BlankFace, 140, 180, 800, 1090);
        SmallImage = Picture("SmallImage", content, CardPanelPictures.BlankThumb, 340, 420, 400, 400);
        CardTitle = Label("CardTitle", content, "", UI.Title with { Size = UI.HeadingSize * 1.1f }, 40, 1300, 1000, 160);
        Button("InfoSymbolsButton", content, "?", UI.PrimaryButton, OpenCloseInfoSymbols, 900, 60, 130, 130);

        var explain = Box("Explain", content, UI.Paper, 90, 200, 900, 1260).RectTransform;
        Explain = explain.GameObject.AddComponent<CanvasGroup>();
        // The explanation lies over the zoom button and must let taps through, or CloseCard would
        // not get the tap that closes it. The legend below is set the same way.
        Explain.BlocksRaycasts = false;
        ExplainTitle = Label("ExplainTitle", explain, "", UI.Heading with { Colour = UI.InkOnLight }, 40, 60, 820, 140);
        Explanation = Label("Explanation", explain, "", UI.BodyOnLight, 60, 240, 780, 520);
        DimensionsTitle = Label("DimensionsTitle", explain, "", UI.Caption with { Colour = UI.InkOnLight, Size = 42 }, 40, 820, 820, 90);
        ExplainSymbols = EffectSymbolsView.Build("ExplainSymbols", explain, 10, 940);
        Explain.GameObject.SetActive(false);

        var info = Box("InfoSymbolsPanel", content, UI.PanelFill, 60, 200, 960, 1400).RectTransform;
        InfoSymbolsPanel = info.GameObject.AddComponent<CanvasGroup>();
        InfoSymbolsPanel.BlocksRaycasts = false;
        InfoSymbolsTitle = Label("InfoSymbolsTitle", info, I18n.T("WHY_INFO_TITLE"), UI.Heading with { Size = 52 }, 20, 20, 920, 110);
        var rows = Ui.Rect("Rows", info).At(30, 150, 900, 1230);
        // Two columns of 450 by rows of 150, filled left to right: effect 5 lands at x 450, y 300.
        // Sixteen effects end at 7 * 150 + 120 = 1170, within the 1230 of the area; a seventeenth
        // would end at 1320, beyond it.
        for (int i = 0; i < CardType.EffectNames.Length; i++)
        {
            string name = CardType.EffectNames[i];
            float x = i % 2 * 450, y = i / 2 * 150;
            Picture("RowSymbol", rows, CardPanelPictures.Symbol(name), x, y, 120, 120);
            Label("RowLabel", rows, I18n.T(CardTexts.EffectLabelPrefix + name), UI.Body with { Alignment = HorizontalAlignment.Left }, x + 140, y, 300, 120);
        }
        // Starting at alpha 0 makes the first press of the legend button an opening one.
        InfoSymbolsPanel.Alpha = 0;
        InfoSymbolsPanel.GameObject.SetActive(false);
    }
}
