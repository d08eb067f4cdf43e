/*
 * Plays the build and the check off against each other in a temporary checkout. A test writes SVG
 * sources and manifests, ArtBuild.Run renders them, and ArtCheck.Problems then reports where
 * images and sources disagree. xUnit makes a new instance of the class for each test, so each has
 * its own fixture folder, deleted by Dispose. The font test skips the build and renders one
 * picture directly to count its pixels.
 */
using SkiaSharp;

namespace Velmora.Tools.ArtGen.Tests;

public sealed class ArtCheckTests : IDisposable
{
    private readonly ArtFixture _art = new();

    public void Dispose() => _art.Dispose();

    [Fact]
    public void AfterABuild_NothingDiffers()
    {
        _art.Write("ui/red.svg", ArtFixture.Square("#C8463C"));
        // red_small has no SVG of its own: Source points it at red.svg and Size renders that 16x16
        // square at 8x8, so one source yields two PNGs.
        _art.Write("ui/pictures.json", "{ \"red\": { \"Border\": [4, 4, 4, 4] }, \"red_small\": { \"Source\": \"red.svg\", \"Size\": [8, 8] } }");
        ArtBuild.Run(_art.Folders, TextWriter.Null);
        Assert.Empty(ArtCheck.Problems(_art.Folders));
        Assert.Equal("{ \"Border\": [4, 4, 4, 4] }\n", File.ReadAllText(ArtBuild.SideFilePath(_art.Folders, "red")));
        using var small = SKBitmap.Decode(ArtBuild.PngPath(_art.Folders, "red_small"));
        Assert.Equal((8, 8), (small.Width, small.Height));
        Assert.Equal(new SKColor(0xC8, 0x46, 0x3C), small.GetPixel(4, 4));
    }

    [Fact]
    public void Check_FindsMissingChangedStaleAndOrphanedPictures()
    {
        // kept is not touched after the build, so its absence from the problems shows that an
        // up-to-date picture is not reported.
        foreach (var name in new[] { "kept", "changed", "resized", "sided" })
            _art.Write($"ui/{name}.svg", ArtFixture.Square("#C8463C"));
        _art.Write("ui/gone.svg", ArtFixture.Square("#3C64C8"));
        ArtBuild.Run(_art.Folders, TextWriter.Null);

        _art.Write("ui/new.svg", ArtFixture.Square("#3C64C8"));
        _art.Write("ui/changed.svg", ArtFixture.Square("#F2B84B"));
        _art.Write("ui/resized.svg", ArtFixture.Square("#C8463C", 20));
        // The entry arrives after the build and leaves the pixels alone, so sided.png still
        // matches and just its side file is missing.
        _art.Write("ui/pictures.json", "{ \"sided\": { \"Pivot\": [0.5, 0] } }");
        File.Delete(Path.Combine(_art.Folders.Art, "ui", "gone.svg"));

        var problems = ArtCheck.Problems(_art.Folders);
        // Assert.Collection wants exactly these five problems in this order, hence the ordinal
        // sort.
        Assert.Collection(problems.Order(StringComparer.Ordinal),
            p => Assert.StartsWith("changed.png differs from what changed.svg renders", p),
            p => Assert.Equal("gone.png: no source under art/ makes it", p),
            p => Assert.StartsWith("new.png is missing", p),
            p => Assert.Equal("resized.png is 16x16, its source renders 20x20", p),
            p => Assert.Equal("sided.sprite.json is missing", p));
    }

    [Fact]
    public void Build_RemovesWhatNoSourceMakes()
    {
        _art.Write("ui/a.svg", ArtFixture.Square("#C8463C"));
        _art.Write("ui/pictures.json", "{ \"a\": { \"Frames\": 2 } }");
        ArtBuild.Run(_art.Folders, TextWriter.Null);
        // Without the manifest, a is a plain picture again, and stray.png has no source at all.
        // The second build must leave a.png alone in the folder, so anything further the first
        // build wrote for the frames has to go too.
        File.Delete(Path.Combine(_art.Folders.Art, "ui", "pictures.json"));
        File.Copy(ArtBuild.PngPath(_art.Folders, "a"), ArtBuild.PngPath(_art.Folders, "stray"));
        ArtBuild.Run(_art.Folders, TextWriter.Null);
        Assert.Equal(["a.png"], Directory.GetFiles(_art.Folders.Images).Select(Path.GetFileName));
    }

    [Fact]
    public void Text_IsDrawnWithTheBundledFonts_WhateverFamilyItAsks()
    {
        _art.Write("ui/word.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"60\" height=\"20\">"
            + "<text x=\"2\" y=\"15\" font-family=\"No Such Font\" font-weight=\"bold\" font-size=\"14\" fill=\"#000\">Ab</text></svg>");
        using var fonts = new BundledFonts(_art.Folders.Fonts);
        using var bitmap = new SvgPictureRenderer(fonts).Render(ArtCatalogue.Read(_art.Folders.Art).Single());
        // Counts pixels more than half opaque, out of 60 x 20 = 1200. Below 40 the glyphs were not
        // really drawn; above 600 over half the picture is filled, which two letters cannot do.
        var inked = bitmap.Pixels.Count(p => p.Alpha > 128);
        Assert.InRange(inked, 40, 600);
    }
}
