/*
 * Checks PictureCheck, which compares the picture names that code, records and dialogues use with
 * the images that exist. Two tests run it on the content folder beside the test assembly, so a
 * missing or unused picture there fails the build's tests. The others feed it small made-up input:
 * the two nested screen classes below, found by their PictureNames attribute, and a temporary
 * folder of records.
 */
using Velmora.Runtime.Graphics;

namespace Velmora.Tests.frame;

public class PictureCheckTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Problems passes over what a screen marked StillBeingDrawn lacks, as the made-up screens
    /// below show, so Pending is asked separately and must be empty too.
    /// </summary>
    [Fact]
    public void ShippedContent_HasEveryPictureItUses_AndUsesEveryPictureItHas()
    {
        Assert.Empty(PictureCheck.Problems(Content));
        Assert.Empty(PictureCheck.Pending(Content));
    }

    [Fact]
    public void ShippedUses_ComeFromCodeRecordsAndTheDialogueProject()
    {
        var uses = PictureCheck.Uses(Content, PictureCheck.DeclaringAssemblies).ToList();
        // One sample for each kind of source. Both the name and the wording of the place must
        // match exactly, but further uses may be added without touching this list.
        foreach (var (name, where) in new[]
        {
            ("window_icon", "WindowPictures (window)"),
            ("step_intro_cat_dialogue", "content/config/story_steps.json"),
            ("actor_rocco_angry", "content/config/dialogue_references.json"),
            ("actor_ladycat_blink", "content/dialogue/actors.txt (LadyCat's blink)"),
            ("anim_iching", "StoryStepConfig.ActorAnimation.ICHING"),
            ("replay_player_fc_bollywood", "content/config/clubs.json (replay players)"),
            ("card_training_tactics", "content/config/match_events.json"),
        })
            Assert.Contains(uses, u => u.Name == name && u.Where == where);
    }

    /// <summary>
    /// Declared takes the string constants and the names a string sequence returns, and passes over
    /// the int. Private nested classes are found as well.
    /// </summary>
    [PictureNames("test screen")]
    private static class DrawnScreen
    {
        public const string Drawn = "drawn";
        public const string Forgotten = "forgotten";
        public const int NotAName = 3;
        public static IEnumerable<string> Built => ["built_1"];
    }

    [PictureNames("test screen in progress", StillBeingDrawn = true)]
    private static class ScreenInProgress
    {
        public const string NotYet = "not_yet";
    }

    [Fact]
    public void AMissingPicture_AndAnUnusedOne_FailTheCheck_WhileAScreenStillBeingDrawnOnlyWaits()
    {
        // The scan covers the whole test assembly, so a PictureNames class added to any other test
        // would show up here and break the expected list.
        var declared = PictureCheck.Declared([typeof(PictureCheckTests).Assembly]).ToList();
        Assert.Equal(["built_1", "drawn", "forgotten", "not_yet"], declared.Select(u => u.Name).Order());

        // The set stands for the images on disk. "forgotten" is declared but absent and "stray" is
        // present but undeclared, so each gives a problem; "not_yet" is absent too, but its screen
        // is still being drawn and stays out of the list.
        var problems = PictureCheck.Problems(declared, new HashSet<string> { "drawn", "built_1", "stray" });

        Assert.Equal(
        [
            "DrawnScreen (test screen): names the picture forgotten, which is not in content/images",
            "content/images/stray.png: no code, record or dialogue uses it",
        ], problems);
    }

    /// <summary>
    /// Only known picture fields count, so "Other" is ignored although it holds text. LogoBW is
    /// empty and BackgroundImage a single space, and both are skipped. The club's ID "A" gives
    /// replay_player_a, in lower case, without any field naming that picture.
    /// </summary>
    [Fact]
    public void RecordFields_AreFoundAtAnyDepth_BlankOnesSkipped_AndClubsBringTheirReplayPlayers()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-pictures").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "clubs.json"), """
                // a comment, as the records allow
                { "Clubs": [ { "ID": "A", "Logo": "logo_a", "LogoBW": "", "Other": "not_a_picture" } ] }
                """);
            File.WriteAllText(Path.Combine(folder, "story_steps.json"), """{ "StorySteps": [ { "StepIntro": "step_intro_x", "BackgroundImage": " " } ] }""");

            // The places read content/config/ although the files lie in a temporary folder: only
            // the file name is taken from the path.
            var uses = PictureCheck.InRecords(folder).Select(u => (u.Name, u.Where)).ToList();

            Assert.Equal(
            [
                ("logo_a", "content/config/clubs.json"),
                ("replay_player_a", "content/config/clubs.json (replay players)"),
                ("step_intro_x", "content/config/story_steps.json"),
            ], uses);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
