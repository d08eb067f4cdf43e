using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The won-card panel: a cover, an intro banner with its jingle, the card rising with particles, a
/// flip to its face, an optional flip to its explanation, and an OK that drops the card away and
/// hands control back. It opens on the screen stack, so nothing below takes the taps meanwhile.
/// </summary>
public sealed partial class WonCardManager : Component
{
    public static WonCardManager? I { get; private set; }

    public bool FadeOutOnCallback;
    public Canvas WonCardCanvas = null!;
    public RectTransform WonCardRoot = null!;
    public Image CardImageShadow = null!;
    public Image CardCover = null!;
    public CanvasGroup WonCardIntro = null!;
    public CanvasGroup Back = null!;
    public Text Motivation = null!;
    public CanvasGroup Card = null!;
    public UiParticles CardEffectParticle = null!;
    public Text WonCardTitle = null!;
    public Image CardImageRoot = null!;
    public Image CardImage = null!;
    public CanvasGroup Explain = null!;
    public Text ExplainTitle = null!;
    public Text Explanation = null!;
    public Text DimensionsTitle = null!;
    public RectTransform[] ExplainSymbols = [];
    private Action? callbackOnClose;
    public bool okClickedEnabled;

    /// <summary>The card shown last, for tests and the tour.</summary>
    public WonCardFace? Face { get; private set; }

    private static GlobalUISettings UI => StoryLooks.UI;

    protected override void Awake()
    {
        if (I is not null && !I.IsDestroyed)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        I = this;
        FadeOutOnCallback = false;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
        {
            I = null;
        }
    }

