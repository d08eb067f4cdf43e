/*
 * Runs a staged moment as one sequence: a cover fades in, the layout switches on behind it, the
 * dialogue steps on, the layout is filled and the cover fades out again. MetSpecialLayoutNode
 * starts it, reading the first node before the step and the second after it, and hands both to
 * ShowZoomLayout or ShowChoiceLayout. These type their lines through Reveal and time later steps
 * through After. CloseSpecial ends a zoom on a tap, CloseSpecialFromCode ends whatever is open,
 * and both finish in DoCloseSpecial. SpecialLayoutView fills the public object fields, which have
 * to be set before Start runs.
 */
using System.Numerics;
using KX.Parleyn;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The dialogue's staged moments, full screen over the balloons: the two-step close-up (ZOOM_IN)
/// and the question with its answers dropping in (CHOICE). The overlay is modal: while it is up, a
/// go-on reaches only it, so one tap never moves the dialogue twice.
/// </summary>
public sealed class SpecialLayoutManager : SceneSingleton<SpecialLayoutManager>
{
    public enum Layout
    {
        ZOOM_IN = 4,
        CHOICE = 5,
        BALANCED = 6,
    }

    /// <summary>
    /// True from the opening until the closing cover is opaque; the overlay object itself stays
    /// active for one more fade after that.
    /// </summary>
    public bool SpecialLayoutActive;
    /// <summary>
    /// Set once the zoom's second line is typed and its pause is over, cleared on opening and on
    /// the closing tap; the overlay's closer button takes its condition from it.
    /// </summary>
    public bool closeEnabled;
    /// <summary>
    /// Holds the game time after which the answers shake next, not the time of the last shake.
    /// </summary>
    public float FocusedNodeLastTimeShaken;

    public RectTransform SpecialLayout = null!;
    public CanvasGroup Cover = null!;
    public RectTransform ZoomInLayout = null!;
    public RectTransform ChoiceLayout = null!;
    public Image OutlineSpecialPanel = null!;
    public Image OutlineSpecialPanelDivider1 = null!;
    public Image OutlineSpecialPanelDivider2 = null!;
    public Image ZoomBackground = null!;
    public Image ZoomLeftActor = null!;
    public Image ZoomRightActor = null!;
    public Image ZoomLeftTail = null!;
    public Image ZoomRigthTail = null!;
    public Text ZoomTextLeft = null!;
    public Text ZoomTextRight = null!;
    /// <summary>
    /// The zoom's whole lower half as one group, so that background, picture and text fade in
    /// together.
    /// </summary>
    public CanvasGroup LayoutZoomIn = null!;
    public Image ZoomInBackground = null!;
    public Image ZoomInLeftActor = null!;
    public Image ZoomInRightActor = null!;
    public Text ZoomInText = null!;
    public Image ChoiceQuestionBackground = null!;
    public Image ChoiceQuestionLeftActor = null!;
    public Image ChoiceQuestionRightActor = null!;
    public Text ChoiceQuestionTextLeft = null!;
    public Text ChoiceQuestionTextRight = null!;
    public Image ChoiceLeftTail = null!;
    public Image ChoiceRightTail = null!;
    public Image ChoiceBackground = null!;
    public Image ChoiceLeftActor = null!;
    /// <summary>
    /// The position in this array is the answer's number, which Start passes to ChoiceClicked.
    /// </summary>
    public Button[] ChoiceNode = [];

    private static GlobalUISettings UI => StoryLooks.UI;

    /// <summary>
    /// This property hides the runtime's own Screen class inside this type, which is why Start
    /// spells out the full name to read the window size. It throws when no dialogue screen exists.
    /// </summary>
    private static DialogueUIManager Screen => DialogueUIManager.I ?? throw new InvalidOperationException("no dialogue screen");

