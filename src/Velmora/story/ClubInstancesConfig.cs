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

    public static ClubInstancesConfig Parse(string json, string fileName) =>
        StoryRecords.Read<ClubInstancesConfig>(json, fileName, "clubs configuration", StoryRecords.Config);

    public static ClubInstancesConfig LoadFromContent() => StoryRecords.LoadConfig("clubs.json", Parse);
}
