namespace KX.Parleyn;

/// <summary>A node trigger, announced to listeners as its node is entered or left.</summary>
public sealed class Trigger : SingleAccessory
{
    public TriggerType type;
    public EventType eventType = EventType.Enter;

    public bool TextAllowed() => TextAllowed(type.ToString());
}
