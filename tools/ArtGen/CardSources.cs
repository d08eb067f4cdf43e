/*
 * Builds SVG texts from two tables, Cards and Effects, whose rows carry their own drawing as a
 * delegate. Sources runs through both and returns file names with their SVG text; it writes
 * nothing to disk itself. A card's delegate is run twice, scaled once for the face and once for
 * the thumbnail, while an effect's draws straight onto its 128 canvas. SVG paints in call order,
 * so later shapes cover earlier ones and the order of calls matters throughout. CardPictures and
 * EffectPictures give the names from the same tables without drawing.
 */
namespace Velmora.Tools.ArtGen;

/// <summary>
/// Writes the cards' pictures into art/cards: one face per card kind of the sheet that is not a
/// training (<c>card_TYPE</c>, 384 x 512, framed in its category's colour, a gold star on the stronger
/// versions), its thumbnail (<c>card_TYPE_thumb</c>, 128), the back every card shows (<c>card_back</c>) and
/// one symbol per effect a card can change (<c>effect_*</c>, 128).
/// </summary>
public static class CardSources
{
    private const string Ink = SvgWriter.Ink;
    private const string Cream = SvgWriter.Cream;
    private const string Paper = SvgWriter.Paper;
    private const string Gold = SvgWriter.Gold;
    private const string Brick = SvgWriter.Brick;
    /// <summary>
    /// Outline of the whole card, from 12 12 to 372 500 with corners of 24. Shadow, fill, the
    /// back's clip and the closing ink line share it, so they stay aligned.
    /// </summary>
    private const string Face = "M36 12 H348 Q372 12 372 36 V476 Q372 500 348 500 H36 Q12 500 12 476 V36 Q12 12 36 12 Z";

    /// <summary>Frame colour of each category: chaotic, karmic, technical, story, training.</summary>
    private static readonly string[] CategoryColours = [Brick, SvgWriter.Teal, SvgWriter.SkyBlue, "#7B2D8B", SvgWriter.Grass];

    /// <summary>
    /// Category is an index into CategoryColours, so it has to be from 0 to 4. Draw works in a
    /// space about 256 wide, which Sources scales; Stronger adds the gold star and changes nothing
    /// else.
    /// </summary>
    private sealed record CardArt(string Type, int Category, string What, Action<SvgWriter> Draw, bool Stronger = false);

    /// <summary>
    /// Type must stay unique even when lower-cased, because it becomes the file name and a second
    /// entry would replace the first without an error. Pairs such as THANK_THE_FANS and its
    /// AMPLIFIED version share one drawing method, so a change there alters both. The category 4
    /// trainings get a face and a thumbnail like the rest.
    /// </summary>
    private static readonly CardArt[] Cards =
    [
        new("BRIBE_THE_BALLBOY", 0, "a tenner slipped beside the ball", s => { Prop(s, Props.Ball, 120, 160, 130); Prop(s, Props.Banknote, 10, 50, 180, -18); }),
        new("SHOUT_AT_THE_REFEREE", 0, "the coach shouting, the referee's whistle", s => { Bust(s, "rocco", PortraitMood.Angry); Shout(s); Prop(s, Props.Whistle, 150, 24, 110, 15); }),
        new("THROW_THE_WATER_BOTTLE", 0, "a water bottle flying", Bottle),
        new("THROW_THE_WATER_BOTTLE_AMPLIFIED", 0, "a water bottle flying, stronger", Bottle, true),
        new("HUG_THE_CAPTAIN", 1, "the coach's hug and a heart", s => { Bust(s, "rocco", PortraitMood.Happy); Prop(s, Props.Heart, 150, 20, 100, 12); Prop(s, Props.Heart, 6, 30, 72, -14); }),
        new("THANK_THE_FANS", 1, "a scarf held up to the stand", Fans),
        new("THANK_THE_FANS_AMPLIFIED", 1, "a scarf held up to the stand, stronger", Fans, true),
        new("BREATHING_EXERCISE", 1, "calm lungs and a slow breath", s => { Prop(s, Props.Lungs, 70, 120, 240); Breath(s); }),
        new("FORMATION_442", 2, "a board in four, four, two", s => Formation(s, [4, 4, 2])),
        new("FORMATION_433", 2, "a board in four, three, three", s => Formation(s, [4, 3, 3])),
        new("FORMATION_433_AMPLIFIED", 2, "a board in four, three, three, stronger", s => Formation(s, [4, 3, 3]), true),
        new("FORMATION_532", 2, "a board in five, three, two", s => Formation(s, [5, 3, 2])),
        new("HIGH_PRESS", 2, "arrows pressing up the pitch", Press),
        new("HIGH_PRESS_REQUIRES", 2, "arrows pressing up the pitch, stronger", Press, true),
        new("LONG_BALLS", 2, "a ball on a long arc", LongBall),
        new("LUCKY_SCARF", 3, "the unwashed lucky scarf and a star", s => { Prop(s, Props.Scarf, 4, 96, 240); Prop(s, Props.Star, 150, 10, 100, 10); }),
        new("PRESIDENTS_PHONE_CALL", 3, "the president ringing the bench", s => { Bust(s, "boris", PortraitMood.Wiseass); Prop(s, Props.Phone, 20, 40, 170, -14); }),
        new("TRAINING_SET_PIECES", 4, "corner drills: the flag, the ball and the wall", s => { Prop(s, Props.Flag, 10, 30, 170); Prop(s, Props.Ball, 150, 170, 100); foreach (var x in new[] { 150f, 180f, 210f }) s.Rect(x, 70, 24, 80, 10, Brick, Ink, 5); }),
        new("TRAINING_STAMINA", 4, "stamina laps at dawn: a water bottle and a full battery", s => { Prop(s, Props.Bottle, 20, 60, 180, -10); s.Rect(140, 120, 100, 60, 12, Cream, Ink, 6); s.Rect(240, 136, 10, 28, 3, Ink); foreach (var x in new[] { 150f, 180f, 210f }) s.Rect(x, 128, 22, 44, 4, SvgWriter.Grass); }),
        new("TRAINING_TACTICS", 4, "the tactics board with its magnets and arrows", s => Prop(s, Props.TacticsBoard, 10, 20, 260, -4)),
    ];

