/*
 * Builds the game's non-musical sound effects in code and joins them with the music into one table
 * of file names and factories. Program walks All, invokes each factory, rescales the returned
 * Synth and writes its samples under the paired name. Each recipe works on a Synth of its own,
 * sized in seconds and seeded, and layers tones, plucks, noise bands and drum hits on it at given
 * start times. CrowdChant and StadiumLonger start from CrowdLoop's bed instead of an empty buffer.
 * No state passes between recipes, so their order in the table affects only the order of writing.
 */
namespace Velmora.SoundGen;

/// <summary>
/// The recipe of every sound the game ships, by file name. Interface sounds are a few tens of
/// milliseconds; crowd and stadium sounds are shaped noise; the music is in Music.cs.
/// </summary>
public static class Sounds
{
    /// <summary>Every sound, the music (<see cref="Music"/>) among them.</summary>
    public static IReadOnlyList<(string File, Func<Synth> Make)> All => [.. Effects, .. Music.All];

    /// <summary>
    /// Entries hold delegates, so nothing is rendered until Make is called, and each call renders
    /// afresh. Lambdas are used where one recipe serves several files with different arguments. A
    /// repeated name would overwrite the earlier file, and a name that is also in Music.All would
    /// get the music's loudness treatment in Program.
    /// </summary>
    public static IReadOnlyList<(string File, Func<Synth> Make)> Effects { get; } =
    [
        ("click.wav", Click),
        ("pop.wav", Pop),
        ("tick.wav", Tick),
        ("whoosh.wav", () => Whoosh(0.45, 800, 4000, 11)),
        ("whoosh2.wav", () => Whoosh(0.6, 3000, 600, 12)),
        ("animate.wav", Animate),
        ("ball_kick_1.wav", BallKick),
        ("bar.wav", Bar),
        ("card_fail.wav", CardFail),
        ("card_fall.wav", CardFall),
        ("card_popup.wav", CardPopup),
        ("choice_feedback.wav", ChoiceFeedback),
        ("coach_bench.wav", CoachBench),
        ("coach_left.wav", () => Steps(0.0, 21)),
        ("coach_right.wav", () => Steps(0.06, 22)),
        ("crowd.wav", () => CrowdLoop(4, 0.5, 23)),
        ("crowd_applause.wav", Applause),
        ("crowd_booing_short.wav", Booing),
        ("crowd_chant.wav", CrowdChant),
        ("crowd_explosion.wav", GoalCheer),
        ("crowd_illusion_delusion.wav", IllusionDelusion),
        ("crowd_missed_chance.wav", MissedChance),
        ("dialogue_end_part_b.wav", DialogueEndB),
        ("dialogue_end_part_c.wav", DialogueEndC),
        ("drumming.wav", Drumming),
        ("drum_ritual.wav", DrumRitual),
        ("emulator.wav", Emulator),
        ("fireworks.wav", Fireworks),
        ("gazzetta_enter.wav", GazzettaEnter),
        ("match_crowd_short_1.wav", () => ShortCheer(0.9, 1200, 31)),
        ("match_crowd_short_2.wav", () => ShortCheer(1.1, 1600, 32)),
        ("match_crowd_short_3.wav", () => ShortCheer(0.8, 900, 33)),
        ("meta_space_drone_01.wav", () => Drone(4, 55, 41, false)),
        ("meta_space_drone_01_effect.wav", () => Drone(4, 82.4, 42, true)),
        ("prrr.wav", Prrr),
        ("referee_whistle_long.wav", () => Whistle(1.2, 51)),
        ("referee_whistle_short.wav", () => Whistle(0.3, 52)),
        ("referee_whistle_two.wav", () => Whistles(53, (0, 0.3), (0.45, 0.3))),
        ("referee_whistle_three.wav", () => Whistles(54, (0, 0.25), (0.4, 0.25), (0.8, 0.9))),
        ("roller_drums.wav", RollerDrums),
        ("shake_1.wav", () => Shake(0.18, 5000, 61)),
        ("shake_2.wav", () => Shake(0.22, 3500, 62)),
        ("shake_3.wav", () => Shake(0.3, 2200, 63)),
        ("small_crowd.wav", () => CrowdLoop(4, 0.25, 71)),
        ("stadium_02_longer.wav", StadiumLonger),
        ("supporter_excited.wav", SupporterExcited),
        ("vuvuzela.wav", Vuvuzela),
        ("whack.wav", Whack),
    ];

