/*
 * Maps grid points to the tile objects of a scene and answers position, neighbour and path
 * questions from that map. Awake does not call Setup, so a caller has to, before the first lookup
 * or search. AStarPath runs AStar, which records for each reached tile the one it was entered
 * from, and AStarFindPath walks that record back from goal to start. Update turns pointer input
 * into a tile through FindTileAtPosition and hands it to the static events. The static path
 * helpers and Tile.GetNeighbours reach the grid through I.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace QF;

/// <summary>
/// A grid made of one tile object per cell under a common root: registers the tiles by point,
/// finds the tile nearest a position, and searches paths over the tiles only, so every search
/// ends.
/// </summary>
public class TileManager : Component
{
    public const string SetupLackingMessage = "Tile manager setup call seems lacking";

    public enum Direction
    {
        Any = 0,
        Horizontal = 1,
        Vertical = 2,
    }

    public static TileManager? I { get; private set; }

    /// <summary>
    /// Static, so handlers stay attached after a manager is destroyed until they are removed. The
    /// argument is null when no tile is registered.
    /// </summary>
    public static event Action<Tile?>? TileClicked;

    public static event Action<Tile?>? TileSelected;

    public Transform? GridRoot { get; set; }

    public bool EnableDiagonals { get; set; }

    /// <summary>
    /// Weighs tile cost against the distance estimate in AStar: cost 0.5 with multiplier 4 adds 2
    /// to a path. Blocking is tested on the unscaled cost.
    /// </summary>
    public float CostToDistanceMultiplier { get; set; } = 1f;

    /// <summary>
    /// Governs the duplicate-tile and broken-path warnings; the lacking-setup warning in Update
    /// appears regardless.
    /// </summary>
    public bool ShowWarnings { get; set; }

    /// <summary>
    /// Lets presses as well as releases through when the pointer is over the interface.
    /// </summary>
    public bool DoNotKillMouseUpOverUI { get; set; }

    public Text? DebugText { get; set; }

    public Tile? Selected { get; set; }

    public Dictionary<Point, Tile> Tiles { get; } = new();

    /// <summary>
    /// Tile positions as they were during Setup; a tile moved later keeps its old centre here.
    /// </summary>
    public Dictionary<Point, Vector3> PointCenters { get; } = new();

    /// <summary>
    /// Keyed by the exact position, Z included although the distance ignores it. A null answer is
    /// remembered too, so a lookup made before Setup keeps returning null for that position.
    /// </summary>
    private readonly Dictionary<Vector3, Tile?> _positionTileCache = new();
    private bool _managerSetupWarn;

    /// <summary>Registers the tiles below the root once; the first tile of a point wins.</summary>
    public void Setup()
    {
        if (Tiles.Count > 0 || GridRoot == null)
        {
            return;
        }

        int found = 0;
        foreach (GameObject o in GridRoot.GameObject.SelfAndDescendants().Where(o => o.ActiveInHierarchy))
        {
            foreach (Tile tile in o.GetComponents<Tile>())
            {
                found++;
                // Must come before TilePoint is read, because it derives the point from GridX and
                // GridY.
                tile.SetupByRuntime();
                if (Tiles.TryAdd(tile.TilePoint, tile))
                {
                    PointCenters[tile.TilePoint] = tile.Transform.Position;
                }
                else if (ShowWarnings)
                {
                    Kalogger.LogWarning(nameof(TileManager), "duplicated " + tile.TilePoint);
                }
            }
        }

        if (DebugText != null)
        {
            DebugText.Value = "tiles.Length " + found;
        }
    }

    /// <summary>The registered tile nearest the position (|dx| + |dy|, the first of equals); remembered per position.</summary>
    public Tile? FindTileAtPosition(Vector3 position)
    {
        if (_positionTileCache.TryGetValue(position, out Tile? known))
        {
            return known;
        }

        Tile? nearest = null;
        float best = float.MaxValue;
        foreach (Tile tile in Tiles.Values)
        {
            Vector3 at = tile.Transform.Position;
            float d = Math.Abs(at.X - position.X) + Math.Abs(at.Y - position.Y);
            if (d < best)
            {
                best = d;
                nearest = tile;
            }
        }

        _positionTileCache[position] = nearest;
        return nearest;
    }

    /// <summary>
    /// Compares against the centres stored by Setup, not live transforms, and returns (0, 0) when
    /// none are stored.
    /// </summary>
    public Point FindPointAtPosition(Vector3 position)
    {
        Point nearest = new(0, 0);
        float best = float.MaxValue;
        foreach (KeyValuePair<Point, Vector3> centre in PointCenters)
        {
            float d = Math.Abs(centre.Value.X - position.X) + Math.Abs(centre.Value.Y - position.Y);
            if (d < best)
            {
                best = d;
                nearest = centre.Key;
            }
        }

        return nearest;
    }

    /// <summary>
    /// Throws KeyNotFoundException for a point without a registered tile.
    /// </summary>
    public Vector3 Position(Point point) => Tiles[point].Transform.Position;

    /// <summary>The registered tiles west, east, north and south of the tile (then the diagonals).</summary>
    public List<Tile> Neighbors(Tile tile)
    {
        int x = tile.TilePoint.X;
        int y = tile.TilePoint.Y;
        var cells = new List<Point> { new(x - 1, y), new(x + 1, y), new(x, y + 1), new(x, y - 1) };
        if (EnableDiagonals)
        {
            cells.Add(new Point(x - 1, y + 1));
            cells.Add(new Point(x + 1, y + 1));
            cells.Add(new Point(x - 1, y - 1));
            cells.Add(new Point(x + 1, y - 1));
        }

        var around = new List<Tile>();
        foreach (Point cell in cells)
        {
            if (Tiles.TryGetValue(cell, out Tile? found))
            {
                around.Add(found);
            }
        }

        return around;
    }

    /// <summary>
    /// Works from the diagonal setting alone and does not consult Tiles, so use the Tile overload
    /// when registered tiles are needed.
    /// </summary>
    public HashSet<Point> Neighbors(Point point) =>
        new(new VirtualGrid { EnableDiagonals = EnableDiagonals }.Neighbors(point));

    /// <summary>A* over the registered tiles; an unreached goal is missing from the result.</summary>
    public Dictionary<Tile, Tile> AStar(Tile start, Tile goal, bool includeBlockedEnd, bool ignoreCosts)
    {
        // The start is its own predecessor, which also marks it as reached.
        var cameFrom = new Dictionary<Tile, Tile> { [start] = start };
        var costSoFar = new Dictionary<Tile, double> { [start] = 0 };
        var frontier = new VirtualGrid.PriorityQueue<Tile>();
        frontier.Enqueue(start, 0);
        while (frontier.Count > 0)
        {
            Tile current = frontier.Dequeue();
            if (ReferenceEquals(current, goal))
            {
                break;
            }

            foreach (Tile next in Neighbors(current))
            {
                // Ignoring costs makes blocked tiles passable as well, since their cost counts as
                // 0 in the test below.
                float cost = ignoreCosts ? 0f : next.Cost;
                if (cost >= 1f && !(includeBlockedEnd && ReferenceEquals(next, goal)))
                {
                    continue;
                }

                // A step adds only the cost of the tile entered, so free tiles add nothing and the
                // order among them comes from the distance to the goal.
                double newCost = costSoFar[current] + (cost * CostToDistanceMultiplier);
                // A tile reached again at a strictly lower cost is queued again and its
                // predecessor replaced; equal costs keep the earlier route, which stops free tiles
                // from circling.
                if (!costSoFar.TryGetValue(next, out double known) || newCost < known)
                {
                    costSoFar[next] = newCost;
                    frontier.Enqueue(next, newCost + next.DistanceFrom(goal));
                    cameFrom[next] = current;
                }
            }
        }

        return cameFrom;
    }

    /// <summary>
    /// Returns the path from start to goal with both ends included. An unreached goal yields a list
    /// holding the goal alone, so check that the first element is the start before following it.
    /// </summary>
    public static List<Tile> AStarFindPath(Tile start, Tile goal, Dictionary<Tile, Tile> cameFrom)
    {
        var path = new List<Tile> { goal };
        while (!ReferenceEquals(path[^1], start))
        {
            if (!cameFrom.TryGetValue(path[^1], out Tile? from))
            {
                if (I?.ShowWarnings == true)
                {
                    Kalogger.LogWarning(nameof(TileManager), "step not found in path " + path[^1]);
                }

                break;
            }

            path.Add(from);
        }

        path.Reverse();
        return path;
    }

    public static List<Tile> AStarPath(Tile start, Tile goal, bool includeBlockedEnd, bool ignoreCosts)
    {
        // Needs a manager that has been through Awake and is not yet destroyed.
        TileManager manager = I ?? throw new InvalidOperationException("No TileManager in the scene");
        return AStarFindPath(start, goal, manager.AStar(start, goal, includeBlockedEnd, ignoreCosts));
    }

    public static List<Point> GetPointsOnLine(int x0, int y0, int x1, int y1) => VirtualGrid.GetPointsOnLine(x0, y0, x1, y1);

    public static bool IsPointBetweenLines(Point point, List<Point> leftMarginLine, List<Point> rightMarginLine, bool includeBorders) =>
        VirtualGrid.IsPointBetweenLines(point, leftMarginLine, rightMarginLine, includeBorders);

    /// <summary>
    /// A tile around <paramref name="t"/> costing at most <paramref name="minimalCost"/>, looking
    /// up to <paramref name="maxDepth"/> steps away (the search may pass tiles it has seen).
    /// </summary>
    public Tile? FindNeighbourCostingLess(Tile t, float minimalCost, int maxDepth, int currentDepth)
    {
        List<Tile> around = Neighbors(t);
        foreach (Tile n in around)
        {
            if (n.Cost <= minimalCost)
            {
                return n;
            }
        }

        // With currentDepth 1 and maxDepth 2, the neighbours of t are checked, 2 > 2 is false, the
        // next ring is checked at depth 2, and 3 > 2 ends the search: two steps.
        if (currentDepth + 1 > maxDepth)
        {
            return null;
        }

        // Goes to full depth under the first neighbour before trying the second, so beyond the
        // first ring the result need not be the nearest. Blocked tiles are passed through, and
        // each extra level multiplies the work by up to 4, or 8 with diagonals.
        foreach (Tile n in around)
        {
            Tile? found = FindNeighbourCostingLess(n, minimalCost, maxDepth, currentDepth + 1);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The pointer was released at a world position (ignored over the interface unless asked).</summary>
    public void PointerReleasedAt(Vector3 world)
    {
        if (!IgnoredOverInterface())
        {
            TileClicked?.Invoke(FindTileAtPosition(world));
        }
    }

    /// <summary>The pointer was pressed at a world position.</summary>
    public void PointerPressedAt(Vector3 world)
    {
        if (!IgnoredOverInterface())
        {
            TileSelected?.Invoke(FindTileAtPosition(world));
        }
    }

    protected override void Awake()
    {
        // The first manager to awake keeps the role; later ones leave it alone.
        I ??= this;
    }

    protected override void Update()
    {
        if ((Input.PointerUp || Input.PointerDown) && TT.PointerWorldPosition() is Vector3 world)
        {
            // When both happen in one frame, the release is reported before the press.
            if (Input.PointerUp)
            {
                PointerReleasedAt(world);
            }

            if (Input.PointerDown)
            {
                PointerPressedAt(world);
            }
        }

        // Warns once, and only if no tile is registered more than 3 seconds after the scene
        // loaded.
        if (!_managerSetupWarn && Tiles.Count == 0 && Time.TimeSinceSceneLoad > 3f)
        {
            _managerSetupWarn = true;
            Kalogger.LogWarning(nameof(TileManager), SetupLackingMessage);
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
        {
            I = null;
        }
    }

    private bool IgnoredOverInterface() => TT.IsPointerOverUIObject() && !DoNotKillMouseUpOverUI;
}
