/*
 * Checks that relative paths resolve below the content and persistent data folders and that paths
 * leading out of them throw. The host is created first because it sets up the folders that the
 * static Folders members answer with.
 */
namespace Velmora.Runtime.Tests.Storage;

public class FoldersTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The rooted path needs its own case: Path.Combine drops the base folder when the second part
    /// is rooted.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("saves/../../outside.json")]
    [InlineData("/etc/passwd")]
    public void PathsThatLeaveTheFolder_AreRefused_ForContentAndPersistentData(string path)
    {
        Assert.Throws<ArgumentException>(() => Folders.PersistentFile(path));
        Assert.Throws<ArgumentException>(() => Folders.ContentFile(path));
        Assert.Throws<ArgumentException>(() => SaveFile.InPersistentData(path));
    }

    /// <summary>
    /// Going up is allowed as long as the result stays inside: saves/../slot2.json becomes
    /// slot2.json.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", "prefs.json")]
    [InlineData("saves/slot1.json", "saves/slot1.json")]
    [InlineData("saves/../slot2.json", "slot2.json")]
    public void PathsInsideTheFolder_ResolveUnderIt(string path, string expected)
    {
        var sep = Path.DirectorySeparatorChar;
        Assert.Equal(Path.Combine(Folders.PersistentData, expected.Replace('/', sep)), Folders.PersistentFile(path));
        Assert.Equal(Path.Combine(Folders.Content, expected.Replace('/', sep)), Folders.ContentFile(path));
    }
}
