namespace KX.Parleyn;

/// <summary>Where a dialogue sits in the index: collection position and position within it, both -1 when absent.</summary>
public readonly record struct CollectionAndDialogueIndexes(int collection, int dialogue)
{
    public static readonly CollectionAndDialogueIndexes NotFound = new(-1, -1);
}
