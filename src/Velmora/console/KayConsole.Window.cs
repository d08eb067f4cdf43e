using KX.KayprobeLib.GUISystems;
using Velmora.Runtime;
using Velmora.Runtime.Gui;
using Velmora.Runtime.UI;

namespace KX.KayprobeLib.RuntimeConsole;

public sealed partial class KayConsole
{
    /// <summary>Shown when the mail address is not one plain address; nothing is sent.</summary>
    public const string BadAddressMessage = "The console's mail address is not a valid address, so nothing was sent.";

    /// <summary>Shown when the desktop had nothing to open the mail link with.</summary>
    public const string MailNotOpenedMessage = "No mail program could be opened: copy the report instead.";

    /// <summary>The window's entry on the screen stack: an empty canvas the stack puts its input blocker on.</summary>
    public const string PanelName = "KayConsolePanel";

    /// <summary>Raised on the main thread when the window opens and when it closes (the screen stack follows it).</summary>
    public static event Action<bool>? OpenChanged;

    /// <summary>Opens the window: the game's time stands still and its UI takes no input until it closes.</summary>
    public void Open()
    {
        if (isOpen)
            return;
        _isCapturingGesture = false;
        _timeScaleBeforeOpen = Time.TimeScale;
        Time.TimeScale = 0;
        _gui.Open();
        isOpen = true;
        // On the screen stack the window is the top panel: the game's screens take neither taps nor
        // keys, and Escape comes to the console.
        _panel ??= MakePanel();
        ScreenStack.Push(_panel, Back);
        OpenChanged?.Invoke(true);
    }

    public void Close()
    {
        if (!isOpen)
            return;
        // A time scale the game set while the window was open is the game's: leave it.
        if (Math.Abs(Time.TimeScale) < 1e-5f)
            Time.TimeScale = _timeScaleBeforeOpen;
        _gui.Close();
        isOpen = false;
        if (_panel is { IsDestroyed: false })
            ScreenStack.Remove(_panel);
        OpenChanged?.Invoke(false);
    }

    protected override void Update()
    {
        LogMoment.Publish();
        while (_opensFromOtherThreads.TryDequeue(out var pending))
            OpenOnError(pending.Log, pending.ShowPopup);
        Toggle();
    }

    private void Toggle()
    {
        if (_hasToggleOpenGesture)
        {
            var pointer = Input.PointerPosition;
            if (_isCapturingGesture)
            {
                if (Input.PointerUp)
                {
                    _isCapturingGesture = false;
                    if (KayGesture.Circle.StopAndValidate(pointer))
                        Flip();
                }
                else
                {
                    KayGesture.Circle.Update(pointer);
                }
            }
            else if (Input.PointerDown && !isAnyPopupOpen)
            {
                _isCapturingGesture = true;
                KayGesture.Circle.StartCapture(pointer, _gestureTolerance);
            }
        }
        if (_hasToggleOpenKey && !isAnyPopupOpen && Input.GetKeyDown(_toggleOpenKey))
            Flip();
    }

    /// <summary>Escape, through the screen stack: closes the top popup, else the window.</summary>
    public void Back()
    {
        if (KayConsolePopup.isOpen)
            KayConsolePopup.Close();
        else if (KayConsoleCopyPopup.isOpen)
            KayConsoleCopyPopup.Close();
        else
            Close();
    }

    private void Flip()
    {
        if (isOpen)
            Close();
        else
            Open();
    }

    /// <summary>
    /// Mails a record's report. The report carries the device's facts, so it is shown first in the copy
    /// popup; only the player's confirmation opens the mail program.
    /// </summary>
    private Canvas MakePanel()
    {
        var panel = Ui.Canvas(PanelName, ScreenStack.FirstPanelOrder);
        panel.Transform.SetParent(Transform, false);
        return panel;
    }

    public void SendMail(LogData log) => KayConsoleCopyPopup.OpenForMail(log, () => OpenMailLink(log));

    /// <summary>Opens the mail link for a report; a bad address or a missing mail program is told in the message popup.</summary>
    public bool OpenMailLink(LogData log)
    {
        var link = MailReport.BuildLink(mailAddress, mailSubject, log.ConverToMailFormat());
        if (link is null)
        {
            Velmora.Runtime.Log.Warning("KayConsole.SendMail ► " + BadAddressMessage);
            KayConsolePopup.Open(BadAddressMessage, KayConsolePopup.PopupType.Normal, null);
            return false;
        }
        if (Application.OpenUrl(link))
            return true;
        KayConsolePopup.Open(MailNotOpenedMessage, KayConsolePopup.PopupType.Normal, null);
        return false;
    }

    public void CopyToClipboard(LogData log) => KayConsoleCopyPopup.Open(log);

    public void OnGui(ImmediateGui gui)
    {
        if (!isOpen && _gui.closeComplete)
            return;
        if (isAnyPopupOpen)
            gui.Enabled = false;
        _gui.BeginGUI(gui);
        _gui.Draw_Toolbar();
        _gui.Draw_LogsList();
        gui.Enabled = true;
        if (KayConsoleCopyPopup.isOpen)
            KayConsoleCopyPopup.Draw(gui);
        if (KayConsolePopup.isOpen)
            KayConsolePopup.Draw(gui);
    }
}