    protected override void Update()
    {
        if (okClickedEnabled && ScreenStack.TakesKeys(WonCardCanvas) && (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter)))
        {
            Ok();
        }
    }

    /// <summary>
    /// Shows the panel for the card and runs its timed steps; <paramref name="callback"/> runs after OK.
    /// The card joins the coach's cards now, unless the caller has already given it
    /// (<paramref name="addToInventory"/> false: a dialogue's outcome does so before any panel shows).
    /// </summary>
    public void WonCard(string motivation, string card, Action? callback, bool fadeOutOnCallback, Action? callbackOnCovered,
        bool addToInventory = true)
    {
        FadeOutOnCallback = fadeOutOnCallback;
        okClickedEnabled = false;
        Back.Alpha = 1;
        Back.GameObject.SetActive(true);
        Explain.Alpha = 0;
        Explain.GameObject.SetActive(false);
        CardImage.GameObject.SetActive(true);
        var type = CardType.CardTypes.GetValueOrDefault(card);
        Face = WonCardFace.Of(motivation, type?.Description() ?? card, CardPictures.Face(card), type?.Explanation() ?? "",
            type?.GetAlteredDimensions().Select(d => d.Key).ToList() ?? [], CardPictures.EffectSymbol, T);
        ExplainTitle.Value = Face.ExplainTitle;
        Explanation.Value = Face.Explanation;
        DimensionsTitle.Value = Face.DimensionsTitle;
        var dimensions = type?.GetAlteredDimensions() ?? [];
        for (var k = 0; k < ExplainSymbols.Length; k++)
        {
            var slot = ExplainSymbols[k];
            slot.GameObject.SetActive(k < Face.Symbols.Count);
            if (k < Face.Symbols.Count)
            {
                slot.GetComponentInChildren<Image>(true)!.SpriteName = Face.Symbols[k] ?? "icon_star";
                slot.GetComponentInChildren<Text>(true)!.Value = TT.DeltaToString((int)dimensions[k].Value);
            }
        }
        VLAudioManager.FadeOutAndRestore(AudioGroup.Ambient, 1);
        WonCardCanvas.GameObject.SetActive(true);
        ScreenStack.Push(WonCardCanvas, Ok);
        CardCover.GameObject.SetActive(true);
        CardCover.Alpha = 0;
        CardCover.TweenAlpha(1, 1f).OnComplete(() =>
        {
            CardImageShadow.GameObject.SetActive(true);
            WonCardRoot.GameObject.SetActive(true);
            CardCover.TweenAlpha(0, 1f).OnComplete(() => CardCover.GameObject.SetActive(false));
        });
        if (addToInventory)
        {
            StoryWorld.Current?.Cast.Rocco.AddCardToInventory(card);
        }
        callbackOnClose = callback;
        Motivation.Value = Face.Motivation;
        FitTitle(WonCardTitle, Face.Title);
        if (Face.Picture is { } picture)
        {
            CardImage.SpriteName = picture;
        }
        callbackOnCovered?.Invoke();
        WonCardIntro.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1);
        After(1f, () =>
        {
            WonCardIntro.GameObject.SetActive(true);
            VLAudioManager.Play("DIALOGUE_END_PART_B");
            WonCardIntro.Alpha = 0;
            WonCardIntro.TweenAlpha(1, UI.FadeMedium);
            WonCardIntro.Transform.TweenLocalScale(1, UI.FadeMedium).SetEase(Ease.OutExpo);
            After(1.8f, () =>
            {
                VLAudioManager.Play("DIALOGUE_END_PART_C");
                WonCardIntro.GameObject.SetActive(false);
                Card.GameObject.SetActive(true);
                Card.TweenAlpha(1, 0.1f);
                VLAudioManager.Play("CARD_POPUP");
                CardEffectParticle.Burst(40);
                Card.Transform.TweenLocalScale(Vector3.One, 1f).SetEase(Ease.OutElastic).OnComplete(() => After(0.5f, Reveal));
            });
        });
    }

    /// <summary>Turns the card to its face; the player's OK and taps are taken 0.3 s after.</summary>
    public void Reveal()
    {
        var card = Card.Transform;
        Punch();
        card.TweenLocalRotation(new Vector3(0, -90, 0), 0.1f).SetEase(Ease.OutQuad).OnComplete(() =>
        {
            Back.GameObject.SetActive(false);
            card.TweenLocalRotation(Vector3.Zero, 0.1f).SetEase(Ease.OutQuad).OnComplete(() =>
            {
                Punch();
                After(0.3f, () => okClickedEnabled = true);
            });
        });
    }

    /// <summary>The tap on the card: it turns to its explanation, which stays until OK.</summary>
    public void ExplainCard()
    {
        if (!okClickedEnabled || Explain.GameObject.ActiveSelf)
        {
            return;
        }
        var card = Card.Transform;
        Punch();
        VLAudioManager.Play("WHOOSH");
        card.TweenLocalRotation(new Vector3(0, -90, 0), 0.1f).OnComplete(() =>
        {
            CardImage.GameObject.SetActive(false);
            Explain.GameObject.SetActive(true);
            Explain.Alpha = 1;
            card.TweenLocalRotation(Vector3.Zero, 0.1f);
            card.TweenLocalScale(1.17f, 0.7f).SetEase(Ease.OutExpo).OnComplete(() => card.TweenLocalScale(1.16f, 0.3f));
        });
    }

    /// <summary>OK: once, after the flip. The card falls away; the caller's step runs once the cover is in.</summary>
    public void Ok()
    {
        if (!okClickedEnabled)
        {
            return;
        }
        okClickedEnabled = false;
        VLAudioManager.Play("CARD_FALL");
        var rect = (RectTransform)Card.Transform;
        rect.TweenAnchoredPosition(rect.AnchoredPosition with { Y = -2520 }, UI.FadeMedium).SetEase(Ease.OutCubic);
        Card.Transform.TweenLocalRotation(new Vector3(0, 0, 100), UI.FadeMedium).SetEase(Ease.InCubic);
        CardCover.GameObject.SetActive(true);
        CardCover.TweenAlpha(1, 0.3f).OnComplete(() =>
        {
            if (FadeOutOnCallback)
            {
                Card.TweenAlpha(0, UI.FadeSlow).OnComplete(() =>
                {
                    ResetWonCardPanel();
                    callbackOnClose?.Invoke();
                });
            }
            else
            {
                After(UI.FadeSlow, () => callbackOnClose?.Invoke());
            }
        });
    }

    public void ResetWonCardPanel()
    {
        Card.Alpha = 0;
        Card.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var rect = (RectTransform)Card.Transform;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = 0 };
        Card.Transform.LocalEulerAngles = Vector3.Zero;
        CardCover.GameObject.SetActive(false);
        CardImageShadow.GameObject.SetActive(false);
        WonCardRoot.GameObject.SetActive(false);
        ScreenStack.Remove(WonCardCanvas);
        WonCardCanvas.GameObject.SetActive(false);
    }

    /// <summary>A long title (a long German word, three lines in French) steps its type down so it never runs into the card's frame.</summary>
    public static void FitTitle(Text text, string title) => TextShrink.Fit(text, title, StoryLooks.Heading.Size);

    private void Punch() => Card.Transform.PunchLocalScale(new Vector3(0.05f, 0.05f, 0), 0.2f, 1, 0.3f);

    private void After(float seconds, Action call) => Tweens.DelayedCall(seconds, call, realTime: true).SetTarget(this);

    private static string T(string key) => I18n.Setup.IsSetupped() ? I18n.T(key) : key;
}
