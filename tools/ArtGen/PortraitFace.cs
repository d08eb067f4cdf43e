/*
 * Draws a cartoon face onto an SvgWriter from a few anchors: the centre X, the eye height and gap,
 * the mouth height and a scale. Draw paints a brow and an eye per side, then cheeks, nose and
 * mouth, and DrawClosedEyes paints lids at the same eye positions. Later shapes cover earlier
 * ones, so the order of calls is part of the picture. Offsets and stroke widths are multiplied by
 * the scale, but the anchors are not, so a change of Scale resizes the features without moving
 * them. As usual in SVG, y grows downwards.
 */
namespace Velmora.Tools.ArtGen;

/// <summary>A mood a dialogue line can give its speaker, with the suffix of its portrait name.</summary>
public enum PortraitMood
{
    Neutral,
    Happy,
    Sad,
    Angry,
    Wiseass,
    Surprised,
}

/// <summary>
/// Where a character's face sits on its portrait and what colour its eyelids are: moods redraw only
/// brows, eyes and mouth here, so every mood of one character keeps the same silhouette.
/// </summary>
public sealed record PortraitFace(float X, float EyeY, float EyeGap, float MouthY, string Lid, float Scale = 1f, bool Nose = true)
{
    private const string Mouth = "#7A2E2A";

    /// <summary>Draws the face in a mood; <paramref name="mouth"/> borrows another mood's mouth (a talking frame).</summary>
    public void Draw(SvgWriter s, PortraitMood mood, PortraitMood? mouth = null)
    {
        var k = Scale;
        var ink = SvgWriter.Ink;
        foreach (var side in new[] { -1f, 1f })
        {
            // Side -1 is the eye on the left of the picture, +1 the one on the right: X 256 with
            // EyeGap 86 gives 213 and 299.
            var x = X + side * EyeGap / 2;
            Brow(s, mood, x, side, k);
            switch (mood)
            {
                case PortraitMood.Surprised:
                    s.Circle(x, EyeY, 19 * k, SvgWriter.Cream, ink, 5 * k);
                    s.Circle(x, EyeY + 2 * k, 8 * k, ink);
                    break;
                case PortraitMood.Wiseass:
                    s.Circle(x, EyeY + 3 * k, 11 * k, ink);
                    // The lid is a half disc whose flat edge lies at EyeY. The pupil reaches from
                    // 8 above that to 14 below, so its top is hidden; the line drawn next covers
                    // the flat edge.
                    s.Path(Arc(x - 21 * k, EyeY - 22 * k, 42 * k, 22 * k), Lid);
                    s.Line(x - 18 * k, EyeY, x + 18 * k, EyeY, ink, 6 * k);
                    break;
                case PortraitMood.Sad:
                    s.Circle(x, EyeY + 4 * k, 10 * k, ink);
                    s.Path($"M{N(x - 17 * k)} {N(EyeY - 12 * k + side * 5 * k)} L{N(x + 17 * k)} {N(EyeY - 12 * k - side * 5 * k)}", null, ink, 5 * k);
                    break;
                default:
                    s.Circle(x, EyeY, 11 * k, ink);
                    // The glint's offset is not multiplied by side, so it sits at the upper left
                    // of both pupils, as if lit from one direction.
                    s.Circle(x - 3.5f * k, EyeY - 4 * k, 3.5f * k, SvgWriter.Cream);
                    break;
            }
        }
        // The cheeks sit 14 outside each eye centre: with X 256, EyeGap 86 and scale 1 they are
        // centred at 199 and 313.
        if (mood == PortraitMood.Happy)
            foreach (var side in new[] { -1f, 1f })
                s.Ellipse(X + side * (EyeGap / 2 + 14 * k), EyeY + 36 * k, 20 * k, 11 * k, SvgWriter.Brick, opacity: 0.3f);
        if (Nose)
            s.Path($"M{N(X - 2 * k)} {N(EyeY + 12 * k)} Q{N(X + 14 * k)} {N(EyeY + 38 * k)} {N(X - 6 * k)} {N(EyeY + 44 * k)}", null, ink, 6 * k);
        // A borrowed mouth replaces just this shape; brows, eyes and cheeks have already followed
        // the mood.
        MouthShape(s, mouth ?? mood, k);
    }

