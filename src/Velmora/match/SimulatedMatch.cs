namespace Velmora;

/// <summary>The figures of one match played without a window, home side first in every pair.</summary>
public sealed record SimulatedMatch
{
    public ClubInstance.ClubName Home { get; init; }
    public ClubInstance.ClubName Visitors { get; init; }
    public int HomeGoals { get; init; }
    public int VisitorsGoals { get; init; }
    public (int Home, int Visitors) Shots { get; init; }
    public (int Home, int Visitors) Corners { get; init; }
    public (int Home, int Visitors) Woods { get; init; }
    public (int Home, int Visitors) Penalties { get; init; }
    public (int Home, int Visitors) Offsides { get; init; }
    public (int Home, int Visitors) Fouls { get; init; }
    public (int Home, int Visitors) Yellows { get; init; }
    public (int Home, int Visitors) Reds { get; init; }
    public (int Home, int Visitors) Possession { get; init; }
    public int CardsPlayed { get; init; }

    /// <summary>The training kind applied before the match; empty when the match had no training.</summary>
    public string Trained { get; init; } = "";
    public int Turns { get; init; }
    public int Minutes { get; init; }

    /// <summary>Every event as shown, one line each: the match minute (the second half counts on from 45), key, score, replay verdict, commentary.</summary>
    public IReadOnlyList<string> EventLog { get; init; } = Array.Empty<string>();

    public IReadOnlyList<HalfReport> Reports { get; init; } = Array.Empty<HalfReport>();

    /// <summary>The player's club has scored in some match so far, this one included: the next match's input.</summary>
    public bool ScoredAtFirstMatch { get; init; }

    /// <summary>The replays shown so far, this match's included: the next match's input.</summary>
    public QF.Memory ReplaysShown { get => field ??= new(0.01f); init; }

    public int TotalGoals => HomeGoals + VisitorsGoals;
}
