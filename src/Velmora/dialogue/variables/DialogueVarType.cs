namespace KX.Parleyn;

/// <summary>
/// The declared type of a dialogue variable. The numbers are stored in "vars.txt" and in saves,
/// so they never change.
/// </summary>
public enum DialogueVarType
{
    Unset = 0,
    Separator = 1,
    Bool = 2,
    String = 3,
    Int = 4,
    Float = 5,
    Group = 6,
    GroupEnd = 7,
}
