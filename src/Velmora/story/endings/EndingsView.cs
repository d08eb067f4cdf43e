/*
 * Builds the endings' object tree and hands it to PlotEventsManager by filling its fields and
 * binding its methods to the buttons. Build makes the scenery group itself, then calls BuildSong,
 * BuildAbout and BuildRestart, and adds the cover last; later siblings draw over earlier ones, so
 * the order of these calls matters. Parts that keep to the portrait hang under the frame's root,
 * while panels for the whole window hang under its parent. Captions and texts are left empty here.
 * Palette stands apart and looks up a theme colour by name.
 */
using System.Numerics;
using System.Reflection;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the endings scene over the final table: the ending's scenery group (the four sceneries,
/// the lady, the badge and its rays, the reason text and the song button), the song's stage with
/// its balloons and dust, the about panel with the scrolling credits, the restart panel and the cover.
/// </summary>
public static class EndingsView
{
    public const string BalloonSprite = EndingsPictures.SongBalloon;
    public const string PinSprite = EndingsPictures.SongBalloonPin;

    /// <summary>
    /// Needs a live manager, because the buttons are bound to its methods straight away.
    /// </summary>
    public static void Build(PlotEventsManager m, GlobalUISettings theme)
    {
        // Beneath the final table, which opens first over it.
        var canvas = Ui.Canvas("[EndingsCanvas]", 5);
        // Lies on the canvas itself, outside the portrait frame, so it also fills the sides of a
        // wide window.
        Ui.Panel("Sky", canvas.Transform, theme.Backdrop).RaycastTarget = false;
        var root = PortraitFrame.Over(canvas).Transform;

        m.GameOverGroup = Ui.Rect("GameOverGroup", root).GameObject;
        // The turning rays are wider than the portrait: on a wide window they stay out of the side panels.
        m.GameOverGroup.AddComponent<Mask>().ShowMaskGraphic = false;
        var group = m.GameOverGroup.Transform;
        // The four sceneries take the same band, one over the other; which of them is seen is not
        // decided here.
        m.TownView = Scenery(group, "TownView", EndingsPictures.TownView);
        m.Desperate = Scenery(group, "Desperate", EndingsPictures.Desperate);
        m.Marseille = Scenery(group, "Marseille", EndingsPictures.Marseille);
        m.CelebrateChampionship = Scenery(group, "CelebrateChampionship", EndingsPictures.CelebrateChampionship);
        // Each figure is a child of its scenery, so switching the scenery off takes the figure
        // with it.
        m.LadyOutline = Lady(m.TownView.Transform, "LadyOutline", EndingsPictures.LadyOutline);
        m.LadyLegsDesperate = Lady(m.Desperate.Transform, "LadyLegsDesperate", EndingsPictures.LadyLegsDesperate);
        m.LadyLegs = Lady(m.Marseille.Transform, "LadyLegs", EndingsPictures.LadyLegs);
        m.Rays = Ui.Picture("Rays", group, EndingsPictures.Rays).GameObject;
        // Rays and badge share a centre 650 below the top, the middle of the scenery band (220 +
        // 860 / 2). The rays are created first, so they turn behind the badge.
        m.Rays.GetComponent<RectTransform>()!.Pin(new Vector2(0.5f, 1), new Vector2(1300, 1300), new Vector2(0, -650), new Vector2(0.5f, 0.5f));
        m.CalchesterBadge = Ui.Picture("CalchesterBadge", group, ClubBadge.Of(ClubInstance.ClubName.Calchester_Assembled).Logo).GameObject;
        m.CalchesterBadge.GetComponent<RectTransform>()!.Pin(new Vector2(0.5f, 1), new Vector2(520, 520), new Vector2(0, -650), new Vector2(0.5f, 0.5f));

        // Keeps the title's style but at the heading's size.
        m.GameOverText = Ui.Label("GameOverText", group, "", theme.Title with { Size = theme.HeadingSize });
        m.GameOverText.RectTransform.Band(60, 140, 1000);
        // A see-through dark sheet between scenery and text. It runs from 1080 to 1640 and the
        // text from 1100 to 1620, a margin of 20 above and below.
        var reasonBack = Ui.Panel("ReasonBackground", group, theme.Dark with { A = 0.8f });
        reasonBack.RaycastTarget = false;
        reasonBack.RectTransform.Band(1080, 560, 1000);
        m.WhyGameOverText = Ui.Label("WhyGameOverText", group, "", theme.Body);
        m.WhyGameOverText.RectTransform.Band(1100, 520, 940);
        var song = Ui.Button("PlaySongButton", group, "", theme.PrimaryButton, m.PlaySong);
        song.RectTransform.Band(1690, 140, 640);
        // The field holds a canvas group, not the button, so the manager can fade the whole
        // button, caption included.
        m.PlaySongButton = song.GameObject.AddComponent<CanvasGroup>();

        // The about panel must come before the restart opener, which has to lie on top of it to be
        // seen and tapped.
        BuildSong(m, root, theme);
        BuildAbout(m, root, theme);
        BuildRestart(m, root, theme);

        var cover = Ui.Panel("Cover", canvas.Transform, theme.Backdrop);
        // The cover lies over the whole scene, so it must not catch taps meant for the buttons
        // below it.
        cover.RaycastTarget = false;
        m.Cover = cover;
    }

