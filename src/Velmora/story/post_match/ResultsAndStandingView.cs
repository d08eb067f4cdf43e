/*
 * Builds the objects of the results and table screen and hands them to the manager. Build runs
 * from the manager's Awake, makes the canvas, the backdrop and the border, and then has one method
 * build each panel. The parts go into the manager's properties and row lists, and the buttons are
 * wired to its methods. Captions other than the arrows are left empty and logos get a stand-by
 * picture, because the manager writes the real contents at each opening. Rows are matched to data
 * by index, so their order and number matter to both classes.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the results and standings screen in the 1080 x 1920 layout: the backdrop, the results
/// panel with its week line, arrows and five rows, and the table panel with its headers, ten rows,
/// the president's rating and its two buttons. Every object carries the name the screen's manager
/// and its tests use.
/// </summary>
public static class ResultsAndStandingView
{
    /// <summary>One results row: the two clubs' names and logos and the score.</summary>
    public sealed record ResultRow(CanvasGroup Group, Text Home, Image HomeLogo, Text Visitors, Image VisitorsLogo, Text Score);

    /// <summary>One table row: position and name, logo, the player's highlight and the five figures.</summary>
    public sealed record StandingRow(CanvasGroup Group, Text Name, Image Logo, Image Highlight, Text[] Figures);

    /// <summary>
    /// Distance from the panel's top to the first results row. The headers, table rows and rating
    /// are placed relative to it too, so changing it moves both panels.
    /// </summary>
    public const float RowsTop = 440;
    /// <summary>
    /// With the gap of 20, five rows start at 440, 640, 840, 1040 and 1240. The last ends at 1420,
    /// above the button at 1500.
    /// </summary>
    public const float ResultRowHeight = 180;
    /// <summary>
    /// The step from one table row to the next, gap included. Ten rows starting at 410 end at 1442,
    /// just above the rating at 1460.
    /// </summary>
    public const float StandingRowHeight = 104;
    /// <summary>
    /// Names the objects of both the headers and the row figures. The order fixes the index of each
    /// column, which the header assignment and the manager's fill rely on; the last entry is the
    /// one drawn bold.
    /// </summary>
    private static readonly string[] FigureNames = ["Won", "Drawn", "Lost", "Goal", "Points"];

    /// <summary>
    /// Sets the manager's references as it goes and returns the canvas. The manager may use its
    /// panels only after this call.
    /// </summary>
    public static Canvas Build(ResultsAndStandingManager m, GlobalUISettings theme)
    {
        var canvas = Ui.Canvas("[ResultsAndStandingCanvas]", 10);
        // Created first and directly on the canvas, so it lies behind the content, which hangs
        // under the portrait frame.
        m.Background = Ui.Panel("Background", canvas.Transform, theme.Backdrop);
        var root = PortraitFrame.Over(canvas);
        m.OutlinePanelBorder = Ui.Picture("OutlinePanelBorder", root, "ui_frame", false);
        m.OutlinePanelBorder.Color = theme.Accent;
        m.OutlinePanelBorder.RectTransform.Stretch(24);
        // Off by default; the manager's Awake switches it on when ShowOutline asks for it.
        m.OutlinePanelBorder.GameObject.SetActive(false);
        BuildResults(m, root, theme);
        BuildStandings(m, root, theme);
        return canvas;
    }

    private static void BuildResults(ResultsAndStandingManager m, Transform root, GlobalUISettings theme)
    {
        var panel = Ui.Rect("ResultsPanel", root);
        m.ResultsPanel = panel.GameObject.AddComponent<CanvasGroup>();
        m.ResultsTitle = Ui.Label("ResultsTitle", panel, "", theme.Heading);
        m.ResultsTitle.RectTransform.Band(120, 110, 960);
        m.ResultsCurrentWeek = Ui.Label("ResultsCurrentWeek", panel, "", theme.Body with { Colour = theme.Accent });
        m.ResultsCurrentWeek.RectTransform.Band(260, 110, 560);
        m.ResultsLeftWeek = Ui.Button("ResultsLeftWeek", panel, "<", theme.SecondaryButton, m.PreviousWeek);
        // Anchored at the top left, 260 down and 110 high, which sets the arrow level with the
        // week line. The right arrow mirrors it with the opposite anchor and x offset.
        m.ResultsLeftWeek.RectTransform.Pin(new Vector2(0, 1), new Vector2(130, 110), new Vector2(100, -260));
        m.ResultsRightWeek = Ui.Button("ResultsRightWeek", panel, ">", theme.SecondaryButton, m.NextWeek);
        m.ResultsRightWeek.RectTransform.Pin(new Vector2(1, 1), new Vector2(130, 110), new Vector2(-100, -260));

        var rows = Ui.Rect("ResultsRows", panel);
        // The manager finds rows by index, so rows from an earlier build must not stay in front of
        // the new ones.
        m.ResultsRows.Clear();
        // Takes the count from the generator, so the panel has a row for each match of a week.
        for (var i = 0; i < ChampionshipGenerator.MatchesPerWeek; i++)
        {
            var row = Ui.Panel("Row", rows, theme.PanelFill);
            // The row is only a backing, so it does not catch taps.
            row.RaycastTarget = false;
            row.RectTransform.Band(RowsTop + i * (ResultRowHeight + 20), ResultRowHeight, 1000);
            // A group for each row lets the manager fade and punch the rows one at a time.
            var group = row.GameObject.AddComponent<CanvasGroup>();
            var homeLogo = Logo("HomeLogo", row.Transform, new Vector2(0, 0.5f), 20);
            var home = Ui.Label("Home", row.Transform, "", theme.Small with { Alignment = HorizontalAlignment.Left });
            // Across the 1000 wide row, the home logo takes 20 to 140, the name 160 to 400 and the
            // score 400 to 600. The visitors mirror this, with the name at 600 to 840 and the logo
            // at 860 to 980, so a wider score would run into both names.
            home.RectTransform.Pin(new Vector2(0, 0.5f), new Vector2(240, 160), new Vector2(160, 0));
            var score = Ui.Label("Score", row.Transform, "", theme.Heading with { Colour = theme.Accent });
            score.RectTransform.Pin(new Vector2(0.5f, 0.5f), new Vector2(200, 160));
            var visitors = Ui.Label("Visitors", row.Transform, "", theme.Small with { Alignment = HorizontalAlignment.Right });
            visitors.RectTransform.Pin(new Vector2(1, 0.5f), new Vector2(240, 160), new Vector2(-160, 0));
            var visitorsLogo = Logo("VisitorsLogo", row.Transform, new Vector2(1, 0.5f), -20);
            m.ResultsRows.Add(new ResultRow(group, home, homeLogo, visitors, visitorsLogo, score));
        }

        var toStandings = Ui.Button("ToStandingsButton", panel, "", theme.PrimaryButton, m.OpenStandings);
        toStandings.RectTransform.Band(1500, 140, 640);
        PressedByKeys.Attach(toStandings);
        // The button gets its own group, so it can stay clear while the rows come in and then fade
        // in by itself.
        m.ToStandingsButton = toStandings.GameObject.AddComponent<CanvasGroup>();
        m.ToStandings = toStandings.GetComponentInChildren<Text>()!;
    }

    private static void BuildStandings(ResultsAndStandingManager m, Transform root, GlobalUISettings theme)
    {
        var panel = Ui.Rect("StandingsPanel", root);
        m.StandingsPanel = panel.GameObject.AddComponent<CanvasGroup>();
        m.StandingsTitle = Ui.Label("StandingsTitle", panel, "", theme.Heading);
        m.StandingsTitle.RectTransform.Band(100, 110, 960);
        m.StandingsCurrentWeek = Ui.Label("StandingsCurrentWeek", panel, "", theme.Body with { Colour = theme.Accent });
        m.StandingsCurrentWeek.RectTransform.Band(215, 80, 800);

        var headers = Ui.Rect("Headers", panel);
        // Starts at 320 and ends at 400, ten above the first table row. It is as wide as the rows,
        // so FigureX puts headers and figures in the same columns.
        headers.Band(RowsTop - 120, 80, 1000);
        var headerStyle = theme.Small with { Colour = theme.Accent, Bold = true };
        var headerTexts = new Text[FigureNames.Length];
        for (var f = 0; f < FigureNames.Length; f++)
        {
            headerTexts[f] = Ui.Label(FigureNames[f], headers, "", headerStyle);
            headerTexts[f].RectTransform.Pin(new Vector2(1, 0.5f), new Vector2(92, 80), FigureX(f));
        }
        (m.StandingsWon, m.StandingsDraw, m.StandingsLost, m.StandingsGoal, m.StandingsPoints) =
            (headerTexts[0], headerTexts[1], headerTexts[2], headerTexts[3], headerTexts[4]);

        var rows = Ui.Rect("StandingsRows", panel);
        m.StandingsRows.Clear();
        // The rating's position below also counts ten rows, so the two numbers must change
        // together.
        for (var i = 0; i < 10; i++)
        {
            var row = Ui.Rect("Row", rows);
            // Eight less than the step, which leaves a gap of 8 between rows.
            row.Band(RowsTop - 30 + i * StandingRowHeight, StandingRowHeight - 8, 1000);
            var group = row.GameObject.AddComponent<CanvasGroup>();
            var stripe = Ui.Panel("Stripe", row, theme.PanelFill);
            stripe.RaycastTarget = false;
            // Created after the stripe but before the logo and texts, so it colours the row
            // without covering them.
            var highlight = Ui.Panel("Highlight", row, theme.Accent);
            highlight.RaycastTarget = false;
            highlight.GameObject.SetActive(false);
            var logo = Ui.Picture("Logo", row, FirstLogo);
            logo.RectTransform.Pin(new Vector2(0, 0.5f), new Vector2(80, 80), new Vector2(20, 0));
            var name = Ui.Label("Name", row, "", theme.Small with { Alignment = HorizontalAlignment.Left });
            // The name spans 115 to 490. The first figure column begins at 504, so there is little
            // room to widen it.
            name.RectTransform.Pin(new Vector2(0, 0.5f), new Vector2(375, 96), new Vector2(115, 0));
            var figures = new Text[FigureNames.Length];
            for (var f = 0; f < FigureNames.Length; f++)
            {
                figures[f] = Ui.Label(FigureNames[f], row, "", theme.Small with { Bold = f == FigureNames.Length - 1 });
                // FigureX gives -404 for the first column and -20 for the last, in steps of 96.
                // Columns are 92 wide, which leaves 4 between them.
                figures[f].RectTransform.Pin(new Vector2(1, 0.5f), new Vector2(92, 90), FigureX(f));
            }
            m.StandingsRows.Add(new StandingRow(group, name, logo, highlight, figures));
        }

        m.Rating = Ui.Label("Rating", panel, "", theme.Small with { Colour = theme.Accent });
        // Placed under the tenth row: 440 - 20 + 10 * 104 is 1460. It ends at 1600, above the
        // buttons at 1640.
        m.Rating.RectTransform.Band(RowsTop - 20 + 10 * StandingRowHeight, 140, 960);

        var buttons = Ui.Rect("Buttons", panel);
        buttons.Band(1640, 150, 1000);
        // One group holds both buttons, so they fade in and punch together after the last row.
        m.Buttons = buttons.GameObject.AddComponent<CanvasGroup>();
        var back = Ui.Button("BackToResultsButton", buttons, "", theme.SecondaryButton, m.BackToResultsPressed);
        back.RectTransform.Pin(new Vector2(0, 0.5f), new Vector2(440, 140), new Vector2(20, 0));
        m.BackToResults = back.GetComponentInChildren<Text>()!;
        var next = Ui.Button("ToPressButton", buttons, "", theme.PrimaryButton, m.NextStep);
        next.RectTransform.Pin(new Vector2(1, 0.5f), new Vector2(500, 140), new Vector2(-20, 0));
        // Keys are attached to the button that leads on, here as on the results panel, and not to
        // the back button.
        PressedByKeys.Attach(next);
        m.ToPress = next.GetComponentInChildren<Text>()!;
    }

    // The slots are built before a week is chosen; each fill names its club's logo.
    private static string FirstLogo => ClubBadge.Of(ClubInstance.ClubName.Calchester_Assembled).Logo;

    // The five figure columns, right to left from the row's right edge.
    private static Vector2 FigureX(int figure) => new(-20 - (4 - figure) * 96, 0);

    /// <summary>
    /// The caller's offset points inwards from the anchored edge: 20 for a logo on the left, -20
    /// for one on the right.
    /// </summary>
    private static Image Logo(string name, Transform parent, Vector2 anchor, float x)
    {
        var logo = Ui.Picture(name, parent, FirstLogo);
        logo.RectTransform.Pin(anchor, new Vector2(120, 120), new Vector2(x, 0));
        return logo;
    }
}
