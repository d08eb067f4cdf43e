namespace Velmora;

/// <summary>
/// The ending: its reason read to the end, the song played, the credits opened, and once the restart panel
/// can be opened, a new career asked for, which brings the title back. The season is over once the reason shows.
/// </summary>
public sealed class EndingScreenPlayer : ScreenPlayer
{
    private const float ReadingSeconds = 1.5f;

    public override string Screen => "ending";

    public override bool IsOn(ScreenView view) => view.Scene == SceneNames.PlotEvents;

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        if (view.Find("DoRestart") is { } restart)
        {
            return Tap(restart);
        }
        if (view.Find("RestartPanelOpener") is { } opener)
        {
            return Tap(opener);
        }
        if (view.Find("OpenAboutButton") is { } about)
        {
            return Tap(about);
        }
        return view.Find("PlaySongButton") is { } song && view.StillSeconds >= ReadingSeconds ? Tap(song) : null;
    }
}
