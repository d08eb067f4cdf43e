/*
 * Checks the quotation marks around both nicknames on the match description, once for each of four
 * languages.
 */
using QF;

namespace Velmora.Tests.match;

/// <summary>The match's information card, read in the shipped translations.</summary>
public sealed class TheMatchRunningStateTests : IDisposable
{
    /// <summary>
    /// The chosen language is static and would otherwise reach the next test.
    /// </summary>
    public void Dispose() => I18n.Reset();

    [Theory]
    [InlineData("EN", "“", "”")]
    [InlineData("DE", "„", "“")]
    [InlineData("RU", "«", "»")]
    [InlineData("FR", "«\u00A0", "\u00A0»")]
    public void TheInformationCard_QuotesBothNicknames_AsTheLanguageDoes(string language, string open, string close)
    {
        var fixture = new MatchFixture();
        I18n.LoadCSVText(File.ReadAllText(Path.Combine(MatchContent.DefaultRoot, VLManagerSetupper.TranslationSheet)));
        I18n.CurrentLanguage = language;

        var card = fixture.RS.DescribeMatch();

        // The start of a colour tag has a straight quote of its own, so it is cut out before the
        // search.
        Assert.DoesNotContain("\"", card.Replace("<color=\"", "", StringComparison.Ordinal));
        Assert.Contains(open + fixture.RS.CurrentMatch.Home().Nickname + close, card);
        Assert.Contains(open + fixture.RS.CurrentMatch.Visitors().Nickname + close, card);
    }
}
