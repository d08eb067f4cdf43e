/*
 * Checks the arithmetic of one club's state during a match: whether a card succeeds on it, how its
 * dominance is scored and what a successful card changes. Each test builds a state and a card by
 * hand, and only the card rolls need a fixed random source.
 */
using QF;

namespace Velmora.Tests.match;

public class TeamMatchStateTests
{
    /// <summary>
    /// An equal roll is not enough without the amplifier: difficulty 3 fails on 3 and succeeds on
    /// 4. With it, difficulty 1 succeeds on 1 but still fails on 0. Difficulty zero succeeds even
    /// on 0.
    /// </summary>
    [Theory]
    [InlineData(TT.FinNum.Zero, false, 0.0, true)]
    [InlineData(TT.FinNum.One, true, 1.0 / 6, true)]
    [InlineData(TT.FinNum.One, true, 0.0, false)]
    [InlineData(TT.FinNum.One, false, 1.0 / 6, false)]
    [InlineData(TT.FinNum.Three, false, 3.0 / 6, false)]
    [InlineData(TT.FinNum.Three, false, 4.0 / 6, true)]
    public void CardSucceeds_WhenItsDifficultyIsBelowARollOfZeroToFive(TT.FinNum difficulty, bool amplified, double u, bool succeeds)
    {
        var state = new TeamMatchState { Attack = TT.FinNum.Two };
        // The state's attack of Two meets an amplifier of Two and misses one of Three.
        var card = new CardType { Difficulty = difficulty, AmplifiedBy = new TeamMatchState { Attack = amplified ? TT.FinNum.Two : TT.FinNum.Three } };
        // The small addition keeps a fraction such as 4/6, multiplied by six, from landing just
        // under the whole number.
        TT.UseRandom(new RandomSource(new FixedRandom(u + 1e-9)));
        Assert.Equal(succeeds, state.TryCardOnThisState(card));
    }

    [Fact]
    public void UnmetRequirement_FailsEvenAtDifficultyZero()
    {
        // No roll is fixed, because the missing stamina must decide alone.
        var card = new CardType { Requires = new TeamMatchState { Stamina = TT.FinNum.One } };
        Assert.False(new TeamMatchState().TryCardOnThisState(card));
    }

    [Fact]
    public void Dominance_TruncatesTheConditionBeforeTheCap()
    {
        // Rounding would give 3 here.
        Assert.Equal(2, new TeamMatchState { AthleticCondition = 2.9f }.DominanceScore());
        Assert.Equal(3, new TeamMatchState { AthleticCondition = 7f }.DominanceScore());
        // |karma - chaos| of 5 brings 5 / 5 + 2 = 3.
        Assert.Equal(3, new TeamMatchState { Karma = 6, Chaos = 1 }.DominanceScore());
    }

    [Fact]
    public void AppliedCard_MovesSkillsWithinTheirScaleAndCountersFreely()
    {
        var state = new TeamMatchState { Attack = TT.FinNum.Three, Karma = 1 };
        state.SuccessfullyApplyCard(new CardType { AttackDelta = TT.RelativeFinNum.Two, KarmaLevelDelta = TT.RelativeFinNum.MinusThree, DominanceBonusIfSucceeds = TT.RelativeFinNum.Two });
        // Attack 3 + 2 stays at the top of its scale, 3. Karma 1 - 3 goes below zero to -2.
        Assert.Equal((TT.FinNum.Three, -2, 2), (state.Attack, state.Karma, state.DominanceBonus));
    }
}
