/*
 * Drives the dialogue scene through DialogueScenePlayer and checks the moment at which
 * DialogueManager.I appears. The step handed to the player picks the case: no step at all, a step
 * that goes straight to its dialogue, or a step whose state panel has to be closed first. The
 * managers are reached through their static I, so each test holds its player in a using and reads
 * them only while that player lives.
 */
using Velmora.Runtime;

namespace Velmora.Tests.story.dialogue_scene;

public sealed class DialoguesSceneManagerTests
{
    [Fact]
    public void WithNoStoryStep_TheScenePlaysTheCatsDialogue_AndStartsOnce()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.NONE);
        p.Host.RunUntil(() => p.Screen.DUI.IntroductionTitle.Value.Length > 0, "the introduction");

        Assert.Equal(StoryStepConfig.StepName.CAT_DIALOGUE, p.World.State.CurrentStoryStep!.Step);
        Assert.Equal("A cat on the bench", p.Host.TextOf("IntroductionTitle"));
        var run = DialogueManager.I;
        // Same compares references, so a second start within these two seconds would show as a new
        // instance.
        p.Host.Advance(2);
        Assert.Same(run, DialogueManager.I);
        Assert.True(DialoguesSceneManager.I!.Setup.IsSetupped());
    }

    [Fact]
    public void AStepWithoutTheState_HidesThePanelAndStartsItsDialogueInTheFirstReadyFrame()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.CAT_DIALOGUE);
        Assert.False(StoryStateManager.I!.Root.GameObject.ActiveInHierarchy);
        Assert.NotNull(DialogueManager.I);
    }

    [Fact]
    public void AStepWithTheState_StartsItsDialogueOnlyOnceThePanelIsClosed_WhichTakesNoTapInItsFirstTwoSeconds()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_BAD);
        var panel = StoryStateManager.I!;
        p.Host.RunUntil(() => panel.Container.GameObject.ActiveInHierarchy && !SceneChanger.I!.CoverShown, "the panel's content");
        Assert.Null(DialogueManager.I);

        p.Host.Tap("CloseButton");
        // The tap falls inside the panel's first two seconds. At 1.5 s the panel must still stand,
        // and the 0.6 s added below make 2.1 s, just past the limit, so the same tap then works.
        p.Host.Advance(1.5f);
        Assert.True(panel.Container.GameObject.ActiveInHierarchy, "the close button took a tap too early");
        Assert.Null(DialogueManager.I);

        p.Host.Advance(0.6f);
        p.Host.Tap("CloseButton");
        p.Host.RunUntil(() => DialogueManager.I is not null, "the dialogue to start");
        Assert.False(panel.Root.GameObject.ActiveInHierarchy);
    }
}
