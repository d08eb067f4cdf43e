using QF;

namespace Velmora;

/// <summary>
/// The newspaper's fixed masthead and its random story of the day. The translation of each random
/// key holds its variants separated by "|"; the title and the text are picked with the same index,
/// so a headline always comes with its own article.
/// </summary>
public static class PressHeadlines
{
    public const string MastheadKey = "GAZZETTINO_TITLE";
    public const string RandomTitleKey = "GAZZA_RANDOM_TITLE";
    public const string RandomTextKey = "GAZZA_RANDOM_TEXT";

    public static (string Title, string Text) Pick(string titles, string texts)
    {
        var t = titles.Split('|', StringSplitOptions.TrimEntries);
        var x = texts.Split('|', StringSplitOptions.TrimEntries);
        var i = TT.Rng.Range(0, Math.Max(t.Length, x.Length));
        return (t[Math.Min(i, t.Length - 1)], x[Math.Min(i, x.Length - 1)]);
    }
}
