/*
 * Composes one square SVG card for each entry of a fixed table of story steps. Sources walks the
 * table and paints each card from back to front: sky, decor, floor, actor, then props, all clipped
 * to a rounded frame whose outline is added last. The decor methods share one signature, so that
 * an entry can name one as its backdrop, and they paint in the card's own 640 unit coordinates.
 * Names lists the same pictures without their extension and comes from the same table, so a new
 * entry shows up in both.
 */
namespace Velmora.Tools.ArtGen;

/// <summary>
/// Writes the story steps' intro pictures (<c>step_intro_*</c>, the badge that opens each dialogue) into
/// art/story/intros: a rounded card with the scene's backdrop, the step's other character in the mood
/// of the moment and the objects the dialogue turns on.
/// </summary>
public static class StoryIntroSources
{
    /// <summary>
    /// Frame and the decor methods contain numbers worked out for 640, so this value can't be
    /// changed alone.
    /// </summary>
    public const int Size = 640;
    /// <summary>
    /// A square from 16 to 624 with corners rounded over 24 units. Shadow, clip and outline all use
    /// this one path and so stay aligned.
    /// </summary>
    private const string Frame = "M40 16 H600 Q624 16 624 40 V600 Q624 624 600 624 H40 Q16 624 16 600 V40 Q16 16 40 16 Z";
    private const string Ink = SvgWriter.Ink;

    /// <summary>
    /// X, Y, Size and Turn go unchanged to Props.Place, in card coordinates. Turn may be left out
    /// for an upright object.
    /// </summary>
    private sealed record Prop(Action<SvgWriter> Draw, float X, float Y, float Size, float Turn = 0);

    /// <summary>
    /// Decor may be null, which leaves a plain sky. As a params array, Props is empty rather than
    /// null when an entry lists no objects. Within this record the name means that list; in the
    /// table and in Sources, an unqualified Props is the class with the drawing methods.
    /// </summary>
    private sealed record Intro(string Step, string Description, string Sky, string Floor, Action<SvgWriter>? Decor, string Actor, PortraitMood Mood, params Prop[] Props);

