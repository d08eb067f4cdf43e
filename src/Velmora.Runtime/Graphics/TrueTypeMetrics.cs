using System.Buffers.Binary;

namespace Velmora.Runtime.Graphics;

/// <summary>
/// Reads the few tables of a TrueType file that text layout needs (character map, advances, vertical
/// metrics) straight from its bytes, so that texts are measured headless exactly as the window draws them.
/// </summary>
/// <remarks>
/// A font size here is the height from the face's ascender to its descender, the same convention the
/// window's rasteriser uses, so a measured advance matches the drawn one at every pixel size.
/// </remarks>
public sealed class TrueTypeMetrics
{
    private readonly byte[] _data;
    private readonly int _hmtx;
    private readonly int _metricCount;
    private readonly int _cmapFormat;
    private readonly int _cmapTable;
    private readonly Dictionary<int, int> _glyphCache = new();

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }
    public int LineGap { get; }

    /// <summary>Ascender over the whole ascender-to-descender height: where the baseline sits in a line box.</summary>
    public float AscentRatio => Ascender / (float)(Ascender - Descender);

    public TrueTypeMetrics(byte[] data, string name)
    {
        _data = data;
        // A file cut short, or no font at all, runs its offsets off the end: told as a broken file by name.
        try
        {
            var head = FindTable("head") ?? throw Broken(name, "head");
            var hhea = FindTable("hhea") ?? throw Broken(name, "hhea");
            _hmtx = FindTable("hmtx") ?? throw Broken(name, "hmtx");
            var cmap = FindTable("cmap") ?? throw Broken(name, "cmap");
            UnitsPerEm = U16(head + 18);
            Ascender = S16(hhea + 4);
            Descender = S16(hhea + 6);
            LineGap = S16(hhea + 8);
            _metricCount = U16(hhea + 34);
            (_cmapFormat, _cmapTable) = ChooseCharacterMap(cmap);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            throw new InvalidDataException($"{name}: the file is cut short or is no TrueType font", e);
        }
        if (_cmapFormat == 0 || Ascender <= Descender)
            throw new InvalidDataException($"{name}: no usable Unicode character map or vertical metrics");
    }

    public bool HasGlyph(int codePoint) => GlyphIndex(codePoint) != 0;

    /// <summary>Horizontal advance of a code point at a font size (ascender-to-descender height).</summary>
    public float Advance(int codePoint, float size)
    {
        var glyph = GlyphIndex(codePoint);
        var record = Math.Min(glyph, _metricCount - 1);
        return U16(_hmtx + record * 4) * size / (Ascender - Descender);
    }

    public int GlyphIndex(int codePoint)
    {
        if (_glyphCache.TryGetValue(codePoint, out var cached))
            return cached;
        var glyph = _cmapFormat == 12 ? LookUpSegmentedCoverage(codePoint) : LookUpSegmentMapping(codePoint);
        _glyphCache[codePoint] = glyph;
        return glyph;
    }

    private static InvalidDataException Broken(string name, string table) =>
        new($"{name}: the font has no '{table}' table");

    private int? FindTable(string tag)
    {
        var count = U16(4);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + i * 16;
            if (_data[record] == tag[0] && _data[record + 1] == tag[1] && _data[record + 2] == tag[2] && _data[record + 3] == tag[3])
                return (int)U32(record + 8);
        }
        return null;
    }

    // Prefer the full-Unicode map (format 12) where the face has one: the Chinese face keeps its rarer
    // characters only there.
    private (int Format, int Table) ChooseCharacterMap(int cmap)
    {
        var count = U16(cmap + 2);
        var best = (Format: 0, Table: 0);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            var platform = U16(record);
            var encoding = U16(record + 2);
            var table = cmap + (int)U32(record + 4);
            var format = U16(table);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
                continue;
            if (format == 12)
                return (12, table);
            if (format == 4 && best.Format == 0)
                best = (4, table);
        }
        return best;
    }

    private int LookUpSegmentMapping(int codePoint)
    {
        if (codePoint > 0xFFFF)
            return 0;
        var t = _cmapTable;
        var segments = U16(t + 6) / 2;
        var ends = t + 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var offsets = deltas + segments * 2;
        int lo = 0, hi = segments - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (U16(ends + mid * 2) < codePoint) lo = mid + 1; else hi = mid;
        }
        var start = U16(starts + lo * 2);
        if (codePoint < start || codePoint > U16(ends + lo * 2))
            return 0;
        var delta = S16(deltas + lo * 2);
        var rangeOffset = U16(offsets + lo * 2);
        if (rangeOffset == 0)
            return (codePoint + delta) & 0xFFFF;
        var glyphAt = offsets + lo * 2 + rangeOffset + (codePoint - start) * 2;
        var glyph = U16(glyphAt);
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private int LookUpSegmentedCoverage(int codePoint)
    {
        var t = _cmapTable;
        var groups = (int)U32(t + 12);
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            var group = t + 16 + mid * 12;
            var start = U32(group);
            var end = U32(group + 4);
            if (codePoint < start) hi = mid - 1;
            else if (codePoint > end) lo = mid + 1;
            else return (int)(U32(group + 8) + (codePoint - start));
        }
        return 0;
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));
    private int S16(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));
    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(at));
}
