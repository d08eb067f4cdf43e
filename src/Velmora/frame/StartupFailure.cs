namespace Velmora;

/// <summary>Why the start-up stopped: the content file and place when there is one, and the problem.</summary>
public sealed record StartupFailure(string File, int Row, int Column, string Problem)
{
    public static StartupFailure From(Exception e) => e switch
    {
        ContentException c => new StartupFailure(c.File, c.Row, c.Column, c.Problem),
        _ => new StartupFailure("", 0, 0, e.GetType().Name + ": " + e.Message),
    };

    /// <summary>"file, row r, column c: problem", leaving out what is not known.</summary>
    public string Describe() =>
        File.Length == 0 ? Problem
        : Row > 0 ? $"{File}, row {Row}, column {Column}: {Problem}"
        : $"{File}: {Problem}";
}
