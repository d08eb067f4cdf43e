/*
 * Checks how the UI settings are read from JSON: a bad record must be refused with its file and
 * line, and a good one must read alike under any decimal separator.
 */
namespace Velmora.Tests.frame;

public sealed class ConfigRecordsTests
{
    private const string File = "config/ui_settings.json";

    [Theory]
    [InlineData("{\n  \"FadeFast\": 0.3,\n  \"Teal\": \"#12\"\n}", 3)]
    [InlineData("{\n  \"FadeFast\": 0.3,\n  \"Teal\": 5\n}", 3)]
    [InlineData("{\n  \"FadeFast\": 0.3,\n  \"Tael\": \"#008080\"\n}", 3)]
    [InlineData("{\n  \"FadeFast\": \"fast\"\n}", 2)]
    [InlineData("{\n  \"FadeFast\": 0.3,", 2)]
    public void ABrokenRecord_NamesItsFileAndLine(string json, int line)
    {
        var error = Assert.Throws<ContentException>(() => GlobalUISettings.Parse(json, File));
        Assert.Equal(File, error.File);
        Assert.Equal(line, error.Row);
    }

    [Fact]
    public void NumbersReadTheSame_UnderACommaDecimalCulture()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        // The invariant culture is read-only; its clone can be changed.
        var comma = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = comma;
            var settings = GlobalUISettings.Parse("{ \"FadeFast\": 0.25, \"Teal\": \"#008080FF\" }", File);
            Assert.Equal(0.25f, settings.FadeFast);
            Assert.StartsWith("#008080", settings.Teal.ToHex());
        }
        finally
        {
            // The culture is restored even when an assertion fails, so later code on this thread
            // is unaffected.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }
}
