/*
 * Resolves single attacks on goal through DetermineInitiativeOutcome, and probes the red card and
 * penalty checks by themselves. The tests start from a MatchFixture, in several cases with rules
 * from MatchFixture.NoChances in which only the chances under test are raised. Each then places
 * the ball, adjusts the running state f.RS and sets the random source with MatchFixture.Dice just
 * before the call under test. The outcome is read from the return value, while shots, corners and
 * the first-goal flag are read back from f.RS, which the handler updates as it goes.
 */
using static Velmora.InitiativeHandler;

namespace Velmora.Tests.match;

public class InitiativeHandlerTests
{
    /// <summary>
    /// Short names for three set-piece states, so the data rows stay readable. The switch in the
    /// test maps them to the running state's own values, with None taking the default arm.
    /// </summary>
    public enum Pending { None, FreeKick, Penalty }

    // The player's club attacks the north goal at home in the first half with dominance 4 against 2;
    // at the top of every range its roll (7 of 0..7) beats the defence's (3 of 0..3), at the bottom
    // both roll 0 and the tie goes to the defence.
    [Theory]
    [InlineData(0.99, 1f, 0f, 0f, 0f, Pending.None, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, InitiativeOutcome.GOAL_HERO)]
    [InlineData(0.99, 1f, 0f, 0f, 0f, Pending.None, TheMatch.TypeOfAttack.TEAM, TheMatch.TypeOfDefence.MARK, InitiativeOutcome.GOAL_TEAM)]
    [InlineData(0.0, 1f, 0f, 0f, 0f, Pending.None, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, InitiativeOutcome.NO_GOAL)]
    [InlineData(0.0, 1f, 1f, 0f, 0f, Pending.None, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, InitiativeOutcome.OFFSIDE)]
    [InlineData(0.0, 1f, 1f, 0f, 0f, Pending.FreeKick, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, InitiativeOutcome.NO_GOAL)]
    [InlineData(0.99, 0f, 0f, 1f, 0f, Pending.None, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.TACKLE, InitiativeOutcome.PENALTY)]
    [InlineData(0.99, 0f, 0f, 1f, 0f, Pending.None, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, InitiativeOutcome.CORNER)]
    [InlineData(0.99, 0f, 0f, 1f, 0f, Pending.Penalty, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.TACKLE, InitiativeOutcome.NO_GOAL)]
    [InlineData(0.0, 1f, 0f, 0f, 1f, Pending.None, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, InitiativeOutcome.CORNER)]
    [InlineData(0.0, 1f, 1f, 0f, 1f, Pending.None, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, InitiativeOutcome.OFFSIDE)]
    [InlineData(0.0, 1f, 1f, 0f, 1f, Pending.FreeKick, TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, InitiativeOutcome.CORNER)]
    public void Outcome_FollowsRollsChancesAndPendingSetPiece(double u, float goal, float offside, float penalty, float corner, Pending pending,
        TheMatch.TypeOfAttack attack, TheMatch.TypeOfDefence defence, InitiativeOutcome expected)
    {
        // Both figures of each pair are equal, so the result can't depend on which of them is
        // read. A 1 makes the event certain and a 0 rules it out, which leaves the dice to decide
        // only the two rolls.
        var rules = MatchFixture.NoChances();
        rules.ChanceOfGoal = new(goal, goal);
        rules.ChanceOfAttackFailingBecauseOffside = new(offside, offside);
        rules.BasicChanceOfPenalty = new(penalty, penalty);
        rules.ChanceOfCornerAfterBlockedAttack = new(corner, corner);
        var f = new MatchFixture(rules);
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        // A pending set piece closes some branches. With offside at 1 a losing attack ends in
        // OFFSIDE, but with a free kick pending the same row gives NO_GOAL, or CORNER when the
        // corner chance is 1. A pending penalty likewise stops a TACKLE from giving a second
        // penalty.
        f.RS.SetPending = pending switch
        {
            Pending.FreeKick => TheMatchRunningState.SetPiecePending.FREE_KICK,
            Pending.Penalty => TheMatchRunningState.SetPiecePending.PENALTY,
            _ => TheMatchRunningState.SetPiecePending.NONE,
        };
        MatchFixture.Dice(u);

        // A won roll that brings neither goal nor penalty ends in a corner even at a corner chance
        // of 0: the MARK row with u 0.99, goal 0 and penalty 1 expects CORNER. The corner chance
        // matters in the rows where the defence wins, and there offside is decided first.
        Assert.Equal(expected, DetermineInitiativeOutcome(attack, defence, f.RS));
        // The attempt counts as one shot in each row, including those that end in offside or a
        // penalty.
        Assert.Equal(1, f.RS.CalcLocalMatchState.NumberOfShots);
        // The corner counter moves only when the outcome is CORNER. The row with both offside and
        // corner at 1 and nothing pending must leave it at 0.
        Assert.Equal(expected == InitiativeOutcome.CORNER ? 1 : 0, f.RS.CalcLocalMatchState.NumberOfCorners);
    }

