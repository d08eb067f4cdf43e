namespace Velmora;

/// <summary>
/// What the match engine tells the screens around it. The engine decides everything itself; these
/// calls only let a screen show it. A headless match uses <see cref="QuietMatchScreen"/>.
/// </summary>
public interface IMatchScreen
{
    /// <summary>The fixture, clubs and decks are known: lay out the screen for this opponent.</summary>
    void MatchSetUp(TheMatchRunningState rs);

    /// <summary>Kick-off: show the managers, the clubs' descriptions and the stadium.</summary>
    void MatchStarted(TheMatchRunningState rs);

    /// <summary>The gauge that shows one of a side's three dimensions.</summary>
    IDimensionGauge Gauge(bool calc, string dimension);

    /// <summary>The one-line summary an event keeps beside its commentary.</summary>
    string BasicMatchData(TheMatchRunningState rs);

    /// <summary>The maxima and rolls of the turn just resolved, for the action detail panel.</summary>
    void ActionValues(int calcMax, int oppMax, int calcRoll, int oppRoll);

    /// <summary>A line of the development trace of a resolution.</summary>
    void Trace(string line);

    /// <summary>Whether <see cref="Trace"/> keeps its lines: the engine makes none for a screen that does not.</summary>
    bool KeepsTrace => true;

    /// <summary>The second half starts: the pitch board swaps ends.</summary>
    void SidesSwitched();

    /// <summary>The score changed: the side panels refresh.</summary>
    void ScoreChanged();
}
