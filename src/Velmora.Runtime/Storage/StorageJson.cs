using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Runtime;

/// <summary>
/// The JSON settings of saves and preferences: public fields as well as properties (plain records of the game
/// use both), 2-D tables, enumerations as their numbers (their values are fixed), and no type names, so
/// nothing in a file picks which class gets created.
/// </summary>
public static class StorageJson
{
    public static JsonSerializerOptions Options { get; } = Create();

    /// <summary>How a whole stored file is parsed: comments and trailing commas pass, a key written twice does not.</summary>
    public static JsonDocumentOptions Document { get; } = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static JsonSerializerOptions Create()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            AllowDuplicateProperties = false,
        };
        options.Converters.Add(new Array2DConverterFactory());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
