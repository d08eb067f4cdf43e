/*
 * Checks how sheet text becomes rows of cells, how an unclosed quote is reported and how packaged
 * sheets are found by name. ParseCSV reads in one pass, and the slower regex steps in TT serve as
 * the measure for it: StepByStep chains them, and random texts must come out the same both ways. A
 * change to the sheet format therefore has to be made in both readings.
 */
using QF;

namespace Velmora.Tests.toolkit;

public class CsvTests
{
    // Rows are written with "|" between cells and "/" between rows, so a table case stays on one line.
    [Theory]
    [InlineData("", "")]
    [InlineData("KEY,EN", "")]
    [InlineData("KEY,EN\n", "")]
    [InlineData("KEY,EN\na,b", "a|b")]
    [InlineData("KEY,EN\na,b,c,d", "a|b")]
    [InlineData("K,A,B\na", "a")]
    [InlineData("KEY,EN\na,\"one, two\"", "a|one, two")]
    [InlineData("KEY,EN\na,\"line\nbreak\"", "a|line\nbreak")]
    [InlineData("KEY,EN\na,\"say \"\"hi\"\" now\"", "a|say 'hi' now")]
    [InlineData("KEY,EN\na,\"\"", "a|'")]
    [InlineData("KEY,EN\na\\b,c\\\\d", "ab|cd")]
    [InlineData("KEY,EN\na<br>b,c<c>d", "a\nb|c,d")]
    [InlineData("KEY,EN\na,b\n", "a|b/")]
    [InlineData("KEY,EN\n\ra,b", "a|b")]
    [InlineData("KEY,EN\r\na,b\r\nc,d", "a|b/c|d")]
    [InlineData("KEY,EN\na,b\n\r\nc,d", "a|b//c|d")]
    [InlineData("KEY,EN\na,b\r\n\r\nc,d", "a|b//c|d")]
    [InlineData("KEY,EN\ra,b\rc,d", "a|b/c|d")]
    [InlineData("KEY,EN\na, spaced ", "a| spaced ")]
    [InlineData("KEY,EN\na,\"cut\r\nhere\"", "a|cut/\nhere")]
    public void Sheets_ParseIntoRowsOfCells(string text, string expected)
    {
        // The header is left out and only sets the width: a,b,c,d under two columns loses c and d,
        // while a short row is not filled up.
        List<List<string>> rows = TT.ParseCSV(text);
        // A doubled quote reads as an apostrophe, even where it is the whole cell.
        string written = string.Join("/", rows.Select(r => string.Join("|", r)));
        Assert.Equal(expected, written);
    }

    // An unclosed quote swallowed every later row into one cell, so a sheet quietly lost its rows.
    [Theory]
    [InlineData("KEY,EN\na,\"open, never\nclosed\nz,z", 2, 2)]
    [InlineData("KEY,EN\r\na,b\r\nc,\"\"quoted\"\" fine\r\nd,e,\"f\r\ng,h", 4, 3)]
    [InlineData("KEY,\"EN\na,b", 1, 2)]
    public void AQuoteThatNeverCloses_IsAnErrorAtTheRowAndColumnItOpens(string text, int row, int column)
    {
        // Row and column count from 1 and the header is row 1, so an open quote in the second
        // header cell is at (1, 2). The doubled quotes in the second case open nothing; the error
        // belongs to the later "f.
        var sheet = Assert.Throws<SheetFormatException>(() => TT.ParseCSV(text));
        Assert.Equal((row, column), (sheet.Row, sheet.Column));
        // The translations loader must report the same place as the plain parser.
        var translations = Assert.Throws<SheetFormatException>(() => I18n.LoadCSVText(text));
        Assert.Equal((row, column), (translations.Row, translations.Column));
    }

    [Fact]
    public void EmptyLines_GiveRowsOfOneEmptyCell()
    {
        // The line break at the end also opens a row, hence the fourth count of 1.
        List<List<string>> rows = TT.ParseCSV("KEY,EN\na,b\n\nc,d\n");
        Assert.Equal(new[] { 2, 1, 2, 1 }, rows.Select(r => r.Count));
        Assert.Equal(string.Empty, rows[1][0]);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData(" \t\n", true)]
    [InlineData(" x ", false)]
    public void IsNullOrWhitespace_TellsTextWithNothingToShow(string? s, bool expected) =>
        Assert.Equal(expected, TT.IsNullOrWhitespace(s));

