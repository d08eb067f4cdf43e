using System.Text.Json.Serialization;

namespace Velmora;

public sealed partial class FieldActor
{
    /// <summary>The act of a line; the values are stored in the configurations.</summary>
    public enum Act
    {
        STAY = 0, MARK = 1, UNMARK = 2, GO_TO = 3, REACH_FOR_BALL = 4, KICK_BALL_TO_STRAIGHT = 5,
        KICK_BALL_TO_ROUND = 6, SHOT_TO_GOAL_POWER = 7, SHOT_TO_GOAL_PRECISION = 8, SHOT_TO_GOAL_ROUND = 9,
    }

    public enum FieldActorTypeConst { GOALKEEPER = 0, PLAYER = 1, REFEREE = 2, ASSISTANT_REFEREE_NORTH = 3, ASSISTANT_REFEREE_SOUTH = 4 }

    public enum LineState { SetUp, Running, Ended }

    /// <summary>One act line of an actor's script.</summary>
    public sealed class FieldActorConfigLine
    {
        public string Name { get; set; } = "";
        public Act Action { get; set; }
        public int TargetX { get; set; }
        public int TargetY { get; set; }
        /// <summary>The editor's reference to the target; never read from a file.</summary>
        [JsonIgnore] public FieldActor? TargetActor { get; set; }
        public bool KeepBallAtFeet { get; set; }
        public bool DoKickBackBeforeKick { get; set; }
        public float ForceActionToLast { get; set; }
        public string? TargetActorId { get; set; }

        /// <summary>A member-wise copy naming the given actor as its target (none without one).</summary>
        public FieldActorConfigLine Clone(FieldActor? targetActor)
        {
            var copy = (FieldActorConfigLine)MemberwiseClone();
            copy.TargetActorId = targetActor?.Name;
            return copy;
        }
    }
}
