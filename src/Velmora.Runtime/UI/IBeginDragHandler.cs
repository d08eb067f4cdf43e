namespace Velmora.Runtime.UI;

/// <summary>A component told when a press on it starts moving; the event goes to the first such handler up from the topmost raycast target.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
