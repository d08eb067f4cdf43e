namespace KX.Parleyn;

/// <summary>Gender of an actor, as the text language reads it.</summary>
public enum Gender
{
    Neutral = 0,
    Female = 1,
    Male = 2,
}
