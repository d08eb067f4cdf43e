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
        return shown.GetMostFresh(NamesOf(group, library), true);
    }

    // Every shot asks for its group's names; they are gathered once per library (and again if its list grows).
    [ThreadStatic]
    private static (ReplayLibrary Library, int Count, Dictionary<EmulatorConfiguration.ActionGroup, string[]> Names)? _groups;

    private static string[] NamesOf(EmulatorConfiguration.ActionGroup group, ReplayLibrary library)
    {
        if (_groups is not { } groups || !ReferenceEquals(groups.Library, library) || groups.Count != library.AllConfigs.Count)
            _groups = groups = (library, library.AllConfigs.Count, new());
        if (groups.Names.TryGetValue(group, out var known))
            return known;
        string key = EnumNames<EmulatorConfiguration.ActionGroup>.Of(group);
        var names = library.AllConfigs.Where(c => c.Group == key).Select(c => c.Name).ToArray();
        groups.Names[group] = names;
        return names;
    }

    /// <summary>The groups the match asks for; each must have a configuration.</summary>
    public static IEnumerable<EmulatorConfiguration.ActionGroup> RequestedGroups() =>
        Enum.GetValues<EmulatorConfiguration.ActionGroup>().Where(g =>
            g is not EmulatorConfiguration.ActionGroup.NONE and not EmulatorConfiguration.ActionGroup.EXIT_FIELD);
}
