/*
 * Turns JSON text into a typed record under one shared set of strict options, and reports
 * malformed JSON, an empty record or a null section as a ContentException carrying the caller's
 * file name.
 */
using System.Text.Json;

namespace Velmora;

/// <summary>Reads the JSON configuration records of content/config, naming file, line and column on error.</summary>
public static class ConfigRecords
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        Converters = { new GlobalUISettings.HexColorConverter() },
        TypeInfoResolver = Velmora.Runtime.Storage.PlainRecordReader.Chain,
    };

    public static T Parse<T>(string json, string fileName)
    {
        try
        {
            var record = Velmora.Runtime.Storage.PlainJsonReader.Read<T>(json, Options)
                ?? throw new ContentException(fileName, 1, 1, "the record is empty");
            // Row 0 makes ContentException leave the place out of its message, since a null
            // section is found only after reading.
            return WholeRecord.FirstNullSection(record) is { } section
                ? throw new ContentException(fileName, 0, 0, $"the section {section} is missing or null")
                : record;
        }
        catch (JsonException e)
        {
            throw new ContentException(fileName, (int)(e.LineNumber ?? 0) + 1, (int)(e.BytePositionInLine ?? 0) + 1,
                e.Message);
        }
    }
}
