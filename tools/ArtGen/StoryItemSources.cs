/*
 * Builds the story's small SVG pictures and their manifest as a dictionary from file name to
 * content, which the caller has to save. Sources is the entry point: story objects go through
 * Item, medals through Achievement and the coin throw through Iching, each with its own SvgWriter.
 * The inline symbols come from a loop over three lists matched by position: names, drawing methods
 * and descriptions.
 */
namespace Velmora.Tools.ArtGen;

/// <summary>
/// Writes the story's small pictures into art/story/items: the coach's story objects
/// (<c>item_recording_call</c>, <c>item_splatter_bet_receipt</c>), the Book of Changes' coin-throw
/// animation (<c>anim_iching</c>, six frames) and the rich text's inline symbols (<c>inline_*</c>, white so
/// that the text's colour tints them).
/// </summary>
public static class StoryItemSources
{
    /// <summary>
    /// Sets the strip's width, the frame loop and the manifest together. The hexagram gains a line
    /// each frame, so another value would also change its number of lines.
    /// </summary>
    public const int IchingFrames = 6;
    private const string Ink = SvgWriter.Ink;
    private const string White = "#FFFFFF";

    /// <summary>The inline symbols in the order of their index in a text's sprite tags.</summary>
    public static readonly string[] InlineNames =
        ["inline_card", "inline_star", "inline_ball", "inline_whistle", "inline_bullet", "inline_heart", "inline_karma", "inline_chaos"];