    /// <summary>
    /// Equal temperament from MIDI note 69 at 440 Hz: twelve semitones double the frequency, so 81
    /// gives 880 and 57 gives 220. The divisor must stay 12.0, because integer division would snap
    /// notes to whole octaves.
    /// </summary>
    private static double N(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>
    /// The 0.06 s buffer outlasts the 0.03 s tone, which leaves a short quiet tail.
    /// </summary>
    private static Synth Click()
    {
        var s = new Synth(0.06, 1);
        s.Tone(0, 0.03, 1900, 1500, 0.8, Wave.Sine, 0.001, 0.025);
        s.NoiseBand(0, 0.01, 8000, 8000, 0.3, 0.0005, 0.008, highPass: true);
        return s;
    }

    private static Synth Pop()
    {
        var s = new Synth(0.12, 2);
        s.Tone(0, 0.09, 900, 250, 0.9, Wave.Sine, 0.001, 0.06);
        return s;
    }

    private static Synth Tick()
    {
        var s = new Synth(0.03, 3);
        s.Tone(0, 0.015, 3200, 3000, 0.7, Wave.Sine, 0.0005, 0.012);
        return s;
    }

    /// <summary>
    /// The fades scale with the length, 40% in and 50% out, so they never overlap at any duration.
    /// The order of from and to sets the direction: 800 to 4000 sweeps up, 3000 to 600 sweeps down.
    /// </summary>
    private static Synth Whoosh(double seconds, double from, double to, int seed)
    {
        var s = new Synth(seconds, seed);
        s.NoiseBand(0, seconds, from, to, 1, seconds * 0.4, seconds * 0.5, highPass: true);
        return s;
    }

    private static Synth Animate()
    {
        var s = new Synth(0.6, 4);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            // Starts are 0.07 s apart but each pluck is given 0.12, so the notes run into one
            // another as a rising C major chord.
            s.Pluck(i * 0.07, N(notes[i]), 0.5, 0.12, Wave.Sine);
        }
        return s;
    }

    /// <summary>
    /// A tone dropping from 180 to 60 Hz gives the body; the 0.04 s noise burst on the same start
    /// gives the contact.
    /// </summary>
    private static Synth BallKick()
    {
        var s = new Synth(0.25, 5);
        s.Tone(0, 0.12, 180, 60, 1, Wave.Sine, 0.001, 0.1);
        s.NoiseBand(0, 0.04, 4000, 1500, 0.6, 0.001, 0.03);
        return s;
    }

    private static Synth Bar()
    {
        var s = new Synth(1.0, 6);
        // A struck tube rings on inharmonic partials; that is what makes it read as the woodwork.
        double[] partials = [523, 1412, 2700, 4180];
        for (var i = 0; i < partials.Length; i++)
        {
            // Higher partials are quieter and die sooner: the amplitudes run 0.5, 0.25, 0.167,
            // 0.125 and the decays 0.25, 0.21, 0.17, 0.13. The decay falls linearly, so an eighth
            // partial would make it negative (0.25 - 0.28).
            s.Pluck(0, partials[i], 0.5 / (i + 1), 0.25 - i * 0.04, Wave.Sine);
        }
        s.NoiseBand(0, 0.02, 6000, 3000, 0.5, 0.0005, 0.015);
        return s;
    }

    private static Synth CardFail()
    {
        var s = new Synth(0.5, 7);
        s.Tone(0, 0.18, N(64), N(63), 0.6, Wave.Square, 0.005, 0.04);
        // Starts 0.02 s after the first note ends at 0.18, so the two are heard as separate
        // falling steps, and ends at 0.48, inside the 0.5 s buffer.
        s.Tone(0.2, 0.28, N(59), N(56), 0.6, Wave.Square, 0.005, 0.15);
        return s;
    }

    private static Synth CardFall()
    {
        var s = new Synth(0.5, 8);
        s.NoiseBand(0, 0.35, 5000, 900, 0.7, 0.05, 0.15, highPass: true);
        // The landing thump starts at 0.33, just before the noise ends at 0.35, so no gap
        // separates fall and impact.
        s.Tone(0.33, 0.12, 150, 70, 0.8, Wave.Sine, 0.001, 0.1);
        return s;
    }

    private static Synth CardPopup()
    {
        var s = new Synth(0.45, 9);
        s.Tone(0, 0.2, 400, 1200, 0.5, Wave.Triangle, 0.01, 0.05);
        // Enters at 0.18, while the upward sweep is still fading out at 0.2, so sweep and chime
        // join up.
        s.Pluck(0.18, N(88), 0.35, 0.08, Wave.Sine);
        s.Pluck(0.24, N(91), 0.3, 0.08, Wave.Sine);
        return s;
    }

