/*
 * Compares a key press with a tap on three screens between matches. For each row the same path is
 * played twice in separate games, once with the tap and once with the key, and the scene and
 * visible texts reached must be equal.
 */
using Velmora.Runtime;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story.post_match;

/// <summary>Between matches, Space or Enter goes on from a screen exactly as a tap on its way-on button does.</summary>
public sealed class KeysGoOnTests
{
    [Theory]
    [InlineData("results", "ToStandingsButton", Key.Space)]
    [InlineData("standings", "ToPressButton", Key.Enter)]
    [InlineData("newspaper", "GoToPresident", Key.Space)]
    public void AKey_GoesOnAsATapOnTheButtonDoes(string screen, string button, Key key)
    {
        // Builds a fresh game per call, with the same default seed, so both runs see the same
        // career and differ only in goOn. The button has to be tappable first, or two runs that
        // both did nothing would count as equal.
        List<string> After(Action<HeadlessHost> goOn)
        {
            using var game = new BetweenMatchesGame();
            var host = game.Host;
            Reach(game, screen);
            host.RunUntilIdle();
            Assert.Null(host.WhyNotTappable(button));
            goOn(host);
            host.RunUntilIdle();
            // The scene name goes first in the list, so two scenes with the same texts still
            // differ.
            return [SceneManager.ActiveSceneName, .. host.VisibleTexts()];
        }

        var tapped = After(host => host.Tap(button));
        var pressed = After(host => host.PressKey(key));

        Assert.Equal(tapped, pressed);
    }

    private static void Reach(BetweenMatchesGame game, string screen)
    {
        switch (screen)
        {
            case "newspaper":
                game.At(Step.POST_PRESS_MEETING);
                return;
            default:
                game.At(Step.POST_MATCH);
                // The standings follow the results in the same scene, so they are reached by a tap
                // from there and not by another step.
                if (screen == "standings")
                {
                    game.Host.RunUntilIdle();
                    game.Host.Tap("ToStandingsButton");
                }
                return;
        }
    }
}
