/*
 * Plays dialogues through the real screen in a headless game and checks taps, balloons, badges,
 * the zoom layout and the hand-over to the next step. Each test opens a DialogueScenePlayer at a
 * step, lets the pilot play until a condition on the screen holds, and then sends its own taps or
 * keys. EnteredNodes is created only after that point, so it counts just the nodes those inputs
 * cause. Disposing the player ends the game it started.
 */
using KX.Parleyn;
using Velmora.Runtime;

namespace Velmora.Tests.story.dialogue_scene;

public sealed class DialogueUIManagerTests
{
    /// <summary>Counts the nodes the engine enters, whatever the screen does with them.</summary>
    private sealed class EnteredNodes : IDisposable
    {
        public int Count;

        /// <summary>
        /// The event is static, so the counter must be disposed, or it would stay subscribed after
        /// its test.
        /// </summary>
        public EnteredNodes() => ParleynNotifier.OnDialogueStep += Count_;

        private void Count_(DialogueNodeStepType type, Dialogue dialogue, DialogueNode node)
        {
            // End counts as well, so a tap that finishes the dialogue is still seen as one move.
            if (type is DialogueNodeStepType.Enter or DialogueNodeStepType.End)
            {
                Count++;
            }
        }

        public void Dispose() => ParleynNotifier.OnDialogueStep -= Count_;
    }

    /// <summary>
    /// True when a line is fully shown and waits for a tap. The mode alone is not enough, because
    /// the node may still be coming in; with no text at all the comparison gives false.
    /// </summary>
    private static bool LineWaits(DialogueScenePlayer p, string startsWith) =>
        p.Screen.whichClicks == WhichClicksToListen.SIMPLE_CLICK && !p.Screen.DisplayingNode
        && p.Screen.LatestNodeParsedTexts.FirstOrDefault()?.StartsWith(startsWith, StringComparison.Ordinal) == true;

