namespace KX.Parleyn;

/// <summary>The moods a node or a text can carry, each written as a short symbol.</summary>
public enum MoodType
{
    Unset = 0,
    Happy = 1,
    Sad = 2,
    Angry = 3,
    Wiseass = 4,
    Surprised = 5,
}
