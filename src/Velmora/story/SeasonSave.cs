using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>
/// A whole headless career as one JSON document: the season record, every saved character, the
/// player's club, the memorable matches and the dialogue variables. Written to a temporary file that
/// then replaces the old one; a broken file is refused with its name and place, and nothing changes.
/// </summary>
public sealed class SeasonSave
{
    public const int CurrentVersion = 1;

    public int Version { get; set; } = CurrentVersion;
    public SeasonRecord Season { get; set; } = new();
    public Dictionary<string, string> Characters { get; set; } = new();

    [JsonPropertyName("ClubInstance.Calc")]
    public ClubInstance? Calc { get; set; }

    public List<ClassifiedGame> ClassifiedMatches { get; set; } = new();
    public DialogueVariables Variables { get; set; } = new();

    // Enumerations are written as their fixed numbers, as the game's own save writes them.
    private static readonly JsonSerializerOptions Options = new();

    private static readonly JsonSerializerOptions LoadOptions = new()
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public static SeasonSave Capture(StoryWorld world, SeasonRecord season, DialogueVariables vars) => new()
    {
        Season = season,
        Characters = world.Cast.SaveRecords(),
        Calc = ClubInstance.Calc,
        ClassifiedMatches = MemorableMatchesManager.ClassifiedMatches,
        Variables = vars,
    };

    public string ToJson() => JsonSerializer.Serialize(this, Options);

    public static SeasonSave FromJson(string json, string source)
    {
        try
        {
            var save = JsonSerializer.Deserialize<SeasonSave>(json, LoadOptions) ?? throw new InvalidDataException(source + ": empty save");
            if (save.Version != CurrentVersion)
            {
                throw new InvalidDataException($"{source}: save version {save.Version}, this build reads {CurrentVersion}");
            }
            return save;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{source}: line {(e.LineNumber ?? 0) + 1}, position {(e.BytePositionInLine ?? 0) + 1}: {e.Message}", e);
        }
    }

    /// <summary>Restores into the world's existing characters and the club registry; returns the season record to play on.</summary>
    public SeasonRecord RestoreInto(StoryCast cast, StoryStepConfig steps)
    {
        cast.RestoreRecords(Characters);
        if (Calc is not null)
        {
            ClubInstance.Calc = Calc;
            ClubInstance.ClubInstances[Calc.ID] = Calc;
        }
        MemorableMatchesManager.ClassifiedMatches = ClassifiedMatches;
        Season.RestoreCurrentStep(steps);
        return Season;
    }

    public void WriteFile(string path)
    {
        var temp = path + ".tmp";
        File.WriteAllText(temp, ToJson());
        File.Move(temp, path, overwrite: true);
    }

    public static SeasonSave ReadFile(string path) => FromJson(File.ReadAllText(path), path);
}
