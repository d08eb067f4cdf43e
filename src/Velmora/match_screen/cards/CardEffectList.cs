using QF;

namespace Velmora;

/// <summary>
/// What the card effects panel lists and when it may close: one row per non-zero effect in the
/// card's order, each with its label key, its signed value, its colour side and its symbol; and the
/// openings asked for while one is showing, queued so that no card's effect is ever lost.
/// </summary>
public sealed class CardEffectList
{
    /// <summary>One row of the panel.</summary>
    public sealed record Row(string Name, string LabelKey, string Value, bool Positive, string? Symbol);

    private sealed record Opening(CardType Card, Action? Callback);

    private readonly Queue<Opening> _waiting = new();
    private Opening? _showing;

    /// <summary>The rows of a card, symbols from <paramref name="pictures"/>.</summary>
    public static List<Row> RowsOf(CardType card, CardsConfig pictures) =>
        card.GetAlteredDimensions()
            .Select(e => new Row(e.Key, "CARD_FEEDBACK_LABEL_" + e.Key, SignedValue((int)e.Value), (int)e.Value > 0, pictures.GetSpriteForEffectSymbol(e.Key)))
            .ToList();

    /// <summary>"+1" for a positive value, "-2" for a negative one.</summary>
    public static string SignedValue(int value) => value > 0 ? "+" + value : value.ToString();

    /// <summary>The panel may close once every row has shown: the slow fade and one second a row.</summary>
    public static float ClosableAfter(int rows, float slowFade) => slowFade + rows;

    public CardType? Showing => _showing?.Card;

    public int Waiting => _waiting.Count;

    /// <summary>The close button works only once every row has shown.</summary>
    public bool Closable { get; private set; }

    /// <summary>Asks for the panel; true when it opens now, false when it waits for the one showing to close.</summary>
    public bool Open(CardType card, Action? callback)
    {
        var opening = new Opening(card, callback);
        if (_showing != null)
        {
            _waiting.Enqueue(opening);
            return false;
        }
        _showing = opening;
        Closable = false;
        return true;
    }

    public void RowsShown() => Closable = _showing != null;

    /// <summary>
    /// A press of the close button: before the panel is closable it is ignored (null, the panel
    /// stays). Otherwise the callback of the card shown is returned to run once.
    /// </summary>
    public Action? Close()
    {
        if (!Closable || _showing == null)
            return null;
        Closable = false;
        var callback = _showing.Callback ?? (() => { });
        _showing = null;
        return callback;
    }

    /// <summary>After a close, the next card waiting opens (its card, or none).</summary>
    public CardType? OpenNext()
    {
        if (_showing != null || _waiting.Count == 0)
            return null;
        _showing = _waiting.Dequeue();
        Closable = false;
        return _showing.Card;
    }
}
