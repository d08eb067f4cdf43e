/*
 * Builds the portraits as SVG text from one table, Characters, whose rows hold a name stem, a
 * description, a face and two drawing steps. For each row and mood, Sources runs Behind, then the
 * face, then Front on a fresh writer, so clothes and hair lie under the features and props lie
 * over them. It then adds the blink picture, and returns the texts by file name without touching
 * the disk. Draw runs the same three steps on a writer the caller owns. Bust is the shared body
 * that the human rows start from, and the coordinates assume a 512 box.
 */
namespace Velmora.Tools.ArtGen;

/// <summary>
/// Writes the dialogue portraits into art/actors/portraits: for each of the season's fourteen speakers
/// its main picture (<c>actor_NAME</c>), one picture a mood (<c>actor_NAME_happy</c> and so on) and the
/// blink frame (<c>actor_NAME_blink</c>, closed eyes alone, laid over whichever mood is shown). Every
/// character keeps one silhouette, one clothes colour and one prop through its moods.
/// </summary>
public static class PortraitSources
{
    /// <summary>
    /// Sets the canvas and nothing else: the shapes below use literal coordinates for a 512 box and
    /// don't follow a change here.
    /// </summary>
    public const int Size = 512;
    private const float Outline = 10;
    private const float Detail = 6;
    private const string Ink = SvgWriter.Ink;
    private const string Cream = SvgWriter.Cream;
    private const string Gold = SvgWriter.Gold;
    private const string Brick = SvgWriter.Brick;

    /// <summary>
    /// The template that Face copies. It has to stay above Characters, because static fields are
    /// initialised in textual order and the table's initialiser reads it through Face. Its eyes
    /// fall at 213 and 299, which Ted's glasses repeat as literals.
    /// </summary>
    private static readonly PortraitFace HumanFace = new(256, 212, 86, 274, "");

    /// <summary>A speaker: its picture name stem, the lid colour of its face and how it is drawn.</summary>
    private sealed record Character(string Stem, string Description, PortraitFace Face, Action<SvgWriter> Behind, Action<SvgWriter> Front);

    /// <summary>
    /// Taken from the enum, so a new PortraitMood gets a picture per character without a change
    /// here; PortraitFace draws a mood it has no case for with its default shapes.
    /// </summary>
    private static readonly PortraitMood[] Moods = Enum.GetValues<PortraitMood>();

    /// <summary>
    /// The suffix is the enum member's name in lower case, so renaming a member renames the
    /// pictures. Neutral has no suffix because it is the main picture.
    /// </summary>
    public static string PictureName(string stem, PortraitMood mood) =>
        mood == PortraitMood.Neutral ? $"actor_{stem}" : $"actor_{stem}_{mood.ToString().ToLowerInvariant()}";

    public static string BlinkName(string stem) => $"actor_{stem}_blink";

    /// <summary>
    /// Follows the order of the table, and is evaluated anew at each enumeration.
    /// </summary>
    public static IEnumerable<string> Stems => Characters.Select(c => c.Stem);

    /// <summary>Draws one character in a mood into a 512 box, for pictures that show it in a scene.</summary>
    public static void Draw(SvgWriter s, string stem, PortraitMood mood)
    {
        // Single throws InvalidOperationException for an unknown stem, and also when two rows
        // share one.
        var c = Characters.Single(c => c.Stem == stem);
        c.Behind(s);
        c.Face.Draw(s, mood);
        c.Front(s);
    }

