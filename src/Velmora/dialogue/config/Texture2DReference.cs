namespace KX.Parleyn;

/// <summary>A picture of the project under the guid its text files use.</summary>
public sealed class Texture2DReference
{
    public string guid = "";
    public ParleynTexture? texture;

    public Texture2DReference()
    {
    }

    public Texture2DReference(ParleynTexture texture)
    {
        this.texture = texture;
        guid = Guid.NewGuid().ToString();
    }
}
