namespace Velmora;

/// <summary>
/// The cards' panels over a match: the deck picker (its introduction closed, a few of the cards in view picked
/// for the bench, then done and the summary played), the tutorial's panels and tips, the card effects, a
/// played card's result marks and the captain's hint, each closed the way a player closes it.
/// </summary>
public sealed class MatchCardsScreenPlayer : ScreenPlayer
{
    /// <summary>The most cards the picker takes to the bench.</summary>
    public const int BenchSize = 5;

    // In the order a player meets them when several are up at once.
    private static readonly string[] Closers =
        ["IntroCloseButton", "PickerButtonOk", "Play", "TutorialButton", "TipClose", "CloserButton", "DrawnFeedbackOk", "HintContainer"];

    public override string Screen => "match cards";

    public override bool IsOn(ScreenView view) => view.Scene == SceneNames.MatchReport && Closers.Any(view.Has);

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        if (!view.Has("IntroCloseButton") && view.Has("PickerButtonOk"))
        {
            // The picker's cards in view are the buttons named by their kind ("LONG_BALLS").
            var cards = view.Controls.Where(c => IsCardKind(c.Name)).ToList();
            choices.CardsToPick ??= choices.Below(BenchSize + 1);
            if (choices.CardsPicked < choices.CardsToPick && cards.Count > 0)
            {
                choices.CardsPicked++;
                return Tap(choices.Pick(cards));
            }
        }
        foreach (var name in Closers)
        {
            if (view.Find(name) is { } control)
            {
                if (name == "Play")
                {
                    choices.CardsToPick = null;
                    choices.CardsPicked = 0;
                }
                return Tap(control);
            }
        }
        return null;
    }

    /// <summary>A card kind's name: capitals, figures and underscores, as the cards' sheet writes it.</summary>
    public static bool IsCardKind(string name) =>
        name.Length > 1 && name.Any(char.IsLetter) && name.All(c => c is (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_');
}
