namespace QF;

public partial class VirtualGrid
{
    /// <summary>
    /// A* from start towards goal; returns each reached cell's origin. The search stays on the
    /// grid's cells: left unbounded, neighbours outside counted as free and a walled-in goal kept
    /// it expanding for ever. An unreached goal is simply missing from the result.
    /// </summary>
    public Dictionary<Point, Point> AStar(Point start, Point goal, bool includeBlockedEnd, bool ignoreCosts) =>
        PathSearch.AStar(start, goal, p => Neighbors(p).Where(IsPointInGrid), Cost, (p, to) => p.Distance(to),
            CostToDistanceMultiplier, includeBlockedEnd, ignoreCosts);

    /// <summary>The cells from start to goal; only the goal when the search never reached it.</summary>
    public static List<Point> AStarFindPath(Point start, Point goal, Dictionary<Point, Point> cameFrom) =>
        PathSearch.Trace(start, goal, cameFrom, missing =>
        {
            if (I?.ShowWarnings == true)
            {
                Kalogger.LogWarning(nameof(VirtualGrid), "step not found in path " + missing);
            }
        });

    public static List<Point> AStarPath(Point start, Point goal, bool includeBlockedEnd, bool ignoreCosts)
    {
        VirtualGrid grid = I ?? throw new InvalidOperationException("No VirtualGrid in the scene");
        return AStarFindPath(start, goal, grid.AStar(start, goal, includeBlockedEnd, ignoreCosts));
    }

    /// <summary>
    /// The cells of a segment (integer Bresenham), always listed along the increasing walking
    /// axis whatever the order of the ends.
    /// </summary>
    public static List<Point> GetPointsOnLine(int x0, int y0, int x1, int y1)
    {
        bool steep = Math.Abs(y1 - y0) > Math.Abs(x1 - x0);
        if (steep)
        {
            (x0, y0) = (y0, x0);
            (x1, y1) = (y1, x1);
        }

        if (x0 > x1)
        {
            (x0, x1) = (x1, x0);
            (y0, y1) = (y1, y0);
        }

        int dx = x1 - x0;
        int dy = Math.Abs(y1 - y0);
        int error = dx / 2;
        int yStep = y0 < y1 ? 1 : -1;
        int y = y0;
        var points = new List<Point>(dx + 1);
        for (int x = x0; x <= x1; x++)
        {
            points.Add(steep ? new Point(y, x) : new Point(x, y));
            error -= dy;
            if (error < 0)
            {
                y += yStep;
                error += dx;
            }
        }

        return points;
    }

    /// <summary>
    /// Whether a cell lies between two margin lines on its row (both margins included). A row a
    /// margin does not reach reads that margin as X 0.
    /// </summary>
    public static bool IsPointBetweenLines(Point point, List<Point> leftMarginLine, List<Point> rightMarginLine,
        bool includeBorders)
    {
        if (includeBorders && (leftMarginLine.Contains(point) || rightMarginLine.Contains(point)))
        {
            return true;
        }

        int lower = MarginXOnRow(leftMarginLine, point.Y);
        int upper = MarginXOnRow(rightMarginLine, point.Y);
        return lower <= point.X && point.X <= upper;
    }

    private static int MarginXOnRow(List<Point> line, int y)
    {
        foreach (Point p in line)
        {
            if (p.Y == y)
            {
                return p.X;
            }
        }

        return 0;
    }

    /// <summary>
    /// A list scanned whole on every take: the lowest priority wins and, among equals, the one
    /// put in first, which is what makes the searched paths repeat exactly.
    /// </summary>
    public sealed class PriorityQueue<T>
    {
        private readonly List<(T Item, double Priority)> _elements = new();

        public int Count => _elements.Count;

        public void Enqueue(T item, double priority) => _elements.Add((item, priority));

        public T Dequeue()
        {
            if (_elements.Count == 0)
            {
                throw new InvalidOperationException("Dequeue from an empty queue");
            }

            int best = 0;
            for (int i = 1; i < _elements.Count; i++)
            {
                if (_elements[i].Priority < _elements[best].Priority)
                {
                    best = i;
                }
            }

            T item = _elements[best].Item;
            _elements.RemoveAt(best);
            return item;
        }
    }
}
