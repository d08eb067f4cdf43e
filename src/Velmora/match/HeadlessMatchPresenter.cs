namespace Velmora;

/// <summary>
/// Shows a turn's events the way the match screen does, without drawing: each replay is played to
/// its verdict (and the shot's line retold from it), the crowd counts each commentary line, each
/// event's own callback runs, and at a whistle the half's bookkeeping and the second-half kick-off follow.
/// </summary>
public sealed class HeadlessMatchPresenter
{
    private readonly TheMatch _match;

    public HeadlessMatchPresenter(TheMatch match)
    {
        _match = match;
    }

    /// <summary>Every event shown so far, in order, with its replay verdict.</summary>
    public List<(MatchEvent Event, EmulatorManager.EmulatorResult Replay)> Shown { get; } = new();

    public List<HalfReport> Reports { get; } = new();

    public List<SupportersChant> Chants { get; } = new();

    /// <summary>Shows the current action's events and, when a half ended, its report and what follows.</summary>
    public void Present()
    {
        var rs = _match.RS;
        while (rs.ATeamsAction != null)
        {
            var events = rs.ATeamsAction.MatchEvents;
            // Replays append their follow-up events while we walk, so walk by index.
            for (int i = 0; i < events.Count; i++)
            {
                var me = events[i];
                var verdict = EmulatorManager.EmulatorResult.NONE;
                if (me.EmulatorAnimation != EmulatorConfiguration.ActionGroup.NONE)
                {
                    verdict = rs.Replay.PlayHeadless(me, rs);
                    if (ReplayOutcome.RewritesCommentary(verdict))
                        me.Rewrite(verdict.ToString(), rs);
                }
                if (!me.Type.BreaksUpAction)
                    BoredomManager.Update(me, rs);
                me.CallbackOnDisplay?.Invoke();
                Shown.Add((me, verdict));
            }
            rs.ResetAteamsAction();
            if (_match.Phase == TheMatch.MatchPhase.HALF_TIME)
            {
                Reports.Add(MatchBookkeeping.EndHalf(_match));
                _match.EndFirstHalf();
            }
            else if (_match.Phase == TheMatch.MatchPhase.FULL_TIME && (Reports.Count == 0 || !Reports[^1].FullTime))
                Reports.Add(MatchBookkeeping.EndHalf(_match));
        }
        if (_match.IsHalfRunning && BoredomManager.MaybeDoSomething(rs) is { } chant)
        {
            BoredomManager.DoChant(chant, rs);
            Chants.Add(chant);
        }
    }
}
