/*
 * Checks the story state the game manager holds, and the line logged when the game ends. Setting a
 * step makes it current and moves it on the coach from intentions to experiences, but does not
 * start it. Each test starts a game of its own.
 */
namespace Velmora.Tests.frame;

public class VLStateTests
{
    [Fact]
    public void SetStoryStep_MovesTheStepFromIntentionsToExperiences_WithoutRunningIt()
    {
        using var game = new GameHarness().StartIntro();
        var m = game.Manager;
        m.Rocco.AddIntention(StoryStepConfig.StepName.MEET_LADY);
        m.Rocco.AddIntention(StoryStepConfig.StepName.CAT_DIALOGUE);

        m.SetStoryStep(StoryStepConfig.StepName.CAT_DIALOGUE);

        Assert.Equal([StoryStepConfig.StepName.MEET_LADY], m.Rocco.Intentions);
        Assert.Equal(StoryStepConfig.StepName.CAT_DIALOGUE, m.Rocco.Experiences[^1]);
        Assert.Equal(StoryStepConfig.StepName.CAT_DIALOGUE, m.CurrentStoryStep!.Step);
        Assert.False(m.CurrentStoryStep.StoryStepState.IsRunning());
    }

    [Fact]
    public void CurrentStoryStep_OfTheNonePlaceholder_IsNothing_WhileTheFieldHoldsAnEntry()
    {
        using var game = new GameHarness().StartIntro();
        var m = game.Manager;

        // The field always holds an entry here, and the property turns the NONE entry into null.
        // Assigning null must therefore leave a non-null field behind.
        Assert.Null(m.CurrentStoryStep);
        Assert.Equal(StoryStepConfig.StepName.NONE, m.currentStoryStep.Step);
        m.CurrentStoryStep = null;
        Assert.NotNull(m.currentStoryStep);
        Assert.Null(m.CurrentStoryStep);
    }

    [Fact]
    public void Quitting_LogsTheGameTimeSinceStart()
    {
        // Disposed by hand rather than with using, because disposing is the quit under test and
        // the log is read after it.
        var game = new GameHarness().StartIntro();
        game.Host.Advance(12.5f);

        game.Dispose();

        Assert.Contains(game.Host.LogRecords, r => r.Message.Contains("Application ending after 12.5")
            && r.Message.EndsWith(" seconds"));
    }
}
