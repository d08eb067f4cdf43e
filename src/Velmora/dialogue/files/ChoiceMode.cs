namespace KX.Parleyn;

/// <summary>Whether choices already taken are offered again.</summary>
public enum ChoiceMode
{
    KeepSelectedChoices = 0,
    AutoRemoveSelectedChoices = 1,
}
