using BenchmarkDotNet.Attributes;
using QF;

namespace Velmora.Bench;

/// <summary>
/// The story's hot paths: the league table is rebuilt from every result on each call (the chooser,
/// the press and the president ask for it several times a week), measured against making the
/// season's fixtures; and one whole headless season with random results.
/// </summary>
[MemoryDiagnoser]
public class StoryBenchmarks
{
    private Match?[][] _fullSeason = ChampionshipGenerator.EmptyTable();
    private StoryStepConfig _steps = new();
    private string _cast = "";
    private string _clubs = "";

    [GlobalSetup]
    public void Setup()
    {
        TT.SeedRandom(1);
        var fixtures = ChampionshipGenerator.Setup10Teams();
        _fullSeason = ChampionshipGenerator.GeneratePlayedMatches(0, fixtures);
        _steps = StoryStepConfig.LoadFromContent();
        var root = Path.Combine(AppContext.BaseDirectory, "content");
        _cast = File.ReadAllText(Path.Combine(root, "config", "characters.json"));
        _clubs = File.ReadAllText(Path.Combine(root, "sheets", "clubs.csv"));
    }

    [Benchmark(Baseline = true)]
    public int Fixtures() => ChampionshipGenerator.Setup10Teams().Count;

    [Benchmark]
    public int StandingsOfAWholeSeason() => ChampionshipGenerator.CurrentStandings(_fullSeason)[0].Points;

    [Benchmark]
    public int WholeSeasonRandomResults()
    {
        TT.SeedRandom(3);
        var season = HeadlessSeason.NewCareer(_steps, _cast, _clubs);
        season.PlayToEnd();
        return season.StepsPlayed;
    }
}
