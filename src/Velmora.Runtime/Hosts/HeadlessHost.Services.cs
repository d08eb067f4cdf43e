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

    private void InstallServices()
    {
        Display = new SimulatedDisplay(Options.ScreenWidth, Options.ScreenHeight);
        Surface = new RecordingSurface(Options.ScreenWidth, Options.ScreenHeight);
        Loop.InputSource = Input;
        Loop.Display = Display;
        Loop.Clipboard = Clipboard;
        Loop.LinkOpener = Links;
        Loop.Audio = new AudioManager(Audio) { MissingIsError = Options.MissingContentIsError };
        if (Options.MissingContentIsError)
        {
            // The loop's own library, looking in this run's content folder: a missing picture fails the test.
            UI.UiSystem.For(Loop).Sprites = new Graphics.SpriteLibrary(Folders.ContentFile("images"), message => Log.Error(message));
        }
        Loop.WebClient = Web;
    }

    private void BeforeFrame()
    {
        Surface.Width = Display.Width;
        Surface.Height = Display.Height;
    }

    private void AfterFrame()
    {
        if (Loop.IsShutDown)
        {
            return;
        }
        // Every frame draws as it does headless (the immediate-mode GUI lays itself out while drawing); the
        // window itself is drawn only when photographed: drawing every frame of a set-up that plays a match
        // under software GL would make the tour take minutes a picture.
        Loop.Drawing.Draw(Surface);
        if (Options.InWindow)
        {
            TourWindow.KeepAlive();
        }
    }

    /// <summary>Draws the present frame into the window, for a run someone watches; nothing for a host without one.</summary>
    public void ShowInWindow()
    {
        if (Options.InWindow)
        {
            TourWindow.Show(Loop);
        }
    }

    /// <summary>Saves what the tour window shows now as PNG; only a host drawing into the window can.</summary>
    public bool Photograph(string path) =>
        Options.InWindow ? TourWindow.Photograph(Loop, path) : throw new InvalidOperationException("This host draws into no window");

    /// <summary>
    /// As <see cref="Photograph(string)"/>, for a caller that meets one-colour moments in play (a full-screen cover
    /// fading): such a frame is not kept and <paramref name="blank"/> says so, with no error logged.
    /// </summary>
    public bool Photograph(string path, out bool blank)
    {
        blank = false;
        return Options.InWindow ? TourWindow.Photograph(Loop, path, out blank) : throw new InvalidOperationException("This host draws into no window");
    }

    private void DisposeServices()
    {
    }
}