    private static Synth ChoiceFeedback()
    {
        var s = new Synth(0.5, 10);
        s.Pluck(0, N(76), 0.6, 0.1, Wave.Sine);
        s.Pluck(0.1, N(83), 0.6, 0.15, Wave.Sine);
        return s;
    }

    private static Synth CoachBench()
    {
        var s = new Synth(0.4, 13);
        s.Tone(0, 0.1, 320, 260, 0.8, Wave.Triangle, 0.001, 0.09);
        s.Tone(0.14, 0.1, 300, 240, 0.6, Wave.Triangle, 0.001, 0.09);
        s.NoiseBand(0, 0.02, 3000, 2000, 0.3, 0.0005, 0.015);
        return s;
    }

    /// <summary>
    /// Three footfalls 0.26 s apart. The offset delays them all, which sets coach_right 0.06 s
    /// behind coach_left.
    /// </summary>
    private static Synth Steps(double offset, int seed)
    {
        var s = new Synth(0.9, seed);
        for (var i = 0; i < 3; i++)
        {
            var t = offset + i * 0.26;
            // The seed also sets the starting pitch: 21 gives 131 Hz and 22 gives 132 Hz, so a new
            // seed retunes the step.
            s.Tone(t, 0.07, 110 + seed, 70, 0.7, Wave.Sine, 0.002, 0.06);
            s.NoiseBand(t, 0.05, 1800, 600, 0.35, 0.002, 0.04);
        }
        return s;
    }

