namespace KX.Parleyn;

/// <summary>What a collection is for; only Default collections load with the whole project.</summary>
public enum CollectionType
{
    Default = 0,
    Storyboard = 1,
    Player = 2,
}
