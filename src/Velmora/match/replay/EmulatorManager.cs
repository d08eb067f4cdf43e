using System.Numerics;
using System.Text.Json;
using QF;

namespace Velmora;

/// <summary>
/// A replay director: it loads a configuration onto the replay pitch, runs the actors' scripts and the
/// ball, and watches the replay's phases and timers. Every replay ends in exactly one completion,
/// however it ends: its shot, its expiry, the watchdog or a close from outside.
/// </summary>
public abstract partial class EmulatorManager
{
    public enum ActionPhaseConst { SETUP = 0, PAUSED = 1, RUNNING = 2, GOAL_CELEBRATING = 3, REFEREE_STOPPED = 4, COMPLETED = 5 }

    /// <summary>Every movement and delayed call of a replay carries it, so one call stops them all.</summary>
    public const string TweenId = "EMULATOR";
    private const string TimerId = "EMULATOR_TIMERS";
    public const float WatchdogSeconds = 12;

    private ActionPhaseConst _phase;
    private ReplayTween? _expiry;
    private ReplayTween? _watchdog;

    protected EmulatorManager(ReplayLibrary library)
    {
        Library = library;
        Ball = new Ball(this);
        foreach (var figure in ReplayCast.Figures)
            AllActors.Add(new FieldActor(this, figure.Name, figure.Type, figure.Attacking, ReplayCast.Start(figure)));
        GAttacker = Actor(ReplayCast.AttackingGoalkeeper)!;
        GDefender = Actor(ReplayCast.DefendingGoalkeeper)!;
        GoalkeeperTimePerUnit = Config.GoalkeeperRunningRequiredTimePerUnit;
    }

    public ReplayLibrary Library { get; }
    public EmulatorConfiguration Config => Library.Config;
    public IReadOnlyList<ActionConfigAsset> AllConfigs => Library.AllConfigs;
    public ReplayTimeline Timeline { get; } = new();
    public Ball Ball { get; }
    public List<FieldActor> AllActors { get; } = new();
    public FieldActor GAttacker { get; }
    public FieldActor GDefender { get; }

    public bool ActionSuccessful { get; set; } = true;
    public bool DefenceKeepsPossession { get; set; }
    /// <summary>The shot this replay shows, settled by the match when the event was made; none on the bench.</summary>
    public ReplayVerdict? Verdict { get; private set; }
    public bool GoalAnimated { get; set; }
    public AttackLosePossessionType AttackLosePossession { get; set; }
    public DefenceLosePossessionType DefenceLosePossession { get; set; }
    public EmulatorResult LatestResult { get; private set; }
    /// <summary>Seconds per unit of the goalkeepers' runs: the configured pace at each start, quicker after each shot.</summary>
    public float GoalkeeperTimePerUnit { get; set; }

    public string? ConfigToLoad { get; set; }
    public string Group { get; private set; } = "";
    public float ExpiryTime { get; set; }
    public float ReproductionSpeedScale { get; private set; } = 1;
    public bool TurnOffBallSpot { get; private set; }
    public bool InvalidGoalOffside { get; private set; }
    public bool AutoCloseOnExpiry { get; private set; }

    /// <summary>The replay has handed its result on; nothing more completes until the next <see cref="Run"/>.</summary>
    public bool Completed { get; private set; } = true;
    public int Completions { get; private set; }

    /// <summary>Raised once per replay with its result, after <see cref="OnEmulatorCompleted"/>.</summary>
    public event Action<EmulatorResult>? Finished;

    public event Action? EmulationStateChanged;

    public ActionPhaseConst ActionPhase
    {
        get => _phase;
        set
        {
            if (_phase == value)
                return;
            _phase = value;
            foreach (var actor in AllActors)
                actor.EmulationStateChanged();
            EmulationStateChanged?.Invoke();
        }
    }

    public string ActionPhaseDebug => _phase.ToString();

    public FieldActor? Actor(string? name) => string.IsNullOrEmpty(name) ? null : AllActors.FirstOrDefault(a => a.Name == name);

    /// <summary>Loads <see cref="ConfigToLoad"/> onto the pitch, ready to run.</summary>
    public void RestoreConfig()
    {
        StopAllActionAndReset();
        if (Library.Find(ConfigToLoad) is { } config)
            RestoreConfig(config);
        ActionSuccessful = true;
    }

