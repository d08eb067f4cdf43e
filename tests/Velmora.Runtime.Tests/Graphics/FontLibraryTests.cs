using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.Tests.Graphics;

public class FontLibraryTests
{
    private static readonly FontLibrary Fonts = FontLibrary.Shared;

    [Theory]
    [InlineData('A', FontLibrary.RegularFile)]
    [InlineData('Ж', FontLibrary.RegularFile)]
    [InlineData('中', FontLibrary.FallbackFile)]
    [InlineData('球', FontLibrary.FallbackFile)]
    public void Faces_LatinAndCyrillicFromDejaVu_ChineseFromTheFallback(char c, string expectedFile)
    {
        Assert.Equal(expectedFile, Fonts.FaceFor(c, FontStyle.Regular).Name);
    }

    [Fact]
    public void BoldAndItalic_UseTheirOwnFaces_AndBoldIsWider()
    {
        Assert.Equal(FontLibrary.BoldFile, Fonts.FaceFor('a', FontStyle.Bold).Name);
        Assert.Equal(FontLibrary.ItalicFile, Fonts.FaceFor('a', FontStyle.Italic).Name);
        Assert.True(Fonts.Advance('m', FontStyle.Bold, 40) > Fonts.Advance('m', FontStyle.Regular, 40));
    }

    // The window draws with the native rasteriser; a measured line must match what it will draw, or
    // wrapped text overruns its balloon. Its glyph loader runs without a window, so the two compare here.
    [Theory]
    [InlineData(FontLibrary.RegularFile, "Wil Жд", 32)]
    [InlineData(FontLibrary.BoldFile, "Mm.", 57)]
    [InlineData(FontLibrary.FallbackFile, "中文球", 40)]
    public void Advances_MatchTheRasteriser(string file, string text, int size)
    {
        var face = file switch
        {
            FontLibrary.BoldFile => Fonts.Bold,
            FontLibrary.FallbackFile => Fonts.Fallback,
            _ => Fonts.Regular,
        };
        var codePoints = text.Select(c => (int)c).ToArray();
        var native = RasterisedGlyphs.Advances(face, size, codePoints);
        for (var i = 0; i < codePoints.Length; i++)
            Assert.Equal(native[i], face.Metrics.Advance(codePoints[i], size), 0.999);
    }

    // A face's atlas must hold every code point some style draws with that face; one left out is found
    // missing at every draw and the atlas rebuilt every frame. Here the regular face is the Chinese one
    // and the bold lacks Chinese, so bold Chinese falls back, and the fallback's atlas must take it.
    [Fact]
    public void EveryFaceAStyleDrawsWith_HoldsThatCodePointInItsAtlas()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "fonts");
        var chinese = FontFace.Load(Path.Combine(folder, FontLibrary.FallbackFile));
        var fallback = FontFace.Load(Path.Combine(folder, FontLibrary.FallbackFile));
        var fonts = new FontLibrary(chinese, FontFace.Load(Path.Combine(folder, FontLibrary.BoldFile)),
            FontFace.Load(Path.Combine(folder, FontLibrary.ItalicFile)), fallback);
        Assert.Same(fallback, fonts.FaceFor('中', FontStyle.Bold));
        Assert.True(fonts.AtlasHolds(fallback, '中'));
        Assert.True(fonts.AtlasHolds(chinese, '中'));

        Assert.True(Fonts.AtlasHolds(Fonts.Fallback, '中'));
        Assert.False(Fonts.AtlasHolds(Fonts.Fallback, 'Ж'));
        Assert.True(Fonts.AtlasHolds(Fonts.Bold, 'Ж'));
    }

    [Fact]
    public void Register_RaisesOnlyForNewCodePoints()
    {
        var fonts = FontLibrary.LoadFrom(Path.Combine(AppContext.BaseDirectory, "content", "fonts"));
        var raised = 0;
        fonts.CodePointsAdded += () => raised++;
        fonts.Register("abc");
        fonts.Register("cab");
        fonts.Register("中");
        Assert.Equal(2, raised);
        Assert.Equal(new HashSet<int> { 'a', 'b', 'c', '中' }, fonts.UsedCodePoints);
    }

    // The fallback face is 4 MB and a game in English may never need it: a face reads its file when a
    // text first needs it, and a broken or missing file is still reported by name then.
    [Fact]
    public void AFace_ReadsItsFileWhenFirstNeeded()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-fonts-").FullName;
        try
        {
            var shipped = Path.Combine(AppContext.BaseDirectory, "content", "fonts");
            File.Copy(Path.Combine(shipped, FontLibrary.RegularFile), Path.Combine(folder, FontLibrary.RegularFile));
            File.WriteAllText(Path.Combine(folder, FontLibrary.ItalicFile), "not a font");
            var fonts = FontLibrary.LoadFrom(folder);
            Assert.True(fonts.Advance('A', FontStyle.Regular, 20) > 0);
            Assert.Throws<FileNotFoundException>(() => fonts.Advance('A', FontStyle.Bold, 20));
            var broken = Assert.Throws<InvalidDataException>(() => fonts.Advance('A', FontStyle.Italic, 20));
            Assert.Contains(FontLibrary.ItalicFile, broken.Message);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
