/*
 * Compares the repository's own images with a fresh render, one theory case per catalogue picture.
 * A second test covers what a check per picture cannot see: images without a source and generated
 * sources that are out of date.
 */
namespace Velmora.Tools.ArtGen.Tests;

/// <summary>What is committed in content/images is what art/ renders: run the tool after changing a source.</summary>
public class CommittedArtTests
{
    /// <summary>
    /// Hands over names, so a failing case is listed by its picture; the test then looks the
    /// picture up again in the catalogue.
    /// </summary>
    public static TheoryData<string> Pictures() => [.. ArtCatalogue.Read(Repository.Folders.Art).Select(p => p.Name)];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Picture_MatchesWhatItsSourceRenders(string name)
    {
        var picture = ArtCatalogue.Read(Repository.Folders.Art).Single(p => p.Name == name);
        using var fonts = new BundledFonts(Repository.Folders.Fonts);
        Assert.Null(ArtCheck.Problem(Repository.Folders, new SvgPictureRenderer(fonts), picture));
    }

    [Fact]
    public void EveryImage_HasASource_AndTheLogoSourcesAreFresh()
    {
        var pictures = ArtCatalogue.Read(Repository.Folders.Art);
        Assert.Empty(ArtBuild.Orphans(Repository.Folders, pictures));
        Assert.Empty(GeneratedSources.Stale(Repository.Folders));
    }
}
