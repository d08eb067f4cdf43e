namespace KX.Parleyn;

/// <summary>A colour as the dialogue files write it: four floats from 0 to 1.</summary>
public struct ParleynColor
{
    public float r;
    public float g;
    public float b;
    public float a;

    public ParleynColor(float r, float g, float b, float a)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static ParleynColor White => new(1, 1, 1, 1);
    public static ParleynColor Black => new(0, 0, 0, 1);
    public static ParleynColor Red => new(1, 0, 0, 1);
}
