using SkiaSharp;

namespace Velmora.Tools.ArtGen;

/// <summary>
/// Compares what is committed in content/images with what the sources render now: a picture missing,
/// of another size, with other pixels or another side file, or a file no source makes, is a problem.
/// </summary>
public static class ArtCheck
{
    /// <summary>
    /// Largest difference allowed in one colour channel: Skia's raster code takes other vector paths on
    /// other processors, which moves an edge pixel by a unit or two, never a shape.
    /// </summary>
    public const int ChannelTolerance = 3;

    public static IReadOnlyList<string> Problems(ArtFolders folders)
    {
        var problems = new List<string>();
        problems.AddRange(GeneratedSources.Stale(folders));
        var pictures = ArtCatalogue.Read(folders.Art);
        using var fonts = new BundledFonts(folders.Fonts);
        var renderer = new SvgPictureRenderer(fonts);
        foreach (var picture in pictures)
        {
            if (Problem(folders, renderer, picture) is { } problem)
                problems.Add(problem);
        }
        foreach (var orphan in ArtBuild.Orphans(folders, pictures))
            problems.Add($"{Path.GetRelativePath(folders.Images, orphan)}: no source under art/ makes it");
        return problems;
    }

    public static string? Problem(ArtFolders folders, SvgPictureRenderer renderer, Picture picture)
    {
        var png = ArtBuild.PngPath(folders, picture.Name);
        if (!File.Exists(png))
            return $"{picture.Name}.png is missing: {Path.GetFileName(picture.Source)} has not been rendered";
        using var expected = renderer.Render(picture);
        using var committed = Decode(png);
        if (committed is null)
            return $"{picture.Name}.png cannot be read as a PNG";
        if (committed.Width != expected.Width || committed.Height != expected.Height)
            return $"{picture.Name}.png is {committed.Width}x{committed.Height}, its source renders {expected.Width}x{expected.Height}";
        if (FirstDifference(expected, committed) is { } at)
            return $"{picture.Name}.png differs from what {Path.GetFileName(picture.Source)} renders, first at pixel {at.X},{at.Y}";
        var sideFile = ArtBuild.SideFilePath(folders, picture.Name);
        var wanted = picture.SideFile();
        var present = File.Exists(sideFile) ? File.ReadAllText(sideFile) : null;
        if (wanted != present)
            return $"{picture.Name}.sprite.json is {(present is null ? "missing" : wanted is null ? "left over" : "out of date")}";
        return null;
    }

    private static SKBitmap? Decode(string path)
    {
        using var decoded = SKBitmap.Decode(path);
        if (decoded is null)
            return null;
        var premultiplied = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        decoded.CopyTo(premultiplied, SKColorType.Rgba8888);
        return premultiplied;
    }

    private static SKPointI? FirstDifference(SKBitmap expected, SKBitmap committed)
    {
        var a = expected.GetPixelSpan();
        var b = committed.GetPixelSpan();
        for (var i = 0; i < a.Length; i++)
        {
            if (Math.Abs(a[i] - b[i]) > ChannelTolerance)
            {
                var pixel = i / 4;
                return new SKPointI(pixel % expected.Width, pixel / expected.Width);
            }
        }
        return null;
    }
}
