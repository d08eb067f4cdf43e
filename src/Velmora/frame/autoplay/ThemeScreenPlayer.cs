namespace Velmora;

/// <summary>The season's premise: its slides are read to the end, then the season begins.</summary>
public sealed class ThemeScreenPlayer : ScreenPlayer
{
    public override string Screen => "theme";

    public override bool IsOn(ScreenView view) => view.Scene == SceneNames.Theme;

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices) =>
        view.Find("CloseThemeButton") is { } close ? Tap(close) : null;
}
