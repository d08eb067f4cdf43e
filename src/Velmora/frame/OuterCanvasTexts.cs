using QF;

namespace Velmora;

/// <summary>
/// The rich texts of the outer side panels: a club's week, points and position, its name line,
/// the karma and chaos figures and the list of cards the coach holds. Translations come through
/// <see cref="I18n.T(string[])"/>, so the texts follow the current language.
/// </summary>
public static class OuterCanvasTexts
{
    /// <summary>Longer names wrap on their own; a short one gets a line break so both columns align.</summary>
    public const int ShortNameLength = 15;

    public const string Question = "?";
    public const string WeekKey = "WEEK_%_/_%";
    public const string PointsKey = "CHAMPIONSHIP_POINTS_%";
    public const string StandingKey = "CHAMPIONSHIP_STANDING_%";

    /// <summary>Every key the side panels translate.</summary>
    public static IReadOnlyList<string> Keys { get; } =
    [
        WeekKey, PointsKey, StandingKey, "KARMA", "CHAOS", "CARDS_AVAILABLE", "CALCHESTER_LEFT_INTRO",
        "COACH_RIGHT_INTRO", "LOGS_TITLE",
    ];

    public static string NameLine(string displayName) =>
        displayName.Length <= ShortNameLength ? displayName + "\n" : displayName;

    /// <summary>Week, points and position of a club; without a standing, 0 points and position "-".</summary>
    public static string DescribeTeam(int week, int matchdays, ChampionshipGenerator.Standing? standing)
    {
        var text = "<size=37>" + I18n.T(WeekKey, "\n<size=80>" + week, matchdays + "</size>");
        text += "\n<size=37>" + I18n.T(PointsKey, "</size>\n<size=80>" + (standing?.Points ?? 0) + "</size>");
        text += "\n<size=37>" + I18n.T(StandingKey,
            "</size>\n<size=80>" + (standing is null ? "-" : standing.Position.ToString()) + "</size>");
        return text;
    }

    public static string Karma(string value) =>
        "<size=37>" + I18n.T("KARMA") + "</size>\n<size=100>" + value + "</size><size=100><sprite index=6 color=#4C736D></size>";

    public static string Chaos(string value) =>
        "<size=37>" + I18n.T("CHAOS") + "</size>\n<size=100>" + value + "</size><size=100><sprite index=7 color=#4C736D></size>";

    /// <summary>The heading and one line per card kind the coach holds at least once, in the inventory's order.</summary>
    public static string CardList(string lineHeight, IEnumerable<KeyValuePair<string, int>> inventory, Func<string, string> describe)
    {
        var text = "<size=37><line-height=" + lineHeight + ">" + I18n.T("CARDS_AVAILABLE").ToUpperInvariant()
            + "</size>\n<line-height=90%>";
        foreach (var (card, count) in inventory)
        {
            if (count >= 1)
            {
                text += "\n<sprite index=4 color=#708988>" + describe(card);
            }
        }
        return text;
    }

    /// <summary>A club's score and name above its week, points and position (empty in a single match).</summary>
    public static string CurrentMatchSide(int score, string name, string? description, bool closeSize) =>
        "<size=100>" + score + "</size>\n<size=40>" + NameLine(name) + "</size>\n"
        + (description is null ? "" : "\n<size=37>" + description + (closeSize ? "</size>" : ""));

    public static string LatestMatchSide(int score, string name, string description) =>
        "<size=100>" + score + " </size>\n<size=40>" + NameLine(name) + "</size>\n\n" + description;
}
