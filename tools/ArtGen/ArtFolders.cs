namespace Velmora.Tools.ArtGen;

/// <summary>Where the sources, the bundled fonts and the rendered pictures live in a checkout.</summary>
public sealed record ArtFolders(string Art, string Fonts, string Images, string ClubsConfig)
{
    public static ArtFolders Of(string repositoryRoot) => new(
        Path.Combine(repositoryRoot, "art"),
        Path.Combine(repositoryRoot, "content", "fonts"),
        Path.Combine(repositoryRoot, "content", "images"),
        Path.Combine(repositoryRoot, "content", "config", "clubs.json"));

    /// <summary>The checkout that holds <paramref name="start"/>: the first folder upwards with Velmora.sln.</summary>
    public static ArtFolders Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.sln")))
                return Of(folder.FullName);
        throw new DirectoryNotFoundException($"no Velmora.sln in {start} or any folder above it");
    }
}
