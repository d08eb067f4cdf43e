namespace Velmora.Runtime.UI;

/// <summary>A component told when the pointer goes down on it; the event goes to the first such handler up from the topmost raycast target.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
