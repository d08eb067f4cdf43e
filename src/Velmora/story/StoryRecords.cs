using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>
/// Reads the story's JSON records: the step, club and character configuration and the headless
/// career save. A broken text fails naming the file, line and position; an empty one naming the file.
/// </summary>
internal static class StoryRecords
{
    /// <summary>Configuration: comments and trailing commas allowed, enumerations by member name only, so a typo never means value 0.</summary>
    public static readonly JsonSerializerOptions Config = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = Velmora.Runtime.Storage.PlainRecordReader.Chain,
    };

    public static T Read<T>(string json, string fileName, string what, JsonSerializerOptions options) where T : class
    {
        try
        {
            var record = Velmora.Runtime.Storage.PlainJsonReader.Read<T>(json, options) ?? throw new InvalidDataException(fileName + ": empty " + what);
            return WholeRecord.FirstNullSection(record) is { } section
                ? throw new InvalidDataException($"{fileName}: the section {section} of the {what} is missing or null")
                : record;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(
                $"{fileName}: line {(e.LineNumber ?? 0) + 1}, position {(e.BytePositionInLine ?? 0) + 1}: {e.Message}", e);
        }
    }

    /// <summary>A configuration file of <c>content/config</c> beside the executable, read and parsed.</summary>
    public static T LoadConfig<T>(string file, Func<string, string, T> parse)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "config", file);
        return parse(File.ReadAllText(path), path);
    }
}
