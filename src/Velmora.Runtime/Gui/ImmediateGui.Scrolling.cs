using System.Numerics;
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.Gui;

public sealed partial class ImmediateGui
{
    /// <summary>Pixels one wheel notch scrolls.</summary>
    public const float WheelStep = 40;

    /// <summary>
    /// Opens a clipped view onto a larger content area; controls drawn until <see cref="EndScrollView"/>
    /// are placed in the content's coordinates. Bars appear on the axes where the content is larger
    /// (or always where asked); the wheel and the bars' thumbs move the view. Returns the scroll
    /// position held between 0 and the content's excess over the view.
    /// </summary>
    /// <remarks>
    /// A bar style's padding keeps its thumb off the ends of the track (room for buttons drawn there);
    /// the thumb styles give the thumbs' look.
    /// </remarks>
    public Vector2 BeginScrollView(Rect rect, Vector2 scroll, Rect content, bool alwaysHorizontal = false, bool alwaysVertical = false,
        GuiStyle? horizontalBar = null, GuiStyle? verticalBar = null, GuiStyle? horizontalThumb = null, GuiStyle? verticalThumb = null)
    {
        var hStyle = horizontalBar ?? GuiStyle.ScrollBar;
        var vStyle = verticalBar ?? GuiStyle.ScrollBar;
        var r = Translate(rect);
        var needV = alwaysVertical || content.Height > r.Height;
        var needH = alwaysHorizontal || content.Width > r.Width - (needV ? vStyle.FixedWidth : 0);
        needV = needV || content.Height > r.Height - (needH ? hStyle.FixedHeight : 0);
        var view = new Rect(r.X, r.Y, r.Width - (needV ? vStyle.FixedWidth : 0), r.Height - (needH ? hStyle.FixedHeight : 0));
        var max = new Vector2(Math.Max(0, content.Width - view.Width), Math.Max(0, content.Height - view.Height));

        if (Input.Wheel != 0 && IsUnderPointer(r))
            scroll.Y -= Input.Wheel * WheelStep;
        scroll = Vector2.Clamp(scroll, Vector2.Zero, max);

        if (needV)
            scroll.Y = Bar(new Rect(view.XMax, view.Y, vStyle.FixedWidth, view.Height), scroll.Y, max.Y, view.Height, content.Height, vertical: true, vStyle, verticalThumb ?? GuiStyle.ScrollThumb);
        if (needH)
            scroll.X = Bar(new Rect(view.X, view.YMax, view.Width, hStyle.FixedHeight), scroll.X, max.X, view.Width, content.Width, vertical: false, hStyle, horizontalThumb ?? GuiStyle.ScrollThumb);

        _painter.PushClip(view);
        _scrolls.Push(new ScrollFrame(view, _offset));
        _offset = new Vector2(view.X - scroll.X - content.X, view.Y - scroll.Y - content.Y);
        return scroll;
    }

    public void EndScrollView()
    {
        if (!_scrolls.TryPop(out var frame))
            return;
        _offset = frame.PreviousOffset;
        _painter.PopClip();
    }

    // A bar's thumb is as long as the share of the content in view; dragging it maps its travel onto
    // the content's excess. Pressing the track jumps the thumb under the pointer.
    private float Bar(Rect bar, float value, float max, float viewLength, float contentLength, bool vertical, GuiStyle style, GuiStyle thumbStyle)
    {
        var id = ++_nextId;
        DrawBackground(bar, style, GuiState.Normal);
        var p = style.Padding;
        var track = vertical
            ? new Rect(bar.X, bar.Y + p.Top, bar.Width, Math.Max(0, bar.Height - p.Top - p.Bottom))
            : new Rect(bar.X + p.Left, bar.Y, Math.Max(0, bar.Width - p.Left - p.Right), bar.Height);
        var length = vertical ? track.Height : track.Width;
        var thumbLength = contentLength <= 0 ? length : Math.Clamp(length * viewLength / contentLength, Math.Min(16, length), length);
        var travel = length - thumbLength;
        var pointer = vertical ? Input.Pointer.Y - track.Y : Input.Pointer.X - track.X;
        var hover = IsUnderPointer(track);
        if (Input.Pressed && hover)
        {
            _activeId = id;
            var thumbAt = max > 0 ? travel * value / max : 0;
            _grab = new Vector2(pointer >= thumbAt && pointer <= thumbAt + thumbLength ? pointer - thumbAt : thumbLength / 2, 0);
        }
        if (_activeId == id && (Input.Held || Input.Pressed) && travel > 0)
            value = Math.Clamp((pointer - _grab.X) / travel, 0, 1) * max;

        var at = max > 0 ? travel * value / max : 0;
        var inset = thumbStyle.Background is null ? 2 : 0;
        var thumb = vertical
            ? new Rect(track.X + inset, track.Y + at, track.Width - 2 * inset, thumbLength)
            : new Rect(track.X + at, track.Y + inset, thumbLength, track.Height - 2 * inset);
        DrawBackground(thumb, thumbStyle, _activeId == id ? GuiState.Active : hover ? GuiState.Hover : GuiState.Normal);
        return value;
    }
}
