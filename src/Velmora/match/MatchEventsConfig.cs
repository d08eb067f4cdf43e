namespace Velmora;

/// <summary>
/// The pictures of event messages by event key, the picture for an event without one, and the
/// preview pictures of training cards by card type name. Read from content/config/match_events.json.
/// </summary>
public class MatchEventsConfig
{
    public sealed record NamedPicture(string Name, string Image);

    /// <summary>The record the match content read last (a training card's face comes from it).</summary>
    public static MatchEventsConfig Current { get; set; } = new();

    public List<NamedPicture> MatchEventAssets { get; set; } = new();
    public List<NamedPicture> TrainingPreview { get; set; } = new();

    /// <summary>Shown for an event with no picture of its own nor a card's.</summary>
    public string DefaultSpriteForEvent { get; set; } = "";

    public string? GetSpriteForEvent(string eventName) => MatchEventAssets.FirstOrDefault(p => p.Name == eventName)?.Image;

    public string? GetSpriteForTrainingCard(string cardTypeType) => TrainingPreview.FirstOrDefault(p => p.Name == cardTypeType)?.Image;

    /// <summary>
    /// The picture of an event's message: its own, else the card picture of that name, else the
    /// default; <paramref name="missing"/> says the default stood in.
    /// </summary>
    public string PictureFor(string eventName, Func<string, string?> cardPicture, out bool missing)
    {
        var own = GetSpriteForEvent(eventName) ?? cardPicture(eventName);
        missing = own == null;
        return own ?? DefaultSpriteForEvent;
    }
}
