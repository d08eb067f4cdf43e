namespace Velmora;

/// <summary>
/// How one screen is played: it knows the names on that screen only. <see cref="IsOn"/> tells its screen from
/// what is shown; <see cref="Next"/> picks a move among the controls there, or none while the screen is busy.
/// A screen whose names changed is not recognised, and the autoplayer fails naming what it saw.
/// </summary>
public abstract class ScreenPlayer
{
    /// <summary>The screen's name in reports ("title", "dialogue", "match"...).</summary>
    public abstract string Screen { get; }

    public abstract bool IsOn(ScreenView view);

    public abstract ScreenMove? Next(ScreenView view, AutoplayChoices choices);

    /// <summary>A tap on the control, named for the report by its caption when it has one.</summary>
    protected static ScreenMove Tap(Runtime.TappableControl control) =>
        new(control.Path, control.Caption.Length > 0 ? $"{control.Name} \"{control.Caption}\"" : control.Name);
}
