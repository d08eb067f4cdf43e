using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The one entry point for haptic feedback: buttons, panels and match moments ask it for a light,
/// medium or heavy impact or an error pulse, and it hands them to the platform. It lives for the
/// whole run; a desktop has no motor, so the runtime records and logs each pulse.
/// </summary>
public sealed class PlatformHapticManager : Component
{
    public static PlatformHapticManager? I { get; private set; }

    public void TriggerImpactLight() => Haptics.Light();

    public void TriggerImpactMedium() => Haptics.Medium();

    public void TriggerImpactHeavy() => Haptics.Heavy();

    public void TriggerNotificationError() => Haptics.Error();

    protected override void Awake()
    {
        if (I != null && !I.IsDestroyed)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        I = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
        {
            I = null;
        }
    }
}
