namespace Velmora.Tests.story;

/// <summary>The characters' records as a save writes them and a continue reads them back.</summary>
public class StoryCastSaveTests
{
    [Fact]
    public void ACoachSavedAfterAMatchMovedHisClub_IsReadBackAsSaved()
    {
        var f = new StoryFixture();
        f.Cast.Rocco.UpdateDebug();
        // A match's bookkeeping keeps the club's condition at full time and tells the coach nothing.
        ClubInstance.Calc!.MatchStatePersistent.AthleticCondition = 2.95f;

        var saved = f.Cast.SaveRecords();
        var restored = StoryCast.Parse(StoryFixture.CastJson, "characters.json");
        restored.RestoreRecords(saved);
        // The continued career's first look at the coach's karma brings his text up to date.
        restored.Rocco.Karma();

        Assert.Contains("Atl cond 2.95", restored.Rocco.DebugString);
        Assert.Equal(saved["Rocco"], restored.SaveRecords()["Rocco"]);
    }
}
