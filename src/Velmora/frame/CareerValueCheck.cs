using System.Text.Json;
using QF;

namespace Velmora;

/// <summary>
/// The career's own values held to what the game can live with, before any of them is applied: a
/// language, memories whose fading stays within its range, a sane wallet and records that are whole.
/// A hand-edited or damaged save passes the JSON reader with values like these; each is refused naming
/// its key, so the save is set aside instead of crashing the season or emptying the coach's pockets.
/// </summary>
public static class CareerValueCheck
{
    /// <summary>No season pays a coach anywhere near this; a wallet past it was edited in, and would wrap.</summary>
    public const int WalletLimit = 1_000_000;

    /// <summary>The first problem of the snapshot's values, naming the key, or null.</summary>
    /// <param name="currentRecords">Each character's record as this build writes it, by save key: a saved record must hold every field it holds.</param>
    public static string? Problem(CareerSnapshot s, IReadOnlyDictionary<string, string> currentRecords)
    {
        if (s.Version is < 1 or > CareerSaveFile.CurrentFormat)
        {
            return s.Version > CareerSaveFile.CurrentFormat
                ? $"{SaveKeys.SaveFormat}: it was saved by a newer build of Velmora (save format {s.Version}; this build reads up to {CareerSaveFile.CurrentFormat})"
                : $"{SaveKeys.SaveFormat}: {s.Version} is no save format";
        }
        if (string.IsNullOrWhiteSpace(s.Lang))
        {
            return $"{SaveKeys.Lang}: no language";
        }
        foreach (var (key, memory) in new[]
                 {
                     (SaveKeys.CardsGained, s.CardsGained), (SaveKeys.AudioPlayed, s.AudioPlayed),
                     (SaveKeys.EmulatorActionsShown, s.EmulatorActionsShown), (SaveKeys.PressQuestionAsked, s.PressQuestionAsked),
                 })
        {
            if (MemoryProblem(memory) is { } wrong)
            {
                return $"{key}: {wrong}";
            }
        }
        foreach (var (key, record) in s.Characters)
        {
            if (currentRecords.TryGetValue(key, out var current) && MissingField(record, current) is { } wrong)
            {
                return $"{key}: {wrong}";
            }
        }
        if (s.Characters.TryGetValue(nameof(StoryCast.Rocco), out var coach)
            && coach.ValueKind == JsonValueKind.Object
            && coach.TryGetProperty(nameof(CoachBase.WalletFromNotLosses), out var wallet)
            && (!wallet.TryGetInt32(out var coins) || coins is < 0 or > WalletLimit))
        {
            return $"{nameof(StoryCast.Rocco)}: a wallet of {wallet.GetRawText()} coins is outside 0 to {WalletLimit}";
        }
        if (s.CalcRecord is { } calc && MissingField(calc, JsonSerializer.Serialize(new ClubInstance(), Runtime.StorageJson.Options)) is { } lack)
        {
            return $"{SaveKeys.ClubInstanceCalc}: {lack}";
        }
        return null;
    }

    /// <summary>What is wrong with a saved memory: its decay must fade episodes (above 0, at most 1), its strengths lie in (0, 1].</summary>
    public static string? MemoryProblem(Memory? memory)
    {
        if (memory?.Episodes is null)
        {
            return "the memory record is empty";
        }
        if (!(memory.Decay is > 0f and <= 1f))
        {
            return $"a decay of {memory.Decay} is outside (0, 1]";
        }
        foreach (var (label, strength) in memory.Episodes)
        {
            if (!(strength is > 0f and <= 1f))
            {
                return $"the strength {strength} of \"{label}\" is outside (0, 1]";
            }
        }
        return null;
    }

    // "{}" reads as a new record with every field at its default: the coach's wallet and inventory
    // would silently be gone. Every field this build writes must be there.
    private static string? MissingField(JsonElement saved, string currentJson)
    {
        if (saved.ValueKind != JsonValueKind.Object)
        {
            return "the record is not a set of fields";
        }
        using var current = JsonDocument.Parse(currentJson);
        foreach (var field in current.RootElement.EnumerateObject())
        {
            if (!saved.TryGetProperty(field.Name, out _))
            {
                return $"the record has no {field.Name}";
            }
        }
        return null;
    }
}
