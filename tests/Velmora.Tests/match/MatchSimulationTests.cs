/*
 * Plays chains of matches without a screen and checks their logs and figures. Each test calls
 * PlaySeason, which seeds the shared random source, loads the content and plays the matches in
 * order, handing each one what the match before left behind. The tests then compare whole event
 * logs between seeds, watch the size of the static event registry, and hold the figures of the
 * matches to wide football ranges.
 */
using QF;

namespace Velmora.Tests.match;

/// <summary>Whole matches on the shipped content, played as the driver plays them.</summary>
public class MatchSimulationTests
{
    /// <summary>
    /// The seed is set before the content is loaded, so everything drawn from there on follows from
    /// it. With cards the player owns the first five card types of the sheet, otherwise none.
    /// </summary>
    private static List<SimulatedMatch> PlaySeason(int seed, int count, MatchSimulation.ButtonPolicy policy, bool cards)
    {
        TT.SeedRandom(seed);
        var content = MatchSimulation.LoadContent(MatchContent.DefaultRoot);
        var owned = cards ? CardType.CardTypes.Keys.Take(5).ToList() : new List<string>();
        var shown = new Memory(0.01f);
        bool scored = false;
        var played = new List<SimulatedMatch>();
        for (int n = 0; n < count; n++)
        {
            // The flag and the replay memory must be taken from the match just played, or each day
            // would start as if it were the first of the season.
            var day = MatchSimulation.DayFor(n, content, owned, shown, scored);
            var m = MatchSimulation.Play(day, policy, cards);
            played.Add(m);
            scored = m.ScoredAtFirstMatch;
            shown = m.ReplaysShown;
        }
        return played;
    }

    [Fact]
    public void SameSeed_GivesTheSameEventLog_AnotherSeedAnother()
    {
        var first = PlaySeason(2024, 3, MatchSimulation.ButtonPolicy.MIXED, true);
        var again = PlaySeason(2024, 3, MatchSimulation.ButtonPolicy.MIXED, true);
        var other = PlaySeason(2025, 3, MatchSimulation.ButtonPolicy.MIXED, true);
        // Order counts here: both logs are joined match by match and compared line by line.
        Assert.Equal(first.SelectMany(m => m.EventLog), again.SelectMany(m => m.EventLog));
        Assert.NotEqual(first.SelectMany(m => m.EventLog), other.SelectMany(m => m.EventLog));
    }

    [Fact]
    public void MatchesWithCards_LeaveTheEventRegistryAsBigAsAfterTheFirst()
    {
        PlaySeason(7, 2, MatchSimulation.ButtonPolicy.MIXED, true);
        // The registry is static and outlives a season, so its size after two matches is the base
        // for the longer run below.
        var afterTwo = MatchEventType.MatchEvents.Count;
        var cardsPlayed = PlaySeason(7, 12, MatchSimulation.ButtonPolicy.MIXED, true).Sum(m => m.CardsPlayed);

        Assert.True(cardsPlayed > 0);
        // The longer run may bring in cards not played before, so one new entry for each card type
        // is allowed. An entry for each card played would soon pass that bound.
        Assert.True(MatchEventType.MatchEvents.Count <= afterTwo + CardType.CardTypes.Count);
        Assert.Equal(MatchEventType.MatchEvents.Count, MatchEventType.MatchEvents.Select(t => t.Name).Distinct().Count());
    }

    [Theory]
    [InlineData(MatchSimulation.ButtonPolicy.MIXED, true)]
    [InlineData(MatchSimulation.ButtonPolicy.CAUTIOUS, false)]
    [InlineData(MatchSimulation.ButtonPolicy.DARING, true)]
    public void ManyMatches_EndInTimeWithFootballFigures(MatchSimulation.ButtonPolicy policy, bool cards)
    {
        var season = PlaySeason(7, 100, policy, cards);

        Assert.All(season, m =>
        {
            Assert.InRange(m.Turns, 30, MatchSimulation.TurnCap);
            Assert.InRange(m.Minutes, 90, 115);
            // The two shares are whole percentages only in sum, so a total one off 100 is
            // accepted.
            Assert.InRange(m.Possession.Home + m.Possession.Visitors, 99, 101);
            Assert.Equal(2, m.Reports.Count);
            // The first report belongs to half time, the second to the end of the match.
            Assert.True(m.Reports[1].FullTime);
        });
        double goals = season.Average(m => m.TotalGoals);
        Assert.InRange(goals, 1.0, 5.0);
        Assert.InRange(season.Average(m => m.Shots.Home + m.Shots.Visitors), 4, 40);
        // The averages alone would pass if all matches ended alike, so the batch must also hold a
        // goalless match and one with four goals or more.
        Assert.Contains(season, m => m.TotalGoals == 0);
        Assert.Contains(season, m => m.TotalGoals >= 4);
        Assert.Contains(season, m => m.Woods.Home + m.Woods.Visitors > 0);
        Assert.Contains(season, m => m.Corners.Home + m.Corners.Visitors > 0);
        if (cards)
            Assert.Contains(season, m => m.CardsPlayed > 0);
    }

    [Fact]
    public void GoalsInTheLog_AddUpToTheScore()
    {
        foreach (var m in PlaySeason(11, 20, MatchSimulation.ButtonPolicy.DARING, false))
        {
            // The second word of a log line is the event's key: "12' GOAL_X" splits into "12'" and
            // "GOAL_X".
            int goals = m.EventLog.Count(l => l.Split(' ')[1].StartsWith("GOAL_", StringComparison.Ordinal));
            Assert.Equal(m.TotalGoals, goals);
            // Every goal brings one restart from the centre under this key, so a KICKOFF line
            // logged at the start of a half would break the count.
            Assert.Equal(m.TotalGoals, m.EventLog.Count(l => l.Split(' ')[1] == "KICKOFF"));
        }
    }

    [Fact]
    public void EventLog_TellsTheSecondHalfOnFromMinute45()
    {
        foreach (var m in PlaySeason(13, 10, MatchSimulation.ButtonPolicy.MIXED, false))
        {
            // The minute is what stands before the apostrophe, so "47' KEY" gives 47 and KEY.
            var lines = m.EventLog.Select(l => (Minute: int.Parse(l[..l.IndexOf('\'')]), Key: l.Split(' ')[1])).ToList();
            int restart = lines.FindIndex(l => l.Key == "START_SECOND_HALF");
            // A log without the restart gives index -1, and reading that entry throws, so the test
            // fails then too.
            Assert.Equal(45, lines[restart].Minute);
            // Stoppage time may carry the first half past 45, up to 60 here, while the second
            // starts at 45 again. Minutes can therefore step back at the restart, and each half is
            // checked on its own.
            Assert.All(lines.Take(restart), l => Assert.InRange(l.Minute, 0, 60));
            Assert.All(lines.Skip(restart), l => Assert.InRange(l.Minute, 45, 130));
            Assert.InRange(lines[^1].Minute, 90, 130);
        }
    }
}
