using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace KX.Parleyn;

/// <summary>
/// The one JSON setup of the engine: records are plain fields named as the files name them, unknown keys are
/// skipped and missing keys keep the record's defaults, enumerations travel as their numbers.
/// </summary>
public static class ParleynJson
{
    /// <summary>The writers (and a reader by the contracts made at build time), made at first use.</summary>
    public static JsonSerializerOptions Minified => Writers.Minified;
    public static JsonSerializerOptions Indented => Writers.Indented;

    /// <summary>
    /// What the engine reads with: the same records, described by reflection and read straight from the
    /// text, so a process's first read waits neither for the library's serializer to set up and compile
    /// its code over every enumeration nor for the generated contracts.
    /// </summary>
    static readonly JsonSerializerOptions Reading = Make(false, Velmora.Runtime.Storage.PlainRecordReader.Chain);

    static class Writers
    {
        public static readonly JsonSerializerOptions Minified = Make(false, Generated());
        public static readonly JsonSerializerOptions Indented = Make(true, Generated());

        static IJsonTypeInfoResolver Generated() => JsonTypeInfoResolver.Combine(ParleynJsonContext.Default, new DefaultJsonTypeInfoResolver());
    }

    static JsonSerializerOptions Make(bool indented, IJsonTypeInfoResolver resolver) => new()
    {
        IncludeFields = true,
        WriteIndented = indented,
        PropertyNamingPolicy = null,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        TypeInfoResolver = resolver,
    };

    /// <summary>Parses <paramref name="text"/> as <typeparamref name="T"/>; null and a message when it is not one.</summary>
    public static T? TryParse<T>(string text, out string? error) where T : class
    {
        error = null;
        try
        {
            var result = Velmora.Runtime.Storage.PlainJsonReader.Read<T>(text, Reading);
            if (result == null) error = "the text holds no record";
            return result;
        }
        catch (JsonException e)
        {
            // The line and column let an author find the slip in the file.
            error = e.LineNumber != null
                ? $"line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {FirstLine(e.Message)}"
                : FirstLine(e.Message);
            return null;
        }
        catch (NotSupportedException e)
        {
            error = FirstLine(e.Message);
            return null;
        }
    }

    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Minified);

    static string FirstLine(string s)
    {
        int i = s.IndexOf('\n');
        return i < 0 ? s : s[..i].TrimEnd();
    }
}
