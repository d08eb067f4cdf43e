namespace Velmora;

/// <summary>
/// One authored panel of the theme slideshow, read from content/config/theme.json. Its typed caption
/// is the translation of <see cref="Content1"/>; its other texts those of Content1 + "_1", "_2"...
/// </summary>
public sealed class ThemePanel
{
    public string Name { get; init; } = "";
    public string Content1 { get; init; } = "";

    /// <summary>The panel's picture by sprite name.</summary>
    public string Picture { get; init; } = "";

    public bool HasTypedCaption { get; init; }

    /// <summary>How many texts besides the caption the panel fills.</summary>
    public int TextsToType { get; init; }

    public float Duration { get; init; }
    public string AudioID { get; init; } = "";
    public bool DoNotFadeInAudio { get; init; }
    public bool IsLastPanel { get; init; }
}