    /// <summary>
    /// Step becomes part of the file name and has to be unique, or the later card replaces the
    /// earlier one. Descriptions carry no full stop, since Sources adds it. The order of a card's
    /// objects matters, as later ones cover earlier ones: in cat_dialogue the bench is placed at
    /// (20, 420) with size 260, then the ball at (60, 330) with size 110 on top of it.
    /// </summary>
    private static readonly Intro[] Intros =
    [
        new("cat_dialogue", "The cat takes the coach's place on the bench", "#9ED0E6", SvgWriter.Grass, Stands, "ladycat", PortraitMood.Wiseass,
            new Prop(Props.Bench, 20, 420, 260), new Prop(Props.Ball, 60, 330, 110)),
        new("meet_president", "The president's office, a mattress catalogue on the wall", SvgWriter.Paper, "#8A6F3E", Office, "boris", PortraitMood.Happy,
            new Prop(Props.Trophy, 40, 380, 190)),
        new("match_meet_the_president_bad", "The president after a bad result, newspaper in hand", "#E8A08A", "#8A6F3E", Office, "boris", PortraitMood.Angry,
            new Prop(Props.Newspaper, 30, 380, 200, -12)),
        new("match_meet_the_president_good", "The president after a win, stars in his eyes", SvgWriter.Gold, "#8A6F3E", Stars, "boris", PortraitMood.Happy,
            new Prop(Props.Star, 40, 90, 140), new Prop(Props.Trophy, 40, 400, 180)),
        new("meet_lady", "Bar Sport: an espresso on the counter and the former referee behind it", "#C0396B", "#6B4F2A", Bar, "monica", PortraitMood.Wiseass,
            new Prop(Props.Cup, 40, 400, 170), new Prop(Props.Whistle, 430, 60, 140, 20)),
        new("meet_silvio", "Silvio's car, engine running, at night", SvgWriter.Teal, "#3A3530", Night, "silvio", PortraitMood.Wiseass,
            new Prop(Props.Car, 20, 420, 240), new Prop(Props.Banknote, 60, 120, 130, -16)),
        new("consult_iching", "The Book of Changes, three coins and a candle in the boot room", "#3A3530", "#6B4F2A", Night, "bookofchanges", PortraitMood.Wiseass,
            new Prop(Props.Candle, 30, 330, 200), new Prop(Props.Coin, 460, 470, 110), new Prop(Props.Coin, 520, 420, 90, 20)),
        new("match_meet_the_president_fired", "The president shows the coach the door", "#C8463C", "#8A6F3E", Office, "boris", PortraitMood.Angry,
            new Prop(Props.Door, 20, 300, 260), new Prop(Props.Box, 470, 470, 130)),
        new("what_is_football", "Nine with a ball in the evening, asking what football is", "#F2B84B", SvgWriter.Grass, Sunset, "nine", PortraitMood.Surprised,
            new Prop(Props.Ball, 40, 430, 150)),
        new("splatter_call", "The federation president on the telephone", "#7B2D8B", "#3A3530", Stars, "splatter", PortraitMood.Wiseass,
            new Prop(Props.Phone, 30, 390, 200, -10)),
        new("game_over_finished_championship_simple", "The season over: the curva's leader with a scarf and a last flag", SvgWriter.SkyBlue, SvgWriter.Grass, Stands, "legio", PortraitMood.Neutral,
            new Prop(Props.Flag, 20, 200, 220), new Prop(Props.Scarf, 440, 470, 150)),
        new("game_over_simply_got_axed", "The radio announces the coach's sacking; a box of belongings", "#5D6D7E", "#6B4F2A", Office, "news", PortraitMood.Sad,
            new Prop(Props.Box, 20, 390, 220)),
        new("memorable_matches", "The cat on a pile of old match programmes and a ball", "#3C6E9E", "#8A6F3E", Stars, "ladycat", PortraitMood.Happy,
            new Prop(Props.Newspaper, 20, 400, 180, -8), new Prop(Props.Ball, 470, 480, 120)),
        new("lady_flirt", "Two coffees and a heart at Bar Sport", "#E8A08A", "#6B4F2A", Bar, "monica", PortraitMood.Happy,
            new Prop(Props.Cup, 30, 420, 150), new Prop(Props.Heart, 60, 120, 150, -10)),
        new("game_over_won_championship_simple", "Champions: the trophy and the curva's leader", SvgWriter.Gold, SvgWriter.Grass, Stars, "legio", PortraitMood.Happy,
            new Prop(Props.Trophy, 30, 330, 240)),
        new("silvio_deal", "Silvio's offer: a betting slip and a banknote", "#2E8B57", "#3A3530", Night, "silvio", PortraitMood.Happy,
            new Prop(Props.Slip, 30, 340, 200, -10), new Prop(Props.Banknote, 420, 490, 150, 12)),
        new("pre_match_journo_meeting", "Ted of the Gazzettino waiting in the car park, notebook out", "#9ED0E6", "#7F8C8D", Sunset, "ted", PortraitMood.Wiseass,
            new Prop(Props.Car, 10, 430, 200), new Prop(Props.Notebook, 40, 150, 150, -10)),
        new("post_match_fixed_cat_dialogue", "After the fixed match: the cat is not pleased", "#C8463C", SvgWriter.Grass, Stands, "ladycat", PortraitMood.Angry,
            new Prop(Props.Slip, 20, 380, 190, -14), new Prop(Props.Whistle, 470, 480, 120)),
        new("event_bring_splatter_down", "Ted with the tape recorder and the receipt: the evidence", "#34495E", "#6B4F2A", Night, "ted", PortraitMood.Surprised,
            new Prop(Props.TapeRecorder, 20, 390, 210), new Prop(Props.Slip, 470, 440, 130, 14)),
        new("game_over_resigned_by_splatter", "The radio reports the resignation the federation forced", "#7B2D8B", "#3A3530", Office, "news", PortraitMood.Sad,
            new Prop(Props.Letter, 20, 400, 200, -8)),
        new("roccos_story", "The curva asks for the coach's story, drums ready", "#B22222", "#3A3530", Stands, "legio", PortraitMood.Surprised,
            new Prop(Props.Drum, 20, 400, 210), new Prop(Props.Flag, 460, 120, 160)),
        new("lady_describe_state", "Bar Sport, late: Monica sums up the season", "#6B2A1E", "#6B4F2A", Bar, "monica", PortraitMood.Neutral,
            new Prop(Props.Cup, 40, 420, 150), new Prop(Props.Newspaper, 430, 450, 160, 10)),
        new("press_meeting", "The press conference: microphones on the table", SvgWriter.Paper, "#5D6D7E", Stars, "press", PortraitMood.Surprised,
            new Prop(Props.Microphone, 10, 370, 180, -12), new Prop(Props.Microphone, 110, 400, 160, 6)),
        new("coach_drama", "The other coach at the tactics board, furious", "#7F8C8D", SvgWriter.Grass, Stands, "othercoach", PortraitMood.Angry,
            new Prop(Props.TacticsBoard, 20, 330, 240, -6)),
        new("event_bring_splatter_down_result", "The radio breaks the news, the newspaper prints it", "#F2B84B", "#6B4F2A", Office, "news", PortraitMood.Surprised,
            new Prop(Props.Newspaper, 30, 390, 210, -10)),
        new("tessarin", "The laundry: the kit man among the drying socks", SvgWriter.Teal, "#7F8C8D", Washing, "tessarin", PortraitMood.Happy,
            new Prop(Props.Bottle, 30, 420, 150)),
        new("game_over_won_championship_celebrate", "Champions: the trophy held high, confetti and the curva singing", SvgWriter.Gold, SvgWriter.Grass, Confetti, "legio", PortraitMood.Happy,
            new Prop(Props.Trophy, 20, 300, 260), new Prop(Props.Star, 470, 60, 130), new Prop(Props.Scarf, 440, 480, 150)),
    ];

