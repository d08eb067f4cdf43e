/*
 * Places the toolbar's controls and applies their clicks to the console, the store and the styles.
 * LayOutToolbar only computes rectangles, and Draw_Toolbar calls it anew for each drawing, so a
 * change in the tracked kinds moves the controls at the next one. Each toggle helper takes the
 * current value and returns the one to keep, which Draw_Toolbar writes back; the log toggles also
 * pass it to the store's filter. OnGui draws the toolbar before the list, so these changes already
 * hold for the rows of the same pass.
 */
using KX.KayprobeLib.Extensions;
using KX.KayprobeLib.GUISystems;
using Velmora.Runtime;
using Velmora.Runtime.Graphics;

namespace KX.KayprobeLib.RuntimeConsole;

public sealed partial class KayConsoleGUI
{
    /// <summary>Where the toolbar's controls lie in this drawing; a kind that is not tracked has no toggle (an empty rectangle).</summary>
    public readonly record struct ToolbarLayout(Rect Close, Rect Pause, Rect Clear, Rect Normal, Rect Warnings, Rect Errors,
        Rect Font, Rect Time, Rect Scene, Rect Version);

    /// <summary>Places the toolbar's controls right to left from the clear button, skipping untracked kinds.</summary>
    public static ToolbarLayout LayOutToolbar(Rect a, bool[] tracked)
    {
        var s32 = _ToolbarSecondaryToggleW.ScaledInt();
        var s6 = 6.ScaledInt();
        float Middle(float h) => a.Y + (int)((a.Height - h) / 2);
        var close = new Rect(a.X + s6, Middle(s32), s32, s32);
        var pause = new Rect(close.XMax + 8.ScaledInt(), Middle(s32), s32, s32);
        var clear = new Rect(a.XMax - s6 - s32, Middle(s32), s32, s32);
        var toggleW = _ToolbarToggleW.ScaledInt();
        var step = toggleW + 1.ScaledInt();
        var right = clear.X - s6;
        var leftmost = right;
        // Takes the next free place to the left, moving right and leftmost as it goes, so the
        // order of the three calls below is the order on screen. With clear at X 400, a gap of 6
        // and a toggle width of 40, errors start at 354 and warnings at 313; if warnings are
        // untracked, normal takes 313 instead. The tracked array needs three entries.
        Rect Kind(int index)
        {
            if (!tracked[index])
                return default;
            var r = new Rect(right - toggleW, a.Y, toggleW, a.Height - 1);
            leftmost = r.X;
            right -= step;
            return r;
        }
        var errors = Kind(2);
        var warnings = Kind(1);
        var normal = Kind(0);
        // With no kind tracked, leftmost is still the starting edge, so this group moves up beside
        // the clear button.
        var font = new Rect(leftmost - 4.ScaledInt() - s32, a.Y, s32, a.Height - 1);
        var time = new Rect(font.X - 1.ScaledInt() - s32, a.Y, s32, a.Height - 1);
        var scene = new Rect(time.X - 1.ScaledInt() - s32, a.Y, s32, a.Height - 1);
        var version = new Rect(scene.X - s6 - 80.ScaledInt(), a.Y, 80.ScaledInt(), a.Height);
        return new ToolbarLayout(close, pause, clear, normal, warnings, errors, font, time, scene, version);
    }

