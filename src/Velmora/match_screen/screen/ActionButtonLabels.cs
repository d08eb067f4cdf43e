namespace Velmora;

/// <summary>
/// The two action buttons' captions (translation keys) for the kind of turn and the side with the
/// ball, with the state the pitch ball then shows. Value 1 of a turn's choice is always the right button.
/// </summary>
public static class ActionButtonLabels
{
    public sealed record Captions(string Left, string Right, BallAnimationState Ball);

    public static Captions For(TheMatchRunningState.PossState state, bool calcHasBall) => state switch
    {
        TheMatchRunningState.PossState.FREE_KICK => calcHasBall
            ? new("BUTTON_PASS", "BUTTON_SHOOT", BallAnimationState.PICK_FREE_KICK)
            : new("BUTTON_MARK", "BUTTON_TACKLE", BallAnimationState.PICK_FREE_KICK),
        TheMatchRunningState.PossState.PENALTY => calcHasBall
            ? new("BUTTON_POWER", "BUTTON_PRECISION", BallAnimationState.PICK_PENALTY)
            : new("BUTTON_COOL", "BUTTON_JUMP", BallAnimationState.PICK_PENALTY),
        TheMatchRunningState.PossState.SIDE_ATTACK => calcHasBall
            ? new("BUTTON_CONTROL", "BUTTON_RISK", BallAnimationState.PICK_SIDE_ATTACK)
            : new("BUTTON_MARK", "BUTTON_TACKLE", BallAnimationState.PICK_SIDE_ATTACK),
        TheMatchRunningState.PossState.INITIATIVE => calcHasBall
            ? new("BUTTON_TEAM", "BUTTON_SOLO", BallAnimationState.PICK_SHOT)
            : new("BUTTON_PASSIVE_DEFENCE", "BUTTON_ACTIVE_DEFENCE", BallAnimationState.PICK_SHOT),
        _ => calcHasBall
            ? new("BUTTON_CONTROL", "BUTTON_RISK", BallAnimationState.CHOOSE_MANOUVRE)
            : new("BUTTON_MARK", "BUTTON_TACKLE", BallAnimationState.CHOOSE_MANOUVRE),
    };

    /// <summary>The buttons flip to new captions only when there were captions and the left one changes.</summary>
    public static bool Flips(string shownLeft, string newLeft) => shownLeft.Length > 0 && shownLeft != newLeft;
}
