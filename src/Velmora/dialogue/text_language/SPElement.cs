namespace KX.Parleyn;

/// <summary>A piece of markup inside a dialogue text: a statement in braces or a block in brackets.</summary>
public abstract class SPElement
{
    public readonly SPElementType elementType;

    protected SPElement(SPElementType elementType)
    {
        this.elementType = elementType;
    }

    /// <summary>Position of the element's first character in its text.</summary>
    public abstract int ElementStart { get; }

    /// <summary>Position of the element's last character in its text.</summary>
    public abstract int ElementEnd { get; }
}
