namespace Velmora.Tools.ArtGen;

/// <summary>Every picture that the SVG sources under art/ make, by name; a name made twice is an error.</summary>
public static class ArtCatalogue
{
    public static IReadOnlyList<Picture> Read(string artFolder)
    {
        var byName = new Dictionary<string, Picture>(StringComparer.Ordinal);
        var folders = Directory.GetDirectories(artFolder, "*", SearchOption.AllDirectories).Prepend(artFolder);
        foreach (var folder in folders.Order(StringComparer.Ordinal))
        {
            foreach (var picture in PictureManifest.Read(folder))
            {
                if (byName.TryGetValue(picture.Name, out var first))
                    throw new InvalidDataException($"the picture \"{picture.Name}\" is made twice: from {first.Source} and from {picture.Source}");
                byName.Add(picture.Name, picture);
            }
        }
        return [.. byName.Values.OrderBy(p => p.Name, StringComparer.Ordinal)];
    }
}
