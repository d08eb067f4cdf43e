namespace Velmora.Runtime.UI;

/// <summary>A component told when the wheel turns over it; <paramref name="notches"/> is positive away from the user.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData, float notches);
}
