namespace Velmora;

/// <summary>The pitch ball's animation states; the values are fixed (11 and 12 came after 10).</summary>
public enum BallAnimationState
{
    NONE = 0,
    TO_WING = 1,
    TO_DANGER = 2,
    BACK_TO_WING = 3,
    TO_BACK_X = 4,
    TO_SAME_PLACE_CHANGE_POSSESSION = 5,
    PICK_SHOT = 6,
    PICK_SIDE_ATTACK = 7,
    PICK_FREE_KICK = 8,
    PICK_PENALTY = 9,
    CHOOSE_MANOUVRE = 10,
    TO_FORWARD_X = 11,
    TO_SAME_PLACE_SAME_POSSESSION = 12,
}
