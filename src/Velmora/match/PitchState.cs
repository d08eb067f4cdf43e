/*
 * Keeps the ball's current zone and the one before it, and answers questions about the zone grid.
 * SetCurrentPosition moves the ball; the static methods touch no instance and only name a zone, so
 * the ball stays put until a result is passed to SetCurrentPosition. Position gives each zone a
 * point, with north at positive Y, and GetRandomZone weighs its candidates by the distances
 * between those points. The random picks draw from the shared TT.Rng.
 */
using QF;

namespace Velmora;

/// <summary>
/// Where the ball is on the nine zones and where it was, with the zone grid's geometry: the mirror
/// zone, the next zone towards a goal and a weighted random move.
/// </summary>
public class PitchState
{
    /// <summary>
    /// The numbers are part of the geometry: opposite zones add up to 8, which SimmetricZone relies
    /// on, so renumbering breaks the mirror.
    /// </summary>
    public enum FieldZone
    {
        NORTH_CENTRE = 0,
        NORTH_EAST = 1,
        NORTH_WEST = 2,
        MIDFIELD_NORTH = 3,
        MIDFIELD_MIDFIELD = 4,
        MIDFIELD_SOUTH = 5,
        SOUTH_EAST = 6,
        SOUTH_WEST = 7,
        SOUTH_CENTRE = 8,
    }

    public static readonly FieldZone[] FieldZones = Enum.GetValues<FieldZone>();

    private FieldZone _currentPosition = FieldZone.MIDFIELD_MIDFIELD;
    private FieldZone _previousPosition = FieldZone.MIDFIELD_MIDFIELD;

    public PitchState()
    {
    }

    public PitchState(bool isCalcHome, FieldZone position)
    {
        // The previous position stays at the centre until the first SetCurrentPosition.
        _currentPosition = position;
    }

    public void SetCurrentPosition(FieldZone zone)
    {
        // Saved before the overwrite; setting the same zone twice in a row leaves both positions
        // equal.
        _previousPosition = _currentPosition;
        _currentPosition = zone;
    }

    public FieldZone CurrentPosition() => _currentPosition;

    public FieldZone PreviousPosition() => _previousPosition;

    public static Point Position(FieldZone zone) => zone switch
    {
        FieldZone.NORTH_CENTRE => new Point(0, 20),
        FieldZone.NORTH_EAST => new Point(-5, 15),
        FieldZone.NORTH_WEST => new Point(5, 15),
        FieldZone.MIDFIELD_NORTH => new Point(0, 10),
        FieldZone.MIDFIELD_MIDFIELD => new Point(0, 0),
        FieldZone.MIDFIELD_SOUTH => new Point(0, -10),
        FieldZone.SOUTH_EAST => new Point(-5, -15),
        FieldZone.SOUTH_WEST => new Point(5, -15),
        FieldZone.SOUTH_CENTRE => new Point(0, -20),
        _ => new Point(0, 0),
    };

    /// <summary>
    /// Both axes flip: NORTH_EAST (1) at (-5, 15) gives SOUTH_WEST (7) at (5, -15). A value outside
    /// 0 to 8 gives the centre.
    /// </summary>
    public static FieldZone SimmetricZone(FieldZone zone) =>
        (int)zone is >= 0 and <= 8 ? (FieldZone)(8 - (int)zone) : FieldZone.MIDFIELD_MIDFIELD;

    public static bool IsMidfieldZone(FieldZone zone) =>
        zone is FieldZone.MIDFIELD_NORTH or FieldZone.MIDFIELD_MIDFIELD or FieldZone.MIDFIELD_SOUTH;

    private static readonly FieldZone[] NorthEnd = { FieldZone.NORTH_EAST, FieldZone.NORTH_CENTRE, FieldZone.NORTH_WEST };
    private static readonly FieldZone[] SouthEnd = { FieldZone.SOUTH_EAST, FieldZone.SOUTH_CENTRE, FieldZone.SOUTH_WEST };

    /// <summary>
    /// A goal centre has no zone beyond it, so it leads back to its midfield zone whichever way is
    /// asked.
    /// </summary>
    public static FieldZone GetNextZoneForward(FieldZone from, bool towardsNorth) => from switch
    {
        FieldZone.NORTH_CENTRE => FieldZone.MIDFIELD_NORTH,
        FieldZone.NORTH_EAST or FieldZone.NORTH_WEST => towardsNorth ? FieldZone.NORTH_CENTRE : FieldZone.MIDFIELD_NORTH,
        FieldZone.MIDFIELD_NORTH => towardsNorth ? NorthEnd[TT.Rng.Range(0, 3)] : FieldZone.MIDFIELD_MIDFIELD,
        FieldZone.MIDFIELD_MIDFIELD => towardsNorth ? FieldZone.MIDFIELD_NORTH : FieldZone.MIDFIELD_SOUTH,
        FieldZone.MIDFIELD_SOUTH => towardsNorth ? FieldZone.MIDFIELD_MIDFIELD : SouthEnd[TT.Rng.Range(0, 3)],
        FieldZone.SOUTH_EAST or FieldZone.SOUTH_WEST => towardsNorth ? FieldZone.MIDFIELD_SOUTH : FieldZone.SOUTH_CENTRE,
        FieldZone.SOUTH_CENTRE => FieldZone.MIDFIELD_SOUTH,
        _ => throw new ArgumentOutOfRangeException(nameof(from), "GetNextZoneForward impossible move " + from + " n:" + towardsNorth),
    };

    public static FieldZone GetRandomZone(FieldZone from, bool directed, bool towardsNorth)
    {
        var origin = Position(from);
        var weights = new List<(FieldZone Zone, int Weight)>();
        foreach (var zone in FieldZones)
        {
            if (zone == from)
                continue;
            var point = Position(zone);
            if (directed)
            {
                // The goal zones count as level with the wings when telling forward from back.
                int zy = LevelY(point.Y), py = LevelY(origin.Y);
                // Zones level with the origin pass in both directions; only those behind it are
                // dropped.
                if (towardsNorth ? zy < py : zy > py)
                    continue;
            }
            // Near zones are favoured: a distance of 10 gives 40, raised to 60, while a distance
            // of 30 gives 20, halved to 10.
            int weight = 50 - (int)origin.Distance(point);
            if (weight <= 25)
                weight /= 2;
            else if (weight >= 40)
                weight = (int)(weight * 1.5f);
            weights.Add((zone, weight));
        }
        int total = weights.Sum(w => w.Weight);
        // With weights 60 and 35 first in the list, draws 1 to 60 take the first zone and 61 to 95
        // the second.
        int draw = TT.Rng.Range(1, total + 1);
        int upTo = 0;
        foreach (var (zone, weight) in weights)
        {
            upTo += weight;
            if (draw <= upTo)
                return zone;
        }
        throw new InvalidOperationException("GetRandomZone impossible move " + from + " d:" + directed + " n:" + towardsNorth);
    }

    /// <summary>
    /// Without this, a directed move north from NORTH_CENTRE (Y 20) would have no candidate; at
    /// level 15 both north wings remain.
    /// </summary>
    private static int LevelY(int y) => y == 20 ? 15 : y == -20 ? -15 : y;
}
