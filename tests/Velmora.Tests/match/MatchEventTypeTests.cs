/*
 * Feeds small CSV sheets to MatchEventType.SetupCommentary, then checks the types it registers,
 * the faults it returns and the lines it logs. The registry and the current language are static,
 * so the constructor empties the first and Dispose restores both; xUnit makes a new instance for
 * each test, so this happens around every one. Row builds well-formed lines, while broken ones are
 * written out by hand.
 */
using Velmora.Tests.toolkit;

namespace Velmora.Tests.match;

/// <summary>The commentary sheet reader, on small sheets of its own; the shipped sheets are reloaded after each test.</summary>
public sealed class MatchEventTypeTests : IDisposable
{
    /// <summary>
    /// There are 22 columns: the key, eight languages, the same eight for colour text, then five
    /// settings. Row must keep its commas in step with this line.
    /// </summary>
    private const string Header = "Key,EN,IT,FR,ES,DE,RU,CH,PT,cEN,cIT,cFR,cES,cDE,cRU,cCH,cPT,Intensity,Duration,Breaks,Extra,Notes\n";

    public MatchEventTypeTests()
    {
        MatchEventType.MatchEvents = new List<MatchEventType>();
    }

    public void Dispose()
    {
        MatchContent.Load(MatchContent.DefaultRoot, true);
        QF.I18n.CurrentLanguage = "EN";
    }

    private static string Row(string key, string en, string colourEn = "", string intensity = "", string duration = "", string breaks = "", string extra = "", string it = "") =>
        $"{key},{en},{it},,,,,,,{colourEn},,,,,,,,{intensity},{duration},{breaks},{extra},\n";

    [Fact]
    public void RepeatedKey_IsOneTypeWithAVariantPerRow_AndTheFirstRowsValues()
    {
        // Blank cells take defaults, here 0 extra time and intensity One, and " yes " is accepted
        // despite its spaces. The second row adds only its text; its duration of 9 is ignored.
        var faults = MatchEventType.SetupCommentary(Header + Row("GOAL", "One", duration: "2.5", breaks: " yes ", extra: "") + Row("GOAL", "Two", duration: "9"), false, "t.csv");
        var type = MatchEventType.Get("GOAL", false)!;
        Assert.Empty(faults);
        Assert.Single(MatchEventType.MatchEvents);
        Assert.Equal(2, type.Descriptions.Count);
        Assert.Equal(2.5f, type.DurationInMinutes);
        Assert.True(type.BreaksUpAction);
        Assert.Equal(0f, type.ExtraTime);
        Assert.Equal(QF.TT.FinNum.One, type.Intensity);
    }

    [Fact]
    public void UnreadableDuration_LogsAndTakesOneAndAHalf()
    {
        using var log = new LogCapture();
        MatchEventType.SetupCommentary(Header + Row("X", "Line", duration: "long"), false, "t.csv");
        Assert.Equal(1.5f, MatchEventType.Get("X", false)!.DurationInMinutes);
        Assert.Contains(log.Texts, t => t.Contains("matchEventTpe Duration long"));
    }

    /// <summary>
    /// The first row lacks just the final comma, which leaves it one column short of the header.
    /// </summary>
    [Theory]
    [InlineData("X,Line,,,,,,,,,,,,,,,,1,1.5,,0\n", "SHORT_ROW")]
    [InlineData("X,,,,,,,,,,,,,,,,,1,1.5,,0,\n", "NO_ENGLISH")]
    [InlineData("X,Line,,,,,,,,,,,,,,,,7,1.5,,0,\n", "BAD_INTENSITY")]
    public void BrokenRow_IsReportedWithItsRow(string row, string code)
    {
        var faults = MatchEventType.SetupCommentary(Header + Row("OK", "Fine") + row, false, "t.csv");
        var fault = Assert.Single(faults);
        // Rows are counted from 1 with the header included, so the good row is 2 and the broken
        // one 3.
        Assert.Equal((code, "t.csv", 3), (fault.Code, fault.File, fault.Row));
    }

    [Fact]
    public void MissingLanguage_FallsBackToEnglishWithALogLine_ColourLikewise()
    {
        MatchEventType.SetupCommentary(Header + Row("X", "Hello", colourEn: "Colour", it: "") + Row("Y", "Plain"), false, "t.csv");
        // Switched after loading, because the language is chosen when a text is read and not when
        // the sheet is parsed.
        QF.I18n.CurrentLanguage = "IT";
        using var log = new LogCapture();
        var variant = MatchEventType.Get("X", false)!.Descriptions[0];
        Assert.Equal("Hello", variant.MainDescription());
        Assert.Equal("Colour", variant.ColourDescription());
        Assert.Contains(log.Texts, t => t.Contains("Missing Hello in IT"));
        // With no colour text in English either, there is nothing to fall back on and the result
        // is null.
        Assert.Null(MatchEventType.Get("Y", false)!.Descriptions[0].ColourDescription());
    }

    [Fact]
    public void Get_ReturnsNullOrThrowsForAnUnknownKey()
    {
        Assert.Null(MatchEventType.Get("NOPE", true));
        var e = Assert.Throws<KeyNotFoundException>(() => MatchEventType.Get("NOPE", false));
        Assert.Equal("MatchEventType Get: No such event NOPE", e.Message);
    }
}
