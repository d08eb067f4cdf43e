/*
 * Plays the won-card panel inside a dialogue scene on a headless host, where time moves only as
 * the test advances it. WonCard gives the card and starts the reveal, okClickedEnabled tells when
 * taps count, and Ok closes the panel and then runs the caller's callback. The tests reach the
 * panel through the static WonCardManager.I, so Scene must run first and its player must be
 * disposed at the end.
 */
using Velmora.Runtime;
using Velmora.Tests.story.dialogue_scene;

namespace Velmora.Tests.story.won_card;

public sealed class WonCardManagerTests
{
    // From the call: the cover is in at 1 s, the banner at 1 s, the card rises at 2.8 s for 1 s, the flip 0.5 s later
    // takes 0.2 s, and OK answers 0.3 s after it: 4.8 s.
    private const float OkAnswersAt = 4.8f;

    /// <summary>
    /// Picks a card with one to six altered dimensions. The face shows at most six symbols, so a
    /// larger card would break the comparison of symbols with dimensions.
    /// </summary>
    private static (DialogueScenePlayer Player, string Card) Scene()
    {
        var p = new DialogueScenePlayer(StoryStepConfig.StepName.CAT_DIALOGUE);
        p.Host.RunUntilIdle();
        return (p, CardType.CardTypes.Values.First(c => c.GetAlteredDimensions().Count is > 0 and <= 6).Type);
    }

    [Fact]
    public void TheCard_JoinsTheCoachAtOnce_AndOkWaitsForTheFlip()
    {
        var (p, card) = Scene();
        using var _ = p;
        // Gives 0 for a card not yet owned, so the sum below holds for a first copy as well.
        var owned = p.World.Cast.Rocco.CardInventory.GetValueOrDefault(card);
        var closed = 0;
        WonCardManager.I!.WonCard("", card, () => closed++, true, null);
        // Checked before any time passes: the card is owned from the call on, not from the
        // closing.
        Assert.Equal(owned + 1, p.World.Cast.Rocco.CardInventory[card]);
        Assert.Equal("You won a card!", WonCardManager.I.Motivation.Value);

        // At 4.7 s both calls must do nothing; the 0.2 s added afterwards brings the clock to 4.9
        // s, just past the moment OK answers.
        p.Host.Advance(OkAnswersAt - 0.1f);
        WonCardManager.I.Ok();
        WonCardManager.I.ExplainCard();
        Assert.Equal(0, closed);
        Assert.False(WonCardManager.I.Explain.GameObject.ActiveSelf);
        p.Host.Advance(0.2f);
        Assert.True(WonCardManager.I.okClickedEnabled);
        var dimensions = CardType.CardTypes[card].GetAlteredDimensions().Count;
        Assert.Equal(dimensions, WonCardManager.I.ExplainSymbols.Count(s => s.GameObject.ActiveSelf));
    }

    [Fact]
    public void Ok_LooksReadyOnlyWhenItIs_AndTakesTheFirstTap()
    {
        var (p, card) = Scene();
        using var _ = p;
        var closed = 0;
        WonCardManager.I!.WonCard("", card, () => closed++, true, null);
        p.Host.RunUntil(() => p.Host.Exists("WonCardRoot/Ok"), "the OK to show");
        // The button is already on screen here but must still give a reason for refusing a tap.
        Assert.NotNull(p.Host.WhyNotTappable("WonCardRoot/Ok"));
        Assert.NotNull(p.Host.WhyNotTappable("WonCardRoot/CardTap"));

        p.Host.RunUntil(() => p.Host.WhyNotTappable("WonCardRoot/Ok") is null, "the OK to take taps");
        Assert.True(WonCardManager.I.okClickedEnabled);
        p.Host.Tap("WonCardRoot/Ok");
        p.Host.RunUntilIdle();

        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ok_HandsBackAfterTheCoverAndTheSlowFade_ResettingThePanelOnlyWhenAskedTo(bool fadeOutOnCallback)
    {
        var (p, card) = Scene();
        using var _ = p;
        var closed = 0;
        WonCardManager.I!.WonCard("For the cat", card, () => closed++, fadeOutOnCallback, null);
        Assert.Equal("For the cat", WonCardManager.I.Motivation.Value);
        p.Host.RunUntil(() => WonCardManager.I.okClickedEnabled, "the card's face");

        p.Host.Tap("WonCardRoot/Ok");
        // A second OK during the closing must not run the callback again.
        WonCardManager.I.Ok();
        // The cover takes 0.3 s, then the slow fade (1.2 s) before the caller's step.
        p.Host.Advance(1.4f);
        Assert.Equal(0, closed);
        // The callback is due at 0.3 + 1.2 = 1.5 s, so 1.4 s is just too early and 1.7 s is past
        // it.
        p.Host.Advance(0.3f);
        Assert.Equal(1, closed);
        // With true the panel and its cover are switched off by the time the callback has run;
        // with false both stay up for the caller.
        Assert.Equal(!fadeOutOnCallback, WonCardManager.I.WonCardRoot.GameObject.ActiveSelf);
        Assert.Equal(!fadeOutOnCallback, WonCardManager.I.CardCover.GameObject.ActiveSelf);
        // Leaves time for a second callback to show up, had the extra OK started one.
        p.Host.Advance(2);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void WithoutACallback_TheClosingEndsQuietly()
    {
        var (p, card) = Scene();
        using var _ = p;
        WonCardManager.I!.WonCard("", card, null, true, null);
        p.Host.RunUntil(() => WonCardManager.I.okClickedEnabled, "the card's face");
        // Enter does the work of the OK button, and the null callback must not stop the panel from
        // being put away.
        p.Host.PressKey(Key.Enter);
        p.Host.RunUntilIdle();
        Assert.False(WonCardManager.I.WonCardRoot.GameObject.ActiveSelf);
    }
}
