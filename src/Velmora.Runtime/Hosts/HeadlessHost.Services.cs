using System.Numerics;
using Velmora.Runtime.Rendering;

namespace Velmora.Runtime;

public sealed partial class HeadlessHost
{
    public SimulatedInput Input { get; } = new();

    public SimulatedDisplay Display { get; private set; } = null!;

    public RecordingSurface Surface { get; private set; } = null!;

    public MemoryClipboard Clipboard { get; } = new();

    public RecordingLinkOpener Links { get; } = new();

    /// <summary>The silent sound backend: what would have been heard, and at what volume.</summary>
    public SilentAudio Audio { get; } = new();

    public FakeWeb Web { get; } = new();

    public IReadOnlyList<HapticRecord> HapticRecords => Loop.HapticRecords;

    /// <summary>
    /// Taps the active object of that name like a finger would: the pointer moves over the middle of its
    /// <see cref="ITapTarget"/>, goes down one frame and up the next, so the UI's own event system handles it.
    /// </summary>
    public void Tap(string objectName)
    {
        var target = FindTapTarget(objectName);
        if (!target.CanBeTapped)
        {
            throw new HeadlessFailure($"\"{objectName}\" is on screen but does not take taps now");
        }
        TapAt(target.ScreenRect.Center);
    }

    /// <summary>Moves the pointer to a screen point, then presses one frame and releases the next.</summary>
    public void TapAt(Vector2 position)
    {
        Input.MovePointer(position);
        Step();
        Input.PressPointer();
        Step();
        Input.ReleasePointer();
        Step();
    }

    /// <summary>Presses at one point, moves in even steps over the given frames to another, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        frames = Math.Max(1, frames);
        Input.MovePointer(from);
        Step();
        Input.PressPointer();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.ReleasePointer();
        Step();
    }

    /// <summary>Texts a player would read now, in the order their objects were made.</summary>
    public IReadOnlyList<string> VisibleTexts() =>
        [.. GameObject.FindObjectsOfType<IScreenText>().Where(t => t.IsShown).Select(t => t.ShownText)];

    public Vector2 ScreenSize => new(Display.Width, Display.Height);

    private ITapTarget FindTapTarget(string objectName)
    {
        var gameObject = GameObject.Find(objectName);
        var target = gameObject?.GetComponent<ITapTarget>() ?? gameObject?.GetComponentInChildren<ITapTarget>();
        if (target is not null)
        {
            return target;
        }
        var tappable = GameObject.FindObjectsOfType<ITapTarget>().OfType<Component>().Select(c => $"\"{c.Name}\"").Distinct();
        var reason = gameObject is null ? "no active object has that name" : "it has nothing to tap";
        throw new HeadlessFailure($"Cannot tap \"{objectName}\": {reason}. Tappable now: {string.Join(", ", tappable)}");
    }

    private void InstallServices()
    {
        Display = new SimulatedDisplay(Options.ScreenWidth, Options.ScreenHeight);
        Surface = new RecordingSurface(Options.ScreenWidth, Options.ScreenHeight);
        Loop.InputSource = Input;
        Loop.Display = Display;
        Loop.Clipboard = Clipboard;
        Loop.LinkOpener = Links;
        Loop.Audio = new AudioManager(Audio);
        Loop.WebClient = Web;
    }

    private void BeforeFrame()
    {
        Surface.Width = Display.Width;
        Surface.Height = Display.Height;
    }

    private void AfterFrame()
    {
        if (!Loop.IsShutDown)
        {
            Loop.Drawing.Draw(Surface);
        }
    }

    private void DisposeServices()
    {
    }
}
