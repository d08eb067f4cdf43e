using System.Numerics;

namespace Velmora;

/// <summary>
/// The replay pitch's grid: 29 columns by 41 rows of one world unit each, the world origin at the
/// centre spot (14, 20). The attack aims north: the goal line is row 39, the mouth columns 12 to 16,
/// and row 40 lies behind the goal, so a goal-line point scaled by 1.5 or 2 lands past it.
/// </summary>
public static class ReplayGrid
{
    public const int Columns = 29;
    public const int Rows = 41;
    public const int CentreX = 14;
    public const int CentreY = 20;

    public static Vector3 FindPositionAtPoint(int x, int y) => new(x - CentreX, y - CentreY, 0);

    public static (int X, int Y) FindPointAtPosition(Vector3 position) =>
        ((int)MathF.Round(position.X) + CentreX, (int)MathF.Round(position.Y) + CentreY);

    public static bool IsInGoal((int X, int Y) p) => p.Y > 38 && p.X >= 12 && p.X <= 16;

    public static bool IsInPlay((int X, int Y) p) => p.Y < 40 && p.X >= 1 && p.X <= 27;
}
