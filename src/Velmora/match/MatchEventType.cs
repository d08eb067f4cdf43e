using System.Globalization;
using QF;

namespace Velmora;

/// <summary>
/// A kind of match event with its weight in match time and its commentary variants; every type
/// joins the one registry when it is made, from the commentary sheets or for a played card.
/// </summary>
public class MatchEventType
{
    public enum MatchEventCategory
    {
        NONE = 0, KICKOFF = 1, INITIATIVE = 2, SCORED = 3, ALMOST_SCORED = 4, REFEREE = 5, INJURY = 6,
        SUPPORTERS = 7, LOST_CONTROL = 8, LOST_CONTROL_INITIATIVE = 9, GAINED_CONTROL = 10, EPISODE = 11,
        META = 12, TRAINING = 13, STANDARD_PLAY_CONTROL = 14, STANDARD_PLAY_RISK = 15,
    }

    /// <summary>The sheets' languages in their column order.</summary>
    public static readonly string[] SheetLanguages = { "EN", "IT", "FR", "ES", "DE", "RU", "CH", "PT" };

    public const int SheetColumns = 22;

    public static List<MatchEventType> MatchEvents = new();

    public string Name;
    public TT.FinNum Intensity;
    public float DurationInMinutes = 1.5f;
    public bool BreaksUpAction;
    public float ExtraTime;
    public List<MatchEventDescription> Descriptions = new();

    public MatchEventType(string name, TT.FinNum intensity, float durationInMinutes, bool breaksUpAction, float extraTime)
    {
        Name = name;
        Intensity = intensity;
        DurationInMinutes = durationInMinutes;
        BreaksUpAction = breaksUpAction;
        ExtraTime = extraTime;
        // One registered type per name: a played card makes a type of its own name at every play, and
        // adding each kept every match's types alive for the whole run.
        var same = MatchEvents.FindIndex(t => t.Name == name);
        if (same >= 0)
            MatchEvents[same] = this;
        else
            MatchEvents.Add(this);
    }

    public static MatchEventType? Get(string name, bool noException)
    {
        foreach (var type in MatchEvents)
        {
            if (type.Name == name)
                return type;
        }
        if (noException)
            return null;
        throw new KeyNotFoundException("MatchEventType Get: No such event " + name);
    }

    public static MatchEventType Get(MatchEventCategory category) => Get(category.ToString(), false)!;

    public static void SetupCommentary(string csv, bool isMeta) =>
        SetupCommentary(csv, isMeta, isMeta ? "metacommentary.csv" : "commentary.csv");

    /// <summary>Reads one commentary sheet into the registry and returns what looked wrong in it.</summary>
    /// <remarks>
    /// Short or keyless rows are skipped as the sheet format has always allowed, but they are reported:
    /// a row that lost a cell to a stray comma silently took its event's text away before.
    /// </remarks>
    public static List<MatchContentFault> SetupCommentary(string csv, bool isMeta, string file)
    {
        var faults = new List<MatchContentFault>();
        foreach (var (cells, row) in MatchContentFault.FullRows(csv, SheetColumns, file, faults))
        {
            if (string.IsNullOrEmpty(cells[0]) || string.IsNullOrEmpty(cells[1]))
            {
                if (!string.IsNullOrEmpty(cells[0]))
                    faults.Add(new MatchContentFault(file, row, 1, "NO_ENGLISH", cells[0] + " has no English line"));
                continue;
            }
            var type = Get(cells[0], true) ?? new MatchEventType(cells[0], ReadIntensity(cells[17], file, row, faults),
                ReadDuration(cells[18], file, row, faults), cells[19].Trim().Equals("YES", StringComparison.OrdinalIgnoreCase),
                ReadExtraTime(cells[20], file, row, faults));
            var description = new MatchEventDescription();
            type.Descriptions.Add(description);
            for (int l = 0; l < SheetLanguages.Length; l++)
                description.AddDescription(SheetLanguages[l], cells[1 + l], string.IsNullOrEmpty(cells[9 + l]) ? null : cells[9 + l]);
        }
        return faults;
    }

    private static TT.FinNum ReadIntensity(string cell, string file, int row, List<MatchContentFault> faults)
    {
        if (string.IsNullOrWhiteSpace(cell))
            return TT.FinNum.One;
        if (int.TryParse(cell.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value is >= 0 and <= 3)
            return (TT.FinNum)value;
        faults.Add(new MatchContentFault(file, row, 17, "BAD_INTENSITY", "intensity '" + cell + "' is not 0 to 3"));
        return TT.FinNum.One;
    }

    // A time cell that does not read as a number of minutes 0 or more takes its default and is reported:
    // a huge added time threw out of the loader, and a "NaN" or negative duration stopped the clock
    // so the half never ended.
    private static float ReadDuration(string cell, string file, int row, List<MatchContentFault> faults)
    {
        if (string.IsNullOrWhiteSpace(cell))
            return 1.5f;
        if (float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float minutes) && float.IsFinite(minutes) && minutes >= 0)
            return minutes;
        Kalogger.Log("matchEventTpe Duration " + cell, "not a number of minutes 0 or more");
        faults.Add(new MatchContentFault(file, row, 18, "BAD_DURATION", "duration '" + cell + "' is not a number of minutes 0 or more"));
        return 1.5f;
    }

    private static float ReadExtraTime(string cell, string file, int row, List<MatchContentFault> faults)
    {
        if (string.IsNullOrEmpty(cell))
            return 0;
        if (int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int minutes) && minutes >= 0)
            return minutes;
        Kalogger.Log("matchEventTpe ExtraTime " + cell, "not a whole number of minutes 0 or more");
        faults.Add(new MatchContentFault(file, row, 20, "BAD_EXTRA_TIME", "added time '" + cell + "' is not a whole number of minutes 0 or more"));
        return 0;
    }
}
