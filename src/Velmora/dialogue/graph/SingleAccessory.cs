namespace KX.Parleyn;

/// <summary>A trigger or attribute of a node: a type plus an optional text.</summary>
public abstract class SingleAccessory
{
    public string text = "";

    /// <summary>Types whose name ends in "T0" take no text.</summary>
    public static bool TextAllowed(string typeString) => !typeString.EndsWith("T0", StringComparison.Ordinal);
}
