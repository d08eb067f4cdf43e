/*
 * Creates the widget tree of the won-card panel and stores its pieces in the fields of a
 * WonCardManager, so the manager reaches them without a lookup. Face, explanation and back all
 * hang under the card's rectangle, while shade, shadow, intro and OK sit beside the card under
 * WonCardRoot. Taps return through lambdas: the card calls ExplainCard, OK calls Ok, and one flag
 * on the manager gates both. The build ends with ResetWonCardPanel, then returns the manager.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>Builds the won-card panel on its own canvas: the cover, the intro banner, the card with its back, face and explanation side, and OK.</summary>
public static class WonCardView
{
    /// <summary>
    /// Looks for no earlier panel, so a second call with the same parent adds another canvas and
    /// another manager.
    /// </summary>
    public static WonCardManager Build(Transform parent)
    {
        var canvas = Ui.Canvas("WonCardCanvas", 500);
        canvas.Transform.SetParent(parent);
        // The manager lives on the always-active parent: the panel's canvas is hidden until a card is won.
        var m = parent.GameObject.AddComponent<WonCardManager>();
        m.WonCardCanvas = canvas;
        var root = canvas.Transform;
        m.WonCardRoot = Ui.Rect("WonCardRoot", root);
        Ui.Panel("Shade", m.WonCardRoot, StoryLooks.Backdrop);
        m.CardImageShadow = Ui.Picture("CardImageShadow", m.WonCardRoot, "ui_panel", preserveAspect: false);
        m.CardImageShadow.Color = StoryLooks.Backdrop;
        m.CardImageShadow.RectTransform.Pin(new Vector2(0.5f), new Vector2(700, 980), new Vector2(16, -24));

        m.WonCardIntro = Ui.Rect("WonCardIntro", m.WonCardRoot).Pin(new Vector2(0.5f), new Vector2(960, 420)).GameObject.AddComponent<CanvasGroup>();
        Ui.Picture("Banner", m.WonCardIntro.Transform, "ui_panel", preserveAspect: false).Color = StoryLooks.Accent;
        m.Motivation = Ui.Label("Motivation", m.WonCardIntro.Transform, "", StoryLooks.Title with { Colour = StoryLooks.Ink });
        m.Motivation.RectTransform.Stretch(30);
        m.WonCardIntro.GameObject.SetActive(false);

        var cardRect = Ui.Rect("Card", m.WonCardRoot).Pin(new Vector2(0.5f), new Vector2(700, 980), new Vector2(0, 60));
        // One group on the card's rectangle covers the face, the explanation and the back, since
        // all three are its children.
        m.Card = cardRect.GameObject.AddComponent<CanvasGroup>();
        var tap = Ui.Button("CardTap", cardRect, "", StoryLooks.Plain, () => m.ExplainCard());
        tap.GetComponentInChildren<Text>(true)!.GameObject.SetActive(false);
        // The condition is a lambda, so it reads the manager's current flag when asked, not its
        // value at build time.
        TakesTapsWhen.Attach(tap, () => m.okClickedEnabled);
        m.CardImageRoot = Ui.Picture("CardImageRoot", cardRect, "ui_panel", preserveAspect: false);
        m.CardImageRoot.Color = StoryLooks.Paper;
        // Starts with the same picture as the card's back, so no particular card shows until
        // another picture is assigned.
        m.CardImage = Ui.Picture("CardImage", cardRect, CardPictures.Back, preserveAspect: false);
        m.CardImage.RectTransform.Stretch(24);
        m.WonCardTitle = Ui.Label("WonCardTitle", m.CardImage.RectTransform, "", StoryLooks.Heading with { Colour = StoryLooks.Ink });
        // Within the face's inner frame, as the match's card faces keep their titles.
        m.WonCardTitle.RectTransform.Band(85, 160, 500);
        m.Explain = Ui.Rect("Explain", cardRect).GameObject.AddComponent<CanvasGroup>();
        Ui.Picture("ExplainPaper", m.Explain.Transform, "ui_panel", preserveAspect: false).Color = StoryLooks.Paper;
        // A long card name ("Soudoyer le ramasseur de balles") takes two lines above the explanation.
        m.ExplainTitle = Ui.Label("ExplainTitle", m.Explain.Transform, "", StoryLooks.Heading with { Colour = StoryLooks.Ink, Size = 56 });
        // The bands stack down a card 980 high: title 35 to 195, explanation 200 to 530,
        // dimensions title 535 to 635, symbols 640 to 970. Making one taller means moving those
        // below it, and only 10 remain at the bottom.
        m.ExplainTitle.RectTransform.Band(35, 160, 640);
        m.Explanation = Ui.Label("Explanation", m.Explain.Transform, "", StoryLooks.SmallOnLight);
        m.Explanation.RectTransform.Band(200, 330, 620);
        m.DimensionsTitle = Ui.Label("DimensionsTitle", m.Explain.Transform, "", StoryLooks.BodyOnLight with { Bold = true });
        m.DimensionsTitle.RectTransform.Band(535, 100, 620);
        var symbols = Ui.Column("ExplainSymbols", m.Explain.Transform, 6);
        // Six rows of 50 plus five gaps of 6 give 330. The row count also sets the array's size
        // and the loop's end, so change them together.
        symbols.RectTransform.Band(640, 6 * 50 + 30, 620);
        m.ExplainSymbols = new RectTransform[6];
        for (var k = 0; k < 6; k++)
        {
            var slot = Ui.Rect("ExplainSymbol", symbols.Transform).Resize(620, 50);
            Ui.Picture("Symbol", slot, "icon_star").RectTransform.Pin(new Vector2(0, 0.5f), new Vector2(44, 44), new Vector2(30, 0));
            Ui.Label("Dimension", slot, "", StoryLooks.SmallOnLight with { Alignment = HorizontalAlignment.Left })
                .RectTransform.Pin(new Vector2(0, 0.5f), new Vector2(500, 50), new Vector2(80, 0));
            // Only the slot is handed over; its picture and label are reached as the slot's
            // children.
            m.ExplainSymbols[k] = slot;
        }
        m.Explain.GameObject.SetActive(false);
        m.Back = Ui.Rect("Back", cardRect).GameObject.AddComponent<CanvasGroup>();
        Ui.Picture("CardBack", m.Back.Transform, CardPictures.Back, preserveAspect: false);
        m.CardEffectParticle = Ui.Rect("CardEffectParticle", cardRect).GameObject.AddComponent<UiParticles>();
        var ok = Ui.Button("Ok", Ui.Rect("OkPlace", m.WonCardRoot).Portrait(), I18nKey(FrameTexts.Ok), StoryLooks.Primary, () => m.Ok());
        ok.RectTransform.Pin(new Vector2(0.5f, 0f), new Vector2(420, 140), new Vector2(0, 180));
        TakesTapsWhen.Attach(ok, () => m.okClickedEnabled);

        m.CardCover = Ui.Panel("CardCover", root, StoryLooks.Backdrop);
        // The cover spans the panel, so it must let taps through to the card and OK.
        m.CardCover.RaycastTarget = false;
        // Stays last, because the manager's fields are filled by the lines above.
        m.ResetWonCardPanel();
        return m;
    }

    /// <summary>
    /// Before translations are set up the key itself becomes the text. Build asks once, so OK keeps
    /// whatever it got then.
    /// </summary>
    private static string I18nKey(string key) => QF.I18n.Setup.IsSetupped() ? QF.I18n.T(key) : key;
}
