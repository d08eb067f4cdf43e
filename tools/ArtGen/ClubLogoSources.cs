/*
 * Joins the club list with the design file by club ID and builds every logo as SVG text in memory;
 * GeneratedSources does the writing to disk. Sources walks the clubs and calls Svg three times for
 * each, changing only the paints, so the three versions share one geometry. Svg finds the outline
 * and pattern by name in two tables and stacks the layers from back to front. Colours repeats the
 * same join for code that needs only the two colours. Malformed JSON, a club without a design and
 * an unknown shape or pattern name all end as InvalidDataException.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Velmora.Tools.ArtGen;

/// <summary>
/// Writes the three logos of every club (colour, black and white, two-tone) as SVG sources into
/// art/clubs/logos (through GeneratedSources), from the picture names of content/config/clubs.json and the shapes, colours and
/// emblems of art/clubs/clubs.json. The logos are built one way so that the league looks like one set.
/// </summary>
public static class ClubLogoSources
{
    private const string Cream = "#FFF6E6";
    private const string WarmShadow = "#2E2217";

    public static string DesignPath(ArtFolders folders) => Path.Combine(folders.Art, "clubs", "clubs.json");

    /// <summary>Every club's picture stem (its logo name without "logo_") with its two colours, for the other pictures in club colours.</summary>
    public static IReadOnlyList<(string Stem, string Main, string Second)> Colours(ArtFolders folders)
    {
        var designs = ReadDesigns(DesignPath(folders));
        // The closing ToList runs the query here, so a club without a design fails in this call
        // and not later in a caller's loop. The result keeps the order of the clubs file;
        // "logo_abc" gives the stem "abc", while a name without the prefix is kept whole.
        return ReadClubs(folders.ClubsConfig)
            .Select(c => designs.TryGetValue(c.ID, out var d)
                ? (c.Logo.StartsWith("logo_", StringComparison.Ordinal) ? c.Logo[5..] : c.Logo, d.Main, d.Second)
                : throw new InvalidDataException($"{DesignPath(folders)}: no design for the club \"{c.ID}\" of {folders.ClubsConfig}"))
            .ToList();
    }

    /// <summary>File name to SVG text of every logo.</summary>
    public static SortedDictionary<string, string> Sources(ArtFolders folders)
    {
        var designs = ReadDesigns(DesignPath(folders));
        // Ordinal sorting gives the same order under every culture. Entries are set through the
        // indexer, so of two logos with the same name the later one stays.
        var sources = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var club in ReadClubs(folders.ClubsConfig))
        {
            // The clubs file decides what is drawn: a design whose ID no club has makes no logo
            // and raises no error.
            if (!designs.TryGetValue(club.ID, out var design))
                throw new InvalidDataException($"{DesignPath(folders)}: no design for the club \"{club.ID}\" of {folders.ClubsConfig}");
            sources[club.Logo + ".svg"] = Svg(design, design.Main, design.Second, design.Ink, Cream, WarmShadow);
            // Here "dark" means the grey for the main colour and "light" the grey for the second,
            // whichever is paler. A main of #000000 beside a second of #FFFFFF gets #3A3A3A; swap
            // the two and main gets #CFCFCF. The pattern thus keeps its light-on-dark or
            // dark-on-light sense without colour, and a tie makes main the dark one.
            var (dark, light) = Luminance(design.Main) <= Luminance(design.Second) ? ("#3A3A3A", "#CFCFCF") : ("#CFCFCF", "#3A3A3A");
            sources[club.LogoBW + ".svg"] = Svg(design, dark, light, "#1C1C1C", "#FFFFFF", "#000000");
            // Main also serves as the ink here, so the outline merges with the field and the
            // pattern shows in cream.
            sources[club.LogoDUO + ".svg"] = Svg(design, design.Main, Cream, design.Main, Cream, WarmShadow);
        }
        return sources;
    }

    /// <summary>
    /// Later elements cover earlier ones, so the order of the appends is the order of the layers.
    /// </summary>
    private static string Svg(Design design, string main, string second, string ink, string light, string shadow)
    {
        var outline = Outlines.TryGetValue(design.Shape, out var o) ? o
            : throw new InvalidDataException($"club design: unknown Shape \"{design.Shape}\" (one of {string.Join(", ", Outlines.Keys)})");
        var pattern = Patterns.TryGetValue(design.Pattern, out var p) ? p
            : throw new InvalidDataException($"club design: unknown Pattern \"{design.Pattern}\" (one of {string.Join(", ", Patterns.Keys)})");
        // Only these four placeholders are swapped; a colour written out in an emblem's markup
        // stays the same in all three versions.
        string Paint(string markup) => markup.Replace("{main}", main).Replace("{second}", second).Replace("{ink}", ink).Replace("{light}", light);
        var svg = new StringBuilder();
        svg.Append("<!-- Made by tools/ArtGen from art/clubs/clubs.json: change the design there, not here. -->\n");
        svg.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"256\" height=\"256\" viewBox=\"0 0 256 256\">\n");
        svg.Append($"  <defs><clipPath id=\"field\"><path d=\"{outline}\"/></clipPath></defs>\n");
        // The shadow is the outline moved 8 down and painted first, so only its lower rim stays
        // visible. The lowest outline, the pennant, ends at 236, which puts its shadow at 244,
        // still inside the 256 box.
        svg.Append($"  <path d=\"{outline}\" transform=\"translate(0 8)\" fill=\"{shadow}\" fill-opacity=\"0.22\"/>\n");
        svg.Append($"  <path d=\"{outline}\" fill=\"{main}\"/>\n");
        svg.Append($"  <g clip-path=\"url(#field)\" fill=\"{second}\">{Paint(pattern)}</g>\n");
        // Stroked after the pattern, so the line, 4 units to either side of the outline, hides the
        // edge where the pattern is clipped.
        svg.Append($"  <path d=\"{outline}\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"8\" stroke-linejoin=\"round\"/>\n");
        svg.Append($"  <circle cx=\"128\" cy=\"130\" r=\"58\" fill=\"{shadow}\" fill-opacity=\"0.22\" transform=\"translate(0 5)\"/>\n");
        svg.Append($"  <circle cx=\"128\" cy=\"130\" r=\"58\" fill=\"{light}\" stroke=\"{ink}\" stroke-width=\"6\"/>\n");
        // Emblems are drawn in their own coordinates: the disc's centre at (128, 130) less this
        // shift is (50, 50), so an emblem must be centred there to sit in the middle.
        svg.Append($"  <g transform=\"translate(78 80)\">{Paint(design.Emblem)}</g>\n");
        svg.Append("</svg>\n");
        return svg.ToString();
    }

    // Outlines fill a 256 box with room for the shadow below.
    private static readonly Dictionary<string, string> Outlines = new(StringComparer.Ordinal)
    {
        ["shield"] = "M40 34 H216 V122 C216 182 176 214 128 234 C80 214 40 182 40 122 Z",
        ["round"] = "M128 30 A100 100 0 1 1 127.9 30 Z",
        ["crest"] = "M46 62 Q128 14 210 62 V132 C210 188 172 216 128 234 C84 216 46 188 46 132 Z",
        ["pennant"] = "M36 38 H220 V150 L128 236 L36 150 Z",
    };

    // Patterns are drawn in the second colour over the main one, clipped to the outline.
    private static readonly Dictionary<string, string> Patterns = new(StringComparer.Ordinal)
    {
        ["stripes"] = "<rect x=\"56\" y=\"0\" width=\"32\" height=\"256\"/><rect x=\"120\" y=\"0\" width=\"32\" height=\"256\"/><rect x=\"184\" y=\"0\" width=\"32\" height=\"256\"/>",
        ["halves"] = "<rect x=\"128\" y=\"0\" width=\"128\" height=\"256\"/>",
        ["hoops"] = "<rect x=\"0\" y=\"60\" width=\"256\" height=\"30\"/><rect x=\"0\" y=\"120\" width=\"256\" height=\"30\"/><rect x=\"0\" y=\"180\" width=\"256\" height=\"30\"/>",
        ["chevron"] = "<path d=\"M0 150 L128 70 L256 150 V196 L128 116 L0 196 Z\"/>",
        ["quarters"] = "<rect x=\"128\" y=\"0\" width=\"128\" height=\"130\"/><rect x=\"0\" y=\"130\" width=\"128\" height=\"130\"/>",
        ["checks"] = "<rect x=\"0\" y=\"0\" width=\"64\" height=\"64\"/><rect x=\"128\" y=\"0\" width=\"64\" height=\"64\"/><rect x=\"64\" y=\"64\" width=\"64\" height=\"64\"/><rect x=\"192\" y=\"64\" width=\"64\" height=\"64\"/><rect x=\"0\" y=\"128\" width=\"64\" height=\"64\"/><rect x=\"128\" y=\"128\" width=\"64\" height=\"64\"/><rect x=\"64\" y=\"192\" width=\"64\" height=\"64\"/><rect x=\"192\" y=\"192\" width=\"64\" height=\"64\"/>",
        ["sash"] = "<path d=\"M0 40 L40 0 L256 216 L216 256 Z\"/>",
    };

    /// <summary>
    /// Weighs the raw channel bytes without undoing gamma, giving 0 to 255; that is enough for
    /// ranking two colours. #FFF6E6 gives 0.2126 * 255 + 0.7152 * 246 + 0.0722 * 230, about 246.8.
    /// </summary>
    private static double Luminance(string hex)
    {
        // Skips the first character and reads the rest as one number, so the colour must be "#"
        // and six hex digits for the shifts to find red, green and blue.
        var value = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return 0.2126 * (value >> 16 & 255) + 0.7152 * (value >> 8 & 255) + 0.0722 * (value & 255);
    }

    private static Dictionary<string, Design> ReadDesigns(string path)
    {
        try
        {
            // Null comes back only when the file holds the JSON literal null; a file with no text
            // at all throws JsonException and takes the path below.
            return JsonSerializer.Deserialize<Dictionary<string, Design>>(File.ReadAllText(path), Json)
                ?? throw new InvalidDataException($"{path}: empty");
        }
        catch (JsonException e)
        {
            // The exception counts lines and positions from zero, hence the + 1. The position is
            // in bytes, so after a non-ASCII character the column runs ahead of what an editor
            // shows.
            throw new InvalidDataException($"{path}: line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {e.Message}", e);
        }
    }

    private static List<Club> ReadClubs(string path)
    {
        try
        {
            // Read with the default options, so a comment or trailing comma that the design file
            // may hold is an error here. An empty Clubs list is accepted and yields no logos.
            return JsonSerializer.Deserialize<ClubRecords>(File.ReadAllText(path))?.Clubs
                ?? throw new InvalidDataException($"{path}: no Clubs");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path}: line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {e.Message}", e);
        }
    }

    private static readonly JsonSerializerOptions Json = new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Emblem is SVG markup, not a name, while Shape and Pattern must be keys of the two tables
    /// above, matched by exact case.
    /// </summary>
    private sealed record Design(string Main, string Second, string Ink, string Shape, string Pattern, string Emblem);

    private sealed record Club(string ID, string Logo, string LogoBW, string LogoDUO);

    private sealed record ClubRecords(List<Club> Clubs);
}