    public void Draw_Toolbar()
    {
        var g = _g;
        var a = _toolbarArea;
        var layout = LayOutToolbar(a, _console.trackedLogTypes);
        // When the safe area is inset, the background reaches up to the top of the screen, so no
        // bare strip is left above the toolbar.
        var background = _screenSafeArea.X > 0 || _screenSafeArea.Y > 0
            ? new Rect(a.X, 0, a.Width, a.YMax)
            : a;
        g.Box(background, null, Style.Toolbar.bg);
        if (_screenSafeArea.Width >= 408.ScaledInt())
        {
            // A store that had to drop records says so where the version would stand.
            if (_counts.dropped > 0)
                g.Label(layout.Version with { X = layout.Version.X - 40.ScaledInt(), Width = layout.Version.Width + 40.ScaledInt() },
                    "<color=#f3aa0e>" + _counts.droppedStr + " dropped</color>", Style.Toolbar.versionLabel with { RichText = true });
            else
                g.Label(layout.Version, _versionStr, Style.Toolbar.versionLabel);
        }
        if (g.Button(layout.Close, "", Style.Toolbar.btClose))
        {
            _console.Close();
            // Returning here keeps the remaining controls from acting in the pass that closed the
            // window.
            return;
        }
        var db = _console.logDB;
        // The button shows what a click will do, not the present state: resume while paused, pause
        // while running.
        if (g.Button(layout.Pause, "", db.isPaused ? Style.Toolbar.btResume : Style.Toolbar.btPause))
        {
            if (db.isPaused)
                db.Resume();
            else
                db.Pause();
        }
        _console.showTimeLabels = ToolbarImgToggle(layout.Time, ImgDB.IcoTime, _console.showTimeLabels, out _);
        Style.useBigFonts = ToolbarImgToggle(layout.Font, ImgDB.IcoFontUpscale, Style.useBigFonts, out var fontChanged);
        // The styles are set up again only when the font size was switched, not in each drawing.
        if (fontChanged)
            Style.Init();
        _console.showSceneLabel = ToolbarImgToggle(layout.Scene, ImgDB.IcoScene, _console.showSceneLabel, out _);
        _console.showNormalLogs = ToolbarLogToggle(layout.Normal, LogType.Log, _console.showNormalLogs);
        _console.showWarningLogs = ToolbarLogToggle(layout.Warnings, LogType.Warning, _console.showWarningLogs);
        _console.showErrorLogs = ToolbarLogToggle(layout.Errors, LogType.Error, _console.showErrorLogs);
        if (g.Button(layout.Clear, "", Style.Toolbar.btDelete))
        {
            // The detail panel draws from the selection without asking the store, so a record that
            // was cleared would stay on display if it were still selected.
            DropSelection();
            db.Clear();
        }
    }

    private bool ToolbarImgToggle(Rect r, ImgDB.ImgRef img, bool value, out bool changed)
    {
        var g = _g;
        g.ContentColor = value ? Color.White : Faded;
        // The look is chosen from the old value and the flip comes after, so the button itself
        // changes at the next drawing.
        changed = g.Button(r, "", value ? Style.Toolbar.logToggleOn : Style.Toolbar.logToggleOff);
        if (changed)
            value = !value;
        var side = 22.ScaledInt();
        var icon = KayGUI.Fit(img.img!, new Rect(r.X + (r.Width - side) / 2, r.Y + (r.Height - side) / 2, side, side));
        g.DrawTexture(icon, img.img!);
        g.ContentColor = Color.White;
        return value;
    }

    private bool ToolbarLogToggle(Rect r, LogType logType, bool value)
    {
        // LayOutToolbar gives an untracked kind an empty rectangle; its show flag passes through
        // unchanged.
        if (r.Width < 1)
            return value;
        var g = _g;
        var kind = LogDB.KindOf(logType);
        var (count, countStr) = kind switch
        {
            0 => (_counts.totNormalLogs, _counts.totNormalLogsStr),
            1 => (_counts.totWarningLogs, _counts.totWarningLogsStr),
            _ => (_counts.totErrorLogs, _counts.totErrorLogsStr),
        };
        g.ContentColor = value ? Color.White : Faded;
        if (g.Button(r, countStr, value ? Style.Toolbar.logToggleOn : Style.Toolbar.logToggleOff))
        {
            value = !value;
            _console.logDB.ChangeFilter(logType, value);
            // Hiding a kind also drops a selected record of that kind, or its panel would stay
            // open with no row in the list.
            if (!value && _hasLogEvidence && LogDB.KindOf(_currLogEvidence!.type) == kind)
                DropSelection();
            // The filter changes which rows are listed, so the old scroll position no longer
            // points at the same records; the list goes to its end instead.
            _logsScrollView.SendToBottom();
        }
        g.ContentColor = Color.White;
        var side = 18.ScaledInt();
        // The icon's centre sits 6 scaled units above the middle: at scale 1 in a toggle 40 high
        // it spans 5 to 23.
        var icon = new Rect(r.X + (r.Width - side) / 2, r.Y + r.Height / 2 - 6.ScaledInt() - side / 2f, side, side);
        Sprite sprite = ImgDB.GetLogTypeIcon(logType);
        // The icon fades when the count is zero, whether the toggle is on or off.
        g.DrawTexture(icon, sprite, count > 0 ? Color.White : Faded);
        return value;
    }
}
