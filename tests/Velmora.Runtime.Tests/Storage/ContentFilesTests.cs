/*
 * Checks that ContentFiles reads, lists and guards files below the host's content folder. The
 * constructor fills a temporary folder and then creates the host with ContentPath set to it, which
 * the static ContentFiles calls resolve against. The tests pass relative paths with forward
 * slashes.
 */
using System.Text;

namespace Velmora.Runtime.Tests.Storage;

public class ContentFilesTests : IDisposable
{
    private readonly string _content = Path.Combine(Path.GetTempPath(), "velmora-content-tests", Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public ContentFilesTests()
    {
        Directory.CreateDirectory(Path.Combine(_content, "Emulator", "DirectorConfigs"));
        // b.json is written before a.json, and notes.txt lies beside them, so the listing test
        // covers both the order and the pattern.
        File.WriteAllText(Path.Combine(_content, "Emulator", "DirectorConfigs", "b.json"), "{}");
        File.WriteAllText(Path.Combine(_content, "Emulator", "DirectorConfigs", "a.json"), "{}");
        File.WriteAllText(Path.Combine(_content, "Emulator", "DirectorConfigs", "notes.txt"), "x");
        File.WriteAllText(Path.Combine(_content, "utf16.txt"), "Привет", new UnicodeEncoding(bigEndian: false, byteOrderMark: true));
        // No byte order mark here, so the reader has to fall back to UTF-8; the accented letter
        // takes two bytes and would come out wrong in a single-byte encoding.
        File.WriteAllText(Path.Combine(_content, "utf8.txt"), "Città", new UTF8Encoding(false));
        _host = new HeadlessHost(new HeadlessOptions { ContentPath = _content });
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_content, recursive: true);
    }

    [Theory]
    [InlineData("utf16.txt", "Привет")]
    [InlineData("utf8.txt", "Città")]
    public void ReadText_FollowsTheByteOrderMark(string file, string expected) => Assert.Equal(expected, ContentFiles.ReadText(file));

    [Fact]
    public void List_GivesAFoldersMatchingFiles_InOrder() =>
        Assert.Equal(["Emulator/DirectorConfigs/a.json", "Emulator/DirectorConfigs/b.json"], ContentFiles.List("Emulator/DirectorConfigs", "*.json"));

    /// <summary>
    /// The second path goes down one folder and up two, so looking only at how the path begins
    /// would miss it. Even Exists throws here instead of answering false.
    /// </summary>
    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("Emulator/../../secret.txt")]
    public void PathsOutsideTheContentFolder_AreRefused(string path) => Assert.Throws<ArgumentException>(() => ContentFiles.Exists(path));

    [Fact]
    public void MissingFile_NamesItsFullPath()
    {
        var error = Assert.Throws<FileNotFoundException>(() => ContentFiles.ReadText("config/none.json"));
        Assert.Contains(Path.Combine(_content, "config", "none.json"), error.Message);
        Assert.False(ContentFiles.TryReadText("config/none.json", out _));
    }
}
