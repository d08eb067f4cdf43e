namespace Velmora;

/// <summary>
/// The order and timing of the theme's panels: each shows for its duration, the first without a
/// cover fade and the others behind one; a panel's texts are its keys; after the last panel the
/// slideshow stays on it until its close button is pressed.
/// </summary>
public sealed class ThemeSlideshow(IReadOnlyList<ThemePanel> panels)
{
    /// <summary>The panel whose typed caption waits a second before it starts.</summary>
    public const string DelayedCaptionPanel = "INTRO_PRESIDENT";

    public const float DelayedCaptionWait = 1f;

    public IReadOnlyList<ThemePanel> Panels { get; } = panels;

    /// <summary>Index of the current panel; -1 before the first, the count once past the last.</summary>
    public int AtPanel { get; private set; } = -1;

    public ThemePanel? Current => AtPanel >= 0 && AtPanel < Panels.Count ? Panels[AtPanel] : null;

    public void Restart() => AtPanel = -1;

    /// <summary>Moves to the next panel; none once the list is done.</summary>
    public ThemePanel? Advance()
    {
        AtPanel++;
        return Current;
    }

    /// <summary>The cover's fade around a panel: none for the first, the fast fade for the others.</summary>
    public float TransitionFade(float fadeFast) => AtPanel == 0 ? 0 : fadeFast;

    /// <summary>The panel before the current one, whose objects the cover hides.</summary>
    public ThemePanel? Previous => AtPanel > 0 && AtPanel <= Panels.Count ? Panels[AtPanel - 1] : null;

    /// <summary>After a panel's duration: true when another panel follows; on the last one the slideshow stays.</summary>
    public bool DurationEnded()
    {
        if (AtPanel < Panels.Count - 1)
        {
            return true;
        }
        AtPanel++;
        return false;
    }

    public static IReadOnlyList<string> TextKeys(ThemePanel panel) =>
        Enumerable.Range(1, Math.Max(0, panel.TextsToType)).Select(i => panel.Content1 + "_" + i).ToList();

    public static float CaptionDelay(ThemePanel panel) => panel.Name == DelayedCaptionPanel ? DelayedCaptionWait : 0;
}
