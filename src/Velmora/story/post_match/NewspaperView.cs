/*
 * Builds the newspaper's objects in code and hands the parts that change later to the
 * PressConferenceManager through its fields. Labels and the button start with empty text, so the
 * page shows no words until they are filled. The masthead, edition, headline and story labels are
 * stored in no field, so their object names are the way to find them and must stay as they are.
 * Everything is placed by fixed distances from the top, so changing one height means checking what
 * lies below it.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the newspaper page after the press conference: masthead, the headline the conference
/// left ("CalcNews"), the story of the day ("RightTitleText", "RightText"), the press's reaction and
/// the latest score with the two clubs' black-and-white logos, and the button to the president.
/// </summary>
public static class NewspaperView
{
    public static Canvas Build(PressConferenceManager m, GlobalUISettings theme)
    {
        // Sort order 20 keeps the page beneath the coach's walk, which is built at 59.
        var canvas = Ui.Canvas("[NewspaperCanvas]", 20);
        var page = Ui.Panel("PressConferencePanel", canvas.Transform, theme.Paper);
        // The group sits on the page itself, so its alpha acts on the paper and all that hangs
        // under it.
        m.PressConferencePanel = page.GameObject.AddComponent<CanvasGroup>();
        var ink = theme.BodyOnLight;
        var root = PortraitFrame.Over(canvas, page.Transform).Transform;

        // The masthead runs on two lines in every language, clear of the settings opener in the corner.
        Ui.Label("GazzettinoTitle", root, "", theme.Title with { Colour = theme.InkOnLight, Size = theme.HeadingSize * 1.25f })
            .RectTransform.Band(40, 200, 780);
        Ui.Label("Edition", root, "", theme.Small with { Colour = theme.InkOnLight }).RectTransform.Band(245, 60, 1000);
        Rule(root, theme, 315);
        Ui.Label("CalcNews", root, "", theme.Heading with { Colour = theme.InkOnLight }).RectTransform.Band(340, 310, 980);
        Rule(root, theme, 670);

        var story = Ui.Rect("Story", root);
        // Both columns are 480 by 920 and hang 700 below the top, ending at 1620, just above the
        // line at 1640. This one is anchored to the top right, so its sideways offset is negative.
        story.Pin(new Vector2(1, 1), new Vector2(480, 920), new Vector2(-40, -700));
        Ui.Label("RightTitleText", story, "", ink with { Bold = true, Vertical = VerticalAlignment.Top }).RectTransform
            .Band(0, 200);
        Ui.Label("RightText", story, "", theme.Small with { Colour = theme.InkOnLight, Vertical = VerticalAlignment.Top, Alignment = HorizontalAlignment.Left })
            .RectTransform.Band(210, 700);

        var feedback = Ui.Rect("PressConferenceFeedback", root);
        feedback.Pin(new Vector2(0, 1), new Vector2(480, 920), new Vector2(40, -700));
        m.PressConferenceFeedback = feedback.GameObject.AddComponent<CanvasGroup>();
        Ui.Label("PressConferenceFeedbackTitle", feedback, "", theme.Small with { Colour = theme.InkOnLight, Bold = true })
            .RectTransform.Band(0, 60);
        // Picks the title up as the column's last child, so this must run before anything else is
        // added to the column.
        m.PressConferenceFeedbackTitle = feedback.Transform.Children[^1].GetComponent<Text>()!;
        m.PressConferenceFeedbackLeftImage = Ui.Picture("PressConferenceFeedbackLeftImage", feedback, "press_reaction_hopeful");
        m.PressConferenceFeedbackLeftImage.RectTransform.Band(70, 300, 300);
        m.PressConferenceFeedbackLeftText = Ui.Label("PressConferenceFeedbackLeftText", feedback, "",
            theme.Small with { Colour = theme.InkOnLight, Vertical = VerticalAlignment.Top });
        m.PressConferenceFeedbackLeftText.RectTransform.Band(390, 260);

        var score = Ui.Rect("LatestScore", feedback);
        // Fills the column exactly: title to 60, picture 70 to 370, text 390 to 650, score 660 to
        // 920.
        score.Band(660, 260);
        m.LatestScoreTitle = Ui.Label("LatestScoreTitle", score, "", theme.Small with { Colour = theme.InkOnLight, Bold = true });
        m.LatestScoreTitle.RectTransform.Band(0, 60);
        m.PressConferenceFeedbackRightBottomLeftImage = Ui.Picture("PressConferenceFeedbackRightBottomLeftImage", score, BlankLogo);
        // From the left edge the logo takes 20 to 140 and the goals 150 to 250; the other club
        // mirrors this with negative offsets from the right.
        m.PressConferenceFeedbackRightBottomLeftImage.RectTransform.Pin(new Vector2(0, 1), new Vector2(120, 120), new Vector2(20, -70));
        m.PressConferenceFeedbackRightBottomLeftText = Ui.Label("PressConferenceFeedbackRightBottomLeftText", score, "",
            theme.Heading with { Colour = theme.InkOnLight });
        m.PressConferenceFeedbackRightBottomLeftText.RectTransform.Pin(new Vector2(0, 1), new Vector2(100, 120), new Vector2(150, -70));
        m.PressConferenceFeedbackRightBottomRightText = Ui.Label("PressConferenceFeedbackRightBottomRightText", score, "",
            theme.Heading with { Colour = theme.InkOnLight });
        m.PressConferenceFeedbackRightBottomRightText.RectTransform.Pin(new Vector2(1, 1), new Vector2(100, 120), new Vector2(-150, -70));
        m.PressConferenceFeedbackRightBottomRightImage = Ui.Picture("PressConferenceFeedbackRightBottomRightImage", score, BlankLogo);
        m.PressConferenceFeedbackRightBottomRightImage.RectTransform.Pin(new Vector2(1, 1), new Vector2(120, 120), new Vector2(-20, -70));
        // Keeps the object rather than a component, so title, logos and figures can be switched on
        // or off together.
        m.LatestScore = score.GameObject;

        Rule(root, theme, 1640);
        m.GoToPresidentButton = Ui.Button("GoToPresident", root, "", theme.PrimaryButton, m.GoToPresident);
        m.GoToPresidentButton.RectTransform.Band(1690, 140, 640);
        PressedByKeys.Attach(m.GoToPresidentButton);
        return canvas;
    }

    /// <summary>
    /// Gives both logo pictures something to show at building. Without a configured logo the name
    /// falls back to "logo_bw_calchester_assembled".
    /// </summary>
    private static string BlankLogo => ClubBadge.Of(ClubInstance.ClubName.Calchester_Assembled).LogoBW;

    private static void Rule(Transform root, GlobalUISettings theme, float fromTop)
    {
        var rule = Ui.Panel("Rule", root, theme.InkOnLight);
        // The line is only drawn, so it must not catch the pointer.
        rule.RaycastTarget = false;
        rule.RectTransform.Band(fromTop, 6, 1000);
    }
}
