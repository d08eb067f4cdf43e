using System.Globalization;
using Velmora.Runtime;
using Velmora.Runtime.UI.Gallery;

namespace Velmora.App;

/// <summary>
/// <c>--gallery [--size WxH]</c>: the runtime's widget gallery in a window of the given size (540x960 by
/// default), or headless with --headless; with --screenshot it saves a picture after --frames frames.
/// </summary>
public static class GalleryRun
{
    public static int Run(LaunchOptions options)
    {
        var (width, height, error) = ReadSize(options.Rest);
        if (error is not null)
        {
            Console.Error.WriteLine(error);
            return 64;
        }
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

    private static (int Width, int Height, string? Error) ReadSize(IReadOnlyList<string> rest)
    {
        for (var i = 0; i < rest.Count; i++)
        {
            if (rest[i] != "--size") continue;
            var parts = i + 1 < rest.Count ? rest[i + 1].Split('x', 'X') : [];
            if (parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
                && w is >= 100 and <= 8192 && h is >= 100 and <= 8192)
                return (w, h, null);
            return (0, 0, "--size needs a window size such as 540x960");
        }
        return (540, 960, null);
    }
}
