/*
 * Carries one kick's settings into Ball.MoveTo, which keeps the object until the next kick and
 * reads it at the start, during the flight and at its end.
 */
using System.Numerics;

namespace Velmora;

public partial class Ball
{
    public enum BallBendTypeConst { NONE = 0, TOWARDS_GOAL = 1, FURTHER_FROM_GOAL = 2 }

    /// <summary>One kick or shot: who kicked it, how it flies, where to and how it ends.</summary>
    public sealed class Flight(FieldActor? kickedBy, BallFloatingConfigConst kind, Vector3 target)
    {
        public FieldActor? KickedBy { get; } = kickedBy;
        public BallFloatingConfigConst Kind { get; } = kind;
        public Vector3 Target { get; } = target;
        public BallBendTypeConst Bend { get; init; }
        public bool GoOnTop { get; init; }
        public bool RollAroundEnd { get; init; }
        public bool AlsoResize { get; init; }
        public bool BounceFromEnd { get; init; }
        public float XDeviation { get; init; }
        /// <summary>
        /// In seconds at playback speed 1; 0 means the duration is worked out from the distance.
        /// </summary>
        public float ForcedDuration { get; init; }
        public bool StopOnGoalkeeper { get; init; }
        public bool BounceOnGoalkeeper { get; init; }
        public Action? Callback { get; init; }
    }
}
