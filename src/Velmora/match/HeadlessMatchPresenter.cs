namespace Velmora;

/// <summary>
/// Shows a match's turns without drawing, on the same <see cref="MatchReveal"/> the match screen
/// drives: every event at once, and at half time the second half kicks off as soon as the report
/// is made, the way a player closing the panel at once would have it.
/// </summary>
public sealed class HeadlessMatchPresenter
{
    private readonly TheMatch _match;

    public HeadlessMatchPresenter(TheMatch match)
    {
        _match = match;
        Reveal = new MatchReveal(match);
    }

    public MatchReveal Reveal { get; }

    /// <summary>Every event shown so far, in order, with its replay verdict.</summary>
    public List<(MatchEvent Event, EmulatorManager.EmulatorResult Replay)> Shown { get; } = new(160);

    public List<HalfReport> Reports => Reveal.Reports;

    public List<SupportersChant> Chants { get; } = new();

    /// <summary>Shows the current turn's events and, when a half ended, its report and what follows.</summary>
    public void Present()
    {
        while (_match.RS.ATeamsAction != null)
        {
            while (Reveal.NextEvent() is { } me)
            {
                Reveal.Shown(me);
                Shown.Add((me, me.Replay?.Result ?? EmulatorManager.EmulatorResult.NONE));
            }
            var end = Reveal.EndTurn();
            if (end.Chant != null)
                Chants.Add(end.Chant);
            if (end.Next == MatchReveal.Next.HALF_TIME)
                Reveal.StartSecondHalf();
        }
    }
}
