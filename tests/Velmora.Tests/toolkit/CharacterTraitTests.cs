/*
 * Checks a trait that turns good and bad episodes into a share of positivity and names the state
 * whose boundary that share has reached. Older episodes lose weight by the decay factor, so with a
 * decay below 1 the order of episodes matters.
 */
using QF;

namespace Velmora.Tests.toolkit;

public class CharacterTraitTests
{
    /// <summary>
    /// The boundaries are given out of order, so the result must not depend on the dictionary's
    /// order.
    /// </summary>
    private static CharacterTrait<string> Friendship(float decay) => new(
        new Dictionary<float, string> { [0.5f] = "FRIENDLY", [0f] = "BAD", [0.8f] = "BEST_FRIENDS", [0.2f] = "SO_SO" },
        decay);

    [Theory]
    [InlineData(1f, "FRIENDLY", 2f / 3f, "BEST_FRIENDS", 0.8f, "SO_SO", 4f / 11f)]
    [InlineData(0.8f, "FRIENDLY", 0.590f, "BEST_FRIENDS", 0.810f, "BAD", 0.156f)]
    public void State_FollowsThePositiveShareOfRecentEpisodes(float decay,
        string first, float firstShare, string second, float secondShare, string third, float thirdShare)
    {
        // With decay 0.8 the weights are 0.64, 0.8 and 1, newest last: 1.44 / 2.44 = 0.590. With
        // decay 1 it is plainly 2 / 3.
        CharacterTrait<string> trait = Friendship(decay).PositiveEpisode(1, "won").PositiveEpisode(1, "won").NegativeEpisode(1, "lost");
        Assert.Equal(first, trait.State());
        Assert.Equal(firstShare, trait.HowMuchPositivityInPerc(), 0.001f);

        // The returned trait is ignored: the episodes change this one. Decay 1 now gives 4 / 5,
        // which meets the 0.8 boundary exactly and counts.
        trait.PositiveEpisode(1, "won").PositiveEpisode(1, "won");
        Assert.Equal(second, trait.State());
        Assert.Equal(secondShare, trait.HowMuchPositivityInPerc(), 0.001f);

        for (int i = 0; i < 6; i++)
        {
            trait.NegativeEpisode(1, "lost");
        }

        Assert.Equal(third, trait.State());
        Assert.Equal(thirdShare, trait.HowMuchPositivityInPerc(), 0.001f);
        Assert.Equal(1f, trait.HowMuchPositivityInPerc() + trait.HowMuchNegativityInPerc(), 0.0001f);
    }

    /// <summary>
    /// NaN needs its own case, as it is neither below 0 nor above 1 in a comparison.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    public void BoundaryOutsideAShare_IsRefused(float boundary)
    {
        var error = Assert.Throws<ArgumentException>(() =>
            new CharacterTrait<string>(new Dictionary<float, string> { [boundary] = "X" }, 1f));
        Assert.Equal("Must use % as boundaries", error.Message);
    }

    [Fact]
    public void TraitWithoutEpisodes_HasNoState() => Assert.Null(Friendship(1f).State());
}
