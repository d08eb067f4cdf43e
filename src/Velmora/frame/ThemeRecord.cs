namespace Velmora;

/// <summary>The theme slideshow's authored panels, read from content/config/theme.json.</summary>
public sealed class ThemeRecord
{
    public const string FileName = "config/theme.json";

    public List<ThemePanel> Panels { get; init; } = [];

    /// <summary>Every key the panels show: each typed caption and its numbered texts.</summary>
    public IEnumerable<string> TextKeys() =>
        Panels.SelectMany(p => (p.HasTypedCaption ? [p.Content1] : Array.Empty<string>()).Concat(ThemeSlideshow.TextKeys(p)));

    /// <summary>The packaged record; a missing file is an empty slideshow, a malformed one fails naming its place.</summary>
    public static ThemeRecord Load()
    {
        var path = Runtime.Folders.ContentFile(FileName);
        return File.Exists(path) ? ConfigRecords.Parse<ThemeRecord>(File.ReadAllText(path), FileName) : new ThemeRecord();
    }
}
