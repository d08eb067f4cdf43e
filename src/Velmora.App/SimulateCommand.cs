using System.Globalization;
using QF;

namespace Velmora.App;

/// <summary>
/// The match driver: <c>--simulate N --seed S [--policy mixed|cautious|daring] [--cards] [--week W] [--quiet] [--log]</c>
/// plays N matches of the current content without a window and prints each match's figures and
/// the totals, with the distribution of goals per match.
/// </summary>
public static class SimulateCommand
{
    public static int Run(string[] args)
    {
        int count = 1, seed = 1;
        var policy = MatchSimulation.ButtonPolicy.MIXED;
        bool cards = false, quiet = false, log = false;
        int week = 0;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--simulate" when i + 1 < args.Length && int.TryParse(args[i + 1], out int n):
                    count = n;
                    i++;
                    break;
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], out int s):
                    seed = s;
                    i++;
                    break;
                case "--policy" when i + 1 < args.Length && Enum.TryParse(args[i + 1], true, out MatchSimulation.ButtonPolicy p):
                    policy = p;
                    i++;
                    break;
                case "--week" when i + 1 < args.Length && int.TryParse(args[i + 1], out int w) && w is >= 1 and <= 18:
                    week = w;
                    i++;
                    break;
                case "--cards":
                    cards = true;
                    break;
                case "--quiet":
                    quiet = true;
                    break;
                case "--log":
                    log = true;
                    break;
            }
        }

        TT.SeedRandom(seed);
        Kalogger.enabled = false;
        var content = MatchSimulation.LoadContent(Path.Combine(AppContext.BaseDirectory, "content"));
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
        var all = new List<SimulatedMatch>();
        int failed = 0;
        for (int m = 0; m < count; m++)
        {
            var day = MatchSimulation.DayFor(m, content, owned, shown, scored, week);
            try
            {
                var played = MatchSimulation.Play(day, policy, cards);
                scored = day.ScoredAtFirstMatch;
                all.Add(played);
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
        PrintTotals(all, failed);
        return failed == 0 ? 0 : 1;
    }

    private static string Pair((int Home, int Visitors) p) => p.Home + "-" + p.Visitors;

    private static string Describe(SimulatedMatch m) =>
        m.Home + " " + m.HomeGoals + "-" + m.VisitorsGoals + " " + m.Visitors
        + " | shots " + Pair(m.Shots) + " corners " + Pair(m.Corners) + " woodwork " + Pair(m.Woods)
        + " penalties " + Pair(m.Penalties) + " fouls " + Pair(m.Fouls) + " yellow " + Pair(m.Yellows)
        + " red " + Pair(m.Reds) + " possession " + Pair(m.Possession) + " cards played " + m.CardsPlayed
        + " turns " + m.Turns + " minutes " + m.Minutes;

    private static void PrintTotals(List<SimulatedMatch> all, int failed)
    {
        var c = CultureInfo.InvariantCulture;
        int n = Math.Max(all.Count, 1);
        double Avg(Func<SimulatedMatch, int> f) => all.Sum(f) / (double)n;
        Console.WriteLine();
        Console.WriteLine("matches " + all.Count + ", failed " + failed);
        Console.WriteLine(string.Format(c, "per match: goals {0:F2} (home {1:F2}, away {2:F2}), shots {3:F1}, corners {4:F1}, woodwork {5:F2}, penalties {6:F2}, fouls {7:F1}, yellow {8:F2}, red {9:F3}, turns {10:F1}, minutes {11:F1}",
            Avg(m => m.TotalGoals), Avg(m => m.HomeGoals), Avg(m => m.VisitorsGoals), Avg(m => m.Shots.Home + m.Shots.Visitors),
            Avg(m => m.Corners.Home + m.Corners.Visitors), Avg(m => m.Woods.Home + m.Woods.Visitors),
            Avg(m => m.Penalties.Home + m.Penalties.Visitors), Avg(m => m.Fouls.Home + m.Fouls.Visitors),
            Avg(m => m.Yellows.Home + m.Yellows.Visitors), Avg(m => m.Reds.Home + m.Reds.Visitors), Avg(m => m.Turns), Avg(m => m.Minutes)));
        Console.WriteLine(string.Format(c, "player's club: won {0}, drawn {1}, lost {2}; possession {3:F1}%",
            all.Count(m => CalcGoals(m) > OppGoals(m)), all.Count(m => CalcGoals(m) == OppGoals(m)), all.Count(m => CalcGoals(m) < OppGoals(m)),
            all.Count == 0 ? 0 : all.Average(m => m.Home == 0 ? m.Possession.Home : m.Possession.Visitors)));
        Console.WriteLine(string.Format(c, "turns: max {0}; minutes: min {1}, max {2}",
            all.Count == 0 ? 0 : all.Max(m => m.Turns), all.Count == 0 ? 0 : all.Min(m => m.Minutes), all.Count == 0 ? 0 : all.Max(m => m.Minutes)));
        Console.WriteLine("goals per match:");
        foreach (var group in all.GroupBy(m => m.TotalGoals).OrderBy(g => g.Key))
            Console.WriteLine(string.Format(c, "  {0,2}: {1,6}  {2,5:F1}%", group.Key, group.Count(), 100.0 * group.Count() / n));
    }

    private static int CalcGoals(SimulatedMatch m) => m.Home == 0 ? m.HomeGoals : m.VisitorsGoals;

    private static int OppGoals(SimulatedMatch m) => m.Home == 0 ? m.VisitorsGoals : m.HomeGoals;
}
