/*
 * Checks how match events raise the supporters' boredom and which chants follow from it. Update
 * changes BoredomLevel in the running state, MaybeDoSomething offers a chant or null, and DoChant
 * performs it, after which it is not offered again in that match.
 */
namespace Velmora.Tests.match;

public class BoredomManagerTests
{
    private static MatchEvent Event(MatchFixture f, MatchEvent.HowExcitingKind kind) =>
        MatchEventBuilder.Make(f.RS, "KICKOFF", kind);

    [Fact]
    public void BoringEvents_AddEverMore_SoSoALittle_ExcitingResets()
    {
        var f = new MatchFixture();
        BoredomManager.ResetBoredom(f.RS);
        BoredomManager.Update(Event(f, MatchEvent.HowExcitingKind.BORING), f.RS);
        BoredomManager.Update(Event(f, MatchEvent.HowExcitingKind.SO_SO), f.RS);
        BoredomManager.Update(Event(f, MatchEvent.HowExcitingKind.BORING), f.RS);
        BoredomManager.Update(Event(f, MatchEvent.HowExcitingKind.BORING), f.RS);
        // Each boring event adds twice what the last one did, 0.2, 0.4, then 0.8. The SO_SO event
        // adds 0.05 without disturbing the doubling, which makes 1.45.
        Assert.Equal(0.2f + 0.05f + 0.4f + 0.8f, f.RS.BoredomLevel, 4);
        BoredomManager.Update(Event(f, MatchEvent.HowExcitingKind.EXCITING), f.RS);
        BoredomManager.Update(Event(f, MatchEvent.HowExcitingKind.BORING), f.RS);
        // The exciting event resets the step as well as the level, so the next boring one adds 0.2
        // again and not 1.6.
        Assert.Equal(0.2f, f.RS.BoredomLevel, 4);
        BoredomManager.Update(Event(f, MatchEvent.HowExcitingKind.BORING), f.RS, playRunning: false);
        Assert.Equal(0.2f, f.RS.BoredomLevel, 4);
    }

    [Fact]
    public void PenaltyAgainst_StartsItsChantEvenWhenContent_OncePerMatch()
    {
        var f = new MatchFixture();
        f.RS.CalcHasPossession = false;
        f.RS.SetPending = TheMatchRunningState.SetPiecePending.PENALTY;
        var chant = BoredomManager.MaybeDoSomething(f.RS);
        Assert.Equal("SUPPORTERS_PENALTY_AGAINST_1", chant?.Text);
        BoredomManager.DoChant(chant!, f.RS);
        Assert.Null(BoredomManager.MaybeDoSomething(f.RS));
    }

    [Fact]
    public void BoredWhileLosing_SingsEachChantOnce_InTheirOrder()
    {
        var f = new MatchFixture();
        f.RS.CurrentMatch.VisitorsScore = 1;
        var sung = new List<string>();
        // Nine tries for seven chants, so a repeated chant would show up in the count.
        for (int i = 0; i < 9; i++)
        {
            // Raised anew each round so that a lack of boredom cannot be what ends the singing.
            f.RS.BoredomLevel = 1.5f;
            if (BoredomManager.MaybeDoSomething(f.RS) is { } chant)
            {
                BoredomManager.DoChant(chant, f.RS);
                sung.Add(chant.Text);
            }
        }
        Assert.Equal(7, sung.Count);
        // Sets are compared because the order within a group is free; only the order of the groups
        // is fixed.
        Assert.Equal(new[] { "SUPPORTERS_WE_LOSE_1", "SUPPORTERS_WE_LOSE_2" }.ToHashSet(), sung.Take(2).ToHashSet());
        Assert.Equal(new[] { "SUPPORTERS_NO_GOAL_1", "SUPPORTERS_NO_GOAL_2", "SUPPORTERS_NO_GOAL_3" }.ToHashSet(), sung.Skip(2).Take(3).ToHashSet());
        Assert.Equal(new[] { "SUPPORTERS_INSULTING_1", "SUPPORTERS_INSULTING_2" }.ToHashSet(), sung.Skip(5).ToHashSet());
    }
}
