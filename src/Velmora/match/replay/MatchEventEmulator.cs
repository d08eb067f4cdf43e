using QF;

namespace Velmora;

/// <summary>Which replay an attack asks for, and which configuration of that group plays next.</summary>
public static class MatchEventEmulator
{
    public static EmulatorConfiguration.ActionGroup GetActionForEvent(TheMatch.TypeOfAttack attack, TheMatchRunningState rs, InitiativeHandler.InitiativeOutcome outcome)
    {
        if (outcome == InitiativeHandler.InitiativeOutcome.OFFSIDE)
            return EmulatorConfiguration.ActionGroup.GOAL_OFFSIDE;
        bool hero = attack == TheMatch.TypeOfAttack.HERO;
        return rs.SetPending switch
        {
            TheMatchRunningState.SetPiecePending.CORNER => rs.CornerIsRight
                ? (hero ? EmulatorConfiguration.ActionGroup.CORNER_RIGHT_SOLO : EmulatorConfiguration.ActionGroup.CORNER_RIGHT_TEAM)
                : (hero ? EmulatorConfiguration.ActionGroup.CORNER_LEFT_SOLO : EmulatorConfiguration.ActionGroup.CORNER_LEFT_TEAM),
            TheMatchRunningState.SetPiecePending.PENALTY => hero ? EmulatorConfiguration.ActionGroup.PENALTY : EmulatorConfiguration.ActionGroup.PENALTY_SLOW,
            TheMatchRunningState.SetPiecePending.FREE_KICK => hero ? EmulatorConfiguration.ActionGroup.FREE_KICK_GOALSHOT : EmulatorConfiguration.ActionGroup.FREE_KICK_TEAM_GOALSHOT,
            _ => hero ? EmulatorConfiguration.ActionGroup.GOAL_SOLO : EmulatorConfiguration.ActionGroup.GOAL_TEAM,
        };
    }

    /// <summary>The least recently shown configuration of the group, remembered as shown; none when the group has none.</summary>
    public static string? GetEmulatorByGroup(EmulatorConfiguration.ActionGroup group, ReplayLibrary library, Memory shown)
    {
        var names = library.AllConfigs.Where(c => c.Group == group.ToString()).Select(c => c.Name).ToList();
        return shown.GetMostFresh(names, true);
    }

    /// <summary>The groups the match asks for; each must have a configuration.</summary>
    public static IEnumerable<EmulatorConfiguration.ActionGroup> RequestedGroups() =>
        Enum.GetValues<EmulatorConfiguration.ActionGroup>().Where(g =>
            g is not EmulatorConfiguration.ActionGroup.NONE and not EmulatorConfiguration.ActionGroup.EXIT_FIELD);
}
