/*
 * Brings the latest dialogue node to the screen and decides when the player's next tap may count.
 * DisplayNodeContentsAfterImageIfAny raises Gate.DisplayingNode, handles the item, portrait
 * animation and mood, then hands the node to ShowFullScreenLine, ShowAnswers or ShowLine; the flag
 * drops again in a delayed callback once the content has come in. Both kinds of line go through
 * InsertNewBaloon, which moves FocusedNodeBalloon into OldBalloons, puts the new balloon in its
 * place and raises the old ones. Requests for items, portrait animations and sounds are read from
 * Vars and blanked, so each acts once.
 */
using System.Numerics;
using KX.Parleyn;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

public abstract partial class DialogueUIHelper
{
    /// <summary>Puts the latest node on screen: a full-screen line, the answers, or a balloon (and a special layout).</summary>
    public void DisplayNodeContentsAfterImageIfAny()
    {
        showingFullScreenNode = false;
        // Raised before anything is drawn: DialogueTapGate refuses go-on and answer taps while it
        // is set, whatever mode Which holds.
        Gate.DisplayingNode = true;
        ShowStoryItem();
        AnimateActorsAsAsked();
        var node = LatestNode;
        if (node is null)
        {
            return;
        }
        ShowMood(node);
        // The intro layout wins over the node's kind and returns early, so the full-screen panel
        // is not faded out by the step below.
        if (Run.CurrentLayout == DialogueManager.IntroLayout)
        {
            ShowFullScreenLine(node);
            return;
        }
        // The panel is still active when an earlier node was a full-screen line; it is switched
        // off only after the fade, or it would vanish at once.
        if (DUI.DialogueIntroduction.GameObject.ActiveSelf)
        {
            DUI.DialogueIntroduction.TweenAlpha(0, UI.FadeSlow).OnComplete(() => DUI.DialogueIntroduction.GameObject.SetActive(false));
        }
        if (node.IsChoice)
        {
            ShowAnswers(node);
        }
        else if (node.IsText)
        {
            ShowLine(node);
        }
    }

    private void ShowStoryItem()
    {
        var item = Vars.Inventory;
        if (TT.IsNullOrWhitespace(item))
        {
            return;
        }
        // Blanked before the search, so a name that matches nothing is not tried again at the next
        // node.
        Vars.Inventory = "";
        var shown = TT.Search(DUI.InventoryRoot, item.Trim(), true)?.GameObject;
        if (shown is null)
        {
            ReportOnce("no story item " + item + " to show");
            return;
        }
        shown.SetActive(true);
        Transform.PunchLocalScale(new Vector3(0.07f, 0.07f, 0), 0.35f, 10, 20);
    }

    private void AnimateActorsAsAsked()
    {
        if (!TT.IsNullOrWhitespace(Vars.FirstActorAnimation))
        {
            AnimateActor(Vars.FirstActorAnimation, DUI.FirstActorImage);
        }
        if (!TT.IsNullOrWhitespace(Vars.SecondActorAnimation))
        {
            AnimateActor(Vars.SecondActorAnimation, DUI.SecondActorImage);
        }
        // Both names are cleared even when one was unknown, so a portrait does not repeat its
        // animation on later nodes.
        Vars.FirstActorAnimation = "";
        Vars.SecondActorAnimation = "";
    }

    /// <summary>A portrait animation by name: the book of changes spins its coins; an unknown name is reported and ignored.</summary>
    public void AnimateActor(string name, Image image)
    {
        // TryParse also accepts digits: "999" parses to a value with no member, which IsDefined
        // then rejects. The match is case-sensitive, and only outer spaces are trimmed.
        if (!Enum.TryParse<StoryStepConfig.ActorAnimation>(name.Trim(), out var animation) || !Enum.IsDefined(animation))
        {
            ReportOnce("no actor animation " + name);
            return;
        }
        if (animation == StoryStepConfig.ActorAnimation.ICHING)
        {
            image.Transform.PunchLocalRotation(new Vector3(0, 0, 12), 1.2f, 6, 0.5f);
        }
    }

    /// <summary>
    /// Sets the face overlay on the speaker's portrait only; the other portrait keeps its face. A
    /// node without a mood hides the overlay, so the speaker's last face does not linger.
    /// </summary>
    private void ShowMood(DialogueRunNode node)
    {
        if (Actor.ByGuid(node.ActorGuid) is not { } actor)
        {
            return;
        }
        var portrait = IsLeft(actor) ? DUI.FirstActorImage : DUI.SecondActorImage;
        var mood = portrait.Transform.Find(DialogueView.MoodOverlay)?.GetComponent<Image>();
        if (mood is null)
        {
            return;
        }
        var face = DialoguePictures.Mood(node.Mood);
        mood.GameObject.SetActive(face is not null);
        if (face is not null)
        {
            mood.SpriteName = face;
        }
    }

