using QF;

namespace Velmora.Tests.story;

/// <summary>A story world over the game's own content, with a plain season record, for rule tests.</summary>
internal sealed class StoryFixture
{
    public static readonly string ContentDir = Path.Combine(AppContext.BaseDirectory, "content");
    public static readonly StoryStepConfig Steps = StoryStepConfig.LoadFromContent();
    public static readonly string CastJson = File.ReadAllText(Path.Combine(ContentDir, "config", "characters.json"));
    public static readonly string ClubsCsv = File.ReadAllText(Path.Combine(ContentDir, "sheets", "clubs.csv"));

    public StoryFixture(int seed = 7, bool production = true)
    {
        TT.SeedRandom(seed);
        Cast = StoryCast.Parse(CastJson, "characters.json");
        Cast.SetupAll();
        ClubInstance.CreateClubs(ClubsCsv);
        MemorableMatchesManager.ClassifiedMatches = new List<ClassifiedGame>();
        Season = new SeasonRecord
        {
            AllFixtures = ChampionshipGenerator.GenerateFixturesInOrder(Enum.GetValues<ClubInstance.ClubName>(), shufflePairs: false),
            Production = production,
        };
        World = new StoryWorld(Season, Cast, Vars, Steps)
        {
            Log = (sender, message) => Logged.Add(sender + ": " + message),
            RequestSave = () => Saves++,
            Cards = new CardShelf(new Dictionary<string, List<string>>
            {
                [ICardShelf.Chaotic] = ["CHAOS_A", "CHAOS_B"],
                [ICardShelf.Technical] = ["TECH_A"],
                [ICardShelf.Karmic] = ["KARMA_A"],
            }),
        };
    }

    public StoryCast Cast { get; }
    public SeasonRecord Season { get; }
    public DialogueVariables Vars { get; } = new();
    public StoryWorld World { get; }
    public List<string> Logged { get; } = new();
    public int Saves { get; private set; }

    /// <summary>Makes the step current and running, as the loop leaves it.</summary>
    public StoryStepConfig.StoryStep Current(StoryStepConfig.StepName step)
    {
        World.SetStoryStep(step);
        Season.CurrentStoryStep!.Run();
        return Season.CurrentStoryStep;
    }

    /// <summary>The current step ended, ready for the loop's choice.</summary>
    public void Ended(StoryStepConfig.StepName step) => Current(step).End();

    public void Lived(params StoryStepConfig.StepName[] steps)
    {
        foreach (var s in steps)
        {
            Cast.Rocco.AddExperience(s);
        }
    }

    /// <summary>Fills the table so that the player's club stands at the given position after the week.</summary>
    public void PlayerAt(int position, int weeks)
    {
        // Club k (1..9) beats every club below it; the player's club slots in after position - 1 of them.
        Season.PlayedMatches = ChampionshipGenerator.EmptyTable();
        var order = Enumerable.Range(1, 9).Select(i => (ClubInstance.ClubName)i).ToList();
        order.Insert(position - 1, ClubInstance.ClubName.Calchester_Assembled);
        for (var w = 0; w < weeks; w++)
        {
            var day = Season.AllFixtures[w];
            for (var i = 0; i < day.Count; i++)
            {
                var (h, v) = (day[i][0], day[i][1]);
                var homeBetter = order.IndexOf(h) < order.IndexOf(v);
                Season.PlayedMatches[w][i] = new Match(h, v, homeBetter ? 1 : 0, homeBetter ? 0 : 1);
            }
        }
    }
}
