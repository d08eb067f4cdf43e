namespace Velmora;

/// <summary>
/// What the match screen's head-up display says: the score line, the clock, a club's name with its
/// bookings, the strain and power read-outs, which coach-card slots are lit and the technical
/// areas' captions. Plain functions of the match, tested without a window.
/// </summary>
public static class MatchHudText
{
    public const string YellowSymbol = "<sprite index=\"0\" color=#FFDD00FF>";
    public const string RedSymbol = "<sprite index=\"0\" color=#FF3300FF>";

    /// <summary>"HOM 1-0 VIS", the score in white between the codes.</summary>
    public static string ScoreLine(string homeCode, int homeScore, int visitorsScore, string visitorsCode) =>
        homeCode + " <color=\"white\">" + homeScore + "-" + visitorsScore + "</color> " + visitorsCode;

    /// <summary>The minute within the half as a clock: past 45 it reads 45+ the added minutes.</summary>
    public static string Clock(int minuteOfHalf) =>
        (minuteOfHalf > 45 ? "45+" + (minuteOfHalf - 45) : minuteOfHalf.ToString()) + ":00";

    public static string NameWithCards(string displayName, int yellows, int reds) =>
        displayName + string.Concat(Enumerable.Repeat(YellowSymbol, Math.Max(yellows, 0)))
        + string.Concat(Enumerable.Repeat(RedSymbol, Math.Max(reds, 0)));

    /// <summary>The strain read-out: the average bonus-malus as a whole percentage.</summary>
    public static int Strain(float averageMalus) => (int)Math.Truncate(Math.Abs(averageMalus) * 100);

    public static string StrainText(float averageMalus) => Strain(averageMalus) + "%";

    /// <summary>The number a read-out shows now, read back from its text (the strain without its "%"); 0 when empty.</summary>
    public static int ShownNumber(string text, bool percent)
    {
        var digits = percent && text.Length > 0 ? text[..^1] : text.Trim();
        return int.TryParse(digits, out int n) ? n : 0;
    }

    /// <summary>The strain background turns red exactly when the right button is blocked.</summary>
    public static bool StrainAlarm(float averageMalus) => TheMatchRunningState.IsStrained(averageMalus);

    /// <summary>Slot i of the coach's cards is lit while i is below the size of the match deck.</summary>
    public static bool SlotLit(int slot, int deckSize) => slot < deckSize;

    /// <summary>The technical area's caption: the formation in effect, else the side's leaning.</summary>
    public static string TechAreaKey(string? formation, int karma, int chaos) =>
        formation ?? (karma > chaos ? "KARMA" : karma < chaos ? "KAOS" : "LIMBO");

    /// <summary>
    /// The power badges are the home (south) and the visitors' (north) side; which of them is the
    /// player's club follows where it plays, so an away match names them the other way round.
    /// </summary>
    public static (bool HomeIsCalc, bool VisitorsIsCalc) PowerBadgeSides(bool isCalcHome) => (isCalcHome, !isCalcHome);

    /// <summary>The pitch-board is played north by the player's club at home in the first half, and away in the second.</summary>
    public static bool CalcIsGoingNorth(bool isCalcHome, bool firstHalf) => isCalcHome == firstHalf;
}
