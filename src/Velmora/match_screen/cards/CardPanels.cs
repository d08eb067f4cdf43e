using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// What the card panels share: a panel canvas opened on the screen stack over the match, with the
/// portrait layout kept in the middle, and the placing of boxes, labels and pictures on it. Their
/// tweens run on real time under their own id, since the match is held while a panel lies over it.
/// </summary>
public static class CardPanels
{
    public const string TweenId = "CardPanels";

    private static GlobalUISettings T => GlobalUISettings.Current;

    /// <summary>A hidden panel canvas with a centred portrait root; <see cref="Show"/> puts it on the stack.</summary>
    public static RectTransform Canvas(string name, out Canvas canvas)
    {
        canvas = Ui.Canvas(name, 0);
        canvas.MatchWidthOrHeight = 1;
        var root = Ui.Rect(name + "Root", canvas.Transform).Pin(new Vector2(0.5f), new Vector2(MatchLayout.Width, MatchLayout.Height));
        canvas.GameObject.SetActive(false);
        return root;
    }

    /// <summary>Shows the panel on top of everything open; Escape runs <paramref name="onBack"/>.</summary>
    public static void Show(Canvas canvas, Action onBack)
    {
        canvas.GameObject.SetActive(true);
        if (!ScreenStack.IsOpen(canvas))
            ScreenStack.Push(canvas, onBack);
    }

    public static void Hide(Canvas canvas)
    {
        if (ScreenStack.IsOpen(canvas))
            ScreenStack.Remove(canvas);
        canvas.GameObject.SetActive(false);
    }

    /// <summary>A full-screen backdrop that keeps taps from what lies under the panel.</summary>
    public static Image Backdrop(string name, Transform parent, float alpha)
    {
        var backdrop = Ui.Panel(name, parent, T.Backdrop.WithAlpha(alpha));
        backdrop.RectTransform.Pin(new Vector2(0.5f), new Vector2(4000, 4000));
        return backdrop;
    }

    public static Image Box(string name, Transform parent, Color colour, float x, float y, float w, float h, bool catchesTaps = false)
    {
        var box = Ui.Panel(name, parent, colour);
        box.RectTransform.At(x, y, w, h);
        box.RaycastTarget = catchesTaps;
        return box;
    }

    public static Text Label(string name, Transform parent, string text, TextStyle style, float x, float y, float w, float h)
    {
        var label = Ui.Label(name, parent, text, style);
        label.RectTransform.At(x, y, w, h);
        return label;
    }

    public static Image Picture(string name, Transform parent, string sprite, float x, float y, float w, float h)
    {
        var picture = Ui.Picture(name, parent, sprite);
        picture.RectTransform.At(x, y, w, h);
        return picture;
    }

    public static Button Button(string name, Transform parent, string caption, ButtonStyle style, Action onClick, float x, float y, float w, float h)
    {
        var button = Ui.Button(name, parent, caption, style, onClick);
        button.RectTransform.At(x, y, w, h);
        return button;
    }

    /// <summary>A button's caption, found while its panel is still hidden.</summary>
    public static Text Caption(this Button button) => button.Transform.Find("Text")!.GameObject.GetComponent<Text>()!;

    /// <summary>Marks a tween as the card panels': real time, own id.</summary>
    public static TTween Panel<TTween>(this TTween tween) where TTween : Tween => tween.SetUnscaled().SetId(TweenId);

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time.</summary>
    public static DelayedCall After(float seconds, Action action) => Tweens.DelayedCall(seconds, action, realTime: true).SetId(TweenId);

    /// <summary>Writes a text in character by character on real time, then runs <paramref name="done"/>.</summary>
    public static void Write(Text text, string value, float perCharacter, Action? done)
    {
        text.Value = value;
        text.VisibleCharacters = 0;
        text.TweenVisibleCharacters(value.Length, Math.Max(perCharacter * value.Length, 0.01f)).Panel().OnComplete(() => done?.Invoke());
    }

    /// <summary>The face of a card with its title printed over the blank card until its picture is drawn.</summary>
    public static Image Face(string name, Transform parent, CardType card, float x, float y, float w, float h)
    {
        var face = Picture(name, parent, CardPanelPictures.Face(card), x, y, w, h);
        if (CardPanelPictures.IsBlank(face.SpriteName!))
            Label("FaceTitle", face.RectTransform, card.Description(), T.Heading with { Colour = T.InkOnLight }, w * 0.14f, h * 0.12f, w * 0.72f, h * 0.36f);
        return face;
    }
}
