/*
 * Runs a dialogue screen from its introduction card to the display of nodes, as a chain of tween
 * callbacks and delayed calls. SetupDialogueUI resets the screen and puts the portraits aside,
 * CloseDialogueIntro swaps the card for the stage behind an opaque cover, and EnterActors slides
 * the portraits in and only then starts the dialogue run. From there DisplayNodeContents brings on
 * a node, going through DisplayFullScreenImage first when a picture is due. The input gate, the
 * flags and the current story step are shared between these stages, so the order of the chain
 * matters: each stage relies on what the one before it left on screen.
 */
using System.Numerics;
using KX.Parleyn;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The dialogue screen's presentation: the step's introduction card, the portraits sliding in, one
/// balloon per line stacked upwards, the answer buttons, full-screen texts and pictures, story items,
/// portrait animations and the sounds a node asks for. <see cref="DialogueUIManager"/> adds the input
/// and the end chain. Every timer is a real-time delayed call tied to this screen.
/// </summary>
public abstract partial class DialogueUIHelper : SceneSingleton<DialogueUIManager>
{
    public enum ShakeState
    {
        NONE = 0,
        BALLOON = 1,
        CHOICES = 2,
    }

    public List<Balloon> OldBalloons = new();
    public Balloon? FocusedNodeBalloon;
    protected Balloon? previousBalloon;
    public DialogueRunNode? LatestNode;
    public string LatestNodeActorGuid = "";
    public IReadOnlyList<string> LatestNodeParsedTexts = [];
    public int LatestLayoutValueNotChoiceNode;
    public float FocusedNodeLastTimeShaken;
    public ShakeState shakeState;
    public bool showingFullScreenNode;
    /// <summary>
    /// Picture named by the previous node, waiting to be shown ahead of the next one. Blank when
    /// none is due.
    /// </summary>
    public string LoadImageAfterPreviousNode = "";
    /// <summary>
    /// Makes the tap on the card count once. It is also set during setup when the step has no short
    /// description, because the card then closes by timer and a tap must not start a second
    /// closing.
    /// </summary>
    protected bool didCloseDialogue;
    public Setuppable SetupAndIntro = Setuppable.NewInstance();
    /// <summary>
    /// True only while the closing text's button may act. MoraleRead returns at once when it is
    /// false and clears it on the first accepted press, so a double press moves on once.
    /// </summary>
    public bool moraleCloseEnabled;
    /// <summary>
    /// Does the same for the consequences' button. It turns true when that panel has faded in, or
    /// directly when the step hides the consequences.
    /// </summary>
    public bool consequencesCloseEnabled;
    public GlobalUISettings UI = new();
    public DialogueUIElements DUI = null!;

    /// <summary>The input gate: which tap the screen takes and whether a node is still being shown.</summary>
    public readonly DialogueTapGate Gate = new();

    protected readonly BalloonFeedbackTracker Feedback = new();
    protected Balloon BalloonTemplate = null!;
    private readonly HashSet<string> _reported = new();
    private float _firstActorX;
    private float _secondActorX;

    public WhichClicksToListen whichClicks => Gate.Which;

    public bool DisplayingNode => Gate.DisplayingNode;

    /// <summary>
    /// Looked up again at each use, so it follows the current story world, and throws with a clear
    /// message instead of handing a null on to the caller.
    /// </summary>
    protected static StoryWorld World => StoryWorld.Current ?? throw new InvalidOperationException("the dialogue screen has no story");

    protected static IDialogueVariables Vars => World.Vars;

    protected static StoryStepConfig.StoryStep Step =>
        World.State.CurrentStoryStep ?? throw new InvalidOperationException("the dialogue screen has no story step");

    protected static DialogueManager Run => DialogueManager.I ?? throw new InvalidOperationException("no dialogue is running");