    /// <summary>
    /// Six moods and a blink for each of the fourteen rows make 98 entries, keyed by file name and
    /// sorted ordinally so that the order is stable. Stems must be unique, since the indexer would
    /// silently replace an earlier picture.
    /// </summary>
    public static SortedDictionary<string, string> Sources()
    {
        var sources = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var c in Characters)
        {
            foreach (var mood in Moods)
            {
                var s = new SvgWriter($"{c.Description}, {mood.ToString().ToLowerInvariant()}.", Size, Size);
                c.Behind(s);
                c.Face.Draw(s, mood);
                c.Front(s);
                sources[PictureName(c.Stem, mood) + ".svg"] = s.Finish("PortraitSources.cs");
            }
            var blink = new SvgWriter($"{c.Description}: the blink frame, closed eyes over any mood.", Size, Size);
            // Neither Behind nor Front runs here, so the picture holds the lids alone. It lines up
            // with the moods because it uses the same canvas and the same face anchors.
            c.Face.DrawClosedEyes(blink);
            sources[BlinkName(c.Stem) + ".svg"] = blink.Finish("PortraitSources.cs");
        }
        return sources;
    }

    /// <summary>
    /// The lids take the skin colour, so closed or half-closed eyes blend into the head. A row
    /// therefore repeats one colour here and in its Bust call, and the two must agree. The copy
    /// leaves the template unchanged.
    /// </summary>
    private static PortraitFace Face(string skin) => HumanFace with { Lid = skin };

    /// <summary>A bust in the portraits' build, for figures drawn elsewhere (the commentators).</summary>
    // A bust: neck, torso in the clothes colour, the head's shadow, ears and head; hair and props are the character's.
    public static void Bust(SvgWriter s, string skin, string clothes, float headRx = 104, float headRy = 118)
    {
        // The neck goes first: the torso then covers its lower end and the head its upper end,
        // which leaves the stretch from about 324 to 372 visible at the default head size.
        s.Rect(220, 280, 72, 120, 24, skin, Ink, Outline);
        // The lower edge lies at 520, outside the 512 box, so its outline isn't seen and the bust
        // looks cut off by the frame.
        const string torso = "M84 520 C88 424 146 376 256 372 C366 376 424 424 428 520 Z";
        s.Path(torso, clothes, Ink, Outline);
        // The head's own ellipse is centred at 206, 14 higher, so what remains visible of this one
        // is a crescent below the chin.
        s.Ellipse(256, 220, headRx, headRy, Ink, opacity: 0.22f);
        // The ears follow the head's width: 156 and 356 at the default 104, but 144 and 368 for
        // Boris at 116. The head is drawn after them and hides their inner halves.
        s.Circle(256 - headRx + 4, 222, 24, skin, Ink, Outline);
        s.Circle(256 + headRx - 4, 222, 24, skin, Ink, Outline);
        s.Ellipse(256, 206, headRx, headRy, skin, Ink, Outline);
        // The highlight is computed from the radii, so it stays on the crown when a character has
        // a wider or lower head.
        s.Path($"M{SvgWriter.N(256 - headRx * 0.62f)} {SvgWriter.N(206 - headRy * 0.55f)} Q{SvgWriter.N(256 - headRx * 0.3f)} {SvgWriter.N(206 - headRy * 0.85f)} {SvgWriter.N(256)} {SvgWriter.N(206 - headRy * 0.9f)}", null, Cream, Detail, 1f);
    }

    /// <summary>
    /// Row order decides the order of Stems, and the stem goes into the picture names. What a
    /// Behind step draws can be covered by the brows, eyes and mouth; what a Front step draws
    /// covers them.
    /// </summary>
    private static readonly Character[] Characters =
    [
        new("rocco", "Rocco, the new coach: short dark hair, stubble, blue tracksuit, a whistle on a cord", Face("#D9A27A"),
            s =>
            {
                Bust(s, "#D9A27A", "#3A6EA5");
                s.Path("M204 378 L256 442 L308 378 Z", Cream, Ink, Detail);
                s.Line(256, 446, 256, 520, Ink, Detail);
                s.Line(150, 420, 168, 520, Cream, 8);
                s.Line(362, 420, 344, 520, Cream, 8);
                // The stubble is a faint ink shape in the Behind step, so the mouth is drawn over
                // it and stays clear in every mood.
                s.Path("M168 256 C178 326 222 328 256 330 C290 328 334 326 344 256 C320 306 192 306 168 256 Z", Ink, opacity: 0.14f);
                s.Path("M148 196 C140 110 196 76 258 76 C324 76 372 114 364 196 C352 158 332 136 302 128 C272 148 214 146 180 132 C162 146 154 168 148 196 Z", "#3B2A1E", Ink, Outline);
            },
            s =>
            {
                // Both strands of the cord end inside the whistle's rectangle (292 to 340 by 444
                // to 468), which is drawn after them and hides the ends.
                s.Path("M214 386 Q232 452 300 456", null, Ink, 4);
                s.Path("M298 386 Q306 424 304 452", null, Ink, 4);
                s.Rect(292, 444, 48, 24, 11, Gold, Ink, Detail);
                s.Circle(330, 456, 5, Ink);
            }),
        new("ladycat", "The stadium cat: a ginger tabby with a red collar and a bell", new PortraitFace(256, 236, 104, 300, "#E0A040", 1.1f, Nose: false),
            s =>
            {
                // The cat has a body of its own instead of Bust, with the same shadow 14 lower
                // than the shape that casts it.
                s.Ellipse(256, 470, 150, 108, Ink, opacity: 0.22f);
                s.Ellipse(256, 456, 150, 108, "#E0A040", Ink, Outline);
                s.Ellipse(256, 446, 70, 72, Cream);
                // The ears come before the head, whose ellipse covers their lower corners; drawn
                // later they would show their base lines on the forehead.
                s.Path("M142 200 L140 70 L236 142 Z", "#E0A040", Ink, Outline);
                s.Path("M370 200 L372 70 L276 142 Z", "#E0A040", Ink, Outline);
                s.Path("M158 168 L158 106 L210 146 Z", "#E8A08A");
                s.Path("M354 168 L354 106 L302 146 Z", "#E8A08A");
                s.Ellipse(256, 246, 134, 112, Ink, opacity: 0.22f);
                s.Ellipse(256, 234, 134, 112, "#E0A040", Ink, Outline);
                // The stripes fan out downwards: the outer two move by a fifth of their distance
                // from 256, from 226 to 220 and from 286 to 292, while the middle one stays
                // upright.
                foreach (var x in new[] { 226f, 256f, 286f })
                    s.Path($"M{x} 128 L{x + (x - 256) * 0.2f} 164", null, "#B8782A", 10);
                s.Ellipse(256, 298, 58, 36, Cream);
            },
            s =>
            {
                // The face is created with Nose: false, and this triangle takes the nose's place
                // between the eyes at 236 and the mouth at 300.
                s.Path("M244 270 L268 270 L256 284 Z", "#E8A08A", Ink, 4);
                foreach (var side in new[] { -1f, 1f })
                {
                    s.Line(256 + side * 60, 290, 256 + side * 150, 276, Ink, 4);
                    s.Line(256 + side * 60, 302, 256 + side * 150, 306, Ink, 4);
                }
                // The curve passes through 362 at its middle, halfway to the control point at 384,
                // so the bell centred at 376 with radius 16 overlaps the collar.
                s.Path("M168 340 Q256 384 344 340", null, Brick, 18);
                s.Circle(256, 376, 16, Gold, Ink, Detail);
            }),
        new("bookofchanges", "The Book of Changes: an old brown book with a hexagram on its cover and a face below it", new PortraitFace(263, 300, 90, 372, "#8A6F3E"),
            s =>
            {
                s.Ellipse(270, 484, 170, 22, Ink, opacity: 0.22f);
                // The pages are drawn before the cover and reach 30 further to the right, to 410
                // against 380. The short lines at 396 fall in that visible strip.
                s.Rect(150, 92, 260, 384, 18, Cream, Ink, Outline);
                foreach (var y in new[] { 140f, 200f, 260f, 320f, 380f, 440f })
                    s.Line(396, y - 20, 396, y + 10, Ink, 3);
                s.Rect(116, 76, 264, 396, 20, "#8A6F3E", Ink, Outline);
                s.Rect(116, 76, 40, 396, 14, "#6E5830", Ink, Detail);
                // Six rows, 20 apart, from y 110 to 210. The face is centred at 263 because the
                // rows run from 204 to 322, and its eyes at 300 leave them clear.
                for (var i = 0; i < 6; i++)
                {
                    var y = 110 + i * 20;
                    // Counted from the top, the second and fifth rows are broken: two bars of 50
                    // with a gap of 18 add up to the 118 of a whole bar.
                    if (i is 1 or 4)
                    {
                        s.Rect(204, y, 50, 10, 4, Gold);
                        s.Rect(272, y, 50, 10, 4, Gold);
                    }
                    else
                        s.Rect(204, y, 118, 10, 4, Gold);
                }
            },
            s => s.Path("M322 468 L322 510 L334 498 L346 510 L346 468 Z", Brick, Ink, 4)),
        new("monica", "Monica, the former referee who runs Bar Sport: long auburn hair, magenta blouse, gold hoops, a yellow card in her pocket", Face("#F1C7A1"),
            s =>
            {
                // The long hair goes before Bust so that it falls behind head and shoulders. The
                // front piece below comes after Bust, as it has to cover the forehead.
                s.Path("M128 200 C118 90 190 60 256 60 C322 60 394 90 384 200 C392 300 404 380 372 428 L140 428 C108 380 120 300 128 200 Z", "#6B2A1E", Ink, Outline);
                Bust(s, "#F1C7A1", "#C0396B", 100, 116);
                s.Path("M200 378 Q256 436 312 378 Z", "#F1C7A1", Ink, Detail);
                s.Rect(324, 434, 46, 60, 6, "#C0396B", Ink, Detail);
                // Drawn after the pocket, whose upper edge is at 434, so the card from 414 to 450
                // shows in full and stands 20 above it.
                s.Rect(334, 414, 26, 36, 4, Gold, Ink, 4);
                s.Path("M150 204 C148 118 200 88 258 88 C322 88 366 122 362 204 C332 152 292 130 238 150 C206 162 178 178 150 204 Z", "#6B2A1E", Ink, Outline);
            },
            s =>
            {
                // With a head radius of 100 the ears are centred at 160 and 352 and end at 246,
                // which is where these hoops begin.
                s.Circle(154, 262, 16, null, Gold, Detail);
                s.Circle(358, 262, 16, null, Gold, Detail);
            }),
        new("boris", "Boris, the club president who sells mattresses: bald, grey tufts, a big moustache, brown suit, gold tie", Face("#F1C7A1") with { MouthY = 292 },
            s =>
            {
                // The face's mouth is lowered from 274 to 292 for the moustache: that one is drawn
                // in Front, stays above 282, and would cover a mouth at the usual height.
                Bust(s, "#F1C7A1", "#6B4F2A", 116, 112);
                s.Path("M206 378 L256 454 L306 378 Z", Cream, Ink, Detail);
                s.Path("M246 394 L266 394 L274 472 L256 492 L238 472 Z", Gold, Ink, Detail);
                s.Path("M206 378 L236 470", null, Ink, Detail);
                s.Path("M306 378 L276 470", null, Ink, Detail);
                // The tufts come after Bust so that they lie over the ears, which this wider head
                // places at 144 and 368.
                s.Ellipse(146, 192, 20, 36, "#9A8B7A", Ink, Detail);
                s.Ellipse(366, 192, 20, 36, "#9A8B7A", Ink, Detail);
            },
            s => s.Path("M200 270 C214 248 250 250 256 262 C262 250 298 248 312 270 C292 282 270 276 256 270 C242 276 220 282 200 270 Z", "#5A3E2B", Ink, Detail)),
        new("silvio", "Silvio, the fixer: slick black hair, sunglasses up on his head, green suit, a gold chain", Face("#D9A27A"),
            s =>
            {
                Bust(s, "#D9A27A", "#2E8B57");
                s.Path("M198 376 L256 432 L314 376 Z", Cream, Ink, Detail);
                // A thick stroke in the skin colour makes the collar look open; the chain is drawn
                // next so that it lies on the skin.
                s.Path("M220 384 L256 424 L292 384", null, "#D9A27A", 14);
                s.Path("M224 392 Q256 434 288 392", null, Gold, Detail);
                s.Path("M150 190 C144 102 206 68 268 72 C330 76 372 116 362 190 C354 150 332 122 296 112 C250 104 190 120 150 190 Z", "#1C1A1A", Ink, Outline);
                s.Path("M196 100 Q250 84 320 100", null, Cream, 4, 1f);
            },
            s =>
            {
                // The glasses end at 136, above even the surprised brows, so they hide no mood
                // although they are drawn after the face.
                s.Rect(186, 106, 60, 30, 13, Ink);
                s.Rect(266, 106, 60, 30, 13, Ink);
                s.Line(246, 118, 266, 118, Ink, Detail);
                s.Line(196, 114, 214, 114, Cream, 4);
                s.Line(276, 114, 294, 114, Cream, 4);
            }),
        new("splatter", "Splatter, the federation president: white comb-over, double chin, purple suit, a gold chain of office", Face("#F1C7A1") with { MouthY = 280 },
            s =>
            {
                Bust(s, "#F1C7A1", "#7B2D8B", 112, 118);
                s.Path("M210 378 L256 424 L302 378 Z", Cream, Ink, Detail);
                s.Path("M236 398 L256 410 L276 398 L276 426 L256 414 L236 426 Z", Ink);
                // The line dips to 332, just below the head's lower edge at 324, which makes it
                // read as a second chin.
                s.Path("M204 318 Q256 346 308 318", null, Ink, Detail);
                s.Path("M152 172 C170 104 240 86 330 104 C356 112 368 140 364 170 C330 132 250 128 152 172 Z", "#E9E1D3", Ink, Outline);
            },
            s =>
            {
                // The chain's lowest point is 439, and with its stroke of 10 it meets the medal,
                // whose top is at 442.
                s.Path("M170 392 Q256 486 342 392", null, Gold, 10);
                s.Circle(256, 470, 28, Gold, Ink, Detail);
                s.Circle(256, 470, 12, Brick);
            }),
        new("nine", "Nine, the young striker: curly hair, a cream headband, the orange number nine shirt", Face("#A8714E"),
            s =>
            {
                Bust(s, "#A8714E", "#D35400");
                s.Path("M212 376 L256 420 L300 376 Z", Cream, Ink, Detail);
                s.Text(256, 508, 92, Cream, "9", Ink, 4);
            },
            s =>
            {
                // The centres are 44 to 49 apart and the radius is 38, so the curls overlap into
                // one mass. The headband has to follow them to run across their lower edge.
                foreach (var (x, y) in new[] { (166f, 152f), (196f, 114f), (240f, 96f), (288f, 98f), (330f, 118f), (354f, 156f) })
                    s.Circle(x, y, 38, "#1E140E", Ink, Outline);
                s.Path("M154 166 Q256 126 358 166 L356 190 Q256 150 156 190 Z", Cream, Ink, Detail);
            }),
        new("legio", "Legio, the leader of the curva: shaved head, a thick black beard, a dark jacket and the red and cream scarf", Face("#F1C7A1"),
            s =>
            {
                Bust(s, "#F1C7A1", "#3A3530");
                s.Path("M152 180 C150 110 200 84 256 84 C312 84 362 110 360 180 C330 150 182 150 152 180 Z", Ink, opacity: 0.16f);
                // The beard's upper edge dips to 298 in the middle, which leaves skin around the
                // mouth at 274. As part of Behind it is also painted over by deeper mouths, such
                // as the surprised one.
                s.Path("M158 230 C162 332 220 354 256 354 C292 354 350 332 354 230 C330 262 300 296 256 298 C212 296 182 262 158 230 Z", "#2A1E16", Ink, Outline);
            },
            s =>
            {
                s.Path("M164 370 Q256 420 348 370 L356 414 Q256 468 156 414 Z", "#B22222", Ink, Outline);
                s.Rect(296, 410, 48, 104, 8, "#B22222", Ink, Outline);
                // The cream bands are 2 narrower than the scarf on either side, so they keep most
                // of its outline visible.
                s.Rect(298, 440, 44, 14, 0, Cream);
                s.Rect(298, 474, 44, 14, 0, Cream);
            }),
        new("press", "The press: a reporter in a grey fedora with a press card, holding out a microphone", Face("#D9A27A"),
            s =>
            {
                Bust(s, "#D9A27A", "#5D6D7E");
                s.Path("M212 378 L256 430 L300 378 Z", Cream, Ink, Detail);
                s.Path("M248 392 L264 392 L268 450 L256 462 L244 450 Z", Ink);
            },
            s =>
            {
                // The brim goes first, then the crown hides its middle, and the band and the press
                // card are laid on the crown.
                s.Ellipse(256, 126, 156, 28, "#4A5664", Ink, Outline);
                s.Path("M172 124 C168 48 344 48 340 124 Z", "#5D6D7E", Ink, Outline);
                s.Rect(174, 96, 164, 18, 4, Ink);
                s.Rect(282, 70, 46, 30, 4, Cream, Ink, 4);
                s.Line(290, 80, 318, 80, Ink, 3);
                s.Line(290, 89, 310, 89, Ink, 3);
                // The same line drawn twice, 26 wide in ink and 14 in grey, leaves an ink rim of 6
                // on both sides. The head of the microphone then covers the upper end.
                s.Line(440, 520, 384, 420, Ink, 26);
                s.Line(440, 520, 384, 420, "#4A4A4A", 14);
                s.Circle(376, 404, 34, Brick, Ink, Outline);
                s.Path("M356 392 Q368 380 384 378", null, Cream, 5, 1f);
            }),
        new("ted", "Ted of the Gazzettino: ginger side parting, round glasses, a pencil behind his ear, navy trench coat with the collar up", Face("#F1C7A1"),
            s =>
            {
                Bust(s, "#F1C7A1", "#34495E");
                s.Path("M210 378 L256 440 L302 378 Z", Cream, Ink, Detail);
                s.Path("M160 390 L206 372 L236 460 Z", "#2B3B4C", Ink, Detail);
                s.Path("M352 390 L306 372 L276 460 Z", "#2B3B4C", Ink, Detail);
                s.Path("M150 196 C140 104 214 76 270 80 C330 84 372 120 362 196 C350 160 320 130 232 126 C200 140 166 160 150 196 Z", "#B5652B", Ink, Outline);
                s.Line(344, 166, 396, 112, Gold, 14);
                s.Line(390, 118, 400, 108, "#E8A08A", 14);
            },
            s =>
            {
                // The rings repeat the eye centres of HumanFace as literals, so a change of its
                // eye gap or height has to be made here too. Their inner edge at 31 leaves room
                // for the blink lid, which is 26 wide.
                s.Circle(213, 212, 34, Cream, Ink, Detail, 0.25f);
                s.Circle(299, 212, 34, Cream, Ink, Detail, 0.25f);
                s.Line(247, 210, 265, 210, Ink, Detail);
            }),
        new("othercoach", "The other coach: grey cap, a headset microphone, a goatee, grey polo", Face("#6E4630"),
            s =>
            {
                Bust(s, "#6E4630", "#7F8C8D");
                s.Path("M200 376 L232 412 L256 392 L280 412 L312 376 Z", Cream, Ink, Detail);
                s.Path("M150 178 C150 86 362 86 362 178 Z", "#7F8C8D", Ink, Outline);
                // The peak comes after the crown to cover its straight lower edge at 178.
                s.Path("M140 178 Q256 148 372 178 Q256 212 140 178 Z", "#5F6B6C", Ink, Outline);
            },
            s =>
            {
                s.Path("M240 314 Q256 336 272 314", "#2A1E16", Ink, 4);
                // The boom of the headset ends at 214, 296, under the small circle drawn next as
                // its microphone.
                s.Path("M156 236 Q170 292 214 296", null, Ink, Detail);
                s.Circle(218, 296, 9, Ink);
            }),
        new("tessarin", "Tessarin, the old kit man: bald with a white fringe, teal cardigan, a striped sock over his shoulder", Face("#F1C7A1"),
            s =>
            {
                Bust(s, "#F1C7A1", "#16A085");
                s.Path("M210 378 L256 440 L302 378 Z", Cream, Ink, Detail);
                foreach (var y in new[] { 446f, 480f })
                    s.Circle(256, y, 7, Cream, Ink, 3);
                // The two sides of the fringe mirror each other around x 256 (150 and 362, 124 and
                // 388), so an edit to one needs the same edit to the other.
                s.Path("M150 150 C124 180 128 244 156 268 L176 200 Z", "#EDE6DA", Ink, Detail);
                s.Path("M362 150 C388 180 384 244 356 268 L336 200 Z", "#EDE6DA", Ink, Detail);
                s.Path("M206 126 Q256 116 306 126", null, Ink, 4);
                s.Path("M216 142 Q256 134 296 142", null, Ink, 4);
            },
            s =>
            {
                s.Path("M118 396 L170 376 L188 470 Q174 506 138 494 L134 460 Z", Cream, Ink, Detail);
                s.Line(126, 420, 176, 404, Brick, 10);
                s.Line(132, 446, 182, 432, Brick, 10);
            }),
        new("news", "The radio: an old wooden-cased radio with an aerial, a cream dial face and a speaker grille", new PortraitFace(256, 200, 92, 250, SvgWriter.Paper, 0.9f, Nose: false),
            s =>
            {
                // The aerial is drawn before the case, which hides its foot at y 112.
                s.Line(330, 112, 404, 30, Ink, 8);
                s.Circle(404, 30, 12, Gold, Ink, 5);
                s.Rect(96, 124, 320, 300, 40, Ink, opacity: 0.22f);
                s.Rect(96, 110, 320, 300, 40, "#2C3E50", Ink, Outline);
                // The dial serves as the skin here: the face's lid colour is the same Paper, so
                // closed eyes blend into it.
                s.Rect(130, 140, 252, 146, 24, SvgWriter.Paper, Ink, Detail);
                s.Rect(130, 300, 252, 84, 20, "#22313F", Ink, Detail);
                foreach (var y in new[] { 318f, 334f, 350f, 366f })
                    s.Line(150, y, 362, y, "#4B6075", 6);
                s.Rect(130, 408, 40, 22, 6, "#2C3E50", Ink, Detail);
                s.Rect(342, 408, 40, 22, 6, "#2C3E50", Ink, Detail);
            },
            s => s.Circle(256, 342, 0, null)),
    ];
}
