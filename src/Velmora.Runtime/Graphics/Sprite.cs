using System.Buffers.Binary;
using System.Text.Json;

namespace Velmora.Runtime.Graphics;

/// <summary>
/// A picture from <c>content/images/</c>, known by name. Its size and slicing are read without a window;
/// the window uploads the pixels the first time it draws it. A strip of equal frames side by side can
/// be drawn one frame at a time.
/// </summary>
public sealed class Sprite
{
    public string Name { get; }
    public string? Path { get; }
    public int Width { get; }
    public int Height { get; }
    public SpriteBorder Border { get; set; }
    public int Frames { get; }

    /// <summary>The point of a frame that sits on its object's position, 0 to 1 from the bottom left; the middle unless the side file says.</summary>
    public System.Numerics.Vector2 Pivot { get; }

    /// <summary>True for the stand-in drawn for a picture that was not found.</summary>
    public bool IsPlaceholder => Path is null;

    public float FrameWidth => Width / (float)Math.Max(1, Frames);
    public float Aspect => Height == 0 ? 1 : FrameWidth / Height;

    /// <summary>Slot the window keeps its uploaded texture in.</summary>
    internal object? Texture { get; set; }

    public Sprite(string name, string? path, int width, int height, SpriteBorder border = default, int frames = 1,
        System.Numerics.Vector2? pivot = null)
    {
        Name = name;
        Path = path;
        Width = width;
        Height = height;
        Border = border;
        Frames = Math.Max(1, frames);
        Pivot = pivot ?? new System.Numerics.Vector2(0.5f, 0.5f);
    }

    /// <summary>Reads a PNG's size from its header and the optional <c>name.sprite.json</c> beside it (Border, Frames, Pivot).</summary>
    public static Sprite FromFile(string name, string path)
    {
        Span<byte> header = stackalloc byte[24];
        using (var file = File.OpenRead(path))
            file.ReadExactly(header);
        if (header[1] != 'P' || header[2] != 'N' || header[3] != 'G')
            throw new InvalidDataException($"{path}: not a PNG file");
        var width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        var border = default(SpriteBorder);
        var frames = 1;
        System.Numerics.Vector2? pivot = null;
        var sidecar = System.IO.Path.ChangeExtension(path, ".sprite.json");
        if (File.Exists(sidecar))
        {
            try
            {
                var settings = Storage.PlainJsonReader.Read<SpriteSettings>(File.ReadAllText(sidecar), SidecarReading);
                if (settings?.Border is { Length: 4 } b)
                    border = new SpriteBorder(b[0], b[1], b[2], b[3]);
                frames = settings?.Frames ?? 1;
                if (settings?.Pivot is { Length: 2 } p)
                    pivot = new System.Numerics.Vector2(p[0], p[1]);
            }
            catch (JsonException e)
            {
                throw new InvalidDataException($"{sidecar}: line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {e.Message}", e);
            }
        }
        return new Sprite(name, path, width, height, border, frames, pivot);
    }

    private sealed class SpriteSettings
    {
        public float[]? Border { get; init; }
        public int? Frames { get; init; }
        public float[]? Pivot { get; init; }
    }

    // The title's first pictures read their sidecars: no reflection code emitted for them.
    private static readonly JsonSerializerOptions SidecarReading = new() { TypeInfoResolver = Storage.PlainRecordReader.Chain };
}
