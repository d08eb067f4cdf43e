/*
 * Checks the change from one scene to another: the cover fades in, the next scene loads behind it,
 * and the cover fades out. ChangeScene only starts this, so the tests move the headless host on by
 * seconds or frames and look at the cover's alpha and the active scene on the way. Times are
 * measured by counting frames and multiplying by the host's FrameStep. The cover, the scene
 * manager and the time scale are static, so each test runs in a harness of its own.
 */
using Velmora.Runtime;

namespace Velmora.Tests.frame;

public class SceneChangerTests
{
    /// <summary>
    /// The second lets the first cover lift, so a test starts from an uncovered title. The caller
    /// disposes the game.
    /// </summary>
    private static GameHarness RunningGame()
    {
        var game = new GameHarness().StartIntro();
        game.Host.Advance(1f);
        return game;
    }

    /// <summary>
    /// Loads the scene itself, because RunningGame would already be past this first cover. At 0.35
    /// of 0.7 seconds the alpha is about 0.5, and after 0.75 the cover is gone.
    /// </summary>
    [Fact]
    public void FirstScene_StaysCoveredUntilTheGameRuns_ThenUncoversOverSevenTenths()
    {
        using var game = new GameHarness();
        game.Host.LoadScene(SceneNames.Intro);

        Assert.True(SceneChanger.I!.CoverShown);
        game.Host.Advance(0.35f);
        Assert.InRange(SceneChanger.I.Cover.A, 0.45f, 0.55f);
        game.Host.Advance(0.4f);
        Assert.False(SceneChanger.I.CoverShown);
    }

    [Fact]
    public void ChangeScene_CoversLoadsAndUncovers_InThePartsTimes()
    {
        using var game = RunningGame();
        var manager = game.Manager;

        SceneChanger.ChangeScene(SceneNames.Dialogues);
        // Half a second in, the cover is about two thirds opaque and the old scene is still the
        // active one, as the load has to wait for full cover.
        game.Host.Advance(0.5f);
        Assert.Equal(SceneNames.Intro, SceneManager.ActiveSceneName);
        Assert.InRange(SceneChanger.I!.Cover.A, 0.6f, 0.72f);
        // RunUntil returns the number of frames it took, so this adds their time to the half
        // second already spent.
        var coveredFor = 0.5f + game.Host.FrameStep
            * game.Host.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Dialogues, "the next scene");
        Assert.True(SceneChanger.I!.CoverShown);
        var uncoveredAfter = game.Host.FrameStep * game.Host.RunUntil(() => !SceneChanger.I.CoverShown, "the cover to lift");

        // Within a frame either way: the load runs at the start of the frame after the cover is in,
        // and the cover starts lifting in the very frame the new scene is built.
        var frame = game.Host.FrameStep;
        Assert.InRange(coveredFor, SceneChanger.CoverInTime, SceneChanger.CoverInTime + 2 * frame);
        Assert.InRange(uncoveredAfter, SceneChanger.CoverOutTime - frame, SceneChanger.CoverOutTime + frame);
        // The game manager is carried across the load, so code holding it may keep using it in the
        // next scene.
        Assert.Same(manager, VLManager.I);
        Assert.False(SimpleGameManager.NotReadyYet());
    }

    /// <summary>
    /// At speed 0 a fade on game time would never end, and at 4 it would be over in a quarter of
    /// the time; the same limits for all three show that it runs on real time.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(4f)]
    public void ChangeScene_TakesTheSameRealTime_WhateverTheGamesSpeed(float timeScale)
    {
        using var game = RunningGame();
        Time.TimeScale = timeScale;

        SceneChanger.ChangeScene(SceneNames.Dialogues);
        var frames = game.Host.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Dialogues, "the next scene", 2f);

        Assert.InRange(frames * game.Host.FrameStep, SceneChanger.CoverInTime, SceneChanger.CoverInTime + 2 * game.Host.FrameStep);
        game.Host.RunUntil(() => !SceneChanger.I!.CoverShown, "the cover to lift", 2f);
    }

    [Fact]
    public void SecondChange_WhileTheFirstCoverFades_LoadsOnlyTheSecondScene()
    {
        using var game = RunningGame();
        var loaded = new List<string>();
        // Subscribed after the title has loaded, so the list holds only the scenes loaded from
        // here on.
        SceneManager.SceneLoaded += s => loaded.Add(s.Name);

        SceneChanger.ChangeScene(SceneNames.Dialogues);
        // Still within the fade-in, so the first scene has not begun to load and the second
        // request can take its place.
        game.Host.Advance(0.5f);
        SceneChanger.ChangeScene(SceneNames.MatchReport);
        game.Host.Advance(2f);

        Assert.Equal([SceneNames.MatchReport], loaded);
    }

    /// <summary>
    /// Returning to the title runs its set-up a second time while the manager from the first visit
    /// is still alive, and exactly one may be left at the end.
    /// </summary>
    [Fact]
    public void EveryScene_HasItsScreen_AndComingBackToTheTitleKeepsOneGameManager()
    {
        using var game = RunningGame();
        Assert.All(SceneNames.All, scene => Assert.True(GameScenes.HasScreen(scene), scene));

        SceneChanger.ChangeScene(SceneNames.Theme);
        game.Host.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Theme, "the theme scene");
        SceneChanger.ChangeScene(SceneNames.Intro);
        game.Host.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Intro, "the title again");
        game.Host.Advance(1f);

        Assert.Single(GameObject.FindObjectsOfType<VLManager>());
    }

    [Fact]
    public void WhileTheCoverIsUp_TapsDoNotReachTheScreenBeneath()
    {
        using var game = RunningGame();
        SceneChanger.ChangeScene(SceneNames.Theme);
        game.Host.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Theme, "the next scene");
        game.Host.Step();

        // Tap refuses to press a button that something else covers and names what is in the way,
        // which shows that the cover is what blocks it.
        var refused = Assert.Throws<HeadlessFailure>(() => game.Host.Tap("SettingsButton"));
        Assert.Contains("[CoverCanvas]", refused.Message);

        // A finger on the spot anyway: the cover takes it, the settings beneath stay shut.
        var button = GameObject.Find("SettingsButton")!.GetComponent<Velmora.Runtime.UI.Button>()!;
        // TapAt presses a point on the screen without asking what lies there, so the touch really
        // goes through the game's own hit test.
        game.Host.TapAt(button.ScreenRect.Center);
        // Long enough for the cover to lift, so settings that opened late would be caught as well.
        game.Host.Advance(2f);

        Assert.Equal(0, Velmora.Runtime.UI.ScreenStack.Count);
    }
}
