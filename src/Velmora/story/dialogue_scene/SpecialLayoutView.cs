/*
 * Creates the object tree that SpecialLayoutManager animates and stores each part in the manager's
 * fields. Build lays down the closer button first, then the zoom, the choice, the frame with its
 * dividers, and last the cover; later siblings draw over earlier ones, so this order is also the
 * stacking. The private helpers make the repeated pieces, often as a left and right pair of which
 * the manager shows one. The tree is left hidden, and MetSpecialLayoutNode switches it on.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>Builds the special layouts' overlay: the zoom's two steps, the staged choice and the cover between them.</summary>
public static class SpecialLayoutView
{
    /// <summary>
    /// Returns the manager with its fields filled, which its Start needs in order to wire the
    /// answers and set the frame or dividers.
    /// </summary>
    public static SpecialLayoutManager Build(Transform parent)
    {
        var root = Ui.Rect("SpecialLayout", parent).Portrait();
        // The manager lives on the always-active parent: the overlay itself is hidden until a layout opens.
        var m = parent.GameObject.AddComponent<SpecialLayoutManager>();
        m.SpecialLayout = root;
        // The overlay takes every tap while it is up; the zoom closes on one.
        var closer = Ui.Button("SpecialLayoutCloser", root, "", StoryLooks.Plain, () => m.CloseSpecial());
        // The condition is a lambda on the manager, so it gives the flag's value at the time it is
        // asked, not the one at build time.
        TakesTapsWhen.Attach(closer, () => m.closeEnabled);

        m.ZoomInLayout = Ui.Rect("ZoomInLayout", root);
        var zoomTop = Ui.Rect("ZoomTop", m.ZoomInLayout).Anchor(new Vector2(0, 0.5f), new Vector2(1, 1));
        // Backgrounds come first in their panel, so that pictures, tails and text draw over them.
        m.ZoomBackground = Fill("ZoomBackground", zoomTop);
        m.ZoomLeftActor = Actor("ZoomLeftActor", zoomTop, left: true);
        m.ZoomRightActor = Actor("ZoomRightActor", zoomTop, left: false);
        m.ZoomLeftTail = Tail("ZoomLeftTail", zoomTop, left: true);
        m.ZoomRigthTail = Tail("ZoomRigthTail", zoomTop, left: false);
        m.ZoomTextLeft = Line("ZoomTextLeft", zoomTop, left: true);
        m.ZoomTextRight = Line("ZoomTextRight", zoomTop, left: false);
        // The lower half is a canvas group of its own because the manager hides it, then fades it
        // in after the first line.
        m.LayoutZoomIn = Ui.Rect("LayoutZoomIn", m.ZoomInLayout).Anchor(new Vector2(0, 0), new Vector2(1, 0.5f)).GameObject.AddComponent<CanvasGroup>();
        var zoomBottom = (RectTransform)m.LayoutZoomIn.Transform;
        m.ZoomInBackground = Fill("ZoomInBackground", zoomBottom);
        m.ZoomInLeftActor = CloseUp("ZoomInLeftActor", zoomBottom, left: true);
        m.ZoomInRightActor = CloseUp("ZoomInRightActor", zoomBottom, left: false);
        m.ZoomInText = Ui.Label("ZoomInText", zoomBottom, "", StoryLooks.Heading);
        m.ZoomInText.RectTransform.Pin(new Vector2(0.5f, 1f), new Vector2(980, 360), new Vector2(0, -60), new Vector2(0.5f, 1f));
        m.ZoomInLayout.GameObject.SetActive(false);

        m.ChoiceLayout = Ui.Rect("ChoiceLayout", root);
        // Question and answers meet at 0.55 of the height, where the second divider lies; the
        // zoom's halves meet at 0.5, the place of the first. Move a split and its divider
        // together.
        var question = Ui.Rect("ChoiceQuestion", m.ChoiceLayout).Anchor(new Vector2(0, 0.55f), new Vector2(1, 1));
        m.ChoiceQuestionBackground = Fill("ChoiceQuestionBackground", question);
        m.ChoiceQuestionLeftActor = Actor("ChoiceQuestionLeftActor", question, left: true);
        m.ChoiceQuestionRightActor = Actor("ChoiceQuestionRightActor", question, left: false);
        m.ChoiceLeftTail = Tail("ChoiceLeftTail", question, left: true);
        m.ChoiceRightTail = Tail("ChoiceRightTail", question, left: false);
        m.ChoiceQuestionTextLeft = Line("ChoiceQuestionTextLeft", question, left: true);
        m.ChoiceQuestionTextRight = Line("ChoiceQuestionTextRight", question, left: false);
        var answers = Ui.Rect("ChoiceAnswers", m.ChoiceLayout).Anchor(new Vector2(0, 0), new Vector2(1, 0.55f));
        m.ChoiceBackground = Fill("ChoiceBackground", answers);
        m.ChoiceLeftActor = Ui.Picture("ChoiceLeftActor", answers, DialogueScenePictures.FirstPortrait);
        // Centred at 190, 250 with a size of 360 by 480, the picture keeps 10 from the left and
        // the bottom edge.
        m.ChoiceLeftActor.RectTransform.Pin(new Vector2(0, 0), new Vector2(360, 480), new Vector2(190, 250), new Vector2(0.5f));
        var column = Ui.Column("Answers", answers, 24);
        // The height holds three buttons of 170 and two gaps of 24, 558 in all. With its centre
        // 360 in from the right, the 660 wide column ends 30 short of that edge.
        column.RectTransform.Pin(new Vector2(1, 1), new Vector2(660, 3 * 170 + 48), new Vector2(-360, -80), new Vector2(0.5f, 1f));
        // This length is the largest number of answers the choice can show; the column's height
        // has to change with it.
        m.ChoiceNode = new Button[3];
        for (var i = 0; i < 3; i++)
        {
            // Three lines of an answer fit the button in every language.
            var button = Ui.Button("ChoiceNode", column.Transform, "", StoryLooks.Answer with { Caption = StoryLooks.Answer.Caption with { Size = 40 }, CaptionMargin = 20 }, () => { });
            button.RectTransform.Resize(660, 170);
            // The choice layout fetches this group from the button to fade the answer in, and
            // would fail without it.
            button.GameObject.AddComponent<CanvasGroup>();
            // The button is built with an empty click action; the manager's Start adds the real
            // one, using this index.
            m.ChoiceNode[i] = button;
        }
        m.ChoiceLayout.GameObject.SetActive(false);

        // Lies over both layouts but under the cover, so it fades away with them.
        m.OutlineSpecialPanel = Ui.Picture("OutlineSpecialPanel", root, "ui_frame", preserveAspect: false);
        m.OutlineSpecialPanel.Color = StoryLooks.Accent;
        m.OutlineSpecialPanelDivider1 = Divider("OutlineSpecialPanelDivider1", root, 0.5f);
        m.OutlineSpecialPanelDivider2 = Divider("OutlineSpecialPanelDivider2", root, 0.55f);
        var cover = Ui.Rect("Cover", root).GameObject.AddComponent<CanvasGroup>();
        // The cover lies on top of everything even at alpha 0, so it has to let taps through to
        // the buttons beneath.
        cover.BlocksRaycasts = false;
        Ui.Panel("Fill", cover.Transform, StoryLooks.Backdrop).RaycastTarget = false;
        m.Cover = cover;
        root.GameObject.SetActive(false);
        return m;
    }

    /// <summary>
    /// White until the layout paints it in the speaker's colour; it ignores taps so that they reach
    /// the closer underneath.
    /// </summary>
    private static Image Fill(string name, RectTransform parent)
    {
        var image = Ui.Panel(name, parent, Color.White);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The picture's centre stands 230 in from its side, so its 420 width leaves a gap of 20 there.
    /// The sprite given here is replaced when the layout opens.
    /// </summary>
    private static Image Actor(string name, RectTransform parent, bool left)
    {
        var image = Ui.Picture(name, parent, DialogueScenePictures.FirstPortrait);
        image.RectTransform.Pin(new Vector2(left ? 0 : 1, 0), new Vector2(420, 560), new Vector2(left ? 230 : -230, 290), new Vector2(0.5f));
        return image;
    }

    /// <summary>A close-up picture standing on the panel's bottom edge; the layout scales and lowers it.</summary>
    private static Image CloseUp(string name, RectTransform parent, bool left)
    {
        var image = Ui.Picture(name, parent, DialogueScenePictures.FirstPortrait);
        // The pivot at the bottom centre makes the picture grow upwards when the layout scales it,
        // and lets a negative height sink it below the edge.
        image.RectTransform.Pin(new Vector2(left ? 0.27f : 0.73f, 0), new Vector2(560, 746), Vector2.Zero, new Vector2(0.5f, 0));
        return image;
    }

    private static Image Tail(string name, RectTransform parent, bool left)
    {
        var tail = Ui.Picture(name, parent, "balloon_tail_speech", preserveAspect: false);
        // The filled type lets FillAmount draw the tail out from 0 to 1.
        tail.Type = ImageType.Filled;
        tail.RectTransform.Pin(new Vector2(left ? 0.42f : 0.58f, 0.5f), new Vector2(90, 80), new Vector2(0, -20));
        if (left)
        {
            // One sprite serves both sides; the left one is mirrored.
            tail.RectTransform.LocalScale = new Vector3(-1, 1, 1);
        }
        return tail;
    }

    /// <summary>
    /// The left and right labels take the same rectangle, so the layouts blank both before they
    /// write into one.
    /// </summary>
    private static Text Line(string name, RectTransform parent, bool left)
    {
        var label = Ui.Label(name, parent, "", StoryLooks.Heading with { Colour = StoryLooks.Light });
        label.RectTransform.Pin(new Vector2(0.5f, 1f), new Vector2(960, 420), new Vector2(0, -50), new Vector2(0.5f, 1f));
        return label;
    }

    private static Image Divider(string name, RectTransform parent, float at)
    {
        var divider = Ui.Panel(name, parent, StoryLooks.Accent);
        divider.RaycastTarget = false;
        // Both anchors share one height, so the bar spans the full width and its thickness is the
        // 8 given here.
        divider.RectTransform.Anchor(new Vector2(0, at), new Vector2(1, at)).Resize(0, 8);
        divider.GameObject.SetActive(false);
        return divider;
    }
}
