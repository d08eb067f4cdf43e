namespace Velmora;

/// <summary>
/// What the end of a half means for the player and the career: the score and minute, both sides'
/// statistics, the coins earned, what the match changed of the career (the first goal, the replays
/// shown), and at full time the persistent state to keep and the kind of card a win earns.
/// </summary>
public sealed record HalfReport
{
    public bool FullTime { get; init; }
    public int HomeScore { get; init; }
    public int VisitorsScore { get; init; }
    public int Minute { get; init; }
    public bool CalcWon { get; init; }
    public int CoinsEarned { get; init; }
    public SideStatistics Home { get; init; } = new();
    public SideStatistics Visitors { get; init; } = new();
    public Match Result { get; init; } = new();

    /// <summary>Full time only: the category of the card a win earns, or none (no win, or the last week).</summary>
    public CardType.CardCategory? WonCardCategory { get; init; }

    /// <summary>Full time only: athletic condition, karma and chaos for the club's persistent state.</summary>
    public (float AthleticCondition, int Karma, int Chaos)? PersistentUpdate { get; init; }

    /// <summary>The player's club has scored in some match of the career, this one included.</summary>
    public bool ScoredAtFirstMatch { get; init; }

    /// <summary>The career's memory of replays shown, with this match's picks so far.</summary>
    public QF.Memory ReplaysShown { get => field ??= new(0.01f); init; }

    public sealed record SideStatistics
    {
        public int Possession { get; init; }
        public int Shots { get; init; }
        public int Corners { get; init; }
        public int Woods { get; init; }
    }
}
