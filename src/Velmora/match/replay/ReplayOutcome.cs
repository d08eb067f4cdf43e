using QF;
using static Velmora.EmulatorManager;

namespace Velmora;

/// <summary>
/// What a replay decides for the match, kept apart from how it is drawn: the kind of miss, where the
/// ball goes after it, the woodwork, the events that follow a missed shot and the latest verdict.
/// The replay pitch calls <see cref="Begin"/>, <see cref="DecideShot"/> and <see cref="Complete"/>
/// as its animation reaches those points; a match without a window calls <see cref="PlayHeadless"/>.
/// </summary>
public sealed class ReplayOutcome
{
    /// <summary>Weights of the kinds of miss when the defence keeps the ball after it.</summary>
    public static readonly IReadOnlyList<(EmulatorResult Result, float Weight)> MissWeightsDefenceKeeps = new[]
    {
        (EmulatorResult.NO_GOAL_OUT_WIDE, 5f),
        (EmulatorResult.NO_GOAL_OUT_WIDE_ROW_Z, 3f),
        (EmulatorResult.NO_GOAL_OUT_ABOVE_CROSSBAR, 3f),
        (EmulatorResult.NO_GOAL_OUT_HIT_CROSSBAR, 1f),
        (EmulatorResult.NO_GOAL_OUT_HIT_POST, 1.5f),
        (EmulatorResult.NO_GOAL_GOALKEEPER_GRABBED, 3f),
        (EmulatorResult.NO_GOAL_GOALKEEPER_BOUNCED, 3f),
        (EmulatorResult.NO_GOAL_BOUNCED_CROSSBAR, 1f),
        (EmulatorResult.NO_GOAL_BOUNCED_POST, 1.5f),
    };

    /// <summary>Weights when the attack keeps it: only rebounds can give the ball back to an attacker.</summary>
    public static readonly IReadOnlyList<(EmulatorResult Result, float Weight)> MissWeightsAttackKeeps = new[]
    {
        (EmulatorResult.NO_GOAL_GOALKEEPER_BOUNCED, 3f),
        (EmulatorResult.NO_GOAL_BOUNCED_CROSSBAR, 1f),
        (EmulatorResult.NO_GOAL_BOUNCED_POST, 1.5f),
    };

    public EmulatorResult LatestAnimatorMessage { get; private set; }
    public EmulatorResult LatestResult { get; private set; }
    public bool MissedGoal { get; set; }

    /// <summary>A missed shot of this turn whose replay has not ended: its follow-up events are still to come.</summary>
    public bool AwaitingVerdict { get; set; }
    public bool ActionSuccessful { get; private set; }
    public bool DefenceKeepsPossession { get; private set; }
    public AttackLosePossessionType AttackLosePossession { get; private set; }
    public DefenceLosePossessionType DefenceLosePossession { get; private set; }

    /// <summary>The replay starts: what the match decided for it, and nothing yet about how it ends.</summary>
    public void Begin(bool actionSuccessful, bool defenceKeepsPossession)
    {
        ActionSuccessful = actionSuccessful;
        DefenceKeepsPossession = defenceKeepsPossession;
        LatestResult = EmulatorResult.NONE;
        AttackLosePossession = AttackLosePossessionType.NONE;
        DefenceLosePossession = DefenceLosePossessionType.NONE;
    }

    /// <summary>The shot is taken: a goal (or one ruled out for offside), or a kind of miss drawn by weight.</summary>
    public EmulatorResult DecideShot(bool invalidGoalOffside)
    {
        if (ActionSuccessful)
            return invalidGoalOffside ? EmulatorResult.GOAL_BUT_OFFSIDE : EmulatorResult.GOAL;
        var weights = DefenceKeepsPossession ? MissWeightsDefenceKeeps : MissWeightsAttackKeeps;
        var result = Draw(weights);
        AttackLosePossession = AttackLosePossessionType.NONE;
        DefenceLosePossession = DefenceKeepsPossession ? DefenceLosePossessionType.NONE : DefenceLosePossessionType.BOUNCED_TO_ATTACK;
        switch (result)
        {
            case EmulatorResult.NO_GOAL_GOALKEEPER_GRABBED:
                AttackLosePossession = AttackLosePossessionType.GRABBED;
                break;
            case EmulatorResult.NO_GOAL_GOALKEEPER_BOUNCED or EmulatorResult.NO_GOAL_BOUNCED_CROSSBAR or EmulatorResult.NO_GOAL_BOUNCED_POST:
                if (DefenceKeepsPossession)
                    AttackLosePossession = AttackLosePossessionType.BOUNCED_TO_DEFENCE;
                else
                    DefenceLosePossession = DefenceLosePossessionType.BOUNCED_TO_ATTACK;
                break;
            default:
                AttackLosePossession = AttackLosePossessionType.OUT;
                break;
        }
        return result;
    }

