/*
 * Runs the Prefs store against a headless host, covering when values reach disk, how they are read
 * back, key order and recovery from an unreadable file. Values set during a frame reach the file
 * at the host's next step. Assigning Folders.PersistentData drops the cached values, so each test
 * does that when it needs the next read to come from disk.
 */
namespace Velmora.Runtime.Tests.Storage;

public class PrefsTests
{
    [Fact]
    public void Prefs_AreWrittenAtFrameEnd_AndReadBackLater()
    {
        using var host = new HeadlessHost();
        Prefs.SetFloat("ReferenceMasterAudioVolume", 0.4f);
        Prefs.SetString("LANG", "IT");
        Assert.False(File.Exists(Prefs.FilePath));
        host.Step();
        Assert.True(File.Exists(Prefs.FilePath));

        // Pointing the folder away and back drops the cache, as a new run of the game would start without one.
        var folder = Folders.PersistentData;
        Folders.PersistentData = Path.GetTempPath();
        Folders.PersistentData = folder;
        Assert.Equal(0.4f, Prefs.GetFloat("ReferenceMasterAudioVolume", 1f));
        Assert.Equal("IT", Prefs.GetString("LANG"));
        Assert.Equal(7, Prefs.GetInt("missing", 7));
        Prefs.DeleteAll();
        Assert.False(Prefs.HasKey("LANG"));
    }

    [Fact]
    public void Keys_ListWhatIsStored_AndCanBeDeletedWhileWalkingThem()
    {
        using var host = new HeadlessHost();
        Assert.Empty(Prefs.Keys);
        Prefs.SetString("LANG", "IT");
        Prefs.SetInt("PM:slot:hasSaveData", 1);
        Prefs.SetFloat("PV:slot:Luck", 0.5f);
        Prefs.DeleteKey("PM:slot:hasSaveData");
        Prefs.SetInt("PM:slot:hasSaveData", 1);
        // Deleting a key and setting it again moves it to the end, so the slot key now follows
        // Luck.
        Assert.Equal(["LANG", "PV:slot:Luck", "PM:slot:hasSaveData"], Prefs.Keys);

        // Read back from the file, as the next run of the game sees them.
        host.Step();
        // Assigning the folder its own value is enough to drop the cache.
        Folders.PersistentData = Folders.PersistentData;
        Assert.Equal(["LANG", "PV:slot:Luck", "PM:slot:hasSaveData"], Prefs.Keys);
        // Deleting inside the loop must not disturb the walk over Keys.
        foreach (var key in Prefs.Keys)
            if (key.StartsWith("P", StringComparison.Ordinal))
                Prefs.DeleteKey(key);
        Assert.Equal(["LANG"], Prefs.Keys);
    }

    [Fact]
    public void DamagedPrefs_FallBackToDefaults_AndKeepTheOldFileAside()
    {
        using var host = new HeadlessHost();
        File.WriteAllText(Prefs.FilePath, "{ \"LANG\": ");
        Folders.PersistentData = Folders.PersistentData;
        Assert.Equal("EN", Prefs.GetString("LANG", "EN"));
        Assert.True(File.Exists(Prefs.FilePath + ".damaged"));
        Assert.Contains(host.LogRecords, r => r.Level == LogLevel.Warning && r.Message.Contains(Prefs.FilePath));
    }
}
