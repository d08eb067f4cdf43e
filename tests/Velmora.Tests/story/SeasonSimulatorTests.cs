/*
 * Runs the season simulator both directly, through Simulate, and as a command, through Run with
 * its switches, an output writer and sometimes a content root. The command tests pin the exit
 * codes: 0 for a good run, 1 for missing texts, 2 for broken content and 64 for wrong usage. Tests
 * that damage content do so in a temporary copy and delete it afterwards. The last two load the
 * match engine and check that its matches reach the season's records and the coach's cards.
 * Randomness and the current language are static state, so seeds are set before a career is built
 * and the language must be back to English after a run.
 */
using Velmora.Tests.frame;

namespace Velmora.Tests.story;

public class SeasonSimulatorTests
{
    [Fact]
    public void RandomSeasons_AllEnd_AndTheSameSeedTellsTheSameStory()
    {
        HeadlessSeason NewCareer() => HeadlessSeason.NewCareer(StoryFixture.Steps, StoryFixture.CastJson, StoryFixture.ClubsCsv);
        // Simulates 25 seasons from seed 40. The repeat must match in the length of each season,
        // in order, and in the tally of endings.
        var first = SeasonSimulator.Simulate(25, 40, NewCareer);
        var again = SeasonSimulator.Simulate(25, 40, NewCareer);
        Assert.Empty(first.Unended);
        Assert.Equal(first.Weeks, again.Weeks);
        Assert.Equal(first.Endings, again.Endings);
        Assert.All(first.Endings.Keys, e => Assert.True(StoryFixture.Steps.Find(e).IsGameOver, e + " is no ending"));
        // Ten clubs that each meet the nine others twice give 18 match weeks, the upper limit; a
        // sacked coach stops earlier.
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
        // A count that is not a number is wrong usage, so it gives 64 rather than the 1 of a run
        // that failed.
        Assert.Equal(64, SeasonSimulator.Run(["--simulate-season", "many"], new StringWriter()));
    }

    [Theory]
    [InlineData("--simulate-season 0", "--simulate-season takes a whole number from 1")]
    [InlineData("--simulate-season 2 --seed x", "--seed takes a whole number")]
    [InlineData("--simulate-season 2 --Verbose", "--simulate-season takes no switch --Verbose")]
    public void ABadValue_Exits64_NamingTheSwitch(string line, string message)
    {
        // StartsWith requires the complaint to be the first output, so the switches have to be
        // checked before anything about a season is printed.
        var output = new StringWriter();
        Assert.Equal(64, SeasonSimulator.Run(line.Split(' '), output));
        Assert.StartsWith(message, output.ToString());
    }

