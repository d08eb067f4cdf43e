/*
 * Feeds unknown names, damaged records and missing data to the code that restores characters,
 * composes the newspaper and reads a season save, then checks both the resulting state and the
 * log. The usual round trip saves the fixture's cast, parses a fresh cast from the same JSON and
 * restores the records into it, so changed values there must have come through the records.
 * Unknown cards and objects are removed by a separate DropUnknown call after the restore, whereas
 * an unusable record makes RestoreRecords throw.
 */
namespace Velmora.Tests.story;

/// <summary>Names the content or a save holds that this build does not know: logged and skipped, never a crash.</summary>
public class UnknownNamesTests
{
    [Fact]
    public void ARestoredCoach_DropsUnknownCardsAndObjects()
    {
        var f = new StoryFixture();
        var coach = f.Cast.Rocco;
        coach.AddCardToInventory("KARMA_A");
        coach.AddCardToInventory("RETIRED_CARD");
        coach.AddToInventory(CoachBase.InventoryItem.RECORDING_CALL);
        // A cast to an enum accepts any integer, so this puts in an object that has no name.
        coach.AddToInventory((CoachBase.InventoryItem)7);
        var restored = StoryCast.Parse(StoryFixture.CastJson, "characters.json");
        restored.RestoreRecords(f.Cast.SaveRecords());
        // Runs after the restore, when the unknown entries are already in the inventory. It logs
        // each one it drops: one card and one object make two messages.
        restored.Rocco.DropUnknown(f.World);
        Assert.Equal(["KARMA_A"], restored.Rocco.CardInventory.Keys);
        Assert.Equal([CoachBase.InventoryItem.RECORDING_CALL], restored.Rocco.Inventory);
        Assert.Equal(2, f.Logged.Count);
    }

    /// <summary>
    /// The text "1" must give null although the standard enum parser would accept a number as a
    /// value.
    /// </summary>
    [Theory]
    [InlineData("RECORDING_CALL", CoachBase.InventoryItem.RECORDING_CALL)]
    [InlineData("GOLDEN_WHISTLE", null)]
    [InlineData("1", null)]
    [InlineData("", null)]
    public void AnItemADialogueShows(string name, CoachBase.InventoryItem? expected)
    {
        var f = new StoryFixture();
        Assert.Equal(expected, CoachBase.ItemNamed(f.World, name));
        // A message is expected exactly when a name was given but not recognised; an empty name
        // means no item and stays silent.
        Assert.Equal(expected is null && name.Length > 0, f.Logged.Count > 0);
    }

    [Fact]
    public void TheNewspaper_WithoutALatestMatchOrReactions_StillComposes()
    {
        var f = new StoryFixture();
        f.Season.AtChampionshipWeek = 18;
        var page = NewspaperPage.Compose(f.World, 10);
        // The reaction index is one less than the number passed in, so 10 gives 9 and 0 gives -1
        // below. The cast on null gives both tuples the same type.
        Assert.Equal((NewspaperPage.DefaultHeadline, 9, (Match?)null), (page.Headline, page.ReactionIndex, page.LatestMatch));
        // Compose also writes the headline it settled on back into the story variable.
        Assert.Equal(NewspaperPage.DefaultHeadline, f.Vars.SpecialStringValue);
        // A headline that is already set must be kept instead of the default.
        f.Vars.SpecialStringValue = "Calchester stuns the league";
        Assert.Equal(("Calchester stuns the league", -1), (NewspaperPage.Compose(f.World, 0).Headline, NewspaperPage.Compose(f.World, 0).ReactionIndex));
        // The total covers three Compose calls, one before the headline was changed and two in the
        // line above.
        Assert.Equal(5, f.Logged.Count);
    }

