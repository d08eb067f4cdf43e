using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using static Velmora.CardPanels;

namespace Velmora;

/// <summary>
/// The card effects panel: when a played card succeeds, a full-screen celebration that lists what
/// it changed, one row a second, each with its symbol, label and signed value. It closes with its
/// button once every row has shown, running the caller's action; a second card's effect asked for
/// meanwhile waits its turn (<see cref="CardEffectList"/>).
/// </summary>
public sealed class PlayCardEffect : CardPanel<PlayCardEffect>
{
    public Canvas EffectCanvas = null!;
    public CanvasGroup FeedbackContainerRoot = null!, PlayedEffectLabel = null!, Cover = null!;
    public Text CardEffectsTitle = null!, CardEffectsLabel = null!;
    public RectTransform BallEffectContainer = null!;
    public Button CloserButton = null!;
    public List<CanvasGroup> PlayedEffectRows = new();
    public List<Image> PlayedEffectImages = new();

    public CardEffectList Effects { get; } = new();

    private readonly List<(Text Label, Text Value, Image Disc)> _rows = new();

    private static GlobalUISettings UI => GlobalUISettings.Current;

    public const int Rows = 16;

    /// <summary>Opens the panel for a card that has just succeeded; <paramref name="callback"/> runs when the player closes it.</summary>
    public void FeedbackOnCard(CardType card, Action? callback)
    {
        if (Effects.Open(card, callback))
            Present(card);
    }

    private void Present(CardType card)
    {
        var rows = CardEffectList.RowsOf(card, CardsConfig.Current);
        Show(EffectCanvas, CloseFeedbackOnCard);
        Cover.Alpha = 0;
        Cover.GameObject.SetActive(false);
        PlayedEffectLabel.Alpha = 0;
        FeedbackContainerRoot.Alpha = 0;
        CloserButton.GameObject.SetActive(false);
        BallEffectContainer.LocalScale = new Vector3(0.6f, 0.6f, 1);
        BallEffectContainer.TweenLocalScale(1.05f, 0.5f).SetEase(Ease.OutExpo).Panel().OnComplete(() =>
            BallEffectContainer.TweenLocalScale(1, 1).Panel().OnComplete(() => PlayedEffectLabel.TweenAlpha(1, 0.5f).Panel()));
        foreach (var row in PlayedEffectRows)
        {
            row.Alpha = 0;
            row.GameObject.SetActive(false);
        }
        CardEffectsTitle.Value = card.Description();
        CardEffectsLabel.Value = I18n.T("CARD_EFFECT");
        FeedbackContainerRoot.TweenAlpha(1, UI.FadeMedium).Panel().OnComplete(() =>
        {
            VLAudioManager.Play("CROWD_APPLAUSE");
            VLAudioManager.Play("META_SPACE_DRONE_01_EFFECT", loop: true);
            for (int k = 0; k < rows.Count && k < Rows; k++)
            {
                int at = k;
                After(at, () => ShowRow(at, rows[at]));
            }
            After(CardEffectList.ClosableAfter(rows.Count, UI.FadeSlow), () =>
            {
                Effects.RowsShown();
                CloserButton.GameObject.SetActive(true);
            });
        });
    }

    private void ShowRow(int k, CardEffectList.Row row)
    {
        var group = PlayedEffectRows[k];
        var (label, value, disc) = _rows[k];
        group.GameObject.SetActive(true);
        label.Value = I18n.T(row.LabelKey);
        value.Value = row.Value;
        var colour = row.Positive ? UI.PaleGreenish : UI.PaleReddish;
        value.Color = colour;
        disc.Color = colour;
        PlayedEffectImages[k].SpriteName = CardPanelPictures.Symbol(row.Name);
        group.TweenAlpha(1, UI.FadeSlow).Panel().OnComplete(() =>
            PlayedEffectImages[k].Transform.PunchLocalScale(new Vector3(0.6f, 0.6f, 0), 0.4f, 2, 0.5f).Panel()
                .OnComplete(() => PlayedEffectImages[k].Transform.LocalScale = Vector3.One));
    }

    /// <summary>
    /// The close button. Before every row has shown only the drone fades and the panel stays (a press
    /// there used to leave the panel open with its sound gone for good); afterwards the caller's action
    /// runs once and the panel closes, or the next card waiting opens.
    /// </summary>
    public void CloseFeedbackOnCard()
    {
        var callback = Effects.Close();
        if (callback == null)
            return;
        VLAudioManager.FadeOut("META_SPACE_DRONE_01_EFFECT");
        CloserButton.GameObject.SetActive(false);
        callback();
        Cover.GameObject.SetActive(true);
        Cover.TweenAlpha(1, UI.FadeFast).Panel().OnComplete(() =>
        {
            if (Effects.OpenNext() is { } next)
            {
                Present(next);
                return;
            }
            Cover.TweenAlpha(0, UI.FadeFast).Panel().OnComplete(() => Hide(EffectCanvas));
        });
    }

    protected override void Build()
    {
        var root = Canvas("EffectCanvas", out EffectCanvas);
        var container = Backdrop("FeedbackContainer", root, 0.96f);
        var content = Ui.Rect("FeedbackContainerRoot", container.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        FeedbackContainerRoot = content.GameObject.AddComponent<CanvasGroup>();
        BallEffectContainer = Ui.Rect("BallEffectContainer", content).Around(540, 260, 300, 300);
        Ui.Picture("Ball", BallEffectContainer, "icon_ball");
        CardEffectsTitle = Label("CardEffectsTitle", content, "", UI.Heading with { Colour = UI.Accent }, 40, 430, 1000, 140);
        var label = Label("PlayedEffectLabel", content, "", UI.Caption, 40, 570, 1000, 70);
        PlayedEffectLabel = label.GameObject.AddComponent<CanvasGroup>();
        CardEffectsLabel = label;
        for (int k = 0; k < Rows; k++)
        {
            var row = Box("PlayedEffectRow", content, UI.PanelFill, 60 + k % 2 * 490, 660 + k / 2 * 115, 470, 105).RectTransform;
            PlayedEffectRows.Add(row.GameObject.AddComponent<CanvasGroup>());
            var disc = Box("Disc", row, UI.PaleGreenish, 10, 8, 90, 90);
            PlayedEffectImages.Add(Picture("Symbol", row, CardPanelPictures.BlankSymbol, 15, 13, 80, 80));
            var text = Label("Label", row, "", UI.Body with { Alignment = HorizontalAlignment.Left }, 115, 0, 250, 105);
            var value = Label("Value", row, "", UI.Heading with { Bold = true }, 360, 0, 100, 105);
            _rows.Add((text, value, disc));
        }
        CloserButton = Button("CloserButton", content, I18n.T("GOT_IT"), UI.PrimaryButton, CloseFeedbackOnCard, 240, 1620, 600, 160);
        PressedByKeys.Attach(CloserButton);
        var cover = Backdrop("Cover", root, 1);
        Cover = cover.GameObject.AddComponent<CanvasGroup>();
        Cover.GameObject.SetActive(false);
    }
}
