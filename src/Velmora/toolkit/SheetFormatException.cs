namespace QF;

/// <summary>A sheet that cannot be read as rows of cells, with the row and column (from 1) where it goes wrong.</summary>
public sealed class SheetFormatException(int row, int column, string problem)
    : FormatException($"row {row}, column {column}: {problem}")
{
    public int Row { get; } = row;
    public int Column { get; } = column;
    public string Problem { get; } = problem;
}
