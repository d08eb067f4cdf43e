using Velmora.Runtime;
using Velmora.Tests.frame;

namespace Velmora.Tests.story.post_match;

/// <summary>
/// A headless game with a new career, brought to a step of the season and into a scene, for the
/// screens between the matches. Saves go to a folder of its own.
/// </summary>
public sealed class BetweenMatchesGame : IDisposable
{
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "velmora-saves", Guid.NewGuid().ToString("N"));

    public BetweenMatchesGame(int seed = 11, Action<string>? editContent = null)
    {
        // Pictures of the art still to come draw their labelled placeholder; the screens are what is tested.
        Game = new GameHarness(development: true, editContent: editContent, saveFolder: _saves, failOnError: false, seed: seed).StartIntro();
        Host.RunUntilIdle();
        Host.Tap("NewGameButton");
        Host.RunUntil(() => StoryWorld.Current?.State.CurrentStoryStep is not null, "the new career");
        Host.Advance(2f);
    }

    public GameHarness Game { get; }
    public HeadlessHost Host => Game.Host;
    public StoryWorld World => StoryWorld.Current ?? throw new InvalidOperationException("no story world");
    public IStoryState State => World.State;

    /// <summary>Plays the career until the step is current, then loads the scene given (or the step's own).</summary>
    public BetweenMatchesGame At(StoryStepConfig.StepName step, string? scene = null)
    {
        Assert.True(StoryJump.PlayUntil(World, step), "the season ended before " + step);
        Load(scene ?? State.CurrentStoryStep!.Scene.ToString());
        return this;
    }

    /// <summary>The first match of the career on the match screen, at its training; kicked off and played for some turns when asked.</summary>
    public TheMatch Panels(int turns = -1)
    {
        At(StoryStepConfig.StepName.MATCH, SceneNames.MatchReport);
        return CareerTourSteps.ToTraining(Host, turns);
    }

    public void Load(string scene)
    {
        SceneChanger.ChangeScene(scene, false);
        Host.RunUntil(() => SceneManager.ActiveSceneName == scene, "the scene " + scene);
        Host.Advance(1f);
    }

    public void Dispose()
    {
        Game.Dispose();
        if (Directory.Exists(_saves))
        {
            Directory.Delete(_saves, true);
        }
    }
}
