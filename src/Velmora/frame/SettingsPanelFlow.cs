namespace Velmora;

/// <summary>
/// When the settings panel opens and closes: the opener, Escape, the guard while it is opening or
/// closing, and the switch that refuses opening during sequences that must not be interrupted. It
/// also remembers whether the pause of the play state is its own, so closing never resumes a pause
/// another screen made (the endings pause the game under it).
/// </summary>
public sealed class SettingsPanelFlow
{
    public enum Action
    {
        Nothing = 0,
        Open = 1,
        Close = 2,
    }

    /// <summary>The panel is open or opening: set when it opens, cleared when its closing fade ends.</summary>
    public bool JustClicked { get; private set; }

    /// <summary>Opening is refused while set; closing still works.</summary>
    public bool SettingsDisabled { get; set; }

    /// <summary>The play state was running when the panel opened, so the panel paused it.</summary>
    public bool PausedByPanel { get; private set; }

    /// <summary>
    /// The opener was pressed. Only an opening muffles the music: a press while opening is disabled
    /// or the panel is already on its way changes nothing.
    /// </summary>
    public Action OpenRequested(bool panelVisible)
    {
        if (JustClicked || SettingsDisabled)
        {
            return Action.Nothing;
        }
        return panelVisible ? CloseRequested() : Action.Open;
    }

    /// <summary>
    /// Escape went down. While opening is disabled, or with the panel showing, it runs the close path;
    /// otherwise it opens the panel once the game is ready.
    /// </summary>
    public Action EscapePressed(bool panelVisible, bool gameReady)
    {
        if (SettingsDisabled || panelVisible)
        {
            JustClicked = true;
            return Action.Close;
        }
        return gameReady ? OpenRequested(panelVisible) : Action.Nothing;
    }

    public Action CloseRequested() => JustClicked ? Action.Close : Action.Nothing;

    /// <summary>The panel starts opening; <paramref name="playStateRunning"/> says whether it pauses the game.</summary>
    public void Opening(bool playStateRunning)
    {
        JustClicked = true;
        PausedByPanel = playStateRunning;
    }

    /// <summary>The closing fade ended; true when the play state should run again because the panel paused it.</summary>
    public bool Closed()
    {
        JustClicked = false;
        var resume = PausedByPanel;
        PausedByPanel = false;
        return resume;
    }
}
