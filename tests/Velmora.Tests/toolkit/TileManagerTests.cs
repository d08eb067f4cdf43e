/*
 * Tests a tile grid: registration, neighbours, path search, colouring, position lookups and the
 * click-driven path display. The fixture creates a manager whose GridRoot is an empty object; Add
 * hangs tiles under that root and Board turns text rows into tiles and then calls Setup. Tiles
 * become known to the manager at Setup, so they must be added first. Later tests drive time
 * through the host, because the path display and the missing-setup warning depend on it.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.toolkit;

public sealed class TileManagerTests : IDisposable
{
    private static readonly Color Odd = new(0.2f, 0.2f, 0.2f);
    private static readonly Color Even = new(0.8f, 0.8f, 0.8f);
    private readonly HeadlessHost _host = new(new HeadlessOptions { FrameStep = 0.1f }) { FailOnError = false };
    private readonly TileManager _manager;
    private readonly GameObject _root = new("grid");

    public TileManagerTests()
    {
        _manager = new GameObject("manager").AddComponent<TileManager>();
        _manager.GridRoot = _root.Transform;
        _manager.ShowWarnings = true;
    }

    public void Dispose() => _host.Dispose();

    private Tile Add(int x, int y, float cost = 0f)
    {
        var o = new GameObject("t", _root.Transform);
        // The local position equals the grid coordinates, so position lookups can be worked out
        // from the point alone.
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        o.AddComponent<Velmora.Runtime.World.SpriteRenderer>();
        var tile = o.AddComponent<Tile>();
        tile.GridX = x;
        tile.GridY = y;
        tile.Cost = cost;
        return tile;
    }

    // A 4 x 3 board of tiles; "#" blocks, "." is free.
    private Dictionary<Point, Tile> Board(params string[] rowsTopFirst)
    {
        var tiles = new Dictionary<Point, Tile>();
        for (int r = 0; r < rowsTopFirst.Length; r++)
        {
            // Rows are written top first but y grows upwards: with three rows, the first gets y =
            // 2 and the last y = 0.
            int y = rowsTopFirst.Length - 1 - r;
            for (int x = 0; x < rowsTopFirst[r].Length; x++)
            {
                tiles[new Point(x, y)] = Add(x, y, rowsTopFirst[r][x] == '#' ? 1f : 0f);
            }
        }

        // Must follow the loop, since a later Setup does not pick up further tiles.
        _manager.Setup();
        return tiles;
    }

    [Fact]
    public void Setup_RegistersTilesOnce_TheFirstOfAPointWinning()
    {
        Tile first = Add(0, 0);
        Add(1, 0);
        Add(0, 0);
        _manager.DebugText = new GameObject("debug").AddComponent<Text>();
        _manager.Setup();

        Assert.Same(first, _manager.Tiles[new Point(0, 0)]);
        Assert.Equal(2, _manager.Tiles.Count);
        // The text counts the three tiles found, while the dictionary holds two because the second
        // tile at 0 0 is rejected.
        Assert.Equal("tiles.Length 3", _manager.DebugText.Value);
        Assert.Equal("Tile 0 0", first.GameObject.Name);
        Assert.Contains(_host.LogRecords, r => r.Message.Contains("duplicated 0 0"));

        // A second Setup changes nothing: the new tile stays unregistered and the count remains 2.
        Add(5, 5);
        _manager.Setup();
        Assert.Equal(2, _manager.Tiles.Count);
    }

    [Fact]
    public void Neighbours_AreOnlyRegisteredTiles()
    {
        Dictionary<Point, Tile> tiles = Board("...", "...");
        // The comparison is ordered: right, then below. The points above and to the left of (0, 1)
        // lie off the board and are left out.
        Assert.Equal(new[] { tiles[new(1, 1)], tiles[new(0, 0)] }, _manager.Neighbors(tiles[new(0, 1)]));
        _manager.EnableDiagonals = true;
        // The diagonal neighbour comes after the straight ones, so switching diagonals on extends
        // the list without reordering it.
        Assert.Equal(new[] { tiles[new(1, 1)], tiles[new(0, 0)], tiles[new(1, 0)] }, _manager.Neighbors(tiles[new(0, 1)]));
        Assert.Same(_manager, TileManager.I);
        // Compared as a set, so order does not matter here; (1, 1) is expected because diagonals
        // are still on.
        Assert.Equal(
            new[] { tiles[new(0, 1)], tiles[new(1, 0)], tiles[new(1, 1)] }.ToHashSet(),
            tiles[new(0, 0)].GetNeighbours());
    }

    [Fact]
    public void Paths_GoAroundBlockedTiles_AndAnUnreachableGoalEndsTheSearch()
    {
        Dictionary<Point, Tile> tiles = Board(
            "....",
            ".##.",
            "....");
        List<Tile> path = TileManager.AStarPath(tiles[new(0, 1)], tiles[new(3, 1)], false, false);
        Assert.Equal(tiles[new(0, 1)], path[0]);
        Assert.Equal(tiles[new(3, 1)], path[^1]);
        // Going round by either the top or the bottom row takes six tiles with both ends counted,
        // so the test does not depend on which way is chosen.
        Assert.Equal(6, path.Count);
        Assert.DoesNotContain(tiles[new(1, 1)], path);

        // These costs close the last sides of the goal at (3, 1); (2, 1) was already blocked by
        // the board.
        tiles[new(3, 0)].Cost = 1f;
        tiles[new(3, 2)].Cost = 1f;
        tiles[new(2, 1)].Cost = 1f;
        Dictionary<Tile, Tile> cameFrom = _manager.AStar(tiles[new(0, 1)], tiles[new(3, 1)], false, false);
        Assert.DoesNotContain(tiles[new(3, 1)], cameFrom.Keys);
        // With no recorded step leading to the goal, the result holds the goal alone and lacks the
        // start, so callers cannot take a non-empty list as a found path.
        Assert.Equal(new[] { tiles[new(3, 1)] }, TileManager.AStarFindPath(tiles[new(0, 1)], tiles[new(3, 1)], cameFrom));
        Assert.Contains(_host.LogRecords, r => r.Message.Contains("step not found in path 3 1"));
    }

    [Fact]
    public void Colours_AreACheckerboard_AndFollowTheCost()
    {
        Dictionary<Point, Tile> tiles = Board("..", "..");
        foreach (Tile tile in tiles.Values)
        {
            tile.ResetColor(Odd, Even);
        }

        // The colour follows the parity of x + y: 0 and 2 give Even, 1 gives Odd.
        Assert.Equal(Even, tiles[new(0, 0)].Sprite!.Color);
        Assert.Equal(Even, tiles[new(1, 1)].Sprite!.Color);
        Assert.Equal(Odd, tiles[new(1, 0)].Sprite!.Color);

        Tile t = tiles[new(1, 0)];
        t.Cost = 0.5f;
        t.ColorByCost();
        Assert.Equal(Tile.Magenta, t.Sprite!.Color);
        t.Cost = 1f;
        t.ColorByCost();
        Assert.Equal(Color.Black, t.Sprite.Color);
        // Black already applies at 0.9, not just at 1, whereas 0.5 gives magenta and 0 brings back
        // the tile's own checkerboard colour.
        t.Cost = 0.9f;
        t.ColorByCost();
        Assert.Equal(Color.Black, t.Sprite.Color);
        t.Cost = 0f;
        t.ColorByCost();
        Assert.Equal(Odd, t.Sprite.Color);
    }

    [Fact]
    public void PositionLookups_TakeTheNearestCentre_TheFirstOfEquals()
    {
        Dictionary<Point, Tile> tiles = Board("...");
        // The tiles share one plane, so the z of 9 adds equally to each distance and does not
        // alter which is nearest.
        Assert.Same(tiles[new(1, 0)], _manager.FindTileAtPosition(new Vector3(1.2f, 0.3f, 9)));
        // x = 0.5 is equally far from the first two tiles, and the earlier one is kept.
        Assert.Same(tiles[new(0, 0)], _manager.FindTileAtPosition(new Vector3(0.5f, 0, 0)));
        // A position off the board still gives the nearest point; it is not rejected.
        Assert.Equal(new Point(2, 0), _manager.FindPointAtPosition(new Vector3(5, 0, 0)));
        Assert.Equal(new Vector3(2, 0, 0), _manager.Position(new Point(2, 0)));
        Assert.Throws<KeyNotFoundException>(() => _manager.Position(new Point(7, 7)));
    }

    [Fact]
    public void CheaperNeighbour_IsFoundWithinTheDepth()
    {
        Dictionary<Point, Tile> tiles = Board("####.");
        // The free tile is four steps away. A limit of 2 falls short and a limit of 3 reaches it,
        // so with depth starting at 0 the search goes one step further than the limit's number.
        Assert.Null(_manager.FindNeighbourCostingLess(tiles[new(0, 0)], 0.5f, 2, 0));
        Assert.Same(tiles[new(4, 0)], _manager.FindNeighbourCostingLess(tiles[new(0, 0)], 0.5f, 3, 0));
    }

    [Fact]
    public void Tester_ShowsThePathBetweenTwoClickedTiles_ThenClearsIt()
    {
        Dictionary<Point, Tile> tiles = Board(
            "...",
            ".#.",
            "...");
        foreach (Tile tile in tiles.Values)
        {
            // Gives the tiles a DefaultColor, which the final check compares against once the
            // display is cleared.
            tile.ResetColor(Odd, Even);
        }

        var tester = new GameObject("tester").AddComponent<GridTester>();
        _host.Step();
        tester.TileClicked(tiles[new(0, 1)]);
        Assert.Equal(Color.Yellow, tiles[new(0, 1)].Sprite!.Color);
        tester.TileClicked(tiles[new(2, 1)]);
        Assert.Equal(Color.Red, tiles[new(2, 1)].Sprite!.Color);
        Assert.True(tester.showingPaths);
        // A third click while paths are showing is ignored, so the tile keeps its Odd colour.
        tester.TileClicked(tiles[new(1, 0)]);
        Assert.Equal(Odd, tiles[new(1, 0)].Sprite!.Color);

        _host.Advance(1.1f);
        int green = tiles.Values.Count(t => t.Sprite!.Color == Color.Green);
        // The way round the blocked centre has five tiles; the three between the clicked ends are
        // the green ones.
        Assert.Equal(3, green);
        Assert.Equal(Even, tiles[new(1, 1)].Sprite!.Color);

        _host.Advance(2f);
        Assert.All(tiles.Values, t => Assert.Equal(t.DefaultColor, t.Sprite!.Color));
        Assert.False(tester.showingPaths);
        Assert.Null(tester.StartTile);
    }

    [Fact]
    public void TraitDemonstration_LogsBothFriendships()
    {
        new GameObject("traits").AddComponent<CharacterTraitTest>();
        _host.Step();
        // Keeps messages whose second character is a space, such as "1 FRIENDLY", so other log
        // lines do not disturb the comparison.
        string[] lines = _host.LogRecords.Select(r => r.Message).Where(m => m.Length > 2 && m[1] == ' ').ToArray();
        Assert.Equal(new[] { "1 FRIENDLY", "2 BEST_FRIENDS", "3 SO_SO", "1 FRIENDLY", "2 BEST_FRIENDS", "3 BAD" }, lines);
    }

    [Fact]
    public void MissingSetup_IsWarnedOnceAfterThreeSeconds()
    {
        // No Setup is called in this test. The checks fall at 2.5 s and 5.5 s, so the warning has
        // to appear between them.
        _host.Advance(2.5f);
        Assert.DoesNotContain(_host.LogRecords, r => r.Message.Contains(TileManager.SetupLackingMessage));
        _host.Advance(3f);
        Assert.Single(_host.LogRecords, r => r.Message.Contains(TileManager.SetupLackingMessage));
    }
}
