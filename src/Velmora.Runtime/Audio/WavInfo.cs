namespace Velmora.Runtime;

/// <summary>The format of a PCM WAV file as its header tells it, enough to know how long the sound lasts.</summary>
public readonly record struct WavInfo(int Channels, int SampleRate, int BitsPerSample, long DataBytes)
{
    public float DurationSeconds => SampleRate <= 0 || Channels <= 0 || BitsPerSample <= 0
        ? 0f
        : (float)(DataBytes / ((double)SampleRate * Channels * (BitsPerSample / 8.0)));

    /// <summary>Null when the file is missing or is not a RIFF WAVE file with a format and a data chunk.</summary>
    public static WavInfo? Read(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var reader = new BinaryReader(stream);
            if (stream.Length < 12 || new string(reader.ReadChars(4)) != "RIFF")
            {
                return null;
            }
            reader.ReadInt32();
            if (new string(reader.ReadChars(4)) != "WAVE")
            {
                return null;
            }
            int channels = 0, rate = 0, bits = 0;
            while (stream.Position + 8 <= stream.Length)
            {
                var id = new string(reader.ReadChars(4));
                var size = reader.ReadInt32();
                if (id == "fmt ")
                {
                    reader.ReadInt16();
                    channels = reader.ReadInt16();
                    rate = reader.ReadInt32();
                    reader.ReadInt32();
                    reader.ReadInt16();
                    bits = reader.ReadInt16();
                    stream.Position += size - 16;
                }
                else if (id == "data")
                {
                    return channels == 0 ? null : new WavInfo(channels, rate, bits, Math.Min(size, stream.Length - stream.Position));
                }
                else
                {
                    stream.Position += size + (size & 1);
                }
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
