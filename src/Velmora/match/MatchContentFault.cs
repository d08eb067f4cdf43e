namespace Velmora;

/// <summary>
/// A problem found in the match's content: the file, the sheet row (as a spreadsheet numbers it, the
/// header being row 1) or 0, the column or -1, a short code and a plain message.
/// </summary>
public sealed record MatchContentFault(string File, int Row, int Column, string Code, string Message)
{
    public override string ToString() =>
        File + (Row > 0 ? " row " + Row : "") + (Column >= 0 ? " column " + Column : "") + ": " + Code + " " + Message;

    /// <summary>
    /// The rows of a sheet below its header that have all <paramref name="columns"/>, each with its row
    /// number; a shorter row that is not blank is reported and passed over.
    /// </summary>
    public static IEnumerable<(List<string> Cells, int Row)> FullRows(string csv, int columns, string file, List<MatchContentFault> faults)
    {
        var rows = QF.TT.ParseCSV(csv);
        for (int i = 0; i < rows.Count; i++)
        {
            var cells = rows[i];
            int row = i + 2;
            if (cells.Count < columns)
            {
                if (cells.Any(c => !string.IsNullOrWhiteSpace(c)))
                    faults.Add(new MatchContentFault(file, row, -1, "SHORT_ROW", "has " + cells.Count + " cells, needs " + columns));
                continue;
            }
            yield return (cells, row);
        }
    }
}
