/*
 * Runs SoundLevels.Problems twice: on the shipped sounds, where it must find nothing, and on small
 * made-up WAV files, where it must name each planted defect. The names of the music groups come
 * from the mixer record in the first case and are given by hand in the second.
 */
namespace Velmora.Tests.frame;

public class SoundLevelsTests
{
    private static string Content(params string[] parts) => Path.Combine([AppContext.BaseDirectory, "content", .. parts]);

    private static HashSet<string> MusicGroups()
    {
        var mixer = MixerSettings.Parse(File.ReadAllText(Content("config", "mixer.json")), "mixer.json");
        // A group counts as music when its level equals MusicLevel exactly, so a group set to
        // another level drops out of the set.
        return mixer.GroupLevels.Where(g => g.Value == MixerSettings.MusicLevel).Select(g => g.Key).ToHashSet();
    }

    [Fact]
    public void ShippedSounds_NeverClip_LoopWithoutASeam_AndPlayAsLoudAsTheirGroup()
    {
        var audio = AudioConfiguration.Parse(File.ReadAllText(Content("config", AudioConfiguration.FileName)), "audio.json");
        // Guards the next check: with no music group found, it could pass without comparing any
        // music.
        Assert.Contains("Ambient", MusicGroups());
        Assert.Empty(SoundLevels.Problems("audio.json", audio, Content("audio"), MusicGroups()));
    }

    /// <summary>
    /// Writes a mono 16-bit PCM file at 22050 samples a second. Each sample takes 2 bytes, which
    /// gives 44100 bytes a second and a data size of count * 2. Samples are clamped to the range -1
    /// to 1, so a tone of amplitude 1.2 gets flat tops at full scale.
    /// </summary>
    private static void Write(string path, Func<int, double> sample, int count)
    {
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8); w.Write(36 + count * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(22050); w.Write(44100); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(count * 2);
        for (var i = 0; i < count; i++) w.Write((short)Math.Round(Math.Clamp(sample(i), -1, 1) * 32767));
    }

    // A loop of whole cycles joins cleanly; the same tone cut mid-cycle jumps at the seam, one faded to
    // silence at both ends drops out, one at full scale clips, and a piece 10 dB louder than the others
    // stands out of its music group.
    [Fact]
    public void AClippedFile_AClickingOrGappedLoop_AndALoudPiece_AreEachNamed()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-levels").FullName;
        try
        {
            const int n = 22050;
            // With n samples to a second, 220 cycles end where they began. 220.25 cycles end a
            // quarter turn on, near the peak of 0.3, and jump from there to 0.
            double Tone(int i, double cycles, double amp) => amp * Math.Sin(2 * Math.PI * cycles * i / n);
            Write(Path.Combine(folder, "clean.wav"), i => Tone(i, 220, 0.3), n);
            Write(Path.Combine(folder, "cut.wav"), i => Tone(i, 220.25, 0.3), n);
            // The gain rises over the first 2000 samples and falls over the last: 0 at sample 0,
            // 0.5 at sample 1000.
            Write(Path.Combine(folder, "gap.wav"), i => Tone(i, 220, 0.3) * Math.Min(1, Math.Min(i, n - 1 - i) / 2000.0), n);
            Write(Path.Combine(folder, "clipped.wav"), i => Tone(i, 220, 1.2), n);
            Write(Path.Combine(folder, "loud.wav"), i => Tone(i, 220, 0.95), n);
            AudioConfiguration.AudioEntry Entry(string name, string group, bool loop) =>
                new() { Name = name, Audio = new SoundClip { Clip = name + ".wav", Group = group, Loop = loop, Volume = 1 } };
            var config = new AudioConfiguration
            {
                Story = [Entry("clean", "Ambient", true), Entry("cut", "Ambient", true), Entry("gap", "Ambient", true), Entry("loud", "Ambient", false)],
                Match = [Entry("clipped", "FX", false)],
            };

            var problems = SoundLevels.Problems("a.json", config, folder, new HashSet<string> { "Ambient" });

            // Sorting makes the order independent of how the problems were found. Exactly four are
            // expected, so the clean loop must not be reported.
            Assert.Collection(problems.Order(),
                p => Assert.StartsWith("a.json: clipped (clipped.wav) clips", p),
                p => Assert.StartsWith("a.json: cut (cut.wav) clicks where it loops", p),
                p => Assert.StartsWith("a.json: gap (gap.wav) drops out where it loops", p),
                p => Assert.StartsWith("a.json: loud plays at", p));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
