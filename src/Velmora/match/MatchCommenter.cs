using System.Text;
using QF;

namespace Velmora;

/// <summary>
/// Chooses an event's commentary among its type's variants, the one least recently used in this
/// match, and fills its placeholders for the running match.
/// </summary>
public static class MatchCommenter
{
    public static void WriteUpEvent(MatchEvent matchEvent, TheMatchRunningState rs)
    {
        matchEvent.BasicMatchData = rs.Day.Screen.BasicMatchData(rs);
        DoWrite(matchEvent, matchEvent.Type, rs.CalcHasPossession, rs);
    }

    /// <summary>After a replay: the line is told from the event's side, even if the ball has changed hands since.</summary>
    public static void RewriteUpEvent(MatchEvent matchEvent, MatchEventType newType, TheMatchRunningState rs) =>
        DoWrite(matchEvent, newType, matchEvent.ConcerningCalc, rs);

    public static void DoWrite(MatchEvent matchEvent, MatchEventType matchEventType, bool calcHasPossession, TheMatchRunningState rs)
    {
        var (candidates, colours) = matchEventType.CommentaryIn(I18n.CurrentLanguage);
        string? chosen = rs.Events.GetMostFresh(candidates, true);
        if (chosen == null)
            throw new InvalidOperationException(matchEventType.Name + " has no commentary");
        // Remembered twice on purpose: every other line ages two steps per choice.
        rs.Events.AddEpisode(chosen);
        string? colourLine = colours.TryGetValue(chosen, out var c) && c != null ? ParseComment(calcHasPossession, c, rs) : null;
        string mainLine = ParseComment(calcHasPossession, chosen, rs);
        if (matchEvent.AddOpening)
            mainLine += MatchTexts.T("IS_OPENING");
        matchEvent.WriteUp(mainLine, colourLine);
    }

    // The placeholders in the order they have always been replaced.
    private static readonly string[] Placeholders = { "WEATHER_REMARK", "MATCH_STADIUM", "MATCH_LOCATION", "BALL_CONTROLLER_TEAM", "BALL_NONCONTROLLER_TEAM" };

    /// <summary>
    /// The line with its placeholders filled, in one pass over the line's pieces (cut once per line).
    /// A value is only made when the line asks for it.
    /// </summary>
    /// <remarks>
    /// The line used to be filled by five replacements in a row, so a value that itself held a later
    /// placeholder had that one filled too, and of two placeholders sharing letters only the earlier
    /// replaced was filled; such a line or value (none of ours) takes that road still.
    /// </remarks>
    public static string ParseComment(bool calcHasPossession, string text, TheMatchRunningState rs)
    {
        var pieces = Pieces(text);
        if (pieces == null)
            return ReplaceInTurn(calcHasPossession, text, rs);
        if (pieces.Length == 1 && pieces[0].Slot < 0)
            return text;
        var values = _values ??= new string?[Placeholders.Length];
        Array.Clear(values);
        foreach (var piece in pieces)
        {
            if (piece.Slot >= 0 && values[piece.Slot] == null)
            {
                string value = Value(piece.Slot, calcHasPossession, rs);
                if (HoldsAPlaceholderAfter(value, piece.Slot))
                    return ReplaceInTurn(calcHasPossession, text, rs);
                values[piece.Slot] = value;
            }
        }
        var line = _line ??= new StringBuilder();
        line.Clear();
        foreach (var piece in pieces)
            line.Append(piece.Slot < 0 ? piece.Text : values[piece.Slot]);
        string filled = line.ToString();
        line.Clear();
        Array.Clear(values);
        return filled;
    }

    [ThreadStatic]
    private static string?[]? _values;

    [ThreadStatic]
    private static StringBuilder? _line;

    [ThreadStatic]
    private static Dictionary<string, Piece[]?>? _pieces;

    private readonly record struct Piece(string Text, int Slot);

    /// <summary>The line cut at its placeholders; null when two of them overlap.</summary>
    private static Piece[]? Pieces(string text)
    {
        var known = _pieces ??= new Dictionary<string, Piece[]?>(StringComparer.Ordinal);
        if (known.TryGetValue(text, out var pieces))
            return pieces;
        pieces = Overlapping(text) ? null : Cut(text);
        // Lines are the sheets' and the cards' texts: a few hundred per language, kept for the run.
        if (known.Count < 20_000)
            known[text] = pieces;
        return pieces;
    }

    private static bool Overlapping(string text)
    {
        var taken = new bool[text.Length];
        foreach (var placeholder in Placeholders)
        {
            for (int at = text.IndexOf(placeholder, StringComparison.Ordinal); at >= 0;
                 at = text.IndexOf(placeholder, at + placeholder.Length, StringComparison.Ordinal))
            {
                for (int i = at; i < at + placeholder.Length; i++)
                {
                    if (taken[i])
                        return true;
                    taken[i] = true;
                }
            }
        }
        return false;
    }

    private static Piece[] Cut(string text)
    {
        var list = new List<Piece>();
        int at = 0;
        while (at < text.Length)
        {
            // The placeholder that the replacements in turn would have met here first.
            int next = -1, slot = -1;
            for (int s = 0; s < Placeholders.Length; s++)
            {
                int found = text.IndexOf(Placeholders[s], at, StringComparison.Ordinal);
                if (found >= 0 && (next < 0 || found < next))
                {
                    next = found;
                    slot = s;
                }
            }
            if (next < 0)
            {
                list.Add(new Piece(text[at..], -1));
                break;
            }
            if (next > at)
                list.Add(new Piece(text[at..next], -1));
            list.Add(new Piece(Placeholders[slot], slot));
            at = next + Placeholders[slot].Length;
        }
        return list.Count == 0 ? new[] { new Piece("", -1) } : list.ToArray();
    }

    private static string Value(int slot, bool calcHasPossession, TheMatchRunningState rs)
    {
        var home = rs.CurrentMatch.Home();
        return slot switch
        {
            0 => MatchTexts.T(EnumNames<TheMatchRunningState.Weather>.Of(rs.MatchWeather)),
            1 => string.IsNullOrWhiteSpace(home.Stadium) ? home.Town : home.Stadium + " " + MatchTexts.T("IN") + " " + home.Town,
            2 => home.Town,
            3 => (calcHasPossession ? rs.Calc : rs.Opposition).CommentaryName,
            _ => (calcHasPossession ? rs.Opposition : rs.Calc).CommentaryName,
        };
    }

    private static bool HoldsAPlaceholderAfter(string value, int slot)
    {
        for (int s = slot + 1; s < Placeholders.Length; s++)
        {
            if (value.Contains(Placeholders[s], StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    private static string ReplaceInTurn(bool calcHasPossession, string text, TheMatchRunningState rs)
    {
        for (int s = 0; s < Placeholders.Length; s++)
            text = text.Replace(Placeholders[s], Value(s, calcHasPossession, rs));
        return text;
    }
}
