/*
 * Pins the numbers of the story steps and checks the configuration that describes them: every step
 * needs an entry, a later duplicate wins, and a misspelt name is reported with its place in the
 * file. Some tests read the real content through StoryFixture, while the others build a small
 * StoryStepConfig in memory to control which entries exist. Tests that rename an actor on a
 * fixture step put the name back before they end.
 */
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

public class StoryStepConfigTests
{
    [Theory]
    [InlineData(Step.NONE, 0)]
    [InlineData(Step.INTRO, 1)]
    [InlineData(Step.MATCH_MEET_THE_PRESIDENT_BAD, 7)]
    [InlineData(Step.MATCH_MEET_THE_PRESIDENT_GOOD, 10)]
    [InlineData(Step.MATCH_MEET_THE_PRESIDENT_FIRED, 14)]
    [InlineData(Step.MEMORABLE_MATCHES, 19)]
    [InlineData(Step.LADY_FLIRT, 21)]
    [InlineData(Step.GAME_OVER_RESIGNED_BY_SPLATTER, 27)]
    [InlineData(Step.TESSARIN, 34)]
    [InlineData(Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE, 35)]
    public void StepNumbers_AreFixed(Step step, int value) => Assert.Equal(value, (int)step);

    [Fact]
    public void StepNumbers_LeaveEightNineAndTwentyUnused()
    {
        // The set keeps distinct numbers, so two names sharing one number would lower the count.
        // From 0 to 35 there are 36 numbers; without 8, 9 and 20, 33 remain.
        var values = Enum.GetValues<Step>().Select(s => (int)s).ToHashSet();
        Assert.Equal(33, values.Count);
        Assert.DoesNotContain(8, values);
        Assert.DoesNotContain(9, values);
        Assert.DoesNotContain(20, values);
    }

    [Fact]
    public void ContentConfiguration_HasAnEntryForEveryStep_AndTheEndingsTheLoopExpects()
    {
        var steps = StoryFixture.Steps;
        // Setup throws when a step has no entry, so this bare call is itself the check that the
        // content is complete.
        steps.Setup();
        Assert.Equal(PlotManager.Scene.MatchReport, steps.Find(Step.MATCH).Scene);
        Assert.Equal("dialogue", steps.Find(Step.CAT_DIALOGUE).DialogueProject);
        Assert.Equal(PlotManager.Scene.PostMatch, steps.Find(Step.POST_PRESS_MEETING).Scene);
        // Enum values sort by their number, so the expected list must stand in step order: the
        // resignation is 27 and the won championship 35.
        var gameOver = steps.StorySteps.Where(s => s.IsGameOver).Select(s => s.Step).OrderBy(s => s);
        Assert.Equal([Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, Step.GAME_OVER_SIMPLY_GOT_AXED, Step.GAME_OVER_RESIGNED_BY_SPLATTER, Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE], gameOver);
        var cast = StoryCast.Parse(StoryFixture.CastJson, "characters.json");
        // Only steps with a dialogue are checked, because a step without one need not name any
        // actors.
        foreach (var s in steps.StorySteps.Where(s => s.HasDialogue))
        {
            Assert.True(cast.Has(s.FirstActorName) && cast.Has(s.SecondActorName), s.Step + " names an unknown character");
        }
    }

    [Fact]
    public void Setup_NamesTheLowestMissingStep()
    {
        // Two steps are left out, so the message shows which one is reported: MATCH, not TESSARIN
        // with the higher number 34. NONE is left out too and is 0, so it would be named first if
        // it needed an entry.
        var config = new StoryStepConfig
        {
            StorySteps = Enum.GetValues<Step>().Where(s => s is not Step.NONE and not Step.MATCH and not Step.TESSARIN)
                .Select(s => new StoryStepConfig.StoryStep { Step = s }).ToList(),
        };
        var e = Assert.Throws<InvalidOperationException>(config.Setup);
        Assert.Equal("no StoryStep for MATCH", e.Message);
    }

    [Fact]
    public void Get_TakesTheLaterOfTwoEntries_WithAFreshLifecycle_AndThrowsForNone()
    {
        var config = new StoryStepConfig
        {
            StorySteps = [new() { Step = Step.TESSARIN, Name = "first" }, new() { Step = Step.TESSARIN, Name = "second" }],
        };
        var entry = StoryStepConfig.StoryStep.Get(Step.TESSARIN, config);
        Assert.Equal("second", entry.Name);
        // The entry is run and ended before a second Get, which must not hand back that ended
        // state.
        entry.Run();
        entry.End();
        Assert.False(StoryStepConfig.StoryStep.Get(Step.TESSARIN, config).IsEnded());
        Assert.Equal("no StoryStep for NONE", Assert.Throws<InvalidOperationException>(() => StoryStepConfig.StoryStep.Get(Step.NONE, config)).Message);
    }

    [Theory]
    [InlineData(Step.MATCH_MEET_THE_PRESIDENT_BAD, true)]
    [InlineData(Step.MATCH_MEET_THE_PRESIDENT_GOOD, true)]
    [InlineData(Step.MATCH_MEET_THE_PRESIDENT_FIRED, false)]
    [InlineData(Step.PRESS_MEETING, false)]
    public void NonFiringPresidentMeeting(Step step, bool expected) =>
        Assert.Equal(expected, new StoryStepConfig.StoryStep { Step = step }.IsANonFiringPresidentMeeting());

    [Fact]
    public void Parse_ATypoInAStepName_NamesTheFileAndLine()
    {
        var json = "{\n  \"StorySteps\": [\n    { \"Step\": \"TESARIN\" }\n  ]\n}";
        var e = Assert.Throws<InvalidDataException>(() => StoryStepConfig.Parse(json, "story_steps.json"));
        Assert.StartsWith("story_steps.json: line 3", e.Message);
    }

    [Fact]
    public void ActorCalls_OnACodedStep_DoNothingEvenWithActorsNamed()
    {
        var f = new StoryFixture();
        f.Current(Step.POST_MATCH).FirstActorName = "LadyCat";
        // A marker value: had the call set up the named actor, this variable could have been
        // overwritten.
        f.Vars.SpecialIncomingStringValue = "untouched";
        f.Season.CurrentStoryStep!.ActorsSetupCall(f.World);
        Assert.Equal("untouched", f.Vars.SpecialIncomingStringValue);
        f.Season.CurrentStoryStep.FirstActorName = "";
    }

    [Fact]
    public void ActorCalls_WithAnUnknownActor_LogAndGoOnWithTheOther()
    {
        var f = new StoryFixture();
        var step = f.Current(Step.CAT_DIALOGUE);
        step.FirstActorName = "Nobody";
        // The name is put back in a finally block, so a failed assertion here can't leave the
        // unknown actor on the step for other tests.
        try
        {
            step.ActorsSetupCall(f.World);
            Assert.Equal("Meow!", f.Vars.SpecialIncomingStringValue);
            Assert.Contains(f.Logged, l => l.Contains("Nobody"));
        }
        finally
        {
            step.FirstActorName = "Rocco";
        }
    }
}
