/*
 * Plays a whole headless season with the match engine deciding the fixtures, then flattens scores,
 * ending, week and coins into a list of texts. Comparing two such lists shows that the seed alone
 * settles the season.
 */
namespace Velmora.Tests.story;

public class EngineMatchesTests
{
    private static List<string> PlaySeason(int seed)
    {
        var engine = EngineMatches.Load(StoryFixture.ContentDir)!;
        // Seeded before the career is created, so draws made during its set-up depend on the seed
        // too.
        QF.TT.SeedRandom(seed);
        var cardsWon = new QF.Memory(0.01f);
        var season = HeadlessSeason.NewCareer(StoryFixture.Steps, StoryFixture.CastJson, StoryFixture.ClubsCsv, SheetStages.CardShelf(() => cardsWon));
        season.PlayMatch = fixture => engine.Play(season, fixture);
        var ending = season.PlayToEnd();
        return season.Season.PlayedMatches.SelectMany(w => w)
            .Select(m => m is null ? "-" : m.HomeID + " " + m.HomeScore + "-" + m.VisitorsScore + " " + m.VisitorsID)
            .Append("ending " + ending + " in week " + season.Season.AtChampionshipWeek + ", coins " + season.Cast.Rocco.WalletFromNotLosses)
            .ToList();
    }

    [Fact]
    public void TheSameSeed_PlaysTheSameSeasonOfEngineMatchesTwice()
    {
        var first = PlaySeason(12);
        Assert.Equal(first, PlaySeason(12));
        Assert.NotEqual(first, PlaySeason(13));
    }
}
