namespace KX.Parleyn;

/// <summary>Whether a reference finds its item by guid or by name.</summary>
public enum ReferenceMode
{
    ByGuid = 0,
    ByName = 1,
}
