using Velmora.Runtime;

namespace KX.KayprobeLib.GUISystems;

/// <summary>
/// The console's layer over the immediate-mode GUI: a scale from the screen's density, so the console has
/// the same size in the hand on every screen; tweens on real time, so it slides while the game's time is
/// frozen; and scroll areas moved by dragging.
/// </summary>
public static partial class KayGUI
{
    /// <summary>Density at and below which one console pixel is one screen pixel.</summary>
    public const float ReferenceDpi = 150;

    public static float guiScale;
    private static readonly List<TweenUnit> _Tweens = [];
    private static int _currScreenW, _currScreenH;

    /// <summary>Raised when the styles must be rebuilt for a new screen size; the styles subscribe.</summary>
    public static event Action? StylesNeedRebuild;

    /// <summary>Real seconds since start; tests replace it to step tweens without a loop.</summary>
    public static Func<float> RealTime { get; set; } = () => GameLoop.HasCurrent ? Time.RealTimeSinceStartup : 0;

    /// <summary>The screen size in pixels; tests replace it.</summary>
    public static Func<(int Width, int Height)> ScreenSize { get; set; } = () => GameLoop.HasCurrent ? (Screen.Width, Screen.Height) : (0, 0);

    public static IReadOnlyList<TweenUnit> Tweens => _Tweens;

    public static void RefreshGUIScale() => DoRefreshGUIScale(false);

    /// <summary>
    /// Recomputes the scale when the screen size changed since the last full refresh; a full one also
    /// remembers the size and rebuilds the styles. A partial one leaves the size unremembered, so the first
    /// drawing still builds the styles.
    /// </summary>
    public static void DoRefreshGUIScale(bool fullGUIProcess)
    {
        var (w, h) = ScreenSize();
        if (w == _currScreenW && h == _currScreenH)
            return;
        var dpi = KayUtils.GetDPI();
        guiScale = (dpi < ReferenceDpi ? 1 : dpi / ReferenceDpi) * KayUtils.GetGameViewScale();
        if (!fullGUIProcess)
            return;
        _currScreenW = w;
        _currScreenH = h;
        StylesNeedRebuild?.Invoke();
    }

    /// <summary>Called at the start of every console drawing: steps the tweens, then follows the screen size.</summary>
    public static void BeginGUI()
    {
        for (var i = 0; i < _Tweens.Count; i++)
            _Tweens[i].Update();
        DoRefreshGUIScale(true);
    }

    /// <summary>Forgets the remembered screen size and the tweens (a new run in the same process, as tests make).</summary>
    public static void Reset()
    {
        _currScreenW = _currScreenH = 0;
        guiScale = 0;
        _Tweens.Clear();
    }
}
