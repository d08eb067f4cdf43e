/*
 * Checks, character by character, the rich-text strings that OuterCanvasTexts builds for the side
 * panels. The words come from I18n, whose table and language are static, so the constructor resets
 * it and loads a small sheet of its own, and Dispose resets it again. xUnit makes a new instance
 * for each test case, so a language set in one test does not reach the next.
 */
using QF;

namespace Velmora.Tests.frame;

public sealed class OuterCanvasTextsTests : IDisposable
{
    /// <summary>
    /// A key carries one % for each value to fill in, and its text carries %% at the same places:
    /// WEEK_%_/_% has two, so 4 and 18 turn "Week %% / %%" into 4 / 18 with the size tags woven in.
    /// </summary>
    private const string Sheet =
        "KEY,EN,IT\n" +
        "WEEK_%_/_%,Week %% / %%,Settimana %% / %%\n" +
        "CHAMPIONSHIP_POINTS_%,Points %%,Punti %%\n" +
        "CHAMPIONSHIP_STANDING_%,Position %%,Posizione %%\n" +
        "KARMA,Karma,Karma\n" +
        "CARDS_AVAILABLE,Cards available,Carte\n";

    public OuterCanvasTextsTests()
    {
        I18n.Reset();
        I18n.LoadCSVText(Sheet);
    }

    public void Dispose() => I18n.Reset();

    /// <summary>
    /// The limit lies between the two names: 15 characters still get the line break, 16 do not.
    /// </summary>
    [Theory]
    [InlineData("Fifteen letters", "Fifteen letters\n")]
    [InlineData("Sixteen letters!", "Sixteen letters!")]
    public void AShortClubName_GetsALineBreak_ALongOneStaysAsItIs(string name, string line) =>
        Assert.Equal(line, OuterCanvasTexts.NameLine(name));

    [Fact]
    public void DescribeTeam_ShowsWeekPointsAndPosition_InTheCurrentLanguage()
    {
        I18n.CurrentLanguage = "IT";
        var text = OuterCanvasTexts.DescribeTeam(4, 18, new ChampionshipGenerator.Standing { Points = 7, Position = 3 });
        Assert.Equal("<size=37>Settimana \n<size=80>4 / 18</size>"
            + "\n<size=37>Punti </size>\n<size=80>7</size>"
            + "\n<size=37>Posizione </size>\n<size=80>3</size>", text);
    }

    [Fact]
    public void DescribeTeam_WithoutAStanding_ShowsNoPointsAndADash()
    {
        // No language is chosen here, so the English words prove what I18n falls back to after a
        // reset.
        var text = OuterCanvasTexts.DescribeTeam(1, 18, null);
        Assert.Contains("Points </size>\n<size=80>0</size>", text);
        Assert.EndsWith("Position </size>\n<size=80>-</size>", text);
    }

    [Fact]
    public void CardList_ListsOnlyKindsHeld_InTheInventorysOrder()
    {
        // GONE is held zero times and gets no line, while LONG_BALLS, held twice, still gets a
        // single one. The heading comes out in capitals although the sheet has it in mixed case.
        var inventory = new Dictionary<string, int> { ["LONG_BALLS"] = 2, ["GONE"] = 0, ["HUG"] = 1 };
        var text = OuterCanvasTexts.CardList("25%", inventory, card => "about " + card);
        Assert.StartsWith("<size=37><line-height=25%>CARDS AVAILABLE</size>\n<line-height=90%>", text);
        Assert.EndsWith("\n<sprite index=4 color=#708988>about LONG_BALLS\n<sprite index=4 color=#708988>about HUG", text);
        Assert.DoesNotContain("GONE", text);
    }

    [Fact]
    public void ASingleMatchSide_ShowsScoreAndNameOnly()
    {
        Assert.Equal("<size=100>2</size>\n<size=40>Calchester\n</size>\n", OuterCanvasTexts.CurrentMatchSide(2, "Calchester", null, true));
        Assert.Contains("<size=100>?</size>", OuterCanvasTexts.Karma(OuterCanvasTexts.Question));
    }
}
