namespace KX.Parleyn;

/// <summary>Authoring decoration of a collection.</summary>
public enum CollectionDecorationType
{
    None = 0,
    SkewedBars = 1,
    Dots = 2,
}
