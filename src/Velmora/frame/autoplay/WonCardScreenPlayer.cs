namespace Velmora;

/// <summary>A card won: now and then its explanation is opened by tapping the card, then it is taken with OK.</summary>
public sealed class WonCardScreenPlayer : ScreenPlayer
{
    public override string Screen => "won card";

    public override bool IsOn(ScreenView view) => view.Has("CardTap") || (view.Scene == SceneNames.Dialogues && view.Has("Ok"));

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        if (view.Find("CardTap") is { } card && choices.Chance(0.15))
        {
            return Tap(card);
        }
        return view.Find("Ok") is { } ok ? Tap(ok) : null;
    }
}
