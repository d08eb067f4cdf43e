/*
 * Covers what the effects panel shows and when it may close. RowsOf turns a card's non-zero
 * effects into rows, and ClosableAfter gives the wait in seconds. An instance takes openings one
 * at a time through Open, RowsShown, Close and OpenNext; Close hands the callback back for the
 * caller to run instead of running it itself.
 */
using QF;

namespace Velmora.Tests.match_screen.cards;

public class CardEffectListTests
{
    /// <summary>
    /// Holds one symbol only, so the stamina row below shows that an effect without a picture still
    /// gets its row, with a null sprite.
    /// </summary>
    private static readonly CardsConfig Pictures = new() { EffectSymbol = { new("KarmaLevelDelta", "effect_karma_level") } };

    [Fact]
    public void EachNonZeroEffect_IsARow_Signed_AndColouredBySide_InTheCardsOrder()
    {
        // Stamina is set first here but comes second in the rows: the order is the card type's,
        // not that of the assignments.
        var card = new CardType { Type = "X", StaminaDelta = TT.RelativeFinNum.One, KarmaLevelDelta = TT.RelativeFinNum.MinusTwo };

        var rows = CardEffectList.RowsOf(card, Pictures);

        Assert.Equal(
            new[]
            {
                new CardEffectList.Row("KarmaLevelDelta", "CARD_FEEDBACK_LABEL_KarmaLevelDelta", "-2", false, "effect_karma_level"),
                new CardEffectList.Row("StaminaDelta", "CARD_FEEDBACK_LABEL_StaminaDelta", "+1", true, null),
            },
            rows);
    }

    /// <summary>
    /// One second a row on top of the fade: 5 + 1.2 = 6.2, and with no rows just the fade. Compared
    /// to three decimals because the values are floats.
    /// </summary>
    [Theory]
    [InlineData(5, 1.2f, 6.2f)]
    [InlineData(0, 1.2f, 1.2f)]
    public void ThePanel_MayCloseAfterTheSlowFadeAndASecondARow(int rows, float slow, float after) =>
        Assert.Equal(after, CardEffectList.ClosableAfter(rows, slow), 3);

    [Fact]
    public void ACloseBeforeEveryRowHasShown_IsIgnored_AndThePanelStays()
    {
        var list = new CardEffectList();
        int ran = 0;
        list.Open(new CardType { Type = "A" }, () => ran++);

        Assert.Null(list.Close());
        Assert.Equal("A", list.Showing!.Type);

        list.RowsShown();
        // The second pair of parentheses runs the returned callback. After that nothing is
        // showing, so a further Close returns null and the callback cannot run twice.
        list.Close()!();
        Assert.Null(list.Close());
        Assert.Equal(1, ran);
        Assert.Null(list.Showing);
    }

    [Fact]
    public void TwoQuickOpenings_ShowOneAfterTheOther_AndRunBothCallbacks()
    {
        var list = new CardEffectList();
        var ran = new List<string>();

        Assert.True(list.Open(new CardType { Type = "A" }, () => ran.Add("A")));
        // False means the card has to wait. OpenNext gives nothing either while A is still
        // showing.
        Assert.False(list.Open(new CardType { Type = "B" }, () => ran.Add("B")));
        Assert.Null(list.OpenNext());

        list.RowsShown();
        list.Close()!();
        Assert.Equal("B", list.OpenNext()!.Type);
        // The wait starts afresh with each card; B cannot be closed on the strength of A's rows.
        list.RowsShown();
        list.Close()!();

        Assert.Equal(new[] { "A", "B" }, ran);
        Assert.Equal(0, list.Waiting);
    }
}
