/*
 * Animates the acts of a replay by starting tweens and ball flights, which change positions while
 * the replay plays, not at the call. MoveTo, the kicks and the shots start the actor's current
 * line and pass on EndActionForCurrentLine, so the line ends when the motion does. Mark, Unmark,
 * Reach and MicroMove neither start nor end a line, and do nothing while TweenInactive is false. A
 * shot takes the director's verdict first and then flies the ball to fit it, reporting through
 * director.Complete. The tween in progress is kept on the actor, and pace and verdict state on the
 * director.
 */
using System.Numerics;
using QF;
using static Velmora.EmulatorManager;

namespace Velmora;

/// <summary>The acts of the replay's actors: runs, small steps, marking, reaching for the ball, kicks and shots.</summary>
public static class FieldActorPerformer
{
    /// <summary>
    /// MoveTo and Reach divide their durations by this, so a scale of 2 halves them; the other
    /// movements here do not apply it.
    /// </summary>
    private static float Speed(FieldActor a) => a.Director.ReproductionSpeedScale;

    /// <summary>A movement of the actor's position, carrying the replay's identifier.</summary>
    private static ReplayTween Move(FieldActor a, Vector3 to, float duration, string? easing = "OutQuad", Action<FieldActor>? step = null)
    {
        // The start is captured once, so the path stays a straight line from here, and each update
        // overwrites whatever else has set the position meanwhile.
        var from = a.Position;
        return a.Director.Timeline.Tween(TweenId, duration, easing, s =>
        {
            a.Position = Vector3.Lerp(from, to, s);
            // Runs after the position is set, so the callback sees where the actor now stands.
            step?.Invoke(a);
        });
    }

    /// <summary>
    /// A target actor wins over the line's grid point. Its position is read once, so a movement
    /// heads for where that actor stood at the call and does not follow it. The actor must have a
    /// current line.
    /// </summary>
    public static Vector3 Target(FieldActor a)
    {
        var line = a.CurrentLine!;
        return line.TargetActor?.Position ?? ReplayGrid.FindPositionAtPoint(line.TargetX, line.TargetY);
    }

    public static void MoveTo(FieldActor a)
    {
        a.StartActionForCurrentLine();
        var line = a.CurrentLine!;
        var target = Target(a);
        // A forced duration replaces the one worked out from distance, and zero means none is
        // forced. Both are scaled by speed: a forced 2 at speed 2 takes 1.
        float duration = (line.ForceActionToLast != 0 ? line.ForceActionToLast
            : Vector3.Distance(a.Position, target) * a.ECG.PlayerRunningRequiredTimePerUnit) / Speed(a);
        if (line.KeepBallAtFeet)
        {
            // The ball gets its own tween with the same duration, easing and offset at both ends
            // as the actor's, so it stays 0.05 above the actor's position all the way. Changing
            // one tween without the other would part them.
            var ball = a.Director.Ball;
            var lift = new Vector3(0, 0.05f, 0);
            ball.Position = a.Position + lift;
            var from = ball.Position;
            a.BallTween = a.Director.Timeline.Tween(TweenId, duration, "OutQuad", s => ball.Position = Vector3.Lerp(from, target + lift, s));
        }
        a.IntentTween = Move(a, target, duration).OnComplete(a.EndActionForCurrentLine);
    }

    /// <summary>
    /// Steps to a random point within the delta on each axis and back again, then calls itself with
    /// one round fewer. Zero ends the chain, so the count must not be negative.
    /// </summary>
    public static void MicroMove(FieldActor a, int times)
    {
        if (!a.TweenInactive() || !a.LocalTweenInactive() || times == 0)
            return;
        float d = a.ECG.PlayerMicromoveDelta;
        var p = a.Position;
        var step = p + new Vector3(TT.Rng.Range(-d, d), TT.Rng.Range(-d, d), 0);
        float time = a.ECG.PlayerMicromoveTime;
        a.LocalTween = Move(a, step, time, "InOutSine").OnComplete(() =>
            a.LocalTween = Move(a, p, time, "InOutSine").OnComplete(() =>
            {
                // Cleared before the next round, because the guard on entry asks whether a local
                // tween is active.
                a.LocalTween = null;
                MicroMove(a, times - 1);
            }));
    }