    /// <summary>
    /// Unlike a card's, this Draw is not scaled: its coordinates are pixels of the 128 x 128
    /// picture. Name is the file name without its ending, Field the value it is paired with in
    /// EffectPictures.
    /// </summary>
    private sealed record Effect(string Field, string Name, string What, Action<SvgWriter> Draw);

    private static readonly Effect[] Effects =
    [
        new("DominanceBonusIfSucceeds", "effect_dominance_bonus", "a flag planted: dominance", s => Prop(s, Props.Flag, 8, 8, 112)),
        new("PassingSkillDelta", "effect_passing_skill", "two arrows passing", s => { Arrow(s, 20, 84, 108, 44); Arrow(s, 108, 44, 60, 100, Gold); }),
        new("AthleticConditionDelta", "effect_athletic_condition", "a heartbeat", s => s.Path("M14 68 H40 L52 40 L70 98 L84 58 L94 68 H114", null, Brick, 10)),
        new("KarmaLevelDelta", "effect_karma_level", "a halo: karma", s => { s.Ellipse(64, 30, 34, 12, null, Gold, 8); s.Circle(64, 80, 30, SvgWriter.Teal, Ink, 6); }),
        new("ChaosLevelDelta", "effect_chaos_level", "a lightning bolt: chaos", s => s.Path("M76 10 L30 70 H58 L46 118 L100 52 H70 Z", Brick, Ink, 6)),
        new("TechnicalSkillDelta", "effect_technical_skill", "a ball with a sparkle", s => { Prop(s, Props.Ball, 14, 20, 96); Prop(s, Props.Star, 78, 6, 44); }),
        new("TacticalSkillDelta", "effect_tactical_skill", "the tactics board", s => Prop(s, Props.TacticsBoard, 8, 8, 112)),
        new("StaminaDelta", "effect_stamina", "a full battery", s => { s.Rect(20, 38, 80, 52, 10, Cream, Ink, 6); s.Rect(100, 52, 10, 24, 3, Ink); foreach (var x in new[] { 28f, 52f, 76f }) s.Rect(x, 46, 16, 36, 3, SvgWriter.Grass); }),
        new("AerialDelta", "effect_aerial", "a ball rising", s => { Prop(s, Props.Ball, 30, 6, 70); Arrow(s, 64, 120, 64, 82); }),
        new("AttackDelta", "effect_attack", "an arrow into the goal", s => { Goal(s); Arrow(s, 20, 104, 70, 60, Brick); }),
        new("MidfieldDelta", "effect_midfield", "the centre circle", s => { s.Rect(10, 20, 108, 88, 8, SvgWriter.Grass, Ink, 6); s.Line(64, 20, 64, 108, SvgWriter.Chalk, 5); s.Circle(64, 64, 22, null, SvgWriter.Chalk, 5); }),
        new("DefenseDelta", "effect_defense", "a shield", s => s.Path("M64 10 L110 26 V62 C110 92 88 110 64 120 C40 110 18 92 18 62 V26 Z", SvgWriter.SkyBlue, Ink, 6)),
        new("GoalkeepingDelta", "effect_goalkeeping", "a goalkeeper's glove", Glove),
        new("FreeKickPenaltyDelta", "effect_free_kick_penalty", "a ball on the spot before a wall", s => { foreach (var x in new[] { 34f, 58f, 82f }) s.Rect(x - 10, 20, 20, 56, 8, Brick, Ink, 5); Prop(s, Props.Ball, 40, 72, 50); }),
        new("TeamHarmonyDelta", "effect_team_harmony", "a heart: the team together", s => Prop(s, Props.Heart, 10, 10, 108)),
        new("RobustnessLikelihoodDelta", "effect_robustness_likelihood", "a brick wall", s => { foreach (var (x, y) in new[] { (14f, 24f), (64f, 24f), (38f, 58f), (88f, 58f), (14f, 92f), (64f, 92f) }) s.Rect(x, y, 46, 28, 4, Brick, Ink, 5); }),
    ];

