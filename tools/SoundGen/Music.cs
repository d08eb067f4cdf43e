namespace Velmora.SoundGen;

/// <summary>
/// The game's music: the title theme, the theme slideshow's march, the story state's standings, the
/// karma and chaos walk, the end of a dialogue and the endings' song. Each is a few bars that wrap
/// round on themselves (a loop buffer), so it repeats without a seam, and all are brought to one
/// loudness so that a cross-fade from one to the next neither jumps nor dips.
/// </summary>
public static class Music
{
    /// <summary>Loudness every piece shares (about -18 dB of full scale), and the peak none may pass (-1 dB).</summary>
    public const double Loudness = 0.125;
    public const double PeakLimit = 0.89;

    public static IReadOnlyList<(string File, Func<Synth> Make)> All { get; } =
    [
        ("meta_space_theme.wav", TitleTheme),
        ("theme_theme.wav", ThemeMarch),
        ("story_state_standings.wav", Standings),
        ("karma_kaos_walk.wav", KarmaChaosWalk),
        ("dialogue_end_part_a.wav", DialogueEnd),
        ("they_had_nothing.wav", TheyHadNothing),
    ];

    private static double N(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>One chord a bar: a soft pad, the root plucked in the bass on beats 1 and 3, and an arpeggio.</summary>
    private static void Harmony(Synth s, double beat, int beatsPerBar, int[][] chords, double pad, double arpeggio, Wave padWave)
    {
        var bar = beat * beatsPerBar;
        for (var c = 0; c < chords.Length; c++)
        {
            var t = c * bar;
            foreach (var note in chords[c])
                s.Tone(t, bar * 1.05, N(note), N(note), pad, padWave, bar * 0.25, bar * 0.5);
            s.Pluck(t, N(chords[c][0] - 24), 0.32, beat * 0.9, Wave.Sine);
            s.Pluck(t + beat * (beatsPerBar / 2), N(chords[c][0] - 24 + 7), 0.22, beat * 0.7, Wave.Sine);
            for (var b = 0; b < beatsPerBar * 2 && arpeggio > 0; b++)
                s.Pluck(t + b * beat / 2, N(chords[c][b % chords[c].Length] + 12), arpeggio, beat * 0.4, Wave.Triangle);
        }
    }

    /// <summary>A tune as (note, beats) pairs one after another; note 0 is a rest.</summary>
    private static void Tune(Synth s, double beat, double start, (int Note, double Beats)[] line, double amp, Wave wave)
    {
        var t = start;
        foreach (var (note, beats) in line)
        {
            if (note > 0)
                s.Tone(t, beats * beat * 0.95, N(note), N(note), amp, wave, 0.01, Math.Min(0.25, beats * beat * 0.5), 5, 0.004);
            t += beats * beat;
        }
    }

    private static void Drums(Synth s, double beat, int beats, double kick, double snare, double hat)
    {
        for (var i = 0; i < beats; i++)
        {
            if (i % 2 == 0) s.Kick(i * beat, kick);
            else if (snare > 0) s.Snare(i * beat, snare);
            s.HiHat(i * beat + beat / 2, hat);
        }
    }

    // The title: a hopeful sixteen bars in C, the stadium at dusk before the season.
    private static Synth TitleTheme()
    {
        const double beat = 60.0 / 96;
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62], [60, 64, 67], [57, 60, 64], [50, 53, 57], [55, 59, 62]];
        var s = new Synth(beat * 4 * 16, 81, loop: true);
        Harmony(s, beat, 4, [.. chords, .. chords], 0.05, 0.05, Wave.Sine);
        (int, double)[] verse =
        [
            (72, 1.5), (74, 0.5), (76, 2), (79, 1), (76, 1), (74, 2), (72, 1), (69, 1),
            (65, 1), (69, 1), (72, 2), (71, 1.5), (72, 0.5), (74, 4),
            (72, 1.5), (74, 0.5), (76, 2), (81, 1), (79, 1), (76, 2), (74, 1), (72, 1),
            (69, 1), (72, 1), (74, 2), (71, 2), (67, 2), (0, 2),
        ];
        Tune(s, beat, 0, verse, 0.1, Wave.Triangle);
        Tune(s, beat, beat * 32, verse, 0.1, Wave.Triangle);
        for (var i = 0; i < 64; i++)
            s.HiHat(i * beat + beat / 2, 0.05);
        return s;
    }

    // The theme slideshow: a brass-band march in G that tells the season's premise.
    private static Synth ThemeMarch()
    {
        const double beat = 60.0 / 112;
        int[][] chords = [[55, 59, 62], [60, 64, 67], [62, 66, 69], [55, 59, 62], [52, 55, 59], [60, 64, 67], [62, 66, 69], [55, 59, 62]];
        var s = new Synth(beat * 4 * 8, 85, loop: true);
        Harmony(s, beat, 4, chords, 0.045, 0, Wave.Saw);
        Tune(s, beat, 0,
        [
            (67, 1), (71, 1), (74, 1.5), (71, 0.5), (72, 1), (76, 1), (79, 2), (78, 1), (76, 1), (74, 1), (72, 1), (71, 4),
            (64, 1), (67, 1), (71, 1.5), (69, 0.5), (67, 1), (72, 1), (76, 2), (74, 1), (78, 1), (81, 1), (78, 1), (79, 4),
        ], 0.1, Wave.Square);
        Drums(s, beat, 32, 0.4, 0.18, 0.05);
        return s;
    }

    // The story state: a thoughtful eight bars in D minor while the table is read.
    private static Synth Standings()
    {
        const double beat = 60.0 / 84;
        int[][] chords = [[62, 65, 69], [58, 62, 65], [53, 57, 60], [60, 64, 67], [62, 65, 69], [58, 62, 65], [55, 58, 62], [57, 61, 64]];
        var s = new Synth(beat * 4 * 8, 95, loop: true);
        Harmony(s, beat, 4, chords, 0.05, 0.06, Wave.Triangle);
        Tune(s, beat, 0,
        [
            (74, 2), (72, 1), (69, 1), (70, 3), (0, 1), (69, 1), (67, 1), (65, 1), (64, 1), (67, 4),
            (74, 2), (76, 1), (77, 1), (74, 3), (0, 1), (70, 1), (69, 1), (67, 2), (69, 4),
        ], 0.08, Wave.Sine);
        for (var i = 0; i < 32; i++)
            s.HiHat(i * beat, 0.04);
        return s;
    }

    // The karma and chaos walk: a light-footed six-eight in E minor.
    private static Synth KarmaChaosWalk()
    {
        const double beat = 60.0 / 132;
        int[][] chords = [[64, 67, 71], [60, 64, 67], [62, 66, 69], [59, 62, 66]];
        var s = new Synth(beat * 6 * 8, 91, loop: true);
        Harmony(s, beat, 6, [.. chords, .. chords], 0.045, 0.06, Wave.Sine);
        Tune(s, beat, 0,
        [
            (71, 2), (72, 1), (74, 2), (71, 1), (72, 3), (67, 3), (69, 2), (71, 1), (72, 2), (69, 1), (71, 6),
            (76, 2), (74, 1), (72, 2), (71, 1), (69, 3), (72, 3), (71, 2), (69, 1), (67, 2), (66, 1), (64, 6),
        ], 0.08, Wave.Triangle);
        for (var i = 0; i < 48; i++)
            s.HiHat(i * beat, i % 3 == 0 ? 0.07 : 0.03);
        return s;
    }

    // The end of a dialogue: a warm, unhurried four-chord loop under the closing words.
    private static Synth DialogueEnd()
    {
        const double beat = 60.0 / 80;
        int[][] chords = [[62, 65, 69], [58, 62, 65], [60, 64, 67], [57, 61, 64]];
        var s = new Synth(beat * 4 * 8, 83, loop: true);
        Harmony(s, beat, 4, [.. chords, .. chords], 0.055, 0.05, Wave.Triangle);
        Tune(s, beat, beat * 16, [(74, 3), (72, 1), (70, 2), (69, 2), (72, 3), (70, 1), (69, 4)], 0.07, Wave.Sine);
        return s;
    }

    // The endings' song: a slow waltz in A minor turning to C, for the verses that rise as balloons.
    private static Synth TheyHadNothing()
    {
        const double beat = 60.0 / 88;
        int[][] chords = [[57, 60, 64], [53, 57, 60], [60, 64, 67], [55, 59, 62], [57, 60, 64], [50, 53, 57], [52, 56, 59], [57, 60, 64],
            [53, 57, 60], [60, 64, 67], [55, 59, 62], [60, 64, 67], [53, 57, 60], [60, 64, 67], [55, 59, 62], [60, 64, 67]];
        var s = new Synth(beat * 3 * 16, 97, loop: true);
        Harmony(s, beat, 3, chords, 0.05, 0.045, Wave.Triangle);
        Tune(s, beat, 0,
        [
            (76, 2), (74, 1), (72, 3), (72, 1), (74, 1), (76, 1), (79, 3), (76, 2), (74, 1), (72, 2), (71, 1), (69, 3), (0, 3),
            (76, 2), (77, 1), (79, 3), (81, 2), (79, 1), (77, 3), (76, 2), (74, 1), (71, 2), (72, 1), (69, 3), (0, 3),
            (72, 2), (74, 1), (76, 3), (77, 1), (76, 1), (74, 1), (72, 3), (74, 2), (76, 1), (79, 2), (77, 1), (76, 3), (0, 3),
            (81, 2), (79, 1), (77, 3), (76, 1), (74, 1), (72, 1), (74, 3), (76, 2), (74, 1), (71, 2), (74, 1), (72, 3), (0, 3),
        ], 0.09, Wave.Triangle);
        for (var i = 0; i < 48; i++)
            if (i % 3 == 0) s.Kick(i * beat, 0.25);
        return s;
    }
}
