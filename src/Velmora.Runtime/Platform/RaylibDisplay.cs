using Raylib_cs;

namespace Velmora.Runtime;

/// <summary>The window as a display: its size, the monitor's modes, full screen, v-sync and the frame-rate cap.</summary>
internal sealed class RaylibDisplay : IDisplay
{
    private static readonly (int Width, int Height)[] _commonModes =
        [(540, 960), (720, 1280), (1080, 1920), (1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440)];

    private bool _vsync;
    private int _targetFrameRate = 60;
    private (int Width, int Height) _windowedSize;

    public RaylibDisplay(int targetFrameRate)
    {
        _targetFrameRate = targetFrameRate;
        _windowedSize = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public IReadOnlyList<Resolution> SupportedResolutions
    {
        get
        {
            var monitor = Raylib.GetCurrentMonitor();
            var width = Raylib.GetMonitorWidth(monitor);
            var height = Raylib.GetMonitorHeight(monitor);
            var rate = Raylib.GetMonitorRefreshRate(monitor);
            var modes = _commonModes.Where(m => width <= 0 || (m.Width <= width && m.Height <= height))
                .Select(m => new Resolution(m.Width, m.Height, rate)).ToList();
            if (width > 0 && !modes.Any(m => m.Width == width && m.Height == height))
            {
                modes.Add(new Resolution(width, height, rate));
            }
            return modes;
        }
    }

    public bool FullScreen
    {
        get => Raylib.IsWindowFullscreen();
        set
        {
            if (value == Raylib.IsWindowFullscreen())
            {
                return;
            }
            if (value)
            {
                _windowedSize = (Width, Height);
                // Without a window manager (a bare X server, a kiosk) the window keeps its place when it
                // goes full screen, so it is moved to the monitor's corner first; a full-screen window
                // cannot be moved afterwards.
                var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor());
                Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
            }
            Raylib.ToggleFullscreen();
            if (!value)
            {
                Raylib.SetWindowSize(_windowedSize.Width, _windowedSize.Height);
            }
        }
    }

    public bool VSync
    {
        get => _vsync;
        set
        {
            _vsync = value;
            if (value)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }
    }

    /// <summary>The host waits out each frame itself (the frame log's timing): the cap is only kept for it to read.</summary>
    public bool HostPaces { get; init; }

    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            _targetFrameRate = value;
            if (!HostPaces)
            {
                Raylib.SetTargetFPS(Math.Max(0, value));
            }
        }
    }

    public float Dpi => Raylib.GetWindowScaleDPI().X * 96f;

    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (!fullScreen)
        {
            FullScreen = false;
        }
        Raylib.SetWindowSize(width, height);
        _windowedSize = (width, height);
        FullScreen = fullScreen;
    }
}