    /// <summary>
    /// Shows a line that moves on by itself, without a tap. It stays for IntroBalloonDuration plus
    /// TextCharWriteSpeedFast for each character, counted from the end of the background's fade, so
    /// a 40-character line adds 40 times that speed.
    /// </summary>
    private void ShowFullScreenLine(DialogueRunNode node)
    {
        showingFullScreenNode = true;
        var text = node.Texts.Count > 0 ? node.Texts[0] : "";
        DUI.FullScreenText.Wrap = Vars.EnableWordWrapping;
        DUI.FullScreenText.Color = TT.IsNullOrWhitespace(Vars.TextColor) ? StoryLooks.Light : Tint(Vars.TextColor);
        DUI.FullScreenText.Value = text;
        // A line spoken by one of the step's two actors also leaves a balloon in the history
        // behind the panel. It gets no click trigger and no callback, since the timer below drives
        // the dialogue.
        if (Actor.ByGuid(node.ActorGuid) is { } actor && IsStepActor(actor))
        {
            InsertNewBaloon(actor, text, false, 0, 0, null, null);
        }
        // Must be read before the panel is activated. A panel caught halfway through fading out
        // counts as not shown and is faded in again.
        var wasShown = DUI.DialogueIntroduction.GameObject.ActiveSelf && DUI.DialogueIntroduction.Alpha >= 1;
        DUI.DialogueIntroductionBackground.Alpha = 0;
        if (!wasShown)
        {
            DUI.DialogueIntroduction.GameObject.SetActive(true);
            DUI.DialogueIntroduction.TweenAlpha(1, UI.FadeFast);
        }
        PlayNodeAudios();
        var textRect = DUI.FullScreenText.Transform;
        textRect.LocalScale = new Vector3(1, 1, 0.3f);
        textRect.TweenLocalScale(new Vector3(1.2f, 1.2f, 0.3f), 3f);
        DUI.DialogueIntroductionBackground.TweenAlpha(1, wasShown ? UI.FadeSlow : UI.FadeFast).OnComplete(() =>
            After(Vars.IntroBalloonDuration + UI.TextCharWriteSpeedFast * text.Length, () =>
            {
                DUI.DialogueIntroductionBackground.TweenAlpha(0, UI.FadeMedium);
                textRect.LocalScale = Vector3.One;
                // Lowered before NextStep, so that if the step shows a node at once, the flag that
                // node raises is not undone here.
                Gate.DisplayingNode = false;
                Run.NextStep();
            }));
    }

    private void ShowAnswers(DialogueRunNode node)
    {
        // A gate already at CHOICE_CLICK is not moved back; DisplayingNode still blocks its taps
        // until the fade ends.
        if (!Gate.Choosing)
        {
            Gate.Which = WhichClicksToListen.CHOICE_NO_CLICK;
        }
        DUI.ChoicesContainer.Alpha = 0;
        DUI.ChoicesContainer.GameObject.SetActive(true);
        for (var i = 0; i < DUI.ChoiceNode.Length; i++)
        {
            var button = DUI.ChoiceNode[i];
            // Buttons keep the index of their text, so an empty text leaves a gap: "A", "", "C"
            // shows buttons 0 and 2. Buttons beyond the text count are hidden too, which removes
            // answers left from an earlier choice.
            var offered = i < node.Texts.Count && node.Texts[i].Length > 0;
            button.GameObject.SetActive(offered);
            if (offered)
            {
                button.GetComponentInChildren<Text>(true)!.Value = node.Texts[i];
                After(0.5f, () => button.Transform.PunchLocalScale(new Vector3(0.1f, 0.1f, 0), 0.2f, 10, 1));
            }
        }
        shakeState = ShakeState.CHOICES;
        DUI.ChoicesContainer.TweenAlpha(1, DUI.ChoiceFadeInTime).OnComplete(() =>
        {
            Gate.DisplayingNode = false;
            Gate.Which = WhichClicksToListen.CHOICE_CLICK;
        });
    }

