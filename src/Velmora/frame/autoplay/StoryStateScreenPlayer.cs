namespace Velmora;

/// <summary>The coach's state over a dialogue: now and then its explanation is opened and read, then the panel closed.</summary>
public sealed class StoryStateScreenPlayer : ScreenPlayer
{
    public override string Screen => "story state";

    public override bool IsOn(ScreenView view) =>
        view.Has("OpenExplain") || view.Has("CloseExplain") || (view.Scene == SceneNames.Dialogues && view.Has("CloseButton"));

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        if (view.Find("CloseExplain") is { } closeExplain)
        {
            return Tap(closeExplain);
        }
        if (view.Find("OpenExplain") is { } explain && choices.Chance(0.2))
        {
            return Tap(explain);
        }
        return view.Find("CloseButton") is { } close ? Tap(close) : null;
    }
}
