using System.Diagnostics;
using Velmora.Runtime;

namespace Velmora.App;

/// <summary>
/// Starts the game: "Intro" with the game manager, in a window or headless. "--dev" makes a
/// development build; without it this is the shipped game, which never downloads anything.
/// </summary>
public static class GameRun
{
    public const int DefaultHeadlessFrames = 600;

    /// <summary>The exit code of a start refused because another game holds the data folder.</summary>
    public const int AlreadyRunningExit = 75;

    public static int Run(LaunchOptions options)
    {
        GameLaunch.Development = options.Development;
        GameLaunch.JumpToStep = options.Development ? options.Step : null;
        // Held for the whole run: a second game on the same folder would write the same saves.
        using var folderLock = DataFolderLock.TryTake(Folders.PersistentData);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"Velmora is already running with the data folder {Folders.PersistentData}; close it first.");
            return AlreadyRunningExit;
        }
        if (options.Language is { } language)
        {
            HeadlessGame.ChooseLanguage(language);
        }
        // A window asked for by size, or photographed, keeps that size: the first run's switch to full
        // screen is for a player who asked for nothing.
        if (options.Size is not null || options.ScreenshotPath is not null)
        {
            VLState.DidGoToFullScreenAtStart = true;
        }
        var clock = Stopwatch.StartNew();
        if (options.Headless)
        {
            using var host = new HeadlessHost(new HeadlessOptions { PersistentDataPath = Folders.PersistentData, FailOnError = false });
            GameScenes.RegisterAll();
            host.LoadScene(SceneNames.Intro);
            var startupFrames = Time.FrameCount;
            var readyAfter = clock.Elapsed;
            host.Step(Math.Max(0, (options.Frames ?? DefaultHeadlessFrames) - startupFrames));
            Console.WriteLine(VLManager.I?.Failure is { } failure
                ? "Velmora could not start: " + failure.Describe()
                : $"Velmora started in {readyAfter.TotalMilliseconds:0} ms (play state running: {!SimpleGameManager.NotReadyYet()}); ran {Time.FrameCount} frames");
            return VLManager.I?.Failure is null ? 0 : 1;
        }
        // The records' first reads overlap the window's opening instead of following it.
        _ = ReaderWarmUp.Begin();
        var window = new WindowHost(options.Window());
        return window.Run(_ =>
        {
            GameScenes.RegisterAll();
            SceneManager.LoadSceneAsync(SceneNames.Intro);
        });
    }
}
