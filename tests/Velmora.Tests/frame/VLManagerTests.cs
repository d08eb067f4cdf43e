using Velmora.Runtime;

namespace Velmora.Tests.frame;

public class VLManagerTests
{
    [Fact]
    public void ProductionStartup_CompletesInTheFirstFrame_WithTheClockAtZero()
    {
        using var game = new GameHarness();

        Assert.True(SimpleGameManager.NotReadyYet());
        game.StartIntro();

        var m = game.Manager;
        Assert.Equal(1, Time.FrameCount);
        Assert.False(SimpleGameManager.NotReadyYet());
        Assert.True(m.Production);
        Assert.EndsWith(".no-build-info", SimpleGameManager.Build);
        Assert.All(new[] { m.ParleynSetup_2, m.GlobalStateSetup_3, m.CardsSetup_5, m.EventsAndMetaSetup_6, m.TeamDataSetup_7 },
            s => Assert.True(s.IsSetupped()));
        Assert.Equal(0f, SimpleGameTimeManager.GameElapsedTime);
        Assert.Equal(1, m.AtChampionshipWeek);
        Assert.Equal(18, m.AllFixtures.Count);
        Assert.Null(m.CurrentStoryStep);
        Assert.Equal(10, ClubInstance.ClubInstances.Count);

        game.Host.Advance(1f);
        Assert.Equal(1f, SimpleGameTimeManager.GameElapsedTime, 3);
    }

    [Fact]
    public void ReloadingIntro_KeepsTheFirstManagerAndItsCareer()
    {
        using var game = new GameHarness().StartIntro();
        var first = game.Manager;
        first.AtChampionshipWeek = 7;

        game.Host.LoadScene(SceneNames.Intro);
        game.Host.Step();

        Assert.Same(first, VLManager.I);
        Assert.Equal(7, VLManager.I!.AtChampionshipWeek);
        Assert.Single(GameObject.FindObjectsOfType<VLManager>());
        Assert.Single(GameObject.FindObjectsOfType<StartupErrorScreen>());
        Assert.Single(GameObject.FindObjectsOfType<LocalAndCloudSaveLoad>());
        Assert.Single(GameObject.FindObjectsOfType<VLTimeManager>());
        Assert.False(SimpleGameManager.NotReadyYet());
    }

    [Theory]
    [InlineData("sheets/clubs.csv", "Calchester_Assembled,Calchester,CAL,Calchester,Calchester\n", "sheets/clubs.csv: row 2")]
    [InlineData("config/audio.json", "{ \"UI\": [ { \"Name\": 3 } ] }", "config/audio.json, row 1")]
    [InlineData("sheets/clubs.csv", null, "sheets/clubs.csv: the file is missing")]
    [InlineData("sheets/translations.csv", "OK,OK,\nOK,Again,\n", "sheets/translations.csv: Duplicated key OK (translation sheet row 3")]
    public void FailedStage_ShowsTheErrorScreenNamingTheFile_AndTheGameStaysStopped(string file, string? text, string named)
    {
        using var game = new GameHarness(editContent: root =>
        {
            var path = Path.Combine(root, file);
            if (text == null)
            {
                File.Delete(path);
            }
            else
            {
                File.WriteAllText(path, file.EndsWith(".csv") ? File.ReadLines(path).First() + "\n" + text : text);
            }
        }, failOnError: false).StartIntro();
        game.Host.Advance(1f);

        var screen = GameObject.FindObjectOfType<StartupErrorScreen>()!;
        Assert.True(SimpleGameManager.NotReadyYet());
        Assert.NotNull(screen.Shown);
        Assert.Equal("The game could not start", screen.Texts[0]);
        Assert.StartsWith(named, screen.Texts[2]);
        Assert.Contains(screen.Texts[2], game.Host.VisibleTexts());
    }

    [Fact]
    public void StartingCards_ArriveTwoSecondsLater_OneOfEachCategory()
    {
        using var game = new GameHarness().StartIntro();
        var coach = game.Manager.Rocco;

        game.Host.Advance(1.9f);
        Assert.Empty(coach.CardInventory);
        game.Host.Advance(0.2f);

        Assert.True(game.Manager.StartingCardsGiven);
        Assert.Equal(
            [CardType.CardCategory.CHAOTIC_BEHAVIOUR, CardType.CardCategory.TECHNICAL, CardType.CardCategory.KARMISH_BEHAVIOUR],
            coach.CardInventory.Keys.Select(k => CardType.Lookup(k).Category));
        Assert.All(coach.CardInventory.Values, n => Assert.Equal(1, n));
        Assert.Equal(coach.CardInventory.Keys.Order(), game.Manager.CardsGained.AllEpisodes().Order());
    }

    [Fact]
    public void DevelopmentBuild_TimeKeys_SpeedUpAndSlowDownUntilReleased()
    {
        using var game = new GameHarness(development: true).StartIntro();
        var keys = game.Host.Input;

        keys.PressKey(Key.F);
        game.Host.Advance(1.1f);
        Assert.Equal(4f, Time.TimeScale);
        Assert.Equal(4f, Tweens.TimeScale);
        keys.ReleaseKey(Key.F);
        keys.PressKey(Key.G);
        game.Host.Advance(0.3f);
        Assert.Equal(0.25f, Time.TimeScale);
        keys.ReleaseKey(Key.G);
        game.Host.Advance(4.1f);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, Tweens.TimeScale);
    }

    [Fact]
    public void ProductionBuild_IgnoresTheTimeKeys()
    {
        using var game = new GameHarness().StartIntro();

        game.Host.Input.PressKey(Key.F);
        game.Host.Advance(2f);

        Assert.Equal(1f, Time.TimeScale);
    }
}