    [Fact]
    public void PackagedSheets_AreReadByName_AndNamesStayInTheSheetsFolder()
    {
        string folder = Path.Combine(Path.GetTempPath(), "velmora-sheets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // SheetsFolder is static and shared, so it is put back in the finally block; otherwise
        // later reads would look in a deleted folder.
        string previous = TT.SheetsFolder;
        try
        {
            TT.SheetsFolder = folder;
            File.WriteAllText(Path.Combine(folder, "Clubs.csv"), "NAME,POWER\nRovers,2\n");
            Assert.Equal("Rovers|2", string.Join("|", TT.ReadCSV("Clubs")[0]));

            var missing = Assert.Throws<FileNotFoundException>(() => TT.ReadCSV("Cards"));
            Assert.Contains("Cards", missing.Message);
            // A name with a path in it is refused as an argument, unlike a plain name without a
            // sheet, which is reported as not found.
            Assert.Throws<ArgumentException>(() => TT.ReadCSV("../Clubs"));
        }
        finally
        {
            TT.SheetsFolder = previous;
            Directory.Delete(folder, true);
        }
    }

    // The reader works in one pass; it must give what the quote pass, the line pattern, the cell
    // pattern and the cell decoding give one after the other, on any text at all.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OnePassReader_AgreesWithTheStepByStepReading(int seed)
    {
        // Halves of the marks too: a mark must never combine with the text around it.
        string[] pieces = { "a", "bc", ",", "\"", "\"\"", "\n", "\r", "\\", "<br>", "<c>", " ", "'", "<", "<b", "br>", "r>", "c>" };
        // The seed fixes all 300 texts, so a failing sample comes back on the next run.
        var random = new Random(seed);
        for (int sample = 0; sample < 300; sample++)
        {
            var text = new System.Text.StringBuilder();
            int length = random.Next(0, 30);
            for (int i = 0; i < length; i++)
            {
                text.Append(pieces[random.Next(pieces.Length)]);
            }

            string sheet = text.ToString();
            // Once the doubled quotes are taken out, an odd number of quotes means one never
            // closes. Such a text must throw and has no rows to compare.
            if (sheet.Replace("\"\"", "").Count(c => c == '"') % 2 == 1)
            {
                Assert.Throws<SheetFormatException>(() => TT.ParseCSV(sheet));
                continue;
            }

            Assert.Equal(StepByStep(sheet), TT.ParseCSV(sheet));
        }
    }

    /// <summary>
    /// The order of steps matters: quotes are cleaned over the whole text before it is split, and
    /// cells are decoded last, so that a comma from &lt;c&gt; or a line break from &lt;br&gt;
    /// cannot split anything.
    /// </summary>
    private static List<List<string>> StepByStep(string text)
    {
        string[] lines = TT.LINE_SPLIT_RE.Split(TT.CleanReturnInCsvTexts(text));
        var rows = new List<List<string>>();
        // One line is only a header, so there are no rows.
        if (lines.Length < 2)
        {
            return rows;
        }

        // Counted before decoding, so a <c> in a header cell adds no column.
        int header = TT.SPLIT_RE.Split(lines[0]).Length;
        foreach (string line in lines.Skip(1))
        {
            rows.Add(TT.SPLIT_RE.Split(line).Take(header).Select(TT.DecodeSpecialCharsFromCSV).ToList());
        }

        return rows;
    }

    [Fact]
    public void LinePattern_MatchesTheWrittenOutSplit()
    {
        // Mixes single, paired, reversed and repeated line breaks, and ends on a lone carriage
        // return.
        string text = "a\r\nb\n\rc\n\r\nd\r\re\n\nf\r";
        Assert.Equal(TT.LINE_SPLIT_RE.Split(text), TT.SplitLines(text));
        Assert.Equal(TT.SPLIT_RE.Split("a,b,,c"), TT.SplitCells("a,b,,c"));
    }
}
