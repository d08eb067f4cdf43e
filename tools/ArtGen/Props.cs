/*
 * Draws small objects as vector shapes, each by a static method that takes an SvgWriter and can
 * therefore be handed to Place. Place wraps the prop in a group whose transforms apply from right
 * to left: turn around the centre at 128, 128, scale by size / 256, then move, so a size of 128
 * halves the prop, strokes included. A prop paints its shadow first, then its body, then the
 * details, and later shapes cover earlier ones. The methods share no state beyond the colours and
 * two stroke widths, 8 for heavy outlines and 5 for finer lines.
 */
namespace Velmora.Tools.ArtGen;

/// <summary>
/// The objects of the season drawn once, each in a 256 x 256 box with its shadow, so that the story
/// intros, the cards and the inventory show the same ball, phone and trophy.
/// </summary>
public static class Props
{
    private const string Ink = SvgWriter.Ink;
    private const string Cream = SvgWriter.Cream;
    private const string Paper = SvgWriter.Paper;
    private const string Gold = SvgWriter.Gold;
    private const string Brick = SvgWriter.Brick;
    private const float O = 8;
    private const float D = 5;

    /// <summary>Draws a prop into a box of <paramref name="size"/> pixels whose top left is at x, y.</summary>
    public static void Place(SvgWriter s, Action<SvgWriter> prop, float x, float y, float size, float turn = 0) =>
        s.Group($"translate({SvgWriter.N(x)} {SvgWriter.N(y)}) scale({SvgWriter.N(size / 256f)}) rotate({SvgWriter.N(turn)} 128 128)", prop);

    /// <summary>
    /// The ellipse spans 222 to 250, inside the 256 box. The centre is a parameter because the cup
    /// and the flag's pole stand left of the middle.
    /// </summary>
    private static void Floor(SvgWriter s, float cx, float w) => s.Ellipse(cx, 236, w, 14, Ink, opacity: 0.22f);

    public static void Ball(SvgWriter s)
    {
        Floor(s, 128, 80);
        s.Circle(128, 124, 96, Cream, Ink, O);
        s.Path("M128 82 L168 110 L153 156 L103 156 L88 110 Z", Ink);
        // Each seam starts at a corner of the pentagon above and ends about 95 from the centre, at
        // the ball's outline of radius 96; a moved corner has to be changed in both places.
        foreach (var (x1, y1, x2, y2) in new[] { (128f, 82f, 128f, 30f), (168f, 110f, 218f, 96f), (153f, 156f, 186f, 200f), (103f, 156f, 70f, 200f), (88f, 110f, 38f, 96f) })
            s.Line(x1, y1, x2, y2, Ink, D);
        s.Path("M62 90 Q76 62 104 48", null, Cream, D);
    }

    public static void Trophy(SvgWriter s)
    {
        Floor(s, 128, 70);
        s.Path("M70 44 H186 V92 C186 140 160 164 128 168 C96 164 70 140 70 92 Z", Gold, Ink, O);
        // The handles mirror each other around x 128: 70 pairs with 186 and 78 with 178.
        s.Path("M70 64 C30 64 30 124 78 128", null, Ink, O);
        s.Path("M186 64 C226 64 226 124 178 128", null, Ink, O);
        s.Rect(112, 166, 32, 34, 4, Gold, Ink, O);
        s.Rect(80, 198, 96, 34, 8, "#6B4F2A", Ink, O);
        s.Path("M92 62 Q94 110 116 140", null, Cream, D);
        s.Path("M128 78 L136 96 L156 98 L140 110 L146 130 L128 118 L110 130 L116 110 L100 98 L120 96 Z", Cream);
    }

    public static void Phone(SvgWriter s)
    {
        Floor(s, 128, 90);
        s.Path("M44 150 Q40 120 76 112 H180 Q216 120 212 150 L220 212 Q220 226 204 226 H52 Q36 226 36 212 Z", Brick, Ink, O);
        s.Circle(128, 178, 30, Cream, Ink, D);
        s.Circle(128, 178, 10, Ink);
        // The handset comes after the body because it overlaps it, reaching down to 118 where the
        // body begins at 112.
        s.Path("M30 92 Q30 50 128 50 Q226 50 226 92 L226 104 Q226 118 206 118 H190 Q176 118 176 104 V94 H80 V104 Q80 118 66 118 H50 Q30 118 30 104 Z", Brick, Ink, O);
        s.Path("M226 104 C250 150 240 200 212 214", null, Ink, D);
    }

