namespace QF;

/// <summary>
/// A memory of labelled episodes whose strength fades by <see cref="Decay"/> with every new
/// episode. Picks among alternatives ask it for the least remembered candidate, so the same
/// sound, question or card does not come back while fresher ones wait.
/// </summary>
/// <remarks>
/// Strengths fade in single precision on purpose: with a decay of 0.01 a label lasts exactly 100
/// further episodes, and saved strengths read back the same. A match records an episode for every
/// event, so fading is not done label by label: each label keeps the strength it was given and the
/// episode it was given at, and its strength now is read from a table of the same single-precision
/// steps. The results are the ones fading every label at every episode would give.
/// </remarks>
public sealed class Memory
{
    // How many episodes may pass between two sweeps of labels that have faded out.
    private const int SweepEvery = 64;

    private readonly OrderedDictionary<string, Trace> _labels = new();
    private float _decay;
    private float[] _fadeFromFull = NoFade;
    private int _clock;

    public Memory()
    {
    }

    public Memory(float decay)
    {
        Decay = decay;
    }

    /// <summary>A memory that expects about <paramref name="labels"/> labels between two sweeps of faded ones.</summary>
    public Memory(float decay, int labels)
        : this(decay)
    {
        _labels.EnsureCapacity(labels);
    }

    /// <summary>What every older episode loses when a new one is recorded. Saved.</summary>
    public float Decay
    {
        get => _decay;
        set
        {
            // Strengths faded so far keep the old decay; only later episodes fade by the new one.
            Rebase();
            _decay = value;
            _fadeFromFull = FadeTable(value);
        }
    }

    /// <summary>Label to strength (above 0, at most 1), in the order labels were first recorded. Saved.</summary>
    public OrderedDictionary<string, float> Episodes
    {
        get
        {
            var now = new OrderedDictionary<string, float>(_labels.Count);
            foreach (var (label, trace) in _labels)
            {
                var strength = Strength(trace);
                if (strength > 0f)
                {
                    now.Add(label, strength);
                }
            }
            return now;
        }
        set
        {
            _labels.Clear();
            _clock = 0;
            foreach (var (label, strength) in value ?? [])
            {
                if (strength > 0f)
                {
                    _labels.Add(label, new Trace(strength, 0));
                }
            }
        }
    }

    /// <summary>
    /// A memory of the same decay holding what this one remembers now, as a fresh one given these
    /// <see cref="Episodes"/> would, without making the episodes' dictionary twice on the way.
    /// </summary>
    public Memory Copy()
    {
        var copy = new Memory(_decay);
        copy._labels.EnsureCapacity(_labels.Count);
        foreach (var (label, trace) in _labels)
        {
            var strength = Strength(trace);
            if (strength > 0f)
            {
                copy._labels.Add(label, new Trace(strength, 0));
            }
        }
        return copy;
    }

    public int Count()
    {
        var count = 0;
        foreach (var (_, trace) in _labels)
        {
            if (Strength(trace) > 0f)
            {
                count++;
            }
        }
        return count;
    }

    public List<string> AllEpisodes() => [.. Episodes.Keys];

    public float EpisodeCurrentMemory(string episode) => _labels.TryGetValue(episode, out var trace) ? Math.Max(0f, Strength(trace)) : 0f;

    public float EpisodeCurrentMemory(object episode) => EpisodeCurrentMemory(episode.ToString() ?? string.Empty);

    public void AddEpisode(string episodeLabel)
    {
        _clock++;
        // A label still remembered after this episode's fading keeps its first place; one that fades
        // out now, or was never here, comes in last.
        if (_labels.TryGetValue(episodeLabel, out var trace) && Strength(trace) > 0f)
        {
            _labels[episodeLabel] = new Trace(1f, _clock);
        }
        else
        {
            _labels.Remove(episodeLabel);
            _labels.Add(episodeLabel, new Trace(1f, _clock));
        }
        if (_clock % SweepEvery == 0)
        {
            Sweep();
        }
    }

    /// <summary>
    /// The least remembered candidate, at random among equals; a candidate never recorded (or
    /// faded out) beats every remembered one. Null for no candidates.
    /// </summary>
    public string? GetMostFresh(IReadOnlyList<string>? possibleEpisodes, bool addChosenAsEpisode)
    {
        if (possibleEpisodes == null || possibleEpisodes.Count == 0)
        {
            return null;
        }

        float threshold = 1f;
        for (var i = 0; i < possibleEpisodes.Count; i++)
        {
            threshold = Math.Min(threshold, EpisodeCurrentMemory(possibleEpisodes[i]));
        }

        // A match asks this for every event: the equals are gathered in one list kept per thread.
        var freshest = _freshest ??= new List<string>();
        freshest.Clear();
        for (var i = 0; i < possibleEpisodes.Count; i++)
        {
            if (EpisodeCurrentMemory(possibleEpisodes[i]) <= threshold)
            {
                freshest.Add(possibleEpisodes[i]);
            }
        }

        TT.Shuffle(freshest);
        string choice = freshest[0];
        freshest.Clear();
        if (addChosenAsEpisode)
        {
            AddEpisode(choice);
        }

        return choice;
    }

    private float Strength(Trace trace)
    {
        var age = _clock - trace.At;
        var strength = trace.Given;
        var from = 0;
        if (trace.Given == 1f && _decay > 0f)
        {
            if (age < _fadeFromFull.Length)
            {
                return _fadeFromFull[age];
            }
            strength = _fadeFromFull[^1];
            if (!(strength > 0f))
            {
                return 0f;
            }
            // A decay so small that the table stops short: go on step by step from its end.
            from = _fadeFromFull.Length - 1;
        }
        for (var i = from; i < age && strength > 0f; i++)
        {
            strength -= _decay;
        }
        return strength;
    }

    /// <summary>Forgets labels that have faded out; their places in the order go with them.</summary>
    private void Sweep()
    {
        for (var i = _labels.Count - 1; i >= 0; i--)
        {
            if (Strength(_labels.GetAt(i).Value) <= 0f)
            {
                _labels.RemoveAt(i);
            }
        }
    }

    /// <summary>Takes every label's strength now as the strength it was given, at the episode now.</summary>
    private void Rebase()
    {
        for (var i = _labels.Count - 1; i >= 0; i--)
        {
            var strength = Strength(_labels.GetAt(i).Value);
            if (strength > 0f)
            {
                _labels.SetAt(i, new Trace(strength, _clock));
            }
            else
            {
                _labels.RemoveAt(i);
            }
        }
    }

    // A table this long covers decays down to 0.00001; smaller ones fade step by step past its end.
    private const int LongestFade = 100_000;

    /// <summary>
    /// The strengths of a label given full strength k episodes ago: 1, 1 - d, 1 - d - d... up to the first
    /// at or below 0 (which ends the table), or up to <see cref="LongestFade"/> entries.
    /// </summary>
    private static float[] FadeTable(float decay)
    {
        if (!(decay > 0f))
        {
            return NoFade;
        }
        // Every match makes several memories of the same few decays; their tables are only read.
        return FadeTables.GetOrAdd(decay, MakeFadeTable);
    }

    private static readonly float[] NoFade = [1f];
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<float, float[]> FadeTables = new();

    [ThreadStatic]
    private static List<string>? _freshest;

    private static float[] MakeFadeTable(float decay)
    {
        var table = new List<float> { 1f };
        var strength = 1f;
        while (strength > 0f && table.Count < LongestFade)
        {
            strength -= decay;
            table.Add(strength);
        }
        return [.. table];
    }

    private readonly record struct Trace(float Given, int At);
}
