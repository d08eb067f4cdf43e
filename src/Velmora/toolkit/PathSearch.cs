namespace QF;

/// <summary>
/// The A* search and the path read back from it, shared by the virtual grid (its cells) and the tile
/// manager (its tiles), so the order of the frontier and the rule for blocked cells are one rule.
/// </summary>
public static class PathSearch
{
    /// <summary>
    /// Searches from start towards goal and returns each reached node's origin (the start's is itself);
    /// an unreached goal is missing from the result. A node costing 1 or more blocks, unless it is the goal
    /// and <paramref name="includeBlockedEnd"/> is set; a lower cost lengthens the step into it by cost times
    /// <paramref name="costToDistance"/>. There is no fixed cost a step: without costs the distance alone leads.
    /// </summary>
    public static Dictionary<T, T> AStar<T>(T start, T goal, Func<T, IEnumerable<T>> neighbours, Func<T, float> cost,
        Func<T, T, double> distance, float costToDistance, bool includeBlockedEnd, bool ignoreCosts)
        where T : notnull
    {
        var same = EqualityComparer<T>.Default;
        var cameFrom = new Dictionary<T, T> { [start] = start };
        var costSoFar = new Dictionary<T, double> { [start] = 0 };
        var frontier = new VirtualGrid.PriorityQueue<T>();
        frontier.Enqueue(start, 0);
        while (frontier.Count > 0)
        {
            T current = frontier.Dequeue();
            if (same.Equals(current, goal))
            {
                break;
            }

            foreach (T next in neighbours(current))
            {
                float stepCost = ignoreCosts ? 0f : cost(next);
                if (stepCost >= 1f && !(includeBlockedEnd && same.Equals(next, goal)))
                {
                    continue;
                }

                float weighted = stepCost * costToDistance;
                double newCost = costSoFar[current] + weighted;
                if (!costSoFar.TryGetValue(next, out double known) || newCost < known)
                {
                    costSoFar[next] = newCost;
                    frontier.Enqueue(next, newCost + distance(next, goal));
                    cameFrom[next] = current;
                }
            }
        }

        return cameFrom;
    }

    /// <summary>
    /// The nodes from start to goal by the origins a search gave; where the chain breaks (the goal was never
    /// reached) <paramref name="stepMissing"/> hears of the node and the path holds what was followed.
    /// </summary>
    public static List<T> Trace<T>(T start, T goal, Dictionary<T, T> cameFrom, Action<T>? stepMissing = null)
        where T : notnull
    {
        var same = EqualityComparer<T>.Default;
        var path = new List<T> { goal };
        while (!same.Equals(path[^1], start))
        {
            if (!cameFrom.TryGetValue(path[^1], out T? from))
            {
                stepMissing?.Invoke(path[^1]);
                break;
            }

            path.Add(from);
        }

        path.Reverse();
        return path;
    }
}
