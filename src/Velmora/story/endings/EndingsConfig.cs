namespace Velmora;

/// <summary>
/// The endings scene's content, read from <c>content/config/endings.json</c>: the verses of the song
/// that rises as balloons, and the timings of the song and the credits.
/// </summary>
public sealed class EndingsConfig
{
    public List<SongVerse> Verses { get; set; } = new();

    /// <summary>Seconds the credits take to scroll from top to bottom.</summary>
    public float CreditsScrollSeconds { get; set; } = 80f;

    /// <summary>Seconds after the about screen opens before the restart opener shows.</summary>
    public float RestartOpenerDelay { get; set; } = 30f;

    public static EndingsConfig Parse(string json, string fileName)
    {
        var config = StoryRecords.Read<EndingsConfig>(json, fileName, "endings configuration", StoryRecords.Config);
        var bad = config.Verses.FindIndex(v => string.IsNullOrWhiteSpace(v.Key) || v.Duration <= 0);
        if (bad >= 0)
        {
            throw new InvalidDataException(fileName + ": verse " + (bad + 1) + " needs a key and a duration above 0");
        }
        return config;
    }

    public static EndingsConfig LoadFromContent() => StoryRecords.LoadConfig("endings.json", Parse);
}
