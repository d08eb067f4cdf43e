namespace KX.Parleyn;

/// <summary>Authoring choice for broken conditions; not read at run time.</summary>
public enum InvalidConditionBehaviour
{
    BreakWithError = 0,
    WarnAndEvaluateAsFalse = 1,
}
