/*
 * Exercises SaveFile, a keyed JSON store that holds its contents in memory and hands each change
 * to an IFileWriter. The tests write through one instance and read through a fresh one, which
 * proves that the values came from disk. Substitute writers make a write fail halfway or count the
 * writes, to check that a failed change alters neither file nor memory and that a batch writes
 * once. Other tests feed in damaged text or values of the wrong shape and expect errors that name
 * the file. Each test has its own temporary folder, deleted in Dispose.
 */
namespace Velmora.Runtime.Tests.Storage;

public class SaveFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-save-tests", Guid.NewGuid().ToString("N"));

    public SaveFileTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string FilePath => Path.Combine(_folder, "Velmora.es3");

    public enum Club
    {
        Home = 0,
        Away = 7,
    }

    public sealed record Fixture(Club HomeClub, Club VisitingClub, int HomeScore, int VisitingScore);

    /// <summary>
    /// Mixes public fields with a property, and a dictionary keyed by an enum, so the round trip
    /// covers all three.
    /// </summary>
    public sealed class Career
    {
        public int Coins;
        public List<string> Cards = [];
        public Dictionary<Club, int> Karma { get; set; } = [];
    }

    /// <summary>Writes the first half of the file, then fails as a full disk or a killed process would.</summary>
    private sealed class FailingWriter : IFileWriter
    {
        public void Write(string path, string contents)
        {
            File.WriteAllText(path, contents[..(contents.Length / 2)]);
            throw new IOException("disk full");
        }
    }

    /// <summary>
    /// Passes each write on to the real disk writer, so the file can still be read back after the
    /// writes are counted.
    /// </summary>
    private sealed class CountingWriter : IFileWriter
    {
        public int Writes;

        public void Write(string path, string contents)
        {
            Writes++;
            DiskFileWriter.Instance.Write(path, contents);
        }
    }

    [Fact]
    public void Values_SurviveARoundTrip_WithNoTypeNamesInTheFile()
    {
        // Only one of the six cells is filled; the empty ones must come back as null and the table
        // must keep both of its lengths.
        var played = new Fixture[2, 3];
        played[1, 2] = new Fixture(Club.Away, Club.Home, 2, 1);
        var save = new SaveFile(FilePath);
        save.Save("AtChampionshipWeek", 5);
        save.Save("LANG", "EN");
        save.Save("PlayedMatches", played);
        save.Save("Coach", new Career { Coins = 12, Cards = ["Pressing"], Karma = { [Club.Away] = 3 } });
        save.Save("AllFixtures", new List<Fixture> { new(Club.Home, Club.Away, 0, 0) });

        var again = new SaveFile(FilePath);
        Assert.Equal(5, again.Load<int>("AtChampionshipWeek"));
        Assert.Equal("EN", again.Load<string>("LANG"));
        var table = again.Load<Fixture[,]>("PlayedMatches");
        Assert.Equal((2, 3), (table.GetLength(0), table.GetLength(1)));
        Assert.Equal(new Fixture(Club.Away, Club.Home, 2, 1), table[1, 2]);
        Assert.Null(table[0, 0]);
        var career = again.Load<Career>("Coach");
        Assert.Equal((12, "Pressing", 3), (career.Coins, career.Cards.Single(), career.Karma[Club.Away]));
        Assert.Equal(Club.Away, again.Load<List<Fixture>>("AllFixtures")[0].VisitingClub);
        var text = File.ReadAllText(FilePath);
        Assert.DoesNotContain("$type", text);
        // A type name in the file would tie old saves to the class name, so renaming the class
        // could break them.
        Assert.DoesNotContain(typeof(Career).Name, text);
    }

    [Fact]
    public void MissingKey_IsAClearError_NamingKeyAndFile()
    {
        var save = new SaveFile(FilePath);
        save.Save("LANG", "EN");
        var error = Assert.Throws<SaveKeyNotFoundException>(() => save.Load<int>("AtChampionshipWeek"));
        Assert.Contains("\"AtChampionshipWeek\"", error.Message);
        Assert.Contains(FilePath, error.Message);
        // The overload with a default returns it for a missing key and does not store it, as the
        // next assertion shows.
        Assert.Equal(4, save.Load("AtChampionshipWeek", 4));
        Assert.False(save.KeyExists("AtChampionshipWeek"));
    }

    [Fact]
    public void InterruptedWrite_LeavesThePreviousFileWhole()
    {
        var save = new SaveFile(FilePath);
        save.Save("AtChampionshipWeek", 3);
        save.Save("LANG", "EN");
        var before = File.ReadAllText(FilePath);

        var failing = new SaveFile(FilePath, new FailingWriter());
        // The writer leaves half a file at the path it is given, so the old save survives only if
        // that path is not the save itself.
        Assert.Throws<IOException>(() => failing.Save("AtChampionshipWeek", 4));

        Assert.Equal(before, File.ReadAllText(FilePath));
        Assert.Equal(3, new SaveFile(FilePath).Load<int>("AtChampionshipWeek"));
        Assert.Equal(3, failing.Load<int>("AtChampionshipWeek"));
        // The half-written file must be gone too, leaving the save alone in its folder.
        Assert.Equal([FilePath], Directory.GetFiles(_folder));
    }

    [Theory]
    [InlineData("truncated", "{\"AtChampionshipWeek\": 3, \"LANG\": \"E")]
    [InlineData("garbage", "\u0001\u0002PK\u0003 not json at all")]
    [InlineData("empty", "")]
    [InlineData("not a set of keys", "[1, 2, 3]")]
    public void DamagedFile_GivesAnErrorNamingTheFile_AndIsNeverOverwritten(string what, string contents)
    {
        File.WriteAllText(FilePath, contents);
        var save = new SaveFile(FilePath);

        var error = Assert.Throws<SaveFileException>(() => save.KeyExists("AtChampionshipWeek"));
        Assert.True(error.Message.Contains(FilePath), $"{what}: {error.Message}");
        // Saving one key rewrites the whole file, so it is refused while the existing contents
        // cannot be read; otherwise the player's data would be lost.
        Assert.Throws<SaveFileException>(() => save.Save("LANG", "IT"));
        Assert.Equal(contents, File.ReadAllText(FilePath));

        // Setting the damaged file aside clears the error, so the same instance can save again,
        // and the old contents stay intact under the returned path.
        var setAside = save.SetAsideDamaged();
        save.Save("LANG", "IT");
        Assert.Equal(contents, File.ReadAllText(setAside!));
        Assert.Equal("IT", new SaveFile(FilePath).Load<string>("LANG"));
    }

    [Fact]
    public void AKeyWrittenTwice_IsDamage_FoundAtTheFirstRead_AndTheFileIsReadOnce()
    {
        const string twice = "{ \"LANG\": \"EN\", \"AtChampionshipWeek\": 3, \"LANG\": \"IT\" }";
        File.WriteAllText(FilePath, twice);
        var save = new SaveFile(FilePath);

        // The key asked for is not the repeated one: the whole file is checked on first read,
        // whichever key is wanted.
        var error = Assert.Throws<SaveFileException>(() => save.KeyExists("AtChampionshipWeek"));
        Assert.Contains(FilePath, error.Message);
        // Mended on disk meanwhile: the damage already read stands until the file is read again on purpose.
        File.WriteAllText(FilePath, "{}");
        Assert.Throws<SaveFileException>(() => save.Keys);
        save.Reload();
        Assert.Empty(save.Keys);
    }

    public sealed class Fitness
    {
        private int _percent;

        public int Percent
        {
            get => _percent;
            // A value outside 0 to 100 throws from the setter while the object is being loaded, so
            // 250 tests an error raised by the saved type itself.
            set => _percent = value is >= 0 and <= 100 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "fitness is a percentage");
        }
    }

    /// <summary>
    /// The two tables place the null row first and then second, since a row's length may be needed
    /// both to size the array and to fill it. The last case is well-formed JSON that the type's own
    /// setter rejects.
    /// </summary>
    public static TheoryData<string, Action<SaveFile>> WrongShapes => new()
    {
        { "\"not a career\"", f => f.Load<Career>("Coach") },
        { "[null, [1, 2]]", f => f.Load<int[,]>("Coach") },
        { "[[1, 2], null]", f => f.Load<int[,]>("Coach") },
        { "{ \"Percent\": 250 }", f => f.Load<Fitness>("Coach") },
    };

    [Theory]
    [MemberData(nameof(WrongShapes))]
    public void WrongShape_NamesTheKey(string value, Action<SaveFile> load)
    {
        File.WriteAllText(FilePath, $"{{ \"Coach\": {value} }}");
        var save = new SaveFile(FilePath);
        // Whatever goes wrong inside the load must surface as SaveFileException, so callers have
        // one type to catch.
        var error = Assert.Throws<SaveFileException>(() => load(save));
        Assert.Contains("\"Coach\"", error.Message);
        Assert.Contains(FilePath, error.Message);
    }

    [Fact]
    public void DeleteKey_AndDeleteFile()
    {
        var save = new SaveFile(FilePath);
        save.Save("a", 1);
        save.Save("b", 2);
        save.DeleteKey("a");
        Assert.Equal(["b"], new SaveFile(FilePath).Keys);
        save.DeleteFile();
        Assert.False(save.FileExists);
        // Deleting the file also empties memory, and a missing file counts as having no keys
        // rather than as an error.
        Assert.False(save.KeyExists("b"));
    }

    [Fact]
    public void Batch_WritesOnceAtItsEnd()
    {
        var writer = new CountingWriter();
        var save = new SaveFile(FilePath, writer);
        using (save.Batch())
        {
            save.Save("a", 1);
            save.Save("b", 2);
            // Inside the batch the changes are held in memory only; disposing it does the writing.
            Assert.False(File.Exists(FilePath));
        }
        Assert.Equal(1, writer.Writes);
        Assert.Equal(2, new SaveFile(FilePath).Load<int>("b"));
    }

    /// <summary>
    /// Each name selects a branch of the switch below, where "a deleted key" falls to the default.
    /// </summary>
    public static TheoryData<string> FailedChanges => ["one key", "a batch", "a deleted key"];

    [Theory]
    [MemberData(nameof(FailedChanges))]
    public void AFailedWrite_LeavesMemoryAsTheFileIs(string change)
    {
        var save = new SaveFile(FilePath);
        save.Save("AtChampionshipWeek", 3);
        save.Save("LANG", "EN");
        var failing = new SaveFile(FilePath, new FailingWriter());
        // Reading the keys loads the file first, so the checks below look at memory that was
        // filled before the change failed.
        _ = failing.Keys;

        Assert.Throws<IOException>(() =>
        {
            switch (change)
            {
                case "one key":
                    failing.Save("AtChampionshipWeek", 4);
                    break;
                case "a batch":
                    // Both saves succeed in memory and the exception comes from the batch's
                    // disposal, so undoing it must restore the old value 3 and also remove the new
                    // CardsGained key.
                    using (failing.Batch())
                    {
                        failing.Save("AtChampionshipWeek", 4);
                        failing.Save("CardsGained", new List<string> { "Vuvuzela" });
                    }
                    break;
                default:
                    failing.DeleteKey("LANG");
                    break;
            }
        });

        var onDisk = new SaveFile(FilePath);
        // Keys are sorted on both sides because undoing a change may put a key back in another
        // position.
        Assert.Equal(onDisk.Keys.Order(), failing.Keys.Order());
        Assert.Equal(3, failing.Load<int>("AtChampionshipWeek"));
        Assert.Equal("EN", failing.Load<string>("LANG"));
    }
}
