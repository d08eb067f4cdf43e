using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using Velmora.Runtime.World;

namespace QF;

/// <summary>One cell of a tile grid: its point, its cost (1 or more blocks it) and its colour.</summary>
public partial class Tile : Component
{
    public const string DebugTag = "Debug";

    public static readonly Color Magenta = new(1, 0, 1);

    public int GridX { get; set; }

    public int GridY { get; set; }

    public Point TilePoint { get; private set; }

    /// <summary>1 or more blocks the tile; below 1 it is passable and lengthens paths through it.</summary>
    public float Cost { get; set; }

    /// <summary>The checkerboard colour the tile was given.</summary>
    public Color DefaultColor { get; private set; }

    /// <summary>The tile's own picture.</summary>
    public SpriteRenderer? Sprite { get; set; }

    public System.Numerics.Vector2 Position { get; set; }

    [GeneratedRegex("-?[0-9]+")]
    private static partial Regex NumberPattern();

    /// <summary>
    /// Set-up from a laid-out scene: X is the number in the tile's name and Y the number in its
    /// row's (its parent's) name.
    /// </summary>
    public void SetupByEditor(Color oddColor, Color evenColor)
    {
        Sprite = GetComponent<SpriteRenderer>();
        GridX = NumberIn(GameObject.Name);
        GridY = NumberIn(GameObject.Parent?.Name ?? string.Empty);
        TilePoint = new Point(GridX, GridY);
        ResetColor(oddColor, evenColor);
        LabelDebugChild();
    }

    /// <summary>Set-up from the stored cell: renames the object after it.</summary>
    public void SetupByRuntime()
    {
        Sprite = GetComponent<SpriteRenderer>();
        GameObject.Name = "Tile " + GridX.ToString(CultureInfo.InvariantCulture) + " " + GridY.ToString(CultureInfo.InvariantCulture);
        TilePoint = new Point(GridX, GridY);
        LabelDebugChild();
    }

    /// <summary>A checkerboard: odd cells (X + Y odd) take the odd colour.</summary>
    public void ResetColor(Color oddColor, Color evenColor)
    {
        if (Sprite == null)
        {
            return;
        }

        Sprite.Color = ((GridX + GridY) & 1) == 1 ? oddColor : evenColor;
        DefaultColor = Sprite.Color;
    }

    /// <summary>Free tiles get their own colour back, costly ones magenta, blocked ones black.</summary>
    public void ColorByCost()
    {
        if (Sprite == null)
        {
            return;
        }

        if (Math.Abs(Cost) < float.Epsilon * 8)
        {
            Sprite.Color = DefaultColor;
        }
        else if (Cost > 0f && Cost < 0.9f)
        {
            Sprite.Color = Magenta;
        }
        else if (Cost > 0.9f)
        {
            Sprite.Color = Color.Black;
        }
    }

    public float DistanceFrom(Tile tile) => TilePoint.Distance(tile.TilePoint);

    /// <summary>The registered tiles north, east, west and south (then the diagonals when enabled).</summary>
    public HashSet<Tile> GetNeighbours()
    {
        var around = new HashSet<Tile>();
        TileManager? manager = TileManager.I;
        if (manager == null)
        {
            return around;
        }

        var steps = new List<Point> { Point.North, Point.East, Point.West, Point.South };
        if (manager.EnableDiagonals)
        {
            steps.Add(Point.North + Point.East);
            steps.Add(Point.North + Point.West);
            steps.Add(Point.South + Point.East);
            steps.Add(Point.South + Point.West);
        }

        foreach (Point step in steps)
        {
            if (manager.Tiles.TryGetValue(TilePoint + step, out Tile? tile))
            {
                around.Add(tile);
            }
        }

        return around;
    }

    public override string ToString() => TilePoint.ToString();

    private static int NumberIn(string name)
    {
        Match number = NumberPattern().Match(name);
        return number.Success
            ? int.Parse(number.Value, CultureInfo.InvariantCulture)
            : throw new FormatException($"Tile or row name \"{name}\" holds no number");
    }

    private void LabelDebugChild()
    {
        GameObject? label = GameObject.SelfAndDescendants().Skip(1).FirstOrDefault(o => o.CompareTag(DebugTag));
        if (label?.GetComponent<Text>() is Text text)
        {
            text.Value = TilePoint.ToString();
        }
    }
}
