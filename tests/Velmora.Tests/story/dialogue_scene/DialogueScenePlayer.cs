using Velmora.Runtime;
using Velmora.Tests.frame;

namespace Velmora.Tests.story.dialogue_scene;

/// <summary>A started game brought to a dialogue step and its scene, with the pilot that plays it as a player would.</summary>
public sealed class DialogueScenePlayer : IDisposable
{
    public DialogueScenePlayer(StoryStepConfig.StepName step, int seed = 11, Action<StoryWorld>? before = null, bool loadScene = true)
    {
        Game = new GameHarness(seed: seed).StartIntro();
        Host.RunUntil(() => Game.Manager.FrameworkAndPlayState.IsRunning(), "the start-up");
        // The starting cards come shortly after the start-up: in place before a test shapes the career.
        Host.RunUntil(() => Game.Manager.StartingCardsGiven, "the starting cards");
        Pilot = new DialogueScenePilot(Host, seed);
        var world = StoryWorld.Current!;
        if (step != StoryStepConfig.StepName.NONE)
        {
            world.SetStoryStep(step);
            world.State.CurrentStoryStep!.Run();
        }
        before?.Invoke(world);
        if (loadScene)
        {
            Host.LoadScene(SceneNames.Dialogues);
        }
    }

    public GameHarness Game { get; }

    public HeadlessHost Host => Game.Host;

    public DialogueScenePilot Pilot { get; }

    public DialogueUIManager Screen => DialogueUIManager.I ?? throw new InvalidOperationException("no dialogue screen");

    public List<string> Seen => Pilot.Seen;

    public StoryWorld World => StoryWorld.Current!;

    public void Dispose() => Game.Dispose();

    public int PlayToTheEnd() => Pilot.PlayToTheEnd();

    public int PlayUntil(Func<bool> stop) => Pilot.PlayUntil(stop);
}
