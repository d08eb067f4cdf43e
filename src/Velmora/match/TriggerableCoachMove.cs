namespace Velmora;

/// <summary>A played card waiting to take effect, one to three minutes after the order was given.</summary>
public class TriggerableCoachMove
{
    public CardType Card = null!;
    public bool IsHome;
    public float GaveOrderAtMinute;
}
