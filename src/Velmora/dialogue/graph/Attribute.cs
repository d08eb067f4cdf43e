namespace KX.Parleyn;

/// <summary>A node attribute: a mark the game may read; under EnterIf it also makes a note node a stop.</summary>
public sealed class Attribute : SingleAccessory
{
    public AttributeType type;

    public bool TextAllowed() => TextAllowed(type.ToString());
}
