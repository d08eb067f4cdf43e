/*
 * Plays the endings scene from the final table to the restart panel in a headless game. AtEnding
 * brings the career to an ending and loads the scene; the press button then shows scenery and
 * reason and removes the save, and the song button leads on to the about screen. Whether the
 * federation president is down decides if verses rise during the song, and so how long the tests
 * must wait. Waits are given in game seconds and follow the scene's own timing, so a change to
 * that timing has to be carried over here.
 */
using Velmora.Runtime;
using Velmora.Tests.story.post_match;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story.endings;

/// <summary>The endings scene in a game: the final table, the ending of the step, the song, the about screen, and the career closed.</summary>
public class PlotEventsSceneTests
{
    private const string StorePage = "https://example.org/velmora";
    private const string OtherGames = "https://example.org/games";

    /// <summary>
    /// The jump to the ending comes before the load, because the scene shows the ending of the step
    /// that is current when it opens. The caller owns the returned game and must dispose it.
    /// </summary>
    private static BetweenMatchesGame AtEnding(Step ending, bool ladyLove = false, bool splatterDown = false, Action<string>? editContent = null)
    {
        var game = new BetweenMatchesGame(editContent: editContent);
        StoryJump.ToEnding(game.World, ending, ladyLove, splatterDown);
        game.Host.Advance(1f);
        game.Load(SceneNames.PlotEvents);
        game.Host.RunUntilIdle();
        return game;
    }

    // The press, the song without verses, then the credits for half a minute before the way to start again.
    private static HeadlessHost OpenRestartPanel(BetweenMatchesGame game)
    {
        var host = game.Host;
        host.Tap("ToPressButton");
        host.RunUntilIdle();
        host.Tap("PlaySongButton");
        // The about screen comes about 8 s after the tap and the opener some 30 s later, so 40 s
        // leave about 2 s to spare. That holds only without verses, so callers leave splatterDown
        // false.
        host.Advance(40f);
        host.Tap("RestartPanelOpener");
        host.RunUntilIdle();
        return host;
    }

    [Theory]
    [InlineData(Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, "TownView", "LadyOutline", true)]
    [InlineData(Step.GAME_OVER_SIMPLY_GOT_AXED, "Desperate", "LadyLegsDesperate", false)]
    [InlineData(Step.GAME_OVER_RESIGNED_BY_SPLATTER, "Marseille", "LadyLegs", true)]
    [InlineData(Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE, "CelebrateChampionship", null, false)]
    [InlineData(Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE, "CelebrateChampionship", null, true)]
    public void EachEnding_ShowsTheFinalTableThenItsSceneryAndReason_AndClosesTheCareer(Step step, string scenery, string? lady, bool splatterDown)
    {
        using var game = AtEnding(step, ladyLove: true, splatterDown);
        var host = game.Host;
        Assert.Contains("League table", host.VisibleTexts());
        Assert.Contains("How it ended", host.VisibleTexts());
        // The save is still there while the final table shows; it goes only after the tap on the
        // press button, as checked further down.
        Assert.True(LocalAndCloudSaveLoad.ExistsSavedGame());

        host.Tap("ToPressButton");
        host.RunUntilIdle();

        Assert.True(host.Exists("GameOverGroup/" + scenery));
        // Only one scenery may stand at a time, so the other three names are each checked for
        // absence.
        foreach (var other in new[] { "TownView", "Desperate", "Marseille", "CelebrateChampionship" }.Where(s => s != scenery))
        {
            Assert.False(host.Exists("GameOverGroup/" + other));
        }
        // For a null lady both sides are false and no path is looked up; for a named one she must
        // stand under this ending's own scenery.
        Assert.Equal(lady is not null, lady is not null && host.Exists("GameOverGroup/" + scenery + "/" + lady));
        var reason = QF.I18n.T(GameOverEnding.For(step, true, splatterDown).ReasonKey);
        Assert.Equal(reason, host.TextOf("WhyGameOverText"));
        Assert.False(LocalAndCloudSaveLoad.ExistsSavedGame());
        // The step is cleared along with the save, so a later save finds no step to continue from.
        Assert.Null(game.State.CurrentStoryStep);

        // Quitting now writes nothing back: the title offers no continue into the finished season.
        GameObject.FindObjectOfType<LocalAndCloudSaveLoad>()!.SaveNow();
        // A write that comes late would turn up within this second.
        host.Advance(1f);
        Assert.False(LocalAndCloudSaveLoad.ExistsSavedGame());
        Assert.False(TitleMenu.Now().OffersContinue);
    }

