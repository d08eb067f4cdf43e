/*
 * Draws the pictures of a match replay as SVG text, together with manifests that mark the frame
 * strips, pivots and stretch borders. Players and Pitch are the entry points; each returns a
 * dictionary from file name to content in ordinal order and leaves the saving to its caller.
 * People go through Figure, while the other pictures either hand a drawing delegate to Simple or
 * build their own SvgWriter. Both dictionaries store their manifest under
 * PictureManifest.FileName, so they need separate folders: merged, one manifest would replace the
 * other.
 */
namespace Velmora.Tools.ArtGen;

/// <summary>
/// Writes the replay's pictures: the players in every club's colours into art/replay/players
/// (<c>replay_player_CLUB</c>, a two-frame running strip facing the camera), and into
/// art/replay/pitch the rest of its cast and set: goalkeepers, referee, assistant, ball with its shadow
/// and light, the tinted ring and disc under a player, pitch, net, tunnel, mask, the goal and no-goal
/// effects and the announcement board.
/// </summary>
public static class ReplaySources
{
    private const string Ink = SvgWriter.Ink;
    private const string Cream = SvgWriter.Cream;
    private const string White = "#FFFFFF";
    private const string Skin = "#D9A27A";
    /// <summary>
    /// The size of one frame, not of the file, which is 192 by 128. Figure's coordinates are fixed
    /// numbers laid out for 96 by 128, so changing these constants alone would move or crop the
    /// drawing without scaling it.
    /// </summary>
    public const int PlayerWidth = 96;
    public const int PlayerHeight = 128;

    /// <summary>
    /// Used for the file name and for the manifest key, so that the two agree.
    /// </summary>
    public static string PlayerName(string clubStem) => "replay_player_" + clubStem;

    public static SortedDictionary<string, string> Players(ArtFolders folders)
    {
        var sources = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var manifest = new List<string>();
        foreach (var (stem, main, second) in ClubLogoSources.Colours(folders))
        {
            // A repeated stem would replace its picture here yet add a second manifest entry
            // below, so the stems have to be distinct.
            sources[PlayerName(stem) + ".svg"] = Figure($"A replay player of {stem} in {main} and {second}", main, second, "#2E2217");
            // Doubled braces stand for literal ones in an interpolated string. Frames has to equal
            // the number of frames Figure draws. Its feet end at y 114 of 128, about 0.11 of the
            // height above the lower edge, which is close to the pivot's 0.1 if that is counted
            // from the bottom.
            manifest.Add($"  \"{PlayerName(stem)}\": {{ \"Frames\": 2, \"Pivot\": [0.5, 0.1] }}");
        }
        // Without clubs the dictionary stays empty and gets no manifest. Joining the entries
        // avoids a comma after the last one, which JSON forbids.
        if (manifest.Count > 0)
            sources[PictureManifest.FileName] = "{\n" + string.Join(",\n", manifest) + "\n}\n";
        return sources;
    }

