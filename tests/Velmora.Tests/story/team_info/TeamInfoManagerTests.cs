/*
 * Opens the team information panel in a running game and checks when it may open, whose figures it
 * writes and that it closes fully. BetweenMatchesGame supplies the match, and its turns argument
 * decides whether play has begun. The first two tests call TeamInfoManager directly to reach its
 * guards; the last goes through a tap on the screen.
 */
using Velmora.Tests.story.post_match;

namespace Velmora.Tests.story.team_info;

/// <summary>The team information panel over a running match: its guards, its text and its closing.</summary>
public class TeamInfoManagerTests
{
    [Fact]
    public void BeforeKickOff_OrWhileTheControlButtonIsOff_ATapDoesNothing()
    {
        using var game = new BetweenMatchesGame();
        game.Panels();
        var panel = TeamInfoManager.I!;

        panel.OpenCalcInfo();
        Assert.False(game.Host.Exists("TeamInfoPanel"));

        // Lifting the first guard by hand leaves the control button as the only thing that can
        // still stop the panel.
        panel.Disabled = false;
        panel.ControlInteractable = () => false;
        panel.OpenCalcInfo();
        Assert.False(game.Host.Exists("TeamInfoPanel"));
    }

    [Fact]
    public void DuringTheMatch_ThePanelWritesTheClubsFigures_TakesNoSecondTapWhileOpening_AndCloses()
    {
        using var game = new BetweenMatchesGame();
        var match = game.Panels(turns: 10);
        var host = game.Host;
        var panel = TeamInfoManager.I!;

        panel.OpenCalcInfo();
        // Called before any frame has run, while the first panel is still opening. It must be
        // ignored, so the player's club is shown and the screen stack holds one entry.
        panel.OpenOppInfo();
        host.RunUntilIdle();

        Assert.True(host.Exists("TeamInfoPanel"));
        Assert.StartsWith(match.RS.Calc.DisplayName, host.TextOf("Team"));
        Assert.Contains("Possession", host.TextOf("Info"));
        Assert.Contains("Power", host.TextOf("Info"));
        Assert.Equal(1, Velmora.Runtime.UI.ScreenStack.Count);

        host.Tap("CloseButton");
        host.RunUntilIdle();
        Assert.False(host.Exists("TeamInfoPanel"));
        Assert.Equal(0, Velmora.Runtime.UI.ScreenStack.Count);

        // Once the panel has closed, the same call that was ignored before must work, which shows
        // that the opening guard is released.
        panel.OpenOppInfo();
        host.RunUntilIdle();
        Assert.StartsWith(match.RS.Opposition.DisplayName, host.TextOf("Team"));
    }

    [Fact]
    public void AfterKickOff_ATapOnAClubsPanel_OpensItsInformation()
    {
        using var game = new BetweenMatchesGame();
        var match = game.Panels(turns: 2);
        var host = game.Host;
        // Two turns of play are enough to lift the guard that holds before kick-off.
        Assert.False(TeamInfoManager.I!.Disabled);

        host.Tap("OpponentPanel");
        host.RunUntilIdle();

        Assert.True(host.Exists("TeamInfoPanel"));
        Assert.StartsWith(match.RS.Opposition.DisplayName, host.TextOf("Team"));
    }
}
