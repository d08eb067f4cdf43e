/*
 * Drives the pointer side of the UI through a headless scene and checks what buttons, toggles,
 * sliders, cyclers and raw pointer handlers hear. Most tests build a scene, send Press, Move,
 * Release, Hover or Tap, and compare a list filled by listeners. Positions are canvas units
 * counted up from the bottom left, two to a window pixel, while immediate-mode layers draw in
 * window pixels counted down from the top. Every test disposes its scene, including those that get
 * it from ButtonScene.
 */
using System.Numerics;
using Velmora.Runtime.Gui;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// Sits on the button itself, so it hears about the pointer only if events for the label child
    /// reach the parent.
    /// </summary>
    private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Seen { get; } = new();
        public void OnPointerEnter(PointerEventData eventData) => Seen.Add("enter");
        public void OnPointerExit(PointerEventData eventData) => Seen.Add("exit");
    }

    // A console-like layer over the bottom of the window, where the "Play" button lies (810 to 910 down).
    private sealed class Overlay : Component, IGuiLayer
    {
        public bool WithBox { get; set; }
        public int Copies { get; private set; }

        public void OnGui(ImmediateGui gui)
        {
            // The box covers 700 to 960 down over the full width, so all of "Play" lies beneath
            // it.
            if (WithBox) gui.Box(new Rect(0, 700, 540, 260));
            // The button is drawn with or without the box, so the layer can claim a small area or
            // a large one.
            if (gui.Button(new Rect(100, 840, 100, 40), "Copy")) Copies++;
        }
    }

    // "Tap anywhere to close": the veil goes on the press, and a quick tap's release comes in the same frame.
    private sealed class Veil : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        /// <summary>
        /// Tests take this list before the tap, so they can still read it once the object has been
        /// destroyed.
        /// </summary>
        public List<string> Heard { get; } = new();
        public void OnPointerDown(PointerEventData eventData)
        {
            Heard.Add("down");
            // Destroying the object inside its own press handler leaves the release and the click
            // without a receiver.
            GameObject.Destroy(GameObject);
        }
        public void OnPointerUp(PointerEventData eventData) => Heard.Add("up");
        public void OnPointerClick(PointerEventData eventData) => Heard.Add("click");
    }

    /// <summary>
    /// Builds "Play" from 100 to 500 across and 100 to 300 up. The caller owns the returned scene
    /// and must dispose it.
    /// </summary>
    private static (UiScene Scene, Button Button, List<string> Clicks) ButtonScene()
    {
        var scene = new UiScene();
        var canvas = Canvas.Create();
        var image = UiScene.Box("Play", canvas.Transform, 100, 100, 400, 200);
        var button = image.GameObject.AddComponent<Button>();
        // The label is stretched over the whole button and has an Image, so the pointer hits the
        // label and the button has to be found through its parent.
        var label = RectTransform.Create("Label", image.Transform);
        label.Stretch();
        label.GameObject.AddComponent<Image>();
        var clicks = new List<string>();
        button.OnClick.AddListener(() => clicks.Add("play"));
        return (scene, button, clicks);
    }

    /// <summary>
    /// The second row presses and releases at opposite corners of "Play" and still counts, because
    /// only the control under each end matters when no Move comes between. The last two rows have
    /// one end on empty canvas.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 300, 200, 1)]
    [InlineData(150, 150, 480, 280, 1)]
    [InlineData(300, 200, 800, 800, 0)]
    [InlineData(800, 800, 300, 200, 0)]
    public void Click_NeedsDownAndUpOnTheSameControl(float downX, float downY, float upX, float upY, int expected)
    {
        var (scene, _, clicks) = ButtonScene();
        using (scene)
        {
            scene.Press(downX, downY);
            scene.Release(upX, upY);
            Assert.Equal(expected, clicks.Count);
        }
    }

    [Fact]
    public void Click_OnTheLabel_ReachesTheButtonAbove_AndSelectsIt()
    {
        var (scene, button, clicks) = ButtonScene();
        using (scene)
        {
            // Selection and the pressed state are both set by the press alone, before any release.
            scene.Press(300, 200);
            Assert.True(button.IsPressed);
            Assert.Same(button.GameObject, scene.Ui.Events.CurrentSelectedGameObject);
            scene.Release(300, 200);
            Assert.False(button.IsPressed);
            Assert.Equal(["play"], clicks);
        }
    }

    /// <summary>
    /// Each row spoils an otherwise valid click in one way: the button's own switch, a switch on a
    /// group above it, a later sibling on top, or movement while held.
    /// </summary>
    [Theory]
    [InlineData("interactable off")]
    [InlineData("group not interactable")]
    [InlineData("covered")]
    [InlineData("dragged")]
    public void Click_IsDropped(string reason)
    {
        var (scene, button, clicks) = ButtonScene();
        using (scene)
        {
            switch (reason)
            {
                case "interactable off": button.Interactable = false; break;
                // The group goes on the button's parent, so the button has to take account of its
                // ancestors as well as its own flag.
                case "group not interactable": button.GameObject.Parent!.AddComponent<CanvasGroup>().Interactable = false; break;
                case "covered": UiScene.Box("Cover", button.GameObject.Parent!.Transform, 0, 0, 1080, 1920); break;
            }
            scene.Press(300, 200);
            // The pointer moves 60 units up, stays on "Play" and returns to where it was pressed,
            // so the movement alone drops the click.
            if (reason == "dragged")
                scene.Move(300, 260);
            scene.Release(300, 200);
            Assert.Empty(clicks);
        }
    }

    /// <summary>
    /// The layer takes the pointer only where it drew. With the box that is everywhere over "Play",
    /// even beside "Copy"; without the box it is only "Copy" itself, so a press beside it reaches
    /// "Play".
    /// </summary>
    [Theory]
    [InlineData("box", 0, 1, false)]
    [InlineData("box, pressed beside its button", 0, 0, false)]
    [InlineData("button only", 0, 1, false)]
    [InlineData("beside the button", 1, 0, false)]
    [InlineData("layer off", 1, 0, true)]
    public void ImmediateLayer_TakesThePointerWhereItDrew(string where, int expectedClicks, int expectedCopies, bool tapReachesPlay)
    {
        var (scene, _, clicks) = ButtonScene();
        using (scene)
        {
            var overlay = new GameObject("Console").AddComponent<Overlay>();
            overlay.WithBox = where.StartsWith("box");
            overlay.Enabled = where != "layer off";
            // The layer has to draw once before the press, since the areas it claims come from
            // what it drew.
            scene.Host.Step();
            // The layer's button spans 100 to 200 across and 840 to 880 down: canvas 200 to 400, 160 to 240.
            var (x, y) = where.Contains("beside") ? (450f, 200f) : (300f, 200f);
            // The point beside the button, 450 by 200 on the canvas, is 225 across and 860 down in
            // the window: right of "Copy", which ends at 200, but still on "Play", which ends at
            // 250.
            scene.Press(x, y);
            Assert.True(scene.Ui.Events.IsPointerOverUi);
            scene.Release(x, y);
            // Both counts are checked before the tap below, which could raise them.
            Assert.Equal(expectedClicks, clicks.Count);
            Assert.Equal(expectedCopies, overlay.Copies);
            // A tap lands on the middle of "Play", under the layer's button unless the layer is off.
            Assert.Equal(tapReachesPlay, scene.Ui.Tap("Play"));
        }
    }

    [Fact]
    public void DestroyedObject_HearsNothingMore_EvenInTheFrameItWentIn()
    {
        var (scene, button, clicks) = ButtonScene();
        using (scene)
        {
            var veil = UiScene.Box("Veil", button.GameObject.Parent!.Transform, 0, 0, 1080, 1920);
            var heard = veil.GameObject.AddComponent<Veil>().Heard;
            Assert.True(scene.Ui.Tap("Veil"));
            // The release of the same tap must not fall through to "Play" either, although the
            // veil that covered it is gone.
            Assert.Equal(["down"], heard);
            Assert.Empty(clicks);
            Assert.True(scene.Ui.Tap("Play"));
            Assert.Equal(["play"], clicks);
        }
    }

    /// <summary>
    /// The tint is read straight after each change with no step between, so setting Interactable
    /// has to update it at once.
    /// </summary>
    [Fact]
    public void DisabledLook_FollowsInteractable()
    {
        var (scene, button, _) = ButtonScene();
        using (scene)
        {
            var image = button.GetComponent<Image>()!;
            button.Interactable = false;
            Assert.Equal(button.Colors.Disabled, image.StateTint);
            button.Interactable = true;
            Assert.Equal(button.Colors.Normal, image.StateTint);
        }
    }

    [Fact]
    public void EnterAndExit_FollowThePointerAcrossChildren()
    {
        var (scene, button, _) = ButtonScene();
        using (scene)
        {
            var recorder = button.GameObject.AddComponent<Recorder>();
            // The route goes from outside to two points on the label and out again. Moving within
            // the child must not count as leaving or entering the button, so one pair is expected.
            scene.Hover(800, 800);
            scene.Hover(150, 150);
            scene.Hover(300, 200);
            scene.Hover(800, 800);
            Assert.Equal(["enter", "exit"], recorder.Seen);
        }
    }

    // A tooltip shown on enter and hidden on exit must see them in pairs, whatever happens in between.
    [Theory]
    [InlineData("off on the way in, on again before leaving", new string[0])]
    [InlineData("switched off while hovered", new[] { "enter", "exit" })]
    [InlineData("hidden while hovered", new[] { "enter", "exit" })]
    [InlineData("removed while hovered", new[] { "enter" })]
    public void EnterAndExit_ComeInPairs(string change, string[] expected)
    {
        var (scene, button, _) = ButtonScene();
        using (scene)
        {
            var recorder = button.GameObject.AddComponent<Recorder>();
            // Only the first row starts with "off". Its recorder misses the enter, so it must not
            // hear an exit later, even though it is enabled by then.
            if (change.StartsWith("off")) recorder.Enabled = false;
            scene.Hover(300, 200);
            switch (change)
            {
                // A recorder that is disabled or hidden after its enter still gets the exit that
                // closes the pair; a destroyed one gets nothing more.
                case "switched off while hovered": recorder.Enabled = false; break;
                case "hidden while hovered": button.GameObject.SetActive(false); break;
                case "removed while hovered": GameObject.Destroy(recorder); break;
                default: recorder.Enabled = true; break;
            }
            // Hovering again at the same spot lets the change take effect before the pointer
            // leaves.
            scene.Hover(300, 200);
            scene.Hover(800, 800);
            Assert.Equal(expected, recorder.Seen);
        }
    }

    [Fact]
    public void Tap_ReachesAButtonByName_ButNotThroughACover()
    {
        var (scene, button, clicks) = ButtonScene();
        using (scene)
        {
            Assert.True(scene.Ui.Tap("Play"));
            Assert.Equal(["play"], clicks);
            var cover = UiScene.Box("Cover", button.GameObject.Parent!.Transform, 0, 0, 1080, 1920);
            // Tap reports whether the named object was reached. Here the cover takes the tap, so
            // the result is false and the click count stays at one.
            Assert.False(scene.Ui.Tap("Play"));
            Assert.Single(clicks);
            // With BlocksRaycasts off, the cover stays in place but lets the pointer through.
            cover.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            Assert.True(scene.Ui.Tap("Play"));
            Assert.Equal(2, clicks.Count);
        }
    }

    [Fact]
    public void HostTap_PressesTheButton_AndTheHostReadsAndRecordsTheTexts()
    {
        var (scene, button, clicks) = ButtonScene();
        using (scene)
        {
            var caption = RectTransform.Create("Caption", button.Transform);
            caption.Stretch();
            caption.GameObject.AddComponent<Text>().Value = "<b>Play</b> now";
            scene.Host.Tap("Play");
            Assert.Equal(["play"], clicks);
            // Texts are read back as shown, with the markup removed: "<b>Play</b> now" becomes
            // "Play now".
            Assert.Equal(["Play now"], scene.Host.VisibleTexts());
            Assert.Contains("Play now", scene.Host.Surface.Texts);
            button.Interactable = false;
            // Unlike the Tap on scene.Ui, which returns false, the host's Tap throws when the
            // button cannot be pressed.
            Assert.Throws<HeadlessFailure>(() => scene.Host.Tap("Play"));
        }
    }

    [Fact]
    public void Toggle_FlipsOnClick_AndShowsItsMark()
    {
        using var scene = new UiScene();
        var canvas = Canvas.Create();
        var box = UiScene.Box("Sound", canvas.Transform, 0, 0, 200, 200);
        var toggle = box.GameObject.AddComponent<Toggle>();
        var mark = UiScene.Box("Mark", box.Transform, 50, 50, 100, 100);
        toggle.Checkmark = mark;
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);
        // The step gives the toggle a frame to bring its mark in line with the initial off state.
        scene.Host.Step();
        Assert.False(mark.Enabled);
        scene.Ui.Tap("Sound");
        Assert.True(toggle.IsOn);
        Assert.True(mark.Enabled);
        // This changes the value without calling listeners, so the list still holds only the
        // change made by the tap.
        toggle.SetIsOnWithoutNotify(false);
        Assert.Equal([true], heard);
    }

    /// <summary>
    /// The value is the distance along the track divided by its width, kept within 0 to 1: x 350
    /// gives (350 - 100) / 500 = 0.5, and x 900 would give 1.6 but stops at 1.
    /// </summary>
    [Theory]
    [InlineData(100, 0f)]
    [InlineData(350, 0.5f)]
    [InlineData(600, 1f)]
    [InlineData(900, 1f)]
    public void Slider_FollowsThePointerAlongItsWidth(float x, float expected)
    {
        using var scene = new UiScene();
        var canvas = Canvas.Create();
        var track = UiScene.Box("Volume", canvas.Transform, 100, 100, 500, 60);
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = UiScene.Box("Fill", track.Transform, 0, 0, 10, 10);
        slider.FillRect = fill.RectTransform;
        // The press must land on the track; after that the slider follows the held pointer even
        // past the track's end.
        scene.Press(300, 130);
        scene.Move(x, 130);
        scene.Release(x, 130);
        Assert.Equal(expected, slider.Value, 3);
        // The fill starts 10 wide, so its final width shows that the slider resizes it.
        Assert.Equal(500 * expected, fill.RectTransform.WorldRect.Width, 1);
    }

    // The language list is filled again with fewer entries while the last one was chosen.
    [Fact]
    public void OptionCycler_ShorterOptions_KeepAChoiceInsteadOfThrowing()
    {
        using var scene = new UiScene();
        var canvas = Canvas.Create();
        var box = UiScene.Box("Language", canvas.Transform, 0, 0, 400, 100);
        var cycler = box.GameObject.AddComponent<OptionCycler>();
        cycler.Options.AddRange(["EN", "ES", "RU"]);
        cycler.Index = 2;
        cycler.Options.RemoveAt(2);
        // Index 2 no longer exists, so the choice falls back to the last entry left, "ES" at index
        // 1.
        Assert.Equal("ES", cycler.Current);
        // The step starts from the corrected index: 1 + 1 wraps to 0, "EN". Stepping from the old
        // 2 would give 3, which wraps to 1 and stays on "ES".
        scene.Press(350, 50); scene.Release(350, 50);
        Assert.Equal("EN", cycler.Current);
        cycler.Options.Clear();
        Assert.Null(cycler.Current);
    }

    [Fact]
    public void OptionCycler_StepsBothWaysAndWraps()
    {
        using var scene = new UiScene();
        var canvas = Canvas.Create();
        var box = UiScene.Box("Language", canvas.Transform, 0, 0, 400, 100);
        var cycler = box.GameObject.AddComponent<OptionCycler>();
        cycler.Options.AddRange(["EN", "ES", "RU"]);
        // A press in the right part steps forward and one in the left part steps back: EN to ES,
        // back to EN, then past the start to RU.
        scene.Press(350, 50); scene.Release(350, 50);
        Assert.Equal("ES", cycler.Current);
        scene.Press(50, 50); scene.Release(50, 50);
        scene.Press(50, 50); scene.Release(50, 50);
        Assert.Equal("RU", cycler.Current);
    }
}
