namespace Velmora.Runtime;

/// <summary>
/// The screen: size, modes, full-screen switch, v-sync, frame-rate cap, density, orientation and the safe area
/// (the whole window on desktop unless a test sets <see cref="SafeAreaOverride"/>).
/// </summary>
public static class Screen
{
    private static IDisplay Display => GameLoop.Current.Display;

    public static int Width => Display.Width;

    public static int Height => Display.Height;

    public static IReadOnlyList<Resolution> SupportedResolutions => Display.SupportedResolutions;

    public static Resolution CurrentResolution => new(Display.Width, Display.Height, Display.TargetFrameRate > 0 ? Display.TargetFrameRate : 0);

    public static bool FullScreen
    {
        get => Display.FullScreen;
        set => Display.FullScreen = value;
    }

    public static bool VSync
    {
        get => Display.VSync;
        set => Display.VSync = value;
    }

    public static int TargetFrameRate
    {
        get => Display.TargetFrameRate;
        set => Display.TargetFrameRate = value;
    }

    public static float Dpi => Display.Dpi;

    public static ScreenOrientation Orientation => Display.Height >= Display.Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    /// <summary>Set to simulate a phone's notch or rounded corners; null means the whole window.</summary>
    public static Rect? SafeAreaOverride
    {
        get => GameLoop.Current.SafeAreaOverride;
        set => GameLoop.Current.SafeAreaOverride = value;
    }

    public static Rect SafeArea => SafeAreaOverride ?? new Rect(0, 0, Display.Width, Display.Height);

    /// <summary>Asks the screen not to dim; desktops do not dim a running game, so this is only remembered.</summary>
    public static bool KeepAwake { get; set; }

    public static void SetResolution(int width, int height, bool fullScreen) => Display.SetResolution(width, height, fullScreen);
}
