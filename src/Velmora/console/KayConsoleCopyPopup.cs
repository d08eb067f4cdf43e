/*
 * Shows one report over the console and carries out the player's answer. Open and OpenForMail both
 * go through Show, which builds the text and keeps the optional send action; whether that action
 * is null decides the header, the OK icon and what OK does. KayConsole.OnGui calls Draw while
 * isOpen is true, after the window itself, and either button ends in Close. The state is static,
 * so opening a second report replaces the first. Show has to run before Draw, because it creates
 * the scroll area that Draw uses.
 */
using KX.KayprobeLib.Extensions;
using KX.KayprobeLib.GUISystems;
using Velmora.Runtime;
using Velmora.Runtime.Gui;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>
/// The console's modal report viewer: shows a record's report and, on OK, copies it to the clipboard, or,
/// opened for mail, hands it to the mail program, so the player reads what leaves the device first.
/// </summary>
public static class KayConsoleCopyPopup
{
    public const string CopyHeader = "Copy the following information to the clipboard?";
    public const string MailHeader = "Send the following information by mail? It names this device.";

    public static bool isOpen { get; private set; }
    private static KayGUI.ScrollDragArea? _scrollArea;
    private static string _content = "";
    /// <summary>
    /// Show gives this and _content the same string, so the clipboard receives exactly the text on
    /// display.
    /// </summary>
    private static string _copyStr = "";
    private static Rect _winRect;
    private static KayGUI.TweenUnit? _openTween;
    private static Action? _onSend;

    public static string content => _content;
    public static bool isForMail => _onSend is not null;
    public static Rect winRect => _winRect;
    /// <summary>
    /// Both button rectangles are written by Draw, so they are empty before the first drawing and
    /// otherwise hold the last drawn position.
    /// </summary>
    public static Rect okButtonRect { get; private set; }
    public static Rect cancelButtonRect { get; private set; }
    public static KayGUI.ScrollDragArea? scrollArea => _scrollArea;
    public static float openValue => _openTween?.value ?? 0;

    public static void Open(LogData log) => Show(log, null);

    /// <summary>Shows the report with a send button in place of copying; <paramref name="onSend"/> runs on OK.</summary>
    public static void OpenForMail(LogData log, Action onSend) => Show(log, onSend);

    private static void Show(LogData log, Action? onSend)
    {
        isOpen = true;
        _onSend = onSend;
        _copyStr = log.ConverToMailFormat();
        _content = _copyStr;
        // The scroll area is kept between openings, so it is sent to the top; otherwise a new
        // report would start where the last one was left.
        if (_scrollArea is null)
            _scrollArea = new KayGUI.ScrollDragArea(true, false);
        else
            _scrollArea.SendToTop();
        _openTween ??= new KayGUI.TweenUnit(0.16f);
        // Without the rewind, a second opening would find the tween already at its end and the
        // window would not slide in.
        _openTween.Rewind();
        _openTween.PlayForward();
    }

    public static void Close()
    {
        isOpen = false;
        _onSend = null;
    }

    /// <summary>Forgets the scroll area and tween, made for another run's tween list (tests start afresh).</summary>
    public static void Reset()
    {
        Close();
        _scrollArea = null;
        _openTween = null;
    }

    public static void Draw(ImmediateGui g)
    {
        var screenW = Screen.Width;
        var screenH = Screen.Height;
        // At least 40 scaled units stay free on each side. At scale 1 on a 1280 by 720 screen the
        // window is 500 by 640 and lies at (390, 40).
        var winW = Math.Min(500.ScaledInt(), screenW - 80.ScaledInt());
        var winH = Math.Min(700.ScaledInt(), screenH - 80.ScaledInt());
        _winRect = new Rect((int)((screenW - winW) / 2f), (int)((screenH - winH) / 2f), winW, winH);
        var v = _openTween?.value ?? 1;
        // The window slides down from above the screen. At v = 0 its centre is at -winH / 2, so
        // its bottom edge touches the top of the screen; with height 640 and resting Y 40, Y runs
        // from -640 through -300 at v = 0.5 to 40.
        if (v < 1)
            _winRect = _winRect with { Y = _winRect.Y + (-winH / 2f - _winRect.Center.Y) * (1 - v) };
        var white = ImgDB.WhiteSquare.img!;
        g.DrawTexture(new Rect(0, 0, screenW, screenH), white, new Color(0, 0, 0, 0.3f * v));
        var s2 = 2.ScaledInt();
        // This white rectangle is larger by s2 on each side; the parts drawn over it leave only
        // its rim visible as a border.
        g.DrawTexture(new Rect(_winRect.X - s2, _winRect.Y - s2, winW + 2 * s2, winH + 2 * s2), white, Color.White);
        var buttonImg = ImgDB.PopupButton.img!;
        var buttonW = (buttonImg.FrameWidth * 0.5f).ScaledInt();
        var buttonH = (buttonImg.Height * 0.5f).ScaledInt();
        var headerText = isForMail ? MailHeader : CopyHeader;
        var headerH = g.CalcHeight(headerText, winW, Style.CopyPopup.headerLabel);
        var footerH = 40.ScaledInt();
        var header = _winRect with { Height = headerH };
        var footer = new Rect(_winRect.X, _winRect.YMax - footerH, winW, footerH);
        var body = new Rect(_winRect.X, header.YMax, winW, Math.Max(0, winH - headerH - footerH));
        var textW = body.Width - Style.Global.vScrollbar.FixedWidth + 1;
        g.DrawTexture(header, white, KayConsoleGUI.EvidenceColor);
        g.Label(header, headerText, Style.CopyPopup.headerLabel);
        g.DrawTexture(body, white, new Color(0.1f, 0.1f, 0.1f, 1));
        // Measured at the width the label is drawn with, because another width would wrap
        // differently and cut off the text or leave a gap.
        var textH = g.CalcHeight(_content, textW, Style.CopyPopup.contentLabel);
        // The content rectangle starts at the body's own corner, not at zero, so the label inside
        // is placed in the body's coordinates too.
        _scrollArea!.BeginScrollView(g, body, new Rect(body.X, body.Y, body.Width, textH));
        g.Label(new Rect(body.X, body.Y, textW, textH), _content, Style.CopyPopup.contentLabel);
        _scrollArea.EndScrollView();
        var cancel = new Rect(footer.XMax - buttonW - 1.ScaledInt(), footer.YMax - buttonH - 1.ScaledInt(), buttonW, buttonH);
        var ok = cancel with { X = cancel.X - 3.ScaledInt() - buttonW };
        okButtonRect = ok;
        cancelButtonRect = cancel;
        if (KayConsolePopup.PopupButton(g, ok, (isForMail ? ImgDB.IcoMailTo : ImgDB.IcoOk).img!, null))
        {
            // Taken into a local first, since Close clears _onSend.
            var send = _onSend;
            if (send is null)
                Application.Clipboard = _copyStr;
            g.Use();
            // Closing comes before the send action, so that a message popup the action opens is
            // not shown together with this one.
            Close();
            send?.Invoke();
            return;
        }
        if (KayConsolePopup.PopupButton(g, cancel, ImgDB.IcoCancel.img!, null))
        {
            g.Use();
            Close();
        }
    }
}
