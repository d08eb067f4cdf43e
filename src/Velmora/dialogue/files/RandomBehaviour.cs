namespace KX.Parleyn;

/// <summary>How random variants and branches are drawn: plain, or each once before repeating.</summary>
public enum RandomBehaviour
{
    Random = 0,
    Smart = 1,
    Clever = 2,
}