    protected override void Start()
    {
        if (OutlineBorders.Hides(Velmora.Runtime.Screen.Width, Velmora.Runtime.Screen.Height))
        {
            OutlineSpecialPanel.GameObject.SetActive(false);
            // The dividers are built switched off and take the frame's place on screens where the
            // frame is hidden.
            OutlineSpecialPanelDivider1.GameObject.SetActive(true);
            OutlineSpecialPanelDivider2.GameObject.SetActive(true);
        }
        for (var i = 0; i < ChoiceNode.Length; i++)
        {
            // The copy gives each listener its own number; a captured loop variable would have
            // reached ChoiceNode.Length by the time of any click.
            var which = i;
            ChoiceNode[i].OnClick.AddListener(() => Screen.ChoiceClicked(which));
        }
    }

    /// <summary>Opens the layout for the latest node; half a second later the dialogue moves on to the line or answers it stages.</summary>
    public void MetSpecialLayoutNode(Layout layout)
    {
        SpecialLayoutActive = true;
        // Plays the first node's audio now; the zoom calls this again for its second node when
        // that line starts.
        Screen.PlayNodeAudios();
        Audio.TransitionTo("specialLayoutSnapshot", 0.5f);
        closeEnabled = false;
        // Both layouts go off before the overlay comes on, so an earlier moment cannot show
        // through while the cover is still fading in.
        ZoomInLayout.GameObject.SetActive(false);
        ChoiceLayout.GameObject.SetActive(false);
        SpecialLayout.GameObject.SetActive(true);
        Cover.Alpha = 0;
        Cover.GameObject.SetActive(true);
        // Speaker and text are taken before NextStep, because the same Screen properties describe
        // the next node afterwards.
        var first = Actor.ByGuid(Screen.LatestNodeActorGuid);
        var firstText = Screen.LatestNodeParsedTexts.Count > 0 ? Screen.LatestNodeParsedTexts[0] : "";
        var useSecond = StoryWorld.Current?.State.CurrentStoryStep?.UseSecondaryImageOnSpecial ?? false;
        if (layout == Layout.CHOICE)
        {
            // Starts the idle count afresh: opened at game time 100 with the default wait of 7,
            // the answers first shake once the time passes 107.
            FocusedNodeLastTimeShaken = SimpleGameTimeManager.GameElapsedTime + (DialogueUIElements.I?.BalloonShakeAfterTime ?? 7);
            // The layout switches on when the cover is opaque, so the change is not seen.
            Cover.TweenAlpha(1, UI.FadeFast).OnComplete(() => ChoiceLayout.GameObject.SetActive(true));
            After(0.5f, () =>
            {
                DialogueManager.I?.NextStep();
                // The texts are read here, after the step, so they are the answers, while
                // firstText still holds the question.
                ShowChoiceLayout(first, IsCoach(first), useSecond, firstText, Screen.LatestNodeParsedTexts);
            });
        }
        else if (layout == Layout.ZOOM_IN)
        {
            Cover.TweenAlpha(1, UI.FadeFast).OnComplete(() => ZoomInLayout.GameObject.SetActive(true));
            After(0.5f, () =>
            {
                DialogueManager.I?.NextStep();
                // After the step the latest node is the second one, so this is the speaker of the
                // lower half.
                var bottom = Actor.ByGuid(Screen.LatestNodeActorGuid);
                var secondText = Screen.LatestNodeParsedTexts.Count > 0 ? Screen.LatestNodeParsedTexts[0] : "";
                ShowZoomLayout(first, IsCoach(first), bottom, IsCoach(bottom), useSecond, firstText, secondText);
            });
        }
    }

