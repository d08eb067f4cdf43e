namespace Velmora.Runtime.Graphics;

/// <summary>
/// One bundled TrueType file: its bytes (handed to the window's rasteriser) and its metrics. A face
/// loaded from a file reads it at first use: the Chinese fallback alone is 4 MB, and a game in English
/// may never draw a glyph of it or of the italic.
/// </summary>
public sealed class FontFace
{
    private readonly Lazy<byte[]> _data;
    private readonly Lazy<TrueTypeMetrics> _metrics;

    public string Name { get; }
    public byte[] Data => _data.Value;
    public TrueTypeMetrics Metrics => _metrics.Value;

    /// <summary>A face from bytes in hand, checked at once.</summary>
    public FontFace(string name, byte[] data) : this(name, () => data) => _ = Metrics;

    private FontFace(string name, Func<byte[]> read)
    {
        Name = name;
        _data = new Lazy<byte[]>(read);
        _metrics = new Lazy<TrueTypeMetrics>(() => new TrueTypeMetrics(Data, name));
    }

    public static FontFace Load(string path) => new(Path.GetFileName(path), () => File.ReadAllBytes(path));
}
