namespace KX.Parleyn;

/// <summary>A whole picture made drawable, pivot at its centre.</summary>
public sealed class ParleynSprite
{
    public readonly ParleynTexture texture;
    public readonly ParleynVector2 pivot;

    public ParleynSprite(ParleynTexture texture)
    {
        this.texture = texture;
        pivot = new ParleynVector2(0.5f, 0.5f);
    }
}
