/*
 * Creates the object tree whose fields OuterCanvasesManager fills, shows and hides. Build makes
 * the canvas and one Root group, has Side lay out a panel to the left and right of the column, and
 * passes each panel's content area to BuildClubs or BuildCoach. Texts start empty and logos clear,
 * because the content depends on the scene. The manager relies on parts of this structure: the
 * nesting of the visitor's picture, the tags within the log line template, and the template lying
 * outside the lines' container.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the outer canvases on a canvas over the whole window: the club panel on the left of the
/// portrait column and the coach panel with the match log on its right, each as wide as the space the
/// column leaves, whatever the window's width.
/// </summary>
internal sealed class OuterCanvasesView
{
    /// <summary>Half the portrait column's width on the reference, the distance of each panel's inner edge from the middle.</summary>
    private const float HalfColumn = 540;

    /// <summary>
    /// All fields are null until Build has run, so an instance should come from there.
    /// </summary>
    public Canvas Canvas = null!;
    public CanvasGroup Root = null!;
    public Image HomeImage = null!, VisitorImage = null!;
    public Text HomeText = null!, VisitorText = null!;
    public RectTransform CoachWrapper = null!, RightCoachPartTop = null!, RightCoachPartBottom = null!;
    public Text KarmaText = null!, ChaosText = null!, CoachState = null!, CoachCardsAvailable = null!;
    public RectTransform Commenters = null!, MatchLog = null!, LogLinesContainer = null!, LogLineTemplate = null!;
    public Text LogTitle = null!;

    public static OuterCanvasesView Build()
    {
        var theme = GlobalUISettings.Current;
        var view = new OuterCanvasesView { Canvas = Ui.WindowCanvas("[OuterCanvases]", -10) };
        var root = Ui.Rect("Root", view.Canvas.Transform);
        // One group above both panels lets the manager fade them together with a single alpha.
        view.Root = root.GameObject.AddComponent<CanvasGroup>();
        view.BuildClubs(Side("ClubPanel", root, left: true, theme), theme);
        view.BuildCoach(Side("CoachPanel", root, left: false, theme), theme);
        return view;
    }

    /// <summary>
    /// Each panel is anchored to its half of the window, then narrowed by 540 and shifted outwards
    /// by 270, which keeps the outer edge on the window's edge. On a canvas 2400 wide, each half is
    /// 1200 and each panel 660: the left covers 0 to 660, the right 1740 to 2400, and the 1080
    /// between stays free for the column. Returns the content area inside the panel, not the panel
    /// itself.
    /// </summary>
    private static RectTransform Side(string name, RectTransform root, bool left, GlobalUISettings theme)
    {
        var side = Ui.Panel(name, root, theme.Dark).RectTransform;
        side.AnchorMin = new Vector2(left ? 0 : 0.5f, 0);
        side.AnchorMax = new Vector2(left ? 0.5f : 1, 1);
        side.SizeDelta = new Vector2(-HalfColumn, 0);
        side.AnchoredPosition = new Vector2(left ? -HalfColumn / 2 : HalfColumn / 2, 0);
        return Ui.Rect(name + "Content", side).Stretch(40);
    }

    /// <summary>A picture whose sprite the panels choose when they fill; invisible until then.</summary>
    private static Image Blank(string name, Transform parent)
    {
        var image = Ui.Panel(name, parent, Color.Clear);
        // The picture is decoration and should not catch clicks or taps.
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }

    private void BuildClubs(RectTransform panel, GlobalUISettings theme)
    {
        var text = theme.Body with { Vertical = VerticalAlignment.Top };
        var home = Ui.Rect("HomeSide", panel).Anchor(new Vector2(0, 0.5f), new Vector2(1, 1));
        HomeImage = Blank("HomeImage", home);
        HomeImage.RectTransform.Band(40, 220, 220);
        HomeText = Ui.Label("HomeText", home, "", text);
        HomeText.RectTransform.Band(280, 640);
        var visitor = Ui.Rect("VisitorSide", panel).Anchor(new Vector2(0, 0), new Vector2(1, 0.5f));
        // This extra level is what VisitorSide in the manager counts on when it goes two parents
        // up from the image.
        var frame = Ui.Rect("VisitorFrame", visitor).Band(40, 220, 220);
        VisitorImage = Blank("VisitorImage", frame);
        VisitorText = Ui.Label("VisitorText", panel, "", text);
        VisitorText.RectTransform.Anchor(new Vector2(0, 0), new Vector2(1, 0.5f));
        // Shrinking by 280 and moving down by 140 lowers the top edge by 280 and keeps the bottom
        // edge in place. The text thus starts below the logo, which ends at 40 + 220 = 260, in
        // line with HomeText's band at 280.
        VisitorText.RectTransform.SizeDelta = new Vector2(0, -280);
        VisitorText.RectTransform.AnchoredPosition = new Vector2(0, -140);
    }

    private void BuildCoach(RectTransform panel, GlobalUISettings theme)
    {
        var text = theme.Body with { Vertical = VerticalAlignment.Top };
        CoachWrapper = Ui.Rect("CoachWrapper", panel);
        RightCoachPartTop = Ui.Rect("RightCoachPartTop", CoachWrapper).Anchor(new Vector2(0, 0.62f), new Vector2(1, 1));
        // The karma, chaos and card texts contain sprite tags, so these labels get the symbols;
        // the plain ones do not.
        KarmaText = TextSymbols.Give(Ui.Label("KarmaText", RightCoachPartTop, "", text));
        KarmaText.RectTransform.Anchor(new Vector2(0, 0), new Vector2(0.5f, 1));
        ChaosText = TextSymbols.Give(Ui.Label("ChaosText", RightCoachPartTop, "", text));
        ChaosText.RectTransform.Anchor(new Vector2(0.5f, 0), new Vector2(1, 1));
        RightCoachPartBottom = Ui.Rect("RightCoachPartBottom", CoachWrapper).Anchor(new Vector2(0, 0), new Vector2(1, 0.62f));
        CoachState = Ui.Label("CoachState", RightCoachPartBottom, "", text);
        CoachState.RectTransform.Anchor(new Vector2(0, 0.6f), new Vector2(1, 1));
        CoachCardsAvailable = TextSymbols.Give(Ui.Label("CoachCardsAvailable", RightCoachPartBottom, "", text with { Size = theme.SmallSize }));
        // Covers the whole bottom part and so overlaps CoachState; the manager empties this text
        // whenever it shows CoachState.
        CoachCardsAvailable.RectTransform.Anchor(new Vector2(0, 0), new Vector2(1, 1));

        // A child of the panel rather than of MatchLog, so the picture can be hidden while the log
        // stays visible.
        Commenters = Ui.Picture("Commenters", panel, OuterCanvasesPictures.Commentators).RectTransform.Band(300, 500, 500);
        MatchLog = Ui.Rect("MatchLog", panel);
        LogTitle = Ui.Label("LogTitle", MatchLog, "", theme.Heading);
        LogTitle.RectTransform.Band(0, 110);
        // Six lines of 200 take 1200 of the 1600, which leaves room for the spacing between them.
        LogLinesContainer = Ui.Column("LogLinesContainer", MatchLog, 16).RectTransform.Band(130, 1600);
        // Kept outside LogLinesContainer, so that it is not counted or removed when the manager
        // trims the lines.
        LogLineTemplate = Ui.Rect("LogLineTemplate", MatchLog).Band(0, 200);
        LogLineTemplate.GameObject.AddComponent<CanvasGroup>();
        LogLineTemplate.GameObject.AddComponent<LayoutElement>().PreferredHeight = 200;
        // Added before the card and the text so that both are drawn on top of it.
        var background = Ui.Panel("Background", LogLineTemplate, theme.PanelFill);
        background.GameObject.Tag = OuterCanvasesManager.BackgroundImageTag;
        var card = Blank("CardImage", LogLineTemplate);
        card.GameObject.Tag = OuterCanvasesManager.CardImageTag;
        card.RectTransform.Pin(new Vector2(0, 0.5f), new Vector2(160, 160), new Vector2(20, 0), new Vector2(0, 0.5f));
        var line = Ui.Label("Line", LogLineTemplate, "", theme.Small with { Alignment = HorizontalAlignment.Left }).RectTransform;
        // The width shrinks by 220 and the centre moves right by 100, so the text starts 110 + 100
        // = 210 from the left, clear of the card that ends at 20 + 160 = 180, and stops 10 short
        // of the right edge.
        line.SizeDelta = new Vector2(-220, -40);
        line.AnchoredPosition = new Vector2(100, 0);
        // Serves only as the source for copies, which UpdateMatchLogs activates one by one.
        LogLineTemplate.GameObject.SetActive(false);
    }
}