    /// <summary>
    /// Fills both halves while the cover hides them, then plays them in turn: the cover fades, the
    /// first line is typed, the lower half fades in and the second line is typed. The side flags
    /// pick one picture and label of each left and right pair.
    /// </summary>
    public void ShowZoomLayout(Actor? top, bool isFirstLeft, Actor? bottom, bool isSecondLeft, bool useSecondImageForSecondActor,
        string firstText, string secondText)
    {
        // The same objects serve every zoom, so texts, tails and the lower half are emptied before
        // anything is shown.
        LayoutZoomIn.Alpha = 0;
        LayoutZoomIn.GameObject.SetActive(false);
        ZoomInText.Value = "";
        ZoomTextLeft.Value = "";
        ZoomTextRight.Value = "";
        ZoomLeftTail.FillAmount = 0;
        ZoomRigthTail.FillAmount = 0;
        var elements = DialogueUIElements.I!;
        Text label;
        if (isFirstLeft)
        {
            label = ZoomTextLeft;
            // The left speaker takes over the picture and tint that the ordinary dialogue screen
            // already shows.
            ZoomLeftActor.SpriteName = elements.FirstActorImage.SpriteName;
            ZoomLeftActor.Color = elements.FirstActorImage.Color;
            ZoomLeftActor.GameObject.SetActive(true);
            ZoomRightActor.GameObject.SetActive(false);
            ZoomLeftTail.TweenFillAmount(1, 0.5f).SetEase(Ease.InOutSine);
        }
        else
        {
            label = ZoomTextRight;
            ZoomRightActor.SpriteName = useSecondImageForSecondActor && top is not null
                ? DialoguePictures.Portraits(top.name)[0] : elements.SecondActorImage.SpriteName;
            // The tint comes from the ordinary screen even when the sprite above was replaced by
            // the speaker's first portrait.
            ZoomRightActor.Color = elements.SecondActorImage.Color;
            ZoomRightActor.GameObject.SetActive(true);
            ZoomRigthTail.TweenFillAmount(1, 0.5f).SetEase(Ease.InOutSine);
            ZoomLeftActor.GameObject.SetActive(false);
        }
        var topColour = Colour(top);
        ZoomBackground.Color = topColour;
        ZoomInBackground.Color = Colour(bottom);
        var shown = isSecondLeft ? ZoomInLeftActor : ZoomInRightActor;
        var hidden = isSecondLeft ? ZoomInRightActor : ZoomInLeftActor;
        // The enlarged picture is used just for a second speaker on the right; on the left the
        // flag has no effect.
        var closeUp = !isSecondLeft && useSecondImageForSecondActor;
        shown.SpriteName = bottom is null ? elements.SecondActorImage.SpriteName
            : closeUp ? DialoguePictures.Portraits(bottom.name)[0]
            : DialoguePictures.PortraitForMood(bottom.name, MoodType.Wiseass);
        shown.Color = Color.White;
        // Scale and height belong together, as the picture is 746 high and scales from its bottom
        // edge. At 1.6 it is about 1194 high and lowered by 740, so some 454 stay above the
        // panel's edge; at 0.6 it is about 448 high and lowered by 24, which leaves about 424.
        shown.Transform.LocalScale = closeUp ? new Vector3(1.6f, 1.6f, 1.6f) : new Vector3(0.6f, 0.6f, 0.6f);
        shown.RectTransform.AnchoredPosition = shown.RectTransform.AnchoredPosition with { Y = closeUp ? -740 : -24 };
        // The close-up gets no tail: both tails hang under the first speaker's text, and the one of the
        // other side pointed from it at nobody, a second tail under one line.
        shown.GameObject.SetActive(true);
        hidden.GameObject.SetActive(false);
        // The extra second lets the first line stand before the lower half comes in.
        Cover.TweenAlpha(0, UI.FadeFast).OnComplete(() => Reveal(label, firstText, 1f, () =>
        {
            LayoutZoomIn.GameObject.SetActive(true);
            LayoutZoomIn.TweenAlpha(1, UI.FadeMedium).SetEase(Ease.OutExpo);
            Reveal(ZoomInText, secondText, 0, () =>
            {
                closeEnabled = true;
                // Raises the screen's state just from "line coming in" to "tap accepted"; any
                // other state is left as it is.
                if (Screen.WhichClick() == WhichClicksToListen.SIMPLE_NO_CLICK)
                {
                    Screen.SetWhichClick(WhichClicksToListen.SIMPLE_CLICK, false);
                }
            });
            // Runs as the second line begins, not after it, because Reveal merely schedules the
            // typing and returns.
            Screen.PlayNodeAudios();
        }));
    }

