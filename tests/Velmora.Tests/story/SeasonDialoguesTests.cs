/*
 * Plays whole seasons against the dialogue project in the content folder and checks what the
 * loader and the driver report when that project is missing or damaged. The first test shares one
 * loaded project between two simulations, so its visit counts add up across both. The failure
 * tests work in temporary folders and delete them in a finally block, leaving the real content
 * untouched. The last test leaves the project out and checks the random answer picker on a choice
 * node built by hand.
 */
namespace Velmora.Tests.story;

/// <summary>
/// Whole seasons played on the real dialogue project, the way the season driver plays them: each
/// dialogue step through the story's dialogue run on the engine, answered at random from the game's seed.
/// </summary>
public class SeasonDialoguesTests
{
    [Fact]
    public void SeasonsOnTheRealProject_End_VisitItsDialogues_AndTheSameSeedPlaysTheSame()
    {
        using var dialogues = SeasonDialogueProject.Load(StoryFixture.ContentDir, null);
        Assert.NotNull(dialogues);
        // A factory rather than one career, because each simulated season needs a fresh start; the
        // careers share the captured dialogues, which must stay undisposed until the last
        // assertion.
        HeadlessSeason NewCareer() => HeadlessSeason.NewCareer(StoryFixture.Steps, StoryFixture.CastJson, StoryFixture.ClubsCsv, dialogues: dialogues);
        var first = SeasonSimulator.Simulate(3, 7, NewCareer);
        // Copied before the second simulation, since Visits keeps counting on the same project and
        // a live reference would already hold the doubled numbers.
        var visits = dialogues.Visits.ToDictionary();
        var again = SeasonSimulator.Simulate(3, 7, NewCareer);

        Assert.Empty(first.Unended);
        // Every career opens with the cat and closes on its ending's dialogue.
        Assert.Equal(3, visits[nameof(StoryStepConfig.StepName.CAT_DIALOGUE)]);
        Assert.All(first.Endings.Keys, e => Assert.Contains(StoryFixture.Steps.Find(e).Dialogue, visits.Keys));
        Assert.All(visits.Keys, name => Assert.Contains(name, dialogues.DialogueNames));
        Assert.Empty(dialogues.Warnings.Concat(dialogues.Errors));
        Assert.Equal(first.Weeks, again.Weeks);
        Assert.Equal(first.Endings, again.Endings);
        // The same seed must visit the same dialogues equally often, so each count doubles: the
        // cat's 3 visits become 6.
        Assert.Equal(visits.ToDictionary(v => v.Key, v => v.Value * 2), dialogues.Visits.ToDictionary());
    }

    [Fact]
    public void AContentFolderWithoutTheProject_LoadsNothing_AndSaysWhich()
    {
        var empty = Path.Combine(Path.GetTempPath(), "velmora-no-dialogues-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(empty);
        try
        {
            var output = new StringWriter();
            Assert.Null(SeasonDialogueProject.Load(empty, output));
            Assert.Contains(SeasonDialogueProject.ProjectPath, output.ToString());
        }
        finally
        {
            Directory.Delete(empty, true);
        }
    }

    [Fact]
    public void ADialogueTheEngineCannotRead_IsToldAndFailsTheDriver()
    {
        var root = Path.Combine(Path.GetTempPath(), "velmora-broken-dialogue-" + Guid.NewGuid().ToString("N"));
        try
        {
            CopyFolder(Path.Combine(StoryFixture.ContentDir, "dialogue"), Path.Combine(root, "dialogue"));
            CopyFolder(Path.Combine(StoryFixture.ContentDir, "config"), Path.Combine(root, "config"));
            CopyFolder(Path.Combine(StoryFixture.ContentDir, "sheets"), Path.Combine(root, "sheets"));
            // Cuts the JSON off inside its nodes array, in the copy only, so a single dialogue is
            // unreadable while the rest of the project stays intact.
            File.WriteAllText(Path.Combine(root, "dialogue", "Season", "CAT_DIALOGUE.txt"), "{ \"nodes\": [ ");
            var output = new StringWriter();
            var code = SeasonSimulator.Run(["--simulate-season", "1", "--seed", "3", "--random-results"], output, root);
            var text = output.ToString();
            Assert.Equal(1, code);
            Assert.Contains("never visited: CAT_DIALOGUE", text);
            Assert.DoesNotContain("dialogue engine errors: 0", text);
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    /// <summary>
    /// Recreates the tree file by file, so empty folders are not carried over. File.Copy is called
    /// without overwrite and throws if a target exists, hence the fresh destination.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    [Theory]
    [InlineData(new[] { "", "Stay", "" }, 1)]
    [InlineData(new[] { "", "" }, -1)]
    [InlineData(new string[0], -1)]
    public void ARandomAnswer_IsAlwaysAnOfferedOption(string[] texts, int only)
    {
        var choice = new DialogueRunNode(DialogueRunNode.ChoiceKind, "", texts, true);
        for (var seed = 0; seed < 20; seed++)
        {
            QF.TT.SeedRandom(seed);
            Assert.Equal(only, HeadlessSeason.RandomOffered(choice));
        }
    }
}