    public static void Coin(SvgWriter s)
    {
        Floor(s, 128, 70);
        s.Circle(128, 124, 80, Gold, Ink, O);
        s.Circle(128, 124, 56, null, Ink, D);
        s.Rect(110, 106, 36, 36, 2, "#6B4F2A", Ink, D);
        s.Path("M78 90 Q92 66 118 58", null, Cream, D);
    }

    public static void Candle(SvgWriter s)
    {
        Floor(s, 128, 60);
        s.Rect(96, 110, 64, 120, 10, Cream, Ink, O);
        s.Path("M128 104 V88", null, Ink, D);
        // The flame is drawn over the wick, whose upper end at 88 lies inside the flame's base at
        // 92.
        s.Path("M128 30 C150 60 152 84 128 92 C104 84 106 60 128 30 Z", Gold, Ink, D);
        s.Path("M104 130 Q116 140 104 160", null, Paper, D);
    }

    public static void Cup(SvgWriter s)
    {
        // The cup is centred at 120 to leave room for the handle on its right.
        Floor(s, 120, 90);
        s.Ellipse(120, 222, 96, 16, Cream, Ink, D);
        s.Path("M56 110 H184 V170 Q184 214 120 214 Q56 214 56 170 Z", Cream, Ink, O);
        s.Path("M184 126 Q226 126 222 156 Q218 182 184 180", null, Ink, O);
        // The radius of 64 is half the cup's width of 128, so the drink's surface covers the
        // straight upper edge and turns it into a rim.
        s.Ellipse(120, 110, 64, 14, "#6B4F2A", Ink, D);
        // Each wisp rises from 90 to 22, bending 12 to the left and then 12 to the right: the
        // first has its control points at 84 and 108.
        foreach (var x in new[] { 96f, 124f, 152f })
            s.Path($"M{x} 90 Q{x - 12} 70 {x} 54 Q{x + 12} 38 {x} 22", null, Cream, D, 1f);
    }

    public static void Heart(SvgWriter s)
    {
        // Shadow and shape are drawn from one path string, so they can't drift apart when the
        // outline is edited.
        const string d = "M128 220 C60 170 26 130 30 88 C34 48 92 34 128 82 C164 34 222 48 226 88 C230 130 196 170 128 220 Z";
        s.Shadow(d, 8);
        s.Path(d, Brick, Ink, O);
        s.Path("M64 80 Q76 60 100 62", null, Cream, D);
    }

    public static void Slip(SvgWriter s)
    {
        Floor(s, 128, 80);
        // The torn lower edge alternates between 222 and 210 every 16 units from right to left,
        // ending at the left side.
        s.Path("M64 24 H192 V222 L176 210 L160 222 L144 210 L128 222 L112 210 L96 222 L80 210 L64 222 Z", Paper, Ink, O);
        // The line at 108 stops at 140 instead of 172. Comparing floats for equality works here
        // because y comes straight from the list of literals.
        foreach (var y in new[] { 60f, 84f, 108f, 132f })
            s.Line(84, y, y == 108 ? 140 : 172, y, Ink, D);
        s.Rect(84, 156, 88, 30, 6, null, Brick, D);
        s.Text(128, 180, 24, Brick, "1-0");
    }

    public static void Banknote(SvgWriter s)
    {
        Floor(s, 128, 100);
        s.Rect(24, 74, 208, 116, 12, "#7FA66A", Ink, O);
        s.Circle(128, 132, 34, "#5E8A4E", Ink, D);
        s.Text(128, 146, 40, Cream, "10");
        // The two dots are point-symmetric around the centre of the note at 128, 132.
        s.Circle(56, 104, 10, "#5E8A4E");
        s.Circle(200, 160, 10, "#5E8A4E");
    }

