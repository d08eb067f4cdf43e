namespace Velmora.Runtime;

/// <summary>
/// Whether a window can open at all. On Linux and the BSDs the window library needs an X or Wayland
/// display and, without one, crashes inside itself before any message of ours; so the hosts ask here first.
/// </summary>
public static class DesktopDisplay
{
    /// <summary>What the executable prints when there is no display.</summary>
    public const string Missing = "no display: run with --headless or under xvfb-run";

    public static bool Present => IsPresent(Environment.GetEnvironmentVariable, OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());

    /// <summary>The rule itself: a desktop system always has one; elsewhere DISPLAY or WAYLAND_DISPLAY must name one.</summary>
    public static bool IsPresent(Func<string, string?> environment, bool desktopSystem) =>
        desktopSystem
        || !string.IsNullOrWhiteSpace(environment("DISPLAY"))
        || !string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"));
}
