/*
 * Checks the small text and collection helpers of TT by comparing results for fixed inputs,
 * including null and blank ones. A second class checks that placeholders in an after-match
 * sentence are replaced by names and the goal margin.
 */
using QF;

namespace Velmora.Tests.toolkit;

public class TextTests
{
    [Theory]
    [InlineData(null, "B", "B")]
    [InlineData("  ", "B", "B")]
    [InlineData("A", "B", "A\n\nB")]
    public void AddNewParagraph_SeparatesWithABlankLine(string? s, string par, string expected) =>
        Assert.Equal(expected, TT.AddNewParagraph(s, par));

    [Theory]
    [InlineData(3, "+3")]
    [InlineData(0, "-")]
    [InlineData(-2, "-2")]
    public void DeltaToString_WritesTheSign(int delta, string expected) => Assert.Equal(expected, TT.DeltaToString(delta));

    [Fact]
    public void SmallTextOperations()
    {
        Assert.Equal("WEEK RESULTS NOW", TT.ConstPrettify("WEEK_RESULTS_NOW"));
        Assert.Equal("abc", TT.RemoveSpecialCharacter("a#b#c#", '#'));
        Assert.Equal("2 of 9", TT.InsertParams("{0} of {1}", "2", "9"));
        Assert.Null(TT.InsertParams(null, "x"));
        // With no arguments the check holds, while one blank string among several makes it fail.
        Assert.True(TT.Ex());
        Assert.False(TT.Ex("a", " "));
        Assert.True(TT.Ex("a", "b"));
        // A sequence passes by having an element, whatever its value: a list holding 0 counts, an
        // empty or null one does not.
        Assert.True(TT.Ex((System.Collections.IEnumerable)new List<int> { 0 }));
        Assert.False(TT.Ex((System.Collections.IEnumerable)new List<int>()));
        Assert.False(TT.Ex((System.Collections.IEnumerable?)null));

        var counts = new Dictionary<string, int>();
        // A missing key starts at 1, so two calls give 2.
        TT.AddOrIncrement(counts, "goal");
        TT.AddOrIncrement(counts, "goal");
        TT.AddOrIncrement(counts, "foul");
        Assert.Equal(new Dictionary<string, int> { ["goal"] = 2, ["foul"] = 1 }, counts);
        Assert.Equal(new[] { TT.FinNum.Zero, TT.FinNum.One, TT.FinNum.Two, TT.FinNum.Three }, TT.EnumValues<TT.FinNum>());
    }
}

public class AfterMatchTextTests
{
    [Fact]
    public void AfterMatchPlaceholders_AreFilledInOrder()
    {
        // A 1-3 home defeat of the player's club.
        string text = VLI18nIntegrations.AfterMatchT(
            "CALC_COACH lost by GOAL_PASSIVE to OPPONENTS of OPPONENT_COACH", "Rocco", "Ferri", 1, 3, "Rovers");
        // GOAL_PASSIVE becomes the margin, 3 - 1 = 2, and not the 3 goals conceded. The coach
        // names are set in bold and the club name is left plain.
        Assert.Equal("<b>Rocco</b> lost by 2 to Rovers of <b>Ferri</b>", text);
    }
}
