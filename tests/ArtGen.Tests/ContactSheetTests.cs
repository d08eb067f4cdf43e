/*
 * Builds three small pictures in a temporary checkout and checks both the count ContactSheet.Write
 * returns and the width of the sheet it writes, with and without a name prefix.
 */
using SkiaSharp;

namespace Velmora.Tools.ArtGen.Tests;

public class ContactSheetTests
{
    [Fact]
    public void TheSheet_HasACellForEveryRenderedPicture_OrOnlyThoseOfAPrefix()
    {
        using var art = new ArtFixture();
        foreach (var name in new[] { "a_one", "a_two", "b_three" })
            art.Write($"ui/{name}.svg", ArtFixture.Square("#C8463C"));
        ArtBuild.Run(art.Folders, TextWriter.Null);
        var path = Path.Combine(Path.GetDirectoryName(art.Folders.Art)!, "sheet.png");

        Assert.Equal(3, ContactSheet.Write(art.Folders, path));
        using (var sheet = SKBitmap.Decode(path))
            Assert.Equal(3 * ContactSheet.Cell, sheet.Width);
        // Writes to the same path again, so a width down from three cells to two also shows that
        // the earlier sheet was replaced.
        Assert.Equal(2, ContactSheet.Write(art.Folders, path, "a_"));
        using (var sheet = SKBitmap.Decode(path))
        {
            Assert.Equal(2 * ContactSheet.Cell, sheet.Width);
            // The red square is drawn in the middle of the first cell.
            Assert.Equal(new SKColor(0xC8, 0x46, 0x3C), sheet.GetPixel(ContactSheet.Cell / 2, ContactSheet.Cell / 2));
        }
    }
}
