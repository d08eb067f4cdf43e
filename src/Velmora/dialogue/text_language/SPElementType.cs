namespace KX.Parleyn;

/// <summary>The two kinds of markup a dialogue text holds.</summary>
public enum SPElementType
{
    Statement = 0,
    Block = 1,
}
