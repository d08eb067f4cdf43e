namespace Velmora;

/// <summary>The settings panel: a quit asked by the run goes through its quit button; otherwise it is closed again.</summary>
public sealed class SettingsScreenPlayer : ScreenPlayer
{
    public override string Screen => "settings";

    public override bool IsOn(ScreenView view) => view.Has("CloseSettingsButton") || view.Has("QuitButton");

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        if (choices.QuitFromSettings && view.Find("QuitButton") is { } quit)
        {
            return Tap(quit);
        }
        return view.Find("CloseSettingsButton") is { } close
            ? Tap(close)
            : throw new AutoplayStuck("the settings panel has no \"CloseSettingsButton\"");
    }
}
