using System.Text;
using System.Text.RegularExpressions;

namespace QF;

public static partial class TT
{
    /// <summary>A line break: CR LF, LF CR, LF or CR, tried in that order, so LF CR is one break.</summary>
    public static readonly Regex LINE_SPLIT_RE = new(@"\r\n|\n\r|\n|\r", RegexOptions.Compiled);

    /// <summary>A comma followed by an even number of double quotes up to the end: a comma outside quotes.</summary>
    public static readonly Regex SPLIT_RE = new(@",(?=(?:[^""]*""[^""]*"")*(?![^""]*""))", RegexOptions.Compiled);

    public static readonly char[] TRIM_CHARS = { '"' };

    /// <summary>The sheets' stand-in for a line feed inside a cell.</summary>
    public const string LineBreakMark = "<br>";

    /// <summary>The sheets' stand-in for a comma inside a cell.</summary>
    public const string CommaMark = "<c>";

    public static bool IsNullOrWhitespace(string? s) => s == null || s.AsSpan().Trim().IsEmpty;

    /// <summary>
    /// Reads a sheet into rows of cells. The header line is skipped and only fixes how many cells a
    /// row keeps; rows are never padded, and an empty line (one left by a final line break, say)
    /// is a row of one empty cell, so readers check a row's length before indexing it.
    /// </summary>
    public static List<List<string>> ParseCSV(string text)
    {
        string cleaned = CleanReturnInCsvTexts(text);
        List<string> lines = SplitLines(cleaned);
        var rows = new List<List<string>>(Math.Max(0, lines.Count - 1));
        if (lines.Count < 2)
        {
            return rows;
        }

        int headerCells = CountCells(lines[0]);
        for (int i = 1; i < lines.Count; i++)
        {
            rows.Add(SplitRow(lines[i], headerCells));
        }

        return rows;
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

        var sb = new StringBuilder(text.Length + 64);
        bool inQuotes = false;
        foreach (char c in text)
        {
            if (c == '"')
            {
                inQuotes = !inQuotes;
            }
            else if (inQuotes && c == '\n')
            {
                sb.Append(LineBreakMark);
            }
            else if (inQuotes && c == ',')
            {
                sb.Append(CommaMark);
            }
            else
            {
                sb.Append(c);
            }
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

    private static int CountCells(string line) => SplitCells(line).Length;

    private static List<string> SplitRow(string line, int headerCells)
    {
        string[] cells = SplitCells(line);
        int n = Math.Min(headerCells, cells.Length);
        var row = new List<string>(n);
        for (int j = 0; j < n; j++)
        {
            row.Add(DecodeSpecialCharsFromCSV(cells[j]));
        }

        return row;
    }
}
