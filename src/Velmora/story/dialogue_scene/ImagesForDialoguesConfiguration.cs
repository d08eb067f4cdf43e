using QF;

namespace Velmora;

/// <summary>
/// The catalogue from which dialogues take their full-screen pictures: a dialogue names a tag in
/// <c>LoadImageBefore</c> or <c>LoadImageAfter</c>, and the screen shows the picture of that tag.
/// Read from content/config/dialogue_images.json; the authors fill it, the code only reads it.
/// </summary>
public sealed class ImagesForDialoguesConfiguration
{
    public const string FileName = "config/dialogue_images.json";

    public List<IdImage> Images { get; set; } = new();

    /// <summary>
    /// The picture of the first entry whose tag equals <paramref name="tag"/> character by character
    /// (letter case counts), or none; it reports nothing itself, the screen that asked does.
    /// </summary>
    public string? GetSpriteForTag(string tag)
    {
        foreach (var entry in Images)
        {
            if (string.Equals(entry.Name, tag, StringComparison.Ordinal))
            {
                return entry.Image;
            }
        }
        return null;
    }

    public static ImagesForDialoguesConfiguration Parse(string json, string fileName) =>
        ConfigRecords.Parse<ImagesForDialoguesConfiguration>(json, fileName);
}
