using System.Text;
using System.Text.RegularExpressions;

namespace QF;

public static partial class TT
{
    /// <summary>A line break: CR LF, LF CR, LF or CR, tried in that order, so LF CR is one break.</summary>
    public static Regex LINE_SPLIT_RE => LineSplitPattern();

    /// <summary>A comma followed by an even number of double quotes up to the end: a comma outside quotes.</summary>
    public static Regex SPLIT_RE => CellSplitPattern();

    // Generated at build time: compiling them at start-up cost more than reading every sheet.
    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineSplitPattern();

    [GeneratedRegex(@",(?=(?:[^""]*""[^""]*"")*(?![^""]*""))")]
    private static partial Regex CellSplitPattern();

    public static readonly char[] TRIM_CHARS = { '"' };

    /// <summary>The sheets' stand-in for a line feed inside a cell.</summary>
    public const string LineBreakMark = "<br>";

    /// <summary>The sheets' stand-in for a comma inside a cell.</summary>
    public const string CommaMark = "<c>";

    private static string? _sheetsFolder;

    /// <summary>Where the packaged sheets are: "sheets" in the runtime's content folder unless set.</summary>
    public static string SheetsFolder
    {
        get => _sheetsFolder ?? Velmora.Runtime.Folders.ContentFile("sheets");
        set => _sheetsFolder = value;
    }

    /// <summary>Reads the packaged sheet of that name (without ".csv") from the sheets folder.</summary>
    public static List<List<string>> ReadCSV(string file) => ParseCSV(ReadSheetText(file));