    /// <summary>Sets the screen up for the loaded dialogue and plays the step's introduction.</summary>
    public void SetupDialogueUI()
    {
        var step = Step;
        DUI.IntroductionCoverGroup.Alpha = 0;
        if (!step.HasShortDesc)
        {
            didCloseDialogue = true;
        }
        DUI.Cover.TweenAlpha(1, UI.FadeFast).OnComplete(() => DUI.IntroductionCoverGroup.TweenAlpha(1, UI.FadeFast));
        Feedback.StartDialogue();
        foreach (Transform child in DUI.InventoryRoot.Children)
        {
            child.GameObject.SetActive(false);
        }
        // The children are copied into a list first, so destroying balloons cannot disturb the
        // collection being walked.
        foreach (Transform child in DUI.BalloonsContainer.Children.ToList())
        {
            GameObject.Destroy(child.GameObject);
        }
        OldBalloons = new List<Balloon>();
        FocusedNodeBalloon = null;
        previousBalloon = null;
        Gate.ResetUnlessChoosing();
        // Both X positions are read before the two slides below, which move the portraits at once
        // because their duration is 0.
        _firstActorX = DUI.FirstActorImage.RectTransform.AnchoredPosition.X;
        _secondActorX = DUI.SecondActorImage.RectTransform.AnchoredPosition.X;
        SlideX(DUI.FirstActorImage, -DUI.PixelsToSlideActorIn, 0);
        SlideX(DUI.SecondActorImage, DUI.PixelsToSlideActorIn, 0);

        ShowActors(step);
        DUI.DialogueContainer.Color = Colour(step.BackgroundColour);
        if (!TT.IsNullOrWhitespace(step.AudioID) || !TT.IsNullOrWhitespace(step.SfxID))
        {
            After(0.3f, () => StartStepAudio(step));
        }
        After(UI.FadeFast, () => DUI.Cover.TweenAlpha(0, 0.5f));

        if (!TT.IsNullOrWhitespace(step.StepIntro))
        {
            After(0.5f, BadgeAnimation);
            DUI.IntroductionImage.SpriteName = step.StepIntro;
            // Reads DialogueManager.I directly instead of Run, which would throw when no dialogue
            // is running; here the step's own dialogue name serves as the title instead.
            DUI.IntroductionTitle.Value = TitleOf(DialogueManager.I?.CurrentDialogue ?? step.Dialogue);
            DUI.IntroductionShortDesc.Value = "";
            if (step.HasShortDesc)
            {
                // With a short description this method sets no closing timer: the card stays until
                // CloseIntro is called. The text starts after 1 s, and the card gets its punch 1 s
                // after that, whether or not the text is fully written.
                After(1f, () =>
                {
                    Reveal(DUI.IntroductionShortDesc, T("STEP_SHORT_DESC_" + step.Step), null);
                    After(1f, () => DUI.IntroductionCoverGroup.Transform.PunchLocalScale(new Vector3(0.3f, 0.3f, 0), 0.3f, 1, 0.3f));
                });
            }
            else
            {
                CloseDialogueIntro(step, DUI.IntroFixedDisplay);
            }
        }
        else
        {
            DUI.IntroductionCoverGroup.GameObject.SetActive(false);
            DUI.IntroductionTitle.Value = "";
            DUI.IntroductionShortDesc.Value = "";
            CloseDialogueIntro(step, UI.FadeFast);
        }
        DUI.Introduction.GameObject.SetActive(true);
        DUI.IntroductionCoverGroup.TweenAlpha(1, UI.FadeFast);
        DUI.DialogueIntroductionBackground.Alpha = 0;
        DUI.DialogueIntroductionBackground.GameObject.SetActive(true);
    }

    /// <summary>
    /// Resolves the step's two actor names through the cast to actor IDs, then finds the actors
    /// with those IDs. A missing actor throws before any name or portrait on the screen is changed.
    /// </summary>
    private void ShowActors(StoryStepConfig.StoryStep step)
    {
        var first = World.Cast.Get(step.FirstActorName);
        var second = World.Cast.Get(step.SecondActorName);
        // A null list becomes an empty one, so the lookups below fail with the message that names
        // the missing ID. If several actors share a name, the last one is used.
        var actors = Actor.GetAll() ?? [];
        var firstActor = actors.LastOrDefault(a => a.name == first.ActorID)
            ?? throw new InvalidOperationException("Could not find actor with ID " + first.ActorID);
        var secondActor = actors.LastOrDefault(a => a.name == second.ActorID)
            ?? throw new InvalidOperationException("Could not find actor with ID " + second.ActorID);
        DUI.FirstActorName.Value = first.GetName(World);
        DUI.SecondActorName.Value = second.GetName(World);
        DUI.FirstActorImage.SpriteName = DialoguePictures.Portrait(firstActor.name);
        DUI.FirstActorImage.Color = Color.White;
        if (Overlay(DUI.FirstActorImage, TT.FirstImage) is { } blink)
        {
            blink.SpriteName = DialoguePictures.Blink(firstActor.name);
        }
        // Only the second actor's portrait can be drawn at random; the first keeps its standard
        // portrait, which the blink overlay is paired with.
        DUI.SecondActorImage.SpriteName = step.RandomizeActors
            ? TT.OneRnd(DialoguePictures.Portraits(secondActor.name))
            : DialoguePictures.Portrait(secondActor.name);
        DUI.SecondActorImage.Color = Color.White;
        // A blank background leaves the container's present sprite in place.
        if (!TT.IsNullOrWhitespace(step.BackgroundImage))
        {
            DUI.DialogueContainer.SpriteName = step.BackgroundImage;
        }
    }

