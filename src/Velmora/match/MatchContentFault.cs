namespace Velmora;

/// <summary>
/// A problem found in the match's content: the file, the sheet row (as a spreadsheet numbers it, the
/// header being row 1) or 0, the column or -1, a short code and a plain message.
/// </summary>
public sealed record MatchContentFault(string File, int Row, int Column, string Code, string Message)
{
    public override string ToString() =>
        File + (Row > 0 ? " row " + Row : "") + (Column >= 0 ? " column " + Column : "") + ": " + Code + " " + Message;
}
