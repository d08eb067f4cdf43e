namespace Velmora.Tests.story;

public class SeasonSimulatorTests
{
    [Fact]
    public void RandomSeasons_AllEnd_AndTheSameSeedTellsTheSameStory()
    {
        HeadlessSeason NewCareer() => HeadlessSeason.NewCareer(StoryFixture.Steps, StoryFixture.CastJson, StoryFixture.ClubsCsv);
        var first = SeasonSimulator.Simulate(25, 40, NewCareer);
        var again = SeasonSimulator.Simulate(25, 40, NewCareer);
        Assert.Empty(first.Unended);
        Assert.Equal(first.Weeks, again.Weeks);
        Assert.Equal(first.Endings, again.Endings);
        Assert.All(first.Endings.Keys, e => Assert.True(StoryFixture.Steps.Find(e).IsGameOver, e + " is no ending"));
        Assert.All(first.Weeks, w => Assert.InRange(w, 1, 18));
    }

    [Fact]
    public void TheCommand_PrintsTheEndingsAndTheWeeks()
    {
        var output = new StringWriter();
        var code = SeasonSimulator.Run(["--simulate-season", "3", "--seed", "5", "--random-results"], output);
        var text = output.ToString();
        Assert.Equal(0, code);
        Assert.Contains("3 season(s), seed 5, matches by random results", text);
        Assert.Contains("weeks played: min ", text);
        Assert.Contains("every season ended", text);
        Assert.Contains(", dialogues of the dialogue project", text);
        Assert.Contains("dialogues visited: ", text);
        Assert.Contains("dialogue engine errors: 0", text);
        Assert.Equal(2, SeasonSimulator.Run(["--simulate-season", "many"], new StringWriter()));
    }

    [Fact]
    public void ASeasonWithTheMatchEngine_Ends_AndItsMatchesAreTheEnginesOwn()
    {
        var engine = EngineMatches.Load(StoryFixture.ContentDir);
        Assert.NotNull(engine);
        QF.TT.SeedRandom(2);
        var cardsWon = new QF.Memory(0.01f);
        var season = HeadlessSeason.NewCareer(StoryFixture.Steps, StoryFixture.CastJson, StoryFixture.ClubsCsv, SheetStages.CardShelf(() => cardsWon));
        season.PlayMatch = fixture => engine.Play(season, fixture);
        Assert.NotNull(season.PlayToEnd());
        var played = season.Season.PlayedMatches.SelectMany(w => w).Where(m => m is not null && m.InvolvesCalc).ToList();
        Assert.Equal(season.Cast.Rocco.Experiences.Count(s => s == StoryStepConfig.StepName.MATCH), played.Count);
        Assert.Equal(played.Count, MemorableMatchesManager.ClassifiedMatches.Count);
    }

    [Fact]
    public void CardsPlayedInAnEngineMatch_LeaveTheCoachsInventory()
    {
        var engine = EngineMatches.Load(StoryFixture.ContentDir)!;
        QF.TT.SeedRandom(3);
        var cardsWon = new QF.Memory(0.01f);
        var season = HeadlessSeason.NewCareer(StoryFixture.Steps, StoryFixture.CastJson, StoryFixture.ClubsCsv, SheetStages.CardShelf(() => cardsWon));
        var coach = season.Cast.Rocco;
        coach.CardInventory.Clear();
        foreach (var card in CardType.CardTypes.Keys.Where(k => !k.EndsWith("_AMPLIFIED") && !k.EndsWith("_REQUIRES")).Take(5))
        {
            coach.CardInventory[card] = 1;
        }
        var before = coach.CardInventory.Values.Sum();
        var pair = season.Season.AllFixtures[0].First(p => p.Contains(ClubInstance.ClubName.Calchester_Assembled));

        engine.Play(season, new Match(pair[0], pair[1]));

        Assert.True(coach.CardInventory.Values.Sum() < before, "no card left the inventory");
    }
}
