namespace KX.Parleyn;

/// <summary>A two-dimensional vector as the dialogue files write it (authoring view positions and offsets).</summary>
public struct ParleynVector2
{
    public float x;
    public float y;

    public ParleynVector2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }
}
