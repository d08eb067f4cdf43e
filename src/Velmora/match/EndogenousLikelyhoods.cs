namespace Velmora;

/// <summary>
/// The match's probabilities and limits, read from content/config/rules.json; every figure has a
/// production and a development value, and the accessors pick by the build.
/// </summary>
public class EndogenousLikelyhoods
{
    public Tuned<float> RangeThatControlChangesArea { get; set; }
    public Tuned<int> MinMinsBetweenYellow { get; set; }
    public Tuned<int> MinMinsBetweenPenalty { get; set; }
    public Tuned<int> MinMinsBetweenFouls { get; set; }
    public Tuned<int> PenaltyRedCardMaxRange { get; set; }
    public Tuned<int> TackleFoulMaxRange { get; set; }
    public Tuned<int> TackleFoulYellowMaxRange { get; set; }
    public Tuned<float> ChanceOfGoal { get; set; }
    public Tuned<float> BasicChanceOfPenalty { get; set; }
    public Tuned<float> BasicChanceOfFreeKickWithGoalChance { get; set; }
    public Tuned<float> ChanceOfLosingBallFromGoalkeeperKick { get; set; }
    public Tuned<float> ChanceOfAttackKeepingControlAfterFailedShot { get; set; }
    public Tuned<float> ChanceOfAttackFailingBecauseOffside { get; set; }

    /// <summary>Chance that an attack the defence stops (and that is not offside) goes out for a corner.</summary>
    public Tuned<float> ChanceOfCornerAfterBlockedAttack { get; set; }

    /// <summary>Set by the loader from the build: which of each pair the rules read.</summary>
    public bool Production { get; set; } = true;

    public float Range() => RangeThatControlChangesArea.For(Production);
    public int YellowGap() => MinMinsBetweenYellow.For(Production);
    public int PenaltyGap() => MinMinsBetweenPenalty.For(Production);
    public int FoulGap() => MinMinsBetweenFouls.For(Production);
    public int RedCardRange() => PenaltyRedCardMaxRange.For(Production);
    public int FoulRange() => TackleFoulMaxRange.For(Production);
    public int YellowRange() => TackleFoulYellowMaxRange.For(Production);
    public float GoalChance() => ChanceOfGoal.For(Production);
    public float PenaltyChance() => BasicChanceOfPenalty.For(Production);
    public float FreeKickWithGoalChance() => BasicChanceOfFreeKickWithGoalChance.For(Production);
    public float LosingBallFromGoalkeeperKick() => ChanceOfLosingBallFromGoalkeeperKick.For(Production);
    public float KeepingControlAfterFailedShot() => ChanceOfAttackKeepingControlAfterFailedShot.For(Production);
    public float FailingBecauseOffside() => ChanceOfAttackFailingBecauseOffside.For(Production);
    public float CornerAfterBlockedAttack() => ChanceOfCornerAfterBlockedAttack.For(Production);
}
