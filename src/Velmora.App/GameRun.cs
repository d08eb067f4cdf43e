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

    public static int Run(LaunchOptions options)
    {
        GameLaunch.Development = options.Development;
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
        var window = new WindowHost(options.Window());
        return window.Run(_ =>
        {
            GameScenes.RegisterAll();
            SceneManager.LoadSceneAsync(SceneNames.Intro);
        });
    }
}
