/*
 * Builds a demonstration scene entirely in code. Register hands Build to the game loop; Build
 * first creates the world sprites and cameras, then a canvas holding the title, a text card and
 * the groups of widgets, and last a separate overlay object. Label, Sliced and TextButton are
 * shared factories that pin to the parent's bottom-left corner, so their coordinates are canvas
 * units with y up.
 */
using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.Gui;
using Velmora.Runtime.World;

namespace Velmora.Runtime.UI.Gallery;

/// <summary>
/// A scene with one of every widget the runtime offers, used to look at them in a window, to check
/// that they lay out and raycast headless, and to measure a frame of a busy screen.
/// </summary>
public static partial class WidgetGallery
{
    public const string SceneName = "Gallery";

    /// <summary>
    /// Both index 0 tags show one picture under two tints, and they depend on Build filling the
    /// label's InlineSprites; the ball is picked by name instead.
    /// </summary>
    public const string RichLine =
        "<b>Bold</b>, <i>italic</i>, <color=#FFD54F>colour</color>, <size=54>large</size>, a ball <sprite name=\"icon_ball\"> "
        + "and two cards <sprite index=\"0\" color=#FFDD00FF><sprite index=\"0\" color=#FF3300FF> inline.";

    public const string CyrillicLine = "Привет, тренер! Матч начинается через минуту.";
    public const string ChineseLine = "教练你好！比赛马上开始，祝你好运。";

    private static readonly Color Ink = Color.FromBytes(240, 244, 250);
    private static readonly Color Panel = Color.FromBytes(24, 30, 44, 235);
    private static readonly Color Accent = Color.FromBytes(66, 135, 245);

    public static void Register(GameLoop loop) => loop.RegisterScene(SceneName, Build);

    public static void Build(SceneBuilder scene)
    {
        BuildWorld();
        var canvas = Canvas.Create("GalleryCanvas");
        var root = canvas.Transform;

        var title = Label(root, "Title", "<b>Velmora</b> widget gallery", 64, 60, 1820, 960, 90);
        // Label's style aligns left, so centring has to be set after the call.
        title.Alignment = HorizontalAlignment.Center;

        var card = Sliced(root, "RichCard", 40, 1390, 1000, 400, Panel);
        var rich = Label(card.Transform, "RichText", RichLine, 44, 30, 200, 940, 180);
        rich.InlineSprites.Add(UiSystem.Current.Sprites.Get(WidgetGalleryPictures.Card));
        // Offsets count from the card's corner: this line covers 110 to 170, between the Chinese
        // line, ending at 100, and the rich text, starting at 200.
        Label(card.Transform, "Cyrillic", CyrillicLine, 40, 30, 110, 940, 60);
        Label(card.Transform, "Chinese", ChineseLine, 40, 30, 40, 940, 60);

        // Later siblings draw on top and take the pointer first, so the order of these calls
        // decides which group wins where they overlap.
        BuildControls(root);
        BuildImages(root);
        BuildList(root);
        BuildFadingPanel(root);
        BuildEffects(root);
        new GameObject("DebugOverlay").AddComponent<GalleryOverlay>();
    }

    private static void BuildWorld()
    {
        var camera = new GameObject("WorldCamera").AddComponent<Camera2D>();
        camera.OrthographicSize = 5;
        camera.Background = Color.FromBytes(16, 20, 28);
        var pitch = new GameObject("Pitch").AddComponent<SpriteRenderer>();
        pitch.SpriteName = WidgetGalleryPictures.Pitch;
        pitch.Size = new Vector2(5.625f, 10);
        pitch.Color = Color.FromBytes(120, 140, 120);

        var insetCamera = new GameObject("InsetCamera").AddComponent<Camera2D>();
        insetCamera.OrthographicSize = 1.2f;
        insetCamera.Depth = -1;
        insetCamera.Target = new RenderTarget(240, 240);
        insetCamera.Background = Color.FromBytes(10, 40, 20);
        // Same point as WorldBall, which keeps the ball centred in the inset; move the two
        // together.
        insetCamera.Transform.LocalPosition = new Vector3(1.9f, -4.1f, 0);

        var ball = new GameObject("WorldBall").AddComponent<SpriteRenderer>();
        ball.SpriteName = WidgetGalleryPictures.Bounce;
        ball.SortingOrder = 2;
        ball.Transform.LocalPosition = new Vector3(1.9f, -4.1f, 0);
        ball.Size = new Vector2(1f, 1f);
        var shout = new GameObject("WorldShout").AddComponent<WorldText>();
        shout.Value = "<b>GOAL!</b>";
        shout.FontSize = 0.32f;
        shout.Color = Color.FromBytes(255, 224, 90);
        shout.SortingOrder = 4;
        // The ball is 1 unit high, so its top is at -3.6 and this point lies 0.25 above it.
        shout.Transform.LocalPosition = new Vector3(1.9f, -3.35f, 0);
        insetCamera.Glitch = true;

        var animator = ball.GameObject.AddComponent<Animator>();
        // Four frames at 8 a second make one pass last half a second.
        animator.States.Add(new AnimatorState("Bounce") { FrameCount = 4, FramesPerSecond = 8 });
    }

    private static Text Label(Transform parent, string name, string value, float size, float x, float y, float width, float height)
    {
        var text = Ui.Label(name, parent, value, new TextStyle(size, Ink) { Alignment = HorizontalAlignment.Left });
        // Anchor and pivot are both zero, so x and y place the label's own bottom-left corner.
        text.RectTransform.Pin(Vector2.Zero, new Vector2(width, height), new Vector2(x, y), Vector2.Zero);
        return text;
    }

    private static Image Sliced(Transform parent, string name, float x, float y, float width, float height, Color color)
    {
        var image = Ui.Panel(name, parent, color);
        image.RectTransform.Pin(Vector2.Zero, new Vector2(width, height), new Vector2(x, y), Vector2.Zero);
        image.SpriteName = WidgetGalleryPictures.Panel;
        // Nine-slicing takes effect only if the sprite has a border; otherwise Image stretches the
        // whole picture.
        image.Type = ImageType.Sliced;
        return image;
    }

    private static Button TextButton(Transform parent, string name, string caption, Color color)
    {
        var style = new ButtonStyle(color, new TextStyle(44, Color.White)) { Sprite = WidgetGalleryPictures.Panel, CaptionMargin = 0 };
        var button = Ui.Button(name, parent, caption, style, () => { });
        // Every button starts at the parent's corner with this size, so the caller must position
        // it.
        button.RectTransform.Pin(Vector2.Zero, new Vector2(300, 110), Vector2.Zero, Vector2.Zero);
        return button;
    }
}
