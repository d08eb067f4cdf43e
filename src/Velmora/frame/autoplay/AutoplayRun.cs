/*
 * Run builds an AutoplaySeason for each index, has a fresh SeasonAutoplayer play it to its end,
 * and writes its line before the next one starts. A failed season is reported and the loop goes on
 * to the next seed. The collected results then go to Figures for the closing totals and back to
 * the caller.
 */
using System.Globalization;

namespace Velmora;

/// <summary>
/// Plays N seasons one after another, season i on seed S + i so any one of them can be played again alone,
/// and prints each season's line, every failure in full and the figures: endings, weeks, quits and failures.
/// </summary>
public static class AutoplayRun
{
    public sealed record Options(int Seasons, int Seed, AutoplayPolicy Policy, double QuitChance, bool InWindow, string? ShotsFolder,
        bool UntilFirstFullTime, int Width, int Height);

    public static IReadOnlyList<AutoplayedSeason> Run(Options options, TextWriter report)
    {
        if (options.Policy.JumpTo is { } jump)
        {
            report.WriteLine($"autoplay: the \"{options.Policy.Name}\" ending is reached by the development build's jump to {jump} right after the first dialogue opens; its screens are then played");
        }
        var seasons = new List<AutoplayedSeason>();
        for (var i = 0; i < options.Seasons; i++)
        {
            // With Seed 100 and Seasons 3 the seeds are 100, 101 and 102; the frame rate is not
            // passed, so it stays at the default.
            var season = new AutoplaySeason(options.Seed + i, options.Policy, options.QuitChance, options.InWindow, options.ShotsFolder,
                options.UntilFirstFullTime, options.Width, options.Height);
            var played = new SeasonAutoplayer(season, report).Play();
            seasons.Add(played);
            report.WriteLine(Describe(played));
            if (played.Failure is { } failure)
            {
                report.WriteLine("  FAILED " + failure);
            }
        }
        report.WriteLine(Figures(seasons));
        return seasons;
    }

    /// <summary>
    /// A failure outranks an ending, and a season with neither reads "stopped as asked". The
    /// invariant culture keeps the numbers alike on every machine.
    /// </summary>
    private static string Describe(AutoplayedSeason s) =>
        string.Create(CultureInfo.InvariantCulture,
            $"season seed {s.Seed}: {(s.Failure is not null ? "failed" : s.Ending ?? "stopped as asked")}, week {s.Weeks}, {s.Quits} quits, {s.Moves} moves, {s.CardsPlayed} cards played, {s.SimulatedMinutes:0} simulated minutes{(s.Pictures > 0 ? $", {s.Pictures} pictures" : "")}{(s.Jumped ? " (jumped)" : "")}");

    /// <summary>The totals, as the README's development section quotes them.</summary>
    public static string Figures(IReadOnlyList<AutoplayedSeason> seasons)
    {
        // Seasons stopped as asked count as played through although their Ending is null, so the
        // ending counts can add up to less than this total.
        var played = seasons.Where(s => s.Failure is null).ToList();
        // Goes through the known names rather than the results, so an ending nobody reached still
        // shows with a 0.
        var endings = string.Join(", ", AutoplayPolicy.EndingNames.Values.Select(n => $"{n} {played.Count(s => s.Ending == n)}"));
        var failures = seasons.Where(s => s.Failure is not null).GroupBy(s => s.Failure!.Kind).Select(g => $"{g.Key} {g.Count()}");
        // Average, Min and Max throw on an empty list, hence "none" when every season failed.
        // Weeks of 10, 12 and 17 give mean 13.0, min 10, max 17.
        var weeks = played.Count == 0 ? "none" : string.Create(CultureInfo.InvariantCulture,
            $"mean {played.Average(s => s.Weeks):0.0}, min {played.Min(s => s.Weeks)}, max {played.Max(s => s.Weeks)}");
        // Quits and cards are summed over failed seasons too, unlike the endings and weeks.
        return string.Create(CultureInfo.InvariantCulture,
            $"autoplay: {seasons.Count} seasons, {played.Count} played through; endings: {endings}; weeks: {weeks}; quits {seasons.Sum(s => s.Quits)}; cards played {seasons.Sum(s => s.CardsPlayed)}; "
            + $"failures: {(failures.Any() ? string.Join(", ", failures) : "none")}");
    }
}
