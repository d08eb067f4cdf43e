/*
 * Checks the texts and symbols that WonCardFace.Of puts on a won card, without building any
 * screen.
 */
namespace Velmora.Tests.story.won_card;

public sealed class WonCardFaceTests
{
    /// <summary>
    /// The two lambdas mark what went through them: "symbol_" for a looked-up symbol, square
    /// brackets for a translated key. Text without brackets was therefore passed on untranslated.
    /// </summary>
    private static WonCardFace Face(string motivation, params string[] dimensions) =>
        WonCardFace.Of(motivation, "Lucky scarf", "card_lucky_scarf", "Wear it.", dimensions, d => "symbol_" + d, k => "[" + k + "]");

    [Theory]
    [InlineData("", "[WON_CARD]")]
    [InlineData("For the cat", "For the cat")]
    public void AnEmptyMotivation_ShowsWonCard(string motivation, string shown) => Assert.Equal(shown, Face(motivation).Motivation);

    [Fact]
    public void TwoAlteredDimensions_ShowTwoSymbols()
    {
        var face = Face("", "KarmaLevelDelta", "StaminaDelta");
        Assert.Equal(["symbol_KarmaLevelDelta", "symbol_StaminaDelta"], face.Symbols);
        Assert.Equal("[CARD_EXPLAIN_MAGIC_TITLE]", face.DimensionsTitle);
        Assert.Equal("Lucky scarf", face.ExplainTitle);
    }

    /// <summary>
    /// Seven dimensions go in, one more than the face shows.
    /// </summary>
    [Fact]
    public void MoreThanSixDimensions_ShowTheFirstSix() =>
        Assert.Equal(6, Face("", "a", "b", "c", "d", "e", "f", "g").Symbols.Count);
}
