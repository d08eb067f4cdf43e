namespace KX.Parleyn;

/// <summary>A sound the project refers to: its name and its path inside the content folder.</summary>
public sealed class ParleynAudioClip
{
    public string name = "";
    public string path = "";
}
