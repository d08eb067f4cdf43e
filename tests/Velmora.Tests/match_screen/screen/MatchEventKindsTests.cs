/*
 * Gathers the event kinds that simulated matches log, then raises one event of each kind on a live
 * match screen and compares where it was told with where its type says it belongs. The simulation
 * supplies the list, so a new kind is covered once a simulated match produces it.
 * MatchEventUIWriter.Told links the two halves by reporting the place of each event.
 */
using QF;

namespace Velmora.Tests.match_screen.screen;

/// <summary>Every kind of event the engine makes reaches the screen: a message when it breaks up the action, else a commentary line.</summary>
public class MatchEventKindsTests
{
    /// <summary>The kinds a batch of headless matches of every policy made, with a card played in each.</summary>
    private static SortedSet<string> KindsTheEngineMakes()
    {
        // A fixed seed keeps the set of kinds the same from run to run.
        TT.SeedRandom(21);
        var content = MatchSimulation.LoadContent(MatchContent.DefaultRoot);
        var owned = CardType.CardTypes.Values.Where(c => c.Category != CardType.CardCategory.STORY).Select(c => c.Type).Take(5).ToList();
        var kinds = new SortedSet<string>();
        var shown = new Memory(0.01f);
        bool scored = false;
        int n = 0;
        foreach (var policy in Enum.GetValues<MatchSimulation.ButtonPolicy>())
        {
            // The counter n runs on across policies, so each policy plays its own 40 day numbers
            // instead of repeating the first ones.
            for (int i = 0; i < 40; i++, n++)
            {
                // The first-match goal flag and the memory of shown replays are carried from each
                // match into the next.
                var played = MatchSimulation.Play(MatchSimulation.DayFor(n, content, owned, shown, scored), policy, true);
                (scored, shown) = (played.ScoredAtFirstMatch, played.ReplaysShown);
                // The kind is the second space-separated word of a log line, so a change to the
                // log format breaks this.
                foreach (var line in played.EventLog)
                    kinds.Add(line.Split(' ')[1]);
            }
        }
        return kinds;
    }

    [Fact]
    public void EveryKindTheEngineMakes_IsToldOnTheScreen_AsAMessageOrACommentaryLine()
    {
        var kinds = KindsTheEngineMakes();
        // Guards against a batch too thin to prove anything.
        Assert.Contains("GOAL_HERO", kinds);
        Assert.Contains("END_GAME", kinds);
        using var m = new MatchScreenHarness(seed: 4);
        m.ToKickOff();
        m.UntilButtons();
        var told = new Dictionary<string, string>();
        void Heard(MatchEvent me, string where) => told[me.Type.Name] = where;
        MatchEventUIWriter.Told += Heard;
        try
        {
            m.RS.ResetAteamsAction();
            foreach (var kind in kinds)
            {
                // A kind with no MatchEventType of its own is taken as a card's type, and the card
                // generates the event type.
                bool card = MatchEventType.Get(kind, true) == null;
                var type = card ? CardType.Lookup(kind).GenerateEventType() : MatchEventType.Get(kind, true)!;
                var me = new MatchEvent(true, m.RS.CurrentPitchState.CurrentPosition(), 0, 0, true, type, MatchEvent.HowExcitingKind.SO_SO);
                if (card)
                    me.CardPlayed = CardType.Lookup(kind);
                MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(me, m.RS);
            }
            MatchEventUIWriter.UpdateUIAndDoCallbacks();
            // A played card's effects wait for their close like a player's would.
            m.UntilButtons(3000);
        }
        finally
        {
            // The event is static, so a handler left behind would outlive this test.
            MatchEventUIWriter.Told -= Heard;
        }
        // Kinds never told become "nowhere", so a failure shows the whole table with the missing
        // ones in place.
        var table = kinds.Select(k => (k, told.GetValueOrDefault(k, "nowhere"))).ToList();
        // Card kinds have no registered type, and the null fallback expects them as messages.
        var expected = kinds.Select(k => (k, (MatchEventType.Get(k, true)?.BreaksUpAction ?? true) ? "message" : "commentary")).ToList();
        Assert.Equal(expected, table);
    }
}
