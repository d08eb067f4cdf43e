/*
 * Names the outcomes that the director and Ball exchange: a result travels through LastShotResult,
 * OnBallInNet and Complete, while the two possession types steer where a bouncing ball goes.
 */
namespace Velmora;

public abstract partial class EmulatorManager
{
    /// <summary>How a replayed shot ended. The names are event keys and, after "ANNOUNCEMENT_", translation keys.</summary>
    public enum EmulatorResult
    {
        /// <summary>
        /// Expiry, the watchdog and Close complete with this; as a given verdict it makes
        /// ShotVerdict draw one.
        /// </summary>
        NONE = 0,
        GOAL = 1,
        SELF_GOAL_DEFENDER = 2,
        SELF_GOAL_KEEPER = 3,
        GOAL_BUT_OFFSIDE = 4,
        GOAL_BUT_ATTACK_FOUL = 5,
        NO_GOAL_OUT_WIDE = 6,
        NO_GOAL_OUT_WIDE_ROW_Z = 7,
        NO_GOAL_OUT_ABOVE_CROSSBAR = 8,
        NO_GOAL_OUT_HIT_CROSSBAR = 9,
        NO_GOAL_OUT_HIT_POST = 10,
        NO_GOAL_GOALKEEPER_GRABBED = 11,
        NO_GOAL_GOALKEEPER_BOUNCED = 12,
        NO_GOAL_BOUNCED_CROSSBAR = 13,
        NO_GOAL_BOUNCED_POST = 14,
    }

    public enum AttackLosePossessionType { NONE = 0, OUT = 1, BOUNCED_TO_DEFENCE = 2, ATTACK_FOUL = 3, GRABBED = 4 }

    public enum DefenceLosePossessionType { NONE = 0, BOUNCED_TO_ATTACK = 1 }
}
