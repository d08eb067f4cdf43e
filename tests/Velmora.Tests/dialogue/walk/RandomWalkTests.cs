/*
 * Walks dialogues with seeded random choices and requires each walk to reach an end with no flow
 * context left open and no error logged. A second test checks that a walk which cannot go on
 * reports the problem and its place.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.walk;

public class RandomWalkTests
{
    // The walk fixture holds five dialogues: 2,000 walks each is 10,000 walks, well under a second.
    [Theory]
    [InlineData("walkproject", 2000)]
    [InlineData("project", 50)]
    [InlineData("csvproject", 50)]
    public void RandomChoicesThroughEveryDialogue_AlwaysReachAnEnd(string project, int walksPerDialogue)
    {
        using var host = new EngineHost("""{"options":{"logLevel":3}}""");
        host.LoadProject(project, all: true);
        // One walker serves all walks, so a failing walk depends on those before it and is
        // repeated by running the whole case again.
        var walker = new RandomWalk(seed: 77, maxSteps: 300);
        foreach (var d in FileManager.LoadedDialogues.ToList())
            for (int i = 0; i < walksPerDialogue; i++)
            {
                var outcome = walker.Walk(d);
                Assert.True(outcome.ended, $"{d.title}, walk {i}: {outcome.problem} at {outcome.at}");
                Assert.Equal(0, Flow.TotActiveContexts());
            }
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AChoiceOfferingNothing_IsReportedWhereItIs()
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        // Karma starts at 0, so the only choice is never offered.
        var d = TestDialogues.Build("d-stuck", TestDialogues.Choice("c", "{Karma == 99}Never"));
        var outcome = new RandomWalk(1).Walk(d);
        Assert.False(outcome.ended);
        Assert.Equal("a choice offers nothing", outcome.problem);
        Assert.Equal("Built / c", outcome.at);
    }
}
