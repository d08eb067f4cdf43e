using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>
/// The typed key-value file of a career. Every write goes to a temporary file that then replaces the
/// old one, so a crash mid-write leaves the previous save whole. The career's keys are written and
/// read here in their fixed order.
/// </summary>
public sealed class CareerSaveFile(string path)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new JsonStringEnumConverter() },
        WriteIndented = true,
    };

    public string Path { get; } = path;

    /// <summary>False also when the file is damaged: a damaged file holds no key anyone can read.</summary>
    public bool KeyExists(string key) => !IsDamaged() && TryReadAll() is { } all && all.ContainsKey(key);

    /// <summary>The file exists but is not a readable save (empty, cut short, not JSON).</summary>
    public bool IsDamaged()
    {
        try
        {
            TryReadAll();
            return false;
        }
        catch (InvalidDataException)
        {
            return true;
        }
    }

    /// <summary>The value under the key; a missing key throws naming it, a value of another type names both.</summary>
    public T Load<T>(string key)
    {
        var all = ReadAll();
        if (!all.TryGetPropertyValue(key, out var node))
        {
            throw new KeyNotFoundException($"{SaveKeys.FileName}: no key \"{key}\"");
        }
        try
        {
            return node.Deserialize<T>(Options)!;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{SaveKeys.FileName}: key \"{key}\" does not hold a {typeof(T).Name}: {e.Message}", e);
        }
    }

    public void Save<T>(string key, T value) => SaveMany([(key, JsonSerializer.SerializeToNode(value, Options))]);

    /// <summary>Writes several keys in one replacement of the file, in the order given.</summary>
    public void SaveMany(IEnumerable<(string Key, JsonNode? Value)> values)
    {
        // Writing over a damaged file would lose whatever the player could still recover from it.
        if (IsDamaged())
        {
            MoveAside();
        }
        var all = TryReadAll() ?? new JsonObject();
        foreach (var (key, value) in values)
        {
            all.Remove(key);
            all[key] = value;
        }
        WriteAll(all);
    }

    public void DeleteKey(string key)
    {
        if (!IsDamaged() && TryReadAll() is { } all && all.Remove(key))
        {
            WriteAll(all);
        }
    }

    /// <summary>
    /// Renames an unreadable save aside (Velmora.es3.broken, .broken-2, ...), so nothing the player had
    /// is lost and a new career can start in its place. Returns the name it was kept under.
    /// </summary>
    public string MoveAside()
    {
        var aside = Path + ".broken";
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = Path + ".broken-" + n;
        }
        if (File.Exists(Path))
        {
            File.Move(Path, aside);
        }
        return System.IO.Path.GetFileName(aside);
    }

    public static void WriteCareer(CareerSaveFile file, CareerSnapshot s)
    {
        JsonNode? N<T>(T value) => JsonSerializer.SerializeToNode(value, Options);
        var values = new List<(string, JsonNode?)>
        {
            (SaveKeys.ReferenceMasterAudioVolume, N(s.ReferenceMasterAudioVolume)),
            (SaveKeys.CardsGained, N(s.CardsGained)),
            (SaveKeys.AudioPlayed, N(s.AudioPlayed)),
            (SaveKeys.EmulatorActionsShown, N(s.EmulatorActionsShown)),
            (SaveKeys.PressQuestionAsked, N(s.PressQuestionAsked)),
            (SaveKeys.AllFixtures, N(s.AllFixtures)),
            (SaveKeys.ClassifiedMatches, N(s.ClassifiedMatches ?? new List<ClassifiedGame>())),
            (SaveKeys.AtChampionshipWeek, N(s.AtChampionshipWeek)),
            (SaveKeys.PlayedMatches, N(s.PlayedMatches)),
            (SaveKeys.LatestCompletedCalcMatch, N(s.LatestCompletedCalcMatch)),
            (SaveKeys.CurrentStoryStep, N(s.Step)),
        };
        foreach (var key in SaveKeys.Characters)
        {
            if (s.Characters.TryGetValue(key, out var record))
            {
                values.Add((key, JsonNode.Parse(record.GetRawText())));
            }
        }
        values.Add((SaveKeys.ClubInstanceCalc, N(s.Calc)));
        values.Add((SaveKeys.StoryProgress, N(s.Progress)));
        file.SaveMany(values);
    }

    /// <summary>Reads every key of a career into a new snapshot; nothing of the running game is touched.</summary>
    public static CareerSnapshot ReadCareer(CareerSaveFile file)
    {
        var s = new CareerSnapshot
        {
            Lang = file.Load<string>(SaveKeys.Lang),
            CardsGained = file.Load<QF.Memory>(SaveKeys.CardsGained),
            AudioPlayed = file.Load<QF.Memory>(SaveKeys.AudioPlayed),
            EmulatorActionsShown = file.Load<QF.Memory>(SaveKeys.EmulatorActionsShown),
            PressQuestionAsked = file.Load<QF.Memory>(SaveKeys.PressQuestionAsked),
            AllFixtures = file.Load<List<List<ClubInstance.ClubName[]>>>(SaveKeys.AllFixtures),
            ClassifiedMatches = file.KeyExists(SaveKeys.ClassifiedMatches)
                ? file.Load<List<ClassifiedGame>>(SaveKeys.ClassifiedMatches)
                : null,
            AtChampionshipWeek = file.Load<int>(SaveKeys.AtChampionshipWeek),
            PlayedMatches = file.Load<Match?[][]>(SaveKeys.PlayedMatches),
            LatestCompletedCalcMatch = file.Load<Match?>(SaveKeys.LatestCompletedCalcMatch),
            Step = file.Load<StoryStepConfig.StepName>(SaveKeys.CurrentStoryStep),
            Calc = file.Load<ClubInstance>(SaveKeys.ClubInstanceCalc),
            Progress = file.KeyExists(SaveKeys.StoryProgress) ? file.Load<StoryProgress>(SaveKeys.StoryProgress) : null,
        };
        foreach (var key in SaveKeys.Characters)
        {
            if (key == SaveKeys.OptionalCharacter && !file.KeyExists(key))
            {
                continue;
            }
            s.Characters[key] = file.Load<JsonElement>(key);
        }
        return s;
    }

    private JsonObject ReadAll() =>
        TryReadAll() ?? throw new KeyNotFoundException($"{SaveKeys.FileName}: there is no save file");

    private JsonObject? TryReadAll()
    {
        if (!File.Exists(Path))
        {
            return null;
        }
        var text = File.ReadAllText(Path);
        try
        {
            return JsonNode.Parse(text) as JsonObject
                ?? throw new InvalidDataException($"{SaveKeys.FileName}: the file holds no keys");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(
                $"{SaveKeys.FileName}, line {(e.LineNumber ?? 0) + 1}: the file is damaged ({e.Message})", e);
        }
    }

    private void WriteAll(JsonObject all)
    {
        var temp = Path + ".tmp";
        File.WriteAllText(temp, all.ToJsonString(Options));
        File.Move(temp, Path, overwrite: true);
    }
}
