using QF;

namespace Velmora;

/// <summary>The achievement pictures: pairs of an achievement's name and its picture, in the order the authors wrote them.</summary>
public sealed class AchievementConfig
{
    public const string FileName = "config/achievements.json";

    public List<IdImage> AchievementSymbol { get; set; } = new();

    /// <summary>The picture of the first pair with exactly that name, or none.</summary>
    public string? GetSpriteForAchievement(string name) =>
        AchievementSymbol.FirstOrDefault(p => string.Equals(p.Name, name, StringComparison.Ordinal))?.Image;

    public static AchievementConfig Parse(string json, string fileName) => ConfigRecords.Parse<AchievementConfig>(json, fileName);
}
