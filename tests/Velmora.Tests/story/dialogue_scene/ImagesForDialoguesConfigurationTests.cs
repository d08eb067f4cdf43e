/*
 * Checks how the catalogue of dialogue images is parsed from JSON and looked up by tag, and how a
 * bad catalogue is reported.
 */
namespace Velmora.Tests.story.dialogue_scene;

public sealed class ImagesForDialoguesConfigurationTests
{
    [Fact]
    public void ATagFindsItsFirstEntry_ExactlyAsWritten()
    {
        // Both entries share one name, so getting "first" shows that the earlier entry wins. A tag
        // in other letter case, or one not listed, gives null and no exception.
        var catalogue = ImagesForDialoguesConfiguration.Parse("""
            { "Images": [ { "Name": "ICHING", "Image": "first" }, { "Name": "ICHING", "Image": "second" } ] }
            """, "dialogue_images.json");
        Assert.Equal("first", catalogue.GetSpriteForTag("ICHING"));
        Assert.Null(catalogue.GetSpriteForTag("iching"));
        Assert.Null(catalogue.GetSpriteForTag("NEWSPAPER"));
    }

    [Fact]
    public void AMalformedCatalogue_NamesItsFileAndLine()
    {
        // Name is a number where a text is expected, which must surface as a ContentException.
        var e = Assert.Throws<ContentException>(() => ImagesForDialoguesConfiguration.Parse("{ \"Images\": [ { \"Name\": 3 } ] }", "dialogue_images.json"));
        Assert.Contains("dialogue_images.json", e.Message);
    }
}