    /// <summary>
    /// Shows the question above and the answers below. It expects the texts of the node after the
    /// question, and uses an answer's index as its button's index.
    /// </summary>
    public void ShowChoiceLayout(Actor? first, bool isFirstLeft, bool useSecondImageForSecondActor, string firstText,
        IReadOnlyList<string> latestNodeParsedTexts)
    {
        ChoiceQuestionTextLeft.Value = "";
        ChoiceQuestionTextRight.Value = "";
        ChoiceLeftTail.FillAmount = 0;
        ChoiceRightTail.FillAmount = 0;
        ChoiceQuestionBackground.Color = Colour(first);
        var portrait = first is null ? DialogueUIElements.I!.SecondActorImage.SpriteName : DialoguePictures.Portrait(first.name);
        Image tail;
        if (isFirstLeft)
        {
            ChoiceQuestionLeftActor.SpriteName = portrait;
            ChoiceQuestionLeftActor.Color = Color.White;
            ChoiceQuestionLeftActor.GameObject.SetActive(true);
            ChoiceQuestionRightActor.GameObject.SetActive(false);
            tail = ChoiceLeftTail;
        }
        else
        {
            ChoiceQuestionRightActor.SpriteName = useSecondImageForSecondActor && first is not null ? DialoguePictures.Portraits(first.name)[0] : portrait;
            ChoiceQuestionRightActor.Color = Color.White;
            ChoiceQuestionRightActor.GameObject.SetActive(true);
            ChoiceQuestionLeftActor.GameObject.SetActive(false);
            tail = ChoiceRightTail;
        }
        tail.TweenFillAmount(1, 0.5f).SetEase(Ease.InOutSine);
        // The lower half takes this actor's colour and portrait whoever asks the question; if the
        // actor is not found, the colour falls back to paper and the portrait is looked up by the
        // name.
        var coach = Actor.ByName("Rocco");
        ChoiceBackground.Color = Colour(coach);
        ChoiceLeftActor.SpriteName = DialoguePictures.Portrait(coach?.name ?? "Rocco");
        ChoiceLeftActor.Color = Color.White;
        ChoiceLeftActor.GameObject.SetActive(true);
        for (var index = 0; index < ChoiceNode.Length; index++)
        {
            var button = ChoiceNode[index];
            button.GameObject.SetActive(false);
            // A missing or empty answer leaves its button hidden, and the others keep their
            // numbers: with the second text empty, the third button still reports 2. Texts beyond
            // the array's length are not shown.
            if (index >= latestNodeParsedTexts.Count || latestNodeParsedTexts[index].Length == 0)
            {
                continue;
            }
            button.GetComponentInChildren<Text>(true)!.Value = latestNodeParsedTexts[index];
            var group = button.GetComponent<CanvasGroup>()!;
            group.Alpha = 0;
            button.GameObject.SetActive(true);
            // Counted from this call, the three answers appear after 2.0, 2.3 and 2.6 seconds.
            After(2.0f + 0.3f * index, () =>
            {
                VLAudioManager.Play("PRRR");
                group.TweenAlpha(1, UI.FadeFast);
                After(0.1f, () => button.Transform.PunchLocalScale(new Vector3(0.2f, 0.2f, 0), 0.2f, 10, 1));
            });
        }
        Cover.TweenAlpha(0, UI.FadeFast).OnComplete(() => Reveal(isFirstLeft ? ChoiceQuestionTextLeft : ChoiceQuestionTextRight, firstText, 0, null));
    }

