/*
 * Runs the game headless at chosen window sizes and checks what the side panels beside the main
 * screen show: the club's introduction on the title, the standing and cards between matches, and
 * the newest log lines in a match. Each test opens its window through Window, which starts the
 * intro and runs until nothing is pending, and then reads the panels through Sides. The manager
 * and its RunningMatch are static, so Dispose clears the match and closes the game after each
 * test.
 */
using Velmora.Runtime;

namespace Velmora.Tests.frame;

public sealed class OuterCanvasesManagerTests : IDisposable
{
    private GameHarness? _game;

    /// <summary>
    /// Runs after a failed assertion too, so a match set by the log test cannot stay behind in the
    /// static field for a later test.
    /// </summary>
    public void Dispose()
    {
        OuterCanvasesManager.RunningMatch = null;
        _game?.Dispose();
    }

    /// <summary>
    /// Keeps the harness in _game for Dispose to close, so a test should call this once: a second
    /// call would overwrite the field and leave the first harness open.
    /// </summary>
    private GameHarness Window(int width, int height)
    {
        _game = new GameHarness(width: width, height: height).StartIntro();
        _game.Host.RunUntilIdle();
        return _game;
    }

    /// <summary>
    /// Looked up afresh on each use, so it follows whichever manager holds the place at that
    /// moment.
    /// </summary>
    private static OuterCanvasesManager Sides => OuterCanvasesManager.I!;

    /// <summary>
    /// The limit on width by height lies between the two nearest cases: 1200 x 1000 gives 1.2 and
    /// stays without panels, 1280 x 1024 gives 1.25 and has them. Below it the texts stay empty as
    /// well, so no work goes into panels nobody sees.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, true)]
    [InlineData(1600, 900, true)]
    [InlineData(1200, 1000, false)]
    [InlineData(540, 960, false)]
    public void TheSidePanels_ShowOnlyAboveTheRatio_AndFillOnlyThen(int width, int height, bool shown)
    {
        var game = Window(width, height);
        Assert.Equal(shown, OuterCanvasesManager.SideCanvasesEnabled);
        Assert.Equal(shown, game.Host.Exists("[OuterCanvases]/Root"));
        Assert.Equal(shown, Sides.HomeText.Value.Length > 0);
        Assert.Equal(shown ? OuterCanvasesManager.RootAlpha : 0, Sides.Root.Alpha, 3);
    }

    [Fact]
    public void OnTheTitle_TheSidesIntroduceTheClub_WithKarmaAndChaosStillUnknown()
    {
        Window(1600, 900);
        Assert.Contains(QF.I18n.T("CALCHESTER_LEFT_INTRO"), Sides.HomeText.Value);
        Assert.Contains("<size=100>?</size>", Sides.KarmaText.Value);
        Assert.Contains("<size=100>?</size>", Sides.ChaosText.Value);
        Assert.Equal("", Sides.CoachCardsAvailable.Value);
    }

    [Fact]
    public void BetweenMatches_TheSidesShowTheClubsStanding_AndTheCoachsCards()
    {
        var game = Window(1600, 900);
        game.Host.Tap("NewGameButton");
        game.Host.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Dialogues, "the first step's scene");
        game.Host.RunUntilIdle();
        Assert.Equal(OuterCanvasesManager.FillUpType.FROM_CHAMPIONSHIP, Sides.Type);
        Assert.Contains("Calchester Assembled", Sides.HomeText.Value);
        Assert.Contains("<size=80>1 / 18</size>", Sides.HomeText.Value);
        Assert.Contains("CARDS IN HAND", Sides.CoachCardsAvailable.Value);
        // Splitting on the sprite tag gives one piece more than there are tags, hence the minus
        // one. The counts agree only if each entry in Rocco's inventory has a line of its own.
        Assert.Equal(game.Manager.Rocco.CardInventory.Count, Sides.CoachCardsAvailable.Value.Split("<sprite index=4").Length - 1);
    }

    [Fact]
    public void EightLogRecords_LeaveTheSixNewestLines_NewestOnTop()
    {
        Window(1600, 900);
        var match = new TheMatch(new MatchDay { Config = new TheMatchConfig { MainCommentator = "commentators", ColourCommentator = "commentators" } });
        OuterCanvasesManager.RunningMatch = match;
        for (var minute = 1; minute <= 8; minute++)
        {
            MatchLog.AddMatchLog(match.RS, minute % 2 == 0, minute, minute % 3 == 0, "line " + minute);
        }
        for (var i = 0; i < 8; i++)
        {
            Sides.UpdateMatchLogs();
        }
        _game!.Host.Step();
        // Child 0 is the top line. Inactive texts are read as well, so a line that is present but
        // not yet visible still counts towards the six.
        var lines = Enumerable.Range(0, Sides.LogLinesContainer.ChildCount)
            .Select(i => Sides.LogLinesContainer.GetChild(i).GameObject.GetComponentInChildren<Velmora.Runtime.UI.Text>(includeInactive: true)!.Value).ToList();
        Assert.Equal(["8'. line 8", "7'. line 7", "6'. line 6", "5'. line 5", "4'. line 4", "3'. line 3"], lines);
    }

    /// <summary>
    /// 1080 x 1900 is about 0.57 wide for its height and hides the border, while 1080 x 1800 is 0.6
    /// and leaves it. The second check takes a new object, which starts active, because the first
    /// one has already been switched off.
    /// </summary>
    [Fact]
    public void TheOutlineBorder_IsHiddenOnANarrowPortraitScreenOnly()
    {
        Window(1080, 1900);
        var border = new GameObject("Border");
        OuterCanvasesManager.OutlinePanelBorderActivate(border);
        Assert.False(border.ActiveSelf);
        _game!.Host.Display.SetResolution(1080, 1800, false);
        var other = new GameObject("Other");
        OuterCanvasesManager.OutlinePanelBorderActivate(other);
        Assert.True(other.ActiveSelf);
    }

    /// <summary>
    /// The size changes while the game runs, so the panels must be built and filled on the spot and
    /// taken away again, not just decided at start-up.
    /// </summary>
    [Fact]
    public void AWindowMadeWide_GetsItsSidePanels_AndLosesThemWhenNarrowAgain()
    {
        var game = Window(540, 960);
        game.Host.Display.SetResolution(1600, 900, true);
        game.Host.Step();
        game.Host.RunUntilIdle();
        Assert.True(game.Host.Exists("[OuterCanvases]/Root"));
        Assert.Contains(QF.I18n.T("CALCHESTER_LEFT_INTRO"), Sides.HomeText.Value);

        game.Host.Display.SetResolution(540, 960, false);
        game.Host.Step(2);
        Assert.False(game.Host.Exists("[OuterCanvases]/Root"));
    }
}
