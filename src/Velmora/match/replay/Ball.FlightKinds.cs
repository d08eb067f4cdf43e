namespace Velmora;

public partial class Ball
{
    /// <summary>The kinds of ball flight; each needs its speed and easing in the replay configuration.</summary>
    public enum BallFloatingConfigConst { UNDEFINED = 0, POWER_SHOT = 1, ROUND_SHOT = 2, CROSS = 3, PASS = 4, SLOW_ROLL = 5 }
}
