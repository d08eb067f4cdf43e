/*
 * Answers questions about the content nodes played so far, reading the _history list that the walk
 * fills as it enters nodes in normal play. Positions count back from the newest entry, so 0 is the
 * latest and -1 the one before; positive values are refused with a warning. The list is null until
 * a first start or a ResetHistory, and a position beyond the oldest entry gives a null, None or
 * false answer.
 */
namespace KX.Parleyn;

public partial class Dialogue
{
    /// <summary>Every content node entered since the last start, oldest first; none before the first start.</summary>
    public List<ContentHistory>? History() => _history;

    /// <summary>The entry <paramref name="playedOrder"/> steps back from the newest (0), counting only nodes of the filter's type when one is given.</summary>
    public ContentHistory? History(int playedOrder, DialogueNodeType filterByNodeType = DialogueNodeType.None)
    {
        if (playedOrder > 0)
        {
            Parlogger.IntLogWarning("Dialogue.History", "\"playedOrder\" parameter must be 0 or negative");
            return null;
        }
        if (_history == null) return null;
        if (filterByNodeType == DialogueNodeType.None)
        {
            // With 5 entries, 0 reads index 4 and -4 reads index 0; -5 gives -1, which the range
            // check turns into null.
            int at = _history.Count - 1 + playedOrder;
            return at >= 0 && at < _history.Count ? _history[at] : null;
        }
        // Entries of other types don't use up a step: for Text, Choice, Text, asking for Text at
        // -1 returns the first entry.
        int distance = -playedOrder;
        for (int i = _history.Count - 1; i >= 0; i--)
        {
            if (_history[i].node.type != filterByNodeType) continue;
            if (distance == 0) return _history[i];
            distance--;
        }
        return null;
    }

    public DialogueNodeType HistoryType(int playedOrder)
    {
        if (playedOrder > 0)
        {
            Parlogger.IntLogWarning("Dialogue.HistoryType", "\"playedOrder\" parameter must be 0 or negative");
            return DialogueNodeType.None;
        }
        if (_history == null) return DialogueNodeType.None;
        int at = _history.Count - 1 + playedOrder;
        return at >= 0 && at < _history.Count ? _history[at].node.type : DialogueNodeType.None;
    }

    /// <summary>
    /// Stays true for an empty list, so after ResetHistory use HasHistory(0) to learn whether an
    /// entry exists.
    /// </summary>
    public bool HasHistory() => _history != null;

    public bool HasHistory(int playedOrder, DialogueNodeType filterByNodeType = DialogueNodeType.None)
    {
        if (playedOrder > 0)
        {
            Parlogger.IntLogWarning("Dialogue.History", "\"playedOrder\" parameter must be 0 or negative");
            return false;
        }
        if (_history == null) return false;
        // Three entries reach back to -2: 3 > 2 holds, 3 > 3 does not.
        return filterByNodeType == DialogueNodeType.None
            ? _history.Count > -playedOrder
            : History(playedOrder, filterByNodeType) != null;
    }

    public void ResetHistory()
    {
        if (_history == null) _history = [];
        else _history.Clear();
    }
}
