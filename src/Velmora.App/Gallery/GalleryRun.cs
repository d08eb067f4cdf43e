using Velmora.Runtime;
using Velmora.Runtime.UI.Gallery;

namespace Velmora.App;

/// <summary>
/// <c>--gallery</c> (with the common <c>--size WxH</c>): the runtime's widget gallery in a window of the given size (540x960 by
/// default), or headless with --headless; with --screenshot it saves a picture after --frames frames.
/// </summary>
public static class GalleryRun
{
    public static int Run(LaunchOptions options)
    {
        var (width, height) = options.Size ?? (540, 960);
        if (options.Headless)
        {
            using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height, PersistentDataPath = Folders.PersistentData });
            WidgetGallery.Register(host.Loop);
            host.LoadScene(WidgetGallery.SceneName);
            host.Step(options.Frames ?? 60);
            foreach (var text in host.VisibleTexts())
                Console.WriteLine(text);
            return 0;
        }
        var window = new WindowHost(options.Window() with { Width = width, Height = height, Title = "Velmora gallery", Seed = 1 });
        return window.Run(loop =>
        {
            WidgetGallery.Register(loop);
            SceneManager.LoadSceneAsync(WidgetGallery.SceneName);
        });
    }
}
