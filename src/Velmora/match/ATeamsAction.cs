namespace Velmora;

/// <summary>The events of one turn, in the order they were applied; the screen shows them and drops the action.</summary>
public class ATeamsAction
{
    public bool ActiveOpening;
    public bool SomethingSpecialHappening;
    // Most turns make one or two events; a list of two is the cheapest start for a match's ninety turns.
    public List<MatchEvent> MatchEvents = new(2);
}
