using QF;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// Development builds started with "--step NAME": once the game is ready, a new career is played
/// headless to that step (an ending is set up directly) and its scene opens. Runs once per run.
/// </summary>
public sealed class StoryJumpStart : Component
{
    private static bool _done;

    protected override void Update()
    {
        if (_done || SimpleGameManager.NotReadyYet() || StoryWorld.Current is not { } world || GameLaunch.JumpToStep is not { } name)
        {
            return;
        }
        _done = true;
        if (!Enum.TryParse<StoryStepConfig.StepName>(name, out var step))
        {
            Kalogger.LogError(nameof(StoryJumpStart), "no story step " + name);
            return;
        }
        LocalAndCloudSaveLoad.DeleteSavedGame();
        PlotManager.SetNextStoryStep(world);
        if (StoryJump.Endings.Contains(step))
        {
            StoryJump.ToEnding(world, step, ladyLove: true, broughtDownSplatter: true);
            SceneChanger.ChangeScene(SceneNames.PlotEvents);
            return;
        }
        if (!StoryJump.PlayUntil(world, step))
        {
            Kalogger.LogError(nameof(StoryJumpStart), "the season ended before " + name);
        }
        SceneChanger.ChangeScene((world.State.CurrentStoryStep?.Scene ?? PlotManager.Scene.Intro).ToString());
    }
}