    /// <summary>
    /// Closes half the gap to the line's target, and only when the gap exceeds the marking
    /// distance. The duration is taken from the whole gap: at 4 units the actor moves 2 in the time
    /// set for 4.
    /// </summary>
    public static void Mark(FieldActor a)
    {
        var target = a.CurrentLine?.TargetActor;
        if (!a.TweenInactive() || target == null)
            return;
        float d = Vector3.Distance(a.Position, target.Position);
        if (d > a.ECG.PlayerIsMarkedDistance)
            a.IntentTween = Move(a, a.Position + (target.Position - a.Position) / 2, d * a.ECG.PlayerMarkingRequiredTimePerUnit);
    }

    /// <summary>
    /// Applies only when the marker is within 0.3 units; the step leads away from it, turned at
    /// random.
    /// </summary>
    public static void Unmark(FieldActor a)
    {
        var marker = a.CurrentLine?.TargetActor;
        if (!a.TweenInactive() || marker == null)
            return;
        if (Vector3.Distance(a.Position, marker.Position) > 0.3f)
            return;
        // Half the gap, on the side opposite the marker: with the marker 0.2 to the right, this
        // point is 0.1 to the left.
        var away = a.Position - (marker.Position - a.Position) / 2;
        var turned = TT.RotatePointAroundPivot(away, a.Position, new Vector3(TT.Rng.Range(-90f, 90f), TT.Rng.Range(-90f, 90f), 0));
        // The turn about the X and Y axes can leave the pitch plane, so the point is flattened
        // before its distance is checked.
        turned.Z = 0;
        if (Vector3.Distance(turned, a.Position) < a.ECG.PlayerUnkmarkingMaxDistance)
            a.IntentTween = Move(a, turned, a.ECG.PlayerRunningRequiredTimePerUnit * 0.2f);
    }

    /// <summary>
    /// Sends the actor to a point near the goal line chosen by the ball's column, refreshing its
    /// view of the surroundings at each update.
    /// </summary>
    public static void Reach(FieldActor a)
    {
        if (!a.TweenInactive())
            return;
        // The configuration's name alone decides this, whatever its case; a missing name counts as
        // no penalty. A penalty fixes the row at 39, the goal line.
        bool penalty = (a.Director.ConfigToLoad ?? "").ToLowerInvariant().Contains("penalty");
        int y = penalty ? 39 : TT.Rng.Range(37, 39);
        int c = ReplayGrid.FindPointAtPosition(a.Director.Ball.Position).X;
        // The range shifts with the ball: from column 8 it is drawn from 10 to 15, from column 14
        // from 13 to 16, and from column 20 from 14 to 18.
        int x = c < 10 ? TT.Rng.Range(10, 15) : c <= 18 ? TT.Rng.Range(13, 16) : TT.Rng.Range(14, 18);
        var target = ReplayGrid.FindPositionAtPoint(x, y);
        float perUnit = a.Type == FieldActor.FieldActorTypeConst.GOALKEEPER ? a.Director.GoalkeeperTimePerUnit : a.ECG.PlayerWalkingRequiredTimePerUnit;
        a.IntentTween = Move(a, target, Vector3.Distance(a.Position, target) * perUnit / Speed(a), step: actor => actor.UpdateWorldAroundMe());
    }

