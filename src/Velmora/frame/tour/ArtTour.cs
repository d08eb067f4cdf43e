using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// Tour states that show the game's pictures where they are used: a story step's intro card and its
/// two speakers' portraits in the dialogue scene, for a few steps with different characters.
/// </summary>
public static class ArtTour
{
    private static readonly (string State, StoryStepConfig.StepName Step)[] Steps =
    [
        ("cat", StoryStepConfig.StepName.CAT_DIALOGUE),
        ("president", StoryStepConfig.StepName.MEET_PRESIDENT),
        ("book-of-changes", StoryStepConfig.StepName.CONSULT_ICHING),
        ("press", StoryStepConfig.StepName.PRESS_MEETING),
    ];

    public static void Register(TourRegistry tour)
    {
        foreach (var (state, step) in Steps)
        {
            tour.Add("art-intro", state, d => OpenStep(d, step));
            tour.Add("art-speakers", state, d =>
            {
                OpenStep(d, step);
                if (d.Host.Exists("IntroductionCloser"))
                {
                    d.Tap("IntroductionCloser");
                }
                d.RunUntil(() => DialogueUIManager.I?.LatestNode is not null, "the first line");
                d.RunUntilIdle();
            });
        }
    }

    private static void OpenStep(TourDriver d, StoryStepConfig.StepName step)
    {
        d.StartTitle();
        var world = StoryWorld.Current ?? throw new InvalidOperationException("no story world after the start-up");
        world.SetStoryStep(step);
        world.State.CurrentStoryStep!.Run();
        d.GoToScene(SceneNames.Dialogues);
    }
}
