/*
 * Checks what happens when a save or preferences path holds something that cannot be read as an
 * ordinary small file: a named pipe, or text above SaveFile.MaxBytes. SaveFile reports these as
 * SaveFileException, while Prefs falls back to the caller's default. Each test works in its own
 * temporary folder, made in the constructor and removed in Dispose.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Velmora.Runtime.Tests.Storage;

public sealed class RegularFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-regular-tests", Guid.NewGuid().ToString("N"));

    public RegularFileTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    private string Pipe(string name)
    {
        var path = Path.Combine(_folder, name);
        // C# has no octal literal, so the mode is parsed from base 8: read and write for the
        // owner.
        Assert.Equal(0, mkfifo(path, Convert.ToUInt32("600", 8)));
        return path;
    }

    [Fact]
    public void ANamedPipeAtTheSaveName_IsDamage_NotAHang()
    {
        // Opening a pipe that has no writer blocks, so the check must come before the open or this
        // test would hang.
        var save = new SaveFile(Pipe("Velmora.es3"));

        var error = Assert.Throws<SaveFileException>(() => save.KeyExists("LANG"));
        Assert.Contains("not a regular file", error.Message);
    }

    [Fact]
    public void ANamedPipeAtThePreferences_GivesTheDefaults()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FailOnError = false });
        Pipe(Prefs.FileName);
        Folders.PersistentData = _folder;

        Assert.Equal(0.5f, Prefs.GetFloat("volume", 0.5f));
    }

    [Fact]
    public void AFileFarLargerThanASave_IsRefusedAsDamaged()
    {
        var path = Path.Combine(_folder, "Velmora.es3");
        // The JSON around the filler adds 12 bytes, so the file is just over the limit.
        File.WriteAllText(path, "{\"LANG\": \"" + new string('x', (int)SaveFile.MaxBytes) + "\"}");
        var save = new SaveFile(path);

        var error = Assert.Throws<SaveFileException>(() => save.Keys);
        Assert.Contains("larger than", error.Message);
        Assert.NotNull(save.SetAsideDamaged());
    }

    [Fact]
    public void ASaveTooBigToReadBack_IsNotWritten_AndTheOldOneStays()
    {
        var path = Path.Combine(_folder, "Velmora.es3");
        var save = new SaveFile(path);
        save.Save("AtChampionshipWeek", 3);

        // The size must be checked before anything is replaced, so the earlier value 3 stays
        // readable.
        var error = Assert.Throws<SaveFileException>(() => save.Save("Log", new string('x', (int)SaveFile.MaxBytes)));

        Assert.Contains("more than a save may hold", error.Message);
        Assert.Equal(3, new SaveFile(path).Load<int>("AtChampionshipWeek"));
        Assert.False(new SaveFile(path).KeyExists("Log"));
    }

    [Fact]
    public void AByteOrderMark_IsNotPartOfTheText()
    {
        var path = Path.Combine(_folder, "prefs.json");
        File.WriteAllText(path, "{}", new UTF8Encoding(true));
        Assert.Equal("{}", RegularFile.ReadAllText(path, 100));
    }
}
