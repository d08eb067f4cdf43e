namespace KX.Parleyn;

/// <summary>Layout of the dialogue save's JSON.</summary>
public enum SaveFileMode
{
    Minified = 0,
    PrettyPrint = 1,
}
