/*
 * Runs the checks of DialogueProjectLint on the season's dialogue project and expects empty
 * problem lists. Each test that needs the engine builds its own lint, which loads the project into
 * the engine's static state (FileManager, ParleynVars, Actor), and disposes it at the end. Those
 * statics may therefore be read only after the lint is constructed. The later tests go beyond
 * inspection and play the dialogues, first step by step and then across whole seasons.
 */
using KX.Parleyn;

namespace Velmora.Tests.content;

public class DialogueProjectLintTests
{
    [Fact]
    public void Project_LoadsEveryDialogueThroughTheEngine_WithoutAWarning()
    {
        using var lint = new DialogueProjectLint();
        var indexed = FileManager.currProjectIndex!.collections.SelectMany(c => c.dialogues).Select(d => d.guid).ToList();
        // Assert.All passes on an empty list, so an index without dialogues has to fail here.
        Assert.NotEmpty(indexed);
        Assert.All(indexed, guid => Assert.True(FileManager.IsDialogueLoaded(guid), "not loaded: " + guid));
        Assert.Empty(lint.Host.Warnings.Concat(lint.Host.Errors));
    }

    [Fact]
    public void Variables_AreExactlyTheGamesWithTheirTypes()
    {
        using var lint = new DialogueProjectLint();
        var declared = ParleynVars.Loaded!.globalVars.ToDictionary(v => v.id, v => v.type);
        var game = ParVar.Variables.ToDictionary(v => v.Id, v => v.Type);
        // Sorting by id makes the comparison independent of declaration order; a variable missing
        // on either side or one with another type fails.
        Assert.Equal(game.OrderBy(v => v.Key), declared.OrderBy(v => v.Key));
        Assert.All(ParleynVars.Loaded.globalVars, v => Assert.False(v.isGetter, v.id + " is a getter"));
    }

    [Fact]
    public void EveryStepDialogue_ResolvesByItsName_WithBothCharactersAsActors_AndNoDialogueIsLeftOut()
    {
        using var lint = new DialogueProjectLint();
        var missing = new List<string>();
        var used = new HashSet<string>();
        foreach (var step in lint.DialogueSteps)
        {
            // Collected by guid, so two dialogues that share a title still count separately.
            if (lint.DialogueOf(step) is { } d) used.Add(d.guid);
            else missing.Add($"{step.Step}: no dialogue \"{step.Dialogue}\"");
            foreach (var who in new[] { step.FirstActorName, step.SecondActorName })
                if (Actor.ByName(lint.ActorIdOf(who)) == null) missing.Add($"{step.Step}: no actor for {who}");
        }
        Assert.Empty(missing);
        // Both sides are lists of titles, so a failure shows the title of the dialogue that no
        // step uses.
        Assert.Equal(lint.Dialogues.Select(d => d.title).OrderBy(t => t), lint.Dialogues.Where(d => used.Contains(d.guid)).Select(d => d.title).OrderBy(t => t));
    }

    [Fact]
    public void EveryText_ParsesWithTheTextLanguage_AndNamesOnlyDeclaredVariables()
    {
        using var lint = new DialogueProjectLint();
        Assert.Empty(lint.TextProblems());
    }

    [Fact]
    public void EverySoundCardAndAnimationNamed_Exists()
    {
        using var lint = new DialogueProjectLint();
        Assert.Empty(lint.NamedThingProblems());
    }

    [Fact]
    public void EverySpeaker_HasAMainPortrait_OnePerMoodItSpeaksWith_AndABlinkFrame_AllDrawn()
    {
        using var lint = new DialogueProjectLint();
        Assert.Equal(14, Actor.GetAll()!.Count);
        Assert.Empty(lint.PortraitProblems());
    }

    [Fact]
    public void EveryConnection_Resolves_EveryNodeIsReachable_AndOnlyTheStepsCharactersSpeak()
    {
        using var lint = new DialogueProjectLint();
        // GraphProblems skips a step whose dialogue cannot be found; the test that resolves every
        // step by name catches that case.
        Assert.Empty(lint.GraphProblems());
    }

    /// <summary>
    /// Hands over names rather than step objects, so each step becomes its own test case and the
    /// test looks the step up again in its own lint.
    /// </summary>
    public static TheoryData<string> DialogueStepNames()
    {
        var data = new TheoryData<string>();
        foreach (var step in StoryStepConfig.LoadFromContent().StorySteps.Where(s => s.HasDialogue))
            data.Add(step.Step.ToString());
        return data;
    }

    // Inputs are drawn from every value the characters can hand over, so a few hundred walks visit
    // every branch; a node no walk reaches is a branch that no season can show.
    [Theory]
    [MemberData(nameof(DialogueStepNames))]
    public void RandomWalks_ReachAnEnd_SetWhatTheStepReadsBack_AndVisitEveryNode(string stepName)
    {
        using var lint = new DialogueProjectLint();
        var step = lint.DialogueSteps.Single(s => s.Step.ToString() == stepName);
        var (problems, unvisited) = lint.Walk(step, walks: 300, seed: 11);
        // Checked before the unvisited nodes because Walk stops early once it has five problems,
        // and a shortened run would leave nodes unvisited for that reason alone.
        Assert.Empty(problems);
        Assert.Empty(unvisited);
    }

    // Whole seasons, the story choosing each step: the real dialogues must carry every season to an
    // ending, and across the seasons every dialogue of the project must come up at least once.
    [Fact]
    public void SeasonsPlayedWithTheRealDialogues_AllEnd_AndShowEveryDialogue()
    {
        using var lint = new DialogueProjectLint();
        // Shared by all the simulated seasons, so Walked and Problems gather over the whole run,
        // while the factory below builds a new career for each call and binds its answers to that
        // season's own Vars.
        var walks = new SeasonDialogueWalks(lint, seed: 5);
        var report = SeasonSimulator.Simulate(200, 900, () =>
        {
            var season = HeadlessSeason.NewCareerFromContent();
            season.Answers = step => walks.Answer(step, season.Vars);
            return season;
        });
        Assert.Empty(report.Unended);
        Assert.Empty(walks.Problems);
        // Walked is compared with names from the project index, so each loaded dialogue is matched
        // by guid to its index entry instead of using its title.
        Assert.Equal(lint.Dialogues.Select(d => FileManager.currProjectIndex!.collections.SelectMany(c => c.dialogues).First(i => i.guid == d.guid).name).OrderBy(n => n),
            walks.Walked.OrderBy(n => n));
    }
}
