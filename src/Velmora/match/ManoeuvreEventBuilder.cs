/*
 * Queues the events of a turn without a shot, first changing the zone or possession that the turn
 * calls for. Control picks the commentary key from the direction and the zone, as seen by a side
 * attacking north, so one set of zone texts serves both ends. The state is changed before Make, so
 * each event is built with the position and possession that result from the turn.
 */
namespace Velmora;

/// <summary>The events of an ordinary turn: keeping, moving or losing the ball, and a free kick without a shot.</summary>
public static class ManoeuvreEventBuilder
{
    public static void Control(MatchEventBuilder.Direction direction, bool thereIsOpening, TheMatchRunningState rs)
    {
        var zone = rs.CurrentPitchState.CurrentPosition();
        bool north = rs.IsControllerTheOneAttackingNorth();
        var howExciting = MatchEvent.HowExcitingKind.BORING;
        string key;
        switch (direction)
        {
            case MatchEventBuilder.Direction.ADVANCE:
                howExciting = MatchEvent.HowExcitingKind.SO_SO;
                zone = PitchState.GetNextZoneForward(zone, north);
                rs.CurrentPitchState.SetCurrentPosition(zone);
                // The key names the zone just entered, not the one left: an advance into a zone
                // reads that zone's _R text, mirrored for a side attacking south.
                key = ZoneKeys.Of(SeenFromNorth(zone, north), ZoneKeys.Risk, "_R");
                break;
            case MatchEventBuilder.Direction.STAY:
                key = ZoneKeys.Of(SeenFromNorth(zone, north), ZoneKeys.Control, "_C");
                break;
            default:
                // Going forward for the opposite direction is one step back for this side.
                zone = PitchState.GetNextZoneForward(zone, !north);
                rs.CurrentPitchState.SetCurrentPosition(zone);
                key = "CONTROL_BACKWARDS";
                break;
        }
        var control = MatchEventBuilder.Make(rs, key, howExciting, true);
        // Read after the move, so an advance that brings the side into a shooting position already
        // excites its supporters.
        if (rs.GetPossessionState() is TheMatchRunningState.PossState.INITIATIVE or TheMatchRunningState.PossState.PENALTY)
            control.BallOwnerStandState = MatchEvent.SupportersState.EXCITED;
        control.AddOpening = thereIsOpening;
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(control, rs);
    }

    /// <summary>The keys of moving into (R) and keeping (C) each zone, made once rather than at every turn.</summary>
    private static class ZoneKeys
    {
        public static readonly string[] Risk = Of("_R");
        public static readonly string[] Control = Of("_C");

        /// <summary>
        /// A zone outside the table, or a gap in the enum's numbering, falls back to building the
        /// same text on the spot.
        /// </summary>
        public static string Of(PitchState.FieldZone zone, string[] keys, string suffix) =>
            (int)zone >= 0 && (int)zone < keys.Length && keys[(int)zone] is { } key ? key : zone + suffix;

        private static string[] Of(string suffix)
        {
            var zones = Enum.GetValues<PitchState.FieldZone>();
            var keys = new string[zones.Max(z => (int)z) + 1];
            foreach (var zone in zones)
                keys[(int)zone] = zone + suffix;
            return keys;
        }
    }

    /// <summary>Zone keys are written for a side attacking north; a side attacking south reads the mirror.</summary>
    public static PitchState.FieldZone SeenFromNorth(PitchState.FieldZone zone, bool attacksNorth) =>
        attacksNorth ? zone : PitchState.SimmetricZone(zone);

    /// <summary>
    /// Possession switches first, so the event belongs to the side that won the ball.
    /// </summary>
    public static void LostControl(TheMatchRunningState rs)
    {
        rs.SwitchControl();
        var gained = MatchEventBuilder.Make(rs, nameof(MatchEventType.MatchEventCategory.GAINED_CONTROL), MatchEvent.HowExcitingKind.SO_SO, true);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(gained, rs);
    }

    /// <summary>
    /// Only the whistled event is queued here; this method itself changes neither zone nor
    /// possession.
    /// </summary>
    public static void FreeKickNoShot(TheMatchRunningState rs)
    {
        var freeKick = MatchEventBuilder.Make(rs, "FREE_KICK_NO_SHOT", MatchEvent.HowExcitingKind.SO_SO, true);
        freeKick.SetRefereeWhistle("REFEREE_WHISTLE_SHORT", 1);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(freeKick, rs);
    }
}
