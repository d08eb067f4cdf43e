/*
 * Checks the generated club logo sources against the club configuration, once with the
 * repository's real clubs and once with an invented club that has no design.
 */
using System.Text.RegularExpressions;

namespace Velmora.Tools.ArtGen.Tests;

public class ClubLogoSourcesTests
{
    [Fact]
    public void EveryClub_GetsItsThreeLogos_TheBlackAndWhiteOneInGreysOnly()
    {
        var sources = ClubLogoSources.Sources(Repository.Folders);
        var clubs = File.ReadAllText(Repository.Folders.ClubsConfig);
        // The optional group lets one pattern catch Logo, LogoBW and LogoDUO; 30 names are three
        // logos for each of ten clubs.
        var names = Regex.Matches(clubs, "\"Logo(?:BW|DUO)?\"\\s*:\\s*\"([^\"]+)\"").Select(m => m.Groups[1].Value + ".svg").ToList();
        Assert.Equal(30, names.Count);
        Assert.Equal(names.Order(StringComparer.Ordinal), sources.Keys);
        // A colour is grey when its red, green and blue pairs are equal: #3A3A3A passes, #3A3A3B
        // fails.
        foreach (var (file, text) in sources.Where(s => s.Key.StartsWith("logo_bw_", StringComparison.Ordinal)))
            foreach (Match colour in Regex.Matches(text, "#([0-9A-Fa-f]{6})\\b"))
                Assert.True(colour.Value[1..3] == colour.Value[3..5] && colour.Value[3..5] == colour.Value[5..7], $"{file} uses {colour.Value}");
    }

    [Fact]
    public void AClubWithoutDesign_IsNamed()
    {
        using var art = new ArtFixture();
        File.WriteAllText(art.Folders.ClubsConfig, "{ \"Clubs\": [ { \"ID\": \"Nowhere_FC\", \"Logo\": \"a\", \"LogoBW\": \"b\", \"LogoDUO\": \"c\" } ] }");
        var error = Assert.Throws<InvalidDataException>(() => ClubLogoSources.Sources(art.Folders));
        Assert.Contains("no design for the club \"Nowhere_FC\"", error.Message);
    }
}
