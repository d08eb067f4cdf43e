/*
 * Exercises the captain's advice in its two steps. Candidates drops the cards already played and
 * scores the rest against both clubs' states; Choose then takes the match result and returns a
 * text key, with a card only when one is worth naming. QuestionKey stands apart and picks the
 * wording of the question from karma and chaos.
 */
using QF;

namespace Velmora.Tests.match_screen.cards;

public class CaptainsHintTests
{
    /// <summary>
    /// Both cards are static and shared between the tests, which only read them. This one helps
    /// attack alone, so it can be worth naming only when goals are wanted.
    /// </summary>
    private static readonly CardType Attacker = new() { Type = "ATT", AttackDelta = TT.RelativeFinNum.One };
    private static readonly CardType Keeper = new() { Type = "KEEP", GoalkeepingDelta = TT.RelativeFinNum.One, KarmaLevelDelta = TT.RelativeFinNum.Two };

    /// <summary>
    /// The casts let the test data use plain numbers; values not set here keep the state's
    /// defaults.
    /// </summary>
    private static TeamMatchState State(int attack, int goalkeeping = 0) =>
        new() { Attack = (TT.FinNum)attack, Goalkeeping = (TT.FinNum)goalkeeping };

    [Theory]
    [InlineData(Match.ResultType.LOSS, "CAPTAIN_HINT_%%", "ATT")]
    [InlineData(Match.ResultType.DRAW, "CAPTAIN_HINT_%%", "ATT")]
    [InlineData(Match.ResultType.VICTORY, "CAPTAIN_HINT_NONE_OK", null)]
    public void AnAttackCard_IsAdvisedWhenGoalsAreNeeded_NotToDefendALead(Match.ResultType result, string key, string? card)
    {
        // Own attack One, theirs Two: attack score 2 + 3 - 1 = 4, defence score 2 + 0 - 1 = 1.
        var candidates = CaptainsHint.Candidates(new[] { Attacker }, new List<CardType>(), State(1), State(2));

        var advice = CaptainsHint.Choose(candidates, result);

        Assert.Equal((key, card), (advice.Key, advice.Card?.Type));
    }

    [Fact]
    public void OfEqualScores_TheCardEarlierInTheDeckIsNamed()
    {
        // This card's attack effect is Two against the first card's One, yet the first is still
        // named: the larger effect does not win, the place in the deck does.
        var second = new CardType { Type = "ATT2", AttackDelta = TT.RelativeFinNum.Two };
        var candidates = CaptainsHint.Candidates(new[] { Attacker, second }, new List<CardType>(), State(1), State(2));
        Assert.Equal("ATT", CaptainsHint.Choose(candidates, Match.ResultType.LOSS).Card!.Type);
    }

    [Fact]
    public void APlayedCard_IsNeverAdvised_AndOnlyPositiveEffectsOfTheTenCount()
    {
        // Attacker is in the deck and also in the played list, which must remove it before any
        // choice is made.
        var candidates = CaptainsHint.Candidates(new[] { Attacker, Keeper }, new List<CardType> { Attacker }, State(1), State(2, 0));

        var only = Assert.Single(candidates);
        // Keeper does nothing for attack, so its attack value is 0. That is why the same
        // candidates give no card when losing, but a card when there is a lead to defend.
        Assert.Equal(("KEEP", 0, 0), (only.Card.Type, only.AttackAdditionalValue, only.CalcPower));
        Assert.Equal("CAPTAIN_HINT_NONE_KO", CaptainsHint.Choose(candidates, Match.ResultType.LOSS).Key);
        Assert.Equal("CAPTAIN_HINT_%%", CaptainsHint.Choose(candidates, Match.ResultType.VICTORY).Key);
    }

    /// <summary>
    /// The comparison is strict: 1 against 2 asks about chaos, while the tie at 2 and 2 already
    /// goes to karma.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "CAPTAIN_HINT_QUESTION_KAOS")]
    [InlineData(2, 2, "CAPTAIN_HINT_QUESTION_KARMA")]
    [InlineData(3, 0, "CAPTAIN_HINT_QUESTION_KARMA")]
    public void TheQuestion_IsTheChaosOne_OnlyWhenKarmaIsLower(int karma, int chaos, string key) =>
        Assert.Equal(key, CaptainsHint.QuestionKey(karma, chaos));
}