    private void StartStepAudio(StoryStepConfig.StoryStep step)
    {
        if (step.DoNotFadeInAudio)
        {
            // Read before the fade begins, so the callback can set the ambient group back to this
            // level before the new sounds start at once. Without that step they would start at
            // whatever level the fade-out left.
            var volume = VLAudioManager.GetVolume(AudioGroup.Ambient);
            VLAudioManager.FadeOut(AudioGroup.Ambient, 0.7f, () =>
            {
                VLAudioManager.SetVolume(AudioGroup.Ambient, volume);
                PlayIfNamed(step.AudioID, true);
                PlayIfNamed(step.SfxID, true);
            });
            return;
        }
        if (!TT.IsNullOrWhitespace(step.AudioID))
        {
            VLAudioManager.Crossfade(step.AudioID, true, 1.5f);
        }
        if (!TT.IsNullOrWhitespace(step.SfxID))
        {
            VLAudioManager.Crossfade(step.SfxID, true, 1.5f);
        }
    }

    private static void PlayIfNamed(string name, bool loop)
    {
        if (!TT.IsNullOrWhitespace(name))
        {
            VLAudioManager.Play(name, loop);
        }
    }

    private void BadgeAnimation()
    {
        var card = DUI.IntroductionCoverGroup.Transform;
        DUI.IntroductionCoverGroup.GameObject.SetActive(true);
        card.TweenLocalScale(1, 0.3f).OnComplete(() => card.TweenLocalScale(1, 0.2f).SetEase(Ease.OutExpo));
        card.PunchLocalScale(new Vector3(0.1f, 0.1f, 0), 0.1f, 1, 0.3f).SetId("BadgeAnimation").OnComplete(() =>
        {
            VLAudioManager.Play("CARD_FAIL");
            // Turning to -90 degrees about Y brings the card edge-on, and the next tween turns it
            // back, so it seems to flip in 0.2 s. The picture shakes while the card turns back.
            card.TweenLocalRotation(new Vector3(0, -90, 0), 0.1f).SetEase(Ease.OutQuad).OnComplete(() =>
            {
                card.TweenLocalRotation(Vector3.Zero, 0.1f).SetEase(Ease.OutQuad);
                DUI.IntroductionImage.Transform.ShakeLocalPosition(0.5f, new Vector3(20, 20, 0), 4, 0);
            });
        });
    }

    /// <summary>The tap on the introduction card: closes it once.</summary>
    public void CloseIntro()
    {
        if (!didCloseDialogue)
        {
            didCloseDialogue = true;
            // A delay of 0 makes After run its action immediately, so the cover starts to close
            // within this call.
            CloseDialogueIntro(Step, 0);
        }
    }

    /// <summary>
    /// Waits coverDuration, switches the stage on, fades the cover to opaque, and only then hides
    /// the card, so the swap is not seen. It has no guard of its own: each call leads to another
    /// EnterActors and another Run.Start, so a caller must make sure it happens once per dialogue.
    /// </summary>
    public void CloseDialogueIntro(StoryStepConfig.StoryStep step, float coverDuration)
    {
        After(coverDuration, () =>
        {
            DUI.DialogueActorsAndBalloons.GameObject.SetActive(true);
            if (step.FirstNodeIsIntro)
            {
                DUI.DialogueIntroduction.GameObject.SetActive(true);
                DUI.DialogueIntroduction.Alpha = 1;
            }
            DUI.Cover.TweenAlpha(1, UI.FadeMedium).OnComplete(() =>
            {
                DUI.Introduction.GameObject.SetActive(false);
                DUI.Cover.TweenAlpha(0, UI.FadeFast);
                EnterActors();
            });
        });
    }

    public void EnterActors()
    {
        DUI.FullScreenDialogue.GameObject.SetActive(true);
        DUI.FullScreenDialogue.TweenAlpha(1, UI.FadeMedium);
        DUI.DialogueActorsAndBalloons.Alpha = 1;
        var smoke = Overlay(DUI.FirstActorImage, TT.SecondImage);
        if (smoke is not null)
        {
            smoke.Alpha = 0;
            After(0.5f, () => smoke.TweenAlpha(0.3f, UI.FadeFast));
        }
        // Slides are relative. The portraits return to where they stood before setup only if
        // PixelsToSlideActorIn is 600, so change these numbers together.
        SlideX(DUI.FirstActorImage, 600, 1f);
        // Both slides last 1 s and only this one carries the continuation. With the further 1 s
        // pause, the dialogue starts about 2 s after the portraits begin to move.
        SlideX(DUI.SecondActorImage, -600, 1f, () => After(1f, () =>
        {
            SetupAndIntro.SetupCompleted();
            // An answer choice already in progress keeps its own tap mode. The gate is set before
            // Run.Start, so anything the first node does to it is not overwritten here.
            if (!Gate.Choosing)
            {
                Gate.Which = WhichClicksToListen.SIMPLE_CLICK;
            }
            Run.Start();
        }));
    }

