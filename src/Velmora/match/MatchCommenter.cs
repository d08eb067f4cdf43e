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
        var candidates = new List<string>();
        var colours = new Dictionary<string, string?>();
        foreach (var variant in matchEventType.Descriptions)
        {
            string main = variant.MainDescription();
            candidates.Add(main);
            string? colour = variant.ColourDescription();
            if (!string.IsNullOrEmpty(colour))
                colours[main] = colour;
        }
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

    public static string ParseComment(bool calcHasPossession, string text, TheMatchRunningState rs)
    {
        var home = rs.CurrentMatch.Home();
        string stadium = string.IsNullOrWhiteSpace(home.Stadium) ? home.Town : home.Stadium + " " + MatchTexts.T("IN") + " " + home.Town;
        var controller = calcHasPossession ? rs.Calc : rs.Opposition;
        var other = calcHasPossession ? rs.Opposition : rs.Calc;
        return text.Replace("WEATHER_REMARK", MatchTexts.T(rs.MatchWeather.ToString()))
            .Replace("MATCH_STADIUM", stadium)
            .Replace("MATCH_LOCATION", home.Town)
            .Replace("BALL_CONTROLLER_TEAM", controller.CommentaryName)
            .Replace("BALL_NONCONTROLLER_TEAM", other.CommentaryName);
    }
}