    public static void Notebook(SvgWriter s)
    {
        Floor(s, 128, 80);
        s.Rect(56, 30, 148, 196, 12, Paper, Ink, O);
        foreach (var y in new[] { 70f, 100f, 130f, 160f, 190f })
            s.Line(80, y, 182, y, SvgWriter.SkyBlue, 4);
        // The rings are centred on the paper's left edge at 56, so half of each stands out beyond
        // it.
        foreach (var y in new[] { 46f, 86f, 126f, 166f, 206f })
            s.Circle(56, y, 9, Cream, Ink, 4);
        s.Path("M150 210 L214 40 L230 46 L170 218 L150 226 Z", Gold, Ink, D);
    }

    public static void TapeRecorder(SvgWriter s)
    {
        Floor(s, 128, 104);
        s.Rect(20, 60, 216, 156, 18, "#3A3530", Ink, O);
        s.Rect(44, 84, 168, 74, 10, Paper, Ink, D);
        foreach (var x in new[] { 88f, 168f })
        {
            s.Circle(x, 121, 24, Cream, Ink, D);
            s.Circle(x, 121, 8, Ink);
        }
        // Drawn after the reels, so that the tape crosses both hubs from centre to centre.
        s.Line(88, 121, 168, 121, "#6B4F2A", 10);
        s.Rect(44, 172, 36, 24, 5, Brick, Ink, 4);
        s.Rect(92, 172, 36, 24, 5, Cream, Ink, 4);
        s.Rect(140, 172, 36, 24, 5, Cream, Ink, 4);
        s.Circle(206, 184, 10, Brick);
    }

    public static void Newspaper(SvgWriter s)
    {
        Floor(s, 128, 100);
        s.Path("M30 40 H206 L226 60 V220 H30 Z", Paper, Ink, O);
        s.Rect(48, 56, 160, 28, 4, Ink);
        s.Rect(48, 100, 72, 60, 4, SvgWriter.SkyBlue, Ink, 4);
        // These short lines start at 134, to the right of the picture that ends at 120; the two
        // below it run the full width from 48.
        foreach (var y in new[] { 104f, 122f, 140f, 158f })
            s.Line(134, y, 206, y, Ink, 5);
        foreach (var y in new[] { 180f, 198f })
            s.Line(48, y, 206, y, Ink, 5);
    }

    public static void Microphone(SvgWriter s)
    {
        Floor(s, 128, 50);
        // The wide ink line under a narrower grey one gives the handle a rim of 6 on both sides;
        // the head and the collar then cover its upper end at 120.
        s.Line(128, 120, 128, 226, Ink, 26);
        s.Line(128, 120, 128, 226, "#4A4A4A", 14);
        s.Circle(128, 84, 56, Brick, Ink, O);
        s.Rect(96, 104, 64, 28, 6, Cream, Ink, D);
        s.Path("M92 62 Q104 44 124 40", null, Cream, D);
    }

    public static void TacticsBoard(SvgWriter s)
    {
        Floor(s, 128, 100);
        s.Rect(22, 34, 212, 180, 14, SvgWriter.Grass, Ink, O);
        s.Rect(40, 52, 176, 144, 4, null, SvgWriter.Chalk, 4);
        s.Line(128, 52, 128, 196, SvgWriter.Chalk, 4);
        s.Circle(128, 124, 22, null, SvgWriter.Chalk, 4);
        foreach (var (x, y) in new[] { (72f, 90f), (72f, 158f), (104f, 124f) })
            s.Circle(x, y, 11, Brick, Ink, 4);
        // A second M in the path lifts the pen, so both strokes of a cross fit into one element.
        foreach (var (x, y) in new[] { (172f, 96f), (184f, 150f) })
            s.Path($"M{x - 10} {y - 10} L{x + 10} {y + 10} M{x + 10} {y - 10} L{x - 10} {y + 10}", null, Cream, 6);
        // The arrow starts at the centre of the third counter, 104, 124, and has to move with it.
        s.Path("M104 124 Q140 80 166 92", null, Gold, 6);
        s.Path("M158 82 L170 92 L156 100", null, Gold, 6);
    }

