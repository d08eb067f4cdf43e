/*
 * Sets up a minimal checkout in a new temporary folder for the art tools to work on: the
 * constructor lays out the folders, club files that list no club and copies of the repository's
 * fonts, and Write then adds sources below art. Whoever creates it must dispose it, which deletes
 * the whole tree.
 */
namespace Velmora.Tools.ArtGen.Tests;

/// <summary>A throw-away checkout with the game's fonts, no clubs, and whatever sources a test writes.</summary>
public sealed class ArtFixture : IDisposable
{
    public ArtFolders Folders { get; }

    public ArtFixture()
    {
        var root = Directory.CreateTempSubdirectory("velmora-art-tests").FullName;
        Folders = ArtFolders.Of(root);
        Directory.CreateDirectory(Path.Combine(Folders.Art, "clubs"));
        File.WriteAllText(Path.Combine(Folders.Art, "clubs", "clubs.json"), "{}");
        Directory.CreateDirectory(Path.GetDirectoryName(Folders.ClubsConfig)!);
        File.WriteAllText(Folders.ClubsConfig, "{ \"Clubs\": [] }");
        Directory.CreateDirectory(Folders.Fonts);
        foreach (var font in Directory.GetFiles(Repository.Folders.Fonts, "*.ttf"))
            File.Copy(font, Path.Combine(Folders.Fonts, Path.GetFileName(font)));
    }

    /// <summary>
    /// Creates missing parent folders and overwrites an existing file, which is how a test changes
    /// a source after a build.
    /// </summary>
    public void Write(string relativePath, string text)
    {
        var path = Path.Combine(Folders.Art, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public static string Square(string colour, int size = 16) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{size}\" height=\"{size}\"><rect width=\"{size}\" height=\"{size}\" fill=\"{colour}\"/></svg>";

    /// <summary>
    /// The root is taken as the parent of the art folder, so the images, fonts and configuration go
    /// with it.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(Folders.Art)!, true);
}
