/*
 * Drives DialogueManager through ParleynDialogueEngine on a fixture project loaded into a headless
 * host. The order matters: the story variables are set before the dialogue starts because its
 * first text shows them, and the outcome is applied after the last node because it reads the
 * answers given. Screen stands between the run and the assertions.
 */
using KX.Parleyn;
using Velmora.Tests.dialogue;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

/// <summary>The dialogue run over the real engine, on a small project: the president's first meeting.</summary>
public class ParleynDialogueRunTests
{
    /// <summary>
    /// Records what would be drawn. Shown grows in display order, so its last entry is the node the
    /// player now sees.
    /// </summary>
    private sealed class Screen : IDialogueScreen
    {
        public List<(DialogueRunNode Node, int Layout)> Shown { get; } = new();
        public bool Ended { get; private set; }

        public void DisplayNode(DialogueRunNode node, int layout) => Shown.Add((node, layout));

        public void EndDialogue() => Ended = true;
    }

    [Fact]
    public void TheMeetingIsWalkedNodeByNode_AndItsAnswersBecomeTheOutcome()
    {
        using var host = new EngineHost(streamingAssets: Path.Combine(AppContext.BaseDirectory, "story", "fixtures"));
        host.LoadProject("storyproject");
        var f = new StoryFixture();
        var vars = new ParVarDialogueVariables();
        // Shares the fixture's season and cast, so results can be read from f.Cast, but holds its
        // variables in the engine-side store instead of f.Vars.
        var world = new StoryWorld(f.Season, f.Cast, vars, StoryFixture.Steps) { Cards = f.World.Cards, Log = (s, m) => f.Logged.Add(s + ": " + m) };
        world.SetStoryStep(Step.MEET_PRESIDENT);
        f.Season.CurrentStoryStep!.Run();
        // Taken before the dialogue because the outcome is checked as a change, +3 karma and +2
        // chaos, whatever the club starts with.
        var karmaBefore = ClubInstance.Calc!.MatchStatePersistent.Karma;
        var chaosBefore = ClubInstance.Calc.MatchStatePersistent.Chaos;

        DialogueInstanceHelper.SetupVarsBeforeDialogue(world);
        // Runs each wait on the host before handing control back; false reports that the wait
        // failed.
        using var engine = new ParleynDialogueEngine(wait =>
        {
            host.Run(wait, "the dialogue");
            return !wait.failed;
        });
        var screen = new Screen();
        var run = new DialogueManager(world, engine, screen);
        Assert.True(run.RunDialogue("MEET_PRESIDENT"), host.LogText);
        run.Start();
        Assert.Equal("Welcome to " + ClubInstance.Calc.DisplayName + ". Extreme: 1", screen.Shown[0].Node.Texts[0]);
        Assert.Equal((int)TriggerType.NodeStyle__SCREAM_T0, screen.Shown[0].Layout);

        run.NextStep(); // the pause node between is passed over
        var promise = screen.Shown[^1];
        Assert.True(promise.Node.IsChoice);
        Assert.Equal(["We stay up", "A decent season", "The title"], promise.Node.Texts);
        Assert.Equal(DialogueManager.SpeechStyle, promise.Layout);

        // Index 2 is "The title", which ends up as the CHAMPIONS expectation below.
        run.NextChoice(2);
        run.NextStep();
        Assert.Equal(["I am"], screen.Shown[^1].Node.Texts); // a choice of one answer
        run.NextChoice(0);
        run.NextStep();
        run.NextStep();
        Assert.True(screen.Ended);

        Assert.Equal("KARMA_A", DialogueInstanceHelper.ApplyOutcomeOnce(world));
        Assert.Equal(President.ChampionshipExpectations.CHAMPIONS, f.Cast.Boris.Expectations);
        Assert.Equal((karmaBefore + 3, chaosBefore + 2), (ClubInstance.Calc.MatchStatePersistent.Karma, ClubInstance.Calc.MatchStatePersistent.Chaos));
        Assert.Equal(QF.TT.RelativeFinNum.MinusOne, f.Cast.Boris.RelationshipWithCoach);
        Assert.Empty(host.Errors);
    }
}
