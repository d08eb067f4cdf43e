/*
 * Checks that PressedByKeys lets the keyboard press a button under the same conditions as a tap.
 * Each test creates a headless host, attaches the behaviour through GoOn, sends keys and reads the
 * names collected in a list.
 */
using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

/// <summary>Space or Enter presses a way-on button as a tap in its middle would, and only then.</summary>
public class PressedByKeysTests
{
    private static readonly ButtonStyle Flat = new(Color.White, new TextStyle(40, Color.Black));

    /// <summary>
    /// Each press adds the button's name to the shared list, which shows both how many presses
    /// happened and which button took them.
    /// </summary>
    private static Button GoOn(Canvas canvas, List<string> pressed, string name = "GoOn", float y = 0)
    {
        var button = Ui.Button(name, canvas.Transform, "Go on", Flat, () => pressed.Add(name));
        button.RectTransform.Resize(400, 140);
        button.RectTransform.AnchoredPosition = new Vector2(0, y);
        PressedByKeys.Attach(button);
        return button;
    }

    [Theory]
    [InlineData(Key.Space, true)]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.A, false)]
    public void SpaceOrEnter_PressTheButton_OtherKeysDoNot(Key key, bool presses)
    {
        using var host = new HeadlessHost();
        var pressed = new List<string>();
        GoOn(Ui.Canvas("Screen", 0), pressed);

        host.PressKey(key);

        Assert.Equal(presses ? ["GoOn"] : [], pressed);
    }

    [Fact]
    public void AButtonThatWouldNotTakeATap_IsNotPressed()
    {
        using var host = new HeadlessHost();
        var pressed = new List<string>();
        var canvas = Ui.Canvas("Screen", 0);
        var idle = GoOn(canvas, pressed, "Idle");
        idle.Interactable = false;
        var covered = GoOn(canvas, pressed, "Covered", 400);
        var cover = Ui.Canvas("Cover", 10);
        // The sheet shares the button's offset of 400 and is larger both ways, and its canvas
        // sorts higher, so a tap on "Covered" would hit the sheet.
        var sheet = Ui.Rect("Sheet", cover.Transform).Resize(1080, 300);
        sheet.AnchoredPosition = new Vector2(0, 400);
        sheet.GameObject.AddComponent<Image>();
        var panel = Ui.Canvas("Panel", 0);
        // Escape runs this callback, which takes the panel off the stack; until then the panel is
        // the open screen.
        ScreenStack.Push(panel, () => ScreenStack.Remove(panel));

        host.PressKey(Key.Space);
        Assert.Empty(pressed);

        // With the panel closed the covered button is still under its sheet, and the idle one still idle.
        host.PressKey(Key.Escape);
        host.PressKey(Key.Space);
        Assert.Empty(pressed);

        // Removing the sheet frees "Covered" alone; "Idle" is still not interactable and must stay
        // out of the list.
        sheet.GameObject.SetActive(false);
        host.PressKey(Key.Space);
        Assert.Equal(["Covered"], pressed);
    }

    [Fact]
    public void OnePress_PressesOneButton()
    {
        using var host = new HeadlessHost();
        var pressed = new List<string>();
        // The two buttons lie 600 units apart on canvases of equal order, so neither hides the
        // other and both could answer the key. The test fixes only that one does, not which.
        GoOn(Ui.Canvas("Fading", 0), pressed, "Old", 300);
        GoOn(Ui.Canvas("Coming", 0), pressed, "New", -300);

        host.PressKey(Key.Enter);

        Assert.Single(pressed);
    }
}