    private static void BuildSong(PlotEventsManager m, Transform root, GlobalUISettings theme)
    {
        var stage = Ui.Rect("SongContainer", root);
        m.SongContainer = stage.GameObject;
        // The outside view lies beneath the cell and apart from it, so hiding CellElements
        // uncovers it.
        m.Outside = Ui.Picture("Outside", stage, EndingsPictures.SongOutside, false);
        var cell = Ui.Rect("CellElements", stage);
        m.CellElements = cell.GameObject;
        Ui.Picture("Cell", cell, EndingsPictures.SongCell, false);
        m.Light = Ui.Picture("Light", cell, EndingsPictures.SongLight);
        m.Light.RectTransform.Pin(new Vector2(0.5f, 1), new Vector2(700, 700), new Vector2(0, -380));
        m.Splatter = Ui.Picture("Splatter", cell, EndingsPictures.SongSplatter).GameObject;
        m.Splatter.GetComponent<RectTransform>()!.Pin(new Vector2(0.5f, 0), new Vector2(620, 820), new Vector2(0, 520));
        // The source sits at 730, the middle of the light: its top edge is at 380 and half of its
        // 700 height adds 350. The emission numbers below go together: a rate of 30 over a
        // lifetime of 9 would come to 270 motes, so the limit of 240 is what holds their number.
        m.Dust = Ui.Rect("Dust", cell).Pin(new Vector2(0.5f, 1), new Vector2(10, 10), new Vector2(0, -730)).GameObject.AddComponent<UiParticles>();
        // Motes born unseen in the middle of the light, drifting out slowly and showing only on their way.
        m.Dust.Settings = new Velmora.Runtime.World.ParticleSettings
        {
            Rate = 30, Lifetime = 9, MinSpeed = 12, MaxSpeed = 45, Spread = 180,
            StartSize = 7, EndSize = 4, MaxParticles = 240,
            Colors = [theme.Paper.WithAlpha(0), theme.Paper.WithAlpha(0.7f), theme.Paper.WithAlpha(0.5f), theme.Paper.WithAlpha(0)],
        };
        m.Dust.PlayOnAwake = true;
        // Created after light, splatter and dust, so raising its alpha darkens all three; the
        // balloons lie outside the cell and keep their brightness.
        m.SplatterCover = Ui.Panel("SplatterCover", cell, theme.Dark);
        m.SplatterCover.RaycastTarget = false;
        m.SplatterCover.Alpha = 0;
        // A child of the stage rather than of the cell, so the balloons stay when the cell is
        // switched off.
        m.BalloonContainer = Ui.Rect("BalloonContainer", stage).GameObject;

        // A pattern for the verses' balloons, made apart from the stage. It is given a
        // RectTransform, which the cast on the next line relies on.
        var template = GameObject.CreateTemplate("BalloonTemplate", new RectTransform());
        ((RectTransform)template.Transform).Pin(new Vector2(0.5f, 0.5f), new Vector2(820, 260));
        var balloon = Ui.Picture("Balloon", template.Transform, BalloonSprite, false);
        var pin = Ui.Picture("Pin", template.Transform, PinSprite);
        pin.RectTransform.Pin(new Vector2(0.5f, 0), new Vector2(40, 300), new Vector2(0, -150));
        // Added last so the words lie over the balloon, with a margin of 30 to its edges.
        Ui.Label("Verse", template.Transform, "", theme.Body with { Colour = theme.InkOnLight, Bold = true }).RectTransform.Stretch(30);
        m.BalloonTemplate = template;
        m.SongContainer.SetActive(false);
    }

