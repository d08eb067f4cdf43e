namespace KX.Parleyn;

/// <summary>A sound of the project under the guid its text files use.</summary>
public sealed class AudioClipReference
{
    public string guid = "";
    public ParleynAudioClip? audioClip;

    public AudioClipReference()
    {
    }

    public AudioClipReference(ParleynAudioClip audioClip)
    {
        this.audioClip = audioClip;
        guid = Guid.NewGuid().ToString();
    }
}
