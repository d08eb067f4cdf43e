namespace Velmora;

/// <summary>
/// Where a dragged card tile lands in the inventory grid. At the start of a drag the tile goes last
/// among its siblings (drawn on top); dropped on another tile at index i it takes i and that tile
/// moves to i + 1 when i lies before where the drag began, else to i; dropped on empty space it
/// stays last. The list is the tiles in grid order, the dragged one already moved last.
/// </summary>
public static class CardGridOrder
{
    /// <summary>The order at the start of a drag: the dragged tile moved last.</summary>
    public static List<T> StartDrag<T>(IReadOnlyList<T> tiles, int dragStartIndex)
    {
        var order = tiles.ToList();
        var dragged = order[dragStartIndex];
        order.RemoveAt(dragStartIndex);
        order.Add(dragged);
        return order;
    }

    /// <summary>The order after the drop; <paramref name="droppedOn"/> is the index of the tile under the pointer, or none.</summary>
    public static List<T> Drop<T>(IReadOnlyList<T> duringDrag, int dragStartIndex, int? droppedOn)
    {
        var order = duringDrag.ToList();
        if (droppedOn is not { } i || i < 0 || i >= order.Count - 1)
        {
            return order;
        }
        var dragged = order[^1];
        var other = order[i];
        MoveTo(order, dragged, i);
        MoveTo(order, other, i < dragStartIndex ? i + 1 : i);
        return order;
    }

    // As a sibling index is set: taken out, then put in at the index within what remains.
    private static void MoveTo<T>(List<T> order, T tile, int index)
    {
        order.Remove(tile);
        order.Insert(Math.Min(index, order.Count), tile);
    }
}
