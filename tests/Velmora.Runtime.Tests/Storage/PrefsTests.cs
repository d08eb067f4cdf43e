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
