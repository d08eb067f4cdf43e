/*
 * Writes a 44-byte header and then the samples in one forward pass, with sizes computed first from
 * the sample count.
 */
namespace Velmora.SoundGen;

/// <summary>Writes 16-bit mono PCM, the one format the game's audio loader has to read.</summary>
public static class WavFile
{
    public static void Write(string path, float[] samples, int rate)
    {
        using var stream = File.Create(path);
        using var w = new BinaryWriter(stream);
        var dataBytes = samples.Length * 2;
        w.Write("RIFF"u8);
        // Counts the bytes after this field: two samples give 36 + 4 = 40.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in samples)
        {
            // Clamping stops loud samples wrapping round: 1.5 scales to 49150 and is stored as
            // 32767, not as a negative.
            w.Write((short)Math.Clamp(Math.Round(s * short.MaxValue), short.MinValue, short.MaxValue));
        }
    }
}
