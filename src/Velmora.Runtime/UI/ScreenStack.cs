namespace Velmora.Runtime.UI;

/// <summary>
/// The panels open over a scene (settings, story state, won card, team information, the console), one
/// loop's stack. The top panel takes the input: each open panel sits above everything opened before it
/// behind a full-screen blocker, so taps never reach what lies below, and screens ask
/// <see cref="TakesKeys"/> before acting on a key. Escape closes the top panel; with none open it raises
/// <see cref="BackWithNoPanel"/>. A scene change drops the panels that went with the old scene.
/// </summary>
public sealed class ScreenStack
{
    /// <summary>Sort order of the first panel; scene canvases lie below, the scene-change cover (1000) above.</summary>
    public const int FirstPanelOrder = 600;

    /// <summary>Sort orders between two stacked panels, room for a panel's own extra canvases.</summary>
    public const int OrderStep = 20;

    public const string BlockerName = "[InputBlocker]";

    private readonly List<Entry> _entries = [];
    private Action? _backWithNoPanel;

    internal ScreenStack(GameLoop loop)
    {
        loop.AddFrameStep(FramePhase.EarlyUpdate, ReadBackKey);
        loop.SceneLoaded += _ => Prune();
    }

    /// <summary>The stack of the current loop.</summary>
    public static ScreenStack Current => UiSystem.Current.Stack;

    public static int Count => Current.Open.Count;

    /// <summary>The panel on top, or null when none is open.</summary>
    public static Canvas? Top => Current.Open is { Count: > 0 } open ? open[^1] : null;

    /// <summary>Raised by Escape when no panel is open: the shell opens its settings on it.</summary>
    public static event Action BackWithNoPanel
    {
        add => Current._backWithNoPanel += value;
        remove => Current._backWithNoPanel -= value;
    }

    /// <summary>The open panels, bottom first.</summary>
    public IReadOnlyList<Canvas> Open
    {
        get
        {
            Prune();
            return _entries.ConvertAll(e => e.Panel);
        }
    }

    /// <summary>Opens a panel on top; <paramref name="onBack"/> runs when Escape asks it to close.</summary>
    public static void Push(Canvas panel, Action onBack) => Current.PushPanel(panel, onBack);

    /// <summary>Takes a panel off the stack, wherever it lies; its blocker goes with it. The panel itself stays.</summary>
    public static void Remove(Canvas panel) => Current.RemovePanel(panel);

    public static bool IsOpen(Canvas panel) => Current._entries.Exists(e => ReferenceEquals(e.Panel, panel) && !e.Panel.IsDestroyed);

    /// <summary>
    /// Whether the object may act on keys now: true when no open panel lies above the canvas it is on
    /// (a scene's screen takes keys only while no panel is open).
    /// </summary>
    public static bool TakesKeys(Component screenPart)
    {
        var stack = Current;
        stack.Prune();
        if (stack._entries.Count == 0)
        {
            return true;
        }
        var top = stack._entries[^1].Panel;
        for (var t = screenPart.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, top.GameObject))
            {
                return true;
            }
        }
        return false;
    }

    private void PushPanel(Canvas panel, Action onBack)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(onBack);
        RemovePanel(panel);
        Prune();
        panel.SortOrder = FirstPanelOrder + OrderStep * _entries.Count;
        var blocker = Ui.Panel(BlockerName, panel.Transform, Color.Clear);
        blocker.Transform.SetAsFirstSibling();
        _entries.Add(new Entry(panel, onBack, blocker.GameObject));
    }

    private void RemovePanel(Canvas panel)
    {
        var at = _entries.FindIndex(e => ReferenceEquals(e.Panel, panel));
        if (at < 0)
        {
            return;
        }
        var entry = _entries[at];
        _entries.RemoveAt(at);
        if (!entry.Blocker.IsDestroyed)
        {
            GameObject.Destroy(entry.Blocker);
        }
    }

    private void ReadBackKey()
    {
        if (!Input.GetKeyDown(Key.Escape))
        {
            return;
        }
        Prune();
        if (_entries.Count > 0)
        {
            var top = _entries[^1];
            GameLoop.Call(top.Panel, top.OnBack);
        }
        else
        {
            try
            {
                _backWithNoPanel?.Invoke();
            }
            catch (Exception e)
            {
                Log.Exception(e, "back with no panel open");
            }
        }
    }

    private void Prune() => _entries.RemoveAll(e => e.Panel.IsDestroyed || e.Panel.GameObject.IsDestroyed);

    private sealed record Entry(Canvas Panel, Action OnBack, GameObject Blocker);
}
