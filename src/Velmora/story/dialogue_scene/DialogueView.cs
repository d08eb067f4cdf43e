/*
 * Lays out the dialogue screen once, while the scene is being built, and hands its parts on as
 * fields of one DialogueUIElements component. Build runs before DialogueUIManager is added to the
 * canvas, so the click handlers look up DialogueUIManager.I when pressed instead of holding a
 * screen. Creation order is layering: a part added later to the same parent lies over the earlier
 * ones. BalloonTemplate stands apart from Build: the manager calls it in its own Start, then hides
 * the result and moves it out of the balloons' area.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Builds the dialogue screen's tree on the 1080 x 1920 reference, every part under the name the
/// screen's code uses: the background and pillar, the two portraits with their overlays and names,
/// the balloons' area and template, the choice buttons, the full-screen text and picture, the story
/// items, the step's introduction card, the closing-text and consequences panels and the covers.
/// </summary>
public static class DialogueView
{
    /// <summary>
    /// Each portrait gets one child under each of these names, so a name is unique only within its
    /// portrait: search from FirstActorImage or SecondActorImage, not from the whole screen.
    /// </summary>
    public const string BlinkOverlay = "Blink";
    public const string SmokeOverlay = "Smoke";
    public const string MoodOverlay = "Mood";

    /// <summary>The scene behind every dialogue whose step names no background of its own.</summary>
    public const string Backdrop = "dialogue_backdrop";

    public static DialogueUIElements Build(Transform parent)
    {
        // Around the portrait layout, which stays whole in the middle of any window, the backdrop fills the rest.
        Ui.Panel("Surround", parent, StoryLooks.Backdrop).RaycastTarget = false;
        var root = Ui.Rect("DialogueScreen", parent).Portrait();
        // Actors walk in from beyond the frame's edges; on a wide window the sides must not show them.
        root.GameObject.AddComponent<Mask>();
        // The manager's Start reads this component through DialogueUIElements.I and throws when
        // there is none.
        var e = root.GameObject.AddComponent<DialogueUIElements>();
        e.DialogueContainer = Ui.Picture("DialogueContainer", root, Backdrop, preserveAspect: false);

        // FullScreenDialogue's alpha fades the stage, full-screen text, popup picture and story
        // items together; DialogueActorsAndBalloons fades the stage alone. The introduction,
        // closing-text and consequences panels hang on the root, so neither touches them.
        e.FullScreenDialogue = Group("FullScreenDialogue", root);
        e.DialogueActorsAndBalloons = Group("DialogueActorsAndBalloons", e.FullScreenDialogue.Transform);
        var stage = e.DialogueActorsAndBalloons.Transform;
        e.Pillar = Ui.Panel("Pillar", stage, StoryLooks.Panel);
        e.Pillar.RaycastTarget = false;
        // Starting 1640 down and 280 high, the pillar ends on the 1920 reference's bottom edge.
        // The portraits and names are placed to match it, so move them together.
        e.Pillar.RectTransform.Band(1640, 280);
        e.FirstActorImage = Portrait("FirstActorImage", stage, left: true);
        e.SecondActorImage = Portrait("SecondActorImage", stage, left: false);
        e.FirstActorName = ActorName("FirstActorName", stage, left: true);
        e.SecondActorName = ActorName("SecondActorName", stage, left: false);
        // Lies over the pillar, portraits and names but under the balloons and choices, so the
        // answer buttons stay in reach of a tap.
        e.ClickCollector = Ui.Panel("ClickCollector", stage, StoryLooks.Clear);
        e.ClickCollector.GameObject.AddComponent<ClickArea>();
        // Hangs 120 below the top and is 960 high, so it ends at 1080, 40 above the choices.
        e.BalloonsContainer = Ui.Rect("BalloonsContainer", stage)
            .Pin(new Vector2(0.5f, 1f), new Vector2(1080, 960), new Vector2(0, -120), new Vector2(0.5f, 1f));
        e.ChoicesContainer = Group("ChoicesContainer", stage);
        var choices = Ui.Column("Choices", e.ChoicesContainer.Transform, 24);
        // Three buttons of 150 and two gaps of 24 make 498, so the column runs from 1120 to 1618
        // and stops 22 short of the pillar. Another number of answers changes this sum, the array
        // size and the loop.
        choices.RectTransform.Band(1120, 3 * 150 + 2 * 24, 980);
        e.ChoiceNode = new Button[3];
        for (var i = 0; i < 3; i++)
        {
            // The handler is empty because the manager's Start adds the real one, with the array
            // index as the answer's place: index 0 sends Texts[0] and is also what key 1 picks.
            // Array order and display order must therefore agree.
            e.ChoiceNode[i] = Ui.Button("ChoiceNode", choices.Transform, "", StoryLooks.Answer, () => { });
            e.ChoiceNode[i].RectTransform.Resize(980, 150);
        }
        e.ChoicesContainer.GameObject.SetActive(false);

        e.DialogueIntroduction = Group("DialogueIntroduction", e.FullScreenDialogue.Transform);
        // A group of its own, so that the background can fade apart from the text over it.
        e.DialogueIntroductionBackground = Group("DialogueIntroductionBackground", e.DialogueIntroduction.Transform);
        Ui.Panel("Shade", e.DialogueIntroductionBackground.Transform, StoryLooks.Backdrop).RaycastTarget = false;
        // Large, yet small enough that a long word ("свежескошенной") keeps to one line.
        e.FullScreenText = Ui.Label("FullScreenText", e.DialogueIntroduction.Transform, "", StoryLooks.Title with { Size = 84 });
        e.FullScreenText.RectTransform.Pin(new Vector2(0.5f), new Vector2(920, 1300));
        e.DialogueIntroduction.GameObject.SetActive(false);

        e.PopupImageContainer = Group("PopupImageContainer", e.FullScreenDialogue.Transform);
        Ui.Panel("Shade", e.PopupImageContainer.Transform, StoryLooks.Backdrop);
        e.PopupImage = Ui.Picture("PopupImage", e.PopupImageContainer.Transform, "dialogue_stadium_late_summer");
        e.PopupImage.RectTransform.Pin(new Vector2(0.5f), new Vector2(980, 980));
        e.PopupImageContainer.GameObject.SetActive(false);

        e.InventoryRoot = Ui.Rect("InventoryRoot", e.FullScreenDialogue.Transform);
        // The pictures share one spot and start hidden. A new InventoryItem gets its picture
        // through this loop, provided StoryStateView.ItemPicture has one for it.
        foreach (var item in Enum.GetValues<CoachBase.InventoryItem>())
        {
            var picture = Ui.Picture(item.ToString(), e.InventoryRoot, StoryStateView.ItemPicture(item));
            picture.RectTransform.Pin(new Vector2(0.5f), new Vector2(560, 560), new Vector2(0, 260));
            picture.GameObject.SetActive(false);
        }

        // Added after the stage, so an open panel covers it. The introduction is the one left
        // active: the screen opens on it, and GoOnPressed sends a go-on to CloseIntro while it is
        // up.
        BuildIntroduction(e, root);
        BuildMorale(e, root);
        BuildConsequences(e, root);
        // Comes after the panels so that it can darken them too; the border follows and stays
        // visible over a full cover. The cover leaves here clear, and the manager's Start raises
        // it to full alpha.
        e.Cover = Cover("Cover", root);
        e.OutlinePanelBorder = Ui.Picture("OutlinePanelBorder", root, "ui_frame", preserveAspect: false);
        e.OutlinePanelBorder.Color = StoryLooks.Accent;
        return e;
    }

    /// <summary>
    /// Builds the step's opening card. Within its height of 1320 the bands follow without overlap:
    /// picture 40 to 900, title 920 to 1070, description 1080 to 1280.
    /// </summary>
    private static void BuildIntroduction(DialogueUIElements e, Transform root)
    {
        e.Introduction = Group("Introduction", root);
        Ui.Panel("Shade", e.Introduction.Transform, StoryLooks.Backdrop);
        Ui.Button("IntroductionCloser", e.Introduction.Transform, "", StoryLooks.Plain, () => DialogueUIManager.I?.CloseIntro());
        e.IntroductionCoverGroup = Group("IntroductionCoverGroup", e.Introduction.Transform);
        e.IntroductionCoverGroup.RectTransform.Pin(new Vector2(0.5f), new Vector2(900, 1320));
        Ui.Picture("Card", e.IntroductionCoverGroup.Transform, "ui_panel", preserveAspect: false).Color = StoryLooks.Paper;
        e.IntroductionCoverMask = Ui.Rect("IntroductionCoverMask", e.IntroductionCoverGroup.Transform).Band(40, 860, 820);
        e.IntroductionImage = Ui.Picture("IntroductionImage", e.IntroductionCoverMask, "step_intro_cat_dialogue");
        e.IntroductionTitle = Ui.Label("IntroductionTitle", e.IntroductionCoverGroup.Transform, "", StoryLooks.Heading with { Colour = StoryLooks.Ink });
        e.IntroductionTitle.RectTransform.Band(920, 150, 820);
        e.IntroductionShortDesc = Ui.Label("IntroductionShortDesc", e.IntroductionCoverGroup.Transform, "", StoryLooks.BodyOnLight);
        e.IntroductionShortDesc.RectTransform.Band(1080, 200, 820);
    }

    /// <summary>
    /// Builds the closing text in two forms at the same place: the bare MoraleText and the titled
    /// page of MoraleSpecialLayout. Neither is switched off by itself here; only the group around
    /// both is hidden.
    /// </summary>
    private static void BuildMorale(DialogueUIElements e, Transform root)
    {
        e.Morale = Group("Morale", root);
        // A click anywhere on the closing text goes on, as its button does.
        Ui.Panel("Shade", e.Morale.Transform, StoryLooks.Backdrop).GameObject.AddComponent<ClickArea>().Replace(() => DialogueUIManager.I?.MoraleRead());
        e.MoraleText = Ui.Label("MoraleText", e.Morale.Transform, "", StoryLooks.Heading);
        e.MoraleText.RectTransform.Pin(new Vector2(0.5f), new Vector2(920, 1000), new Vector2(0, 80));
        e.MoraleSpecialLayout = Group("MoraleSpecialLayout", e.Morale.Transform);
        e.MoraleSpecialLayout.RectTransform.Pin(new Vector2(0.5f), new Vector2(960, 1080), new Vector2(0, 80));
        Ui.Picture("Page", e.MoraleSpecialLayout.Transform, "ui_panel", preserveAspect: false).Color = StoryLooks.Paper;
        e.SpecialLayoutTitleText = Ui.Label("SpecialLayoutTitleText", e.MoraleSpecialLayout.Transform, "", StoryLooks.Heading with { Colour = StoryLooks.Ink });
        e.SpecialLayoutTitleText.RectTransform.Band(60, 200, 880);
        e.SpecialLayoutText = Ui.Label("SpecialLayoutText", e.MoraleSpecialLayout.Transform, "", StoryLooks.BodyOnLight);
        e.SpecialLayoutText.RectTransform.Band(300, 720, 860);
        e.MoraleBallButton = Ui.Button("MoraleBallButton", e.Morale.Transform, I18nOrKey("DIALOGUE_GO_ON"), StoryLooks.Primary,
            () => DialogueUIManager.I?.MoraleRead());
        e.MoraleBallButton.RectTransform.Pin(new Vector2(0.5f, 0f), new Vector2(520, 150), new Vector2(0, 240));
        e.Morale.GameObject.SetActive(false);
    }

    /// <summary>
    /// The shade and the button both call ConsequencesRead. The shade must stay the first child, or
    /// it would cover the texts and the button.
    /// </summary>
    private static void BuildConsequences(DialogueUIElements e, Transform root)
    {
        e.Consequences = Group("Consequences", root);
        Ui.Panel("Shade", e.Consequences.Transform, StoryLooks.Backdrop).GameObject.AddComponent<ClickArea>().Replace(() => DialogueUIManager.I?.ConsequencesRead());
        e.OutlineImage = Ui.Picture("OutlineImage", e.Consequences.Transform, "ui_frame", preserveAspect: false);
        e.OutlineImage.RectTransform.Stretch(60);
        e.OutlineImage.Color = StoryLooks.Accent;
        e.ConsequencesTitle = Ui.Label("ConsequencesTitle", e.Consequences.Transform, "", StoryLooks.Title);
        e.ConsequencesTitle.RectTransform.Band(260, 160, 900);
        e.ConsequencesText = Ui.Label("ConsequencesText", e.Consequences.Transform, "", StoryLooks.Body);
        e.ConsequencesText.RectTransform.Band(480, 980, 880);
        e.ConsequencesCloser = Ui.Button("ConsequencesCloser", e.Consequences.Transform, I18nOrKey("DIALOGUE_GO_ON"), StoryLooks.Primary,
            () => DialogueUIManager.I?.ConsequencesRead());
        e.ConsequencesCloser.RectTransform.Pin(new Vector2(0.5f, 0f), new Vector2(520, 150), new Vector2(0, 240));
        e.Consequences.GameObject.SetActive(false);
        // Parented to the root and not to Consequences, so it stays active while that panel is off
        // and does not fade along with it.
        e.ConsequencesCover = Cover("ConsequencesCover", root);
    }

    /// <summary>The template every balloon is cloned from: body, text, both tails and the badge.</summary>
    public static Balloon BalloonTemplate(Transform parent)
    {
        // Anchor and pivot are both at the bottom centre, so a balloon made taller grows upward
        // from its foot.
        var rect = Ui.Rect("Balloon", parent).Pin(new Vector2(0.5f, 0f), new Vector2(600, 160), Vector2.Zero, new Vector2(0.5f, 0f));
        var balloon = rect.GameObject.AddComponent<Balloon>();
        balloon.BalloonGroup = rect.GameObject.AddComponent<CanvasGroup>();
        balloon.BackgroundImage = Ui.Picture("BackgroundImage", rect, "balloon_speech", preserveAspect: false);
        balloon.BackgroundImage.Type = ImageType.Sliced;
        // The looks' corners carry their bumps and spikes; drawn larger, they read at a glance.
        balloon.BackgroundImage.BorderScale = 1.6f;
        // Tails and text are children of the body picture and follow its size; the badge hangs on
        // the balloon's root instead.
        balloon.LeftTail = Tail("LeftTail", balloon.BackgroundImage.RectTransform, left: true);
        balloon.RightTail = Tail("RightTail", balloon.BackgroundImage.RectTransform, left: false);
        balloon.Content = Ui.Label("Content", balloon.BackgroundImage.RectTransform, "", StoryLooks.BalloonText);
        // The badge has its own group so that it can fade apart from the balloon. The tour takes
        // it as shown once this object is active with alpha 1.
        balloon.Feedback = Ui.Rect("Feedback", rect).Pin(new Vector2(0.5f, 1f), new Vector2(220, 110), new Vector2(0, 40)).GameObject.AddComponent<CanvasGroup>();
        Ui.Picture("Badge", balloon.Feedback.Transform, "ui_panel", preserveAspect: false).Color = StoryLooks.Backdrop;
        balloon.FeedbackIcon = Ui.Picture("FeedbackIcon", balloon.Feedback.Transform, "icon_karma");
        balloon.FeedbackIcon.RectTransform.Pin(new Vector2(0f, 0.5f), new Vector2(80, 80), new Vector2(20, 0));
        balloon.FeedbackText = Ui.Label("FeedbackText", balloon.Feedback.Transform, "", StoryLooks.Heading);
        balloon.FeedbackText.RectTransform.Pin(new Vector2(1f, 0.5f), new Vector2(110, 100), new Vector2(-10, 0));
        balloon.Feedback.GameObject.SetActive(false);
        return balloon;
    }

    /// <summary>
    /// The tail's foot is 60 below the body and the tail is 70 high, so its top 10 lie inside the
    /// body and leave no gap at the joint. The anchor is a fraction of the width, so the tail keeps
    /// its relative place when the body widens.
    /// </summary>
    private static Image Tail(string name, RectTransform body, bool left)
    {
        var tail = Ui.Picture(name, body, "balloon_tail_speech", preserveAspect: false);
        tail.RectTransform.Pin(new Vector2(left ? 0.2f : 0.8f, 0f), new Vector2(80, 70), new Vector2(0, -60), new Vector2(0.5f, 0f));
        if (left)
        {
            // Mirrors the picture about its middle, where the pivot is, so the tail turns without
            // shifting.
            tail.RectTransform.LocalScale = new Vector3(-1, 1, 1);
        }
        return tail;
    }

    /// <summary>
    /// Pins the portrait's centre 270 in from its side and 560 up. At 470 x 620 the left one spans
    /// 35 to 505 across and 250 to 870 up, so its lowest 30 overlap the pillar, whose top is at
    /// 280.
    /// </summary>
    private static Image Portrait(string name, Transform stage, bool left)
    {
        var image = Ui.Picture(name, stage, DialogueScenePictures.FirstPortrait);
        image.RectTransform.Pin(new Vector2(left ? 0f : 1f, 0f), new Vector2(470, 620), new Vector2(left ? 270 : -270, 560), new Vector2(0.5f));
        // Blink and smoke stay active and are hidden by alpha 0, while the mood picture is
        // switched off as an object: showing it takes SetActive, not alpha. As children, all three
        // move with the portrait.
        var blink = Ui.Picture(BlinkOverlay, image.RectTransform, DialogueScenePictures.FirstBlink);
        blink.GameObject.Tag = TT.FirstImage;
        blink.Alpha = 0;
        var smoke = Ui.Picture(SmokeOverlay, image.RectTransform, "portrait_smoke");
        smoke.GameObject.Tag = TT.SecondImage;
        smoke.Alpha = 0;
        var mood = Ui.Picture(MoodOverlay, image.RectTransform, "mood_happy");
        mood.RectTransform.Pin(new Vector2(0.5f, 1f), new Vector2(150, 150), new Vector2(left ? 160 : -160, -60));
        mood.GameObject.SetActive(false);
        return image;
    }

    /// <summary>
    /// Centred 140 up with a height of 160, a name spans 60 to 220 of the pillar's 280. The left
    /// one ends at 530 and the right one starts at 550.
    /// </summary>
    private static Text ActorName(string name, Transform stage, bool left)
    {
        var label = Ui.Label(name, stage, "", StoryLooks.Heading);
        // Two lines for a long name ("Das Buch der Wandlungen"), still within the pillar under the portraits.
        label.RectTransform.Pin(new Vector2(left ? 0f : 1f, 0f), new Vector2(520, 160), new Vector2(left ? 270 : -270, 140), new Vector2(0.5f));
        return label;
    }

    private static CanvasGroup Group(string name, Transform parent) => Ui.Rect(name, parent).GameObject.AddComponent<CanvasGroup>();

    /// <summary>A full-screen fade cover: it darkens, but never catches a tap.</summary>
    private static CanvasGroup Cover(string name, Transform parent)
    {
        var group = Group(name, parent);
        group.BlocksRaycasts = false;
        Ui.Panel("Fill", group.Transform, StoryLooks.Backdrop).RaycastTarget = false;
        group.Alpha = 0;
        return group;
    }

    /// <summary>
    /// Falls back to the key while translations are not set up. The choice is made once, as the
    /// button is built, so a tree built earlier than that carries the key as its caption.
    /// </summary>
    private static string I18nOrKey(string key) => I18n.Setup.IsSetupped() ? I18n.T(key) : key;
}
