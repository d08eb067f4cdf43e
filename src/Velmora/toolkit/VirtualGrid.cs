using System.Numerics;
using Velmora.Runtime;

namespace QF;

/// <summary>
/// A virtual square grid laid over a 2D scene: converts between cells and world positions,
/// keeps per-cell costs and finds paths. The grid's own position is the centre of the cell
/// (<see cref="CentralGridX"/>, <see cref="CentralGridY"/>). On an object it takes its position
/// and scale from the object's transform; the match engine also uses one on its own.
/// </summary>
public partial class VirtualGrid : Component
{
    private Vector3 _origin;
    private Vector3 _scale = Vector3.One;

    public const string DuplicateMessage = "Multiple VirtualGrid instances - one destroyed";

    /// <summary>The grid of the running scene (the replay grid).</summary>
    public static VirtualGrid? I { get; private set; }

    public static event Action<Point>? TileClicked;

    public static event Action<Point>? TileSelected;

    public static event Action<Point>? TileWithNewMouseOver;

    public bool EnableDiagonals { get; set; }

    public int CentralGridX { get; set; }

    public int CentralGridY { get; set; }

    /// <summary>
    /// False: 2 × central + 1 cells a side with the central cell in the middle; true: 2 × central,
    /// the central cell then just right of and above the middle.
    /// </summary>
    public bool IsLeftLowerNotCentered { get; set; }

    public float TileSideSize { get; set; } = 1f;

    public bool ShowWarnings { get; set; }

    public bool DoNotKillMouseUpOverUI { get; set; }

    public bool HandleMouseOver { get; set; }

    public Point lastMouseOverRaised { get; set; }

    public bool IsMouseOverGrid { get; set; }

    /// <summary>A cost of 1 or more blocks a cell; below 1 it lengthens paths through it.</summary>
    public Dictionary<Point, float> CostPerPoint { get; } = new();

    public float CostToDistanceMultiplier { get; set; } = 1f;

    /// <summary>The grid's world position (the centre of the central cell): its object's, when it has one.</summary>
    public Vector3 Origin
    {
        get => HasObject ? Transform.Position : _origin;
        set
        {
            if (HasObject)
            {
                Transform.Position = value;
            }
            else
            {
                _origin = value;
            }
        }
    }

    /// <summary>The grid's scale; a cell is <see cref="TileSideSize"/> times it in world units.</summary>
    public Vector3 Scale
    {
        get => HasObject ? Transform.LocalScale : _scale;
        set
        {
            if (HasObject)
            {
                Transform.LocalScale = value;
            }
            else
            {
                _scale = value;
            }
        }
    }

    // Set when the runtime wakes the grid on an object; a grid made with new stays on its own.
    private bool HasObject { get; set; }

    public int Columns => IsLeftLowerNotCentered ? 2 * CentralGridX : (2 * CentralGridX) + 1;

    public int Rows => IsLeftLowerNotCentered ? 2 * CentralGridY : (2 * CentralGridY) + 1;

    /// <summary>
    /// Makes this grid the scene's one grid. A second grid is refused (the caller destroys it) and
    /// the refusal is logged.
    /// </summary>
    public bool Register()
    {
        if (I != null && !ReferenceEquals(I, this))
        {
            Kalogger.LogWarning(nameof(VirtualGrid), DuplicateMessage);
            return false;
        }

        I = this;
        return true;
    }

    protected override void Awake()
    {
        HasObject = true;
        if (!Register())
        {
            GameObject.Destroy(GameObject);
        }
    }

    protected override void OnDestroy() => Unregister(this);

    /// <summary>
    /// The pointer over the grid's cells, through the main camera: a release raises
    /// <see cref="TileClicked"/>, a press <see cref="TileSelected"/>, and resting reports a new
    /// cell when hovering is handled. Over an interface element nothing is raised unless asked.
    /// </summary>
    protected override void Update()
    {
        Vector3? world = TT.PointerWorldPosition();
        if (world == null)
        {
            return;
        }

        Point cell = FindPointAtPosition(world.Value);
        if (!IsPointInGrid(cell))
        {
            if (HandleMouseOver)
            {
                IsMouseOverGrid = false;
            }

            return;
        }

        if (HandleMouseOver)
        {
            IsMouseOverGrid = true;
        }

        if (TT.IsPointerOverUIObject() && !DoNotKillMouseUpOverUI)
        {
            return;
        }

        if (Input.PointerUp)
        {
            RaiseClicked(cell);
        }

        if (Input.PointerDown)
        {
            RaiseSelected(cell);
        }

        RaiseMouseOver(cell);
    }

