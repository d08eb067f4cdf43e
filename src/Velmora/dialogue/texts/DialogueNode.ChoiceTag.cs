namespace KX.Parleyn;

public partial class DialogueNode
{
    /// <summary>
    /// Tag at the start of a choice text: kept or removed once chosen, prioritized when choices must be cut,
    /// or shown only when exactly N other choices are offered.
    /// </summary>
    public enum ChoiceTag
    {
        None = 0,
        AlwaysKeep = 1,
        AlwaysRemove = 2,
        Prioritized = 3,
        PrioritizedAndAlwaysKeep = 4,
        PrioritizedAndAlwaysRemove = 5,
        ShowIfN0 = 6,
        ShowIfN1 = 7,
        ShowIfN2 = 8,
        ShowIfN3 = 9,
        ShowIfN4 = 10,
        ShowIfN5 = 11,
        ShowIfN6 = 12,
        ShowIfN7 = 13,
        ShowIfN8 = 14,
        ShowIfN9 = 15,
    }

    public static ChoiceTag FindChoiceTag(string? str)
    {
        if (str == null || str.Length < 3 || str[0] != '(') return ChoiceTag.None;
        if (!(str[2] == ')' || str[1] == '!' || (str.Length > 3 && str[3] == ')'))) return ChoiceTag.None;
        char second = str[1];
        if (second == '+') return ChoiceTag.AlwaysKeep;
        if (second == '-') return ChoiceTag.AlwaysRemove;
        if (second is >= '0' and <= '9') return ChoiceTag.ShowIfN0 + (second - '0');
        if (second != '!') return ChoiceTag.None;
        return str[2] switch
        {
            ')' => ChoiceTag.Prioritized,
            '+' => ChoiceTag.PrioritizedAndAlwaysKeep,
            '-' => ChoiceTag.PrioritizedAndAlwaysRemove,
            _ => ChoiceTag.None,
        };
    }

    /// <summary>
    /// The text without its tag when the tag stands at the very start. A tag cut short by the end of the
    /// text ("(!+" alone) leaves an empty text rather than reading past the end.
    /// </summary>
    public static string RemoveChoiceTag(string str)
    {
        var tag = FindChoiceTag(str);
        if (tag == ChoiceTag.None) return str;
        int cut = tag is ChoiceTag.PrioritizedAndAlwaysKeep or ChoiceTag.PrioritizedAndAlwaysRemove ? 4 : 3;
        return str[Math.Min(cut, str.Length)..].TrimStart();
    }

    static bool IsPrioritized(ChoiceTag tag) =>
        tag is ChoiceTag.Prioritized or ChoiceTag.PrioritizedAndAlwaysKeep or ChoiceTag.PrioritizedAndAlwaysRemove;
}
