namespace Velmora;

/// <summary>
/// The rules of showing a turn, one event at a time, that every presentation of a match follows:
/// the event to show next, what counts once it has been shown (the crowd's boredom, the event's own
/// callback, which is where a whistle moves the phase on), and at the end of the turn what comes
/// next: the buttons again (maybe with a chant from bored stands), or a half's report for the
/// statistics panel. The match screen animates what this hands it; the headless presenter shows it
/// at once. Neither decides anything else.
/// </summary>
public sealed class MatchReveal
{
    /// <summary>What follows a shown turn.</summary>
    public enum Next { BUTTONS = 0, HALF_TIME = 1, FULL_TIME = 2 }

    /// <summary>The end of a turn: what follows, the half's report at a whistle, the chant the stands start when the buttons come back.</summary>
    public sealed record TurnEnd(Next Next, HalfReport? Report, SupportersChant? Chant);

    private readonly TheMatch _match;
    private int _at;

    public MatchReveal(TheMatch match)
    {
        _match = match;
    }

    /// <summary>The half's report once its whistle has been shown; the full-time one is made once only.</summary>
    public List<HalfReport> Reports { get; } = new();

    /// <summary>
    /// The next event of the current turn to show, or null when every one has been shown. The list
    /// is read anew each time, so events added while the turn is shown follow in turn. The last one
    /// of the list is marked to remain visible.
    /// </summary>
    public MatchEvent? NextEvent()
    {
        var events = _match.RS.ATeamsAction?.MatchEvents;
        if (events == null || _at >= events.Count)
            return null;
        var me = events[_at++];
        me.WillRemainVisible = _at == events.Count;
        return me;
    }

    /// <summary>
    /// The event has been shown: a commentary line counts towards the crowd's boredom (a message
    /// breaks up the action and does not), and the event's callback runs.
    /// </summary>
    public void Shown(MatchEvent me)
    {
        if (!me.Type.BreaksUpAction)
            BoredomManager.Update(me, _match.RS);
        me.CallbackOnDisplay?.Invoke();
    }

    /// <summary>
    /// Every event of the turn has been shown: the turn is dropped. At a whistle the half's
    /// bookkeeping is done and its report handed out; otherwise the buttons come back, and the
    /// stands may start a chant.
    /// </summary>
    public TurnEnd EndTurn()
    {
        var rs = _match.RS;
        rs.ResetAteamsAction();
        _at = 0;
        // A whistle's report is made once: a turn ended again at the same whistle hands the same one.
        if (_match.Phase == TheMatch.MatchPhase.HALF_TIME)
            return Reports.FirstOrDefault(r => !r.FullTime) is { } half ? new TurnEnd(Next.HALF_TIME, half, null) : Report(Next.HALF_TIME);
        if (_match.Phase == TheMatch.MatchPhase.FULL_TIME)
            return Reports.FirstOrDefault(r => r.FullTime) is { } full ? new TurnEnd(Next.FULL_TIME, full, null) : Report(Next.FULL_TIME);
        SupportersChant? chant = null;
        if (_match.IsHalfRunning && BoredomManager.MaybeDoSomething(rs) is { } picked)
        {
            BoredomManager.DoChant(picked, rs);
            chant = picked;
        }
        return chant == null ? ButtonsAgain : new TurnEnd(Next.BUTTONS, null, chant);
    }

    /// <summary>The half-time panel has closed: the second half kicks off, its events are the next turn to show.</summary>
    public void StartSecondHalf()
    {
        if (_match.Phase == TheMatch.MatchPhase.HALF_TIME)
            _match.EndFirstHalf();
    }

    private static readonly TurnEnd ButtonsAgain = new(Next.BUTTONS, null, null);

    private TurnEnd Report(Next next)
    {
        var report = MatchBookkeeping.EndHalf(_match);
        Reports.Add(report);
        return new TurnEnd(next, report, null);
    }
}