    public static void Sock(SvgWriter s)
    {
        const string d = "M92 24 H164 V140 L200 176 Q220 210 188 226 Q160 236 136 212 L92 168 Z";
        s.Shadow(d, 8);
        s.Path(d, Cream, Ink, O);
        foreach (var y in new[] { 52f, 84f, 116f })
            s.Rect(94, y, 68, 16, 0, Brick);
        // The bands start at 94 while the outline reaches in to 96, so they paint over its inner
        // edge on both sides; stroking the path again without a fill restores it.
        s.Path(d, null, Ink, O);
    }

    public static void Whistle(SvgWriter s)
    {
        Floor(s, 128, 90);
        // The large-arc and sweep flags take the arc from 130 round the bottom to 40, which makes
        // the round chamber; with the large-arc flag cleared it would be a shallow curve.
        s.Path("M40 120 Q40 80 84 80 H196 Q212 80 212 96 V120 H130 A58 58 0 1 1 40 120 Z", "#C9CFD4", Ink, O);
        s.Circle(96, 142, 18, Ink);
        s.Path("M212 96 C236 80 240 50 220 34", null, Ink, D);
        s.Path("M60 104 Q70 92 90 90", null, Cream, D);
    }

    public static void Box(SvgWriter s)
    {
        Floor(s, 128, 110);
        s.Path("M34 100 H222 V222 H34 Z", "#C99A5E", Ink, O);
        s.Path("M34 100 L62 52 H194 L222 100", "#B5864E", Ink, O);
        s.Rect(96, 130, 64, 22, 4, Paper, Ink, 4);
        s.Path("M70 60 L90 20 L126 40", null, "#6B4F2A", O);
        s.Circle(150, 44, 20, Gold, Ink, 4);
    }

    public static void Letter(SvgWriter s)
    {
        Floor(s, 128, 100);
        s.Rect(30, 62, 196, 150, 10, Paper, Ink, O);
        s.Path("M30 70 L128 146 L226 70", null, Ink, D);
        // The seal is centred at 150 so that it covers the tip of the flap at 146.
        s.Circle(128, 150, 22, Brick, Ink, D);
    }

    public static void Scarf(SvgWriter s)
    {
        Floor(s, 128, 100);
        const string d = "M36 70 Q128 110 220 70 L228 108 Q128 150 28 108 Z";
        s.Path(d, Brick, Ink, O);
        // The hanging end follows the loop, so it lies in front of it; the cream bands are painted
        // on top of both.
        s.Path("M150 110 L186 224 L146 232 L118 124 Z", Brick, Ink, O);
        foreach (var (x, y) in new[] { (80f, 84f), (128f, 96f), (176f, 84f) })
            s.Rect(x - 10, y, 20, 36, 2, Cream);
        s.Path("M160 152 L172 192", null, Cream, 14);
        foreach (var x in new[] { 150f, 164f, 178f })
            s.Line(x - 2, 228, x - 4, 246, Ink, 4);
    }

    public static void Bottle(SvgWriter s)
    {
        Floor(s, 128, 60);
        s.Path("M100 70 Q100 52 114 50 V28 H142 V50 Q156 52 156 70 V212 Q156 226 142 226 H114 Q100 226 100 212 Z", "#9ED0E6", Ink, O);
        // The cap comes after the glass and reaches down to 38, which hides the open end of the
        // neck at 28.
        s.Rect(108, 18, 40, 20, 6, SvgWriter.SkyBlue, Ink, D);
        s.Rect(100, 110, 56, 48, 0, Cream, Ink, D);
        s.Path("M114 70 V100", null, Cream, D);
    }

    public static void Door(SvgWriter s)
    {
        Floor(s, 128, 100);
        s.Rect(56, 20, 144, 210, 8, "#6B4F2A", Ink, O);
        // Both panels keep a distance of 20 from the sides of the door, 76 to 180 within 56 to
        // 200.
        s.Rect(76, 40, 104, 70, 4, "#8A6F3E", Ink, D);
        s.Rect(76, 130, 104, 80, 4, "#8A6F3E", Ink, D);
        s.Circle(172, 124, 9, Gold, Ink, 4);
        s.Rect(88, 60, 80, 30, 4, Brick);
    }