    /// <summary>
    /// When the ball is out of reach and the line asks for no run-up, it returns before starting
    /// the line.
    /// </summary>
    public static void KickIfInRange(FieldActor a)
    {
        // Refreshed before BallKickable is read, so the decision does not rest on an earlier
        // position.
        a.UpdateWorldAroundMe();
        if (!a.BallKickable && !a.CurrentLine!.DoKickBackBeforeKick)
            return;
        a.StartActionForCurrentLine();
        a.Director.Ball.Stop();
        if (a.CurrentLine!.DoKickBackBeforeKick)
            FirstKickBack(a, DoKick);
        else
            DoKick(a);
    }

    public static void GoalShotIfInRange(FieldActor a)
    {
        a.UpdateWorldAroundMe();
        if (!a.BallKickable && !a.CurrentLine!.DoKickBackBeforeKick)
            return;
        a.StartActionForCurrentLine();
        a.Director.Ball.Stop();
        // Changes the director's value in place, so a goalkeeper's Reach begun after this takes
        // 0.4 of the time per unit; one already moving keeps its duration.
        a.Director.GoalkeeperTimePerUnit *= 0.4f;
        if (a.CurrentLine!.DoKickBackBeforeKick)
            FirstKickBack(a, DoShot);
        else
            DoShot(a);
    }

    /// <summary>
    /// Runs halfway to the ball, kicks on arrival and returns to the start. With the ball 1 unit
    /// away, the kick comes after 0.5 units.
    /// </summary>
    public static void FirstKickBack(FieldActor a, Action<FieldActor> kick)
    {
        var start = a.Position;
        var halfway = start + (a.Director.Ball.Position - start) / 2;
        a.IntentTween = Move(a, halfway, a.ECG.PlayerBounceGoTime, "InCirc").OnComplete(() =>
        {
            kick(a);
            a.IntentTween = Move(a, start, a.ECG.PlayerBounceBackTime, "OutCirc");
        });
    }

    /// <summary>
    /// A straight kick flies as a pass and other kicks as a round shot; only targets more than 7
    /// units from the ball bounce at the end.
    /// </summary>
    public static void DoKick(FieldActor a)
    {
        var ball = a.Director.Ball;
        var line = a.CurrentLine!;
        var target = Target(a);
        var kind = line.Action == FieldActor.Act.KICK_BALL_TO_STRAIGHT ? Ball.BallFloatingConfigConst.PASS : Ball.BallFloatingConfigConst.ROUND_SHOT;
        ball.MoveTo(new Ball.Flight(a, kind, target)
        {
            BounceFromEnd = Vector3.Distance(ball.Position, target) > 7,
            ForcedDuration = line.ForceActionToLast,
            Callback = a.EndActionForCurrentLine,
        });
    }