    /// <summary>
    /// The manifest at the end repeats picture names by hand, without ".svg", so a renamed picture
    /// must be renamed there too. Every picture made by Figure needs its Frames entry of 2.
    /// </summary>
    public static SortedDictionary<string, string> Pitch()
    {
        // Entries set through the indexer overwrite instead of throwing, so a file name listed
        // twice would keep only the later picture.
        var sources = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["replay_keeper.svg"] = Figure("The home goalkeeper of the replay, in lime with gloves, unlike any club's shirt", "#B5D33C", "#7E9A26", "#2E2217", gloves: true),
            ["replay_keeper_away.svg"] = Figure("The visiting goalkeeper of the replay, in gold with gloves", SvgWriter.Gold, "#C98F2A", "#2E2217", gloves: true),
            ["replay_referee.svg"] = Figure("The referee of the replay, all in black", "#2B2B2B", "#2B2B2B", "#1C1C1C", whistle: true),
            ["replay_assistant.svg"] = Figure("An assistant referee of the replay with the flag", "#2B2B2B", "#2B2B2B", "#1C1C1C", flag: true),
            ["replay_player_border.svg"] = Simple("The ring under a replay player, white for the side's colour", 96, 40, s => s.Ellipse(48, 20, 42, 15, null, White, 6)),
            ["replay_player_circle.svg"] = Simple("The disc under a replay player, white for the side's colour", 96, 40, s => s.Ellipse(48, 20, 36, 12, White, opacity: 0.6f)),
            ["replay_ball.svg"] = Simple("The replay's ball", 48, 48, s => Props.Place(s, Props.Ball, 0, 0, 48)),
            ["replay_ball_shadow.svg"] = Simple("The ball's shadow on the grass", 48, 20, s => s.Ellipse(24, 10, 20, 7, Ink, opacity: 0.3f)),
            ["replay_ball_light.svg"] = Simple("The light spot under the ball, white, fading outwards", 96, 96, Glow),
            ["replay_pitch.svg"] = ReplayPitch(),
            ["replay_net.svg"] = Net(),
            ["replay_tunnel.svg"] = Tunnel(),
            ["replay_mask.svg"] = Mask(),
            ["replay_effect_goal.svg"] = Simple("The goal effect: a gold burst with a ball in the middle", 512, 512, GoalBurst),
            ["replay_goal_badge.svg"] = Simple("The goal label's badge, white for the scorer's colour", 256, 96, s => s.Rect(4, 4, 248, 88, 44, White)),
            ["replay_effect_no_goal.svg"] = Simple("The no-goal effect: a red cross over the net", 384, 384, NoGoal),
            ["replay_announcement_board.svg"] = Simple("The announcement board of the replay pitch, an LED board on two posts", 512, 160, Board),
            [PictureManifest.FileName] = """
                {
                  "replay_keeper": { "Frames": 2, "Pivot": [0.5, 0.1] },
                  "replay_keeper_away": { "Frames": 2, "Pivot": [0.5, 0.1] },
                  "replay_referee": { "Frames": 2, "Pivot": [0.5, 0.1] },
                  "replay_assistant": { "Frames": 2, "Pivot": [0.5, 0.1] },
                  "replay_goal_badge": { "Border": [44, 44, 44, 44] },
                  "replay_mask": { "Border": [96, 96, 96, 96] }
                }

                """,
        };
        return sources;
    }

    /// <summary>
    /// Adds the closing full stop itself, so callers leave it off. The delegate must use
    /// coordinates that suit the given width and height, as nothing is scaled here.
    /// </summary>
    private static string Simple(string description, int w, int h, Action<SvgWriter> draw)
    {
        var s = new SvgWriter(description + ".", w, h);
        draw(s);
        return s.Finish("ReplaySources.cs");
    }

    // Facing the camera, small enough for eleven a side: two frames, legs together and apart.
    private static string Figure(string description, string shirt, string shorts, string hair, bool gloves = false, bool whistle = false, bool flag = false)
    {
        var s = new SvgWriter(description + ": two running frames side by side.", PlayerWidth * 2, PlayerHeight);
        for (var f = 0; f < 2; f++)
        {
            // Half the distance between the hips, which also drives feet and hands. With 4 the
            // feet stand at x 38.4 and 57.6; with 14 they spread to 24.4 and 71.6, while the left
            // hand moves from (18, 68) in and up to (28, 58).
            var stride = f == 0 ? 4f : 14f;
            s.Group($"translate({f * PlayerWidth} 0)", g =>
            {
                g.Ellipse(48, 118, 26, 7, Ink, opacity: 0.22f);
                // Limbs get their outline from two passes: a 12 wide ink line, then a 6 wide skin
                // line on it, leaving 3 on each side. Both passes must share their end points.
                g.Line(48 - stride, 86, 44 - stride * 1.4f, 114, Ink, 12);
                g.Line(48 + stride, 86, 52 + stride * 1.4f, 114, Ink, 12);
                g.Line(48 - stride, 86, 44 - stride * 1.4f, 114, Skin, 6);
                g.Line(48 + stride, 86, 52 + stride * 1.4f, 114, Skin, 6);
                // Shorts cover the tops of the legs, and the shirt then covers the waistband, so
                // this order has to stay.
                g.Rect(30, 70, 36, 22, 6, shorts, Ink, 4);
                g.Path("M24 44 Q26 32 40 30 H56 Q70 32 72 44 L70 76 H26 Z", shirt, Ink, 4);
                g.Line(26, 46, 14 + stride, 72 - stride, Ink, 10);
                g.Line(70, 46, 82 - stride, 72 - stride, Ink, 10);
                g.Line(26, 46, 14 + stride, 72 - stride, shirt, 5);
                g.Line(70, 46, 82 - stride, 72 - stride, shirt, 5);
                if (gloves)
                {
                    g.Circle(14 + stride, 73 - stride, 7, Cream, Ink, 3);
                    g.Circle(82 - stride, 73 - stride, 7, Cream, Ink, 3);
                }
                if (flag)
                {
                    // The pole starts in the right hand, but its top stays at y 34 in both frames,
                    // so it rises 34 units in the first and 24 in the second.
                    g.Line(82 - stride, 72 - stride, 88 - stride, 34, "#6B4F2A", 4);
                    g.Path($"M{88 - stride} 34 L{72 - stride} 38 L{88 - stride} 48 Z", SvgWriter.Gold, Ink, 2);
                }
                g.Path("M36 38 L48 48 L60 38", null, Cream, 4);
                // The head follows the collar and the hair follows the head, each overlapping the
                // one before.
                g.Circle(48, 22, 15, Skin, Ink, 4);
                g.Path("M33 20 Q34 6 48 6 Q62 6 63 20 Q56 14 48 14 Q40 14 33 20 Z", hair, Ink, 3);
                if (whistle)
                    g.Circle(56, 50, 4, SvgWriter.Gold, Ink, 2);
            });
        }
        return s.Finish("ReplaySources.cs");
    }

    private static void Glow(SvgWriter s)
    {
        // The id must match the url in the circle's fill. A gradient without units of its own
        // spans the shape's bounding box, so the white reaches full transparency just at the
        // circle's edge.
        s.Raw("<defs><radialGradient id=\"glow\"><stop offset=\"0\" stop-color=\"#FFFFFF\" stop-opacity=\"0.9\"/><stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></radialGradient></defs>");
        s.Circle(48, 48, 46, "url(#glow)");
    }

    private static string ReplayPitch()
    {
        var s = new SvgWriter("The replay's pitch seen from behind the goal: mown bands, chalk lines and the penalty area.", 1080, 1440);
        // Twelve bands of 120 fill the height of 1440 exactly.
        for (var i = 0; i < 12; i++)
            s.Rect(0, i * 120, 1080, 120, 0, i % 2 == 0 ? SvgWriter.Grass : SvgWriter.GrassLight);
        var chalk = SvgWriter.Chalk;
        // This outline would end at y 1500, below the 1440 high picture, so its side lines run off
        // the lower edge and the halfway line at 1380 is drawn separately.
        s.Rect(60, 60, 960, 1440, 0, null, chalk, 10);
        s.Rect(240, 60, 600, 330, 0, null, chalk, 10);
        s.Rect(390, 60, 300, 120, 0, null, chalk, 10);
        s.Circle(540, 290, 9, chalk);
        // With a radius of 160 over a chord of 240, the arc's centre lies about 106 above the
        // box's edge, near the penalty spot, and only the part outside the box is drawn.
        s.Path("M420 390 A160 160 0 0 0 660 390", null, chalk, 10);
        s.Line(60, 1380, 1020, 1380, chalk, 10);
        s.Path("M380 1380 A160 160 0 0 1 700 1380", null, chalk, 10);
        s.Path("M60 90 A30 30 0 0 0 90 60", null, chalk, 8);
        s.Path("M990 60 A30 30 0 0 0 1020 90", null, chalk, 8);
        return s.Finish("ReplaySources.cs");
    }

    private static string Net()
    {
        var s = new SvgWriter("The goal the attack aims at: white posts and bar with the net behind.", 480, 200);
        s.Rect(20, 20, 440, 150, 6, Ink, opacity: 0.18f);
        // Each cord leans 8 to the right on its way down; the last one starts at x 444.
        for (var x = 36; x < 450; x += 24)
            s.Line(x, 24, x + 8, 170, "#E8E4DA", 3);
        for (var y = 40; y < 170; y += 22)
            s.Line(24, y, 456, y, "#E8E4DA", 3);
        // Posts and bar come after the net to cover its ends. The path is left open, so no line
        // joins the posts at the ground.
        s.Path("M20 190 V16 H460 V190", null, Ink, 18);
        s.Path("M20 190 V16 H460 V190", null, White, 10);
        return s.Finish("ReplaySources.cs");
    }

    private static string Tunnel()
    {
        var s = new SvgWriter("The players' tunnel: a dark arch in the stand with a floodlit mouth.", 360, 240);
        s.Rect(0, 40, 360, 200, 0, "#AEB6BD");
        for (var y = 56; y < 240; y += 36)
            s.Line(0, y, 360, y, "#C9CFD4", 10);
        s.Path("M60 240 V120 Q60 40 180 40 Q300 40 300 120 V240 Z", "#3A3530", Ink, 10);
        s.Path("M96 240 V130 Q96 76 180 76 Q264 76 264 130 V240 Z", "#1C1A1A");
        s.Path("M120 240 L150 150 H210 L240 240 Z", SvgWriter.Gold, opacity: 0.35f);
        s.Rect(110, 8, 140, 30, 6, SvgWriter.Brick, Ink, 6);
        return s.Finish("ReplaySources.cs");
    }

    // A frame around the replay: a dark band with rounded inner corners, the middle left open.
    private static string Mask()
    {
        var s = new SvgWriter("The mask around the replay: a dark rounded frame with a gold edge, open in the middle.", 256, 256);
        // The inner outline runs against the direction of the outer one, which keeps the middle
        // open under SVG's default nonzero fill rule. Its corner curves end at 96, matching the
        // manifest's border of 96, so only straight edges are stretched.
        s.Path("M0 0 H256 V256 H0 Z M96 64 Q64 64 64 96 V160 Q64 192 96 192 H160 Q192 192 192 160 V96 Q192 64 160 64 Z", "#1C1A1A", opacity: 0.92f);
        s.Rect(64, 64, 128, 128, 32, null, SvgWriter.Gold, 6);
        return s.Finish("ReplaySources.cs");
    }

    private static void GoalBurst(SvgWriter s)
    {
        for (var i = 0; i < 16; i++)
        {
            // Sixteen rays at steps of 22.5 degrees close the circle. Each is 0.18 radians wide,
            // about 10 degrees, leaving gaps of about 12. Ray 0 runs from the centre to roughly
            // (495, 234) and (495, 278). The even count keeps the two colours alternating where
            // the last ray meets the first.
            var a = i * MathF.PI / 8;
            var (x1, y1) = (256 + MathF.Cos(a - 0.09f) * 240, 256 + MathF.Sin(a - 0.09f) * 240);
            var (x2, y2) = (256 + MathF.Cos(a + 0.09f) * 240, 256 + MathF.Sin(a + 0.09f) * 240);
            s.Path($"M256 256 L{SvgWriter.N(x1)} {SvgWriter.N(y1)} L{SvgWriter.N(x2)} {SvgWriter.N(y2)} Z", i % 2 == 0 ? SvgWriter.Gold : Cream, opacity: 0.85f);
        }
        s.Circle(256, 256, 120, SvgWriter.Brick, Ink, 12);
        Props.Place(s, Props.Ball, 166, 160, 180);
    }

    private static void NoGoal(SvgWriter s)
    {
        s.Circle(192, 200, 170, Ink, opacity: 0.22f);
        s.Circle(192, 188, 170, Cream, Ink, 12);
        // Here the ink goes on last and is the thinner line, so it marks the middle of each bar
        // instead of outlining it. The bars cross at (192, 188), the disc's centre.
        s.Line(100, 96, 284, 280, SvgWriter.Brick, 48);
        s.Line(284, 96, 100, 280, SvgWriter.Brick, 48);
        s.Line(100, 96, 284, 280, Ink, 8);
        s.Line(284, 96, 100, 280, Ink, 8);
    }

    private static void Board(SvgWriter s)
    {
        // Posts come first so that the panel, which ends at y 116, hides their tops.
        s.Rect(60, 110, 16, 50, 4, "#4A4A4A", Ink, 4);
        s.Rect(436, 110, 16, 50, 4, "#4A4A4A", Ink, 4);
        s.Rect(10, 14, 492, 110, 14, Ink, opacity: 0.22f);
        s.Rect(10, 6, 492, 110, 14, "#1C1A1A", Ink, 8);
        // Gives 29 columns and 5 rows of dim lamps, the last at x 478 and y 88, inside the panel's
        // edge.
        for (var x = 30; x < 490; x += 16)
            for (var y = 24; y < 104; y += 16)
                s.Circle(x, y, 3, SvgWriter.Gold, opacity: 0.18f);
    }
}
