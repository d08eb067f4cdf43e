/*
 * Turns a booking into a match event with one short referee whistle and passes it to
 * MatchEventBuilder for display; a red card first raises the booked side's count.
 */
namespace Velmora;

/// <summary>Bookings: the red card after a penalty and the yellow card before a free kick.</summary>
public static class SpecialEventBuilder
{
    public static void RedCard(bool concernsCalc, string type, TheMatchRunningState rs)
    {
        (concernsCalc ? rs.CalcLocalMatchState : rs.OppLocalMatchState).RedCarded++;
        // The count is already raised here, so scores read from now on include this card.
        var red = MatchEventBuilder.Make(rs, type, MatchEvent.HowExcitingKind.EXCITING);
        red.ConcerningCalc = concernsCalc;
        red.SetRefereeWhistle("REFEREE_WHISTLE_SHORT", 1);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(red, rs);
    }

    public static void YellowCard(TheMatchRunningState rs)
    {
        var yellow = MatchEventBuilder.Make(rs, "YELLOW_CARD_PRESENTATION", MatchEvent.HowExcitingKind.SO_SO);
        yellow.SetRefereeWhistle("REFEREE_WHISTLE_SHORT", 1);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(yellow, rs);
    }
}