    private static EmulatorResult Draw(IReadOnlyList<(EmulatorResult Result, float Weight)> weights)
    {
        float total = weights.Sum(w => w.Weight);
        float r = (float)TT.Rng.NextDouble() * total;
        float upTo = 0;
        foreach (var (result, weight) in weights)
        {
            upTo += weight;
            if (r < upTo)
                return result;
        }
        return weights[^1].Result;
    }

    public static bool IsWoodwork(EmulatorResult result) => result is EmulatorResult.NO_GOAL_OUT_HIT_CROSSBAR
        or EmulatorResult.NO_GOAL_OUT_HIT_POST or EmulatorResult.NO_GOAL_BOUNCED_CROSSBAR or EmulatorResult.NO_GOAL_BOUNCED_POST;

    /// <summary>The replay has ended: follow-up events of a missed shot, the woodwork, and the verdict kept.</summary>
    public void Complete(EmulatorResult result, MatchEvent me, TheMatchRunningState rs)
    {
        AwaitingVerdict = false;
        if (MissedGoal)
            AddFollowUps(rs);
        LatestAnimatorMessage = result;
        if (IsWoodwork(result))
            (me.ConcerningCalc ? rs.CalcLocalMatchState : rs.OppLocalMatchState).NumberOfWoods++;
        LatestResult = result;
    }

    private void AddFollowUps(TheMatchRunningState rs)
    {
        if (DefenceLosePossession == DefenceLosePossessionType.BOUNCED_TO_ATTACK)
        {
            var rebound = FollowUp(rs, "BOUNCED_OUT_TO_ATTACK", MatchEvent.HowExcitingKind.EXCITING);
            rebound.BallOwnerStandState = MatchEvent.SupportersState.EXCITED;
            MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(rebound, rs);
            return;
        }
        rs.SwitchControl();
        if (DefenceKeepsPossession && AttackLosePossession == AttackLosePossessionType.BOUNCED_TO_DEFENCE)
        {
            MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(FollowUp(rs, "BOUNCED_OUT_TO_DEFENCE", MatchEvent.HowExcitingKind.EXCITING), rs);
            return;
        }
        var goalArea = rs.IsControllerTheOneAttackingNorth() ? PitchState.FieldZone.SOUTH_CENTRE : PitchState.FieldZone.NORTH_CENTRE;
        rs.CurrentPitchState.SetCurrentPosition(goalArea);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(FollowUp(rs, "GOALKEEPER_KICK", MatchEvent.HowExcitingKind.SO_SO), rs);
        var kickersMidfield = goalArea == PitchState.FieldZone.NORTH_CENTRE ? PitchState.FieldZone.MIDFIELD_NORTH : PitchState.FieldZone.MIDFIELD_SOUTH;
        rs.CurrentPitchState.SetCurrentPosition(TT.Rng.Range(0, 2) == 0 ? PitchState.FieldZone.MIDFIELD_MIDFIELD : kickersMidfield);
        if (TT.Rng.Value() < rs.Likelyhoods.LosingBallFromGoalkeeperKick())
        {
            rs.SwitchControl();
            MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(FollowUp(rs, "GOALKEEPER_KICK_LOST_BALL", MatchEvent.HowExcitingKind.EXCITING), rs);
        }
        else
            MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(FollowUp(rs, "GOALKEEPER_KICK_AFTER", MatchEvent.HowExcitingKind.SO_SO), rs);
    }

    private static MatchEvent FollowUp(TheMatchRunningState rs, string key, MatchEvent.HowExcitingKind howExciting) =>
        MatchEventBuilder.Make(rs, key, howExciting, true);

    /// <summary>
    /// A replay played without a window, straight to its end: the set piece it shows is taken, a
    /// configuration of its group is picked, and its shot (if it has one) is decided and completed.
    /// Returns the verdict; the caller rewrites the shot's commentary from it.
    /// </summary>
    public EmulatorResult PlayHeadless(MatchEvent me, TheMatchRunningState rs)
    {
        rs.SetPending = TheMatchRunningState.SetPiecePending.NONE;
        string? name = MatchEventEmulator.GetEmulatorByGroup(me.EmulatorAnimation, rs.Day.Replays, rs.Day.EmulatorActionsShown);
        var config = rs.Day.Replays.Find(name);
        Begin(me.EmulatorSuccessfull, me.EmulatorDefenceKeepsPossession);
        var result = me.EmulatorAnimationCloseByHand ? EmulatorResult.NONE : DecideShot(config?.InvalidGoalOffside ?? false);
        Complete(result, me, rs);
        return result;
    }

    /// <summary>Verdicts from GOAL_BUT_OFFSIDE on retell the shot from the type of that name.</summary>
    public static bool RewritesCommentary(EmulatorResult result) =>
        result >= EmulatorResult.GOAL_BUT_OFFSIDE && result <= EmulatorResult.NO_GOAL_BOUNCED_POST;
}
