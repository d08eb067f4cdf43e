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
    /// <summary>Made for one play of a card, not read from the sheets: the content checks leave it out.</summary>
    public bool MadeByCard;

    public MatchEventType(string name, TT.FinNum intensity, float durationInMinutes, bool breaksUpAction, float extraTime)
    {
        Name = name;
        Intensity = intensity;
        DurationInMinutes = durationInMinutes;
        BreaksUpAction = breaksUpAction;
        ExtraTime = extraTime;
        // One registered type per name: a played card makes a type of its own name at every play, and
        // adding each kept every match's types alive for the whole run.
        int same = -1;
        for (int i = 0; i < MatchEvents.Count && same < 0; i++)
        {
            if (MatchEvents[i].Name == name)
                same = i;
        }
        if (same >= 0)
            MatchEvents[same] = this;
        else
            MatchEvents.Add(this);
    }

    public static MatchEventType? Get(string name, bool noException)
    {
        // Every event looks its type up by key. The registry is a plain list that loaders and tests
        // replace or edit at will, so a remembered place counts only while the list is the same one
        // and that place still holds that type under that name; otherwise the list is searched.
        var events = MatchEvents;
        if (Places.TryGetValue(name, out var place) && ReferenceEquals(place.List, events)
            && place.At < events.Count && ReferenceEquals(events[place.At], place.Type) && place.Type.Name == name)
            return place.Type;
        for (int i = 0; i < events.Count; i++)
        {
            var type = events[i];
            if (type.Name == name)
            {
                Places[name] = (events, i, type);
                return type;
            }
        }
        if (noException)
            return null;
        throw new KeyNotFoundException("MatchEventType Get: No such event " + name);
    }

    [ThreadStatic]
    private static Dictionary<string, (List<MatchEventType> List, int At, MatchEventType Type)>? _places;

    private static Dictionary<string, (List<MatchEventType> List, int At, MatchEventType Type)> Places => _places ??= new(StringComparer.Ordinal);

    public static MatchEventType Get(MatchEventCategory category) => Get(EnumNames<MatchEventCategory>.Of(category), false)!;

    /// <summary>
    /// The type's commentary in the current language, made once per language (and again when a
    /// variant is added): the main lines in the variants' order, and each line's colour line.
    /// </summary>
    internal (string[] Mains, Dictionary<string, string?> Colours) CommentaryIn(string language)
    {
        var made = _commentary;
        if (made is { } m && m.Language == language && m.Count == Descriptions.Count && ReferenceEquals(m.Of, Descriptions))
            return (m.Mains, m.Colours);
        var mains = new string[Descriptions.Count];
        var colours = new Dictionary<string, string?>();
        for (int i = 0; i < Descriptions.Count; i++)
        {
            var variant = Descriptions[i];
            string main = variant.MainDescription();
            mains[i] = main;
            string? colour = variant.ColourDescription();
            if (!string.IsNullOrEmpty(colour))
                colours[main] = colour;
        }
        _commentary = new Commentary(language, Descriptions, Descriptions.Count, mains, colours);
        return (mains, colours);
    }

    private sealed record Commentary(string Language, List<MatchEventDescription> Of, int Count, string[] Mains, Dictionary<string, string?> Colours);

    private Commentary? _commentary;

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
