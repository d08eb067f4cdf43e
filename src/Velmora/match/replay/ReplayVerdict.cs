using static Velmora.EmulatorManager;

namespace Velmora;

/// <summary>
/// What an event's replay shows, settled when the event is made: the configuration played, how the
/// shot ends and who keeps the ball after it. The animated replay draws it and changes nothing, so
/// skipping or speeding a replay cannot change the match.
/// </summary>
public sealed record ReplayVerdict(
    string? ConfigurationName,
    EmulatorResult Result,
    AttackLosePossessionType AttackLosePossession,
    DefenceLosePossessionType DefenceLosePossession)
{
    public bool IsWoodwork => ReplayOutcome.IsWoodwork(Result);

    /// <summary>The shot's commentary was retold from the type of the verdict's name.</summary>
    public bool RewritesCommentary => ReplayOutcome.RewritesCommentary(Result);
}
