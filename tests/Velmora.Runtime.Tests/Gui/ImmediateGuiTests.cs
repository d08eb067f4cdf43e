/*
 * Drives the immediate-mode GUI frame by frame with made-up pointer input and checks both what its
 * calls return and what they paint. Frame wraps the drawing code between BeginFrame and EndFrame,
 * and a recording painter keeps the paint calls in order for the asserts. The same GUI object
 * serves all frames of a test, so a click is played as separate press and release frames that draw
 * the same control.
 */
using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.Gui;

namespace Velmora.Runtime.Tests.Gui;

public class ImmediateGuiTests
{
    private readonly RecordingPainter _painter = new(new Vector2(540, 960));
    private readonly ImmediateGui _gui;

    public ImmediateGuiTests() => _gui = new ImmediateGui(_painter, FontLibrary.Shared);

    /// <summary>
    /// Recorded calls are cleared first, so the painter holds only the latest frame's drawing
    /// afterwards, while _gui carries its press state over to the next frame.
    /// </summary>
    private T Frame<T>(GuiInput input, Func<ImmediateGui, T> draw)
    {
        _painter.Clear();
        _gui.BeginFrame(_painter, input);
        var result = draw(_gui);
        _gui.EndFrame();
        return result;
    }

    /// <summary>
    /// The flags after the position are pressed in this frame, held, and released in this frame. A
    /// press counts as held too; a release does not.
    /// </summary>
    private static GuiInput Down(float x, float y) => new(new Vector2(x, y), true, true, false);
    private static GuiInput Held(float x, float y) => new(new Vector2(x, y), false, true, false);
    private static GuiInput Up(float x, float y) => new(new Vector2(x, y), false, false, true);

    private static readonly Rect Copy = new(10, 10, 100, 40);

    [Theory]
    [InlineData(50, 30, 60, 40, true)]
    [InlineData(50, 30, 300, 300, false)]
    [InlineData(300, 300, 50, 30, false)]
    public void Button_ClicksWhenReleasedOverWhereItWasPressed(float downX, float downY, float upX, float upY, bool expected)
    {
        // Copy spans x 10 to 110 and y 10 to 50, so (50, 30) and (60, 40) lie inside and (300,
        // 300) outside. Only the case with both ends inside is a click.
        Frame(Down(downX, downY), g => g.Button(Copy, "Copy"));
        Frame(Held(upX, upY), g => g.Button(Copy, "Copy"));
        Assert.Equal(expected, Frame(Up(upX, upY), g => g.Button(Copy, "Copy")));
    }

    [Fact]
    public void Toggle_FlipsOnClick_AndLabelsDrawTheirRichText()
    {
        var on = false;
        // The toggle gets its state as an argument and returns the new one, so the caller has to
        // store the result or the flip is lost.
        Frame(Down(20, 20), g => on = g.Toggle(Copy, on, "Errors only"));
        on = Frame(Up(20, 20), g => g.Toggle(Copy, on, "Errors only"));
        Assert.True(on);
        Frame(default, g => { g.Label(new Rect(0, 100, 300, 30), "<color=#FF0000>Error</color> in <b>match</b>"); return 0; });
        // The recorded text has neither tags nor spaces, hence the joined words. The colour tag
        // shows in the colour of the glyph call instead.
        Assert.Equal("Errorinmatch", _painter.DrawnText());
        Assert.Contains(_painter.Calls, c => c.What == "glyph:E" && c.Color == new Color(1, 0, 0));
    }

    [Theory]
    [InlineData(-50, 0)]
    [InlineData(120, 120)]
    [InlineData(900, 300)]
    public void ScrollView_HoldsThePositionWithinTheContent(float asked, float expected)
    {
        // 500 of content in a 200-high view: 300 of travel.
        var scroll = Frame(default, g =>
        {
            // The returned position is the asked one held to that travel: -50 gives 0, 120 passes
            // and 900 gives 300.
            var s = g.BeginScrollView(new Rect(0, 0, 300, 200), new Vector2(0, asked), new Rect(0, 0, 280, 500));
            g.EndScrollView();
            return s;
        });
        Assert.Equal(expected, scroll.Y);
    }

