namespace Velmora.Runtime;

/// <summary>
/// Something a player can tap (a button, a toggle): where it is on screen and whether it takes taps now.
/// The headless host uses it to aim the simulated pointer; the UI's event system does the rest.
/// </summary>
public interface ITapTarget
{
    Rect ScreenRect { get; }

    bool CanBeTapped { get; }
}
