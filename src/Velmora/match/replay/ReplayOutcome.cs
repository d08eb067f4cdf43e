using QF;
using static Velmora.EmulatorManager;

namespace Velmora;

/// <summary>
/// What a replay decides for the match, settled the moment its event is made: the configuration
/// shown, the kind of miss, the woodwork, where the ball goes after a missed shot and the events
/// that follow it. The event keeps the verdict (<see cref="MatchEvent.Replay"/>); the animated
/// replay only draws it.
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

    /// <summary>The verdict of the latest replay settled in this match.</summary>
    public EmulatorResult LatestResult { get; private set; }

    /// <summary>
    /// Settles the replay of an event just applied: the set piece it shows is taken, the least
    /// recently shown configuration of its group is picked, its shot (if it has one) is decided, the
    /// woodwork counted and the line retold from the verdict. A missed shot's follow-up events are
    /// made at once, so they stand right after it in the turn's list.
    /// </summary>
    public ReplayVerdict Settle(MatchEvent me, TheMatchRunningState rs, bool missedShot)
    {
        rs.SetPending = TheMatchRunningState.SetPiecePending.NONE;
        string? name = MatchEventEmulator.GetEmulatorByGroup(me.EmulatorAnimation, rs.Day.Replays, rs.ReplaysShown);
        var config = rs.Day.Replays.Find(name);
        var verdict = me.EmulatorAnimationCloseByHand
            ? new ReplayVerdict(name, EmulatorResult.NONE, AttackLosePossessionType.NONE, DefenceLosePossessionType.NONE)
            : DecideShot(name, me.EmulatorSuccessfull, me.EmulatorDefenceKeepsPossession, config?.InvalidGoalOffside ?? false);
        me.Replay = verdict;
        LatestResult = verdict.Result;
        if (verdict.IsWoodwork)
            (me.ConcerningCalc ? rs.CalcLocalMatchState : rs.OppLocalMatchState).NumberOfWoods++;
        if (verdict.RewritesCommentary)
            me.Rewrite(EnumNames<EmulatorResult>.Of(verdict.Result), rs);
        if (missedShot)
            AddFollowUps(verdict, me.EmulatorDefenceKeepsPossession, rs);
        return verdict;
    }

    /// <summary>The shot: a goal (or one ruled out for offside), or a kind of miss drawn by weight with who has the ball after it.</summary>
    public static ReplayVerdict DecideShot(string? configurationName, bool actionSuccessful, bool defenceKeepsPossession, bool invalidGoalOffside)
    {
        if (actionSuccessful)
            return new ReplayVerdict(configurationName, invalidGoalOffside ? EmulatorResult.GOAL_BUT_OFFSIDE : EmulatorResult.GOAL,
                AttackLosePossessionType.NONE, DefenceLosePossessionType.NONE);
        var result = Draw(defenceKeepsPossession ? MissWeightsDefenceKeeps : MissWeightsAttackKeeps);
        var attackLoses = AttackLosePossessionType.NONE;
        var defenceLoses = defenceKeepsPossession ? DefenceLosePossessionType.NONE : DefenceLosePossessionType.BOUNCED_TO_ATTACK;
        switch (result)
        {
            case EmulatorResult.NO_GOAL_GOALKEEPER_GRABBED:
                attackLoses = AttackLosePossessionType.GRABBED;
                break;
            case EmulatorResult.NO_GOAL_GOALKEEPER_BOUNCED or EmulatorResult.NO_GOAL_BOUNCED_CROSSBAR or EmulatorResult.NO_GOAL_BOUNCED_POST:
                if (defenceKeepsPossession)
                    attackLoses = AttackLosePossessionType.BOUNCED_TO_DEFENCE;
                else
                    defenceLoses = DefenceLosePossessionType.BOUNCED_TO_ATTACK;
                break;
            default:
                attackLoses = AttackLosePossessionType.OUT;
                break;
        }
        return new ReplayVerdict(configurationName, result, attackLoses, defenceLoses);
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

    private static void AddFollowUps(ReplayVerdict verdict, bool defenceKeepsPossession, TheMatchRunningState rs)
    {
        if (verdict.DefenceLosePossession == DefenceLosePossessionType.BOUNCED_TO_ATTACK)
        {
            var rebound = FollowUp(rs, "BOUNCED_OUT_TO_ATTACK", MatchEvent.HowExcitingKind.EXCITING);
            rebound.BallOwnerStandState = MatchEvent.SupportersState.EXCITED;
            MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(rebound, rs);
            return;
        }
        rs.SwitchControl();
        if (defenceKeepsPossession && verdict.AttackLosePossession == AttackLosePossessionType.BOUNCED_TO_DEFENCE)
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

    /// <summary>Verdicts from GOAL_BUT_OFFSIDE on retell the shot from the type of that name.</summary>
    public static bool RewritesCommentary(EmulatorResult result) =>
        result >= EmulatorResult.GOAL_BUT_OFFSIDE && result <= EmulatorResult.NO_GOAL_BOUNCED_POST;
}
