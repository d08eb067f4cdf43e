namespace Velmora.Runtime.UI;

/// <summary>A component told when the pointer moves while dragging it; the event goes to the first such handler up from the topmost raycast target.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
