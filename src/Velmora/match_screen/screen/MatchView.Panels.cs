/*
 * Builds the panels that lie over the match: the event message, the final statistics, the opening
 * cover with the match information, and the introduction to a single match. Each builder asks
 * PanelCanvas for a canvas of its own, fills it from back to front, and writes the created objects
 * into the fields of the manager that will drive them. That manager must therefore exist before
 * its builder runs. Most labels start empty and the panels end inactive, so nothing here shows
 * until a manager fills and activates it.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

public static partial class MatchView
{
    /// <summary>
    /// Returns the portrait-sized root inside the new canvas, not the canvas itself, so a caller
    /// that needs the canvas must look upward from the result. The canvas object also joins
    /// MatchTimers.Roots, as the main match canvas does.
    /// </summary>
    private static RectTransform PanelCanvas(string name, int sortOrder)
    {
        var canvas = Ui.Canvas(name, sortOrder);
        MatchTimers.Roots.Add(canvas.GameObject);
        // Scaling follows the height, so a wide window adds room at the sides. The 3600 by 2000
        // backdrops reach into that room, while the contents keep to the portrait column.
        canvas.MatchWidthOrHeight = 1;
        return Ui.Rect(name + "Root", canvas.Transform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
    }

    /// <summary>
    /// Puts two presentations on one canvas: the event card with its stamp and introduction, and
    /// the commentators' balloon. They are siblings of the backdrop panel, not its children, so the
    /// group on MatchMessagePanel fades the backdrop alone and each part has a group of its own.
    /// </summary>
    private static void BuildMessage(TheMatchScene scene)
    {
        var m = MatchMessageWriter.I!;
        var root = PanelCanvas("MatchMessageCanvas", 20);
        // Found from the root because PanelCanvas does not return it. The writer needs the canvas
        // itself, since the whole canvas is switched off at the end of this method.
        m.MatchMessageCanvas = root.GetComponentInParent<Canvas>()!;
        var panel = Ui.Panel("MatchMessagePanel", root, T.Backdrop.WithAlpha(0.85f));
        panel.RectTransform.Pin(new Vector2(0.5f), new Vector2(3600, 2000));
        m.MatchMessagePanel = panel.GameObject.AddComponent<CanvasGroup>();
        var sprites = Ui.Rect("CardEventMessageSprites", root);
        m.CardEventMessageSprites = sprites;
        var card = Box("MatchMessageCard", sprites, T.Paper, 190, 260, 700, 760).RectTransform;
        m.MatchMessageCard = card.GameObject.AddComponent<CanvasGroup>();
        // At places a box by its top left corner, so centring the pivot alone would shift the card
        // by half its size. The next line makes up for that with half of 700 by 760: 350 to the
        // right and 380 down. The card still starts at 190, 260, but now scales and turns about
        // its centre at 540, 640, the middle of the 1080 column.
        card.Pivot = new Vector2(0.5f);
        card.AnchoredPosition += new Vector2(350, -380);
        m.MessageImageTitle = Label("MessageImageTitle", card, "", T.Heading with { Colour = T.InkOnLight, Size = 60 }, 30, 30, 640, 150);
        m.MatchMessageImage = Picture("MatchMessageImage", card, "event_default", 150, 200, 400, 400);
        // The stamp covers 380 to 680 across and 560 to 680 down, so it overlaps the lower right
        // corner of the picture, which ends at 550, 600. It must be created after the picture to
        // be drawn over it.
        var stamp = Box("CardSuccessOrFailureStamp", card, T.PaleGreenish, 380, 560, 300, 120).RectTransform;
        m.CardSuccessOrFailureStamp = stamp.GameObject.AddComponent<CanvasGroup>();
        // The border is the stamp box's own image, on the same object as the group: one recolours
        // the stamp, the other fades it together with its text.
        m.CardSuccessOrFailureStampBorder = stamp.GetComponent<Image>()!;
        m.CardSuccessOrFailureStampText = Label("CardSuccessOrFailureStampText", stamp, "", T.Caption with { Colour = T.InkOnLight }, 0, 0, 300, 120);
        var intro = Box("MessageCardIntro", root, T.PanelFill, 90, 1060, 900, 200).RectTransform;
        m.MessageCardIntro = intro.GameObject.AddComponent<CanvasGroup>();
        m.MessageCardIntroText = Label("MessageCardIntroText", intro, "", T.Body, 30, 10, 840, 180);
        var balloon = Ui.Rect("CommBalloon", root).At(40, 1060, 1000, 620);
        m.CommBalloon = balloon;
        var commenters = Ui.Rect("Commenters", balloon);
        m.Commenters = commenters.GameObject.AddComponent<CanvasGroup>();
        Picture("MainCommenter", commenters, "commentator_main", 0, 420, 150, 200);
        Picture("ColorCommenter", commenters, "commentator_colour", 850, 420, 150, 200);
        var words = Box("CommentersBalloon", commenters, T.Paper, 60, 0, 880, 400).RectTransform;
        m.CommentersLocalText = Label("CommentersLocalText", words, "", T.BodyOnLight, 30, 20, 820, 360);
        m.Tip1 = Box("Tip1", commenters, T.Paper, 120, 400, 50, 40);
        // FillAmount only has an effect on a Filled image, so without this the tip could not be
        // drawn in part.
        m.Tip1.Type = ImageType.Filled;
        m.Tip2 = Box("Tip2", commenters, T.Paper, 830, 400, 50, 40);
        m.Tip2.Type = ImageType.Filled;
        // Box switches raycasts off, so this square takes no tap of its own as built.
        m.MatchMessageCloser = Box("MatchMessageCloser", root, T.Dark, 960, 40, 80, 80);
        m.MatchMessageCanvas.GameObject.SetActive(false);
    }

    /// <summary>
    /// Fills MatchStatsManager. Unlike the message canvas, the content here is a child of the
    /// backdrop panel, so the single group on MatchEndPanel fades the whole screen, while the
    /// groups on Stats and OK fade their own parts within it.
    /// </summary>
    private static void BuildStats()
    {
        var s = MatchStatsManager.I!;
        var root = PanelCanvas("MatchEndCanvas", 30);
        var panel = Ui.Panel("MatchEndPanel", root, T.Backdrop.WithAlpha(0.92f));
        panel.RectTransform.Pin(new Vector2(0.5f), new Vector2(3600, 2000));
        s.MatchEndPanel = panel.GameObject.AddComponent<CanvasGroup>();
        // The panel is 3600 wide, and positions count from the parent's corner. This centred,
        // portrait-sized rectangle gives the labels below the same coordinates as on the other
        // screens; placed straight on the panel they would land far to the left.
        var content = Ui.Rect("MatchEndContent", panel.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        s.Title = Label("Title", content, "", T.Title with { Colour = T.Accent }, 40, 160, 1000, 160);
        s.Score = Label("Score", content, "", T.Title, 340, 380, 400, 160);
        s.Feedback = Label("Feedback", content, "", T.Body, 40, 560, 1000, 80);
        // Builds one club's badge and name under a shared holder, so both move and scale together.
        // The out parameters write straight into the manager's fields. With x at 40 and 740 the
        // holders end at 340 and start at 740, exactly beside the 400 wide score.
        RectTransform Side(string group, string badge, string name, float x, out Image logo, out Text teamName)
        {
            var holder = Ui.Rect(group, content).At(x, 380, 300, 160);
            // Same correction as for the message card: the pivot goes to the centre, and half of
            // 300 by 160 is added so the holder stays where it was.
            holder.Pivot = new Vector2(0.5f);
            holder.AnchoredPosition += new Vector2(150, -80);
            logo = Picture(badge, holder, "ui_panel", 90, 0, 120, 120);
            teamName = Label(name, holder, "", T.Small, 0, 120, 300, 72);
            return holder;
        }
        s.HomeTeamGroup = Side("HomeTeamGroup", "HomeTeam", "HomeTeamName", 40, out s.HomeTeam, out s.HomeTeamName);
        s.VisitorsTeamGroup = Side("VisitorsTeamGroup", "VisitorsTeam", "VisitorsTeamName", 740, out s.VisitorsTeam, out s.VisitorsTeamName);
        var stats = Ui.Rect("Stats", content).At(40, 680, 1000, 420);
        s.Stats = stats.GameObject.AddComponent<CanvasGroup>();
        s.HomeTeamStats = Label("HomeTeamStats", stats, "", T.Body with { Alignment = HorizontalAlignment.Left, Vertical = VerticalAlignment.Top }, 20, 0, 470, 420);
        s.VisitorsTeamStats = Label("VisitorsTeamStats", stats, "", T.Body with { Alignment = HorizontalAlignment.Right, Vertical = VerticalAlignment.Top }, 510, 0, 470, 420);
        s.CoinsText = Label("CoinsText", content, "", T.Caption with { Colour = T.Accent }, 40, 1120, 1000, 90);
        // The holder is twice as high as the button because it also carries the share text, which
        // starts at 170, below the button's 150. One group thus fades both.
        var ok = Ui.Rect("OK", content).At(240, 1260, 600, 300);
        s.OK = ok.GameObject.AddComponent<CanvasGroup>();
        s.OkButton = Ui.Button("OkButton", ok, "", T.PrimaryButton, () => s.Ok());
        s.OkButton.RectTransform.At(0, 0, 600, 150);
        // The caption is the text that the button made for itself. It is kept because the button
        // is created with an empty caption.
        s.OkText = s.OkButton.GetComponentInChildren<Text>()!;
        s.ShareText = Label("ShareText", ok, "", T.Small, 0, 170, 600, 72);
        // Only the panel is switched off; its canvas stays active, so activating the panel is
        // enough to show the screen.
        s.MatchEndPanel.GameObject.SetActive(false);
    }

    /// <summary>
    /// Two full-cover screens share this canvas, each with its own group and each switched off
    /// separately. The information panel is created second, so it is drawn over the cover when both
    /// are active.
    /// </summary>
    private static void BuildInfo(MatchUIManager ui)
    {
        var root = PanelCanvas("MatchInfoCanvas", 40);
        var cover = Ui.Panel("CoverIntro", root, T.Backdrop);
        cover.RectTransform.Pin(new Vector2(0.5f), new Vector2(3600, 2000));
        ui.CoverIntro = cover.GameObject.AddComponent<CanvasGroup>();
        // A portrait column within the oversized cover, for the same reason as in BuildStats.
        var coverContent = Ui.Rect("CoverContent", cover.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        ui.CoverTitleWeek = Label("CoverTitleWeek", coverContent, "", T.Heading, 40, 620, 1000, 110);
        ui.AtWeek = Label("AtWeek", coverContent, "", T.Title with { Size = 260, Colour = T.Accent }, 40, 740, 1000, 300);
        ui.CoverCoachState = Label("CoverCoachState", coverContent, "", T.Body, 80, 1080, 920, 200);
        ui.CoverIntro.GameObject.SetActive(false);

        var info = Ui.Panel("MatchInfoPanel", root, T.Backdrop);
        info.RectTransform.Pin(new Vector2(0.5f), new Vector2(3600, 2000));
        ui.MatchInfoPanel = info.GameObject.AddComponent<CanvasGroup>();
        var content = Ui.Rect("MatchInfoContent", info.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        ui.InfoTitle = Label("InfoTitle", content, "", T.Title with { Colour = T.Accent }, 40, 120, 1000, 150);
        ui.InfoTitleWeek = Label("InfoTitleWeek", content, "", T.Caption, 40, 270, 1000, 80);
        ui.IntroHome = Picture("IntroHome", content, "ui_panel", 140, 400, 260, 260);
        // Each pin is centred under its badge: 140 + 260 / 2 and 220 + 100 / 2 both give 270, and
        // on the visitors' side both sums give 810. Move a badge and its pin together.
        ui.IntroHomePin = Box("IntroHomePin", content, T.PaleReddish, 220, 680, 100, 24);
        ui.IntroVisitors = Picture("IntroVisitors", content, "ui_panel", 680, 400, 260, 260);
        ui.IntroVisitorsPin = Box("IntroVisitorsPin", content, T.Blueish, 760, 680, 100, 24);
        // The dash is fixed text, so no reference to this label is kept.
        Label("Versus", content, "-", T.Title, 440, 440, 200, 180);
        ui.InfoText = Label("InfoText", content, "", T.Body with { Alignment = HorizontalAlignment.Left, Vertical = VerticalAlignment.Top }, 80, 760, 920, 760);
        var ok = Ui.Rect("InfoOK", content).At(240, 1620, 600, 160);
        ui.InfoOK = ok.GameObject.AddComponent<CanvasGroup>();
        ui.InfoOKButton = Ui.Button("InfoOKButton", ok, "", T.PrimaryButton, ui.CloseInfo);
        // The button takes its size from the 600 by 160 holder, so a resize belongs on the holder.
        ui.InfoOKButton.RectTransform.Stretch();
        ui.InfoOKText = ui.InfoOKButton.GetComponentInChildren<Text>()!;
        ui.MatchInfoPanel.GameObject.SetActive(false);
    }

    /// <summary>
    /// Fills SingleMatchIntro. Build calls this for every match, whatever its kind; the panel
    /// simply stays inactive until it is wanted. Its canvas has the same sort order as the match
    /// information, 40.
    /// </summary>
    private static void BuildSingleMatchIntro()
    {
        var intro = SingleMatchIntro.I!;
        var root = PanelCanvas("SingleMatchCanvas", 40);
        var panel = Ui.Panel("SingleMatchPanel", root, T.Backdrop);
        panel.RectTransform.Pin(new Vector2(0.5f), new Vector2(3600, 2000));
        intro.SingleMatchPanel = panel.GameObject.AddComponent<CanvasGroup>();
        var content = Ui.Rect("SingleMatchContent", panel.RectTransform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        intro.Title = Label("Title", content, "", T.Body, 60, 140, 960, 380);
        // Rows are 150 high and 170 apart, which leaves a gap of 20. The last one starts at 560 +
        // 4 * 170 = 1240 and ends at 1390, clear of the buttons at 1460; a sixth would end at 1560
        // and run into them.
        for (int i = 0; i < 5; i++)
        {
            var row = Ui.Rect("CardsRow" + i, content).At(120, 560 + i * 170, 840, 150);
            // The three lists grow in step, so index i means the same row in each of them.
            intro.CardsRows.Add(row.GameObject.AddComponent<CanvasGroup>());
            intro.CardImages.Add(Picture("CardImage" + i, row, "icon_card", 0, 10, 100, 130));
            intro.CardLabels.Add(Label("CardLabel" + i, row, "", T.Body with { Alignment = HorizontalAlignment.Left }, 130, 0, 710, 150));
        }
        var buttons = Ui.Rect("Buttons", content).At(240, 1460, 600, 160);
        intro.Buttons = buttons.GameObject.AddComponent<CanvasGroup>();
        // The holder's group fades the button, and the press goes straight to PlayMatch on the
        // same object that receives these fields.
        intro.Play = Ui.Button("Play", buttons, "", T.PrimaryButton, intro.PlayMatch);
        intro.Play.RectTransform.Stretch();
        intro.OkButton = intro.Play.GetComponentInChildren<Text>()!;
        intro.SingleMatchPanel.GameObject.SetActive(false);
    }
}
