/*
 * Feeds sheet text to CardType.FillUpCards and checks the cards it stores and the faults it
 * returns. Cards go into the static CardType.CardTypes, and texts follow the static
 * QF.I18n.CurrentLanguage, so the constructor and Dispose, which xUnit runs around each test, set
 * these up and put them back. Header and Row build the sheets, with columns addressed by index.
 * The last tests go on to use the cards: drawing one by category and turning a success text into
 * commentary.
 */
namespace Velmora.Tests.match_screen;

/// <summary>The card sheet reader on small sheets; the shipped content is reloaded after each test.</summary>
public sealed class CardTypeTests : IDisposable
{
    /// <summary>
    /// The shipped sheet's own first line, so the indexes used with Row follow its real columns.
    /// ReadLines strips the line end, which is added back here.
    /// </summary>
    private static readonly string Header = File.ReadLines(Path.Combine(MatchContent.DefaultRoot, MatchContent.CardsSheet)).First() + "\n";

    public CardTypeTests()
    {
        // Starts from an empty dictionary, so counts and lookups see nothing but the rows of the
        // test.
        CardType.CardTypes = new Dictionary<string, CardType>();
    }

    public void Dispose()
    {
        MatchContent.Load(MatchContent.DefaultRoot, true);
        // Some tests switch the language, and it would otherwise stay switched for whatever runs
        // next.
        QF.I18n.CurrentLanguage = "EN";
    }

    /// <summary>
    /// Builds a row of 55 cells with the type in column 0 and the category in column 17. The given
    /// cells are written last and can replace those two, which the bad category cases rely on.
    /// Nothing is quoted, so a comma in a value would shift the columns after it.
    /// </summary>
    private static string Row(string type, string category, Dictionary<int, string>? cells = null)
    {
        var row = new string[55];
        Array.Fill(row, "");
        row[0] = type;
        row[17] = category;
        foreach (var (column, value) in cells ?? new())
            row[column] = value;
        return string.Join(",", row) + "\n";
    }

    /// <summary>
    /// FIRST becomes a card and the row without category is passed over without a fault. The
    /// _REQUIRES and _AMPLIFIED rows then still belong to FIRST: P2 in column 47 becomes an attack
    /// requirement of Two, and P1 in column 41 a karma amplifier of 1. Neither creates a card.
    /// </summary>
    [Fact]
    public void RequirementRow_AttachesToTheLastKindRead_SkippingARowWithoutCategory()
    {
        var faults = CardType.FillUpCards(Header
            + Row("FIRST", "2")
            + Row("NO_CATEGORY", "")
            + Row("FIRST_REQUIRES", "2", new() { [47] = "P2", [51] = "P3" })
            + Row("FIRST_AMPLIFIED", "2", new() { [41] = "P1" }), "t.csv");
        var card = CardType.Lookup("FIRST");
        Assert.Empty(faults);
        Assert.Single(CardType.CardTypes);
        Assert.Equal(QF.TT.FinNum.Two, card.Requires.Attack);
        Assert.Equal(QF.TT.FinNum.Zero, card.Requires.FreeKickPenalty);
        Assert.Equal(1, card.AmplifiedBy.Karma);
    }

    /// <summary>
    /// The word must open the name, in upper or lower case; further inside it does not count.
    /// </summary>
    [Theory]
    [InlineData("formation_back_five", true)]
    [InlineData("FORMATION_442", true)]
    [InlineData("PRESS_IN_FORMATION", false)]
    public void Formation_IsANameThatStartsWithTheWord(string type, bool formation)
    {
        CardType.FillUpCards(Header + Row(type, "2"), "t.csv");
        Assert.Equal(formation, CardType.Lookup(type).IsFormation);
    }

