/*
 * Feeds point lists straight into the static circle recogniser, without input or a console. Draw
 * keeps the call order it needs: StartCapture with the first point, Update for those between,
 * StopAndValidate with the last. Points turns a stroke name from Strokes into coordinates. The
 * recogniser keeps its points between calls, so the last test checks that a new capture discards
 * them.
 */
using System.Numerics;
using KX.KayprobeLib.GUISystems;
using KX.KayprobeLib.RuntimeConsole;
using static KX.KayprobeLib.RuntimeConsole.KayGesture;

namespace Velmora.Tests.console;

public class KayGestureTests
{
    /// <summary>
    /// xUnit constructs the class anew for each case, so the static scale is 1 whatever ran before;
    /// the pixel limits below depend on it.
    /// </summary>
    public KayGestureTests() => KayGUI.guiScale = 1;

    /// <summary>
    /// Yields steps + 1 points so that the last returns to the first. Wobble alternates outwards
    /// and inwards: 150 with 20 gives radii of 170 and 130. An even step count is needed for both
    /// ends to get the same sign.
    /// </summary>
    private static IEnumerable<Vector2> Circle(float radius, int steps = 40, float wobble = 0) =>
        Enumerable.Range(0, steps + 1).Select(i =>
        {
            var a = i * MathF.Tau / steps;
            var r = radius + (i % 2 == 0 ? wobble : -wobble);
            return new Vector2(300 + r * MathF.Cos(a), 400 + r * MathF.Sin(a));
        });

    private static IEnumerable<Vector2> Line() => Enumerable.Range(0, 20).Select(i => new Vector2(100 + i * 20, 300));

    private static IEnumerable<Vector2> ZigZag() => Enumerable.Range(0, 20).Select(i => new Vector2(100 + i * 20, i % 2 == 0 ? 300 : 360));

    public static TheoryData<string, GestureTolerance, bool> Strokes => new()
    {
        { "circle", GestureTolerance.Tolerant, true },
        { "circle", GestureTolerance.Precise, true },
        { "wobbly circle", GestureTolerance.Tolerant, true },
        { "wobbly circle", GestureTolerance.Precise, false },
        { "line", GestureTolerance.VeryTolerant, false },
        { "zig-zag", GestureTolerance.VeryTolerant, false },
        { "tap", GestureTolerance.VeryTolerant, false },
        { "short stroke", GestureTolerance.VeryTolerant, false },
    };

    /// <summary>
    /// "short stroke" is served by the default arm, and so would be a misspelt name.
    /// </summary>
    private static Vector2[] Points(string stroke) => stroke switch
    {
        "circle" => [.. Circle(150)],
        "wobbly circle" => [.. Circle(150, 40, 20)],
        "line" => [.. Line()],
        "zig-zag" => [.. ZigZag()],
        "tap" => [new(10, 10), new(11, 10)],
        _ => [new(0, 0), new(25, 0), new(50, 0)],
    };

    /// <summary>
    /// A stroke of two points, such as the tap, makes no Update call. An empty array would fail on
    /// points[0].
    /// </summary>
    private static bool Draw(Vector2[] points, GestureTolerance tolerance)
    {
        KayGesture.Circle.StartCapture(points[0], tolerance);
        foreach (var p in points.Skip(1).SkipLast(1))
            KayGesture.Circle.Update(p);
        return KayGesture.Circle.StopAndValidate(points[^1]);
    }

    [Theory]
    [MemberData(nameof(Strokes))]
    public void AStroke_IsACircleOnlyWhenEveryPointKeepsItsDistanceFromTheCentre(string stroke, GestureTolerance tolerance, bool accepted) =>
        Assert.Equal(accepted, Draw(Points(stroke), tolerance));

    /// <summary>
    /// At radius 100 the allowance is 50, so 50 to 150 pass. At 200 half would be 100, but the
    /// limit of 60 applies, so 140 to 260 pass. Each bound is paired with the value one pixel
    /// outside it.
    /// </summary>
    [Theory]
    [InlineData(100, 49, false)]
    [InlineData(100, 50, true)]
    [InlineData(100, 150, true)]
    [InlineData(100, 151, false)]
    [InlineData(200, 139, false)]
    [InlineData(200, 140, true)]
    [InlineData(200, 260, true)]
    [InlineData(200, 261, false)]
    public void TolerantAtScale1_AllowsHalfTheRadiusUpTo60(float radius, float other, bool accepted)
    {
        // Two points on the radius and a pair at the other distance, opposite each other, so the centre stays put.
        Vector2[] points = [new(radius, 0), new(0, other), new(-radius, 0), new(0, -other)];
        Assert.Equal(accepted, Draw([.. points.Select(p => p + new Vector2(500, 500))], GestureTolerance.Tolerant));
    }

    [Fact]
    public void ANewCapture_StartsFromNoPoints_EvenAfterOneCutShort()
    {
        var line = Line().ToArray();
        // This capture is deliberately never stopped, leaving its line points behind.
        KayGesture.Circle.StartCapture(line[0], GestureTolerance.Tolerant);
        foreach (var p in line)
            KayGesture.Circle.Update(p);
        var circle = Circle(150).ToArray();
        KayGesture.Circle.StartCapture(circle[0], GestureTolerance.Tolerant);
        // The starting point itself counts, and nothing of the line remains; leftover points would
        // spoil the circle.
        Assert.Equal(1, KayGesture.Circle.PointCount);
        foreach (var p in circle.Skip(1).SkipLast(1))
            KayGesture.Circle.Update(p);
        Assert.True(KayGesture.Circle.StopAndValidate(circle[^1]));
        // Validating also empties the capture.
        Assert.Equal(0, KayGesture.Circle.PointCount);
    }
}
