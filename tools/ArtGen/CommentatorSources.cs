/*
 * Draws each commentator twice from one description: a still figure and a strip of talking frames,
 * both through Draw, so they differ only in the mouth. Draw paints what lies behind the face, the
 * face, then what lies in front, with Headset and Desk shared by both figures. Sources returns the
 * SVG texts by file name together with the manifest that gives the strips' frame count. Nothing is
 * written here; GeneratedSources saves the returned set.
 */
namespace Velmora.Tools.ArtGen;

/// <summary>
/// Writes the two match commentators into art/commentators: each one's resting figure
/// (<c>commentator_main</c>, <c>commentator_colour</c>) and its talking strip (<c>_talk</c>, four
/// frames of the mouth moving), in the portraits' build behind the commentary desk.
/// </summary>
public static class CommentatorSources
{
    /// <summary>
    /// The figures' coordinates are literals for a 512 canvas, so changing this alone resizes the
    /// canvas and the desk but not the drawings.
    /// </summary>
    public const int Size = 512;
    /// <summary>
    /// Sources indexes Mouths with this count, so Mouths needs at least as many entries; a larger
    /// count alone would fail with an index out of range.
    /// </summary>
    public const int TalkFrames = 4;
    private const string Ink = SvgWriter.Ink;

    private sealed record Commentator(string Name, string Description, PortraitFace Face, Action<SvgWriter> Behind, Action<SvgWriter> Front);

    /// <summary>
    /// The first frame has the still figure's mouth, so the strip starts from the resting look.
    /// </summary>
    private static readonly PortraitMood[] Mouths = [PortraitMood.Neutral, PortraitMood.Surprised, PortraitMood.Happy, PortraitMood.Surprised];

    private static readonly Commentator[] Commentators =
    [
        new("commentator_main", "The main commentator: grey side hair, a big moustache, red blazer, headset, behind the desk",
            new PortraitFace(256, 212, 86, 290, "#D9A27A"),
            s =>
            {
                PortraitSources.Bust(s, "#D9A27A", SvgWriter.Brick);
                s.Path("M206 378 L256 446 L306 378 Z", SvgWriter.Cream, Ink, 6);
                s.Ellipse(150, 180, 22, 44, "#B8B0A4", Ink, 6);
                s.Ellipse(362, 180, 22, 44, "#B8B0A4", Ink, 6);
            },
            s =>
            {
                s.Path("M204 268 C218 248 250 252 256 262 C262 252 294 248 308 268 C290 280 270 274 256 268 C242 274 222 280 204 268 Z", "#B8B0A4", Ink, 6);
                Headset(s, SvgWriter.Ink);
                Desk(s);
            }),
        new("commentator_colour", "The colour commentator: a black bob, sky-blue blazer, a gold headset, behind the desk",
            new PortraitFace(256, 216, 84, 278, "#A8714E"),
            s =>
            {
                // The back of the hair comes before the bust so that the shoulders cover it; the
                // fringe below follows the bust, and the face is painted over both.
                s.Path("M136 230 C120 100 190 70 256 70 C322 70 392 100 376 230 C380 290 360 318 330 320 L182 320 C152 318 132 290 136 230 Z", "#1E1A1A", Ink, 10);
                PortraitSources.Bust(s, "#A8714E", SvgWriter.SkyBlue, 100, 114);
                s.Path("M208 378 L256 430 L304 378 Z", SvgWriter.Cream, Ink, 6);
                s.Path("M152 196 C152 116 204 92 256 92 C316 92 362 120 360 196 C330 160 300 150 256 150 C220 150 186 164 152 196 Z", "#1E1A1A", Ink, 10);
            },
            s =>
            {
                Headset(s, SvgWriter.Gold);
                Desk(s);
            }),
    ];

    public static IEnumerable<string> Names => Commentators.SelectMany(c => new[] { c.Name, c.Name + "_talk" });

    public static SortedDictionary<string, string> Sources()
    {
        var sources = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var c in Commentators)
        {
            var still = new SvgWriter(c.Description + ".", Size, Size);
            Draw(still, c, PortraitMood.Neutral);
            sources[c.Name + ".svg"] = still.Finish("CommentatorSources.cs");
            var talk = new SvgWriter(c.Description + ": talking, four frames side by side.", Size * TalkFrames, Size);
            // Each frame is the whole figure shifted by its index times 512: 0, 512, 1024 and 1536
            // across a canvas 2048 wide.
            for (var i = 0; i < TalkFrames; i++)
                talk.Group($"translate({i * Size} 0)", g => Draw(g, c, Mouths[i]));
            sources[c.Name + "_talk.svg"] = talk.Finish("CommentatorSources.cs");
        }
        // The manifest has to be in this set: GeneratedSources deletes any file in the folder that
        // the set does not name.
        sources[PictureManifest.FileName] = Manifest();
        return sources;
    }

    /// <summary>The folder's pictures.json: each talking strip is cut into its frames.</summary>
    private static string Manifest() =>
        "{\n" + string.Join(",\n", Commentators.Select(c => $"  \"{c.Name}_talk\": {{ \"Frames\": {TalkFrames} }}")) + "\n}\n";

    private static void Draw(SvgWriter s, Commentator c, PortraitMood mouth)
    {
        c.Behind(s);
        // The first mood stays Neutral in every frame and only the mouth argument changes.
        c.Face.Draw(s, PortraitMood.Neutral, mouth);
        c.Front(s);
    }

    /// <summary>
    /// Positions are fixed, not taken from the face: the ear pads span 124 to 160 and 352 to 388,
    /// mirrored about x = 256, so a new commentator's head must be centred there.
    /// </summary>
    private static void Headset(SvgWriter s, string colour)
    {
        s.Path("M140 220 C136 90 376 90 372 220", null, colour, 12);
        s.Rect(124, 190, 36, 64, 14, colour, Ink, 6);
        s.Rect(352, 190, 36, 64, 14, colour, Ink, 6);
        s.Path("M142 250 Q156 300 206 300", null, Ink, 6);
        s.Circle(210, 300, 10, Ink);
    }

    /// <summary>
    /// Must be drawn last, as it covers whatever of the figure lies below y = 430; 430 + 82 reaches
    /// the bottom edge at 512.
    /// </summary>
    private static void Desk(SvgWriter s)
    {
        s.Rect(0, 430, Size, 82, 0, "#6B4F2A", Ink, 10);
        s.Line(0, 452, Size, 452, "#8A6F3E", 8);
    }
}
