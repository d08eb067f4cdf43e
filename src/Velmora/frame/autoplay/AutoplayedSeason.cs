namespace Velmora;

/// <summary>How an autoplayed season went: its ending (null when it failed or stopped early), the weeks, quits and moves.</summary>
public sealed record AutoplayedSeason(int Seed, string? Ending, int Weeks, int Quits, int Moves, double SimulatedMinutes, bool Jumped,
    int Pictures, AutoplayFailure? Failure);
