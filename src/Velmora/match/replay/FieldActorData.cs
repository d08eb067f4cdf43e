using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>One actor's record in a replay configuration: its act lines, its name on the pitch and where it starts.</summary>
public sealed class FieldActorData
{
    public List<FieldActor.FieldActorConfigLine> Lines { get; set; } = new();
    public string FieldActorName { get; set; } = "";
    public JsonPoint PositionForJson { get; set; } = new();

    /// <summary>A world position as the configuration writes it.</summary>
    public sealed class JsonPoint
    {
        [JsonPropertyName("x")] public float X { get; set; }
        [JsonPropertyName("y")] public float Y { get; set; }
        [JsonPropertyName("z")] public float Z { get; set; }
    }
}
