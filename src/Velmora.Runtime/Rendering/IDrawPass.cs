namespace Velmora.Runtime.Rendering;

/// <summary>Something that draws every frame (world sprites, a canvas, the debug overlay); passes run by ascending order.</summary>
public interface IDrawPass
{
    int Order { get; }

    void Draw(IDrawSurface surface);
}
