using System.Numerics;
using KX.Parleyn.ParleynConsole;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace KX.Parleyn;

/// <summary>
/// Draws the engine's development console: a dimmed full-screen panel with the newest log lines on top and
/// two buttons, one to clear the log and one to list the project's sounds. It only shows what
/// <see cref="ParConsole"/> keeps; opening, closing and the text are decided there.
/// </summary>
public static class ParConsoleScreen
{
    public const string ObjectName = "[ParleynConsole]";

    // A log grows without limit until cleared; laying out more than a screenful each line would stall.
    const int MaxShownCharacters = 6000;

    static GameObject? _root;
    static Text? _text;

    public static void Show(string? text)
    {
        if (text == null)
        {
            _root?.SetActive(false);
            return;
        }
        if (_root == null || _root.IsDestroyed) Build();
        _root!.SetActive(true);
        _text!.Value = text.Length > MaxShownCharacters ? text[..MaxShownCharacters] : text;
    }

    // The engine's own console keeps the engine's colours, not the game's theme: it is the same in any game.
    static readonly ButtonStyle ButtonLook = new(new Color(0.26f, 0.53f, 0.96f, 1), new TextStyle(40, Color.White)) { CaptionMargin = 0 };

    static void Build()
    {
        var canvas = Ui.Canvas(ObjectName, 1000);
        _root = canvas.GameObject;
        GameObject.DontDestroyOnLoad(_root);
        var alpha = ParleynData.I?.options.consoleBGAlpha ?? 0.9f;
        Ui.Panel("Background", canvas.Transform, new Color(0.05f, 0.05f, 0.08f, alpha));

        _text = Ui.Label("Log", canvas.Transform, "", new TextStyle(30, Color.White)
        {
            Alignment = HorizontalAlignment.Left,
            Vertical = VerticalAlignment.Top,
        });
        var textRect = _text.RectTransform.Stretch(30);
        textRect.SizeDelta -= new Vector2(0, 160);
        textRect.AnchoredPosition = new Vector2(0, -80);
        _text.Overflow = TextOverflow.Truncate;

        AddButton(canvas.Transform, "ClearLogs", "Clear", 30, ParConsole.OnClearLogs);
        AddButton(canvas.Transform, "LogAllAudioClips", "Audio clips", 360, ParConsole.OnLogAllAudioClips);
    }

    static void AddButton(Transform parent, string name, string caption, float x, Action onClick) =>
        Ui.Button(name, parent, caption, ButtonLook, onClick).RectTransform
            .Pin(new Vector2(0, 1), new Vector2(300, 110), new Vector2(x, -30), new Vector2(0, 1));
}
