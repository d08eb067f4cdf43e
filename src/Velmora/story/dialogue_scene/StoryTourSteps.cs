using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>What the story screens' tour states share: a career brought to a step and its scene, and the pilot that plays it on.</summary>
internal static class StoryTourSteps
{
    /// <summary>A new game at the step, in the dialogue scene; <paramref name="before"/> shapes the career first.</summary>
    public static DialogueScenePilot AtStep(TourDriver d, StoryStepConfig.StepName step, Action<StoryWorld>? before = null)
    {
        d.StartTitle();
        // The coach's starting cards come shortly after the start-up; a career shaped before then would get them on top.
        d.RunUntil(() => VLManager.I?.StartingCardsGiven ?? false, "the starting cards");
        var world = StoryWorld.Current!;
        world.SetStoryStep(step);
        world.State.CurrentStoryStep!.Run();
        before?.Invoke(world);
        SceneChanger.ChangeScene(SceneNames.Dialogues);
        d.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Dialogues && DialogueUIManager.I is not null, "the dialogue scene");
        return new DialogueScenePilot(d.Host, TourRun.Seed);
    }

    /// <summary>
    /// Holds a passing moment for its picture: the pending steps of the dialogue screen, its layouts and
    /// panels stop where they are, so the tour's wait for a settled screen finds it as it is now.
    /// </summary>
    public static void Hold()
    {
        foreach (var part in new Component?[] { DialogueUIManager.I, SpecialLayoutManager.I, WonCardManager.I, StoryStateManager.I })
        {
            if (part is not null)
            {
                Tweens.Kill(part);
            }
        }
        foreach (var balloon in GameObject.FindObjectsOfType<Balloon>())
        {
            Tweens.Kill(balloon);
            Tweens.Kill(balloon.Feedback);
        }
    }

    /// <summary>
    /// The dialogue's node of that id is on screen, whole. By its id, not its text: the text is the
    /// language's, and a state waiting for the English words played on to the dialogue's end in any other.
    /// </summary>
    public static bool NodeShown(string guid) => DialogueUIManager.I is { DisplayingNode: false, LatestNode: { } node } && node.Guid == guid;
}
