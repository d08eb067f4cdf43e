using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The press's reactions of the weeks, from the cards configuration (<c>content/config/cards.json</c>):
/// a text key and a picture for each week, the last standing for every week past the list.
/// </summary>
public static class NewspaperReactions
{
    private static CardsConfig? _loaded;

    /// <summary>The record of this run's content folder, read once; a broken file fails naming it.</summary>
    public static CardsConfig Current => _loaded ??= Load(Folders.ContentFile("config/cards.json"));

    public static CardsConfig Load(string path) =>
        StoryRecords.Read<CardsConfig>(File.ReadAllText(path), path, "cards configuration", StoryRecords.Config);

    /// <summary>Forgets the record read, so the next run's content folder is read again.</summary>
    public static void Reset() => _loaded = null;
}
