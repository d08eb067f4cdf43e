/*
 * Wraps the runtime's scroll view and adds dragging and jumps on top of it. In each pass the
 * caller runs BeginScrollView, draws its content in the returned rect, then runs EndScrollView,
 * which turns pointer movement into a new scroll position for the next pass. BeginScrollView
 * stores the view and content rects, and the clamping and jump methods work from those stored
 * values. Until the first pass they are empty, so SendTo, SendToX and SendToY all end at 0.
 */
using System.Numerics;
using KX.KayprobeLib.Extensions;
using Velmora.Runtime;
using Velmora.Runtime.Gui;

namespace KX.KayprobeLib.GUISystems;

public static partial class KayGUI
{
    /// <summary>
    /// A scroll view that also scrolls by dragging its content, as a finger does, with two buttons at the
    /// ends of its vertical bar that jump to the top and to the bottom.
    /// </summary>
    public sealed class ScrollDragArea
    {
        private Vector2 _scrollPosition;
        private readonly bool _dragHorizontally, _dragVertically;
        /// <summary>
        /// Set by SendToBottom and consumed by the next BeginScrollView, which knows the content's
        /// new height by then.
        /// </summary>
        private bool _sendToBottomRequested;
        private bool _isDragging;
        private Rect _position;
        private Rect _fullViewRect;
        /// <summary>
        /// The pointer at the last processed step; each step moves the scroll by the difference
        /// from it.
        /// </summary>
        private Vector2 _currDragMouseP;
        private ImmediateGui? _gui;
        /// <summary>
        /// Left empty when no vertical bar is needed, so that it blocks no press.
        /// </summary>
        private Rect _barRect;

        public ScrollDragArea(bool dragVertically, bool dragHorizontally)
        {
            _dragVertically = dragVertically;
            _dragHorizontally = dragHorizontally;
        }

        public Vector2 scrollPosition => _scrollPosition;

        public bool isDragging => _isDragging;

        public bool sendToBottomRequested => _sendToBottomRequested;

        public Rect BeginScrollView(ImmediateGui gui, Rect position, Rect fullViewRect)
        {
            _gui = gui;
            _position = position;
            _fullViewRect = fullViewRect;
            if (_sendToBottomRequested)
            {
                _sendToBottomRequested = false;
                _scrollPosition.Y = fullViewRect.Height - position.Height;
            }
            var vBar = Style.Global.vScrollbar;
            var hBar = Style.Global.hScrollbar;
            var needV = _dragVertically && fullViewRect.Height > position.Height;
            var needH = _dragHorizontally && fullViewRect.Width > position.Width;
            var content = fullViewRect;
            // The bar takes its width from the view, so the content gives up that width plus one
            // pixel and needs no sideways scrolling: 400 wide with a bar of 20 leaves 379. Where
            // both directions drag, the content keeps its full size.
            if (needV && !_dragHorizontally)
                content = content with { Width = content.Width - vBar.FixedWidth - 1 };
            if (needH && !_dragVertically)
                content = content with { Height = content.Height - hBar.FixedHeight - 1 };
            _fullViewRect = content;
            _barRect = needV ? new Rect(position.XMax - vBar.FixedWidth, position.Y, vBar.FixedWidth, position.Height) : default;
            // Runs before the scroll view opens, so a click changes the position used in this same
            // pass.
            if (needV)
                DrawEndButtons(gui, position, content);
            _scrollPosition = gui.BeginScrollView(position, _scrollPosition, content, false, false,
                hBar, vBar, Style.Global.hScrollbarThumb, Style.Global.vScrollbarThumb);
            return content;
        }

