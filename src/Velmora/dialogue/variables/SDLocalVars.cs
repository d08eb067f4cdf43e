namespace KX.Parleyn;

/// <summary>One dialogue's local variables in the dialogue save, in the order they were created.</summary>
public sealed class SDLocalVars : SDVarLists
{
}
