namespace Velmora;

/// <summary>
/// The hand of cards over a held match, opened from "Special": a card whose play button shows is played, now
/// and then after turning it over to read it or rolling the carousel to look at the others; a hand with nothing
/// to play, or a press the match refused (the card stays), is closed after a few looks, as a player gives up.
/// </summary>
public sealed class MatchHandScreenPlayer : ScreenPlayer
{
    /// <summary>Moves in one opened hand before it is closed, whatever it offers.</summary>
    public const int MovesInAHand = 6;

    public const string PlayButton = "DoThis";

    public override string Screen => "match hand";

    // Its play buttons share their name with the training's: the hand is told by its close.
    public override bool IsOn(ScreenView view) => view.Scene == SceneNames.MatchReport && view.Has("CloseHand");

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        // The sample card turns over and back by itself at the first opening; the hand takes nothing until then.
        if (view.StillSeconds < 0.5f)
        {
            return null;
        }
        if (++choices.MovesInHand > MovesInAHand)
        {
            return view.Find("CloseHand") is { } giveUp ? Tap(giveUp) : null;
        }
        if (view.Find("CardBack") is { } turnedOver)
        {
            return Tap(turnedOver);
        }
        var plays = view.Named(PlayButton);
        var rolls = view.Controls.Where(c => c.Name is "Left" or "Right").ToList();
        if (plays.Count > 0)
        {
            var looks = rolls.Concat(view.Named("BackgroundImage")).ToList();
            return Tap(looks.Count > 0 && choices.Chance(0.25) ? choices.Pick(looks) : choices.Pick(plays));
        }
        // Nothing to play on the card in front: another card is looked at, then the hand is given up.
        if (rolls.Count > 0 && choices.MovesInHand <= MovesInAHand / 2)
        {
            return Tap(choices.Pick(rolls));
        }
        return view.Find("CloseHand") is { } close ? Tap(close) : null;
    }
}