    /// <summary>Puts the entered node on screen, after a full-screen picture when one is due.</summary>
    public void DisplayNodeContents()
    {
        // A full-screen picture before the node is part of bringing it on: no tap may pass it.
        Gate.DisplayingNode = true;
        if (Vars.RoccoBlink)
        {
            // The request is used up here; left on, it would start another endless blink loop at
            // the next node.
            Vars.RoccoBlink = false;
            StartCoachBlink();
        }
        var before = Vars.LoadImageBefore;
        if (!TT.IsNullOrWhitespace(before))
        {
            // A picture asked for before this node takes precedence over one left by the previous
            // node; only one is shown per call.
            DisplayFullScreenImage(before);
        }
        else if (TT.IsNullOrWhitespace(LoadImageAfterPreviousNode))
        {
            DUI.PopupImageContainer.GameObject.SetActive(false);
            DisplayNodeContentsAfterImageIfAny();
        }
        else
        {
            var after = LoadImageAfterPreviousNode;
            // Cleared before showing, since the picture is owed only once.
            LoadImageAfterPreviousNode = "";
            DisplayFullScreenImage(after);
        }
        // Must come after the branches above, which still need the previous node's value. If node
        // 1 asks for a picture afterwards, its call stores the name here and the call for node 2
        // shows it before node 2's contents.
        LoadImageAfterPreviousNode = Vars.LoadImageAfter;
    }

    private void StartCoachBlink()
    {
        if (Overlay(DUI.FirstActorImage, TT.FirstImage) is not { } blink)
        {
            return;
        }
        blink.Alpha = 0;
        // Drawn once per call, so the blinks come at a constant interval, not a new random one
        // each time. The repeat of -1 keeps them going without a count.
        var period = TT.Rng.Range(5, 12);
        Tweens.DelayedCall(period, () =>
        {
            blink.Alpha = 1;
            After(0.3f, () => blink.TweenAlpha(0, 0.2f));
        }, realTime: true, repeat: -1).SetTarget(this);
    }

    public void DisplayFullScreenImage(string name)
    {
        showingFullScreenNode = true;
        // The scene's own picture catalogue is preferred, with the shared one as fallback when
        // there is no VLManager or it has none.
        var sprite = (VLManager.I?.ImagesForDialogues ?? DialoguePictures.Catalogue).GetSpriteForTag(name);
        if (sprite is null)
        {
            // A missing picture must not stall the dialogue, so the node is shown straight away.
            ReportOnce("ImagesForDialogues " + name + " resource not found");
            DisplayNodeContentsAfterImageIfAny();
            return;
        }
        var image = DUI.PopupImage;
        image.SpriteName = sprite;
        image.Color = Tint(Vars.ImageColor);
        // The picture starts small, upside down and transparent; the tweens below grow it slightly
        // past full size, to 1.05, and settle it at 1 while it turns upright.
        image.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        image.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        image.Alpha = 0;
        if (!TT.IsNullOrWhitespace(Vars.PopupAnimation) && !Enum.TryParse<StoryStepConfig.PopupAnimation>(Vars.PopupAnimation, out _))
        {
            ReportOnce("no popup animation " + Vars.PopupAnimation);
        }
        // Cleared so that a name set for this picture is not carried over to the next.
        Vars.PopupAnimation = "";
        DUI.PopupImageContainer.Alpha = 0;
        DUI.PopupImageContainer.GameObject.SetActive(true);
        DUI.PopupImageContainer.TweenAlpha(1, UI.FadeSlow).OnComplete(() =>
        {
            image.TweenAlpha(1, 0.5f);
            image.Transform.TweenLocalScale(1.05f, 0.5f).SetEase(Ease.OutExpo).OnComplete(() => image.Transform.TweenLocalScale(1, 0.5f));
            image.Transform.TweenLocalRotation(Vector3.Zero, 0.5f).SetEase(Ease.OutExpo);
        });
        // Zero means no duration was given and becomes 3 s.
        var showFor = Vars.ShowImageFor == 0 ? 3f : Vars.ShowImageFor;
        // The timer starts together with the container's fade-in, so FadeSlow is added to keep
        // showFor counting from the moment the container is opaque. With ShowImageFor at 0,
        // closing begins at FadeSlow + 3 s, and the node follows once the FadeFast fade-out ends.
        After(UI.FadeSlow + showFor, () =>
        {
            image.Transform.TweenLocalRotation(new Vector3(0, 0, 180), 0.3f).SetEase(Ease.OutExpo);
            image.Transform.TweenLocalScale(0.3f, 0.3f);
            DUI.PopupImageContainer.TweenAlpha(0, UI.FadeFast).OnComplete(() =>
            {
                DUI.PopupImageContainer.GameObject.SetActive(false);
                DisplayNodeContentsAfterImageIfAny();
            });
        });
    }

