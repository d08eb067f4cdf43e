/*
 * Plays through MatchScreenHarness from kick-off to full time, then checks the money, the cards
 * and the scene that follows. The career test varies the button policy, the hurry option and card
 * play; the single match must leave the wallet alone and return to the title.
 */
namespace Velmora.Tests.match_screen.screen;

/// <summary>Whole matches played on the match screen, by tapping its buttons, to the story's next step.</summary>
public class MatchPlayThroughTests
{
    [Theory]
    [InlineData(MatchSimulation.ButtonPolicy.SENSIBLE, false, false)]
    [InlineData(MatchSimulation.ButtonPolicy.MIXED, true, true)]
    [InlineData(MatchSimulation.ButtonPolicy.CAUTIOUS, true, false)]
    [InlineData(MatchSimulation.ButtonPolicy.DARING, true, true)]
    public void ACareerMatch_IsPlayedByTapping_ToFullTime_AndBackToTheStory(MatchSimulation.ButtonPolicy policy, bool hurry, bool playCards)
    {
        using var m = new MatchScreenHarness(seed: 5, career: game =>
        {
            // The first match's tutorial has tests of its own.
            VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
            foreach (var card in new[] { "HUG_THE_CAPTAIN", "LONG_BALLS", "FORMATION_442" })
                game.Rocco.AddCardToInventory(card);
        });
        var coach = m.Game.Manager.Rocco;
        int walletBefore = coach.WalletFromNotLosses;
        // Cards are picked only in the runs that play them, and the inventory is counted after
        // kick-off, before any is used.
        m.ToKickOff(pick: playCards ? 3 : 0);
        int owned = coach.CardInventory.Values.Sum();

        int turns = m.PlayToFullTime(policy, hurry, playCards);

        if (playCards)
        {
            Assert.InRange(m.RS.CardsPlayedInThisSession.Count, 1, m.RS.CalcesterGameDeck.Count);
            int won = MatchStatsManager.I!.WonCard != null ? 1 : 0;
            // Each played card leaves the inventory and a won one joins it: 3 owned, 2 played and
            // 1 won leave 2.
            Assert.Equal(owned - m.RS.CardsPlayedInThisSession.Count + won, coach.CardInventory.Values.Sum());
        }

        var reports = m.Scene.Reveal.Reports;
        Assert.Equal(2, reports.Count);
        // The lower bound catches a match that ends almost at once, the upper one a match that
        // never finishes by itself.
        Assert.InRange(turns, 20, MatchSimulation.TurnCap);
        Assert.Equal(2, MatchStatsManager.I!.Payments);
        // Two payments must add up to exactly the coins in the two reports, so a payment made
        // twice or left out shows here.
        Assert.Equal(walletBefore + reports.Sum(r => r.CoinsEarned), coach.WalletFromNotLosses);
        // Waits for the scene to change, since the story moves on some time after full time.
        m.Host.RunUntil(() => Runtime.SceneManager.ActiveSceneName != SceneNames.MatchReport, "the story's next scene", 30);
        Assert.NotEqual(StoryStepConfig.StepName.MATCH, m.Game.Manager.CurrentStoryStep?.Step);
    }

    [Fact]
    public void ASingleMatch_EndsOnTheTitle_AndPaysNothing()
    {
        using var m = new MatchScreenHarness(seed: 8, singleMatch: true);
        var coach = m.Game.Manager.Rocco;
        int walletBefore = coach.WalletFromNotLosses;
        m.ToKickOff();
        m.PlayToFullTime(MatchSimulation.ButtonPolicy.MIXED, hurry: true);
        m.Host.RunUntil(() => Runtime.SceneManager.ActiveSceneName == SceneNames.Intro, "the title", 30);
        Assert.Equal(walletBefore, coach.WalletFromNotLosses);
        // With no stats manager left there were no payments to count, so null is read as zero.
        Assert.Equal(0, MatchStatsManager.I?.Payments ?? 0);
    }
}
