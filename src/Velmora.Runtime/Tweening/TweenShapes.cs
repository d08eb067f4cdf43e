/*
 * Precomputes what a punch or shake needs and returns a function from progress to offset, which
 * Tweens adds to the start value. The returned functions keep no changing state, so the same
 * progress gives the same offset when a tween is replayed or moved back.
 */
using System.Numerics;

namespace Velmora.Runtime;

/// <summary>Offsets over progress 0..1 for punches and shakes; both end at zero so the value comes home.</summary>
internal static class TweenShapes
{
    public static Func<float, Vector3> Punch(Vector3 punch, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, vibrato);
        elasticity = Math.Clamp(elasticity, 0f, 1f);
        return t =>
        {
            // An ease that overshoots can pass 1, where the fading factor would turn negative.
            if (t >= 1f)
            {
                return Vector3.Zero;
            }
            // Each swing is half a sine wave, so 10 swings are 5 forward and 5 back.
            var wave = MathF.Sin(t * swings * MathF.PI);
            if (wave < 0f)
            {
                wave *= elasticity;
            }
            return punch * (wave * (1f - t));
        };
    }

    public static Func<float, Vector3> Shake(Random random, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        // Points 0 and n are the rest position; the jolts between are drawn now, from the seeded source.
        var segments = Math.Max(2, (int)MathF.Ceiling(Math.Max(1, vibrato) * Math.Max(duration, 0.01f)));
        var points = new Vector3[segments + 1];
        var angle = (float)(random.NextDouble() * 360.0);
        for (var i = 1; i < segments; i++)
        {
            // With 5 segments the four jolts fade as 1, 0.75, 0.5 and 0.25.
            var fade = fadeOut ? 1f - (float)(i - 1) / (segments - 1) : 1f;
            // Turns roughly to the opposite side: a randomness of 90 gives a turn of 90 to 270
            // degrees.
            angle += 180f + ((float)random.NextDouble() * 2f - 1f) * randomness;
            var radians = angle * MathF.PI / 180f;
            var direction = new Vector3(MathF.Cos(radians), MathF.Sin(radians), (float)(random.NextDouble() * 2.0 - 1.0));
            points[i] = direction * strength * fade;
        }
        return t =>
        {
            var position = Math.Clamp(t, 0f, 1f) * segments;
            // At progress 1 the position equals the segment count; the cap keeps index + 1 inside
            // the array and lands on the last rest point.
            var index = Math.Min((int)position, segments - 1);
            return Vector3.Lerp(points[index], points[index + 1], position - index);
        };
    }
}