    private void ShowLine(DialogueRunNode node)
    {
        // While answers are pending a text node is not shown, because the assignment below would
        // overwrite the choice mode.
        if (Gate.Choosing)
        {
            return;
        }
        Gate.Which = WhichClicksToListen.SIMPLE_NO_CLICK;
        var actor = Actor.ByGuid(LatestNodeActorGuid);
        var text = LatestNodeParsedTexts.Count > 0 ? LatestNodeParsedTexts[0] : "";
        // Kept in a local before SetNodeStyle runs, so the branches and the callback below go by
        // the layout the node arrived with.
        var layout = Run.CurrentLayout;
        var special = layout is DialogueManager.ZoomLayout or DialogueManager.ChoiceLayout;
        if (layout == DialogueManager.ZoomLayout)
        {
            Gate.Which = WhichClicksToListen.SIMPLE_CLICK;
            Run.SetNodeStyle(DialogueManager.SpeechStyle);
            LatestLayoutValueNotChoiceNode = DialogueManager.SpeechStyle;
            SpecialLayoutManager.I?.MetSpecialLayoutNode(SpecialLayoutManager.Layout.ZOOM_IN);
        }
        else if (layout == DialogueManager.ChoiceLayout)
        {
            // The gate stays at CHOICE_NO_CLICK here: the callback below skips special layouts, so
            // a go-on tap cannot pass over the answers.
            Gate.Which = WhichClicksToListen.CHOICE_NO_CLICK;
            Run.SetNodeStyle(DialogueManager.SpeechStyle);
            LatestLayoutValueNotChoiceNode = DialogueManager.SpeechStyle;
            SpecialLayoutManager.I?.MetSpecialLayoutNode(SpecialLayoutManager.Layout.CHOICE);
        }
        InsertNewBaloon(actor, text, true, DUI.BeforeFadingInNewBalloon, DUI.AfterFadedInNewCallbackDelay, null, () =>
        {
            // Runs inside InsertNewBaloon before its delay, so the mode opens early and
            // DisplayingNode does the waiting. With the default timings that is 0.3 s delay, 0.3 s
            // fade and 0.4 s pause, about 1 s before a tap counts.
            if (!special && Gate.Which == WhichClicksToListen.SIMPLE_NO_CLICK)
            {
                Gate.Which = WhichClicksToListen.SIMPLE_CLICK;
            }
        });
    }

    /// <summary>
    /// Retires the focused balloon, brings a new one in for the line and raises the read ones. With a
    /// <paramref name="callback"/> (an answer's balloon) the dialogue moves on after it, and the karma,
    /// chaos and relationship changes that move brought go as badges on the balloon before it.
    /// </summary>
    public void InsertNewBaloon(Actor? actor, string content, bool addTrigger, float beforeFadingInNewBalloon,
        float afterFadedInNewCallbackDelay, Action? callback, Action? callbackSooner)
    {
        var left = IsLeft(actor);
        var before = FocusedNodeBalloon;
        // Has to run before FocusedNodeBalloon is replaced, or the new balloon would be filed as
        // read instead of the old one. The returned height is not needed here.
        AddCurrentBalloonAndGetHeight();
        var balloon = GameObject.Instantiate(BalloonTemplate.GameObject, DUI.BalloonsContainer).GetComponent<Balloon>()!;
        balloon.GameObject.SetActive(true);
        balloon.BalloonGroup.Alpha = 0;
        FocusedNodeBalloon = balloon;
        // The speaker's colour, softened towards paper so that dark words on it stay easy to read.
        balloon.Setup(left, true, actor is null ? StoryLooks.Paper : Color.Lerp(Colour(actor.secondaryColor), StoryLooks.Paper, 0.55f), content, addTrigger);
        shakeState = ShakeState.BALLOON;
        FocusedNodeLastTimeShaken = SimpleGameTimeManager.GameElapsedTime + 2;
        // Follows Setup because the distance depends on the new balloon's fitted height. The new
        // balloon is not yet in OldBalloons, so it stays in place.
        MoveCurrentBalloonsUp();
        callbackSooner?.Invoke();
        After(beforeFadingInNewBalloon, () =>
        {
            previousBalloon = before;
            balloon.Transform.PunchLocalScale(new Vector3(-0.3f, -0.3f, 0), 0.3f, 6, 3);
            // The delay before the fade also serves as its length; the 0.01 floor keeps a tween
            // running when the delay is 0.
            balloon.BalloonGroup.TweenAlpha(1, Math.Max(beforeFadingInNewBalloon, 0.01f)).OnComplete(() =>
            {
                FocusedNodeLastTimeShaken = SimpleGameTimeManager.GameElapsedTime + DUI.BalloonShakeAfterTime;
                After(0.4f, () =>
                {
                    // Without a trigger the flag is left to the caller; ShowFullScreenLine lowers
                    // it on its own timer.
                    if (addTrigger)
                    {
                        Gate.DisplayingNode = false;
                    }
                });
                if (callback is not null)
                {
                    After(afterFadedInNewCallbackDelay, () =>
                    {
                        // The callback goes first: the report compares Vars with the values last
                        // reported, so the other order would hold this answer's changes back until
                        // a later report.
                        callback();
                        ReportChanges(before);
                    });
                }
            });
        });
    }

