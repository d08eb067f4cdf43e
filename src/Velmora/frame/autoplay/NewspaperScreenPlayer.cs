namespace Velmora;

/// <summary>The newspaper after the press: read, then on to the president.</summary>
public sealed class NewspaperScreenPlayer : ScreenPlayer
{
    public override string Screen => "newspaper";

    public override bool IsOn(ScreenView view) => view.Scene == SceneNames.PostMatch && view.Has("GoToPresident");

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices) => Tap(view.Find("GoToPresident")!);
}
