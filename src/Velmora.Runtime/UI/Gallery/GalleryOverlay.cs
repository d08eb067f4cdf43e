/*
 * Draws a small console-like box over the canvases, sized by the window's height, with a toggle, a
 * counting button and a scrolling list. OnGui passes the toggle state and scroll position in and
 * stores what comes back, so the fields carry them between frames. Cached styles and button text
 * are refreshed before they are drawn with.
 */
using System.Numerics;
using Velmora.Runtime.Gui;

namespace Velmora.Runtime.UI.Gallery;

/// <summary>The gallery's immediate-mode box: a console-like panel drawn above the canvases.</summary>
public sealed class GalleryOverlay : Component, IGuiLayer
{
    private Vector2 _scroll;
    private bool _verbose = true;
    private int _copies;

    // A layer draws every frame: its styles and texts are made when the scale or the count changes, not each time.
    private static readonly string[] LogLines = [.. Enumerable.Range(0, 8).Select(i => i % 3 == 0 ? $"<color=#FFB0B0>error {i}</color>" : $"log line {i}")];
    /// <summary>
    /// NaN is unequal to every number, so the first OnGui builds the styles.
    /// </summary>
    private float _stylesScale = float.NaN;
    private GuiStyle _label = GuiStyle.Label;
    private GuiStyle _toggle = GuiStyle.Toggle;
    private GuiStyle _button = GuiStyle.Button;
    private GuiStyle _scrollBar = GuiStyle.ScrollBar;
    private string? _copyText;
    private int _copyTextCount;

    public void OnGui(ImmediateGui gui)
    {
        var screen = UiSystem.Current.ScreenSize;
        // Sizes are for a window 960 pixels high: at 1440 the scale is 1.5 and the box is 360 by
        // 210.
        var scale = screen.Y / 960f;
        if (scale != _stylesScale)
        {
            _stylesScale = scale;
            _label = GuiStyle.Label with { FontSize = 14 * scale };
            _toggle = GuiStyle.Toggle with { FontSize = 13 * scale, Padding = new GuiPadding(28 * scale, 4, 2, 2) };
            _button = GuiStyle.Button with { FontSize = 13 * scale };
            _scrollBar = GuiStyle.ScrollBar with { FixedWidth = 10 * scale };
        }
        // A click raises _copies after this check, so the new number shows on the next OnGui.
        if (_copyText is null || _copyTextCount != _copies)
        {
            _copyTextCount = _copies;
            _copyText = $"Copy ({_copies})";
        }
        var style = _label;
        var box = new Rect(10 * scale, screen.Y - 150 * scale, 240 * scale, 140 * scale);
        gui.Box(box, null);
        gui.Label(new Rect(box.X + 6 * scale, box.Y + 4 * scale, box.Width, 20 * scale), "<b>Console</b> <color=#FF8080>2 errors</color>", style);
        _verbose = gui.Toggle(new Rect(box.X + 6 * scale, box.Y + 28 * scale, 110 * scale, 24 * scale), _verbose, "Verbose", _toggle);
        if (gui.Button(new Rect(box.X + 124 * scale, box.Y + 28 * scale, 108 * scale, 24 * scale), _copyText, _button))
            _copies++;
        var view = new Rect(box.X + 6 * scale, box.Y + 58 * scale, box.Width - 12 * scale, 76 * scale);
        // Eight rows of 18 make 144 in a view 76 high, leaving 68 to scroll; the 14 off the width
        // makes room for the bar.
        _scroll = gui.BeginScrollView(view, _scroll, new Rect(0, 0, view.Width - 14 * scale, 8 * 18 * scale),
            verticalBar: _scrollBar);
        for (var i = 0; i < 8; i++)
            gui.Label(new Rect(0, i * 18 * scale, view.Width, 18 * scale), LogLines[i], style);
        gui.EndScrollView();
    }
}
