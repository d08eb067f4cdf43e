using System.Text.Json;
using System.Text.Json.Serialization;
using QF;

namespace Velmora;

/// <summary>
/// The story characters, each under the name the game manager and the save file use. Story steps
/// name their actors by these names.
/// </summary>
public sealed class StoryCast
{
    public Cat LadyCat { get; set; } = new();
    public IChing BookOfChanges { get; set; } = new();
    public Coach Rocco { get; set; } = new();
    public Lady Monica { get; set; } = new();
    public President Boris { get; set; } = new();
    public Dealer Silvio { get; set; } = new();
    public FederationPresident Splatter { get; set; } = new();
    public PlayerNPC Nine { get; set; } = new();
    public HeadSupporter Legio { get; set; } = new();
    public PressChoir Press { get; set; } = new();
    public Journalist Ted { get; set; } = new();
    public OtherCoach OtherCoach { get; set; } = new();
    public Tessarin Tessarin { get; set; } = new();
    public Radio News { get; set; } = new();

    /// <summary>The characters in their set-up order; the radio comes last and is never saved.</summary>
    public IEnumerable<(string Key, NPC Character)> All()
    {
        yield return (nameof(LadyCat), LadyCat);
        yield return (nameof(BookOfChanges), BookOfChanges);
        yield return (nameof(Rocco), Rocco);
        yield return (nameof(Monica), Monica);
        yield return (nameof(Boris), Boris);
        yield return (nameof(Silvio), Silvio);
        yield return (nameof(Splatter), Splatter);
        yield return (nameof(Nine), Nine);
        yield return (nameof(Legio), Legio);
        yield return (nameof(Press), Press);
        yield return (nameof(Ted), Ted);
        yield return (nameof(OtherCoach), OtherCoach);
        yield return (nameof(Tessarin), Tessarin);
        yield return (nameof(News), News);
    }

    /// <summary>The character of that name; a step naming no known character fails here, naming it.</summary>
    public NPC Get(string key) =>
        All().FirstOrDefault(c => c.Key == key).Character ?? throw new InvalidOperationException("no story character " + key);

    public bool Has(string key) => All().Any(c => c.Key == key);

    /// <summary>The start-up set-up of every character, in the fixed order.</summary>
    public void SetupAll()
    {
        NPC.AllNPCs = new HashSet<NPC>();
        foreach (var (_, character) in All())
        {
            character.Setup();
        }
    }

    // Step numbers and other enumerations are saved as their fixed numbers, never renumbered; a
    // record written with member names (an edited save) still reads.
    private static readonly JsonSerializerOptions SaveOptions = new() { TypeInfoResolver = GameJsonContracts.Resolver };

    private static readonly JsonSerializerOptions LoadOptions = new()
    {
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = GameJsonContracts.Resolver,
    };

    /// <summary>Each saved character as JSON under its save key.</summary>
    public Dictionary<string, string> SaveRecords()
    {
        // The coach's debug text is derived from his club's state, which a match changes without telling him:
        // written as it stands now, a continued career reads back the text it shows, not an older one.
        Rocco.UpdateDebug();
        return All().Where(c => c.Character is not Radio)
            .ToDictionary(c => c.Key, c => JsonSerializer.Serialize(c.Character, c.Character.GetType(), SaveOptions));
    }

    /// <summary>
    /// Loads saved records into the existing characters, which keep their identity. Every key is
    /// required except "Tessarin"; a missing or broken one fails naming the key, before anything changes.
    /// </summary>
    public void RestoreRecords(IReadOnlyDictionary<string, string> records)
    {
        var loaded = new List<(NPC Into, NPC From)>();
        foreach (var (key, character) in All())
        {
            if (character is Radio)
            {
                continue;
            }
            if (!records.TryGetValue(key, out var json))
            {
                if (key == nameof(Tessarin))
                {
                    continue;
                }
                throw new InvalidDataException("saved game: no record for character " + key);
            }
            try
            {
                var from = (NPC?)JsonSerializer.Deserialize(json, character.GetType(), LoadOptions)
                    ?? throw new InvalidDataException("saved game: empty record for character " + key);
                if (UndefinedValue(from) is { } field)
                {
                    throw new InvalidDataException($"saved game: character {key}, {field} holds no known value");
                }
                loaded.Add((character, from));
            }
            catch (JsonException e)
            {
                throw new InvalidDataException($"saved game: character {key}, position {e.BytePositionInLine}: {e.Message}", e);
            }
        }
        foreach (var (into, from) in loaded)
        {
            foreach (var p in into.GetType().GetProperties())
            {
                if (p.CanRead && p.CanWrite && p.GetMethod!.IsPublic && p.SetMethod!.IsPublic && p.GetMethod.IsStatic == false
                    && !Attribute.IsDefined(p, typeof(JsonIgnoreAttribute)))
                {
                    p.SetValue(into, p.GetValue(from));
                }
            }
        }
    }

    // A number that names no member (an edited or future save) is refused here rather than carried
    // into the plot, where it would silently mean nothing. Story objects are the coach's to drop.
    private static string? UndefinedValue(NPC record)
    {
        foreach (var p in record.GetType().GetProperties())
        {
            var value = p.GetValue(record);
            if (p.PropertyType.IsEnum && value is not null && !Enum.IsDefined(p.PropertyType, value))
            {
                return p.Name;
            }
            if (value is List<StoryStepConfig.StepName> steps && steps.Any(st => !Enum.IsDefined(st)))
            {
                return p.Name;
            }
            if (value is Dictionary<ClubInstance.ClubName, TT.FinNum> coaches && coaches.Any(c => !Enum.IsDefined(c.Key) || !Enum.IsDefined(c.Value)))
            {
                return p.Name;
            }
        }
        return null;
    }

    private static readonly JsonSerializerOptions ConfigOptions = new(StoryRecords.Config)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Reads the characters' configuration (names, actors, fixed values) from its JSON text; an unknown field fails.</summary>
    public static StoryCast Parse(string json, string fileName) =>
        StoryRecords.Read<StoryCast>(json, fileName, "characters configuration", ConfigOptions);

    public static StoryCast LoadFromContent() => StoryRecords.LoadConfig("characters.json", Parse);
}
