/*
 * Lays out the training panel in code and stores the parts in the manager's properties, so
 * TrainingManager can fill, fade and switch them later. Build runs from the manager's Awake; the
 * intro, the choices and the result share one root, and the manager decides which of them is
 * active. Texts start empty and are written when their stage opens. Captions and the parts of a
 * copied choice are found by object name, so the names given here must match the manager's
 * lookups.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the training panel: the introduction with the athletic condition, the row of training
/// choices (one card per kind, built from the template), and the result with its card, the
/// description and the coach's thought balloon.
/// </summary>
public static class TrainingView
{
    /// <summary>
    /// Three choices need 3 x 320 plus two gaps of 20, which is 1000 of the row's 1040; a fourth
    /// would ask for more than the row has.
    /// </summary>
    public const float ChoiceWidth = 320;

    public static Canvas Build(TrainingManager m, GlobalUISettings theme)
    {
        var canvas = Ui.Canvas("[TrainingCanvas]", 60);
        var panel = Ui.Panel("TrainingPanel", canvas.Transform, theme.Backdrop);
        m.TrainingPanel = panel.GameObject;
        var root = PortraitFrame.Over(canvas, panel.Transform).Transform;

        var intro = Ui.Rect("Intro", root);
        m.Intro = intro.GameObject.AddComponent<CanvasGroup>();
        m.IntroText = Ui.Label("IntroText", intro, "", theme.Heading);
        m.IntroText.RectTransform.Band(420, 300, 940);
        m.IntroAthleticCondition = Ui.Label("IntroAthleticCondition", intro, "", theme.Body with { Colour = theme.Accent });
        m.IntroAthleticCondition.RectTransform.Band(760, 360, 900);
        // The manager captions this button by searching for a path that ends in Intro/CloseInfo;
        // if the button or its parent is renamed, that search throws.
        Ui.Button("CloseInfo", intro, "", theme.PrimaryButton, m.CloseInfo).RectTransform.Band(1600, 140, 640);

        var choices = Ui.Rect("ChoicesPanel", root);
        m.ChoicesPanel = choices.GameObject;
        m.Title = Ui.Label("Title", choices, "", theme.Heading);
        m.Title.RectTransform.Band(160, 200, 960);
        var rowRoot = Ui.Row("TrainingPanelRoot", choices, 20);
        rowRoot.RectTransform.Band(480, 980, 1040);
        m.TrainingPanelRoot = rowRoot.GameObject;
        // ShowOptions destroys every child of this row before it lays out new choices, so nothing
        // lasting belongs in it; the template is kept outside.
        m.UIManager = rowRoot.Transform;
        m.TrainingTypeTemplate = ChoiceTemplate(theme);

        var result = Ui.Rect("FeedbackPanel", root);
        m.FeedbackPanel = result.GameObject.AddComponent<CanvasGroup>();
        var card = Ui.Rect("ResultingTrainingObject", result);
        card.Pin(new Vector2(0.5f, 1), new Vector2(560, 760), new Vector2(0, -120));
        m.ResultingTrainingObject = card.GameObject;
        m.ResultingBackgroundTrainingImage = Ui.Picture("ResultingBackgroundTrainingImage", card, TrainingScreen.BackgroundDefault, false);
        m.ResultingTrainingImage = Ui.Picture("ResultingTrainingImage", card, TrainingScreen.BackgroundDefault);
        m.ResultingTrainingImage.RectTransform.Stretch(60);
        m.TrainingDescription = Ui.Label("TrainingDescription", result, "", theme.Body with { Colour = theme.Accent });
        m.TrainingDescription.RectTransform.Band(920, 240, 940);
        var balloon = Ui.Panel("Balloon", result, theme.Paper);
        balloon.RaycastTarget = false;
        balloon.RectTransform.Band(1190, 360, 940);
        m.Balloon = balloon.GameObject.AddComponent<CanvasGroup>();
        m.CoachThought = Ui.Label("CoachThought", balloon.Transform, "", theme.BodyOnLight);
        m.CoachThought.RectTransform.Stretch(30);
        var end = Ui.Button("EndTraining", result, "", theme.PrimaryButton, m.EndTraining);
        end.RectTransform.Band(1640, 140, 640);
        // The flag is read through a lambda because it is false at build time and turns true only
        // after the coach's thought is told. EndTraining tests it again, since the key press calls
        // that method directly.
        TakesTapsWhen.Attach(end, () => m.CanEnd);
        return canvas;
    }

    private static GameObject ChoiceTemplate(GlobalUISettings theme)
    {
        var template = GameObject.CreateTemplate("TrainingType", new RectTransform());
        var rect = (RectTransform)template.Transform;
        rect.SizeDelta = new Vector2(ChoiceWidth, 980);
        template.AddComponent<LayoutElement>().PreferredWidth = ChoiceWidth;
        var background = Ui.Picture("BackgroundImage", template.Transform, TrainingScreen.BackgroundDefault, false);
        background.RectTransform.Band(0, 440);
        Ui.Picture("CardImage", template.Transform, TrainingScreen.BackgroundDefault).RectTransform.Band(40, 360, 280);
        Ui.Label("Description", template.Transform, "", theme.Small with { Vertical = VerticalAlignment.Top }).RectTransform.Band(470, 330);
        // Does nothing itself: ShowOptions adds to each copy's button the listener that applies
        // its kind.
        Ui.Button("DoThis", template.Transform, "", theme.PrimaryButton, () => { }).RectTransform.Band(830, 130, 300);
        return template;
    }
}
