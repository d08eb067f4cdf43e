namespace Velmora.Runtime.Graphics;

/// <summary>One bundled TrueType file: its bytes (handed to the window's rasteriser) and its metrics.</summary>
public sealed class FontFace
{
    public string Name { get; }
    public byte[] Data { get; }
    public TrueTypeMetrics Metrics { get; }

    public FontFace(string name, byte[] data)
    {
        Name = name;
        Data = data;
        Metrics = new TrueTypeMetrics(data, name);
    }

    public static FontFace Load(string path) => new(Path.GetFileName(path), File.ReadAllBytes(path));
}
