namespace Velmora;

/// <summary>The events of one turn, in the order they were applied; the screen shows them and drops the action.</summary>
public class ATeamsAction
{
    public bool ActiveOpening;
    public bool SomethingSpecialHappening;
    public List<MatchEvent> MatchEvents = new();
}
