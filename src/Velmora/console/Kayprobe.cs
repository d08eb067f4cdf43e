using KX.KayprobeLib.GUISystems;
using KX.KayprobeLib.RuntimeConsole;
using Velmora.Runtime;

namespace KX.KayprobeLib;

/// <summary>
/// The console library's entry: its one-time set-up (the configuration record and the GUI scale) and the
/// call that turns the console on. The game calls <see cref="EnableConsole"/> once, in development builds only.
/// </summary>
public static class Kayprobe
{
    public const string Version = "1.0.163";

    public static KayprobeOptions? options { get; set; }
    private static bool _initialized;

    static Kayprobe() => Init();

    public static bool isConsoleActive => KayConsole.isActive;

    public static bool isConsoleOpen => KayConsole.isOpen;

    public static KayConsole EnableConsole(Key? toggleOpenKey = null, KayConsole.Gesture? toggleOpenGesture = null,
        KayGesture.GestureTolerance? gestureTolerance = null, bool? autoOpenOnError = null) =>
        KayConsole.Activate(toggleOpenKey, toggleOpenGesture, gestureTolerance, autoOpenOnError);

    public static void Init()
    {
        // Outside a running game (building types for a tool) there is nothing to read yet: the next use tries again.
        if (_initialized || !GameLoop.HasCurrent)
            return;
        _initialized = true;
        options = KayprobeOptions.Init();
        KayGUI.RefreshGUIScale();
    }

    /// <summary>Lets the next use set the library up again: a new game loop in the same process (tests, a restart of the host).</summary>
    public static void Reset()
    {
        _initialized = false;
        options = null;
        KayprobeOptions.Reset();
        KayGUI.Reset();
    }
}
