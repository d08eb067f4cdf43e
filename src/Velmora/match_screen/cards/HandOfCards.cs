namespace Velmora;

/// <summary>
/// What the hand decides, apart from drawing it: the cards of the match's game deck in order (the
/// index of each is its slot on the match screen), which of them can still be played, the mark each
/// shows, the card turned over as a sample on the first opening, and whether a play shows the
/// panel of result marks first or closes the hand at once.
/// </summary>
public sealed class HandOfCards
{
    /// <summary>The mark a card of the hand shows.</summary>
    public enum Mark { NONE, PENDING, SUCCEEDED, FAILED }

    /// <summary>What a press on a card's play button did.</summary>
    public enum Play { REFUSED, SHOW_MARKS, CLOSE_AT_ONCE }

    private readonly Dictionary<string, Mark> _marks = new();

    public HandOfCards(IReadOnlyList<CardType> deck)
    {
        Cards = deck;
        foreach (var card in deck)
            _marks[card.Type] = Mark.NONE;
    }

    public IReadOnlyList<CardType> Cards { get; }

    /// <summary>The result-marks panel has been shown in this match.</summary>
    public bool ShownMarks { get; private set; }

    /// <summary>The hand has been opened once in this match.</summary>
    public bool FlippedSample { get; private set; }

    /// <summary>The hand has something to open: the special button is usable only then.</summary>
    public bool CanOpen => Cards.Count > 0;

    public Mark MarkOf(string type) => _marks.TryGetValue(type, out var mark) ? mark : Mark.NONE;

    /// <summary>A card not played yet in this match can be played; a played one keeps its place with its mark.</summary>
    public bool IsPlayable(string type) => _marks.TryGetValue(type, out var mark) && mark == Mark.NONE;

    /// <summary>The card's slot on the match screen; -1 for a card not in the hand.</summary>
    public int SlotOf(string type)
    {
        for (int i = 0; i < Cards.Count; i++)
        {
            if (Cards[i].Type == type)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// The hand opens: on the first opening of the match the card in the middle (count / 2) turns
    /// over by itself, and its index is returned; afterwards none (-1).
    /// </summary>
    public int Opened()
    {
        if (FlippedSample || Cards.Count == 0)
            return -1;
        FlippedSample = true;
        return Cards.Count / 2;
    }

    /// <summary>The hand's close control acts only once the sample has been shown.</summary>
    public bool MayClose => FlippedSample;

    /// <summary>
    /// The player plays a card. <paramref name="engineTakes"/> hands it to the match (and out of the
    /// inventory); when the match refuses it (from the whistle to the next kick-off), or the card was
    /// already played, nothing changes and the card stays in the hand. The first play of a match shows
    /// the result-marks panel, any later one closes the hand at once.
    /// </summary>
    public Play Press(string type, Func<CardType, bool> engineTakes)
    {
        int slot = SlotOf(type);
        if (slot < 0 || !IsPlayable(type) || !engineTakes(Cards[slot]))
            return Play.REFUSED;
        _marks[type] = Mark.PENDING;
        if (ShownMarks)
            return Play.CLOSE_AT_ONCE;
        ShownMarks = true;
        return Play.SHOW_MARKS;
    }

    /// <summary>The played card's result is known (its message closed).</summary>
    public void Result(string type, bool successful)
    {
        if (_marks.ContainsKey(type))
            _marks[type] = successful ? Mark.SUCCEEDED : Mark.FAILED;
    }

    /// <summary>Playing a card moves the tutorial on to the card-play state, unless the second-half tip is already behind.</summary>
    public static VLState.TutorialState TutorialAfterPlay(VLState.TutorialState state) =>
        state == VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP ? state : VLState.TutorialState.SHOWN_ALSO_CARD_PLAY;

    /// <summary>The coach's line over the hand.</summary>
    public string CoachComment => Cards.Count > 0 ? "DECK_COACH_IDEA" : "DECK_COACH_NO_IDEA";
}
