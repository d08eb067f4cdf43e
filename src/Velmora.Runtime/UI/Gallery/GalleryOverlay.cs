using System.Numerics;
using Velmora.Runtime.Gui;

namespace Velmora.Runtime.UI.Gallery;

/// <summary>The gallery's immediate-mode box: a console-like panel drawn above the canvases.</summary>
public sealed class GalleryOverlay : Component, IGuiLayer
{
    private Vector2 _scroll;
    private bool _verbose = true;
    private int _copies;

    public void OnGui(ImmediateGui gui)
    {
        var screen = UiSystem.Current.ScreenSize;
        var scale = screen.Y / 960f;
        var style = GuiStyle.Label with { FontSize = 14 * scale };
        var box = new Rect(10 * scale, screen.Y - 150 * scale, 240 * scale, 140 * scale);
        gui.Box(box, null);
        gui.Label(new Rect(box.X + 6 * scale, box.Y + 4 * scale, box.Width, 20 * scale), "<b>Console</b> <color=#FF8080>2 errors</color>", style);
        _verbose = gui.Toggle(new Rect(box.X + 6 * scale, box.Y + 28 * scale, 110 * scale, 24 * scale), _verbose, "Verbose", GuiStyle.Toggle with { FontSize = 13 * scale, Padding = new GuiPadding(28 * scale, 4, 2, 2) });
        if (gui.Button(new Rect(box.X + 124 * scale, box.Y + 28 * scale, 108 * scale, 24 * scale), $"Copy ({_copies})", GuiStyle.Button with { FontSize = 13 * scale }))
            _copies++;
        var view = new Rect(box.X + 6 * scale, box.Y + 58 * scale, box.Width - 12 * scale, 76 * scale);
        _scroll = gui.BeginScrollView(view, _scroll, new Rect(0, 0, view.Width - 14 * scale, 8 * 18 * scale),
            verticalBar: GuiStyle.ScrollBar with { FixedWidth = 10 * scale });
        for (var i = 0; i < 8; i++)
            gui.Label(new Rect(0, i * 18 * scale, view.Width, 18 * scale), i % 3 == 0 ? $"<color=#FFB0B0>error {i}</color>" : $"log line {i}", style);
        gui.EndScrollView();
    }
}
