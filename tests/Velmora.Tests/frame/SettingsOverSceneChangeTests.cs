using Velmora.Runtime;
using Velmora.Tests.story.post_match;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.frame;

/// <summary>
/// The settings panel opened while a scene change is on its way goes with the old scene: the next scene must
/// not wait on the pause the gone panel made, nor keep its music muffled.
/// </summary>
public sealed class SettingsOverSceneChangeTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void SettingsOpenedJustAfterFacingThePress_LeaveThePressDialogueToBePlayed(float afterPress)
    {
        using var game = new BetweenMatchesGame().At(Step.POST_MATCH);
        var host = game.Host;
        host.RunUntilIdle();
        host.Tap("ToStandingsButton");
        host.RunUntilIdle();

        host.Tap("ToPressButton");
        host.Advance(afterPress);
        host.Tap("SettingsButton");
        host.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Dialogues, "the press conference");

        host.RunUntil(() => host.TappableNow().Count > 0, "a way on in the press conference");
        Assert.True(game.Game.Manager.FrameworkAndPlayState.IsRunning());
        Assert.Equal(SettingsManager.StartingSnapshot, Audio.Manager.CurrentSnapshot);
    }
}