    private static void BuildAbout(PlotEventsManager m, Transform root, GlobalUISettings theme)
    {
        // Hung on the root's parent to fill the whole window; its contents go back inside a
        // portrait frame.
        var panel = Ui.Panel("AboutPanel", root.Parent!, theme.Backdrop);
        m.AboutPanel = panel.GameObject.AddComponent<CanvasGroup>();
        var viewport = Ui.Rect("Viewport", PortraitFrame.Inside(panel.Transform));
        viewport.Stretch(60);
        // Clips the credits to the viewport while they scroll past.
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        viewport.GameObject.AddComponent<Image>().Color = theme.Backdrop;
        var content = Ui.Column("Credits", viewport, 40);
        // The texts are still empty here, so the column has to grow with them later; the height of
        // 100 below is just a start.
        content.FitContent = true;
        content.RectTransform.Band(0, 100);
        m.AboutText = Ui.Label("AboutText", content.Transform, "", theme.Body);
        m.ThankYouText = Ui.Label("ThankYouText", content.Transform, "", theme.Heading with { Colour = theme.Accent });
        var scroll = panel.GameObject.AddComponent<ScrollRect>();
        // The scroll needs both: the viewport as its window and the column as what moves behind
        // it.
        scroll.Viewport = viewport;
        scroll.Content = content.RectTransform;
        m.ScrollView = scroll;
        var about = Ui.Button("OpenAboutButton", root, "", theme.SecondaryButton, m.About);
        // The same band as the song button, so the two are meant to be seen in turn; this one
        // starts switched off.
        about.RectTransform.Band(1690, 140, 640);
        m.OpenAboutButton = about.GameObject.AddComponent<CanvasGroup>();
        m.AboutPanel.GameObject.SetActive(false);
        m.OpenAboutButton.GameObject.SetActive(false);
    }

    private static void BuildRestart(PlotEventsManager m, Transform root, GlobalUISettings theme)
    {
        // Over the about panel, which covers the whole window.
        var opener = Ui.Button("RestartPanelOpener", PortraitFrame.Inside(root.Parent!), "", theme.PrimaryButton, m.OpenRestartPanel);
        opener.RectTransform.Band(1720, 130, 560);
        m.RestartPanelOpener = opener.GameObject.AddComponent<CanvasGroup>();
        // The manager writes the caption later, so it is given the label inside the button.
        m.RestartOpenerText = opener.GetComponentInChildren<Text>()!;

        // Covers the whole window and, created after the opener, lies over it.
        var backdrop = Ui.Panel("RestartPanel", root.Parent!, theme.Dark with { A = 0.92f });
        m.RestartPanel = backdrop.GameObject.AddComponent<CanvasGroup>();
        var panel = PortraitFrame.Inside(backdrop.Transform);
        m.RestartText = Ui.Button("DoRestart", panel.Transform, "", theme.PrimaryButton, m.DoRestart).GetComponentInChildren<Text>()!;
        // The field holds the caption, so the button is reached as its parent; this works while
        // the label is a direct child of the button.
        m.RestartText.Transform.Parent!.GetComponent<RectTransform>()!.Band(760, 150, 640);
        m.QuitText = Ui.Button("DoQuit", panel.Transform, "", theme.SecondaryButton, m.DoQuit).GetComponentInChildren<Text>()!;
        m.QuitText.Transform.Parent!.GetComponent<RectTransform>()!.Band(960, 150, 640);
        // The studio's other games, as the settings offer them: a button only where their page is known.
        var more = Ui.Button("MoreGamesButton", panel.Transform, "", theme.SecondaryButton, m.DoMoreGames);
        more.RectTransform.Band(1125, 130, 640);
        // The whole object is kept, so that the manager can switch the button off and not just
        // blank its caption.
        m.MoreGamesButton = more.GameObject;
        m.MoreGamesText = more.GetComponentInChildren<Text>()!;
        var review = Ui.Button("ReviewButton", panel.Transform, "", theme.SecondaryButton, m.DoReview);
        // The buttons follow one another without overlap: the one above ends at 1125 + 130 = 1255,
        // this one runs from 1270 to 1400, and the close button starts at 1460.
        review.RectTransform.Band(1270, 130, 640);
        m.ReviewButton = review.GameObject;
        m.ReviewText = review.GetComponentInChildren<Text>()!;
        var close = Ui.Button("CloseRestartPanel", panel.Transform, "", theme.SecondaryButton, m.CloseRestartPanel);
        close.RectTransform.Band(1460, 130, 480);
        m.CloseRestartText = close.GetComponentInChildren<Text>()!;
    }

    private static GameObject Scenery(Transform group, string name, string sprite)
    {
        // The picture is stretched to the band rather than keeping its own proportions.
        var scenery = Ui.Picture(name, group, sprite, false);
        scenery.RectTransform.Band(220, 860);
        return scenery.GameObject;
    }

    private static GameObject Lady(Transform scenery, string name, string sprite)
    {
        var lady = Ui.Picture(name, scenery, sprite);
        // Stands at the scenery's lower right corner, 60 in from the side and 20 up, so she moves
        // with it if the band changes.
        lady.RectTransform.Pin(new Vector2(1, 0), new Vector2(300, 600), new Vector2(-60, 20));
        return lady.GameObject;
    }

    /// <summary>A palette colour of the theme by its name; the accent for a name the palette does not have.</summary>
    public static Color Palette(GlobalUISettings theme, string name) =>
        typeof(GlobalUISettings).GetProperty(name, BindingFlags.Public | BindingFlags.Instance) is { PropertyType: var t } p && t == typeof(Color)
            ? (Color)p.GetValue(theme)!
            : theme.Accent;
}
