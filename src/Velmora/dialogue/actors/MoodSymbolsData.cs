namespace KX.Parleyn;

/// <summary>The fixed symbol of every mood, as authors write it at the start of a text.</summary>
public static class MoodSymbolsData
{
    public static readonly IReadOnlyDictionary<MoodType, string> TypeToSymbol = new Dictionary<MoodType, string>
    {
        [MoodType.Unset] = "",
        [MoodType.Happy] = ":)",
        [MoodType.Sad] = ":(",
        [MoodType.Angry] = "è_é",
        [MoodType.Wiseass] = "U_U",
        [MoodType.Surprised] = ":O",
    };
}