    [Fact]
    public void WithoutTheFederationPresidentDown_TheSongHasNoBalloons_AndTheAboutScreenOpensSixSecondsIn()
    {
        using var game = AtEnding(Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE);
        var host = game.Host;
        host.Tap("ToPressButton");
        host.RunUntilIdle();

        host.Tap("PlaySongButton");
        // The second tap must change nothing; the single play record at the end of the test shows
        // that the song was started once.
        host.Tap("PlaySongButton");
        // The cover closes over 1 s, then the song starts 1 s later and the about screen 6 s after that.
        host.Advance(1.1f);
        Assert.True(host.Exists("SongContainer"));
        // 1.1 s and 6.7 s make 7.8 s, just short of the 8 s at which the about screen opens; the
        // next 0.4 s bring it to 8.2 s.
        host.Advance(6.7f);
        Assert.False(host.Exists("AboutPanel"));
        host.Advance(0.4f);
        Assert.True(host.Exists("AboutPanel"));
        Assert.Empty(PlotEventsManager.I!.Balloons);
        Assert.Single(host.Audio.Records, r => r.Action == "play" && r.Clip.Contains("they_had_nothing", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void WithTheFederationPresidentDown_EveryVerseRisesInTurn_ThenTheCreditsAndTheWayToStartAgain()
    {
        using var game = AtEnding(Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE, splatterDown: true);
        var host = game.Host;
        host.Tap("ToPressButton");
        host.RunUntilIdle();
        host.Tap("PlaySongButton");
        // By now the first verse is up and the second is not yet due, so exactly one balloon
        // exists.
        host.Advance(4f);
        Assert.True(host.Exists("Splatter"));
        Assert.Single(PlotEventsManager.I!.Balloons);
        Assert.Contains("They had nothing but a ball,", host.VisibleTexts());

        // The dust in the light slows while a verse rises, and slows again once it has risen.
        var verses = PlotEventsManager.I!.BalloonTexts;
        var dust = PlotEventsManager.I!.Dust;
        host.Advance(0.3f);
        Assert.Equal(PlotEventsManager.DustOnceRisen, dust.SimulationSpeed);
        Assert.NotEmpty(dust.Simulation.Particles);
        // Together with the 0.3 s above this outlasts the first verse's stay by 0.2 s, which lands
        // inside the second verse's one-second rise. A stay of 4 s, for instance, gives 0.3 + 3.9
        // = 4.2 s.
        host.Advance(verses[0].Duration - 0.1f);
        Assert.Equal(2, PlotEventsManager.I!.Balloons.Count);
        Assert.Equal(PlotEventsManager.DustWhileRising, dust.SimulationSpeed);
        host.Advance(1f);
        Assert.Equal(PlotEventsManager.DustOnceRisen, dust.SimulationSpeed);

        // Each verse rises for 1 s and stays its duration; the cover then closes over 1 s.
        host.Advance(verses.Sum(v => 1 + v.Duration) + 1.5f - (verses[0].Duration + 1.2f));
        // The steps since the first balloon was counted, 0.3 s, the duration less 0.1 s and 1 s,
        // add up to the duration plus 1.2 s, which is why that sum was taken off the total. The
        // extra 1.5 s let the cover close. Balloons stay in the list once risen, so their count
        // equals the number of verses.
        Assert.Equal(verses.Count, PlotEventsManager.I!.Balloons.Count);
        Assert.True(host.Exists("AboutPanel"));
        Assert.Contains(host.VisibleTexts(), t => t.Contains("Thank you for playing!", StringComparison.Ordinal));

        // The credits hold the opener back for half a minute, so 31 s just clear it.
        host.Advance(31f);
        host.Tap("RestartPanelOpener");
        host.RunUntilIdle();
        // No store takes a review on a desktop, and with no page for the other games they are not offered.
        Assert.False(host.Exists("ReviewButton"));
        Assert.False(host.Exists("MoreGamesButton"));
        Assert.DoesNotContain("More games", host.VisibleTexts());
        host.Tap("DoRestart");
        host.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Intro, "the title");
        host.Advance(1f);
        Assert.False(TitleMenu.Now().OffersContinue);
    }

    [Fact]
    public void WithThePageOfTheOtherGames_TheRestartPanelOffersThem_AndATapOpensItOnce()
    {
        // The links file is written with OtherGames as its only key, so this page alone decides
        // whether the button is offered.
        using var game = AtEnding(Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, editContent: content =>
            File.WriteAllText(Path.Combine(content, ShellLinks.FileName), $"{{ \"OtherGames\": \"{OtherGames}\" }}"));
        var host = OpenRestartPanel(game);
        Assert.Equal("More games", host.TextOf("MoreGamesButton"));

        host.Tap("MoreGamesButton");
        Assert.Equal([new Uri(OtherGames)], host.Links.Opened);
        // WhyNotTappable gives a reason when a tap would not get through and null when it would,
        // so a value here means the button is spent after one tap.
        Assert.NotNull(host.WhyNotTappable("MoreGamesButton"));
        Assert.Equal(SceneNames.PlotEvents, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void OnAPhone_TheRestartPanelAsksForAReview_WhichOpensTheStorePageOnce()
    {
        // IsMobile is static and outlives the test. It is set before the game is built and put
        // back in the finally block, even after a failed assertion, or later tests would run as if
        // on a phone.
        Application.IsMobile = true;
        try
        {
            using var game = AtEnding(Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, editContent: content =>
                File.WriteAllText(Path.Combine(content, ShellLinks.FileName), $"{{ \"StorePage\": \"{StorePage}\" }}"));
            var host = OpenRestartPanel(game);
            Assert.Equal("Rate the game", host.TextOf("ReviewButton"));

            host.Tap("ReviewButton");
            Assert.Equal([new Uri(StorePage)], host.Links.Opened);
            Assert.NotNull(host.WhyNotTappable("ReviewButton"));
            Assert.Equal(SceneNames.PlotEvents, SceneManager.ActiveSceneName);
        }
        finally
        {
            Application.IsMobile = false;
        }
    }
}
