namespace Velmora.Runtime.UI;

/// <summary>A component told when the pointer that went down on it comes up, wherever it is; the event goes to the first such handler up from the topmost raycast target.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