    /// <summary>
    /// Evaluated anew on each enumeration. The prefix is repeated in Sources and must be the same
    /// in both places, or these names would no longer match the pictures.
    /// </summary>
    public static IEnumerable<string> Names => Intros.Select(i => "step_intro_" + i.Step);

    /// <summary>
    /// Returns file names with their SVG text and saves nothing itself. Each card gets a fresh
    /// SvgWriter, so no drawing state passes from one to the next.
    /// </summary>
    public static SortedDictionary<string, string> Sources()
    {
        var sources = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var intro in Intros)
        {
            var s = new SvgWriter(intro.Description + ".", Size, Size);
            s.Shadow(Frame, 12);
            // Everything inside this delegate is cut at the frame, so backdrops can simply fill
            // the whole square and objects may reach over the edge.
            s.Clipped("face", Frame, f =>
            {
                f.Rect(0, 0, Size, Size, 0, intro.Sky);
                // Runs before the floor on purpose: whatever a decor paints below y 500 is hidden
                // by the floor, and Stands and Sunset rely on that.
                intro.Decor?.Invoke(f);
                f.Rect(0, 500, Size, 140, 0, intro.Floor);
                f.Line(0, 500, Size, 500, Ink, 6);
                // Moves the portrait to (170, 150) and shrinks it slightly. It is painted over
                // floor and backdrop but under the objects, which can therefore stand in front of
                // the actor.
                f.Group("translate(170 150) scale(0.95)", a => PortraitSources.Draw(a, intro.Actor, intro.Mood));
                foreach (var p in intro.Props)
                    Props.Place(f, p.Draw, p.X, p.Y, p.Size, p.Turn);
            });
            // Drawn outside the clip, because a clipped stroke would lose its outer half. At 12
            // wide it reaches from 10 to 630 and still fits the canvas.
            s.Path(Frame, null, Ink, 12);
            sources["step_intro_" + intro.Step + ".svg"] = s.Finish("StoryIntroSources.cs");
        }
        return sources;
    }

    private static void Stands(SvgWriter s)
    {
        // Four rows of 70 join without gaps from y 230 to 510; the floor hides the last 10.
        foreach (var (y, colour) in new[] { (230f, "#C9CFD4"), (300f, "#AEB6BD"), (370f, "#C9CFD4"), (440f, "#AEB6BD") })
            s.Rect(0, y, Size, 70, 0, colour);
        for (var i = 0; i < 16; i++)
            s.Circle(20 + i * 40, 260 + i % 2 * 70, 14, i % 3 == 0 ? SvgWriter.Brick : SvgWriter.SkyBlue, opacity: 0.7f);
        // Comes last so that the dark strip, from y 220 to 232, also shades the top edge of the
        // first row.
        s.Rect(0, 220, Size, 12, 0, Ink, opacity: 0.3f);
    }

    private static void Office(SvgWriter s)
    {
        s.Rect(60, 60, 200, 140, 8, SvgWriter.Cream, Ink, 6);
        s.Rect(84, 100, 152, 60, 20, SvgWriter.SkyBlue, Ink, 4);
        s.Line(84, 130, 236, 130, SvgWriter.Cream, 4);
        // Panel joints every 80 units, ending where the floor begins.
        foreach (var x in new[] { 0f, 80f, 160f, 240f, 320f, 400f, 480f, 560f })
            s.Line(x, 230, x, 500, Ink, 2);
    }

    private static void Stars(SvgWriter s)
    {
        foreach (var (x, y, r) in new[] { (80f, 60f, 8f), (520f, 90f, 10f), (300f, 40f, 6f), (600f, 220f, 7f), (40f, 260f, 6f), (450f, 30f, 5f) })
            s.Circle(x, y, r, SvgWriter.Cream, opacity: 0.8f);
        // A faint disc behind the actor, lightening the sky around the portrait. Confetti gets it
        // too, through its call to this method.
        s.Circle(320, 260, 230, SvgWriter.Cream, opacity: 0.14f);
    }

    private static void Bar(SvgWriter s)
    {
        s.Rect(40, 50, 260, 90, 20, null, SvgWriter.Gold, 10);
        s.Circle(100, 95, 16, SvgWriter.Gold);
        s.Circle(170, 95, 16, SvgWriter.Gold);
        s.Circle(240, 95, 16, SvgWriter.Gold);
        foreach (var x in new[] { 40f, 90f, 140f })
            s.Rect(x, 180, 34, 80, 8, "#9ED0E6", Ink, 4);
        // The shelf spans the full card, below the glasses that end at y 260.
        s.Rect(0, 270, Size, 16, 0, "#6B4F2A", Ink, 4);
    }

    private static void Night(SvgWriter s)
    {
        // Two arcs of the same radius between the same two points make the crescent: the large one
        // bulges left to about x 496, the small one returns, also on the left, at about x 540.
        // Swapping either flag would give a different shape.
        s.Path("M562 52 A44 44 0 1 0 562 128 A44 44 0 0 1 562 52 Z", SvgWriter.Cream);
        foreach (var (x, y) in new[] { (80f, 70f), (200f, 40f), (340f, 90f), (430f, 200f), (60f, 220f) })
            s.Circle(x, y, 5, SvgWriter.Cream);
    }

    private static void Sunset(SvgWriter s)
    {
        // Both discs are centred on the floor line, so the floor hides their lower halves; the
        // green strip then covers them from y 430 down, leaving a low sun.
        s.Circle(320, 500, 200, SvgWriter.Brick, opacity: 0.35f);
        s.Circle(320, 500, 130, SvgWriter.Cream, opacity: 0.5f);
        s.Rect(0, 430, Size, 70, 0, "#7FA66A");
    }

    private static void Washing(SvgWriter s)
    {
        // The curve sags to y 95 in the middle, halfway towards its control point at 130. The
        // socks keep to the sides, leaving the middle free for the actor.
        s.Path("M0 60 Q320 130 640 60", null, SvgWriter.Cream, 5);
        foreach (var (x, turn) in new[] { (30f, -8f), (150f, 6f), (420f, -4f), (530f, 10f) })
            Props.Place(s, Props.Sock, x, 40, 110, turn);
    }

    private static void Confetti(SvgWriter s)
    {
        // Must run first, so that the paper pieces lie over the stars and the pale disc.
        Stars(s);
        var colours = new[] { SvgWriter.Brick, SvgWriter.Cream, SvgWriter.SkyBlue, SvgWriter.Teal };
        // Fixed multipliers scatter the pieces the same way on every run, so the picture doesn't
        // change between builds. The remainder applies to the product only: for i = 6, x is 20 +
        // 156 = 176 and y is 20 + 318 % 300 = 38, in sky blue. The last piece starts at x 618 and
        // is cut by the frame. The divisor 4 has to follow the number of colours.
        for (var i = 0; i < 24; i++)
            s.Rect(20 + i * 26 % 600, 20 + i * 53 % 300, 14, 22, 3, colours[i % 4], null, 0, 1f);
    }
}
