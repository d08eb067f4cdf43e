namespace Velmora;

/// <summary>
/// The settings screen's resolution chooser: it cycles through full screen and every supported
/// resolution (smallest first) in both directions; nothing changes on the screen until it is applied.
/// </summary>
public sealed class ResolutionChooser
{
    public const int FullScreen = -1;

    private readonly IReadOnlyList<(int Width, int Height, int RefreshRate)> _resolutions;

    public ResolutionChooser(IReadOnlyList<(int Width, int Height, int RefreshRate)> resolutions, int atRes = FullScreen)
    {
        _resolutions = resolutions;
        AtRes = atRes;
    }

    /// <summary>An index into the supported resolutions, or <see cref="FullScreen"/>.</summary>
    public int AtRes { get; private set; }

    public bool OnFullScreen => AtRes == FullScreen;

    public void Next(bool less)
    {
        var n = _resolutions.Count;
        if (n == 0)
        {
            AtRes = FullScreen;
            return;
        }
        if (AtRes == FullScreen)
        {
            AtRes = less ? n - 1 : 0;
        }
        else if (less)
        {
            AtRes = AtRes == 0 ? FullScreen : AtRes - 1;
        }
        else
        {
            AtRes = AtRes + 1 >= n ? FullScreen : AtRes + 1;
        }
    }

    /// <summary>What the chooser shows; <paramref name="fullScreenText"/> is the translated "FULLSCREEN".</summary>
    public string Label(string fullScreenText) =>
        OnFullScreen || AtRes >= _resolutions.Count ? fullScreenText : Print(_resolutions[AtRes]);

    /// <summary>Where Apply goes: full screen at the largest resolution, else that resolution in a window.</summary>
    public (int Width, int Height, int RefreshRate, bool FullScreen)? Target()
    {
        if (_resolutions.Count == 0)
        {
            return null;
        }
        if (OnFullScreen || AtRes >= _resolutions.Count)
        {
            var largest = _resolutions[^1];
            return (largest.Width, largest.Height, largest.RefreshRate, true);
        }
        var chosen = _resolutions[AtRes];
        return (chosen.Width, chosen.Height, chosen.RefreshRate, false);
    }

    public static string Print((int Width, int Height, int RefreshRate) resolution) =>
        resolution.Width + " x " + resolution.Height + " (" + resolution.RefreshRate + ")";
}
