/*
 * Works in a fixed order: the generated sources are written first, because the catalogue then
 * reads them from disk with the rest, and orphans are removed last. ArtCheck uses the same path
 * helpers and the same Orphans, so build and check agree on which file belongs to which picture.
 */
using SkiaSharp;

namespace Velmora.Tools.ArtGen;

/// <summary>
/// Rewrites content/images from art/: writes the generated sources, renders every picture with its side
/// file, and removes pictures and side files that no source makes any more.
/// </summary>
public static class ArtBuild
{
    public static void Run(ArtFolders folders, TextWriter log)
    {
        GeneratedSources.Write(folders);
        // A name made twice throws here, before anything in the images folder is touched.
        var pictures = ArtCatalogue.Read(folders.Art);
        Directory.CreateDirectory(folders.Images);
        using var fonts = new BundledFonts(folders.Fonts);
        var renderer = new SvgPictureRenderer(fonts);
        foreach (var picture in pictures)
        {
            using var bitmap = renderer.Render(picture);
            var png = PngPath(folders, picture.Name);
            // A picture's name may hold a folder, which File.Create would not make.
            Directory.CreateDirectory(Path.GetDirectoryName(png)!);
            using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
            using (var file = File.Create(png))
                data.SaveTo(file);
            // A null text means the picture has no side file. An old one is then deleted, and
            // File.Delete does nothing if there is none.
            var sideFile = SideFilePath(folders, picture.Name);
            if (picture.SideFile() is { } text)
                File.WriteAllText(sideFile, text);
            else
                File.Delete(sideFile);
            log.WriteLine($"{picture.Name}.png {bitmap.Width}x{bitmap.Height}");
        }
        // Directory.GetFiles has returned its whole array before the first delete, so deleting
        // inside the loop does not disturb the listing.
        foreach (var orphan in Orphans(folders, pictures))
        {
            File.Delete(orphan);
            log.WriteLine($"removed {Path.GetRelativePath(folders.Images, orphan)}: no source makes it");
        }
    }

    public static string PngPath(ArtFolders folders, string name) => Path.Combine(folders.Images, name + ".png");

    public static string SideFilePath(ArtFolders folders, string name) => Path.Combine(folders.Images, name + ".sprite.json");

    /// <summary>Files in content/images that no picture of the catalogue writes.</summary>
    public static IEnumerable<string> Orphans(ArtFolders folders, IReadOnlyList<Picture> pictures)
    {
        // Listing a folder that does not exist would throw; without it there is nothing to remove
        // or report.
        if (!Directory.Exists(folders.Images))
            return [];
        // Both paths count as made even for a picture without a side file, so its left-over side
        // file is not an orphan; Run and ArtCheck.Problem deal with that case.
        var made = pictures.SelectMany(p => new[] { PngPath(folders, p.Name), SideFilePath(folders, p.Name) })
            .Select(Path.GetFullPath).ToHashSet(StringComparer.Ordinal);
        return Directory.GetFiles(folders.Images, "*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".png", StringComparison.Ordinal) || f.EndsWith(".sprite.json", StringComparison.Ordinal))
            .Where(f => !made.Contains(Path.GetFullPath(f)))
            .Order(StringComparer.Ordinal);
    }
}