    /// <summary>The shot: it shows the verdict the match gave the replay, or draws one on the bench.</summary>
    public static void DoShot(FieldActor a)
    {
        var director = a.Director;
        var ball = director.Ball;
        var line = a.CurrentLine!;
        // Cleared first so that a previous shot's result does not linger until the new one is set.
        ball.LastShotResult = EmulatorResult.NONE;
        var (kind, bend) = line.Action switch
        {
            FieldActor.Act.SHOT_TO_GOAL_POWER => (Ball.BallFloatingConfigConst.POWER_SHOT, Ball.BallBendTypeConst.NONE),
            FieldActor.Act.SHOT_TO_GOAL_PRECISION => (Ball.BallFloatingConfigConst.PASS, Ball.BallBendTypeConst.NONE),
            _ => (Ball.BallFloatingConfigConst.ROUND_SHOT, Ball.BallBendTypeConst.FURTHER_FROM_GOAL),
        };
        int c = ReplayGrid.FindPointAtPosition(a.Position).X;
        var verdict = director.ShotVerdict();
        // Who loses the ball is stored before the branch, so goals and misses both carry it.
        director.AttackLosePossession = verdict.AttackLosePossession;
        director.DefenceLosePossession = verdict.DefenceLosePossession;
        if (verdict.Result is EmulatorResult.GOAL or EmulatorResult.GOAL_BUT_OFFSIDE)
        {
            // Aims across the goal: a shooter at column 18 gets a column from 12 to 14, one at
            // column 10 from 14 to 17. Row 40 puts the target behind the goal line.
            int x = c >= 14 ? TT.Rng.Range(12, 14) : TT.Rng.Range(14, 17);
            var target = ReplayGrid.FindPositionAtPoint(x, 40);
            var (bx, by) = ReplayGrid.FindPointAtPosition(ball.Position);
            bool offside = verdict.Result == EmulatorResult.GOAL_BUT_OFFSIDE;
            director.PlaySound(offside ? "CROWD_ILLUSION_DELUSION" : "CROWD_EXPLOSION");
            ball.LastShotResult = verdict.Result;
            ball.MoveTo(new Ball.Flight(a, kind, target)
            {
                Bend = bend,
                RollAroundEnd = true,
                AlsoResize = Math.Sqrt((bx - x) * (bx - x) + (by - 40) * (by - 40)) > 7,
                ForcedDuration = line.ForceActionToLast,
                Callback = () =>
                {
                    a.EndActionForCurrentLine();
                    Kalogger.Log(a.Name, "Technically is goal");
                    // The flag is set before Complete is called, so a goal is reported once even
                    // if another goal flight lands later.
                    if (!director.GoalAnimated)
                    {
                        director.GoalAnimated = true;
                        director.Complete(verdict.Result);
                    }
                },
            });
            return;
        }
        FailShot(a, verdict.Result, kind, bend, c);
    }

    /// <summary>
    /// Turns a miss into a target cell, a scale and flight flags, then reports the result on
    /// landing.
    /// </summary>
    private static void FailShot(FieldActor a, EmulatorResult result, Ball.BallFloatingConfigConst kind, Ball.BallBendTypeConst bend, int c)
    {
        var director = a.Director;
        // Columns 11 and 17 lie just outside the mouth of 12 to 16, and the one on the shooter's
        // own side is taken.
        int w = c < 14 ? 11 : 17;
        int g = ReplayGrid.FindPointAtPosition(director.GDefender.Position).X;
        int x = 0, y = 39;
        float deviation = 0, multiplier = 1;
        bool grows = true, bounces = false, onTop = false, stops = false;
        switch (result)
        {
            case EmulatorResult.NO_GOAL_OUT_WIDE: x = w; grows = false; multiplier = 1.5f; onTop = true; break;
            case EmulatorResult.NO_GOAL_OUT_WIDE_ROW_Z: x = w; multiplier = 1.5f; onTop = true; break;
            case EmulatorResult.NO_GOAL_OUT_ABOVE_CROSSBAR: x = TT.Rng.Range(13, 16); multiplier = 1.5f; onTop = true; break;
            case EmulatorResult.NO_GOAL_OUT_HIT_CROSSBAR: x = TT.Rng.Range(13, 16); deviation = TT.Rng.Range(-3f, 3f); multiplier = 2; onTop = true; break;
            case EmulatorResult.NO_GOAL_OUT_HIT_POST:
                bool left = TT.BoolRND();
                x = left ? 12 : 16;
                // The sign matches the post's side of the centre column: negative for column 12,
                // positive for 16.
                deviation = left ? TT.Rng.Range(-5f, 0f) : TT.Rng.Range(0f, 5f);
                multiplier = 2;
                onTop = true;
                break;
            case EmulatorResult.NO_GOAL_GOALKEEPER_GRABBED: x = g; y = 38; stops = true; break;
            case EmulatorResult.NO_GOAL_GOALKEEPER_BOUNCED: x = g; y = 38; bounces = true; break;
            case EmulatorResult.NO_GOAL_BOUNCED_CROSSBAR: x = TT.Rng.Range(13, 16); bounces = true; break;
            // NO_GOAL_BOUNCED_POST is handled here, along with any result that has no case above.
            default: x = TT.BoolRND() ? 12 : 16; bounces = true; break;
        }
        var ball = director.Ball;
        ball.LastShotResult = result;
        ball.Stop();
        director.PlaySound("CROWD_MISSED_CHANCE");
        // Scaling works from the centre spot: column 11, row 39 is (-3, 19), and times 1.5 becomes
        // (-4.5, 28.5), well past the goal line.
        ball.MoveTo(new Ball.Flight(a, kind, ReplayGrid.FindPositionAtPoint(x, y) * multiplier)
        {
            Bend = bend,
            GoOnTop = onTop,
            AlsoResize = grows,
            BounceFromEnd = bounces,
            XDeviation = deviation,
            ForcedDuration = a.CurrentLine!.ForceActionToLast,
            StopOnGoalkeeper = stops,
            BounceOnGoalkeeper = result == EmulatorResult.NO_GOAL_GOALKEEPER_BOUNCED,
            Callback = () =>
            {
                a.EndActionForCurrentLine();
                director.Complete(result);
                director.ActionPhase = ActionPhaseConst.COMPLETED;
            },
        });
    }

