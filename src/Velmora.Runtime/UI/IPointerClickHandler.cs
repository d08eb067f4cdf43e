namespace Velmora.Runtime.UI;

/// <summary>A component told when the pointer goes down and up on it; the event goes to the first such handler up from the topmost raycast target.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
