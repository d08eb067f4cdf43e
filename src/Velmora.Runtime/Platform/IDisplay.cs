namespace Velmora.Runtime;

/// <summary>The window or screen the game shows on; the window host speaks to Raylib, the headless one is simulated.</summary>
public interface IDisplay
{
    int Width { get; }

    int Height { get; }

    IReadOnlyList<Resolution> SupportedResolutions { get; }

    bool FullScreen { get; set; }

    bool VSync { get; set; }

    /// <summary>Frames a second the loop aims at; 0 or less runs unlimited.</summary>
    int TargetFrameRate { get; set; }

    float Dpi { get; }

    void SetResolution(int width, int height, bool fullScreen);
}
