/*
 * Moves the ball and judges where it is. MoveTo copies a Flight's settings into fields and starts
 * movements on the director's Timeline; their steps call the Watch methods, which may cut the
 * flight short at the goalkeeper or the goal line. EndOfFlight then settles the ball and runs the
 * flight's Callback. Separately, the director calls Update before it advances the Timeline, so
 * Update judges the position the previous frame left and changes ActionPhase when the ball is in
 * the goal or out.
 */
using System.Numerics;
using QF;
using static Velmora.EmulatorManager;

namespace Velmora;

/// <summary>
/// The replay's ball. A flight is two movements of one duration, along x and along y, with their own
/// easings, so passes and shots curve; it ends by stopping, rolling on into the net or bouncing back.
/// Every frame of a running replay it watches for the goal and for the ball leaving the pitch.
/// </summary>
public sealed partial class Ball
{
    public const int DrawnOnTop = 9999;
    public const int DrawnOnGrass = 1;

    private readonly EmulatorManager _director;
    private Flight? _flight;
    private Vector3 _flightStart;
    /// <summary>
    /// Sideways offset still to be applied at the goal line; WatchGoalLineDeviation sets it to 0
    /// once used. While it is not 0, the X movement does not look for the goalkeeper.
    /// </summary>
    private float _deviation;
    private bool _goalkeeperMet;
    private bool _goOnTop;
    private bool _stopOnGoalkeeper;

    public Ball(EmulatorManager director) => _director = director;

    public Vector3 Position { get; set; }
    public float Scale { get; set; } = DefaultScale;
    public const float DefaultScale = 1;
    public float Alpha { get; set; } = 1;
    public float LightAlpha { get; set; } = 1;
    public float Rotation { get; set; }
    public int SortingOrder { get; set; } = DrawnOnGrass;
    public BallFloatingConfigConst BallFloatingConfig { get; private set; }
    public ReplayTween? CurrentTweenX { get; private set; }
    public ReplayTween? CurrentTweenY { get; private set; }
    public ReplayTween? CurrentTweenScale { get; private set; }
    public Vector3 CurrentTarget { get; private set; }
    public FieldActor? LastKickedByActor { get; private set; }
    public EmulatorResult LastShotResult { get; set; }
    /// <summary>
    /// Null outside RUNNING, because Update clears it first. IsGoal and IsOut throw on null, so
    /// SetTileForThisFrame has to come before them.
    /// </summary>
    public (int X, int Y)? CurrentPoint { get; private set; }
    public int Kicks { get; private set; }

    private EmulatorConfiguration Cg => _director.Config;

    /// <summary>
    /// Restores the scale because a killed resize would leave the ball at a size in between.
    /// Position, Rotation and SortingOrder stay as they are.
    /// </summary>
    public void Stop()
    {
        CurrentTweenX?.Kill();
        CurrentTweenY?.Kill();
        CurrentTweenScale?.Kill();
        CurrentTweenScale = null;
        Scale = DefaultScale;
        CurrentTweenX = null;
        CurrentTweenY = null;
    }

    public void StopAndReset() => Stop();

    public void SetTileForThisFrame() => CurrentPoint = ReplayGrid.FindPointAtPosition(Position);

    private bool _didEnterBallInNet;

    /// <summary>Whether the ball is in the goal on a goal that stands.</summary>
    public bool IsGoal() => ReplayGrid.IsInGoal(CurrentPoint!.Value) && _director.ActionSuccessful && !_director.InvalidGoalOffside;

    public bool IsOut() => !ReplayGrid.IsInPlay(CurrentPoint!.Value);

    public void Update()
    {
        CurrentPoint = null;
        if (_director.ActionPhase != ActionPhaseConst.RUNNING)
            return;
        SetTileForThisFrame();
        // The flag lets a ball lying in the net fire this once per kick. It fires for disallowed
        // goals too, which IsGoal rejects.
        if (ReplayGrid.IsInGoal(CurrentPoint!.Value) && !_didEnterBallInNet)
        {
            _didEnterBallInNet = true;
            _director.OnBallInNet(LastShotResult);
            var from = LightAlpha;
            _director.Timeline.Tween(TweenId, GlobalUISettings.Current.FadeMedium, null, s => LightAlpha = from * (1 - s));
        }
        bool delayed;
        if (IsGoal())
        {
            // Leaving RUNNING makes the next Update return early, so a goal is handled once; the
            // same holds for REFEREE_STOPPED below.
            _director.ActionPhase = ActionPhaseConst.GOAL_CELEBRATING;
            delayed = true;
        }
        else if (!IsOut())
            return;
        else
        {
            _director.ActionPhase = ActionPhaseConst.REFEREE_STOPPED;
            delayed = false;
            if (!_director.InvalidGoalOffside)
            {
                float scale = Scale;
                _director.Timeline.Tween(TweenId, 0.9f, null, s => Alpha = 1 - s);
                _director.Timeline.Tween(TweenId, 1, null, s => Scale = scale * (1 + s));
            }
            else
                _director.OnBallInNet(LastShotResult);
        }
        // With AutoCloseOnExpiry the expiry timer set in the director's Run closes the replay
        // instead. Otherwise a goal waits DelayOnConclusion and a ball that is out closes with no
        // delay.
        if (!_director.AutoCloseOnExpiry)
            _director.FutureActionClose(delayed);
    }

