/*
 * Builds the one console and carries log records from the runtime's log event to the store and,
 * for errors, to the window. Activate creates the component; its Awake subscribes OnRuntimeLog,
 * which maps the record and hands it to OnLogMessageReceived. That method drops untracked kinds,
 * stores the rest and may ask for the window through OpenOnError, directly on the main thread or
 * through _opensFromOtherThreads, which Update drains. The static isOpen and _component describe
 * the current console, so OnDestroy resets them only for the instance that _component holds.
 */
using System.Collections.Concurrent;
using KX.KayprobeLib.GUISystems;
using Velmora.Runtime;
using Velmora.Runtime.Gui;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>
/// The console: one component on a persistent object that takes every runtime log record into its store,
/// opens on an error, opens and closes on a key or a circle drawn on the screen, freezes the game's time
/// while open, and copies or mails a record's report. Its drawing state is <see cref="KayConsoleGUI"/>.
/// </summary>
public sealed partial class KayConsole : Component, IGuiLayer
{
    public const string ObjectName = "-[ KayConsole ]-";

    public enum Gesture
    {
        None = 0,
        Circle = 1,
    }

    public static bool isOpen { get; private set; }
    private static KayConsole? _component;

    public LogDB logDB { get; private set; } = new();
    /// <summary>
    /// Changing these flags alone does not change the list, which is read from the store without
    /// them: pass the new values to ChangeFilters or ChangeFilter as well.
    /// </summary>
    public bool showNormalLogs = true, showWarningLogs = true, showErrorLogs = true;
    public bool showTimeLabels = true;
    public bool showSceneLabel;
    public bool showPopupOnError;
    public string errorPopupMessage = "";
    public bool canSendMail;
    public string mailAddress = "", mailSubject = "";
    /// <summary>
    /// Index 0 is normal, 1 warning, 2 error and exception. An untracked kind is turned away before
    /// it is stored, so showing it later cannot bring its records back.
    /// </summary>
    public bool[] trackedLogTypes = [true, true, true];

    private readonly KayConsoleGUI _gui = new();
    private bool _autoOpenOnError = true;
    private Key _toggleOpenKey = Key.F8;
    private Gesture _toggleOpenGesture = Gesture.Circle;
    private KayGesture.GestureTolerance _gestureTolerance = KayGesture.GestureTolerance.Precise;
    private bool _hasToggleOpenKey = true, _hasToggleOpenGesture = true;
    private bool _isCapturingGesture;
    /// <summary>
    /// Saved by Open and put back by Close, but only if the scale is still about zero by then.
    /// </summary>
    private float _timeScaleBeforeOpen = 1;
    private Velmora.Runtime.UI.Canvas? _panel;
    // Errors logged on other threads open the window through here: time scale, tweens and popups are the main thread's.
    private readonly ConcurrentQueue<(LogData Log, bool ShowPopup)> _opensFromOtherThreads = new();

    static KayConsole() => Kayprobe.Init();

    /// <summary>
    /// A destroyed component counts as none, so Activate can build a new console after the old
    /// object is gone.
    /// </summary>
    public static bool isActive => _component is { IsDestroyed: false };

    public static bool isAnyPopupOpen => KayConsolePopup.isOpen || KayConsoleCopyPopup.isOpen;

    /// <summary>The one console, if there is one.</summary>
    public static KayConsole? Current => isActive ? _component : null;

    public KayConsoleGUI gui => _gui;

    public Key toggleOpenKey => _toggleOpenKey;
    public Gesture toggleOpenGesture => _toggleOpenGesture;
    public KayGesture.GestureTolerance gestureTolerance => _gestureTolerance;
    public bool autoOpenOnError => _autoOpenOnError;
    public bool hasToggleOpenKey => _hasToggleOpenKey;
    public bool hasToggleOpenGesture => _hasToggleOpenGesture;
    public bool isCapturingGesture => _isCapturingGesture;

    /// <summary>Creates the one console, or returns the existing one unchanged with a warning.</summary>
    public static KayConsole Activate(Key? toggleOpenKey = null, Gesture? toggleOpenGesture = null,
        KayGesture.GestureTolerance? gestureTolerance = null, bool? autoOpenOnError = null)
    {
        Kayprobe.Init();
        if (isActive)
        {
            Velmora.Runtime.Log.Warning("KayConsole.Activate ► KayConsole has already been activated");
            return _component!;
        }
        var options = Kayprobe.options?.console;
        var holder = new GameObject(ObjectName);
        var console = holder.AddComponent<KayConsole>();
        _component = console;
        // An argument wins over the options, and the options over the built-in default. Key.None
        // and Gesture.None are values, not null, so passing them switches that control off instead
        // of falling through to F8 or the circle.
        console.SetControlMethods(
            toggleOpenKey ?? options?.toggleOpenKey ?? Key.F8,
            toggleOpenGesture ?? options?.toggleOpenGesture ?? Gesture.Circle,
            gestureTolerance ?? options?.gestureTolerance ?? KayGesture.GestureTolerance.Precise,
            autoOpenOnError ?? options?.autoOpenOnError ?? true);
        GameObject.DontDestroyOnLoad(holder);
        // Without options the field defaults stand: all three kinds are tracked and shown, and
        // mail is off.
        if (options is not null)
            console.ApplyOptions(options);
        return console;
    }

    public KayConsole SetControlMethods(Key toggleOpenKey, Gesture openGesture, KayGesture.GestureTolerance gestureTolerance, bool autoOpenOnError)
    {
        _toggleOpenKey = toggleOpenKey;
        _toggleOpenGesture = openGesture;
        _gestureTolerance = gestureTolerance;
        _autoOpenOnError = autoOpenOnError;
        // Toggle tests these two flags, so they must be recomputed whenever the key or the gesture
        // changes.
        _hasToggleOpenKey = toggleOpenKey != Key.None;
        _hasToggleOpenGesture = openGesture != Gesture.None;
        return this;
    }