    public static SortedDictionary<string, string> Sources()
    {
        var sources = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["item_recording_call.svg"] = Item("The tape of the federation president's phone call: a little cassette recorder.", Props.TapeRecorder),
            ["item_splatter_bet_receipt.svg"] = Item("Silvio's betting slip with the coach's name on it.", Props.Slip),
            ["anim_iching.svg"] = Iching(),
            ["achievement_first_card.svg"] = Achievement("Achievement: the first card won, a card with a gold star", s => { s.Rect(86, 60, 84, 120, 10, SvgWriter.Teal, Ink, 6); Props.Place(s, Props.Star, 104, 92, 50); }),
            ["achievement_champions.svg"] = Achievement("Achievement: champions, the trophy", s => Props.Place(s, Props.Trophy, 58, 46, 140)),
            [PictureManifest.FileName] = $"{{\n  \"anim_iching\": {{ \"Frames\": {IchingFrames} }}\n}}\n",
        };
        // Both lists must follow the order of InlineNames and be at least as long. A shorter one
        // throws an index error in the loop, and a swapped pair gives a symbol the wrong name.
        Action<SvgWriter>[] inline = [Card, Star, Ball, Whistle, Bullet, Heart, Karma, Chaos];
        string[] what = ["a card", "a star", "a ball", "a whistle", "a small card, a list's bullet", "a heart", "karma: a halo over a calm circle", "chaos: a lightning bolt"];
        for (var i = 0; i < InlineNames.Length; i++)
        {
            var s = new SvgWriter($"Inline symbol {i} of the rich text, {what[i]}, white for the text to tint.", 64, 64);
            inline[i](s);
            sources[InlineNames[i] + ".svg"] = s.Finish("StoryItemSources.cs");
        }
        return sources;
    }

    /// <summary>
    /// Calls the prop directly instead of through Props.Place, so it keeps its own coordinates on
    /// the 256 canvas. Unlike in Achievement, the description must bring its own full stop.
    /// </summary>
    private static string Item(string description, Action<SvgWriter> prop)
    {
        var s = new SvgWriter(description, 256, 256);
        prop(s);
        return s.Finish("StoryItemSources.cs");
    }

    // A gold medal roundel with its ribbon, the achievement's emblem in the middle.
    private static string Achievement(string description, Action<SvgWriter> emblem)
    {
        var s = new SvgWriter(description + ".", 256, 256);
        // Ribbons go first, so that the medal hides their upper ends and only the tails show below
        // it.
        s.Path("M84 170 L60 244 L98 228 L116 254 L128 190 Z", SvgWriter.Brick, Ink, 6);
        s.Path("M172 170 L196 244 L158 228 L140 254 L128 190 Z", SvgWriter.SkyBlue, Ink, 6);
        s.Circle(128, 130, 104, Ink, opacity: 0.22f);
        s.Circle(128, 122, 104, SvgWriter.Gold, Ink, 8);
        s.Circle(128, 122, 84, SvgWriter.Cream, Ink, 5);
        // Painted last, in canvas coordinates; it should stay within the cream face, a circle of
        // radius 84 around (128, 122).
        emblem(s);
        return s.Finish("StoryItemSources.cs");
    }

    // Three coins tossed and landing while the hexagram's six lines appear one a frame.
    private static string Iching()
    {
        var s = new SvgWriter("The Book of Changes consulted: three coins tossed, the hexagram drawn line by line, six frames side by side.", 256 * IchingFrames, 256);
        for (var f = 0; f < IchingFrames; f++)
        {
            // The lambda captures a variable, and a for loop has a single f for all rounds. The
            // copy fixes the value for each frame.
            var frame = f;
            s.Group($"translate({f * 256} 0)", g =>
            {
                g.Circle(128, 128, 120, SvgWriter.Cream, opacity: 0.35f);
                for (var line = 0; line <= frame; line++)
                {
                    // Lines build from the bottom up, the first at y 200 and the sixth at 70.
                    // Frame 0 shows one line, frame 5 all six.
                    var y = 200 - line * 26;
                    // The second and fifth lines are broken: two pieces of 62 with a gap of 20,
                    // together as wide as a whole line of 144.
                    if (line is 1 or 4)
                    {
                        g.Rect(56, y, 62, 14, 5, SvgWriter.Gold, Ink, 4);
                        g.Rect(138, y, 62, 14, 5, SvgWriter.Gold, Ink, 4);
                    }
                    else
                        g.Rect(56, y, 144, 14, 5, SvgWriter.Gold, Ink, 4);
                }
                for (var c = 0; c < 3; c++)
                {
                    // Added to y, so a larger value puts the coin lower. The steps 0, 22 and 44
                    // repeat every three frames, shifted by one per coin: in frame 2, coin 1 has 3
                    // % 3 = 0 and sits at y 10, turned by 110 degrees.
                    var height = (frame + c) % 3 * 22;
                    Props.Place(g, Props.Coin, 30 + c * 70, 10 + height, 62, frame * 40 + c * 30);
                }
            });
        }
        return s.Finish("StoryItemSources.cs");
    }

    private static void Card(SvgWriter s) => s.Rect(16, 6, 32, 52, 6, White);

    private static void Star(SvgWriter s) =>
        s.Path("M32 4 L40 23 L60 24 L44 37 L50 58 L32 46 L14 58 L20 37 L4 24 L24 23 Z", White);

    private static void Ball(SvgWriter s)
    {
        s.Circle(32, 32, 28, White);
        // Translucent black over white gives a grey, so a multiplying tint shows the patch as a
        // darker shade of the text's colour.
        s.Path("M32 20 L43 28 L39 41 L25 41 L21 28 Z", "#000000", opacity: 0.35f);
    }

    private static void Whistle(SvgWriter s) =>
        s.Path("M6 34 Q6 20 20 20 H56 Q60 20 60 24 V32 H38 A18 18 0 1 1 6 34 Z", White);

    private static void Bullet(SvgWriter s) => s.Rect(20, 14, 24, 36, 5, White);

    private static void Heart(SvgWriter s) =>
        s.Path("M32 58 C12 44 2 32 4 20 C6 8 24 4 32 18 C40 4 58 8 60 20 C62 32 52 44 32 58 Z", White);

    private static void Karma(SvgWriter s)
    {
        // Has a stroke but no fill, so the halo stays an open ring.
        s.Ellipse(32, 12, 20, 7, null, White, 5);
        s.Circle(32, 40, 20, White);
    }

    private static void Chaos(SvgWriter s) => s.Path("M38 2 L10 36 H28 L22 62 L54 24 H36 Z", White);
}