    /// <summary>The blink frame: closed lids over both eyes, nothing else, laid over any mood.</summary>
    public void DrawClosedEyes(SvgWriter s)
    {
        var k = Scale;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = X + side * EyeGap / 2;
            // The lid has to hide the largest open eye. That is the surprised one, which reaches
            // 19 plus half its stroke of 5, or 21.5, against 26 by 25 here.
            s.Ellipse(x, EyeY, 26 * k, 25 * k, Lid);
            s.Path($"M{N(x - 17 * k)} {N(EyeY + 1 * k)} Q{N(x)} {N(EyeY + 11 * k)} {N(x + 17 * k)} {N(EyeY + 1 * k)}", null, SvgWriter.Ink, 6 * k);
        }
    }

    private void Brow(SvgWriter s, PortraitMood mood, float x, float side, float k)
    {
        var y = EyeY - 40 * k;
        // Multiplying by side mirrors the brow, so "inner" points to the nose on both sides: for
        // the left eye at 213 inner is 235 and outer 191.
        var inner = x - side * 22 * k;
        var outer = x + side * 22 * k;
        var ink = SvgWriter.Ink;
        switch (mood)
        {
            case PortraitMood.Happy:
                s.Path($"M{N(inner)} {N(y - 4 * k)} Q{N(x)} {N(y - 18 * k)} {N(outer)} {N(y - 4 * k)}", null, ink, 8 * k);
                break;
            case PortraitMood.Sad:
                // The inner end is the higher one here (y - 10 against y + 6); the angry brow
                // below slants the other way.
                s.Path($"M{N(inner)} {N(y - 10 * k)} L{N(outer)} {N(y + 6 * k)}", null, ink, 8 * k);
                break;
            case PortraitMood.Angry:
                s.Path($"M{N(inner)} {N(y + 12 * k)} L{N(outer)} {N(y - 8 * k)}", null, ink, 10 * k);
                break;
            // The guarded case has to stay above the plain one, which would otherwise take both
            // sides. It raises the right brow while the left stays flat.
            case PortraitMood.Wiseass when side > 0:
                s.Path($"M{N(inner)} {N(y - 6 * k)} Q{N(x)} {N(y - 24 * k)} {N(outer)} {N(y - 10 * k)}", null, ink, 8 * k);
                break;
            case PortraitMood.Wiseass:
                s.Path($"M{N(inner)} {N(y + 6 * k)} L{N(outer)} {N(y + 6 * k)}", null, ink, 8 * k);
                break;
            case PortraitMood.Surprised:
                s.Path($"M{N(inner)} {N(y - 14 * k)} Q{N(x)} {N(y - 30 * k)} {N(outer)} {N(y - 14 * k)}", null, ink, 8 * k);
                break;
            default:
                s.Path($"M{N(inner)} {N(y + 2 * k)} Q{N(x)} {N(y - 6 * k)} {N(outer)} {N(y + 2 * k)}", null, ink, 8 * k);
                break;
        }
    }

    private void MouthShape(SvgWriter s, PortraitMood mood, float k)
    {
        var (x, y) = (X, MouthY);
        var ink = SvgWriter.Ink;
        switch (mood)
        {
            case PortraitMood.Happy:
                // A quadratic curve goes halfway to its control point: with ends at y - 8 and
                // control at y + 52 the mouth reaches down to y + 22.
                s.Path($"M{N(x - 40 * k)} {N(y - 8 * k)} Q{N(x)} {N(y + 52 * k)} {N(x + 40 * k)} {N(y - 8 * k)} Z", Mouth, ink, 6 * k);
                s.Path($"M{N(x - 30 * k)} {N(y - 3 * k)} Q{N(x)} {N(y + 8 * k)} {N(x + 30 * k)} {N(y - 3 * k)} Z", SvgWriter.Cream);
                break;
            case PortraitMood.Sad:
                s.Path($"M{N(x - 30 * k)} {N(y + 14 * k)} Q{N(x)} {N(y - 12 * k)} {N(x + 30 * k)} {N(y + 14 * k)}", null, ink, 7 * k);
                break;
            case PortraitMood.Angry:
                s.Rect(x - 36 * k, y - 8 * k, 72 * k, 26 * k, 9 * k, SvgWriter.Cream, ink, 6 * k);
                s.Line(x - 34 * k, y + 5 * k, x + 34 * k, y + 5 * k, ink, 4 * k);
                // The two uprights at -12 and 12 divide the 72 wide mouth into three equal columns
                // of teeth.
                foreach (var t in new[] { -12f, 12f })
                    s.Line(x + t * k, y - 6 * k, x + t * k, y + 16 * k, ink, 4 * k);
                break;
            case PortraitMood.Wiseass:
                s.Path($"M{N(x - 30 * k)} {N(y + 4 * k)} Q{N(x + 4 * k)} {N(y + 14 * k)} {N(x + 36 * k)} {N(y - 12 * k)}", null, ink, 7 * k);
                break;
            case PortraitMood.Surprised:
                s.Ellipse(x, y + 8 * k, 17 * k, 23 * k, Mouth, ink, 6 * k);
                break;
            default:
                s.Path($"M{N(x - 26 * k)} {N(y + 2 * k)} Q{N(x)} {N(y + 10 * k)} {N(x + 26 * k)} {N(y + 2 * k)}", null, ink, 7 * k);
                break;
        }
    }

    /// <summary>
    /// The upper half of an ellipse, closed along its flat bottom at top + h. The arc runs left to
    /// right with the sweep flag set, which takes it over the top.
    /// </summary>
    private static string Arc(float x, float top, float w, float h) =>
        $"M{N(x)} {N(top + h)} A{N(w / 2)} {N(h)} 0 0 1 {N(x + w)} {N(top + h)} Z";

    private static string N(float v) => SvgWriter.N(v);
}
