/*
 * Checks that DataFolderLock lets one holder at a time have a folder, that disposing the holder
 * frees it, and that taking it clears abandoned temporaries. The first test does not create the
 * folder: TryTake has to, or Dispose would have nothing to delete.
 */
namespace Velmora.Runtime.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-lock-tests", Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ASecondHolder_IsRefused_UntilTheFirstLetsGo()
    {
        using (var first = DataFolderLock.TryTake(_folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(_folder));
        }
        // Held until the method ends, which comes before Dispose deletes the folder.
        using var again = DataFolderLock.TryTake(_folder);
        Assert.NotNull(again);
    }

    [Fact]
    public void TakingTheLock_ClearsTemporariesAKilledWriterLeft()
    {
        Directory.CreateDirectory(_folder);
        var leftover = AtomicFile.TemporaryFor(Path.Combine(_folder, "Velmora.es3"));
        File.WriteAllText(leftover, "{\"half");

        using var held = DataFolderLock.TryTake(_folder);

        Assert.False(File.Exists(leftover));
    }
}
