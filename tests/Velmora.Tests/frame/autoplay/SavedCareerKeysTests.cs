/*
 * Checks how a save file on disk is read into a map from key to raw JSON text, and how two such
 * maps are compared. The reading test needs a real temporary file; the comparison works on plain
 * dictionaries.
 */
namespace Velmora.Tests.frame.autoplay;

public sealed class SavedCareerKeysTests
{
    [Fact]
    public void TheFileIsReadKeyByKeyLeavingOutTheVolume()
    {
        var path = Path.Combine(Path.GetTempPath(), "velmora-keys-" + Guid.NewGuid().ToString("N") + ".es3");
        // With three dollar signs a single brace is plain JSON and only triple braces insert a
        // key's name.
        File.WriteAllText(path, $$$"""{"{{{SaveKeys.AtChampionshipWeek}}}": 4, "{{{SaveKeys.CurrentStoryStep}}}": 5, "{{{SaveKeys.ReferenceMasterAudioVolume}}}": 0.5, "Coach": {"Karma": 3}}""");
        try
        {
            var keys = SavedCareerKeys.Read(path);

            Assert.True(SavedCareerKeys.HasCareer(keys));
            Assert.Equal("""{"Karma":3}""", keys["Coach"]);
            Assert.False(keys.ContainsKey(SaveKeys.ReferenceMasterAudioVolume));
        }
        finally
        {
            File.Delete(path);
        }
        // The file is gone by now, so Read must accept a missing path and return a map without a
        // career.
        Assert.False(SavedCareerKeys.HasCareer(SavedCareerKeys.Read(path)));
    }

    [Fact]
    public void DifferencesNameChangedMissingAndAddedKeys()
    {
        var saved = new Dictionary<string, string> { ["week"] = "4", ["karma"] = "3", ["coins"] = "10" };
        var restored = new Dictionary<string, string> { ["week"] = "4", ["karma"] = "2", ["cards"] = "[]" };

        // Only "week" is equal on both sides and drops out; "cards" was added, "coins" is missing
        // and "karma" changed.
        Assert.Equal(["cards", "coins", "karma"], SavedCareerKeys.Differences(saved, restored));
        Assert.Empty(SavedCareerKeys.Differences(saved, new Dictionary<string, string>(saved)));
        Assert.Contains("saved …3… restored …2…", SavedCareerKeys.Contrast("karma", saved, restored));
    }
}
