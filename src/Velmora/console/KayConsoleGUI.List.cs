/*
 * Draws the log rows, turns a press and release on a row into a selection, and draws the selected
 * record's detail panel. Draw_LogsList works out from the scroll position which rows can be in
 * view and copies only those from the store into _visibleRows, so the drawing work follows the
 * height of the view and not the number of records. A press is held in _pressedLog, _pressTime and
 * _pressMouseP while _waitingToCheckLogClick is set; a drag cancels it, and EndPress turns a quick
 * release into Select or DropSelection. The panel comes last, outside the list's scroll view.
 */
using System.Numerics;
using KX.KayprobeLib.Extensions;
using KX.KayprobeLib.GUISystems;
using Velmora.Runtime;

namespace KX.KayprobeLib.RuntimeConsole;

public sealed partial class KayConsoleGUI
{
    private static readonly Color EvenRow = new(0.14f, 0.14f, 0.14f, 1);
    private static readonly Color OddRow = new(0.1f, 0.1f, 0.1f, 1);

    public void Draw_LogsList()
    {
        var g = _g;
        var rowH = _LogRowH.ScaledInt();
        var area = _logsListArea;
        // The content is as tall as all listed rows together, although only a few are drawn, so
        // that scrolling covers the whole list.
        var content = _logsScrollView.BeginScrollView(g, area, new Rect(0, 0, area.Width, _listedCount * (float)rowH));
        var scroll = _logsScrollView.scrollPosition;
        // Runs before the rows, so a press that has become a drag is dropped before a release can
        // count as a click.
        CancelPressOnDrag();
        // With rows 30 high, a scroll of 95 and a view of 300, first is 3 and count is 12. The two
        // extra rows cover the one cut off at the top and the rounding down of the division; here
        // row 14, at 420, lies below the view's end at 395 and is skipped in the loop.
        var first = Math.Max(0, (int)(scroll.Y / rowH));
        var count = (int)(area.Height / Math.Max(1, rowH)) + 2;
        _console.logDB.CopyFiltered(first, count, _visibleRows);
        // Rows are placed in content coordinates, so the pointer loses the area's origin and gains
        // the scroll before it is compared with them.
        var pointer = g.Input.Pointer - new Vector2(area.X, area.Y) + scroll;
        // OnGui disables the gui while a popup is open, so presses meant for the popup do not
        // reach the rows beneath it.
        var pointerInView = area.Contains(g.Input.Pointer) && g.Enabled;
        for (var k = 0; k < _visibleRows.Count; k++)
        {
            var index = first + k;
            float y = index * rowH;
            if (!(y > scroll.Y - rowH && y < scroll.Y + area.Height))
                continue;
            var log = _visibleRows[k];
            var row = new Rect(0, y, content.Width, rowH);
            DrawRow(log, row, index);
            var over = pointerInView && row.Contains(pointer);
            if (g.Input.Pressed && over && !_waitingToCheckLogClick)
            {
                // The record is remembered, not the row number: if the list moves between press
                // and release, letting go over another record is no click.
                _pressedLog = log;
                _pressTime = KayGUI.RealTime();
                _pressMouseP = g.Input.Pointer;
                _waitingToCheckLogClick = true;
            }
            else if (g.Input.Released && over && _waitingToCheckLogClick && log == _pressedLog)
            {
                EndPress(log, y);
            }
        }
        // Any release ends a waiting press: one let go off its row must not hold back the next press.
        if (g.Input.Released && _waitingToCheckLogClick)
            _waitingToCheckLogClick = false;
        _logsScrollView.EndScrollView();
        // Drawn after the list's scroll view has ended, because the panel is placed by its own
        // area and opens a scroll view of its own.
        if (_hasLogEvidence && _currLogEvidence is { } selected)
            Draw_LogEvidence(selected);
    }

    /// <summary>
    /// Ends a press released on the record it began on. A press held longer than _MaxClickInterval
    /// changes nothing; a quick one selects the record, or drops the selection if that record was
    /// already selected.
    /// </summary>
    private void EndPress(LogData log, float rowY)
    {
        _waitingToCheckLogClick = false;
        if (KayGUI.RealTime() - _pressTime > _MaxClickInterval)
            return;
        if (_hasLogEvidence && _currLogEvidence == log)
            DropSelection();
        else
            Select(log, rowY);
    }

