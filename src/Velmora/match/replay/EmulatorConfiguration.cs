namespace Velmora;

/// <summary>
/// The replays' shared record of speeds, distances and ball flights, read from
/// content/config/replay.json. The match engine only checks it; the replay pitch plays by it.
/// </summary>
public partial class EmulatorConfiguration
{
    /// <summary>Speed and easing of one kind of ball flight.</summary>
    public sealed class FloatingConfig
    {
        public Ball.BallFloatingConfigConst Name { get; set; }
        public float TimeRequestedPerUnit { get; set; }
        public string Easing { get; set; } = "Linear";
    }

    public float DeltaBallKickable { get; set; }
    public float BallColliderDiameter { get; set; }
    public float PlayerBounceGoTime { get; set; }
    public float PlayerBounceBackTime { get; set; }
    public float PlayerMicromoveTime { get; set; }
    public float PlayerMicromoveDelta { get; set; }
    public float PlayerIsMarkedDistance { get; set; }
    public float PlayerRunningRequiredTimePerUnit { get; set; }
    public float GoalkeeperRunningRequiredTimePerUnit { get; set; }
    public float PlayerWalkingRequiredTimePerUnit { get; set; }
    public float PlayerMarkingRequiredTimePerUnit { get; set; }
    public float PlayerUnkmarkingMaxDistance { get; set; }
    public float RefereeWalkingRequiredTimePerUnit { get; set; }
    public float DelayOnConclusion { get; set; }
    /// <summary>The easing that swerves a bent ball's sideways movement one way, and the other.</summary>
    public string InBend { get; set; } = "InQuad";
    public string OutBend { get; set; } = "OutQuad";
    public List<FloatingConfig> BallSpeeds { get; set; } = new();

    public FloatingConfig? Get(Ball.BallFloatingConfigConst kind) => BallSpeeds.FirstOrDefault(b => b.Name == kind);
}
