namespace Velmora.Runtime.UI;

/// <summary>A component told when the pointer comes up after dragging it; the event goes to the first such handler up from the topmost raycast target.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
