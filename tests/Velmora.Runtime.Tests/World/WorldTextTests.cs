/*
 * Checks world-space text by what reaches the screen: the glyph calls a RecordingPainter collects
 * and the strings HeadlessHost reports as visible. Both tests create the host before any
 * GameObject, and the first draws through the WorldSystem of that host's loop. Positions are
 * compared in pixels on a 540 by 960 surface whose middle is (270, 480).
 */
using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.World;

namespace Velmora.Runtime.Tests.World;

public class WorldTextTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WorldText_SitsOnItsPoint_AndReadsLeftToRightEvenMirrored(bool mirror)
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.Mirror = mirror;
        var text = new GameObject("Bubble").AddComponent<WorldText>();
        text.Value = "<b>GOAL</b>";
        text.FontSize = 0.5f;
        text.Pivot = new Vector2(0, 1);
        text.Transform.LocalPosition = new Vector3(1, 2, 0);
        var painter = new RecordingPainter(new Vector2(540, 960));
        WorldSystem.For(host.Loop).Draw(painter);
        Assert.Equal("GOAL", painter.DrawnText());
        var first = painter.Calls[0].Where;
        var last = painter.Calls[^1].Where;
        // Mirroring moves the anchor but must not reverse the glyphs, so the first call stays left
        // of the last.
        Assert.True(first.X < last.X);
        // 96 pixels a unit: the top-left corner lands on the point (1, 2), or its mirror image.
        Assert.Equal(mirror ? 270 - 96 : 270 + 96, first.X, 0);
        // World Y runs up while pixel Y runs down: 480 - 192 = 288, compared after rounding to
        // whole pixels.
        Assert.Equal(480 - 2 * 96, first.Y, 0);
    }

    [Fact]
    public void WorldText_RevealsAndReportsWhatShows()
    {
        using var host = new HeadlessHost();
        var text = new GameObject("Bubble").AddComponent<WorldText>();
        text.Value = "Offside!";
        text.VisibleCharacters = 3;
        Assert.Equal(["Off"], host.VisibleTexts());
        // Three characters are still revealed here, so only the zero alpha can empty the list.
        text.Alpha = 0;
        Assert.Empty(host.VisibleTexts());
    }
}
