using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.Tests.Graphics;

public class AtlasShelfTests
{
    private sealed class FakeAtlas(int size) : IDisposable
    {
        public int Size { get; } = size;
        public bool Freed { get; private set; }
        public void Dispose() => Freed = true;
    }

    // A score text punched in scale is drawn at a new pixel size every frame while the screen's other
    // texts keep their sizes: the punch's leftovers must go, the screen's own atlases must stay.
    [Fact]
    public void TweenedSizes_AreFreed_WhileSizesDrawnEveryFrameStay()
    {
        var made = new List<FakeAtlas>();
        using var shelf = new AtlasShelf<int, FakeAtlas>(4);
        FakeAtlas Make(int size)
        {
            var atlas = new FakeAtlas(size);
            made.Add(atlas);
            return atlas;
        }

        for (var frame = 0; frame < 60; frame++)
        {
            shelf.Get(40, Make);
            shelf.Get(28, Make);
            shelf.Get(41 + frame, Make);
        }

        Assert.True(shelf.Count <= shelf.Capacity);
        Assert.Equal([40, 28], made.Where(a => a.Size is 40 or 28).Select(a => a.Size));
        Assert.All(made.Where(a => a.Size is 40 or 28), a => Assert.False(a.Freed));
        Assert.All(made.Where(a => a.Size > 41 && a.Size < 41 + 58), a => Assert.True(a.Freed));
        Assert.Equal(made.Count - shelf.Count, made.Count(a => a.Freed));
    }

    [Fact]
    public void Dispose_FreesEveryAtlasStillKept()
    {
        var shelf = new AtlasShelf<int, FakeAtlas>(8);
        var kept = new[] { 10, 20, 30 }.Select(size => shelf.Get(size, s => new FakeAtlas(s))).ToList();
        shelf.Dispose();
        Assert.All(kept, a => Assert.True(a.Freed));
        Assert.False(shelf.Contains(10));
    }

    // A score punched from 37 up to 109, one size a frame, beside a heading at 40: the punch's first size
    // and its last, once it holds, get atlases; the sizes in between are drawn from the nearest one.
    [Fact]
    public void SizesInMotion_AreDrawnFromTheNearestAtlas()
    {
        var built = new List<int>();
        using var shelf = new AtlasShelf<int, FakeAtlas>(48);
        FakeAtlas Make(int size)
        {
            built.Add(size);
            return new FakeAtlas(size);
        }
        static float? Distance(int wanted, int key) => MathF.Abs(MathF.Log((float)key / wanted));

        var previous = 0;
        foreach (var size in Enumerable.Range(37, 73).Concat(Enumerable.Repeat(109, 3)))
        {
            shelf.GetOrStandIn(40, Make, false, Distance);
            shelf.GetOrStandIn(size, Make, previous != 0 && size != previous, Distance);
            previous = size;
        }
        Assert.Equal([40, 37, 109], built);
        using var empty = new AtlasShelf<int, FakeAtlas>(4);
        Assert.Equal(52, empty.GetOrStandIn(52, s => new FakeAtlas(s), true, Distance).Size);
    }
}
