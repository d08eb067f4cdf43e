using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The interface's look: timings, the palette, type sizes and the text and button styles every screen
/// builds with. Read from content/config/ui_settings.json and reached as <c>VLManager.I.UISettings</c>
/// or <see cref="Current"/>. Colours are written "#RRGGBBAA" in the record.
/// </summary>
public sealed class GlobalUISettings
{
    private static GlobalUISettings? _current;

    /// <summary>
    /// The record in force: the one the start-up read, or, before it has, the packaged record read on
    /// first use (plain defaults if even that cannot be read), so a screen built early still has a look.
    /// </summary>
    public static GlobalUISettings Current
    {
        get => _current ??= ReadPackaged();
        set => _current = value;
    }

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

    // The screen colours start with the packaged values, so a screen drawn when the record itself is
    // the damaged file (the start-up error screen) can still be read.

    /// <summary>Text on the dark backdrop and on coloured panels.</summary>
    public Color Ink { get; init; } = Color.FromBytes(247, 235, 200);

    /// <summary>Text on paper and pale panels.</summary>
    public Color InkOnLight { get; init; } = Color.FromBytes(46, 34, 23);
    public Color Paper { get; init; } = Color.FromBytes(243, 228, 196);

    /// <summary>Behind every screen, and the shade behind a panel.</summary>
    public Color Backdrop { get; init; } = Color.FromBytes(20, 32, 31);
    public Color PanelFill { get; init; } = Color.FromBytes(31, 111, 107);
    public Color Accent { get; init; } = Color.FromBytes(242, 184, 75);

    /// <summary>A button that would undo something, and the error screen.</summary>
    public Color Warning { get; init; } = Color.FromBytes(158, 58, 46);

    public float TitleSize { get; init; } = 120;
    public float HeadingSize { get; init; } = 72;
    public float BodySize { get; init; } = 46;
    public float SmallSize { get; init; } = 34;
    public float CaptionSize { get; init; } = 52;

    [JsonIgnore] public TextStyle Title => new(TitleSize, Ink) { Bold = true };
    [JsonIgnore] public TextStyle Heading => new(HeadingSize, Ink) { Bold = true };
    [JsonIgnore] public TextStyle Body => new(BodySize, Ink);
    [JsonIgnore] public TextStyle BodyOnLight => new(BodySize, InkOnLight);
    [JsonIgnore] public TextStyle Small => new(SmallSize, Ink);
    [JsonIgnore] public TextStyle Caption => new(CaptionSize, Ink) { Bold = true };

    /// <summary>The way on: the warm accent with dark letters.</summary>
    [JsonIgnore] public ButtonStyle PrimaryButton => new(Accent, Caption with { Colour = InkOnLight });

    /// <summary>Everything else a player may press.</summary>
    [JsonIgnore] public ButtonStyle SecondaryButton => new(PanelFill, Caption);

    public static GlobalUISettings Parse(string json, string fileName) =>
        ConfigRecords.Parse<GlobalUISettings>(json, fileName);

    private static GlobalUISettings ReadPackaged()
    {
        try
        {
            return Parse(File.ReadAllText(Folders.ContentFile(VLManagerSetupper.UISettingsRecord)), VLManagerSetupper.UISettingsRecord);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ContentException or ArgumentException)
        {
            return new GlobalUISettings();
        }
    }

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
