namespace Velmora;

/// <summary>
/// One thing a player does on a screen: a tap on a path, with what it means for the report of a failure. An
/// idle move (tapping the pitch to hurry it) is no way on: it does not count against a soft-lock.
/// </summary>
public sealed record ScreenMove(string Path, string Meaning, bool Idle = false);
