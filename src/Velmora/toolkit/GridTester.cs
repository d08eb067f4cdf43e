/*
 * Start subscribes to the tile manager's static click event and OnDisable unsubscribes. The first
 * click stores StartTile; the second schedules ShowPath, which runs the search, paints it and
 * schedules the clean-up. From the second click until that clean-up showingPaths is true and
 * clicks are ignored, so two searches never overlap. TestBresenham works apart from this, on the
 * cells between (x0, y0) and (x1, y1).
 */
using Velmora.Runtime;

namespace QF;

/// <summary>
/// Lets one try the tile grid by hand: click a start tile and a goal tile to see the searched
/// tiles in blue and the path in green, or paint a line of tiles red.
/// </summary>
public class GridTester : Component
{
    private static readonly Color Blue = new(0, 0, 1);

    public Tile? StartTile { get; set; }

    public bool showingPaths { get; private set; }

    public int x0 { get; set; }

    public int y0 { get; set; }

    public int x1 { get; set; }

    public int y1 { get; set; }

    public void TileClicked(Tile? t)
    {
        if (showingPaths || t == null)
        {
            return;
        }

        if (StartTile == null)
        {
            StartTile = t;
            Paint(t, Color.Yellow);
            return;
        }

        Paint(t, Color.Red);
        showingPaths = true;
        Tile start = StartTile;
        // The delay leaves the yellow start and red goal visible for a second before the search
        // colours appear.
        Tweens.DelayedCall(1f, () => ShowPath(start, t), realTime: true);
    }

    /// <summary>Every tile of the segment turns red over two seconds, then snaps back.</summary>
    public void TestBresenham()
    {
        TileManager manager = TileManager.I ?? throw new InvalidOperationException("No TileManager in the scene");
        foreach (Point cell in TileManager.GetPointsOnLine(x0, y0, x1, y1))
        {
            Tile tile = manager.Tiles[cell];
            if (tile.Sprite is { } sprite)
            {
                // Read before the tween starts, since the tween overwrites the sprite's colour and
                // the completion needs the old one.
                Color was = sprite.Color;
                Tweens.To(() => sprite.Color, c => sprite.Color = c, Color.Red, 2f)
                    .SetTarget(sprite)
                    .OnComplete(() => sprite.Color = was);
            }
        }
    }

    protected override void Start()
    {
        TileManager.I?.Setup();
        TileManager.TileClicked += TileClicked;
    }

    protected override void OnDisable() => TileManager.TileClicked -= TileClicked;

    private static void Paint(Tile tile, Color color)
    {
        if (tile.Sprite != null)
        {
            tile.Sprite.Color = color;
        }
    }

    private void ShowPath(Tile start, Tile goal)
    {
        TileManager? manager = TileManager.I;
        if (manager == null)
        {
            return;
        }

        Dictionary<Tile, Tile> cameFrom = manager.AStar(start, goal, false, false);
        // Only tiles that another tile was reached from turn blue; start and goal keep their click
        // colours.
        foreach (Tile origin in cameFrom.Values.Where(o => o != start && o != goal))
        {
            Paint(origin, Blue);
        }

        // Painted after the blue, so path tiles end up green although the search also went through
        // them.
        foreach (Tile step in TileManager.AStarFindPath(start, goal, cameFrom).Where(s => s != start && s != goal))
        {
            Paint(step, Color.Green);
        }

        // Repaints the whole grid, start and goal included, and only then accepts a new first
        // click.
        Tweens.DelayedCall(2f, () =>
        {
            foreach (Tile tile in manager.Tiles.Values)
            {
                Paint(tile, tile.DefaultColor);
            }

            StartTile = null;
            showingPaths = false;
        }, realTime: true);
    }
}
