using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The interface's timings and named colours, read from content/config/ui_settings.json and reached
/// as <c>VLManager.I.UISettings</c>. Colours are written "#RRGGBBAA" in the record.
/// </summary>
public sealed class GlobalUISettings
{
    public float DesktopReduceBy { get; init; } = 1;
    public float FadeFast { get; init; } = 0.3f;
    public float FadeMedium { get; init; } = 0.6f;
    public float FadeButton { get; init; } = 0.15f;
    public float FadeSlow { get; init; } = 1.2f;
    public float TextCharWriteSpeedFast { get; init; } = 0.015f;
    public float TextCharWriteSpeedSlow { get; init; } = 0.04f;
    public float TextCharInducedPause { get; init; } = 0.02f;

    public Color Dark { get; init; }
    public Color Yellowish { get; init; }
    public Color Yellow { get; init; }
    public Color Brownish { get; init; }
    public Color Blueish { get; init; }
    public Color PaleBlueish { get; init; }
    public Color Reddish { get; init; }
    public Color PaleReddish { get; init; }
    public Color Greenish { get; init; }
    public Color PaleGreenish { get; init; }
    public Color Napoli { get; init; }
    public Color Firebrick { get; init; }
    public Color Teal { get; init; }

    public static GlobalUISettings Parse(string json, string fileName) =>
        ConfigRecords.Parse<GlobalUISettings>(json, fileName);

    /// <summary>Reads a colour as "#RRGGBB" or "#RRGGBBAA"; anything else fails with the record's line.</summary>
    public sealed class HexColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParseHex(reader.GetString(), out var color)
                ? color
                : throw new JsonException($"\"{reader.GetString()}\" is not a colour of the form #RRGGBBAA");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToHex());
    }
}
