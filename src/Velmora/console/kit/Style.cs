/*
 * Builds the console's styles from the stock GUI styles, the pictures in ImgDB, the current scale
 * and the font multiplier. A full refresh in KayGUI raises StylesNeedRebuild, which runs Init;
 * that sets the multiplier, loads the pictures and then has each nested class refill its own
 * static fields. Drawing code should read those fields afresh, since a rebuild assigns new styles
 * to them. Text and Plain are the bare starting points for most chains.
 */
using KX.KayprobeLib.Extensions;
using Velmora.Runtime;
using Velmora.Runtime.Gui;

namespace KX.KayprobeLib.GUISystems;

/// <summary>
/// The console's styles, one nested class a part of the window. Built at the first drawing and rebuilt
/// when the screen size (and with it the scale) or the font size changes, never at each drawing.
/// </summary>
public static class Style
{
    /// <summary>
    /// Takes effect at the next Init, which turns it into the multiplier; setting it alone changes
    /// no style already built.
    /// </summary>
    public static bool useBigFonts;
    public static float _fontSizeMultiplier = 1;

    /// <summary>
    /// Runs at the first use of a member of Style itself, so only rebuilds raised after that moment
    /// reach Init.
    /// </summary>
    static Style() => KayGUI.StylesNeedRebuild += Init;

    /// <summary>Whether the styles have been built at least once.</summary>
    public static bool IsBuilt { get; private set; }

    public static void Init()
    {
        // Must come first, because the sections below read it through F: a nominal size of 12
        // becomes 15 with big fonts.
        _fontSizeMultiplier = useBigFonts ? 1.25f : 1;
        // The sections take their pictures from ImgDB, so loading precedes them.
        ImgDB.Load();
        Global.Init();
        Toolbar.Init();
        Log.Init();
        LogEvidence.Init();
        Popup.Init();
        // Has to follow Popup.Init, whose finished button style it takes over.
        CopyPopup.Init();
        // Set last, so a first build that throws does not count as built.
        IsBuilt = true;
    }

    internal static float F => _fontSizeMultiplier;

    internal static Color Grey(float g) => new(g, g, g, 1);

    /// <summary>A text-only style: no background, no padding, to be set up by the chain.</summary>
    internal static GuiStyle Text => GuiStyle.Label with { Padding = default, RichText = true, WordWrap = false };

    /// <summary>A picture-backed control: the flat colours of the runtime's stock styles never show.</summary>
    internal static GuiStyle Plain => GuiStyle.Button with { Normal = Color.Clear, Hover = Color.Clear, Active = Color.Clear, On = Color.Clear, Padding = default };

    public static class Global
    {
        /// <summary>
        /// Stock styles stand in until Init replaces them, so the fields hold a usable style from
        /// the start.
        /// </summary>
        public static GuiStyle defVScrollbarThumb = GuiStyle.ScrollThumb, defHScrollbarThumb = GuiStyle.ScrollThumb;
        public static GuiStyle vScrollbar = GuiStyle.ScrollBar, hScrollbar = GuiStyle.ScrollBar;
        public static GuiStyle vScrollbarThumb = GuiStyle.ScrollThumb, hScrollbarThumb = GuiStyle.ScrollThumb;
        public static GuiStyle vScrollbarBt = GuiStyle.Button;

        public static void Init()
        {
            defVScrollbarThumb = GuiStyle.ScrollThumb;
            defHScrollbarThumb = GuiStyle.ScrollThumb;
            var s30 = 30.ScaledInt();
            // The bar's width, its padding and its negative overflow share one value, so they must
            // change together.
            vScrollbar = (GuiStyle.ScrollBar with { FixedWidth = s30 }).Background(ImgDB.ScrollbarBg).Border(6)
                .Padding(0, 0, s30, s30).Overflow(0, 0, -s30, -s30);
            hScrollbar = (GuiStyle.ScrollBar with { FixedHeight = s30 }).Padding(0).Background(ImgDB.ScrollbarBg).Border(6);
            // Thumbs take their thickness from the bars just assigned, so the bars must be built
            // before them.
            vScrollbarThumb = (GuiStyle.ScrollThumb with { FixedWidth = vScrollbar.FixedWidth }).Background(ImgDB.ScrollbarThumb).Border(6);
            hScrollbarThumb = (GuiStyle.ScrollThumb with { FixedHeight = hScrollbar.FixedHeight }).Background(ImgDB.ScrollbarThumb).Border(6);
            // Uses the bar's width for both sides, which makes the button a square as wide as the
            // bar.
            vScrollbarBt = (Plain with { FixedWidth = vScrollbar.FixedWidth, FixedHeight = vScrollbar.FixedWidth }).Background(ImgDB.ScrollbarThumb).Border(6);
        }
    }

    public static class Toolbar
    {
        public static GuiStyle bg = Plain, logToggleOn = Plain, logToggleOff = Plain;
        public static GuiStyle btClose = Plain, btPause = Plain, btResume = Plain, btDelete = Plain, versionLabel = Text;

