namespace Velmora.Runtime.Gui;

/// <summary>
/// A component that draws with the immediate-mode GUI. Every active one is called once a frame, after
/// the UI canvases are drawn, in the order the objects were created.
/// </summary>
public interface IGuiLayer
{
    void OnGui(ImmediateGui gui);
}
