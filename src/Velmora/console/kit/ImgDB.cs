/*
 * Holds the console's pictures as static references that stay empty until they are loaded
 * together. Constructing an ImgRef subscribes its LoadImg to OnRequestLoad; Load raises that
 * event, and each reference then fetches its sprite through Library and unsubscribes. Load must
 * therefore run before a picture is drawn or put into a style, and a replacement Library must be
 * set before Load to have an effect on it. A later Load reaches only references that are still
 * subscribed.
 */
using KX.KayprobeLib.RuntimeConsole;
using Velmora.Runtime.Graphics;

namespace KX.KayprobeLib.GUISystems;

/// <summary>
/// The console's 38 pictures, under "KayprobeGUI/" in the console's content folder. Each is read once, at the first
/// <see cref="Load"/>, and kept for the process.
/// </summary>
public static class ImgDB
{
    public const string _ResourcePath = "KayprobeGUI/";

    /// <summary>
    /// Its subscribers are the references still waiting for their picture; once they have all
    /// loaded it is null and Load does nothing.
    /// </summary>
    public static event Action? OnRequestLoad;

    /// <summary>
    /// Library runs once per picture, so the library is kept here and not built anew for each; it
    /// is replaced only when the content folder differs from the remembered one.
    /// </summary>
    private static SpriteLibrary? _library;
    private static string? _libraryFolder;

    /// <summary>
    /// Where the pictures are read from: content/console, the console's own folder beside the game's
    /// images, unless a test sets another library.
    /// </summary>
    public static Func<SpriteLibrary> Library { get; set; } = ConsoleLibrary;

    private static SpriteLibrary ConsoleLibrary()
    {
        var folder = Path.Combine(Velmora.Runtime.Application.ContentPath, "console");
        if (_library is null || _libraryFolder != folder)
        {
            _libraryFolder = folder;
            _library = new SpriteLibrary(folder);
        }
        return _library;
    }

    /// <summary>One console picture by name, loaded on the first request.</summary>
    public sealed class ImgRef
    {
        /// <summary>
        /// Null until LoadImg has run.
        /// </summary>
        public Sprite? img;
        public readonly string resourceId;

        public ImgRef(string name)
        {
            // The id includes the folder prefix, for example "KayprobeGUI/Ico_Ok".
            resourceId = _ResourcePath + name;
            // A reference created after a Load waits for the next one.
            OnRequestLoad += LoadImg;
        }

        public void LoadImg()
        {
            // The order matters: if Get throws, the reference stays subscribed and the next Load
            // tries it again. The exception also ends the current Load, so the references after it
            // wait too.
            img = Library().Get(resourceId);
            // Removing a handler while the event is being raised is harmless, because the running
            // call works on its own unchanged list of handlers.
            OnRequestLoad -= LoadImg;
        }

        /// <summary>
        /// Lets a reference be passed where a Sprite is expected, such as
        /// GUIStyleExtensions.Background. It copies the picture held at that moment, so a style
        /// built before Load gets null and does not pick the picture up later.
        /// </summary>
        public static implicit operator Sprite?(ImgRef r) => r.img;
    }

