/*
 * Checks the debug actions that jump to a step, give coins, flip flags and preset a whole career,
 * all acting on the StoryWorld they are built with. A jump stores a forced step and moves the week
 * on; PlotManager.SetNextStoryStep then makes that step current and clears the request. Fixtures
 * built with production set to false let the actions work, while one built with true shows that
 * they leave the story alone.
 */
using Velmora.Tests.story;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story.debug;

public class StoryDebugActionsTests
{
    [Fact]
    public void TheStepButtons_Number31_InRowsOfSix_InStepNumberOrder()
    {
        // The 33 steps without NONE and INTRO leave 31 buttons. Five full rows of six hold 30 of
        // them, so a sixth row holds the last one.
        Assert.Equal(31, StoryDebugActions.JumpSteps.Count);
        Assert.Equal(6, StoryDebugActions.StepRows.Count);
        Assert.Single(StoryDebugActions.StepRows[^1]);
        Assert.Equal(StoryDebugActions.JumpSteps.OrderBy(s => (int)s), StoryDebugActions.JumpSteps);
        Assert.DoesNotContain(Step.NONE, StoryDebugActions.JumpSteps);
        Assert.DoesNotContain(Step.INTRO, StoryDebugActions.JumpSteps);
        Assert.Equal("GAME OVER SIMPLY GOT AXED", StoryDebugActions.Label(Step.GAME_OVER_SIMPLY_GOT_AXED));
    }

    [Fact]
    public void TwoStepButtons_ForceTheSecondStep_AndAdvanceTwoWeeks_AndTheStoryTakesIt()
    {
        var f = new StoryFixture(production: false);
        var actions = new StoryDebugActions(f.World);
        // Gives the story a current step before the first jump.
        PlotManager.SetNextStoryStep(f.World);
        var week = f.Season.AtChampionshipWeek;
        actions.JumpTo(Step.MEET_LADY);
        // The second jump replaces the forced step but still adds its own week, hence two weeks in
        // all and only the later step remembered.
        actions.JumpTo(Step.GAME_OVER_SIMPLY_GOT_AXED);
        Assert.Equal(Step.GAME_OVER_SIMPLY_GOT_AXED, f.Season.ForceNextStep);
        Assert.Equal(week + 2, f.Season.AtChampionshipWeek);
        PlotManager.SetNextStoryStep(f.World);
        Assert.Equal(Step.GAME_OVER_SIMPLY_GOT_AXED, f.Season.CurrentStoryStep!.Step);
        // The request is used up once taken; otherwise the story would be forced to the same step
        // again.
        Assert.Equal(Step.NONE, f.Season.ForceNextStep);
        actions.JumpTo(Step.PRE_MATCH_JOURNO_MEETING);
        // Jumping to this step also puts the recording in the coach's inventory.
        Assert.Contains(CoachBase.InventoryItem.RECORDING_CALL, f.Cast.Rocco.Inventory);
    }

    [Fact]
    public void InAProductionBuild_NothingChanges()
    {
        var f = new StoryFixture(production: true);
        var actions = new StoryDebugActions(f.World);
        actions.JumpTo(Step.MATCH);
        actions.AddCoins();
        actions.Toggle(0);
        actions.PresetPostBet();
        // PresetPostBet alone would otherwise force MATCH and fill the wallet with 30, so these
        // untouched values cover it as well as the jump and the coins.
        Assert.Equal(Step.NONE, f.Season.ForceNextStep);
        Assert.Equal(0, f.Cast.Rocco.WalletFromNotLosses);
        Assert.False(f.Season.DialogueJumpIntros);
    }

    [Fact]
    public void CoinsAndFlags_ChangeByTheirButtons()
    {
        var f = new StoryFixture(production: false);
        var actions = new StoryDebugActions(f.World);
        actions.AddCoins();
        actions.AddCoins();
        // Two presses make 6, so one press gives 3.
        Assert.Equal("$: 6", actions.CoinsLabel);
        Assert.Equal("NO FILLERS: False", actions.FlagLabel(1));
        // Flag 1 is the fillers flag: its label and the season's DialogueJumpFillers must change
        // together.
        actions.Toggle(1);
        Assert.Equal("NO FILLERS: True", actions.FlagLabel(1));
        Assert.True(f.Season.DialogueJumpFillers);
        actions.SetAutoMatch(IStoryState.JumpedMatchResult.JUMP_WINNING);
        Assert.Equal(IStoryState.JumpedMatchResult.JUMP_WINNING, f.Season.DialogueJumpMatch);
    }

    [Fact]
    public void ThePresets_SetTheStoryAsTheirNamesSay()
    {
        var f = new StoryFixture(production: false);
        var actions = new StoryDebugActions(f.World);
        // Chosen before both presets and checked after them, because a preset must keep the match
        // result picked for jumps.
        actions.SetAutoMatch(IStoryState.JumpedMatchResult.JUMP_LOSING);
        actions.PresetHalfGame();
        Assert.Equal(9, f.Season.AtChampionshipWeek);
        Assert.Equal(Step.POST_MATCH, f.Season.ForceNextStep);
        Assert.Equal(Dealer.CorruptionState.MET_ACCEPTED_CORRUPTION, f.Cast.Silvio.Corruption);
        Assert.Contains(Step.MEET_SILVIO, f.Cast.Rocco.Experiences);
        // Applied on top of the half-game preset, so it must overwrite what that one left: the
        // forced step goes from POST_MATCH to MATCH and the week from 9 to the last.
        actions.PresetPostBet();
        Assert.Equal(Step.MATCH, f.Season.ForceNextStep);
        Assert.Equal(30, f.Cast.Rocco.WalletFromNotLosses);
        Assert.Equal(FederationPresident.FixMatchDeal.MAYBE_DEAL, f.Cast.Splatter.FixMatchDealResult);
        Assert.Contains(CoachBase.InventoryItem.SPLATTER_BET_RECEIPT, f.Cast.Rocco.Inventory);
        Assert.Equal(Step.SILVIO_DEAL, f.Cast.Rocco.Experiences[^1]);
        Assert.Equal(IStoryState.JumpedMatchResult.JUMP_LOSING, f.Season.DialogueJumpMatch);
        Assert.Equal(ChampionshipGenerator.Weeks, f.Season.AtChampionshipWeek);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(12)]
    public void TheWonCardButton_PicksAmongTheKindsTheSheetHas(int kinds)
    {
        // A fixed seed makes the draws repeatable. Fifty draws give an index just outside the list
        // a good chance to show, for example CARD_3 when there are three kinds.
        QF.TT.SeedRandom(5);
        var names = Enumerable.Range(0, kinds).Select(i => "CARD_" + i).ToList();
        for (var i = 0; i < 50; i++)
        {
            var kind = StoryDebugActions.WonCardKind(names);
            // With no kinds to draw from, the result is null and not an exception.
            if (kinds == 0)
                Assert.Null(kind);
            else
                Assert.Contains(kind, names);
        }
    }
}