    public static void Drum(SvgWriter s)
    {
        Floor(s, 128, 100);
        s.Path("M34 90 V190 Q128 236 222 190 V90", Brick, Ink, O);
        // The shell is an open path without a top edge. This ellipse closes it: its radius of 94
        // is half the distance from 34 to 222.
        s.Ellipse(128, 90, 94, 30, Cream, Ink, O);
        s.Path("M34 110 L80 200 L128 116 L176 206 L222 110", null, Gold, D);
        s.Line(80, 30, 130, 84, "#6B4F2A", 10);
        s.Circle(78, 28, 12, Cream, Ink, 4);
    }

    public static void Bench(SvgWriter s)
    {
        Floor(s, 128, 120);
        s.Rect(10, 54, 236, 34, 8, SvgWriter.SkyBlue, Ink, O);
        s.Rect(10, 120, 236, 30, 8, SvgWriter.SkyBlue, Ink, O);
        // The legs start at 150, the lower edge of the seat, which is 30 high from 120.
        foreach (var x in new[] { 40f, 216f })
            s.Rect(x - 8, 150, 16, 80, 4, "#4A4A4A", Ink, D);
    }

    public static void Star(SvgWriter s)
    {
        // Five tips alternate with five notches, ten points in all.
        const string d = "M128 24 L156 92 L230 96 L172 142 L192 214 L128 174 L64 214 L84 142 L26 96 L100 92 Z";
        s.Shadow(d, 8);
        s.Path(d, Gold, Ink, O);
        s.Path("M110 80 L122 52", null, Cream, D);
    }

    public static void Car(SvgWriter s)
    {
        Floor(s, 128, 120);
        s.Path("M16 170 V140 Q20 118 52 112 L84 70 Q92 60 108 60 H170 Q186 60 196 74 L220 112 Q240 118 240 140 V170 Q240 184 226 184 H30 Q16 184 16 170 Z", SvgWriter.Teal, Ink, O);
        s.Path("M92 110 L108 78 H146 V110 Z", "#9ED0E6", Ink, D);
        s.Path("M160 110 V78 H184 L202 110 Z", "#9ED0E6", Ink, D);
        // The wheels are centred on the car's lower edge at 184 and come after the body, so their
        // upper halves cover it.
        foreach (var x in new[] { 66f, 190f })
        {
            s.Circle(x, 184, 28, Ink);
            s.Circle(x, 184, 11, "#C9CFD4");
        }
        s.Circle(230, 140, 8, Gold);
    }

    public static void Flag(SvgWriter s)
    {
        Floor(s, 80, 40);
        s.Line(70, 236, 70, 24, "#6B4F2A", 12);
        // The cloth begins at 76, the right edge of a pole that is 12 wide and centred on 70.
        s.Path("M76 30 Q140 10 226 40 Q170 70 226 110 Q140 80 76 104 Z", Brick, Ink, O);
        s.Path("M100 56 Q140 46 180 60", null, Cream, 10);
    }

    public static void Lungs(SvgWriter s)
    {
        const string left = "M118 70 C70 50 30 110 36 170 C40 214 90 224 118 196 Z";
        const string right = "M138 70 C186 50 226 110 220 170 C216 214 166 224 138 196 Z";
        // Both shadows are drawn before either lung, otherwise the right one's shadow could fall
        // on the left lung.
        s.Shadow(left, 8);
        s.Shadow(right, 8);
        s.Path(left, "#E8A08A", Ink, O);
        s.Path(right, "#E8A08A", Ink, O);
        // The windpipe and its two branches are three strokes of one path, drawn last because the
        // branches end on top of the lungs.
        s.Path("M128 20 V110 M128 90 L100 120 M128 90 L156 120", null, Ink, O);
        s.Path("M56 120 Q62 96 80 86", null, Cream, D);
    }
}
