namespace QF;

/// <summary>
/// A memory of labelled episodes whose strength fades by <see cref="Decay"/> with every new
/// episode. Picks among alternatives ask it for the least remembered candidate, so the same
/// sound, question or card does not come back while fresher ones wait.
/// </summary>
public sealed class Memory
{
    public Memory()
    {
    }

    public Memory(float decay)
    {
        Decay = decay;
    }

    /// <summary>What every older episode loses when a new one is recorded. Saved.</summary>
    public float Decay { get; set; }

    /// <summary>Label to strength (above 0, at most 1), in the order labels were first recorded. Saved.</summary>
    public OrderedDictionary<string, float> Episodes { get; set; } = new();

    public int Count() => Episodes.Count;

    public List<string> AllEpisodes() => new(Episodes.Keys);

    public float EpisodeCurrentMemory(string episode) => Episodes.TryGetValue(episode, out float s) ? s : 0f;

    public float EpisodeCurrentMemory(object episode) => EpisodeCurrentMemory(episode.ToString() ?? string.Empty);

    public void AddEpisode(string episodeLabel)
    {
        var next = new OrderedDictionary<string, float>(Episodes.Count + 1);
        foreach (KeyValuePair<string, float> episode in Episodes)
        {
            // Single precision on purpose: with a decay of 0.01 a label then lasts exactly 100
            // further episodes, and saved strengths read back the same.
            float faded = episode.Value - Decay;
            if (faded > 0f)
            {
                next.Add(episode.Key, faded);
            }
        }

        next[episodeLabel] = 1f;
        Episodes = next;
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
        foreach (string candidate in possibleEpisodes)
        {
            if (!Episodes.TryGetValue(candidate, out float strength))
            {
                threshold = 0f;
                break;
            }

            threshold = Math.Min(threshold, strength);
        }

        var freshest = new List<string>();
        foreach (string candidate in possibleEpisodes)
        {
            if (!Episodes.TryGetValue(candidate, out float strength) || strength <= threshold)
            {
                freshest.Add(candidate);
            }
        }

        TT.Shuffle(freshest);
        string choice = freshest[0];
        if (addChosenAsEpisode)
        {
            AddEpisode(choice);
        }

        return choice;
    }
}
