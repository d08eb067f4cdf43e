/*
 * Checks keyboard and pointer state as components see it, and the host helpers built on it: Drag,
 * Tap and VisibleTexts. Input given between steps is seen by the next frame, so the order of input
 * calls and Step calls decides what is read. The small components below take the part of real
 * controls and record what reached them during Update.
 */
using System.Numerics;

namespace Velmora.Runtime.Tests.Input;

public class InputTests
{
    [Fact]
    public void Keys_GoDown_AreHeld_AndComeUp_OnTheirFrames()
    {
        using var host = new HeadlessHost();
        var seen = new List<(bool Down, bool Held, bool Up)>();
        // Reads after a step still give the state of the frame just run, so each call adds one
        // frame to the list.
        void Read() => seen.Add((Runtime.Input.GetKeyDown(Key.Space), Runtime.Input.GetKey(Key.Space), Runtime.Input.GetKeyUp(Key.Space)));

        host.Input.PressKey(Key.Space);
        host.Step();
        Read();
        host.Step();
        Read();
        host.Input.ReleaseKey(Key.Space);
        host.Step();
        Read();
        host.Step();
        Read();

        // Down and up last one frame each. Held is true from the press frame on and already false
        // in the release frame.
        Assert.Equal([(true, true, false), (false, true, false), (false, false, true), (false, false, false)], seen);
    }

    [Fact]
    public void QuickTap_WithinOneFrame_StillReadsAsDownAndUp()
    {
        using var host = new HeadlessHost();
        host.Input.MovePointer(new Vector2(10, 20));
        host.Input.PressPointer();
        // Press and release both come before a frame runs. Keeping only the last state would lose
        // such a tap, so the frame must report both.
        host.Input.ReleasePointer();
        host.Step();
        Assert.True(Runtime.Input.PointerDown);
        Assert.True(Runtime.Input.PointerUp);
        Assert.Equal(new Vector2(10, 20), Runtime.Input.PointerPosition);
        host.Step();
        Assert.False(Runtime.Input.PointerDown);
        Assert.False(Runtime.Input.PointerUp);
    }

    /// <summary>
    /// The ITapTarget members tell the host where to tap and whether it may. The click itself is
    /// counted in Update from the pointer state, so a count shows that the input went through a
    /// frame.
    /// </summary>
    private sealed class FakeButton : Component, ITapTarget
    {
        public int Clicks;
        public bool Interactable = true;

        public Rect ScreenRect => new(100, 100, 200, 80);

        public bool CanBeTapped => Interactable;

        protected override void Update()
        {
            if (Runtime.Input.PointerUp && ScreenRect.Contains(Runtime.Input.PointerPosition))
            {
                Clicks++;
            }
        }
    }

    private sealed class FakeText(string text, bool shown) : Component, IScreenText
    {
        /// <summary>
        /// AddComponent passes no arguments, so a constructor without parameters is needed; tests
        /// set the properties afterwards.
        /// </summary>
        public FakeText() : this("", true) { }

        public string ShownText { get; set; } = text;

        public bool IsShown { get; set; } = shown;
    }

    /// <summary>
    /// Keeps the pointer position of each held frame, and the place of the release apart from them.
    /// </summary>
    private sealed class DragWatcher : Component
    {
        public List<Vector2> Held = [];
        public Vector2? ReleasedAt;

        protected override void Update()
        {
            if (Runtime.Input.PointerHeld)
            {
                Held.Add(Runtime.Input.PointerPosition);
            }
            if (Runtime.Input.PointerUp)
            {
                ReleasedAt = Runtime.Input.PointerPosition;
            }
        }
    }

    [Fact]
    public void Drag_HoldsThePointerDownAlongTheWay_AndReleasesAtTheEnd()
    {
        using var host = new HeadlessHost();
        var watcher = new GameObject("w").AddComponent<DragWatcher>();
        host.Drag(new Vector2(0, 100), new Vector2(0, 500), frames: 4);
        // 400 units over 4 frames are 100 a frame. The start is held as well, so there are five
        // positions, and the release comes at the end point.
        Assert.Equal([100f, 200f, 300f, 400f, 500f], watcher.Held.Select(p => p.Y));
        Assert.Equal(new Vector2(0, 500), watcher.ReleasedAt);
    }

    [Fact]
    public void Tap_PressesAndReleasesOverTheNamedObject()
    {
        using var host = new HeadlessHost();
        var play = new GameObject("Play").AddComponent<FakeButton>();
        host.Tap("Play");
        Assert.Equal(1, play.Clicks);
    }

    [Fact]
    public void Tap_FailsClearly_WhenTheObjectIsMissingOrDisabled()
    {
        using var host = new HeadlessHost();
        var play = new GameObject("Play").AddComponent<FakeButton>();
        // The name is misspelled on purpose: the message must give both the name asked for and the
        // one that exists.
        var missing = Assert.Throws<HeadlessFailure>(() => host.Tap("Plya"));
        Assert.Contains("\"Plya\"", missing.Message);
        Assert.Contains("\"Play\"", missing.Message);

        play.Interactable = false;
        var disabled = Assert.Throws<HeadlessFailure>(() => host.Tap("Play"));
        Assert.Contains("does not take taps", disabled.Message);
        // Update counts clicks without looking at Interactable, so zero means that the host
        // refused before it sent a release.
        Assert.Equal(0, play.Clicks);
    }

    [Fact]
    public void VisibleTexts_ListsOnlyShownTexts_OfActiveObjects()
    {
        using var host = new HeadlessHost();
        new GameObject("a").AddComponent<FakeText>().ShownText = "WEEK 1";
        var hidden = new GameObject("b").AddComponent<FakeText>();
        hidden.ShownText = "secret";
        hidden.IsShown = false;
        // Its text still counts as shown, so only the inactive object can keep it off the list.
        var inactive = new GameObject("c");
        inactive.AddComponent<FakeText>().ShownText = "gone";
        inactive.SetActive(false);
        Assert.Equal(["WEEK 1"], host.VisibleTexts());
    }
}
