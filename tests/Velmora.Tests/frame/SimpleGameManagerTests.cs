/*
 * Checks that a game's seed fixes the dialogue engine's random numbers: eight draws after startup
 * repeat for seed 5 and differ for seed 6.
 */
namespace Velmora.Tests.frame;

public class SimpleGameManagerTests
{
    private static int[] DialogueDrawsAfterStartup(int seed)
    {
        using var game = new GameHarness(seed: seed).StartIntro();
        return Enumerable.Range(0, 8).Select(_ => KX.Parleyn.ParleynUtils.Random.Range(0, 1_000_000)).ToArray();
    }

    [Fact]
    public void TheDialogueEnginesDraws_FollowTheGamesSeed()
    {
        Assert.Equal(DialogueDrawsAfterStartup(5), DialogueDrawsAfterStartup(5));
        Assert.NotEqual(DialogueDrawsAfterStartup(5), DialogueDrawsAfterStartup(6));
    }
}
