using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>Tour set-ups that bring a fresh game to a point of a career: a new career played to a step, or to an ending.</summary>
public static class CareerTourSteps
{
    /// <summary>A new career from the title, played headless until the step is current, in the scene given (or the step's own).</summary>
    public static TourDriver CareerAt(this TourDriver d, StoryStepConfig.StepName step, string? scene = null)
    {
        var world = NewCareer(d);
        if (!StoryJump.PlayUntil(world, step))
        {
            throw new InvalidOperationException("the season ended before " + step);
        }
        return d.GoToScene(scene ?? world.State.CurrentStoryStep!.Scene.ToString());
    }

    /// <summary>A new career brought to an ending and the endings scene opened on its final table.</summary>
    public static TourDriver CareerEndedBy(this TourDriver d, StoryStepConfig.StepName ending, bool ladyLove = true, bool broughtDownSplatter = true)
    {
        StoryJump.ToEnding(NewCareer(d), ending, ladyLove, broughtDownSplatter);
        return d.GoToScene(SceneNames.PlotEvents);
    }

    /// <summary>
    /// A new career at its first match on the match screen, through the information panel to the
    /// week's training; with <paramref name="turns"/> at 0 or more, through the training to the
    /// kick-off and that many turns of calm play, with the team panel enabled.
    /// </summary>
    public static TheMatch MatchPanelsAt(this TourDriver d, int turns = -1)
    {
        d.CareerAt(StoryStepConfig.StepName.MATCH, SceneNames.MatchReport);
        return ToTraining(d.Host, turns);
    }

    /// <summary>On the match screen of a career match: the information panel closed, the training open (and played through when turns are asked).</summary>
    public static TheMatch ToTraining(HeadlessHost host, int turns = -1)
    {
        host.RunUntil(() => Usable("InfoOKButton"), "the match information's button");
        host.Tap("InfoOKButton");
        host.RunUntil(() => TrainingManager.I is { TrainingPanel.ActiveSelf: true }, "the training");
        var match = TheMatchScene.I!.Match;
        if (turns < 0)
        {
            return match;
        }
        host.RunUntilIdle();
        host.Tap("Intro/CloseInfo");
        host.RunUntilIdle();
        host.Tap("TrainingPanelRoot/" + TrainingManager.I!.Offered[0].Type + "/DoThis");
        host.RunUntilIdle();
        host.Tap("FeedbackPanel/EndTraining");
        CardsTour.ThroughThePicker(host);
        for (var i = 0; i < turns; i++)
        {
            CardsTour.ToTheButtons(host);
            host.Tap("Control");
        }
        CardsTour.ToTheButtons(host);
        // The first choice brings the clubs' power over the match; the choice is the player's once it has gone.
        host.RunUntil(() => match.RS.ShownPowerBalance && ScreenStack.Count == 0 && MatchUIButtonsManager.I!.AcceptsPress,
            "the clubs' power to have shown", 60);
        return match;
    }

    private static bool Usable(string path) =>
        ObjectPath.Find(path) is { ActiveInHierarchy: true } found && (found.GetComponent<Button>()?.IsInteractable() ?? false);

    private static StoryWorld NewCareer(TourDriver d)
    {
        d.StartNewCareer();
        return StoryWorld.Current!;
    }
}
