using QF;

namespace Velmora.Tests.match;

/// <summary>
/// The season has to stay playable to every ending: a coach who reads the gauges wins a fair share
/// of early matches, still wins some late in the season when the opponents grow, and pressing at
/// random does clearly worse. Bands are wide on purpose: they catch a tuning that tips the game
/// over (the shipped figures once let the player win one match in two hundred), not small drift.
/// </summary>
public class MatchBalanceTests
{
    private static (double Won, double Drawn, double Lost) Shares(MatchSimulation.ButtonPolicy policy, bool cards, int week)
    {
        // The seed also rolls the clubs' team states; this one gives a league of middling luck.
        TT.SeedRandom(9);
        var content = MatchSimulation.LoadContent(MatchContent.DefaultRoot);
        var owned = cards
            ? CardType.CardTypes.Values.Where(c => c.Category != CardType.CardCategory.STORY).Select(c => c.Type).Take(5).ToList()
            : new List<string>();
        var shown = new Memory(0.01f);
        bool scored = false;
        int won = 0, drawn = 0, lost = 0;
        const int matches = 300;
        for (int n = 0; n < matches; n++)
        {
            var day = MatchSimulation.DayFor(n, content, owned, shown, scored, week);
            var m = MatchSimulation.Play(day, policy, cards);
            scored = m.ScoredAtFirstMatch;
            shown = m.ReplaysShown;
            int calc = m.Home == ClubInstance.ClubName.Calchester_Assembled ? m.HomeGoals : m.VisitorsGoals;
            int opp = m.TotalGoals - calc;
            if (calc > opp)
                won++;
            else if (calc == opp)
                drawn++;
            else
                lost++;
        }
        return (won / (double)matches, drawn / (double)matches, lost / (double)matches);
    }

    [Theory]
    [InlineData(MatchSimulation.ButtonPolicy.SENSIBLE, true, 1, 0.30, 0.55, 0.15, 0.40, 0.18, 0.42)]
    [InlineData(MatchSimulation.ButtonPolicy.SENSIBLE, true, 18, 0.15, 0.40, 0.12, 0.38, 0.35, 0.65)]
    [InlineData(MatchSimulation.ButtonPolicy.MIXED, false, 1, 0.05, 0.28, 0.15, 0.42, 0.40, 0.75)]
    public void OutcomeShares_StayInsideTheBand(MatchSimulation.ButtonPolicy policy, bool cards, int week,
        double minWon, double maxWon, double minDrawn, double maxDrawn, double minLost, double maxLost)
    {
        var (won, drawn, lost) = Shares(policy, cards, week);

        Assert.InRange(won, minWon, maxWon);
        Assert.InRange(drawn, minDrawn, maxDrawn);
        Assert.InRange(lost, minLost, maxLost);
    }
}