    /// <summary>
    /// Static initialisers run from top to bottom, so these fields must stay above All, which would
    /// otherwise collect nulls. A new picture is loaded through its constructor's subscription
    /// alone, but IsLoaded checks it only if it is added to All as well.
    /// </summary>
    public static readonly ImgRef WhiteSquare = new("Square_white");
    public static readonly ImgRef WhiteSquareCurved = new("Square_white_curved");
    public static readonly ImgRef WhiteSquareEmptyCurved2Px = new("Square_white_emptyCurved_2px");
    public static readonly ImgRef ScrollbarBg = new("Scrollbar_Bg");
    public static readonly ImgRef ScrollbarThumb = new("Scrollbar_Thumb");
    public static readonly ImgRef ToolbarBg = new("Toolbar_Bg");
    public static readonly ImgRef ToolbarToggleOn = new("Toolbar_Toggle_on");
    public static readonly ImgRef ToolbarToggleOnHover = new("Toolbar_Toggle_on_hover");
    public static readonly ImgRef ToolbarToggleOff = new("Toolbar_Toggle_off");
    public static readonly ImgRef ToolbarToggleOffHover = new("Toolbar_Toggle_off_hover");
    public static readonly ImgRef ToolbarCloseButton = new("Toolbar_Button_Close");
    public static readonly ImgRef ToolbarCloseButtonHover = new("Toolbar_Button_Close_hover");
    public static readonly ImgRef ToolbarPauseButton = new("Toolbar_Button_Pause");
    public static readonly ImgRef ToolbarPauseButtonHover = new("Toolbar_Button_Pause_hover");
    public static readonly ImgRef ToolbarPlayButton = new("Toolbar_Button_Play");
    public static readonly ImgRef ToolbarPlayButtonHover = new("Toolbar_Button_Play_hover");
    public static readonly ImgRef ToolbarDeleteButton = new("Toolbar_Button_Delete");
    public static readonly ImgRef ToolbarDeleteButtonHover = new("Toolbar_Button_Delete_hover");
    public static readonly ImgRef LogCopyButton = new("Log_Button_Copy");
    public static readonly ImgRef LogCopyButtonHover = new("Log_Button_Copy_hover");
    public static readonly ImgRef LogMailButton = new("Log_Button_Mail");
    public static readonly ImgRef LogMailButtonHover = new("Log_Button_Mail_hover");
    public static readonly ImgRef LogBg = new("Log_Bg");
    public static readonly ImgRef LogSelectedBorder = new("Log_Selected_Border");
    public static readonly ImgRef LogSelectedBorderHD = new("Log_Selected_Border_HD");
    public static readonly ImgRef PopupButton = new("Popup_Button");
    public static readonly ImgRef PopupButtonHover = new("Popup_Button_hover");
    public static readonly ImgRef IcoLog = new("Ico_Log");
    public static readonly ImgRef IcoWarning = new("Ico_Warning");
    public static readonly ImgRef IcoError = new("Ico_Error");
    public static readonly ImgRef IcoTime = new("Ico_Time");
    public static readonly ImgRef IcoFontUpscale = new("Ico_Font_Upscale");
    public static readonly ImgRef IcoScene = new("Ico_Scene");
    public static readonly ImgRef IcoUpFast = new("Ico_Up_Fast");
    public static readonly ImgRef IcoDownFast = new("Ico_Down_Fast");
    public static readonly ImgRef IcoOk = new("Ico_Ok");
    public static readonly ImgRef IcoCancel = new("Ico_Cancel");
    public static readonly ImgRef IcoMailTo = new("Ico_MailTo");

    /// <summary>Every picture's name, in the order above; the generator paints exactly these.</summary>
    public static IReadOnlyList<ImgRef> All { get; } =
    [
        WhiteSquare, WhiteSquareCurved, WhiteSquareEmptyCurved2Px, ScrollbarBg, ScrollbarThumb, ToolbarBg,
        ToolbarToggleOn, ToolbarToggleOnHover, ToolbarToggleOff, ToolbarToggleOffHover, ToolbarCloseButton,
        ToolbarCloseButtonHover, ToolbarPauseButton, ToolbarPauseButtonHover, ToolbarPlayButton, ToolbarPlayButtonHover,
        ToolbarDeleteButton, ToolbarDeleteButtonHover, LogCopyButton, LogCopyButtonHover, LogMailButton, LogMailButtonHover,
        LogBg, LogSelectedBorder, LogSelectedBorderHD, PopupButton, PopupButtonHover, IcoLog, IcoWarning, IcoError,
        IcoTime, IcoFontUpscale, IcoScene, IcoUpFast, IcoDownFast, IcoOk, IcoCancel, IcoMailTo,
    ];

    public static void Load() => OnRequestLoad?.Invoke();

    /// <summary>Whether every picture has been read.</summary>
    public static bool IsLoaded => All.All(r => r.img is not null);

    /// <summary>
    /// Error, Assert and Exception share the error icon, as does a value outside the enum. The
    /// result is null before Load, despite the non-null return type.
    /// </summary>
    public static Sprite GetLogTypeIcon(LogType logType) => (logType switch
    {
        LogType.Warning => IcoWarning,
        LogType.Log => IcoLog,
        _ => IcoError,
    }).img!;
}
