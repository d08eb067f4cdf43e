namespace Velmora.SoundGen;

/// <summary>
/// A small mono sample buffer with the handful of voices our sounds are built from: tones with an
/// envelope, pitch sweeps, filtered noise and drum hits. Everything is additive, so a sound is a few
/// calls that mix into the same buffer; the caller normalises once at the end.
/// </summary>
public sealed class Synth
{
    public const int Rate = 22050;

    private readonly float[] _samples;
    private readonly Random _random;
    private readonly bool _loop;

    /// <summary>
    /// A buffer of <paramref name="seconds"/>. A <paramref name="loop"/> buffer wraps what rings past its
    /// end round to its start, so the last sample runs on into the first as if the piece repeated: a
    /// loop made so has no seam to hear.
    /// </summary>
    public Synth(double seconds, int seed, bool loop = false)
    {
        _samples = new float[(int)(seconds * Rate)];
        _random = new Random(seed);
        _loop = loop;
    }

    public bool IsLoop => _loop;

    // Where sample i of a voice starting at first lands; -1 past the end of a buffer that does not wrap.
    private int At(int first, int i)
    {
        var at = first + i;
        if (at < _samples.Length) return at;
        return _loop ? at % _samples.Length : -1;
    }

    public int Length => _samples.Length;

    public double Seconds => (double)_samples.Length / Rate;

    public float[] Samples => _samples;

    public double Noise() => _random.NextDouble() * 2 - 1;

    public double Next() => _random.NextDouble();

    /// <summary>Adds a tone whose frequency glides from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void Tone(double start, double duration, double from, double to, double amp, Wave wave = Wave.Sine,
        double attack = 0.005, double release = 0.05, double vibratoHz = 0, double vibratoDepth = 0)
    {
        var first = (int)(start * Rate);
        var count = (int)(duration * Rate);
        var phase = 0.0;
        for (var i = 0; i < count && At(first, i) >= 0; i++)
        {
            var t = (double)i / Rate;
            var progress = (double)i / count;
            var freq = from + (to - from) * progress;
            if (vibratoHz > 0)
            {
                freq *= 1 + vibratoDepth * Math.Sin(2 * Math.PI * vibratoHz * t);
            }
            phase += freq / Rate;
            _samples[At(first, i)] += (float)(amp * Envelope(t, duration, attack, release) * Shape(wave, phase));
        }
    }

    /// <summary>A plucked or struck note: fast attack, exponential decay, a touch of the octave.</summary>
    public void Pluck(double start, double freq, double amp, double decay, Wave wave = Wave.Triangle)
    {
        var first = (int)(start * Rate);
        var count = (int)(decay * 5 * Rate);
        for (var i = 0; i < count && At(first, i) >= 0; i++)
        {
            var t = (double)i / Rate;
            var env = Math.Exp(-t / decay) * Math.Min(1, t / 0.003);
            var v = Shape(wave, freq * t) + 0.3 * Math.Sin(2 * Math.PI * freq * 2 * t);
            _samples[At(first, i)] += (float)(amp * env * v);
        }
    }

    /// <summary>
    /// Noise through a one-pole low-pass whose cut-off glides; <paramref name="highPass"/> removes the
    /// rumble so a crowd sounds like voices rather than wind.
    /// </summary>
    public void NoiseBand(double start, double duration, double cutFrom, double cutTo, double amp,
        double attack = 0.01, double release = 0.1, bool highPass = false, Func<double, double>? shape = null)
    {
        var first = (int)(start * Rate);
        var count = (int)(duration * Rate);
        double low = 0, slow = 0;
        for (var i = 0; i < count && At(first, i) >= 0; i++)
        {
            var t = (double)i / Rate;
            var cut = cutFrom + (cutTo - cutFrom) * i / count;
            var k = 1 - Math.Exp(-2 * Math.PI * cut / Rate);
            low += k * (Noise() - low);
            var v = low;
            if (highPass)
            {
                slow += 0.01 * (low - slow);
                v = low - slow;
            }
            var extra = shape?.Invoke(t) ?? 1;
            _samples[At(first, i)] += (float)(amp * extra * Envelope(t, duration, attack, release) * v);
        }
    }

    public void Kick(double start, double amp)
    {
        Tone(start, 0.22, 140, 45, amp, Wave.Sine, 0.001, 0.18);
        NoiseBand(start, 0.03, 3000, 1000, amp * 0.4, 0.001, 0.02);
    }

    public void Snare(double start, double amp)
    {
        NoiseBand(start, 0.16, 6000, 3000, amp, 0.001, 0.14, highPass: true);
        Tone(start, 0.08, 220, 160, amp * 0.5, Wave.Sine, 0.001, 0.06);
    }

    public void Tom(double start, double freq, double amp)
    {
        Tone(start, 0.35, freq * 1.5, freq, amp, Wave.Sine, 0.001, 0.3);
        NoiseBand(start, 0.04, 2000, 800, amp * 0.3, 0.001, 0.03);
    }

    public void HiHat(double start, double amp) =>
        NoiseBand(start, 0.05, 9000, 9000, amp, 0.001, 0.045, highPass: true);

    /// <summary>Scales the whole buffer so its loudest sample sits at <paramref name="peak"/>.</summary>
    public void Normalise(double peak)
    {
        var max = _samples.Max(Math.Abs);
        if (max <= 0)
        {
            return;
        }
        var k = (float)(peak / max);
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= k;
        }
    }

    /// <summary>
    /// Scales the buffer to the loudness every piece of music shares (<paramref name="rms"/>), unless its
    /// loudest sample would pass <paramref name="peakLimit"/>: then the peak sits there and the piece is
    /// a little quieter. Music cross-fades into music, so the pieces must sound equally loud.
    /// </summary>
    public void NormaliseLoudness(double rms, double peakLimit)
    {
        var sum = 0.0;
        foreach (var v in _samples) sum += (double)v * v;
        var current = Math.Sqrt(sum / Math.Max(1, _samples.Length));
        var max = _samples.Max(Math.Abs);
        if (current <= 0 || max <= 0) return;
        var k = (float)Math.Min(rms / current, peakLimit / max);
        for (var i = 0; i < _samples.Length; i++) _samples[i] *= k;
    }

    /// <summary>
    /// Softens the first and last few milliseconds so a looping sound does not click where it wraps.
    /// </summary>
    public void SoftenEdges(double seconds = 0.01)
    {
        var n = Math.Min((int)(seconds * Rate), _samples.Length / 2);
        for (var i = 0; i < n; i++)
        {
            var w = (float)i / n;
            _samples[i] *= w;
            _samples[_samples.Length - 1 - i] *= w;
        }
    }

    private static double Envelope(double t, double duration, double attack, double release)
    {
        var a = attack > 0 ? Math.Min(1, t / attack) : 1;
        var r = release > 0 ? Math.Min(1, (duration - t) / release) : 1;
        return Math.Max(0, Math.Min(a, r));
    }

    private static double Shape(Wave wave, double phase)
    {
        var p = phase - Math.Floor(phase);
        return wave switch
        {
            Wave.Sine => Math.Sin(2 * Math.PI * p),
            Wave.Triangle => 4 * Math.Abs(p - 0.5) - 1,
            Wave.Saw => 2 * p - 1,
            Wave.Square => p < 0.5 ? 0.6 : -0.6,
            _ => 0,
        };
    }
}