    [Fact]
    public void ShortContent_StaysAtTheTop_AndTheWheelScrollsLongContent()
    {
        // 150 of content fits in the 200-high view, so there is no travel and the wheel must leave
        // the position at zero.
        var shortList = Frame(new GuiInput(new Vector2(50, 50), false, false, false, Wheel: -3), g =>
        {
            var s = g.BeginScrollView(new Rect(0, 0, 300, 200), Vector2.Zero, new Rect(0, 0, 280, 150));
            g.EndScrollView();
            return s;
        });
        Assert.Equal(Vector2.Zero, shortList);
        var longList = Frame(new GuiInput(new Vector2(50, 50), false, false, false, Wheel: -2), g =>
        {
            var s = g.BeginScrollView(new Rect(0, 0, 300, 200), Vector2.Zero, new Rect(0, 0, 280, 500));
            g.EndScrollView();
            return s;
        });
        // A negative wheel value scrolls down. The sum holds only while two steps fit into the 300
        // of travel.
        Assert.Equal(2 * ImmediateGui.WheelStep, longList.Y);
    }

    [Fact]
    public void ScrolledContent_IsClipped_AndItsButtonsMoveWithIt()
    {
        // Scrolled by 80, the row at content y 100 shows at y 20 to 60, so the pointer at y 40
        // hits it. Without the shift it would miss.
        var row = new Rect(0, 100, 100, 40);
        bool Draw(GuiInput input) => Frame(input, g =>
        {
            g.BeginScrollView(new Rect(0, 0, 300, 200), new Vector2(0, 80), new Rect(0, 0, 280, 500));
            var clicked = g.Button(row, "Row");
            // Content y 400 less 80 is 320, below the 200-high view, so none of this label may be
            // painted.
            g.Button(new Rect(0, 400, 100, 40), "Hidden");
            g.EndScrollView();
            return clicked;
        });
        Draw(Down(50, 40));
        Assert.True(Draw(Up(50, 40)));
        Assert.DoesNotContain("Hidden", _painter.DrawnText());
        Assert.Contains("Row", _painter.DrawnText());
    }

    [Fact]
    public void CalcSize_GrowsWithTheTextAndPadding()
    {
        var style = GuiStyle.Label with { FontSize = 20, Padding = GuiPadding.All(5) };
        var small = _gui.CalcSize("ab", style);
        var large = _gui.CalcSize("abcdef", style);
        // One line of 20 plus 5 of padding above and below makes 30.
        Assert.Equal(30, small.Y, 2);
        Assert.True(large.X > small.X * 2);
        // More than 60 high, with lines of 20 and 10 of padding, means that the text wrapped to at
        // least three lines.
        Assert.True(_gui.CalcHeight("one two three four five six", 80, style) > small.Y * 2);
    }

    [Fact]
    public void Styles_PickTheirPicturePerState_AndSliceWithTheirOwnBorder()
    {
        var sprites = SpriteLibrary.Shared;
        var style = GuiStyle.Button with
        {
            Background = sprites.Get("ui_panel"),
            HoverBackground = sprites.Get("ui_frame"),
            OnBackground = sprites.Get("ui_knob"),
            Border = new SpriteBorder(6, 6, 6, 6),
            Overflow = new GuiPadding(2, 2, 0, 0),
        };
        Frame(new GuiInput(new Vector2(500, 500), false, false, false), g => g.Button(Copy, "Copy", style));
        // The pointer is away from the button, so the plain background is used, painted before the
        // text. The overflow adds 2 on the left and right: x goes from 10 to 8 and the width from
        // 100 to 104.
        Assert.Equal(new PaintCall("slice:ui_panel", new Rect(8, 10, 104, 40), Color.White), _painter.Calls[0]);
        // The style's border of 6 must not be written into the sprite, which the shared library
        // also hands to other users.
        Assert.Equal(new SpriteBorder(24, 24, 24, 24), sprites.Get("ui_panel").Border);
        Frame(new GuiInput(new Vector2(20, 20), false, false, false), g => g.Button(Copy, "Copy", style));
        Assert.Equal("slice:ui_frame", _painter.Calls[0].What);
        Frame(new GuiInput(new Vector2(500, 500), false, false, false), g => g.Toggle(Copy, true, "On", style));
        Assert.Equal("slice:ui_knob", _painter.Calls[0].What);
    }

    [Fact]
    public void BackgroundAndContentColours_TintOnlyTheirPart()
    {
        Frame(default, g =>
        {
            g.BackgroundColor = new Color(0.5f, 0.5f, 0.5f);
            g.ContentColor = new Color(1, 1, 1, 0.5f);
            g.Box(Copy, "x", GuiStyle.Box with { Normal = Color.White, TextColor = Color.White });
            return 0;
        });
        // White style colours leave the tints themselves as the recorded colours; the background
        // is the first call.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), _painter.Calls[0].Color);
        Assert.Equal(new Color(1, 1, 1, 0.5f), _painter.Calls.Single(c => c.What == "glyph:x").Color);
    }
}
