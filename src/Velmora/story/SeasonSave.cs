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
    private static readonly JsonSerializerOptions Options = new() { TypeInfoResolver = GameJsonContracts.Resolver };

    private static readonly JsonSerializerOptions LoadOptions = new()
    {
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = GameJsonContracts.Resolver,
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
        var save = StoryRecords.Read<SeasonSave>(json, source, "save", LoadOptions);
        if (save.Version != CurrentVersion)
        {
            throw new InvalidDataException($"{source}: save version {save.Version}, this build reads {CurrentVersion}");
        }
        if (save.Problem() is { } problem)
        {
            throw new InvalidDataException(source + ": " + problem);
        }
        save._source = source;
        return save;
    }

    /// <summary>
    /// Restores into the world's existing characters and the club registry; returns the season record
    /// to play on. A step this build's configuration lacks, or a character record it refuses, fails
    /// before anything is restored.
    /// </summary>
    public SeasonRecord RestoreInto(StoryCast cast, StoryStepConfig steps)
    {
        try
        {
            if (Season.SavedStep != StoryStepConfig.StepName.NONE)
            {
                steps.Find(Season.SavedStep);
            }
            cast.RestoreRecords(Characters);
        }
        catch (Exception e) when (e is InvalidOperationException or InvalidDataException)
        {
            throw new InvalidDataException(_source + ": " + e.Message, e);
        }
        if (Calc is not null)
        {
            ClubInstance.Calc = Calc;
            ClubInstance.ClubInstances[Calc.ID] = Calc;
        }
        MemorableMatchesManager.ClassifiedMatches = ClassifiedMatches;
        Season.RestoreCurrentStep(steps);
        return Season;
    }

    [JsonIgnore]
    private string _source = "saved career";

    /// <summary>The check the career save makes too; the first problem found, or none.</summary>
    private string? Problem() => new SeasonSaveCheck
    {
        AtChampionshipWeek = Season.AtChampionshipWeek,
        AllFixtures = Season.AllFixtures,
        PlayedMatches = Season.PlayedMatches,
        LatestCompletedCalcMatch = Season.LatestCompletedCalcMatch,
        Step = Season.SavedStep,
        ForceNextStep = Season.ForceNextStep,
        DialogueJumpMatch = Season.DialogueJumpMatch,
        Progress = Season.Progress,
        Calc = Calc,
    }.Problem();

    public void WriteFile(string path)
    {
        Velmora.Runtime.AtomicFile.WriteAllText(path, ToJson());
    }

    public static SeasonSave ReadFile(string path) => FromJson(File.ReadAllText(path), path);
}
