using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Makes a portrait blink now and then: its blink picture (the first descendant tagged
/// "Generic/FirstImage") flashes in and out, at one interval drawn when it starts.
/// </summary>
public sealed class CharacterBlinker : Component
{
    public int DelayMin { get; set; } = 3;
    public int DelayMax { get; set; } = 6;

    /// <summary>How many blinks; -1 blinks for as long as the portrait lives.</summary>
    public int Loops { get; set; } = -1;

    /// <summary>The interval drawn at start, in real seconds.</summary>
    public int Delay { get; private set; }

    protected override void Start()
    {
        if (TT.FindChildWithTag(GameObject, TT.FirstImage)?.GetComponent<Image>() is not { } blink)
        {
            return;
        }
        blink.SetAlpha(0);
        Delay = BlinkSchedule.DrawDelay(DelayMin, DelayMax);
        if (Loops == 0)
        {
            return;
        }
        // The runtime counts repeats after the first call; -1 stays for ever.
        Tweens.DelayedCall(Delay, () => Blink(blink), realTime: true, repeat: Loops < 0 ? -1 : Loops - 1).SetTarget(this);
    }

    private void Blink(Image blink)
    {
        blink.TweenAlpha(1, BlinkSchedule.BlinkFadeIn).SetTarget(blink);
        Tweens.DelayedCall(BlinkSchedule.BlinkHold, () => blink.SetAlpha(0), realTime: true).SetTarget(blink);
    }
}
