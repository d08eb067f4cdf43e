/*
 * Drives the settings panel through a whole game on the title screen, by key presses and taps, and
 * checks what it does to the play state, the audio snapshot, the screen stack, the saves and the
 * display. Each test gets its game from Title, lets the host run until idle so that fades finish,
 * and then reads the panel through the static SettingsManager.I. The save folder belongs to one
 * test, and two games started inside the same test share it. That is how a choice can be followed
 * into the next start.
 */
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.frame;

public sealed class SettingsManagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the fresh Guid keeps one test's saves out of
    /// another's.
    /// </summary>
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "velmora-saves", Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The field only holds a path. A test that starts no game, such as the one on web addresses,
    /// may leave no folder behind, and Directory.Delete would throw on a missing one.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_saves))
        {
            Directory.Delete(_saves, true);
        }
    }

    /// <summary>
    /// Returns a game settled on the title screen. The caller owns it and must dispose it before
    /// Dispose deletes the saves, which the using declarations ensure.
    /// </summary>
    private GameHarness Title(bool firstDesktopRun = false)
    {
        var game = new GameHarness(saveFolder: _saves, firstDesktopRun: firstDesktopRun).StartIntro();
        game.Host.RunUntilIdle();
        return game;
    }

    /// <summary>
    /// Looked up on each use and not kept, because the manager belongs to the running game and a
    /// new start brings another one.
    /// </summary>
    private static SettingsManager Settings => SettingsManager.I!;

    private static State PlayState(GameHarness game) => game.Manager.FrameworkAndPlayState;

    [Fact]
    public void Escape_OpensTheSettings_PausingAndMuffling_AndEscapeAgainClosesAndResumes()
    {
        using var game = Title();
        game.Host.PressKey(Key.Escape);
        game.Host.RunUntilIdle();
        Assert.True(Settings.IsOpen);
        Assert.True(PlayState(game).IsPaused());
        Assert.Equal(SettingsManager.MusicCutoffSnapshot, Audio.Manager.CurrentSnapshot);
        Assert.Equal(Settings.PanelCanvas, ScreenStack.Top);

        game.Host.PressKey(Key.Escape);
        game.Host.RunUntilIdle();
        Assert.False(Settings.IsOpen);
        Assert.True(PlayState(game).IsRunning());
        Assert.Equal(SettingsManager.StartingSnapshot, Audio.Manager.CurrentSnapshot);
        Assert.Equal(0, ScreenStack.Count);
    }

    [Fact]
    public void WhileOpeningIsOff_TheOpenerNeitherOpensNorMuffles()
    {
        using var game = Title();
        // Taken before the tap, so the test shows that a refused opening leaves the sound as it
        // was, not merely that the panel stays shut.
        var before = Audio.Manager.CurrentSnapshot;
        SettingsManager.TurnOffSettingsClick();
        game.Host.Tap("SettingsButton");
        game.Host.RunUntilIdle();
        Assert.False(Settings.IsOpen);
        Assert.Equal(before, Audio.Manager.CurrentSnapshot);

        SettingsManager.TurnOnSettingsClick();
        game.Host.Tap("SettingsButton");
        game.Host.RunUntilIdle();
        Assert.True(Settings.IsOpen);
    }

    /// <summary>
    /// With opening off, Escape still runs the close path, which puts the starting snapshot back.
    /// That path may resume only a pause the panel made, and here the test itself paused the play
    /// state, so it must stay paused. Once opening is allowed again, Escape still opens nothing
    /// over that foreign pause.
    /// </summary>
    [Fact]
    public void EscapeWhileOpeningIsOff_LeavesAPauseAnotherScreenMadeAlone()
    {
        using var game = Title();
        PlayState(game).Pause();
        SettingsManager.TurnOffSettingsClick();
        game.Host.PressKey(Key.Escape);
        game.Host.RunUntilIdle();
        Assert.Equal(SettingsManager.StartingSnapshot, Audio.Manager.CurrentSnapshot);
        Assert.True(PlayState(game).IsPaused());

        SettingsManager.TurnOnSettingsClick();
        game.Host.PressKey(Key.Escape);
        game.Host.RunUntilIdle();
        Assert.False(Settings.IsOpen);
        Assert.True(PlayState(game).IsPaused());
    }

    /// <summary>
    /// The limit is strict: 0.005 shows the muted symbol and exactly 0.01 does not. The value is
    /// read back while the panel is still open, so saving must not wait for it to close.
    /// </summary>
    [Theory]
    [InlineData(0.005f, true)]
    [InlineData(0.01f, false)]
    [InlineData(0.6f, false)]
    public void TheVolume_IsSavedAtOnce_AndTheMutedSymbolShowsBelowAHundredth(float volume, bool muted)
    {
        using var game = Title();
        game.Host.Tap("SettingsButton");
        game.Host.RunUntilIdle();
        Settings.AudioSlider.Value = volume;

        Assert.Equal(volume, VLAudioManager.GlobalVolume, 4);
        Assert.Equal(volume, LocalAndCloudSaveLoad.GetFloat(SaveKeys.ReferenceMasterAudioVolume), 4);
        Assert.Equal(volume, game.Manager.ReferenceMasterAudioVolume, 4);
        Assert.Equal(muted, game.Host.Exists("AudioOff"));
    }

    [Fact]
    public void ALanguageChosenInSettings_IsSavedAtOnce_AndTheTitleFollows()
    {
        using var game = Title();
        game.Host.Tap("SettingsButton");
        game.Host.RunUntilIdle();
        game.Host.Tap("LANGUAGE_IT");
        Assert.Equal("IT", LanguageChoice.Current);
        Assert.Equal("IT", LocalAndCloudSaveLoad.GetString(SaveKeys.Lang));

        // A lower-case code is accepted and kept in upper case, so "ru" becomes "RU" and matches
        // the button's name.
        Settings.ChangeLanguage("ru");
        Assert.Equal("RU", LanguageChoice.Current);
        Assert.Equal("Русский", game.Host.TextOf("[Settings]/SettingsPanel/Languages/LANGUAGE_RU/Text"));
    }

    [Theory]
    [InlineData("LANGUAGE_DE", "German", "Neue Karriere")]
    [InlineData("LANGUAGE_CH", "Chinese", "新生涯")]
    public void ALanguageChosenInSettings_SwitchesTheTitleAndTheDialoguesAtOnce_AndIsKeptForTheNextStart(
        string button, string dialogueLanguage, string newGame)
    {
        // Each start as a fresh process: nothing of the dialogue engine left from an earlier game.
        KX.Parleyn.ParleynManager.Shutdown();
        // The block disposes the first game before the second starts, so the two never run
        // together and only the shared save folder links them.
        using (var first = Title())
        {
            first.Host.Tap("SettingsButton");
            first.Host.RunUntilIdle();
            first.Host.Tap(button);
            first.Host.RunUntilIdle();

            Assert.Equal(dialogueLanguage, KX.Parleyn.ParleynManager.currLanguage);
            Assert.Equal(newGame, first.Host.TextOf("NewGameText"));
        }
        // currLanguage is static and would outlive the first game. After this shutdown, the second
        // game can only have the right language by reading it from the save.
        KX.Parleyn.ParleynManager.Shutdown();
        using var second = Title();
        // Cuts the prefix off the button's name, so "LANGUAGE_DE" gives "DE".
        Assert.Equal(button["LANGUAGE_".Length..], LanguageChoice.Current);
        Assert.Equal(dialogueLanguage, KX.Parleyn.ParleynManager.currLanguage);
        Assert.Equal(newGame, second.Host.TextOf("NewGameText"));
    }

    [Fact]
    public void TheFirstDesktopRun_GoesFullScreenAtTheLargestResolution_AndTheChooserShowsIt()
    {
        using var game = Title(firstDesktopRun: true);
        // Takes the last entry as the largest, so the test relies on SupportedResolutions being in
        // ascending order.
        var largest = Screen.SupportedResolutions[^1];
        Assert.True(game.Host.Display.FullScreen);
        Assert.Equal((largest.Width, largest.Height), (game.Host.Display.Width, game.Host.Display.Height));
        Assert.Equal("Full screen", Settings.VideoResolution.Value);
        Assert.True(VLState.DidGoToFullScreenAtStart);
    }

    [Fact]
    public void TheChooser_StepsThroughTheResolutions_AndApplyOpensThatWindow()
    {
        using var game = Title();
        game.Host.Tap("SettingsButton");
        game.Host.RunUntilIdle();
        Assert.Equal("540 x 960", Settings.VideoResolution.Value);

        game.Host.Tap("ResolutionMore");
        game.Host.Tap("ResolutionMore");
        Assert.Equal("720 x 1280 (60)", Settings.VideoResolution.Value);
        game.Host.Tap("ApplyButton");
        Assert.Equal((720, 1280, false), (game.Host.Display.Width, game.Host.Display.Height, game.Host.Display.FullScreen));

        // Two steps down from the applied 720 x 1280 land on "Full screen", not back on the 540 x
        // 960 where the steps up began.
        game.Host.Tap("ResolutionLess");
        game.Host.Tap("ResolutionLess");
        Assert.Equal("Full screen", Settings.VideoResolution.Value);
        game.Host.Tap("ApplyButton");
        Assert.True(game.Host.Display.FullScreen);
    }

    [Fact]
    public void TheInformationPage_ShowsTheVersion_AndEscapeClosesItBeforeThePanel()
    {
        using var game = Title();
        game.Host.Tap("SettingsButton");
        game.Host.RunUntilIdle();
        game.Host.Tap("InfoButton");
        game.Host.RunUntilIdle();
        Assert.StartsWith("Velmora v. " + SimpleGameManager.Build, Settings.AboutText.Value);

        // Escape takes away one layer at a time: the information page goes first and the panel
        // under it stays open.
        game.Host.PressKey(Key.Escape);
        game.Host.RunUntilIdle();
        Assert.False(game.Host.Exists("InfoPanel"));
        Assert.True(Settings.IsOpen);
    }

    [Fact]
    public void Links_WithoutAnAddress_StayHidden()
    {
        using var game = Title();
        game.Host.Tap("SettingsButton");
        game.Host.RunUntilIdle();
        Assert.False(game.Host.Exists("MoreButton"));
        Assert.False(game.Host.Exists("ReviewButton"));
        Assert.False(game.Host.Exists("RestoreTutorialButton"));
    }

    /// <summary>
    /// Only http and https pass. A file or mailto address is well formed but is refused for its
    /// scheme, and empty or unparsable text gives false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/games", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("", false)]
    [InlineData("not a link", false)]
    public void OnlyWebAddresses_AreOpened(string address, bool opened) => Assert.Equal(opened, ShellLinks.IsOpenable(address));

    [Fact]
    public void Restart_BringsTheTitleBackWithANewGameManager()
    {
        using var game = Title();
        var first = game.Manager;
        game.Host.Tap("SettingsButton");
        game.Host.RunUntilIdle();
        game.Host.Tap("RestartButton");
        // All three conditions are needed: without the reference check the wait could end at once
        // on the old manager, and without the readiness check it could end on a new one still
        // starting up.
        game.Host.RunUntil(() => VLManager.I is { } m && !ReferenceEquals(m, first) && !SimpleGameManager.NotReadyYet(), "a new game manager");
        Assert.Equal(SceneNames.Intro, SceneManager.ActiveSceneName);
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void Quit_EndsTheGame()
    {
        using var game = Title();
        game.Host.Tap("SettingsButton");
        game.Host.RunUntilIdle();
        game.Host.Tap("QuitButton");
        // Quitting only raises a request on the loop, so the test process lives on and can read
        // it.
        Assert.True(game.Host.Loop.QuitRequested);
    }
}
