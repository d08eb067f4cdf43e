namespace Velmora;

/// <summary>The statistics panel at half time and full time: read, then on to the second half or the season.</summary>
public sealed class HalfTimeScreenPlayer : ScreenPlayer
{
    public override string Screen => "half-time panel";

    public override bool IsOn(ScreenView view) => view.Scene == SceneNames.MatchReport && view.Has("OkButton");

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices) => Tap(view.Find("OkButton")!);
}
