using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.World;

/// <summary>Something cameras draw in the world: lower sorting orders first, equal ones in the order the objects were made.</summary>
public interface IWorldDrawable
{
    int SortingOrder { get; }

    void Draw(IPainter painter, Camera2D camera);
}