    /// <summary>Forgets the scene's grid (between tests, or when its scene goes away).</summary>
    public static void Unregister(VirtualGrid grid)
    {
        if (ReferenceEquals(I, grid))
        {
            I = null;
        }
    }

    public Vector3 FindPositionAtPoint(int x, int y) => new(
        Origin.X + (TileSideSize * Scale.X * (x - CentralGridX)),
        Origin.Y + (TileSideSize * Scale.Y * (y - CentralGridY)),
        0f);

    public Vector2 FindPositionAtPoint(Point p)
    {
        Vector3 at = FindPositionAtPoint(p.X, p.Y);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>
    /// The cell of a world position. Halves go to the even neighbour (2.5 is 2, 3.5 is 4); the
    /// quotient is taken in single precision first, so positions that came from
    /// <see cref="FindPositionAtPoint(int, int)"/> land back on their own cell.
    /// </summary>
    public Point FindPointAtPosition(Vector3 position)
    {
        float qx = (position.X - Origin.X) / Scale.X / TileSideSize;
        float qy = (position.Y - Origin.Y) / Scale.Y / TileSideSize;
        return new Point(
            CentralGridX + (int)Math.Round((double)qx, MidpointRounding.ToEven),
            CentralGridY + (int)Math.Round((double)qy, MidpointRounding.ToEven));
    }

    /// <summary>Moves every labelled cell below the grid to its place and names it after its cell.</summary>
    public void PositionLabeledChildren()
    {
        foreach (VirtualGridTile tile in GameObject.GetComponentsInChildren<VirtualGridTile>(true))
        {
            tile.Transform.Position = FindPositionAtPoint(tile.X, tile.Y);
            string cell = new Point(tile.X, tile.Y).ToString();
            tile.GameObject.Name = cell;
            if (tile.Label != null)
            {
                tile.Label.Value = cell;
            }
        }
    }

    public bool IsPointInGrid(Point p) => p.X >= 0 && p.X <= Columns - 1 && p.Y >= 0 && p.Y <= Rows - 1;

    public HashSet<Point> AllPoints()
    {
        var all = new HashSet<Point>();
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                all.Add(new Point(x, y));
            }
        }

        return all;
    }

    public void SetCost(Point p, float cost) => CostPerPoint[p] = cost;

    public float Cost(Point p) => CostPerPoint.TryGetValue(p, out float cost) ? cost : 0f;

    /// <summary>North, south, east, west, then with diagonals NE, NW, SE, SW; not limited to the grid.</summary>
    public List<Point> Neighbors(Point point)
    {
        var around = new List<Point>(8)
        {
            point + Point.North,
            point + Point.South,
            point + Point.East,
            point + Point.West,
        };
        if (EnableDiagonals)
        {
            around.Add(point + Point.North + Point.East);
            around.Add(point + Point.North + Point.West);
            around.Add(point + Point.South + Point.East);
            around.Add(point + Point.South + Point.West);
        }

        return around;
    }

    /// <summary>The pointer was released over <paramref name="cell"/>.</summary>
    public void RaiseClicked(Point cell) => TileClicked?.Invoke(cell);

    /// <summary>The pointer was pressed over <paramref name="cell"/>.</summary>
    public void RaiseSelected(Point cell) => TileSelected?.Invoke(cell);

    /// <summary>
    /// The pointer rests over <paramref name="cell"/>; only a change of cell is reported, and the
    /// first report over (0, 0) is none since that is where the last report starts.
    /// </summary>
    public void RaiseMouseOver(Point cell)
    {
        if (!HandleMouseOver)
        {
            return;
        }

        IsMouseOverGrid = true;
        if (cell == lastMouseOverRaised)
        {
            return;
        }

        lastMouseOverRaised = cell;
        Kalogger.Log(nameof(VirtualGrid), "tile " + cell);
        TileWithNewMouseOver?.Invoke(cell);
    }
}
