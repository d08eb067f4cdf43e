/*
 * Plays a career from the match report scene through training and the card picker, then checks
 * that the teams' entrance runs on the replay stage and that its window disappears before the
 * first half begins. Two seeds vary the run.
 */
using Velmora.Runtime;

namespace Velmora.Tests.match_screen.replay;

public class ReplayInMatchTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void TheEntrance_PlaysAsAReplay_AndTheMatchGoesOn(int seed)
    {
        // Errors raised while the game runs fail the test too, not just the assertions below.
        using var game = new HeadlessGame(new HeadlessOptions { FailOnError = true }, false, seed);
        var d = new TourDriver(game);
        d.CareerAt(StoryStepConfig.StepName.MATCH, SceneNames.MatchReport);
        // The first match's tutorial is tested with the cards; here the entrance alone.
        VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
        var match = CareerTourSteps.ToTraining(d.Host);
        d.RunUntilIdle();
        d.Tap("Intro/CloseInfo");
        d.RunUntilIdle();
        d.Tap("TrainingPanelRoot/" + TrainingManager.I!.Offered[0].Type + "/DoThis");
        d.RunUntilIdle();
        d.Tap("FeedbackPanel/EndTraining");
        CardsTour.ThroughThePicker(d.Host);
        // The stage may not exist yet, so the pattern covers null as well as a stage that is idle.
        d.RunUntil(() => ReplayStage.I is { IsPlaying: true }, "the teams' entrance");
        var stage = ReplayStage.I!;
        Assert.StartsWith("ENTER_FIELD", stage.Director.Group);
        Assert.True(d.Host.Exists("ReplayCanvas/ReplayRoot/ReplayWindow"));
        d.RunUntil(() => !stage.IsPlaying, "the end of the entrance", 20);
        CardsTour.ToTheButtons(d.Host);
        Assert.Equal(TheMatch.MatchPhase.FIRST_HALF, match.Phase);
        Assert.False(d.Host.Exists("ReplayCanvas/ReplayRoot/ReplayWindow"));
    }
}
