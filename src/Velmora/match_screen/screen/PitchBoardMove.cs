namespace Velmora;

/// <summary>
/// How the pitch board shows the ball's step from the zone it last showed to the event's: whether
/// it stays, turns over possession, goes back or forward, reaches a wing or the goal, and the ball
/// animation that tells it.
/// </summary>
public sealed record PitchBoardMove(bool Southward, bool Stays, bool PossessionChanged, bool Backwards, bool OnAttackingWing, BallAnimationState Ball)
{
    public static PitchBoardMove Between(PitchState.FieldZone shown, bool shownCalcHasBall, PitchState.FieldZone zone, bool calcHasBall, bool calcIsGoingNorth)
    {
        // The side with the ball plays south when the player's club has it going south, or the opponent has it while the club goes north.
        bool southward = calcHasBall != calcIsGoingNorth;
        bool wing = southward
            ? zone is PitchState.FieldZone.SOUTH_EAST or PitchState.FieldZone.SOUTH_WEST
            : zone is PitchState.FieldZone.NORTH_EAST or PitchState.FieldZone.NORTH_WEST;
        bool changed = shownCalcHasBall != calcHasBall;
        if (zone == shown)
            return new(southward, true, changed, false, wing,
                changed ? BallAnimationState.TO_SAME_PLACE_CHANGE_POSSESSION : BallAnimationState.TO_SAME_PLACE_SAME_POSSESSION);
        int before = PitchState.Position(shown).Y, after = PitchState.Position(zone).Y;
        bool backwards = southward ? after > before : after < before;
        var ball = backwards ? BallAnimationState.TO_BACK_X
            : wing ? BallAnimationState.TO_WING
            : zone is PitchState.FieldZone.NORTH_CENTRE or PitchState.FieldZone.SOUTH_CENTRE ? BallAnimationState.TO_DANGER
            : BallAnimationState.TO_FORWARD_X;
        return new(southward, false, changed, backwards, wing, ball);
    }
}