    protected override void Update()
    {
        if (!ChoiceLayout.GameObject.ActiveInHierarchy)
        {
            return;
        }
        var now = SimpleGameTimeManager.GameElapsedTime;
        // Nothing shakes until the stored time has passed, so a later value in the field puts the
        // shake off.
        if (FocusedNodeLastTimeShaken >= now)
        {
            return;
        }
        // The next time is set before the shakes are queued, so the following frames do not queue
        // them again.
        FocusedNodeLastTimeShaken = now + (DialogueUIElements.I?.BalloonShakeAfterTime ?? 7);
        var delay = 0f;
        // Hidden or disabled answers are left out and take no slot: three shown answers shake at
        // 0, 0.4 and 0.8 seconds, two at 0 and 0.4.
        foreach (var button in ChoiceNode.Where(b => b.GameObject.ActiveInHierarchy && b.Interactable))
        {
            After(delay, () =>
            {
                VLAudioManager.Play("SHAKE_3");
                button.Transform.PunchLocalPosition(new Vector3(20, 0, 0), 0.2f, 10, 1).SetLoops(2);
            });
            delay += 0.4f;
        }
    }

    /// <summary>The tap on the open zoom: once both lines are shown, it closes the layout and moves the dialogue one node on.</summary>
    public void CloseSpecial()
    {
        if (!closeEnabled)
        {
            return;
        }
        VLAudioManager.Play("POP");
        Haptics.Medium();
        // Cleared at once, so a second tap during the fade does not step the dialogue again.
        closeEnabled = false;
        // The line under the layout must not hear this tap again once the layout has gone.
        Screen.Gate.Which = WhichClicksToListen.NONE;
        // The dialogue steps on while the overlay still covers it, so the next node is under way
        // when the cover lifts.
        DialogueManager.I?.NextStep();
        DoCloseSpecial();
    }

    /// <summary>
    /// Closes without moving the dialogue and without waiting for closeEnabled; when the overlay is
    /// already off it does nothing.
    /// </summary>
    public void CloseSpecialFromCode()
    {
        if (SpecialLayout.GameObject.ActiveSelf)
        {
            DoCloseSpecial();
        }
    }

    public void DoCloseSpecial()
    {
        // The layouts go off behind the opaque cover, and the overlay goes off after the second
        // fade; switching it off earlier would take the cover away with it.
        Cover.TweenAlpha(1, UI.FadeFast).OnComplete(() =>
        {
            SpecialLayoutActive = false;
            ZoomInLayout.GameObject.SetActive(false);
            ChoiceLayout.GameObject.SetActive(false);
            Audio.TransitionTo("startingSnapshot", 0.5f);
            Cover.TweenAlpha(0, UI.FadeFast).OnComplete(() => SpecialLayout.GameObject.SetActive(false));
        });
    }

    private static bool IsCoach(Actor? actor) => actor is not null && actor.name == "Rocco";

    /// <summary>
    /// An actor that is not found gets the paper colour, so the layouts can be painted without a
    /// speaker.
    /// </summary>
    private static Color Colour(Actor? actor) => actor is null ? StoryLooks.Paper : new Color(actor.color.r, actor.color.g, actor.color.b, actor.color.a);

    private void Reveal(Text label, string text, float extraPause, Action? then)
    {
        // The whole text is set first, as the character count is read from the label and typing
        // just raises how many characters show.
        label.Value = text;
        label.VisibleCharacters = 0;
        var count = label.CharacterCount;
        // The duration grows with the count, so the pace stays the same: 40 characters take twice
        // as long as 20. The pause after the typing comes before the next step.
        label.TweenVisibleCharacters(count, count * UI.TextCharWriteSpeedSlow).SetEase(Ease.Linear).SetUnscaled()
            .OnComplete(() => After(UI.TextCharInducedPause + extraPause, () => then?.Invoke()));
    }

    /// <summary>
    /// Runs on real time, and the target ties the call to this manager, so Tweens.Kill on the
    /// manager drops its pending steps.
    /// </summary>
    private void After(float seconds, Action call) => Tweens.DelayedCall(seconds, call, realTime: true).SetTarget(this);
}
