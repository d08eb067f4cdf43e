/*
 * Plays each dialogue step as its own test case: a game is brought to the step, the pilot plays
 * the scene to its end, and the story must then stand on another step or at a game over.
 */
using Velmora.Runtime;
using Velmora.Tests.content;

namespace Velmora.Tests.story.dialogue_scene;

/// <summary>Every dialogue of the project played through the real dialogue screen, headless, from its step to the story's next scene.</summary>
public sealed class DialogueSceneTableTests
{
    public static TheoryData<string> DialogueStepNames() => DialogueProjectLintTests.DialogueStepNames();

    [Theory]
    [MemberData(nameof(DialogueStepNames))]
    public void EveryDialogue_PlaysThroughTheScreen_ToTheNextStep_WithNothingLogged(string stepName)
    {
        var step = Enum.Parse<StoryStepConfig.StepName>(stepName);
        using var player = new DialogueScenePlayer(step, before: world =>
        {
            // This step gets a classified match to talk about. The callback runs before the scene
            // loads, so the match is there when the screen starts.
            if (step == StoryStepConfig.StepName.MEMORABLE_MATCHES)
            {
                MemorableMatchesManager.ClassifiedMatches.Add(new ClassifiedGame { Result = "Velmora 2 - Portisola 1", GoalDelta = 1, Points = 2 });
            }
        });

        player.PlayToTheEnd();

        // Guards against a pass in which no line was ever shown.
        Assert.NotEmpty(player.Seen);
        var current = StoryWorld.Current!.State.CurrentStoryStep!;
        // A game-over step may remain current, since it ends the story.
        Assert.True(current.Step != step || current.IsGameOver, $"{stepName}: the story did not move on");
        Assert.True(StoryWorld.Current.State.Progress.OutcomeAppliedAtVisit > 0 || current.IsGameOver);
    }
}
