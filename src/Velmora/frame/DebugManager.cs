using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The base of a scene's debug panel: hidden in production builds, toggled by <see cref="OpenCloseDebug"/>,
/// and, while open in a development build, the digit keys 1 to 5 set the speed of time.
/// </summary>
public abstract class DebugManager : Component
{
    /// <summary>Time scales of the keys 1 to 5, tested in this order.</summary>
    public static readonly (Key Key, float Scale)[] TimeKeys =
    [
        (Key.One, 0.1f), (Key.Two, 0.5f), (Key.Three, 1f), (Key.Four, 2f), (Key.Five, 5f),
    ];

    public Setuppable SetupState { get; private set; } = Setuppable.NewInstance();

    public GameObject? DebugCanvas { get; set; }

    public GameObject? DebugPanel { get; set; }

    public Text? DebugText { get; private set; }

    protected override void Start()
    {
        SetupState = Setuppable.NewInstance();
        if (IsProduction)
        {
            DebugCanvas?.SetActive(false);
        }
        else
        {
            DebugText = DebugPanel?.GetComponentInChildren<Text>(true);
        }
        OnStart();
    }

    protected override void Update()
    {
        if (!SetupState.IsToBeSetupped())
        {
            return;
        }
        if (IsProduction)
        {
            DebugCanvas?.SetActive(false);
        }
        SetupState.SetupCompleted();
    }

    /// <summary>Shows or hides the panel; a panel that opens on the screen stack adds its push and removal.</summary>
    public virtual void OpenCloseDebug() => DebugPanel?.SetActive(!DebugPanel.ActiveSelf);

    /// <summary>Called every frame by a panel that wants the time keys; only the runtime's time scale moves.</summary>
    public void ChangeTimeScale()
    {
        if (IsProduction || DebugPanel is not { ActiveInHierarchy: true })
        {
            return;
        }
        foreach (var (key, scale) in TimeKeys)
        {
            if (Input.GetKeyDown(key))
            {
                Time.TimeScale = scale;
                return;
            }
        }
    }

    protected abstract void OnStart();

    private static bool IsProduction => VLManager.I?.Production ?? true;
}