    [Fact]
    public void EachLine_IsANewBalloon_AndTheReadOnesRiseAboveIt()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.CAT_DIALOGUE);
        p.PlayUntil(() => LineWaits(p, "Excuse me"));
        // Lets the rising movement finish, since heights read halfway would not be final.
        p.Host.RunUntilIdle();

        var read = p.Screen.OldBalloons;
        Assert.True(read.Count >= 3);
        // The read balloons come oldest first and the current one is added last, so heights must
        // fall along the list.
        var heights = read.Select(b => b.RectTransform.AnchoredPosition.Y).Append(p.Screen.FocusedNodeBalloon!.RectTransform.AnchoredPosition.Y).ToList();
        Assert.Equal(heights.OrderByDescending(y => y), heights);
        Assert.All(read, b => Assert.False(b.LeftTail.GameObject.ActiveSelf || b.RightTail.GameObject.ActiveSelf));
        Assert.True(p.Screen.FocusedNodeBalloon.LeftTail.GameObject.ActiveSelf, "the coach's line keeps its tail on his side");
    }

    [Fact]
    public void TapsWhileALineComesIn_AreDropped_AndTwoInOneFrameMoveOneNode()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.CAT_DIALOGUE);
        p.PlayUntil(() => LineWaits(p, "So this is the dugout"));
        using var entered = new EnteredNodes();

        // No frame passes between these three calls. The first one enters the next node and the
        // other two must be dropped.
        p.Screen.GoOnClicked();
        p.Screen.GoOnClicked();
        p.Screen.GoOnPressed();
        Assert.Equal(1, entered.Count);

        Assert.True(p.Screen.DisplayingNode);
        // A few frames later the line is still coming in, so neither a press nor the space key may
        // move on.
        p.Host.Step(5);
        p.Screen.GoOnPressed();
        Assert.Equal(1, entered.Count);
        p.Host.PressKey(Key.Space);
        Assert.Equal(1, entered.Count);
    }

    [Fact]
    public void SpaceGoesOn_AndADigitPicksTheAnswerAtThatPlace()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.WHAT_IS_FOOTBALL);
        // Waits for a line that can be continued; a key sent earlier would be dropped.
        p.PlayUntil(() => p.Screen.whichClicks == WhichClicksToListen.SIMPLE_CLICK && !p.Screen.DisplayingNode);
        using var entered = new EnteredNodes();
        p.Host.PressKey(Key.Space);
        Assert.Equal(1, entered.Count);

        p.PlayUntil(() => p.Screen.whichClicks == WhichClicksToListen.CHOICE_CLICK && !p.Screen.DisplayingNode);
        // The key Two picks the second answer, whose effect is a chaos of 2; the time that follows
        // lets it take hold.
        p.Host.PressKey(Key.Two);
        p.Host.Advance(2);
        Assert.Equal(2, p.World.Vars.Chaos);
    }

    [Theory]
    [InlineData(StoryStepConfig.StepName.WHAT_IS_FOOTBALL, "Football is eleven people", 2, 1)]
    [InlineData(StoryStepConfig.StepName.CAT_DIALOGUE, "A proper meow", 1, 0)]
    public void AnAnswer_AppliesItsAssignmentsOnce_AndItsChangesShowOnTheQuestionsBalloon(StoryStepConfig.StepName step, string answer, int karma, int relationship)
    {
        using var p = new DialogueScenePlayer(step);
        p.Pilot.Choose = texts => texts.ToList().FindIndex(t => t.StartsWith(answer, StringComparison.Ordinal));
        // Waits until the wanted answer is choosable. If the zoom layout is active, its visible
        // answers must also have faded in completely.
        p.PlayUntil(() => p.Screen.whichClicks == WhichClicksToListen.CHOICE_CLICK && !p.Screen.DisplayingNode
            && p.Screen.LatestNodeParsedTexts.Any(t => t.StartsWith(answer, StringComparison.Ordinal))
            && (SpecialLayoutManager.I is not { SpecialLayoutActive: true } l || l.ChoiceNode.All(b => !b.GameObject.ActiveSelf || b.GetComponent<Velmora.Runtime.UI.CanvasGroup>()!.Alpha >= 1)));
        // Kept before the click, because the focused balloon changes as the dialogue goes on while
        // the badges belong to this one.
        var question = p.Screen.FocusedNodeBalloon!;
        var which = p.Screen.LatestNodeParsedTexts.ToList().FindIndex(t => t.StartsWith(answer, StringComparison.Ordinal));

        p.Screen.ChoiceClicked(which);
        // A second click on the same answer must do nothing; applied twice, a karma of 2 would
        // become 4.
        p.Screen.ChoiceClicked(which);
        p.Host.Advance(1.5f);

        Assert.Equal(karma, p.World.Vars.Karma);
        Assert.Equal(relationship, p.World.Vars.NPCRel);
        var badges = new List<string>();
        p.Host.RunUntil(() =>
        {
            // Badges appear one after another on the same balloon, so their texts are collected
            // over several frames, and only when nearly opaque. A text already in the list is not
            // added again.
            if (question.Feedback.GameObject.ActiveSelf && question.Feedback.Alpha > 0.9f && !badges.Contains(question.FeedbackText.Value))
            {
                badges.Add(question.FeedbackText.Value);
            }
            // A relationship change of 0 makes no badge, so one is expected in that case and two
            // otherwise, karma first.
            return badges.Count == (relationship == 0 ? 1 : 2);
        }, "the badges on the question");
        Assert.Equal(relationship == 0 ? ["+" + karma] : ["+" + karma, "+" + relationship], badges);
        Assert.All(p.Screen.OldBalloons.Where(b => !ReferenceEquals(b, question)), b => Assert.False(b.Feedback.GameObject.ActiveSelf));
    }

    [Fact]
    public void TheZoom_IsModal_OneTapMovesTheDialogueOnce()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.CONSULT_ICHING);
        p.PlayUntil(() => SpecialLayoutManager.I is { closeEnabled: true });
        // The screen beneath is itself ready for a tap, so a tap passing through the zoom would
        // move the dialogue a second time.
        Assert.Equal(WhichClicksToListen.SIMPLE_CLICK, p.Screen.whichClicks);
        using var entered = new EnteredNodes();

        // The key closes the zoom and goes on by one node; the two calls that follow in the same
        // frame must add nothing.
        p.Host.PressKey(Key.Space);
        p.Screen.GoOnClicked();
        p.Screen.GoOnPressed();
        p.Host.Advance(1);

        Assert.Equal(1, entered.Count);
        Assert.False(SpecialLayoutManager.I!.SpecialLayoutActive);
    }

    /// <summary>The number nine speaks from the right and the coach answers from the left: one tail, the speaker's.</summary>
    [Fact]
    public void TheZoom_HangsOneTail_UnderItsFirstSpeakersText()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.WHAT_IS_FOOTBALL);
        p.PlayUntil(() => SpecialLayoutManager.I is { closeEnabled: true });
        var layout = SpecialLayoutManager.I!;
        Assert.True(layout.ZoomRightActor.GameObject.ActiveSelf);
        Assert.True(layout.ZoomInLeftActor.GameObject.ActiveSelf);
        // Both actors are visible, so the tails alone tell who speaks first: the right one is
        // filled and the left one empty.
        Assert.Equal(1f, layout.ZoomRigthTail.FillAmount);
        Assert.Equal(0f, layout.ZoomLeftTail.FillAmount);
    }

    [Fact]
    public void TheZoomsCloser_TakesNoTapUntilItCloses_ThenTheFirstTapClosesIt()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.CONSULT_ICHING);
        p.PlayUntil(() => SpecialLayoutManager.I is { SpecialLayoutActive: true });
        // WhyNotTappable gives a reason while the closer can't be tapped and null once it can.
        Assert.NotNull(p.Host.WhyNotTappable("SpecialLayoutCloser"));
        p.Host.RunUntil(() => p.Host.WhyNotTappable("SpecialLayoutCloser") is null, "the zoom's closer");
        using var entered = new EnteredNodes();

        p.Host.Tap("SpecialLayoutCloser");
        p.Host.Advance(1);

        Assert.Equal(1, entered.Count);
        Assert.False(SpecialLayoutManager.I!.SpecialLayoutActive);
    }

    [Fact]
    public void TheEndChain_WritesTheOutcomeOnce_AndHandsOverToTheNextStep()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.WHAT_IS_FOOTBALL);
        var club = ClubInstance.Calc!.MatchStatePersistent;
        // Read before any answer is given, as the base to which the dialogue's changes are added.
        var (karmaBefore, chaosBefore) = (club.Karma, club.Chaos);
        p.PlayUntil(() => p.Screen.consequencesCloseEnabled);
        var (karma, chaos) = (p.World.Vars.Karma, p.World.Vars.Chaos);
        // The club already holds the outcome when the consequences can be closed, so closing them
        // is not what writes it.
        Assert.Equal((karmaBefore + karma, chaosBefore + chaos), (club.Karma, club.Chaos));

        p.Screen.MoraleRead();
        p.PlayToTheEnd();

        // The same sums again after the rest of the chain: a second write would add karma and
        // chaos twice.
        Assert.Equal((karmaBefore + karma, chaosBefore + chaos), (club.Karma, club.Chaos));
        Assert.NotEqual(StoryStepConfig.StepName.WHAT_IS_FOOTBALL, p.World.State.CurrentStoryStep!.Step);
        // The step and the loaded scene must agree, since the hand-over changes both.
        Assert.Equal(p.World.State.CurrentStoryStep.Scene.ToString(), SceneManager.ActiveSceneName);
    }

    [Fact]
    public void WhatADialogueNamesButTheGameLacks_IsLoggedOnce_AndTheDialogueGoesOn()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.WHAT_IS_FOOTBALL);
        p.PlayUntil(() => p.Screen.whichClicks == WhichClicksToListen.SIMPLE_CLICK && !p.Screen.DisplayingNode);

        p.World.Vars.AudioFX = "NO_SUCH_SOUND";
        p.Screen.PlayNodeAudios();
        // The name is set again so that both calls ask for the same missing sound.
        p.World.Vars.AudioFX = "NO_SUCH_SOUND";
        p.Screen.PlayNodeAudios();
        p.Screen.DisplayFullScreenImage("NO_SUCH_PICTURE");
        p.Screen.DisplayFullScreenImage("NO_SUCH_PICTURE");
        // Set before the dialogue ends, so the rest of the play meets a card that does not exist
        // and must neither stop nor add it to the inventory.
        p.World.Vars.SpecialCard1 = "NO_SUCH_CARD";
        p.PlayToTheEnd();

        // The sound and the picture were each asked for twice, yet each may be logged only once.
        Assert.Equal(1, p.Host.LogRecords.Count(r => r.Message.Contains("no sound NO_SUCH_SOUND")));
        Assert.Equal(1, p.Host.LogRecords.Count(r => r.Message.Contains("ImagesForDialogues NO_SUCH_PICTURE resource not found")));
        Assert.NotEqual(SceneNames.Dialogues, SceneManager.ActiveSceneName);
        Assert.False(p.World.Cast.Rocco.CardInventory.ContainsKey("NO_SUCH_CARD"));
    }
}
