using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>
/// Reads a configuration's actors written either as JSON texts (one string per actor) or as plain
/// objects, keeping each as its JSON text; writes them back as objects, easier to read and edit.
/// </summary>
public sealed class ActorTextsConverter : JsonConverter<List<string>>
{
    public override List<string> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("the players must be a list");
        var texts = new List<string>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType == JsonTokenType.String)
                texts.Add(reader.GetString()!);
            else
            {
                using var element = JsonDocument.ParseValue(ref reader);
                texts.Add(element.RootElement.GetRawText());
            }
        }
        return texts;
    }

    public override void Write(Utf8JsonWriter writer, List<string> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var text in value)
        {
            using var document = JsonDocument.Parse(text);
            document.RootElement.WriteTo(writer);
        }
        writer.WriteEndArray();
    }
}
