/*
 * Builds screen elements in code. Canvas makes the root, and the other helpers create a rectangle
 * under a given parent, place it, and add the visible component to the same game object. Each
 * returns that component, so the caller can adjust it further.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>The few building blocks the frame's own screens are made of: canvases, panels, labels and buttons.</summary>
internal static class FrameUi
{
    public static readonly Color Ink = Color.FromBytes(244, 227, 161);
    public static readonly Color Panel = Color.FromBytes(31, 111, 107);
    public static readonly Color ErrorPanel = Color.FromBytes(120, 30, 28);

    public static Canvas Canvas(string name, int sortOrder)
    {
        // The full name is needed because, inside this class, plain Canvas in an expression means
        // this method and not the type.
        var canvas = Velmora.Runtime.UI.Canvas.Create(name, sortOrder);
        canvas.RectTransform.Stretch();
        return canvas;
    }

    /// <summary>
    /// With the default margin of 0 the image covers its whole parent.
    /// </summary>
    public static Image Fill(string name, Transform parent, Color colour, float margin = 0)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch(margin);
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = colour;
        return image;
    }

    /// <summary>A label across the canvas, its top <paramref name="fromTop"/> units below the top edge.</summary>
    public static Text Label(string name, Transform parent, string text, float fromTop, float size, float height = 160,
        Color? colour = null)
    {
        var rect = RectTransform.Create(name, parent);
        // Anchored to the middle of the parent's top edge; y grows upwards, so a fromTop of 300
        // becomes an offset of -300.
        rect.Pin(new Vector2(0.5f, 1f), new Vector2(900, height), new Vector2(0, -fromTop));
        var label = rect.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Alignment = HorizontalAlignment.Center;
        label.Color = colour ?? Ink;
        return label;
    }

    public static Button Button(string name, Transform parent, string text, float fromTop, Action onClick)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Pin(new Vector2(0.5f, 1f), new Vector2(640, 140), new Vector2(0, -fromTop));
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = Panel;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(onClick);
        // The caption is a child with its own rectangle, inset by 10 on each side, which leaves
        // 620 by 120 of the 640 by 140 button for text at the fixed size.
        var caption = RectTransform.Create(name + "Text", rect);
        caption.Stretch(10);
        var label = caption.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = 52;
        label.Alignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.Color = Ink;
        return button;
    }
}
