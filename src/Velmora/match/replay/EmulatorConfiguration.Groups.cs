namespace Velmora;

public partial class EmulatorConfiguration
{
    /// <summary>The kind of replay an event asks for; a replay configuration names its group by the member's name.</summary>
    public enum ActionGroup
    {
        NONE = 0,
        GOAL_TEAM = 1,
        GOAL_SOLO = 2,
        CORNER_RIGHT_SOLO = 3,
        CORNER_LEFT_SOLO = 4,
        CORNER_LEFT_TEAM = 5,
        CORNER_RIGHT_TEAM = 6,
        PENALTY = 7,
        PENALTY_SLOW = 8,
        FREE_KICK_GOALSHOT = 9,
        FREE_KICK_TEAM_GOALSHOT = 10,
        GOAL_OFFSIDE = 11,
        ENTER_FIELD_ATTACKERS = 12,
        ENTER_FIELD_DEFENDERS = 13,
        EXIT_FIELD = 14,
    }
}
