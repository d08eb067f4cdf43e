using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>What a pointer handler is told: where the pointer is (canvas units and window pixels), how it moved, what it pressed.</summary>
public sealed class PointerEventData
{
    public Vector2 ScreenPosition { get; internal set; }
    /// <summary>Position in the canvas of the object that receives the event, y up.</summary>
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame, in canvas units.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The object under the pointer (the topmost raycast target), before handlers were looked for.</summary>
    public GameObject? RaycastTarget { get; internal set; }
    /// <summary>The object that took the press.</summary>
    public GameObject? PointerPress { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>A handler sets it to stop the event going further.</summary>
    public bool Used { get; set; }
}
