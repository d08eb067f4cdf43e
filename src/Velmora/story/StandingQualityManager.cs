namespace Velmora;

/// <summary>How good a league position is at a point of the season, as the club president sees it.</summary>
public static class StandingQualityManager
{
    public enum StandingQualityConst
    {
        BAD = 1,
        NOT_OK = 2,
        OK = 3,
        GOOD = 4,
    }

    /// <summary>
    /// The rating of a position at a week index (0 for the first week) with the club's points. The
    /// rules are tried in order; the early weeks are lenient, the last week is strict.
    /// </summary>
    public static StandingQualityConst Quality(int position, int week, int points)
    {
        if (position == 1)
        {
            return StandingQualityConst.GOOD;
        }
        if (position == 2)
        {
            return week >= 2 ? StandingQualityConst.GOOD : StandingQualityConst.OK;
        }
        if ((week == 0 && points == 1) || (week == 1 && points > 1))
        {
            return StandingQualityConst.OK;
        }
        if (position == 3)
        {
            return week is >= 4 and <= 16 ? StandingQualityConst.GOOD : StandingQualityConst.OK;
        }
        if (position > 3 && week is 1 or 2)
        {
            return StandingQualityConst.NOT_OK;
        }
        return position switch
        {
            4 => week == 17 ? StandingQualityConst.NOT_OK : StandingQualityConst.OK,
            5 => week == 17 ? StandingQualityConst.BAD : week <= 12 ? StandingQualityConst.OK : StandingQualityConst.NOT_OK,
            6 => week <= 15 ? StandingQualityConst.NOT_OK : StandingQualityConst.BAD,
            7 => week <= 10 ? StandingQualityConst.NOT_OK : StandingQualityConst.BAD,
            8 => week <= 9 ? StandingQualityConst.NOT_OK : StandingQualityConst.BAD,
            9 => week == 3 ? StandingQualityConst.NOT_OK : StandingQualityConst.BAD,
            10 => week <= 3 ? StandingQualityConst.NOT_OK : StandingQualityConst.BAD,
            _ => StandingQualityConst.BAD,
        };
    }
}
