using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>The story screens' names for the theme's colours and styles, so each screen says what a look is for.</summary>
internal static class StoryLooks
{
    public static GlobalUISettings UI => GlobalUISettings.Current;

    public static Color Backdrop => UI.Backdrop;
    public static Color Paper => UI.Paper;

    /// <summary>Dark ink, for words on paper and balloons.</summary>
    public static Color Ink => UI.InkOnLight;

    /// <summary>Light ink, for words on the dark backdrop.</summary>
    public static Color Light => UI.Ink;

    public static Color Accent => UI.Accent;
    public static Color Panel => UI.PanelFill;

    /// <summary>An area that takes taps and shows nothing.</summary>
    public static Color Clear => Color.Clear;

    public static TextStyle Title => UI.Title;
    public static TextStyle Heading => UI.Heading;
    public static TextStyle Body => UI.Body;
    public static TextStyle BodyOnLight => UI.BodyOnLight;
    public static TextStyle Small => UI.Small;
    public static TextStyle SmallOnLight => UI.Small with { Colour = UI.InkOnLight };
    public static TextStyle BalloonText => UI.BodyOnLight with { Alignment = HorizontalAlignment.Left };

    public static ButtonStyle Primary => UI.PrimaryButton with { Sprite = "ui_panel" };
    public static ButtonStyle Answer => new(UI.Paper, UI.BodyOnLight) { Sprite = "ui_panel", CaptionMargin = 28 };
    public static ButtonStyle Plain => new(Color.Clear, UI.Body);
}
