namespace Velmora;

/// <summary>
/// Holds the shipped sounds to a mix that works: no clip touches full scale, every looping clip joins
/// its end to its start without a click or a gap, and the sounds of one output group play about equally
/// loud (as loud as its clip is, times the record's volume): music within a few decibels, because one
/// piece cross-fades into the next; effects within a wider band.
/// </summary>
public static class SoundLevels
{
    /// <summary>A sample at or above this (of full scale) counts as clipped.</summary>
    public const double ClipLevel = 0.99;

    /// <summary>How far, in decibels, a piece of music may lie from its group's middle, and an effect from its group's.</summary>
    public const double MusicSpread = 3;
    public const double EffectSpread = 9;

    /// <summary>The 20 ms either side of a loop's seam must keep at least this share of the loop's loudness: a fade to silence is a gap.</summary>
    public const double SeamLoudnessShare = 0.3;

    /// <summary>Loudness, peak and seam of one clip, read from its 16-bit PCM samples.</summary>
    public sealed record Measure(double Peak, double Rms, double SeamJump, double LargestStep, double SeamRms)
    {
        public double Decibels(double volume) => 20 * Math.Log10(Math.Max(1e-9, Rms * volume));
    }

    public static Measure MeasureFile(string path) => MeasureSamples(ReadSamples(path));

    public static Measure MeasureSamples(float[] x)
    {
        if (x.Length < 2) return new Measure(0, 0, 0, 0, 0);
        double sum = 0, peak = 0;
        var steps = new double[x.Length - 1];
        for (var i = 0; i < x.Length; i++)
        {
            sum += (double)x[i] * x[i];
            peak = Math.Max(peak, Math.Abs(x[i]));
            if (i > 0) steps[i - 1] = Math.Abs(x[i] - x[i - 1]);
        }
        Array.Sort(steps);
        // The seam counts as a click when it jumps further than all but the rarest steps inside the clip.
        var largest = steps[(int)(steps.Length * 0.999)];
        var window = Math.Min(x.Length / 2, 441);
        double seam = 0;
        for (var i = 0; i < window; i++) seam += (double)x[i] * x[i] + (double)x[^(i + 1)] * x[^(i + 1)];
        return new Measure(peak, Math.Sqrt(sum / x.Length), Math.Abs(x[0] - x[^1]), largest, Math.Sqrt(seam / (2 * window)));
    }

    /// <summary>Every problem of the record's clips, naming the record and the entry.</summary>
    public static List<string> Problems(string configFile, AudioConfiguration config, string audioFolder, ISet<string> musicGroups)
    {
        var problems = new List<string>();
        var loudness = new Dictionary<string, List<(string Name, double Db)>>();
        foreach (var entry in config.All())
        {
            if (entry.Audio?.Clip is not { } clip || !File.Exists(Path.Combine(audioFolder, clip))) continue;
            var m = MeasureFile(Path.Combine(audioFolder, clip));
            if (m.Peak >= ClipLevel)
                problems.Add($"{configFile}: {entry.Name} ({clip}) clips: its loudest sample is {m.Peak:0.000} of full scale");
            if (entry.Audio.Loop && m.SeamJump > m.LargestStep)
                problems.Add($"{configFile}: {entry.Name} ({clip}) clicks where it loops: its end and start lie {m.SeamJump:0.000} apart");
            if (entry.Audio.Loop && m.SeamRms < SeamLoudnessShare * m.Rms)
                problems.Add($"{configFile}: {entry.Name} ({clip}) drops out where it loops: its seam is at {m.SeamRms / m.Rms:P0} of its loudness");
            if (!loudness.TryGetValue(entry.Audio.Group, out var list)) loudness[entry.Audio.Group] = list = [];
            list.Add((entry.Name, m.Decibels(entry.Audio.Volume)));
        }
        foreach (var (group, list) in loudness)
        {
            var middle = list.Select(l => l.Db).Order().ElementAt(list.Count / 2);
            var spread = musicGroups.Contains(group) ? MusicSpread : EffectSpread;
            foreach (var (name, db) in list.Where(l => Math.Abs(l.Db - middle) > spread))
                problems.Add($"{configFile}: {name} plays at {db:0.0} dB, {db - middle:+0.0;-0.0} dB from the middle of the {group} group (at most {spread} apart)");
        }
        return problems;
    }

    /// <summary>The samples of a 16-bit PCM WAV file, first channel, as -1 to 1.</summary>
    public static float[] ReadSamples(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var at = 12;
        int channels = 1, bits = 16;
        while (at + 8 <= bytes.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            var size = BitConverter.ToInt32(bytes, at + 4);
            if (id == "fmt ")
            {
                channels = BitConverter.ToInt16(bytes, at + 10);
                bits = BitConverter.ToInt16(bytes, at + 22);
            }
            else if (id == "data")
            {
                if (bits != 16) throw new InvalidDataException($"{path}: {bits}-bit samples, the game ships 16-bit PCM");
                var count = Math.Min(size, bytes.Length - at - 8) / (2 * channels);
                var samples = new float[count];
                for (var i = 0; i < count; i++) samples[i] = BitConverter.ToInt16(bytes, at + 8 + i * 2 * channels) / 32768f;
                return samples;
            }
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path}: no data chunk");
    }
}