    /// <summary>The whole text of a packaged sheet; a name may not leave the sheets folder.</summary>
    public static string ReadSheetText(string file)
    {
        if (string.IsNullOrWhiteSpace(file) || file.Contains("..") || Path.IsPathRooted(file))
        {
            throw new ArgumentException($"\"{file}\" is not a sheet name", nameof(file));
        }

        string path = Path.Combine(SheetsFolder, file + ".csv");
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"No packaged sheet \"{file}\" at {path}", path);
        }

        return File.ReadAllText(path);
    }

    public static bool IsNullOrWhitespace(string? s) => s == null || s.AsSpan().Trim().IsEmpty;

    /// <summary>
    /// Reads a sheet into rows of cells. The header line is skipped and only fixes how many cells a
    /// row keeps; rows are never padded, and an empty line (one left by a final line break, say)
    /// is a row of one empty cell, so readers check a row's length before indexing it.
    /// </summary>
    /// <remarks>
    /// One pass over the text that gives exactly what the quote pass, the line split, the cell
    /// split and the cell decoding give one after the other (a test holds the two together): every
    /// sheet goes through here at start-up, and the cleaned copy of a whole sheet cost more than
    /// the reading itself. Inside quotes a line feed and a comma stay in the cell, while a carriage
    /// return still ends the line, as it does after the quote pass.
    /// </remarks>
    public static List<List<string>> ParseCSV(string text)
    {
        CheckQuotesClose(text);
        var reader = new SheetReader(text);
        return reader.ReadRows();
    }

    /// <summary>
    /// Throws a <see cref="SheetFormatException"/> at the quote that opens a quoted stretch never closed:
    /// such a stretch swallows every row after it into one cell, and the sheet would quietly lose them.
    /// A doubled quote is an escaped one, as both readers take it. The row is the line of the file.
    /// </summary>
    public static void CheckQuotesClose(string text)
    {
        // Every sheet of the start-up comes through here: a pass over its quotes alone settles a sheet
        // whose quotes close, and only a broken one is walked character by character for the place.
        bool open = false;
        for (int at = text.IndexOf('"'); at >= 0; at = text.IndexOf('"', at + 1))
        {
            if (at + 1 < text.Length && text[at + 1] == '"')
            {
                at++;
                continue;
            }

            open = !open;
        }

        if (open)
        {
            ThrowAtUnclosedQuote(text);
        }
    }

    private static void ThrowAtUnclosedQuote(string text)
    {
        int line = 1, column = 1, openLine = 0, openColumn = 0;
        bool inQuotes = false;
        for (int i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '"' when i + 1 < text.Length && text[i + 1] == '"':
                    i++;
                    break;
                case '"':
                    inQuotes = !inQuotes;
                    if (inQuotes)
                    {
                        (openLine, openColumn) = (line, column);
                    }

                    break;
                case ',' when !inQuotes:
                    column++;
                    break;
                case '\r' when i + 1 < text.Length && text[i + 1] == '\n':
                    break;
                case '\r' or '\n':
                    line++;
                    column = inQuotes ? column : 1;
                    break;
            }
        }
        if (inQuotes)
        {
            throw new SheetFormatException(openLine, openColumn, "a quote opens here and never closes, so it swallows the rest of the sheet");
        }
    }

    /// <summary>
    /// The quote pass: a doubled double quote becomes an apostrophe; inside quoted stretches line
    /// feeds and commas become their stand-ins; every double quote is dropped. A carriage return
    /// inside quotes is kept and so still ends the line later: sheets use line feeds alone in cells.
    /// </summary>
    public static string CleanReturnInCsvTexts(string text)
    {
        text = text.Replace("\"\"", "'");
        if (!text.Contains('"'))
        {
            return text;
        }

        // Room for the stand-ins, so the builder does not regrow a sheet-sized buffer.
        var sb = new StringBuilder(text.Length + (text.Length / 8) + 64);
        ReadOnlySpan<char> rest = text;
        bool inQuotes = false;
        while (!rest.IsEmpty)
        {
            // Outside quotes only the next quote matters; inside, line feeds and commas too.
            int at = inQuotes ? rest.IndexOfAny('"', '\n', ',') : rest.IndexOf('"');
            if (at < 0)
            {
                sb.Append(rest);
                break;
            }

            sb.Append(rest[..at]);
            char c = rest[at];
            if (c == '"')
            {
                inQuotes = !inQuotes;
            }
            else
            {
                sb.Append(c == '\n' ? LineBreakMark : CommaMark);
            }

            rest = rest[(at + 1)..];
        }

        return sb.ToString();
    }

    /// <summary>
    /// One cell's decoding: double quotes off both ends, every backslash dropped, then the
    /// stand-ins turned back into a line feed and a comma. Spaces around the cell stay.
    /// </summary>
    public static string DecodeSpecialCharsFromCSV(string value)
    {
        value = value.Trim(TRIM_CHARS);
        if (value.Contains('\\'))
        {
            value = value.Replace("\\", string.Empty);
        }

        if (value.Contains('<'))
        {
            value = value.Replace(LineBreakMark, "\n").Replace(CommaMark, ",");
        }

        return value;
    }

    /// <summary>
    /// The same split as <see cref="LINE_SPLIT_RE"/>, written out because every sheet of the
    /// start-up goes through it: at each position CR LF, then LF CR, then a lone LF or CR.
    /// </summary>
    public static List<string> SplitLines(string text)
    {
        var lines = new List<string>();
        int start = 0;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c != '\n' && c != '\r')
            {
                i++;
                continue;
            }

            lines.Add(text.Substring(start, i - start));
            bool pair = i + 1 < text.Length && text[i + 1] == (c == '\r' ? '\n' : '\r');
            i += pair ? 2 : 1;
            start = i;
        }

        lines.Add(text.Substring(start));
        return lines;
    }

    /// <summary>
    /// Cells of one line after the quote pass. No double quote survives that pass, so every comma
    /// separates (which is what <see cref="SPLIT_RE"/> finds); a line that still holds a quote goes
    /// through the pattern itself.
    /// </summary>
    public static string[] SplitCells(string line) =>
        line.Contains('"') ? SPLIT_RE.Split(line) : line.Split(',');
}
