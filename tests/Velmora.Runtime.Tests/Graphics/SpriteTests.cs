/*
 * Checks how a sprite is loaded from a picture and an optional JSON side file next to it. Each
 * test has Picture write that pair into a temporary folder and passes the path to Sprite.FromFile.
 * xUnit builds a new instance for each test and disposes it afterwards, so no side file leaks from
 * one test into the next.
 */
using System.Numerics;
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.Tests.Graphics;

public sealed class SpriteTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-sprite-tests").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>
    /// Null means no side file: any existing one is removed, and File.Delete does not mind when
    /// there is none.
    /// </summary>
    private string Picture(string? sideFile)
    {
        var png = Path.Combine(_folder, "knob.png");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", "images", "ui_knob.png"), png, true);
        var side = Path.ChangeExtension(png, ".sprite.json");
        if (sideFile is null) File.Delete(side);
        else File.WriteAllText(side, sideFile);
        return png;
    }

    [Fact]
    public void SideFile_GivesBorderFramesAndPivot()
    {
        var sprite = Sprite.FromFile("knob", Picture("{ \"Border\": [1, 2, 3, 4], \"Frames\": 2, \"Pivot\": [0.5, 0] }"));
        Assert.Equal((64, 64), (sprite.Width, sprite.Height));
        Assert.Equal(new SpriteBorder(1, 2, 3, 4), sprite.Border);
        Assert.Equal(2, sprite.Frames);
        Assert.Equal(new Vector2(0.5f, 0), sprite.Pivot);
    }

    [Fact]
    public void WithoutSideFile_ThePivotIsTheMiddle_AndThereIsOneFrame()
    {
        var sprite = Sprite.FromFile("knob", Picture(null));
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal(1, sprite.Frames);
        Assert.True(sprite.Border.IsEmpty);
    }

    [Fact]
    public void BrokenSideFile_NamesTheFileAndLine()
    {
        // The stray comma comes after the line break, so the reported line must be 2, counted from
        // one.
        var error = Assert.Throws<InvalidDataException>(() => Sprite.FromFile("knob", Picture("{\n \"Pivot\": [0.5,, }")));
        Assert.Contains("knob.sprite.json: line 2", error.Message);
    }
}
