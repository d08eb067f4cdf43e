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

    public const string Switch = "--simulate-season";

    /// <summary>No run needs more; the count is checked so a typo cannot start a run that never ends.</summary>
    public const int MaxSeasons = 10_000_000;

    public const string Usage = "usage: --simulate-season N [--seed S] [--random-results] [--verbose] [--lang EN|ES|DE|PT|IT|RU|FR|CH]";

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
    /// "--simulate-season N --seed S [--lang XX]": plays N seasons and prints the report; 0 when every
    /// season ended, the dialogue engine logged no error and, with a language, no text was missing in it.
    /// </summary>
    /// <param name="contentRoot">Where the match content and the dialogue project are read; the content beside the executable by default.</param>
    public static int Run(string[] args, TextWriter output, string? contentRoot = null)
    {
        var words = new DriverArguments(args, Switch, ["--seed", "--lang"], ["--verbose", "--random-results"], maxWords: 1);
        var seasons = words.WordInt(0, Switch, 1, 1, MaxSeasons);
        var seed = words.Int("--seed", 1, int.MinValue, int.MaxValue);
        var verbose = words.Flag("--verbose");
        var randomResults = words.Flag("--random-results");
        var language = words.Text("--lang");
        if (words.Errors.Count > 0)
        {
            output.WriteLine(words.Errors[0]);
            output.WriteLine(Usage);
            return 64;
        }
        var root = contentRoot ?? Path.Combine(AppContext.BaseDirectory, "content");
        // Through the game's own checks first: a broken sheet or record is told with its file and place,
        // not met half way through a season as an exception naming nothing.
        try
        {
            GameContent.CheckForDrivers(root);
        }
        catch (ContentException e)
        {
            output.WriteLine("content error: " + StartupFailure.From(e).Describe());
            return 2;
        }
        using var texts = language is null ? null : SeasonLanguage.Set(root, language, output);
        if (language is not null && texts is null)
        {
            output.WriteLine(Usage);
            return 64;
        }
        var engine = randomResults ? null : EngineMatches.Load(root, output);
        using var dialogues = SeasonDialogueProject.Load(root, output, texts?.DialogueLanguage);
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
        var missing = texts is null ? 0 : WriteMissingTexts(texts, root, output);
        return report.Unended.Count == 0 && engineErrors == 0 && missing == 0 ? 0 : 1;
    }


    /// <summary>The texts the seasons found missing in the language, then the project's dialogues without its locale file; returns their count.</summary>
    private static int WriteMissingTexts(SeasonLanguage texts, string root, TextWriter output)
    {
        var withoutLocale = texts.DialoguesWithoutLocale(root).ToList();
        output.WriteLine($"  language {texts.Code} (dialogues in {texts.DialogueLanguage}): missing-text warnings: {texts.Missing.Count}");
        foreach (var line in texts.Missing.Distinct().Take(QuotedLogLines))
        {
            output.WriteLine("    " + line);
        }
        if (texts.DialogueLanguage == "English")
        {
            return texts.Missing.Count;
        }
        output.WriteLine(withoutLocale.Count == 0
            ? $"  every dialogue has its {texts.DialogueLanguage} locale file"
            : $"  dialogues without a {texts.DialogueLanguage} locale file: " + string.Join(", ", withoutLocale));
        return texts.Missing.Count + withoutLocale.Count;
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
