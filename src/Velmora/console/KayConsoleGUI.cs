/*
 * Lays out and runs the console window for one KayConsole. Init must come before Open, Close,
 * Select or a drawing, because it makes the tween and the scroll areas they use. From then on
 * BeginGUI recomputes the areas at the start of a drawing from the safe area, the number of listed
 * records and the tween's value. Select reads the list area left by the latest BeginGUI, and Close
 * clears the selection before it starts the slide out. New records reach the window through a
 * static LogDB event, held from Init until Dispose.
 */
using System.Numerics;
using KX.KayprobeLib.Extensions;
using KX.KayprobeLib.GUISystems;
using Velmora.Runtime;
using Velmora.Runtime.Gui;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>
/// The console window's drawing state: its layout over the screen's safe area, its slide in and out, the
/// selected record whose detail is shown and the press-and-release that selects one. Sizes are unscaled
/// pixels turned into screen pixels by the GUI scale where they are used.
/// </summary>
public sealed partial class KayConsoleGUI : IDisposable
{
    public const int _ToolbarH = 40;
    public const int _ToolbarToggleW = 44;
    public const int _ToolbarSecondaryToggleW = 32;
    public const int _LogRowH = 28;
    public const float _MaxClickInterval = 0.45f;
    public const string _versionStr = "v" + Kayprobe.Version;

    public static readonly Color EvidenceColor = new(0.11f, 0.38f, 0.52f, 1);
    public static readonly Color _TimeColor = new(0.11f, 0.38f, 0.52f, 1);
    public static readonly Color _FrameColor = new(0.41f, 0.30f, 0.12f, 1);
    public static readonly Color _SceneColor = new(0.44f, 0.22f, 0.45f, 1);
    private static readonly Color Faded = new(1, 1, 1, 0.3f);

    private bool _initialized;
    private KayConsole _console = null!;
    private ImmediateGui _g = null!;
    private Rect _screenSafeArea, _toolbarArea, _logsListArea, _logEvidenceArea;
    private KayGUI.ScrollDragArea _logsScrollView = null!, _logEvidenceScrollView = null!;
    private bool _hasLogEvidence;
    private LogData? _currLogEvidence;
    private string? _currLogEvidenceStackTrace;
    private float _currLogEvidenceScrollY;
    private bool _waitingToCheckLogClick;
    private LogData? _pressedLog;
    private float _pressTime;
    private Vector2 _pressMouseP;
    private KayGUI.TweenUnit _openTween = null!;
    private LogCounts _counts;
    private int _listedCount;
    private readonly List<LogData> _visibleRows = [];

    /// <summary>
    /// True before the first opening and again once the slide out has ended, so it stays false
    /// while the window is still sliding away after Close.
    /// </summary>
    public bool closeComplete { get; private set; } = true;

    public bool hasLogEvidence => _hasLogEvidence;
    public LogData? currLogEvidence => _currLogEvidence;
    public bool waitingToCheckLogClick => _waitingToCheckLogClick;
    public Rect toolbarArea => _toolbarArea;
    public Rect logsListArea => _logsListArea;
    public Rect logEvidenceArea => _logEvidenceArea;
    public KayGUI.ScrollDragArea logsScrollView => _logsScrollView;
    public float openValue => _openTween.value;

    /// <summary>
    /// A second call does nothing, which keeps the handler subscribed once. The event is static and
    /// holds a reference to this window, so Dispose has to be called to release it.
    /// </summary>
    public void Init(KayConsole console)
    {
        if (_initialized)
            return;
        _initialized = true;
        _console = console;
        _logsScrollView = new KayGUI.ScrollDragArea(true, false);
        _logEvidenceScrollView = new KayGUI.ScrollDragArea(true, false);
        _openTween = new KayGUI.TweenUnit(0.3f);
        closeComplete = true;
        LogDB.OnNewFilteredLogAdded += OnNewFilteredLogAdded;
    }

    public void Dispose()
    {
        LogDB.OnNewFilteredLogAdded -= OnNewFilteredLogAdded;
        _openTween?.Dispose();
    }

    public void Open()
    {
        _openTween.Rewind();
        _openTween.PlayForward();
        closeComplete = false;
    }

    public void Close()
    {
        DropSelection();
        _waitingToCheckLogClick = false;
        _openTween.PlayBackwards(() => closeComplete = true);
    }

    /// <summary>Any thread may add a record; this only asks the list to go to its end at its next drawing.</summary>
    public void OnNewFilteredLogAdded() => _logsScrollView?.SendToBottom();

    public void DropSelection()
    {
        _hasLogEvidence = false;
        _currLogEvidence = null;
        _currLogEvidenceStackTrace = null;
    }

    /// <summary>
    /// The trace is formatted here once and kept, instead of being rebuilt at every drawing.
    /// </summary>
    public void Select(LogData log, float rowY)
    {
        _hasLogEvidence = true;
        _currLogEvidence = log;
        _currLogEvidenceStackTrace = log.GetFormattedStackTrace();
        // The scroll offset at which the row's bottom edge meets the list's bottom edge. With rowY
        // 560, a list 280 high and rows of 28 it is 308, which puts the row at 252 to 280. It is
        // negative for rows that fit without scrolling.
        _currLogEvidenceScrollY = rowY - _logsListArea.Height + _LogRowH.ScaledInt();
        _logEvidenceScrollView.SendToTop();
    }

    /// <summary>The layout of this drawing: toolbar, list and detail over the safe area, and the slide.</summary>
    public void BeginGUI(ImmediateGui gui)
    {
        _g = gui;
        KayGUI.BeginGUI();
        if (!Style.IsBuilt)
            Style.Init();
        // Read once per drawing, so the toolbar numbers and the list height come from the same
        // moment even while other threads add records.
        _counts = _console.logDB.Counts;
        _listedCount = _counts.listed;
        var safe = Screen.SafeArea;
        _screenSafeArea = safe;
        var toolbarH = _ToolbarH.ScaledInt();
        _toolbarArea = safe with { Height = toolbarH };
        var below = new Rect(safe.X, safe.Y + toolbarH, safe.Width, safe.Height - toolbarH);
        // The list grows with its rows up to half the space under the toolbar. With 1000 pixels
        // there and rows of 28, 10 records take 280 and 50 records stop at 500; the detail area
        // gets the rest.
        var listH = (int)Math.Min(below.Height / 2, _listedCount * (float)_LogRowH.ScaledInt());
        _logsListArea = below with { Height = listH };
        _logEvidenceArea = new Rect(safe.X, safe.Y + toolbarH + listH, safe.Width, safe.Height - toolbarH - listH);
        gui.Box(new Rect(0, 0, Screen.Width, Screen.Height), null, GuiStyle.Box);
        var v = _openTween.value;
        if (v < 1)
        {
            // At value 0 the offset equals the list's bottom edge, so toolbar and list sit just
            // above the screen. With a safe area at 0, a toolbar of 40, a list of 280 and value
            // 0.5, both move up 160. The detail area is not moved.
            var offset = (safe.Y + toolbarH + listH) * (1 - v);
            _toolbarArea = _toolbarArea with { Y = _toolbarArea.Y - offset };
            _logsListArea = _logsListArea with { Y = _logsListArea.Y - offset };
        }
    }
}
