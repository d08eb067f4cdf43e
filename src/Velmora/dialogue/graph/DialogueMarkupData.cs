namespace KX.Parleyn;

/// <summary>Authoring decoration of a dialogue; the walk never reads it.</summary>
public struct DialogueMarkupData
{
    public DialogueIconType icoType;
    public ParleynColor icoColor;
    public bool tileBars;
    public ParleynColor tileBarsColor;

    public DialogueMarkupData(DialogueIconType icoType)
    {
        this.icoType = icoType;
        icoColor = ParleynColor.White;
        tileBars = false;
        tileBarsColor = ParleynColor.Red;
    }
}
