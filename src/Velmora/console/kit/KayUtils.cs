using Velmora.Runtime;

namespace KX.KayprobeLib.GUISystems;

/// <summary>The console's reading of the screen's density and of the game view's own scale.</summary>
public static class KayUtils
{
    /// <summary>Set by tests to stand for a device's density; null reads the screen.</summary>
    public static float? DpiOverride { get; set; }

    public static float GetDPI() => DpiOverride ?? (GameLoop.HasCurrent ? Screen.Dpi : 0);

    public static float GetGameViewScale() => 1;
}
