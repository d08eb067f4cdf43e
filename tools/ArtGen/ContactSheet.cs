/*
 * Lays the catalogue's pictures out in a grid and saves it as one PNG. Write sizes the sheet from
 * the number of pictures, then fills each cell in turn with checkerboard, scaled picture and name.
 * It reads PNGs that are already rendered, so rendering has to come first for the sheet to show
 * the current art.
 */
using SkiaSharp;

namespace Velmora.Tools.ArtGen;

/// <summary>
/// One PNG that shows every rendered picture of content/images side by side, each scaled into a cell
/// over a checkerboard (so white and transparent pictures show) with its name below: the way to look
/// at the whole set at once and see that it is one style.
/// </summary>
public static class ContactSheet
{
    public const int Cell = 176;
    private const int Label = 30;
    private const int Columns = 12;

    /// <summary>
    /// A null prefix takes the whole catalogue. The returned count is of pictures listed, including
    /// those whose PNG could not be decoded.
    /// </summary>
    public static int Write(ArtFolders folders, string path, string? onlyPrefix = null)
    {
        var pictures = ArtCatalogue.Read(folders.Art)
            .Where(p => onlyPrefix is null || p.Name.StartsWith(onlyPrefix, StringComparison.Ordinal)).ToList();
        // At least one column, so an empty list does not divide by zero below; it gives one blank
        // cell of 176 by 206.
        var columns = Math.Max(1, Math.Min(Columns, pictures.Count));
        // Division rounded up: 25 pictures in 12 columns give (25 + 11) / 12 = 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * Cell, Math.Max(1, rows) * (Cell + Label));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x2E, 0x22, 0x17));
        using var fonts = new BundledFonts(folders.Fonts);
        using var font = new SKFont(fonts.Regular, 12);
        using var labelPaint = new SKPaint { Color = new SKColor(0xFF, 0xF6, 0xE6), IsAntialias = true };
        using var light = new SKPaint { Color = new SKColor(0xE6, 0xE0, 0xD4) };
        using var dark = new SKPaint { Color = new SKColor(0xC4, 0xBC, 0xAE) };
        using var imagePaint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < pictures.Count; i++)
        {
            var (x, y) = (i % columns * Cell, i / columns * (Cell + Label));
            for (var cy = 0; cy < Cell - 8; cy += 12)
                for (var cx = 0; cx < Cell - 8; cx += 12)
                    canvas.DrawRect(x + 4 + cx, y + 4 + cy, Math.Min(12, Cell - 8 - cx), Math.Min(12, Cell - 8 - cy), (cx + cy) / 12 % 2 == 0 ? light : dark);
            // When decoding gives null the cell keeps its checkerboard and name, so the gap can be
            // seen on the sheet.
            using var picture = SKBitmap.Decode(ArtBuild.PngPath(folders, pictures[i].Name));
            if (picture is not null)
            {
                // The smaller ratio fits both sides into 164 pixels and keeps the proportions: a
                // 2048 by 512 strip becomes 164 by 41. Pictures smaller than that are enlarged.
                var scale = Math.Min((Cell - 12f) / picture.Width, (Cell - 12f) / picture.Height);
                var (w, h) = (picture.Width * scale, picture.Height * scale);
                using var image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), imagePaint);
            }
            var name = pictures[i].Name;
            // Cuts two characters at a time until the name fits 168 pixels or has four or fewer
            // left.
            while (name.Length > 4 && font.MeasureText(name) > Cell - 8)
                name = name[..^2];
            canvas.DrawText(name == pictures[i].Name ? name : name + "…", x + 4, y + Cell + 18, SKTextAlign.Left, font, labelPaint);
        }
        canvas.Flush();
        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
        return pictures.Count;
    }
}