    [Fact]
    public void MissingTexts_GetTheirFallbacks()
    {
        CardType.FillUpCards(Header + Row("QUIET", "1", new() { [1] = "Quiet", [18] = "No colour part here" }), "t.csv");
        var card = CardType.Lookup("QUIET");
        QF.I18n.CurrentLanguage = "RU";
        Assert.Equal("MISSING_RU_QUIET", card.Description());
        Assert.Equal("SuccessDescription_MISSING_RU_QUIET(C)...", card.SuccessDescription(true));
        QF.I18n.CurrentLanguage = "XX";
        Assert.Equal("Descriptions_MISSING_XX_QUIET", card.Description());
        QF.I18n.CurrentLanguage = "EN";
        // Without a colour mark the whole text is the main part: asking with true appends
        // "(C)...", asking with false returns the text unchanged.
        Assert.Equal("No colour part here(C)...", card.SuccessDescription(true));
        Assert.Equal("No colour part here", card.SuccessDescription(false));
    }

    [Fact]
    public void AlteredDimensions_ComeInTheScreensOrder()
    {
        // The letter gives the sign: M2 in column 41 is karma minus two and P1 in column 45 is
        // stamina plus one. Unaltered dimensions are left out of the result.
        CardType.FillUpCards(Header + Row("MIX", "2", new() { [45] = "P1", [41] = "M2" }), "t.csv");
        var altered = CardType.Lookup("MIX").GetAlteredDimensions();
        Assert.Equal(new[] { "KarmaLevelDelta", "StaminaDelta" }, altered.Select(a => a.Key));
        Assert.Equal(new[] { QF.TT.RelativeFinNum.MinusTwo, QF.TT.RelativeFinNum.One }, altered.Select(a => a.Value));
    }

    /// <summary>
    /// A category of 9 is a number but no known category, and difficulties of -1 and 5 fall outside
    /// the range, so they get other codes than text that is not a number.
    /// </summary>
    [Theory]
    [InlineData(39, "Q", "BAD_LEVEL_CODE")]
    [InlineData(34, "hard", "NOT_A_NUMBER")]
    [InlineData(17, "x", "NOT_A_NUMBER")]
    [InlineData(17, "9", "BAD_CATEGORY")]
    [InlineData(34, "-1", "BAD_DIFFICULTY")]
    [InlineData(34, "5", "BAD_DIFFICULTY")]
    public void BadCell_IsReportedWithItsRowAndColumn(int column, string value, string code)
    {
        var faults = CardType.FillUpCards(Header + Row("OK", "2") + Row("BAD", "2", new() { [column] = value }), "t.csv");
        var fault = Assert.Single(faults);
        // Rows count from 1 with the header as the first, so BAD is row 3 after OK in row 2;
        // columns count from 0.
        Assert.Equal((code, 3, column), (fault.Code, fault.Row, fault.Column));
    }

    [Fact]
    public void ShortRow_IsReportedWithItsRow_ABlankOneIsNot_AndTheRowsAfterAreRead()
    {
        var faults = CardType.FillUpCards(Header + "CUT,Cut short,,\n" + ",,\n" + Row("AFTER", "2"), "t.csv");
        var fault = Assert.Single(faults);
        // Column -1 says that the row as a whole is at fault. The blank row adds no fault, and
        // neither stops AFTER from being read.
        Assert.Equal(("SHORT_ROW", 2, -1), (fault.Code, fault.Row, fault.Column));
        Assert.Equal(new[] { "AFTER" }, CardType.CardTypes.Keys);
    }

    /// <summary>
    /// The dictionary starts empty and no kind has been read, so the requirement has nothing to
    /// attach to; it must not become a card itself.
    /// </summary>
    [Fact]
    public void ConditionRowWithNoCardBefore_IsReported()
    {
        var faults = CardType.FillUpCards(Header + Row("LONELY_REQUIRES", "2"), "t.csv");
        Assert.Equal("ORPHAN_CONDITION", Assert.Single(faults).Code);
        Assert.Empty(CardType.CardTypes);
    }

