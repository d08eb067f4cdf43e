namespace Velmora.Tools.ArtGen.Tests;

public class PortraitSourcesTests
{
    [Fact]
    public void EveryCharacter_GetsAMainPicture_FiveMoodsThatEachChangeTheFace_AndABlinkFrame()
    {
        var sources = PortraitSources.Sources();
        var stems = PortraitSources.Stems.ToList();
        Assert.Equal(14, stems.Count);
        Assert.Equal(stems.Count * 7, sources.Count);
        foreach (var stem in stems)
        {
            var main = sources[PortraitSources.PictureName(stem, PortraitMood.Neutral) + ".svg"];
            var moods = Enum.GetValues<PortraitMood>().Skip(1).Select(m => sources[PortraitSources.PictureName(stem, m) + ".svg"]).ToList();
            Assert.All(moods, m => Assert.NotEqual(Body(main), Body(m)));
            Assert.Equal(5, moods.Select(Body).Distinct().Count());
            // The blink frame is two lids and two lash lines, nothing of the head around them.
            var blink = Body(sources[PortraitSources.BlinkName(stem) + ".svg"]);
            Assert.Equal(4, blink.Split("<ellipse").Length - 1 + blink.Split("<path").Length - 1);
        }
    }

    // The picture without its comment, which names the mood.
    private static string Body(string svg) => svg[svg.IndexOf("<svg", StringComparison.Ordinal)..];
}