    /// <summary>
    /// Offside and corner are both certain here, so NO_GOAL shows that a pending penalty skips the
    /// two branches altogether.
    /// </summary>
    [Fact]
    public void SavedPenalty_IsNeitherOffsideNorACorner()
    {
        var rules = MatchFixture.NoChances();
        rules.ChanceOfAttackFailingBecauseOffside = new(1, 1);
        rules.ChanceOfCornerAfterBlockedAttack = new(1, 1);
        var f = new MatchFixture(rules);
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        f.RS.SetPending = TheMatchRunningState.SetPiecePending.PENALTY;
        // Lifts the defence's dominance from 2 to 22 so that it wins the roll, which is the case
        // where a corner could otherwise follow.
        f.RS.OppLocalMatchState.DominanceBonus = 20;
        MatchFixture.Dice(0.5);
        Assert.Equal(InitiativeOutcome.NO_GOAL, DetermineInitiativeOutcome(TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.TACKLE, f.RS));
        Assert.Equal(0, f.RS.CalcLocalMatchState.NumberOfCorners);
    }

    [Fact]
    public void PenaltyWithTheKeeperGuessingRight_DoublesTheDefenceRoll()
    {
        // Attack 4 + 5 against a keeper who guessed right: 2 x 3 + 2 = 8 holds it; guessing wrong, 3 does not.
        var rules = MatchFixture.NoChances();
        // With a goal certain once the roll is won, the comparison of the two rolls alone decides
        // the result.
        rules.ChanceOfGoal = new(1, 1);
        var right = new MatchFixture(rules);
        right.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        right.RS.SetPending = TheMatchRunningState.SetPiecePending.PENALTY;
        right.RS.CalcLocalMatchState.DominanceBonus = -1;
        right.RS.OppLocalMatchState.DominanceBonus = 2;
        MatchFixture.Dice(0.99);
        // TACKLE is the right guess against a HERO attack and MARK the wrong one. Rules, bonuses
        // and dice are the same in both runs, so the doubled roll is the only thing that can part
        // NO_GOAL from GOAL_HERO.
        Assert.Equal(InitiativeOutcome.NO_GOAL, DetermineInitiativeOutcome(TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.TACKLE, right.RS));

        var wrong = new MatchFixture(rules);
        wrong.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        wrong.RS.SetPending = TheMatchRunningState.SetPiecePending.PENALTY;
        wrong.RS.CalcLocalMatchState.DominanceBonus = -1;
        wrong.RS.OppLocalMatchState.DominanceBonus = 2;
        // Set again after the second fixture is built, so that both runs roll under the same dice.
        MatchFixture.Dice(0.99);
        Assert.Equal(InitiativeOutcome.GOAL_HERO, DetermineInitiativeOutcome(TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, wrong.RS));
    }

