/*
 * Keeps the one message popup in static fields and draws it. Open stores the text, kind and
 * action, and a later Open replaces them. Draw does not test isOpen itself, so its caller must; it
 * works out the layout anew each time, publishes the button rectangles and handles the presses.
 * Either button closes the popup, but only the first runs the action.
 */
using KX.KayprobeLib.Extensions;
using KX.KayprobeLib.GUISystems;
using Velmora.Runtime;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.Gui;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>
/// The console's modal message: a text with one or two buttons, over a dimmed screen. While it is open
/// the window below is drawn inert and the toggle key and gesture are ignored.
/// </summary>
public static class KayConsolePopup
{
    /// <summary>
    /// Both error kinds share the red fill and white text; ErrorWithMailTo differs by the icon on
    /// its first button.
    /// </summary>
    public enum PopupType
    {
        Normal = 0,
        Error = 1,
        ErrorWithMailTo = 2,
    }

    private static readonly Color ErrorFill = new(0.93f, 0.09f, 0.05f, 1);

    public static bool isOpen { get; private set; }
    private static PopupType _popupType;
    private static string _message = "";
    private static bool _hasCancelButton;
    private static Action? _onOk;
    private static Rect _winRect, _contentRect, _footerRect;

    public static PopupType popupType => _popupType;
    public static string message => _message;
    public static bool hasCancelButton => _hasCancelButton;
    public static Rect winRect => _winRect;

    /// <summary>Where the first and the cancel button were drawn last (the cancel one empty when there is none).</summary>
    public static Rect okButtonRect { get; private set; }
    public static Rect cancelButtonRect { get; private set; }

    public static void Open(string message, PopupType type, Action? onOk)
    {
        isOpen = true;
        _message = message ?? "";
        _popupType = type;
        _onOk = onOk;
        // Decided at opening, because Draw clears the action when the first button is pressed.
        // Without an action there is nothing to refuse, so one button is enough.
        _hasCancelButton = onOk is not null;
    }

    public static void Close() => isOpen = false;

    public static void Draw(ImmediateGui g)
    {
        var buttonImg = ImgDB.PopupButton.img!;
        var buttonW = (buttonImg.FrameWidth * 0.5f).ScaledInt();
        var buttonH = (buttonImg.Height * 0.5f).ScaledInt();
        var screenW = Screen.Width;
        var screenH = Screen.Height;
        // At scale 1 a screen 1920 wide gives 400, and one 480 wide gives 360, leaving 60 on
        // either side.
        var winW = Math.Min(400.ScaledInt(), screenW - 120.ScaledInt());
        var footerH = 8.ScaledInt() + buttonH;
        var error = _popupType != PopupType.Normal;
        var label = Style.Popup.contentLabel with { TextColor = error ? Color.White : Color.Black };
        var winH = Math.Min(g.CalcHeight(_message, winW, label) + footerH, screenH - 120.ScaledInt());
        // Cast to whole pixels after centring, since half of an odd remainder would put the edges
        // between pixels.
        _winRect = new Rect((int)((screenW - winW) / 2f), (int)((screenH - winH) / 2), winW, winH);
        _footerRect = new Rect(_winRect.X, _winRect.YMax - footerH, winW, footerH);
        _contentRect = _winRect with { Height = winH - footerH };
        var white = ImgDB.WhiteSquare.img!;
        // Painted back to front: the dimming, a rectangle 2 scaled pixels larger that remains
        // visible as the border, the fill, then the text. Another order would cover the earlier
        // layers.
        g.DrawTexture(new Rect(0, 0, screenW, screenH), white, new Color(0, 0, 0, 0.3f));
        var s2 = 2.ScaledInt();
        g.DrawTexture(new Rect(_winRect.X - s2, _winRect.Y - s2, winW + 2 * s2, winH + 2 * s2), white, error ? Color.White : Color.Black);
        g.DrawTexture(_winRect, white, error ? ErrorFill : Color.White);
        g.Label(_contentRect, _message, label);
        var ok = new Rect(_footerRect.XMax - buttonW - 8.ScaledInt(), _footerRect.YMax - buttonH - 8.ScaledInt(), buttonW, buttonH);
        var cancel = default(Rect);
        if (_hasCancelButton)
        {
            // Cancel takes the corner and the first button moves left by its own width and a gap
            // of 5. At scale 1, with buttons 60 wide and the corner at 300, the first button goes
            // to 235.
            cancel = ok;
            ok = ok with { X = ok.X - buttonW - 5.ScaledInt() };
        }
        okButtonRect = ok;
        cancelButtonRect = cancel;
        // A lone button on a popup without mail only dismisses it, so it shows the cancel icon.
        var okIcon = _popupType == PopupType.ErrorWithMailTo ? ImgDB.IcoMailTo : _hasCancelButton ? ImgDB.IcoOk : ImgDB.IcoCancel;
        if (PopupButton(g, ok, okIcon.img!, null))
        {
            // The action is taken out and the popup closed before it runs, so an action that opens
            // another popup keeps that popup's open state and its own action.
            var action = _onOk;
            _onOk = null;
            g.Use();
            isOpen = false;
            action?.Invoke();
            return;
        }
        if (_hasCancelButton && PopupButton(g, cancel, ImgDB.IcoCancel.img!, null))
        {
            g.Use();
            isOpen = false;
        }
    }

    /// <summary>A popup's picture button: its icon fitted inside, 18% of its width in from every side.</summary>
    public static bool PopupButton(ImmediateGui g, Rect r, Sprite img, Color? colour)
    {
        g.BackgroundColor = colour ?? new Color(0.18f, 0.18f, 0.18f, 1);
        var pressed = g.Button(r, "", Style.Popup.bt);
        // The tint stays on the drawing object, so it is set to white again before the icon and
        // whatever is drawn next.
        g.BackgroundColor = Color.White;
        var inset = r.Width * 0.18f;
        g.DrawTexture(KayGUI.Fit(img, new Rect(r.X + inset, r.Y + inset, r.Width - 2 * inset, r.Height - 2 * inset)), img);
        return pressed;
    }
}