    // The badges go on the balloon before the answer's own: the line the player answered.
    protected void ReportChanges(Balloon? onto)
    {
        // Changes stores the new values as it reads them, so with no balloon to carry them the
        // badges are dropped, not postponed. Karma going from 2 to 5 gives one badge of 3.
        foreach (var change in Feedback.Changes(Vars.Karma, Vars.Chaos, Vars.NPCRel))
        {
            onto?.AddFeedback(change.Type, change.Value);
        }
    }

    public float AddCurrentBalloonAndGetHeight() => FocusedNodeBalloon is { } focused ? focused.SetReadAndGetHeight() : 0;

    public void MoveCurrentBalloonsUp()
    {
        var a = FocusedNodeBalloon?.BodyHeight ?? 0;
        // A missing or destroyed balloon gives null, and the new height then counts twice: 200
        // with none gives 100 + 100 + 30 = 230, while 200 with 120 gives 100 + 60 + 30 = 190.
        float? b = previousBalloon is { IsDestroyed: false } previous ? previous.BodyHeight : null;
        var h = BalloonMotion.MoveUpDistance(a, b);
        foreach (var balloon in OldBalloons)
        {
            balloon.MoveUp(h, 150);
        }
    }

    public void ShakeActor()
    {
        if (TT.IsNullOrWhitespace(LatestNodeActorGuid) || Actor.ByGuid(LatestNodeActorGuid) is not { } actor)
        {
            return;
        }
        var rect = (IsLeft(actor) ? DUI.FirstActorImage : DUI.SecondActorImage).RectTransform;
        // The resting place is taken at the call, and the second tween returns there after the dip
        // of 20.
        var at = rect.AnchoredPosition;
        rect.TweenAnchoredPosition(at - new Vector2(0, 20), DUI.ShakeActorDuration)
            .OnComplete(() => rect.TweenAnchoredPosition(at, DUI.ShakeActorDuration));
    }

    /// <summary>Whether the actor stands on the left: the step's first character; with no actor, left (and said).</summary>
    public bool IsLeft(Actor? actor)
    {
        if (actor is null)
        {
            Kalogger.Log("IsLeft", "actor null");
            return true;
        }
        // An actor who is not the step's first character counts as right, as does everyone when no
        // step is current.
        return World.State.CurrentStoryStep is { } step && actor.name == World.Cast.Get(step.FirstActorName).ActorID;
    }

    private bool IsStepActor(Actor actor) => World.State.CurrentStoryStep is { } step
        && (actor.name == World.Cast.Get(step.FirstActorName).ActorID || actor.name == World.Cast.Get(step.SecondActorName).ActorID);

    /// <summary>Plays the sounds the current node set and clears each; a name without a sound is reported once and skipped.</summary>
    public void PlayNodeAudios()
    {
        // Each name is taken and blanked before it is played, so a sound that fails is not asked
        // for again by the next node.
        var background = Vars.AudioBG;
        Vars.AudioBG = "";
        Sound(background, name => VLAudioManager.Crossfade(name, true, 3f));
        var fx = Vars.AudioFX;
        Vars.AudioFX = "";
        Sound(fx, name => VLAudioManager.Play(name));
        var fxTwo = Vars.AudioFXTwo;
        Vars.AudioFXTwo = "";
        Sound(fxTwo, name => VLAudioManager.Play(name));
    }

    /// <summary>A sound a node asked for; a name the audio record lacks is reported once a scene and skipped.</summary>
    private void Sound(string asked, Action<string> play)
    {
        if (TT.IsNullOrWhitespace(asked))
        {
            return;
        }
        var name = asked.Trim().ToUpperInvariant();
        var audios = VLManager.I?.Audios;
        // Without an audio record the check is skipped and the player decides; the catch below
        // then reports a missing sound in the same way.
        if (audios is not null && !audios.HasEntry(name) && !audios.HasGroup(name))
        {
            ReportOnce("no sound " + name);
            return;
        }
        try
        {
            play(name);
        }
        catch (MissingSoundException)
        {
            ReportOnce("no sound " + name);
        }
    }

    /// <summary>
    /// Takes the guarded route, unlike the direct Gate.Which assignments above: from CHOICE_CLICK
    /// only NONE with fromChoiceClick set gets through, and other requests are ignored silently.
    /// </summary>
    public void SetWhichClick(WhichClicksToListen which, bool fromChoiceClick) => Gate.SetWhichClick(which, fromChoiceClick);

    public WhichClicksToListen WhichClick() => Gate.Which;
}
