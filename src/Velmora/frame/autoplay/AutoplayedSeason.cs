namespace Velmora;

/// <summary>
/// How an autoplayed season went: its ending (null when it failed or stopped early), the weeks, quits, moves and the
/// cards played in matches (a play the hand took: its result marks showed or the hand closed on it).
/// </summary>
public sealed record AutoplayedSeason(int Seed, string? Ending, int Weeks, int Quits, int Moves, int CardsPlayed, double SimulatedMinutes, bool Jumped,
    int Pictures, AutoplayFailure? Failure);
