using QF;

namespace Velmora;

/// <summary>
/// Plays whole seasons headless and tells how they ended: the count of each ending, the weeks
/// played, and every season that did not reach an ending. The dialogues are the real project's,
/// played through the dialogue engine; the project's dialogues never visited and whatever the
/// engine logged are told too.
/// </summary>
public static class SeasonSimulator
{
    public sealed record Report(Dictionary<StoryStepConfig.StepName, int> Endings, List<int> Weeks, List<int> Unended);

    public const int StepLimit = 600;

    public static Report Simulate(int seasons, int seed, Func<HeadlessSeason> newCareer, TextWriter? trace = null)
    {
        var endings = new Dictionary<StoryStepConfig.StepName, int>();
        var weeks = new List<int>();
        var unended = new List<int>();
        for (var i = 0; i < seasons; i++)
        {
            TT.SeedRandom(seed + i);
            var season = newCareer();
            var ending = season.PlayToEnd(StepLimit);
            weeks.Add(season.Season.AtChampionshipWeek);
            if (ending is { } e)
            {
                endings[e] = endings.GetValueOrDefault(e) + 1;
            }
            else
            {
                unended.Add(i);
            }
            trace?.WriteLine($"season {i + 1} (seed {seed + i}): {(ending?.ToString() ?? "no ending")} in week {season.Season.AtChampionshipWeek} after {season.StepsPlayed} steps");
        }
        return new Report(endings, weeks, unended);
    }

    /// <summary>Lines of the engine's log quoted in the report; the rest are only counted.</summary>
    public const int QuotedLogLines = 5;

    /// <summary>
    /// "--simulate-season N --seed S": plays N seasons and prints the report; 0 when every season
    /// ended and the dialogue engine logged no error.
    /// </summary>
    /// <param name="contentRoot">Where the match content and the dialogue project are read; the content beside the executable by default.</param>
    public static int Run(string[] args, TextWriter output, string? contentRoot = null)
    {
        var seasons = 1;
        var seed = 1;
        var verbose = false;
        var randomResults = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--simulate-season" when i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n > 0:
                    seasons = n;
                    i++;
                    break;
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], out var s):
                    seed = s;
                    i++;
                    break;
                case "--verbose":
                    verbose = true;
                    break;
                case "--random-results":
                    randomResults = true;
                    break;
                case "--simulate-season":
                    output.WriteLine("usage: --simulate-season N [--seed S] [--random-results] [--verbose]");
                    return 2;
            }
        }
        var root = contentRoot ?? Path.Combine(AppContext.BaseDirectory, "content");
        var engine = randomResults ? null : EngineMatches.Load(root, output);
        using var dialogues = SeasonDialogueProject.Load(root, output);
        var report = Simulate(seasons, seed, () =>
        {
            var cardsWon = new Memory(0.01f);
            var season = HeadlessSeason.NewCareerFromContent(engine is null ? null : SheetStages.CardShelf(() => cardsWon), dialogues);
            if (engine is not null)
            {
                season.PlayMatch = fixture => engine.Play(season, fixture);
            }
            return season;
        }, verbose ? output : null);
        output.WriteLine($"{seasons} season(s), seed {seed}, matches by {(engine is not null ? "the match engine" : randomResults ? "random results" : "random results (the match content did not load)")}, "
            + $"dialogues {(dialogues is not null ? "of the dialogue project" : "by stand-ins (the dialogue project did not load)")}");
        foreach (var (ending, count) in report.Endings.OrderBy(e => (int)e.Key))
        {
            output.WriteLine($"  {ending}: {count}");
        }
        output.WriteLine($"  weeks played: min {report.Weeks.Min()}, max {report.Weeks.Max()}, mean {report.Weeks.Average():0.0}");
        output.WriteLine(report.Unended.Count == 0
            ? "  every season ended"
            : "  seasons without an ending: " + string.Join(", ", report.Unended.Select(i => $"{i + 1} (seed {seed + i})")));
        var engineErrors = dialogues is null ? 0 : WriteDialogues(dialogues, output);
        return report.Unended.Count == 0 && engineErrors == 0 ? 0 : 1;
    }

    /// <summary>The dialogues visited and never visited, then the engine's warnings and errors; returns the count of errors.</summary>
    private static int WriteDialogues(SeasonDialogueProject dialogues, TextWriter output)
    {
        var never = dialogues.DialogueNames.Where(n => !dialogues.Visits.ContainsKey(n)).ToList();
        output.WriteLine($"  dialogues visited: {dialogues.DialogueNames.Count - never.Count} of the project's {dialogues.DialogueNames.Count}");
        output.WriteLine(never.Count == 0 ? "  every dialogue of the project was visited" : "  never visited: " + string.Join(", ", never));
        var outside = dialogues.Visits.Keys.Where(n => !dialogues.DialogueNames.Contains(n)).ToList();
        if (outside.Count > 0)
        {
            output.WriteLine("  run but not in the project's index: " + string.Join(", ", outside));
        }
        var errors = dialogues.Errors.ToList();
        foreach (var (kind, lines) in new[] { ("warnings", dialogues.Warnings.ToList()), ("errors", errors) })
        {
            output.WriteLine($"  dialogue engine {kind}: {lines.Count}");
            foreach (var line in lines.Distinct().Take(QuotedLogLines))
            {
                output.WriteLine("    " + line);
            }
        }
        return errors.Count;
    }
}