        public static void Init()
        {
            bg = Plain.Background(ImgDB.ToolbarBg);
            logToggleOn = Plain.Add(Color.White, 10.ScaledInt(), TextAnchor.LowerCenter)
                .Background(ImgDB.ToolbarToggleOn, ImgDB.ToolbarToggleOnHover).Border(6)
                .Padding(4.ScaledInt(), 4.ScaledInt(), 0, 4.ScaledInt());
            // Starts from the finished logToggleOn, so both states share text, border and padding
            // and a toggle keeps its layout when switched.
            logToggleOff = logToggleOn.Background(ImgDB.ToolbarToggleOff, ImgDB.ToolbarToggleOffHover);
            btClose = Plain.Background(ImgDB.ToolbarCloseButton, ImgDB.ToolbarCloseButtonHover);
            btPause = Plain.Background(ImgDB.ToolbarPauseButton, ImgDB.ToolbarPauseButtonHover);
            btResume = Plain.Background(ImgDB.ToolbarPlayButton, ImgDB.ToolbarPlayButtonHover);
            btDelete = Plain.Background(ImgDB.ToolbarDeleteButton, ImgDB.ToolbarDeleteButtonHover);
            versionLabel = Text.Add(11.ScaledInt(), Grey(0.3f), TextAnchor.LowerRight, Format.NoRichText, Format.NoWordWrap)
                .PaddingBottom(3.ScaledInt());
        }
    }

    public static class Log
    {
        public static GuiStyle bg = Plain, logLabel = Text, timeLabel = Text, frameLabel = Text, sceneLabel = Text, rowEvidence = Plain;

        public static void Init()
        {
            bg = Plain.Background(ImgDB.LogBg).Border(2);
            // The text size is multiplied by F while one padding is divided by it: with big fonts
            // 12 becomes 15 and 7 becomes 5.6 before scaling, so larger text gets less padding.
            logLabel = Text.Add((12 * F).ScaledInt(), TextAnchor.UpperLeft, Color.White)
                .Padding(0, 1, (7 / F).ScaledInt(), 1.ScaledInt());
            timeLabel = Text.Add(10.ScaledInt(), TextAnchor.MiddleCenter, Grey(0.8f)).Background(ImgDB.WhiteSquareCurved).Border(6)
                .ContentOffsetX(2);
            // Time, frame and scene labels form a chain, each starting from the one before; a
            // change to timeLabel reaches the other two unless they override it. None of them
            // follows F.
            frameLabel = timeLabel.ContentOffsetX(-1);
            sceneLabel = frameLabel.Add(11.ScaledInt(), TextAnchor.MiddleLeft).Padding(4.ScaledInt(), 4.ScaledInt(), 0, 0);
            // The picture and its border are chosen as a pair. A density of 300 gives a scale of
            // 300 / 150 = 2 and takes the HD picture with border 16; 299 stays just below and
            // takes border 8.
            rowEvidence = KayGUI.guiScale >= 2
                ? Plain.Background(ImgDB.LogSelectedBorderHD).Border(16)
                : Plain.Background(ImgDB.LogSelectedBorder).Border(8);
        }
    }

    public static class LogEvidence
    {
        public static GuiStyle bg = Plain, logLabel = Text, stackLabel = Text, btCopy = Plain, btMail = Plain;

        public static void Init()
        {
            bg = Plain.Background(ImgDB.LogBg).Border(2);
            logLabel = Text.Add((12 * F).ScaledInt(), TextAnchor.UpperLeft, Color.White, Format.WordWrap, Format.RichText)
                .Padding(6.ScaledInt(), 36.ScaledInt(), 8.ScaledInt(), 6.ScaledInt());
            // Inherits word wrap, rich text and the other paddings from logLabel, which must
            // therefore be set first.
            stackLabel = logLabel.Add((12 * F).ScaledInt(), Grey(0.75f)).PaddingTop(0);
            btCopy = Plain.Background(ImgDB.LogCopyButton, ImgDB.LogCopyButtonHover);
            btMail = Plain.Background(ImgDB.LogMailButton, ImgDB.LogMailButtonHover);
        }
    }

    public static class Popup
    {
        public static GuiStyle contentLabel = Text, bt = Plain;

        public static void Init()
        {
            contentLabel = Text.Add((14 * F).ScaledInt(), Color.White, TextAnchor.MiddleCenter, Format.WordWrap, Format.RichText)
                .Padding(20.ScaledInt(), 20.ScaledInt(), 20.ScaledInt(), 24.ScaledInt());
            bt = Plain.Background(ImgDB.PopupButton, ImgDB.PopupButtonHover);
        }
    }

    public static class CopyPopup
    {
        public static GuiStyle headerLabel = Text, contentLabel = Text, bt = Plain;

        public static void Init()
        {
            // Does not follow F: with big fonts the content below reaches 12 * 1.25 = 15, the
            // header's own nominal size.
            headerLabel = Text.Add(15.ScaledInt(), Color.White, TextAnchor.MiddleCenter, Format.WordWrap, Format.RichText)
                .Padding(10.ScaledInt());
            contentLabel = Text.Add((12 * F).ScaledInt(), Grey(0.9f), TextAnchor.UpperLeft, Format.WordWrap, Format.NoRichText)
                .Padding(10.ScaledInt());
            bt = Popup.bt;
        }
    }
}
