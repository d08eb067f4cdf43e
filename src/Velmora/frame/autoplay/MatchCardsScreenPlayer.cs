namespace Velmora;

/// <summary>
/// The cards' panels over a match: the deck picker (its introduction closed, the deck as the picker
/// offers it, the summary played), the tutorial's panels and tips, the card effects, a drawn card's
/// feedback and the captain's hint, each closed the way a player closes it.
/// </summary>
public sealed class MatchCardsScreenPlayer : ScreenPlayer
{
    // In the order a player meets them when several are up at once.
    private static readonly string[] Closers =
        ["IntroCloseButton", "PickerButtonOk", "Play", "TutorialButton", "TipClose", "CloserButton", "DrawnFeedbackOk", "HintContainer"];

    public override string Screen => "match cards";

    public override bool IsOn(ScreenView view) => view.Scene == SceneNames.MatchReport && Closers.Any(view.Has);

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        foreach (var name in Closers)
        {
            if (view.Find(name) is { } control)
            {
                return Tap(control);
            }
        }
        return null;
    }
}
