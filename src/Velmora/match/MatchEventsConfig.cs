namespace Velmora;

/// <summary>The pictures of event messages by event key, and the preview pictures of training cards by card type name.</summary>
public class MatchEventsConfig
{
    public sealed record NamedPicture(string Name, string Image);

    public List<NamedPicture> MatchEventAssets { get; set; } = new();
    public List<NamedPicture> TrainingPreview { get; set; } = new();

    public string? GetSpriteForEvent(string eventName) => MatchEventAssets.FirstOrDefault(p => p.Name == eventName)?.Image;

    public string? GetSpriteForTrainingCard(string cardTypeType) => TrainingPreview.FirstOrDefault(p => p.Name == cardTypeType)?.Image;
}
