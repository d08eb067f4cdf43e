/*
 * Holds an immutable pair of integers compared by value, with unit steps, addition and two
 * distance measures. ToString and FromString are a matching pair: both use the invariant culture
 * and a single space, so text written under one culture reads back under another.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Serialization;

namespace QF;

/// <summary>An integer grid cell; the match engine places pitch positions and the ball on these.</summary>
public readonly struct Point : IEquatable<Point>
{
    public static readonly Point North = new(0, 1);
    public static readonly Point South = new(0, -1);
    public static readonly Point East = new(1, 0);
    public static readonly Point West = new(-1, 0);
    public static readonly Point Infinity = new(int.MaxValue, int.MaxValue);

    /// <summary>
    /// Names the constructor the JSON reader must use; X and Y have no setters, so their values can
    /// only arrive through these parameters.
    /// </summary>
    [JsonConstructor]
    public Point(int x, int y)
    {
        X = x;
        Y = y;
    }

    /// <summary>Each coordinate truncated toward zero.</summary>
    public Point(Vector2 coords)
    {
        // Both 0.7 and -0.7 become 0, so cell 0 gathers values from either side of zero.
        X = (int)coords.X;
        Y = (int)coords.Y;
    }

    public int X { get; }

    public int Y { get; }

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static bool operator ==(Point a, Point b) => a.Equals(b);

    public static bool operator !=(Point a, Point b) => !a.Equals(b);

    /// <summary>Reads the text form "X Y".</summary>
    public static Point FromString(string ser)
    {
        // Splits at the first space: "3 -4" gives 3 and -4, while a leading space leaves X empty
        // and int.Parse throws FormatException.
        int space = ser.IndexOf(' ');
        if (space < 0)
        {
            throw new FormatException($"Grid point \"{ser}\" has no space between X and Y");
        }

        return new Point(
            int.Parse(ser.AsSpan(0, space), NumberStyles.Integer, CultureInfo.InvariantCulture),
            int.Parse(ser.AsSpan(space + 1), NumberStyles.Integer, CultureInfo.InvariantCulture));
    }

    /// <summary>Euclidean distance in single precision.</summary>
    public float Distance(Point point)
    {
        float dx = X - point.X;
        float dy = Y - point.Y;
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }

    /// <summary>
    /// Counts steps along the axes: (0, 0) to (3, 4) gives 7, where Distance gives 5.
    /// </summary>
    public int DeltaXY(Point point) => Math.Abs(X - point.X) + Math.Abs(Y - point.Y);

    public bool Equals(Point other) => X == other.X && Y == other.Y;

    public override bool Equals(object? obj) => obj is Point other && Equals(other);

    /// <summary>
    /// Equal points hash alike, but so do (1, 2) and (2, 1); Equals tells those apart.
    /// </summary>
    public override int GetHashCode() => unchecked(X + Y).GetHashCode();

    public override string ToString() =>
        X.ToString(CultureInfo.InvariantCulture) + " " + Y.ToString(CultureInfo.InvariantCulture);
}
