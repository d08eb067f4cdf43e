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

    // Frames of text sizes drawn as the window draws them: the sizes that got an atlas of their own.
    private static List<int> Rasterised(IEnumerable<int[]> framesOfSizes)
    {
        var built = new List<int>();
        using var shelf = new AtlasShelf<int, FakeAtlas>(48);
        var settled = new SettledSizes<int>();
        var frame = 0;
        foreach (var sizes in framesOfSizes)
        {
            frame++;
            foreach (var size in sizes)
                shelf.GetOrStandIn(size, s => { built.Add(s); return new FakeAtlas(s); }, settled, frame, static (want, k) => MathF.Abs(MathF.Log((float)k / want)));
        }
        return built;
    }

    [Fact]
    public void ATweenedSize_IsDrawnFromTheNearestAtlas_AndASizeThatHolds_GetsItsOwn()
    {
        // A heading at 40 and a score punched from 37 up to 109 and back, one size a frame, then a panel's
        // title at 52 that stays.
        var punch = Enumerable.Range(37, 73).Concat(Enumerable.Range(37, 72).Reverse()).Select(s => new[] { 40, s });
        var built = Rasterised(punch.Concat(Enumerable.Repeat(new[] { 40, 52 }, 5)));
        Assert.Equal([40, 52], built);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ASize_Settles_OnlyOnFramesInARow(int framesInARow)
    {
        var settled = new SettledSizes<int>(framesInARow);
        var answers = Enumerable.Range(1, framesInARow).Select(frame => settled.Settled(20, frame)).ToList();
        Assert.True(answers[^1]);
        Assert.All(answers[..^1], Assert.False);
        // Asked twice on one frame counts once; a frame missed starts the run again.
        Assert.Equal(framesInARow == 1, new SettledSizes<int>(framesInARow) is var again && again.Settled(7, 1) && again.Settled(7, 1));
        Assert.Equal(framesInARow == 1, settled.Settled(20, framesInARow + 2));
    }
}
