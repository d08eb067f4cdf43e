/*
 * Runs one figure's script as a small state machine driven by the director's frames. Update takes
 * the next entry of EditorLines, puts it in SetUp, hands it to FieldActorPerformer or starts it
 * directly, and moves on once the line is Ended. Movements are held in three tween fields so that
 * StopAnyMovement can cut them off together. ResetAction rewinds the script but leaves EditorLines
 * in place, so the same lines can run again. The director's phase setter calls
 * EmulationStateChanged, which interrupts the script at a goal.
 */
using System.Numerics;

namespace Velmora;

/// <summary>
/// A figure of the replay pitch: it runs its act lines one after another while the director's phase
/// is RUNNING, and breaks off to celebrate or walk back when a goal goes in.
/// </summary>
public sealed partial class FieldActor
{
    /// <summary>
    /// The director creates its actors inside its own constructor, before its goalkeepers are
    /// assigned, so nothing here may read those.
    /// </summary>
    public FieldActor(EmulatorManager director, string name, FieldActorTypeConst type, bool attacking, Vector3 position)
    {
        Director = director;
        Name = name;
        Type = type;
        Attacking = attacking;
        Position = position;
        var (x, y) = ReplayGrid.FindPointAtPosition(position);
        GameGoalStartPosition = (x, y);
        ResetAction();
    }

    public EmulatorManager Director { get; }
    public string Name { get; }
    public FieldActorTypeConst Type { get; }
    public bool Attacking { get; }
    public Vector3 Position { get; set; }
    public (int X, int Y) GameGoalStartPosition { get; set; }
    public FieldActorData? Data { get; set; }
    public List<FieldActorConfigLine> EditorLines { get; set; } = new();
    public int AtCurrentLine { get; private set; }
    public FieldActorConfigLine? CurrentLine { get; private set; }
    public LineState? CurrentLineState { get; private set; }
    public float CurrentLineStartedAt { get; private set; }
    public bool BallKickable { get; private set; }
    public ReplayTween? IntentTween { get; set; }
    public ReplayTween? LocalTween { get; set; }
    public ReplayTween? BallTween { get; set; }

    public EmulatorConfiguration ECG => Director.Config;

    public string CurrentLineDebug => CurrentLine == null ? "No CurrentLine"
        : "AtCurrentLine " + AtCurrentLine + "\nCurrentLine " + CurrentLine.Action + "\nState " + CurrentLineState;

    /// <summary>Forgets the current line, so the next replay starts from the first.</summary>
    public void ResetAction()
    {
        CurrentLineStartedAt = 0;
        CurrentLine = null;
        CurrentLineState = null;
        // Update increments before it reads, so -1 makes index 0 the first line.
        AtCurrentLine = -1;
    }

    public void ResetForRestart() => ResetAction();

    public void StartActionForCurrentLine()
    {
        CurrentLineState = LineState.Running;
        CurrentLineStartedAt = Director.Timeline.Now;
    }

    public void EndActionForCurrentLine()
    {
        StopAnyMovement();
        // A line still in SetUp keeps that state, so it stays current and is tried again.
        if (CurrentLineState == LineState.Running)
            CurrentLineState = LineState.Ended;
    }

    public void StopAnyMovement()
    {
        LocalTween?.Kill();
        LocalTween = null;
        IntentTween?.Kill();
        IntentTween = null;
        BallTween?.Kill();
        BallTween = null;
    }

    public bool TweenInactive() => IntentTween == null || !IntentTween.IsActive;

    public bool LocalTweenInactive() => LocalTween == null || !LocalTween.IsActive;

    /// <summary>
    /// Update does not refresh this itself; run it before relying on BallKickable, since both the
    /// figure and the ball move. A distance equal to the limit does not count.
    /// </summary>
    public void UpdateWorldAroundMe() =>
        BallKickable = Vector3.Distance(Position, Director.Ball.Position) < ECG.DeltaBallKickable;

    /// <summary>The line runner: one frame while the director runs.</summary>
    public void Update()
    {
        if (Director.ActionPhase != EmulatorManager.ActionPhaseConst.RUNNING)
            return;
        if (CurrentLine == null)
            AtCurrentLine = -1;
        // After the last line has ended nothing more is taken, and that line stays in CurrentLine
        // as Ended.
        if (EditorLines.Count > 0 && AtCurrentLine < EditorLines.Count - 1
            && (CurrentLineState == null || CurrentLineState == LineState.Ended))
        {
            AtCurrentLine++;
            CurrentLine = EditorLines[AtCurrentLine];
            CurrentLineState = LineState.SetUp;
        }
        if (CurrentLine == null)
            return;
        // A forced length of 0 sets no limit. Otherwise 3 seconds at playback speed 2 end the line
        // after 1.5 seconds on the Timeline, and the next line begins in a later frame.
        if (CurrentLineState == LineState.Running && CurrentLine.ForceActionToLast != 0
            && Director.Timeline.Now - CurrentLineStartedAt > CurrentLine.ForceActionToLast / Director.ReproductionSpeedScale)
        {
            EndActionForCurrentLine();
            return;
        }
        // While a line stays in SetUp, its performer call is repeated every running frame.
        if (CurrentLineState == LineState.SetUp)
        {
            switch (CurrentLine.Action)
            {
                case Act.GO_TO: FieldActorPerformer.MoveTo(this); break;
                case Act.KICK_BALL_TO_STRAIGHT or Act.KICK_BALL_TO_ROUND: FieldActorPerformer.KickIfInRange(this); break;
                case Act.SHOT_TO_GOAL_POWER or Act.SHOT_TO_GOAL_PRECISION or Act.SHOT_TO_GOAL_ROUND: FieldActorPerformer.GoalShotIfInRange(this); break;
                default: StartActionForCurrentLine(); break;
            }
        }
        // A separate test, not an else, so a line started just above already acts in the same
        // frame.
        if (CurrentLineState == LineState.Running)
        {
            switch (CurrentLine.Action)
            {
                case Act.STAY: FieldActorPerformer.MicroMove(this, 1); break;
                case Act.MARK: FieldActorPerformer.Mark(this); break;
                case Act.UNMARK: FieldActorPerformer.Unmark(this); break;
                case Act.REACH_FOR_BALL: FieldActorPerformer.Reach(this); break;
            }
        }
    }

    /// <summary>The director's phase changed: at a goal every actor breaks off and celebrates.</summary>
    public void EmulationStateChanged()
    {
        if (Director.ActionPhase != EmulatorManager.ActionPhaseConst.GOAL_CELEBRATING)
            return;
        // Earlier movements have to end first, or they could keep moving the figure during the
        // celebration.
        StopAnyMovement();
        FieldActorPerformer.CelebrateGoalPlayer(this);
    }
}