    /// <summary>
    /// Names come from FaceName, as in Sources, so the two cannot drift apart. HIGH_PRESS gives
    /// card_high_press and card_high_press_thumb.
    /// </summary>
    public static IEnumerable<(string Type, string Face, string Thumb)> CardPictures =>
        Cards.Select(c => (c.Type, FaceName(c.Type), FaceName(c.Type) + "_thumb"));

    public static IEnumerable<(string Field, string Name)> EffectPictures => Effects.Select(e => (e.Field, e.Name));

    public static string FaceName(string type) => "card_" + type.ToLowerInvariant();

    public const string Back = "card_back";

    /// <summary>
    /// Keys are file names with .svg, values the finished text. Ordinal sorting makes the order
    /// independent of the tables' order and of the machine's language.
    /// </summary>
    public static SortedDictionary<string, string> Sources()
    {
        var sources = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var card in Cards)
        {
            var colour = CategoryColours[card.Category];
            var face = new SvgWriter($"The card {card.Type}: {card.What}.", 384, 512);
            face.Shadow(Face, 10);
            face.Path(Face, colour, Ink, 10);
            // The clip keeps the drawing inside the window from 36 40 to 348 472. The same path is
            // drawn again below as an ink line, so the two strings have to be changed together.
            face.Clipped("inner", "M44 40 H340 Q348 40 348 48 V464 Q348 472 340 472 H44 Q36 472 36 464 V48 Q36 40 44 40 Z", f =>
            {
                f.Rect(36, 40, 312, 432, 0, Paper);
                // A faint disc in the category's colour, drawn before the picture so that it lies
                // behind it.
                f.Circle(192, 230, 150, colour, opacity: 0.18f);
                // A 256 wide drawing becomes 256 * 1.18 = 302 wide and runs from 41 to 343, just
                // inside the window.
                f.Group("translate(41 76) scale(1.18)", card.Draw);
            });
            // Drawn after the clipped content, which would otherwise cover the inner half of the
            // line.
            face.Path("M44 40 H340 Q348 40 348 48 V464 Q348 472 340 472 H44 Q36 472 36 464 V48 Q36 40 44 40 Z", null, Ink, 6);
            // The star comes last and outside the clip, so it can lie across the frame in the top
            // right corner.
            if (card.Stronger)
                Prop(face, Props.Star, 276, 8, 100);
            sources[FaceName(card.Type) + ".svg"] = face.Finish("CardSources.cs");

            var thumb = new SvgWriter($"The card {card.Type}, small: {card.What}.", 128, 128);
            // A soft shadow: the same radius as the disc that follows, 6 lower.
            thumb.Circle(64, 68, 58, Ink, opacity: 0.22f);
            thumb.Circle(64, 62, 58, colour, Ink, 5);
            thumb.Circle(64, 62, 48, Paper);
            // At 0.34 the 256 wide drawing becomes 87 wide, from 20 to 107. Nothing clips it here,
            // so tall drawings can run over the paper disc onto the coloured ring.
            thumb.Group("translate(20 14) scale(0.34)", card.Draw);
            if (card.Stronger)
                Prop(thumb, Props.Star, 84, 0, 44);
            sources[FaceName(card.Type) + "_thumb.svg"] = thumb.Finish("CardSources.cs");
        }

