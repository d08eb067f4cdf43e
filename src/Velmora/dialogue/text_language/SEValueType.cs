namespace KX.Parleyn;

/// <summary>Types of the literals written in a statement.</summary>
public enum SEValueType
{
    Unset = 0,
    Number = 1,
    Bool = 2,
    Int = 3,
    Float = 4,
    String = 5,
}
