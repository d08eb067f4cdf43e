namespace Velmora.Runtime.UI;

/// <summary>
/// Space or Enter presses a screen's way-on button, as a tap in its middle would: only while it takes taps
/// and nothing lies over it there (a panel, the console, a fade cover), and one button a key press.
/// </summary>
/// <remarks>
/// A desktop player goes on with the keyboard. Screens whose keys mean more (the dialogue, the match)
/// read them themselves; a screen with one button that goes on gets this on the button instead. The
/// match's own keys stop while one of its card panels lies on the screen stack, so a press there reaches
/// the panel's button alone.
/// </remarks>
public sealed class PressedByKeys : Component
{
    // Two screens can each hold a button that goes on, one fading out as the other comes: a press is one.
    private static (GameLoop? Loop, int Frame) _pressed;

    public static PressedByKeys Attach(Button button) => button.GameObject.AddComponent<PressedByKeys>();

    protected override void Update()
    {
        if (!(Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter)) || _pressed == (GameLoop.Current, Time.FrameCount))
            return;
        if (GetComponent<Button>() is not { } button || !button.IsInteractable() || !ScreenStack.TakesKeys(button) || !Reached(button))
            return;
        _pressed = (GameLoop.Current, Time.FrameCount);
        button.OnClick.Invoke();
    }

    /// <summary>Whether a tap in the middle of the button would land on it.</summary>
    private static bool Reached(Button button)
    {
        if (button.Transform is not RectTransform rect || button.GetComponentInParent<Canvas>() is not { } canvas)
            return false;
        var ui = UiSystem.Current;
        var screen = canvas.CanvasToScreen(rect.WorldRect.Center);
        return ui.Raycast(screen) is { } hit && !ui.GuiCovers(screen) && hit.Transform.IsChildOf(button.Transform);
    }
}
