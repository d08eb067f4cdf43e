using QF;

namespace Velmora.App;

/// <summary>
/// The match driver: <c>--simulate N --seed S [--policy mixed|cautious|daring|sensible] [--cards] [--week W] [--quiet] [--log]</c>
/// plays N matches of the current content without a window and prints each match's figures and
/// the totals, with the distribution of goals per match.
/// </summary>
public static class SimulateCommand
{
    public const string Switch = "--simulate";

    /// <summary>No run needs more; the count is checked so a typo cannot start a run that never ends.</summary>
    public const int MaxMatches = 10_000_000;

    /// <param name="args">The mode word and its words, without the executable's common switches.</param>
    /// <param name="contentRoot">Where the content is read; the content beside the executable by default.</param>
    public static int Run(IReadOnlyList<string> args, string? contentRoot = null)
    {
        var words = new DriverArguments(args, Switch, ["--seed", "--policy", "--week"], ["--cards", "--quiet", "--log"], maxWords: 1);
        var count = words.WordInt(0, Switch, 1, 1, MaxMatches);
        var seed = words.Int("--seed", 1, int.MinValue, int.MaxValue);
        var policy = words.Choice("--policy", MatchSimulation.ButtonPolicy.MIXED);
        var week = words.Int("--week", 0, 1, ChampionshipGenerator.Weeks);
        bool cards = words.Flag("--cards"), quiet = words.Flag("--quiet"), log = words.Flag("--log");
        if (words.Errors.Count > 0)
        {
            Console.Error.WriteLine(words.Errors[0]);
            Console.Error.WriteLine(Usage);
            return 64;
        }

        TT.SeedRandom(seed);
        Kalogger.enabled = false;
        var root = contentRoot ?? Path.Combine(AppContext.BaseDirectory, "content");
        try
        {
            GameContent.CheckForDrivers(root);
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine("content error: " + StartupFailure.From(e).Describe());
            return 2;
        }
        var content = MatchSimulation.LoadContent(root);
        if (content.Faults.Count > 0)
        {
            foreach (var fault in content.Faults)
                Console.Error.WriteLine(fault);
            return 2;
        }
        var owned = cards
            ? CardType.CardTypes.Values.Where(c => c.Category != CardType.CardCategory.STORY).Select(c => c.Type).Take(5).ToList()
            : new List<string>();
        var shown = new Memory(0.01f);
        bool scored = false;
        var tally = new MatchTally();
        int failed = 0;
        for (int m = 0; m < count; m++)
        {
            var day = MatchSimulation.DayFor(m, content, owned, shown, scored, week);
            try
            {
                var played = MatchSimulation.Play(day, policy, cards);
                scored = played.ScoredAtFirstMatch;
                shown = played.ReplaysShown;
                tally.Add(played);
                if (!quiet)
                    Console.WriteLine("match " + (m + 1) + ": " + Describe(played));
                if (log)
                    foreach (var line in played.EventLog)
                        Console.WriteLine("    " + line);
            }
            catch (Exception e)
            {
                failed++;
                Console.WriteLine("match " + (m + 1) + ": FAILED " + e.GetType().Name + ": " + e.Message);
            }
        }
        tally.Print(Console.Out, failed);
        return failed == 0 ? 0 : 1;
    }

    public const string Usage = "usage: --simulate N [--seed S] [--policy mixed|cautious|daring|sensible] [--cards] [--week W (1 to 18)] [--quiet] [--log]";

    private static string Pair((int Home, int Visitors) p) => p.Home + "-" + p.Visitors;

    private static string Describe(SimulatedMatch m) =>
        m.Home + " " + m.HomeGoals + "-" + m.VisitorsGoals + " " + m.Visitors
        + " | shots " + Pair(m.Shots) + " corners " + Pair(m.Corners) + " woodwork " + Pair(m.Woods)
        + " penalties " + Pair(m.Penalties) + " offsides " + Pair(m.Offsides) + " fouls " + Pair(m.Fouls) + " yellow " + Pair(m.Yellows)
        + " red " + Pair(m.Reds) + " possession " + Pair(m.Possession) + " cards played " + m.CardsPlayed
        + " turns " + m.Turns + " minutes " + m.Minutes;
}
