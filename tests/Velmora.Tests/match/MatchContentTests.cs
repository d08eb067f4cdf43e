/*
 * Runs the content check on the shipped folder, on parsed club records and on temporary copies
 * with one edit each. MatchContent.Load fills tables such as CardType.CardTypes that are shared by
 * the whole process, so what one test loads is still there for the next. Tests that need the
 * shipped records therefore load them first, and Dispose restores them at the end. BrokenCopy
 * prepares the damaged folders, and the faults are compared by code and file.
 */
namespace Velmora.Tests.match;

/// <summary>The shipped match content, and the content check on broken copies of it.</summary>
public sealed class MatchContentTests : IDisposable
{
    /// <summary>
    /// Temporary folders made by BrokenCopy, kept so that Dispose can delete them.
    /// </summary>
    private readonly List<string> _folders = new();

    public void Dispose()
    {
        foreach (var folder in _folders)
            Directory.Delete(folder, true);
        // Puts the shipped records back into the shared tables, which may still hold those of a
        // broken copy.
        MatchContent.Load(MatchContent.DefaultRoot, true);
    }

    [Fact]
    public void ShippedContent_HasNoFault()
    {
        var content = MatchSimulation.LoadContent(MatchContent.DefaultRoot);
        // The faults are turned into text so that a failing test prints what is wrong and not just
        // a count.
        Assert.Empty(content.Faults.Select(f => f.ToString()));
    }

    // A played card registers an event type of its own name; the match screen's later check of the
    // records must not take it for a sheet event clashing with the card or lacking a picture.
    [Fact]
    public void PlayedCards_AreNoContentFaultsForTheNextCheck()
    {
        MatchContent.Load(MatchContent.DefaultRoot, true);
        // Must come between the two loads: the second check is only put to the test when the
        // cards' event types are already registered.
        foreach (var card in CardType.CardTypes.Values)
            card.GenerateEventType();
        var content = MatchContent.Load(MatchContent.DefaultRoot, true, sheets: false);
        Assert.Empty(content.Faults.Select(f => f.ToString()));
    }

    [Fact]
    public void EveryEventKey_HasThreeVariantsWithAColourLine()
    {
        MatchContent.Load(MatchContent.DefaultRoot, true);
        foreach (var key in MatchContentCheck.EventKeysUsed())
        {
            // Get can return null for an unknown key, so a key without a type makes the test fail
            // on the next line.
            var type = MatchEventType.Get(key, false)!;
            Assert.True(type.Descriptions.Count >= 3, key + " has " + type.Descriptions.Count + " variants");
            Assert.All(type.Descriptions, d => Assert.False(string.IsNullOrWhiteSpace(d.ColourDescription()), key + " lacks a colour line"));
        }
    }

    [Fact]
    public void Cards_CoverEveryCategoryTwice_WithFormationsAndTraining()
    {
        MatchContent.Load(MatchContent.DefaultRoot, true);
        foreach (var category in Enum.GetValues<CardType.CardCategory>())
            Assert.True(CardType.GetAllCardsOfCategory(category).Count >= 2, category.ToString());
        Assert.Contains(CardType.CardTypes.Values, c => c.IsFormation);
        // A description starting with MISSING_ counts as a card without text.
        Assert.All(CardType.CardTypes.Values, c => Assert.False(c.Description().StartsWith("MISSING_", StringComparison.Ordinal), c.Type));
    }

    [Fact]
    public void ClubWithAStillWave_OrNoRecord_IsFound()
    {
        var clubs = ClubInstancesConfig.Parse(File.ReadAllText(Path.Combine(MatchContent.DefaultRoot, "config", "clubs.json")), "clubs.json");
        // The clubs must pass before they are damaged, so that the two faults below can only come
        // from the two edits.
        Assert.Empty(MatchContentCheck.CheckClubs(clubs));
        // A wave without width gives BAD_WAVE for the first club, and removing the tenth record
        // gives MISSING_CLUB. The comparison also fixes the order of the faults.
        clubs.Clubs[0].Focus.PeriodWidth = 0;
        clubs.Clubs.RemoveAt(9);
        Assert.Equal(new[] { "BAD_WAVE", "MISSING_CLUB" }, MatchContentCheck.CheckClubs(clubs).Select(f => f.Code));
    }