    private void CancelPressOnDrag()
    {
        // The distance is measured from where the press began, so small movements up to 16 scaled
        // units still count as a click.
        if (_waitingToCheckLogClick && _g.Input.Held && Vector2.Distance(_g.Input.Pointer, _pressMouseP) > 16.Scaled())
            _waitingToCheckLogClick = false;
    }

    /// <summary>
    /// Each column starts where the one before it ends. At scale 1 in a row at X 0, the icon spans
    /// 6 to 24, time 30 to 102 and frame 104 to 154, so without a scene label the message starts at
    /// 160.
    /// </summary>
    private void DrawRow(LogData log, Rect row, int index)
    {
        var g = _g;
        var s = (Func<int, int>)(n => n.ScaledInt());
        var icon = new Rect(row.X + s(6), row.Y + (row.Height - s(18)) / 2, s(18), s(18));
        Rect time = default, frame;
        if (_console.showTimeLabels)
        {
            time = new Rect(icon.XMax + s(6), row.Y + (row.Height - s(16)) / 2, s(72), s(16));
            frame = new Rect(time.XMax + s(2), time.Y, s(50), s(16));
        }
        else
        {
            // A frame of zero width at the icon's edge lets the later columns close up: with time
            // and scene both hidden, the message starts at 30.
            frame = new Rect(icon.XMax, row.Y, 0, 0);
        }
        var scene = frame;
        if (_console.showSceneLabel)
        {
            // The cap keeps a long scene name from pushing the message out of the row.
            var width = Math.Min(g.CalcSize(log.scene, Style.Log.sceneLabel).X, s(250));
            scene = new Rect(frame.XMax + s(2), row.Y + (row.Height - s(16)) / 2, width, s(16));
        }
        var message = row with { X = scene.XMax + s(6), Width = row.XMax - scene.XMax - s(6) };
        var selected = _hasLogEvidence && _currLogEvidence == log;
        // Stripes follow the position in the whole list and not on the screen, so a row keeps its
        // shade while scrolling.
        g.BackgroundColor = selected ? Color.Black : index % 2 == 0 ? EvenRow : OddRow;
        g.Box(row, null, Style.Log.bg);
        g.BackgroundColor = Color.White;
        g.DrawTexture(icon, ImgDB.GetLogTypeIcon(log.type));
        if (_console.showTimeLabels)
        {
            Pill(time, log.timeStr, Style.Log.timeLabel, _TimeColor);
            Pill(frame, log.frameStr, Style.Log.frameLabel, _FrameColor);
        }
        if (_console.showSceneLabel)
            Pill(scene, log.scene, Style.Log.sceneLabel, _SceneColor);
        g.Label(message, FirstLine(log.message), Style.Log.logLabel);
        if (selected)
        {
            g.BackgroundColor = EvidenceColor;
            g.Box(new Rect(row.X + s(1), row.Y, row.Width - s(2), row.Height), null, Style.Log.rowEvidence);
            g.BackgroundColor = Color.White;
        }
    }

    // A row holds one line; the detail panel shows the whole message.
    private static string FirstLine(string message)
    {
        var lineBreak = message.IndexOf('\n');
        return lineBreak < 0 ? message : message[..lineBreak];
    }

    /// <summary>
    /// The background colour is left white, not put back to what it was, so callers must set their
    /// own tint again after a call.
    /// </summary>
    private void Pill(Rect r, string text, Velmora.Runtime.Gui.GuiStyle style, Color colour)
    {
        _g.BackgroundColor = colour;
        _g.Label(r, text, style);
        _g.BackgroundColor = Color.White;
    }

