/*
 * Registers the demo scene and loads it by name, either in a headless host that steps the frames
 * and prints a summary, or in the callback given to a window, whose result becomes the exit code.
 */
using Velmora.Runtime;

namespace Velmora.App;

/// <summary>"--demo": the runtime's own demo scene in a window, or headless for a number of frames.</summary>
public static class DemoRun
{
    public static int Run(LaunchOptions options)
    {
        if (options.Headless)
        {
            using var host = new HeadlessHost(new HeadlessOptions { PersistentDataPath = Folders.PersistentData });
            DemoScene.Register();
            host.LoadScene(DemoScene.Name);
            // Frames the load already ran count towards the total: 600 asked with 2 run leaves
            // 598, never below 0.
            host.Step(Math.Max(0, (options.Frames ?? 600) - Time.FrameCount));
            Console.WriteLine($"Ran {Time.FrameCount} frames of \"{SceneManager.ActiveSceneName}\"; last frame drew {host.Surface.Commands.Count} primitives");
            return 0;
        }
        var window = new WindowHost(options.Window());
        return window.Run(_ =>
        {
            DemoScene.Register();
            SceneManager.LoadSceneAsync(DemoScene.Name);
        });
    }
}