    [Fact]
    public void TheTexts_AreReadByTheHeadersLanguages_InWhateverOrderItHasThem()
    {
        // The texts' columns in the translation sheet's order, Russian fourth of eight, and no Portuguese failure column.
        string[] order = { "EN", "ES", "DE", "RU", "IT", "PT", "FR", "CH" };
        // The blocks fill columns 1 to 8, 9 to 16, 18 to 25 and 26 to 33, around the category in
        // 17. Russian is fourth in each block, hence the cells 4, 12, 21 and 29.
        var names = new List<string> { "Type" };
        foreach (var block in new[] { "Title_", "Explanation_" })
            names.AddRange(order.Select(l => block + l));
        names.Add("Category");
        foreach (var block in new[] { "Success_", "Failure_" })
            names.AddRange(order.Select(l => block + l));
        // Renaming the heading takes the column away. That gives one NO_COLUMN fault and no PT
        // entry at all, unlike the Italian title, whose column exists but is empty and so gets a
        // fallback text.
        names[names.IndexOf("Failure_PT")] = "Notes";
        // Pads the header to 55 names, the width that Row writes.
        names.AddRange(Enumerable.Range(names.Count, 55 - names.Count).Select(i => "c" + i));
        var cells = new Dictionary<int, string> { [4] = "Обнять капитана", [12] = "Капитан рад", [21] = "Ура (C) да", [29] = "Увы (C) нет" };

        var faults = CardType.FillUpCards(string.Join(",", names) + "\n" + Row("HUG", "1", cells), "t.csv");

        var hug = CardType.Lookup("HUG");
        Assert.Equal(("Обнять капитана", "Капитан рад", "Ура (C) да", "Увы (C) нет"),
            (hug.Descriptions["RU"], hug.Explanations["RU"], hug.SuccessDescriptions["RU"], hug.FailureDescriptions["RU"]));
        Assert.Equal("MISSING_IT_HUG", hug.Descriptions["IT"]);
        Assert.False(hug.FailureDescriptions.ContainsKey("PT"));
        Assert.Equal("NO_COLUMN", Assert.Single(faults).Code);
    }

    [Fact]
    public void CardByCategory_NeverRepeatsWhileAnotherIsFresh()
    {
        CardType.FillUpCards(Header + Row("A", "0") + Row("B", "0") + Row("C", "1"), "t.csv");
        var gained = new QF.Memory(0.01f);
        // The first draw is remembered in gained, which leaves the other card of the category as
        // the fresh one for the second draw.
        var first = CardType.GetCardByCategory(CardType.CardCategory.CHAOTIC_BEHAVIOUR, gained)!;
        var second = CardType.GetCardByCategory(CardType.CardCategory.CHAOTIC_BEHAVIOUR, gained)!;
        Assert.NotEqual(first.Type, second.Type);
        Assert.Null(CardType.GetCardByCategory(CardType.CardCategory.TRAINING, gained));
        // Two successful draws make two entries; the draw that found no card must add none.
        Assert.Equal(2, gained.Count());
    }

    [Fact]
    public void CardByCategory_OfAnEmptyCategory_GivesNone_SaysSo_AndLeavesTheMemory()
    {
        // The host collects the log that is read at the end. FailOnError is off because the empty
        // draw is expected to be logged.
        using var host = new Velmora.Runtime.HeadlessHost(new Velmora.Runtime.HeadlessOptions()) { FailOnError = false };
        CardType.FillUpCards(Header + Row("A", "0"), "t.csv");
        var gained = new QF.Memory(0.01f);
        gained.AddEpisode("A");

        Assert.Null(CardType.GetCardByCategory(CardType.CardCategory.STORY, gained));

        Assert.Equal(1, gained.Count());
        Assert.Contains(host.LogRecords, r => r.Message.Contains("no card of category STORY"));
    }

    [Fact]
    public void SuccessLine_SplitsAtTheColourMarkAndNamesThePlayersClub()
    {
        var f = new match.MatchFixture();
        var type = new MatchEventType("LINE_TEST", QF.TT.FinNum.One, 1.5f, false, 0);
        // The card is made by hand, without a sheet. The text is split at (C) into the main and
        // colour lines, the club's name replaces the placeholder in both, and the spaces around
        // each part are trimmed.
        var card = new CardType { Type = "LINE_TEST", SuccessDescriptions = { ["EN"] = "  BALL_CONTROLLER_TEAM rise (C) Up go BALL_CONTROLLER_TEAM  " } };
        card.FillUpSuccessDescription(type, f.RS);
        var variant = type.Descriptions.Single();
        Assert.Equal("Calchester rise", variant.MainDescription());
        Assert.Equal("Up go Calchester", variant.ColourDescription());
    }
}