    private void Draw_LogEvidence(LogData log)
    {
        var g = _g;
        var d = _logEvidenceArea;
        var rowH = _LogRowH.ScaledInt();
        var header = d with { Height = rowH };
        var body = new Rect(d.X, d.Y + rowH, d.Width, Math.Max(0, d.Height - rowH));
        var messageH = g.CalcHeight(log.message, body.Width, Style.LogEvidence.logLabel);
        // Without a stack trace the height is zero and no second label is drawn, so the content is
        // just the message.
        var traceH = _currLogEvidenceStackTrace is { } trace ? g.CalcHeight(trace, body.Width, Style.LogEvidence.stackLabel) : 0;
        var content = _logEvidenceScrollView.BeginScrollView(g, body, new Rect(0, 0, body.Width, messageH + traceH));
        g.BackgroundColor = new Color(0.05f, 0.05f, 0.05f, 1);
        // The box is at least as tall as the body, so a short message still gets a background over
        // the whole panel.
        g.Box(content with { Height = Math.Max(content.Height, body.Height) }, null, Style.LogEvidence.bg);
        g.BackgroundColor = Color.White;
        g.Label(new Rect(0, 0, content.Width, messageH), log.message, Style.LogEvidence.logLabel);
        if (_currLogEvidenceStackTrace is { } formatted)
            g.Label(new Rect(0, messageH, content.Width, traceH), formatted, Style.LogEvidence.stackLabel);
        _logEvidenceScrollView.EndScrollView();
        Draw_LogEvidenceToolbar(header, log);
    }

    private void Draw_LogEvidenceToolbar(Rect area, LogData log)
    {
        var g = _g;
        var s = (Func<int, int>)(n => n.ScaledInt());
        var line = area with { Height = s(2) };
        var bar = new Rect(area.X, area.Y + s(2), area.Width, area.Height - s(2));
        float Middle(float h) => bar.Y + (bar.Height - h) / 2;
        var icon = new Rect(bar.X + s(6), Middle(s(18)), s(18), s(18));
        var time = new Rect(icon.XMax + s(6), Middle(s(16)), s(72), s(16));
        var frame = new Rect(time.XMax + s(2), time.Y, s(50), s(16));
        var scene = new Rect(frame.XMax + s(2), time.Y, g.CalcSize(log.scene, Style.Log.sceneLabel).X, s(16));
        var copyImg = ImgDB.LogCopyButton.img!;
        var mailImg = ImgDB.LogMailButton.img!;
        var copyW = (copyImg.FrameWidth * 0.42f).ScaledInt();
        var copyH = (copyImg.Height * 0.42f).ScaledInt();
        // The buttons are placed from the right edge: copy first, then mail to its left at the
        // same height.
        var copy = new Rect(bar.XMax - s(2) - copyW, Middle(copyH), copyW, copyH);
        var mailW = (mailImg.FrameWidth * 0.42f).ScaledInt();
        var mail = new Rect(copy.X - s(2) - mailW, copy.Y, mailW, copyH);
        g.DrawTexture(line, ImgDB.WhiteSquare.img!, new Color(0.1f, 0.1f, 0.1f, 1));
        g.DrawTexture(bar, ImgDB.WhiteSquare.img!, EvidenceColor);
        g.DrawTexture(icon, ImgDB.GetLogTypeIcon(log.type));
        Pill(time, log.timeStr, Style.Log.timeLabel, _TimeColor);
        Pill(frame, log.frameStr, Style.Log.frameLabel, _FrameColor);
        Pill(scene, log.scene, Style.Log.sceneLabel, _SceneColor);
        // Read before the buttons run, so that their handling of the press cannot change the
        // answer.
        var pressedAtStart = g.Input.Pressed;
        if (g.Button(copy, "", Style.LogEvidence.btCopy))
            _console.CopyToClipboard(log);
        var onButton = copy.Contains(g.Input.Pointer);
        if (_console.canSendMail)
        {
            if (g.Button(mail, "", Style.LogEvidence.btMail))
                _console.SendMail(log);
            // The mail button's place counts as a button only while mail is on; otherwise a press
            // there is a press on the bar.
            onButton |= mail.Contains(g.Input.Pointer);
        }
        // A press on the bar outside the buttons scrolls the list to _currLogEvidenceScrollY.
        if (pressedAtStart && g.Enabled && area.Contains(g.Input.Pointer) && !onButton)
            _logsScrollView.SendToY(_currLogEvidenceScrollY);
    }
}
