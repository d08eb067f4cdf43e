/*
 * Checks the mailto link that MailReport.BuildLink makes from an address, a subject and a body.
 * BodyOf and Decode undo the encoding, so the tests compare the text that comes out with the text
 * put in. Bodies that fit must survive whole, an overlong one must be cut to MaxLinkLength, and a
 * refused address must give a null link.
 */
using KX.KayprobeLib.RuntimeConsole;

namespace Velmora.Tests.console;

public class MailReportTests
{
    private static string Decode(string encoded) => Uri.UnescapeDataString(encoded);

    /// <summary>
    /// The 6 is the length of "&amp;body=", so the slice starts at the first encoded character.
    /// </summary>
    private static string BodyOf(string link) => link[(link.IndexOf("&body=", StringComparison.Ordinal) + 6)..];

    public static TheoryData<string> Bodies => new()
    {
        "two words and  two spaces",
        "Rocco & Silvio ?=#% +plus",
        "Ошибка матча — 比赛 🎉 ü",
        "line one\nline two\r\n",
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void TheBody_IsPercentEncodedAndComesBackWhole(string body)
    {
        var link = MailReport.BuildLink("dev@velmora.org", "Game log report", body)!;
        Assert.StartsWith("mailto:dev@velmora.org?subject=Game%20log%20report&body=", link);
        var encoded = BodyOf(link);
        Assert.DoesNotContain(' ', encoded);
        Assert.DoesNotContain('&', encoded);
        // UnescapeDataString leaves a plus as it is, so a space encoded as "+" would not come back
        // as a space.
        Assert.DoesNotContain('+', encoded);
        Assert.Equal(body, Decode(encoded));
        Assert.True(Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == "mailto");
    }

    [Fact]
    public void A10000CharacterBody_IsCutWithANoteAndTheLinkStaysWithinItsLength()
    {
        // One copy is 16 UTF-16 units, the emoji taking two, so 626 copies give 10,016 and the
        // slice ends exactly after copy 625, not inside a surrogate pair.
        var body = string.Concat(Enumerable.Repeat("Tessarin ü 🎉 & ", 10_000 / 16 + 1))[..10_000];
        var link = MailReport.BuildLink("dev@velmora.org", "s", body)!;
        Assert.True(link.Length <= MailReport.MaxLinkLength);
        var decoded = Decode(BodyOf(link));
        Assert.Matches(@"\n\n\[report cut here: \d+ more characters\]$", decoded);
        var kept = decoded[..decoded.LastIndexOf("\n\n[report cut", StringComparison.Ordinal)];
        Assert.StartsWith(kept, body);
        var more = int.Parse(System.Text.RegularExpressions.Regex.Match(decoded, @"(\d+) more").Groups[1].Value);
        // The note counts unencoded characters: with 1,500 kept it must say 8,500.
        Assert.Equal(body.Length, kept.Length + more);
    }

    [Theory]
    [InlineData("dev@velmora.org", true)]
    [InlineData("first.last+tag@mail.example.com", true)]
    [InlineData("", false)]
    [InlineData("dev", false)]
    [InlineData("dev@velmora", false)]
    [InlineData("a@b.org?cc=evil@x.org", false)]
    [InlineData("a@b.org&body=x", false)]
    [InlineData("a@b.org,c@d.org", false)]
    [InlineData("a b@c.org", false)]
    [InlineData("a@b.org%0Abcc:x@y.org", false)]
    public void OnlyOnePlainAddress_IsAccepted(string address, bool valid)
    {
        Assert.Equal(valid, MailReport.IsValidAddress(address));
        Assert.Equal(valid, MailReport.BuildLink(address, "s", "b") is not null);
    }
}
