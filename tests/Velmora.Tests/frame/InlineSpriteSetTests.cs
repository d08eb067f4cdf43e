namespace Velmora.Tests.frame;

public class InlineSpriteSetTests
{
    // The story state writes <sprite index=6> for karma and 7 for chaos, the match bar 0 for a booking,
    // the card list 4 for its bullets: those indexes must be there and drawn.
    [Fact]
    public void ThePackagedSet_HasEveryIndexTheTextsUse_EachDrawn()
    {
        var set = InlineSpriteSet.Current;
        Assert.True(set.Sprites.Count >= 8);
        Assert.Equal("inline_card", set.Sprites[0]);
        Assert.Equal("inline_bullet", set.Sprites[4]);
        Assert.Equal("inline_karma", set.Sprites[6]);
        Assert.Equal("inline_chaos", set.Sprites[7]);
        Assert.All(set.Sprites, name => Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "content", "images", name + ".png")), name));
    }
}
