using KX.Parleyn;
using Velmora.Tests.dialogue;
using Velmora.Tests.story;

namespace Velmora.Tests.content;

/// <summary>
/// Each step's dialogue of the season run the way the dialogue scene runs it: the story's reset and
/// the two characters' own hooks write the inputs into the engine's variables, the story's dialogue
/// run walks our dialogue through the real engine with a player who taps and answers at random,
/// then the outcome and the characters' read-backs are applied.
/// </summary>
public class StoryDialogueRunTests
{
    sealed class RandomPlayer(Random random) : IDialogueScreen
    {
        public DialogueRunNode? Shown { get; set; }
        public bool Ended { get; private set; }
        public void DisplayNode(DialogueRunNode node, int layout) => Shown = node;

        public void EndDialogue() => Ended = true;

        public int Pick(DialogueRunNode choice)
        {
            var offered = Enumerable.Range(0, choice.Texts.Count).Where(i => choice.Texts[i].Length > 0).ToList();
            return offered.Count == 0 ? -1 : offered[random.Next(offered.Count)];
        }
    }

    public static TheoryData<string> DialogueStepNames() => DialogueProjectLintTests.DialogueStepNames();

    [Theory]
    [MemberData(nameof(DialogueStepNames))]
    public void TheStoryRunsTheStepsDialogue_ToItsEnd_AndTakesItsOutcome(string stepName)
    {
        var step = Enum.Parse<StoryStepConfig.StepName>(stepName);
        using var host = new EngineHost("""{"options":{"logLevel":2}}""", StoryFixture.ContentDir);
        host.LoadProject(DialogueProjectLint.ProjectPath);
        for (int run = 0; run < 12; run++)
        {
            var f = new StoryFixture(seed: 100 + run);
            var world = new StoryWorld(f.Season, f.Cast, new ParVarDialogueVariables(), StoryFixture.Steps) { Cards = f.World.Cards, Log = (s, m) => f.Logged.Add(s + ": " + m) };
            world.SetStoryStep(step);
            f.Season.CurrentStoryStep!.Run();
            if (step == StoryStepConfig.StepName.MEMORABLE_MATCHES)
                MemorableMatchesManager.ClassifiedMatches.Add(new ClassifiedGame { Result = "Velmora 2 - Portisola 1", GoalDelta = 1, Points = 2 });
            DialogueInstanceHelper.SetupVarsBeforeDialogue(world);
            using var engine = new ParleynDialogueEngine(wait =>
            {
                host.Run(wait, "the dialogue");
                return !wait.failed;
            });
            var player = new RandomPlayer(new Random(run));
            var dialogueRun = new DialogueManager(world, engine, player);
            Assert.True(dialogueRun.RunDialogue(f.Season.CurrentStoryStep.Dialogue), string.Join("\n", f.Logged) + host.LogText);
            dialogueRun.Start();
            for (int taps = 0; !player.Ended && taps < 200; taps++)
            {
                var node = player.Shown ?? throw new InvalidOperationException($"{stepName}, run {run}: nothing shown and no end");
                player.Shown = null;
                if (node.IsChoice) dialogueRun.NextChoice(player.Pick(node));
                else dialogueRun.NextStep();
            }
            Assert.True(player.Ended, $"{stepName}, run {run}: the dialogue did not end");
            DialogueInstanceHelper.ApplyOutcomeOnce(world);
        }
        Assert.Empty(host.Warnings.Concat(host.Errors));
    }
}