    /// <summary>
    /// Copies the whole content folder and edits one file in it, so the remaining files stay valid
    /// and the shipped ones are never touched. The new GUID in the name keeps copies of different
    /// test cases apart.
    /// </summary>
    private string BrokenCopy(string relative, Func<string, string> breakIt)
    {
        string folder = Path.Combine(Path.GetTempPath(), "velmora-content-" + Guid.NewGuid().ToString("N"));
        // Noted before the copying starts, so that a copy that stops halfway is still cleaned up.
        _folders.Add(folder);
        foreach (var file in Directory.GetFiles(MatchContent.DefaultRoot, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(folder, Path.GetRelativePath(MatchContent.DefaultRoot, file));
            // Creates the subfolders as they are needed and does nothing when the folder is
            // already there; File.Copy would fail without it.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        string path = Path.Combine(folder, relative);
        File.WriteAllText(path, breakIt(File.ReadAllText(path)));
        return folder;
    }

    /// <summary>
    /// Each row makes one edit and names the fault it must cause. Where a list becomes null, the
    /// old array is moved to a property called Unused, so the file remains valid JSON and the check
    /// has to notice the null itself. Only the BAD_JSON row breaks the syntax.
    /// </summary>
    [Theory]
    [InlineData(MatchContent.CommentarySheet, "GAINED_CONTROL,", "GAINED_CONTROL,short row\nX,", "SHORT_ROW")]
    [InlineData(MatchContent.ReplayConfigFile, "{ \"Name\": \"CROSS\", \"TimeRequestedPerUnit\": 0.09, \"Easing\": \"OutSine\" },", "", "MISSING_BALL_SPEED")]
    [InlineData(MatchContent.ReplaysFile, "\"Group\": \"PENALTY_SLOW\"", "\"Group\": \"PENALTY_SLOWER\"", "MISSING_REPLAY")]
    [InlineData(MatchContent.ReplaysFile, "\"InvalidGoalOffside\": true", "\"InvalidGoalOffside\": false", "OFFSIDE_COUNTS")]
    [InlineData(MatchContent.ReplaysFile, "\"Group\": \"GOAL_SOLO\",\n    \"ReproductionSpeedScale\": 1.0,\n    \"ExpiryTime\": 0.0,\n    \"InvalidGoalOffside\": false", "\"Group\": \"GOAL_SOLO\",\n    \"ReproductionSpeedScale\": 1.0,\n    \"ExpiryTime\": 0.0,\n    \"InvalidGoalOffside\": true", "GOAL_RULED_OUT")]
    [InlineData(MatchContent.ReplaysFile, "[\n  {\n    \"Name\": \"GOAL_TEAM_1\"", "[\n  null,\n  {\n    \"Name\": \"GOAL_TEAM_1\"", "EMPTY_ENTRY")]
    [InlineData(MatchContent.ReplaysFile, "\"Name\": \"GOAL_TEAM_2\"", "\"Name\": null", "UNNAMED_REPLAY")]
    [InlineData(MatchContent.ReplayConfigFile, "\"BallSpeeds\": [", "\"BallSpeeds\": [ null,", "EMPTY_ENTRY")]
    [InlineData(MatchContent.ReplayConfigFile, "\"BallSpeeds\": [", "\"BallSpeeds\": null, \"Unused\": [", "MISSING_BALL_SPEED")]
    [InlineData(MatchContent.RulesConfigFile, "\"ChanceOfGoal\": {\n    \"Production\": 0.65", "\"ChanceOfGoal\": {\n    \"Production\": 6.5", "BAD_PROBABILITY")]
    [InlineData(MatchContent.RulesConfigFile, "\"ChanceOfCornerAfterBlockedAttack\": {\n    \"Production\": 0.6", "\"ChanceOfCornerAfterBlockedAttack\": {\n    \"Production\": -0.6", "BAD_PROBABILITY")]
    [InlineData(MatchContent.MatchConfigFile, "\"KeepingControlBonus\"", "\"KeepingControlBonus\" oops", "BAD_JSON")]
    [InlineData(MatchContent.MetaCommentarySheet, "END_GAME", "END_OF_GAME", "MISSING_EVENT")]
    [InlineData(MatchContent.EventsConfigFile, "\"MatchEventAssets\": [", "\"MatchEventAssets\": null, \"Unused\": [", "NULL_SECTION")]
    [InlineData(MatchContent.EventsConfigFile, "{\n      \"Name\": \"GOAL_HERO\",\n      \"Image\": \"event_goal\"\n    },", "", "NO_EVENT_PICTURE")]
    [InlineData(MatchContent.EventsConfigFile, "\"Image\": \"event_penalty\"", "\"Image\": \"event_nowhere\"", "MISSING_PICTURE")]
    [InlineData(MatchContent.EventsConfigFile, "\"DefaultSpriteForEvent\": \"event_default\"", "\"DefaultSpriteForEvent\": \"\"", "NO_DEFAULT_PICTURE")]
    public void BrokenContent_IsFoundAtStartUpWithItsFile(string relative, string find, string replace, string code)
    {
        string root = BrokenCopy(relative, text =>
        {
            // Guards the row itself: if the shipped text changes and the search text is no longer
            // there, Replace would change nothing and the test would fail for a misleading reason.
            Assert.Contains(find, text);
            // Replace changes each occurrence, so a short search text may damage more than one
            // entry.
            return text.Replace(find, replace);
        });
        var content = MatchContent.Load(root, true);
        // Looks for one matching fault among all those found, because a single edit may cause
        // others as well. The file must be the edited one, given by its path within the content
        // folder.
        Assert.Contains(content.Faults, f => f.Code == code && f.File == relative);
    }

    [Fact]
    public void EventPicture_FallsBackToTheCardsThenToTheDefault()
    {
        var events = MatchContent.Load(MatchContent.DefaultRoot, true).EventsConfig;
        // The event's own picture wins even though the card lookup offers one too.
        Assert.Equal("event_goal", events.PictureFor("GOAL_HERO", _ => "card_goal", out bool goalMissing));
        Assert.False(goalMissing);
        Assert.Equal("card_hug", events.PictureFor("HUG_THE_CAPTAIN", _ => "card_hug", out bool cardMissing));
        Assert.False(cardMissing);
        // Falling back to the default is the only one of the three cases reported as missing; a
        // picture taken from the card counts as found.
        Assert.Equal("event_default", events.PictureFor("HUG_THE_CAPTAIN", _ => null, out bool missing));
        Assert.True(missing);
    }
}
