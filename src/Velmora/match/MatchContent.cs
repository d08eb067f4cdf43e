using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>
/// The match's content: the card and commentary sheets, the tuning records and the replay
/// configurations, read from the content folder, and the check that the code finds in them every
/// key, card, ball speed and replay it will ask for. Start-up runs the check, and so do the tests,
/// so a broken sheet shows before anyone kicks off.
/// </summary>
public sealed class MatchContent
{
    public const string CardsSheet = "sheets/cards.csv";
    public const string CommentarySheet = "sheets/commentary.csv";
    public const string MetaCommentarySheet = "sheets/metacommentary.csv";
    public const string MatchConfigFile = "config/match.json";
    public const string RulesConfigFile = "config/rules.json";
    public const string ReplayConfigFile = "config/replay.json";
    public const string ReplaysFile = "config/replays.json";
    public const string EventsConfigFile = "config/match_events.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = GameJsonContracts.Resolver,
    };

    public TheMatchConfig Config { get; private init; } = new();
    public EndogenousLikelyhoods Likelyhoods { get; private init; } = new();
    public ReplayLibrary Replays { get; private init; } = new();
    public MatchEventsConfig EventsConfig { get; private init; } = new();
    public List<MatchContentFault> Faults { get; } = new();

    /// <summary>The content folder beside the running program.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Reads everything, replacing the card and event-type registries, and checks it. Faults are
    /// collected, never thrown; a file that cannot be read leaves its defaults in place. Without
    /// <paramref name="sheets"/> the registries the start-up filled are kept and only the records are read.
    /// </summary>
    public static MatchContent Load(string root, bool production, bool sheets = true)
    {
        var faults = new List<MatchContentFault>();
        if (sheets)
        {
            MatchEventType.MatchEvents = new List<MatchEventType>();
            CardType.CardTypes = new Dictionary<string, CardType>();
            if (ReadText(root, CardsSheet, faults) is { } cards)
                faults.AddRange(CardType.FillUpCards(cards, CardsSheet));
            if (ReadText(root, CommentarySheet, faults) is { } commentary)
                faults.AddRange(MatchEventType.SetupCommentary(commentary, false, CommentarySheet));
            if (ReadText(root, MetaCommentarySheet, faults) is { } meta)
                faults.AddRange(MatchEventType.SetupCommentary(meta, true, MetaCommentarySheet));
        }

        var config = ReadJson<TheMatchConfig>(root, MatchConfigFile, faults) ?? new TheMatchConfig();
        var rules = ReadJson<EndogenousLikelyhoods>(root, RulesConfigFile, faults) ?? new EndogenousLikelyhoods();
        config.Production = production;
        rules.Production = production;
        var replayConfig = ReadJson<EmulatorConfiguration>(root, ReplayConfigFile, faults) ?? new EmulatorConfiguration();
        replayConfig.BallSpeeds = WithoutEmptyEntries(replayConfig.BallSpeeds, ReplayConfigFile, faults);
        var allConfigs = WithoutEmptyEntries(ReadJson<List<ActionConfigAsset>>(root, ReplaysFile, faults), ReplaysFile, faults);
        foreach (var unnamed in allConfigs.Where(c => string.IsNullOrWhiteSpace(c.Name) || string.IsNullOrWhiteSpace(c.Group)).ToList())
            faults.Add(new MatchContentFault(ReplaysFile, 0, -1, "UNNAMED_REPLAY", "'" + unnamed.Name + "' of group '" + unnamed.Group + "' needs a name and a group"));
        allConfigs.RemoveAll(c => string.IsNullOrWhiteSpace(c.Name) || string.IsNullOrWhiteSpace(c.Group));
        var replays = new ReplayLibrary { Config = replayConfig, AllConfigs = allConfigs };
        var events = ReadJson<MatchEventsConfig>(root, EventsConfigFile, faults) ?? new MatchEventsConfig();
        MatchEventsConfig.Current = events;
        var content = new MatchContent { Config = config, Likelyhoods = rules, Replays = replays, EventsConfig = events };
        content.Faults.AddRange(faults);
        content.Faults.AddRange(MatchContentCheck.Check(content));
        content.Faults.AddRange(MatchContentCheck.CheckEventPictures(events, Path.Combine(root, "images"), EventsConfigFile));
        return content;
    }

    /// <summary>
    /// A list as read, without the null entries a stray "null" or a missing list leaves: the checks
    /// and the replays would stop on them with no word of the file.
    /// </summary>
    private static List<T> WithoutEmptyEntries<T>(IReadOnlyList<T?>? read, string relative, List<MatchContentFault> faults) where T : class
    {
        var kept = new List<T>();
        if (read == null)
            return kept;
        for (int i = 0; i < read.Count; i++)
        {
            if (read[i] is { } entry)
                kept.Add(entry);
            else
                faults.Add(new MatchContentFault(relative, 0, -1, "EMPTY_ENTRY", "entry " + (i + 1) + " of a list is empty"));
        }
        return kept;
    }

    private static string? ReadText(string root, string relative, List<MatchContentFault> faults)
    {
        string path = Path.Combine(root, relative);
        if (File.Exists(path))
            return File.ReadAllText(path);
        faults.Add(new MatchContentFault(relative, 0, -1, "MISSING_FILE", "not found under " + root));
        return null;
    }

    private static T? ReadJson<T>(string root, string relative, List<MatchContentFault> faults) where T : class
    {
        if (ReadText(root, relative, faults) is not { } text)
            return null;
        try
        {
            var value = JsonSerializer.Deserialize<T>(text, Json);
            if (value == null)
                faults.Add(new MatchContentFault(relative, 0, -1, "EMPTY_JSON", "holds no record"));
            // Only the record's own sections: the match's checks name what is wrong inside them.
            else if (WholeRecord.FirstNullSection(value, depth: 1) is { } section)
            {
                // Read on, a null section is a bare null reference in the first match that asks for it.
                faults.Add(new MatchContentFault(relative, 0, -1, "NULL_SECTION", "the section " + section + " is missing or null"));
                return null;
            }
            return value;
        }
        catch (JsonException e)
        {
            faults.Add(new MatchContentFault(relative, (int)(e.LineNumber ?? -1) + 1, (int)(e.BytePositionInLine ?? 0), "BAD_JSON", e.Message));
            return null;
        }
    }
}
