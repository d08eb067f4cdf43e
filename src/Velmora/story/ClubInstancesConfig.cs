using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>The configuration records of the ten clubs, read from <c>content/config/clubs.json</c>.</summary>
public sealed class ClubInstancesConfig
{
    /// <summary>The record in use; the game manager sets it at start-up.</summary>
    public static ClubInstancesConfig? Current { get; set; }

    public List<ClubInstanceConfig> Clubs { get; set; } = new();

    /// <summary>The first record of the club; throws "ClubName missing " + the club's name when there is none.</summary>
    public ClubInstanceConfig Get(ClubInstance.ClubName id) =>
        Clubs.FirstOrDefault(c => c.ID == id) ?? throw new InvalidOperationException("ClubName missing " + id);

    private static readonly JsonSerializerOptions ReadOptions = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static ClubInstancesConfig Parse(string json, string fileName)
    {
        try
        {
            return JsonSerializer.Deserialize<ClubInstancesConfig>(json, ReadOptions)
                ?? throw new InvalidDataException(fileName + ": empty clubs configuration");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(
                $"{fileName}: line {(e.LineNumber ?? 0) + 1}, position {(e.BytePositionInLine ?? 0) + 1}: {e.Message}", e);
        }
    }

    public static ClubInstancesConfig LoadFromContent()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "config", "clubs.json");
        return Parse(File.ReadAllText(path), path);
    }
}