    public KayConsole AddExtraReportInfo(string info)
    {
        // The text is static on LogData, so it is not tied to this component and outlives it.
        LogData.extraReportInfo = info;
        return this;
    }

    public KayConsole SetViewOptions(bool showTimeAndFrame, bool showScene, bool bigFonts)
    {
        showTimeLabels = showTimeAndFrame;
        showSceneLabel = showScene;
        Style.useBigFonts = bigFonts;
        return this;
    }

    /// <summary>
    /// This only matters while auto-open is on and the window is closed: the popup is requested
    /// together with the opening, never for an error that arrives in an open window.
    /// </summary>
    public KayConsole ShowPopupOnError(bool open, string message)
    {
        showPopupOnError = open;
        errorPopupMessage = message;
        return this;
    }

    /// <summary>
    /// Turning mail on adds the mail button to the detail panel and to the error popup. The address
    /// is not checked here but in OpenMailLink, when a report is about to be sent.
    /// </summary>
    public KayConsole SetMailTo(bool activate, string address, string subject)
    {
        canSendMail = activate;
        mailAddress = address;
        mailSubject = subject;
        return this;
    }

    private void ApplyOptions(KayprobeOptions.ConsoleOptions o)
    {
        var visibility = Three(o.logTypesVisibility);
        showNormalLogs = visibility[0];
        showWarningLogs = visibility[1];
        showErrorLogs = visibility[2];
        showTimeLabels = o.showTimeLabel;
        showSceneLabel = o.showSceneLabel;
        Style.useBigFonts = o.useBigFonts;
        trackedLogTypes = Three(o.trackedLogTypes);
        LogData.extraReportInfo = o.extraReportInfo ?? "";
        showPopupOnError = o.showPopupOnError;
        errorPopupMessage = o.errorPopupMessage ?? "";
        canSendMail = o.canSendMail;
        mailAddress = o.mailAddress ?? "";
        mailSubject = o.mailSubject ?? "";
        // A different capacity means a new store, and records already in the old one are left
        // behind with it. Zero or a negative number keeps the present store.
        if (o.keptLogs > 0 && o.keptLogs != logDB.Capacity)
            logDB = new LogDB(o.keptLogs);
        // This must follow the possible replacement above, or the new store would not receive the
        // filters.
        logDB.ChangeFilters(showNormalLogs, showWarningLogs, showErrorLogs);
    }

    // A record that writes fewer than three flags keeps the default (on) for the rest.
    private static bool[] Three(bool[]? flags) => [.. Enumerable.Range(0, 3).Select(i => flags is null || i >= flags.Length || flags[i])];

    protected override void Awake()
    {
        isOpen = false;
        LogMoment.Publish();
        _gui.Init(this);
        // Subscribing comes last because an error may open the window as soon as it arrives, and
        // _gui has to be initialised by then.
        Velmora.Runtime.Log.Received += OnRuntimeLog;
    }

    protected override void OnDestroy()
    {
        // Unsubscribing comes first, so that later records are not sent to a console whose _gui is
        // disposed.
        Velmora.Runtime.Log.Received -= OnRuntimeLog;
        _gui.Dispose();
        // A component that is not the current console leaves the shared window state and the
        // popups alone.
        if (ReferenceEquals(_component, this))
        {
            _component = null;
            isOpen = false;
            KayConsolePopup.Close();
            KayConsoleCopyPopup.Close();
        }
    }

    private void OnRuntimeLog(LogRecord record)
    {
        var type = record.Level switch
        {
            LogLevel.Warning => LogType.Warning,
            LogLevel.Error => LogType.Error,
            LogLevel.Exception => LogType.Exception,
            _ => LogType.Log,
        };
        // A context is appended in brackets: message "Load failed" with context "Boot" is stored
        // as "Load failed (Boot)".
        var message = record.Context.Length == 0 ? record.Message : record.Message + " (" + record.Context + ")";
        OnLogMessageReceived(message, record.StackTrace, type);
    }

    /// <summary>The log hook: runs on whichever thread logged.</summary>
    public void OnLogMessageReceived(string condition, string? stacktrace, LogType type)
    {
        var opens = false;
        var popup = false;
        switch (type)
        {
            case LogType.Warning:
                if (!trackedLogTypes[1]) return;
                break;
            case LogType.Log:
                if (!trackedLogTypes[0]) return;
                break;
            // Errors, exceptions and any other type share the third flag, and only they can open
            // the window.
            default:
                if (!trackedLogTypes[2]) return;
                if (_autoOpenOnError && !isOpen)
                {
                    opens = true;
                    popup = showPopupOnError;
                }
                break;
        }
        var log = logDB.AddLog(type, condition, stacktrace);
        // The record is handed to the store even when it is paused, but a paused store keeps the
        // window from opening.
        if (!opens || logDB.isPaused)
            return;
        if (LogMoment.IsMainThread)
            OpenOnError(log, popup);
        else
            _opensFromOtherThreads.Enqueue((log, popup));
    }

    private void OpenOnError(LogData log, bool popup)
    {
        // Checked again because several errors can be queued before Update runs: the first opens
        // the window, and the others stop here without replacing its popup.
        if (isOpen)
            return;
        Open();
        if (!popup)
            return;
        // The mail choice does not send at once: SendMail shows the report in the copy popup for
        // confirmation.
        if (canSendMail)
            KayConsolePopup.Open(errorPopupMessage, KayConsolePopup.PopupType.ErrorWithMailTo, () => SendMail(log));
        else
            KayConsolePopup.Open(errorPopupMessage, KayConsolePopup.PopupType.Error, null);
    }
}