    [Fact]
    public void ABrokenSave_IsRefusedNamingWhatIsWrong_AndTheCharactersStayAsTheyWere()
    {
        var f = new StoryFixture();
        f.Cast.Monica.Love = Lady.LoveState.LOVERS;
        var records = f.Cast.SaveRecords();
        records["Splatter"] = "{\"FixMatchDealResult\": ";
        // The records still say LOVERS while the live character now says NONE. If the restore
        // applied Monica before failing on Splatter, the check below would find LOVERS again.
        f.Cast.Monica.Love = Lady.LoveState.NONE;
        var e = Assert.Throws<InvalidDataException>(() => f.Cast.RestoreRecords(records));
        Assert.StartsWith("saved game: character Splatter", e.Message);
        Assert.Equal(Lady.LoveState.NONE, f.Cast.Monica.Love);
        // Splatter is repaired from a new save, so the next failure can only come from Monica.
        records["Splatter"] = f.Cast.SaveRecords()["Splatter"];
        // LOVERS is stored as 3. The replacement depends on the JSON having no space after the
        // colon; without a match the record would stay valid and nothing would be thrown.
        records["Monica"] = records["Monica"].Replace("\"Love\":3", "\"Love\":9");
        Assert.Equal("saved game: character Monica, Love holds no known value", Assert.Throws<InvalidDataException>(() => f.Cast.RestoreRecords(records)).Message);
        records["Monica"] = f.Cast.SaveRecords()["Monica"];
        // With both records valid again, removing one tests a missing record as opposed to a
        // broken one.
        records.Remove("Splatter");
        Assert.Equal("saved game: no record for character Splatter", Assert.Throws<InvalidDataException>(() => f.Cast.RestoreRecords(records)).Message);
        Assert.Throws<InvalidDataException>(() => SeasonSave.FromJson("{\"Version\": 1, \"Season\": ", "career.json"));
    }

    [Fact]
    public void StepsAreSavedByTheirNumbers()
    {
        var f = new StoryFixture();
        f.Cast.Rocco.MoveToExperiences(StoryStepConfig.StepName.TESSARIN);
        var json = f.Cast.SaveRecords()["Rocco"];
        // The saved form is the number 34, not the name, so giving TESSARIN another number would
        // change what existing saves mean.
        Assert.Contains("\"Experiences\":[34]", json);
        var restored = StoryCast.Parse(StoryFixture.CastJson, "characters.json");
        restored.RestoreRecords(f.Cast.SaveRecords());
        Assert.Equal([StoryStepConfig.StepName.TESSARIN], restored.Rocco.Experiences);
        f.Current(StoryStepConfig.StepName.TESSARIN);
        Assert.Contains("\"CurrentStep\":34", SeasonSave.Capture(f.World, f.Season, f.Vars).ToJson());
    }

    [Fact]
    public void CharactersAreSavedUnderTheirKeys_AndTessarinMayBeMissing()
    {
        var f = new StoryFixture();
        // Given a value other than the default, so that Zero at the end shows the fresh character
        // was left as parsed when its record is absent.
        f.Cast.Tessarin.RelationshipWithCoach = QF.TT.RelativeFinNum.Two;
        f.Cast.Silvio.Corruption = Dealer.CorruptionState.MET_ACCEPTED_BETTING;
        var records = f.Cast.SaveRecords();
        Assert.Equal(["BookOfChanges", "Boris", "LadyCat", "Legio", "Monica", "Nine", "OtherCoach", "Press", "Rocco", "Silvio", "Splatter", "Ted", "Tessarin"], records.Keys.OrderBy(k => k, StringComparer.Ordinal));
        records.Remove("Tessarin");
        var restored = StoryCast.Parse(StoryFixture.CastJson, "characters.json");
        var silvio = restored.Silvio;
        restored.RestoreRecords(records);
        // Restoring fills the existing character object and does not replace it, so references
        // taken before the restore stay valid.
        Assert.Same(silvio, restored.Silvio);
        Assert.Equal(Dealer.CorruptionState.MET_ACCEPTED_BETTING, restored.Silvio.Corruption);
        Assert.Equal(QF.TT.RelativeFinNum.Zero, restored.Tessarin.RelationshipWithCoach);
    }
}
