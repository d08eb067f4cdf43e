namespace Velmora.Tools.ArtGen.Tests;

/// <summary>The checkout these tests were built from.</summary>
public static class Repository
{
    public static ArtFolders Folders { get; } = ArtFolders.Find(AppContext.BaseDirectory);
}