    /// <summary>Applies a configuration: its settings, every named actor's lines and place, and the ball.</summary>
    public void RestoreConfig(ActionConfigAsset config)
    {
        ConfigToLoad = config.Name;
        Group = config.Group;
        AutoCloseOnExpiry = config.AutoCloseOnExpiry;
        ExpiryTime = config.ExpiryTime;
        ReproductionSpeedScale = config.ReproductionSpeedScale > 0 ? config.ReproductionSpeedScale : 1;
        TurnOffBallSpot = config.TurnOffBallSpot;
        InvalidGoalOffside = config.InvalidGoalOffside;
        foreach (var text in config.Players)
        {
            var data = ReadActor(text);
            if (data == null || Actor(data.FieldActorName) is not { } actor)
                continue;
            actor.Data = data;
            actor.EditorLines = data.Lines.Select(line => { var copy = line.Clone(null); copy.TargetActor = Actor(line.TargetActorId); return copy; }).ToList();
            actor.Position = new Vector3(data.PositionForJson.X, data.PositionForJson.Y, 0);
            actor.GameGoalStartPosition = ReplayGrid.FindPointAtPosition(actor.Position);
        }
        var ball = config.BallPosition;
        Ball.Position = new Vector3(ball.Length > 0 ? ball[0] : 0, ball.Length > 1 ? ball[1] : 0, 0);
        Ball.Scale = Ball.DefaultScale;
        Ball.Alpha = 1;
        Ball.LightAlpha = TurnOffBallSpot ? 0 : 1;
    }

    public static FieldActorData? ReadActor(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, GameJsonContext.Default.FieldActorData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Starts the loaded replay with the match's two decisions (and, in a match, the verdict it settled).</summary>
    public void Run(bool actionSuccessful, bool defenceKeepsPossession, ReplayVerdict? verdict = null, bool closeByHand = false)
    {
        GoalkeeperTimePerUnit = Config.GoalkeeperRunningRequiredTimePerUnit;
        Ball.Scale = Ball.DefaultScale;
        GoalAnimated = false;
        StopAllActionAndReset();
        Timeline.Stop(TimerId);
        ActionPhase = ActionPhaseConst.SETUP;
        LatestResult = EmulatorResult.NONE;
        ActionSuccessful = actionSuccessful;
        DefenceKeepsPossession = defenceKeepsPossession;
        Verdict = verdict;
        Completed = false;
        Completions = 0;
        Timeline.After(TweenId, 0.1f, () => ActionPhase = ActionPhaseConst.RUNNING);
        if (AutoCloseOnExpiry || closeByHand)
            _expiry = Timeline.After(TimerId, ExpiryTime, () =>
            {
                Complete(EmulatorResult.NONE);
                if (AutoCloseOnExpiry)
                    FutureActionClose(false);
            });
        // Always a watchdog: a replay whose ball never reaches its shot still hands the match back.
        _watchdog = Timeline.After(TimerId, ExpiryTime + WatchdogSeconds, () =>
        {
            if (Completed)
                return;
            Kalogger.Log("EmManager Run", "EXCEPTION watchdog forced closure");
            Complete(EmulatorResult.NONE);
            FutureActionClose(false);
        });
    }

    public void TestCurrent() => Run(ActionSuccessful, DefenceKeepsPossession);

    /// <summary>Stops every movement of the running replay and forgets the actors' lines.</summary>
    public void StopAllActionAndReset()
    {
        Timeline.Stop(TweenId);
        ActionPhase = ActionPhaseConst.SETUP;
        LatestResult = EmulatorResult.NONE;
        AttackLosePossession = AttackLosePossessionType.NONE;
        DefenceLosePossession = DefenceLosePossessionType.NONE;
        foreach (var actor in AllActors)
        {
            actor.StopAnyMovement();
            actor.ResetAction();
        }
        Ball.Stop();
    }

    /// <summary>Ends the replay from outside (a skip, the scene closing): everything stops and it completes once.</summary>
    public void Close()
    {
        StopAllActionAndReset();
        Timeline.Stop(TimerId);
        Complete(EmulatorResult.NONE);
        ActionPhase = ActionPhaseConst.COMPLETED;
    }

    public void FutureActionClose(bool doDelayOnConclusion) =>
        Timeline.After(TimerId, doDelayOnConclusion ? Config.DelayOnConclusion : 0, () => ActionPhase = ActionPhaseConst.COMPLETED);

    /// <summary>The one completion of a replay; any later one is ignored.</summary>
    public void Complete(EmulatorResult result)
    {
        if (Completed)
            return;
        Completed = true;
        Completions++;
        _watchdog?.Kill();
        _expiry?.Kill();
        LatestResult = result;
        OnEmulatorCompleted(result);
        Finished?.Invoke(result);
    }

    /// <summary>The shot's verdict: the match's when it gave one, otherwise drawn here (the bench).</summary>
    public ReplayVerdict ShotVerdict() =>
        Verdict is { Result: not EmulatorResult.NONE } given ? given
            : ReplayOutcome.DecideShot(ConfigToLoad, ActionSuccessful, DefenceKeepsPossession, InvalidGoalOffside);

    /// <summary>One frame of the pitch: the actors and the ball look at the world, then the movements advance.</summary>
    public void Update(float dt)
    {
        foreach (var actor in AllActors)
            actor.Update();
        Ball.Update();
        Timeline.Advance(dt);
    }

    public abstract void OnEmulatorCompleted(EmulatorResult result);

    public abstract void OnBallInNet(EmulatorResult result);

    public virtual void PlaySound(string name) { }

    /// <summary>The goalkeeper meets the ball (a save or a parry).</summary>
    public virtual void PunchGoalkeeper(float strength) { }

    /// <summary>The ball strikes the post or the bar.</summary>
    public virtual void HitWoodwork() { }
}
