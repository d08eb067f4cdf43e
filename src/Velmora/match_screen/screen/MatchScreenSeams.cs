namespace Velmora;

/// <summary>
/// Where other screens plug into the match scene: the training screen, the coach's walk, the deck picker, the hand
/// of cards behind the <c>Special</c> button, the animated replay and the won-card panel. Each is
/// empty until its screen registers; the match is whole without them: no training, no walk, every owned
/// card in the deck, the hand button without a hand, no replay drawn (its verdict is already on the
/// event), and the won card kept without a panel.
/// </summary>
public static class MatchScreenSeams
{
    /// <summary>Opens the training before deck building; calls back when it is over.</summary>
    public static Action<TheMatch, Action>? OpenTraining { get; set; }

    /// <summary>Opens the coach's walk over the running match (the control beside the card slots); no walk, no control.</summary>
    public static Action<TheMatch>? OpenKarmaChaos { get; set; }

    /// <summary>Opens the deck picker; calls back with the picked card kinds.</summary>
    public static Action<TheMatch, Action<IEnumerable<string>>>? OpenDeckPicker { get; set; }

    /// <summary>The hand of cards the <c>Special</c> button opens (<c>PlayCard.ShowSpecialCards</c>).</summary>
    public static Action<TheMatch>? ShowSpecialCards { get; set; }

    /// <summary>
    /// Draws an event's replay from its verdict (<see cref="MatchEvent.Replay"/>) and calls back
    /// when it has ended; the presentation then tells the shot and moves on.
    /// </summary>
    public static Action<MatchEvent, Action>? ShowReplay { get; set; }

    /// <summary>Shows a won card with its motivation text; calls back when the player closes it.</summary>
    public static Action<string, string, Action>? ShowWonCard { get; set; }

    /// <summary>The hand learns whether a played card worked, when its message closes.</summary>
    public static Action<CardType, bool>? CardResult { get; set; }

    /// <summary>Shows a successful card's effect before its message closes; calls back when done.</summary>
    public static Action<CardType, Action>? ShowCardEffect { get; set; }

    /// <summary>The captain's hint at half time; calls back when it closes and the second half may start.</summary>
    public static Action<Action>? OpenCaptainsHint { get; set; }

    /// <summary>Forgets every registration (tests).</summary>
    public static void Clear()
    {
        OpenTraining = null;
        OpenKarmaChaos = null;
        OpenDeckPicker = null;
        ShowSpecialCards = null;
        ShowReplay = null;
        ShowWonCard = null;
        CardResult = null;
        ShowCardEffect = null;
        OpenCaptainsHint = null;
    }
}