        public void EndScrollView()
        {
            if (_gui is not { } gui)
                return;
            gui.EndScrollView();
            var input = gui.Input;
            if (!_isDragging)
            {
                // A drag starts only inside the view and off the vertical bar, where a press
                // belongs to the thumb. These tests apply to the start alone, so a drag goes on
                // when the pointer leaves the view.
                if (input.Pressed && gui.Enabled && Contains(_position, input.Pointer) && !Contains(_barRect, input.Pointer))
                {
                    _isDragging = true;
                    _currDragMouseP = input.Pointer;
                }
                return;
            }
            // The test on Held also ends a drag whose release fell in a pass that was not seen
            // here.
            if (input.Released || !input.Held)
            {
                _isDragging = false;
                return;
            }
            // Subtracting makes the content follow the pointer: moving from Y 200 to 190 gives -10
            // and scrolls 10 further down.
            var delta = input.Pointer - _currDragMouseP;
            if (_dragHorizontally)
                _scrollPosition.X -= delta.X;
            if (_dragVertically)
                _scrollPosition.Y -= delta.Y;
            _currDragMouseP = input.Pointer;
            ClampScrollPos();
        }

        public void ClampScrollPos()
        {
            // The inner Max keeps the upper limit from going below 0, where Math.Clamp would
            // throw. Content 900 in a view of 300 allows 0 to 600; content 200 allows only 0.
            _scrollPosition.X = Math.Clamp(_scrollPosition.X, 0, Math.Max(0, _fullViewRect.Width - _position.Width));
            _scrollPosition.Y = Math.Clamp(_scrollPosition.Y, 0, Math.Max(0, _fullViewRect.Height - _position.Height));
        }

        public void SendToTop() => _scrollPosition.Y = 0;

        public void SendToBottom() => _sendToBottomRequested = true;

        /// <summary>
        /// Acts at once on the rects of the last BeginScrollView, so content added since then is
        /// not counted; SendToBottom waits for it.
        /// </summary>
        public void DoSendToBottom() => _scrollPosition.Y = _fullViewRect.Height - _position.Height;

        public void SendToX(float x) => DoSendTo(new Vector2(x, _scrollPosition.Y));

        public void SendToY(float y) => DoSendTo(new Vector2(_scrollPosition.X, y));

        public void SendTo(Vector2 point) => DoSendTo(point);

        public void DoSendTo(Vector2 point)
        {
            _scrollPosition = point;
            ClampScrollPos();
        }

        private void DrawEndButtons(ImmediateGui gui, Rect view, Rect content)
        {
            var style = Style.Global.vScrollbarBt;
            var side = style.FixedWidth;
            var top = new Rect(view.XMax - side, view.Y, side, side);
            var bottom = new Rect(view.XMax - side, view.YMax - side, side, side);
            if (gui.Button(top, "", style))
                _scrollPosition.Y = 0;
            DrawFitted(gui, ImgDB.IcoUpFast, top);
            if (gui.Button(bottom, "", style))
                _scrollPosition.Y = content.Height - view.Height;
            DrawFitted(gui, ImgDB.IcoDownFast, bottom);
        }

        private static void DrawFitted(ImmediateGui gui, ImgDB.ImgRef img, Rect button)
        {
            var inset = 10.Scaled();
            var room = new Rect(button.X + inset, button.Y + inset, button.Width - 2 * inset, button.Height - 2 * inset);
            // Needs ImgDB.Load to have run, since the picture is used without a null check.
            gui.DrawTexture(Fit(img.img!, room), img.img!);
        }

        private static bool Contains(Rect r, Vector2 p) => r.Width > 0 && p.X >= r.X && p.X < r.XMax && p.Y >= r.Y && p.Y < r.YMax;
    }

    /// <summary>A picture's size fitted into a room, proportions kept, centred.</summary>
    public static Rect Fit(Velmora.Runtime.Graphics.Sprite sprite, Rect room)
    {
        var w = Math.Max(1, sprite.FrameWidth);
        var h = Math.Max(1, sprite.Height);
        // The tighter side decides: 64 by 32 in a room of 20 by 20 scales by 0.3125 to 20 by 10,
        // placed 5 below the room's top. The minimum of 1 above avoids division by zero.
        var scale = Math.Min(room.Width / w, room.Height / h);
        var size = new Vector2(w * scale, h * scale);
        return new Rect(room.X + (room.Width - size.X) / 2, room.Y + (room.Height - size.Y) / 2, size.X, size.Y);
    }
}
