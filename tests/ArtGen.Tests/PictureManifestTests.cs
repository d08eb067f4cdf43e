/*
 * Checks how a folder's pictures.json shapes the pictures made from the SVGs beside it, and that a
 * faulty manifest is refused with an error naming the file. Each test writes into its own
 * temporary checkout and reads the sources back without rendering them. The name clash test goes
 * through ArtCatalogue, since it takes two folders to cause one.
 */
namespace Velmora.Tools.ArtGen.Tests;

public sealed class PictureManifestTests : IDisposable
{
    private readonly ArtFixture _art = new();

    public void Dispose() => _art.Dispose();

    [Fact]
    public void Entries_SetSizeAndSideFile_OrMakeMorePicturesFromOneSource()
    {
        _art.Write("cards/card.svg", ArtFixture.Square("#FFF"));
        _art.Write("cards/plain.svg", ArtFixture.Square("#FFF"));
        // The comment line and the trailing comma are deliberate: the reader must accept both.
        _art.Write("cards/pictures.json", """
            // a thumbnail beside the full card
            { "card": { "Size": [160, 240], "Pivot": [0.5, 0] },
              "card_thumb": { "Source": "card.svg", "Size": [40, 60] }, }
            """);
        var pictures = PictureManifest.Read(Path.Combine(_art.Folders.Art, "cards"));
        // plain is listed without having an entry, and card_thumb, which has no SVG of its own,
        // comes after the pictures that do.
        Assert.Equal(["card", "plain", "card_thumb"], pictures.Select(p => p.Name));
        Assert.Equal((160, 240), (pictures[0].Width, pictures[0].Height));
        // Size affects the render and stays out of the side file; Pivot is all that is passed on.
        Assert.Equal("{ \"Pivot\": [0.5, 0] }\n", pictures[0].SideFile());
        Assert.Null(pictures[1].Width);
        Assert.Null(pictures[1].SideFile());
        Assert.Equal(pictures[0].Source, pictures[2].Source);
    }

    /// <summary>
    /// The first five cases are faults in an entry and name it. A misspelt key is refused, not
    /// ignored, and like the unclosed JSON it is located by its line.
    /// </summary>
    [Theory]
    [InlineData("{ \"card\": { \"Size\": [1] } }", "\"card\": Size must be [width, height]")]
    [InlineData("{ \"card\": { \"Border\": [1, 2, 3] } }", "\"card\": Border must be [left, bottom, right, top]")]
    [InlineData("{ \"card\": { \"Frames\": 0 } }", "\"card\": Frames must be at least 1")]
    [InlineData("{ \"ghost\": { \"Frames\": 2 } }", "\"ghost\" has no ghost.svg beside it")]
    [InlineData("{ \"thumb\": { \"Source\": \"nothing.svg\" } }", "\"thumb\" names the source nothing.svg")]
    [InlineData("{ \"card\": { \"Sise\": [1, 1] } }", "line 1")]
    [InlineData("{\n \"card\": { \"Size\": [1, 1] ", "line 2")]
    public void BadManifest_NamesTheFileAndTheFault(string manifest, string expected)
    {
        // card.svg has to exist, or the card cases would fail for a missing source before their
        // values mattered.
        _art.Write("cards/card.svg", ArtFixture.Square("#FFF"));
        _art.Write("cards/pictures.json", manifest);
        var error = Assert.Throws<InvalidDataException>(() => PictureManifest.Read(Path.Combine(_art.Folders.Art, "cards")));
        Assert.Contains("pictures.json", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void OneNameInTwoFolders_IsAnError()
    {
        // An image's path is made from its name without the source folder, so both stars would be
        // written to the same PNG.
        _art.Write("ui/star.svg", ArtFixture.Square("#FFF"));
        _art.Write("cards/star.svg", ArtFixture.Square("#FFF"));
        var error = Assert.Throws<InvalidDataException>(() => ArtCatalogue.Read(_art.Folders.Art));
        Assert.Contains("\"star\" is made twice", error.Message);
    }
}