        var back = new SvgWriter("The back of every card: cream ball on teal, a gold rim and diagonal stripes.", 384, 512);
        back.Shadow(Face, 10);
        back.Path(Face, SvgWriter.Teal, Ink, 10);
        back.Clipped("back", Face, b =>
        {
            // Each stripe is 30 wide, repeats every 60 and leans 300 to the right on its way up.
            // Starting below zero is what fills the upper left: i = -5 begins at -300 at the
            // bottom and reaches 0 at the top. The clip cuts off whatever lies outside the card.
            for (var i = -6; i < 12; i++)
                b.Path($"M{i * 60} 512 L{i * 60 + 300} 0 L{i * 60 + 330} 0 L{i * 60 + 30} 512 Z", "#2A7F7A");
        });
        back.Rect(36, 40, 312, 432, 14, null, Gold, 8);
        // 92 + 100 and 156 + 100 put the ball's middle at 192 256, the centre of the card.
        Prop(back, Props.Ball, 92, 156, 200);
        // The stripes have covered the inner half of the first outline, so it is drawn once more.
        back.Path(Face, null, Ink, 10);
        sources[Back + ".svg"] = back.Finish("CardSources.cs");

        foreach (var effect in Effects)
        {
            var s = new SvgWriter($"Effect symbol of {effect.Field}: {effect.What}.", 128, 128);
            effect.Draw(s);
            sources[effect.Name + ".svg"] = s.Finish("CardSources.cs");
        }
        return sources;
    }

    private static void Prop(SvgWriter s, Action<SvgWriter> prop, float x, float y, float size, float turn = 0) => Props.Place(s, prop, x, y, size, turn);

    /// <summary>
    /// Halves the portrait and moves it 40 down, which leaves room above for props such as hearts
    /// or a whistle.
    /// </summary>
    private static void Bust(SvgWriter s, string who, PortraitMood mood) =>
        s.Group("translate(0 40) scale(0.5)", g => PortraitSources.Draw(g, who, mood));

    private static void Shout(SvgWriter s)
    {
        // Three strokes that fan out to the right: the upper rises, the middle is almost level,
        // the lower falls.
        foreach (var (x1, y1, x2, y2) in new[] { (180f, 210f, 230f, 190f), (184f, 236f, 240f, 240f), (180f, 262f, 228f, 286f) })
            s.Line(x1, y1, x2, y2, Ink, 8);
    }

    private static void Bottle(SvgWriter s)
    {
        // The tilted bottle, three slanted strokes at its left for speed, and a drop of water at
        // the lower right.
        Prop(s, Props.Bottle, 40, 60, 220, 50);
        foreach (var y in new[] { 90f, 130f, 170f })
            s.Line(6, y + 40, 56, y, Ink, 7);
        s.Path("M210 250 Q230 226 240 250 Q232 270 216 266", "#9ED0E6", Ink, 4);
    }

    private static void Fans(SvgWriter s)
    {
        Prop(s, Props.Scarf, 20, 110, 220);
        // The hearts follow the scarf in the code and so lie on top of it where they meet.
        foreach (var (x, y) in new[] { (150f, 40f), (110f, 10f), (190f, 90f) })
            Prop(s, Props.Heart, x, y, 54);
    }

    private static void Breath(SvgWriter s)
    {
        // T mirrors the control point before it, so one Q and one T make a full wave: a crest up
        // to the middle, then a trough.
        s.Path("M10 60 Q60 20 110 60 T210 60", null, SvgWriter.SkyBlue, 8);
        s.Path("M40 90 Q80 60 120 90 T200 90", null, SvgWriter.SkyBlue, 6);
    }

    private static void Pitch(SvgWriter s)
    {
        // The pitch is taller than it is wide and ends at y 306. On a face that becomes 76 + 306 *
        // 1.18 = 437, still above the window's lower edge at 472.
        s.Rect(6, 6, 244, 300, 14, SvgWriter.Grass, Ink, 8);
        s.Rect(24, 24, 208, 264, 4, null, SvgWriter.Chalk, 4);
        // 156 is halfway between the touchlines' ends at 24 and 288; the centre circle uses it
        // too.
        s.Line(24, 156, 232, 156, SvgWriter.Chalk, 4);
        s.Circle(128, 156, 28, null, SvgWriter.Chalk, 4);
        s.Rect(84, 250, 88, 38, 2, null, SvgWriter.Chalk, 4);
    }

    /// <summary>
    /// Lines are given from the defence forwards, without the goalkeeper, who is the gold disc near
    /// the lower goal.
    /// </summary>
    private static void Formation(SvgWriter s, int[] lines)
    {
        Pitch(s);
        s.Circle(128, 274, 11, Gold, Ink, 4);
        for (var l = 0; l < lines.Length; l++)
        {
            // Rows lie 66 apart: 222, 156 and 90. A fourth would fall at 24, on the pitch's upper
            // line, so three is the most that fits.
            var y = 222 - l * 66;
            // Players split the width of 188 evenly, with a gap at both ends too: four stand at
            // 71.6, 109.2, 146.8 and 184.4, two at about 96.7 and 159.3.
            for (var i = 0; i < lines[l]; i++)
                s.Circle(34 + (i + 1) * 188f / (lines[l] + 1), y, 12, Brick, Ink, 4);
        }
    }

    private static void Press(SvgWriter s)
    {
        Pitch(s);
        // Gold arrows run from the lower penalty area up towards two blue opponents near the top.
        foreach (var x in new[] { 64f, 128f, 192f })
            Arrow(s, x, 250, x, 70, Gold);
        foreach (var x in new[] { 96f, 160f })
            s.Circle(x, 50, 12, SvgWriter.SkyBlue, Ink, 4);
    }

    private static void LongBall(SvgWriter s)
    {
        s.Path("M30 280 Q128 -60 230 200", null, Ink, 6);
        foreach (var t in new[] { 0.2f, 0.4f, 0.6f })
            s.Circle(30 + t * 200, 280 - t * 380 + t * t * 300, 6, Cream, Ink, 3);
        // The large ball is drawn after the arc and covers its end at 230 200; the small one marks
        // its start at 30 280.
        Prop(s, Props.Ball, 150, 160, 100);
        Prop(s, Props.Ball, 4, 236, 60);
    }

    /// <summary>
    /// The two ends must differ: with a length of 0 the float divisions give NaN, which would end
    /// up in the path text without an exception.
    /// </summary>
    private static void Arrow(SvgWriter s, float x1, float y1, float x2, float y2, string colour = SvgWriter.SkyBlue)
    {
        // The ink line is 16 wide and the coloured one on top 8, which leaves a dark edge of 4 on
        // both sides.
        s.Line(x1, y1, x2, y2, Ink, 16);
        s.Line(x1, y1, x2, y2, colour, 8);
        var (dx, dy) = (x2 - x1, y2 - y1);
        var length = MathF.Sqrt(dx * dx + dy * dy);
        var (ux, uy) = (dx / length, dy / length);
        // The head's base lies 18 before the end, its tip 8 beyond, and its corners 14 to either
        // side at right angles. From 64 250 to 64 70 the direction is 0 -1, so the base is at 64
        // 88, the tip at 64 62 and the corners at 78 88 and 50 88.
        var (bx, by) = (x2 - ux * 18, y2 - uy * 18);
        s.Path($"M{SvgWriter.N(x2 + ux * 8)} {SvgWriter.N(y2 + uy * 8)} L{SvgWriter.N(bx - uy * 14)} {SvgWriter.N(by + ux * 14)} L{SvgWriter.N(bx + uy * 14)} {SvgWriter.N(by - ux * 14)} Z", colour, Ink, 4);
    }

    private static void Goal(SvgWriter s)
    {
        s.Path("M50 100 V30 H120 V100", null, Ink, 8);
        // The net's threads are 14 apart and stay between the posts at 50 and 120, under the bar
        // at 30.
        for (var x = 60; x < 120; x += 14)
            s.Line(x, 34, x, 100, "#C9CFD4", 3);
        for (var y = 44; y < 100; y += 14)
            s.Line(54, y, 116, y, "#C9CFD4", 3);
    }

    private static void Glove(SvgWriter s)
    {
        // One outline makes the palm and four fingers, left to right; the thumb is a shape of its
        // own, and the gold cuff comes last to cover the palm's lower edge.
        s.Path("M34 120 V60 Q34 50 44 50 V24 Q44 14 54 14 Q64 14 64 24 V46 V18 Q64 8 74 8 Q84 8 84 18 V48 V26 Q84 16 94 16 Q104 16 104 26 V84 Q104 110 80 120 Z", Cream, Ink, 6);
        s.Path("M34 72 Q18 60 12 70 Q10 82 34 96", Cream, Ink, 6);
        s.Rect(34, 100, 70, 20, 4, Gold, Ink, 5);
    }
}
