/*
 * Checks that AtomicFile, SaveFile and DiskFileWriter replace a file whole, through a temporary
 * file, without harming others beside it. The test class makes a folder of its own for every test
 * and deletes it afterwards, so a listing of the folder shows exactly what the code left.
 * InterleavingWriter takes the place of the disk writer to run a second save at the worst moment
 * of the first.
 */
namespace Velmora.Runtime.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-atomic-tests", Guid.NewGuid().ToString("N"));

    public AtomicFileTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string FilePath => Path.Combine(_folder, "Velmora.es3");

    /// <summary>Runs another whole save of the same file in the middle of its own write, as a second instance would.</summary>
    private sealed class InterleavingWriter(Action between) : IFileWriter
    {
        public void Write(string path, string contents)
        {
            var half = contents.Length / 2;
            // CreateNew throws if the path already exists, so two saves that shared one temporary
            // name would collide here.
            using (var stream = new FileStream(path, FileMode.CreateNew))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(contents[..half]);
                // Pushes the first half out to the file before the other save runs; otherwise it
                // could still sit in the writer's buffer.
                writer.Flush();
                between();
                writer.Write(contents[half..]);
            }
        }
    }

    [Fact]
    public void TwoWritersOfOneFile_NeverPublishEachOthersHalfWrittenTemporary()
    {
        AtomicFile.WriteAllText(FilePath, "{\"week\": 1}");
        AtomicFile.WriteAllText(FilePath, "{\"week\": 3, \"club\": \"first writer\"}",
            new InterleavingWriter(() => AtomicFile.WriteAllText(FilePath, "{\"week\": 2, \"club\": \"second writer\"}")));

        // Week 2 was published in the middle of the outer save, which then finished and replaced
        // it whole. The last to publish wins, with no mix of the two texts and no temporary left.
        Assert.Equal("{\"week\": 3, \"club\": \"first writer\"}", File.ReadAllText(FilePath));
        Assert.Equal([FilePath], Directory.GetFiles(_folder));
    }

    [Fact]
    public void ALinkAtTheOldTemporaryName_IsNeitherFollowedNorOverwritten()
    {
        var victim = Path.Combine(_folder, "victim.txt");
        File.WriteAllText(victim, "keep me");
        // A writer that opened this fixed name would write through the link into victim.txt.
        File.CreateSymbolicLink(FilePath + ".tmp", victim);
        var save = new SaveFile(FilePath);

        save.Save("AtChampionshipWeek", 4);

        Assert.Equal("keep me", File.ReadAllText(victim));
        // Read through a new SaveFile, so the value has to come from the disk and not from the
        // memory of the one that saved it.
        Assert.Equal(4, new SaveFile(FilePath).Load<int>("AtChampionshipWeek"));
    }

    [Fact]
    public void TheDiskWriter_RefusesANameThatExists_AsALinkOrAFile()
    {
        var victim = Path.Combine(_folder, "victim.txt");
        File.WriteAllText(victim, "keep me");
        var link = Path.Combine(_folder, "link.tmp");
        File.CreateSymbolicLink(link, victim);

        Assert.Throws<IOException>(() => DiskFileWriter.Instance.Write(link, "overwritten"));
        Assert.Throws<IOException>(() => DiskFileWriter.Instance.Write(victim, "overwritten"));
        Assert.Equal("keep me", File.ReadAllText(victim));
    }

    [Fact]
    public void LeftoverTemporaries_AreRemoved_AndNothingElse()
    {
        File.WriteAllText(FilePath, "{}");
        var leftover = AtomicFile.TemporaryFor(FilePath);
        File.WriteAllText(leftover, "{\"half");
        var players = Path.Combine(_folder, "players.tmp");
        File.WriteAllText(players, "not ours");

        Assert.Equal(1, AtomicFile.RemoveLeftovers(_folder));
        // The player's own .tmp file stays, so the extension alone does not mark a leftover.
        // Sorting is needed because GetFiles promises no order; ordinal puts the capital V before
        // p.
        Assert.Equal([FilePath, players], Directory.GetFiles(_folder).Order(StringComparer.Ordinal));
    }
}