    /// <summary>Logs a problem with what the dialogue named once a scene, and the dialogue goes on without it.</summary>
    protected void ReportOnce(string problem)
    {
        // Add returns false for a text already in the set, so a repeated problem is logged only
        // the first time.
        if (_reported.Add(problem))
        {
            Kalogger.Log("DialogueUIManager", problem);
        }
    }

    protected void After(float seconds, Action call)
    {
        // Zero or a negative delay runs the action before After returns. Callers must therefore
        // have their state ready beforehand.
        if (seconds <= 0)
        {
            call();
            return;
        }
        Tweens.DelayedCall(seconds, call, realTime: true).SetTarget(this);
    }

    /// <summary>
    /// Writes the text out character by character at a steady pace, then waits TextCharInducedPause
    /// before calling afterPause, which may be null.
    /// </summary>
    protected void Reveal(Text label, string text, Action? afterPause)
    {
        label.Value = text;
        label.VisibleCharacters = 0;
        // Counted after the text is assigned, since it must describe the new text. The duration
        // grows with it: at 0.05 s per character, 40 characters would take 2 s.
        var characters = label.CharacterCount;
        label.TweenVisibleCharacters(characters, characters * UI.TextCharWriteSpeedSlow).SetEase(Ease.Linear).SetUnscaled()
            .OnComplete(() => After(UI.TextCharInducedPause, () => afterPause?.Invoke()));
    }

    private static void SlideX(Image image, float by, float duration, Action? done = null)
    {
        var rect = image.RectTransform;
        // The target is measured from the position at the moment of the call: from X = 100, a
        // shift of -600 ends at -500. A call made during another slide would start from wherever
        // the portrait then is.
        var to = rect.AnchoredPosition + new Vector2(by, 0);
        if (duration <= 0)
        {
            rect.AnchoredPosition = to;
            done?.Invoke();
            return;
        }
        var tween = rect.TweenAnchoredPosition(to, duration);
        if (done is not null)
        {
            tween.OnComplete(done);
        }
    }

    /// <summary>
    /// Gives null when no child has the tag or that child has no Image, so callers must check
    /// before using it.
    /// </summary>
    protected static Image? Overlay(Image actor, string tag) => TT.FindChildWithTag(actor.GameObject, tag)?.GetComponent<Image>();

    /// <summary>A colour a dialogue wrote in hex; white when it wrote none, and when it wrote no colour (reported).</summary>
    protected Color Tint(string hex)
    {
        if (TT.IsNullOrWhitespace(hex))
        {
            return Color.White;
        }
        try
        {
            // Surrounding spaces and leading # signs are removed first, so " #ff0000 " is parsed
            // as "ff0000". Only a FormatException turns into white; other exceptions pass through.
            return TT.HexToColor(hex.Trim().TrimStart('#'));
        }
        catch (FormatException e)
        {
            ReportOnce(e.Message);
            return Color.White;
        }
    }

    protected static Color Colour(ParleynColor c) => new(c.r, c.g, c.b, c.a);

    /// <summary>
    /// Expects red, green, blue, alpha in that order. Fewer than four values give white, so three
    /// values without alpha are ignored, and values past the fourth are not read.
    /// </summary>
    protected static Color Colour(float[] c) => c.Length >= 4 ? new Color(c[0], c[1], c[2], c[3]) : Color.White;

    /// <summary>The dialogue's title, translated where the sheet has it as a key; our dialogues carry their title as text.</summary>
    private static string TitleOf(string title) =>
        I18n.Setup.IsSetupped() && I18n.AttemptTranslate(I18n.CurrentLanguage, [title]) is { Length: > 0 } translated ? translated : title;

    /// <summary>
    /// Until the translations are set up, the key itself is shown.
    /// </summary>
    protected static string T(string key) => I18n.Setup.IsSetupped() ? I18n.T(key) : key;
}
