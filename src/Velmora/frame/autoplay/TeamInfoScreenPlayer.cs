namespace Velmora;

/// <summary>The team information panel over a match, or the coach's walk: read, then closed.</summary>
public sealed class TeamInfoScreenPlayer : ScreenPlayer
{
    public override string Screen => "team information";

    public override bool IsOn(ScreenView view) =>
        view.Scene == SceneNames.MatchReport && (view.Has("CloseButton") || view.Has("KarmaChaosWalkButton"));

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices) =>
        Tap(view.Find("CloseButton") ?? view.Find("KarmaChaosWalkButton")!);
}