    /// <summary>
    /// Officials go to their spots, attacking outfield players gather round the last kicker, and
    /// everyone else walks home after a delay of 3.5.
    /// </summary>
    public static void CelebrateGoalPlayer(FieldActor a)
    {
        var director = a.Director;
        var cfg = a.ECG;
        switch (a.Type)
        {
            case FieldActor.FieldActorTypeConst.REFEREE or FieldActor.FieldActorTypeConst.ASSISTANT_REFEREE_NORTH or FieldActor.FieldActorTypeConst.ASSISTANT_REFEREE_SOUTH:
                var spot = a.Type switch
                {
                    FieldActor.FieldActorTypeConst.REFEREE => ReplayGrid.FindPositionAtPoint(12, 18),
                    FieldActor.FieldActorTypeConst.ASSISTANT_REFEREE_NORTH => ReplayGrid.FindPositionAtPoint(28, 21),
                    _ => a.Position,
                };
                a.IntentTween = Move(a, spot, Vector3.Distance(a.Position, spot) * cfg.RefereeWalkingRequiredTimePerUnit);
                return;
        }
        var scorer = director.Ball.LastKickedByActor;
        if (a.Type == FieldActor.FieldActorTypeConst.PLAYER && a.Attacking)
        {
            // The scorer has nobody to run to, and neither has anyone when no kicker is known, so
            // they jig on the spot.
            if (a == scorer || scorer == null)
            {
                MicroMove(a, 6);
                return;
            }
            float d = Vector3.Distance(a.Position, scorer.Position);
            director.Timeline.After(TweenId, 1, () =>
            {
                // The offset on each axis is a quarter to three quarters of the ball's collider
                // diameter, so nobody aims exactly at the scorer. The scorer's position is read
                // after the delay, but the distance behind the duration was measured before it.
                float lo = 0.25f * cfg.BallColliderDiameter, hi = 0.75f * cfg.BallColliderDiameter;
                var spotNear = scorer.Position + new Vector3(TT.PosOrNegRND() * TT.Rng.Range(lo, hi), TT.PosOrNegRND() * TT.Rng.Range(lo, hi), 0);
                a.IntentTween = Move(a, spotNear, d * cfg.PlayerWalkingRequiredTimePerUnit).OnComplete(() =>
                {
                    // MicroMove refuses to start while the actor has an active tween, so the
                    // finished run is dropped first.
                    a.IntentTween = null;
                    MicroMove(a, 5);
                });
            });
            return;
        }
        director.Timeline.After(TweenId, 3.5f, () =>
        {
            var home = ReplayGrid.FindPositionAtPoint(a.GameGoalStartPosition.X, a.GameGoalStartPosition.Y);
            a.IntentTween = Move(a, home, Vector3.Distance(a.Position, home) * cfg.PlayerWalkingRequiredTimePerUnit * 0.5f, "InSine");
        });
    }
}
