/*
 * Gathers the figures of simulated matches and prints them as averages, extremes and a table of
 * goals per match. Add is called once for each match that was played through, and Print once at
 * the end. Failed matches reach Print only as a count, so they weigh on no average.
 */
using System.Globalization;

namespace Velmora.App;

/// <summary>
/// The match driver's running totals: sums, extremes and the spread of goals, added to match by match so
/// that a run of any length keeps no match in memory.
/// </summary>
public sealed class MatchTally
{
    /// <summary>
    /// Total goals in a match, mapped to the number of matches with that total; sorted, so Print
    /// lists the totals in rising order.
    /// </summary>
    private readonly SortedDictionary<int, int> _goals = new();
    private long _home, _visitors, _shots, _corners, _woods, _penalties, _fouls, _yellows, _reds, _turns, _offsides;
    private double _minutes, _possession;
    private int _maxTurns;
    /// <summary>
    /// Starts at the largest double so that the first match always replaces it; Print must not show
    /// it while no match has been added.
    /// </summary>
    private double _minMinutes = double.MaxValue, _maxMinutes;

    public int Matches { get; private set; }
    public int Won { get; private set; }
    public int Drawn { get; private set; }
    public int Lost { get; private set; }

    public void Add(SimulatedMatch m)
    {
        Matches++;
        _home += m.HomeGoals;
        _visitors += m.VisitorsGoals;
        _shots += m.Shots.Home + m.Shots.Visitors;
        _corners += m.Corners.Home + m.Corners.Visitors;
        _woods += m.Woods.Home + m.Woods.Visitors;
        _penalties += m.Penalties.Home + m.Penalties.Visitors;
        _fouls += m.Fouls.Home + m.Fouls.Visitors;
        _yellows += m.Yellows.Home + m.Yellows.Visitors;
        _reds += m.Reds.Home + m.Reds.Visitors;
        _offsides += m.Offsides.Home + m.Offsides.Visitors;
        _turns += m.Turns;
        _minutes += m.Minutes;
        _maxTurns = Math.Max(_maxTurns, m.Turns);
        _minMinutes = Math.Min(_minMinutes, m.Minutes);
        _maxMinutes = Math.Max(_maxMinutes, m.Minutes);
        // A total seen for the first time counts from 0; totals that never occurred get no row in
        // the table.
        _goals[m.TotalGoals] = _goals.GetValueOrDefault(m.TotalGoals) + 1;
        // Club 0 is the player's club. Its side decides whose possession is summed and how the
        // result reads: away in a 1-2 match, ours is 2 and theirs 1, which counts as won.
        var calcHome = m.Home == 0;
        _possession += calcHome ? m.Possession.Home : m.Possession.Visitors;
        var (ours, theirs) = calcHome ? (m.HomeGoals, m.VisitorsGoals) : (m.VisitorsGoals, m.HomeGoals);
        if (ours > theirs)
        {
            Won++;
        }
        else if (ours == theirs)
        {
            Drawn++;
        }
        else
        {
            Lost++;
        }
    }

    public void Print(TextWriter output, int failed)
    {
        var c = CultureInfo.InvariantCulture;
        // At least 1, so an empty tally prints zeros instead of dividing by zero; a double, so
        // whole-number totals keep their fraction: 5 goals in 2 matches give 2.50.
        double n = Math.Max(Matches, 1);
        output.WriteLine();
        output.WriteLine("matches " + Matches + ", failed " + failed);
        output.WriteLine(string.Format(c, "per match: goals {0:F2} (home {1:F2}, away {2:F2}), shots {3:F1}, corners {4:F2}, woodwork {5:F2}, penalties {6:F2}, fouls {7:F1}, yellow {8:F2}, red {9:F3}, turns {10:F1}, minutes {11:F1}, offsides {12:F2}",
            (_home + _visitors) / n, _home / n, _visitors / n, _shots / n, _corners / n, _woods / n, _penalties / n, _fouls / n,
            _yellows / n, _reds / n, _turns / n, _minutes / n, _offsides / n));
        output.WriteLine(string.Format(c, "player's club: won {0}, drawn {1}, lost {2}; possession {3:F1}%", Won, Drawn, Lost, Matches == 0 ? 0 : _possession / n));
        output.WriteLine(string.Format(c, "turns: max {0}; minutes: min {1}, max {2}", _maxTurns, Matches == 0 ? 0 : _minMinutes, _maxMinutes));
        output.WriteLine("goals per match:");
        foreach (var (goals, count) in _goals)
        {
            // The share is of the matches added: 30 of 120 matches with 2 goals print as 25.0%.
            output.WriteLine(string.Format(c, "  {0,2}: {1,6}  {2,5:F1}%", goals, count, 100.0 * count / n));
        }
    }
}
