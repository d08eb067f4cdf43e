namespace Velmora.Runtime.Graphics;

/// <summary>Nine-slice margins of a picture in its own pixels; the corners keep their size when stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}