    /// <summary>
    /// The first row meets the conditions and the other three each break one: a minute too early, a
    /// goal scored before, or the opponents attacking.
    /// </summary>
    [Theory]
    [InlineData(false, 16, true, InitiativeOutcome.GOAL_HERO)]
    [InlineData(false, 15, true, InitiativeOutcome.NO_GOAL)]
    [InlineData(true, 16, true, InitiativeOutcome.NO_GOAL)]
    [InlineData(false, 16, false, InitiativeOutcome.NO_GOAL)]
    public void FirstGoalOfTheCareer_IsForcedFromMinute16OfTheSecondHalf(bool scoredBefore, int minute, bool calcAttacks, InitiativeOutcome expected)
    {
        var f = new MatchFixture(scoredBefore: scoredBefore);
        f.RS.CurrentPeriod = TheMatchRunningState.Period.SECOND_HALF;
        f.RS.playMinuteSecondHalf = minute;
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, calcAttacks);
        // AttackedGoal takes no argument and has to go by the fixture's state, so the period and
        // the side on the ball are set before it is asked. The second Place then moves the same
        // side in front of that goal.
        f.Place(f.AttackedGoal(), calcAttacks);
        // At the bottom of the ranges both sides roll 0 and the tie goes to the defence, so a goal
        // here can only come from the forced rule.
        MatchFixture.Dice(0.0);

        Assert.Equal(expected, DetermineInitiativeOutcome(TheMatch.TypeOfAttack.HERO, TheMatch.TypeOfDefence.MARK, f.RS));
        // The goal sets the flag on the running state only. The day keeps the value it was built
        // with, and the career learns of the change later through MatchBookkeeping.ApplyToCareer.
        Assert.Equal(scoredBefore || expected == InitiativeOutcome.GOAL_HERO, f.RS.ScoredAtFirstMatch);
        Assert.Equal(scoredBefore, f.Day.ScoredAtFirstMatch);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.99)]
    public void NegativeDominance_RollsZeroInsteadOfThrowing(double u)
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        // Dominance falls to 4 - 50 = -46 for the attack and 2 - 50 = -48 for the defence, so
        // neither side has a valid range above zero to roll in.
        f.RS.CalcLocalMatchState.DominanceBonus = -50;
        f.RS.OppLocalMatchState.DominanceBonus = -50;
        MatchFixture.Dice(u);
        Assert.Equal(InitiativeOutcome.NO_GOAL, DetermineInitiativeOutcome(TheMatch.TypeOfAttack.TEAM, TheMatch.TypeOfDefence.MARK, f.RS));
        // Both sides roll 0 here too, but a tie in a manoeuvre goes to the attack, while a tie at
        // a shot goes to the defence.
        Assert.Equal(ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_ADVANCE,
            ManoeuvreHandler.DetermineManoeuvreOutcomeByFactors(TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.MARK, f.RS));
    }

    [Theory]
    [InlineData(0, 0.0, false)]
    [InlineData(-5, 0.0, false)]
    [InlineData(3, 0.0, true)]
    [InlineData(3, 0.99, false)]
    public void RedCard_NeedsChaosAndNeverThrowsOnAnEmptyRange(int chaos, double u, bool expected)
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        // The player's club attacks, so the chaos that counts is that of the defending opponents.
        // At 0 or below no card is possible even with the lowest dice; at 3 a low roll gives the
        // card and a high one doesn't.
        f.RS.OppLocalMatchState.Chaos = chaos;
        MatchFixture.Dice(u);
        Assert.Equal(expected, IsRedCard(f.RS));
    }

    [Theory]
    [InlineData(10, 10, false)]
    [InlineData(10, 11, true)]
    [InlineData(0, 30, true)]
    public void Penalty_KeepsItsGapOfMinutes(int lastPenalty, int minute, bool expected)
    {
        var rules = MatchFixture.NoChances();
        rules.BasicChanceOfPenalty = new(1, 1);
        // Even with a minimum gap of 0 the comparison is strict: a penalty at minute 10 bars
        // another in minute 10 (gap 0) and allows one in minute 11 (gap 1).
        rules.MinMinsBetweenPenalty = new(0, 0);
        var f = new MatchFixture(rules);
        f.Place(PitchState.FieldZone.NORTH_CENTRE, true);
        f.RS.LastPenaltyAtMinute = lastPenalty;
        f.RS.playMinuteFirstHalf = minute;
        MatchFixture.Dice(0.5);
        Assert.Equal(expected, IsPenalty(true, f.RS));
        // With false as the first argument there is no penalty in any row, although the chance is
        // 1.
        Assert.False(IsPenalty(false, f.RS));
    }
}
