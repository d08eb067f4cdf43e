namespace Velmora.Runtime;

/// <summary>A display that only remembers what it was told; its size is what the test set.</summary>
public sealed class SimulatedDisplay(int width, int height) : IDisplay
{
    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public IReadOnlyList<Resolution> SupportedResolutions { get; set; } =
        [new(540, 960, 60), new(720, 1280, 60), new(1080, 1920, 60), new(1280, 720, 60), new(1920, 1080, 60)];

    public bool FullScreen { get; set; }

    public bool VSync { get; set; } = true;

    public int TargetFrameRate { get; set; } = 60;

    public float Dpi { get; set; } = 96f;

    public void SetResolution(int width, int height, bool fullScreen)
    {
        Width = width;
        Height = height;
        FullScreen = fullScreen;
    }
}
