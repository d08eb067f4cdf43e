using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI;

/// <summary>
/// The one way screens make their widgets: canvases, rects, panels, pictures, labels, buttons, columns
/// and rows, each named as the caller says so tests and the tour find it. Everything comes stretched
/// over its parent; place it afterwards with the rect's <c>Pin</c>, <c>Band</c>, <c>Anchor</c> or
/// <c>Stretch</c>. Looks come from <see cref="TextStyle"/> and <see cref="ButtonStyle"/>, never from
/// colours written at the call.
/// </summary>
public static class Ui
{
    /// <summary>
    /// Runs on every button the builder makes, once it is complete: the game gives each its click feel
    /// here, so no screen has to remember to.
    /// </summary>
    public static Action<Button>? ButtonMade { get; set; }

    /// <summary>
    /// A root canvas on the 1080 x 1920 reference, in the active scene, kept in a portrait column in the
    /// middle of a wide window.
    /// </summary>
    public static Canvas Canvas(string name, int sortOrder)
    {
        var canvas = UI.Canvas.Create(name, sortOrder);
        canvas.RectTransform.Stretch();
        canvas.PortraitColumn = true;
        return canvas;
    }

    /// <summary>
    /// A root canvas over the whole window, whatever its shape, matching the window's height on the
    /// reference: for what fills the sides of a wide window (the outer side panels, a full-window cover).
    /// </summary>
    public static Canvas WindowCanvas(string name, int sortOrder)
    {
        var canvas = UI.Canvas.Create(name, sortOrder);
        canvas.RectTransform.Stretch();
        canvas.MatchWidthOrHeight = 1;
        return canvas;
    }

    /// <summary>An empty rect over its parent: a group to place and fade together.</summary>
    public static RectTransform Rect(string name, Transform parent) => RectTransform.Create(name, parent).Stretch();

    /// <summary>A plain coloured area; it catches the pointer, so it also stops taps reaching what lies below.</summary>
    public static Image Panel(string name, Transform parent, Color colour)
    {
        var image = Rect(name, parent).GameObject.AddComponent<Image>();
        image.Color = colour;
        return image;
    }

    /// <summary>A picture from content/images by name; a name with no picture draws a labelled placeholder.</summary>
    public static Image Picture(string name, Transform parent, string spriteName, bool preserveAspect = true)
    {
        var image = Rect(name, parent).GameObject.AddComponent<Image>();
        image.SpriteName = spriteName;
        image.PreserveAspect = preserveAspect;
        image.RaycastTarget = false;
        if (image.Sprite is { Border.IsEmpty: false })
        {
            image.Type = ImageType.Sliced;
        }
        return image;
    }

    public static Text Label(string name, Transform parent, string text, TextStyle style)
    {
        var label = Rect(name, parent).GameObject.AddComponent<Text>();
        style.ApplyTo(label);
        label.Value = text;
        return label;
    }

    /// <summary>A button with its caption in a child named "Text"; <paramref name="onClick"/> runs on each click.</summary>
    public static Button Button(string name, Transform parent, string caption, ButtonStyle style, Action onClick)
    {
        var rect = Rect(name, parent);
        var background = rect.GameObject.AddComponent<Image>();
        background.Color = style.Fill;
        if (style.Sprite is { } sprite)
        {
            background.SpriteName = sprite;
            if (background.Sprite is { Border.IsEmpty: false })
            {
                background.Type = ImageType.Sliced;
            }
        }
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(onClick);
        Label("Text", rect, caption, style.Caption).RectTransform.Stretch(style.CaptionMargin);
        ButtonMade?.Invoke(button);
        return button;
    }

    /// <summary>
    /// A horizontal slider from 0 to 1 over its parent: the track itself, a fill growing from the left
    /// and a handle, named "Fill" and "Handle"; a press or a drag anywhere on it sets the value.
    /// </summary>
    public static Slider Slider(string name, Transform parent, Color track, Color fill, Color handle, float value)
    {
        var rect = Rect(name, parent);
        rect.GameObject.AddComponent<Image>().Color = track;
        var slider = rect.GameObject.AddComponent<Slider>();
        var fillImage = Panel("Fill", rect, fill);
        fillImage.RaycastTarget = false;
        var handleImage = Panel("Handle", rect, handle);
        handleImage.RaycastTarget = false;
        handleImage.RectTransform.SizeDelta = new System.Numerics.Vector2(40, 0);
        slider.FillRect = fillImage.RectTransform;
        slider.HandleRect = handleImage.RectTransform;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>Children stacked from the top, each keeping its height, stretched across.</summary>
    public static VerticalLayoutGroup Column(string name, Transform parent, float spacing = 0, float padding = 0) =>
        Group<VerticalLayoutGroup>(name, parent, spacing, padding);

    /// <summary>Children side by side from the left, each keeping its width, stretched top to bottom.</summary>
    public static HorizontalLayoutGroup Row(string name, Transform parent, float spacing = 0, float padding = 0) =>
        Group<HorizontalLayoutGroup>(name, parent, spacing, padding);

    private static T Group<T>(string name, Transform parent, float spacing, float padding) where T : LayoutGroup, new()
    {
        var group = Rect(name, parent).GameObject.AddComponent<T>();
        group.Spacing = spacing;
        group.PaddingLeft = group.PaddingRight = group.PaddingTop = group.PaddingBottom = padding;
        return group;
    }
}
