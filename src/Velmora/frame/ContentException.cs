namespace Velmora;

/// <summary>A content file the game cannot use, with the place in it where the trouble is.</summary>
public sealed class ContentException(string file, int row, int column, string problem)
    : Exception(row > 0 ? $"{file}, row {row}, column {column}: {problem}" : $"{file}: {problem}")
{
    public string File { get; } = file;
    public int Row { get; } = row;
    public int Column { get; } = column;
    public string Problem { get; } = problem;
}
