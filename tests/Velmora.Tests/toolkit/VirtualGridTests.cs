/*
 * Checks a grid whose cells are counted from a central cell: its size, the conversion between
 * cells and world positions, line and band geometry, path search with costs, pointer events and
 * the one-instance rule. Tests on plain grids use _grid, which xUnit builds anew for each test;
 * those that need a transform, a camera or a pointer add the grid to a GameObject under a
 * HeadlessHost. VirtualGrid keeps its current instance and its tile events in static members, so
 * what a test registers or subscribes has to be undone before the next one.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;

namespace Velmora.Tests.toolkit;

public sealed class VirtualGridTests : IDisposable
{
    /// <summary>
    /// Constructing a grid does not claim VirtualGrid.I, so a test that calls the static path
    /// methods registers this one first.
    /// </summary>
    private readonly VirtualGrid _grid = new() { CentralGridX = 4, CentralGridY = 2, TileSideSize = 0.5f };

    /// <summary>
    /// Frees the static instance for the next test. It also runs after tests that never registered
    /// _grid.
    /// </summary>
    public void Dispose() => VirtualGrid.Unregister(_grid);

    /// <summary>
    /// Centred, the grid has as many cells before the central one as after it: 2 * 4 + 1 = 9
    /// columns and 2 * 2 + 1 = 5 rows. With the flag set the extra column and row go, leaving 2 * 4
    /// = 8 and 2 * 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 5)]
    [InlineData(true, 8, 4)]
    public void Size_FollowsTheCentralCell(bool leftLower, int columns, int rows)
    {
        _grid.IsLeftLowerNotCentered = leftLower;
        Assert.Equal(columns, _grid.Columns);
        Assert.Equal(rows, _grid.Rows);
        Assert.True(_grid.IsPointInGrid(new Point(columns - 1, rows - 1)));
        Assert.False(_grid.IsPointInGrid(new Point(columns, 0)));
        Assert.False(_grid.IsPointInGrid(new Point(0, -1)));
        Assert.Equal(columns * rows, _grid.AllPoints().Count);
    }

    // Offsets are in cells from the central cell (4, 2); halves go to the even neighbour.
    [Theory]
    [InlineData(0.5f, 0f, 4, 2)]
    [InlineData(1.5f, 0f, 6, 2)]
    [InlineData(-0.5f, 0f, 4, 2)]
    [InlineData(-1.5f, 0f, 2, 2)]
    [InlineData(2.5f, -0.5f, 6, 2)]
    [InlineData(0.49f, 1.51f, 4, 4)]
    public void PositionsToCells_RoundHalvesToEven(float cellsRight, float cellsUp, int x, int y)
    {
        // One cell in the world is TileSideSize times Scale: 0.5 * 2 = 1 across and 0.5 * 3 = 1.5
        // up. The case of 1.5 cells right gives x = 11.5, which is column 5.5 and goes to 6.
        _grid.Origin = new Vector3(10f, -3f, 0f);
        _grid.Scale = new Vector3(2f, 3f, 1f);
        // The depth of 5 differs from the origin's 0 and must not change the cell.
        var at = new Vector3(10f + (cellsRight * 0.5f * 2f), -3f + (cellsUp * 0.5f * 3f), 5f);
        Assert.Equal(new Point(x, y), _grid.FindPointAtPosition(at));
    }

    [Fact]
    public void CellsToPositions_AndBack_GiveTheSameCell()
    {
        _grid.Origin = new Vector3(1.25f, -7f, 0f);
        _grid.Scale = new Vector3(1.5f, 0.75f, 1f);
        Assert.Equal(new Vector3(1.25f, -7f, 0f), _grid.FindPositionAtPoint(4, 2));
        // Cell 7 0 is three right of the centre and two down: 1.25 + 2.25 = 3.5 and -7 - 0.75 =
        // -7.75. The Point overload gives a Vector2, the one with two ints a Vector3.
        Assert.Equal(new Vector2(1.25f + (0.5f * 1.5f * 3), -7f + (0.5f * 0.75f * -2)), _grid.FindPositionAtPoint(new Point(7, 0)));
        // A cell's position is its middle, half a cell from the nearest rounding edge, so small
        // float errors on the way back cannot reach the neighbour.
        foreach (Point p in _grid.AllPoints())
        {
            Assert.Equal(p, _grid.FindPointAtPosition(_grid.FindPositionAtPoint(p.X, p.Y)));
        }
    }

    /// <summary>
    /// Cells come in rising order along the axis with the longer span, so swapped ends give the
    /// same text, and 0 0 to 1 3 is walked in y. From 0 0 to 4 2 the line is at 0.5 in column 1 and
    /// 1.5 in column 3; such a half stays in the row the walk comes from, giving 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 2, "0 0,1 0,2 1,3 1,4 2")]
    [InlineData(4, 2, 0, 0, "0 0,1 0,2 1,3 1,4 2")]
    [InlineData(0, 0, 1, 3, "0 0,0 1,1 2,1 3")]
    [InlineData(1, 3, 0, 0, "0 0,0 1,1 2,1 3")]
    [InlineData(0, 2, 4, 0, "0 2,1 2,2 1,3 1,4 0")]
    [InlineData(2, 2, 2, 2, "2 2")]
    [InlineData(0, 0, -3, 0, "-3 0,-2 0,-1 0,0 0")]
    public void Lines_FollowBresenhamAlongTheWalkingAxis(int x0, int y0, int x1, int y1, string expected) =>
        Assert.Equal(expected, string.Join(",", VirtualGrid.GetPointsOnLine(x0, y0, x1, y1)));

    /// <summary>
    /// Row 1 has its margins at columns 1 and 3, so 2 is inside and 0 and 4 are out; column 1, on
    /// the left margin, counts even with includeBorders false. Row 3 has a left margin cell and no
    /// right one, and there the flag decides.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, true)]
    [InlineData(1, 1, false, true)]
    [InlineData(0, 1, false, false)]
    [InlineData(4, 1, false, false)]
    [InlineData(3, 3, true, true)]
    [InlineData(3, 3, false, false)]
    public void Band_HoldsCellsBetweenItsMargins(int x, int y, bool includeBorders, bool expected)
    {
        var left = new List<Point> { new(1, 0), new(1, 1), new(1, 2), new(3, 3) };
        var right = new List<Point> { new(3, 0), new(3, 1), new(3, 2) };
        Assert.Equal(expected, VirtualGrid.IsPointBetweenLines(new Point(x, y), left, right, includeBorders));
    }

    [Fact]
    public void PathWithoutCosts_GoesStraight()
    {
        // AStarPath is static and searches the registered grid, so registering has to come first.
        Assert.True(_grid.Register());
        Assert.Equal("0 0,1 0,2 0", string.Join(",", VirtualGrid.AStarPath(new Point(0, 0), new Point(2, 0), false, false)));
    }

    [Fact]
    public void Costs_BendPathsAndBlockCells()
    {
        Assert.True(_grid.Register());
        // A cost of 1 closes a cell, while 0.5 leaves it open but dearer.
        _grid.SetCost(new Point(1, 0), 1f);
        _grid.SetCost(new Point(1, 1), 0.5f);
        var start = new Point(0, 0);
        var goal = new Point(2, 0);

        // The straight way through 1 0 is shut, so the path has to leave row 0. The test fixes the
        // ends and the avoided cell, not the exact detour.
        List<Point> around = VirtualGrid.AStarPath(start, goal, false, false);
        Assert.DoesNotContain(new Point(1, 0), around);
        Assert.Equal(start, around[0]);
        Assert.Equal(goal, around[^1]);

        // The fourth argument makes the search ignore costs, so the path runs straight through the
        // closed cell.
        Assert.Equal("0 0,1 0,2 0", string.Join(",", VirtualGrid.AStarPath(start, goal, false, true)));

        // A blocked goal is entered only when asked, and its cost then counts.
        _grid.SetCost(goal, 1f);
        // Failure comes back as a list with just the goal, not as an empty one, so a result that
        // does not begin at the start means no path.
        Assert.Equal(new[] { goal }, VirtualGrid.AStarPath(start, goal, false, false));
        List<Point> intoBlocked = VirtualGrid.AStarPath(start, goal, true, false);
        Assert.Equal(start, intoBlocked[0]);
        Assert.Equal(goal, intoBlocked[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WalledInGoal_EndsTheSearchWithoutAPath(bool diagonals)
    {
        Assert.True(_grid.Register());
        _grid.ShowWarnings = true;
        _grid.EnableDiagonals = diagonals;
        var goal = new Point(6, 2);
        // This extra grid serves to list all eight cells round the goal, whatever the tested
        // grid's own setting. Closing the diagonal ones too shuts the goal in for both cases.
        foreach (Point p in new VirtualGrid { EnableDiagonals = true }.Neighbors(goal))
        {
            _grid.SetCost(p, 1f);
        }

        using var log = new LogCapture();
        Dictionary<Point, Point> cameFrom = _grid.AStar(new Point(0, 0), goal, false, false);
        // The walk back begins at the goal, finds no step that led there, warns once and returns
        // the goal alone.
        List<Point> path = VirtualGrid.AStarFindPath(new Point(0, 0), goal, cameFrom);

        Assert.DoesNotContain(goal, cameFrom.Keys);
        // Neighbors does not stop at the grid's edge, so the search has to; otherwise it would
        // spread outwards without end when the goal cannot be reached.
        Assert.All(cameFrom.Keys, p => Assert.True(_grid.IsPointInGrid(p)));
        Assert.Equal(new[] { goal }, path);
        Assert.Contains("step not found in path 6 2", Assert.Single(log.Texts));
    }

    [Fact]
    public void Neighbours_ComeInAFixedOrder()
    {
        // Row 5 is just past the last row, 4, yet the cell gets its full set of neighbours.
        // Straight steps come before diagonal ones, and the order can decide which of several
        // equally cheap paths is found.
        var p = new Point(5, 5);
        Assert.Equal("5 6,5 4,6 5,4 5", string.Join(",", _grid.Neighbors(p)));
        _grid.EnableDiagonals = true;
        Assert.Equal("5 6,5 4,6 5,4 5,6 6,4 6,6 4,4 4", string.Join(",", _grid.Neighbors(p)));
    }

    [Fact]
    public void Queue_TakesLowestFirst_AndEarliestAmongEquals()
    {
        // The lowest number leaves first; a1 and a2 share 1 and leave in the order they were
        // added. An empty queue throws instead of returning a default.
        var queue = new VirtualGrid.PriorityQueue<string>();
        queue.Enqueue("b", 2);
        queue.Enqueue("a1", 1);
        queue.Enqueue("c", 3);
        queue.Enqueue("a2", 1);
        Assert.Equal(new[] { "a1", "a2", "b", "c" }, new[] { queue.Dequeue(), queue.Dequeue(), queue.Dequeue(), queue.Dequeue() });
        Assert.Equal(0, queue.Count);
        Assert.Throws<InvalidOperationException>(() => queue.Dequeue());
    }

    [Fact]
    public void Hover_ReportsOnlyNewCells()
    {
        _grid.HandleMouseOver = true;
        var seen = new List<Point>();
        void Seen(Point p) => seen.Add(p);
        // The event is static: a handler left on it would also hear the grids of later tests.
        VirtualGrid.TileWithNewMouseOver += Seen;
        using var log = new LogCapture();
        // Neither this opening 0 0 nor the repeated 1 0 raises the event, but the return to 0 0
        // does.
        _grid.RaiseMouseOver(new Point(0, 0));
        _grid.RaiseMouseOver(new Point(1, 0));
        _grid.RaiseMouseOver(new Point(1, 0));
        _grid.RaiseMouseOver(new Point(0, 0));
        VirtualGrid.TileWithNewMouseOver -= Seen;

        Assert.Equal(new[] { new Point(1, 0), new Point(0, 0) }, seen);
        Assert.True(_grid.IsMouseOverGrid);
    }

    [Fact]
    public void GridOnAnObject_UsesItsTransform_AndASecondOneIsDestroyed()
    {
        using var host = new HeadlessHost();
        var pitch = new GameObject("pitch");
        pitch.Transform.LocalPosition = new Vector3(5, 5, 0);
        pitch.Transform.LocalScale = new Vector3(2, 2, 1);
        // Adding the component registers the grid, and its origin and scale come from the object's
        // transform. With the tile side left at its default of 1, cell 5 2 lies at 5 + 1 * 2 = 7.
        var grid = pitch.AddComponent<VirtualGrid>();
        grid.CentralGridX = 4;
        grid.CentralGridY = 2;

        Assert.Same(grid, VirtualGrid.I);
        Assert.Equal(new Vector3(7, 5, 0), grid.FindPositionAtPoint(5, 2));
        Assert.Equal(new Point(5, 2), grid.FindPointAtPosition(new Vector3(7, 5, 0)));

        var second = new GameObject("second").AddComponent<VirtualGrid>();
        // The second grid's destruction is checked after a frame has run; the first stays the
        // instance.
        host.Step();
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(grid, VirtualGrid.I);
        Assert.Contains(host.LogRecords, r => r.Message.Contains("Multiple VirtualGrid instances - one destroyed"));

        GameObject.Destroy(pitch);
        host.Step();
        Assert.Null(VirtualGrid.I);
    }

    [Fact]
    public void PointerOverTheGrid_RaisesClicksPressesAndHovering()
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("Camera").AddComponent<Velmora.Runtime.World.Camera2D>();
        // This is half the height of the view: 10 world units over 960 pixels give 96 pixels a
        // unit.
        camera.OrthographicSize = 5;
        var grid = new GameObject("grid").AddComponent<VirtualGrid>();
        grid.CentralGridX = 2;
        grid.CentralGridY = 2;
        grid.HandleMouseOver = true;
        var clicked = new List<Point>();
        var selected = new List<Point>();
        var hovered = new List<Point>();
        void Clicked(Point p) => clicked.Add(p);
        void Selected(Point p) => selected.Add(p);
        void Hovered(Point p) => hovered.Add(p);
        VirtualGrid.TileClicked += Clicked;
        VirtualGrid.TileSelected += Selected;
        VirtualGrid.TileWithNewMouseOver += Hovered;
        try
        {
            // 96 pixels a world unit on the 540 x 960 window: one cell right of the centre.
            host.Input.MovePointer(new System.Numerics.Vector2(270 + 96, 480));
            // Press and release get a frame each, so the grid sees the button both down and up.
            host.Input.PressPointer();
            host.Step();
            host.Input.ReleasePointer();
            host.Step();
            // Nine cells right of the centre is column 11, past the last column, 4. The pointer
            // has left the grid, so no further hover is reported and IsMouseOverGrid turns false.
            host.Input.MovePointer(new System.Numerics.Vector2(270 + (96 * 9), 480));
            host.Step();
        }
        finally
        {
            VirtualGrid.TileClicked -= Clicked;
            VirtualGrid.TileSelected -= Selected;
            VirtualGrid.TileWithNewMouseOver -= Hovered;
        }

        Assert.Equal(new[] { new Point(3, 2) }, selected);
        Assert.Equal(new[] { new Point(3, 2) }, clicked);
        Assert.Equal(new[] { new Point(3, 2) }, hovered);
        Assert.False(grid.IsMouseOverGrid);
    }

    [Fact]
    public void LabelledCells_AreMovedToTheirPlace_AndMapBackToTheirCell()
    {
        using var host = new HeadlessHost();
        var grid = new GameObject("grid").AddComponent<VirtualGrid>();
        grid.CentralGridX = 4;
        grid.CentralGridY = 2;
        grid.TileSideSize = 0.5f;
        grid.Transform.LocalPosition = new Vector3(1, 1, 0);
        var cell = new GameObject("cell", grid.Transform).AddComponent<VirtualGridTile>();
        cell.X = 6;
        cell.Y = 1;
        cell.Label = new GameObject("label", cell.Transform).AddComponent<Velmora.Runtime.UI.Text>();

        // Cell 6 1 is two right of the centre 4 2 and one down: 1 + 2 * 0.5 = 2 and 1 - 0.5 = 0.5.
        // The cell's numbers also become its object's name and its label.
        grid.PositionLabeledChildren();
        Assert.Equal(new Vector3(2, 0.5f, 0), cell.Transform.Position);
        Assert.Equal("6 1", cell.GameObject.Name);
        Assert.Equal("6 1", cell.Label.Value);

        cell.Test();
        Assert.Equal("6 1 (6 1)", cell.Label.Value);
    }

    [Fact]
    public void SecondGrid_IsRefusedAndLogged()
    {
        using var log = new LogCapture();
        Assert.True(_grid.Register());
        // Register refuses by returning false and writing one log line; the first grid keeps its
        // place.
        var second = new VirtualGrid();
        Assert.False(second.Register());
        Assert.Same(_grid, VirtualGrid.I);
        Assert.Contains("Multiple VirtualGrid instances - one destroyed", Assert.Single(log.Texts));
    }
}
