namespace KX.Parleyn;

/// <summary>The triggers and attributes of a node.</summary>
public sealed class DialogueNodeAccessory
{
    public List<Trigger> triggers = [];
    public List<Attribute> attributes = [];
}
