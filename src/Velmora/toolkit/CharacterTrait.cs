namespace QF;

/// <summary>
/// How a character's attitude forms from positive and negative episodes: older episodes weigh
/// less as new ones arrive, and the positive share of the weight picks a labelled state through
/// percentage boundaries.
/// </summary>
public sealed class CharacterTrait<T>
{
    public const string BoundaryMessage = "Must use % as boundaries";

    public CharacterTrait(IEnumerable<KeyValuePair<float, T>> stateBoundariesOnPositiveEpisodes, float oldEpisodesDecay)
    {
        foreach (KeyValuePair<float, T> entry in stateBoundariesOnPositiveEpisodes)
        {
            if (!(entry.Key >= 0f && entry.Key <= 1f))
            {
                throw new ArgumentException(BoundaryMessage);
            }

            Boundaries.Add(new Boundary(entry.Key, entry.Value));
        }

        Boundaries.Sort((a, b) => b.BoundaryValue.CompareTo(a.BoundaryValue));
        OldEpisodesDecay = oldEpisodesDecay;
    }

    /// <summary>The factor every older episode's weight is multiplied by when one is added; 1 keeps them whole.</summary>
    public float OldEpisodesDecay { get; }

    /// <summary>Highest first.</summary>
    public List<Boundary> Boundaries { get; } = new();

    /// <summary>Oldest first.</summary>
    public List<CharacterEpisode> AllEpisodes { get; } = new();

    public CharacterTrait<T> PositiveEpisode(float impact, string log) => Add(true, impact, log);

    public CharacterTrait<T> NegativeEpisode(float impact, string log) => Add(false, impact, log);

    /// <summary>The positive share of the current weight; not a number with no weight at all.</summary>
    public float HowMuchPositivityInPerc()
    {
        (float positive, float negative) = Weights();
        return positive / (negative + positive);
    }

    public float HowMuchNegativityInPerc()
    {
        (float positive, float negative) = Weights();
        return negative / (negative + positive);
    }

    /// <summary>The label of the highest boundary the positive share reaches; the default label when none.</summary>
    public T? State()
    {
        float share = HowMuchPositivityInPerc();
        foreach (Boundary boundary in Boundaries)
        {
            if (share >= boundary.BoundaryValue)
            {
                return boundary.Label;
            }
        }

        return default;
    }

    private CharacterTrait<T> Add(bool positive, float impact, string log)
    {
        foreach (CharacterEpisode episode in AllEpisodes)
        {
            episode.DecayedImpact *= OldEpisodesDecay;
        }

        AllEpisodes.Add(new CharacterEpisode(positive, log, impact));
        return this;
    }

    private (float Positive, float Negative) Weights()
    {
        float positive = 0f;
        float negative = 0f;
        foreach (CharacterEpisode episode in AllEpisodes)
        {
            if (episode.Positive)
            {
                positive += episode.DecayedImpact;
            }
            else
            {
                negative += episode.DecayedImpact;
            }
        }

        return (positive, negative);
    }

    public sealed record Boundary(float BoundaryValue, T Label);

    public sealed class CharacterEpisode(bool positive, string log, float impact)
    {
        public bool Positive { get; } = positive;

        public string Log { get; } = log;

        public float Impact { get; } = impact;

        public float DecayedImpact { get; set; } = impact;
    }
}