    /// <summary>
    /// Each row breaks one file and leaves the others valid. The sheet keeps a header but no clubs;
    /// the JSON rows parse correctly but hold null where a section is expected, which must be
    /// reported by file and section instead of surfacing as an exception.
    /// </summary>
    [Theory]
    [InlineData("sheets/clubs.csv", "Key\n", "content error: sheets/clubs.csv, row 1")]
    [InlineData("config/characters.json", "{ \"Monica\": null }", "content error: config/characters.json: the section Monica")]
    [InlineData("config/story_steps.json", "{ \"StorySteps\": null }", "content error: config/story_steps.json: the section StorySteps")]
    [InlineData("config/clubs.json", "{ \"Clubs\": null }", "content error: config/clubs.json: the section Clubs")]
    public void BrokenContent_IsAContentErrorNamingTheFile_NotADeadDriver(string file, string text, string message)
    {
        var root = GameHarness.CopyContent(Path.Combine(Path.GetTempPath(), "velmora-driver-content", Guid.NewGuid().ToString("N")));
        try
        {
            File.WriteAllText(Path.Combine(root, file), text);
            var output = new StringWriter();
            Assert.Equal(2, SeasonSimulator.Run(["--simulate-season", "1"], output, root));
            Assert.StartsWith(message, output.ToString());
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    [Theory]
    [InlineData("ES")]
    [InlineData("CH")]
    public void ASeasonInALanguage_FindsEveryTextItShows(string code)
    {
        var output = new StringWriter();
        var code0 = SeasonSimulator.Run(["--simulate-season", "1", "--seed", "1", "--lang", code], output);
        var text = output.ToString();
        // Passes the driver's output as the failure message, so a failing run shows which texts
        // were missing.
        Assert.True(code0 == 0, text);
        Assert.Contains($"language {code} (dialogues in ", text);
        Assert.Contains("missing-text warnings: 0", text);
        Assert.Contains("locale file", text);
        Assert.DoesNotContain("dialogues without a", text);
        // The language is static, so a run that left it on ES or CH would change the texts seen by
        // later tests.
        Assert.Equal(QF.I18n.English, QF.I18n.CurrentLanguage);
    }

    [Fact]
    public void ASeasonInALanguage_WithAGapInItsSheetsAndDialogues_TellsEachMissingTextAndFails()
    {
        var root = Path.Combine(Path.GetTempPath(), "velmora-missing-texts-" + Guid.NewGuid().ToString("N"));
        try
        {
            Velmora.HeadlessGame.CopyFolder(StoryFixture.ContentDir, root);
            // The Spanish commentary column emptied, and one Spanish dialogue locale gone.
            var commentary = Path.Combine(root, "sheets", "commentary.csv");
            var lines = File.ReadAllLines(commentary);
            // The column is found by its header name, so the sheet's columns may be reordered.
            // Without an ES header the index would be -1 and BlankCell would throw, so the test
            // cannot pass without having emptied anything.
            var header = lines[0].Split(',');
            int es = Array.IndexOf(header, "ES");
            // The header row is kept, because the language must still exist in the sheet; only its
            // texts go missing. Without the header the run would end as a usage error instead.
            File.WriteAllLines(commentary, lines.Select((l, i) => i == 0 ? l : BlankCell(l, es)));
            // Single demands exactly one matching file, so a renamed or duplicated locale stops
            // the test here instead of leaving the gap unmade.
            var cat = Directory.GetFiles(Path.Combine(root, "dialogue", "Spanish"), "A cat on the bench - *.po").Single();
            File.Delete(cat);

            var output = new StringWriter();
            var code = SeasonSimulator.Run(["--simulate-season", "1", "--seed", "1", "--lang", "ES"], output, root);
            var text = output.ToString();

            Assert.Equal(1, code);
            Assert.DoesNotContain("missing-text warnings: 0", text);
            Assert.Contains(" in ES", text);
            Assert.Contains("dialogues without a Spanish locale file: CAT_DIALOGUE", text);
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void ALanguageTheSheetLacks_IsAUsageError()
    {
        var output = new StringWriter();
        Assert.Equal(64, SeasonSimulator.Run(["--simulate-season", "1", "--lang", "XX"], output));
        Assert.Contains("no language \"XX\"", output.ToString());
        // A --lang switch with no value after it is refused with the same code as an unknown
        // language.
        Assert.Equal(64, SeasonSimulator.Run(["--simulate-season", "1", "--lang"], new StringWriter()));
    }

    /// <summary>A sheet line with one cell emptied; quoted cells (with their commas) are kept whole.</summary>
    static string BlankCell(string line, int column)
    {
        var cells = new List<string>();
        var cell = new System.Text.StringBuilder();
        bool quoted = false;
        foreach (var c in line)
        {
            // The quote is still appended below, so untouched cells come back unchanged. A doubled
            // quote inside a cell flips the flag twice and leaves it as it was. For example,
            // emptying column 1 of a,"b,c",d gives a,,d.
            if (c == '"') quoted = !quoted;
            if (c == ',' && !quoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
                continue;
            }
            cell.Append(c);
        }
        // The last cell has no comma after it, so it is added once the loop ends.
        cells.Add(cell.ToString());
        // A row too short to have the column is returned as it was.
        if (column < cells.Count) cells[column] = "";
        return string.Join(",", cells);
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
        // Weeks hold null for matches not yet played, as when a season ends early, so those are
        // dropped before keeping the player's own matches.
        var played = season.Season.PlayedMatches.SelectMany(w => w).Where(m => m is not null && m.InvolvesCalc).ToList();
        // The coach's list of lived steps and the season's table are separate records; one MATCH
        // step must stand for one played match.
        Assert.Equal(season.Cast.Rocco.Experiences.Count(s => s == StoryStepConfig.StepName.MATCH), played.Count);
        // ClassifiedMatches is static, so the counts agree only if nothing from an earlier career
        // is left in it.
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
        // Takes up to five plain card types, one of each, passing over the keys with the two
        // suffixes. The inventory was cleared first, so the sum taken before the match counts just
        // these cards.
        foreach (var card in CardType.CardTypes.Keys.Where(k => !k.EndsWith("_AMPLIFIED") && !k.EndsWith("_REQUIRES")).Take(5))
        {
            coach.CardInventory[card] = 1;
        }
        var before = coach.CardInventory.Values.Sum();
        // Finds the player's club in the first week's fixtures whether it is at home or away.
        var pair = season.Season.AllFixtures[0].First(p => p.Contains(ClubInstance.ClubName.Calchester_Assembled));

        // Calls the engine directly instead of playing the season on, so no other story step can
        // add or remove cards between the two sums.
        engine.Play(season, new Match(pair[0], pair[1]));

        Assert.True(coach.CardInventory.Values.Sum() < before, "no card left the inventory");
    }
}
