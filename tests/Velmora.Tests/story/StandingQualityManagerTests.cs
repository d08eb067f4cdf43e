/*
 * Checks the standing quality given for a table position, a zero-based week index and a points
 * total. The method is called with plain numbers, so no season or club has to be set up.
 */
using Q = Velmora.StandingQualityManager.StandingQualityConst;

namespace Velmora.Tests.story;

public class StandingQualityManagerTests
{
    /// <summary>
    /// Many rows sit on both sides of a limit: position 5 is OK at week 12, NOT_OK at 13 and BAD at
    /// 17. When a limit moves, change both of its neighbours.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, Q.GOOD)]
    [InlineData(2, 1, 3, Q.OK)]
    [InlineData(2, 2, 0, Q.GOOD)]
    [InlineData(4, 0, 1, Q.OK)] // week index 0 with exactly one point
    [InlineData(7, 1, 2, Q.OK)] // week index 1 with more than one point
    [InlineData(3, 3, 0, Q.OK)]
    [InlineData(3, 4, 0, Q.GOOD)]
    [InlineData(3, 17, 9, Q.OK)]
    [InlineData(8, 2, 0, Q.NOT_OK)]
    [InlineData(4, 16, 0, Q.OK)]
    [InlineData(4, 17, 0, Q.NOT_OK)]
    [InlineData(5, 12, 0, Q.OK)]
    [InlineData(5, 13, 0, Q.NOT_OK)]
    [InlineData(5, 17, 0, Q.BAD)]
    [InlineData(6, 15, 0, Q.NOT_OK)]
    [InlineData(6, 16, 0, Q.BAD)]
    [InlineData(7, 10, 0, Q.NOT_OK)]
    [InlineData(7, 11, 0, Q.BAD)]
    [InlineData(8, 9, 0, Q.NOT_OK)]
    [InlineData(8, 10, 0, Q.BAD)]
    [InlineData(9, 0, 0, Q.BAD)]
    [InlineData(9, 3, 0, Q.NOT_OK)]
    [InlineData(9, 4, 0, Q.BAD)]
    [InlineData(10, 0, 0, Q.NOT_OK)]
    [InlineData(10, 3, 0, Q.NOT_OK)]
    [InlineData(10, 4, 0, Q.BAD)]
    [InlineData(11, 5, 0, Q.BAD)]
    public void Quality_RulesInOrder(int position, int week, int points, Q expected) =>
        Assert.Equal(expected, StandingQualityManager.Quality(position, week, points));
}