    /// <summary>
    /// Fades are zero in both layers, so the level at each end comes from the shapes alone. Surge
    /// sets the depth of the first swell: 0.5 moves it between 0.55 and 0.85.
    /// </summary>
    private static Synth CrowdLoop(double seconds, double surge, int seed)
    {
        var s = new Synth(seconds, seed);
        // Two slow swells at whole multiples of the loop length keep the wrap seamless.
        s.NoiseBand(0, seconds, 1400, 1400, 1, 0, 0, highPass: true,
            shape: t => 0.7 + surge * 0.3 * Math.Sin(2 * Math.PI * t * 2 / seconds));
        // One swell per loop against two in the layer above. The phase of 1 radian shifts its
        // peak, and the level is about 0.94 at both t = 0 and t = seconds, so the ends still meet.
        s.NoiseBand(0, seconds, 500, 500, 0.6, 0, 0, highPass: true,
            shape: t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * t / seconds + 1));
        s.SoftenEdges(0.02);
        return s;
    }

    private static Synth Applause()
    {
        var s = new Synth(2.5, 14);
        for (var i = 0; i < 900; i++)
        {
            var t = s.Next() * 2.4;
            // Loudness climbs over the first 0.3 s, then falls: t = 0.15 gives 0.5, t = 1.4 gives
            // 0.5 again. From about t = 2.28 the floor of 0.1 holds, so late claps stay audible.
            var loud = t < 0.3 ? t / 0.3 : Math.Max(0.1, 1 - (t - 0.3) / 2.2);
            s.NoiseBand(t, 0.012, 4000 + s.Next() * 3000, 2500, 0.25 * loud, 0.0005, 0.01, highPass: true);
        }
        return s;
    }

    private static Synth Booing()
    {
        var s = new Synth(1.6, 15);
        for (var i = 0; i < 8; i++)
        {
            // Drawn once per voice so that the end pitch is 85% of that voice's own start. Next
            // supplies the values in call order, so adding or moving a call changes the ones after
            // it.
            var f = 110 + s.Next() * 60;
            s.Tone(s.Next() * 0.1, 1.4, f, f * 0.85, 0.15, Wave.Saw, 0.2, 0.5, 4 + s.Next() * 2, 0.02);
        }
        s.NoiseBand(0, 1.5, 700, 500, 0.4, 0.2, 0.5, highPass: true);
        return s;
    }

    private static Synth GoalCheer()
    {
        var s = new Synth(3.0, 16);
        // The shape starts at 0.3 and reaches full level at 0.7 s; Min stops it from growing
        // further over the 3 s.
        s.NoiseBand(0, 3.0, 900, 2200, 1, 0.25, 1.2, highPass: true, shape: t => Math.Min(1, 0.3 + t));
        for (var i = 0; i < 10; i++)
        {
            var f = 250 + s.Next() * 250;
            s.Tone(0.2 + s.Next() * 0.3, 2.2, f, f * 1.15, 0.06, Wave.Saw, 0.3, 0.9, 5, 0.03);
        }
        return s;
    }

    private static Synth IllusionDelusion()
    {
        var s = new Synth(2.2, 17);
        // Swells to full at 0.8 s, then sinks to zero at 2.1 s. Max holds it there, since the line
        // would otherwise turn negative in the last 0.1 s.
        s.NoiseBand(0, 2.2, 600, 1800, 0.9, 0.1, 0.1, highPass: true,
            shape: t => t < 0.8 ? t / 0.8 : Math.Max(0, 1 - (t - 0.8) / 1.3));
        s.Tone(0.6, 1.4, 330, 180, 0.12, Wave.Saw, 0.2, 0.8);
        return s;
    }

    private static Synth MissedChance()
    {
        var s = new Synth(1.6, 18);
        s.NoiseBand(0, 1.5, 800, 1400, 0.9, 0.2, 0.9, highPass: true);
        for (var i = 0; i < 6; i++)
        {
            var f = 200 + s.Next() * 80;
            // Each voice slides from above its drawn pitch to well below it, 264 to 180 Hz for f =
            // 240, which makes the groan.
            s.Tone(0.4, 1.1, f * 1.1, f * 0.75, 0.08, Wave.Saw, 0.1, 0.6);
        }
        return s;
    }

    private static Synth DialogueEndB()
    {
        var s = new Synth(1.6, 84);
        int[] notes = [67, 71, 74, 79];
        for (var i = 0; i < notes.Length; i++)
        {
            s.Pluck(i * 0.12, N(notes[i]), 0.4, 0.3, Wave.Triangle);
        }
        // A held G enters under the last of the rising G major plucks and ends at 1.5 s, inside
        // the buffer.
        s.Tone(0.5, 1.0, N(55), N(55), 0.2, Wave.Triangle, 0.05, 0.6);
        return s;
    }

    /// <summary>
    /// The counterpart to DialogueEndB: the plucks fall through D minor, more slowly, onto a held
    /// low D.
    /// </summary>
    private static Synth DialogueEndC()
    {
        var s = new Synth(1.8, 85);
        int[] notes = [69, 65, 62, 57];
        for (var i = 0; i < notes.Length; i++)
        {
            s.Pluck(i * 0.18, N(notes[i]), 0.4, 0.35, Wave.Sine);
        }
        s.Tone(0.7, 1.0, N(50), N(50), 0.2, Wave.Triangle, 0.05, 0.6);
        return s;
    }

    private static Synth Drumming()
    {
        // Sixteen steps of 0.15 s fill the 2.4 s exactly, so a repeat comes in on the beat. Change
        // the step count, spacing and length together.
        var s = new Synth(2.4, 86);
        for (var i = 0; i < 16; i++)
        {
            var t = i * 0.15;
            if (i % 4 == 0)
            {
                s.Kick(t, 0.9);
            }
            // Kicks fall on steps 0, 4, 8 and 12 and snares on 2, 6, 10 and 14, so they alternate
            // under a hat on each step.
            if (i % 4 == 2)
            {
                s.Snare(t, 0.6);
            }
            s.HiHat(t, 0.2);
        }
        s.SoftenEdges();
        return s;
    }

    private static Synth DrumRitual()
    {
        var s = new Synth(3.2, 87);
        double[] toms = [110, 110, 147, 110, 98, 110, 147, 165];
        for (var i = 0; i < toms.Length; i++)
        {
            // Eight hits 0.4 s apart fill the 3.2 s buffer; hits 0 and 4 are accented.
            s.Tom(i * 0.4, toms[i], i % 4 == 0 ? 0.9 : 0.6);
        }
        s.SoftenEdges();
        return s;
    }

    private static Synth Emulator()
    {
        var s = new Synth(0.7, 88);
        for (var i = 0; i < 10; i++)
        {
            // Stored before use so that both ends of the tone get the same pitch and each beep
            // stays flat instead of gliding.
            var f = 400 + s.Next() * 1600;
            s.Tone(i * 0.06, 0.05, f, f, 0.4, Wave.Square, 0.001, 0.01);
        }
        return s;
    }

    private static Synth Fireworks()
    {
        var s = new Synth(3.0, 89);
        double[] bangs = [0.1, 0.9, 1.5, 2.1];
        foreach (var b in bangs)
        {
            // The rising whistle leads its bang by 0.1 s, so no entry in bangs may be below 0.1 or
            // the start time turns negative.
            s.Tone(b - 0.1, 0.1, 600, 1800, 0.15, Wave.Sine, 0.02, 0.02);
            s.NoiseBand(b, 0.35, 1200, 300, 1, 0.001, 0.3);
            for (var i = 0; i < 40; i++)
            {
                // Crackle is scattered from 0.1 to 0.7 s after the bang if Next gives 0 to 1. The
                // last bang, at 2.1, then sparks until about 2.81, which the 3 s buffer holds.
                s.NoiseBand(b + 0.1 + s.Next() * 0.6, 0.01, 7000, 7000, 0.25, 0.0005, 0.008, highPass: true);
            }
        }
        return s;
    }

    private static Synth GazzettaEnter()
    {
        var s = new Synth(0.9, 90);
        s.NoiseBand(0, 0.3, 3000, 6000, 0.6, 0.05, 0.15, highPass: true);
        s.Pluck(0.25, N(84), 0.4, 0.2, Wave.Sine);
        s.Pluck(0.25, N(91), 0.25, 0.2, Wave.Sine);
        return s;
    }

    private static Synth ShortCheer(double seconds, double cut, int seed)
    {
        var s = new Synth(seconds, seed);
        // The band opens from 70% of cut up to cut, 840 to 1200 for the first cheer, and the fades
        // are fractions of the length so that they fit each variant.
        s.NoiseBand(0, seconds, cut * 0.7, cut, 1, seconds * 0.25, seconds * 0.5, highPass: true);
        return s;
    }

    private static Synth Drone(double seconds, double root, int seed, bool shimmer)
    {
        var s = new Synth(seconds, seed);
        // Detunes at whole cycles per loop so the beating pattern wraps cleanly.
        s.Tone(0, seconds, root, root, 0.4, Wave.Saw, 0, 0);
        // With root 55 over 4 s, the three tones make 220, 332 and 441 cycles. The offsets of 0.5
        // and 0.25 Hz add two and one whole cycles in 4 s; over 3 s, 0.25 Hz would add only 0.75
        // and break the wrap.
        s.Tone(0, seconds, root * 1.5 + 0.5, root * 1.5 + 0.5, 0.25, Wave.Sine, 0, 0);
        s.Tone(0, seconds, root * 2 + 0.25, root * 2 + 0.25, 0.2, Wave.Triangle, 0, 0);
        if (shimmer)
        {
            s.Tone(0, seconds, root * 6, root * 6, 0.08, Wave.Sine, 0, 0, 0.5, 0.01);
            s.NoiseBand(0, seconds, 6000, 6000, 0.05, 0, 0, highPass: true);
        }
        s.SoftenEdges(0.02);
        return s;
    }

    private static Synth Prrr()
    {
        var s = new Synth(0.6, 92);
        // The same warble rate as the referee's whistle, 28, but ten times as deep and on a low
        // saw, so it is heard as a purr.
        s.Tone(0, 0.5, 90, 70, 0.7, Wave.Saw, 0.01, 0.1, 28, 0.3);
        return s;
    }

    private static Synth Whistle(double seconds, int seed)
    {
        var s = new Synth(seconds + 0.05, seed);
        // The pea in a referee's whistle gives the fast warble.
        s.Tone(0, seconds, 2900, 2850, 0.6, Wave.Sine, 0.01, 0.05, 28, 0.03);
        s.NoiseBand(0, seconds, 6000, 6000, 0.08, 0.01, 0.05, highPass: true);
        return s;
    }

    /// <summary>Half and full time: blasts of the same whistle with breaths between them, the last one held.</summary>
    private static Synth Whistles(int seed, params (double Start, double Length)[] blasts)
    {
        // The buffer runs to the latest blast end plus 0.05 s, whatever order the blasts come in:
        // three blasts ending at 0.25, 0.65 and 1.7 give 1.75 s. Max throws if no blast is passed.
        var s = new Synth(blasts.Max(b => b.Start + b.Length) + 0.05, seed);
        foreach (var (start, length) in blasts)
        {
            // Same pitch, warble and fades as in Whistle; change both together or the signals will
            // sound like different whistles.
            s.Tone(start, length, 2900, 2850, 0.6, Wave.Sine, 0.01, 0.05, 28, 0.03);
            s.NoiseBand(start, length, 6000, 6000, 0.08, 0.01, 0.05, highPass: true);
        }
        return s;
    }

    /// <summary>
    /// A stand starting a song: the crowd bed, a ragged choir of a few hundred voices on a two-bar
    /// tune (slightly out of tune with each other, as a terrace is) and claps on the beat.
    /// </summary>
    private static Synth CrowdChant()
    {
        var s = CrowdLoop(3.6, 0.3, 97);
        int[] tune = [67, 67, 64, 67, 69, 67, 64, 62];
        for (var voice = 0; voice < 6; voice++)
        {
            // Drawn once per voice, so a singer is off by the same ratio throughout, at most 1.5%
            // either way if Next gives 0 to 1.
            var detune = 1 + (s.Next() - 0.5) * 0.03;
            for (var i = 0; i < tune.Length; i++)
            {
                var f = N(tune[i] - 12) * detune;
                // Notes sit on a 0.4 s grid with up to 0.03 s of lateness, and at 0.34 s long they
                // still end before the next slot. The claps below use the same 0.2 s lead-in and
                // 0.4 s spacing, without the lateness.
                s.Tone(0.2 + i * 0.4 + s.Next() * 0.03, 0.34, f, f, 0.07, Wave.Saw, 0.04, 0.1, 5, 0.01);
            }
        }
        for (var beat = 0; beat < 8; beat++)
        {
            s.NoiseBand(0.2 + beat * 0.4, 0.05, 2500, 1800, 0.5, 0.001, 0.04, highPass: true);
        }
        // CrowdLoop softened only its own bed, so the edges are treated again once voices and
        // claps are in.
        s.SoftenEdges(0.05);
        return s;
    }

    private static Synth RollerDrums()
    {
        var s = new Synth(1.8, 93);
        for (var i = 0; i < 36; i++)
        {
            // The roll swells from 0.15 to about 0.64. The last hit is at 1.40, leaving 0.05 s
            // before the kick and noise crash at 1.45.
            s.Snare(i * 0.04, 0.15 + 0.5 * i / 36);
        }
        s.Kick(1.45, 1);
        s.NoiseBand(1.45, 0.3, 8000, 5000, 0.4, 0.001, 0.28, highPass: true);
        return s;
    }

    private static Synth Shake(double seconds, double cut, int seed)
    {
        var s = new Synth(seconds, seed);
        for (var i = 0; i < 4; i++)
        {
            // Each burst fills four fifths of its quarter, so a gap of seconds / 20 keeps the four
            // shakes apart: 0.036 s of noise in each 0.045 s slot for shake_1.
            s.NoiseBand(i * seconds / 4, seconds / 5, cut, cut, 0.7, 0.002, seconds / 8, highPass: true);
        }
        return s;
    }

    private static Synth StadiumLonger()
    {
        var s = CrowdLoop(6, 0.6, 94);
        // One faint horn from 2.0 to 2.6 s, far enough from both ends that the loop edges
        // CrowdLoop prepared stay untouched.
        s.Tone(2.0, 0.6, 233, 233, 0.05, Wave.Saw, 0.05, 0.2);
        return s;
    }

    private static Synth SupporterExcited()
    {
        var s = new Synth(1.4, 96);
        for (var i = 0; i < 3; i++)
        {
            var t = i * 0.4;
            for (var v = 0; v < 5; v++)
            {
                var f = 180 + s.Next() * 120;
                // The five voices share a start but not a pitch, and each rises by 20%, so they
                // blend into one upward shout on the kick.
                s.Tone(t, 0.25, f, f * 1.2, 0.12, Wave.Saw, 0.02, 0.12);
            }
            s.Kick(t, 0.5);
        }
        return s;
    }

    private static Synth Vuvuzela()
    {
        var s = new Synth(1.3, 98);
        s.Tone(0, 1.2, 233, 236, 0.5, Wave.Saw, 0.08, 0.2, 6, 0.01);
        // An octave above the first tone, but it glides to 470 and not 472, so the two drift
        // slightly apart by the end.
        s.Tone(0, 1.2, 466, 470, 0.15, Wave.Saw, 0.08, 0.2);
        return s;
    }

    /// <summary>
    /// Noise and a falling tone start together; the tone lasts 0.04 s longer and gives the blow its
    /// weight.
    /// </summary>
    private static Synth Whack()
    {
        var s = new Synth(0.3, 99);
        s.NoiseBand(0, 0.08, 5000, 1500, 1, 0.0005, 0.07);
        s.Tone(0, 0.12, 260, 120, 0.7, Wave.Sine, 0.001, 0.1);
        return s;
    }
}
