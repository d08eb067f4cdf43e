/*
 * Checks drawing without a window: HeadlessHost steps the loop, the loop runs the added passes
 * against a recording surface, and the tests read back what that surface kept. Pass writes its
 * label both to a shared journal and to the surface, which tells the order over the whole run
 * apart from the content of the last frame. The scissor test drives a surface by itself, with no
 * host.
 */
using System.Buffers.Binary;
using Velmora.Runtime.Rendering;

namespace Velmora.Runtime.Tests.Rendering;

public class RecordingSurfaceTests
{
    private sealed class Pass(int order, string label, List<string> journal) : IDrawPass
    {
        public int Order => order;

        public void Draw(IDrawSurface surface)
        {
            journal.Add(label);
            surface.Text(label, default, 10, Color.White);
        }
    }

    [Fact]
    public void Passes_DrawByOrder_AfterTheFrame_AndTheSurfaceKeepsTheLastFrame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        // Order 20 is added before 10, so insertion order alone would fail; the two passes that
        // share 20 keep the order they were added in.
        host.Loop.Drawing.Add(new Pass(20, "ui", journal));
        host.Loop.Drawing.Add(new Pass(10, "world", journal));
        host.Loop.Drawing.Add(new Pass(20, "ui-later", journal));
        host.Step(2);
        Assert.Equal(["world", "ui", "ui-later", "world", "ui", "ui-later"], journal);
        Assert.Equal(["world", "ui", "ui-later"], host.Surface.Texts);
    }

    [Fact]
    public void TextureSize_ComesFromThePngHeader_AndAMissingFileIsAPlaceholder()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(Folders.PersistentData, "card.png");
        // Just enough of a PNG to hold its size: big-endian width at offset 16 and height at 20,
        // with no image data after them.
        var header = new byte[24];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(16), 128);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(20), 192);
        File.WriteAllBytes(path, header);

        var card = host.Surface.LoadTexture(path);
        var missing = host.Surface.LoadTexture(Path.Combine(Folders.PersistentData, "none.png"));

        Assert.Equal(new System.Numerics.Vector2(128, 192), host.Surface.TextureSize(card));
        Assert.True(missing.IsMissing);
        Assert.Contains(host.LogRecords, r => r.Level == LogLevel.Warning && r.Message.Contains("none.png"));
    }

    [Fact]
    public void Scissors_Nest_ByIntersection()
    {
        var surface = new RecordingSurface(100, 100);
        surface.Clear(Color.Black);
        surface.PushScissor(new Rect(0, 0, 50, 50));
        surface.PushScissor(new Rect(25, 25, 50, 50));
        surface.FillRect(new Rect(0, 0, 10, 10), Color.Red);
        surface.PopScissor();
        surface.FillRect(new Rect(0, 0, 10, 10), Color.Red);
        // The clip is kept with each command. Both rectangles share x and y from 25 to 50, hence
        // (25, 25, 25, 25), and the pop brings back the outer clip.
        Assert.Equal([new Rect(25, 25, 25, 25), new Rect(0, 0, 50, 50)], surface.Commands.Where(c => c.Kind == "rect").Select(c => c.Clip!.Value));
    }
}
