using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Keeps a button interactable exactly while its action would act. A panel's closer shows while the panel
/// is still coming in, and its manager drops a tap made before it is ready; without this the button looked
/// ready and a player's first tap went nowhere.
/// </summary>
public sealed class TakesTapsWhen : Component
{
    public Button Button { get; private set; } = null!;

    public Func<bool> Ready { get; private set; } = () => true;

    public static TakesTapsWhen Attach(Button button, Func<bool> ready)
    {
        var gate = button.GameObject.AddComponent<TakesTapsWhen>();
        gate.Button = button;
        gate.Ready = ready;
        gate.Follow();
        return gate;
    }

    protected override void OnEnable() => Follow();

    // After the frame's updates and tweens, so the button follows a readiness set within the frame.
    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (Button is null)
            return;
        bool ready = Ready();
        if (Button.Interactable != ready)
            Button.Interactable = ready;
    }
}