    public void MoveTo(Flight flight)
    {
        _director.PlaySound("BALL_KICK_1");
        Kicks++;
        _didEnterBallInNet = false;
        CurrentTweenY?.Kill();
        CurrentTweenY = null;
        _flight = flight;
        _flightStart = Position;
        _deviation = flight.XDeviation;
        _goalkeeperMet = false;
        _goOnTop = flight.GoOnTop;
        _stopOnGoalkeeper = flight.StopOnGoalkeeper;
        CurrentTarget = flight.Target;
        LastKickedByActor = flight.KickedBy;
        BallFloatingConfig = flight.Kind;
        // A kind missing from BallSpeeds still flies, at 0.08 seconds per unit with the default
        // Linear easing.
        var fc = Cg.Get(flight.Kind) ?? new EmulatorConfiguration.FloatingConfig { Name = flight.Kind, TimeRequestedPerUnit = 0.08f };
        float d = Vector3.Distance(Position, flight.Target);
        int c = ReplayGrid.FindPointAtPosition(Position).X;
        // The bend easing replaces the kind's on X alone. Column 14 is the divide: TOWARDS_GOAL
        // from column 5 takes InBend, from column 20 OutBend, and FURTHER_FROM_GOAL the reverse.
        // With NONE both axes share one easing, so the path is straight.
        string? bendCurve = flight.Bend switch
        {
            BallBendTypeConst.TOWARDS_GOAL => c <= 14 ? Cg.InBend : Cg.OutBend,
            BallBendTypeConst.FURTHER_FROM_GOAL => c <= 14 ? Cg.OutBend : Cg.InBend,
            _ => null,
        };
        // A distance of 10 at 0.08 per unit and speed 2 gives 10 * 0.08 / 2 = 0.4 seconds.
        // RestoreConfig turns a speed of 0 or less into 1, which keeps the division valid.
        float duration = FlightDuration(flight.ForcedDuration, d, fc.TimeRequestedPerUnit, _director.ReproductionSpeedScale);
        float x0 = Position.X, tx = flight.Target.X;
        CurrentTweenX = _director.Timeline.Tween(TweenId, duration, bendCurve ?? fc.Easing, s =>
        {
            Position = Position with { X = x0 + (tx - x0) * s };
            if (_deviation == 0)
                WatchGoalkeeperOnXPath();
            else
                WatchGoalLineDeviation(duration, fc);
        });
        if (flight.AlsoResize)
        {
            // The ball swells by 10 to 50 percent in the first half and shrinks back in the
            // second. The second movement takes the first one's place in CurrentTweenScale, so
            // Stop can kill whichever is running.
            float start = Scale, peak = Scale * TT.Rng.Range(1.1f, 1.5f);
            CurrentTweenScale = _director.Timeline.Tween(TweenId, duration * 0.5f, "OutSine", s => Scale = start + (peak - start) * s)
                .OnComplete(() => CurrentTweenScale = _director.Timeline.Tween(TweenId, duration * 0.5f, "InSine", s => Scale = peak + (start - peak) * s));
            SortingOrder = DrawnOnTop;
        }
        float r0 = Rotation;
        _director.Timeline.Tween(TweenId, duration, null, s => Rotation = r0 + 100 * s);
        float y0 = Position.Y, ty = flight.Target.Y;
        var yTween = _director.Timeline.Tween(TweenId, duration, fc.Easing, s =>
        {
            Position = Position with { Y = y0 + (ty - y0) * s };
            WatchYStep(s);
        });
        CurrentTweenY = yTween;
        // The end hangs on Y, since the watchers may kill X while the ball still travels.
        yTween.OnComplete(() => EndOfFlight(flight));
    }

    /// <summary>Seconds of a flight: a forced duration or the distance at the kind's pace, over the playback speed.</summary>
    public static float FlightDuration(float forcedDuration, float distance, float timePerUnit, float speed) =>
        (forcedDuration != 0 ? forcedDuration : distance * timePerUnit) / speed;

    private void WatchGoalkeeperOnXPath()
    {
        var flight = _flight!;
        if (_goalkeeperMet || !(flight.StopOnGoalkeeper || flight.BounceOnGoalkeeper))
            return;
        var keeper = _director.GDefender;
        if (Vector3.Distance(Position, keeper.Position) > 0.2f)
            return;
        // Set so that the punch happens once per flight. X stops here, while Y goes on until
        // WatchYStep or its own end.
        _goalkeeperMet = true;
        CurrentTweenX?.Kill();
        _director.PunchGoalkeeper(flight.StopOnGoalkeeper ? 0.1f : 0.5f);
    }

