namespace Velmora.Runtime.UI;

/// <summary>
/// Fades, disables or makes click-through a whole UI subtree: its alpha multiplies every graphic below,
/// a group that is not interactable makes the controls below inert, and one that does not block
/// raycasts lets the pointer fall through to what lies beneath. Nested groups multiply and combine.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