    private void WatchGoalLineDeviation(float duration, EmulatorConfiguration.FloatingConfig fc)
    {
        float lineY = ReplayGrid.FindPositionAtPoint(14, 39).Y;
        if (Math.Abs(Position.Y - lineY) > 0.1f)
            return;
        float deviation = _deviation;
        _deviation = 0;
        CurrentTweenX?.Kill();
        // The ball now heads for the target's X plus the offset, over half the flight's duration:
        // target 2 with offset 0.5 leads to 2.5, in 0.4 seconds for a flight of 0.8.
        float x0 = Position.X, tx = CurrentTarget.X + deviation;
        CurrentTweenX = _director.Timeline.Tween(TweenId, duration * 0.5f, fc.Easing, s => Position = Position with { X = x0 + (tx - x0) * s });
        if (_flight!.BounceOnGoalkeeper)
            _director.PunchGoalkeeper(0.5f);
        else
            _director.HitWoodwork();
    }

    private void WatchYStep(float share)
    {
        if (_stopOnGoalkeeper && Vector3.Distance(Position, _director.GDefender.Position) < 0.1f)
        {
            // Cleared so the touch ends the flight once. Y is killed short of its end, so
            // EndOfFlight is called directly to settle the ball.
            _stopOnGoalkeeper = false;
            var y = CurrentTweenY;
            CurrentTweenY = null;
            y?.Kill();
            CurrentTweenX?.Kill();
            EndOfFlight(_flight!);
            return;
        }
        if (_goOnTop && share > 0.3f)
        {
            SortingOrder = DrawnOnTop;
            _goOnTop = false;
        }
    }

    private void EndOfFlight(Flight flight)
    {
        SortingOrder = DrawnOnGrass;
        if (flight.RollAroundEnd)
        {
            var behind = ReplayGrid.FindPositionAtPoint(14, 40);
            var from = Position;
            // Rolls a seventh of the way to point (14, 40): from 7 units away it moves 1.
            // RollAroundEnd wins over BounceFromEnd when both are set.
            CurrentTarget = Position + (behind - Position) / 7;
            var to = CurrentTarget;
            _director.Timeline.Tween(TweenId, 0.5f, "OutQuad", s => Position = Vector3.Lerp(from, to, s)).OnComplete(() => flight.Callback?.Invoke());
            return;
        }
        if (!flight.BounceFromEnd)
        {
            flight.Callback?.Invoke();
            return;
        }
        var start = Position;
        // The attack's loss is checked first, so it decides if both possession fields are set.
        var rebound = _director.AttackLosePossession == AttackLosePossessionType.BOUNCED_TO_DEFENCE ? FindNearest(false)
            : _director.DefenceLosePossession == DefenceLosePossessionType.BOUNCED_TO_ATTACK ? FindNearest(true)
            : start + ReboundOffset(_flightStart, flight.Target, TT.Rng.Range(0.7f, 1f));
        _director.Timeline.Tween(TweenId, 1.2f, "OutQuint", s => Position = Vector3.Lerp(start, rebound, s)).OnComplete(() => flight.Callback?.Invoke());
    }

    /// <summary>
    /// A loose rebound goes back the way the ball came, at most <paramref name="length"/> units.
    /// (Negating the target's own position sent a ball kicked across the pitch off in a direction that
    /// depended on where the pitch's centre lay, not on the kick.)
    /// </summary>
    public static Vector3 ReboundOffset(Vector3 flightStart, Vector3 target, float length)
    {
        var back = flightStart - target;
        float size = back.Length();
        // Avoids dividing by a length near zero. A kick from (0, 0) to (0, 6) with length 0.8
        // gives (0, -0.8); one shorter than length gives the whole way back.
        if (size < 1e-4f)
            return Vector3.Zero;
        return size > length ? back / size * length : back;
    }

    public Vector3 FindNearest(bool attackers)
    {
        // The type test leaves out goalkeepers and referees. One of the two nearest is picked at
        // random and the result lies within about 0.1 of it on each axis; with no candidate it is
        // the ball's own position.
        var side = _director.AllActors.Where(a => a.Type == FieldActor.FieldActorTypeConst.PLAYER && a.Attacking == attackers)
            .OrderBy(a => Vector3.Distance(a.Position, Position)).Take(2).ToList();
        if (side.Count == 0)
            return Position;
        var pick = side.Count == 1 || TT.BoolRND() ? side[0] : side[1];
        return pick.Position + new Vector3(TT.Rng.Range(-0.1f, 0.1f), TT.Rng.Range(-0.1f, 0.1f), 0);
    }
}
